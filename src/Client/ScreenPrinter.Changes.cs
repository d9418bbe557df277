using System.Globalization;
using System.Text.RegularExpressions;
using Engine.UI;

namespace HeadlessClient;

// The lines for what changed on a screen printed before: one per text, the clocks on one.
public sealed partial class ScreenPrinter
{
    /// <summary>One line per text that changed or appeared, "- " for one that went; nothing for what a cover lies over.</summary>
    private string Changes(ScreenText screen, double at, bool force, bool gone = true)
    {
        var text = changesText.Clear();
        var now = Keyed(screen);
        var present = presentKeys;
        present.Clear();
        var captions = CaptionsOf(screen);
        var clocks = clockLines;
        clocks.Clear();
        var clocksDue = force || at - clocksPrintedAt >= TickInterval;
        var lines = changedLines;
        lines.Clear();
        var titledValues = TitledValuesOf(screen, now);
        for (var index = 0; index < now.Count; index++)
        {
            var (key, item, value) = now[index];
            present.Add(key);
            if (wentAt.Count > 0)
            {
                wentAt.Remove(key);
            }
            if (item.CoveredLayer is not null || (textsShown.TryGetValue(key, out var before) && before == value))
            {
                // Unchanged, or covered.
                continue;
            }
            if (!force && printedAt.TryGetValue(key, out var last) && at - last < (ticking.Contains(key) || MovesAlong(before, value) ? TickInterval : ChangeInterval))
            {
                // Printed less than its interval ago: held until it is up.
                heldBack = true;
                continue;
            }
            Tick(key, at, before, value);
            // Changed since the last full print: what that print showed of it no longer holds.
            labelsTold.Remove(item.Path);
            var appears = before is null;
            if (appears)
            {
                shownSince[key] = at;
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
                    clocks.Add((captions.TryGetValue(item, out var named) ? named : string.Empty, ScreenText.OneLine(item.Text), item.Path));
                }
                else
                {
                    heldBack = true;
                }
                continue;
            }
            textsShown[key] = value;
            printedAt[key] = at;
            if (item.IsTappable)
            {
                var number = numbers.Of(item.Path);
                lines.Add(("~ " + (item.Kind == ScreenItemKind.Input ? InputLine(item, number) : ButtonLine(item, number)), string.Empty, item.Path));
            }
            else
            {
                // A value changes with its name, as the full screen pairs them.
                var shown = (item.Disabled ? ScreenText.DisabledMark + " " : string.Empty)
                    + (captions.TryGetValue(item, out var caption) ? caption + ": " : string.Empty) + ScreenText.OneLine(item.Text);
                var movedUp = MovedUp(item.Path, shown, at, ticking.Contains(key), appears);
                if (appears ? !Repeats(item.Path, shown, at) : !movedUp)
                {
                    lines.Add(("~ " + shown + "  <" + item.Path + ">", shown, item.Path));
                }
            }
        }
        AppendFolded(text, lines);
        foreach (var (screenBeneath, name) in OpenedBeneath(screen))
        {
            // A screen opened beneath the cover (the hang-up reward under a box): the numbers over it
            // stay, and the person knows what comes back when the cover goes.
            text.Append("~ 遮罩下打开了: ").Append(screenBeneath).Append(name.Length > 0 ? " (" + name + ")" : string.Empty).Append('\n');
            openedBeneath.Add(screenBeneath);
        }
        if (clocks.Count > 0)
        {
            clocksPrintedAt = at;
            text.Append(ClocksLine(clocks));
        }
        // A text that went is told only on the same screen; under an overlay it is kept, for the
        // screen that comes back. One that went while a cover lay over it was never seen to go.
        var went = wentTexts;
        went.Clear();
        absent.Clear();
        if (gone)
        {
            foreach (var shownText in textsShown)
            {
                if (!present.Contains(shownText.Key))
                {
                    absent.Add(shownText);
                }
            }
        }
        foreach (var (key, was) in absent)
        {
            if (!present.Contains(key) && coveredKeys.Contains(key))
            {
                textsShown.Remove(key);
                shownSince.Remove(key);
                continue;
            }
            if (!present.Contains(key) && !force && WentLately(key, at))
            {
                // Gone of itself a moment ago: told only if it does not come back as it was.
                heldBack = true;
                continue;
            }
            if (!present.Contains(key) && !force && printedAt.TryGetValue(key, out var printed) && at - printed < ChangeInterval)
            {
                // Gone less than its interval after it printed: told when the interval is up.
                heldBack = true;
                continue;
            }
            if (!present.Contains(key))
            {
                textsShown.Remove(key);
                wentAt.Remove(key);
                printedAt[key] = at;
                ticking.Remove(key);
                if (!Flashed(key, at))
                {
                    went.Add((ScreenText.OneLine(was.Split('\u0002')[0]), key.Split('\u0001')[0]));
                }
            }
        }
        AppendGone(text, went);
        if (gone)
        {
            // Under a wait's cover everything is covered for a moment: what goes meanwhile is told when the screen is back.
            RememberCovered(now);
        }
        return text.Length == 0 ? string.Empty : text.ToString();
    }

    /// <summary>
    /// Whether a text that shows a bar showed one before too: a bar that fills in seconds (a skill's
    /// charge, a life going down) prints its reading every <see cref="TickInterval"/> at most, and
    /// at once when it comes (it fired) or goes (it filled).
    /// </summary>
    private static bool MovesAlong(string? before, string value) => before is not null && BarWords.Shows(value) && BarWords.Shows(before);

    /// <summary>The keys of what a cover lies over now, so what goes from beneath it goes unsaid.</summary>
    private void RememberCovered(List<(string Key, ScreenItem Item, string Value)> keyed)
    {
        coveredKeys.Clear();
        foreach (var (key, item, _) in keyed)
        {
            if (item.CoveredLayer is not null)
            {
                coveredKeys.Add(key);
            }
        }
    }

    /// <summary>A clock's text: a time of day or a count-down, in colons ("00:00:18") or in words ("0小时29分钟31秒").</summary>
    private static bool IsClock(string text) => ClockPattern().IsMatch(text);

    [GeneratedRegex(@"\d{1,2}:\d{2}|\d+(?:天|小时|分钟|分)\s*\d+(?:小时|分钟|分|秒)", RegexOptions.CultureInvariant)]
    private static partial Regex ClockPattern();

    /// <summary>
    /// The screens that came beneath a cover since the last print or change, each with its first
    /// text; none while nothing can be tapped (a wait), which the next screen follows in full.
    /// </summary>
    private List<(string Screen, string Name)> OpenedBeneath(ScreenText screen)
    {
        var opened = openedScreens;
        opened.Clear();
        var now = ScreensOf(screen);
        foreach (var (place, (name, covered, items)) in now)
        {
            // A single text running by (a marquee line) is no screen.
            if (covered && items > 1 && !screensPresent.Contains(place) && screen.Tappables.Count > 0)
            {
                opened.Add((place, name));
            }
        }
        screensPresent.Clear();
        foreach (var place in now.Keys)
        {
            screensPresent.Add(place);
        }
        return opened;
    }

    /// <summary>
    /// The screens shown (an item's first three path steps), each with its first text, whether a
    /// cover lies over it and how many items it holds.
    /// </summary>
    private void FillScreens(ScreenText screen, Dictionary<string, (string Name, bool Covered, int Items)> screens)
    {
        screens.Clear();
        for (var i = 0; i < screen.Items.Count; i++)
        {
            var item = screen.Items[i];
            if (StringsOf(item).Place is not { } place)
            {
                continue;
            }
            screens[place] = screens.TryGetValue(place, out var seen)
                ? seen with { Items = seen.Items + 1 }
                : (ScreenText.OneLine(item.Text), item.CoveredLayer is not null && !item.IsTappable, 1);
        }
    }

    private void Remember(ScreenText screen, double at)
    {
        wentAt.Clear();
        screensPresent.Clear();
        screensPresent.UnionWith(ScreensOf(screen).Keys);
        clocksPrintedAt = at;
        textsShown.Clear();
        var keyed = Keyed(screen);
        var since = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (var (key, _, value) in keyed)
        {
            textsShown[key] = value;
            printedAt[key] = at;
            since[key] = shownSince.GetValueOrDefault(key, at);
        }
        shownSince.Clear();
        foreach (var (key, first) in since)
        {
            shownSince[key] = first;
        }
        RememberCovered(keyed);
    }

    /// <summary>For each caption of the keyed screen, the index of the value it titles.</summary>
    private static void FillTitledValues(List<(string Key, ScreenItem Item, string Value)> keyed, Dictionary<int, int> titled)
    {
        titled.Clear();
        for (var i = 1; i < keyed.Count; i++)
        {
            if (TitlesValue(keyed[i - 1].Item, keyed[i].Item))
            {
                titled[i - 1] = i;
            }
        }
    }

    private bool ShowsNew((string Key, ScreenItem Item, string Value) entry) =>
        !textsShown.TryGetValue(entry.Key, out var shown) || shown != entry.Value;

    /// <summary>Each item with a key of its path (and its place among the items of that path) and what it shows.</summary>
    private void FillKeyed(ScreenText screen, List<(string Key, ScreenItem Item, string Value)> keyed)
    {
        keyed.Clear();
        var taken = takenKeys;
        taken.Clear();
        for (var i = 0; i < screen.Items.Count; i++)
        {
            var item = screen.Items[i];
            var (key, value, _) = StringsOf(item);
            // A second label on the same object keeps its own entry.
            var candidate = key;
            for (var n = 1; !taken.Add(candidate); n++)
            {
                candidate = key + "\u0001" + n.ToString(CultureInfo.InvariantCulture);
            }
            keyed.Add((candidate, item, value));
        }
    }

    /// <summary>The item's key before its place among those of its path, what it shows, and the screen it lies in.</summary>
    private ItemStrings MakeStrings(ScreenItem item)
    {
        var value = item.Checked is null && item.Rows.Count == 0
            ? item.Text
            : item.Text + (item.Checked is bool on ? (on ? "\u0002x" : "\u0002 ") : string.Empty) + string.Concat(item.Rows.Select(r => "\u0002" + r.Text));
        // A text that changed in its place keeps the key and screen of its path: only its value is new.
        if (pathStrings.TryGetValue(item.Path, out var kept) && kept.Kind == item.Kind)
        {
            return new ItemStrings(kept.Key, value, kept.Place);
        }
        var made = KeyOf(item);
        if (pathStrings.Count >= MostPathsKept)
        {
            pathStrings.Clear();
        }
        pathStrings[item.Path] = (item.Kind, made.Key, made.Place);
        return new ItemStrings(made.Key, value, made.Place);
    }

    private static (string Key, string? Place) KeyOf(ScreenItem item)
    {
        var key = item.Path + "\u0001" + item.Kind;
        // Its first three path steps, when it lies below them.
        var third = -1;
        for (var step = 0; step < 3; step++)
        {
            third = item.Path.IndexOf('/', third + 1);
            if (third < 0)
            {
                break;
            }
        }
        return (key, third < 0 ? null : item.Path[..third]);
    }
}
