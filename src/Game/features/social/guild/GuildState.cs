/// <summary>The page the in-guild view shows; the first five are the page indexes.</summary>
public enum GuildState
{
    MainState = 0,
    AffairState = 1,
    AltarState = 2,
    ShopState = 3,
    BossState = 4,
    NoneState = 5,
}
