using Engine.UI;

/// <summary>
/// A single recharge reward row: the recharge size that qualifies, the claims available over the
/// claims left, its rewards; each claim takes one available claim.
/// </summary>
public class TimeLimitSingleChargeItemProp : ThresholdItemProp
{
    public UILabel? consumeLabel;
    public C_ActivitySingleChargeItem? itemCache;

    public void ApplyInfo(C_ActivitySingleChargeItem record, int mainID)
    {
        itemCache = record;
        mainIDCache = mainID;
        Show(record);
    }

    public void OnClaimRewardBtnClicked()
    {
        if (itemCache is not { } record)
        {
            return;
        }
        Claim(record.currentNum >= 1, () => NetSender.instance.Send_ActivityOnceRechargeGetReward(mainIDCache, record.id));
    }

    /// <summary>One claim made: one fewer available, one more made.</summary>
    protected override void ShowConfirmedClaim()
    {
        if (itemCache is not { } record)
        {
            return;
        }
        record.currentNum -= 1;
        record.rewardGotten += 1;
        Show(record);
    }

    private void Show(C_ActivitySingleChargeItem record)
    {
        ShowProgress(consumeLabel, CommerceTexts.Format(LSInfo.单笔充值_钻石, record.needRechargeNum), record.currentNum, record.maxNum - record.rewardGotten);
        ShowRewards(record.reward);
        if (record.currentNum == 0 && record.rewardGotten == record.maxNum)
        {
            ShowState(claimed: true, reached: true);
            SetText(progressLabel, CommerceTexts.Number(record.maxNum) + "/" + CommerceTexts.Number(record.maxNum));
        }
        else
        {
            ShowState(claimed: false, reached: record.currentNum != 0);
        }
    }
}
