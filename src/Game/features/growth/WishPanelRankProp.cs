/*
 * Fills one row of the wish ranking from a fragment, the list of wish details and a rank.
 * ApplyInfo first turns the fragment into the equipment or companion it belongs to and displays
 * that, then finds the fragment's wish counts in the list, and last shows a medal or a number.
 * WishPanelRankPropRoot calls it once per row after sorting the list.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One ranking row: the piece or companion of the fragment, the wish counts, and a medal for the first three or the rank.</summary>
public class WishPanelRankProp : UICustomProp
{
    /// <summary>
    /// This group and retinueVersionRoot are alternatives: ApplyInfo shows one and hides the other.
    /// </summary>
    public GameObject? equipmentVersionRoot;
    public GeneralEquipment? theGeneralEquipment;
    public UILabel? nameLabel;
    public GameObject? retinueVersionRoot;
    public GeneralItem? operatingRetinueGeneralItem;
    public UILabel? alreadyWishedTimesLabel;
    public UILabel? totalWishedTimesLabel;
    public GameObject? firstMark;
    public GameObject? secondMark;
    public GameObject? thirdMark;
    public UILabel? rankingLabel;
    public UILabel? apptitudeLabel;

    /// <summary>
    /// The rank comes from the caller and is not worked out from the list's order; the list serves
    /// only to find the wish counts by item id.
    /// </summary>
    public void ApplyInfo(C_Item item, List<C_WishRankDetail> ranks, int rank)
    {
        ArgumentNullException.ThrowIfNull(item);
        ArgumentNullException.ThrowIfNull(ranks);
        if (item.type == 1)
        {
            EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfigForTargetCrack(item.ItemID);
            // The config row is found by the fragment's id, and a new weapon is made from that
            // row's own id just to have something for the card to display; it is not the player's
            // piece.
            var weapon = new C_Weapon(row.ID);
            equipmentVersionRoot?.SetActive(true);
            retinueVersionRoot?.SetActive(false);
            operatingRetinueGeneralItem?.ApplyInfo(weapon);
            theGeneralEquipment?.ApplyInfo(weapon);
            SetText(nameLabel, HelperTools.AssembleEquimentName(weapon.rank, row.name, weapon.awakeLevel));
            SetText(apptitudeLabel, row.aptitude);
        }
        else if (item.type == 2)
        {
            RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfigForTargetCrack(item.ItemID);
            equipmentVersionRoot?.SetActive(false);
            retinueVersionRoot?.SetActive(true);
            operatingRetinueGeneralItem?.ApplyInfo(new C_Retinue(row.ID));
            SetText(apptitudeLabel, row.aptitude);
        }
        else
        {
            // For any other item type the row is left exactly as it was, counts and medals
            // included.
            return;
        }
        C_WishRankDetail? detail = ranks.Find(r => r.itemID == item.ItemID);
        if (detail != null)
        {
            SetText(alreadyWishedTimesLabel, string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.我已许愿_次), detail.myNum));
            SetText(totalWishedTimesLabel, string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.全服许愿_次), detail.totalServerWishedTimes));
        }
        else
        {
            SetText(alreadyWishedTimesLabel, LSCManager.GetLS(LSInfo.未许愿));
        }
        // Rank 2 shows only the second medal; rank 5 shows no medal but the number 5. Rank 0,
        // which WishPanel gives a newly added item, shows neither.
        firstMark?.SetActive(rank == 1);
        secondMark?.SetActive(rank == 2);
        thirdMark?.SetActive(rank == 3);
        rankingLabel?.GameObject.SetActive(rank > 3);
        SetText(rankingLabel, rank.ToString(CultureInfo.InvariantCulture));
    }
}
