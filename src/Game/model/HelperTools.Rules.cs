/*
 * Works out hard-mode retry waits and skip costs, aptitude thresholds and totals, and which worn
 * weapon or formation companion comes next. Answers that depend on the player are read from
 * GameData.Instance.playerInfo at each call, and nothing is kept between calls. The failure wait
 * feeds both the retry check and the skip cost, which add it to the last failure time and set it
 * against GameTimeManager's clock. The left and right lookups share one stepper per kind: weapons
 * walk the fixed weaponTypeList, companions the ids now in the formation.
 */
using System.Numerics;
using Engine;

/// <summary>Small game rules several screens need in the same form.</summary>
public static partial class HelperTools
{
    /// <summary>
    /// These numbers identify types only; the stepping order comes from weaponTypeList, where type
    /// 10 stands first.
    /// </summary>
    public const int WEAPON_TYPE_FIRSTWEAPON = 1;
    public const int WEAPON_TYPE_RING = 2;
    public const int WEAPON_TYPE_NECKLACE = 3;
    public const int WEAPON_TYPE_GLOVES = 4;
    public const int WEAPON_TYPE_SECONDWEAPON = 5;
    public const int WEAPON_TYPE_ARMOUR = 6;
    public const int WEAPON_TYPE_PANTS = 7;
    public const int WEAPON_TYPE_SHOES = 8;
    public const int WEAPON_TYPE_HAT = 9;
    public const int WEAPON_TYPE_SHOULDER = 10;

    /// <summary>
    /// Aliases of ItemIds constants, so a changed id belongs there and not here.
    /// </summary>
    public const int RaiseStoneID = ItemIds.EquipmentRaiseStone;
    public const int RebornStoneID = ItemIds.RebornStone;
    public const int AwakenStoneID = ItemIds.RetinueRaiseStone;
    public const int EXPBookID = ItemIds.ExpBook;
    public const int StoreDrawCardItemID = ItemIds.StoreDrawCard;
    public const int ChallengeTicketItemID = ItemIds.ChallengeTicket;
    public const int WishStoneID = ItemIds.WishStone;
    public const int ControlledDice = ItemIds.ControlledDice;
    public const int RelicMineResetTicket = ItemIds.RelicMineResetTicket;

    public const int MysteryStoneOreID = 21;
    public const int RefreshStoneID = 22;
    public const int SoulStoneID = 23;
    public const int GuildContribution = 24;
    public const int DeathCoin = 26;
    public const int Dice = 27;
    public const int VIPCard = 28;
    public const int RelicSpirit = 31;
    public const int RelicStatue = 32;

    public const int equipmentRaiseStonePrice = 2;
    public const int retinueRaiseStonePrice = 2;
    public const int EXPBookPrice = 100;
    public const int EXPBookBundleQuantity = 100;

    /// <summary>The ring order in which the equipment screens step from one worn piece to the next.</summary>
    public static readonly IReadOnlyList<int> weaponTypeList =
    [
        WEAPON_TYPE_SHOULDER, WEAPON_TYPE_HAT, WEAPON_TYPE_NECKLACE, WEAPON_TYPE_GLOVES, WEAPON_TYPE_ARMOUR,
        WEAPON_TYPE_RING, WEAPON_TYPE_FIRSTWEAPON, WEAPON_TYPE_PANTS, WEAPON_TYPE_SECONDWEAPON, WEAPON_TYPE_SHOES,
    ];

    private const long FirstDModeFailWaitMs = 30_000;
    private const long DModeFailWaitStepMs = 600_000;

    /// <summary>The equipment rank that opens an enchant slot; other slot numbers give 1.</summary>
    public static int GetRankNeededForTargetEnchantSlot(int inputNo) => inputNo switch
    {
        1 => 2,
        2 => 4,
        3 => 7,
        4 => 11,
        _ => 1,
    };

    /// <summary>The wait before the hard-mode boss may be fought again: 30 s after one failure, ten minutes per failure after the first.</summary>
    public static long GetRecentDModeFailTimesNeedWaitTime()
    {
        int fails = GameData.Instance.playerInfo.hardStageFailTimesToday;
        // One failure gives 30,000 ms, two give 1 * 600,000 and three give 1,200,000; zero or less
        // means no wait.
        return fails <= 0 ? 0 : fails == 1 ? FirstDModeFailWaitMs : (fails - 1) * DModeFailWaitStepMs;
    }

    /// <summary>
    /// The comparison is strict: at the exact millisecond the wait ends, the answer is still false.
    /// </summary>
    public static bool CanChallengeDMode() =>
        GameData.Instance.playerInfo.hardStageLastChallengeFailTime + GetRecentDModeFailTimesNeedWaitTime() < GameTimeManager.instance.Local_MS;

