using Engine;

/// <summary>One soul-transfer picker row: the piece in its equipment part or the companion in its companion part.</summary>
public class WishPanelSelectingTargetFSTPProp : UICustomProp
{
    public GeneralItem? theEquipmentPart;
    public GeneralItem? theRetinuePart;
    public WishPanelSelectingTargetFSTPPropData? dataCache;

    public void ApplyInfo(WishPanelSelectingTargetFSTPPropData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        dataCache = data;
        theEquipmentPart?.GameObject.SetActive(data.relatedWeapon != null);
        theRetinuePart?.GameObject.SetActive(data.relatedRetinue != null);
        if (data.relatedWeapon != null)
        {
            theEquipmentPart?.ApplyInfo(data.relatedWeapon);
        }
        else if (data.relatedRetinue != null)
        {
            theRetinuePart?.ApplyInfo(data.relatedRetinue);
        }
        else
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
