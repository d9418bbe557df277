/*
 * Pins how numbers are read into BigDecimal and how BigDecimal, double, long and float values are
 * shortened to display text with a unit. The constructor loads the unit texts first, and <u1>,
 * <u2> and so on mark the unit row chosen. The four formatters share the unit steps but differ in
 * rounding, so the same input can give different text. The results must not depend on the current
 * culture.
 */
using System.Globalization;
using System.Numerics;
using Testing;

[Collection(StaticsCollection.Name)]
public class HelperToolsNumberTextTests : StaticStateTest
{
    public HelperToolsNumberTextTests() => HelperToolsTextFixture.Load();

    /// <summary>
    /// Results are in whole-mantissa form: 1.5E-2 is 15E-1 with -2 added, hence 15E-3. Spaces are
    /// dropped and a second exponent is ignored. A missing part, a comma or an exponent that is too
    /// large gives 0E0, even where the exponent would fit an int, as 999999999 does.
    /// </summary>
    [Theory]
    [InlineData("5E3", "5E3")]
    [InlineData("1.5E-2", "15E-3")]
    [InlineData("2.5", "25E-1")]
    [InlineData(" -2.5 E1", "-25E0")]
    [InlineData("1E2E9", "1E2")]
    [InlineData("1e2", "1E2")]
    [InlineData("E5", "0E0")]
    [InlineData("5E", "0E0")]
    [InlineData("abc", "0E0")]
    [InlineData("", "0E0")]
    [InlineData("1E3000000000", "0E0")]
    [InlineData("1E999999999", "0E0")]
    [InlineData("1E-999999999", "0E0")]
    [InlineData("1e999", "0E0")]
    [InlineData("Infinity", "0E0")]
    [InlineData("1,5E2", "0E0")]
    public void ConstructBigDecimal_ReadsTextFormOrGivesZero(string text, string expected)
    {
        Assert.Equal(expected, HelperTools.ConstructBigDecimal(text).ToString());
    }

    [Fact]
    public void ConstructBigDecimal_WithDouble_UsesTheDoubleOnlyForMissingText()
    {
        Assert.Equal((BigDecimal)7, HelperTools.ConstructBigDecimal("", 7.0));
        Assert.Equal((BigDecimal)7, HelperTools.ConstructBigDecimal(null, 7.0));
        // Text that is present but unreadable gives 0; the double is not a fallback for bad text.
        Assert.Equal((BigDecimal)0, HelperTools.ConstructBigDecimal("x", 7.0));
        Assert.Equal((BigDecimal)0, HelperTools.ConstructBigDecimal(null));
    }

    /// <summary>
    /// From 100,000 up, unit n stands for 10 to the power 3n. Values of 100 to 999 units get one
    /// decimal, and values of 1,000 to 99,999 units get none: 1E59 is 100.0 of unit 19, while 1E60
    /// is 1,000 of the same unit.
    /// </summary>
    [Theory]
    [InlineData("0", 0, "0")]
    [InlineData("25", -2, "0.25")]
    [InlineData("-3", 0, "-3")]
    [InlineData("1", 0, "1")]
    [InlineData("999994", -1, "99,999")]
    [InlineData("999995", -1, "100,000")]
    [InlineData("1", 5, "100.0<u1>")]
    [InlineData("123456", 0, "123.5<u1>")]
    [InlineData("999999", 0, "1000.0<u1>")]
    [InlineData("1", 6, "1,000<u1>")]
    [InlineData("1234567", 0, "1,235<u1>")]
    [InlineData("12345678", 0, "12,346<u1>")]
    [InlineData("123456789", 0, "123.5<u2>")]
    [InlineData("1", 59, "100.0<u19>")]
    [InlineData("1", 60, "1,000<u19>")]
    [InlineData("999999999999999999", 0, "1,000<u5>")]
    [InlineData("999999999999999999999999999999", 0, "1,000<u9>")]
    [InlineData("1000000000000000000000000000001", 0, "1,000<u9>")]
    [InlineData("-1", 400, "-1E400")]
    public void TranslateBigDecimalToGString_AbbreviatesWithUnits(string mantissa, int exponent, string expected)
    {
        // The form is chosen before rounding. 99,999.5 therefore becomes 100,000 without a unit,
        // and 999999 becomes 1000.0 of unit 1 and not 1,000. Negative values are never given a
        // unit here, so -1E400 keeps its exponent form.
        var value = new BigDecimal(BigInteger.Parse(mantissa, CultureInfo.InvariantCulture), exponent);
        Assert.Equal(expected, HelperTools.TranslateBigDecimalToGString(value));
    }

