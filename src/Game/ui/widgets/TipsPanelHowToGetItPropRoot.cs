/*
 * Turns three semicolon-separated source texts into the list of entries that tells where an item
 * comes from. Split breaks up each text and TryInts parses the colon-separated boss records;
 * records that do not parse are left out without an error. Accepted entries are gathered first,
 * then sorted with SortComparison, and only then capped, so the caps keep the front of the sorted
 * order.
 */
using System.Globalization;
using Engine;

/// <summary>The how-to-get list: builds, sorts and caps the source entries of an item.</summary>
public partial class TipsPanelHowToGetItPropRoot
{
    /// <summary>How many entries of each priority stay listed (priority 0 to 4).</summary>
    private static readonly int[] CapByPriority = [99, 1, 1, 5, 5];

    /// <summary>
    /// The entries of the three source texts: the source ids (2 expands to the boss entries,
    /// 31 adds nothing by itself), then every death-mode entry; sorted and capped per priority.
    /// </summary>
    public static List<HowToGetItStruct> BuildHowToGetItStructs(string? inputHowToGetItString, string? inputHowToGetItFromBossString,
        string? inputHowToGetItFromDModeBossString)
    {
        var entries = new List<HowToGetItStruct>();
        string[] bosses = Split(inputHowToGetItFromBossString);
        foreach (string source in Split(inputHowToGetItString))
        {
            if (source == "2")
            {
                foreach (string boss in bosses)
                {
                    string[] parts = boss.Split(':');
                    if (parts.Length is 2 or 3 && TryInts(parts, out int[] v))
                    {
                        // "12:3" gives v[0] = 12, v[1] = 3 and a last argument of 2, while
                        // "12:3:1" passes 1 there instead.
                        entries.Add(new HowToGetItStruct(HowToGetItStruct.NormalBossType, v[0], 0, v[1], parts.Length == 3 ? v[2] : 2));
                    }
                }
            }
            else if (source != "31" && int.TryParse(source, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
            {
                // A source that needs a newer function version than the current one is logged and
                // left out; the remaining sources are still read.
                if (ItemConfigManager.GetAccessConfig(id).functionVersionNeeded > FunctionVersionManager.Instance.FunctionVersion)
                {
                    Log.Error("Throw a prop functionID = " + id);
                    continue;
                }
                entries.Add(new HowToGetItStruct(id, 0, 0, 0, 0));
            }
        }
        foreach (string boss in Split(inputHowToGetItFromDModeBossString))
        {
            string[] parts = boss.Split(':');
            if (parts.Length == 3 && TryInts(parts, out int[] v))
            {
                entries.Add(new HowToGetItStruct(HowToGetItStruct.DeathModeBossType, v[0], v[1], 0, v[2]));
            }
        }
        entries.Sort(SortComparison);
        var kept = new List<HowToGetItStruct>();
        int[] counts = new int[CapByPriority.Length];
        foreach (HowToGetItStruct entry in entries)
        {
            // The priority indexes both arrays, so it has to stay within 0 to 4. With a cap of 1,
            // the second entry of priority 1 is dropped.
            if (counts[entry.priority] < CapByPriority[entry.priority])
            {
                counts[entry.priority]++;
                kept.Add(entry);
            }
        }
        return kept;
    }

    private static string[] Split(string? text) =>
        string.IsNullOrEmpty(text) ? [] : text.Split(';', StringSplitOptions.RemoveEmptyEntries);

    private static bool TryInts(string[] parts, out int[] values)
    {
        // The array is filled only up to the first part that fails to parse, so callers use it
        // only after a true result.
        values = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]))
            {
                return false;
            }
        }
        return true;
    }
}
