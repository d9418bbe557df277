using Engine.UI;

namespace HeadlessClient;

/// <summary>
/// The numbers a person reads on the printed screen. While its screen stays open (the same scene,
/// and most of what can be tapped now was numbered before) a number keeps naming the same item:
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
        var known = tappables.Count(item => byPath.ContainsKey(item.Path));
        var carried = screen.Title == title && known * 2 > tappables.Count;
        var numbers = carried ? byNumber.Values.ToDictionary(e => e.Number, e => e with { Live = false }) : [];
        var next = numbers.Count == 0 ? 1 : numbers.Keys.Max() + 1;
        foreach (var item in tappables)
        {
            var number = carried && byPath.TryGetValue(item.Path, out var kept) && !numbers[kept].Live ? kept : next++;
            numbers[number] = new Entry(number, item.Path, Name(item), Live: true);
        }
        return new ScreenNumbers(screen.Title, numbers, carried ? screenOpened : new object());
    }

    private static string Name(ScreenItem item)
    {
        var text = ScreenText.OneLine(item.Text);
        return text.Length > 0 ? text : item.Path;
    }
}
