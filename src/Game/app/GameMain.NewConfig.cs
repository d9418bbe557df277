/*
 * Turns the server's JSON text of table overrides into typed row arrays and passes them to the
 * config managers. DisposeNewConfig is the entry: ReadNewConfig parses the text, ReadDocument asks
 * ReadRows for one array per known key, and ApplyNewConfig then distributes the result. Reading
 * ends before the first manager is called, so a text that fails to parse leaves the tables
 * untouched. Failures are contained by level: bad syntax or a wrong root drops the whole override,
 * a value of the wrong kind drops one table, and an unfit element drops one row.
 */
using System.Text.Json;
using Engine;

public partial class GameMain
{
    // Row members are matched by their exact names, as the server writes them.
    private static readonly JsonSerializerOptions NewConfigJson = new()
    {
        PropertyNameCaseInsensitive = false,
    };

    /// <summary>
    /// Applies the server's table override of this login (the text of the first login-data
    /// message). An empty text changes nothing. A text that is not a JSON object is logged and
    /// dropped, and an element that does not fit its row is logged and left out, so a bad
    /// override never stops the login: the caller sets the login-data bit afterwards either way.
    /// </summary>
    public void DisposeNewConfig(string json)
    {
        // An empty text is the normal case of no override; parsing it would fail and log an error
        // for nothing.
        if (string.IsNullOrEmpty(json))
        {
            return;
        }
        NEW_CONFIG? config = ReadNewConfig(json);
        // ReadNewConfig has already logged the reason, so nothing more is reported here.
        if (config == null)
        {
            return;
        }
        ApplyNewConfig(config);
    }

