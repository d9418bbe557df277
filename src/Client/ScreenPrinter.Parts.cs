using System.Text;
using Engine.UI;

namespace HeadlessClient;

// The parts of a screen (its first two path steps: the account bar, the navigation, the screens'
// container) and the pieces within them, as the printer compares them with their last prints.
public sealed partial class ScreenPrinter
{
    /// <summary>
    /// What one part reads: its buttons and grey looks in their places under their numbers
    /// (<paramref name="Structure"/>), the caption of each by its path, each label's text by its key,
    /// and the lines it prints whole.
    /// </summary>
    private sealed record PartRead(string Name, string Structure, Dictionary<string, string> Captions, Dictionary<string, string> Labels, int Lines);

    /// <summary>A part read as at one of its prints: that print, and the key of each of its labels now.</summary>
    private readonly record struct Fold(PartRead Before, Dictionary<ScreenItem, string> Keys, bool Lone = false);

    /// <summary>
    /// Which items print folded into their part's one line: each part of the screen, and within one
    /// that does not read as printed and is as long as a bar, each of its pieces (the next path step
    /// down, and so on), is matched with its last prints in <paramref name="printed"/>.
    /// <paramref name="reads"/> gets what each part and piece compared reads now.
    /// </summary>
    private static Dictionary<ScreenItem, Fold> Folds(ScreenText screen, ScreenNumbers numbers, Dictionary<string, List<PartRead>>? printed, HashSet<string>? present, List<PartRead>? reads)
    {
        var folds = new Dictionary<ScreenItem, Fold>(ReferenceEqualityComparer.Instance);
        if (printed is null && reads is null)
        {
            // A render to compare with: nothing printed to fold into, and no reads wanted.
            return folds;
        }
        var parts = new Dictionary<string, List<ScreenItem>>(StringComparer.Ordinal);
        foreach (var item in screen.Items)
        {
            if (item.CoveredLayer is not null && !item.IsTappable)
            {
                continue;
            }
            var part = Branch(item.Path);
            if (!parts.TryGetValue(part, out var inPart))
            {
                inPart = [];
                parts[part] = inPart;
            }
            inPart.Add(item);
        }
        foreach (var (part, items) in parts)
        {
            // A part that was not on the screen printed last reads again when it is shorter than a
            // bar: a box that opens again is a new message. A screen its container shows was there
            // while its container was; a box within one was there only if it was itself.
            var name = NameOf(items, part);
            var wasPresent = present is not null && (present.Contains(name) || (present.Contains(part) && (name.Length <= part.Length || name.IndexOf('/', part.Length + 1) < 0)));
            FoldPiece(name, items, numbers, printed, wasPresent, present, reads ?? [], folds, lone: false);
        }
        KeepLoneFoldsBesideOthers(screen, folds);
        return folds;
    }

    private static void FoldPiece(string name, List<ScreenItem> items, ScreenNumbers numbers, Dictionary<string, List<PartRead>>? printed, bool wasPresent,
        HashSet<string>? present, List<PartRead> reads, Dictionary<ScreenItem, Fold> folds, bool lone)
    {
        var (read, keys) = Read(name, items, numbers);
        reads.Add(read);
        // A lone item within a long part is no box come again: as printed, it folds whenever it read so.
        if (printed is not null && (lone || read.Lines >= 3) && (wasPresent || lone || read.Lines >= BarLines) && printed.TryGetValue(name, out var prints))
        {
            foreach (var before in prints)
            {
                // A lone item folds only as it read: changed, its line says more than a line as printed above.
                if (before.Structure == read.Structure && before.Labels.Keys.All(read.Labels.ContainsKey)
                    && (!lone || (SameTexts(before.Labels, read.Labels) && SameTexts(before.Captions, read.Captions))))
                {
                    var fold = new Fold(before, keys, lone);
                    foreach (var item in items)
                    {
                        folds[item] = fold;
                    }
                    return;
                }
            }
        }
        if (read.Lines < BarLines)
        {
            return;
        }
        // Changed as a whole: its pieces that read as printed may still fold, each on its own line.
        var pieces = new Dictionary<string, List<ScreenItem>>(StringComparer.Ordinal);
        foreach (var item in items)
        {
            var child = Child(item.Path, name);
            if (!pieces.TryGetValue(child, out var inPiece))
            {
                inPiece = [];
                pieces[child] = inPiece;
            }
            inPiece.Add(item);
        }
        if (pieces.Count < 2)
        {
            return;
        }
        foreach (var (child, inPiece) in pieces)
        {
            var single = inPiece.Count == 1 && inPiece[0].Rows.Count <= 1;
            // A lone caption or value stays beside the other: folded apart, the value would read without its caption.
            if (!single || !TitlesOrTitled(items, inPiece[0]))
            {
                var pieceName = NameOf(inPiece, child);
                FoldPiece(pieceName, inPiece, numbers, printed, present?.Contains(pieceName) == true, present, reads, folds, lone: inPiece.Sum(i => 1 + i.Rows.Count) < 3);
            }
        }
    }

