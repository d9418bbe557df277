/*
 * Builds table files of a chosen size by cloning the first sample row of each table. Create looks
 * up each table's row type and target count, then calls the generic Scale through reflection,
 * since the type is known only at run time. Scale encodes one template row, decodes it once per
 * wanted row, gives each copy its own key values and encodes the list again. RowTotal decodes
 * finished files through Decoders to count what they really hold.
 */
using System.Reflection;
using ProtoBuf;
using SampleData;

namespace Bench.Config;

/// <summary>
/// A table set of realistic size made from the sample set: each table's first row is repeated
/// with a fresh key (the tag-1 column, and a column named ID) up to the row count of that table in a shipped game.
/// </summary>
public static class GeneratedTableSet
{
    // Row counts of a shipped game, by table: thousands of rows in all.
    private static readonly Dictionary<string, int> RowCounts = new(StringComparer.Ordinal)
    {
        ["ScriptConfig"] = 907, ["GStringUnitConfig"] = 40, ["ErrorCodeConfig"] = 500, ["TipsConfig"] = 100, ["AptitudeStringConfig"] = 12,
        ["KeywordsFilterConfig"] = 5000, ["SymbolsConfig"] = 60, ["NameConfig"] = 600,
        ["StageRankConfig"] = 10, ["BigStageConfig"] = 100, ["SmallStageConfig"] = 1000, ["DifficultyConfig"] = 600, ["UnlockConfig"] = 100,
        ["ProfixConfig"] = 50, ["MosASkillConfig"] = 300, ["MosPSkillConfig"] = 100, ["TriggerConfig"] = 50, ["BossConfig"] = 500,
        ["MonsterConfig"] = 500, ["SkillsChallengeMConfig"] = 50, ["AltarConfig"] = 20, ["ChestConfig"] = 20, ["BuffConfig"] = 200,
        ["SingleParticleConfig"] = 800, ["SkillParticlesConfig"] = 600,
        ["NPlayerConfig"] = 100, ["NMonsterConfig"] = 300, ["NBossConfig"] = 100, ["ExpConfig"] = 100, ["RebornConfig"] = 100,
        ["LvRaiseAttributeBonusConfig"] = 1000, ["ExpDecayConfig"] = 600, ["GuideConfig"] = 400, ["GuideStoryConfig"] = 600,
        ["EquipmentConfig"] = 1000, ["EquipmentLevelConfig"] = 1000, ["ItemConfig"] = 1500, ["EntourageConfig"] = 300, ["EntourageExpConfig"] = 1000,
        ["EntASkillConfig"] = 1000, ["EntPSkillConfig"] = 500, ["AwakePowerConfig"] = 500, ["RelicLevelConfig"] = 500, ["TalentConfig"] = 300,
    };

    // Items, gifts and relic boxes share one key space.
    private static readonly Dictionary<string, int> KeyBase = new(StringComparer.Ordinal)
    {
        ["GiftConfig"] = 100_000,
        ["RelicBoxConfig"] = 200_000,
    };

    /// <summary>
    /// Used for sample tables that RowCounts does not list, before scaling: such a table gets 200
    /// rows at scale 1 and 600 at scale 3.
    /// </summary>
    public const int DefaultRowCount = 200;

    /// <summary>The set, with every table's row count multiplied by <paramref name="scale"/>.</summary>
    public static Dictionary<string, byte[]> Create(int scale = 1)
    {
        var tables = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach ((string name, byte[] sample) in SampleTables.Create())
        {
            // Unlike the lookups in Decoders, a missing row type stops here with the table's name
            // in the message.
            Type rowType = typeof(TableFile).Assembly.GetType("m." + name) ?? throw new InvalidOperationException("no row type for " + name);
            int count = RowCounts.GetValueOrDefault(name, DefaultRowCount) * scale;
            // Scale is private and static, hence the binding flags and the null target. An
            // exception inside it reaches the caller wrapped in a TargetInvocationException.
            tables[name] = (byte[])typeof(GeneratedTableSet).GetMethod(nameof(Scale), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(rowType).Invoke(null, [name, sample, count])!;
        }
        return tables;
    }

    /// <summary>
    /// The decoder returns its List&lt;T&gt; as object; the non-generic ICollection gives the count
    /// without knowing T. Every table is fully decoded for this, so keep the call out of timed
    /// code.
    /// </summary>
    public static int RowTotal(Dictionary<string, byte[]> tables) =>
        tables.Sum(pair => ((System.Collections.ICollection)Decoders.For(pair.Key)(pair.Value)).Count);

    /// <summary>
    /// The sample must hold at least one row when count is above zero, because the loop takes
    /// element 0 of the decoded template.
    /// </summary>
    private static byte[] Scale<T>(string name, byte[] sample, int count)
    {
        List<T> templates = ProtoBase.DecodeRows<T>(name, sample);
        // Found by protobuf tag and not by name, as the key column is named differently from table
        // to table; null when no property carries tag 1.
        PropertyInfo? key = typeof(T).GetProperties().FirstOrDefault(p => p.GetCustomAttribute<ProtoMemberAttribute>()?.Tag == 1);
        PropertyInfo? idColumn = typeof(T).GetProperty("ID");
        byte[] templateBytes = TableFileWriter.Encode(templates.Take(1));
        var rows = new List<T>(count);
        for (int i = 0; i < count; i++)
        {
            // Decoding the template again gives every row its own object graph, nested objects
            // included, so setting a key on one row cannot change another.
            T row = ProtoBase.DecodeRows<T>(name, templateBytes)[0];
            if (key?.PropertyType == typeof(int))
            {
                // Keys run upward from the table's base plus one: the first GiftConfig row gets
                // 100001, while a table without a base starts at 1.
                key.SetValue(row, KeyBase.GetValueOrDefault(name) + i + 1);
            }
            // The comparison with key avoids a second write when the tag-1 column is itself ID.
            if (idColumn?.PropertyType == typeof(int) && idColumn != key)
            {
                idColumn.SetValue(row, KeyBase.GetValueOrDefault(name) + i + 1);
            }
            else if (key?.PropertyType == typeof(string))
            {
                // The index is appended to the sample's key, so a key "abc" becomes "abc0", "abc1"
                // and so on; a null key becomes just the index.
                key.SetValue(row, key.GetValue(row) + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            rows.Add(row);
        }
        return TableFileWriter.Encode(rows);
    }
}
