public partial class BonusBattleInfo
{
    /// <summary>Field-by-field sum; sub-records are summed where both records have them.</summary>
    public void Add(BonusBattleInfo other)
    {
        ArgumentNullException.ThrowIfNull(other);
        HPBonus += other.HPBonus;
        damageBonus += other.damageBonus;
        damageReductionBonus += other.damageReductionBonus;
        dpsBonus += other.dpsBonus;
        hppsBonus += other.hppsBonus;
        criticalRateBonus += other.criticalRateBonus;
        CriticalDamageBonus += other.CriticalDamageBonus;
        parryRateBonus += other.parryRateBonus;
        parryDamageBonus += other.parryDamageBonus;
        HPPercentageUp += other.HPPercentageUp;
        damagePercentageUp += other.damagePercentageUp;
        damageReducePercentageUp += other.damageReducePercentageUp;
        criticalRatePercentageUp += other.criticalRatePercentageUp;
        criticalDamagePercentageUp += other.criticalDamagePercentageUp;
        parryRatePercentageUp += other.parryRatePercentageUp;
        parryDamagePercentageUp += other.parryDamagePercentageUp;
        dpsPercentageUp += other.dpsPercentageUp;
        hppsPercentageUp += other.hppsPercentageUp;
        goldDropRateUp += other.goldDropRateUp;
        expDropRateUp += other.expDropRateUp;
        MFUp += other.MFUp;
        exploreUp += other.exploreUp;
        talentUp += other.talentUp;
        multiStrikeLevel += other.multiStrikeLevel;
        assistantAttackLevel += other.assistantAttackLevel;
        blessingLevel += other.blessingLevel;
        resistanceLevel += other.resistanceLevel;
        activeSkillPercentageUp += other.activeSkillPercentageUp;
        damagePercentageUpAgainstZako += other.damagePercentageUpAgainstZako;
        damagePercentageUpAgainstElit += other.damagePercentageUpAgainstElit;
        damagePercentageUpAgainstBoss += other.damagePercentageUpAgainstBoss;
        damagePercentageUpAgainstGuildBoss += other.damagePercentageUpAgainstGuildBoss;
        damagePercentageUpAgainstWantedBoss += other.damagePercentageUpAgainstWantedBoss;
        extraCriticalRate += other.extraCriticalRate;
        extraParryRate += other.extraParryRate;
        damageReductionAndParryDamagePercentageUpAgainstElite += other.damageReductionAndParryDamagePercentageUpAgainstElite;
        damageReductionAndParryDamagePercentageUpAgainstBoss += other.damageReductionAndParryDamagePercentageUpAgainstBoss;
        extraCoolDownReduction += other.extraCoolDownReduction;
        shieldValuePercentageUp += other.shieldValuePercentageUp;
        AddSubRecord(bonusBattleInfoWhenHPFull, other.bonusBattleInfoWhenHPFull);
        AddSubRecord(bonusBattleInfoWhenHasDebuff, other.bonusBattleInfoWhenHasDebuff);
        AddSubRecord(bonusBattleInfoWhenUnder50Percent, other.bonusBattleInfoWhenUnder50Percent);
    }

    /// <summary><see cref="Add(BonusBattleInfo)"/> of each element in list order.</summary>
    public void Add(List<BonusBattleInfo> others)
    {
        ArgumentNullException.ThrowIfNull(others);
        foreach (BonusBattleInfo other in others)
        {
            Add(other);
        }
    }

    /// <summary>A new record of the field-wise larger values; rates and the other extra values stay 0.</summary>
    public static BonusBattleInfo Max(BonusBattleInfo a, BonusBattleInfo b) => Pick(a, b, larger: true);

    /// <summary>A new record of the field-wise smaller values; rates and the other extra values stay 0.</summary>
    public static BonusBattleInfo Min(BonusBattleInfo a, BonusBattleInfo b) => Pick(a, b, larger: false);

    /// <summary>
    /// A scaled copy: flat values, percentages and rates by the factor; levels and the two extra
    /// rates by the factor cut toward zero to an integer (so 1.5 leaves them, 0.5 zeroes them).
    /// </summary>
    public static BonusBattleInfo Multiply(BonusBattleInfo inputBonusBattleInfo, double inputFactor)
    {
        var result = new BonusBattleInfo();
        result.CopyFrom(inputBonusBattleInfo);
        BigDecimal factor = inputFactor;
        result.ScaleFlatValues(factor, factor, factor, factor, factor, factor, factor, factor, factor);
        result.HPPercentageUp *= inputFactor;
        result.damagePercentageUp *= inputFactor;
        result.damageReducePercentageUp *= inputFactor;
        result.criticalRatePercentageUp *= inputFactor;
        result.criticalDamagePercentageUp *= inputFactor;
        result.parryRatePercentageUp *= inputFactor;
        result.parryDamagePercentageUp *= inputFactor;
        result.dpsPercentageUp *= inputFactor;
        result.hppsPercentageUp *= inputFactor;
        result.goldDropRateUp *= inputFactor;
        result.expDropRateUp *= inputFactor;
        result.MFUp *= inputFactor;
        result.exploreUp *= inputFactor;
        result.talentUp *= inputFactor;
        int whole = (int)inputFactor;
        result.multiStrikeLevel *= whole;
        result.assistantAttackLevel *= whole;
        result.blessingLevel *= whole;
        result.resistanceLevel *= whole;
        result.activeSkillPercentageUp *= whole;
        result.extraCriticalRate *= whole;
        result.extraParryRate *= whole;
        return result;
    }

