/*
 * Checks text and level tables after a full load: tips, aptitude names, unlock texts, guide steps,
 * experience needs, reborn rows and master names. xUnit builds a new instance for each test case,
 * so the constructor installs the sample tables and loads them again before each one. The tests
 * then call static managers or build a single row by hand. Several overwrite static data first,
 * such as the name lists, script texts, server version or random source. Membership of the shared
 * collection keeps them from running in parallel with other classes in it.
 */
using Engine;
using Testing;
using SampleData;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class TextAndLevelTablesTests : StaticStateTest
{
    public TextAndLevelTablesTests()
    {
        // The sample tables go in before the load, because the load fills the static managers that
        // the tests read.
        SampleTables.Install();
        ConfigInit.LoadAllTables();
    }

    [Fact]
    public void Tips_AreKeyedByPosition_WithDefaultTipAfterThem()
    {
        // Keys are positions, not tip IDs: key 3 holds the tip whose ID is 0.
        Assert.Equal([0, 1, 2, 3], TipsConfigManager.tipsConfigDic.Keys);
        Assert.Equal("小技巧：随从上阵后会自动攻击敌人。", TipsConfigManager.GetTips(1).tipsString);
        Assert.Equal(0, TipsConfigManager.GetTips(3).ID);
    }

    [Fact]
    public void RandomTip_AboveServerVersion_GivesDefaultTip()
    {
        // The tip at position 0 now needs version 5 while the server has 4, so no draw may return
        // it. The fixed seed makes the 50 draws repeatable.
        EngineRandom.Current = new SeededRandom(3);
        TipsConfigManager.tipsConfigDic[0].functionVersionNeeded = 5;
        FunctionVersionManager.Instance.FunctionVersion = 4;

        for (int i = 0; i < 50; i++)
        {
            TipsConfigManager.TipsConfig tip = TipsConfigManager.GetRandomTips();
            Assert.NotEqual(1, tip.ID);
        }
    }

    /// <summary>
    /// The values 150 and 250 fall in different ranges, and a negative value still gets a name
    /// instead of failing.
    /// </summary>
    [Theory]
    [InlineData(150, "优秀")]
    [InlineData(250, "精良")]
    [InlineData(-5, "普通")]
    public void Aptitude_TakesLastRangeStartingAtOrBelowValue(int value, string name) =>
        Assert.Equal(name, AptitudeStringConfigManager.GetAptitudeStringConfig(value).aptitudeString);

    [Fact]
    public void AptitudeColours_AndRarityLookup()
    {
        AptitudeStringConfigManager.AptitudeStringConfig animated = AptitudeStringConfigManager.GetTargetAptitudeStringConfigByTargetRarityID(3);
        Assert.True(animated.needAnimation);
        Assert.Equal("[FF8000]", animated.startColorString);
        // The hex pairs become fractions of 255: FF gives 1, 80 is 128 and gives 128/255, 00 gives
        // 0. Alpha is 1 although the text holds none.
        Assert.Equal(new ConfigColor(1f, 128 / 255f, 0f, 1f), animated.startColor);
        // An unknown rarity ID falls back to a row, and a hex text of only four digits falls back
        // to white.
        Assert.Equal("普通", AptitudeStringConfigManager.GetTargetAptitudeStringConfigByTargetRarityID(77).aptitudeString);
        Assert.Equal(ConfigColor.White, ConfigColor.FromHex("FF80"));
    }

    [Fact]
    public void UnlockString_JoinsRequirementsWithLineBreakAndOr()
    {
        // The three texts are replaced so that the expected string is built from known pieces: 652
        // for the level, 655 for the VIP level, 897 for the joining word.
        LSCManager.ScriptConfigDic[652].Description = "level {0}";
        LSCManager.ScriptConfigDic[655].Description = "VIP {0}";
        LSCManager.ScriptConfigDic[897].Description = "or ";

        var row = new UnlockConfigManager.UnlockConfig(new m.UnlockConfig { NeedLevel = 10, VIPLevel = 3 });

        Assert.Equal("level 10\nor VIP 3", row.GetUnlockString());
        // With both requirements at zero nothing is written, not even the joining word.
        Assert.Equal("", new UnlockConfigManager.UnlockConfig(new m.UnlockConfig()).GetUnlockString());
    }

    [Fact]
    public void GuideSteps_GroupByIdInRowOrder_AndFetchClearsFiredFlags()
    {
        List<GuideConfigManager.GUIDE_ITEM> steps = GuideConfigManager.GetGuideConfig(1);
        Assert.Equal([1, 2, 2, 2], steps.Select(s => s.GuideType));
        steps[0].alreadyTriggered = true;

        // The flag was set on a step from the first fetch, so a fetch that kept fired flags would
        // return true here.
        Assert.False(GuideConfigManager.GetGuideConfig(1)[0].alreadyTriggered);
        Assert.Single(GuideConfigManager.GetGuideConfig(2));
        Assert.Equal(3, GuideConfigManager.GetStoryConfig(1).Count);
    }

    /// <summary>
    /// Level 101 needs 5100 x 1.5 + 1000 = 8650. Level 200 already uses the factor 2.0 and the
    /// addition 2000, so it belongs to the band of 201, and its base is 5000 again, as at level
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(100, 5000.0)]
    [InlineData(101, 5100 * 1.5 + 1000)]
    [InlineData(200, 5000 * 2.0 + 2000)]
    [InlineData(201, 5100 * 2.0 + 2000)]
    public void ExpNeeded_UsesNewbieTableUpTo100_ThenBands(int level, double expected) =>
        Assert.Equal(expected, PlayerEXPConfigManager.GetExpNeedForLevel(level));

    [Fact]
    public void LevelRebornMultiplier_IsOneWithoutReborn_AndLooksNothingUp()
    {
        using var cap = Log.Capture();

        Assert.Equal(1.0, PlayerEXPConfigManager.GetLevelRebornMultiplier(5000, 0));
        // The sum is done in float and widened to double before the multiplication by 3. The
        // comparison is exact, so an expected value written as 1.1 * 3 in double would not match.
        Assert.Equal((double)(1f + 10 * 0.01f) * 3, PlayerEXPConfigManager.GetLevelRebornMultiplier(10, 2));
        Assert.Empty(cap.Entries);
    }

    /// <summary>
    /// Reduced experience alone does not bring a warning: a difference of -1 gives the factor 0.9
    /// and an empty text.
    /// </summary>
    [Theory]
    [InlineData(-301, 0.0, "无经验")]
    [InlineData(-5, 0.5, "较低经验")]
    [InlineData(-1, 0.9, "")]
    [InlineData(40, 1.0, "")]
    public void DecayFactor_AndWarningText(int delta, double factor, string text)
    {
        // The last argument is the number of decimal places compared, which absorbs rounding in
        // the factor.
        Assert.Equal(factor, PlayerEXPConfigManager.GetDecayFactor(delta), 10);
        Assert.Equal(text, PlayerEXPConfigManager.GetDecayString(delta, 0));
    }

    [Fact]
    public void RebornRow_TakesUnlockVersion_AndSkipsGroupsWithoutIcon()
    {
        var reborn = new PlayerEXPConfigManager.RebornConfig(new m.RebornConfig
        {
            RebornTimes = 2, FunctionUnlockIcon1 = "", FunctionID2 = 11, FunctionUnlockIcon2 = "icon", FunctionUnlockName2 = "n", FunctionID3 = 999, FunctionUnlockIcon3 = "i3",
        });

        // The group with an empty icon is dropped. Function 999 stays in the list with version -1,
        // so a negative version does not remove an entry. The reborn count 2 is copied into each
        // entry.
        Assert.Equal([(11, 0, 2), (999, -1, 2)], reborn.rebornUnlockFunctionInfoList.Select(u => (u.FunctionID, u.functionVersionNeeded, u.rebornTimes)));
    }

    [Fact]
    public void MasterName_AddsClosingPartOnlyWhenShort()
    {
        NameConfigManager.Title = ["abc"];
        NameConfigManager.MaleName = ["defg"];
        NameConfigManager.FirstName = ["defg", "h"];
        EngineRandom.Current = new SeededRandom(1);
        // Title and male name take 3 + 4 = 7 characters. Adding "h" makes 8, which is accepted,
        // while "defg" would make 11, so all 20 calls must end in "h".
        for (int i = 0; i < 20; i++)
        {
            Assert.Equal("abcdefgh", NameConfigManager.GetMasterName(true));
        }

        // Here 7 + 2 = 9 is too long, so the closing part is left out.
        NameConfigManager.FirstName = ["hi"];
        Assert.Equal("abcdefg", NameConfigManager.GetMasterName(true));
        // Title and name already fill 8 characters, so even a single letter is not added.
        NameConfigManager.Title = ["abcd"];
        NameConfigManager.FirstName = ["h"];
        Assert.Equal("abcddefg", NameConfigManager.GetMasterName(true));
        // The short start of 1 + 4 = 5 does not help, since the closing part would bring it to 9.
        NameConfigManager.FirstName = ["defg"];
        NameConfigManager.Title = ["a"];
        Assert.Equal("adefg", NameConfigManager.GetMasterName(true));
    }
}
