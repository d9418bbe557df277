using Engine;

/// <summary>The timer of the skill battle; only the tap counters and the time taken off by attacks exist so far.</summary>
public class GoblinBattleStopWatch : Component
{
    public int clickTimes;
    public int criticalClickTimes;

    /// <summary>Seconds counted so far.</summary>
    public float accumulatedTime;

    /// <summary>Held, for instance while a dodge or interruption runs.</summary>
    public bool isPause;

    /// <summary>The <see cref="accumulatedTime"/> of every registered click.</summary>
    public List<float> clickTimeList = new();

    public float AccumulatedTime => accumulatedTime;

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    public void RegisterAClick()
    {
        clickTimes++;
        clickTimeList.Add(accumulatedTime);
    }

    public int GetClickTimesInPastOneSecond()
    {
        int count = 0;
        foreach (float t in clickTimeList)
        {
            if (accumulatedTime - t < 1)
            {
                count++;
            }
        }
        return count;
    }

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
