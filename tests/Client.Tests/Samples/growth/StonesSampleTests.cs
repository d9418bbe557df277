using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The stones sample: melting the gems, a gamble, the stone bag, a refine, a first talent and the rules, against the local server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class StonesSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-stones-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void StonesSample_MeltsGambles_RefinesLearnsATalentAndReachesTheRules()
    {
        (int code, string output, string errors) = SampleScripts.Run(folder, "stones.txt");

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors.ToString());
        // The plain compose and the compose-all read apart.
        Assert.Contains("] 合成  <UIMain/Screens/GambleStoneRefinePanel/ComposeBtn>", output, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // The gems are melted into essence.
        Assert.Equal(0, player.GetItemNum(SampleTables.Gem(4, 3)));
        Assert.True(player.GetItemNum(13) > 0);
        // One gamble spent its ore; the refine took six epic stones and made at least one legendary one.
        Assert.Equal(SampleTables.StartingStoneOre - SampleTables.GambleOrePrice, player.GetItemNum(SampleTables.StoneOre));
        List<C_MysteryStoneInfo> stones = player.mysteryStoneInfoList!;
        Assert.True(stones.Count(s => s.stoneID == SampleTables.StoneOf(6)) >= 2, output);
        Assert.True(stones.Count(s => s.stoneID == SampleTables.StoneOf(5)) <= 2, output);
        // Each filled refine slot names the stone set in it, from its item row.
        string epic = ItemConfigManager.GetItemConfig(SampleTables.StoneOf(5)).name;
        Assert.Contains("] " + epic + "  <UIMain/Screens/GambleStoneRefinePanel/Slots/Slot1>", output, StringComparison.Ordinal);
        Assert.Single(player.GetRecentActivatedTalentSystem(false).talentSkillList);
        Assert.Equal(UIState.RuleState, UIMain.Instance?.RecentUISTate);
    }
}
