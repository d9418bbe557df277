namespace SampleData;

/// <summary>The sample soul ladder: two soul levels of six points, each point dearer than the last, every sixth also a percentage.</summary>
public static partial class SampleTables
{
    public const int SoulLevels = 2;

    /// <summary>Soul fragments a fresh local player holds: enough for the first few points.</summary>
    public const int StartingSoulFragments = 30;

    /// <summary>Soul fragments lighting the point of row <paramref name="soulID"/> costs.</summary>
    public static int SoulPointPrice(int soulID) => 2 * soulID;

    private static void AddSoul(Dictionary<string, byte[]> tables) =>
        Put(tables, "FixSoulConfig", Enumerable.Range(1, 6 * SoulLevels).Select(id => new m.FixSoulConfig
        {
            ID = id, Lv = ((id - 1) / 6) + 1, ConsumeCrack = SoulPointPrice(id), AttributeType = ((id - 1) % 9) + 1, AttributeValue = id,
            AttributePercent = id % 6 == 0 ? 1 : 0,
        }));
}
