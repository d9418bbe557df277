/*
 * Joins the record's bonuses, percentage raises, drop rates, levels and extra rates into a single
 * line of labelled text for debugging.
 */
using System.Globalization;

public partial class BonusBattleInfo
{
    /// <summary>Debug text of every field but the other extra values and the sub-records.</summary>
    public override string ToString()
    {
        // A fixed culture keeps the decimal point the same on every device: 12.5 stays "12.5"
        // where a comma culture would write "12,5".
        CultureInfo invariant = CultureInfo.InvariantCulture;
        // The fields are listed by hand, so a new field shows up only once it is added here. The
        // first nine are joined without a culture, while the later ones pass the invariant one.
        // Some labels differ from their field names in case, such as ParryRateBonus for
        // parryRateBonus, which matters when searching logs. No line break ends the text, so a
        // caller printing several records must separate them.
        return "HPBonus = " + HPBonus + " damageBonus = " + damageBonus + " damageReductionBonus " + damageReductionBonus
            + " dpsBonus = " + dpsBonus + " hppsBonus = " + hppsBonus + " CriticalRateBonus = " + criticalRateBonus
            + " CriticalDamageBonus = " + CriticalDamageBonus + " ParryRateBonus = " + parryRateBonus + " parryDamageBonus = " + parryDamageBonus
            + " HPPercentageUp = " + HPPercentageUp.ToString(invariant) + " damagePercentageUp = " + damagePercentageUp.ToString(invariant)
            + " damageReducePercentageUp = " + damageReducePercentageUp.ToString(invariant)
            + " criticalRatePercentageUp = " + criticalRatePercentageUp.ToString(invariant)
            + " criticalDamagePercentageUp = " + criticalDamagePercentageUp.ToString(invariant)
            + " parryRatePercentageUp = " + parryRatePercentageUp.ToString(invariant)
            + " parryDamagePercentageUp = " + parryDamagePercentageUp.ToString(invariant)
            + " dpsPercentageUp = " + dpsPercentageUp.ToString(invariant) + " hppsPercentageUp = " + hppsPercentageUp.ToString(invariant)
            + " goldDropRateUp = " + goldDropRateUp.ToString(invariant) + " expDropRateUp = " + expDropRateUp.ToString(invariant)
            + " MFUp = " + MFUp.ToString(invariant) + " exploreUp = " + exploreUp.ToString(invariant) + " talentUp = " + talentUp.ToString(invariant)
            + " multiStrikeLevel = " + multiStrikeLevel.ToString(invariant) + " assistantAttackLevel = " + assistantAttackLevel.ToString(invariant)
            + " blessingLevel = " + blessingLevel.ToString(invariant) + " resistanceLevel = " + resistanceLevel.ToString(invariant)
            + " activeSkillPercentageUp = " + activeSkillPercentageUp.ToString(invariant)
            + " extraCriticalRate = " + extraCriticalRate.ToString(invariant) + " extraParryRate = " + extraParryRate.ToString(invariant);
    }
}
