/// <summary>The single recharge page of the hub (type 19): a reward row per recharge size, claimable once per qualifying recharge up to its most.</summary>
public class TimeLimitSingleChargeActivityPanel : ThresholdActivityPanel
{
    public TimeLimitSingleChargePropRoot? thePropRoot;

    protected override ThresholdPropRoot? Rows => thePropRoot;

    public void ApplyInfo(List<C_ActivitySingleChargeItem> itemList, int mainID, string title, string description)
    {
        thePropRoot?.ApplyInfo(itemList, mainID, description);
        SetTitle(title);
    }
}
