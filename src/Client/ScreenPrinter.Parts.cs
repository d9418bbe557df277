using System.Text;
using Engine.UI;

namespace HeadlessClient;

// The parts of a screen (its first two path steps: the account bar, the navigation, the screens'
// container) as the printer compares them with their last print.
public sealed partial class ScreenPrinter
{
    /// <summary>
    /// What one part reads: its buttons with their captions (<paramref name="Structure"/>), each
    /// label's text by its key, and the lines it prints whole.
    /// </summary>
    private sealed record PartRead(string Name, string Structure, Dictionary<string, string> Labels, int Lines);

    /// <summary>
    /// Each part's read, its buttons with the numbers they bear, so a part renumbered never reads as
    /// printed; <paramref name="keys"/> gets each label's key within its part.
    /// </summary>
    private static Dictionary<string, PartRead> Parts(ScreenText screen, ScreenNumbers numbers, out Dictionary<ScreenItem, string> keys)
    {
        var structures = new Dictionary<string, StringBuilder>(StringComparer.Ordinal);
        var labels = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        var lines = new Dictionary<string, int>(StringComparer.Ordinal);
        // A part whose items all lie in one child (the one screen its container shows) is named and
        // kept by that child, so a screen seen before reads as printed when it comes back.
        var names = new Dictionary<string, string>(StringComparer.Ordinal);
        keys = new Dictionary<ScreenItem, string>(ReferenceEqualityComparer.Instance);
        foreach (var item in screen.Items)
        {
            if (item.CoveredLayer is not null && !item.IsTappable)
            {
                continue;
            }
            var part = Branch(item.Path);
            if (!structures.TryGetValue(part, out var structure))
            {
                structure = new StringBuilder();
                structures[part] = structure;
                labels[part] = new Dictionary<string, string>(StringComparer.Ordinal);
                lines[part] = 0;
            }
            lines[part] += 1 + item.Rows.Count;
            var child = Child(item.Path, part);
            names[part] = !names.TryGetValue(part, out var name) ? child : name == child ? name : part;
            if (item.IsTappable || item.Disabled)
            {
                structure.Append(item.Kind).Append(item.Disabled ? '-' : '+').Append(item.Checked switch { true => 'x', false => 'o', _ => ' ' })
                    .Append(item.Path).Append('\u0001').Append(item.Text).Append('\u0001').Append(numbers.Of(item.Path));
                foreach (var row in item.Rows)
                {
                    structure.Append('\u0002').Append(row.Path).Append('\u0001').Append(row.Text);
                }
                structure.Append('\n');
                continue;
            }
            // A second label on the same object keeps its own key.
            var key = item.Path;
            for (var n = 1; labels[part].ContainsKey(key); n++)
            {
                key = item.Path + "#" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            labels[part][key] = item.Text;
            keys[item] = key;
        }
        return structures.ToDictionary(s => s.Key, s => new PartRead(names[s.Key], s.Value.ToString(), labels[s.Key], lines[s.Key]), StringComparer.Ordinal);
    }

    /// <summary>The path down to the step below the part: the part's child the item lies in.</summary>
    private static string Child(string path, string part)
    {
        var end = path.Length > part.Length ? path.IndexOf('/', part.Length + 1) : -1;
        return path.Length > part.Length ? (end < 0 ? path : path[..end]) : part;
    }

    private static string ShortCaption(ScreenItem item) =>
        (item.Checked is bool on ? (on ? "(x) " : "( ) ") : string.Empty) + ScreenText.Caption(item, ScreenText.OneLine(item.Text));
}
