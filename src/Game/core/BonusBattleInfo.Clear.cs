public partial class BonusBattleInfo
{
    /// <summary>Every value zero and every sub-record emptied; the sub-record references stay.</summary>
    public void Clear()
    {
        HPBonus = 0;
        damageBonus = 0;
        damageReductionBonus = 0;
        dpsBonus = 0;
        hppsBonus = 0;
        criticalRateBonus = 0;
        CriticalDamageBonus = 0;
        parryRateBonus = 0;
        parryDamageBonus = 0;
        HPPercentageUp = 0;
        damagePercentageUp = 0;
        damageReducePercentageUp = 0;
        criticalRatePercentageUp = 0;
        criticalDamagePercentageUp = 0;
        parryRatePercentageUp = 0;
        parryDamagePercentageUp = 0;
        dpsPercentageUp = 0;
        hppsPercentageUp = 0;
        multiStrikeLevel = 0;
        assistantAttackLevel = 0;
        blessingLevel = 0;
        resistanceLevel = 0;
        activeSkillPercentageUp = 0;
        // The two extra rates are zeroed here and not in ClearRatesAndOtherExtras, because
        // PickInto calls that helper after it has picked these two and would lose them.
        extraCriticalRate = 0;
        extraParryRate = 0;
        ClearRatesAndOtherExtras();
        // A record built with the skip flag has null here, hence the null checks. The constructor
        // gives sub-records none of their own, so for such records the recursion ends one level
        // down.
        bonusBattleInfoWhenHPFull?.Clear();
        bonusBattleInfoWhenHasDebuff?.Clear();
        bonusBattleInfoWhenUnder50Percent?.Clear();
    }

    /// <summary>
    /// Zeroes just the fields that PickInto does not pick: the five rates and nine of the extra
    /// values. A field that PickInto starts to pick must move from here to Clear.
    /// </summary>
    private void ClearRatesAndOtherExtras()
    {
        goldDropRateUp = 0;
        expDropRateUp = 0;
        MFUp = 0;
        exploreUp = 0;
        talentUp = 0;
        damagePercentageUpAgainstZako = 0;
        damagePercentageUpAgainstElit = 0;
        damagePercentageUpAgainstBoss = 0;
        damagePercentageUpAgainstGuildBoss = 0;
        damagePercentageUpAgainstWantedBoss = 0;
        damageReductionAndParryDamagePercentageUpAgainstElite = 0;
        damageReductionAndParryDamagePercentageUpAgainstBoss = 0;
        extraCoolDownReduction = 0;
        shieldValuePercentageUp = 0;
    }
}
