// Bag, equipment and retinue screens the message handlers refresh. Only the called members
// exist so far; the screens belong to the retinue and equipment screens.

public partial class PackagePanel
{
    /// <summary>Set by a use from the bag: the next refresh touches only the used items.</summary>
    public bool skipNextApplyInfoFromUseItem;

    public void SimplyRefreshItemOfTargetID(int itemID)
    {
    }

}

public partial class EquipmentDetailPanel
{
}

public partial class RetinueDetailPanel
{
    public void RefreshScreen()
    {
    }
}

public partial class EquipmentRaisePanel
{
}

public partial class RetinueRaisePanel
{
}
