/// <summary>The log-in rows: not claimed first, each group by id. The list does not scroll.</summary>
public class AccumulatedLogInPropRoot : ThresholdPropRoot
{
    public void ApplyInfo(List<C_TLActivityLoginItem> itemList, int mainID, string description)
    {
        itemList.Sort((a, b) => UnclaimedFirst(a.rewardGotten, a.id, b.rewardGotten, b.id));
        Fill<C_TLActivityLoginItem, AccumulatedLogInItemProp>(itemList, (row, record) => row.ApplyInfo(record, mainID), description, record => record.startTime, record => record.endTime);
    }
}
