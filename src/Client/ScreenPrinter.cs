using System.Globalization;
using System.Text;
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
/// when it last printed in full, under the same numbers (the account bar, the navigation), prints on one line as
/// its name in a few words and its buttons' numbers; the show command prints every part, and a screen that opened beneath a cover
/// prints whole once the cover goes. While nothing can be tapped, as under a wait overlay, one
/// line, printed once while the screen flickers between it and the same screen. A screen whose
/// buttons only came, went or turned grey under the numbers printed says which on one line; a button
/// dealt a new number (its list row took another record) prints again as a change, with that number.
/// Otherwise one "~ text  &lt;path&gt;" line per changed text, each at most once per game second
/// (a value that ticks, every <see cref="TickInterval"/>), the same text come in several places
/// once with its count, what went at once on one line, and the ticking clocks of the top layer
/// together on one line every <see cref="TickInterval"/>, so a battle reads at the pace of a
/// person. What a cover lies over changes unseen. A listener given as
/// <c>rendered</c> hears every screen that differs from the one before, in every mode.
/// </summary>
public sealed partial class ScreenPrinter(TextWriter output, Action<ScreenText>? rendered = null)
{
    /// <summary>The shortest game time between two prints of changes that no command caused.</summary>
    public const double ChangeInterval = 1.0;

    // A part this long that comes back is a bar, a menu or a screen; a shorter one, a box or a
    // pop-up that opens again, is read again.
    private const int BarLines = 6;

    // How many of a part's last prints a read may match: a screen, a box over it and the box's own.
    private const int PrintsKept = 4;

    private readonly Dictionary<string, string> textsShown = new(StringComparer.Ordinal);
    private readonly Dictionary<string, double> printedAt = new(StringComparer.Ordinal);
    private string? structureShown;
    private string? renderedShown;
    // The screen and numbers whose rendering is renderedShown, not rendered yet.
    private (ScreenText Screen, ScreenNumbers Numbers)? renderedPending;
    // The last screen handed to the rendered listener, whatever the mode prints.
    private ScreenText? renderedHeard;
    // The structure of the last full print: a screen that comes back to it says so and prints its changes.
    private string? structurePrinted;
    // While nothing can be tapped, what went is kept for the screen that comes back.
    private bool waiting;
    private double waitingSince;
    // The last "nothing to tap" line and whether the screen's return was told since: a screen that
    // flickers between a wait and itself (cards landing, a request and its answer) reads once.
    private string? waitingLinePrinted;
    // The line of the wait under way, held back until the wait lasts or something prints under it.
    private string? waitLinePending;
    private bool backTold;
    // When the top layer's clocks last printed: they tick together, one line a game second.
    private double clocksPrintedAt = double.NegativeInfinity;
    // What each part of the screen (and each piece of one) read at its last few prints, the latest
    // first, and the parts and pieces on the screen then (covered or not): one that reads as at one
    // of them again (the account bar, the navigation, a screen back from a box of its own) prints on one line.
    private readonly Dictionary<string, List<PartRead>> partsPrinted = new(StringComparer.Ordinal);
    private readonly HashSet<string> partsPresent = new(StringComparer.Ordinal);
    // The screens shown at the last print or change: one that opens beneath a cover is told.
    private readonly HashSet<string> screensPresent = new(StringComparer.Ordinal);
    // The screens told opened beneath a cover: once the cover goes, the screen prints whole, not
    // yet read by the person, while the bars around it may still read "as above".
    private readonly HashSet<string> openedBeneath = new(StringComparer.Ordinal);
    // The texts a cover lay over at the last print or change.
    private readonly HashSet<string> coveredKeys = new(StringComparer.Ordinal);
    private ScreenMode mode = ScreenMode.Changes;
    // The screen of the last print, when it left nothing held back for a later frame (a change
    // within its interval, a clock not due): read again, the same snapshot prints nothing.
    private ScreenText? settledOn;
    private bool heldBack;
    // The covered layers of the last full print.
    private string[]? coverPrinted;

    // Each label's text as the last full print that showed it read.
    private readonly Dictionary<string, string> labelsTold = new(StringComparer.Ordinal);

    /// <summary>How the screen prints; turning changes back on prints the whole screen first.</summary>
    public ScreenMode Mode
    {
        get => mode;
        set
        {
            if (value != mode)
            {
                settledOn = null;
                structureShown = null;
                structurePrinted = null;
                renderedShown = null;
                renderedPending = null;
                partsPrinted.Clear();
                partsPresent.Clear();
                openedBeneath.Clear();
                coverPrinted = null;
                labelsTold.Clear();
            }
            mode = value;
        }
    }

    // Read by the input thread, which stamps each typed line with the screen it was typed on.
    private volatile ScreenText? shown;

    /// <summary>The screen last printed in full.</summary>
    public ScreenText? Shown
    {
        get => shown;
        private set => shown = value;
    }

    private volatile ScreenNumbers numbers = ScreenNumbers.None;

    /// <summary>The numbers the user reads: each button's, kept for as long as it stays on the screen.</summary>
    public ScreenNumbers Numbers => numbers;

