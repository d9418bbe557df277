namespace SampleData;

/// <summary>The sample reborn table's needs and rewards, read by the table rows and by the local server's reborn answer alike.</summary>
public static partial class SampleTables
{
    /// <summary>Talent points each reborn gives.</summary>
    public const int RebornTalentPoints = 2;

    /// <summary>Stamina a reborn restores.</summary>
    public const int RebornStaminaRecovered = 20;

    /// <summary>Reborn stones the reborn done at <paramref name="rebornTimes"/> reborns needs.</summary>
    public static int RebornStonesNeeded(int rebornTimes) => 10 * rebornTimes;

    /// <summary>What every filled realm row asks for the next realm (the filled tables' numbers are 1): rules, their level, reborns.</summary>
    public static readonly int RealmRulesNeeded = 1;
    public const int RealmRuleLevelNeeded = 1;
    public const int RealmRebornsNeeded = 1;

    /// <summary>The filled realm rows are keys 0 to 2: the highest realm.</summary>
    public const int TopRealm = 2;
}
