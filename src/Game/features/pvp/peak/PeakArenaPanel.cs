using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The peak arena: one header and one scrolling list shared by five tabs (opponents, trial,
/// ranking, shop, season targets). Every tab but the ranking asks the server for the whole
/// arena state again and is drawn from the reply, so the screen always shows the latest state.
/// </summary>
public partial class PeakArenaPanel : Component
{
    public const int PeakRankType = 11;

    public List<UIToggle> ToggleList = [];
    public GameObject? gradingRoot;
    public UISprite? GradingIcon;
    public UISprite? GradingName;
    public PeakArenaOpponent? opponentPanel;
    public PeakArenaTrial? trialPanel;
    public GameObject? ListPanel;
    public GameObject? listPanelChild;
    public GameObject? MyRankPanel;
    public UIGrid? uiTable;
    public List<GameObject> ItemPrefabList = [];
    public List<GameObject>? rankListItems;
    public List<GameObject>? shopListItems;
    public List<GameObject>? rewardListItems;
    public UILabel? MyRankNum;
    public UILabel? UpDownTipsLabel;
    public UILabel? MyReward1Num;
    public GameObject? MyReward2Root;
    public UILabel? MyReward2Num;
    public UILabel? endTimeLabel;
    public GameObject? descriptionRoot;
    public SingleAlertMark? singleAlertMarkOnRewardToggle;
    public C_PeakArenaInfoResponse? paInfo;
    public List<PeakShopItem> shopItems = [];
    public PeakRewardItem? operatingRewardItem;
    public PeakArena_STATE mPAState;
    public float[] theLargeRegion = new float[4];
    public float[] theSmallRegion = new float[4];
    public bool firstClick = true;

    public enum PeakArena_STATE
    {
        NoneState = 0,
        OpponentState = 1,
        TrialState = 2,
        RankState = 3,
        ShopState = 4,
        RewardState = 5,
    }

    protected override void Awake() => ListPanel?.SetActive(true);

    protected override void Start() => StartRoutine(ReadClipRegions());

    /// <summary>The list's clip region as laid out, and the rank tab's: the same top edge, the bottom raised by 108.</summary>
    private IEnumerator ReadClipRegions()
    {
        yield return Wait.Seconds(0.1f);
        if (ListPanel?.GetComponent<UIPanel>() is not { } clip)
        {
            yield break;
        }
        ClipRegion region = clip.BaseClipRegion;
        theLargeRegion = [region.CenterX, region.CenterY, region.Width, region.Height];
        Log.Debug("PeakArenaPanel clip region " + region);
        theSmallRegion = [region.CenterX, region.CenterY + 54f, region.Width, region.Height - 108f];
    }

    public void ApplyInfo(C_PeakArenaInfoResponse info)
    {
        ArgumentNullException.ThrowIfNull(info);
        C_PAPlayerInfo? player = info.paPlayerInfo;
        Log.Debug("PeakArenaPanel grade = " + player?.grade + " rank = " + player?.rank);
        foreach (C_PAOpponent opponent in player?.paOpponents ?? [])
        {
            Log.Debug("PeakArenaPanel opponent " + opponent.instanID + " " + opponent.name + " " + opponent.points);
        }
        paInfo = info;
        GameData.Instance.playerInfo.peakArenaGrading = player?.grade ?? 0;
        UIMain.Instance?.SetAccountInfo();
        GameObject.SetActive(true);
        switch (mPAState)
        {
            case PeakArena_STATE.NoneState:
                if (firstClick)
                {
                    mPAState = PeakArena_STATE.OpponentState;
                    OpenOpponentPanel();
                }
                if (ToggleList.Count > 0)
                {
                    ToggleList[0].Set(true, notify: true);
                }
                break;
            case PeakArena_STATE.OpponentState:
                OpenOpponentPanel();
                break;
            case PeakArena_STATE.TrialState:
                OpenTrialPanel();
                break;
            case PeakArena_STATE.RankState:
                OpenRankPanel();
                break;
            case PeakArena_STATE.ShopState:
                OpenShopPanel();
                break;
            case PeakArena_STATE.RewardState:
                OpenRewardPanel();
                break;
        }
    }

    public void OnToggleClick(UIToggle toggle)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        if (!toggle.Value)
        {
            return;
        }
        if (firstClick)
        {
            firstClick = false;
            return;
        }
        switch (toggle.GameObject.Name)
        {
            case "item1":
                mPAState = PeakArena_STATE.OpponentState;
                ReEnterPeakArena();
                break;
            case "item2":
                mPAState = PeakArena_STATE.TrialState;
                ReEnterPeakArena();
                break;
            case "item3":
                mPAState = PeakArena_STATE.RankState;
                OpenRankPanel();
                break;
            case "item4":
                mPAState = PeakArena_STATE.ShopState;
                ReEnterPeakArena();
                break;
            case "item5":
                mPAState = PeakArena_STATE.RewardState;
                ReEnterPeakArena();
                break;
        }
    }

    public void ReEnterPeakArena()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendEnterPeakArena();
    }

    public void OpenOpponentPanel()
    {
        ShowParts(header: true, opponents: true, trial: false, list: false, myRank: false);
        if (paInfo != null)
        {
            opponentPanel?.ApplyInfo(paInfo);
        }
        ShowGrade();
    }

    public void OpenTrialPanel()
    {
        ShowParts(header: true, opponents: false, trial: true, list: false, myRank: false);
        if (paInfo != null)
        {
            trialPanel?.ApplyInfo(paInfo);
        }
        ShowGrade();
    }

    /// <summary>The ranking is drawn when the rank list arrives.</summary>
    public void OpenRankPanel()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRankList(PeakRankType);
    }

    public void OpenShopPanel()
    {
        ShowParts(header: false, opponents: false, trial: false, list: true, myRank: false);
        SetClipRegion(theLargeRegion);
        CreateShopList();
    }

    public void OpenRewardPanel()
    {
        ShowParts(header: false, opponents: false, trial: false, list: true, myRank: false);
        SetClipRegion(theLargeRegion);
        CreateRewardList();
    }

    /// <summary>Forgets the chosen tab. The way back keeps it, so the next entry (the return from a fight too) draws that tab at once.</summary>
    public void Close() => mPAState = PeakArena_STATE.NoneState;

    public void OnCloseBtnClick() => UIMain.Instance?.ReturnToLastUIState();

    public void OnDescriptionBtnClicked() => descriptionRoot?.SetActive(true);

    public void OnCloseDescriptionBtnClicked() => descriptionRoot?.SetActive(false);

    public void OnToChangePeakFormationClicked() => UIMain.Instance?.PVPBtn();

    public void RefreshSingleAlertMarkOnRewardToggle() => singleAlertMarkOnRewardToggle?.Hide();

    /// <summary>The season countdown, while its label is shown.</summary>
    protected override void Update()
    {
        if (endTimeLabel == null || !endTimeLabel.GameObject.ActiveInHierarchy || paInfo == null)
        {
            return;
        }
        endTimeLabel.Text = GameTimeManager.instance.Local_MS < paInfo.endTimeMS
            ? TextFormat.Format(LSCManager.GetLS(LSInfo._0_后赛季结算), HelperTools.GetTimeDistanceInChinese(paInfo.endTimeMS))
            : LSCManager.GetLS(LSInfo.已结束);
    }

    private void ShowGrade()
    {
        int grade = paInfo?.paPlayerInfo?.grade ?? 0;
        string number = grade.ToString(CultureInfo.InvariantCulture);
        if (GradingIcon != null)
        {
            GradingIcon.SpriteName = "Icon" + number;
            GradingIcon.MakePixelPerfect();
        }
        if (GradingName != null)
        {
            GradingName.SpriteName = "Name" + number;
        }
        NameGradeSprites(grade);
    }

    /// <summary>
    /// What the text screen reads for the grade's two sprites: the emblem as the header's caption,
    /// the title as the grade's name. The names come from the text table, which is loaded only
    /// after start-up, so they are given here, when a grade is first shown.
    /// </summary>
    private static void NameGradeSprites(int grade)
    {
        if (grade < 1)
        {
            return;
        }
        string number = grade.ToString(CultureInfo.InvariantCulture);
        SpriteWords.Register("Icon" + number, PeakArenaPanelLayout.GradeCaption);
        // A grade without a name in the text table reads as its sprite's look, with no word.
        if (HelperTools.GetPeakGradeName(grade) is { Length: > 0 } name)
        {
            SpriteWords.Register("Name" + number, name);
        }
    }

    private void ShowParts(bool header, bool opponents, bool trial, bool list, bool myRank)
    {
        gradingRoot?.SetActive(header);
        opponentPanel?.GameObject.SetActive(opponents);
        trialPanel?.GameObject.SetActive(trial);
        listPanelChild?.SetActive(list);
        MyRankPanel?.SetActive(myRank);
    }

    private void SetClipRegion(float[] region)
    {
        if (ListPanel?.GetComponent<UIPanel>() is { } clip && region.Length == 4 && region[2] > 0)
        {
            clip.BaseClipRegion = new ClipRegion(region[0], region[1], region[2], region[3]);
        }
    }
}
