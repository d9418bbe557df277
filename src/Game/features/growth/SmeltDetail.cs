/*
 * Manages the items chosen for melting and sends them to the server. The choice lives in
 * CheckedItemRecord.checkedItemList, shared with the bag: SelectItemType refills it automatically,
 * SmeltItemShow displays what was picked in the bag, and BeginSmelt sends it. ApplyMeltReward
 * empties the slots and the list after the answer and shows the items gained.
 */
using Engine;

/// <summary>The melt part: the six slot views, the add and auto-pick buttons and the melt request.</summary>
public class SmeltDetail : Component
{
    private const int RetinueShard = 2;
    private const int EquipmentShard = 1;

    public SmeltItemDetail? theSmeltItemDetail;
    /// <summary>
    /// Working list of SelectItemType, emptied at the start of each call; the actual choice is kept
    /// in CheckedItemRecord.
    /// </summary>
    public List<ComparableCItem> citemsList = [];

    /// <summary>An auto-pick candidate: the bag's own item and its rarity.</summary>
    public sealed class ComparableCItem
    {
        public ComparableCItem(C_Item item)
        {
            targetItem = item;
            // Looked up once per item, so sorting compares stored numbers instead of reading the
            // config for each comparison.
            rarity = ItemConfigManager.GetItemConfig(item.ItemID).rarity;
        }

        public C_Item targetItem;
        public int rarity;
    }

    public void AddSmeltItem() => UIMain.Instance?.FadeToSmeltPanel(true);

    public void AddEquipmentClip() => SelectItemType(EquipmentShard);

    public void AddRetinueClip() => SelectItemType(RetinueShard);

    /// <summary>
    /// Types 3 and 4 reach the default case of IsCandidate, so everything held of them may be
    /// picked.
    /// </summary>
    public void AddGem() => SelectItemType(3);

    public void AddRune() => SelectItemType(4);

    /// <summary>
    /// Picks the lowest-rarity items of one type, whole held amounts, at most six kinds; shards only
    /// of pieces and companions owned but not in use, since those the player may still need.
    /// </summary>
    public void SelectItemType(int type)
    {
        citemsList.Clear();
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // Both lists are fetched once before the loop, as IsCandidate needs them for each shard it
        // tests.
        List<C_Weapon> retinueWeapons = player.GetAllWeaponOnRetinue();
        List<C_Retinue> linkedRetinues = player.GetAllRetinueOnRetinue();
        foreach (C_Item item in player.Items?.Items ?? [])
        {
            if (item.type == type && IsCandidate(player, item, retinueWeapons, linkedRetinues))
            {
                citemsList.Add(new ComparableCItem(item));
            }
        }
        // Ascending, so the least rare go first. List.Sort is not stable, so items of equal rarity
        // may come out in any order.
        citemsList.Sort((a, b) => a.rarity.CompareTo(b.rarity));
        List<C_Item> picks = CheckedItemRecord.checkedItemList;
        // The shared list is emptied and refilled in place, which drops any manual choice, even
        // when nothing qualifies afterwards.
        picks.Clear();
        foreach (ComparableCItem candidate in citemsList)
        {
            if (picks.Count >= CheckedItemRecord.MaxKinds)
            {
                break;
            }
            picks.Add(candidate.targetItem);
        }
        if (picks.Count == 0)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.友情提示), LSCManager.GetLS(LSInfo.剩余碎片对应装备或随从您可能会用到_如需分解请手动自行放入));
        }
        // Also runs with an empty list, so the slot views match the cleared choice.
        theSmeltItemDetail?.ApplyInfo(picks);
    }

    public void BeginSmelt()
    {
        if (CheckedItemRecord.checkedItemList.Count == 0)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.请选择需要熔炼的物品));
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // A new list is sent, so clearing the shared one later can't alter the request.
        NetSender.instance.SendBlackSmithMelt([.. CheckedItemRecord.checkedItemList]);
    }

    public void ApplyMeltReward(C_MeltResponse melt)
    {
        ArgumentNullException.ThrowIfNull(melt);
        // Views and shared list are cleared together; a leftover entry would be sent again with
        // the next melt.
        theSmeltItemDetail?.ResetAll();
        CheckedItemRecord.checkedItemList.Clear();
        UIMain.Instance?.PopUpGetItemPanel(melt.itemList);
    }

    /// <summary>The bag's confirm: the picks made there into the slot views.</summary>
    public void SmeltItemShow() => theSmeltItemDetail?.ApplyInfo(CheckedItemRecord.checkedItemList);

    private static bool IsCandidate(C_PlayerInfo player, C_Item item, List<C_Weapon> retinueWeapons, List<C_Retinue> linkedRetinues)
    {
        switch (item.type)
        {
            case RetinueShard:
                int retinueID = RetinueConfigManger.GetRetinueConfigForTargetCrack(item.ItemID).ID;
                // Ownership is judged by ID over all copies: with two copies of a companion, one
                // in a formation, its shards are left out although the other is idle.
                return player.retinueList.Any(r => r.ItemID == retinueID)
                    && !player.retinueList.Any(r => r.ItemID == retinueID && r.relatedFormationID >= 0)
                    && !linkedRetinues.Any(r => r.ItemID == retinueID);
            case EquipmentShard:
                int weaponID = EquipmentConfigManger.GetEquipmentConfigForTargetCrack(item.ItemID).ID;
                // The same rule for equipment: owned, not worn by the player, and not worn by a
                // companion. A missing weapon bag counts as owning nothing, so no shard qualifies.
                return (player.Weapons?.Weapons ?? []).Any(w => w.ItemID == weaponID)
                    && !player.equippedWeaponList.Any(w => w.ItemID == weaponID)
                    && !retinueWeapons.Any(w => w.ItemID == weaponID);
            default:
                return true;
        }
    }
}
