using Peers;
using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The reborn sample: the veteran buys the stones its reborn lacks, reborns, and reads the result screen.</summary>
[Collection(StaticsCollection.Name)]
public sealed class RebornSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-reborn-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void RebornSample_BuysTheStones_Reborns_AndShowsTheResult()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string output, string errors) = SampleScripts.Run(folder, "reborn.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        int need = SampleTables.RebornStonesNeeded(VeteranPlayer.Reborns);
        Assert.Equal(VeteranPlayer.Reborns + 1, player.rebornTimes);
        Assert.Equal(RebornReplies.StonesPerPurchase - need, player.GetItemNum(RebornReplies.RebornStoneID));
        Assert.Equal(VeteranPlayer.Diamonds - 1, player.Diamond);
        Assert.Equal(VeteranPlayer.Stamina + SampleTables.RebornStaminaRecovered, player.Stamina);
        // The purchase box names its price and amount; after it the stones held are enough.
        // The box shows the prompt and the count only, the one purchase tapped.
        Assert.Contains("确定要花费1钻石购买50个转生石？\n   数量: 1\n", output, StringComparison.Ordinal);
        Assert.DoesNotContain("剩余: 1\n", output, StringComparison.Ordinal);
        Assert.Contains("转生石 50  <UIMain/Screens/RebornPanel/Stones/Card>", output, StringComparison.Ordinal);
        // The result screen: the old and new caps, the feature the third reborn opened and the fourth's still locked.
        string result = output[output.IndexOf("转生成功", StringComparison.Ordinal)..];
        Assert.Contains("法则", result, StringComparison.Ordinal);
        Assert.Contains("4转后开启", result, StringComparison.Ordinal);
        Assert.Contains("   等级上限: 400\n", result, StringComparison.Ordinal);
        // The third reborn's tutorial started (and, with no steps, is done).
        Assert.Contains(35, player.GuideList);
        // Back on the reborn screen, the next reborn's needs.
        Assert.Contains("等级达到400级", output, StringComparison.Ordinal);
        Assert.Contains((RebornReplies.StonesPerPurchase - need) + "/" + SampleTables.RebornStonesNeeded(VeteranPlayer.Reborns + 1), output, StringComparison.Ordinal);
        // The talent screen shows the reborn's points without waiting for another answer.
        SampleSteps.AssertShows($"[#] 天赋点 {VeteranPlayer.TalentPoints + SampleTables.RebornTalentPoints}  <UIMain/Screens/TalentPanel/TalentPtBtn>", output);
    }
}
