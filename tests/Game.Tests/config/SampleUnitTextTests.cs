/*
 * Checks that the BigDecimal and double formatters turn one value into the same short text.
 */
using System.Numerics;
using SampleData;
using Testing;

namespace Game.Tests.Config;

/// <summary>The big-number texts with the sample unit table: the quotient in thousands carries the thousands' unit.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SampleUnitTextTests : StaticStateTest
{
    [Theory]
    [InlineData(12_345L, "12,345")]
    [InlineData(107_136L, "107.1K")]
    [InlineData(123_456L, "123.5K")]
    [InlineData(1_234_567L, "1,235K")]
    [InlineData(12_345_678L, "12,346K")]
    [InlineData(123_456_789L, "123.5M")]
    [InlineData(1_234_567_890L, "1,235M")]
    public void BigNumberText_AppendsTheUnitOfItsQuotient(long value, string expected)
    {
        SampleTables.Install();
        // Reads the unit table, so it must follow Install.
        GStringUnitConfigManager.Init();

        // 107,136 is 107.136 thousand and shows as 107.1K; 1,234,567 is 1,234.567 thousand and
        // shows as 1,235K, so the decimal goes once the quotient has four digits.
        Assert.Equal(expected, HelperTools.TranslateBigDecimalToGString(new BigDecimal(new BigInteger(value), 0)));
        Assert.Equal(expected, HelperTools.TranslateDoubleToGString(value));
    }
}
