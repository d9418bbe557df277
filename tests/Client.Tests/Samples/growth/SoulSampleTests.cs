using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The soul sample: a point's tip, five points lit, the shortage box of the sixth, and the special rewards.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SoulSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-soul-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void SoulSample_LightsFivePoints_MeetsTheShortage_AndReadsTheSpecialRewards()
    {
        (int code, string output, string errors) = SampleScripts.Run(folder, "soul.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // Five points paid 2 + 4 + 6 + 8 + 10 of the thirty fragments; the sixth was not sent.
        Assert.Equal(0, player.soulPt);
        Assert.Equal((1, 5, 6), (player.fixSoulInfo!.soulLevel, player.fixSoulInfo.soulPoint, player.fixSoulInfo.soulID));
        Assert.Contains("~ 消耗: 0/" + SampleTables.SoulPointPrice(6) + "  <UIMain/Screens/FixSoulPanel/Bottom/Cost>", output, StringComparison.Ordinal);
        // A point reads its mark as a word: the next to light, and the one after still locked.
        Assert.Contains("魂点1 待点亮  <UIMain/Screens/FixSoulPanel/Path/Point0>", output, StringComparison.Ordinal);
        Assert.Contains("魂点2 未解锁 攻击+2  <UIMain/Screens/FixSoulPanel/Path/Point1>", output, StringComparison.Ordinal);
        Assert.Contains("魂点1 已点亮", output, StringComparison.Ordinal);
        Assert.Contains("生命 +300 / 攻击 +2 / 防御 +3 / 暴击等级 +4 / 暴击伤害 +50", output, StringComparison.Ordinal);
        Assert.Contains("您的灵魂碎片不足", output, StringComparison.Ordinal);
        // The special rewards stand in their pop-up.
        string popUp = output[output.IndexOf("<UIMain/Screens/FixSoulPanel/SpecialRewardPopUp/CloseBtn>", StringComparison.Ordinal)..];
        Assert.Contains("补魂Lv1", popUp, StringComparison.Ordinal);
    }
}
