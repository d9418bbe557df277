/// <summary>The accumulated recharge page of the hub (type 3): a reward row per amount recharged, with a way to the recharge screen.</summary>
public class TimeLimitRechargeActivityPanel : ThresholdActivityPanel
{
    public TimeLimitRechargePropRoot? thePropRoot;

    protected override ThresholdPropRoot? Rows => thePropRoot;

    public void ApplyInfo(List<C_TLRechargeItem> itemList, int mainID, string title, string description)
    {
        thePropRoot?.ApplyInfo(itemList, mainID, description);
        SetTitle(title);
    }
}
