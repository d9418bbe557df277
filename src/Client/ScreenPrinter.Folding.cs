using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace HeadlessClient;

// Folding what would read as a stream: a value that ticks prints every few seconds, the same text
// come at once in several places prints once with its count, and what went at once goes on one line.
public sealed partial class ScreenPrinter
{
    /// <summary>
    /// The shortest game time between two prints of a clock, or of a value that changed again as
    /// soon as it could print (a counter, a damage total): it still prints its latest reading, and
    /// every command first prints what is held back.
    /// </summary>
    public const double TickInterval = 5.0;

    // The values that changed again as soon as their interval let them print: they tick.
    private readonly HashSet<string> ticking = new(StringComparer.Ordinal);

    // When each text on the screen appeared: one that goes within TickInterval only flashed by.
    private readonly Dictionary<string, double> shownSince = new(StringComparer.Ordinal);

    // The texts that appeared lately, by their place with the copies' indices taken out: a floating
    // word that comes again in a copy beside it (one per hit) within a second reads once.
    private readonly Dictionary<string, double> appearedAt = new(StringComparer.Ordinal);

    /// <summary>Whether <paramref name="shown"/>, appearing at <paramref name="path"/>, came in a copy of the same place within the last second.</summary>
    private bool Repeats(string path, string shown, double at)
    {
        var place = CopyIndex().Replace(path, string.Empty) + "\u0001" + shown;
        // Copies come in one batch read as one line with their count; a copy after it, as the same word.
        var repeats = appearedAt.TryGetValue(place, out var last) && at - last < ChangeInterval && last != at;
        if (!repeats)
        {
            appearedAt[place] = at;
        }
        if (appearedAt.Count > 256)
        {
            foreach (var old in appearedAt.Where(e => at - e.Value >= ChangeInterval).Select(e => e.Key).ToList())
            {
                appearedAt.Remove(old);
            }
        }
        return repeats;
    }

    // Where and when each text of a list of copies was told lately, by its place with the copies'
    // indices taken out: a rolling notice whose lines move up one as another comes.
    private readonly Dictionary<string, (string Path, double At)> toldInCopies = new(StringComparer.Ordinal);

    /// <summary>
    /// Whether <paramref name="shown"/>, changed at <paramref name="path"/>, is what another copy of
    /// the same place told within <see cref="TickInterval"/>: the lines of a rolling notice moved up,
    /// the person has read it. A counter's readings are passed over; one that appears is kept as told.
    /// </summary>
    private bool MovedUp(string path, string shown, double at, bool counter, bool appears)
    {
        if (counter)
        {
            return false;
        }
        var place = CopyIndex().Replace(path, string.Empty) + "\u0001" + shown;
        var moved = !appears && toldInCopies.TryGetValue(place, out var told) && told.Path != path && at - told.At < TickInterval;
        if (!moved)
        {
            toldInCopies[place] = (path, at);
        }
        if (toldInCopies.Count > 256)
        {
            foreach (var old in toldInCopies.Where(e => at - e.Value.At >= TickInterval).Select(e => e.Key).ToList())
            {
                toldInCopies.Remove(old);
            }
        }
        return moved;
    }

    // When the last command's screen was printed: what comes and goes after it came of itself.
    private double commandAt = double.NegativeInfinity;

    /// <summary>How long a text that went of itself may stay away and come back as it was, unsaid either way.</summary>
    public const double ReturnWindow = 2.0;

    // When each text now away went, while it may still come back unsaid.
    private readonly Dictionary<string, double> wentAt = new(StringComparer.Ordinal);

    /// <summary>
    /// Whether the text at <paramref name="key"/>, away now, went of itself less than
    /// <see cref="ReturnWindow"/> ago (a boss's skill names hidden for the moment of a dodge): its
    /// going is told once the window is up and it has not come back. What went within a second of
    /// a command is the command's doing and is told at once.
    /// </summary>
    private bool WentLately(string key, double at)
    {
        if (!wentAt.TryGetValue(key, out var since))
        {
            since = at;
            wentAt[key] = at;
        }
        return since - commandAt > ChangeInterval && at - since < ReturnWindow;
    }

