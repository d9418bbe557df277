/*
 * Runs the page that returns a weapon or retinue to its starting state for a price. The pick sits
 * in static lists: RebornSmelt shows and prices it, BeginRebornSmelt turns it into a server
 * request, and ApplyRebornReward clears it and shows what came back. The price grows with raise
 * and rank and is lowered by two talents. The target slot and the item list take turns on screen.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The reborn part of the smelt screen: the target slot with the one picked piece or companion,
/// the cost of returning it to its start, and the pick lists. The pick is class-wide, like the
/// melt picks; <see cref="ResetStatics"/> empties it with the rest of the process state.
/// </summary>
public class RebornSmeltDetail : Component
{
    public const int DiscountTalentID = 20060;
    public const int SecondDiscountTalentID = 21060;

    public RebornSmeltItemList? rebornList;
    public GameObject? rebornSelectPanel;
    public UILabel? consumeCoinCount;
    public GeneralItem? finalRebornTargetGeneralItem;
    public GameObject? plusIconObg;

    /// <summary>
    /// RebornSmelt shows and prices only entry 0, while BeginRebornSmelt sends the whole list, so
    /// the pick lists have to hold at most one entry between them.
    /// </summary>
    public static List<C_Weapon> rebornWeaponList = [];
    public static List<C_Retinue> rebornRetinueList = [];
    public static List<C_RebirthItem> rebirthItemList = [];

    /// <summary>
    /// Puts new lists in place, so a reference taken earlier keeps the old contents.
    /// RebornSmeltClear empties the same list objects instead.
    /// </summary>
    public static void ResetStatics()
    {
        rebornWeaponList = [];
        rebornRetinueList = [];
        rebirthItemList = [];
    }

    public void ApplyInfo(C_PlayerInfo player)
    {
        ArgumentNullException.ThrowIfNull(player);
        rebornList?.GameObject.SetActive(false);
        rebornSelectPanel?.SetActive(true);
        // Drops any earlier pick before the list is filled, so the page opens with an empty slot
        // and a cost of 0.
        RebornSmeltClear();
        rebornList?.ApplyInfo(player);
    }

    public void RebornSmeltClear()
    {
        rebornWeaponList.Clear();
        rebornRetinueList.Clear();
        rebirthItemList.Clear();
        finalRebornTargetGeneralItem?.GameObject.SetActive(false);
        plusIconObg?.SetActive(true);
        if (consumeCoinCount != null)
        {
            consumeCoinCount.Text = "0";
        }
    }

    /// <summary>Shows the picked piece or companion and what returning it costs, then closes the lists.</summary>
    public void RebornSmelt()
    {
        // The discount is read afresh at each pick, so talent changes count from the next pick on.
        float discount = RebirthDiscount(GameData.Instance.playerInfo.GetRecentActivatedTalentSystem(false));
        int basePrice = 0;
        if (rebornWeaponList.Count > 0)
        {
            C_Weapon weapon = rebornWeaponList[0];
            ShowTarget(card => card.ApplyInfo(weapon));
            // Only raises above the configured starting raise are charged, because the piece goes
            // back to that point and not to zero.
            basePrice = BasePrice(weapon.raise, EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).startRaise, weapon.rank);
        }
        else if (rebornRetinueList.Count > 0)
        {
            C_Retinue retinue = rebornRetinueList[0];
            ShowTarget(card => card.ApplyInfo(retinue));
            basePrice = BasePrice(retinue.raise, RetinueConfigManger.GetRetinueConfig(retinue.ItemID).startRaise, retinue.rank);
        }
        if (consumeCoinCount != null)
        {
            consumeCoinCount.Text = Cost(basePrice, discount).ToString(CultureInfo.InvariantCulture);
        }
        CloseItemList();
    }

    /// <summary>
    /// Five per raise above the start and ten per rank above 1, neither part below 0. Raise 4 from
    /// start 1 at rank 3 gives 15 + 20 = 35.
    /// </summary>
    public static int BasePrice(int raise, int startRaise, int rank) => (5 * Math.Max(raise - startRaise, 0)) + (10 * Math.Max(rank - 1, 0));

    /// <summary>
    /// The discount is a fraction, and the result is rounded down: 35 at 0.1 is 31.5 and costs 31.
    /// </summary>
    public static int Cost(int basePrice, float discount) => (int)MathF.Floor((float)basePrice * (1f - discount));

    /// <summary>The rebirth discount of the page's discount talents, in single precision.</summary>
    public static float RebirthDiscount(C_TalentSystem page)
    {
        ArgumentNullException.ThrowIfNull(page);
        float d = 0f;
        foreach (C_TalentSkill talent in page.talentSkillList)
        {
            if (talent.ID is DiscountTalentID or SecondDiscountTalentID)
            {
                TalentConfigManger.TalentConfig row = TalentConfigManger.GetTalentConfig(talent.ID);
                // Level 1 gives the primary value alone, and each further level adds the growth. A
                // primary of 5 with growth 1 at level 3 gives 7 percent, or 0.07. The two talents
                // add up.
                d += (row.primaryAttibutes + ((float)(talent.level - 1) * row.attributeGrowth)) / 100f;
            }
        }
        return d;
    }

    public void AddRebornSmeltItem()
    {
        rebornList?.GameObject.SetActive(true);
        rebornSelectPanel?.SetActive(false);
    }

    public void CloseItemList()
    {
        rebornList?.GameObject.SetActive(false);
        rebornSelectPanel?.SetActive(true);
    }

    public void BeginRebornSmelt()
    {
        if (rebornWeaponList.Count == 0 && rebornRetinueList.Count == 0)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.请选择重生的物品));
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // The list is static and still holds the previous request, which would otherwise be sent
        // again with the new one.
        rebirthItemList.Clear();
        // Weapons take precedence if both lists have entries, the same order as in RebornSmelt, so
        // the request matches the piece shown.
        if (rebornWeaponList.Count == 0)
        {
            rebirthItemList.AddRange(rebornRetinueList.Select(retinue => new C_RebirthItem { id = retinue.ItemID, rebirthType = 2 }));
        }
        else
        {
            rebirthItemList.AddRange(rebornWeaponList.Select(weapon => new C_RebirthItem { id = weapon.ItemID, rebirthType = 1 }));
        }
        NetSender.instance.SendBlackSmithRebirth(rebirthItemList);
    }

    /// <summary>
    /// Clears the pick first, since the returned piece has changed, then refills the list from the
    /// live profile and shows the rewards.
    /// </summary>
    public void ApplyRebornReward(C_RebirthResponse rebirth)
    {
        ArgumentNullException.ThrowIfNull(rebirth);
        RebornSmeltClear();
        rebornList?.ApplyInfo(GameData.Instance.playerInfo);
        UIMain.Instance?.PopUpGetItemPanel(RewardItems(rebirth));
    }

    /// <summary>What a rebirth gave back, in order: the items, then gold, energy and rune mana where above 0.</summary>
    public static List<C_Item> RewardItems(C_RebirthResponse rebirth)
    {
        ArgumentNullException.ThrowIfNull(rebirth);
        // Works on a copy, so the currencies added below don't end up in the response's own list.
        // With gold 500, energy 0 and rune mana 20, two entries follow the items.
        var items = new List<C_Item>(rebirth.getItemList);
        if (rebirth.gold > 0)
        {
            items.Add(new C_Item { type = 8, ItemID = 8, Num = rebirth.gold });
        }
        if (rebirth.energy > 0)
        {
            items.Add(new C_Item { type = 13, ItemID = 13, Num = rebirth.energy });
        }
        if (rebirth.runeMana > 0)
        {
            items.Add(new C_Item { type = 14, ItemID = 14, Num = rebirth.runeMana });
        }
        return items;
    }

    /// <summary>
    /// The plus icon gives way to the card. The callback lets weapons and retinues use their own
    /// ApplyInfo overload, and it isn't called when there is no card.
    /// </summary>
    private void ShowTarget(Action<GeneralItem> show)
    {
        plusIconObg?.SetActive(false);
        if (finalRebornTargetGeneralItem != null)
        {
            finalRebornTargetGeneralItem.GameObject.SetActive(true);
            show(finalRebornTargetGeneralItem);
        }
    }
}
