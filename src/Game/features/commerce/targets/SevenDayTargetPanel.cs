using Engine;
using Engine.UI;

/// <summary>
/// The seven-day event screen (state 46): day tabs up to the event's current day, three target
/// categories per day and a fourth with the day's store offer, a countdown to the event's end.
/// </summary>
public partial class SevenDayTargetPanel : Component
{
    public UILabel? countDownTimeLabel;
    public GameObject? listTypeRoot;
    public GameObject? shopTypeRoot;
    public SevenDayTargetItemPropRoot? theSevenDayTargetItemPropRoot;
    public GeneralItem? sevenDayStoreGeneralItem;
    public UILabel? formerPriceLabel;
    public UILabel? recentPriceLabel;
    public UILabel? serverRestNumLabel;
    public GameObject? buyBtnRoot;
    public GameObject? soldOutBtnRoot;
    public C_SevenDaysTargetInfo? sevenDaysTargetInfoCache;

    /// <summary>The seven-day store's goods as the server last sent them.</summary>
    public C_SevenDaysStoreInfo? sevenDayStoreInfoCache;
    public SingleAlertMark[] seveneAlertMarks = [];
    public SingleAlertMark[] fourAlertMarks = [];
    public UILabel[] tabNameLabelArray = [];
    public UIHitArea[] bcOnSevenToggle = [];
    public UIHitArea[] bcOnSevenToggleToPopNotOpen = [];
    public int recentDay = -1;
    public int recentTabNum = -1;
    public bool initFinished;

    /// <summary>The category of the day's store offer.</summary>
    public const int StoreTab = 4;

    public int RecentDay
    {
        get => recentDay;
        set
        {
            int old = recentDay;
            recentDay = value;
            if (initFinished)
            {
                ApplyInfoWithRecentSetting(value != old);
            }
        }
    }

    public int RecentTabNum
    {
        get => recentTabNum;
        set
        {
            int old = recentTabNum;
            recentTabNum = value;
            if (initFinished)
            {
                ApplyInfoWithRecentSetting(value != old);
            }
        }
    }

    private static int CurrentDay => GameData.Instance.sevenDayTargetRecentDay;

    public void ApplyInfo(C_SevenDaysTargetInfo info)
    {
        StartCountDown();
        sevenDaysTargetInfoCache = info;
        for (int i = 0; i < bcOnSevenToggle.Length; i++)
        {
            bcOnSevenToggle[i].Enabled = i < CurrentDay;
        }
        for (int i = 0; i < bcOnSevenToggleToPopNotOpen.Length; i++)
        {
            bcOnSevenToggleToPopNotOpen[i].Enabled = i >= CurrentDay;
            // The cover and its "not open" line stand only over a closed day.
            bcOnSevenToggleToPopNotOpen[i].GameObject.SetActive(i >= CurrentDay);
        }
        if (recentDay < 0)
        {
            recentDay = 1;
        }
        if (recentTabNum < 0)
        {
            recentTabNum = 1;
        }
        initFinished = true;
        ApplyInfoWithRecentSetting(true);
    }

    /// <summary>The midnight (UTC+8) ending the event's last day; the day count is cut to 32 bits before the multiplication.</summary>
    public static long EndMoment(long now)
    {
        GameData data = GameData.Instance;
        int days = (int)((now + GameTimeManager.Jetlag) / GameTimeManager.One_Day + data.sevenDayTargetTargetDay - data.sevenDayTargetRecentDay + 1);
        return (GameTimeManager.One_Day * days) - GameTimeManager.Jetlag;
    }

    public void ApplyInfoWithRecentSetting(bool createProp)
    {
        UpdateSingleAlertMark();
        if (recentTabNum == StoreTab)
        {
            if (sevenDayStoreInfoCache != null)
            {
                OnServerGetStoreInfoConfirmed(sevenDayStoreInfoCache);
            }
            SetCategoryLabels();
            return;
        }
        TargetRowTools.Show(listTypeRoot, true);
        TargetRowTools.Show(shopTypeRoot, false);
        SetCategoryLabels();
        List<C_SevenDaysTargetItem> shown = [.. Targets().Where(t => t.day == recentDay && t.tab == recentTabNum)];
        shown.Sort(CompareAchievementItem);
        if (createProp)
        {
            theSevenDayTargetItemPropRoot?.ApplyInfo(shown);
        }
    }

    public void OnSevenDayToggleClicked(int day) => RecentDay = day;

    public void OnSingularDayToggleClicked(int category) => RecentTabNum = category;

    public void PopUpNotYetOpen() => UIMain.Instance?.PopUpSelfDisappearPopUpPanel("[FF0000]" + LSCManager.GetLS(LSInfo.该活动尚未开启));

    public void OnCloseBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    /// <summary>Claimable first, then unfinished, then claimed; each group by id.</summary>
    public static int CompareAchievementItem(C_SevenDaysTargetItem? a, C_SevenDaysTargetItem? b)
    {
        if (a == null || b == null)
        {
            return a == null ? (b == null ? 0 : 1) : -1;
        }
        return Score(b).CompareTo(Score(a));
    }

    public static bool IsClaimable(C_SevenDaysTargetItem t) => t.achieved && !t.gotten;

    private static int Score(C_SevenDaysTargetItem t) => t.gotten ? -t.id - 10000 : t.achieved ? 10000 - t.id : -t.id;

    private List<C_SevenDaysTargetItem> Targets() => sevenDaysTargetInfoCache?.itemList ?? [];

    private void StartCountDown()
    {
        if (countDownTimeLabel?.GetComponent<SelfUpdateTimeLabel>() is not { } timer)
        {
            return;
        }
        timer.labelCache = countDownTimeLabel;
        timer.Init(EndMoment(GameTimeManager.instance.Local_MS), SelfUpdateTimeLabel.TimeFormatType.ChineseBasicVersion);
    }

    /// <summary>Label i takes the title of the selected day's first target of category i + 1; with none it keeps its text.</summary>
    private void SetCategoryLabels()
    {
        for (int i = 0; i < tabNameLabelArray.Length; i++)
        {
            C_SevenDaysTargetItem? first = Targets().FirstOrDefault(t => t.day == recentDay && t.tab == i + 1);
            if (first != null)
            {
                tabNameLabelArray[i].Text = first.title ?? "";
            }
        }
    }
}
