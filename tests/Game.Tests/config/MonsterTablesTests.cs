/*
 * Tests how buff, monster, altar, chest and skill rows are converted, what their lookups do on a
 * miss, and how received rows are merged into loaded ones. The buff tests build a BuffConfig
 * straight from a row and need no tables. The miss test relies on empty tables, while the override
 * test first loads the sample set and then passes new arrays to ReceiveNewData.
 */
using Engine;
using Testing;
using SampleData;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class MonsterTablesTests : StaticStateTest
{
    private static MonsterConfigManager.BuffConfig Buff(int attributeType, float value) =>
        new(new m.BuffConfig { BuffID = 1, AttributeType = attributeType, SingleEffectValue = value });

    [Fact]
    public void BuffBonus_PercentageCodesAreCutToWholeNumbers_ExtraRatesKeepTheirValue()
    {
        // The fraction is cut towards zero: 2.7 becomes 2 and -2.7 becomes -2, where rounding down
        // would give -3. A value of 0.9 is lost entirely, while codes 14 and 15 keep theirs.
        Assert.Equal(2, Buff(2, 2.7f).buffBonusBattleInfo.damagePercentageUp);
        Assert.Equal(-2, Buff(2, -2.7f).buffBonusBattleInfo.damagePercentageUp);
        Assert.Equal(0, Buff(5, 0.9f).buffBonusBattleInfo.criticalDamagePercentageUp);
        Assert.Equal(0.9f, Buff(15, 0.9f).buffBonusBattleInfo.extraParryRate);
        Assert.Equal(0.05f, Buff(14, 0.05f).buffBonusBattleInfo.extraCriticalRate);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    public void BuffBonus_OtherCodesLeaveAnEmptyRecord(int attributeType)
    {
        MonsterConfigManager.BuffConfig buff = Buff(attributeType, 5f);

        Assert.Equal(0, buff.buffBonusBattleInfo.HPPercentageUp + buff.buffBonusBattleInfo.damagePercentageUp + buff.buffBonusBattleInfo.extraParryRate);
        Assert.Equal(1, buff.buffID);
    }

    [Fact]
    public void Misses_LogTheirOwnTexts_BuffMissIsSilent()
    {
        using var cap = Log.Capture();

        Assert.Equal(0, MonsterConfigManager.GetSkillConfig(1).ID);
        Assert.Equal(0f, MonsterConfigManager.GetMonsterConfig(2).HPMultiplier);
        Assert.Equal(0, MonsterConfigManager.GetAltarConfig(3).statusID);
        Assert.Equal(0, MonsterConfigManager.GetChestConfig(4).leaveTime);
        MonsterConfigManager.BuffConfig buff = MonsterConfigManager.GetBuffConfig(-1);

        Assert.Equal((-1, 0, "UnknownBuff", "未知buff"), (buff.buffID, buff.buffDisplayType, buff.buffIcon, buff.buffName));
        // Battles look unknown buffs up every frame: every miss shares the one default row.
        Assert.Same(buff, MonsterConfigManager.GetBuffConfig(-2));
        // The exact list also proves that both buff misses, -1 and -2, logged nothing.
        Assert.Equal(
            ["GetSkillConfig failed ID = 1", "GetMonsterConfig failed ID = 2", "GetAltarConfig Failed ID = 3", "GetChestConfig Failed ID = 4"],
            cap.Lines(LogLevel.Error).ToArray());
    }

    [Fact]
    public void Override_ReplacesAndAddsRowsOfEachPresentArray()
    {
        SampleTables.Install();
        MonsterConfigManager.Init();

        // The empty second array means no change for altars, whose single row is still there
        // afterwards.
        MonsterConfigManager.ReceiveNewData(
            [new m.MonsterConfig { ID = 1001, Name = "replaced" }, new m.MonsterConfig { ID = 1999, Name = "added", AttackDamageDelayInFrame = 1 }],
            [],
            [new m.ChestConfig { ID = 3001, Name = "c1" }, new m.ChestConfig { ID = 3002 }, new m.ChestConfig { ID = 3003 }]);

        Assert.Equal("replaced", MonsterConfigManager.GetMonsterConfig(1001).name);
        // The delay is given in frames and converted at 30 per second, so 1 frame becomes 1/30 s.
        Assert.Equal(1f / 30f, MonsterConfigManager.GetMonsterConfig(1999).attackDamageDelayInSecond);
        Assert.Equal("僵尸", MonsterConfigManager.GetMonsterConfig(1002).name);
        // Order counts in this comparison: the untouched 1002 and 1003 come first, followed by the
        // received rows in the order they were passed.
        Assert.Equal([1002, 1003, 1001, 1999], MonsterConfigManager.monsterConfigDic.Keys);
        Assert.Single(MonsterConfigManager.altarConfigDic);
        Assert.Equal(3, MonsterConfigManager.chestConfigDic.Count);
    }
}
