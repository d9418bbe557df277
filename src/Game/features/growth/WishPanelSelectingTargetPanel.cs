/*
 * Each tab method lights its own check mark, builds its list and hands it to the row list, which
 * creates and fills the rows. Equipment and companions come from the player's data, the wishes
 * from the root panel's rank cache. No list is kept between tabs, so a tap on a tab builds its
 * list again.
 */
using Engine;

/// <summary>The wish target picker: three tabs (equipment, companions, my wishes), each listing fragments to wish for.</summary>
public class WishPanelSelectingTargetPanel : Component
{
    public WishPanel? theRootPanel;
    public WishPanelSelectingPropRoot? theSelectingPropRoot;
    public GameObject? checkSpriteOnEquimentBtn;
    public GameObject? checkSpriteOnRetinueBtn;
    public GameObject? checkSpriteOnMyWishBtn;

    /// <summary>Worn pieces, pieces companions hold, then the rest, each fragment once, each group in rarity order.</summary>
    public void CreateEquipmentList()
    {
        Check(checkSpriteOnEquimentBtn);
        theSelectingPropRoot?.ApplyInfo(EquipmentTargets(GameData.Instance.playerInfo));
    }

    public void CreateRetinueList()
    {
        Check(checkSpriteOnRetinueBtn);
        C_PlayerInfo p = GameData.Instance.playerInfo;
        p.PreProccessRetinueList();
        // Sorts the player's own list in place, so code that reads retinueList later, such as the
        // soul-transfer picker, sees this order too.
        p.retinueList.Sort(RetinueListPanel.CompareRetinueByRarity);
        theSelectingPropRoot?.ApplyInfo(p.retinueList);
    }

    /// <summary>One item per fragment the player has wished for, in the cache's order.</summary>
    public void CreateMyWishList()
    {
        Check(checkSpriteOnMyWishBtn);
        var items = new List<C_Item>();
        // Without a root panel the loop runs over an empty list and the tab shows no rows.
        foreach (C_WishRankDetail row in theRootPanel?.wishRankDetailListCache ?? [])
        {
            if (row.myNum > 0)
            {
                items.Add(new C_Item { ItemID = row.itemID, type = ItemConfigManager.GetItemConfig(row.itemID).itemType, Num = 1 });
            }
        }
        theSelectingPropRoot?.ApplyInfo(items);
    }

    public void OnEquipmentBtnClicked() => CreateEquipmentList();

    public void OnRetinueBtnClicked() => CreateRetinueList();

    public void OnMyWishBtnClicked() => CreateMyWishList();

    public void OnReturnBtnClicked() => theRootPanel?.ShiftToSelectedResultPanel();

    public static List<C_Weapon> EquipmentTargets(C_PlayerInfo p)
    {
        ArgumentNullException.ThrowIfNull(p);
        var taken = new HashSet<int>();
        var result = new List<C_Weapon>();
        // The group order decides which piece stands for a fragment: an equipped one wins over one
        // held by a companion, and that one over a spare.
        foreach (List<C_Weapon> group in new[] { p.equippedWeaponList, p.GetAllWeaponOnRetinue(), p.notEquipppedWeaponList })
        {
            // Add returns false for a fragment already taken, which drops the later piece. Within
            // a group the first in list order is kept, because the filter runs before the sort.
            // ToList makes the filter run here, once; left lazy, a second enumeration would find
            // its own fragments taken.
            List<C_Weapon> kept = group.Where(w => taken.Add(EquipmentConfigManger.GetEquipmentConfig(w.ItemID).crackID)).ToList();
            kept.Sort(CompareByRarity);
            result.AddRange(kept);
        }
        return result;
    }

    /// <summary>The equipment list's rarity order: higher start raise first, then lower config id.</summary>
    public static int CompareByRarity(C_Weapon a, C_Weapon b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        // Comparing b with a makes the order descending: start raise 5 comes before 3. On a tie
        // the ids decide, ascending, so 101 comes before 102.
        int byRaise = EquipmentConfigManger.GetEquipmentConfig(b.ItemID).startRaise.CompareTo(EquipmentConfigManger.GetEquipmentConfig(a.ItemID).startRaise);
        return byRaise != 0 ? byRaise : a.ItemID.CompareTo(b.ItemID);
    }

    private void Check(GameObject? mark)
    {
        foreach (GameObject? each in new[] { checkSpriteOnEquimentBtn, checkSpriteOnRetinueBtn, checkSpriteOnMyWishBtn })
        {
            // Turns the chosen mark on and the others off in one pass; when the chosen mark is
            // unset, the others still go off.
            each?.SetActive(ReferenceEquals(each, mark));
        }
    }
}
