/*
 * Checks when row parts report bad input and which values they are built from. The tests load
 * tables from memory or construct one row directly, count the log lines, read the parts and count
 * again. Some change a row between load and first read, to show that the loaded values are the
 * ones used. The last test lets two threads make the first read together.
 */
using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config.Tables;

/// <summary>
/// Row parts made on their first read (bonus records, soul sums, difficulty drops) log at load
/// exactly what making them at load logged, once, and then read the same values every time.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class FirstReadPartsTests : StaticStateTest
{
    /// <summary>
    /// The known-code test and the bonus record must agree for each code from -2 to 40, which takes
    /// in values below zero. A code added to only one of them fails here.
    /// </summary>
    [Fact]
    public void KnownPercentageCodes_AreTheOnesTheRecordTakesWithoutWarning()
    {
        for (int code = -2; code <= 40; code++)
        {
            // A new capture for each code keeps a warning for one code from counting against the
            // next.
            using var cap = Log.Capture();
            new BonusBattleInfo(true).AddAttributePercentageUP(code, 1);

            Assert.Equal(!PercentageRaiseCodes.IsKnown(code), cap.Lines(LogLevel.Warning).Any());
        }
    }

    [Fact]
    public void SetInfoAndEnchantBonuses_WarnOnceAtLoad_ForUnknownCodes_AndKeepOneRecord()
    {
        new MemoryResourceSource()
            .Put("EquipmentConfig", new m.EquipmentConfig { ID = 5, Name = "E", ItemType = 1, SetInfo = "9:1:10;9:17:3", AwakePowerString = "" })
            .Put("EquipmentEnchantConfig", new m.EquipmentEnchantConfig { EquipmentEnchantType = 2 }, new m.EquipmentEnchantConfig { EquipmentEnchantType = 30 })
            .Install();
        using var cap = Log.Capture();
        EquipmentConfigManger.Init();
        // The count is taken before any bonus is read. The reads below include those of codes 17
        // and 30, so a warning raised on reading would push the final count above 2.
        int atLoad = cap.Lines(LogLevel.Warning).Count(t => t.StartsWith("AddAttributePercentageUP", StringComparison.Ordinal));

        var sets = EquipmentConfigManger.GetEquipmentConfig(5).equipmentSetInfoList;
        Assert.Equal(10, sets[0].bonusBattleInfo.HPPercentageUp);
        // Two reads must return the same object, so the record is built once and kept.
        Assert.Same(sets[0].bonusBattleInfo, sets[0].bonusBattleInfo);
        Assert.NotNull(sets[1].bonusBattleInfo.bonusBattleInfoWhenHPFull);
        Assert.Equal(1, EquipmentConfigManger.GetEquipmentEnchantConfig(2).bonusBattleInfo.damagePercentageUp);
        _ = EquipmentConfigManger.GetEquipmentEnchantConfig(30).bonusBattleInfo;

        Assert.Equal(2, atLoad);
        Assert.Equal(2, cap.Lines(LogLevel.Warning).Count(t => t.StartsWith("AddAttributePercentageUP", StringComparison.Ordinal)));
    }

    [Fact]
    public void BuffBonus_UsesTheLoadedValues_EvenWhenTheRowIsChangedBeforeTheFirstRead()
    {
        // The loaded value 7.9 is cut to 7, not rounded. The row is then switched to attribute 1
        // and value 50 before the first read, and the bonus must still be 7 for damage and nothing
        // for HP.
        var buff = new MonsterConfigManager.BuffConfig(new m.BuffConfig { BuffID = 3, AttributeType = 2, SingleEffectValue = 7.9f });
        buff.attributeType = 1;
        buff.singleEffectValue = 50;

        Assert.Equal(7, buff.buffBonusBattleInfo.damagePercentageUp);
        Assert.Equal(0, buff.buffBonusBattleInfo.HPPercentageUp);
    }

    [Fact]
    public void SoulSums_AreMadeFromTheStepsAsLoaded_AndAReloadReplacesThem()
    {
        static m.FixSoulConfig Step(int id, int percent) => new() { ID = id, Lv = id, AttributeType = 1, AttributeValue = 0, AttributePercent = percent };
        new MemoryResourceSource().Put("FixSoulConfig", Step(1, 2), Step(2, 3)).Install();
        FixSoulConfigManager.Init();
        // The change comes after the load, so the sums stay 0, 2 and 2 + 3 = 5. The list starts
        // with an empty entry, which puts the sum after step n at index n.
        FixSoulConfigManager.fixSoulConfigList[0].attributePercent = 100;

        Assert.Equal([0, 2, 5], FixSoulConfigManager.finalBonusBattleInfoList.Select(b => b.HPPercentageUp));

        // The second table has one step, so leftovers of the first would show as extra entries or
        // as 2 instead of 4.
        new MemoryResourceSource().Put("FixSoulConfig", Step(1, 4)).Install();
        FixSoulConfigManager.Reset();
        FixSoulConfigManager.Init();
        Assert.Equal([0, 4], FixSoulConfigManager.finalBonusBattleInfoList.Select(b => b.HPPercentageUp));
    }

    [Fact]
    public void DifficultyDrops_LogBadPiecesAtLoadOnly_AndKeepAnAssignedValue()
    {
        // The texts mix pieces that are reported with pieces dropped silently. "x:1" and "bad"
        // each log an error, while "6:0" and the empty piece in "a;;b" vanish without one.
        var source = new m.DifficultyConfig
        {
            ID = 3, DropGroupID1 = "5:13;x:1;6:0", DropGroupIDd = "5:7", RelicDropInfo = "a;;b", StarNumReward1 = "9:0:10", StarNumReward2 = "bad", RuneEnergyDrop = 4,
        };
        using var cap = Log.Capture();
        var row = new DifficultyConfigManager.DifficultyConfig(source);
        Assert.Equal(
            ["DifficultyConfig row 3: DropGroupID holds 'x:1', which is not in the expected form; skipped", "DifficultyConfig row 3: StarNumReward2 holds 'bad', which is not in the expected form; skipped"],
            cap.Lines(LogLevel.Error));

        // This is assigned before any part is read, so the reads that follow must not overwrite
        // it.
        row.starNumReward3 = new C_Item { ItemID = 99 };
        Assert.Equal([13], row.dropGroupIDListList[0].Select(i => i.ItemID));
        // There are 8 groups although only one has text; the others are present rather than
        // missing.
        Assert.Equal(8, row.dropGroupIDListList.Count);
        Assert.Equal([7], row.dropItemList_DMode.Select(i => i.ItemID));
        Assert.Equal(["a", "b"], row.relicDropInfoList!);
        Assert.Equal((10.0, 0), (row.starNumReward1!.Num, row.starNumReward1.ItemID));
        Assert.Null(row.starNumReward2);
        Assert.Equal(99, row.starNumReward3!.ItemID);
        Assert.Equal(4, row.runeEnergyDrop!.Num);
        // The count is still 2 after the parts have been read, so reading repeats no error.
        Assert.Equal(2, cap.Lines(LogLevel.Error).Count());
    }

    [Fact]
    public void DifficultyParts_ReadFirstOnTwoThreadsAtOnce_AreOneCompleteRecord()
    {
        var source = new m.DifficultyConfig { ID = 12, DropGroupID1 = "5:13;5:14", RelicDropInfo = "a;b", MonsterHpMultiplier = 1, ExpectedPlayerAttackF = 2 };
        for (int round = 0; round < 200; round++)
        {
            // A row has only one first read, so each round needs a new row. Repeating it 200 times
            // gives the threads many chances to overlap.
            var row = new DifficultyConfigManager.DifficultyConfig(source);
            // The barrier holds both threads until each has arrived, so that their first reads
            // start close together.
            using var start = new Barrier(2);
            (List<List<C_Item>> Drops, BigDecimal Hp) seen = default;
            var other = new Thread(() =>
            {
                start.SignalAndWait();
                seen = (row.dropGroupIDListList, row.monsterHPMultiplier);
            });
            other.Start();
            start.SignalAndWait();
            (List<List<C_Item>> drops, BigDecimal hp) = (row.dropGroupIDListList, row.monsterHPMultiplier);
            // The join guarantees that the other thread has finished writing its result before it
            // is compared.
            other.Join();

            // Equal contents would not be enough: both threads must receive the very same list.
            Assert.Same(drops, seen.Drops);
            Assert.Equal(8, drops.Count);
            Assert.Equal(hp, seen.Hp);
            Assert.Equal(row.monsterHPMultiplier, hp);
        }
    }
}
