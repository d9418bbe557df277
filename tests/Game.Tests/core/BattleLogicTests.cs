/*
 * Pins the constants of the shared BattleLogic object and the text form of BigDecimal, which is a
 * whole mantissa, the letter E and a power of ten.
 */
using System.Globalization;

public class BattleLogicTests
{
    [Fact]
    public void Instance_IsOneObjectWithFixedWeights()
    {
        Assert.Same(BattleLogic.Instance, BattleLogic.Instance);
        BattleLogic weights = BattleLogic.Instance;
        Assert.Equal(((BigDecimal)300, (BigDecimal)5, (BigDecimal)10, (BigDecimal)1), (weights.HPMultiplier, weights.dpsMultiplier, weights.criticalDamage, weights.playerDamageMultiplier));
        Assert.Equal("35E-1", weights.goblinBattleCriticalHitBonus.ToString());
    }

    [Fact]
    public void BigNumberText_IsInvariantUnderAGermanLikeCulture()
    {
        // The culture belongs to the thread, so the finally block restores it even when an
        // assertion fails.
        CultureInfo previous = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureTestSupport.GermanLike();
            Assert.Equal("-25E-1", ((BigDecimal)(-2.5)).ToString());
            // The endless quotient is cut to 50 digits, hence the exponent -50.
            Assert.Equal("-33333333333333333333333333333333333333333333333333E-50", ((BigDecimal)(-1) / 3).ToString());
            Assert.Equal("1E-7", ((BigDecimal)1e-7).ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
