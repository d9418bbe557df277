using Testing;

[Collection(StaticsCollection.Name)]
public class HelperToolsTimeTextTests : StaticStateTest
{
    private const long Now = 1_700_000_000_000;

    public HelperToolsTimeTextTests()
    {
        HelperToolsTextFixture.Load();
        GameTimeManager.instance.Local_MS = Now;
    }

    [Theory]
    [InlineData(59_999, "00:00:59", "0小时0分钟59秒", "59秒")]
    [InlineData(86_400_000, "1天00:00", "1天0小时0分钟", "1天")]
    [InlineData(36_000_000, "10:00:00", "10小时0分钟00秒", "10小时00秒")]
    [InlineData(3_723_000, "01:02:03", "01小时02分钟03秒", "01小时02分钟03秒")]
    [InlineData(2 * 86_400_000L + 5 * 3_600_000 + 42 * 60_000 + 7000, "2天05:42", "2天05小时42分钟", "2天05小时42分钟")]
    public void Countdowns_SplitTheDistance(long distance, string plain, string chinese, string noZero)
    {
        Assert.Equal(plain, HelperTools.GetTimeDistance(Now + distance));
        Assert.Equal(chinese, HelperTools.GetTimeDistanceInChinese(Now + distance));
        Assert.Equal(noZero, HelperTools.GetTimeDistanceInChineseNo0(Now + distance));
        Assert.Equal(plain, HelperTools.GetTimeDistance(Now - distance));
    }

    [Fact]
    public void Countdown_ToAnExtremeTime_DoesNotOverflow()
    {
        Assert.StartsWith("106752010843天", HelperTools.GetTimeDistance(long.MinValue), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(360_000_000, "100:00:00")]
    [InlineData(3_723_000, "01:02:03")]
    [InlineData(0, "00:00:00")]
    [InlineData(-61_000, "-00:01:01")]
    public void DeltaTime_PrintsHoursMinutesSeconds(long delta, string expected)
    {
        Assert.Equal(expected, HelperTools.TranslateDeltaTimeToString(delta));
    }

    [Theory]
    [InlineData(0, "1970-01-01 00:00")]
    [InlineData(1_700_000_000_000, "2023-11-14 22:13")]
    [InlineData(long.MaxValue, "9999-12-31 23:59")]
    [InlineData(long.MinValue, "0001-01-01 00:00")]
    public void TimeString_IsCalendarTimeWithoutShift(long time, string expected)
    {
        Assert.Equal(expected, HelperTools.GetTimeString(time));
    }
}
