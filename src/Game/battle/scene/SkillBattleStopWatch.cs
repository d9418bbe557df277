using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The attack timer of one skill-battle place: its fill shows how near the boss is to its
/// attack, its label the boss's taps left. It counts frame time only while it runs, is not held
/// and the battle has no pause reason set; its action runs once, when the time is up.
/// </summary>
public class SkillBattleStopWatch : Component
{
    /// <summary>Filled by the elapsed fraction.</summary>
    public UISprite? progressMask;

    public UILabel? HPLabel;

    private int _hp;
    private float _sliderValue;

    /// <summary>Seconds counted since the timer started.</summary>
    public float accumulatedTime;

    /// <summary>Seconds from the start to the attack.</summary>
    public float targetTimeCache;

    public bool isPlaying;

    public bool isPause;

    /// <summary>Called once with <see cref="actionIndex"/> when the time is up.</summary>
    public Action<int>? actionWhenCountToEnd;

    /// <summary>The place this timer belongs to.</summary>
    public int actionIndex;

    public int criticalTimes;

    /// <summary>The <see cref="accumulatedTime"/> of every registered click.</summary>
    public List<float> clickTimeList = new();

    /// <summary>The boss's taps left, shown on the label.</summary>
    public int Hp
    {
        get => _hp;
        set
        {
            _hp = value;
            if (HPLabel != null)
            {
                HPLabel.Text = value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>The last fill, clamped to 0..1.</summary>
    public float SliderValue
    {
        get => _sliderValue;
        set
        {
            _sliderValue = Math.Clamp(value, 0f, 1f);
            ApplySliderValue(_sliderValue);
        }
    }

    /// <summary>Starts the timer: <paramref name="targetTime"/> seconds to the attack, the boss's taps, its place and the attack.</summary>
    public void InitStopWatch(float targetTime, int hp, int index, Action<int>? action)
    {
        accumulatedTime = 0f;
        targetTimeCache = targetTime;
        Hp = hp;
        actionIndex = index;
        actionWhenCountToEnd = action;
        isPause = false;
        isPlaying = true;
        criticalTimes = 0;
        clickTimeList.Clear();
        SliderValue = 0f;
    }

    protected override void Update()
    {
        if (!isPlaying || isPause || BattleManager.Instance?.IsPause() == true)
        {
            return;
        }
        accumulatedTime += Time.DeltaTime;
        SliderValue = targetTimeCache > 0 ? accumulatedTime / targetTimeCache : 1f;
        if (accumulatedTime < targetTimeCache)
        {
            return;
        }
        isPlaying = false;
        Action<int>? onEnd = actionWhenCountToEnd;
        actionWhenCountToEnd = null;
        onEnd?.Invoke(actionIndex);
    }

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    /// <summary>Sets the mask's fill as given, without clamping.</summary>
    public void ApplySliderValue(float value)
    {
        if (progressMask != null)
        {
            progressMask.FillAmount = value;
        }
    }

    public void RegisterAClick() => clickTimeList.Add(accumulatedTime);

    public int GetClickTimes() => clickTimeList.Count;

    public void RegisterACriticalClick() => criticalTimes++;

    public int GetCriticalClickTimes() => criticalTimes;

    /// <summary>The registered clicks less than a second before now.</summary>
    public int GetClickTimesInPastOneSecond() => StopWatchClicks.CountInPastOneSecond(clickTimeList, accumulatedTime);

    public void OnCountToZeroTest(int index) => Log.Error("OnCountToZeroTest");
}
