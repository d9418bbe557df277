/// <summary>One entry of the bag: the item and whether the row is in pick mode.</summary>
public class PackagePanelItemPropData : ImprovedUICustomPropData
{
    public PackagePanelItemPropData(C_Item item, bool smelt)
    {
        itemInfo = item;
        isSmelt = smelt;
    }

    public C_Item itemInfo;
    public bool isSmelt;
}
