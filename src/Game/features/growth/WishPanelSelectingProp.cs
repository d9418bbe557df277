/*
 * Fills one picker row from an owned companion, an owned piece or a wished fragment, and remembers
 * the fragment the row stands for. The companion and piece overloads switch the two version roots,
 * set the name and the marks, build the fragment item from config and finish with ShowRanking,
 * which looks that fragment up in the wish panel's rank cache. The fragment overload only finds
 * the owner and hands over to one of the other two. The button passes the remembered fragment to
 * the wish panel and does nothing while there is none.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One picker row: the piece or companion, its fragment's wish ranking and counts, and the button that makes it the target.</summary>
public class WishPanelSelectingProp : UICustomProp
{
    public GameObject? equipmentVersionRoot;
    public GeneralEquipment? theGeneralEquipment;
    public GameObject? equipmentIsEquippedMark;
    public GameObject? equipmentIsEquippedInSpecialWeaponMark;
    public GameObject? retinueVersionRoot;
    public UILabel? aptitudeLabel;
    public GameObject? retinueIsEquippedMark;
    public GameObject? retinueIsEquippedInSpecialWeaponMark;
    public GeneralItem? operatingRetinueGeneralItem;
    public UILabel? nameLabel;
    public UILabel? recentRankingLabel;
    public UILabel? alreadyWishedTimesLabel;
    public UILabel? serverWishedTimesLabel;
    public C_Item? operatingItemCache;

    public void ApplyInfo(C_Retinue retinue)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        equipmentVersionRoot?.SetActive(false);
        retinueVersionRoot?.SetActive(true);
        operatingRetinueGeneralItem?.ApplyInfo(retinue);
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        SetText(aptitudeLabel, row.aptitude);
        SetText(nameLabel, HelperTools.AssembleRetinueName(retinue.rank, row.prefix + row.name, retinue.awakeLevel));
        // Must be set before ShowRanking, which searches by this item's id; set afterwards, a
        // refilled row would show the ranking of its previous fragment.
        operatingItemCache = FragmentItem(row.relatedCrackNumID);
        C_PlayerInfo p = GameData.Instance.playerInfo;
        // Formation id 0 counts as being in a formation; only a negative id turns the mark off.
        retinueIsEquippedMark?.SetActive(retinue.relatedFormationID >= 0);
        retinueIsEquippedInSpecialWeaponMark?.SetActive(p.GetAllRetinueOnRetinue().Exists(r => r.ItemID == retinue.ItemID));
        ShowRanking();
    }

    public void ApplyInfo(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        retinueVersionRoot?.SetActive(false);
        equipmentVersionRoot?.SetActive(true);
        operatingRetinueGeneralItem?.ApplyInfo(weapon);
        theGeneralEquipment?.ApplyInfo(weapon);
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        SetText(nameLabel, HelperTools.AssembleEquimentName(weapon.rank, row.name, weapon.awakeLevel));
        operatingItemCache = FragmentItem(row.crackID);
        equipmentIsEquippedMark?.SetActive(weapon.Equipped);
        // Matched by config id: the mark lights when some companion's specialWeaponID equals this
        // piece's ItemID.
        equipmentIsEquippedInSpecialWeaponMark?.SetActive(GameData.Instance.playerInfo.retinueList.Exists(r => r.specialWeaponID == weapon.ItemID));
        ShowRanking();
    }

    /// <summary>A wished fragment shows the player's own piece or companion it belongs to; other kinds leave the row as it is.</summary>
    public void ApplyInfo(C_Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        C_PlayerInfo p = GameData.Instance.playerInfo;
        if (item.type == 1)
        {
            // Goes from the fragment id to the config it belongs to, then to the player's piece
            // with that config's id. The piece overload rejects null, so the lookup has to yield
            // an owned piece.
            ApplyInfo(p.GetWeapon(EquipmentConfigManger.GetEquipmentConfigForTargetCrack(item.ItemID).ID));
        }
        else if (item.type == 2)
        {
            ApplyInfo(p.GetRetinue(RetinueConfigManger.GetRetinueConfigForTargetCrack(item.ItemID).ID));
        }
    }

    public void OnWishBtnClicked()
    {
        if (operatingItemCache != null)
        {
            UIMain.Instance?.theWishPanel?.ShiftToSelectedResultPanel(operatingItemCache);
        }
    }

    private void ShowRanking()
    {
        // With no remembered fragment the search runs with id 0. A missing main UI, a missing wish
        // panel and a fragment without a rank row all end in the same null and so in the unranked
        // texts.
        int fragment = operatingItemCache?.ItemID ?? 0;
        C_WishRankDetail? row = UIMain.Instance?.theWishPanel?.wishRankDetailListCache.Find(r => r.itemID == fragment);
        if (row == null)
        {
            SetText(recentRankingLabel, LSCManager.GetLS(LSInfo.未上榜));
            SetText(alreadyWishedTimesLabel, LSCManager.GetLS(LSInfo.未许愿));
            // Blanked because there is no row to take a total from; left alone, a refilled row
            // would keep the total of its previous fragment.
            SetText(serverWishedTimesLabel, "");
            return;
        }
        SetText(recentRankingLabel, row.rank.ToString(CultureInfo.InvariantCulture));
        SetText(alreadyWishedTimesLabel, WishedText(row.myNum));
        SetText(serverWishedTimesLabel, string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.全服许愿_次), row.totalServerWishedTimes));
    }

    /// <summary>
    /// Zero gets a text of its own; another count, such as 3, is passed as the argument of the
    /// count text.
    /// </summary>
    internal static string WishedText(int myNum) => myNum == 0
        ? LSCManager.GetLS(LSInfo.未许愿)
        : string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.我已许愿_次), myNum);

    /// <summary>
    /// Id and type come from the config row; Num is fixed at 1 and does not tell how many the
    /// player holds.
    /// </summary>
    internal static C_Item FragmentItem(int fragmentID)
    {
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(fragmentID);
        return new C_Item { ItemID = row.ID, type = row.itemType, Num = 1 };
    }
}
