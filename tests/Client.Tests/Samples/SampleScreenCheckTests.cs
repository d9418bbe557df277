using Xunit.Sdk;

namespace HeadlessClient.Tests;

/// <summary>The samples' readability check catches each kind of unreadable line and passes a readable run.</summary>
public sealed class SampleScreenCheckTests
{
    [Theory]
    [InlineData("   第_层\n", "")]
    [InlineData("[3] 扫_次  <UIMain/Screens/X/SweepBtn>\n", "")]
    [InlineData("   第{0}层\n", "")]
    [InlineData("[2] k50002 2  <UIMain/Screens/X/Item>\n", "")]
    [InlineData("   未找到语言替换文本\n", "")]
    [InlineData("[4] (no caption)  <UIMain/Screens/X/Slot1>\n", "")]
    [InlineData("[–] (no caption)  <UIMain/Screens/X/Slot2>\n", "")]
    [InlineData("~ 5,686  <UIMain/Screens/X/Power>\n", "")]
    [InlineData("~ 23:59:58  <UIMain/Screens/X/Time>\n", "")]
    [InlineData("", "[Info] fx_3 is not existed!\n")]
    [InlineData("", "[Error] GetStageRankConfig failed inputRAnkID = 2\n")]
    [InlineData("", "[Error] GetLS failed ID = 9000\n")]
    public void UnreadableLine_Fails(string output, string log)
    {
        Assert.Throws<TrueException>(() => SampleScreenCheck.AssertReadable(output, log));
    }

    [Fact]
    public void ReadableRun_Passes()
    {
        SampleScreenCheck.AssertReadable(
            "== MainScene\n   第3层\n[1] 转生石 2  <UIMain/Screens/Stock/k9>\n[2] (scroll list)  <UIMain/Screens/Stock/List>\n~ 战斗力: 30,554  <UIMain/Screens/X/Power/Value>\n~ 1天00:00  <UIMain/Screens/X/Time>\n",
            "[Info] Scene loaded: MainScene\n[Error] playerInfo.bossBattleChallengeInfo == null\n");
    }
}
