/// <summary>The accumulated spending page of the hub (type 4): a reward row per amount of diamonds spent.</summary>
public class TimeLimitConsumeActivityPanel : ThresholdActivityPanel
{
    public TimeLimitConsumePropRoot? thePropRoot;

    protected override ThresholdPropRoot? Rows => thePropRoot;

    public void ApplyInfo(List<C_TLActivitySpendItem> itemList, int mainID, string title, string description)
    {
        thePropRoot?.ApplyInfo(itemList, mainID, description);
        SetTitle(title);
    }
}
