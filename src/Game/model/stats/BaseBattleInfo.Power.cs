using System.Globalization;

public partial class BaseBattleInfo
{
    /// <summary>
    /// Recomputes <see cref="battlePower"/>: each combat value over its weight, summed in order;
    /// for the player also the extra rates, the strike levels and the three per-mille raises.
    /// </summary>
    public void CalculateBattlePower()
    {
        BattleLogic weights = BattleLogic.Instance;
        BigDecimal power = 0;
        power += HP / weights.HPMultiplier;
        power += damageAttack / weights.damageMultiplier;
        // Reduction is weighed by playerDamageMultiplier, not by the damageReduction weight (both 1).
        power += damageReduction / weights.playerDamageMultiplier;
        power += dps / weights.dpsMultiplier;
        power += hpps / weights.hppsMultiplier;
        power += criticalRate / weights.criticalLevel;
        power += criticalDamage / weights.criticalDamage;
        power += parryRate / weights.parryLevel;
        power += parryDamage / weights.parryDamage;
        if (this is PlayerBattleInfo player)
        {
            power += criticalDamage / weights.criticalDamage * (double)player.extraCriticalRate / 100;
            power += parryDamage / weights.parryDamage * (double)player.extraParryRate / 100;
            double strikes = ((1 + (0.01 * player.multiStrikeLevel)) * (1 + (0.1 * player.assistantAttackLevel))) - 1;
            power += damageAttack / weights.damageMultiplier * strikes;
            power *= (1 + (0.0001 * player.blessingLevel)) * (1 + (0.0001 * player.resistanceLevel)) * (1 + (0.0001 * player.activeSkillPercentageUp));
        }
        battlePower = power;
    }

    /// <summary>Debug text of the nine combat values (and the player's levels and extra rates).</summary>
    public override string ToString()
    {
        string text = string.Format(
            CultureInfo.InvariantCulture,
            "HP {0} Hpps {1} Dps {2} damageATK {3} damageReduction {4} criticalRate {5} parryRate {6} CriticalDamage {7} parryDamage {8}",
            HP, hpps, dps, damageAttack, damageReduction, criticalRate, parryRate, criticalDamage, parryDamage);
        if (this is PlayerBattleInfo player)
        {
            text += string.Format(
                CultureInfo.InvariantCulture,
                " asstistantAttack {0} multiStrike {1} blessing {2} resissitance {3} activeSkill {4}",
                player.assistantAttackLevel, player.multiStrikeLevel, player.blessingLevel, player.resistanceLevel, player.activeSkillPercentageUp);
            text += string.Format(CultureInfo.InvariantCulture, " extraCriticalRate = {0} extraParryRate {1} ", player.extraCriticalRate, player.extraParryRate);
        }
        return text;
    }
}