    /// <summary>Diamonds to skip the wait: 10 per started ten minutes left.</summary>
    public static long GetDModeForceClearCost()
    {
        long remaining = GameData.Instance.playerInfo.hardStageLastChallengeFailTime + GetRecentDModeFailTimesNeedWaitTime()
            - GameTimeManager.instance.Local_MS;
        // Whole ten-minute blocks come from integer division before the multiplication: 1,500,000
        // ms left gives 2 * 10 + 10 = 30, and 30,000 ms gives 10.
        return (remaining / DModeFailWaitStepMs * 10) + 10;
    }

    public static bool TargetAptitudeValueNeedsAnimation(float inputAptitudeValue) => inputAptitudeValue >= 240f;

    /// <summary>
    /// The bound is inclusive, and a value that reaches the 240 animation threshold passes this one
    /// too.
    /// </summary>
    public static bool TargetAptitudeValueCanUseTransferSoulFunction(float inputAptitudeValue) => inputAptitudeValue >= 160f;

    public static C_Weapon GetLeftWeaponOfTargetWeaponType(int targetWeaponType) => StepWeapon(targetWeaponType, -1);

    public static C_Weapon GetRightWeaponOfTargetWeaponType(int targetWeaponType) => StepWeapon(targetWeaponType, 1);

    // Starting from a type on display, the search comes round to it at the latest.
    private static C_Weapon StepWeapon(int targetWeaponType, int direction)
    {
        int index = IndexOfType(targetWeaponType);
        // A type outside weaponTypeList has no position to step from, so it is logged and answered
        // with a blank weapon, not null.
        if (index < 0)
        {
            Log.Error("EpicFail targetWeaponType = " + targetWeaponType);
            return new C_Weapon();
        }
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        for (int i = 0; i < weaponTypeList.Count; i++)
        {
            // Adding Count keeps the index from going negative: from 0 to the left, (0 - 1 + 10) %
            // 10 = 9, so shoulder leads to shoes.
            index = (index + direction + weaponTypeList.Count) % weaponTypeList.Count;
            if (profile.GetEquippedWeaponOfTargetType(weaponTypeList[index]) is { } weapon)
            {
                return weapon;
            }
        }
        // Reached when a full round finds nothing worn; callers get a blank weapon instead of
        // null.
        return new C_Weapon();
    }

    private static int IndexOfType(int type)
    {
        for (int i = 0; i < weaponTypeList.Count; i++)
        {
            if (weaponTypeList[i] == type)
            {
                return i;
            }
        }
        return -1;
    }

    public static C_Retinue GetLeftRetinueOfTargetRetinue(C_Retinue targetRetinue)
    {
        // Fetched once so that the logged ids are the very list the step uses.
        List<int> ids = FormationIds();
        Log.Warning("finalString = " + string.Concat(ids.Select(id => id + ";")));
        return StepRetinue(targetRetinue, ids, -1);
    }

    public static C_Retinue GetRightRetinueOfTargetRetinue(C_Retinue targetRetinue) => StepRetinue(targetRetinue, FormationIds(), 1);

    /// <summary>
    /// Slots without a companion are dropped, so stepping skips them while keeping the slot order
    /// of the profile's list.
    /// </summary>
    private static List<int> FormationIds() =>
        GameData.Instance.playerInfo.retinueFormationList.Where(slot => slot.retinueID > 0).Select(slot => slot.retinueID).ToList();

    private static C_Retinue StepRetinue(C_Retinue targetRetinue, List<int> ids, int direction)
    {
        ArgumentNullException.ThrowIfNull(targetRetinue);
        int index = ids.IndexOf(targetRetinue.ItemID);
        if (index < 0)
        {
            // A companion outside the formation has no neighbours and is returned unchanged; this
            // also covers an empty list, which would make the modulo below divide by zero.
            return targetRetinue;
        }
        // Wraps at both ends, so a lone formation companion leads back to its own id.
        return GameData.Instance.playerInfo.GetRetinue(ids[(index + direction + ids.Count) % ids.Count]);
    }

    /// <summary>HP, damage and regeneration aptitude for the peak arena: the row's multipliers plus a tenth of the enabled deity slots from the second on.</summary>
    public static Vector3 GetRetinueTotalAptitudeForPeak(C_Retinue retinue)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        C_GodHoodInfo sum = retinue.godHoodsInfo.GetActivatedGodHoodInfoSum();
        // X is HP, Y damage and Z regeneration; a deity HP sum of 50 on a row multiplier of 100
        // gives 5 + 100 = 105.
        return new Vector3((sum.HP * 0.1f) + row.hpMultiplier, (sum.ATK * 0.1f) + row.dpsMultiplier, (sum.recover * 0.1f) + row.hpsMultiplier);
    }
}
