/*
 * Pins the number rules of BigDecimal: a BigInteger mantissa with a power-of-ten exponent,
 * trailing zeros removed and long mantissas cut rather than rounded. Most cases build a value
 * through Big, run one operator or conversion and compare the printed "mantissaEexponent" text,
 * which exposes the stored form as well as the size. The later cases separate ordering, which is
 * numeric, from equality, which looks at the stored pair. No state is shared, so the cases can run
 * in whatever order.
 */
using System.Globalization;
using System.Numerics;

public class BigDecimalTests
{
    /// <summary>
    /// Takes the mantissa as text because attribute arguments must be constants and many of these
    /// values are far wider than a long.
    /// </summary>
    private static BigDecimal Big(string mantissa, int exponent) => new(BigInteger.Parse(mantissa, CultureInfo.InvariantCulture), exponent);

    private static string Repeat(char digit, int count) => new(digit, count);

    [Theory]
    [InlineData("0", 7, "0E0")]
    [InlineData("1000", 0, "1E3")]
    [InlineData("-2500", -3, "-25E-1")]
    [InlineData("15", -1, "15E-1")]
    public void Constructor_GivesNormalForm(string mantissa, int exponent, string text)
    {
        // Trailing zeros move into the exponent: -2500 with exponent -3 is -2.5, stored as -25E-1.
        // Zero drops its exponent, so 0 with exponent 7 prints 0E0.
        Assert.Equal(text, Big(mantissa, exponent).ToString());
    }

    [Fact]
    public void Zero_InEveryForm_PrintsAndEqualsZero()
    {
        BigDecimal zero = 0;
        // The default struct is included because it never went through a constructor, yet must
        // equal a computed zero.
        Assert.All(new[] { Big("0", 7), default, (BigDecimal)5 * 0, (BigDecimal)0 + 0 }, z =>
        {
            Assert.Equal("0E0", z.ToString());
            Assert.Equal(zero, z);
        });
    }

    [Fact]
    public void Constructor_CutsTowardZeroToFiftyDigits()
    {
        Assert.Equal(Repeat('1', 50) + "E10", Big(Repeat('1', 60), 0).ToString());
        Assert.Equal("-" + Repeat('1', 50) + "E10", Big("-" + Repeat('1', 60), 0).ToString());
        // Nines tell cutting from rounding: 55 nines lose five digits and stay fifty nines with
        // E5, where rounding up would give 1E55.
        Assert.Equal(Repeat('9', 50) + "E5", Big(Repeat('9', 55), 0).ToString());
    }

    [Fact]
    public void MantissaJustAbovePowerOfTen_KeepsFiftyOneDigits()
    {
        BigInteger value = BigInteger.Pow(10, 50) + 7;
        // NumberOfDigits acts like a base-ten logarithm rounded up, not a character count: 1 gives
        // 0, and this 51-digit value gives 50. It therefore passes the fifty-digit limit and keeps
        // its final 7.
        Assert.Equal(50, BigDecimal.NumberOfDigits(value));
        Assert.Equal(value, new BigDecimal(value, 0).Mantissa);
        Assert.Equal(0, BigDecimal.NumberOfDigits(1));
        Assert.Equal(0, BigDecimal.NumberOfDigits(-1));
    }

    [Theory]
    [InlineData("1", 100, "-1", 0, "9999999999999999999999999999999999999999999999999999E50")]
    [InlineData("1", 0, "1", -100, "1E0")]
    [InlineData("1", 2, "-1", 2, "0E0")]
    [InlineData("5", -1, "25", -2, "75E-2")]
    public void Add_FormsFullWidthSumThenCuts(string a, int ae, string b, int be, string expected)
    {
        // The row of nines is only a marker, swapped here for exactly fifty nines; the marker must
        // stay identical in both places or nothing is replaced. 1E100 - 1 is a hundred nines, of
        // which the first fifty remain with E50.
        Assert.Equal(expected.Replace("9999999999999999999999999999999999999999999999999999E50", Repeat('9', 50) + "E50", StringComparison.Ordinal),
            (Big(a, ae) + Big(b, be)).ToString());
    }

    [Theory]
    [InlineData(1, 3, "33333333333333333333333333333333333333333333333333E-50")]
    [InlineData(2, 3, "66666666666666666666666666666666666666666666666666E-50")]
    [InlineData(10, 4, "25E-1")]
    [InlineData(7, 7, "1E0")]
    [InlineData(5, 0, "0E0")]
    [InlineData(-9, 300, "-3E-2")]
    public void Divide_KeepsFiftyDigitsCutTowardZero(int a, int b, string expected)
    {
        // 2/3 ends in 6, not 7, since the quotient is cut. Division by zero yields zero instead of
        // raising.
        Assert.Equal(expected, ((BigDecimal)a / b).ToString());
    }

