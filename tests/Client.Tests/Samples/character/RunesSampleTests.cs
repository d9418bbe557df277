using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The runes sample: the veteran inserts its rune through the pop-up and composes the others into the holes, ranks a companion up twice (the second by a long press) and meets a refused one-key insert.</summary>
[Collection(StaticsCollection.Name)]
public sealed class RunesSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-runes-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void RunesSample_InsertsAndComposesRunesIntoTheHoles_RanksUpByTapAndByLongPress_AndPutsRelicsOnAndOff()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string output, string errors) = SampleScripts.Run(folder, "runes.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        C_Retinue companion = player.GetRetinue(player.retinueFormationList.Single(f => f.formationID == 0).retinueID);
        // Two ranks up, the holes of the new rank empty; the held rune inserted, seven made of one essence each.
        Assert.Equal(3, companion.rank);
        Assert.All(companion.runeInSlotList, rune => Assert.True(rune <= 0));
        Assert.Equal(RetinueRuneReplies.StartingEssence - 7, player.runeMana);
        // The play line tells each rune made with the essence it took.
        Assert.Contains("\n* " + TickerItems.Currency(SPECIAL_ITEM_ID.runeEnergy) + " " + (RetinueRuneReplies.StartingEssence - 1) + " (-1) | ", output, StringComparison.Ordinal);
        Assert.Contains("镶嵌  <UIMain/Screens/RetinueDetailPanel/RuneInsert/InsertBtn>", output, StringComparison.Ordinal);
        // A hole reads what its look tells: a held rune to insert, one to compose, the rune inserted.
        const string Hole = "  <UIMain/Screens/RetinueDetailPanel/Runes/Rune0>";
        SampleSteps.AssertInOrder(output,
        [
            "符文槽 +可放入 可镶嵌" + Hole,
            "符文槽 " + ItemConfigManager.GetItemConfig(RetinueRuneReplies.RuneIDBase + 2).name + Hole,
        ]);
        Assert.Contains("符文槽 +不可直接放入 可合成  <UIMain/Screens/RetinueDetailPanel/Runes/Rune1>", output, StringComparison.Ordinal);
        Assert.Equal(0, player.GetItemNum(RetinueRuneReplies.RuneIDBase + 2));
        Assert.Contains("进阶成功", output, StringComparison.Ordinal);
        // The one-key insert with no rune held: the server's refusal shows as the materials being short.
        Assert.Contains("材料不足", output, StringComparison.Ordinal);
        // The long press asked before ranking up as far as possible.
        Assert.Contains("> 按住 进阶", output, StringComparison.Ordinal);
        Assert.Contains("您要将这个随从尽可能的觉醒到最高阶吗", output, StringComparison.Ordinal);
        // The quality filter narrowed the package to its one mythic relic.
        SampleSteps.AssertShows("[#] 神话  <UIMain/Screens/RelicPackagePanel/Package/RarityFilter>\n[#] 全部类型", output);
        // Both relics went on (the server answered each slot) and came off again.
        Assert.Contains("] 圣物槽1 +3  <UIMain/Screens/RetinueDetailPanel/Relics/Slot1>", output, StringComparison.Ordinal);
        Assert.Contains("圣物槽2 +0  <UIMain/Screens/RetinueDetailPanel/Relics/Slot2>", output, StringComparison.Ordinal);
        Assert.All(companion.relicList, relic => Assert.True(relic <= 0));
    }
}
