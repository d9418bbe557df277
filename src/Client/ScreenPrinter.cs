using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Engine.UI;

namespace HeadlessClient;

/// <summary>How the client prints the screen.</summary>
public enum ScreenMode
{
    /// <summary>A full screen when what can be tapped changes, else one line per changed text.</summary>
    Changes,
    /// <summary>The whole screen at every change, as it reads.</summary>
    Full,
    /// <summary>Nothing; the play's "* " lines still come.</summary>
    Off,
}

/// <summary>
/// Prints the screen for a person to follow. A full screen (labels beside the values they title,
/// a list's rows one per line, covered layers named on one line, disabled buttons marked, each
/// title once) when what can be tapped changes, also when it comes back after a wait: a screen
/// as printed last says so in one line, and a part of it that stayed on the screen and reads as
/// when it last printed in full (the account bar, the navigation) prints on one line with its
/// buttons' numbers; the show command prints every part. While nothing can be tapped, as under a wait overlay, one
/// line, printed once while the screen flickers between it and the same screen. Otherwise one
/// "~ text  &lt;path&gt;" line per changed text, each at most once per game second, and the
/// ticking clocks of the top layer together on one line at most once a game second, so a battle
/// reads at the pace of a person. What a cover lies over changes unseen. A listener given as
/// <c>rendered</c> hears every screen that differs from the one before, in every mode.
/// </summary>
public sealed partial class ScreenPrinter(TextWriter output, Action<ScreenText>? rendered = null)
{
    /// <summary>The shortest game time between two prints of changes that no command caused.</summary>
    public const double ChangeInterval = 1.0;

    // A part this long that comes back is a bar, a menu or a screen; a shorter one, a box or a
    // pop-up that opens again, is read again.
    private const int BarLines = 6;

    private readonly Dictionary<string, string> textsShown = new(StringComparer.Ordinal);
    private readonly Dictionary<string, double> printedAt = new(StringComparer.Ordinal);
    private string? structureShown;
    private string? renderedShown;
    // The last screen handed to the rendered listener, whatever the mode prints.
    private ScreenText? renderedHeard;
    // The structure of the last full print: a screen that comes back to it says so and prints its changes.
    private string? structurePrinted;
    // While nothing can be tapped, what went is kept for the screen that comes back.
    private bool waiting;
    // The last "nothing to tap" line and whether the screen's return was told since: a screen that
    // flickers between a wait and itself (cards landing, a request and its answer) reads once.
    private string? waitingLinePrinted;
    private bool backTold;
    // When the top layer's clocks last printed: they tick together, one line a game second.
    private double clocksPrintedAt = double.NegativeInfinity;
    // What each part of the screen read when it last printed, and the parts on the screen then
    // (covered or not): a part that reads so again (the account bar, the navigation) prints on one line.
    private readonly Dictionary<string, PartRead> partsPrinted = new(StringComparer.Ordinal);
    private readonly HashSet<string> partsPresent = new(StringComparer.Ordinal);
    private ScreenMode mode = ScreenMode.Changes;

    /// <summary>How the screen prints; turning changes back on prints the whole screen first.</summary>
    public ScreenMode Mode
    {
        get => mode;
        set
        {
            if (value != mode)
            {
                structureShown = null;
                structurePrinted = null;
                renderedShown = null;
                partsPrinted.Clear();
                partsPresent.Clear();
            }
            mode = value;
        }
    }

    // Read by the input thread, which stamps each typed line with the screen it was typed on.
    private volatile ScreenText? shown;

    /// <summary>The screen last printed in full: its numbers are the ones the user reads.</summary>
    public ScreenText? Shown
    {
        get => shown;
        private set => shown = value;
    }

    /// <summary>Prints what changed since the last print, by the mode's rules, at game time <paramref name="now"/>.</summary>
    public void AfterFrame(ScreenText screen, double now) => Print(screen, now, force: false);

    /// <summary>
    /// Prints every change still held back by <see cref="ChangeInterval"/>: before a command, so
    /// the user sees the screen the command acts on.
    /// </summary>
    public void Flush(ScreenText screen, double now) => Print(screen, now, force: true);