    /// <summary>Prints what changed since the last print, by the mode's rules, at game time <paramref name="now"/>.</summary>
    public void AfterFrame(ScreenText screen, double now) => Print(screen, now, force: false);

    /// <summary>
    /// Prints every change still held back by <see cref="ChangeInterval"/>: before a command, so
    /// the user sees the screen the command acts on.
    /// </summary>
    public void Flush(ScreenText screen, double now)
    {
        Print(screen, now, force: true);
        commandAt = now;
    }

    private void Print(ScreenText screen, double now, bool force)
    {
        if (!force && ReferenceEquals(screen, settledOn))
        {
            // The screen printed last, read again with nothing held back: nothing to print.
            return;
        }
        heldBack = false;
        PrintChanges(screen, now, force);
        settledOn = heldBack ? null : screen;
    }

    private void PrintChanges(ScreenText screen, double now, bool force)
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
                    Write(AsRead(screen));
                }
                return;
        }
        var structure = StructureOf(screen);
        if (structure != structureShown && screen.Tappables.Count == 0)
        {
            // A wait overlay or a loading screen: one line (once, while it flickers with the same
            // screen), and the screen before it stays the one its return is compared with.
            structureShown = structure;
            if (!waiting)
            {
                waitingSince = now;
            }
            waiting = true;
            // A box that went meanwhile is a new message when it comes again, whatever it says.
            KeepPartsPresent(screen);
            var line = WaitingLine(screen, out var named);
            foreach (var (key, item, value) in Keyed(screen))
            {
                if (ReferenceEquals(item, named))
                {
                    textsShown[key] = value;
                    printedAt[key] = now;
                }
            }
            if (line != waitingLinePrinted)
            {
                waitLinePending = line;
            }
            // What else it shows follows as changes, so a loading screen's progress reads as it moves.
            var changes = Changes(screen, now, force: true, gone: false);
            Write(WaitLineDue(now, force || changes.Length > 0) + changes);
            return;
        }
        if (structure != structureShown)
        {
            var comingBack = waiting;
            if (now - waitingSince >= ChangeInterval)
            {
                // It lasted, though no frame told it: it is told before what comes back.
                Write(WaitLineDue(now, due: true));
            }
            // What went under the wait went when the wait began: the person has read it gone since.
            var next = numbers.Next(screen, now, comingBack ? waitingSince : now);
            if (!comingBack && structurePrinted is not null && Moves(screen, next) is { } moves)
            {
                // The same screen with a few buttons come, gone or grey: one line, then its changes.
                structureShown = structure;
                structurePrinted = structure;
                TakeMoves(screen, next, now);
                // Rendered only if a later screen is compared with it: a battle's kills move buttons every few seconds.
                renderedShown = null;
                renderedPending = (screen, numbers);
                Write(moves + Changes(screen, now, force: false));
                return;
            }
            waiting = false;
            structureShown = structure;
            Shown = screen;
            TakeNumbers(next, screen);
            coversShown = Covers(screen);
            // Back from a wait to the screen printed last, unless a part of it went meanwhile: a box
            // that came again is a new message, whatever it says.
            var back = comingBack && structure == structurePrinted;
            var cameAgain = back && screen.Tappables.Any(i => !partsPresent.Contains(Branch(i.Path)));
            string? rendered = null;
            if ((!back && (rendered = Render(screen, numbers)) != RenderedShown()) || cameAgain)
            {
                structurePrinted = structure;
                renderedShown = rendered ?? Render(screen, numbers);
                renderedPending = null;
                waitingLinePrinted = null;
                waitLinePending = null;
                backTold = false;
                Remember(screen, now);
                UncoversOpenedBeneath(screen);
                var reads = new List<PartRead>();
                // Only layers the print before had covered too (the same, or a box closed over
                // them): the person was just told.
                var cover = CoveredLayers(screen);
                var print = Render(screen, numbers, partsPrinted, partsPresent, reads, labelsTold, tellCover: !CoveredBefore(cover, coverPrinted));
                coverPrinted = cover;
                Write(print);
                RememberParts(screen, reads);
                return;
            }
            var waitTold = waitLinePending is null;
            waitLinePending = null;
            if (back && !backTold && waitTold)
            {
                // Taps are taken again on the screen printed last: said in one line, its numbers as
                // above, and what changed meanwhile follows.
                backTold = true;
                Write(string.Create(CultureInfo.InvariantCulture, $"== {screen.Title}: 回到上面印出的画面 ({screen.Tappables.Count} 个可点)\n"));
            }
        }
        else if (!waiting && numbers.RecordsChanged(screen))
        {
            // The same buttons, but a list row now holds another record: its items are dealt new numbers.
            TakeNumbers(numbers.Next(screen, now), screen);
        }
        var changed = Changes(screen, now, force, gone: !waiting);
        Write((waiting ? WaitLineDue(now, force || changed.Length > 0) : string.Empty) + changed);
    }

    /// <summary>
    /// The line of a wait not told yet, once it has lasted <see cref="ChangeInterval"/>, or at once
    /// when something prints under it or a command comes: a request answered within it goes unsaid,
    /// the screen that comes back printing as it would.
    /// </summary>
    private string WaitLineDue(double now, bool due)
    {
        if (waitLinePending is not { } line)
        {
            return string.Empty;
        }
        if (!due && now - waitingSince < ChangeInterval)
        {
            heldBack = true;
            return string.Empty;
        }
        waitLinePending = null;
        waitingLinePrinted = line;
        return line;
    }

    /// <summary>
    /// When a screen told opened beneath a cover shows uncovered now, the told ones are forgotten,
    /// and so are their parts' last prints: the person has not read them yet, so they print whole,
    /// while the bars around them, under the numbers they kept, may fold.
    /// </summary>
    private void UncoversOpenedBeneath(ScreenText screen)
    {
        if (openedBeneath.Count == 0
            || !screen.Items.Any(i => i.CoveredLayer is null && openedBeneath.Any(place => i.Path.StartsWith(place + "/", StringComparison.Ordinal))))
        {
            return;
        }
        foreach (var name in partsPrinted.Keys.Where(name => openedBeneath.Any(place => name == place || name.StartsWith(place + "/", StringComparison.Ordinal) || place.StartsWith(name + "/", StringComparison.Ordinal))).ToList())
        {
            partsPrinted.Remove(name);
        }
        openedBeneath.Clear();
    }

    /// <summary>Prints the whole screen now (the show command).</summary>
    public void PrintFull(ScreenText screen, double now)
    {
        settledOn = null;
        if (Mode != ScreenMode.Full && screen.Tappables.Count == 0)
        {
            // Nothing to tap (a spin, a wait): what covers it or what it says, as the changes print it.
            Write(WaitingLine(screen, out _));
            return;
        }
        Shown = screen;
        numbers = numbers.Next(screen, now);
        coversShown = Covers(screen);
        waiting = false;
        waitingLinePrinted = null;
        backTold = false;
        structureShown = StructureOf(screen);
        structurePrinted = structureShown;
        var reads = new List<PartRead>();
        renderedShown = Render(screen, numbers, null, null, reads);
        renderedPending = null;
        coverPrinted = CoveredLayers(screen);
        RememberParts(screen, reads);
        Remember(screen, now);
        UncoversOpenedBeneath(screen);
        Write(Mode == ScreenMode.Full ? AsRead(screen) : renderedShown);
    }

    /// <summary>The last screen shown as rendered, rendered now if its moves left it pending.</summary>
    private string? RenderedShown()
    {
        if (renderedPending is var (screen, shownNumbers))
        {
            renderedShown = Render(screen, shownNumbers);
            renderedPending = null;
        }
        return renderedShown;
    }

    /// <summary>Forgets the parts and pieces of the last print that are no longer on <paramref name="screen"/>.</summary>
    private void KeepPartsPresent(ScreenText screen)
    {
        // Its own method: a lambda over the screen in the frame's path would cost every frame.
        partsPresent.RemoveWhere(name => !screen.Items.Any(i => i.Path.StartsWith(name, StringComparison.Ordinal) && (i.Path.Length == name.Length || i.Path[name.Length] == '/')));
    }

    private void RememberParts(ScreenText screen, List<PartRead> parts)
    {
        if (labelsTold.Count > MostPathsKept)
        {
            labelsTold.Clear();
        }
        foreach (var read in parts)
        {
            // A second label on one object (keyed with its #) is not kept: its changes are not told apart.
            foreach (var (key, label) in read.Labels)
            {
                if (!key.Contains('#', StringComparison.Ordinal))
                {
                    labelsTold[key] = label;
                }
            }
        }
        partsPresent.Clear();
        partsPresent.UnionWith(screen.Items.Select(i => Branch(i.Path)));
        foreach (var reads in parts)
        {
            partsPresent.Add(reads.Name);
            if (!partsPrinted.TryGetValue(reads.Name, out var kept))
            {
                kept = [];
                partsPrinted[reads.Name] = kept;
            }
            kept.RemoveAll(read => read.Structure == reads.Structure);
            kept.Insert(0, reads);
            if (kept.Count > PrintsKept)
            {
                kept.RemoveAt(kept.Count - 1);
            }
        }
    }

    /// <summary>
    /// Takes the numbering of the screen now; an item that keeps its place but takes another number
    /// (its row's record changed) prints again among the changes, with the number it has now.
    /// </summary>
    private void TakeNumbers(ScreenNumbers next, ScreenText screen)
    {
        foreach (var item in screen.Tappables)
        {
            var was = numbers.Of(item.Path);
            if (was > 0 && next.Of(item.Path) != was)
            {
                Forget(item.Path);
            }
        }
        numbers = next;
    }

    private void Forget(string path)
    {
        var prefix = path + "\u0001";
        foreach (var key in textsShown.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).ToList())
        {
            textsShown.Remove(key);
            printedAt.Remove(key);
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

    /// <summary>The whole screen as the engine reads it, its input fields named in the terminal's words.</summary>
    private static string AsRead(ScreenText screen) => screen.ToString().Replace("] input: \"", "] 输入框: \"", StringComparison.Ordinal);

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
