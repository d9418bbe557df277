using System.Globalization;
using System.Text;

namespace HeadlessClient;

// The printer's own lines stay within MostLineLength: the covered layers, what went at once and the
// ticking clocks are told more briefly when they would run longer.
public sealed partial class ScreenPrinter
{
    /// <summary>
    /// The covered layers as one list within <paramref name="room"/> characters: several layers of one
    /// object read as that object (the deepest first) until the list fits; what still does not fit is
    /// counted ("… 等 3 处").
    /// </summary>
    private static string LayersWithin(IReadOnlyList<string> layers, int room)
    {
        var list = layers.ToList();
        while (Listed(list) > room && Collapse(list))
        {
        }
        if (Listed(list) <= room)
        {
            return string.Join(", ", list);
        }
        var text = new StringBuilder();
        for (var i = 0; i < list.Count; i++)
        {
            var rest = string.Create(CultureInfo.InvariantCulture, $"… 等 {list.Count - i} 处");
            if (text.Length + 2 + list[i].Length + 2 + rest.Length > room)
            {
                return text.Append(text.Length > 0 ? " " : string.Empty).Append(rest).ToString();
            }
            text.Append(text.Length > 0 ? ", " : string.Empty).Append(list[i]);
        }
        return text.ToString();
    }

    private static int Listed(List<string> list) => list.Sum(l => l.Length) + 2 * Math.Max(0, list.Count - 1);

    /// <summary>Puts the deepest object two or more of the layers lie directly in in their place; false when none does.</summary>
    private static bool Collapse(List<string> list)
    {
        var parent = list.Select(Parent).Where(p => p.Length > 0).GroupBy(p => p, StringComparer.Ordinal)
            .Where(g => g.Count() >= 2).Select(g => g.Key).OrderByDescending(p => p.Count(c => c == '/')).FirstOrDefault();
        if (parent is null)
        {
            return false;
        }
        // The object takes the place of the first layer within it; the others within it, or it itself, go.
        var at = list.FindIndex(l => l == parent || l.StartsWith(parent + "/", StringComparison.Ordinal));
        list.RemoveAll(l => l == parent || l.StartsWith(parent + "/", StringComparison.Ordinal));
        list.Insert(Math.Min(at, list.Count), parent);
        // One told by a layer it lies within goes too.
        list.RemoveAll(l => list.Any(other => l.StartsWith(other + "/", StringComparison.Ordinal)));
        return true;
    }

    /// <summary>Texts that went together, "；" between them, on as many lines as keep each within <see cref="MostLineLength"/>.</summary>
    private static void AppendGoneLines(StringBuilder text, List<string> readings)
    {
        const string Start = "- 不再显示: ";
        var line = new StringBuilder(Start);
        foreach (var reading in readings)
        {
            if (line.Length > Start.Length && line.Length + 1 + reading.Length > MostLineLength)
            {
                text.Append(line).Append('\n');
                line.Clear().Append(Start);
            }
            line.Append(line.Length > Start.Length ? "；" : string.Empty).Append(reading);
        }
        text.Append(line).Append('\n');
    }

    /// <summary>
    /// The clocks that ticked, on one line: each with its caption and path, or, when that runs longer
    /// than <see cref="MostLineLength"/>, the readings of each caption together in screen order.
    /// </summary>
    private static string ClocksLine(List<(string Caption, string Reading, string Path)> clocks)
    {
        var full = "~ " + string.Join(SameLinesJoint, clocks.Select(c => (c.Caption.Length > 0 ? c.Caption + ": " : string.Empty) + c.Reading + "  <" + c.Path + ">"));
        if (full.Length <= MostLineLength)
        {
            return full + "\n";
        }
        var groups = new List<(string Caption, List<string> Readings)>();
        foreach (var (caption, reading, _) in clocks)
        {
            var at = groups.FindIndex(g => g.Caption == caption);
            if (at < 0)
            {
                groups.Add((caption, []));
                at = groups.Count - 1;
            }
            groups[at].Readings.Add(reading);
        }
        return "~ " + string.Join(SameLinesJoint, groups.Select(g => (g.Caption.Length > 0 ? g.Caption + ": " : string.Empty) + string.Join(", ", g.Readings))) + "\n";
    }
}
