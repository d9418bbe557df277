/*
 * Checks how an equipment icon turns a weapon's rank, raise and config row into a glow, lit stars
 * and an EN number. The constructor fills the config tables, registers a glow template and wires
 * an icon by hand; the tests then call ApplyInfo and read the sprites, labels and active flags it
 * changed.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class GeneralEquipmentTests : StaticStateTest
{
    private readonly GeneralEquipment icon;
    private readonly UISprite[] stars;

    public GeneralEquipmentTests()
    {
        // One row has an EN number and the other has 0, which covers the shown and the hidden
        // mark.
        EquipmentConfigManger.equipmentConfigDic.TryAdd(1001, new EquipmentConfigManger.EquipmentConfig { ID = 1001, name = "剑", ENnum = 3 });
        EquipmentConfigManger.equipmentConfigDic.TryAdd(1002, new EquipmentConfigManger.EquipmentConfig { ID = 1002, name = "盾", ENnum = 0 });
        // The glow depends on the rank's row: rank 1 maps to colour 3 and gets none, rank 9 maps
        // to colour 10 and gets one.
        EquipmentConfigManger.equipmentRankConfigDic.TryAdd(1, new EquipmentConfigManger.EquipmentRankConfig { rankID = 1, rarityColorID = 3 });
        EquipmentConfigManger.equipmentRankConfigDic.TryAdd(9, new EquipmentConfigManger.EquipmentRankConfig { rankID = 9, rarityColorID = 10 });
        var template = new GameObject("GlowTemplate");
        template.AddComponent<UISprite>();
        // The holder supplies the template for the glow, so it has to exist before ApplyInfo is
        // called with a top rank.
        new GameObject("Main").AddComponent<UpdateRarityShinningEffect>().shinningEffectGO = template;

        var root = new GameObject("Equipment");
        icon = root.AddComponent<GeneralEquipment>();
        icon.equipmentIconSprite = new GameObject("Icon", root).AddComponent<UISprite>();
        icon.equipmentRaritySprite = new GameObject("Rarity", root).AddComponent<UISprite>();
        icon.equipmentRaritySprite.Width = 90;
        icon.equipmentRaritySprite.Height = 120;
        icon.equipmentRaritySprite.Depth = 6;
        icon.ENNumLabel = new GameObject("EN", root).AddComponent<UILabel>();
        icon.ENMark = new GameObject("ENMark", root);
        icon.theStarRoot = EquipmentStarRoot.Create(root);
        stars = icon.theStarRoot.stars;
    }

    [Fact]
    public void TopRank_GetsAGlowOverTheInnerFrame_AndALowerRankHidesIt()
    {
        icon.ApplyInfo(new C_Weapon(1001) { rank = 9, raise = 2 });

        Assert.Equal("1001", icon.equipmentIconSprite!.SpriteName);
        UISprite glow = icon.shinningEffect!.GetComponent<UISprite>()!;
        // The glow is sized from the 90 by 120 rarity frame: 90 - 12 = 78 wide and 120 - 8 = 112
        // high. Its depth is 6 + 1 = 7, so it draws above the frame.
        Assert.Equal((78, 112, 7), (glow.Width, glow.Height, glow.Depth));
        // A raise of 2 lights the first two of the five stars.
        Assert.Equal([true, true, false, false, false], stars.Select(s => s.GameObject.ActiveSelf));

        // Reuses the same icon, so the glow made for rank 9 must be switched off rather than left
        // showing.
        icon.ApplyInfo(new C_Weapon(1001) { rank = 1 });
        Assert.False(icon.shinningEffect!.ActiveSelf);
    }

    [Theory]
    [InlineData(1001, "3", true)]
    [InlineData(1002, "", false)]
    public void ENNumber_ShowsWithItsMark_OnlyFromOne(int equipmentID, string text, bool markShown)
    {
        icon.ApplyInfo(new C_Weapon(equipmentID) { rank = 1 });

        Assert.Equal(text, icon.ENNumLabel!.Text);
        Assert.Equal(markShown, icon.ENMark!.ActiveSelf);
    }
}
