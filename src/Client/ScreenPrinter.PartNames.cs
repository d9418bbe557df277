using System.Collections.Immutable;
using System.Globalization;
using System.Text;
using Engine.UI;

namespace HeadlessClient;

// How a part of the screen that reads as printed above is named on its one line: in a few words a
// person recognises, with the numbers its buttons bear, never its widget path.
public sealed partial class ScreenPrinter
{
    /// <summary>The longest line the printer makes of its own (a fold, the covered layers, what went, the clocks).</summary>
    public const int MostLineLength = 200;

    // The longest name a part is given; a longer one is cut with "…".
    private const int MostNameLength = 12;

    // More runs of numbers than this print as the first and last with their count.
    private const int MostRuns = 3;

    // The bars of the main scene and the battle, by the part they are (or the one screen under it).
    private static readonly ImmutableArray<(string Part, string Name)> BarNames =
    [
        ("UIMain/AccountPanel", "账号栏"),
        ("UIMain/NavBar", "导航栏"),
        ("UIMain/TopButtons", "活动按钮"),
        ("UIMain/FunctionMenu", "功能菜单"),
        ("UIMain/Screens/MainScreen", "主界面"),
        ("UIBattle/AccountInfoHUD", "账号栏"),
    ];

    /// <summary>
    /// A part's name as a fold line gives it: a bar's own name; else its heading (a title that is the
    /// part's first item, titles no value and did not change); else the caption of its first button
    /// whose words did not change, with "…" when more buttons follow; else its first text.
    /// </summary>
    private static string PartName(string part, List<ScreenItem> items, HashSet<ScreenItem> changed)
    {
        foreach (var (bar, name) in BarNames)
        {
            if (part == bar || (part.StartsWith(bar + "/", StringComparison.Ordinal) && part.IndexOf('/', bar.Length + 1) < 0))
            {
                return name;
            }
        }
        if (items.Count > 0 && items[0] is { Kind: ScreenItemKind.Label, Disabled: false } first && !changed.Contains(first) && IsTitle(ScreenText.OneLine(first.Text))
            && !(items.Count > 1 && TitlesValue(first, items[1])))
        {
            return Cut(ScreenText.OneLine(first.Text));
        }
        var buttons = items.Where(i => i.IsTappable || i.Disabled).ToList();
        if (buttons.Count > 0)
        {
            var named = buttons.FirstOrDefault(b => !changed.Contains(b)) ?? buttons[0];
            var caption = named.Kind == ScreenItemKind.Input ? "输入框" : ScreenText.Caption(named, ScreenText.OneLine(named.Text));
            var name = Cut(caption);
            return name + (buttons.Count > 1 && !name.EndsWith('…') ? "…" : string.Empty);
        }
        return items.Count > 0 ? Cut(ScreenText.OneLine(items[0].Text)) : part;
    }

    // Never splits a surrogate pair.
    private static string Cut(string text) =>
        text.Length <= MostNameLength ? text : text[..(char.IsHighSurrogate(text[MostNameLength - 2]) ? MostNameLength - 2 : MostNameLength - 1)] + "…";

    /// <summary>
    /// Numbers as runs: "[3]", "[3] [4]", "[3]–[9]", a few runs apart; more runs as the first and the
    /// last with how many there are ("[1]…[85] 共 12 个").
    /// </summary>
    private static string Runs(List<int> numbers)
    {
        var sorted = numbers.Distinct().Order().ToList();
        var runs = new List<(int From, int To)>();
        foreach (var n in sorted)
        {
            if (runs.Count > 0 && runs[^1].To == n - 1)
            {
                runs[^1] = (runs[^1].From, n);
            }
            else
            {
                runs.Add((n, n));
            }
        }
        if (runs.Count > MostRuns)
        {
            return string.Create(CultureInfo.InvariantCulture, $"[{sorted[0]}]…[{sorted[^1]}] 共 {sorted.Count} 个");
        }
        var text = new StringBuilder();
        foreach (var (from, to) in runs)
        {
            if (text.Length > 0)
            {
                text.Append(' ');
            }
            text.Append(CultureInfo.InvariantCulture, $"[{from}]");
            if (to == from + 1)
            {
                text.Append(CultureInfo.InvariantCulture, $" [{to}]");
            }
            else if (to > from)
            {
                text.Append(CultureInfo.InvariantCulture, $"–[{to}]");
            }
        }
        return text.ToString();
    }
}
