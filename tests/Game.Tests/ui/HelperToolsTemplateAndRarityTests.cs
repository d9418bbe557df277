/*
 * Tests the helpers that build names, sprites and objects for display, against sample tables
 * loaded before each test. Pure lookups are checked at both ends of their range and just outside
 * it. The others act on small object trees made in the test, where starting states such as a
 * hidden object or an odd alpha are set so that a helper that does nothing would fail. Missing
 * templates and unknown colours are checked by their fallback and by the log.
 */
using Engine;
using Engine.UI;
using Testing;
using SampleData;

namespace Game.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class HelperToolsTemplateAndRarityTests : StaticStateTest
{
    public HelperToolsTemplateAndRarityTests()
    {
        // The sample tables are installed first so that the load has them to read. xUnit creates a
        // new instance for each test, so both steps run again every time.
        SampleTables.Install();
        ConfigInit.LoadAllTables();
    }

    /// <summary>
    /// Codes 9 to 16 reuse the words of 1 to 8 with other colour tags: 9 is White like 1, and 16 is
    /// Pink like 8. Codes outside 1 to 16 fall back to plain white.
    /// </summary>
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

    /// <summary>
    /// The fallback for an unknown rarity has no closing [-], so text appended after it stays
    /// inside the white tag.
    /// </summary>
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

    /// <summary>
    /// Out of range gives "Star_" here, unlike the gem slots above, which give empty text.
    /// </summary>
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

        // Hiding comes first, so the second call has to make the object active again as well as
        // set its sprite.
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
        // The dashed object lies one level deeper than the underscored one. The default search
        // must still find it, since the name is changed to Fx-LHand before comparing.
        var dashed = new GameObject("Fx-LHand", new GameObject("Arm", root));
        var underscored = new GameObject("Fx_LHand", root);