    /// <summary>
    /// Whether the text at <paramref name="key"/>, going now, came of itself since the last command
    /// and showed for less than <see cref="TickInterval"/> (a floating number, a passing notice):
    /// its coming was told, its going is not. What a command made go is always told.
    /// </summary>
    private bool Flashed(string key, double at) => shownSince.Remove(key, out var since) && since > commandAt && at - since < TickInterval;

    [GeneratedRegex(@"\[\d+\]", RegexOptions.CultureInvariant)]
    private static partial Regex CopyIndex();

    [GeneratedRegex(@"[\d.,]+", RegexOptions.CultureInvariant)]
    private static partial Regex Digits();

    /// <summary>
    /// Whether the value at <paramref name="key"/>, changing now from <paramref name="before"/> to
    /// <paramref name="value"/>, is a counter (only its digits change) that changed again at its
    /// first chance: then it ticks. A text whose words change (a round's name) always prints.
    /// </summary>
    private void Tick(string key, double at, string? before, string value)
    {
        var interval = ticking.Contains(key) ? TickInterval : ChangeInterval;
        if (before is not null && Digits().Replace(before, string.Empty) == Digits().Replace(value, string.Empty)
            && printedAt.TryGetValue(key, out var last) && at - last <= interval + ChangeInterval)
        {
            ticking.Add(key);
        }
        else
        {
            ticking.Remove(key);
        }
    }

    /// <summary>The changed lines; a text come in several places at once (a floating word per hit) reads once with its count.</summary>
    private static void AppendFolded(StringBuilder text, List<(string Line, string Shown, string Path)> lines)
    {
        for (var i = 0; i < lines.Count; i++)
        {
            var same = 1;
            while (lines[i].Shown.Length > 0 && i + same < lines.Count && lines[i + same].Shown == lines[i].Shown)
            {
                same++;
            }
            text.Append(same == 1 ? lines[i].Line : string.Create(CultureInfo.InvariantCulture, $"~ {lines[i].Shown} ×{same}  <{lines[i].Path}>")).Append('\n');
            i += same - 1;
        }
    }

    /// <summary>
    /// The texts that went: one object's each on its line, those of several objects on one line, a
    /// value beside its caption (one object's texts together) and the same reading repeated by its count.
    /// </summary>
    private static void AppendGone(StringBuilder text, List<(string Text, string Path)> went)
    {
        if (went.Count == 0)
        {
            return;
        }
        if (went.Select(w => Parent(w.Path)).Distinct(StringComparer.Ordinal).Count() <= 1)
        {
            // One object's texts: each on its line, with its path.
            foreach (var (shown, path) in went)
            {
                text.Append("- ").Append(shown).Append("  <").Append(path).Append(">\n");
            }
            return;
        }
        var objects = new List<(string Parent, List<(string Text, bool Caption)> Texts)>();
        foreach (var (shown, path) in went)
        {
            var parent = Parent(path);
            var index = objects.FindIndex(o => o.Parent == parent);
            if (index < 0)
            {
                objects.Add((parent, []));
                index = objects.Count - 1;
            }
            objects[index].Texts.Add((shown, IsTitleName(path)));
        }
        var readings = new List<(string Reading, int Count)>();
        foreach (var (_, texts) in objects)
        {
            var reading = string.Join(' ', texts.OrderByDescending(t => t.Caption).Select(t => t.Text).Where(t => t.Length > 0));
            var index = readings.FindIndex(r => r.Reading == reading);
            if (index < 0)
            {
                readings.Add((reading, 1));
            }
            else
            {
                readings[index] = (reading, readings[index].Count + 1);
            }
        }
        AppendGoneLines(text, [.. readings.Where(r => r.Reading.Length > 0).Select(r => r.Count == 1 ? r.Reading : r.Reading + " ×" + r.Count.ToString(CultureInfo.InvariantCulture))]);
    }
}
