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
}
