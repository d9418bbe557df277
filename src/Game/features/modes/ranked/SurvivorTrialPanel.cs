/*
 * Shows the player's trial standing, counts down to the next try and switches between the main
 * view, ranking, reward bands and description. ApplyInfo fills the labels from the enter reply and
 * sets colDownTime, which Update then lowers each frame and BeganFightingClick tests before asking
 * the server to start. The ranking is the one view that waits for a reply: its button only sends a
 * request, and ApplyRankList opens and fills it. Every view change ends in EnterTrialState, which
 * sets all four roots from a single state.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The survivor trial: the best wave and time survived, the player's rank with its reward, the
/// cool-down before the next try, and the tabs of the ranking, the reward bands and the
/// description. Every visit starts with the server's enter reply; the try itself is the battle
/// scene's.
/// </summary>
public partial class SurvivorTrialPanel : Component
{
    public const int BuyTimesType = 9;
    public const int RankType = 7;

    public GameObject? theMainRoot;
    public TrialRankingDetail? theTrialRankingDetail;
    public TrialRewardDetail? theTrialRewardDetail;
    public SurvivorTrialDescriptionRoot? theTrialDescriptionPanel;
    public UILabel? colDownTimeLabel;
    public UILabel? recordLabel;
    public UILabel? rankLabel;
    public UILabel? rewardNum1;
    public UILabel? rewardNum2;
    public UISprite? reward1;
    public UISprite? reward2;

    /// <summary>Seconds of cool-down left; not above 0 when a try may start.</summary>
    public float colDownTime;

    public TrialState recentTrialState;

    public enum TrialState
    {
        MainState = 0,
        TrialRankingState = 1,
        TrialRewardState = 2,
        TrialDescriptionState = 3,
    }

    public void ApplyInfo(C_SurvivorEnterResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        // The time arrives in milliseconds: 83456 becomes 83.456 and reads "83.46", with a point
        // in every culture.
        string seconds = ((float)response.highestSurvivalTime / 1000f).ToString("f2", CultureInfo.InvariantCulture);
        SetText(recordLabel, TextFormat.Format(LSCManager.GetLS(LSInfo.第_0_波__1_秒), response.highestLevel, seconds));
        SetText(rankLabel, response.curRank == 0 ? LSCManager.GetLS(LSInfo.未上榜) : response.curRank.ToString(CultureInfo.InvariantCulture));
        GameData.Instance.playerInfo.survivorTrialRank = response.curRank;
        List<C_Item> reward = response.reward ?? [];
        // Rewards are taken by position, not by type, and only as a pair; a null, empty or
        // one-item list shows 0 in both labels.
        bool both = reward.Count > 1;
        SetText(rewardNum1, both ? reward[0].Num.ToString(CultureInfo.InvariantCulture) : "0");
        SetText(rewardNum2, both ? reward[1].Num.ToString(CultureInfo.InvariantCulture) : "0");
        // countDownTime is a moment in milliseconds on the same clock as Local_MS, so a moment
        // 90000 ahead gives 90 seconds; one already past gives a negative value, which counts as
        // ready.
        colDownTime = (response.countDownTime - GameTimeManager.instance.Local_MS) / 1000f;
        theTrialRewardDetail?.ApplyInfo(response.curRank, response.highestLevel);
    }

    protected override void Update()
    {
        // Once the count has run out nothing is written, so the ready text below is set only in
        // the frame that crosses zero.
        if (colDownTime <= 0)
        {
            return;
        }
        colDownTime -= Time.DeltaTime;
        if (colDownTime <= 0)
        {
            SetText(colDownTimeLabel, LSCManager.GetLS(LSInfo.现在可以挑战));
            return;
        }
        // The cast drops the fraction: 125.9 seconds left reads as 2 minutes 5 seconds, and the
        // last part-second as 0 and 0.
        int whole = (int)colDownTime;
        SetText(colDownTimeLabel, CoolDownText(whole));
    }

    /// <summary>"冷却时间: m 分 s 秒" for whole seconds left.</summary>
    public static string CoolDownText(int wholeSeconds) =>
        LSCManager.GetLS(LSInfo.冷却时间) + ": " + (wholeSeconds / 60).ToString(CultureInfo.InvariantCulture) + " " + LSCManager.GetLS(LSInfo.分)
        + " " + (wholeSeconds % 60).ToString(CultureInfo.InvariantCulture) + " " + LSCManager.GetLS(LSInfo.秒);

    public void BeganFightingClick()
    {
        if (colDownTime <= 0)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendStartSurvivorTrial();
            return;
        }
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.错误), LSCManager.GetLS(LSInfo.还不能进行挑战));
    }

    public void BuyTrialTimes()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBuyTimes(BuyTimesType, 1);
    }

    /// <summary>
    /// The view stays as it is until the rank list arrives and ApplyRankList switches to it.
    /// </summary>
    public void FadeToTrialRankingState()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRankList(RankType);
    }

    public void FadeToTrialRewardState() => FadeToTrialState(TrialState.TrialRewardState);

    public void FadeToTrialDescriptionState()
    {
        // The state change activates the pop-up's object before its animation is started.
        FadeToTrialState(TrialState.TrialDescriptionState);
        theTrialDescriptionPanel?.PlayPopUpAnimation();
    }

    public void ReturnClick() => FadeToTrialState(TrialState.MainState);

    public void OnReturnClick() => UIMain.Instance?.ReturnToLastUIState();

    public void ApplyRankList(C_RankListResponse response)
    {
        FadeToTrialState(TrialState.TrialRankingState);
        theTrialRankingDetail?.ApplyInfo(response);
    }

    public void FadeToTrialState(TrialState state) => EnterTrialState(state);

    public void EnterTrialState(TrialState state)
    {
        recentTrialState = state;
        // The main view stays active beneath the description pop-up, while the ranking and reward
        // views replace it.
        theMainRoot?.SetActive(state is TrialState.MainState or TrialState.TrialDescriptionState);
        theTrialRankingDetail?.GameObject.SetActive(state == TrialState.TrialRankingState);
        theTrialRewardDetail?.GameObject.SetActive(state == TrialState.TrialRewardState);
        theTrialDescriptionPanel?.GameObject.SetActive(state == TrialState.TrialDescriptionState);
    }
}
