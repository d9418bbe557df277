/*
 * Sends one filled row of each listed table through the writer, the lint and the loader, and
 * checks that it comes back unchanged. The theory turns a table name into its row type by
 * reflection and then calls the generic RoundTrip for that type. SampleValue supplies the column
 * contents.
 */
using System.Reflection;
using SampleData;
using Testing;
using Testing.Config;

namespace Game.Tests.Config;

/// <summary>The row types of the mode tables carry each column once, with the wire type of its declared type.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ModeRowTypesTests : StaticStateTest
{
    public static TheoryData<string> TableNames => new(
        "luckybuffconfig", "goodsconfig", "levelconfig", "FamConfig", "SurvivorTrialConfig", "SurvivorTrialAltarConfig",
        "SurvivorTrialRankRewardConfig", "SkillsChallengeRankRewardConfig", "MineConfig", "HomemineConfig", "JewelConfig",
        "JewelCostConfig", "PuzzleConfig", "BuildingConfig", "BeliefConstructionConfig", "BeliefSpecialConstructionConfig",
        "BeliefEventConfig", "PeakASkillConfig", "PeakPSkillConfig", "PeakBuffConfig", "PeakBossConfig", "PeakMonsterConfig",
        "PeakMonsterGroupConfig", "ArenaRewardConfig", "LadderRewardConfig", "GuildRankConfig", "GuildContributionConfig",
        "GuildBossMarkConfig", "GuildBossRankConfig", "GodhoodConfig", "GodhoodCostConfig", "TempleConfig",
        "TempleStatueConfig", "StatueExpConfig", "BlackMarketConfig", "BlackMarketCostConfig");

    [Theory]
    [MemberData(nameof(TableNames))]
    public void WrittenRow_PassesTheTableLint_AndReadsBackEqual(string tableName)
    {
        // The name must match a class in namespace m exactly, including case, so "levelconfig" and
        // "FamConfig" are both meant as written. For an unknown name GetType returns null and
        // MakeGenericMethod throws.
        Type rowType = typeof(TableFile).Assembly.GetType("m." + tableName)!;
        typeof(ModeRowTypesTests).GetMethod(nameof(RoundTrip), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(rowType).Invoke(null, [tableName]);
    }

    private static void RoundTrip<T>(string tableName)
        where T : new()
    {
        var row = new T();
        PropertyInfo[] columns = typeof(T).GetProperties();
        foreach (PropertyInfo column in columns)
        {
            column.SetValue(row, SampleValue(column.PropertyType));
        }
        byte[] file = TableFileWriter.Encode([row]);

        // The lint runs on the encoded bytes before they are loaded, so a format problem is
        // reported with its own message and not as a failed read.
        List<TableLint.Problem> problems = TableLint.Check(new Dictionary<string, byte[]> { [tableName] = file });
        Assert.True(problems.Count == 0, string.Join("\n", problems));

        ConfigResources.Source = new MemoryResourceSource().PutBytes(tableName, file);
        T back = Assert.Single(ProtoBase.LoadPoto<T>(tableName));
        // Exact equality also holds for 0.1 and 1.5f, because binary storage returns the same
        // bits.
        Assert.All(columns, column => Assert.Equal(column.GetValue(row), column.GetValue(back)));
    }

    /// <summary>
    /// Each value differs from its type's default, so a column lost on the way comes back unequal.
    /// Other column types throw until a sample is added here.
    /// </summary>
    private static object SampleValue(Type type) =>
        type == typeof(int) ? -7 : type == typeof(string) ? "x:1" : type == typeof(float) ? 1.5f : type == typeof(double) ? 0.1 : type == typeof(bool) ? true : throw new NotSupportedException(type.Name);
}
