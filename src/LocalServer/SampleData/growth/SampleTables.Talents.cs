namespace SampleData;

/// <summary>
/// The sample talents: six talents of ten levels each, the points each level and each new talent
/// costs, read by the table rows and by the local
/// server's talent answers alike.
/// </summary>
public static partial class SampleTables
{
    public const int Talents = 6;
    public const int TalentMaxLevel = 10;

    /// <summary>Points the next new talent costs when <paramref name="owned"/> talents are on the page: the first is free.</summary>
    public static long TalentCreatePrice(int owned) => 2L * owned;

    /// <summary>Points raising a talent from <paramref name="level"/> to the next costs.</summary>
    public static double TalentLevelPrice(int level) => level;

    private static readonly string[] TalentNames = ["锋锐", "坚韧", "迅捷", "暴怒", "守护", "贪婪"];

    private static void AddTalents(Dictionary<string, byte[]> tables)
    {
        Put(tables, "TalentConfig", Enumerable.Range(1, Talents).Select(id => new m.TalentConfig
        {
            ID = id, Icon = "talent" + id, TalentName = TalentNames[id - 1], TalentDescript = "属性+|%", PrimaryAttibutes = 10, AttributeGrowth = 5, MaxLevel = TalentMaxLevel,
        }));
        Put(tables, "TalentLevelConfig", Enumerable.Range(1, TalentMaxLevel).Select(level => new m.TalentLevelConfig
        {
            TalentLevel = level, TalentLevelUpNeedCount = TalentLevelPrice(level),
        }));
        Put(tables, "TalentCreateConfig", Enumerable.Range(0, Talents + 1).Select(owned => new m.TalentCreateConfig
        {
            TalentCount = owned, CreateNeTalentNeedCount = TalentCreatePrice(owned),
        }));
    }
}
