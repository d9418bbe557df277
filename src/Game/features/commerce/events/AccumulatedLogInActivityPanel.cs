/// <summary>The accumulated log-in page of the hub (type 1): a reward row per number of days logged in.</summary>
public class AccumulatedLogInActivityPanel : ThresholdActivityPanel
{
    public AccumulatedLogInPropRoot? thePropRoot;

    protected override ThresholdPropRoot? Rows => thePropRoot;

    public void ApplyInfo(List<C_TLActivityLoginItem> itemList, int mainID, string title, string description)
    {
        thePropRoot?.ApplyInfo(itemList, mainID, description);
        SetTitle(title);
    }
}
