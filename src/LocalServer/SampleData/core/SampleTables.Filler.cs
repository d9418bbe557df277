using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Reflection;
using ProtoBuf;

namespace SampleData;

public static partial class SampleTables
{
    /// <summary>
    /// Rows of the equipment growth, companion, growth, commerce and mode tables made from their row types:
    /// keys 1 to n (after a per-table base, then any listed extra keys) in the tag-1 column (and in a column named ID), every other number 1, texts empty unless a column needs a
    /// value of its form (given per table and column).
    /// </summary>
    private static void AddFilled(Dictionary<string, byte[]> tables)
    {
        foreach ((string table, int count) in FilledTables)
        {
            Type rowType = typeof(TableFile).Assembly.GetType("m." + table) ?? throw new InvalidOperationException("no row type m." + table);
            tables[table] = (byte[])typeof(SampleTables).GetMethod(nameof(FillRows), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(rowType).Invoke(null, [table, count])!;
        }
    }

    /// <summary>The fragment item every sample companion is raised and awoken with (its own item: mining finds items 1 to 3).</summary>
    public const int CompanionFragmentID = 58001;

    private static readonly (string Table, int Rows)[] FilledTables =
    [
        ("EquipmentShineConfig", 5), ("GiftConfig", 3), ("RelicBoxConfig", 3),
        ("VipConfig", 5), ("RechargeConfig", 5), ("MonthCardConfig", 2), ("ConsumeConfig", ConsumeRows), ("TalentConfig", 5), ("TalentLevelConfig", 5),
        ("TalentCreateConfig", 5),
        ("RuleLevelConfig", 5), ("FixSoulConfig", 5), ("RelicTypeConfig", 3), ("RelicLevelConfig", 5),
        ("RelicPosConfig", 3), ("RelicRandomStatesConfig", 3),
        ("AwakePowerConfig", 5), ("AwakeBaseConfig", 5), ("EntourageConfig", 10), ("EntourageExpConfig", 10), ("EntourageRankConfig", 5),
        ("EntourageRaiseConfig", 5), ("EntourageShineConfig", 5), ("EntPSkillConfig", 5),
        ("FamConfig", 5), ("JewelConfig", 5), ("JewelCostConfig", 5), ("luckybuffconfig", 3), ("goodsconfig", 3), ("levelconfig", 3),
        ("BlackMarketConfig", 3), ("LadderRewardConfig", 3), ("SkillsChallengeRankRewardConfig", 3), ("ArenaRewardConfig", 3),
        ("GuildBossMarkConfig", 3), ("GuildBossRankConfig", 3),
        ("SurvivorTrialAltarConfig", 3), ("SurvivorTrialRankRewardConfig", 3), ("MineConfig", 3), ("HomemineConfig", 3),
        ("BeliefConstructionConfig", 3), ("BeliefSpecialConstructionConfig", 3), ("BeliefEventConfig", 3), ("GodhoodConfig", 3), ("GodhoodCostConfig", 3),
        ("PeakASkillConfig", 3), ("PeakPSkillConfig", 3), ("PeakBuffConfig", 3), ("PeakBossConfig", 3),
        ("PeakMonsterConfig", 3), ("PeakMonsterGroupConfig", 3), ("TempleConfig", 3), ("TempleStatueConfig", 3), ("StatueExpConfig", 3),
    ];

    /// <summary>
    /// Keys start after this base: tables that share one key space with another start higher, tables
    /// keyed by a level a fresh player holds (VIP level 0) start at 0.
    /// </summary>
    private static readonly Dictionary<string, int> FilledKeyBase = new(StringComparer.Ordinal)
    {
        ["GiftConfig"] = 1000,
        ["RelicBoxConfig"] = 2000,
        ["VipConfig"] = -1,
    };

    /// <summary>Keys beyond the counted ones, per table.</summary>
    private static readonly Dictionary<string, int[]> FilledExtraKeys = new(StringComparer.Ordinal)
    {
        // The peak fights' strike and line skills share their ids with the sample skill effects.
        ["PeakASkillConfig"] = [301, 302],
        // The rule screen reads the row after the player's: the top rule level the server grants has one.
        ["RuleLevelConfig"] = [6],
    };

    /// <summary>Text columns whose form the managers parse: table.column → text.</summary>
    private static readonly Dictionary<string, string> FilledTexts = new(StringComparer.Ordinal)
    {
        ["BlackMarketConfig.Item"] = "5:13:1",
        // A currency's item id is its type.
        ["HomemineConfig.BuildNeeded"] = "8:8:1000",
        ["MineConfig.ProductionType"] = "8:8:10",
        ["BeliefConstructionConfig.BuildingCost"] = "8:8:100",
        ["BeliefSpecialConstructionConfig.BuildingCost"] = "8:8:100",
        ["EntourageConfig.AwakePowerString"] = "1;2;3",
        // Peak bonds with companions 2 and 3 on a set code no peak attribute sums, so only the bond list shows them.
        ["EntourageConfig.PeakSetInfo"] = "2:1:10;3:1:10",
    };

    /// <summary>The rank at which a sample companion's skills take their advanced form.</summary>
    public const int CompanionSkillAdvanceRank = 2;

    /// <summary>The sample companions' names, by key.</summary>
    public static readonly ImmutableArray<string> CompanionNames = ["英普瑞斯", "凯恩", "艾莉娅", "索林", "梅林", "芙蕾雅", "洛克", "塞拉", "雷恩", "薇薇安"];

    /// <summary>The stand-in models the companions and peak monsters wear.</summary>
    private static readonly ImmutableArray<string> CompanionModels = ["Zombie_male_A", "FallenShaman_F", "Goblin_B", "Monster01"];

    private static readonly ImmutableArray<string> AwakePowerNames = ["觉醒之力", "觉醒之魂", "觉醒之心", "觉醒之怒", "觉醒之光"];

    private static readonly ImmutableArray<string> PeakSkillNames = ["巅峰", "狂怒", "坚守"];

    private static readonly ImmutableArray<string> PeakMonsterNames = ["巅峰守卫", "巅峰术士", "巅峰狂战士"];

    /// <summary>The peak buffs' names, by key: the peak fights' stun is the second, their mending the third.</summary>
    private static readonly ImmutableArray<string> PeakBuffNames = ["狂暴", "眩晕", "回春"];

    /// <summary>Text columns that differ by key: table.column → text of the key (names, models, portraits).</summary>
    private static readonly FrozenDictionary<string, Func<int, string>> FilledKeyTexts = new Dictionary<string, Func<int, string>>(StringComparer.Ordinal)
    {
        ["EntourageConfig.Name"] = key => CompanionNames[(key - 1) % CompanionNames.Length],
        ["EntourageConfig.relatedPrefabName"] = key => CompanionModels[(key - 1) % CompanionModels.Length],
        ["EntourageConfig.Portrait"] = key => "ent_" + key,
        ["EntourageConfig.ApptitudeTypeName"] = _ => "均衡型",
        ["PeakMonsterConfig.Name"] = key => PeakMonsterNames[(key - 1) % PeakMonsterNames.Length],
        ["PeakMonsterConfig.Portrait"] = key => "peakmonster_" + key,
        ["PeakMonsterConfig.Prefab"] = key => CompanionModels[(key - 1) % CompanionModels.Length],
        ["PeakBuffConfig.BuffName"] = key => PeakBuffNames[(key - 1) % PeakBuffNames.Length],
        // Every awake power raises all of its owner's attributes alike (its raises are all one).
        ["AwakePowerConfig.AwakePowerName"] = key => AwakePowerNames[(key - 1) % AwakePowerNames.Length],
        ["AwakePowerConfig.AwakePowerDes"] = _ => "自身全属性提升",
        // The peak skills the companion info pop-up names in its peak form ("|" is the skill's chance).
        ["PeakASkillConfig.SkillName"] = key => PeakSkillNames[(key - 1) % PeakSkillNames.Length] + "一击",
        ["PeakASkillConfig.SkillDescription"] = _ => "以|%的几率发动强力一击",
        ["PeakPSkillConfig.Name"] = key => PeakSkillNames[(key - 1) % PeakSkillNames.Length] + "之心",
        ["PeakPSkillConfig.description"] = _ => "提升自身属性",
        // The guild boss ranking's bands (ranks 1, 2 and 3 on) give less guild contribution further down.
        ["GuildBossRankConfig.Contribution"] = key => "24:24:" + GuildBossRankContribution(key).ToString(System.Globalization.CultureInfo.InvariantCulture),
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>
    /// Number columns that need another value than 1: table.column → value. The companions' attack
    /// aptitude carries the idle battle at a fresh player's companion level 1 (its damage grows with
    /// the level squared).
    /// </summary>
    private static readonly Dictionary<string, float> FilledNumbers = new(StringComparer.Ordinal)
    {
        ["EntourageConfig.dpsMultiplier"] = 4f,
        ["EntourageConfig.RelatedCrackNumID"] = CompanionFragmentID,
        ["EntourageConfig.AwakeConsumeItemID"] = CompanionFragmentID,
        // A companion's skills advance at the second rank: a new companion's still ask for it.
        ["EntourageConfig.ActiveSkillAdvanceRank"] = CompanionSkillAdvanceRank,
        ["EntourageConfig.PassiveSkill1AdvanceRank"] = CompanionSkillAdvanceRank,
        ["EntourageConfig.PassiveSkill2AdvanceRank"] = CompanionSkillAdvanceRank,
        ["EntourageConfig.PassiveSkill3AdvanceRank"] = CompanionSkillAdvanceRank,
        ["VipConfig.VipBagPrice"] = VipBagPrice,
        ["VipConfig.StoneRefineCriticalRate"] = StoneRefineCriticalRate,
        ["VipConfig.MyateryStoneBagCapacity"] = StoneBagCapacity,
        ["PeakBuffConfig.StaySkillParticleID"] = 302, ["PeakBuffConfig.AddOnSkillParticleID"] = 303, ["PeakBuffConfig.EffectSkillParticleID"] = 302,
    };

    private static byte[] FillRows<T>(string table, int count)
        where T : new()
    {
        PropertyInfo[] columns = typeof(T).GetProperties()
            .Where(p => p.GetCustomAttribute<ProtoMemberAttribute>() != null)
            .OrderBy(p => p.GetCustomAttribute<ProtoMemberAttribute>()!.Tag)
            .ToArray();
        // Typed setters: reflection's setter calls would each compile an invoke stub at start-up.
        var fills = new Action<T, int>[columns.Length];
        for (int c = 0; c < columns.Length; c++)
        {
            fills[c] = ColumnFill<T>(table, columns[c], c == 0);
        }
        var rows = new List<T>();
        int keyBase = FilledKeyBase.GetValueOrDefault(table);
        IEnumerable<int> keys = Enumerable.Range(keyBase + 1, count).Concat(FilledExtraKeys.GetValueOrDefault(table) ?? []);
        foreach (int key in keys)
        {
            var row = new T();
            foreach (Action<T, int> fill in fills)
            {
                fill(row, key);
            }
            rows.Add(row);
        }
        return TableFileWriter.Encode(rows);
    }

    /// <summary>Sets one column of a row made for a key: the key, its number or its text.</summary>
    private static Action<T, int> ColumnFill<T>(string table, PropertyInfo column, bool first)
    {
        MethodInfo set = column.SetMethod ?? throw new InvalidOperationException("no setter for " + table + "." + column.Name);
        string name = table + "." + column.Name;
        Type type = column.PropertyType;
        if (type == typeof(int))
        {
            var setInt = set.CreateDelegate<Action<T, int>>();
            if (first || column.Name == "ID")
            {
                return setInt;
            }
            int number = (int)FilledNumbers.GetValueOrDefault(name, 1f);
            return (row, _) => setInt(row, number);
        }
        if (type == typeof(long))
        {
            var setLong = set.CreateDelegate<Action<T, long>>();
            return (row, _) => setLong(row, 1L);
        }
        if (type == typeof(float))
        {
            var setFloat = set.CreateDelegate<Action<T, float>>();
            float number = FilledNumbers.GetValueOrDefault(name, 1f);
            return (row, _) => setFloat(row, number);
        }
        if (type == typeof(double))
        {
            var setDouble = set.CreateDelegate<Action<T, double>>();
            return (row, _) => setDouble(row, 1.0);
        }
        if (type == typeof(bool))
        {
            var setBool = set.CreateDelegate<Action<T, bool>>();
            return (row, _) => setBool(row, false);
        }
        var setText = set.CreateDelegate<Action<T, string>>();
        if (FilledKeyTexts.TryGetValue(name, out Func<int, string>? keyText))
        {
            return (row, key) => setText(row, keyText(key));
        }
        string? text = FilledTexts.GetValueOrDefault(name);
        return (row, key) => setText(row, text ?? (first ? "k" + key : ""));
    }
}
