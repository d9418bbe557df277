using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The mystery cave's sample as the veteran: a layer reached and collected, a tool opened, the reward preview paged.</summary>
[Collection(StaticsCollection.Name)]
public sealed class CaveSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-cave-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void CaveSample_ReachesTheFirstLayer_CollectsItsTreasure_OpensATool_AndPagesThePreview()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string output, string errors) = SampleScripts.Run(folder, "cave.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        // The hang-up screen's take-all claims.
        Assert.Contains("] 领取  <UIMain/Screens/OnHookPanel/TakeAllBtn>", output, StringComparison.Ordinal);
        // The day's explorations left, out of 50.
        Assert.Contains("\n   今日剩余探索: 50/50\n", output, StringComparison.Ordinal);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        // Two of the deepest explorations: 50 diamonds each, and the first layer with its treasure waiting.
        Assert.Contains("* 钻石 19950 (-50)", output, StringComparison.Ordinal);
        Assert.Contains("* 钻石 19900 (-50)", output, StringComparison.Ordinal);
        Assert.Contains("   1 层\n", output, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/EnchantingRockCaveExplorationPanel/Detail/GetRewardBtn>", output, StringComparison.Ordinal);
        // The collect pays the layer's treasure and starts a new round at layer 0.
        Assert.Contains("] 铜矿石 1  <UIMain/GetItemPanel/Item>", output, StringComparison.Ordinal);
        C_MysteryCaveInfo cave = GameData.Instance.playerInfo.mysteryCaveInfo!;
        Assert.Equal((CaveReplies.TurnsPerRound, 0, CaveReplies.ExplorationsPerDay - 2), (cave.turnRemain, cave.curLevel, cave.dayRemain));
        // The first tool, opened for its price.
        Assert.Contains($"* 钻石 {19900 - CaveReplies.ToolPrice} (-{CaveReplies.ToolPrice})", output, StringComparison.Ordinal);
        Assert.Contains("万能钥匙 增加探险次数 LV.1  <UIMain/Screens/EnchantingRockCaveExplorationPanel/Tools/Tool1>", output, StringComparison.Ordinal);
        Assert.Equal(1, cave.toolList[0].level);
        // The preview's second layer lists that layer's goods.
        SampleSteps.AssertShows("~ [#] 银矿石 2  <UIMain/Screens/EnchantingRockCaveExplorationPanel/RewardPreview/Grid/ToolItem0>", output);
        Assert.Contains("~ 1层可能获得  <UIMain/Screens/EnchantingRockCaveExplorationPanel/RewardPreview/Layer>", output, StringComparison.Ordinal);
    }
}
