using System.Text.RegularExpressions;
using Engine.UI;

namespace HeadlessClient;

/// <summary>
/// The numbers a person reads on the printed screen. Over a session a button bears one number: the
/// one it was first given, taken back whenever it shows again, while it stays on the screen covered
/// (within a covered layer) or grey or not, whatever opens, closes or changes above or beneath it.
/// A button is its path and, in a list row, the record that row shows: a row that shows another
/// item is another button and takes a number of its own (<see cref="NumberBook"/>). A button new to
/// the session takes the lowest number not on the screen, not held and owned by no button that can
/// show with it: numbers repeat only across screens never on the screen together, so they stay
/// small. A number that went is held for <see cref="HeldSeconds"/> before a button new to the
/// session may take it, so a number typed a moment late is refused as gone rather than tapping
/// something else. An instance never changes: a typed line keeps the one it was typed on.
/// </summary>
public sealed partial class ScreenNumbers
{
    /// <summary>
    /// What a number names: the item's path, its name as printed, whether it takes taps now, and the
    /// record of the list row it lies in (null outside rows).
    /// </summary>
    public sealed record Entry(int Number, string Path, string Name, bool Live, string? Record = null);

    /// <summary>The time, in the printer's seconds, a number that went stays out of a new button's reach.</summary>
    public const double HeldSeconds = 5;

    // What is on the screen now, live or kept (covered or grey), by number and by path.
    private readonly Dictionary<int, Entry> shown;
    private readonly Dictionary<string, int> byPath;
    // Numbers that went, with what they named last and when it went.
    private readonly Dictionary<int, (Entry Entry, double At)> gone;
    // The session's owned numbers and what showed together; none before the first numbering.
    private readonly NumberBook? book;

