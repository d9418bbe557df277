/*
 * Fills one equipment card from an item: the item's ID picks the config row, which supplies the
 * stars, the aptitude grade and the shard count, while the item itself goes to the cell that draws
 * it. ApplyInfo puts the card in its new-item form, so SetTitleToPreview has to come after it, as
 * in GetEntireEquipOrRetinuePanel.
 */
using Engine;
using Engine.UI;

/// <summary>The large card of a whole piece of equipment, obtained (new-item title) or previewed (detail title).</summary>
public class EquipmentEntireCardInfo : Component
{
    private const int TurnedIntoShardsKey = 121;

    public GameObject? getNewRetinueIcon;
    public GameObject? equipmentDetailIcon;
    public UILabel? entireCardToClipLabel;
    public GeneralItem? equipmentGeneralItem;
    public GameObject? showCardToClipRoot;
    public UISprite[] weaponStar = [];
    public RetinueAptitudeRoot? theAptitudeRoot;
    public UIGrid? starRootUIGrid;

    public void ApplyInfo(C_Item result) => ApplyInfo(result, false);

    /// <summary>With <paramref name="isFragMent"/> the card tells that an equipment already owned became shards.</summary>
    public void ApplyInfo(C_Item result, bool isFragMent)
    {
        ArgumentNullException.ThrowIfNull(result);
        // Both titles are set on each call because the card is reused: a preview before this one
        // left the detail title on.
        getNewRetinueIcon?.SetActive(true);
        equipmentDetailIcon?.SetActive(false);
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(result.ItemID);
        SetStarNum(row.startRaise);
        equipmentGeneralItem?.ApplyInfo(result);
        theAptitudeRoot?.ApplyInfo(row);
        // Switched in both directions, so a whole piece shown after a shard result does not keep
        // the shard note.
        showCardToClipRoot?.SetActive(isFragMent);
        if (isFragMent && entireCardToClipLabel != null)
        {
            entireCardToClipLabel.Text = TextFormat.Format(LSCManager.GetLS((LSInfo)TurnedIntoShardsKey), row.needCrackNum);
        }
    }

    public void SetTitleToPreview()
    {
        getNewRetinueIcon?.SetActive(false);
        equipmentDetailIcon?.SetActive(true);
    }

    public void SetStarNum(int n) => EntireCardStars.Show(weaponStar, starRootUIGrid, n);
}
