using Engine;

/// <summary>The timer of the skill battle; only the tap counters and the time taken off by attacks exist so far.</summary>
public class GoblinBattleStopWatch : Component
{
    public int clickTimes;
    public int criticalClickTimes;

    /// <summary>Seconds counted so far.</summary>
    public float accumulatedTime;

    public void RegisterAClick() => clickTimes++;

    public void RegisterACriticalClick() => criticalClickTimes++;

    /// <summary>Moves the count-down <paramref name="gameTime"/> milliseconds closer to its end and plays the hint animation.</summary>
    public void ReduceTime(double gameTime)
    {
        accumulatedTime += (float)(gameTime / 1000);
        GetComponent<Animation>()?.Play();
    }

    public int GetClickTimes() => clickTimes;

    public int GetCriticalClickTimes() => criticalClickTimes;

    /// <summary>Chests dropped by the goblin's taps.</summary>
    public int dropNum;

    public void AddDropNum() => dropNum++;

    public int GetDropNum() => dropNum;

    /// <summary>Starts a count-down of <paramref name="seconds"/> that calls <paramref name="onCountToZero"/> at its end.</summary>
    public void InitStopWatch(float seconds, Action onCountToZero)
    {
    }
}
