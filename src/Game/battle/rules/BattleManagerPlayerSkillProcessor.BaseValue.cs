/*
 * Turns a numeric code from a skill row into the number its shield or damage is scaled by.
 * GetBaseValue tests the codes in ranges from low to high and hands the stat groups to PlayerStat
 * or CompanionStat. AddShield and DealDirectDamage multiply the result, so a 0 from here makes the
 * whole effect 0. Values are read at the moment of the call and not stored.
 */
using Engine;

public static partial class BattleManagerPlayerSkillProcessor
{
    private const int MissingHPCode = 10;
    private const int ShieldCode = 20;
    private const int CompanionCodeBase = 100;

    /// <summary>
    /// The base number a shield or direct damage is multiplied from: 1 to 9 the battle player's
    /// stats, 10 its missing HP, 11 to 19 the same stats of the skill's companion, 20 the total
    /// shield, and companion id × 100 + 11 to 19 another companion's (0 when not owned).
    /// </summary>
    public static BigDecimal GetBaseValue(int retinueID, int baseOnValue)
    {
        if (baseOnValue == 0)
        {
            return 0;
        }
        if (baseOnValue >= 1 && baseOnValue <= 9)
        {
            PlayerBattleInfo? player = BattleController.Current?.playerBattleInfo;
            return player == null ? 0 : PlayerStat(player, baseOnValue);
        }
        if (baseOnValue == MissingHPCode)
        {
            PlayerBattleInfo? player = BattleController.Current?.playerBattleInfo;
            // HP is the maximum and recentHP what is left, so 500 and 120 give 380.
            return player == null ? 0 : player.HP - player.recentHP;
        }
        if (baseOnValue >= 11 && baseOnValue <= 19)
        {
            return CompanionStat(GameData.Instance.playerInfo.GetRetinue(retinueID), baseOnValue);
        }
        if (baseOnValue == ShieldCode)
        {
            return BuffManager.Instance.GetPlayerShieldValue();
        }
        if (baseOnValue >= CompanionCodeBase)
        {
            C_Retinue companion = GameData.Instance.playerInfo.GetRetinue(baseOnValue / CompanionCodeBase);
            // A negative ItemID marks a companion that is not owned; it gives 0 without the error
            // log below.
            if (companion.ItemID < 0)
            {
                return 0;
            }
            // Keeps the last two digits: 1213 is companion 12 with rest 13, its damage reduction
            // bonus.
            int rest = baseOnValue - (CompanionCodeBase * (baseOnValue / CompanionCodeBase));
            if (rest >= 11 && rest <= 19)
            {
                return CompanionStat(companion, rest);
            }
        }
        // Reached by negative codes, 21 to 99, and codes from 100 up whose rest is outside 11 to
        // 19, such as 1220.
        Log.Error("Unexpected baseOnValue = " + baseOnValue);
        return 0;
    }

    /// <summary>
    /// The last arm stands for 9; the caller's range check keeps other codes out.
    /// </summary>
    private static BigDecimal PlayerStat(PlayerBattleInfo player, int code) => code switch
    {
        1 => player.HP,
        2 => player.damageAttack,
        3 => player.damageReduction,
        4 => player.criticalRate,
        5 => player.criticalDamage,
        6 => player.parryRate,
        7 => player.parryDamage,
        8 => player.dps,
        _ => player.hpps,
    };

    private static BigDecimal CompanionStat(C_Retinue companion, int code)
    {
        // The record is calculated on every call, even though only one field of it is used.
        BonusBattleInfo record = GameData.Instance.playerInfo.CalculateSingleRetinueBattleInfoWithAllBonus(companion, false);
        return code switch
        {
            11 => record.HPBonus,
            12 => record.damageBonus,
            13 => record.damageReductionBonus,
            14 => record.criticalRateBonus,
            15 => record.CriticalDamageBonus,
            16 => record.parryRateBonus,
            17 => record.parryDamageBonus,
            18 => record.dpsBonus,
            _ => record.hppsBonus,
        };
    }
}
