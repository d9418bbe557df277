using Peers;
using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The bag sample: the veteran opens every box at once, melts what it picks in the bag's pick mode and reborns a piece.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BagSampleTests : StaticStateTest
{
    private const int RaiseStone = 50001;
    private const int StoneBox = 60001;
    private const int GemEssence = 13;

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-bag-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void BagSample_OpensEveryBox_MeltsThePicks_AndRebornsAPiece()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string output, string errors) = SampleScripts.Run(folder, "bag.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // The box gave its twelve stones, and the reborn sword five more.
        Assert.Equal(0, player.GetItemNum(StoneBox));
        Assert.Equal(12 + 5, player.GetItemNum(RaiseStone));
        Assert.Contains("编号 50001 / 装备升星石 x12", output, StringComparison.Ordinal);
        // Pick mode took every fragment of the first row by the amount pop-up's maximum, and the single gem.
        Assert.Contains("已选择物品 2/6", output, StringComparison.Ordinal);
        Assert.Equal(0, player.GetItemNum(9040));
        Assert.Contains("* " + TickerItems.Item(GemEssence) + " 201 (+201)", output, StringComparison.Ordinal);
        Assert.Contains("宝石精华 201", output, StringComparison.Ordinal);
        Assert.Equal(VeteranPlayer.Diamonds - 95, player.Diamond);
        Assert.Contains("装备升星石 5  <UIMain/GetItemListPanel/Items/Item0>", output, StringComparison.Ordinal);
        // The first row shows another box once the first is opened: it takes another number. A row
        // whose item only changed its count or took the pick's tick keeps its number.
        const string FirstRow = "UIMain/Screens/PackagePanel/List/Rows/Prop0";
        int boxRow = SampleSteps.NumbersOf(output[..output.IndexOf("> 点击 一键开启", StringComparison.Ordinal)], FirstRow).Last();
        Assert.Contains($"[{boxRow}] 编号 {StoneBox} / ", output, StringComparison.Ordinal);
        Assert.Matches(@"\[(?!" + boxRow + @"\])\d+\] 编号 60101 / 自选礼包 x1  <" + FirstRow + ">", output);
        string picked = System.Text.RegularExpressions.Regex.Match(output, @"\[(\d+)\] 编号 9040 / [^\n]* ✓  <" + FirstRow + ">").Groups[1].Value;
        Assert.NotEmpty(picked);
        Assert.Matches(@"\[" + picked + @"\] 编号 9040 / [^\n✓]*  <" + FirstRow + ">", output);
        // The two parts' switches say what they open.
        Assert.Contains("] 重生熔炼  <UIMain/Screens/SmeltPanel/Melt/ToRebornBtn>", output, StringComparison.Ordinal);
        Assert.Contains("] 熔炼  <UIMain/Screens/SmeltPanel/Reborn/Select/ToMeltBtn>", output, StringComparison.Ordinal);
    }
}
