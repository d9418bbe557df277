using System.Text.RegularExpressions;
using Engine.UI;

namespace HeadlessClient;

/// <summary>
/// The numbers a person reads on the printed screen. While its screen stays open (the same scene,
/// nothing new outside the places that took taps, most of what took taps still there, nothing over
/// it) a number
/// keeps naming the same item:
/// one that hides keeps its number, retired with its name, and takes it again when it comes back,
/// and a new one takes the next free number. An item in a list row whose record changed (the list
/// re-sorted, another record in the row's place) takes the next free number too, its old one
/// retired, so a number read off the row before names nothing else. A bar opened in a part of its own
/// beside what still takes taps leaves the screen open, on the next free numbers; a box in a part of
/// its own over the screen takes the numbers after the screen's. A screen coming back changed in part
/// from beneath a box keeps the numbers last printed for what stayed, its new items after every number
/// printed. A screen that is otherwise mostly new is numbered afresh from 1 in screen order. An
/// instance never changes: a typed line keeps the one it was typed on.
/// </summary>
public sealed partial class ScreenNumbers
{
    /// <summary>
    /// What a number names: the item's path, its name as printed, whether it is on the screen now,
    /// and the record of the list row it lies in (null outside rows).
    /// </summary>
    public sealed record Entry(int Number, string Path, string Name, bool Live, string? Record = null);

    // At most this many new items outside the places that took taps still leave the screen open.
    private const int FewNew = 2;

    private readonly Dictionary<int, Entry> byNumber;
    private readonly Dictionary<string, int> byPath;
    private readonly string title;
    // Shared by every numbering carried on from the same fresh one: the same screen, the same numbers.
    private readonly object screenOpened;
    // The numbering of the screen a fresh one opened over, which comes back when that screen does.
    private readonly ScreenNumbers? beneath;

    private ScreenNumbers(string title, Dictionary<int, Entry> byNumber, object screenOpened, ScreenNumbers? beneath)
    {
        this.title = title;
        // Only one screen is kept beneath: a box over a box over a screen renumbers the screen.
        this.beneath = beneath?.beneath is null ? beneath : new ScreenNumbers(beneath.title, beneath.byNumber, beneath.screenOpened, null);
        this.byNumber = byNumber;
        this.screenOpened = screenOpened;
        byPath = new Dictionary<string, int>(StringComparer.Ordinal);
        // A path whose item took a fresh number keeps its retired one too: the live one names it.
        foreach (var live in (bool[])[true, false])
        {
            foreach (var entry in byNumber.Values)
            {
                if (entry.Live == live)
                {
                    byPath.TryAdd(entry.Path, entry.Number);
                }
            }
        }
    }

    /// <summary>No screen numbered yet.</summary>
    public static ScreenNumbers None { get; } = new(string.Empty, [], new object(), null);

    /// <summary>The numbering a screen printed afresh gets: 1 to n in screen order.</summary>
    public static ScreenNumbers Fresh(ScreenText screen) => None.Next(screen);

    /// <summary>What <paramref name="number"/> names, live or retired; null when it names nothing.</summary>
    public Entry? this[int number] => byNumber.GetValueOrDefault(number);

    /// <summary>The numbers that name an item on the screen now.</summary>
    public IEnumerable<Entry> Live => byNumber.Values.Where(e => e.Live);

    /// <summary>The number of the item at <paramref name="path"/>, or 0 when it has none.</summary>
    public int Of(string path) => byPath.GetValueOrDefault(path);

    /// <summary>Whether a number read on <paramref name="other"/> still means here what it meant there.</summary>
    public bool SameScreenAs(ScreenNumbers other) => ReferenceEquals(screenOpened, other.screenOpened);

    /// <summary>The highest number dealt here or in the numbering beneath, in the same scene.</summary>
    private int Highest => Math.Max(byNumber.Count == 0 ? 0 : byNumber.Keys.Max(), beneath is not null && beneath.title == title ? beneath.Highest : 0);

    /// <summary>The numbering of <paramref name="screen"/>: this one carried on while its screen stays open, else a fresh one.</summary>
    public ScreenNumbers Next(ScreenText screen)
    {
        if (Carries(screen))
        {
            return CarriedTo(screen, beneath);
        }
        // Back from a box: the screen beneath it takes its numbers again.
        if (beneath is not null && beneath.Carries(screen))
        {
            return beneath.CarriedTo(screen, beneath.beneath);
        }
        if (beneath is not null && ComesBackInPart(screen))
        {
            return BackInPart(screen);
        }
        // One box that takes the place of another (a tutorial's story, then its guide) opens over
        // the screen beneath both, whose numbers come back with it.
        var under = byNumber.Count == 0 ? null : beneath is not null && beneath.title == screen.Title && !ShownIn(screen) ? beneath : this;
        // A box in a part of its own over a screen that stays beneath takes the numbers after every
        // one printed, so a number read on the screen (the battle's tap area) never names the box.
        var over = under is not null && under.OpensOver(screen);
        var next = over ? Math.Max(Highest, under!.Highest) + 1 : 1;
        // Over a screen, its numbers stay known, retired: one typed for what the box covers is told so.
        var numbers = over ? under!.byNumber.Values.ToDictionary(e => e.Number, e => e with { Live = false }) : [];
        var records = Records(screen);
        foreach (var item in screen.Tappables)
        {
            numbers[next] = new Entry(next, item.Path, Name(item), Live: true, RecordOf(item.Path, records));
            next++;
        }
        return new ScreenNumbers(screen.Title, numbers, new object(), under);
    }

