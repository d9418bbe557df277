using Peers;
using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The stone slots sample: a stone set through the chooser, changed through its pop-up, and taken off.</summary>
[Collection(StaticsCollection.Name)]
public sealed class StoneSlotsSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-stoneslots-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void StoneSlotsSample_SetsChangesAndTakesOffAStone()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string output, string errors) = SampleScripts.Run(folder, "stoneslots.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // Set, changed and taken off: the slot is empty again and no stone counts as set.
        Assert.Equal(0, player.GetWeapon(SampleTables.StoneSlotPieceID).mysteryStoneID1);
        Assert.DoesNotContain(player.mysteryStoneInfoList!, stone => stone.isInLay);
        // The chooser of the change listed the set stone last, under its piece's name.
        Assert.Contains("传奇秘石 Lv1 镶嵌于 " + SampleTables.StoneSlotPieceName, output, StringComparison.Ordinal);
        // The detail names the piece's level and power, the pop-up the ore held over the upgrade's cost.
        SampleSteps.AssertShows("   装备详情\n[#] 返回  <UIMain/Screens/EquipmentDetailPanel/ReturnBtn>\n   等级: 1\n   战斗力: 208\n", output);
        Assert.Contains("   秘石原石: 300/10\n", output, StringComparison.Ordinal);
        // Back from the change, the pop-up shows the stone now in the slot.
        string afterChange = output[output.LastIndexOf("> 点击 史诗秘石", StringComparison.Ordinal)..];
        Assert.Contains("史诗秘石Lv.1", afterChange, StringComparison.Ordinal);
        // The detail's last word on the slot: empty, ready for a stone held, its green plus read as such.
        string lastSlot = output.Split('\n').Last(line => line.EndsWith("<UIMain/Screens/EquipmentDetailPanel/Stone5>", StringComparison.Ordinal));
        Assert.Matches(@"^\[\d+\] \+可放入 \+  <", lastSlot);
    }
}
