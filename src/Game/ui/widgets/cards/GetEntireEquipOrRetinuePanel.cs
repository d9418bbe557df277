using Engine;

/// <summary>
/// The card box of a whole equipment (code 6) or retinue (code 7): it shows the one card the
/// item calls for, as just obtained or, for a preview, with its detail title.
/// </summary>
public class GetEntireEquipOrRetinuePanel : Component
{
    public EquipmentEntireCardInfo? theEquipmentEntireCardInfo;
    public RetinueEntireCardInfo? theRetinueEntireCardInfo;

    /// <summary>Hides both cards and gives the model camera back the model it showed before.</summary>
    public void HideEntireCardInfo()
    {
        theEquipmentEntireCardInfo?.GameObject.SetActive(false);
        theRetinueEntireCardInfo?.GameObject.SetActive(false);
        LoadingManager.Instance.PopModelStack();
    }

    public void ApplyInfo(C_Item item) => ApplyInfo(item, false);

    /// <summary>The same, telling the card that the item came as shards when <paramref name="isFragMent"/> is set.</summary>
    public void ApplyInfo(C_Item item, bool isFragMent)
    {
        ArgumentNullException.ThrowIfNull(item);
        HideEntireCardInfo();
        if (item.type == 7 && theRetinueEntireCardInfo != null)
        {
            theRetinueEntireCardInfo.GameObject.SetActive(true);
            theRetinueEntireCardInfo.ApplyInfo(item, isFragMent);
        }
        else if (item.type == 6 && theEquipmentEntireCardInfo != null)
        {
            theEquipmentEntireCardInfo.GameObject.SetActive(true);
            theEquipmentEntireCardInfo.ApplyInfo(item, isFragMent);
        }
    }

    /// <summary>A shard previews the card of what it makes, like the whole piece.</summary>
    public void ApplyInfoForPreview(C_Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        HideEntireCardInfo();
        if (item.type is 1 or 6 && theEquipmentEntireCardInfo != null)
        {
            theEquipmentEntireCardInfo.GameObject.SetActive(true);
            theEquipmentEntireCardInfo.ApplyInfo(item);
            theEquipmentEntireCardInfo.SetTitleToPreview();
        }
        else if (item.type is 2 or 7 && theRetinueEntireCardInfo != null)
        {
            theRetinueEntireCardInfo.GameObject.SetActive(true);
            theRetinueEntireCardInfo.ApplyInfo(item);
            theRetinueEntireCardInfo.SetTitleToPreview();
        }
    }
}
