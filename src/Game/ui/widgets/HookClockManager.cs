using Engine;

/// <summary>The hang-up clock of the main screen: two stepping hands set from the hang-up time gathered.</summary>
public partial class HookClockManager : Component
{
    public ClockHandAnimation? HourHand;
    public ClockHandAnimation? MinuteHand;

    /// <summary>Minute hand: 60 s in 60 steps; hour hand: 3600 s in 300 steps.</summary>
    public void InitClockHandAnimation()
    {
        MinuteHand?.DefineProperty(60f, 60);
        HourHand?.DefineProperty(3600f, 300);
    }

    /// <summary>Shows the hang-up time gathered, in milliseconds.</summary>
    public void UpdateTime(long inputTime)
    {
        float seconds = inputTime / 1000f;
        MinuteHand?.ResetAnimation(seconds);
        HourHand?.ResetAnimation(seconds);
    }
}
