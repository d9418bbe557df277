using Engine;

/// <summary>The hang-up clock of the main screen. Only what the main UI calls exists so far.</summary>
public partial class HookClockManager : Component
{
    /// <summary>Sets up the clock hands.</summary>
    public void InitClockHandAnimation()
    {
    }

    /// <summary>Shows the hang-up time gathered, in milliseconds.</summary>
    public void UpdateTime(long elapsedMs)
    {
    }
}
