/*
 * Shows one reborn-count goal and claims its reward, leaving the drawing and the claim steps to
 * the helpers of ThresholdItemProp. ApplyInfo caches the record that the claim later reads.
 */
using Engine.UI;

/// <summary>A reach-level reward row: the reborn count needed, the count reached, its rewards and claim.</summary>
public class TimeLimitReachLevelItemProp : ThresholdItemProp
{
    public UILabel? reachLevelCountLabel;
    public C_TLActivityUpgradeItem? itemCache;

    public void ApplyInfo(C_TLActivityUpgradeItem record, int mainID)
    {
        Engine.Log.Info("TimeLimitReachLevelItemProp inputItem : " + record.id);
        itemCache = record;
        mainIDCache = mainID;
        ShowProgress(reachLevelCountLabel, CommerceTexts.Format(LSInfo.主角达到_转, record.maxNum), record.currentNum, record.maxNum);
        ShowRewards(record.reward);
        // The goal counts as reached at equality: 3 of 3 is enough, 2 of 3 is not.
        ShowState(record.rewardGotten, record.currentNum >= record.maxNum);
    }

    public void OnClaimRewardBtnClicked()
    {
        if (itemCache is not { } record)
        {
            return;
        }
        // The request is passed as a callback, so it is up to Claim whether it is sent.
        Claim(record.currentNum >= record.maxNum, () => NetSender.instance.SEND_ACTIVITY_UPGRADE_GET_REWARD(mainIDCache, record.id));
    }
}
