using Engine.UI;

/// <summary>A spending reward row: the diamonds to spend, the diamonds spent so far, its rewards and claim.</summary>
public class TimeLimitConsumeItemProp : ThresholdItemProp
{
    public UILabel? consumeLabel;
    public C_TLActivitySpendItem? itemCache;

    public void ApplyInfo(C_TLActivitySpendItem record, int mainID)
    {
        itemCache = record;
        mainIDCache = mainID;
        ShowProgress(consumeLabel, CommerceTexts.Format(LSInfo.累计消费_钻石, record.maxNum), record.currentNum, record.maxNum);
        ShowRewards(record.reward);
        ShowState(record.rewardGotten, record.currentNum >= record.maxNum);
    }

    public void OnClaimRewardBtnClicked()
    {
        if (itemCache is not { } record)
        {
            return;
        }
        Claim(record.currentNum >= record.maxNum, () => NetSender.instance.SEND_ACTIVITY_SPEND_GET_REWARD(mainIDCache, record.id));
    }
}
