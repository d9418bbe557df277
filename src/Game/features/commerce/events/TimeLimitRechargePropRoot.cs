/// <summary>The recharge rows: not claimed first, each group by id.</summary>
public class TimeLimitRechargePropRoot : ThresholdPropRoot
{
    public void ApplyInfo(List<C_TLRechargeItem> itemList, int mainID, string description)
    {
        theScrollView?.ResetPosition();
        // Sorts the caller's own list in place, so its holder sees the new order too; this has to
        // come before Fill, which is handed that list.
        itemList.Sort((a, b) => UnclaimedFirst(a.rewardGotten, a.id, b.rewardGotten, b.id));
        Fill<C_TLRechargeItem, TimeLimitRechargeItemProp>(itemList, (row, record) => row.ApplyInfo(record, mainID), description, record => record.startTime, record => record.endTime);
    }
}
