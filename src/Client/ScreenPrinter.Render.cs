using System.Globalization;
using System.Text;
using Engine.UI;

namespace HeadlessClient;

// The whole screen as it prints: numbered buttons, captions beside their values, covered layers on one line.
public sealed partial class ScreenPrinter
{
    /// <summary>What parts as printed above that share a line stand between.</summary>
    public const string SameLinesJoint = "  |  ";

    /// <summary>How a line of parts as printed above starts.</summary>
    public const string SameLineStart = "   = 同上: ";

    /// <summary>A part as printed above within one print: the items it shows now and the numbers its buttons bear.</summary>
    private sealed class SameLine
    {
        public List<ScreenItem> Items { get; } = [];

        public List<int> Numbers { get; } = [];

        // Its items whose words changed: no name for the part.
        public HashSet<ScreenItem> Changed { get; } = new(ReferenceEqualityComparer.Instance);
    }

    /// <summary>The whole screen, readably, numbered afresh: see the class summary.</summary>
    public static string Render(ScreenText screen) => Render(screen, ScreenNumbers.Fresh(screen));

    private static string Render(ScreenText screen, ScreenNumbers numbers) => Render(screen, numbers, null, null, null);

    /// <summary>
    /// The whole screen, its buttons by <paramref name="numbers"/>; a part of it (its first two path
    /// steps) of three lines or more whose buttons are in their places under their numbers as at one
    /// of its last prints in <paramref name="printed"/>, none of its labels gone, prints on one line
    /// as its name and its buttons' numbers (none when it has no buttons), followed by its buttons
    /// and labels whose words changed or came since; within a part as long as a bar that changed, each piece (the next path step down) that
    /// reads so folds the same way. A part that was not on the screen printed last
    /// (<paramref name="present"/>, covered or not) prints whole when it comes again shorter than a
    /// bar, as a box that opens again. <paramref name="reads"/> gets what each part and piece reads now.
    /// The covered layers' line is left out unless <paramref name="tellCover"/>.
    /// </summary>
    private static string Render(ScreenText screen, ScreenNumbers numbers, Dictionary<string, List<PartRead>>? printed, HashSet<string>? present, List<PartRead>? reads,
        Dictionary<string, string>? told = null, bool tellCover = true)
    {
        var text = new StringBuilder();
        text.Append("== ").Append(screen.Title).Append('\n');
        var titles = new Dictionary<string, string>(StringComparer.Ordinal);
        var items = screen.Items;
        var coveredTold = false;
        var folds = Folds(screen, numbers, printed, present, reads);
        var sameLines = new Dictionary<string, SameLine>(StringComparer.Ordinal);
        var changedParts = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var covered = item.CoveredLayer is not null && !item.IsTappable;
            if (!covered && folds.TryGetValue(item, out var fold))
            {
                i += SamePartItem(text, items, i, fold, folds, numbers, sameLines, changedParts, titles, told);
                continue;
            }
            if (covered)
            {
                // Everything covered, wherever it lies in the tree, on one line: what lies beneath
                // first, then what can be tapped over it.
                if (!coveredTold)
                {
                    coveredTold = true;
                    if (tellCover)
                    {
                        text.Append(CoverLine(CoveredLayers(screen)));
                    }
                }
                continue;
            }
            i += ItemLines(text, items, i, numbers, titles);
        }
        var rendered = text.ToString();
        foreach (var (part, line) in sameLines)
        {
            // A part of labels alone needs no line: unchanged it is left out, changed its changes say so.
            // One with buttons is named with their numbers; with nothing of its own below it is marked,
            // to share its line with the next such.
            var named = line.Numbers.Count == 0 ? null : PartName(part, line.Items, line.Changed) + " " + Runs(line.Numbers);
            var replacement = named is null ? string.Empty
                : changedParts.Contains(part) ? SameLineStart + named + "，现在:\n"
                : "\u0004" + named + "\n";
            rendered = rendered.Replace("\u0003" + part + "\n", replacement, StringComparison.Ordinal);
        }
        return sameLines.Count > 0 ? JoinSameLines(rendered) : rendered;
    }

    /// <summary>
    /// Parts as printed above that follow one another with nothing of theirs below share one line
    /// (the account bar, the navigation and the top buttons of every print), each named with its
    /// numbers, as long as the line stays within <see cref="MostLineLength"/>.
    /// </summary>
    private static string JoinSameLines(string rendered)
    {
        var lines = rendered.Split('\n');
        var text = new StringBuilder(rendered.Length);
        var joining = false;
        var lineLength = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var same = line.StartsWith('\u0004');
            if (same && joining && lineLength + SameLinesJoint.Length + line.Length - 1 <= MostLineLength)
            {
                text.Append(SameLinesJoint).Append(line.AsSpan(1));
                lineLength += SameLinesJoint.Length + line.Length - 1;
                continue;
            }
            if (i > 0)
            {
                text.Append('\n');
            }
            if (same)
            {
                text.Append(SameLineStart).Append(line.AsSpan(1));
                lineLength = SameLineStart.Length + line.Length - 1;
            }
            else
            {
                text.Append(line);
            }
            joining = same;
        }
        return text.ToString();
    }

    /// <summary>
    /// An item of a part as printed above: its button gives the part's one line its number now, and
    /// prints below it, as a label does, only when its words changed. Returns how many more items it took (a caption's value).
    /// </summary>
    private static int SamePartItem(StringBuilder text, IReadOnlyList<ScreenItem> items, int i, Fold fold, Dictionary<ScreenItem, Fold> folds,
        ScreenNumbers numbers, Dictionary<string, SameLine> sameLines, HashSet<string> changedParts, Dictionary<string, string> titles,
        Dictionary<string, string>? told)
    {
        var (before, keys, _) = fold;
        // Changed since the print matched, unless the last full print showed it as it reads now.
        bool Changed(ScreenItem label) =>
            keys.TryGetValue(label, out var key) && (!before.Labels.TryGetValue(key, out var was) || was != label.Text)
            && !(told is not null && told.TryGetValue(key, out var last) && last == label.Text);
        var item = items[i];
        var part = before.Name;
        if (!sameLines.TryGetValue(part, out var line))
        {
            line = new SameLine();
            sameLines[part] = line;
            text.Append('\u0003').Append(part).Append('\n');
        }
        line.Items.Add(item);
        if (item.IsTappable || item.Disabled)
        {
            if (item.IsTappable)
            {
                line.Numbers.Add(numbers.Of(item.Path));
            }
            if (!before.Captions.TryGetValue(item.Path, out var said) || said != CaptionRead(item))
            {
                // Its place and number as printed, its words not: its own line below.
                line.Changed.Add(item);
                changedParts.Add(part);
                ItemLines(text, items, i, numbers, new Dictionary<string, string>(StringComparer.Ordinal));
            }
            return 0;
        }
        if (!item.Disabled && i + 1 < items.Count && TitlesValue(item, items[i + 1]) && folds.TryGetValue(items[i + 1], out var next) && next.Before == before)
        {
            line.Items.Add(items[i + 1]);
            if (Changed(item) || Changed(items[i + 1]))
            {
                changedParts.Add(part);
                text.Append("   ").Append(ScreenText.OneLine(item.Text)).Append(": ").Append(ScreenText.OneLine(items[i + 1].Text)).Append('\n');
            }
            return 1;
        }
        // A heading folded as printed above has been shown too: the same one in a later part reads no more.
        var again = IsHeadingAgain(item, titles);
        if (!item.Disabled && Changed(item) && !again)
        {
            line.Changed.Add(item);
            changedParts.Add(part);
            text.Append("   ").Append(ScreenText.OneLine(item.Text)).Append('\n');
        }
        return 0;
    }

    /// <summary>The layers a cover lies over, in reading order.</summary>
    private static string[] CoveredLayers(ScreenText screen) =>
        [.. screen.Items.Where(c => c.CoveredLayer is not null && !c.IsTappable).Select(c => c.CoveredLayer).OfType<string>().Distinct(StringComparer.Ordinal)];

    /// <summary>The covered layers on one line; empty when nothing is covered.</summary>
    private static string CoverLine(string[] layers) =>
        layers.Length == 0 ? string.Empty : "   (遮住: " + LayersWithin(layers, MostLineLength - "   (遮住: )".Length) + ")\n";

    /// <summary>
    /// Whether every layer of <paramref name="layers"/> was covered at the print before, named in
    /// <paramref name="before"/> itself or within a layer it names.
    /// </summary>
    private static bool CoveredBefore(string[] layers, string[]? before) =>
        before is { Length: > 0 } && layers.All(layer => before.Any(w => layer == w || layer.StartsWith(w + "/", StringComparison.Ordinal)));

    /// <summary>The line of one item not covered; returns how many more items it took (a caption's value).</summary>
    private static int ItemLines(StringBuilder text, IReadOnlyList<ScreenItem> items, int i, ScreenNumbers numbers, Dictionary<string, string> titles)
    {
        var item = items[i];
        var shown = ScreenText.OneLine(item.Text);
        switch (item.Kind)
        {
            case ScreenItemKind.Label when item.Disabled:
                text.Append(ScreenText.DisabledMark).Append(' ').Append(shown.Length > 0 ? shown : ScreenText.NoCaption).Append("  <").Append(item.Path).Append(">\n");
                break;
            case ScreenItemKind.Label when i + 1 < items.Count && TitlesValue(item, items[i + 1]):
                text.Append("   ").Append(shown).Append(": ").Append(ScreenText.OneLine(items[i + 1].Text)).Append('\n');
                return 1;
            case ScreenItemKind.Label when IsCaptionAlone(items, i):
                // A value's caption whose value shows nothing now says nothing either.
                break;
            case ScreenItemKind.Label:
                // The same heading again in another part of the screen (a screen's title in its own bar
                // and in the top bar) reads once.
                if (!IsHeadingAgain(item, titles))
                {
                    text.Append("   ").Append(shown).Append('\n');
                }
                break;
            case ScreenItemKind.Button:
                text.Append(ButtonLine(item, numbers.Of(item.Path))).Append('\n');
                break;
            case ScreenItemKind.Input:
                text.Append(InputLine(item, numbers.Of(item.Path))).Append('\n');
                break;
        }
        return 0;
    }

    /// <summary>
    /// Whether a label is a heading printed already in another part of the screen (a screen's title in
    /// its own bar and in the top bar), which reads once; a first one is kept in <paramref name="titles"/>.
    /// </summary>
    private static bool IsHeadingAgain(ScreenItem item, Dictionary<string, string> titles)
    {
        var shown = ScreenText.OneLine(item.Text);
        return IsTitle(shown) && shown.Any(char.IsLetter) && !titles.TryAdd(shown, Branch(item.Path)) && titles[shown] != Branch(item.Path);
    }

    /// <summary>A label named "Caption" alone in its object: the value it titles is empty, so not on the screen.</summary>
    private static bool IsCaptionAlone(IReadOnlyList<ScreenItem> items, int i)
    {
        var path = items[i].Path;
        if (!path.EndsWith("/Caption", StringComparison.Ordinal))
        {
            return false;
        }
        var parent = Parent(path) + "/";
        return !items.Any(other => other.Path != path && other.Path.StartsWith(parent, StringComparison.Ordinal));
    }

    /// <summary>The one line for a screen with nothing to tap: what covers it, or what it says.</summary>
    private static string WaitingLine(ScreenText screen, out ScreenItem? named)
    {
        var covered = screen.Items.Select(i => i.CoveredLayer).OfType<string>().Distinct().ToList();
        named = covered.Count > 0 ? null : screen.Items.FirstOrDefault(i => i.CoveredLayer is null && i.Text.Length > 0);
        // A view with no button over covered layers (a result's animation) still says what it shows.
        var says = covered.Count > 0
            ? string.Join(" / ", screen.Items.Where((item, i) => item.CoveredLayer is null && item.Kind == ScreenItemKind.Label && item.Text.Length > 0 && !IsCaptionAlone(screen.Items, i)).Select(item => ScreenText.OneLine(item.Text)))
            : "";
        var what = covered.Count > 0 ? "遮住: " + LayersWithin(covered, MostLineLength / 2) + (says.Length > 0 ? "；显示 " + says : "") : named is null ? "空白" : ScreenText.OneLine(named.Text);
        return "== " + screen.Title + ": 无可点击 (" + what + ")\n";
    }

    private static string InputLine(ScreenItem item, int number) =>
        string.Create(CultureInfo.InvariantCulture, $"[{number}] 输入框: \"{ScreenText.OneLine(item.Text)}\"  <{item.Path}>");

    private static string ButtonLine(ScreenItem item, int number)
    {
        var line = new StringBuilder();
        line.Append('[').Append(number.ToString(CultureInfo.InvariantCulture)).Append("] ");
        if (item.Checked is bool on)
        {
            line.Append(on ? "(x) " : "( ) ");
        }
        line.Append(ScreenText.Caption(item, ScreenText.OneLine(item.Text))).Append("  <").Append(item.Path).Append('>');
        AppendRows(line, item);
        return line.ToString();
    }

    /// <summary>A list's rows, one line each under the list's line; a row that titles the next reads with it, as labels do.</summary>
    private static void AppendRows(StringBuilder line, ScreenItem list)
    {
        var rows = list.Rows;
        for (int i = 0, shown = 0; i < rows.Count; i++)
        {
            line.Append("\n      ").Append((++shown).ToString(CultureInfo.InvariantCulture)).Append(". ").Append(ScreenText.OneLine(rows[i].Text));
            if (i + 1 < rows.Count && TitlesValue(rows[i], rows[i + 1]))
            {
                line.Append(": ").Append(ScreenText.OneLine(rows[++i].Text));
            }
            line.Append("  <").Append(rows[i].Path).Append('>');
        }
    }
}