    private ScreenNumbers(Dictionary<int, Entry> shown, Dictionary<int, (Entry, double)> gone, NumberBook? book)
    {
        this.shown = shown;
        this.gone = gone;
        this.book = book;
        byPath = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in shown.Values)
        {
            byPath.TryAdd(entry.Path, entry.Number);
        }
    }

    /// <summary>No screen numbered yet.</summary>
    public static ScreenNumbers None { get; } = new([], [], null);

    /// <summary>The numbering a screen printed first gets: 1 to n in screen order.</summary>
    public static ScreenNumbers Fresh(ScreenText screen) => None.Next(screen, 0);

    /// <summary>What <paramref name="number"/> names, on the screen or gone; null when it names nothing.</summary>
    public Entry? this[int number] =>
        shown.TryGetValue(number, out var entry) ? entry : gone.TryGetValue(number, out var went) ? went.Entry with { Live = false } : null;

    /// <summary>The numbers that name an item taking taps now.</summary>
    public IEnumerable<Entry> Live => shown.Values.Where(e => e.Live);

    /// <summary>How many buttons the session remembers a number of.</summary>
    internal int ButtonsOwned => book?.Count ?? 0;

    /// <summary>The number of the item at <paramref name="path"/> on the screen, or 0 when it has none.</summary>
    public int Of(string path) => byPath.GetValueOrDefault(path);

    /// <summary>
    /// The numbering of <paramref name="screen"/> at <paramref name="now"/>: every button still on it
    /// keeps its number, one that comes back takes the number it owns again, one new to the session
    /// takes a number of its own; what is no longer on it went at <paramref name="wentAt"/> (by default now).
    /// </summary>
    public ScreenNumbers Next(ScreenText screen, double now, double? wentAt = null)
    {
        var session = book ?? new NumberBook();
        var records = Records(screen);
        var tappable = new Dictionary<string, ScreenItem>(StringComparer.Ordinal);
        foreach (var item in screen.Tappables)
        {
            tappable.TryAdd(item.Path, item);
        }
        var grey = new HashSet<string>(StringComparer.Ordinal);
        var layers = new HashSet<string>(StringComparer.Ordinal);
        foreach (var item in screen.Items)
        {
            if (item.Disabled)
            {
                grey.Add(item.Path);
            }
            if (item.CoveredLayer is { } layer)
            {
                layers.Add(layer);
            }
        }
        var kept = new Dictionary<int, Entry>();
        var went = new Dictionary<int, (Entry, double)>(gone);
        foreach (var entry in shown.Values)
        {
            if (tappable.TryGetValue(entry.Path, out var item) && RecordOf(item, records) == entry.Record)
            {
                kept[entry.Number] = entry with { Name = Name(item), Live = true };
            }
            else if (!tappable.ContainsKey(entry.Path) && (grey.Contains(entry.Path) || layers.Any(layer => Within(entry.Path, layer))))
            {
                kept[entry.Number] = entry with { Live = false };
            }
            else
            {
                went[entry.Number] = (entry with { Live = false }, wentAt ?? now);
            }
        }
        var numbered = kept.Values.Select(e => e.Path).ToHashSet(StringComparer.Ordinal);
        var newcomers = screen.Tappables.Where(item => numbered.Add(item.Path)).ToList();
        // One that comes back takes the number it owns again, while no other on the screen holds it.
        var left = new List<(ScreenItem Item, string? Record)>();
        foreach (var item in newcomers)
        {
            var record = RecordOf(item, records);
            if (session.Owned(item.Path, record) is int own && !kept.ContainsKey(own))
            {
                went.Remove(own);
                kept[own] = new Entry(own, item.Path, Name(item), Live: true, record);
            }
            else
            {
                left.Add((item, record));
            }
        }
        session.Together(numbered);
        foreach (var (item, record) in left)
        {
            var next = 1;
            while (kept.ContainsKey(next) || (went.TryGetValue(next, out var held) && now - held.Item2 < HeldSeconds) || session.Taken(next, item.Path))
            {
                next++;
            }
            went.Remove(next);
            kept[next] = new Entry(next, item.Path, Name(item), Live: true, record);
            session.Own(item.Path, record, next);
        }
        return new ScreenNumbers(kept, went, session);
    }

    private static bool Within(string path, string place) =>
        path == place || (path.Length > place.Length && path[place.Length] == '/' && path.StartsWith(place, StringComparison.Ordinal));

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
            if (byPath.TryGetValue(item.Path, out var number) && shown[number] is { Live: true } entry && entry.Record != RecordOf(item, records))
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
            if (screen.Items[i].Rows.Count > 0 || screen.Items[i].Row is not null)
            {
                return true;
            }
        }
        return false;
    }

    private bool NoRecords()
    {
        foreach (var entry in shown.Values)
        {
            if (entry.Record is not null)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The record of each list row on the screen by its path: what the row shows (a list's row read as
    /// one label, the labels within a row, a row that is a button its caption; not the buttons within it, whose words are what they do) without its figures,
    /// which count and tick, nor the marks that come and go on the same item (an alert, a bar, a tick,
    /// stars, the grey look), nor its spacing.
    /// </summary>
    private static Dictionary<string, string> Records(ScreenText screen)
    {
        var records = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var item in screen.Items)
        {
            foreach (var row in item.Rows)
            {
                Append(records, row.Path, row.Text);
            }
            if (item.Row is { } within && (item.Path == within || (!item.IsTappable && !item.Disabled)))
            {
                Append(records, within, item.Text);
            }
        }
        return records;
    }

    private static void Append(Dictionary<string, string> records, string row, string text)
    {
        var shown = Marks().Replace(Figures().Replace(text, "#"), string.Empty);
        records[row] = records.TryGetValue(row, out var before) ? before + "\u0002" + shown : shown;
    }

    /// <summary>The record of the innermost list row the item lies in, or null.</summary>
    private static string? RecordOf(ScreenItem item, Dictionary<string, string> records)
    {
        if (records.Count == 0)
        {
            return null;
        }
        if (item.Row is { } row)
        {
            return records.GetValueOrDefault(row);
        }
        var path = item.Path;
        for (var end = path.Length; end > 0; end = path.LastIndexOf('/', end - 1))
        {
            if (records.TryGetValue(path[..end], out var record))
            {
                return record;
            }
        }
        return null;
    }

    [GeneratedRegex(@"[●■□✓★☆▶\s]|置灰", RegexOptions.CultureInvariant)]
    private static partial Regex Marks();

    [GeneratedRegex(@"[\d.,:/%]+", RegexOptions.CultureInvariant)]
    private static partial Regex Figures();

    private static string Name(ScreenItem item)
    {
        var text = ScreenText.OneLine(item.Text);
        return text.Length > 0 ? text : item.Path;
    }
}
