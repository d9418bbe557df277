using Peers;
using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The strengthen sample: the veteran strengthens the sword once and to its level, swipes to the ring and awakes it, long-presses the one-key inlay and fixes a soul.</summary>
[Collection(StaticsCollection.Name)]
public sealed class StrengthenSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-strengthen-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void StrengthenSample_StrengthensSwipesAwakes_RefusesTheLongPressRankUp_AndFixesASoul()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string output, string errors) = SampleScripts.Run(folder, "strengthen.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        // The strengthen price names its currency.
        Assert.Contains("\n   消耗金币: ", output, StringComparison.Ordinal);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // The sword went to the player's level; the swipe brought the ring, which took the awake.
        C_Weapon sword = player.GetWeapon(1);
        Assert.Equal(player.Lv, sword.LV);
        Assert.Contains("~ " + LSCManager.GetLS(LSInfo.等级) + ": 2/" + VeteranPlayer.Level + "  <UIMain/Screens/EquipmentStrengthen/Level>", output, StringComparison.Ordinal);
        Assert.Equal(0, sword.awakeLevel);
        C_Weapon ring = player.Weapons!.Weapons.Single(w => w.Equipped && w.name == "戒指");
        Assert.Equal(1, ring.awakeLevel);
        Assert.Contains("觉醒成功", output, StringComparison.Ordinal);
        Assert.Contains("戒指(觉1)", output, StringComparison.Ordinal);
        // After the swipe the old middle rests at 700, beside the upright screen's 720 units: the
        // screen prints the ring's card, now in the middle, and not the sword's as a tappable card.
        int drag = output.IndexOf("> 拖动 ", StringComparison.Ordinal);
        string swiped = output[drag..output.IndexOf("\n> ", drag + 1, StringComparison.Ordinal)];
        Assert.Contains("戒指 星级 x 42  <UIMain/Screens/EquipmentStrengthen/Cards/Left>", swiped, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIMain/Screens/EquipmentStrengthen/Cards/Middle>", swiped, StringComparison.Ordinal);
        Assert.Equal(720, UIMain.Instance!.GetComponent<Engine.UI.UIRoot>()!.ActiveWidth);
        Engine.GameObject oldMiddle = Engine.UI.UIPath.Find("UIMain/Screens/EquipmentStrengthen/Cards/Middle")!;
        Assert.True(oldMiddle.ActiveSelf);
        Assert.Equal(EquipmentStrengthenPanelDraggableEquipment.siblingStartPositionX, oldMiddle.Transform.LocalPosition.X);
        // The awake power it gained reads with its name.
        Assert.Contains("   【觉醒之力】:自身全属性提升\n", output, StringComparison.Ordinal);
        Assert.DoesNotContain("【】", output, StringComparison.Ordinal);
        // The long press asked, and the server refused the rank-up of a piece with empty gem holes.
        Assert.Contains("您要将这件装备尽可能的觉醒到最高阶吗", output, StringComparison.Ordinal);
        Assert.Contains("材料不足", output, StringComparison.Ordinal);
        // The first point of the soul is lit; the bonus and the next cost show.
        Assert.Equal(1, player.fixSoulInfo!.soulPoint);
        Assert.Contains("~ 生命 +300  <UIMain/Screens/FixSoulPanel/Right/Bonus>", output, StringComparison.Ordinal);
    }
}
