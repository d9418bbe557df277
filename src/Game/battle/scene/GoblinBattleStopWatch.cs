using Engine;

/// <summary>The timer of the skill battle; only the tap counters the boss HUD reads exist so far.</summary>
public class GoblinBattleStopWatch : Component
{
    public int clickTimes;
    public int criticalClickTimes;

    public int GetClickTimes() => clickTimes;

    public int GetCriticalClickTimes() => criticalClickTimes;

    /// <summary>Starts a count-down of <paramref name="seconds"/> that calls <paramref name="onCountToZero"/> at its end.</summary>
    public void InitStopWatch(float seconds, Action onCountToZero)
    {
    }
}
