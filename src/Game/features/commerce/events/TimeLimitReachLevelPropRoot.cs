/// <summary>The reach-level rows: not claimed first, each group by id.</summary>
public class TimeLimitReachLevelPropRoot : ThresholdPropRoot
{
    public void ApplyInfo(List<C_TLActivityUpgradeItem> itemList, int mainID, string description)
    {
        theScrollView?.ResetPosition();
        if (theDescriptionLabel != null)
        {
            // An empty list keeps this line: the period needs a first row.
            theDescriptionLabel.Text = LSCManager.GetLS(LSInfo.活动期间内_等级_转生次数达标_可领取大量奖励);
        }
        itemList.Sort((a, b) => UnclaimedFirst(a.rewardGotten, a.id, b.rewardGotten, b.id));
        Fill<C_TLActivityUpgradeItem, TimeLimitReachLevelItemProp>(itemList, (row, record) => row.ApplyInfo(record, mainID), description, record => record.startTime, record => record.endTime);
    }
}
