using Engine;

/// <summary>One soul-transfer picker row: the piece as an equipment-list entry or the companion as a companion-list entry.</summary>
public class WishPanelSelectingTargetFSTPProp : UICustomProp
{
    public EquipmentListPanelSingleEquipmentProp? theEquipmentPart;
    public RetinueListRetinueProp? theRetinuePart;
    public WishPanelSelectingTargetFSTPPropData? dataCache;

    public void ApplyInfo(WishPanelSelectingTargetFSTPPropData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        dataCache = data;
        if (theEquipmentPart != null)
        {
            theEquipmentPart.RelatedPropData = data.relatedWeapon is { } weapon ? new EquipmentListPanelItemPropData(weapon) : null;
        }
        if (theRetinuePart != null)
        {
            // The picker's companions are never shown in their peak form.
            theRetinuePart.RelatedPropData = data.relatedRetinue is { } retinue ? new RetinueListItemPropData(retinue) { isPeak = false } : null;
        }
        if (data.relatedWeapon == null && data.relatedRetinue == null)
        {
            Log.Error("EpicFail");
        }
    }

    public void OnClick()
    {
        if (dataCache != null)
        {
            UIMain.Instance?.theWishPanel?.theFSTPanel?.SelectTarget(dataCache);
        }
    }
}
