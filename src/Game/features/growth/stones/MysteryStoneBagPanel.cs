using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The player's mystery stones, in three modes: a plain bag, the chooser for one stone slot of a
/// piece, and the chooser for a refine slot. The server enforces every stone rule.
/// </summary>
public partial class MysteryStoneBagPanel : Component
{
    public const int OreItemID = 21;
    private const int LowGrade = 4;

    public UILabel? mysteryStoneOreNumLabel;
    public UIScrollView? theScrollView;
    public MysteryStoneBagStonePropRoot? theMysteryStoneBagStonePropRoot;
    public GameObject? mysteryStoneBagIsEmptyInfo;
    public UILabel? capacityLabel;
    public bool isForRefine;
    public C_Weapon? targetWeaponCache;
    public int mysterySlotNumOnTargetWeaponCache = -1;

    public void ApplyInfo() => ApplyInfo(null, -1);

    /// <summary>A weapon and its slot (5 or 6) make the slot chooser; none and −1 the plain bag.</summary>
    public void ApplyInfo(C_Weapon? weapon, int slot)
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        UpdateMysteryStoneOreNum();
        mysterySlotNumOnTargetWeaponCache = slot;
        targetWeaponCache = weapon;
        isForRefine = false;
        List<C_MysteryStoneInfo> own = player.mysteryStoneInfoList ?? [];
        SetText(capacityLabel, Count(own.Count));
        List<C_MysteryStoneInfo> stones = [.. own];
        PreProcessMysteryStoneInfoList(stones);
        stones.Sort(slot == -1 ? CompareForOpenBag : CompareForChangeStone);
        ShowRows(stones, emptyHint: own.Count == 0);
    }

    public void Refresh() => ApplyInfo(null, -1);

    /// <summary>The refine chooser: free stones of the fixed rarity (any but the low grade when −1) in no refine slot.</summary>
    public void ApplyInfoForRefine(C_MysteryStoneInfo?[] slots, int rarity)
    {
        ArgumentNullException.ThrowIfNull(slots);
        UpdateMysteryStoneOreNum();
        isForRefine = true;
        targetWeaponCache = null;
        mysterySlotNumOnTargetWeaponCache = -1;
        List<C_MysteryStoneInfo> stones = [.. GameData.Instance.playerInfo.mysteryStoneInfoList ?? []];
        PreProcessMysteryStoneInfoList(stones);
        var inSlots = new HashSet<int>(slots.Where(s => s != null).Select(s => s!.id));
        stones.RemoveAll(s => s.isInLay || s.stoneRarity == LowGrade || (rarity != -1 && s.stoneRarity != rarity) || inSlots.Contains(s.id));
        if (rarity == -1)
        {
            stones.Sort(CompareForRefine);
        }
        ShowRows(stones, emptyHint: stones.Count == 0);
        SetText(capacityLabel, Count(stones.Count));
    }

    public void UpdateMysteryStoneOreNum() =>
        SetText(mysteryStoneOreNumLabel, GameData.Instance.playerInfo.GetItemNum(OreItemID).ToString(CultureInfo.InvariantCulture));

    /// <summary>Marks each stone set when any owned piece holds it in slot 5 or 6; the records are the player's own.</summary>
    public static void PreProcessMysteryStoneInfoList(List<C_MysteryStoneInfo> stones)
    {
        ArgumentNullException.ThrowIfNull(stones);
        var set = new HashSet<int>(SetStoneIDs());
        foreach (C_MysteryStoneInfo stone in stones)
        {
            stone.isInLay = set.Contains(stone.id);
        }
    }

    public static int CompareForOpenBag(C_MysteryStoneInfo a, C_MysteryStoneInfo b) =>
        a.isInLay != b.isInLay ? (a.isInLay ? -1 : 1) : b.stoneRarity.CompareTo(a.stoneRarity);

    public static int CompareForChangeStone(C_MysteryStoneInfo a, C_MysteryStoneInfo b) =>
        a.isInLay != b.isInLay ? (a.isInLay ? 1 : -1) : b.stoneRarity.CompareTo(a.stoneRarity);

    public static int CompareForRefine(C_MysteryStoneInfo a, C_MysteryStoneInfo b) => a.stoneRarity.CompareTo(b.stoneRarity);

    /// <summary>A free stone's tap: set it into the remembered slot, hand it to the refine screen, or show it.</summary>
    public void OnPropClicked(C_MysteryStoneInfo stone)
    {
        ArgumentNullException.ThrowIfNull(stone);
        UIMain? main = UIMain.Instance;
        if (targetWeaponCache != null && mysterySlotNumOnTargetWeaponCache is 5 or 6)
        {
            GameMain.instance.EnterWaitServerPanel();
            main?.RegisterGeneralActionForServerConfirm(ReturnAfterSetting);
            NetSender.instance.SendOperateMysteryStone(stone.id, MysteryInfoPopUp.SetIntoSlot, targetWeaponCache.ItemID, mysterySlotNumOnTargetWeaponCache);
            return;
        }
        if (isForRefine)
        {
            main?.theGambleStoneRefinePanel?.PutOnTheStone(stone);
            main?.ReturnToLastUIState();
            return;
        }
        main?.ShowTipsForMysteryStone(stone, null, -1, TipsFromScreenType.MysteryStoneFromMysteryBag);
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void OnJumpToGambleStoneBtnClicked()
    {
        if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.GambleStone))
        {
            UIMain.Instance?.FadeToUIState(UIState.GambleStoneState);
        }
    }

    /// <summary>Breaks down every low-grade stone not set in a worn piece, after asking.</summary>
    public void OnOnBtnMeltBtnClicked()
    {
        UIMain? main = UIMain.Instance;
        main?.RegisterGeneralActionForServerConfirm(Refresh);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        var worn = new HashSet<int>(player.equippedWeaponList.SelectMany(w => new[] { w.mysteryStoneID1, w.mysteryStoneID2 }));
        int count = (player.mysteryStoneInfoList ?? []).Count(s => ItemConfigManager.GetItemConfig(s.stoneID).rarity <= LowGrade && !worn.Contains(s.id));
        if (count == 0)
        {
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.一键分解), LSCManager.GetLS(LSInfo.背包中没有可以一键分解的秘石));
            return;
        }
        main?.PopUpMessageBox(LSCManager.GetLS(LSInfo.一键分解), LSCManager.GetLS(LSInfo.您确定需要分解所有黄色及以下品质秘石吗), OneBtnApartImpl, null);
    }

    public void OneBtnApartImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendMysteryStoneOneBtnApart();
    }

    /// <summary>The first owned piece holding the stone in slot 5 or 6, or none.</summary>
    public static C_Weapon? WeaponHolding(int stoneID) =>
        (GameData.Instance.playerInfo.Weapons?.Weapons ?? []).FirstOrDefault(w => w.mysteryStoneID1 == stoneID || w.mysteryStoneID2 == stoneID);

    private static IEnumerable<int> SetStoneIDs() =>
        (GameData.Instance.playerInfo.Weapons?.Weapons ?? []).SelectMany(w => new[] { w.mysteryStoneID1, w.mysteryStoneID2 });

    private static void ReturnAfterSetting() => UIMain.Instance?.ReturnToLastUIState();

    private static string Count(int stones) =>
        stones.ToString(CultureInfo.InvariantCulture) + "/"
        + RechargeConfigManager.GetVipConfig(GameData.Instance.playerInfo.vipLevel).mysteryStoneBagCapacity.ToString(CultureInfo.InvariantCulture);

    private void ShowRows(List<C_MysteryStoneInfo> stones, bool emptyHint)
    {
        theMysteryStoneBagStonePropRoot?.ApplyInfo(stones, this);
        mysteryStoneBagIsEmptyInfo?.SetActive(emptyHint);
        theScrollView?.ResetPosition();
    }
}
