using Engine;
using Engine.UI;

/// <summary>
/// The mystery cave: the four tools with their levels, the exploration part (turns, day's
/// explorations, layer progress, the treasure to collect), the layer reward preview and the
/// time the tools have left.
/// </summary>
public partial class EnchantingRockCaveExplorationPanel : Component
{
    /// <summary>The tools' time: 72 hours from the cave's countdown start.</summary>
    public const int ToolLimitSeconds = 259200;

    /// <summary>Seconds since the countdown start, for the whole class.</summary>
    public static long totalSeconds;

    public GameObject? descriptionRoot;
    public EnchantingRockCaveExplorationPropRoot? theEnchantingRockCaveExplorationPropRoot;
    public EnchantingRockCaveExplorationDetail? theEnchantingRockCaveExplorationDetail;
    public EnchantingRockCaveExplorationRewardPreviewPopUp? theEnchantingRockCaveExplorationRewardPreviewPopUp;
    public UILabel? theRestOfTimeToolsLabel;
    public ParticleSystem? particleSystemOnReward;
    public long lastRecruitTime;
    public int limitTime = ToolLimitSeconds;
    public float timer;

    private static C_MysteryCaveInfo Cave => GameData.Instance.playerInfo.mysteryCaveInfo ??= new C_MysteryCaveInfo();

    public static void ResetStatics() => totalSeconds = 0;

    public void ApplyInfo(bool isInit)
    {
        C_MysteryCaveInfo cave = Cave;
        if (theEnchantingRockCaveExplorationRewardPreviewPopUp is { } preview && preview.GameObject.ActiveSelf)
        {
            preview.Close();
        }
        theEnchantingRockCaveExplorationPropRoot?.ApplyInfo(cave.toolList, isInit);
        theEnchantingRockCaveExplorationDetail?.ApplyInfo(cave);
        lastRecruitTime = cave.countDown;
    }

    public void OnRewardPreviewBtnClick()
    {
        if (theEnchantingRockCaveExplorationRewardPreviewPopUp is { } preview)
        {
            preview.GameObject.SetActive(true);
            preview.ApplyInfo(Cave);
        }
    }

    public void OnCloseRewardPreviewBtnClick() => theEnchantingRockCaveExplorationRewardPreviewPopUp?.Close();

    public void OnDescriptionBtnClicked() => descriptionRoot?.SetActive(true);

    public void OnDescriptionCloseBtnClicked() => descriptionRoot?.SetActive(false);

    public void PlayGetRewardFx()
    {
        if (particleSystemOnReward == null)
        {
            return;
        }
        particleSystemOnReward.GameObject.SetActive(true);
        particleSystemOnReward.Play();
        StartRoutine(HideAfter(particleSystemOnReward.GameObject));
    }

    internal static System.Collections.IEnumerator HideAfter(GameObject effect)
    {
        yield return Wait.Seconds(1f);
        effect.SetActive(false);
    }

    public void OnReturnBtnClick() => UIMain.Instance?.ReturnToLastUIState();

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer < 1f)
        {
            return;
        }
        timer = 0f;
        // The device's UTC clock, not the game clock.
        totalSeconds = (DeviceClock.UnixMilliseconds - lastRecruitTime) / 1000;
        if (theRestOfTimeToolsLabel != null)
        {
            theRestOfTimeToolsLabel.Text = LSCManager.GetLS(LSInfo.工具剩余时间) + "：" + RestOfTime(limitTime - totalSeconds);
        }
    }

    /// <summary>HH:MM:SS of the tools' time left; once the 72 hours are over it stays at 00:00:00.</summary>
    public static string RestOfTime(long seconds)
    {
        long left = Math.Max(0, seconds);
        return (left / 3600).ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ":"
            + (left % 3600 / 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ":"
            + (left % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
    }
}