    /// <summary>Whether <paramref name="screen"/> covers what this numbering names live and takes taps only in parts this one never numbered: a box over it.</summary>
    private bool OpensOver(ScreenText screen)
    {
        // A part that held a box before, now gone, is free for the next one.
        if (screen.Title != title || screen.Tappables.Any(item => NumbersPartOf(item.Path, liveOnly: true)))
        {
            return false;
        }
        var layers = screen.Items.Select(i => i.CoveredLayer).OfType<string>().Distinct(StringComparer.Ordinal).ToList();
        return byNumber.Values.Any(e => e.Live && layers.Any(layer => Within(e.Path, layer)));
    }

    /// <summary>Whether this numbering names anything (live, or retired too) in the part of the screen (its first two path steps) <paramref name="path"/> lies in.</summary>
    private bool NumbersPartOf(string path, bool liveOnly = false)
    {
        var part = Part(path);
        return byNumber.Values.Any(e => (e.Live || !liveOnly) && Within(e.Path, part));
    }

    /// <summary>
    /// Whether the screen beneath this numbering's comes back changed in part: something it numbered
    /// live and this one did not (what lay under the box or the screen over it) takes taps again, but
    /// another screen took the place of its own (one opened beneath the box, or the box led elsewhere).
    /// </summary>
    private bool ComesBackInPart(ScreenText screen) =>
        beneath!.title == screen.Title
        && screen.Tappables.Any(item => beneath.byPath.TryGetValue(item.Path, out var number) && beneath.byNumber[number].Live
            && !(byPath.TryGetValue(item.Path, out var over) && byNumber[over].Live));

    /// <summary>
    /// The numbering of a screen come back in part: an item keeps the number printed last for it,
    /// over the box or, for what the box lay over, beneath it; a new item takes a number after every
    /// one printed in either, so no number read a moment before names another item.
    /// </summary>
    private ScreenNumbers BackInPart(ScreenText screen)
    {
        var below = beneath!;
        var numbers = below.byNumber.Values.ToDictionary(e => e.Number, e => e with { Live = false });
        foreach (var entry in byNumber.Values)
        {
            numbers[entry.Number] = entry with { Live = false };
        }
        var next = Math.Max(Highest, below.Highest) + 1;
        var records = Records(screen);
        var taken = new HashSet<int>();
        foreach (var item in screen.Tappables)
        {
            var record = RecordOf(item.Path, records);
            var number = KeptFor(item.Path, record, taken) is { } kept ? kept : next++;
            taken.Add(number);
            numbers[number] = new Entry(number, item.Path, Name(item), Live: true, record);
        }
        return new ScreenNumbers(screen.Title, numbers, new object(), below.beneath);
    }

    /// <summary>The number printed last for the item at <paramref name="path"/> that still names it alone: this numbering's, else the one beneath's.</summary>
    private int? KeptFor(string path, string? record, HashSet<int> taken)
    {
        if (byPath.TryGetValue(path, out var over) && byNumber[over] is { Live: true } mine && mine.Record == record && !taken.Contains(over))
        {
            return over;
        }
        var below = beneath!;
        if (below.byPath.TryGetValue(path, out var number) && below.byNumber[number] is { Live: true } entry && entry.Record == record && !taken.Contains(number)
            && !(byNumber.TryGetValue(number, out var printed) && printed.Path != path))
        {
            return number;
        }
        return null;
    }

    /// <summary>Whether anything this numbering names live is still on <paramref name="screen"/>, covered (within a covered layer) or not.</summary>
    private bool ShownIn(ScreenText screen)
    {
        var live = byNumber.Values.Where(e => e.Live).Select(e => e.Path).ToList();
        return screen.Items.Any(item => live.Any(path => Within(path, item.Path) || (item.CoveredLayer is { } layer && Within(path, layer))));
    }

    private static bool Within(string path, string place) =>
        path == place || (path.Length > place.Length && path[place.Length] == '/' && path.StartsWith(place, StringComparison.Ordinal));

    private bool Carries(ScreenText screen) => screen.Title == title && StaysOpen(screen.Tappables) && !CoversWhatTookTaps(screen);

