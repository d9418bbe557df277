/*
 * Turns a companion's aptitude, growth levels and percent bonuses into peak stats, and those into
 * one battle power. Damage and HP take the same path: the grown bases of the companion and its
 * attached one plus a flat passive bonus, times a percent factor, then relic and formation
 * multipliers. The results also depend on the profile's peak formation, equipment and growth
 * levels, so a stored power needs a new calculation after these change.
 */
using System.Numerics;

/// <summary>
/// A companion's peak values: damage, hit points, the percent rates and its peak battle power.
/// The base values and the damage and HP factors are single precision, as the game computes them.
/// </summary>
public partial class C_PlayerInfo
{
    /// <summary>
    /// The type is the config's own set code, not a formation attribute type mapped by
    /// PeakSetCodes; damage uses code 8 and HP code 1, both absent from that table. The companion
    /// itself need not be fielded, only the one its entry names.
    /// </summary>
    public long GetSetAttributeValue(int type, C_Retinue retinue) => PeakSetSum(retinue, type, GetPeakInFormationAllRetinues());

    public long CalculateRetinueDASelf(C_Retinue retinue)
    {
        Vector3 aptitude = HelperTools.GetRetinueTotalAptitudeForPeak(retinue);
        float basis = (float)((float)(0.1f * aptitude.Y) + (float)(0.05f * aptitude.Z));
        return (long)Grown(basis, retinue);
    }

    public long CalculateRetinueHPSelf(C_Retinue retinue)
    {
        Vector3 aptitude = HelperTools.GetRetinueTotalAptitudeForPeak(retinue);
        float basis = (float)(aptitude.X + (float)(0.5f * aptitude.Z));
        return (long)Grown(basis, retinue);
    }

    public long CalculatePVPRetinueDA(C_Retinue retinue)
    {
        float factor = PeakFactor(retinue.GetPassiveSkillValue(102), GetSetAttributeValue(8, retinue), retinue.GetPeakAwakeValue(9));
        // The flat passive bonus is added before the factor, so it is scaled too. The attached
        // companion brings only its base, grown by its own rank and raise.
        long self = retinue.GetPassiveSkillValue(104) + CalculateRetinueDASelf(retinue)
            + (retinue.specialRetinueID < 1 ? 0 : CalculateRetinueDASelf(GetRetinue(retinue.specialRetinueID)));
        double value = (float)(factor * (float)self);
        double relic = 1 + (retinue.GetPeakRelicValue(9) / 100) + (retinue.GetPeakRelicSet2Value(9) / 100);
        // Formation attribute 5 gives 1% per point and multiplies the relic part: 50 points and
        // 20% from relics give 1.5 * 1.2 = 1.8.
        return (long)(relic * ((1 + (0.01 * CalculatePVPCR())) * value));
    }

    public long CalculatePVPRetinueHP(C_Retinue retinue)
    {
        float factor = PeakFactor(retinue.GetPassiveSkillValue(101), GetSetAttributeValue(1, retinue), retinue.GetPeakAwakeValue(10));
        long self = retinue.GetPassiveSkillValue(103) + CalculateRetinueHPSelf(retinue)
            + (retinue.specialRetinueID < 1 ? 0 : CalculateRetinueHPSelf(GetRetinue(retinue.specialRetinueID)));
        double value = (float)(factor * (float)self);
        double relic = 1 + (retinue.GetPeakRelicValue(10) / 100) + (retinue.GetPeakRelicSet2Value(10) / 100);
        // Same form as damage, but with formation attribute 6.
        return (long)(relic * ((1 + (0.01 * CalculatePVPWR())) * value));
    }

    public double CalculatePVPCriticalRate(C_Retinue retinue) => retinue.GetPeakRelicValue(11) + retinue.GetPeakRelicSet2Value(11);

    public double CalculatePVPCriticalDamage(C_Retinue retinue) => retinue.GetPeakRelicValue(12) + 150 + retinue.GetPeakRelicSet2Value(12);