    /// <summary>
    /// A lone item folds only beside another folded item, where its line joins theirs; alone, its
    /// own line reads better than a line as printed above and is no longer.
    /// </summary>
    private static void KeepLoneFoldsBesideOthers(ScreenText screen, Dictionary<ScreenItem, Fold> folds)
    {
        var shown = screen.Items.Where(item => item.CoveredLayer is null || item.IsTappable).ToList();
        var alone = new List<ScreenItem>();
        for (var i = 0; i < shown.Count; i++)
        {
            if (folds.TryGetValue(shown[i], out var fold) && fold.Lone
                && !(i > 0 && folds.ContainsKey(shown[i - 1])) && !(i + 1 < shown.Count && folds.ContainsKey(shown[i + 1])))
            {
                alone.Add(shown[i]);
            }
        }
        foreach (var item in alone)
        {
            folds.Remove(item);
        }
    }

    private static bool SameTexts(Dictionary<string, string> before, Dictionary<string, string> now) =>
        before.Count == now.Count && before.All(e => now.TryGetValue(e.Key, out var text) && text == e.Value);

    private static bool TitlesOrTitled(List<ScreenItem> items, ScreenItem item)
    {
        var at = items.IndexOf(item);
        return (at > 0 && TitlesValue(items[at - 1], item)) || (at + 1 < items.Count && TitlesValue(item, items[at + 1]));
    }

    /// <summary>
    /// A part or piece whose items all lie in one child (the one screen its container shows) is named
    /// and kept by that child, and so on down, so a screen seen before reads as printed when it comes back.
    /// </summary>
    private static string NameOf(List<ScreenItem> items, string name)
    {
        while (true)
        {
            string? only = null;
            foreach (var item in items)
            {
                var child = Child(item.Path, name);
                if (child == name || (only is not null && child != only))
                {
                    return name;
                }
                only = child;
            }
            if (only is null)
            {
                return name;
            }
            name = only;
        }
    }

    /// <summary>
    /// What a part or piece reads, its buttons with the numbers they bear, so one renumbered never
    /// reads as printed; with it, each label's key within it.
    /// </summary>
    private static (PartRead Read, Dictionary<ScreenItem, string> Keys) Read(string name, List<ScreenItem> items, ScreenNumbers numbers)
    {
        var structure = new StringBuilder();
        var labels = new Dictionary<string, string>(StringComparer.Ordinal);
        var captions = new Dictionary<string, string>(StringComparer.Ordinal);
        var keys = new Dictionary<ScreenItem, string>(ReferenceEqualityComparer.Instance);
        var lines = 0;
        foreach (var item in items)
        {
            lines += 1 + item.Rows.Count;
            if (item.IsTappable || item.Disabled)
            {
                structure.Append(item.Kind).Append(item.Disabled ? '-' : '+').Append(item.Checked switch { true => 'x', false => 'o', _ => ' ' })
                    .Append(item.Path).Append('\u0001').Append(numbers.Of(item.Path));
                foreach (var row in item.Rows)
                {
                    structure.Append('\u0002').Append(row.Path);
                }
                structure.Append('\n');
                captions.TryAdd(item.Path, CaptionRead(item));
                continue;
            }
            // A second label on the same object keeps its own key.
            var key = item.Path;
            for (var n = 1; labels.ContainsKey(key); n++)
            {
                key = item.Path + "#" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            labels[key] = item.Text;
            keys[item] = key;
        }
        return (new PartRead(name, structure.ToString(), captions, labels, lines), keys);
    }

    /// <summary>What a button or grey look says: its caption, and a list's rows.</summary>
    private static string CaptionRead(ScreenItem item)
    {
        if (item.Rows.Count == 0)
        {
            return item.Text;
        }
        var read = new StringBuilder(item.Text);
        foreach (var row in item.Rows)
        {
            read.Append('\u0002').Append(row.Text);
        }
        return read.ToString();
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
