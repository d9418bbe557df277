using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The enchant screen: pick a piece and a slot, roll a new line, then accept it, keep the old one
/// or roll again. A pending roll is the server's and lives in the profile, so the screen resumes it.
/// </summary>
public partial class EnchantPanel : Component
{
    private const int FragmentItemType = 1;
    private const int StoneItemType = 5;
    private const int FragmentsPerRoll = 1;
    private const int StonesPerRoll = 10;

    public EnchantPanelSelectedItem? theSelectedItem;
    public GeneralItem? materialItem1;
    public GeneralItem? materialItem2;
    public GameObject? notYetChangeRoot;
    public GameObject? changeBtn;
    public GameObject? changeBtnGray;
    public GameObject? changeAllBtn;
    public GameObject? changeAllBtnGray;
    public GameObject? changeAllCostRoot;
    public UILabel? changeAllCostLabel;
    public GameObject? afterChangeRoot;
    public GameObject? notYetSelectedAEquipmentRoot;
    public GameObject? alreadySelectedEquipmentRoot;
    public EnchantPanelEnchantProp[] enchantProps = [];
    public C_Weapon? operatingWeapon;
    public int operatingSlotID;
    public int changeAllCostCache;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    /// <summary>The roll waiting for an answer, or null when none is pending.</summary>
    internal static C_WeaponEnchantChange? PendingRoll
    {
        get
        {
            C_WeaponEnchantChange? pending = Player.tempWeaponEnchant;
            return pending != null && pending.weaponID > 0 ? pending : null;
        }
    }

    /// <summary>The slot a pending roll is on for the piece, or 0 when that piece has none.</summary>
    internal static int PendingSlotOf(C_Weapon weapon)
    {
        C_WeaponEnchantChange? pending = PendingRoll;
        return pending != null && pending.weaponID == weapon.ItemID ? pending.enchantInfo?.ID ?? 0 : 0;
    }

    /// <summary>Every entry starts over: a pending roll resumes on its piece and slot, else the empty state.</summary>
    public void ApplyInfo()
    {
        operatingWeapon = null;
        C_WeaponEnchantChange? pending = PendingRoll;
        if (pending != null)
        {
            ApplyInfo(Player.GetWeapon(pending.weaponID));
            SelectSlot(pending.enchantInfo?.ID ?? 0);
            return;
        }
        Show(notYetSelectedAEquipmentRoot, true);
        Show(alreadySelectedEquipmentRoot, false);
        theSelectedItem?.ApplyInfo(null);
        Show(changeBtn, false);
        Show(changeBtnGray, true);
        Show(changeAllBtn, false);
        Show(changeAllBtnGray, true);
        Show(changeAllCostRoot, false);
        Show(notYetChangeRoot, true);
        Show(afterChangeRoot, false);
        materialItem1?.Hide();
        materialItem2?.Hide();
    }

    /// <summary>Shows the piece's rows, card, fragment cost and roll-all price.</summary>
    public void ApplyInfo(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        operatingWeapon = weapon;
        Show(notYetSelectedAEquipmentRoot, false);
        Show(alreadySelectedEquipmentRoot, true);
        for (int i = 0; i < enchantProps.Length; i++)
        {
            enchantProps[i]?.ApplyInfo(i + 1, weapon);
        }
        theSelectedItem?.ApplyInfo(weapon);
        int fragmentID = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).crackID;
        ShowMaterial(materialItem1, fragmentID, FragmentItemType, FragmentsPerRoll);
        CaculateRebornCost(weapon);
        bool pending = PendingSlotOf(weapon) != 0;
        Show(notYetChangeRoot, !pending);
        Show(afterChangeRoot, pending);
        if (!pending)
        {
            Show(changeBtn, true);
            Show(changeBtnGray, false);
            Show(changeAllBtn, true);
            Show(changeAllBtnGray, false);
            Show(changeAllCostRoot, true);
        }
    }

    /// <summary>Selects a slot; while a roll is pending only its own slot may be chosen.</summary>
    public void SelectSlot(int slot)
    {
        C_WeaponEnchantChange? pending = PendingRoll;
        if (pending != null && (pending.enchantInfo?.ID ?? 0) != slot)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel("[FF0000]" + LSCManager.GetLS(LSInfo.请选择替换或保留));
            return;
        }
        operatingSlotID = slot;
        foreach (EnchantPanelEnchantProp? row in enchantProps)
        {
            if (row == null)
            {
                continue;
            }
            if (row.slotNo == slot)
            {
                row.SetToHighlightVersion();
            }
            else
            {
                row.SetToNormalVersion();
            }
        }
        int stoneID = EnchantStoneOf(slot);
        if (stoneID != 0)
        {
            ShowMaterial(materialItem2, stoneID, StoneItemType, StonesPerRoll);
        }
    }

    /// <summary>The diamond price of rolling every slot, by the rank's colour; below colour 2 it stays.</summary>
    public void CaculateRebornCost(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        int colour = EquipmentConfigManger.GetEquipmentRankConfig(weapon.rank).rarityColorID;
        int cost = colour switch
        {
            < 2 => -1,
            2 => 10,
            3 => 30,
            4 => 60,
            _ => 100,
        };
        if (cost < 0)
        {
            return;
        }
        changeAllCostCache = cost;
        if (changeAllCostLabel != null)
        {
            changeAllCostLabel.Text = cost.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Redraws after a reply for the operating piece and slot.</summary>
    public void Refresh()
    {
        if (operatingWeapon == null)
        {
            ApplyInfo();
            return;
        }
        ApplyInfo(operatingWeapon);
        SelectSlot(operatingSlotID);
    }

    /// <summary>The enchant stone a slot's roll uses; 0 for a slot number outside 1 to 4.</summary>
    internal static int EnchantStoneOf(int slot) => slot is >= 1 and <= 4 ? 50007 + slot : 0;

    private static void ShowMaterial(GeneralItem? card, int itemID, int itemType, int needed)
    {
        if (card == null)
        {
            return;
        }
        card.GameObject.SetActive(true);
        card.ApplyInfo(new C_Item { ItemID = itemID, type = itemType, Num = needed });
        if (card.generalItemNumLabel != null)
        {
            card.generalItemNumLabel.Text = EquipmentRaisePanelIngrediantProp.GetString(itemID, needed);
        }
    }

    private static void Show(GameObject? target, bool shown) => target?.SetActive(shown);
}