    private ScreenNumbers CarriedTo(ScreenText screen, ScreenNumbers? under)
    {
        var numbers = byNumber.Values.ToDictionary(e => e.Number, e => e with { Live = false });
        var next = numbers.Count == 0 ? 1 : numbers.Keys.Max() + 1;
        var records = Records(screen);
        foreach (var item in screen.Tappables)
        {
            var record = RecordOf(item.Path, records);
            var number = byPath.TryGetValue(item.Path, out var kept) && !numbers[kept].Live && numbers[kept].Record == record ? kept : next++;
            numbers[number] = new Entry(number, item.Path, Name(item), Live: true, record);
        }
        return new ScreenNumbers(screen.Title, numbers, screenOpened, under);
    }

    /// <summary>
    /// Whether the screen numbered here stays open in <paramref name="tappables"/>: what is new to it
    /// is a cell or two, or comes within a place (an item's container, at most three steps down) that
    /// took taps before, and at least as much as went from it still takes taps. A screen opened
    /// beside the bars is new.
    /// </summary>
    private bool StaysOpen(IReadOnlyList<ScreenItem> tappables)
    {
        var live = byNumber.Values.Where(e => e.Live).ToList();
        var places = live.Select(e => Place(e.Path)).ToHashSet(StringComparer.Ordinal);
        var unknown = tappables.Where(item => !byPath.ContainsKey(item.Path)).ToList();
        var now = tappables.Select(item => item.Path).ToHashSet(StringComparer.Ordinal);
        var kept = live.Count(e => now.Contains(e.Path));
        // A cell or two coming in place of another (a dodge cell for the tap area) is the same screen.
        if (unknown.Count > FewNew && unknown.Any(item => !places.Contains(Place(item.Path))))
        {
            // So is one with a bar opened in a part of its own beside what still takes taps (the
            // quick-improvement bar beside the battle's tap area): the bar takes the next free numbers.
            return kept > 0 && unknown.All(item => !NumbersPartOf(item.Path));
        }
        // And one whose newcomers all come back under their retired numbers (the battle's own buttons
        // when the bar closes), however many went.
        return kept > 0 && (kept >= live.Count - kept || (unknown.Count == 0 && tappables.Count > kept));
    }

    /// <summary>Whether something now lies over an item that took taps: a box opened over the screen.</summary>
    private bool CoversWhatTookTaps(ScreenText screen) =>
        screen.Items.Any(i => i.CoveredLayer is not null && byPath.TryGetValue(i.Path, out var number) && byNumber[number].Live);

    /// <summary>
    /// Whether an item this numbering names live lies in a list row whose record is another now:
    /// the screen is the same, but that item's number must be dealt again.
    /// </summary>
    public bool RecordsChanged(ScreenText screen)
    {
        if (!HasRows(screen) && NoRecords())
        {
            return false;
        }
        var records = Records(screen);
        foreach (var item in screen.Tappables)
        {
            if (byPath.TryGetValue(item.Path, out var number) && byNumber[number] is { Live: true } entry && entry.Record != RecordOf(item.Path, records))
            {
                return true;
            }
        }
        return false;
    }

    private static bool HasRows(ScreenText screen)
    {
        for (var i = 0; i < screen.Items.Count; i++)
        {
            if (screen.Items[i].Rows.Count > 0)
            {
                return true;
            }
        }
        return false;
    }

    private bool NoRecords()
    {
        foreach (var entry in byNumber.Values)
        {
            if (entry.Record is not null)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The record of each list row on the screen by its path: its text without its figures, which count and tick.</summary>
    private static Dictionary<string, string> Records(ScreenText screen)
    {
        var records = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var item in screen.Items)
        {
            foreach (var row in item.Rows)
            {
                records[row.Path] = Figures().Replace(row.Text, "#");
            }
        }
        return records;
    }

    /// <summary>The record of the innermost list row <paramref name="path"/> lies in, or null.</summary>
    private static string? RecordOf(string path, Dictionary<string, string> records)
    {
        for (var end = path.Length; end > 0; end = path.LastIndexOf('/', end - 1))
        {
            if (records.TryGetValue(path[..end], out var record))
            {
                return record;
            }
        }
        return null;
    }

    [GeneratedRegex(@"[\d.,:/%]+", RegexOptions.CultureInvariant)]
    private static partial Regex Figures();

    /// <summary>The part of the screen a path lies in: its first two steps (the battle's tap area, a bar, a box).</summary>
    private static string Part(string path)
    {
        var first = path.IndexOf('/');
        var second = first < 0 ? -1 : path.IndexOf('/', first + 1);
        return second < 0 ? path : path[..second];
    }

    private static string Place(string path)
    {
        // The item's container, at most three steps down: a screen, a bar, a box.
        var slash = path.LastIndexOf('/');
        path = slash < 0 ? string.Empty : path[..slash];
        var end = -1;
        for (var step = 0; step < 3; step++)
        {
            end = path.IndexOf('/', end + 1);
            if (end < 0)
            {
                return path;
            }
        }
        return path[..end];
    }

    private static string Name(ScreenItem item)
    {
        var text = ScreenText.OneLine(item.Text);
        return text.Length > 0 ? text : item.Path;
    }
}