    private void Print(ScreenText screen, double now, bool force)
    {
        if (rendered is not null && !screen.Equals(renderedHeard))
        {
            renderedHeard = screen;
            rendered(screen);
        }
        switch (Mode)
        {
            case ScreenMode.Off:
                return;
            case ScreenMode.Full:
                if (!screen.Equals(Shown))
                {
                    Shown = screen;
                    Write(screen.ToString());
                }
                return;
        }
        var structure = Structure(screen);
        if (structure != structureShown && screen.Tappables.Count == 0)
        {
            // A wait overlay or a loading screen: one line (once, while it flickers with the same
            // screen), and the screen before it stays the one its return is compared with.
            structureShown = structure;
            waiting = true;
            var line = WaitingLine(screen, out var named);
            foreach (var (key, item, value) in Keyed(screen))
            {
                if (ReferenceEquals(item, named))
                {
                    textsShown[key] = value;
                    printedAt[key] = now;
                }
            }
            var again = line == waitingLinePrinted;
            waitingLinePrinted = line;
            // What else it shows follows as changes, so a loading screen's progress reads as it moves.
            Write((again ? string.Empty : line) + Changes(screen, now, force: true, gone: false));
            return;
        }
        if (structure != structureShown)
        {
            var comingBack = waiting;
            waiting = false;
            structureShown = structure;
            Shown = screen;
            var rendered = Render(screen);
            if (!(comingBack && structure == structurePrinted) && rendered != renderedShown)
            {
                structurePrinted = structure;
                renderedShown = rendered;
                waitingLinePrinted = null;
                backTold = false;
                Remember(screen, now);
                Write(Render(screen, partsPrinted, partsPresent, out var parts));
                RememberParts(screen, parts);
                return;
            }
            if (comingBack && !backTold && structure == structurePrinted)
            {
                // Taps are taken again on the screen printed last: said in one line, its numbers as
                // above, and what changed meanwhile follows.
                backTold = true;
                Write(string.Create(CultureInfo.InvariantCulture, $"== {screen.Title}: back, as printed above ({screen.Tappables.Count} to tap)\n"));
            }
        }
        Write(Changes(screen, now, force, gone: !waiting));
    }

    /// <summary>Prints the whole screen now (the show command).</summary>
    public void PrintFull(ScreenText screen, double now)
    {
        if (Mode != ScreenMode.Full && screen.Tappables.Count == 0)
        {
            // Nothing to tap (a spin, a wait): what covers it or what it says, as the changes print it.
            Write(WaitingLine(screen, out _));
            return;
        }
        Shown = screen;
        waiting = false;
        waitingLinePrinted = null;
        backTold = false;
        structureShown = Structure(screen);
        structurePrinted = structureShown;
        renderedShown = Render(screen, null, null, out var parts);
        RememberParts(screen, parts);
        Remember(screen, now);
        Write(Mode == ScreenMode.Full ? screen.ToString() : renderedShown);
    }

    private void RememberParts(ScreenText screen, Dictionary<string, PartRead> parts)
    {
        partsPresent.Clear();
        partsPresent.UnionWith(screen.Items.Select(i => Branch(i.Path)));
        foreach (var reads in parts.Values)
        {
            partsPrinted[reads.Name] = reads;
        }
    }

    /// <summary>What decides the numbering and what a tap can reach: the scene, the tappable items and the disabled buttons.</summary>
    public static string Structure(ScreenText screen)
    {
        var key = new StringBuilder(screen.Title);
        foreach (var item in screen.Items)
        {
            if (item.IsTappable || item.Disabled)
            {
                key.Append('\n').Append(item.Kind).Append(item.Disabled ? "-" : "+").Append(item.Path).Append('#').Append(item.Rows.Count);
            }
        }
        return key.ToString();
    }

    /// <summary>The whole screen, readably: see the class summary.</summary>
    public static string Render(ScreenText screen) => Render(screen, null, null, out _);

