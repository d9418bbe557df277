/*
 * Shows the collected back-yard output and counts down to the next production. ApplyInfo takes the
 * server's response, starts the countdown and switches between the reward list with its claim
 * button and the empty notice with the gray one. When the countdown ends it calls
 * UpdateNextMineTime, which starts the next one, until closing stops the label. A claim only sends
 * the request; BackYardMiningFieldPanel closes the pop-up on the response.
 */
using Engine;

/// <summary>What the back-yard mines have produced so far, the time to the next ten-minute output, and the claim.</summary>
public class BackYardMiningFieldGetRewardPopUp : UIBasePopUpPanel
{
    /// <summary>The mines produce every ten minutes.</summary>
    public const long ProductionStepMs = 600000;

    public SelfUpdateTimeLabel? nextRewardTimeLabel;
    public GeneralItemPropRoot? theGeneralItemPropRoot;
    public GameObject? noRewardItemInfoRoot;
    public GameObject? claimRewardBtn;
    public GameObject? claimRewardBtn_Gray;
    /// <summary>
    /// The moment, in milliseconds, that the countdown runs to; each finished countdown moves it on
    /// by one production step.
    /// </summary>
    public long recentNextCache;

    public void ApplyInfo(C_BackYardMineShowRewardResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        recentNextCache = response.nextGetMineTime;
        // Only a moment still ahead starts the countdown; one equal to the present or past is
        // logged, and the rewards are shown all the same.
        if (GameTimeManager.instance.Local_MS < recentNextCache)
        {
            nextRewardTimeLabel?.Init(recentNextCache, SelfUpdateTimeLabel.TimeFormatType.BasicVersion, UpdateNextMineTime);
        }
        else
        {
            Log.Error("EpicFail");
        }
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        // Entries with a count of zero are dropped first, so a list holding nothing else counts as
        // no reward.
        List<C_Item> items = response.itemList.Where(item => item.Num > 0).ToList();
        bool any = items.Count > 0;
        theGeneralItemPropRoot?.GameObject.SetActive(any);
        noRewardItemInfoRoot?.SetActive(!any);
        claimRewardBtn?.SetActive(any);
        claimRewardBtn_Gray?.SetActive(!any);
        if (any)
        {
            theGeneralItemPropRoot?.ApplyInfo(items);
        }
    }

    /// <summary>The countdown rolls on to the next production for as long as the pop-up stays open.</summary>
    public void UpdateNextMineTime()
    {
        // The step is added to the old target, not to the clock, so a late callback does not shift
        // the rhythm: 1200000 becomes 1800000 even if the call comes a little after.
        recentNextCache += ProductionStepMs;
        nextRewardTimeLabel?.Init(recentNextCache, SelfUpdateTimeLabel.TimeFormatType.BasicVersion, UpdateNextMineTime);
    }

    public void OnClaimRewardBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_GetBackYardMine_Reward();
    }

    public void OnClaimRewardBtnClicked_Gray() => UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.您的矿山还没有产出哦));

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        nextRewardTimeLabel?.Stop();
        GameObject.SetActive(false);
    }
}
