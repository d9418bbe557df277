/// <summary>
/// The chance factors 1.05^log2(rating / divisor + 1) of an attacker's critical rating and a
/// defender's parry rating, for the pair of records they were computed for. Each costs a
/// 50-digit division, a conversion and two double functions, while the ratings stay the same
/// through a fight; the record stamps say when either changed.
/// </summary>
internal struct RatingFactors
{
    private const double RatingGrowth = 1.05;

    private RecordPairStamp stamp;

    public double critical;

    public double parry;

    /// <summary>
    /// The factors of the pair, computed afresh when either record's values changed. Skill hits
    /// floor both divisors at 1; taps divide by the other rating as it is.
    /// </summary>
    public void Update(BaseBattleInfo attacker, BaseBattleInfo defender, bool divisorsAtLeastOne)
    {
        if (stamp.Matches(attacker, defender))
        {
            return;
        }
        BigDecimal criticalDivisor = divisorsAtLeastOne ? HelperTools.Max(defender.parryRate, 1) : defender.parryRate;
        BigDecimal parryDivisor = divisorsAtLeastOne ? HelperTools.Max(attacker.criticalRate, 1) : attacker.criticalRate;
        critical = Factor(attacker.criticalRate, criticalDivisor);
        parry = Factor(defender.parryRate, parryDivisor);
        stamp.Set(attacker, defender);
    }

    public void Clear() => this = default;

    /// <summary>A divisor that is not positive (a record that skipped the final tuning) counts as 1 so the ratio stays defined.</summary>
    private static double Factor(BigDecimal rating, BigDecimal divisor) =>
        Math.Pow(RatingGrowth, Math.Log2((double)(rating / (divisor > 0 ? divisor : 1)) + 1));
}
