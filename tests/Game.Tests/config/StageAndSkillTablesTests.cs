/*
 * Builds config managers and rows from small hand-made table rows and checks what they derive from
 * the cells: stage IDs, lists, reward items, debuffs and seconds. Bad pieces must be dropped with
 * a log line while their good neighbours stay. Tests that go through a manager set the resource
 * source before calling Init.
 */
using Engine;
using Testing;
using SampleData;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class StageAndSkillTablesTests : StaticStateTest
{
    [Fact]
    public void StageSequence_IsBigStageTimes100PlusSmallStage_InListOrder()
    {
        ConfigResources.Source = new MemoryResourceSource().Put("BigStageConfig",
            new m.BigStageConfig { ID = 2, ContainingSmallStageID = "1;2" },
            new m.BigStageConfig { ID = 3, ContainingSmallStageID = "3;4" });

        StageConfigManager.Init();

        // 2 * 100 + 1 = 201 and 3 * 100 + 4 = 304. The order comes from the rows and their lists.
        Assert.Equal([201, 202, 303, 304], StageConfigManager.longIDSequenceList);
        Assert.Equal(99, new StageConfigManager.SmallStageConfig(new m.SmallStageConfig { ChallengeTimes = 3 }).challengeTimes_DMode);
    }

    [Fact]
    public void RankRow_SkipsIllegalBigStageIDs_WithOneLogEach()
    {
        using var cap = Log.Capture();

        var rank = new StageRankConfigManager.StageRankConfig(new m.StageRankConfig
        {
            RankID = 1, ContainingBigStageID = "3;x;5", BonusStarNumReward1 = "3:1001:5", BonusStarNumReward2 = "9:0", BonusStarNumReward3 = "9:0:2",
        });

        Assert.Equal([3, 5], rank.containingBigStageIDList);
        // The error lines are compared as a whole, so the two-part reward "9:0" must not log one.
        Assert.Equal(["Illegal BigStageID"], cap.Lines(LogLevel.Error).ToArray());
        Assert.Equal((3, 1001, 5.0), (rank.bonusStarNumRewardItem1!.type, rank.bonusStarNumRewardItem1.ItemID, rank.bonusStarNumRewardItem1.Num));
        // A reward with no third part counts as one.
        Assert.Equal(1.0, rank.bonusStarNumRewardItem2!.Num);
    }

    /// <summary>
    /// Each entry is an ID, a multiplier and a duration, so two entries flatten to six numbers; a
    /// trailing ";" adds no entry.
    /// </summary>
    [Theory]
    [InlineData("", new int[0])]
    [InlineData("42:3:7", new[] { 42, 3, 7 })]
    [InlineData("3001:2:10;3005:1:5", new[] { 3001, 2, 10, 3005, 1, 5 })]
    [InlineData("3001:2:10;", new[] { 3001, 2, 10 })]
    public void DebuffText_ParsesIntoEntries(string text, int[] flat)
    {
        var skill = new MosASkillConfigManager.MonsterActiveSkillConfig(new m.MosASkillConfig { ID = 1, DebuffString = text });

        Assert.Equal(flat, skill.debuffList.SelectMany(d => new[] { d.debuffID, d.debuffMult, d.debuffDuration }));
    }

    [Fact]
    public void BadDebuffEntry_IsLoggedWithTableRowAndColumn_AndSkipped()
    {
        using var cap = Log.Capture();

        var skill = new MosASkillConfigManager.MonsterActiveSkillConfig(new m.MosASkillConfig { ID = 8, DebuffString = "1:2;4:5:6" });

        // "1:2" has two of the three parts and is dropped whole; "4:5:6" after it still parses.
        Assert.Single(skill.debuffList);
        Assert.Equal("debuffID = 4 debuffMult = 5 debuffDuration = 6", skill.debuffList[0].ToString());
        Assert.Equal(["MosASkillConfig row 8: DebuffString holds '1:2', which is not in the expected form; skipped"], cap.Lines(LogLevel.Error).ToArray());
    }

    [Fact]
    public void OverrideOfActiveSkill_ReparsesItsDebuffText()
    {
        SampleTables.Install();
        MosASkillConfigManager.Init();
        // Shows first that row 302 starts with one debuff; otherwise the empty list at the end
        // would prove nothing.
        Assert.Single(MosASkillConfigManager.GetMonsterActiveSkill(302).debuffList);

        MosASkillConfigManager.ReceiveNewData([new m.MosASkillConfig { ID = 302, DebuffString = "" }], null);

        Assert.Empty(MosASkillConfigManager.GetMonsterActiveSkill(302).debuffList);
    }

    /// <summary>
    /// Thirty frames make a second: 45 / 30 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 1f / 30f)]
    [InlineData(15, 0.5f)]
    [InlineData(45, 1.5f)]
    public void FrameCounts_BecomeSeconds(int frames, float seconds)
    {
        var boss = new BossConfigManager.BossConfig(new m.BossConfig { AttackDamageDelayInFrame = frames });

        // Equality is exact, with no tolerance, so the conversion must round 1 / 30 to the same
        // float.
        Assert.Equal(seconds, boss.attackDamageDelayInSecond);
    }

    [Fact]
    public void PrefixExtraSkills_ParseFromText()
    {
        Assert.Equal([301, 302], new ProfixConfigManager.ProfixConfig(new m.ProfixConfig { ExtraSkillID = "301;302" }).extraSkillIDList);
        Assert.Empty(new ProfixConfigManager.ProfixConfig(new m.ProfixConfig { ExtraSkillID = "" }).extraSkillIDList);
    }
}
