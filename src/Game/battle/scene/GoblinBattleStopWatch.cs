using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The count-down of a timed mode. It counts frame time only while it runs, is not held and the
/// battle has no pause reason set, so pop-ups and tutorials freeze the clock. Its end action runs
/// once per count-down. It also keeps the mode's tap, critical-tap and dropped-box counters.
/// </summary>
public class GoblinBattleStopWatch : Component
{
    /// <summary>Filled by the elapsed fraction.</summary>
    public UISprite? progressMask;

    /// <summary>The time left as mm:ss.</summary>
    public UILabel? countDownLabel;

    private float _sliderValue;

    /// <summary>Seconds counted so far.</summary>
    public float accumulatedTime;

    /// <summary>The length of the running count-down in seconds.</summary>
    public float targetTimeCache;

    public bool isPlaying;

    /// <summary>Held, for instance while a dodge or interruption runs.</summary>
    public bool isPause;

    public Action? actionWhenCountToEnd;

    /// <summary>Scene setting: starts a test count-down of <see cref="targetTime"/> seconds on the next frame.</summary>
    public bool toInit;

    public float targetTime;

    /// <summary>Chests dropped by the goblin's taps.</summary>
    public int dropNum;

    public int criticalTimes;

    /// <summary>The <see cref="accumulatedTime"/> of every registered click.</summary>
    public List<float> clickTimeList = new();

    public float AccumulatedTime => accumulatedTime;

    /// <summary>The elapsed fraction, clamped to 0..1, shown on the progress mask.</summary>
    public float SliderValue
    {
        get => _sliderValue;
        set
        {
            _sliderValue = Math.Clamp(value, 0f, 1f);
            if (progressMask != null)
            {
                progressMask.FillAmount = _sliderValue;
            }
        }
    }

    protected override void Update()
    {
        if (isPlaying && !isPause && BattleManager.Instance?.IsPause() != true)
        {
            accumulatedTime += Time.DeltaTime;
            if (countDownLabel != null)
            {
                countDownLabel.Text = TranslateToTime(Math.Max(targetTimeCache - accumulatedTime, 0f));
            }
            SliderValue = targetTimeCache > 0 ? accumulatedTime / targetTimeCache : 1f;
            if (accumulatedTime >= targetTimeCache)
            {
                accumulatedTime = targetTimeCache;
                isPlaying = false;
                Action? onEnd = actionWhenCountToEnd;
                actionWhenCountToEnd = null;
                onEnd?.Invoke();
            }
        }
        if (toInit)
        {
            toInit = false;
            InitStopWatch(targetTime, OnCountToZeroTest);
        }
    }

    /// <summary>Starts a count-down of <paramref name="targetTime"/> seconds that calls <paramref name="inputOnFinishedAction"/> at its end; the counters restart.</summary>
    public void InitStopWatch(float targetTime, Action? inputOnFinishedAction)
    {
        accumulatedTime = 0f;
        isPause = false;
        isPlaying = true;
        targetTimeCache = targetTime;
        actionWhenCountToEnd = inputOnFinishedAction;
        criticalTimes = 0;
        clickTimeList.Clear();
        dropNum = 0;
    }

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    /// <summary>Sets the mask's fill as given, without clamping the stored value.</summary>
    public void ApplySliderValue(float value)
    {
        if (progressMask != null)
        {
            progressMask.FillAmount = value;
        }
    }

    /// <summary>Whole seconds (truncated) as mm:ss.</summary>
    public static string TranslateToTime(float seconds)
    {
        int whole = (int)seconds;
        return (whole / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (whole % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    public void OnCountToZeroTest() => Log.Info("OnCountToZeroTest");

    public void RegisterAClick() => clickTimeList.Add(accumulatedTime);

    public int GetClickTimes() => clickTimeList.Count;

    public int GetClickTimesInPastOneSecond() => StopWatchClicks.CountInPastOneSecond(clickTimeList, accumulatedTime);

    public void RegisterACriticalClick() => criticalTimes++;

    public int GetCriticalClickTimes() => criticalTimes;

    public void AddDropNum() => dropNum++;

    public int GetDropNum() => dropNum;

    /// <summary>Moves the count-down <paramref name="gameTime"/> milliseconds closer to its end and plays the hint animation.</summary>
    public void ReduceTime(double gameTime)
    {
        accumulatedTime += (float)(gameTime / 1000);
        GetComponent<Animation>()?.Play();
    }
}
