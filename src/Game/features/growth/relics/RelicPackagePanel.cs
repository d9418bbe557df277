using Engine;

/// <summary>The relic package for one relic slot of the companion shown by the companion screen: the pick of a relic to equip there.</summary>
public partial class RelicPackagePanel : Component
{
    /// <summary>The companion's relic slot this screen serves, 1-based.</summary>
    public int slotID;
    public RPPanelRelicPackageRoot? theRelicPackageRoot;

    public void ApplyInfo(int inputSlotID)
    {
        slotID = inputSlotID;
        theRelicPackageRoot?.ApplyInfo(inputSlotID);
    }

    public void ApplyRecentFilter() => theRelicPackageRoot?.ApplyRecentFilter();

    public void SimplyRefreshTargetInstID(int instID) => theRelicPackageRoot?.SimplyRefreshTargetInstID(instID);

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();
}
