/// <summary>The spending rows: not claimed first, each group by id.</summary>
public class TimeLimitConsumePropRoot : ThresholdPropRoot
{
    public void ApplyInfo(List<C_TLActivitySpendItem> itemList, int mainID, string description)
    {
        theScrollView?.ResetPosition();
        // Sorts the caller's list in place, so unclaimed id 7 precedes claimed id 3. It must run
        // before Fill, which pairs rows with records by index.
        itemList.Sort((a, b) => UnclaimedFirst(a.rewardGotten, a.id, b.rewardGotten, b.id));
        Fill<C_TLActivitySpendItem, TimeLimitConsumeItemProp>(itemList, (row, record) => row.ApplyInfo(record, mainID), description, record => record.startTime, record => record.endTime);
    }
}
