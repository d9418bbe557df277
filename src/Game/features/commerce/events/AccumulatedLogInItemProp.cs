using Engine.UI;

/// <summary>A log-in reward row: the days needed, the days logged in so far, its rewards and claim.</summary>
public class AccumulatedLogInItemProp : ThresholdItemProp
{
    public UILabel? loginDayCountLabel;
    public C_TLActivityLoginItem? itemCache;

    public void ApplyInfo(C_TLActivityLoginItem record, int mainID)
    {
        itemCache = record;
        mainIDCache = mainID;
        ShowProgress(loginDayCountLabel, CommerceTexts.Format(LSInfo.累计登录_天, record.maxNum), record.currentNum, record.maxNum);
        ShowRewards(record.reward);
        ShowState(record.rewardGotten, record.currentNum >= record.maxNum);
    }

    public void OnClaimRewardBtnClicked()
    {
        if (itemCache is not { } record)
        {
            return;
        }
        Claim(record.currentNum >= record.maxNum, () => NetSender.instance.SEND_ACTIVITY_TLALOGIN_GET_REWARD(mainIDCache, record.id));
    }
}