    /// <summary>
    /// The whole screen; a part of it (its first two path steps) of three lines or more whose
    /// buttons are as when last printed in <paramref name="printed"/>, none of its labels gone,
    /// prints on one line with its buttons' numbers, followed by its labels that changed or came
    /// since. A part that was not on the screen printed last (<paramref name="present"/>, covered
    /// or not) prints whole when it comes again shorter than a bar, as a box that opens again.
    /// <paramref name="parts"/> gets what each part reads now.
    /// </summary>
    private static string Render(ScreenText screen, Dictionary<string, PartRead>? printed, HashSet<string>? present, out Dictionary<string, PartRead> parts)
    {
        var text = new StringBuilder();
        text.Append("== ").Append(screen.Title).Append('\n');
        var number = 0;
        var titles = new Dictionary<string, string>(StringComparer.Ordinal);
        var items = screen.Items;
        var coveredTold = false;
        parts = Parts(screen, out var keys);
        var same = new Dictionary<string, PartRead>(StringComparer.Ordinal);
        foreach (var (part, reads) in parts)
        {
            if (reads.Lines >= 3 && printed is not null && printed.TryGetValue(reads.Name, out var before) && before.Structure == reads.Structure
                && before.Labels.Keys.All(reads.Labels.ContainsKey)
                && (present!.Contains(part) || reads.Lines >= BarLines))
            {
                same[part] = before;
            }
        }
        var sameLines = new Dictionary<string, StringBuilder>(StringComparer.Ordinal);
        var changedParts = new HashSet<string>(StringComparer.Ordinal);
        bool Changed(ScreenItem label, PartRead before) =>
            keys.TryGetValue(label, out var key) && (!before.Labels.TryGetValue(key, out var was) || was != label.Text);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!(item.CoveredLayer is not null && !item.IsTappable) && same.TryGetValue(Branch(item.Path), out var before))
            {
                // As printed above: one line for the part, holding its buttons with their numbers now,
                // and below it the labels that changed.
                var part = before.Name;
                if (!sameLines.TryGetValue(part, out var line))
                {
                    line = new StringBuilder();
                    sameLines[part] = line;
                    text.Append('\u0003').Append(part).Append('\n');
                }
                if (item.IsTappable)
                {
                    line.Append(line.Length == 0 ? ": " : "  ").Append('[').Append((++number).ToString(CultureInfo.InvariantCulture)).Append("] ")
                        .Append(item.Kind == ScreenItemKind.Input ? "input: \"" + ScreenText.OneLine(item.Text) + "\"" : ShortCaption(item));
                }
                else if (!item.Disabled && i + 1 < items.Count && TitlesValue(item, items[i + 1]))
                {
                    if (Changed(item, before) || Changed(items[i + 1], before))
                    {
                        changedParts.Add(part);
                        text.Append("   ").Append(ScreenText.OneLine(item.Text)).Append(": ").Append(ScreenText.OneLine(items[i + 1].Text)).Append('\n');
                    }
                    i++;
                }
                else if (!item.Disabled && Changed(item, before))
                {
                    changedParts.Add(part);
                    text.Append("   ").Append(ScreenText.OneLine(item.Text)).Append('\n');
                }
                continue;
            }
            if (item.CoveredLayer is not null && !item.IsTappable)
            {
                // Everything covered, wherever it lies in the tree, on one line: what lies beneath
                // first, then what can be tapped over it.
                if (!coveredTold)
                {
                    coveredTold = true;
                    var layers = items.Where(c => !c.IsTappable).Select(c => c.CoveredLayer).OfType<string>().Distinct(StringComparer.Ordinal);
                    text.Append("   (covered: ").Append(string.Join(", ", layers)).Append(")\n");
                }
                continue;
            }
            var shown = ScreenText.OneLine(item.Text);
            switch (item.Kind)
            {
                case ScreenItemKind.Label when item.Disabled:
                    text.Append(ScreenText.DisabledMark).Append(' ').Append(shown.Length > 0 ? shown : ScreenText.NoCaption).Append("  <").Append(item.Path).Append(">\n");
                    break;
                case ScreenItemKind.Label:
                    if (i + 1 < items.Count && TitlesValue(item, items[i + 1]))
                    {
                        text.Append("   ").Append(shown).Append(": ").Append(ScreenText.OneLine(items[i + 1].Text)).Append('\n');
                        i++;
                    }
                    else if (IsTitle(shown) && shown.Any(char.IsLetter) && !titles.TryAdd(shown, Branch(item.Path)) && titles[shown] != Branch(item.Path))
                    {
                        // The same heading again in another part of the screen (a screen's title in its own bar and in the top bar).
                    }
                    else
                    {
                        text.Append("   ").Append(shown).Append('\n');
                    }
                    break;
                case ScreenItemKind.Button:
                    text.Append(ButtonLine(item, ++number)).Append('\n');
                    break;
                case ScreenItemKind.Input:
                    text.Append('[').Append(++number).Append("] input: \"").Append(shown).Append("\"  <").Append(item.Path).Append(">\n");
                    break;
            }
        }
        var rendered = text.ToString();
        foreach (var (part, line) in sameLines)
        {
            var now = changedParts.Contains(part) ? (line.Length == 0 ? ", now:" : "; now:") : string.Empty;
            rendered = rendered.Replace("\u0003" + part + "\n", "   = " + part + ", as printed above" + line + now + "\n", StringComparison.Ordinal);
        }
        return rendered;
    }

    /// <summary>The one line for a screen with nothing to tap: what covers it, or what it says.</summary>
    private static string WaitingLine(ScreenText screen, out ScreenItem? named)
    {
        var covered = screen.Items.Select(i => i.CoveredLayer).OfType<string>().Distinct().ToList();
        named = covered.Count > 0 ? null : screen.Items.FirstOrDefault(i => i.CoveredLayer is null && i.Text.Length > 0);
        // A view with no button over covered layers (a result's animation) still says what it shows.
        var says = covered.Count > 0
            ? string.Join(" / ", screen.Items.Where(i => i.CoveredLayer is null && i.Kind == ScreenItemKind.Label && i.Text.Length > 0).Select(i => ScreenText.OneLine(i.Text)))
            : "";
        var what = covered.Count > 0 ? "covered: " + string.Join(", ", covered) + (says.Length > 0 ? "; showing " + says : "") : named is null ? "empty" : ScreenText.OneLine(named.Text);
        return "== " + screen.Title + ": nothing to tap (" + what + ")\n";
    }

    /// <summary>
    /// A caption followed by the value it titles, as every layout pairs them: the caption's object
    /// is named "Caption" or "Title" (or ends so) and the value is the next label of the same
    /// parent, neither covered.
    /// </summary>
    public static bool TitlesValue(ScreenItem title, ScreenItem value)
    {
        if (title.Kind != ScreenItemKind.Label || value.Kind != ScreenItemKind.Label || title.Disabled || value.Disabled
            || title.CoveredLayer is not null || value.CoveredLayer is not null || title.Path == value.Path || !IsTitle(title.Text))
        {
            return false;
        }
        // A caption whose value is empty sits right before the next caption: it titles nothing then.
        return IsTitleName(title.Path) && !IsTitleName(value.Path) && Parent(title.Path) == Parent(value.Path);
    }

    private static bool IsTitleName(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return name.EndsWith("Caption", StringComparison.Ordinal) || name.EndsWith("Title", StringComparison.Ordinal);
    }

    /// <summary>For each label a caption titles, the caption's text.</summary>
    public static Dictionary<ScreenItem, string> Captions(ScreenText screen)
    {
        var captions = new Dictionary<ScreenItem, string>(ReferenceEqualityComparer.Instance);
        for (var i = 1; i < screen.Items.Count; i++)
        {
            if (TitlesValue(screen.Items[i - 1], screen.Items[i]))
            {
                captions[screen.Items[i]] = ScreenText.OneLine(screen.Items[i - 1].Text);
            }
        }
        return captions;
    }

    private static bool IsTitle(string text) => text.Length is > 0 and <= 16 && !text.Any(char.IsAsciiDigit);

    /// <summary>The part of the screen a path lies in: its first two steps.</summary>
    private static string Branch(string path)
    {
        var first = path.IndexOf('/');
        var second = first < 0 ? -1 : path.IndexOf('/', first + 1);
        return second < 0 ? path : path[..second];
    }

    private static string Parent(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? string.Empty : path[..slash];
    }

    private static string ButtonLine(ScreenItem item, int number)
    {
        var line = new StringBuilder();
        line.Append('[').Append(number.ToString(CultureInfo.InvariantCulture)).Append("] ");
        if (item.Checked is bool on)
        {
            line.Append(on ? "(x) " : "( ) ");
        }
        line.Append(ScreenText.Caption(item, ScreenText.OneLine(item.Text))).Append("  <").Append(item.Path).Append('>');
        ScreenText.AppendRows(line, item);
        return line.ToString();
    }

    /// <summary>One line per text that changed or appeared, "- " for one that went; nothing for what a cover lies over.</summary>
    private string Changes(ScreenText screen, double at, bool force, bool gone = true)
    {
        var text = new StringBuilder();
        var now = Keyed(screen);
        var number = 0;
        var numbers = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var item in screen.Items)
        {
            if (item.IsTappable)
            {
                numbers[item.Path] = ++number;
            }
        }
        var present = new HashSet<string>(StringComparer.Ordinal);
        var captions = Captions(screen);
        var clocks = new List<string>();
        var clocksDue = force || at - clocksPrintedAt >= ChangeInterval;
        var titledValues = TitledValues(now);
        for (var index = 0; index < now.Count; index++)
        {
            var (key, item, value) = now[index];
            present.Add(key);
            if (item.CoveredLayer is not null || (textsShown.TryGetValue(key, out var before) && before == value)
                || (!force && printedAt.TryGetValue(key, out var last) && at - last < ChangeInterval))
            {
                // Unchanged, covered, or printed less than a game second ago: held until its second is up.
                continue;
            }
            if (titledValues.TryGetValue(index, out var titled) && ShowsNew(now[titled]))
            {
                // A caption whose value changes with it is told on the value's line.
                textsShown[key] = value;
                printedAt[key] = at;
                continue;
            }
            if (!item.IsTappable && IsClock(item.Text) && before is not null && IsClock(before))
            {
                // A ticking clock: the screen's clocks share one line a game second.
                if (clocksDue)
                {
                    textsShown[key] = value;
                    printedAt[key] = at;
                    clocks.Add((captions.TryGetValue(item, out var named) ? named + ": " : string.Empty) + ScreenText.OneLine(item.Text) + "  <" + item.Path + ">");
                }
                continue;
            }
            textsShown[key] = value;
            printedAt[key] = at;
            text.Append("~ ");
            if (item.IsTappable)
            {
                text.Append(item.Kind == ScreenItemKind.Input
                    ? string.Create(CultureInfo.InvariantCulture, $"[{numbers[item.Path]}] input: \"{ScreenText.OneLine(item.Text)}\"  <{item.Path}>")
                    : ButtonLine(item, numbers[item.Path]));
            }
            else
            {
                text.Append(item.Disabled ? ScreenText.DisabledMark + " " : string.Empty);
                if (captions.TryGetValue(item, out var caption))
                {
                    // A value changes with its name, as the full screen pairs them.
                    text.Append(caption).Append(": ");
                }
                text.Append(ScreenText.OneLine(item.Text)).Append("  <").Append(item.Path).Append('>');
            }
            text.Append('\n');
        }
        if (clocks.Count > 0)
        {
            clocksPrintedAt = at;
            text.Append("~ ").Append(string.Join("  |  ", clocks)).Append('\n');
        }
        // A text that went is told only on the same screen; under an overlay it is kept, for the
        // screen that comes back.
        foreach (var (key, was) in gone ? textsShown.ToArray() : [])
        {
            if (!present.Contains(key) && (force || !printedAt.TryGetValue(key, out var last) || at - last >= ChangeInterval))
            {
                textsShown.Remove(key);
                printedAt[key] = at;
                text.Append("- ").Append(ScreenText.OneLine(was.Split('\u0002')[0])).Append("  <").Append(key.Split('\u0001')[0]).Append(">\n");
            }
        }
        return text.ToString();
    }

    /// <summary>A clock's text: a time of day or a count-down, in colons ("00:00:18") or in words ("0小时29分钟31秒").</summary>
    private static bool IsClock(string text) => ClockPattern().IsMatch(text);

    [GeneratedRegex(@"\d{1,2}:\d{2}|\d+(?:天|小时|分钟|分)\s*\d+(?:小时|分钟|分|秒)", RegexOptions.CultureInvariant)]
    private static partial Regex ClockPattern();

    private void Remember(ScreenText screen, double at)
    {
        clocksPrintedAt = at;
        textsShown.Clear();
        foreach (var (key, _, value) in Keyed(screen))
        {
            textsShown[key] = value;
            printedAt[key] = at;
        }
    }

    /// <summary>For each caption of the keyed screen, the index of the value it titles.</summary>
    private static Dictionary<int, int> TitledValues(List<(string Key, ScreenItem Item, string Value)> keyed)
    {
        var titled = new Dictionary<int, int>();
        for (var i = 1; i < keyed.Count; i++)
        {
            if (TitlesValue(keyed[i - 1].Item, keyed[i].Item))
            {
                titled[i - 1] = i;
            }
        }
        return titled;
    }

    private bool ShowsNew((string Key, ScreenItem Item, string Value) entry) =>
        !textsShown.TryGetValue(entry.Key, out var shown) || shown != entry.Value;

    /// <summary>Each item with a key of its path (and its place among the items of that path) and what it shows.</summary>
    private static List<(string Key, ScreenItem Item, string Value)> Keyed(ScreenText screen)
    {
        var keyed = new List<(string, ScreenItem, string)>();
        var taken = new HashSet<string>(StringComparer.Ordinal);
        foreach (var item in screen.Items)
        {
            var value = item.Text + (item.Checked is bool on ? (on ? "\u0002x" : "\u0002 ") : string.Empty)
                + string.Concat(item.Rows.Select(r => "\u0002" + r.Text));
            var key = item.Path + "\u0001" + item.Kind;
            // A second label on the same object keeps its own entry.
            var candidate = key;
            for (var n = 1; !taken.Add(candidate); n++)
            {
                candidate = key + "\u0001" + n.ToString(CultureInfo.InvariantCulture);
            }
            keyed.Add((candidate, item, value));
        }
        return keyed;
    }

    private void Write(string text)
    {
        if (text.Length == 0)
        {
            return;
        }
        output.Write(text);
        output.Flush();
    }
}
