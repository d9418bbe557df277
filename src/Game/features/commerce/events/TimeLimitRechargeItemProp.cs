using Engine;
using Engine.UI;

/// <summary>
/// An accumulated recharge reward row: the amount to recharge, the amount so far, its reward
/// cells; below the amount it leads to the recharge screen in place of a not-achieved button.
/// </summary>
public class TimeLimitRechargeItemProp : ThresholdRow
{
    public UILabel? rechargeCountLabel;
    public UILabel? progressLabel;
    public MailDetailRewardPropRoot? theRewardPropRoot;
    public GameObject? claimRewardBtn;
    public GameObject? rechargeBtn;
    public int idCache;

    public void ApplyInfo(C_TLRechargeItem record, int mainID)
    {
        idCache = record.id;
        mainIDCache = mainID;
        if (rechargeCountLabel != null)
        {
            rechargeCountLabel.Text = CommerceTexts.Format(LSInfo.累计充值_元, record.maxNum);
        }
        if (progressLabel != null)
        {
            progressLabel.Text = CommerceTexts.Number(record.currentNum) + "/" + CommerceTexts.Number(record.maxNum);
        }
        theRewardPropRoot?.ApplyInfo(record.reward ?? []);
        if (record.rewardGotten)
        {
            ShowClaimed();
            return;
        }
        bool reached = record.currentNum >= record.maxNum;
        claimRewardBtn?.SetActive(reached);
        rechargeBtn?.SetActive(!reached);
        theRewardPropRoot?.SetClaimedMarkVisibility(false);
    }

    /// <summary>The server alone checks the amount for this row.</summary>
    public void OnClaimRewardBtnClicked()
    {
        waitingForServerConfirmed = true;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_ACTIVITY_RECHARGE_GET_REWARD(mainIDCache, idCache);
    }

    public void OnReChargeClicked() => UIMain.Instance?.FadeToUIState(UIState.RechargeState);

    public override void OnServerConfirmed()
    {
        if (!waitingForServerConfirmed)
        {
            return;
        }
        waitingForServerConfirmed = false;
        ShowClaimed();
    }

    private void ShowClaimed()
    {
        claimRewardBtn?.SetActive(false);
        rechargeBtn?.SetActive(false);
        theRewardPropRoot?.SetClaimedMarkVisibility(true);
    }
}
