/*
 * Checks the growth tables: talents, soul steps, rule levels and star marks. Each test installs
 * rows from memory, runs the Init of the manager concerned and then queries it. Many cases concern
 * running sums, where entry n depends on the rows before it, and lookups below or beyond the
 * table. Where errors are compared as a full list, the capture starts after Init, so that messages
 * from the load stay out.
 */
using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config.Tables;

[Collection(StaticsCollection.Name)]
public sealed class GrowthTablesTests : StaticStateTest
{
    private static m.TalentLevelConfig TalentLevel(int level, double cost) => new() { TalentLevel = level, TalentLevelUpNeedCount = cost };

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 10)]
    [InlineData(3, 30)]
    [InlineData(4, 60)]
    [InlineData(9, 60)]
    [InlineData(-1, 0)]
    public void TalentPoints_AreCumulativeByTargetLevel(int target, double expected)
    {
        new MemoryResourceSource().Put("TalentLevelConfig", TalentLevel(1, 10), TalentLevel(2, 20), TalentLevel(3, 30)).Install();
        TalentConfigManger.Init();

        // The index is the target level. Entries 0 and 1 cost nothing, entry 2 is 10, entry 3 is
        // 10 + 20 and entry 4 is 10 + 20 + 30. A target beyond the list takes the last sum, and a
        // negative one costs 0.
        Assert.Equal([0, 0, 10, 30, 60], TalentConfigManger.talentLevelUpToNeedHowMuchTalentPtList);
        Assert.Equal(expected, TalentConfigManger.GetLevelUpTargetLevelNeedTalentPtNum(target));
    }

    [Fact]
    public void TalentOverride_WithLevelArrayAbsent_RebuildsInKeyOrder()
    {
        // File order 3, 1, 2: the load list follows the file, the rebuilt list the keys.
        new MemoryResourceSource().Put("TalentLevelConfig", TalentLevel(3, 30), TalentLevel(1, 10), TalentLevel(2, 20)).Install();
        TalentConfigManger.Init();
        Assert.Equal([0, 0, 30, 40, 60], TalentConfigManger.talentLevelUpToNeedHowMuchTalentPtList);

        // All three arrays are null, yet the sums are still rebuilt. In file order they ran 30, 30
        // + 10, 40 + 20; in key order they run 10, 30, 60.
        TalentConfigManger.ReceiveNewData(null, null, null);

        Assert.Equal([0, 0, 10, 30, 60], TalentConfigManger.talentLevelUpToNeedHowMuchTalentPtList);
    }

    [Fact]
    public void TalentOverride_KeyWalkStopsAtRowCount()
    {
        new MemoryResourceSource().Put("TalentLevelConfig", TalentLevel(2, 20), TalentLevel(3, 30)).Install();
        TalentConfigManger.Init();

        // The sums are 20 and 20 + 30 = 50. Including row 4 would add a fifth entry of 90.
        TalentConfigManger.ReceiveNewData(null, null, [TalentLevel(4, 40)]);

        // Three rows keyed 2 to 4: keys 0 to 3 are walked, row 4 is left out.
        Assert.Equal([0, 0, 20, 50], TalentConfigManger.talentLevelUpToNeedHowMuchTalentPtList);
    }

    [Fact]
    public void TalentOverride_CountsDistinctDefinitions()
    {
        new MemoryResourceSource().Put("TalentConfig", new m.TalentConfig { ID = 1 }, new m.TalentConfig { ID = 2 }).Install();
        TalentConfigManger.Init();
        Assert.Equal(2, TalentConfigManger.totalTalentConfigNum);

        // ID 2 replaces an existing row and ID 3 is new, so the total is 3 rather than 4. ID 1 is
        // not sent and remains.
        TalentConfigManger.ReceiveNewData([new m.TalentConfig { ID = 2, TalentName = "new" }, new m.TalentConfig { ID = 3 }], null, null);

        Assert.Equal(3, TalentConfigManger.totalTalentConfigNum);
        Assert.Equal("new", TalentConfigManger.GetTalentConfig(2).talentName);
    }

    [Fact]
    public void TalentCreationCost_Keeps64BitValues()
    {
        // Five billion is above the int limit of 2,147,483,647, so a step that narrows the value
        // to int would change it.
        new MemoryResourceSource().Put("TalentCreateConfig", new m.TalentCreateConfig { TalentCount = 3, CreateNeTalentNeedCount = 5_000_000_000L }).Install();
        TalentConfigManger.Init();

        Assert.Equal(5_000_000_000L, TalentConfigManger.GetTalentCreateConfig(3).createNeTalentNeedCount);
        Assert.Equal("talentCount = 3 createNeTalentNeedCount = 5000000000", TalentConfigManger.GetTalentCreateConfig(3).ToString());
    }

    /// <summary>
    /// Integer division puts six steps in each level: IDs 1 to 6 give level 1, 7 to 12 give level
    /// 2, and ID 0 gives level 0.
    /// </summary>
    private static m.FixSoulConfig Step(int id, int type = 1, int value = 10, int percent = 0)
        => new() { ID = id, Lv = (id + 5) / 6, AttributeType = type, AttributeValue = value, AttributePercent = percent, ConsumeCrack = id };

    [Fact]
    public void FixSoul_CumulativeBonusesAreIndependentSnapshots()
    {
        new MemoryResourceSource().Put("FixSoulConfig", [Step(0), .. Enumerable.Range(1, 12).Select(i => Step(i, type: 1, value: 0, percent: 2))]).Install();
        FixSoulConfigManager.Init();
        using var cap = Log.Capture();

        // The 13 entries are the empty one at the start and the 12 steps, so the row with ID 0
        // adds no entry of its own.
        Assert.Equal(13, FixSoulConfigManager.finalBonusBattleInfoList.Count);
        Assert.Equal(0, FixSoulConfigManager.GetBonusBattleInfo(0).HPPercentageUp);
        // Each step adds 2, so entry 1 holds 2 and entry 12 holds 24. If the entries shared one
        // record, entry 1 would read 24 as well.
        Assert.Equal(2, FixSoulConfigManager.GetBonusBattleInfo(1).HPPercentageUp);
        Assert.Equal(24, FixSoulConfigManager.GetBonusBattleInfo(12).HPPercentageUp);
        // An index one past the end returns the last record and logs an error. The step lookup
        // does the same for ID 40.
        Assert.Same(FixSoulConfigManager.GetBonusBattleInfo(12), FixSoulConfigManager.GetBonusBattleInfo(13));
        Assert.Equal(12, FixSoulConfigManager.GetFixSoulConfig(40).ID);
        Assert.Equal(["GetBonusBattleInfo failed inputSoulID = 13", "GetFixSoulConfig failed ID = 40"], cap.Lines(LogLevel.Error));
    }

    /// <summary>
    /// The rewards shown here come from steps 6 and 12. With next step 8, step 6 is already passed
    /// and gold while 12 is grey. Step 12 is still grey when it is the next one, and before step 6
    /// there is no gold line.
    /// </summary>
    [Theory]
    [InlineData(8, "gold:6", "grey:12")]
    [InlineData(12, "gold:6", "grey:12")]
    [InlineData(1, "", "grey:6")]
    public void FixSoulSpecialReward_ListsPassedInGoldAndComingInGrey(int nextStep, string gold, string grey)
    {
        // Each step's value equals its ID, so the number in a line tells which step it came from.
        new MemoryResourceSource().Put("FixSoulConfig", Enumerable.Range(1, 12).Select(i => Step(i, value: i)).ToArray()).Install();
        FixSoulConfigManager.Init();

        string text = FixSoulConfigManager.GetFixSoulSpecialReward(nextStep);

        string[] lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The colour tag at the start becomes "gold:" or "grey:", and the text after the last plus
        // sign is the value. A line without a plus sign would throw, which also fails the test.
        string Describe(string line) => (line.StartsWith("[ffd995]", StringComparison.Ordinal) ? "gold:" : "grey:") + line[line.LastIndexOf('+')..][1..];
        Assert.Equal(new[] { gold, grey }.Where(s => s != ""), lines.Select(Describe));
        Assert.Contains("Lv1            ", text);
    }

    [Fact]
    public void FixSoulTexts_ServeTheLastStepAndRefuseThePastOne()
    {
        new MemoryResourceSource()
            .Put("FixSoulConfig", Enumerable.Range(1, 12).Select(i => Step(i, type: 6, value: 5, percent: i == 12 ? 3 : 0)).ToArray())
            .Put("ScriptConfig", new m.ScriptConfig { ID = 657, Description = "点亮后" }, new m.ScriptConfig { ID = 112, Description = "格挡等级" })
            .Install();
        LSCManager.Init();
        FixSoulConfigManager.Init();
        using var cap = Log.Capture();

        Assert.Equal("[ffd995]点亮后: 格挡等级+[-]3%", FixSoulConfigManager.GetFixSoulAttributeByID(12));
        Assert.Equal("[ffd995]点亮后: 格挡等级+[-]5", FixSoulConfigManager.GetFixSoulAttributeByID(11));
        Assert.Equal("格挡等级", FixSoulConfigManager.TransFixSoulType(11));
        Assert.Equal("", FixSoulConfigManager.GetFixSoulAttributeByID(13));
        Assert.Equal("", FixSoulConfigManager.TransFixSoulType(13));
        Assert.Equal("", FixSoulConfigManager.GetFixSoulSpecialReward(13));
        // The expected order follows the three calls above. The special reward call logs under the
        // same name as the attribute call, hence the repeated line.
        Assert.Equal(
            ["GetFixSoulAttribute failed inputSoulID = 13", "GetFixSoulType failed inputSoulID = 13", "GetFixSoulAttribute failed inputSoulID = 13"],
            cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void RuleLevel_PastTheHighest_ReturnsTheHighestRow()
    {
        // The highest level, 5, stands in the middle of the file, so the maximum has to come from
        // the level values and not from the last row.
        new MemoryResourceSource().Put("RuleLevelConfig",
            new m.RuleLevelConfig { ruleLevel = 2, Value = 0.1f },
            new m.RuleLevelConfig { ruleLevel = 5, Value = 0.5f },
            new m.RuleLevelConfig { ruleLevel = 3, Value = 0.3f }).Install();
        RuleAndRealmConfigManager.Init();
        using var cap = Log.Capture();

        Assert.Equal(5, RuleAndRealmConfigManager.ruleLevelMaxValue);
        Assert.Equal(0.5f, RuleAndRealmConfigManager.GetRuleLevelConfig(6).effectValue);
        Assert.Equal(["GetRuleLevelConfig ruleLevel = 6"], cap.Lines(LogLevel.Error));
    }

    /// <summary>
    /// Two rows need 10 stars and the later one wins, giving level 3. A total that meets no row
    /// gives level 0, which is not in the table.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 3)]
    public void StarMarkByTotal_TakesLastRowMet(int total, int expectedLevel)
    {
        new MemoryResourceSource().Put("EquipmentStarConfig",
            new m.EquipmentStarConfig { StarMarkLevel = 1, TotalStarNeeded = 5 },
            new m.EquipmentStarConfig { StarMarkLevel = 2, TotalStarNeeded = 10 },
            new m.EquipmentStarConfig { StarMarkLevel = 3, TotalStarNeeded = 10 }).Install();
        StarMarkAndResonanceConfigManager.Init();

        Assert.Equal(expectedLevel, StarMarkAndResonanceConfigManager.GetEquipmentStarConfigWithTotalStarNum(total).starMarkLevel);
    }
}
