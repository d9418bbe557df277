/*
 * Checks ApplyFinalTuning, which scales a record by level and rebirth and then refills recentHP
 * from HP. The multipliers come from a static dictionary, which is why the class joins the shared
 * statics collection.
 */
using Testing;

[Collection(StaticsCollection.Name)]
public class FinalTuningTests : StaticStateTest
{
    [Fact]
    public void WithoutRebirth_KeepsValuesRefillsAndFloorsRatings()
    {
        var record = new EnemyBattleInfo { HP = 80, recentHP = 3, dps = 7 };
        // With rebirth 0 no multiplier applies, and the unset ratings rise from 0 to their minimum
        // of 1.
        record.ApplyFinalTuning(55, 0);
        Assert.Equal(((BigDecimal)80, (BigDecimal)80, (BigDecimal)7), (record.HP, record.recentHP, record.dps));
        Assert.Equal(((BigDecimal)1, (BigDecimal)1), (record.criticalRate, record.parryRate));
    }

    [Fact]
    public void WithRebirth_ScalesByLevelAndRebirthFactors()
    {
        // The level row supplies 2 and the rebirth row 1.5, so stats triple. The 9 and 7 are
        // decoys that expose a lookup in the wrong column.
        PlayerEXPConfigManager.levelRaiseConfigDic.TryAdd(12, new PlayerEXPConfigManager.LevelRebornMultiplierConfig { levelOrRebornID = 12, levelAttributeMultiplier = 2f, rebornAttributeMultiplier = 9 });
        PlayerEXPConfigManager.levelRaiseConfigDic.TryAdd(3, new PlayerEXPConfigManager.LevelRebornMultiplierConfig { levelOrRebornID = 3, levelAttributeMultiplier = 7f, rebornAttributeMultiplier = 1.5 });
        var record = new EnemyBattleInfo { HP = 10, criticalRate = 4, parryDamage = 2 };
        record.ApplyFinalTuning(12, 3);
        Assert.Equal(((BigDecimal)30, (BigDecimal)12, (BigDecimal)6, (BigDecimal)30), (record.HP, record.criticalRate, record.parryDamage, record.recentHP));
    }
}
