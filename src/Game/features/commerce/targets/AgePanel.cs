using Engine;
using Engine.UI;

/// <summary>
/// The era screen (state 63): peak, personal and server targets of the running era and its
/// description, with a countdown to the era's end.
/// </summary>
public class AgePanel : Component
{
    public enum AgePanelState
    {
        EpicTarget = 0,
        SelfTarget = 1,
        ServerTarget = 2,
        Description = 3,
    }

    public GameObject? ageUnknownTitle;
    public UISprite? ageTitleSprite;
    public SelfUpdateTimeLabel? countDownLabel;
    public GameObject? epicTypeRoot;
    public AgePanelEpicTargetPropRoot? theEpicTargetPropRoot;
    public GameObject? listTypeRoot;
    public AgePanelTargetPropRoot? theListTargetPropRoot;
    public GameObject? descriptionTypeRoot;
    public UILabel? descriptionLabel;
    public SingleAlertMark[] fourAlertMarks = [];
    public C_TimesTargetInfo? targetInfoCache;
    public bool everInit;

    private AgePanelState _recentState = AgePanelState.EpicTarget;

    /// <summary>The shown tab; setting it redraws.</summary>
    public AgePanelState RecentState
    {
        get => _recentState;
        set
        {
            _recentState = value;
            ApplyRecentState();
        }
    }

    public void ApplyInfo(C_TimesTargetInfo info)
    {
        GameData data = GameData.Instance;
        targetInfoCache = info;
        if (ageTitleSprite != null)
        {
            ageTitleSprite.SpriteName = "Age" + CommerceTexts.Number(data.recentAgeID) + "Top";
        }
        TargetRowTools.Show(ageUnknownTitle, false);
        SetText(descriptionLabel, data.recentAgeDescription ?? "");
        countDownLabel?.Init(EndMoment(GameTimeManager.instance.Local_MS, data.recentAgeLeftDay), SelfUpdateTimeLabel.TimeFormatType.ChineseBasicVersion);
        UpdateSingleAlertMark();
        // On the first fill the tab that is on draws itself when the screen starts.
        if (everInit)
        {
            ApplyRecentState();
        }
        everInit = true;
    }

    /// <summary>The midnight (UTC+8) after the era's last day.</summary>
    public static long EndMoment(long now, int leftDays) =>
        (GameTimeManager.One_Day * (((now + GameTimeManager.Jetlag) / GameTimeManager.One_Day) + leftDays)) - GameTimeManager.Jetlag;

    public void ApplyRecentState()
    {
        TargetRowTools.Show(epicTypeRoot, _recentState == AgePanelState.EpicTarget);
        TargetRowTools.Show(listTypeRoot, _recentState is AgePanelState.SelfTarget or AgePanelState.ServerTarget);
        TargetRowTools.Show(descriptionTypeRoot, _recentState == AgePanelState.Description);
        if (_recentState == AgePanelState.Description || targetInfoCache == null)
        {
            return;
        }
        UpdateSingleAlertMark();
        switch (_recentState)
        {
            case AgePanelState.EpicTarget:
                theEpicTargetPropRoot?.ApplyInfo(1, targetInfoCache.peakItemList);
                break;
            case AgePanelState.SelfTarget:
                theListTargetPropRoot?.ApplyInfo(2, targetInfoCache.personalItemList);
                break;
            case AgePanelState.ServerTarget:
                theListTargetPropRoot?.ApplyInfo(3, targetInfoCache.serverItemList);
                break;
        }
    }

    /// <summary>The three target tabs show their counts; the description tab never has a mark.</summary>
    public void UpdateSingleAlertMark()
    {
        GameData data = GameData.Instance;
        int[] counts = [data.agePeakAlert, data.agePersonalAlert, data.ageServerAlert];
        for (int i = 0; i < fourAlertMarks.Length; i++)
        {
            if (i < counts.Length && counts[i] >= 1)
            {
                fourAlertMarks[i].Show(counts[i]);
            }
            else
            {
                fourAlertMarks[i].Hide();
            }
        }
    }

    /// <summary>A claim's answer, also a failed one: the waiting row leaves its waiting state.</summary>
    public void HandleTimesTargetGetReward(C_TimesGetReward reward)
    {
        switch (reward.type)
        {
            case 1:
                theEpicTargetPropRoot?.HandleTimesTargetGetReward(reward);
                break;
            case 2 or 3:
                theListTargetPropRoot?.HandleTimesTargetGetReward(reward);
                break;
            default:
                Log.Error("EpicFailed response.type = " + reward.type);
                break;
        }
    }
}
