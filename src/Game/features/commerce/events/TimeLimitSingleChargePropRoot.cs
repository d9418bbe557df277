/// <summary>The single recharge rows: most claims available first, then by id.</summary>
public class TimeLimitSingleChargePropRoot : ThresholdPropRoot
{
    public void ApplyInfo(List<C_ActivitySingleChargeItem> itemList, int mainID, string description)
    {
        theScrollView?.ResetPosition();
        // The operands are swapped for currentNum to get descending order: counts 0, 2, 1 become
        // 2, 1, 0, and equal counts fall back to ascending id. The caller's own list is reordered.
        itemList.Sort((a, b) => a.currentNum != b.currentNum ? b.currentNum.CompareTo(a.currentNum) : a.id.CompareTo(b.id));
        Fill<C_ActivitySingleChargeItem, TimeLimitSingleChargeItemProp>(itemList, (row, record) => row.ApplyInfo(record, mainID), description, record => record.startTime, record => record.endTime);
    }
}
