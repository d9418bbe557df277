using Engine;

/// <summary>The timer of the skill battle; only the tap counters the boss HUD reads exist so far.</summary>
public class GoblinBattleStopWatch : Component
{
    public int clickTimes;
    public int criticalClickTimes;

    public int GetClickTimes() => clickTimes;

    public int GetCriticalClickTimes() => criticalClickTimes;
}
