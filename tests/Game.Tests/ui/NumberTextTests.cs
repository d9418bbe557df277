using SampleData;
using Testing;

namespace Game.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class NumberTextTests : StaticStateTest
{
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(-3.5f, "-3.5")]
    [InlineData(12345f, "12,345")]
    [InlineData(123456f, "123.5K")]
    [InlineData(1234567f, "1,234K")] // the float form truncates the scaled quotient
    [InlineData(123456789f, "123.5M")]
    public void FloatText_AbbreviatesLargeNumbersWithTheUnitOfTheirPower(float value, string expected)
    {
        new MemoryResourceSource().Put("GStringUnitConfig",
            new m.GStringUnitConfig { HalmID = 1, UnitNameString = "K" },
            new m.GStringUnitConfig { HalmID = 2, UnitNameString = "M" }).Install();
        GStringUnitConfigManager.Init();

        Assert.Equal(expected, HelperTools.TranslateFloatToGString(value));
    }

    [Theory]
    [InlineData(5.0, "5")]
    [InlineData(1234567.0, "1,235K")] // the double form rounds it
    public void DoubleText_RoundsTheScaledQuotient(double value, string expected)
    {
        new MemoryResourceSource().Put("GStringUnitConfig", new m.GStringUnitConfig { HalmID = 1, UnitNameString = "K" }).Install();
        GStringUnitConfigManager.Init();

        Assert.Equal(expected, HelperTools.TranslateDoubleToGString(value));
    }
}
