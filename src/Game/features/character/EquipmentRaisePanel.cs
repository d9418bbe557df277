/*
 * Shows what the next raise of a piece brings and costs, and keeps the results its buttons act on.
 * ApplyInfo stores the piece, fills both cards, and has ShowRebornNeed, ShowStones and
 * ShowFragments each handle one need; the last two also record whether it is met. It then
 * forecasts the one-key raise from the same holdings. A piece at its maximum returns early with
 * the bottom part hidden. The holdings are read only during ApplyInfo, so Refresh must run after
 * they change.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The raise screen: one more star for a piece. The piece before and after the next raise, that
/// raise's needs (a reborn count, raise stones, the piece's own fragments), buying missing stones
/// for diamonds, and a one-key raise forecast from the player's holdings.
/// </summary>
public partial class EquipmentRaisePanel : Component
{
    public const int RaiseStoneItemID = ItemIds.EquipmentRaiseStone;
    private const int DiamondsPerStone = 2;
    private const int ConsumableType = 5;
    private const int EquipmentFragmentType = 1;

    public GameObject? previousBtn;
    public GameObject? nextBtn;
    public EquipmentRaisePanelEquipmentDetail? beforeEquipmentDetail;
    public EquipmentRaisePanelEquipmentDetail? afterEquipmentDetail;
    public GeneralItem? firstIngrediantItem;
    public UILabel? firstIngrediantNumLabel;
    public GeneralItem? secondIngrediantItem;
    public UILabel? secondIngrediantNumLabel;
    public UILabel? rebornNeedLabel;
    public GameObject? raiseBtn;
    public GameObject? raiseBtnGrey;
    public GameObject? oneBtnRaiseBtn;
    public GameObject? oneBtnRaiseBtnGrey;
    public UILabel? oneBtnRaiseTimesLabel;
    public GameObject? arrow;
    public GameObject? maxHint;
    public GameObject? bottomPart;

    /// <summary>
    /// The ingredient cells' taps pass these items to the tips. They start as empty items, so they
    /// are not null before the first fill.
    /// </summary>
    public C_Item firstIngrediantItemCache = new();
    public C_Item secondIngrediantItemCache = new();
    public C_Weapon? targetEquipmentCache;
    public bool raiseStoneIsEnough;
    /// <summary>
    /// Meaningful only while raiseStoneIsEnough is false: 3 held of 10 gives 7, but 12 held of 10
    /// gives −2, and a raise without stones leaves the old value.
    /// </summary>
    public int raiseStoneLackNum;
    public bool crackNumIsEnough;
    public int oneBtnRaiseTimes;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>
    /// The number of rows doubles as the highest star count. Row r holds the needs of going from r
    /// to r + 1 stars, so with 5 rows a piece with 0 to 4 stars can be raised and one with 5 is at
    /// its maximum. This needs rows numbered from 0 without gaps.
    /// </summary>
    private static int RaiseRows => EquipmentConfigManger.equipmentRaiseConfigDic.Count;

    public void ApplyInfo(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        targetEquipmentCache = weapon;
        beforeEquipmentDetail?.ApplyInfo(weapon);
        Log.Info("EquipmentRaisePanel raise = " + weapon.raise + " raise rows = " + RaiseRows);
        bool notAtMax = weapon.raise < RaiseRows;
        arrow?.SetActive(notAtMax);
        afterEquipmentDetail?.GameObject.SetActive(notAtMax);
        bottomPart?.SetActive(notAtMax);
        maxHint?.SetActive(!notAtMax);
        // At the maximum there is no row for the piece's star count, so the lookups below must not
        // be reached.
        if (!notAtMax)
        {
            return;
        }
        // The preview works on a copy, because adding the star to the given object would change
        // the player's own piece.
        var next = new C_Weapon();
        next.Copy(weapon);
        next.raise = weapon.raise + 1;
        afterEquipmentDetail?.ApplyInfo(next);

        EquipmentConfigManger.EquipmentRaiseConfig row = EquipmentConfigManger.GetEquipmentRaiseConfig(weapon.raise);
        ShowRebornNeed(row.needPlayerRebornTimes);
        ShowStones(row.raiseStoneNum);
        ShowFragments(EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).crackID, row.crackNumNeeded);

        oneBtnRaiseTimes = CalculateOneBtnRaiseTimes(weapon);
        oneBtnRaiseBtn?.SetActive(oneBtnRaiseTimes >= 1);
        oneBtnRaiseBtnGrey?.SetActive(oneBtnRaiseTimes < 1);
        if (oneBtnRaiseTimesLabel != null)
        {
            oneBtnRaiseTimesLabel.Text = oneBtnRaiseTimes == 0 ? "" : TextFormat.Format(LSCManager.GetLS(LSInfo.可升_星), oneBtnRaiseTimes);
        }
        // The arrows are offered only for a piece that is worn, matched by item id.
        bool worn = Profile.equippedWeaponList.Exists(w => w.ItemID == weapon.ItemID);
        previousBtn?.SetActive(worn);
        nextBtn?.SetActive(worn);
    }

    /// <summary>How many raises in a row the held stones, fragments and reborns cover.</summary>
    public static int CalculateOneBtnRaiseTimes(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        C_PlayerInfo profile = Profile;
        // RowNeeds is passed as a method so that the forecast can ask for the needs of later star
        // counts too. The method is static and reads the profile, so it works without the panel.
        return RaiseStep.Forecast(weapon.raise, RaiseRows, RowNeeds, profile.GetItemNum(RaiseStoneItemID),
            profile.GetItemNum(EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).crackID), profile.rebornTimes);
    }

    /// <summary>
    /// All three values are ints, so a swapped order would still compile and spoil the forecast:
    /// reborns, stones, fragments.
    /// </summary>
    private static (int Reborns, int Stones, int Fragments) RowNeeds(int raise)
    {
        EquipmentConfigManger.EquipmentRaiseConfig row = EquipmentConfigManger.GetEquipmentRaiseConfig(raise);
        return (row.needPlayerRebornTimes, row.raiseStoneNum, row.crackNumNeeded);
    }

    public void Refresh()
    {
        if (targetEquipmentCache != null)
        {
            // Takes the piece from the profile again by its id, so the screen follows the player's
            // current data and not the object cached earlier.
            ApplyInfo(Profile.GetWeapon(targetEquipmentCache.ItemID));
        }
    }

    public void OnRaiseBtnNetResponse() => Refresh();

    private void ShowRebornNeed(int need)
    {
        // A need below 1 counts as met and hides the label. Only this need decides between the
        // normal and the grey raise button; a lack of stones or fragments is left to the press
        // itself.
        bool met = need < 1 || Profile.rebornTimes >= need;
        rebornNeedLabel?.GameObject.SetActive(need >= 1);
        if (need >= 1 && rebornNeedLabel != null)
        {
            string text = TextFormat.Format(LSCManager.GetLS(LSInfo.需要_转), need);
            rebornNeedLabel.Text = met ? text : "[FF0000]" + text;
        }
        raiseBtn?.SetActive(met);
        raiseBtnGrey?.SetActive(!met);
    }

    private void ShowStones(int need)
    {
        firstIngrediantItem?.GameObject.SetActive(need >= 1);
        if (need < 1)
        {
            // Must be set even when no stones are needed, or a false left from the last piece
            // would still count.
            raiseStoneIsEnough = true;
            return;
        }
        firstIngrediantItemCache = new C_Item { type = ConsumableType, ItemID = RaiseStoneItemID, Num = need };
        firstIngrediantItem?.ApplyInfo(firstIngrediantItemCache);
        SetText(firstIngrediantNumLabel, EquipmentRaisePanelIngrediantProp.GetString(RaiseStoneItemID, need));
        double held = Profile.GetItemNum(RaiseStoneItemID);
        raiseStoneIsEnough = held >= need;
        // For 3 held of 10 this is 7, the number of stones offered for purchase.
        raiseStoneLackNum = need - (int)held;
    }

    private void ShowFragments(int fragmentID, int need)
    {
        secondIngrediantItem?.GameObject.SetActive(need >= 1);
        if (need < 1)
        {
            crackNumIsEnough = true;
            return;
        }
        secondIngrediantItemCache = new C_Item { type = EquipmentFragmentType, ItemID = fragmentID, Num = need };
        secondIngrediantItem?.ApplyInfo(secondIngrediantItemCache);
        SetText(secondIngrediantNumLabel, EquipmentRaisePanelIngrediantProp.GetString(fragmentID, need));
        // No lack is stored here, since the purchase offer covers only raise stones.
        crackNumIsEnough = Profile.GetItemNum(fragmentID) >= need;
    }
}
