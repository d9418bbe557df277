using SampleData;
using Testing;

namespace HeadlessClient.Tests;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-equipment-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void EquipmentSample_BuysStonesAndRaisesTheSword_ShowsStrengthen_AndOpensTheBoxInTheBag()
    {
        var (code, text, errors) = SampleScripts.Run(folder, "equipment.txt");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The raise screen's cards say their stars in words: the piece now, and after the raise.
        // Seven raise stars: the first two of the five drawn a tier up.
        Assert.Contains("   长剑\n   绿星\n   绿星\n   白星\n   白星\n   白星\n   星级: 7\n", text, StringComparison.Ordinal);
        // Each ingredient says its count held over the count the raise takes.
        Assert.Contains("装备升星石 3 拥有/需要 0/3  <UIMain/Screens/EquipmentRaisePanel/Bottom/Stones>", text, StringComparison.Ordinal);
        Assert.Contains("长剑碎片 1 拥有/需要 5/1  <UIMain/Screens/EquipmentRaisePanel/Bottom/Fragments>", text, StringComparison.Ordinal);
        // The one-key raise, with nothing to raise at one go, reads grey under its number and
        // still takes the tap: it is not refused as grey.
        const string oneKey = "一键 置灰  <UIMain/Screens/EquipmentRaisePanel/Bottom/OneKeyRaiseBtnGrey>\n";
        SampleSteps.AssertInOrder(text, ["[#] " + oneKey, "> 点击 " + oneKey, "> 点击 装备升星  <UIMain/Screens/EquipmentRaisePanel/Bottom/RaiseBtn>\n"]);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // The sword started at 7 stars; the three stones bought paid for the eighth.
        Assert.Equal(8, player.GetWeapon(Peers.SampleEquipment.Sword).raise);
        Assert.Equal(Peers.SampleEquipment.Diamonds - (3 * SampleTables.RaiseStoneDiamonds), player.Diamond);
        Assert.Equal(SampleTables.StonesPerBox, player.GetItemNum(SampleTables.RaiseStoneID));
        Assert.Equal(0, player.GetItemNum(SampleTables.RaiseStoneBox));
        Assert.Contains("<UIMain/Screens/EquipmentStrengthen/ReturnBtn>", text, StringComparison.Ordinal);
    }
}
