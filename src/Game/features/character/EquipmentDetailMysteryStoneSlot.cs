/*
 * Shows one mystery-stone slot as locked, empty or filled, and answers taps accordingly. ApplyInfo
 * tests the weapon's rank first, then the stone ID, and each outcome sets the marks, the state and
 * relatedMysteryStoneInfoCache together. OnClick reads those two to choose between a message, the
 * stone's tips and the bag. The slotID must be set before ApplyInfo, because it selects the rank
 * that opens the slot.
 */
using Engine;
using Engine.UI;

/// <summary>One of the two mystery-stone slots of the equipment detail.</summary>
public class EquipmentDetailMysteryStoneSlot : Component
{
    public enum MysteryStoneSlotStatus
    {
        NotOpen = 0,
        NotEquipped = 1,
        Equipped = 2,
    }

    public const int FirstSlotID = 5;
    public const int SecondSlotID = 6;
    private const int FirstSlotOpenRank = 11;
    private const int SecondSlotOpenRank = 16;
    private const int ShineFromRarity = 8;

    public int slotID;
    public UISprite? mysteryStoneInsertedIcon;
    public UISprite? rarityBack;
    public GameObject? lockMark;
    public GameObject? noMStoneMark;
    public UISprite? plusIcon;
    public GameObject? shinningBack;
    /// <summary>
    /// Holds a stone only while the slot is filled; the locked and empty paths set it to null, and
    /// OnClick depends on that.
    /// </summary>
    public C_MysteryStoneInfo? relatedMysteryStoneInfoCache;
    public C_Weapon? weaponCache;
    public MysteryStoneSlotStatus state;

    /// <summary>
    /// The ID names one owned stone, not a kind of item; the icon and rarity come from the stoneID
    /// found through it. A value below 1 means nothing is inlaid.
    /// </summary>
    public void ApplyInfo(int mysteryStoneID, C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        weaponCache = weapon;
        // Slot 6 opens at rank 16 and any other slotID at 11, so a piece of rank 15 has its first
        // slot open and its second locked.
        if (weapon.rank < (slotID == SecondSlotID ? SecondSlotOpenRank : FirstSlotOpenRank))
        {
            SetToLock();
            return;
        }
        lockMark?.SetActive(false);
        if (mysteryStoneID < 1)
        {
            ShowEmpty();
            return;
        }
        SetShown(mysteryStoneInsertedIcon, true);
        SetShown(rarityBack, true);
        relatedMysteryStoneInfoCache = GameData.Instance.playerInfo.GetMysteryStoneInfo(mysteryStoneID);
        noMStoneMark?.SetActive(false);
        SetShown(plusIcon, false);
        ItemConfigManager.ItemConfig stone = ItemConfigManager.GetItemConfig(relatedMysteryStoneInfoCache.stoneID);
        if (mysteryStoneInsertedIcon != null)
        {
            mysteryStoneInsertedIcon.SpriteName = stone.icon;
        }
        if (rarityBack != null)
        {
            rarityBack.SpriteName = "MysteryStoneSlotBack_" + HelperTools.GetRarityName(stone.rarity);
        }
        // Strictly above 8, so a stone of rarity 9 is the first to shine.
        shinningBack?.SetActive(stone.rarity > ShineFromRarity);
        state = MysteryStoneSlotStatus.Equipped;
    }

    /// <summary>Shows the slot as not yet opened by the piece's rank.</summary>
    public void SetToLock()
    {
        SetShown(mysteryStoneInsertedIcon, false);
        SetShown(rarityBack, false);
        // Forgets the stone of a weapon shown earlier, so the cache agrees with the locked state.
        relatedMysteryStoneInfoCache = null;
        lockMark?.SetActive(true);
        noMStoneMark?.SetActive(false);
        SetShown(plusIcon, false);
        shinningBack?.SetActive(false);
        state = MysteryStoneSlotStatus.NotOpen;
    }

    public void OnClick()
    {
        UIMain? main = UIMain.Instance;
        if (main == null || weaponCache == null)
        {
            return;
        }
        if (state == MysteryStoneSlotStatus.NotOpen)
        {
            // A locked slot with any other ID ignores the tap without a message.
            if (slotID is FirstSlotID or SecondSlotID)
            {
                main.PopUpSingelBtnMessageBox(
                    LSCManager.GetLS(LSInfo.槽位未解锁),
                    LSCManager.GetLS(slotID == SecondSlotID ? LSInfo.该秘石槽位未解锁_需要装备进阶至橙色后开启 : LSInfo.该秘石槽位未解锁_需要装备进阶至紫色后开启));
            }
            return;
        }
        // For an open slot the cached stone, not the state, tells filled from empty.
        if (relatedMysteryStoneInfoCache != null)
        {
            main.ShowTipsForMysteryStone(relatedMysteryStoneInfoCache, weaponCache, slotID, TipsFromScreenType.MysteryStoneFromEquipmentDetail);
            return;
        }
        main.FadeToUIState(UIState.MysteryStoneBagState);
        // The bag receives the weapon and slot the tap came from, as it has to know which slot is
        // being filled.
        main.theMysteryStoneBagPanel?.ApplyInfo(weaponCache, slotID);
    }

    private void ShowEmpty()
    {
        SetShown(mysteryStoneInsertedIcon, false);
        SetShown(rarityBack, false);
        relatedMysteryStoneInfoCache = null;
        shinningBack?.SetActive(false);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // A missing list counts as owning no stones, which shows the no-stone mark instead of a
        // plus.
        List<C_MysteryStoneInfo> owned = player.mysteryStoneInfoList ?? [];
        if (owned.Count == 0)
        {
            noMStoneMark?.SetActive(true);
            SetShown(plusIcon, false);
        }
        else
        {
            noMStoneMark?.SetActive(false);
            SetShown(plusIcon, true);
            if (plusIcon != null)
            {
                // One free stone is enough for green: with 3 owned and 2 inlaid the plus is green,
                // with all 3 inlaid it is yellow.
                plusIcon.SpriteName = owned.Any(stone => !IsInlaid(player, stone.id)) ? SpriteWordTable.GreenPlus : SpriteWordTable.YellowPlus;
            }
        }
        state = MysteryStoneSlotStatus.NotEquipped;
    }

    /// <summary>
    /// Searches both stone slots of each weapon the player has, not just the one on display.
    /// Without a weapon list a stone counts as free.
    /// </summary>
    private static bool IsInlaid(C_PlayerInfo player, int stoneInstanceID) =>
        player.Weapons?.Weapons.Any(w => w.mysteryStoneID1 == stoneInstanceID || w.mysteryStoneID2 == stoneInstanceID) ?? false;

    private static void SetShown(UIWidget? widget, bool shown) => widget?.GameObject.SetActive(shown);
}
