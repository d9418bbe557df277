/// <summary>The reach-a-level page of the hub (type 2): a reward row per reborn count reached.</summary>
public class TimeLimitReachLevelActivityPanel : ThresholdActivityPanel
{
    public TimeLimitReachLevelPropRoot? thePropRoot;

    protected override ThresholdPropRoot? Rows => thePropRoot;

    public void ApplyInfo(List<C_TLActivityUpgradeItem> itemList, int mainID, string title, string description)
    {
        thePropRoot?.ApplyInfo(itemList, mainID, description);
        SetTitle(title);
    }
}
