/// <summary>The grid of the sixteen deity slots; a slot past the companion's list is locked.</summary>
public class RetinueDetailDeityPopUpDeityPropRoot : UICustomPropRoot
{
    public const int SlotCount = 16;

    public RetinueDetailDeityPopUp? thePopUp;

    public void ApplyInfo(C_Retinue retinue)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        CreateProp(SlotCount);
        List<C_GodHoodInfo> entries = retinue.godHoodsInfo.godHoodInfoList;
        for (int i = 0; i < customPropList.Count; i++)
        {
            if (customPropList[i].GetComponent<RetinueDetailDeityPopUpDeityProp>() is { } slot)
            {
                slot.thePopUp = thePopUp;
                slot.ApplyInfo(i, retinue, i < entries.Count ? entries[i] : null);
            }
        }
    }
}
