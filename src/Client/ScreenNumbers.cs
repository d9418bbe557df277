using Engine.UI;

namespace HeadlessClient;

/// <summary>
/// The numbers a person reads on the printed screen. While its screen stays open (the same scene,
/// nothing new outside the places that took taps, most of what took taps still there) a number
/// keeps naming the same item:
/// one that hides keeps its number, retired with its name, and takes it again when it comes back,
/// and a new one takes the next free number. A screen that is mostly new is numbered afresh from
/// 1 in screen order. An instance never changes: a typed line keeps the one it was typed on.
/// </summary>
public sealed class ScreenNumbers
{
    /// <summary>What a number names: the item's path, its name as printed, and whether it is on the screen now.</summary>
    public sealed record Entry(int Number, string Path, string Name, bool Live);

    private readonly Dictionary<int, Entry> byNumber;
    private readonly Dictionary<string, int> byPath;
    private readonly string title;
    // Shared by every numbering carried on from the same fresh one: the same screen, the same numbers.
    private readonly object screenOpened;

    private ScreenNumbers(string title, Dictionary<int, Entry> byNumber, object screenOpened)
    {
        this.title = title;
        this.byNumber = byNumber;
        this.screenOpened = screenOpened;
        byPath = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in byNumber.Values)
        {
            byPath.TryAdd(entry.Path, entry.Number);
        }
    }

    /// <summary>No screen numbered yet.</summary>
    public static ScreenNumbers None { get; } = new(string.Empty, [], new object());

    /// <summary>The numbering a screen printed afresh gets: 1 to n in screen order.</summary>
    public static ScreenNumbers Fresh(ScreenText screen) => None.Next(screen);

    /// <summary>What <paramref name="number"/> names, live or retired; null when it names nothing.</summary>
    public Entry? this[int number] => byNumber.GetValueOrDefault(number);

    /// <summary>The number of the item at <paramref name="path"/>, or 0 when it has none.</summary>
    public int Of(string path) => byPath.GetValueOrDefault(path);

    /// <summary>Whether a number read on <paramref name="other"/> still means here what it meant there.</summary>
    public bool SameScreenAs(ScreenNumbers other) => ReferenceEquals(screenOpened, other.screenOpened);

    /// <summary>The numbering of <paramref name="screen"/>: this one carried on while its screen stays open, else a fresh one.</summary>
    public ScreenNumbers Next(ScreenText screen)
    {
        var tappables = screen.Tappables;
        var carried = screen.Title == title && StaysOpen(tappables);
        var numbers = carried ? byNumber.Values.ToDictionary(e => e.Number, e => e with { Live = false }) : [];
        var next = numbers.Count == 0 ? 1 : numbers.Keys.Max() + 1;
        foreach (var item in tappables)
        {
            var number = carried && byPath.TryGetValue(item.Path, out var kept) && !numbers[kept].Live ? kept : next++;
            numbers[number] = new Entry(number, item.Path, Name(item), Live: true);
        }
        return new ScreenNumbers(screen.Title, numbers, carried ? screenOpened : new object());
    }

    /// <summary>
    /// Whether the screen numbered here stays open in <paramref name="tappables"/>: what is new to it
    /// comes within a place (an item's container, at most three steps down) that took taps before, and at least as
    /// much as went from it still takes taps. A screen opened beside the bars, or a box over it, is new.
    /// </summary>
    private bool StaysOpen(IReadOnlyList<ScreenItem> tappables)
    {
        var live = byNumber.Values.Where(e => e.Live).ToList();
        var places = live.Select(e => Place(e.Path)).ToHashSet(StringComparer.Ordinal);
        if (tappables.Any(item => !byPath.ContainsKey(item.Path) && !places.Contains(Place(item.Path))))
        {
            return false;
        }
        var now = tappables.Select(item => item.Path).ToHashSet(StringComparer.Ordinal);
        var kept = live.Count(e => now.Contains(e.Path));
        return kept > 0 && kept >= live.Count - kept;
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
