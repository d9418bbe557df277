/*
 * Loads the sample tables through ConfigInit and compares the client data that results, because
 * decoding into one reused row works only if client rows copy what they need. LoadAll resets the
 * managers, installs a source, sets TableRows.ReuseDecodedRows, loads, and collects the managers'
 * static fields by reflection; ObjectGraphs then walks two such sets side by side. Other tests
 * check parts made on first read, prove that the comparison can fail, and break a table at its
 * end. The state is static, so the class sits in a collection whose tests xUnit does not run in
 * parallel with one another.
 */
using System.Reflection;
using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config;

/// <summary>
/// The load decodes each table into one reused row; a client row that kept a reference into it
/// would end up with another row's values. Every manager is loaded both ways, from fresh decoded
/// rows and from the reused row, and compared in full.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class ReusedRowLoadTests : StaticStateTest
{
    public override void Dispose()
    {
        // The flag is static and some tests set it to false, so it goes back to true even when a
        // test fails midway.
        TableRows.ReuseDecodedRows = true;
        base.Dispose();
    }

    [Fact]
    public void EveryManager_IsTheSame_FromFreshRowsAndFromTheReusedRow()
    {
        Dictionary<string, byte[]> tables = SampleTables.Create();

        (Dictionary<string, object?> fresh, string[] freshLog) = LoadAll(tables, reuse: false);
        (Dictionary<string, object?> reused, string[] reusedLog) = LoadAll(tables, reuse: true);

        // Without this floor, a reflection filter that matched nothing would compare two empty
        // sets and pass.
        Assert.True(fresh.Count > 100, "only " + fresh.Count + " manager fields found");
        var graphs = new ObjectGraphs();
        foreach ((string field, object? value) in fresh)
        {
            graphs.Walk(value, reused[field], field);
        }
        Assert.True(graphs.Differences.Count == 0, string.Join("\n", graphs.Differences));
        Assert.Equal(freshLog, reusedLog);
    }

    /// <summary>
    /// Parts a row makes on its first read from the cell text it kept: once made, each equals the
    /// parse at load of the same cell.
    /// </summary>
    [Fact]
    public void EveryFirstReadPart_OnceMade_IsTheParseOfItsCell()
    {
        Dictionary<string, byte[]> tables = SampleTables.Create();
        ConfigResources.Source = new MemoryResourceSource(tables);
        ConfigInit.LoadAllTables();
        using var cap = Log.Capture();
        var graphs = new ObjectGraphs();
        int compared = 0;

        // Walks the parsed value as the expected side and the client row's value as the actual
        // one, and counts the call so that the test cannot pass on empty tables.
        void Same<T>(T made, T parsed, string path)
        {
            graphs.Walk(parsed, made, path);
            compared++;
        }

        foreach (m.SmallStageConfig row in Rows<m.SmallStageConfig>(tables, "SmallStageConfig"))
        {
            // Passing the property reads it, and that read makes the list; the raw row supplies
            // the cell text for the eager parse beside it.
            Same(StageConfigManager.GetSmallStageConfig(row.ID).availableEnemyIDList,
                ConfigText.ParseIntList(row.availableEnemyIDList, "SmallStageConfig", row.ID, "availableEnemyIDList"), "stage " + row.ID);
        }
        foreach (m.SurvivorTrialConfig row in Rows<m.SurvivorTrialConfig>(tables, "SurvivorTrialConfig"))
        {
            SurvivorConfigManager.SurvivorTrialConfig made = SurvivorConfigManager.GetSurvivorTrialConfig(row.ID);
            Same(made.BossIDList, RowListText.ParseIntsStrict(row.BossIDList, "", 0, ""), "survivor bosses " + row.ID);
            Same(made.PrefixIDList, RowListText.ParseIntsStrict(row.PrefixIDList, "", 0, ""), "survivor prefixes " + row.ID);
            Same(made.AddtiveSkillIDList, RowListText.ParseIntsStrict(row.AddtiveSkillIDList, "", 0, ""), "survivor skills " + row.ID);
        }
        foreach (m.BeliefConstructionConfig row in Rows<m.BeliefConstructionConfig>(tables, "BeliefConstructionConfig"))
        {
            Same(PreachingConfigManager.GetBeliefConstructionConfig(row.ID).buildingCostItemList, RowListText.ParseItems(row.BuildingCost, "", 0, ""), "building " + row.ID);
        }
        foreach (m.BeliefSpecialConstructionConfig row in Rows<m.BeliefSpecialConstructionConfig>(tables, "BeliefSpecialConstructionConfig"))
        {
            Same(PreachingConfigManager.GetBeliefSpecialConstructionConfig(row.ID).buildingCostItemList, RowListText.ParseItems(row.BuildingCost, "", 0, ""), "special building " + row.ID);
        }
        foreach (m.HomemineConfig row in Rows<m.HomemineConfig>(tables, "HomemineConfig"))
        {
            Same(MineConfigManager.GetMineLevelConifg(row.MineLevel).buildNeededItemList, RowListText.ParseItems(row.BuildNeeded, "", 0, ""), "mine level " + row.MineLevel);
        }
        foreach (m.DifficultyConfig row in Rows<m.DifficultyConfig>(tables, "DifficultyConfig"))
        {
            DifficultyConfigManager.DifficultyConfig made = DifficultyConfigManager.GetDifficultyConfig(row.ID);
            // Column order is list order: DropGroupID1 must be element 0 and DropGroupID8 element
            // 7, since lookups take the group number less one.
            string?[] groups = [row.DropGroupID1, row.DropGroupID2, row.DropGroupID3, row.DropGroupID4, row.DropGroupID5, row.DropGroupID6, row.DropGroupID7, row.DropGroupID8];
            Same(made.dropGroupIDListList, groups.Select(made.TranslateConfigToDropGroupIDList).ToList(), "difficulty drops " + row.ID);
            Same(made.dropItemList_DMode, made.TranslateConfigToDropGroupIDList(row.DropGroupIDd), "difficulty death-mode drops " + row.ID);
            Same(made.starNumReward1, ConfigText.TryParseItem(row.StarNumReward1, out C_Item? first) ? first : null, "difficulty star reward " + row.ID);
        }

        foreach (m.ItemConfig row in Rows<m.ItemConfig>(tables, "ItemConfig").Where(row => !string.IsNullOrEmpty(row.GemAttributeBonus)))
        {
            var parsed = new BonusBattleInfo();
            // The expected value must choose its parser by item type: a secret stone's text is
            // read as percentages, any other item's by the plain parser.
            if (row.ItemType == (int)REWARD_ITEM_TYPE.SecretStone)
            {
                parsed.TryAssembleFromStringToPercentageUp(row.GemAttributeBonus, "");
            }
            else
            {
                parsed.TryAssembleFromString(row.GemAttributeBonus, "");
            }
            Same(ItemConfigManager.GetItemConfig(row.ID).itemBonusBattleInfo, parsed, "item bonus " + row.ID);
        }

        Assert.True(compared > 20, "only " + compared + " parts compared");
        Assert.True(graphs.Differences.Count == 0, string.Join("\n", graphs.Differences));
    }

    /// <summary>Reads every part rows make on first read, so the comparison covers them as made.</summary>
    private static void MakeFirstReadParts()
    {
        foreach (DifficultyConfigManager.DifficultyConfig row in DifficultyConfigManager.difficultyConfigDic.Values)
        {
            // The tuple is thrown away; building it runs each getter, and the getter makes the
            // part. A new first-read property needs its own read in this method to be compared as
            // made.
            _ = (row.dropGroupIDListList, row.monsterHPMultiplier);
        }
        foreach (StageConfigManager.SmallStageConfig row in StageConfigManager.smallStageConfigDic.Values)
        {
            _ = row.availableEnemyIDList;
        }
        foreach (SurvivorConfigManager.SurvivorTrialConfig row in SurvivorConfigManager.survivorConfigDic.Values)
        {
            _ = (row.BossIDList, row.PrefixIDList, row.AddtiveSkillIDList);
        }
        foreach (PreachingConfigManager.BeliefConstructionConfig row in PreachingConfigManager.beliefConstructionConfigDic.Values)
        {
            _ = row.buildingCostItemList;
        }
        foreach (PreachingConfigManager.BeliefSpecialConstructionConfig row in PreachingConfigManager.beliefSpecialConstructionConfigDic.Values)
        {
            _ = row.buildingCostItemList;
        }
        foreach (MineConfigManager.MineLevelConfig row in MineConfigManager.mineLevelConfigDic.Values)
        {
            _ = row.buildNeededItemList;
        }
        foreach (SkillParticleConfigManager.SKILL_PARTICLE row in SkillParticleConfigManager.SkillParticleDict.Values)
        {
            _ = (row.HitPointList, row.ActionParticleList, row.HitParticleList);
        }
    }

    /// <summary>
    /// Decodes the raw rows again from the bytes, apart from the loaded managers; a table name
    /// missing from the set throws KeyNotFoundException.
    /// </summary>
    private static IEnumerable<T> Rows<T>(Dictionary<string, byte[]> tables, string table) => ProtoBase.DecodeRows<T>(table, tables[table]);

    [Fact]
    public void EveryManager_IsTheSame_WithEveryFirstReadPartBuilt()
    {
        Dictionary<string, byte[]> tables = SampleTables.Create();

        (Dictionary<string, object?> fresh, _) = LoadAll(tables, reuse: false);
        // Builds the parts by walking the object graph instead of from a hand-kept list, and
        // before the second load, while the managers still hold the data this set came from.
        ObjectGraphs.BuildFirstReadParts(fresh.Values.ToList());
        (Dictionary<string, object?> reused, _) = LoadAll(tables, reuse: true);
        ObjectGraphs.BuildFirstReadParts(reused.Values.ToList());

        var graphs = new ObjectGraphs();
        foreach ((string field, object? value) in fresh)
        {
            graphs.Walk(value, reused[field], field);
        }
        Assert.True(graphs.Differences.Count == 0, string.Join("\n", graphs.Differences));
    }

    [Fact]
    public void Comparison_CatchesAClientRowThatKeepsTheTableRow()
    {
        // With a reused row both KeepsRow entries point to one object, so they cannot show 1 and
        // 0.5 beside 2 and 0.25 as the fresh ones do.
        ConfigResources.Source = new MemoryResourceSource().Put("ExpDecayConfig",
            new m.ExpDecayConfig { LevelDelta = 1, DecayFactor = 0.5 },
            new m.ExpDecayConfig { LevelDelta = 2, DecayFactor = 0.25 });

        TableRows.ReuseDecodedRows = false;
        List<KeepsRow> fresh = Read();
        TableRows.ReuseDecodedRows = true;
        List<KeepsRow> reused = Read();

        Assert.NotEmpty(ObjectGraphs.Compare(fresh, reused, "rows"));

        static List<KeepsRow> Read()
        {
            using LoadedRows<int, KeepsRow> rows = TableRows.Read("ExpDecayConfig", (m.ExpDecayConfig row) => new KeepsRow(row));
            var list = new List<KeepsRow>();
            TableFill.AddAll(rows, list);
            return list;
        }
    }

    [Theory]
    [InlineData("BossConfig")]
    [InlineData("EquipmentConfig")]
    [InlineData("GuideConfig")]
    [InlineData("SkillParticlesConfig")]
    public void TableThatBreaksAfterGoodRows_LeavesItsManagerEmpty_WithOneError(string table)
    {
        Dictionary<string, byte[]> tables = SampleTables.Create();
        // The tail put behind the good rows opens field 1 with length 0x7F, or 127 bytes, where
        // just two remain (0x08 and 0x01), so the break comes after rows that decode.
        byte[] good = tables[table];
        // Two copies of the file's rows, then a row whose length runs past the end.
        tables[table] = [.. good, .. good, 0x0A, 0x7F, 0x08, 0x01];
        ConfigResources.Source = new MemoryResourceSource(tables);
        using var cap = Log.Capture();

        ConfigInit.LoadAllTables();

        // Zero, not the number of good rows: a table that fails to decode must leave no partial
        // content behind.
        Assert.Equal(0, CountOf(table));
        Assert.Single(cap.Lines(LogLevel.Error), line => line.StartsWith(table + " does not decode", StringComparison.Ordinal));
    }

    /// <summary>
    /// Gives the number of entries a manager holds for a table. Equipment adds up its dictionary
    /// and its list, so a leftover in either one shows. A table added to the theory needs a case
    /// here, or the switch throws.
    /// </summary>
    private static int CountOf(string table) => table switch
    {
        "BossConfig" => BossConfigManager.bossConfigDic.Count,
        "EquipmentConfig" => EquipmentConfigManger.equipmentConfigDic.Count + EquipmentConfigManger.equipmentConfigList.Count,
        "GuideConfig" => GuideConfigManager.GuideDict.Count,
        // The packaged effect resource is not in the sample set: every effect comes from the table.
        "SkillParticlesConfig" => SkillParticleConfigManager.SkillParticleDict.Count,
        _ => throw new ArgumentOutOfRangeException(nameof(table)),
    };

    /// <summary>
    /// Makes on purpose the mistake the comparison has to catch: it keeps the table row itself
    /// instead of copying its values.
    /// </summary>
    private sealed class KeepsRow(m.ExpDecayConfig row)
    {
        public m.ExpDecayConfig Row { get; } = row;
    }

    /// <summary>
    /// The returned values are references to the live static objects, not copies. Comparing two
    /// loads therefore needs a reset that installs new collections; clearing the old ones in place
    /// would make both sets the same objects.
    /// </summary>
    private static (Dictionary<string, object?> Fields, string[] Log) LoadAll(Dictionary<string, byte[]> tables, bool reuse)
    {
        ConfigState.Reset();
        ConfigResources.Source = new MemoryResourceSource(tables);
        TableRows.ReuseDecodedRows = reuse;
        using var cap = Log.Capture();
        ConfigInit.LoadAllTables();
        // Done inside the capture, so lines logged by a first read count in the returned log too.
        MakeFirstReadParts();
        var fields = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (Type type in typeof(ProtoBase).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(ProtoBase))))
        {
            // IsSubclassOf leaves out ProtoBase itself, DeclaredOnly keeps to the type's own
            // fields, and constants are dropped since no load can change them.
            foreach (FieldInfo field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).Where(f => !f.IsLiteral))
            {
                fields[type.Name + "." + field.Name] = field.GetValue(null);
            }
        }
        // Warnings come before errors, so the order between a warning and an error is lost.
        // ToArray copies the lines before the capture is disposed.
        return (fields, cap.Lines(LogLevel.Warning).Concat(cap.Lines(LogLevel.Error)).ToArray());
    }
}