    /// <summary>Raises the nine flat values by a fraction: 0.1 is ten percent.</summary>
    public void ApplyPercentageUpOnBonus(double inputPercentageUp)
    {
        BigDecimal factor = 1 + inputPercentageUp;
        ScaleFlatValues(factor, factor, factor, factor, factor, factor, factor, factor, factor);
    }

    /// <summary>Raises the nine flat values by another record's matching whole percentages.</summary>
    public void AddBonusBattleInfoOnlyWithPercentageUp(BonusBattleInfo bonusInfo)
    {
        ArgumentNullException.ThrowIfNull(bonusInfo);
        ScaleFlatValues(
            hp: Raise(bonusInfo.HPPercentageUp),
            damage: Raise(bonusInfo.damagePercentageUp),
            reduction: Raise(bonusInfo.damageReducePercentageUp),
            dps: Raise(bonusInfo.dpsPercentageUp),
            hpps: Raise(bonusInfo.hppsPercentageUp),
            criticalRate: Raise(bonusInfo.criticalRatePercentageUp),
            criticalDamage: Raise(bonusInfo.criticalDamagePercentageUp),
            parryRate: Raise(bonusInfo.parryRatePercentageUp),
            parryDamage: Raise(bonusInfo.parryDamagePercentageUp));
    }

    private static BigDecimal Raise(double percent) => (percent / 100) + 1;

    private void ScaleFlatValues(
        BigDecimal hp, BigDecimal damage, BigDecimal reduction, BigDecimal dps, BigDecimal hpps,
        BigDecimal criticalRate, BigDecimal criticalDamage, BigDecimal parryRate, BigDecimal parryDamage)
    {
        HPBonus *= hp;
        damageBonus *= damage;
        damageReductionBonus *= reduction;
        dpsBonus *= dps;
        hppsBonus *= hpps;
        criticalRateBonus *= criticalRate;
        CriticalDamageBonus *= criticalDamage;
        parryRateBonus *= parryRate;
        parryDamageBonus *= parryDamage;
    }

    private static void AddSubRecord(BonusBattleInfo? mine, BonusBattleInfo? theirs)
    {
        if (mine != null && theirs != null)
        {
            mine.Add(theirs);
        }
    }

    private static BonusBattleInfo Pick(BonusBattleInfo a, BonusBattleInfo b, bool larger)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        Func<BigDecimal, BigDecimal, BigDecimal> big = larger ? HelperTools.Max : HelperTools.Min;
        Func<double, double, double> number = larger ? Math.Max : Math.Min;
        Func<int, int, int> level = larger ? Math.Max : Math.Min;
        Func<float, float, float> rate = larger ? Math.Max : Math.Min;
        return new BonusBattleInfo
        {
            HPBonus = big(a.HPBonus, b.HPBonus),
            damageBonus = big(a.damageBonus, b.damageBonus),
            damageReductionBonus = big(a.damageReductionBonus, b.damageReductionBonus),
            dpsBonus = big(a.dpsBonus, b.dpsBonus),
            hppsBonus = big(a.hppsBonus, b.hppsBonus),
            criticalRateBonus = big(a.criticalRateBonus, b.criticalRateBonus),
            CriticalDamageBonus = big(a.CriticalDamageBonus, b.CriticalDamageBonus),
            parryRateBonus = big(a.parryRateBonus, b.parryRateBonus),
            parryDamageBonus = big(a.parryDamageBonus, b.parryDamageBonus),
            HPPercentageUp = number(a.HPPercentageUp, b.HPPercentageUp),
            damagePercentageUp = number(a.damagePercentageUp, b.damagePercentageUp),
            damageReducePercentageUp = number(a.damageReducePercentageUp, b.damageReducePercentageUp),
            criticalRatePercentageUp = number(a.criticalRatePercentageUp, b.criticalRatePercentageUp),
            criticalDamagePercentageUp = number(a.criticalDamagePercentageUp, b.criticalDamagePercentageUp),
            parryRatePercentageUp = number(a.parryRatePercentageUp, b.parryRatePercentageUp),
            parryDamagePercentageUp = number(a.parryDamagePercentageUp, b.parryDamagePercentageUp),
            dpsPercentageUp = number(a.dpsPercentageUp, b.dpsPercentageUp),
            hppsPercentageUp = number(a.hppsPercentageUp, b.hppsPercentageUp),
            multiStrikeLevel = level(a.multiStrikeLevel, b.multiStrikeLevel),
            assistantAttackLevel = level(a.assistantAttackLevel, b.assistantAttackLevel),
            blessingLevel = level(a.blessingLevel, b.blessingLevel),
            resistanceLevel = level(a.resistanceLevel, b.resistanceLevel),
            activeSkillPercentageUp = level(a.activeSkillPercentageUp, b.activeSkillPercentageUp),
            extraCriticalRate = rate(a.extraCriticalRate, b.extraCriticalRate),
            extraParryRate = rate(a.extraParryRate, b.extraParryRate),
        };
    }
}
