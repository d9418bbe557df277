public partial class BonusBattleInfo
{
    /// <summary>Field-by-field sum; sub-records are summed where both records have them.</summary>
    public void Add(BonusBattleInfo other)
    {
        // The check comes before the first write, so a null argument leaves this record unchanged.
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
        // Percentages add up and do not compound: 10 here and 20 in the other record give 30, not
        // 32.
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
        // The conditional bonuses are summed pairwise and stay apart from the main fields, so a
        // bonus tied to full hit points never leaks into the unconditional totals.
        AddSubRecord(bonusBattleInfoWhenHPFull, other.bonusBattleInfoWhenHPFull);
        AddSubRecord(bonusBattleInfoWhenHasDebuff, other.bonusBattleInfoWhenHasDebuff);
        AddSubRecord(bonusBattleInfoWhenUnder50Percent, other.bonusBattleInfoWhenUnder50Percent);
    }

    /// <summary><see cref="Add(BonusBattleInfo)"/> of each element in list order.</summary>
    public void Add(List<BonusBattleInfo> others)
    {
        ArgumentNullException.ThrowIfNull(others);
        // The sum builds up in this record as the loop runs. A null element makes the inner Add
        // throw, and the elements before it stay added.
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
        // The result is a fresh record with its own sub-records, so the input is only read and the
        // caller may change the result freely.
        var result = new BonusBattleInfo();
        MultiplyInto(result, inputBonusBattleInfo, inputFactor);
        return result;
    }

    /// <summary>
    /// <see cref="Multiply"/> written into <paramref name="target"/>, which is emptied first, so a
    /// caller that scales every frame keeps one record.
    /// </summary>
    public static void MultiplyInto(BonusBattleInfo target, BonusBattleInfo inputBonusBattleInfo, double inputFactor)
    {
        // Both checks run before the target is emptied, so a null argument costs the target
        // nothing.
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(inputBonusBattleInfo);
        // CopyFrom does not write the sub-records or nine of the extra values, so without this
        // step a reused target would keep what an earlier use left there. It also means the target
        // must not be the input record itself: its values would be zeroed before CopyFrom reads
        // them.
        target.Clear();
        target.CopyFrom(inputBonusBattleInfo);
        // Converted once to BigDecimal, the type of the flat values; the percentages and rates
        // below are doubles and use the plain factor.
        BigDecimal factor = inputFactor;
        target.ScaleFlatValues(factor, factor, factor, factor, factor, factor, factor, factor, factor);
        // Percentages scale as plain numbers: 20 with a factor of 1.5 becomes 30. CopyFrom has
        // just set them, so the product always starts from the input's value and repeated calls
        // with the same target do not compound.
        target.HPPercentageUp *= inputFactor;
        target.damagePercentageUp *= inputFactor;
        target.damageReducePercentageUp *= inputFactor;
        target.criticalRatePercentageUp *= inputFactor;
        target.criticalDamagePercentageUp *= inputFactor;
        target.parryRatePercentageUp *= inputFactor;
        target.parryDamagePercentageUp *= inputFactor;
        target.dpsPercentageUp *= inputFactor;
        target.hppsPercentageUp *= inputFactor;
        target.goldDropRateUp *= inputFactor;
        target.expDropRateUp *= inputFactor;
        target.MFUp *= inputFactor;
        target.exploreUp *= inputFactor;
        target.talentUp *= inputFactor;
        // The cast drops the fraction: a factor of 2.7 gives 2, so a level of 3 becomes 6 while a
        // percentage of 20 becomes 54. Any factor between -1 and 1, both excluded, gives 0 and so
        // clears the seven values below.
        int whole = (int)inputFactor;
        target.multiStrikeLevel *= whole;
        target.assistantAttackLevel *= whole;
        target.blessingLevel *= whole;
        target.resistanceLevel *= whole;
        target.activeSkillPercentageUp *= whole;
        target.extraCriticalRate *= whole;
        target.extraParryRate *= whole;
    }

    /// <summary>Raises the nine flat values by a fraction: 0.1 is ten percent.</summary>
    public void ApplyPercentageUpOnBonus(double inputPercentageUp)
    {
        // The argument is a fraction, unlike the whole percentages that Raise takes: 0.1 turns 200
        // into 220, while 10 would multiply by 11. Zero changes nothing and -1 empties the flat
        // values. Calls compound, so 0.1 applied twice gives a factor of 1.21.
        BigDecimal factor = 1 + inputPercentageUp;
        ScaleFlatValues(factor, factor, factor, factor, factor, factor, factor, factor, factor);
    }

    /// <summary>Raises the nine flat values by another record's matching whole percentages.</summary>
    public void AddBonusBattleInfoOnlyWithPercentageUp(BonusBattleInfo bonusInfo)
    {
        ArgumentNullException.ThrowIfNull(bonusInfo);
        // Only the other record's percentages are read; its flat values are ignored, and this
        // record's own percentages are neither used nor changed. The arguments are named because
        // all nine share one type, so two swapped by mistake would still compile.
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

    /// <summary>
    /// Turns a whole percentage into a factor: 25 gives 1.25, 0 gives 1 and leaves the value as it
    /// is, and -100 gives 0.
    /// </summary>
    private static BigDecimal Raise(double percent) => (percent / 100) + 1;

    /// <summary>
    /// The one place where the flat values are multiplied, in place, with a factor for each. The
    /// parameters put dps and hpps before the critical and parry values, so a positional call must
    /// keep that order.
    /// </summary>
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

    /// <summary>
    /// Adds into the first record and only reads the second. If either is null nothing happens: a
    /// record without sub-records does not gain them, and the other record's object is never taken
    /// over, so the two do not end up sharing one.
    /// </summary>
    private static void AddSubRecord(BonusBattleInfo? mine, BonusBattleInfo? theirs)
    {
        if (mine != null && theirs != null)
        {
            mine.Add(theirs);
        }
    }

    /// <summary>
    /// Gives PickInto a new target, so Max and Min leave both inputs untouched.
    /// </summary>
    private static BonusBattleInfo Pick(BonusBattleInfo a, BonusBattleInfo b, bool larger)
    {
        var result = new BonusBattleInfo();
        PickInto(result, a, b, larger);
        return result;
    }

    /// <summary>
    /// <see cref="Max"/> (or <see cref="Min"/>) written into <paramref name="target"/>, which may be
    /// <paramref name="a"/> itself: each field is read before it is written, and what the pick leaves
    /// out (rates, the other extra values, the sub-records) is emptied.
    /// </summary>
    public static void PickInto(BonusBattleInfo target, BonusBattleInfo a, BonusBattleInfo b, bool larger)
    {
        // All three checks precede the first write, so a null argument cannot leave the target
        // half picked.
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        // Each field is decided on its own, so the result can mix both inputs: HP 100 and damage 5
        // against HP 80 and damage 9 give 100 and 9 for the larger pick, 80 and 5 for the smaller.
        target.HPBonus = Big(a.HPBonus, b.HPBonus, larger);
        target.damageBonus = Big(a.damageBonus, b.damageBonus, larger);
        target.damageReductionBonus = Big(a.damageReductionBonus, b.damageReductionBonus, larger);
        target.dpsBonus = Big(a.dpsBonus, b.dpsBonus, larger);
        target.hppsBonus = Big(a.hppsBonus, b.hppsBonus, larger);
        target.criticalRateBonus = Big(a.criticalRateBonus, b.criticalRateBonus, larger);
        target.CriticalDamageBonus = Big(a.CriticalDamageBonus, b.CriticalDamageBonus, larger);
        target.parryRateBonus = Big(a.parryRateBonus, b.parryRateBonus, larger);
        target.parryDamageBonus = Big(a.parryDamageBonus, b.parryDamageBonus, larger);
        // The comparison is signed, not by size: of -10 and 0 the larger pick keeps 0 and drops
        // the penalty, while the smaller pick keeps -10.
        target.HPPercentageUp = larger ? Math.Max(a.HPPercentageUp, b.HPPercentageUp) : Math.Min(a.HPPercentageUp, b.HPPercentageUp);
        target.damagePercentageUp = larger ? Math.Max(a.damagePercentageUp, b.damagePercentageUp) : Math.Min(a.damagePercentageUp, b.damagePercentageUp);
        target.damageReducePercentageUp = larger ? Math.Max(a.damageReducePercentageUp, b.damageReducePercentageUp) : Math.Min(a.damageReducePercentageUp, b.damageReducePercentageUp);
        target.criticalRatePercentageUp = larger ? Math.Max(a.criticalRatePercentageUp, b.criticalRatePercentageUp) : Math.Min(a.criticalRatePercentageUp, b.criticalRatePercentageUp);
        target.criticalDamagePercentageUp = larger ? Math.Max(a.criticalDamagePercentageUp, b.criticalDamagePercentageUp) : Math.Min(a.criticalDamagePercentageUp, b.criticalDamagePercentageUp);
        target.parryRatePercentageUp = larger ? Math.Max(a.parryRatePercentageUp, b.parryRatePercentageUp) : Math.Min(a.parryRatePercentageUp, b.parryRatePercentageUp);
        target.parryDamagePercentageUp = larger ? Math.Max(a.parryDamagePercentageUp, b.parryDamagePercentageUp) : Math.Min(a.parryDamagePercentageUp, b.parryDamagePercentageUp);
        target.dpsPercentageUp = larger ? Math.Max(a.dpsPercentageUp, b.dpsPercentageUp) : Math.Min(a.dpsPercentageUp, b.dpsPercentageUp);
        target.hppsPercentageUp = larger ? Math.Max(a.hppsPercentageUp, b.hppsPercentageUp) : Math.Min(a.hppsPercentageUp, b.hppsPercentageUp);
        target.multiStrikeLevel = larger ? Math.Max(a.multiStrikeLevel, b.multiStrikeLevel) : Math.Min(a.multiStrikeLevel, b.multiStrikeLevel);
        target.assistantAttackLevel = larger ? Math.Max(a.assistantAttackLevel, b.assistantAttackLevel) : Math.Min(a.assistantAttackLevel, b.assistantAttackLevel);
        target.blessingLevel = larger ? Math.Max(a.blessingLevel, b.blessingLevel) : Math.Min(a.blessingLevel, b.blessingLevel);
        target.resistanceLevel = larger ? Math.Max(a.resistanceLevel, b.resistanceLevel) : Math.Min(a.resistanceLevel, b.resistanceLevel);
        target.activeSkillPercentageUp = larger ? Math.Max(a.activeSkillPercentageUp, b.activeSkillPercentageUp) : Math.Min(a.activeSkillPercentageUp, b.activeSkillPercentageUp);
        target.extraCriticalRate = larger ? Math.Max(a.extraCriticalRate, b.extraCriticalRate) : Math.Min(a.extraCriticalRate, b.extraCriticalRate);
        target.extraParryRate = larger ? Math.Max(a.extraParryRate, b.extraParryRate) : Math.Min(a.extraParryRate, b.extraParryRate);
        // Needed when the target is one of the inputs or a reused record, whose old rates would
        // otherwise survive the pick. It touches no field picked above, so it can run last.
        target.ClearRatesAndOtherExtras();
        // The sub-records are emptied in place, not replaced. When the target is also an input,
        // that input's conditional bonuses are gone afterwards.
        target.bonusBattleInfoWhenHPFull?.Clear();
        target.bonusBattleInfoWhenHasDebuff?.Clear();
        target.bonusBattleInfoWhenUnder50Percent?.Clear();
    }

    /// <summary>
    /// The flat values go through HelperTools because Math.Max and Math.Min have no overload for
    /// BigDecimal.
    /// </summary>
    private static BigDecimal Big(BigDecimal a, BigDecimal b, bool larger) => larger ? HelperTools.Max(a, b) : HelperTools.Min(a, b);
}
