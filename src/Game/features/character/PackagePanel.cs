using Engine;

/// <summary>The bag. Only what the main UI and the item replies call exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class PackagePanel : Component
{
    /// <summary>Set by a use from the bag: the next refresh touches only the used items.</summary>
    public bool skipNextApplyInfoFromUseItem;

    /// <summary>Fills the bag with the items.</summary>
    public void ApplyInfo(List<C_Item> items, bool isSmelt)
    {
    }

    public void SimplyRefreshItemOfTargetID(int itemID)
    {
    }
}
