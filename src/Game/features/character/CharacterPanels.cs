// Bag, equipment and retinue screens the message handlers refresh. Only the called members
// exist so far; the screens belong to the retinue and equipment screens.

public partial class PackagePanel
{
    /// <summary>Set by a use from the bag: the next refresh touches only the used items.</summary>
    public bool skipNextApplyInfoFromUseItem;

    public void SimplyRefreshItemOfTargetID(int itemID)
    {
    }

    public void ApplyInfo(List<C_Item> items, bool isSmelt)
    {
    }
}

public partial class EquipmentDetailPanel
{
    public void RefreshScreen()
    {
    }
}

public partial class RetinueDetailPanel
{
    public void RefreshScreen()
    {
    }
}

public partial class EquipmentRaisePanel
{
    public void Refresh()
    {
    }
}

public partial class RetinueRaisePanel
{
    public void RefreshScreen()
    {
    }
}
