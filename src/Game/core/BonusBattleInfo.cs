/// <summary>
/// The additive bonus record: everything that raises a fighter's stats (equipment, gems,
/// companions, talents, rules, realms, soul fixing, buffs, item rows) is one of these, summed
/// and then applied to the combat stat record. Shared by reference and changed in place.
/// </summary>
public partial class BonusBattleInfo
{
    // The nine flat values.
    public BigDecimal HPBonus;
    public BigDecimal damageBonus;
    public BigDecimal damageReductionBonus;
    public BigDecimal dpsBonus;
    public BigDecimal hppsBonus;
    public BigDecimal criticalRateBonus;
    public BigDecimal CriticalDamageBonus;
    public BigDecimal parryRateBonus;
    public BigDecimal parryDamageBonus;

    // The nine percentages (whole percent).
    public double HPPercentageUp;
    public double damagePercentageUp;
    public double damageReducePercentageUp;
    public double criticalRatePercentageUp;
    public double criticalDamagePercentageUp;
    public double parryRatePercentageUp;
    public double parryDamagePercentageUp;
    public double dpsPercentageUp;
    public double hppsPercentageUp;

    // The five rates (percent).
    public double goldDropRateUp;
    public double expDropRateUp;
    public double MFUp;
    public double exploreUp;
    public double talentUp;

    // The five levels.
    public int multiStrikeLevel;
    public int assistantAttackLevel;
    public int blessingLevel;
    public int resistanceLevel;
    public int activeSkillPercentageUp;

    // The eleven extra values.
    public float damagePercentageUpAgainstZako;
    public float damagePercentageUpAgainstElit;
    public float damagePercentageUpAgainstBoss;
    public float damagePercentageUpAgainstGuildBoss;
    public float damagePercentageUpAgainstWantedBoss;
    public float extraCriticalRate;
    public float extraParryRate;
    public float damageReductionAndParryDamagePercentageUpAgainstElite;
    public float damageReductionAndParryDamagePercentageUpAgainstBoss;
    public float extraCoolDownReduction;
    public float shieldValuePercentageUp;

    /// <summary>Applies while the owner's hit points are full; a sub-record has none of its own.</summary>
    public BonusBattleInfo? bonusBattleInfoWhenHPFull;

    /// <summary>Applies while the owner carries a debuff.</summary>
    public BonusBattleInfo? bonusBattleInfoWhenHasDebuff;

    /// <summary>Applies while the owner's hit points are under half.</summary>
    public BonusBattleInfo? bonusBattleInfoWhenUnder50Percent;

    /// <summary>An empty record with three empty conditional sub-records.</summary>
    public BonusBattleInfo()
        : this(false)
    {
    }

    /// <summary>An empty record; with <paramref name="skipExtraBonusBattleInfo"/> it has no sub-records.</summary>
    public BonusBattleInfo(bool skipExtraBonusBattleInfo)
    {
        if (!skipExtraBonusBattleInfo)
        {
            bonusBattleInfoWhenHPFull = new BonusBattleInfo(true);
            bonusBattleInfoWhenHasDebuff = new BonusBattleInfo(true);
            bonusBattleInfoWhenUnder50Percent = new BonusBattleInfo(true);
        }
    }

    /// <summary>The record's own rating, computed afresh on every read.</summary>
    public BigDecimal battlePower => CalculateBattlePower();

    /// <summary>Each flat value divided by its weight, summed; the sub-records do not count.</summary>
    public BigDecimal CalculateBattlePower()
    {
        BattleLogic weights = BattleLogic.Instance;
        BigDecimal power = 0;
        power += HPBonus / weights.HPMultiplier;
        power += damageBonus / weights.damageMultiplier;
        power += damageReductionBonus / weights.playerDamageMultiplier;
        power += dpsBonus / weights.dpsMultiplier;
        power += hppsBonus / weights.hppsMultiplier;
        power += criticalRateBonus / weights.criticalLevel;
        power += CriticalDamageBonus / weights.criticalDamage;
        power += parryRateBonus / weights.parryLevel;
        power += parryDamageBonus / weights.parryDamage;
        return power;
    }

    /// <summary>
    /// Copies the flat values, percentages, rates, levels and the two extra rates. The other
    /// extra values and the sub-record references keep the receiver's own.
    /// </summary>
    public void CopyFrom(BonusBattleInfo source)
    {
        ArgumentNullException.ThrowIfNull(source);
        HPBonus = source.HPBonus;
        damageBonus = source.damageBonus;
        damageReductionBonus = source.damageReductionBonus;
        dpsBonus = source.dpsBonus;
        hppsBonus = source.hppsBonus;
        criticalRateBonus = source.criticalRateBonus;
        CriticalDamageBonus = source.CriticalDamageBonus;
        parryRateBonus = source.parryRateBonus;
        parryDamageBonus = source.parryDamageBonus;
        HPPercentageUp = source.HPPercentageUp;
        damagePercentageUp = source.damagePercentageUp;
        damageReducePercentageUp = source.damageReducePercentageUp;
        criticalRatePercentageUp = source.criticalRatePercentageUp;
        criticalDamagePercentageUp = source.criticalDamagePercentageUp;
        parryRatePercentageUp = source.parryRatePercentageUp;
        parryDamagePercentageUp = source.parryDamagePercentageUp;
        dpsPercentageUp = source.dpsPercentageUp;
        hppsPercentageUp = source.hppsPercentageUp;
        goldDropRateUp = source.goldDropRateUp;
        expDropRateUp = source.expDropRateUp;
        MFUp = source.MFUp;
        exploreUp = source.exploreUp;
        talentUp = source.talentUp;
        multiStrikeLevel = source.multiStrikeLevel;
        assistantAttackLevel = source.assistantAttackLevel;
        blessingLevel = source.blessingLevel;
        resistanceLevel = source.resistanceLevel;
        activeSkillPercentageUp = source.activeSkillPercentageUp;
        extraCriticalRate = source.extraCriticalRate;
        extraParryRate = source.extraParryRate;
    }

    /// <summary>The non-flat sum (percentages, rates, levels, extra rates) is positive.</summary>
    public bool isBuff() => NonFlatSum() > 0;

    /// <summary>The non-flat sum is negative.</summary>
    public bool isDebuff() => NonFlatSum() < 0;

    private double NonFlatSum()
    {
        return HPPercentageUp + damagePercentageUp + damageReducePercentageUp + criticalRatePercentageUp
            + criticalDamagePercentageUp + parryRatePercentageUp + parryDamagePercentageUp + dpsPercentageUp
            + hppsPercentageUp + goldDropRateUp + expDropRateUp + MFUp + exploreUp + talentUp
            + multiStrikeLevel + assistantAttackLevel + blessingLevel + resistanceLevel + activeSkillPercentageUp
            + extraCriticalRate + extraParryRate;
    }
}