    public double CalculatePVPResCriticalRate(C_Retinue retinue) => retinue.GetPeakRelicValue(13) + retinue.GetPeakRelicSet2Value(13);

    public double CalculatePVPRetinueHitRate(C_Retinue retinue)
        => retinue.GetPeakRelicSet2Value(14) + (retinue.GetPeakRelicValue(14) + (retinue.GetPassiveSkillValue(12) + 100));

    public double CalculatePVPRetinueDodgeRate(C_Retinue retinue)
        => retinue.GetPeakRelicSet2Value(15) + (retinue.GetPeakRelicValue(15) + (retinue.GetPassiveSkillValue(13) + 10));

    public double CalculatePVPEffectPenetration(C_Retinue retinue) => retinue.GetPeakRelicValue(16) + retinue.GetPeakRelicSet2Value(16);

    public double CalculatePVPEffectResistance(C_Retinue retinue) => retinue.GetPeakRelicValue(17) + retinue.GetPeakRelicSet2Value(17);

    public long CalculatePeakRetinueBattlePower(C_Retinue retinue) => CalculatePeakRetinueBattlePower2_1(retinue);

    /// <summary>
    /// An id that is not owned yields a temporary default record, so the power stored in it is
    /// lost.
    /// </summary>
    public long CalculatePeakRetinueBattlePower(int retinueID) => CalculatePeakRetinueBattlePower2_1(GetRetinue(retinueID));

    /// <summary>Attack weighs ten times defence; the dodge divisor never falls below 0.2. Stored in the companion.</summary>
    public long CalculatePeakRetinueBattlePower2_1(C_Retinue retinue)
    {
        double damage = CalculatePVPRetinueDA(retinue);
        double hp = CalculatePVPRetinueHP(retinue);
        double critRate = CalculatePVPCriticalRate(retinue) / 100;
        double critDamage = CalculatePVPCriticalDamage(retinue) / 100;
        double hitRate = CalculatePVPRetinueHitRate(retinue) / 100;
        double dodgeRate = CalculatePVPRetinueDodgeRate(retinue) / 100;
        double resistance = CalculatePVPResCriticalRate(retinue) / 100;
        // Without bonuses the critical rate is 0, hit 1 and dodge 0.1, so 1000 damage and 9000 HP
        // give 1000 * 10 + 9000 / 1.0 = 19000.
        double attack = (damage + (damage * critRate * (critDamage - 1))) * (((hitRate - 1) * 0.5) + 1);
        // The floor is reached at 90% dodge; without it the divisor would hit zero at 110%.
        float divisor = Math.Max(0.2f, (float)(1.1f - (float)dodgeRate));
        double defence = ((resistance * 0.5) + 1) * (float)((float)hp / divisor);
        long power = (long)((attack * 10) + defence);
        retinue.peakBattlePower = power;
        return power;
    }

    /// <summary>The base value times the star, rank and shine factors, multiplied left to right in single precision.</summary>
    private float Grown(float basis, C_Retinue retinue)
    {
        // Companion and profile levels add up within a factor: raise 2 and star mark level 3 give
        // 1.5.
        float star = (float)((float)(0.1f * retinueStarMarkLevel) + (float)((float)(0.1f * retinue.raise) + 1f));
        float rank = (float)((float)((float)(0.15f * retinue.rank) + 1f) + (float)(0.15f * retinueResonanceLevel));
        float shine = (float)((float)(0.2f * retinueShineLevel) + 1f);
        return (float)((float)((float)(basis * star) * rank) * shine);
    }

    /// <summary>
    /// The percents are summed, not compounded: 20, 10 and 5 give 1.35.
    /// </summary>
    private static float PeakFactor(long passivePercent, long setPercent, long awakePercent)
        => (float)((float)((float)(1f + (float)(passivePercent / 100f)) + (float)(setPercent / 100f)) + (float)(awakePercent / 100f));
}
