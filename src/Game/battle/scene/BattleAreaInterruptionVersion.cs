using Engine;
using Engine.UI;

/// <summary>
/// The break mini-game: every active break point must be hammered down before the time runs
/// out. Times are milliseconds. The first break ever is a tutorial that does not count down.
/// </summary>
public class BattleAreaInterruptionVersion : Component
{
    /// <summary>The guide id of the break tutorial.</summary>
    public const int BreakTutorialGuideID = 101;

    public UIProgressBar? countDownSlider;
    public float duration;
    public float accumulatedTime;
    public BattleAreaInterruptionVersionClickingArea[] theClickingAreaArray = [];
    public bool inTutorial;

    public void Init(float inputDuration, int breakPointNum, int breakPointDifficulty)
    {
        List<int>? guides = GameData.Instance.playerInfo.GuideList;
        if (guides != null && !guides.Contains(BreakTutorialGuideID))
        {
            inTutorial = true;
            NetSender.instance.SEND_GUIDE_DONE(BreakTutorialGuideID);
            guides.Add(BreakTutorialGuideID);
        }
        else
        {
            inTutorial = false;
        }
        duration = inputDuration;
        accumulatedTime = 0;
        // Whole-number share per point; the remainder is dropped, so too low a difficulty gives 0 taps.
        int share = breakPointNum > 0 ? breakPointDifficulty / breakPointNum : 0;
        for (int i = 0; i < theClickingAreaArray.Length; i++)
        {
            BattleAreaInterruptionVersionClickingArea point = theClickingAreaArray[i];
            point.theBAIV = this;
            point.isActive = i < breakPointNum;
            point.GameObject.SetActive(point.isActive);
            if (point.isActive)
            {
                point.Init(share);
            }
            point.SetGuideFingerVisiblity(inTutorial);
        }
        ShowRestTime();
    }

    protected override void Update() => StepCountDown(Time.DeltaTime);

    /// <summary>Counts the frame; the battle's pause does not hold the break.</summary>
    public void StepCountDown(float deltaTime)
    {
        if (inTutorial)
        {
            return;
        }
        accumulatedTime += deltaTime * 1000;
        if (accumulatedTime > duration)
        {
            BattleManager.Instance?.InterruptionFailed();
        }
        ShowRestTime();
    }

    public void OnClickingAreaClicked(int restTimes)
    {
        if (restTimes != 0)
        {
            return;
        }
        foreach (BattleAreaInterruptionVersionClickingArea point in theClickingAreaArray)
        {
            if (point.isActive && point.RestTimes >= 1)
            {
                return;
            }
        }
        BattleManager.Instance?.InterruptionSuccess();
    }

    private void ShowRestTime()
    {
        float rest = duration > 0 ? (duration - accumulatedTime) / duration : 0;
        countDownSlider?.Set(rest);
        foreach (BattleAreaInterruptionVersionClickingArea point in theClickingAreaArray)
        {
            point.countDownTimeSlider?.Set(rest);
        }
    }
}
