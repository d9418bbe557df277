using System.Globalization;
using System.Text;
using Engine.UI;

namespace HeadlessClient;

// A screen whose buttons only come and go under the same numbers (a battle's tap area between two
// kills, a dodge's points in its place) says so on one line instead of printing again.
public sealed partial class ScreenPrinter
{
    // More buttons than this coming and going at once is a new screen, printed whole.
    private const int FewMoves = 9;

    // The covered layers at the last print or move: a cover that comes or goes prints the screen whole.
    private string coversShown = string.Empty;

    /// <summary>
    /// The one line telling what came, went or turned grey since the screen printed last, or null
    /// when the screen must print whole: a button is new to it (not one back under the number it
    /// had), a list's rows or a cover changed, or too much moved at once.
    /// </summary>
    private string? Moves(ScreenText screen, ScreenNumbers next)
    {
        if (Shown is not { } before || Covers(screen) != coversShown)
        {
            return null;
        }
        var was = States(before);
        var now = States(screen);
        var moves = new List<string>();
        foreach (var (path, (item, tappable)) in now)
        {
            // A button new to the screen prints it whole; one back under the number it had is a move.
            if (tappable && numbers.Of(path) == 0 && numbers[next.Of(path)]?.Path != path)
            {
                return null;
            }
            if (was.TryGetValue(path, out var old) && (old.Item.Rows.Count != item.Rows.Count || (old.Tappable == tappable && old.Item.Kind != item.Kind)))
            {
                return null;
            }
            if (!was.TryGetValue(path, out old) || old.Tappable != tappable)
            {
                moves.Add((tappable ? "可点 [" + next.Of(path).ToString(CultureInfo.InvariantCulture) + "] " : "置灰 [–] ") + ShortCaption(item));
            }
        }
        foreach (var (path, (item, tappable)) in was)
        {
            if (!now.ContainsKey(path))
            {
                moves.Add("不见 " + (tappable ? "[" + numbers.Of(path).ToString(CultureInfo.InvariantCulture) + "] " : "[–] ") + ShortCaption(item));
            }
        }
        return moves.Count is 0 or > FewMoves ? null : "== " + screen.Title + ": " + string.Join("；", moves) + "\n";
    }

    /// <summary>
    /// Takes the screen as printed after its moves: what came or went among its buttons was told on
    /// the moves' line, so neither prints again as a changed text.
    /// </summary>
    private void TakeMoves(ScreenText screen, ScreenNumbers next, double now)
    {
        var before = States(Shown!);
        var after = States(screen);
        var moved = before.Keys.Where(path => !after.TryGetValue(path, out var state) || state.Tappable != before[path].Tappable)
            .Concat(after.Keys.Where(path => !before.ContainsKey(path)))
            .Select(path => path + "\u0001").ToList();
        var keyed = Keyed(screen).Where(k => moved.Any(p => k.Key.StartsWith(p, StringComparison.Ordinal))).ToList();
        var current = keyed.Select(k => k.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var key in textsShown.Keys.Where(k => !current.Contains(k) && moved.Any(p => k.StartsWith(p, StringComparison.Ordinal))).ToList())
        {
            textsShown.Remove(key);
        }
        foreach (var (key, _, value) in keyed)
        {
            textsShown[key] = value;
            printedAt[key] = now;
        }
        Shown = screen;
        TakeNumbers(next, screen);
    }

    /// <summary>Each button of the screen, grey or not, by its path.</summary>
    private static Dictionary<string, (ScreenItem Item, bool Tappable)> States(ScreenText screen)
    {
        var states = new Dictionary<string, (ScreenItem, bool)>(StringComparer.Ordinal);
        foreach (var item in screen.Items)
        {
            if (item.IsTappable || item.Disabled)
            {
                states.TryAdd(item.Path, (item, item.IsTappable && !item.Disabled));
            }
        }
        return states;
    }

    private static string Covers(ScreenText screen)
    {
        var covers = new StringBuilder();
        foreach (var layer in screen.Items.Select(i => i.CoveredLayer).OfType<string>().Distinct(StringComparer.Ordinal))
        {
            covers.Append(layer).Append('\n');
        }
        return covers.ToString();
    }
}