    [Theory]
    [InlineData(0.1, "1E-1")]
    [InlineData(1.5, "15E-1")]
    [InlineData(2.675, "2675E-3")]
    [InlineData(123456.789, "123456789E-3")]
    [InlineData(1e-15, "0E0")]
    [InlineData(1.5e-15, "15E-16")]
    [InlineData(1.0 / 3, "3333333333333333E-16")]
    [InlineData(1e20, "1E20")]
    [InlineData(double.NaN, "0E0")]
    [InlineData(-0.25, "-25E-2")]
    public void FromDouble_ScalesByPowersOfTen(double value, string expected)
    {
        Assert.Equal(expected, ((BigDecimal)value).ToString());
    }

    [Fact]
    public void FromInfinity_GivesLargestFiniteDouble()
    {
        BigDecimal positive = double.PositiveInfinity;
        BigDecimal negative = double.NegativeInfinity;
        Assert.Equal((BigDecimal)double.MaxValue, positive);
        Assert.Equal(-(BigDecimal)double.MaxValue, negative);
        // The largest double is about 1.8E308; fifty mantissa digits leave 308 - 49 = 259 for the
        // exponent.
        Assert.Equal(259, negative.Exponent);
        Assert.Equal(double.MaxValue, (double)positive);
        Assert.True(double.IsFinite((double)negative));
    }

    [Theory]
    [InlineData(2.5, 3)]
    [InlineData(2.4, 2)]
    [InlineData(-2.5, -2)]
    [InlineData(-2.7, -2)]
    [InlineData(1e20, int.MaxValue)]
    [InlineData(-1e20, int.MinValue)]
    public void ToInt_AddsHalfAndCutsTowardZero(double value, int expected)
    {
        // Half is added whatever the sign, then the fraction is dropped: -2.5 becomes -2.0 and
        // -2.7 becomes -2.2, so both give -2. Values outside the int range stop at its ends.
        Assert.Equal(expected, (int)(BigDecimal)value);
    }

    [Fact]
    public void ToDouble_ClampsAboveOnly()
    {
        Assert.Equal(double.MaxValue, (double)Big("1", 400));
        Assert.Equal(double.NegativeInfinity, (double)Big("-1", 400));
        Assert.Equal(0.0, (double)Big("1", -400));
        Assert.Equal(double.PositiveInfinity, (float)Big("1", 400));
        Assert.Equal(1234.5, (double)Big("12345", -1));
    }

    [Fact]
    public void Ordering_IsNumericAcrossExponents()
    {
        Assert.True(Big("1", 2) > 99);
        Assert.True(Big("5", -1) < 1);
        Assert.True(Big("-1", 400) < Big("-1", 300));
        Assert.Equal(-1, Big("5", -1).CompareTo((BigDecimal)1));
        Assert.Equal(0, Big("1", 2).CompareTo((BigDecimal)100));
        Assert.Equal(1, Big("1", 2).CompareTo((BigDecimal)99));
    }

    [Fact]
    public void CompareTo_OtherObject_RaisesBareArgumentError()
    {
        string bare = new ArgumentException().Message;
        foreach (object? other in new object?[] { "100", null })
        {
            ArgumentException error = Assert.Throws<ArgumentException>(() => Big("1", 2).CompareTo(other));
            Assert.Equal(bare, error.Message);
            Assert.Null(error.ParamName);
        }
    }

    [Fact]
    public void Equality_ComparesRepresentation()
    {
        Assert.Equal(Big("1", 2), (BigDecimal)100);
        Assert.Equal(Big("1", 2).GetHashCode(), ((BigDecimal)100).GetHashCode());
        Assert.False(Big("1", 2).Equals("1E2"));
        var raw = default(BigDecimal);
        // Setting the parts directly bypasses normalisation, leaving 10E1. It orders level with
        // 100 but is not equal to 1E2.
        raw.Mantissa = 10;
        raw.Exponent = 1;
        Assert.True(raw <= 100 && raw >= 100);
        Assert.NotEqual((BigDecimal)100, raw);
    }

    [Fact]
    public void Truncate_KeepsTheReceiver()
    {
        BigDecimal value = 123456789;
        Assert.Equal("123E6", value.Truncate(3).ToString());
        Assert.Equal("123456789E0", value.ToString());
    }

    [Fact]
    public void AbsurdExponentGap_StaysBounded()
    {
        BigDecimal huge = Big("123", 999_999_999);
        Assert.Equal(huge, huge + 1);
        // Subtracting 1 turns 123 into 122 followed by nines; 3 + 47 digits fill the fifty, and
        // the exponent falls by 47. Writing the number out in full would need about a billion
        // digits.
        Assert.Equal(Big("122" + Repeat('9', 47), 999_999_952), huge - 1);
        Assert.True(huge > 1);
    }

    [Fact]
    public void Exp_MultipliesStepsOfOneHundred()
    {
        Assert.Equal((BigDecimal)Math.E, BigDecimal.Exp(1));
        // e^230 is about 7.7E99, so the bounds fix its magnitude without fixing its last digits.
        Assert.True(BigDecimal.Exp(230) > Big("1", 99) && BigDecimal.Exp(230) < Big("1", 100));
        Assert.Equal((BigDecimal)1024, BigDecimal.Pow(2, 10));
        Assert.Equal(Big("1", 22), BigDecimal.Pow(10, 22));
        Assert.Equal((BigDecimal)double.MaxValue, BigDecimal.Exp(double.PositiveInfinity));
    }
}
