using System.Collections.Frozen;

namespace SampleData;

/// <summary>The sample reborn table's needs and rewards, read by the table rows and by the local server's reborn answer alike.</summary>
public static partial class SampleTables
{
    /// <summary>Talent points each reborn gives.</summary>
    public const int RebornTalentPoints = 2;

    /// <summary>Stamina a reborn restores.</summary>
    public const int RebornStaminaRecovered = 20;

    /// <summary>Reborn stones the reborn done at <paramref name="rebornTimes"/> reborns needs: ten more for each, the first ten.</summary>
    public static int RebornStonesNeeded(int rebornTimes) => 10 * (rebornTimes + 1);

    /// <summary>The feature each reborn count opens, as the reborn result lists it: icon, name, description.</summary>
    private static readonly FrozenDictionary<int, (string Icon, string Name, string Description)> RebornUnlocks = new Dictionary<int, (string, string, string)>
    {
        [1] = ("icon_talent", "天赋", "学习天赋，提升属性"),
        [3] = ("icon_rule", "法则", "提升法则等级"),
        [4] = ("icon_soul", "铸魂", "以魂点铸造灵魂"),
    }.ToFrozenDictionary();

    public static string RebornUnlockIcon(int rebornTimes) => RebornUnlocks.TryGetValue(rebornTimes, out var row) ? row.Icon : "";

    public static string RebornUnlockName(int rebornTimes) => RebornUnlocks.TryGetValue(rebornTimes, out var row) ? row.Name : "";

    public static string RebornUnlockDescription(int rebornTimes) => RebornUnlocks.TryGetValue(rebornTimes, out var row) ? row.Description : "";
}
