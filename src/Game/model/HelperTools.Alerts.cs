public static partial class HelperTools
{
    /// <summary>Gem items of rank 100 and above lie in a second id block.</summary>
    private const int HighRankGemFrom = 100;

    /// <summary>The gem item id that fits a weapon's slot: the slot's colour at the weapon's rank.</summary>
    public static int GetTargetGemNeededForInsert(C_Weapon targetWeapon, int slotNum)
    {
        ArgumentNullException.ThrowIfNull(targetWeapon);
        int[] slots = EquipmentConfigManger.GetEquipmentConfig(targetWeapon.ItemID).gemSlots;
        int colour = slotNum >= 0 && slotNum < slots.Length ? slots[slotNum] : 0;
        return GetTargetGemNeededForInsert(colour, targetWeapon.rank);
    }

    public static int GetTargetGemNeededForInsert(int gemColor, int rank) =>
        rank < HighRankGemFrom ? 58000 + (gemColor * 100) + rank : 70000 + (gemColor * 1000) + rank;

    /// <summary>How many levels ahead the level-up hints look: five per reborn plus five, at most 100; 10 without a profile.</summary>
    public static int GetEquipmentRetinueLevelUpAlertThresold()
    {
        C_PlayerInfo? profile = GameData.Instance?.playerInfo;
        return profile == null ? 10 : Math.Min((profile.rebornTimes * 5) + 5, 100);
    }
}