    /// <summary>The document of the text, or null (logged) when the text is not a JSON object.</summary>
    internal static NEW_CONFIG? ReadNewConfig(string json)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(json);
            // The elements are views into the document, which is disposed on leaving this block,
            // so every row must be deserialized before the return.
            JsonElement root = document.RootElement;
            // Valid JSON can still have another root, such as [] or 5. TryGetProperty throws
            // InvalidOperationException on those, which the catch below does not take, so the kind
            // is checked first.
            if (root.ValueKind != JsonValueKind.Object)
            {
                Log.Error("DisposeNewConfig: the override is not a JSON object but " + root.ValueKind + ", ignored");
                return null;
            }
            return ReadDocument(root);
        }
        catch (JsonException e)
        {
            // Only the parse itself leads here, because ReadRows catches the JsonException of a
            // single row. The whole text is parsed before any row is read, so one cut off near its
            // end loses all its tables.
            Log.Error("DisposeNewConfig: the override is not valid JSON, ignored: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Each key string must match the server's spelling exactly; a mismatch looks like an absent
    /// key and leaves the table null without a log line. A further table needs a member in
    /// NEW_CONFIG, a line here and an argument in ApplyNewConfig.
    /// </summary>
    private static NEW_CONFIG ReadDocument(JsonElement root) => new()
    {
        MonsterConfig = ReadRows<m.MonsterConfig>(root, "MonsterConfig"),
        ProfixConfig = ReadRows<m.ProfixConfig>(root, "ProfixConfig"),
        AltarConfig = ReadRows<m.AltarConfig>(root, "AltarConfig"),
        ChestConfig = ReadRows<m.ChestConfig>(root, "ChestConfig"),
        BossConfig = ReadRows<m.BossConfig>(root, "BossConfig"),
        ItemConfig = ReadRows<m.ItemConfig>(root, "ItemConfig"),
        GiftConfig = ReadRows<m.GiftConfig>(root, "GiftConfig"),
        RelicBoxConfig = ReadRows<m.RelicBoxConfig>(root, "RelicBoxConfig"),
        AccessConfig = ReadRows<m.AccessConfig>(root, "AccessConfig"),
        EquipmnetConfig = ReadRows<m.EquipmentConfig>(root, "EquipmnetConfig"),
        EntourageConfig = ReadRows<m.EntourageConfig>(root, "EntourageConfig"),
        EntPSkillConfig = ReadRows<m.EntPSkillConfig>(root, "EntPSkillConfig"),
        EntASkillConfig = ReadRows<m.EntASkillConfig>(root, "EntASkillConfig"),
        TriggerConfig = ReadRows<m.TriggerConfig>(root, "TriggerConfig"),
        PeakASkillConfig = ReadRows<m.PeakASkillConfig>(root, "PeakASkillConfig"),
        PeakPSkillConfig = ReadRows<m.PeakPSkillConfig>(root, "PeakPSkillConfig"),
        PeakBuffConfig = ReadRows<m.PeakBuffConfig>(root, "PeakBuffConfig"),
        SkillParticlesConfig = ReadRows<m.SkillParticlesConfig>(root, "SkillParticlesConfig"),
        SingleParticleConfig = ReadRows<m.SingleParticleConfig>(root, "SingleParticleConfig"),
        MosASkilConfig = ReadRows<m.MosASkillConfig>(root, "MosASkilConfig"),
        MosPSkillConfig = ReadRows<m.MosPSkillConfig>(root, "MosPSkillConfig"),
        StageRankConfig = ReadRows<m.StageRankConfig>(root, "StageRankConfig"),
        BigStageConfig = ReadRows<m.BigStageConfig>(root, "BigStageConfig"),
        SmallStageConfig = ReadRows<m.SmallStageConfig>(root, "SmallStageConfig"),
        DifficultyConfig = ReadRows<m.DifficultyConfig>(root, "DifficultyConfig"),
        ExpConfig = ReadRows<m.ExpConfig>(root, "ExpConfig"),
        RebornConfig = ReadRows<m.RebornConfig>(root, "RebornConfig"),
        LvRaiseAttributeBonusConfig = ReadRows<m.LvRaiseAttributeBonusConfig>(root, "LvRaiseAttributeBonusConfig"),
        ExpDecayConfig = ReadRows<m.ExpDecayConfig>(root, "ExpDecayConfig"),
        TalentConfig = ReadRows<m.TalentConfig>(root, "TalentConfig"),
        TalentCreateConfig = ReadRows<m.TalentCreateConfig>(root, "TalentCreateConfig"),
        TalentLevelConfig = ReadRows<m.TalentLevelConfig>(root, "TalentLevelConfig"),
        ErrorCodeConfig = ReadRows<m.ErrorCodeConfig>(root, "ErrorCodeConfig"),
        GuildRankConfig = ReadRows<m.GuildRankConfig>(root, "GuildRankConfig"),
        GuildBossMarkConfig = ReadRows<m.GuildBossMarkConfig>(root, "GuildBossMarkConfig"),
        GuildContributionConfig = ReadRows<m.GuildContributionConfig>(root, "GuildContributionConfig"),
        GuildBossRankConfig = ReadRows<m.GuildBossRankConfig>(root, "GuildBossRankConfig"),
        AwakePowerConfig = ReadRows<m.AwakePowerConfig>(root, "AwakePowerConfig"),
        AwakeBaseConfig = ReadRows<m.AwakeBaseConfig>(root, "AwakeBaseConfig"),
    };

    // Each element is read on its own so that one that does not fit its row costs only itself.
    private static T?[]? ReadRows<T>(JsonElement root, string key)
        where T : class
    {
        // An absent key and an explicit null both mean that the table has no override, so neither
        // is logged.
        if (!root.TryGetProperty(key, out JsonElement value) || value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }
        if (value.ValueKind != JsonValueKind.Array)
        {
            Log.Error("DisposeNewConfig: " + key + " is not an array but " + value.ValueKind + ", ignored");
            return null;
        }
        // The element count is only the upper bound, since skipped elements add nothing.
        var rows = new List<T?>(value.GetArrayLength());
        // Counts positions in the server's array, not in rows, so that a log line points at the
        // element as it was sent.
        int index = 0;
        foreach (JsonElement element in value.EnumerateArray())
        {
            try
            {
                // Numbers, strings, nested arrays and nulls become null here without being
                // deserialized, and so share the "not an object" message below.
                T? row = element.ValueKind == JsonValueKind.Object ? element.Deserialize<T>(NewConfigJson) : null;
                if (row == null)
                {
                    Log.Error("DisposeNewConfig: " + key + "[" + index + "] is not an object, skipped");
                }
                else
                {
                    rows.Add(row);
                }
            }
            catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
            {
                // The loop goes on after a failure. For three elements of which the second does
                // not fit, the log names [1] and the result holds two rows, the third element now
                // at index 1; a position in the result therefore need not match the one sent.
                Log.Error("DisposeNewConfig: " + key + "[" + index + "] does not fit its row, skipped: " + e.Message);
            }
            // Placed after the try so that kept and skipped elements alike advance it.
            index++;
        }
        // Holds no null entries, though the element type allows them. If every element was
        // skipped, as with [5], the result is an empty array and not null.
        return rows.ToArray();
    }
}
