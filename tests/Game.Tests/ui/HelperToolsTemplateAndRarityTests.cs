using Engine;
using Engine.UI;
using Testing;
using Testing.Config;

namespace Game.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class HelperToolsTemplateAndRarityTests : StaticStateTest
{
    public HelperToolsTemplateAndRarityTests()
    {
        SampleTables.Install();
        ConfigInit.LoadAllTables();
    }

    [Theory]
    [InlineData(1, "[FFFFFF]", "White")]
    [InlineData(5, "[B400FF]", "Purple")]
    [InlineData(8, "[FF6496]", "Pink")]
    [InlineData(9, "[D3D4D5]", "White")]
    [InlineData(16, "[E8817A]", "Pink")]
    [InlineData(0, "[FFFFFF]", "White")]
    [InlineData(17, "[FFFFFF]", "White")]
    public void RarityTagsAndWords_ByTable(int rarity, string tag, string word)
    {
        Assert.Equal(word, HelperTools.GetRarityName(rarity));
        Assert.StartsWith(tag, HelperTools.GetRarityChineseName(rarity), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(7, "[FF0000]" + nameof(LSInfo.神话) + "[-]")]
    [InlineData(8, "[FF6496]" + nameof(LSInfo.梦幻) + "[-]")]
    [InlineData(0, "[FFFFFF]" + nameof(LSInfo.未知))]
    public void RarityChineseName_ClosesKnownColours_Only(int rarity, string expected) =>
        Assert.Equal(expected, HelperTools.GetRarityChineseName(rarity));

    [Theory]
    [InlineData(1, "Green")]
    [InlineData(7, "Blue")]
    [InlineData(0, "")]
    [InlineData(8, "")]
    public void GemSlotSprites(int colour, string expected) => Assert.Equal(expected, HelperTools.GetGemSlotBackSpriteName(colour));

    [Theory]
    [InlineData(1, "StarWhite")]
    [InlineData(8, "StarPink")]
    [InlineData(0, "Star_")]
    [InlineData(9, "Star_")]
    public void StarSprites(int star, string expected) => Assert.Equal(expected, HelperTools.GetStarSpriteFromStarValue(star));

    [Fact]
    public void SetStarSprite_HidesForNoStar_ShowsTheSpriteOtherwise()
    {
        var sprite = new GameObject("Star").AddComponent<UISprite>();

        HelperTools.SetStarSprite(sprite, 0);
        Assert.False(sprite.GameObject.ActiveSelf);
        HelperTools.SetStarSprite(sprite, 8);
        Assert.True(sprite.GameObject.ActiveSelf);
        Assert.Equal("StarPink", sprite.SpriteName);
    }

    [Fact]
    public void FindChildTransform_ReplacesUnderscores_UnlessAskedNotTo()
    {
        var root = new GameObject("Root");
        var dashed = new GameObject("Fx-LHand", new GameObject("Arm", root));
        var underscored = new GameObject("Fx_LHand", root);

        Assert.Same(dashed.Transform, HelperTools.FindChildTransform(root.Transform, "Fx_LHand"));
        Assert.Same(underscored.Transform, HelperTools.FindChildTransform(root.Transform, "Fx_LHand", false));
        Assert.Same(root.Transform, HelperTools.FindChildTransform(root.Transform, ""));
        Assert.Null(HelperTools.FindChildTransform(root.Transform, "none"));
    }

    [Fact]
    public void GetChildrenTransform_PutsDescendantsBeforeEachChild()
    {
        var parent = new GameObject("P");
        var a = new GameObject("A", parent);
        _ = new GameObject("A1", a);
        _ = new GameObject("B", parent);

        Assert.Equal(["A1", "A", "B"], HelperTools.GetChildrenTransform(parent.Transform, false).Select(t => t.Name));
        Assert.Equal(["P", "A1", "A", "B"], HelperTools.GetChildrenTransform(parent.Transform, true).Select(t => t.Name));
    }

    [Fact]
    public void Templates_MissingOnesAreLogged_HeroFallsBack_ParticleIsEmpty()
    {
        Templates.Register("UIPrefab/UI/Known", () => new GameObject("Known"));
        Templates.Register("CharacterPrefab/Zombie_male_A", () => new GameObject("Zombie_male_A"));
        using var cap = Log.Capture();

        Assert.Equal("Known", HelperTools.NewUI("Known")!.Name);
        Assert.Null(HelperTools.NewUI("Nope"));
        Assert.Equal("Zombie_male_A", HelperTools.NewHero("Ghost")!.Name);
        Assert.Equal("EmptySkillParticle", HelperTools.NewSkillParticle("Gone").Name);

        Assert.Contains("Nope is not existed!", cap.Lines(LogLevel.Info));
        Assert.Contains("Ghost is not existed!", cap.Lines(LogLevel.Error));
    }
}