    [Fact]
    public void TranslateBigDecimalToGString_MissingUnitRowUsesDefault()
    {
        // 1E99 is 1,000 times 10 to the power 96, which asks for unit 32; with no row for it, the
        // default word is used.
        Assert.Equal("1,000Quiven", HelperTools.TranslateBigDecimalToGString(new BigDecimal(1, 99)));
    }

    [Fact]
    public void TranslateBigDecimalToGString_KeepsAUnitWordLongerThanItsStackBuffer()
    {
        string unit = new('u', 200);
        // Changes the loaded row itself, so both calls below see the long word. They cover the
        // form without decimals and the form with one.
        GStringUnitConfigManager.GetStringUnitNameConfig(1).GStringUnitString = unit;
        Assert.Equal("1,235" + unit, HelperTools.TranslateBigDecimalToGString(1234567));
        Assert.Equal("123.5" + unit, HelperTools.TranslateBigDecimalToGString(123456));
    }

    /// <summary>
    /// A non-zero value that rounds to 0 gives empty text, while an exact 0 gives "0". Scaled
    /// values round, so 1234.567 becomes 1,235.
    /// </summary>
    [Theory]
    [InlineData(0.3, "")]
    [InlineData(0, "0")]
    [InlineData(-2.5, "-2.5")]
    [InlineData(99999.4, "99,999")]
    [InlineData(1234567, "1,235<u1>")]
    [InlineData(123456, "123.5<u1>")]
    [InlineData(123456789, "123.5<u2>")]
    public void TranslateDoubleToGString_RoundsScaledValues(double value, string expected)
    {
        Assert.Equal(expected, HelperTools.TranslateDoubleToGString(value));
    }

    /// <summary>
    /// Only the form without decimals is cut: 1234.567 gives 1,234, but 123.456 is rounded to
    /// 123.5, where cutting would give 123.4.
    /// </summary>
    [Theory]
    [InlineData(1234567, "1,234<u1>")]
    [InlineData(123456, "123.5<u1>")]
    [InlineData(99999, "99,999")]
    [InlineData(0, "0")]
    [InlineData(-5, "-5")]
    public void TranslateLongToGString_CutsScaledValues(long value, string expected)
    {
        Assert.Equal(expected, HelperTools.TranslateLongToGString(value));
    }

    /// <summary>
    /// The cut applies to scaled values only; the unscaled 12.6 is rounded up to 13.
    /// </summary>
    [Theory]
    [InlineData(1234567f, "1,234<u1>")]
    [InlineData(12.6f, "13")]
    [InlineData(-1.25f, "-1.25")]
    public void TranslateFloatToGString_CutsScaledValues(float value, string expected)
    {
        Assert.Equal(expected, HelperTools.TranslateFloatToGString(value));
    }

    [Fact]
    public void NumberTexts_AreInvariantUnderAGermanLikeCulture()
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        // The culture must be put back even when an assertion fails, or later code in this
        // execution context would format with it.
        try
        {
            CultureInfo.CurrentCulture = CultureTestSupport.GermanLike();
            CultureInfo.CurrentUICulture = CultureInfo.CurrentCulture;
            Assert.Equal("123.5<u1>", HelperTools.TranslateBigDecimalToGString(123456));
            Assert.Equal("1,235<u1>", HelperTools.TranslateDoubleToGString(1234567));
            Assert.Equal("-2.5", HelperTools.TranslateDoubleToGString(-2.5));
            Assert.Equal("0.25", HelperTools.TranslateBigDecimalToGString(0.25));
            Assert.Equal("25E-1", HelperTools.ConstructBigDecimal("2.5").ToString());
            Assert.Equal("-5", HelperTools.TranslateLongToGString(-5));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
            CultureInfo.CurrentUICulture = previous;
        }
    }

    [Fact]
    public void MaxAndMin_PickByNumericOrder()
    {
        Assert.Equal((BigDecimal)5, HelperTools.Max(5, 2));
        Assert.Equal((BigDecimal)2, HelperTools.Min(5, 2));
        // The larger mantissa belongs to the smaller number: 1E300 equals 10E299, which is above
        // 9E299.
        Assert.Equal(new BigDecimal(1, 300), HelperTools.Max(new BigDecimal(1, 300), new BigDecimal(9, 299)));
    }
}
