public partial class BonusBattleInfo
{
    /// <summary>
    /// Sets the nine flat values from a combat stat record; from a player record also the rates,
    /// the five levels and the two extra rates. Percentages, other extras and sub-records stay.
    /// </summary>
    public void CopyFrom(BaseBattleInfo source)
    {
        ArgumentNullException.ThrowIfNull(source);
        HPBonus = source.HP;
        damageBonus = source.damageAttack;
        damageReductionBonus = source.damageReduction;
        dpsBonus = source.dps;
        hppsBonus = source.hpps;
        criticalRateBonus = source.criticalRate;
        CriticalDamageBonus = source.criticalDamage;
        parryRateBonus = source.parryRate;
        parryDamageBonus = source.parryDamage;
        if (source is PlayerBattleInfo player)
        {
            goldDropRateUp = player.goldDropRateUp;
            expDropRateUp = player.expDropRateUp;
            MFUp = player.MFRateUp;
            exploreUp = player.exploreUp;
            talentUp = player.talentUp;
            multiStrikeLevel = player.multiStrikeLevel;
            assistantAttackLevel = player.assistantAttackLevel;
            blessingLevel = player.blessingLevel;
            resistanceLevel = player.resistanceLevel;
            activeSkillPercentageUp = player.activeSkillPercentageUp;
            extraCriticalRate = player.extraCriticalRate;
            extraParryRate = player.extraParryRate;
        }
    }
}