        Assert.Same(dashed.Transform, HelperTools.FindChildTransform(root.Transform, "Fx_LHand"));
        Assert.Same(underscored.Transform, HelperTools.FindChildTransform(root.Transform, "Fx_LHand", false));
        // An empty name returns the starting transform itself, while an unknown name returns null.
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
        // The parent goes to the front when it is included, although each child comes after its
        // own descendants.
        Assert.Equal(["P", "A1", "A", "B"], HelperTools.GetChildrenTransform(parent.Transform, true).Select(t => t.Name));
    }

    [Fact]
    public void Templates_MissingOnesAreLogged_HeroFallsBack_ParticleIsEmpty()
    {
        Templates.Register("UIPrefab/UI/Known", () => new GameObject("Known"));
        // This is the template the hero helper falls back to, so it must be registered for the
        // "Ghost" request to return an object.
        Templates.Register("CharacterPrefab/Zombie_male_A", () => new GameObject("Zombie_male_A"));
        using var cap = Log.Capture();

        Assert.Equal("Known", HelperTools.NewUI("Known")!.Name);
        Assert.Null(HelperTools.NewUI("Nope"));
        Assert.Equal("Zombie_male_A", HelperTools.NewHero("Ghost")!.Name);
        Assert.Equal("EmptySkillParticle", HelperTools.NewSkillParticle("Gone").Name);

        // The level differs by kind: a missing screen is logged as information, a missing hero as
        // an error.
        Assert.Contains("Nope is not existed!", cap.Lines(LogLevel.Info));
        Assert.Contains("Ghost is not existed!", cap.Lines(LogLevel.Error));
    }

    /// <summary>
    /// Puts the same rank into the equipment and retinue tables, so that one expected name can be
    /// checked against both helpers.
    /// </summary>
    private static void Ranks(int rankID, int rarity, string suffix)
    {
        EquipmentConfigManger.equipmentRankConfigDic.AddOrMoveToEnd(rankID, new EquipmentConfigManger.EquipmentRankConfig { rankID = rankID, rarityColorID = rarity, suffix = suffix });
        RetinueConfigManger.retinueRankConfigDic.AddOrMoveToEnd(rankID, new RetinueConfigManger.RetinueRankConfig { rankID = rankID, rarityColorID = rarity, suffix = suffix });
    }

    /// <summary>
    /// An awakening of 0 leaves out the bracketed part. The unknown rarity 20 turns to white and
    /// also replaces the suffix, so +9 becomes +0.
    /// </summary>
    [Theory]
    [InlineData(5, "+3", 2, "[B400FF]N+3(" + nameof(LSInfo.觉) + "2)")]
    [InlineData(5, "+3", 0, "[B400FF]N+3")]
    [InlineData(13, "", 1, "[C94E97]N(" + nameof(LSInfo.觉) + "1)")]
    [InlineData(20, "+9", 0, "[FFFFFF]N+0")]
    public void AssembledNames_OpenTheRankColour_AddSuffixAndAwakening(int rarity, string suffix, int awake, string expected)
    {
        Ranks(900, rarity, suffix);

        Assert.Equal(expected, HelperTools.AssembleEquimentName(900, "N", awake));
        Assert.Equal(expected, HelperTools.AssembleRetinueName(900, "N", awake));
    }

    [Fact]
    public void AwesomeName_AndRaritySprite_FollowTheRank_UnknownColourLogs()
    {
        Ranks(900, 6, "+2");
        Ranks(901, 0, "+7");
        using var cap = Log.Capture();

        Assert.Equal("[FF8200]" + nameof(LSInfo.传奇) + "+2", HelperTools.TranslateRankIDToAwesomeName(900));
        Assert.Equal("EquipmentRarityOrange", HelperTools.GetEquipmentRaritySpriteName(900));
        Assert.Equal(nameof(LSInfo.橙色), HelperTools.GetRarityColorChineseName(900));
        // Rarity 0 has no word, so only the white tag and +0 remain, and the table's +7 is
        // dropped.
        Assert.Equal("[FFFFFF]+0", HelperTools.TranslateRankIDToAwesomeName(901));
        Assert.Equal("EquipmentRarityWhite", HelperTools.GetEquipmentRaritySpriteName(901));
        Assert.Contains("equipmentConfig.rarityColorID = 0", cap.Lines(LogLevel.Error));
    }

    /// <summary>
    /// The mark shows alone up to 2000 ms, fades into the plus value until 3000, and fades back
    /// from 5000 to 6000. 2500 is therefore halfway, and 14500 equals 2500 after two full cycles.
    /// </summary>
    [Theory]
    [InlineData(0L, 1f, 0f)]
    [InlineData(1999L, 1f, 0f)]
    [InlineData(2500L, 0.5f, 0.5f)]
    [InlineData(4000L, 0f, 1f)]
    [InlineData(5000L, 0f, 1f)]
    [InlineData(5500L, 0.5f, 0.5f)]
    [InlineData(14500L, 0.5f, 0.5f)]
    public void AwakeCrossFade_OnTheSixSecondCycle(long ms, float mark, float plus)
    {
        (float markAlpha, float plusAlpha) = HelperTools.AwakeCrossFadeAlphas(ms);

        Assert.Equal(mark, markAlpha, 3);
        Assert.Equal(plus, plusAlpha, 3);
    }

    [Fact]
    public void AwakeCrossFade_EmptyPlusLabel_LeavesTheMarkFullyShown()
    {
        var mark = new GameObject("Mark").AddComponent<UISprite>();
        var plus = new GameObject("Plus").AddComponent<UILabel>();
        // Starts away from 1 so that the assertion proves the alpha was reset; with no plus text
        // there is nothing to fade to.
        mark.Alpha = 0.2f;

        HelperTools.UpdateAwakeLevelMarkAndPlusValue(mark, plus);

        Assert.Equal(1f, mark.Alpha);
    }

    [Fact]
    public void AwakeLabel_IsMadeFromTheTemplate_AndShownAboveLevelZeroOnly()
    {
        var parent = new GameObject("Item");
        var template = new GameObject("Plus", parent).AddComponent<UILabel>();
        template.Transform.LocalPosition = new System.Numerics.Vector3(4, 5, 0);

        // With no label yet, one is created beside the template, taking over its parent and local
        // position.
        UILabel label = HelperTools.SetAwakeLevelLabel(null, template, 3)!;
        UISprite sprite = HelperTools.SetAwakeSprite(null, new GameObject("Mark", parent).AddComponent<UISprite>(), 10)!;

        Assert.Equal("awakeLevelLabel", label.GameObject.Name);
        Assert.Same(parent, label.GameObject.Parent);
        Assert.Equal(template.Transform.LocalPosition, label.Transform.LocalPosition);
        Assert.Equal(nameof(LSInfo.觉) + "3", label.Text);
        Assert.Equal("AwakeLevel_Max", sprite.SpriteName);
        // An existing label is reused, so the template may be null here; level 0 hides it. With
        // neither label nor template, the result is null.
        Assert.False(HelperTools.SetAwakeLevelLabel(label, null, 0)!.GameObject.ActiveSelf);
        Assert.Null(HelperTools.SetAwakeLevelLabel(null, null, 3));
    }

    /// <summary>
    /// The fraction is cut before the band is chosen, so 150.9 counts as 150 and stays in the
    /// second band.
    /// </summary>
    [Theory]
    [InlineData(50f, "ApptitudeMark_1")]
    [InlineData(150.9f, "ApptitudeMark_2")]
    [InlineData(200f, "ApptitudeMark_3")]
    public void AptitudeMark_ShowsTheBandOfTheTruncatedValue(float aptitude, string expected)
    {
        var mark = new GameObject("Mark").AddComponent<UISprite>();
        mark.GameObject.SetActive(false);

        HelperTools.SetApptitudeMarkSprite(mark, aptitude);

        Assert.True(mark.GameObject.ActiveSelf);
        Assert.Equal(expected, mark.SpriteName);
    }

    [Fact]
    public void ScaleParticleSystem_ScalesInactiveChildrenToo()
    {
        var root = new GameObject("Fx");
        var inner = new GameObject("Inner", root);
        var particles = inner.AddComponent<ParticleSystem>();
        particles.StartSize = 2f;
        particles.StartSpeed = 4f;
        particles.StartRotation = 0.5f;
        // Switched off before scaling, so the helper has to reach particle systems on inactive
        // objects too.
        inner.SetActive(false);

        HelperTools.ScaleParticleSystem(root, 1.5f);

        // Size, speed and rotation are each multiplied by 1.5, and the root transform is scaled by
        // the same factor.
        Assert.Equal((3f, 6f, 0.75f), (particles.StartSize, particles.StartSpeed, particles.StartRotation));
        Assert.Equal(new System.Numerics.Vector3(1.5f), root.Transform.LocalScale);
    }
}
