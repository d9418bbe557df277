/// <summary>
/// The chance factor 1.05^log2(rating / divisor + 1) of the last rating and divisor asked for.
/// Ratings stay the same through a fight while this is asked on every tap, and the factor costs
/// a 50-digit division, a conversion and two double functions; it is recomputed whenever either
/// input differs in any digit, so the answer is always the one the formula gives.
/// </summary>
internal struct RatingFactorMemo
{
    private const double RatingGrowth = 1.05;

    private bool known;
    private BigDecimal rating;
    private BigDecimal divisor;
    private double factor;

    /// <summary>A divisor that is not positive (a record that skipped the final tuning) counts as 1 so the ratio stays defined.</summary>
    public double Factor(BigDecimal rating, BigDecimal divisor)
    {
        if (!known || this.rating != rating || this.divisor != divisor)
        {
            factor = Math.Pow(RatingGrowth, Math.Log2(Ratio(rating, divisor) + 1));
            this.rating = rating;
            this.divisor = divisor;
            known = true;
        }
        return factor;
    }

    public void Clear() => this = default;

    private static double Ratio(BigDecimal rating, BigDecimal divisor) => (double)(rating / (divisor > 0 ? divisor : 1));
}
