/// <summary>What a tap on a rune hole does.</summary>
public enum GemSlotClickCallBackType
{
    NoEffect = 0,
    SimpleInLay = 1,
    ComposeRune = 2,
    Tips = 3,
    SimplyInLayAndCannotInLay = 4,
}
