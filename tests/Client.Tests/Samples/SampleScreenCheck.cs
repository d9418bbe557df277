using System.Text.RegularExpressions;
using Engine.UI;
using SampleLauncher;

namespace HeadlessClient.Tests;

/// <summary>
/// What every sample's run must show a person: no text as its raw key or with an unfilled hole, no
/// item as its key, no "not found" text, no button without a caption or captioned only by a
/// number, no value without the name beside it, no bar without the figure or name it stands for, no
/// line of the printer's own (a fold, the covered layers, what went, the clocks) longer than
/// <see cref="ScreenPrinter.MostLineLength"/>, and no config miss or missing template in its log.
/// It judges every screen the run rendered, also those its screen mode did not print.
/// </summary>
public static partial class SampleScreenCheck
{
    /// <summary>Key names with a mark or value place ("_"): a screen line holding one shows a text as its key.</summary>
    private static readonly string[] RawKeys = [.. Enum.GetNames<LSInfo>().Where(name => name.Contains('_', StringComparison.Ordinal)).OrderByDescending(name => name.Length)];

    /// <summary>
    /// Log lines the game writes on purpose though they read like misses, each with its reason. A line
    /// matches when it contains the text.
    /// </summary>
    private static readonly (string Line, string Reason)[] Allowed =
    [
    ];

    /// <summary>
    /// Fails naming every line of a sample run's output, of the screens it rendered and of its log
    /// that a person or the table set gets wrong; fails too when the run is not one of
    /// <see cref="SampleScripts"/>, whose rendered screens alone show what its screen mode hid.
    /// </summary>
    public static void AssertReadable(string output, string log)
    {
        var rendered = SampleScripts.Rendered(output);
        Assert.True(rendered is not null, "no rendered screens are known for this output: run the sample through SampleScripts");
        AssertReadable(output, log, rendered);
    }

    /// <summary>Fails naming every line of the output, of the rendered screens and of the log a person or the table set gets wrong.</summary>
    public static void AssertReadable(string output, string log, RenderedScreens rendered)
    {
        var problems = new List<string>();
        foreach (string line in output.Split('\n').Concat(rendered.Lines))
        {
            if (line.StartsWith("== ", StringComparison.Ordinal))
            {
                continue;
            }
            // A button's path is no part of what it shows.
            string shown = PathPart().Replace(line, "");
            if (RawKeys.FirstOrDefault(key => shown.Contains(key, StringComparison.Ordinal)) is { } key)
            {
                problems.Add("raw key " + key + ": " + line);
            }
            if (Hole().IsMatch(shown))
            {
                problems.Add("unfilled hole: " + line);
            }
            if (ItemKey().IsMatch(shown))
            {
                problems.Add("item as its key: " + line);
            }
            if (shown.Contains(LSCManager.NotFoundText, StringComparison.Ordinal))
            {
                problems.Add("text not found: " + line);
            }
            if (shown.Contains(ScreenText.NoCaption, StringComparison.Ordinal))
            {
                problems.Add("button without a caption: " + line);
            }
            if (ButtonCaption(line) is { } caption && IsBareNumber(caption))
            {
                problems.Add("button captioned only by a number, on " + ScreenOf(line) + ": " + line);
            }
            if (line.StartsWith("RecvThread ", StringComparison.Ordinal) || line.StartsWith("SendThread ", StringComparison.Ordinal))
            {
                problems.Add("a socket thread's line on the terminal, not in the log: " + line);
            }
            if (line.StartsWith("~ ", StringComparison.Ordinal) && IsBareValue(shown[2..]) && !IsUncaptionedYet(line))
            {
                problems.Add("value without a name: " + line);
            }
            if (BareBar().IsMatch(shown))
            {
                problems.Add("bar without a name: " + line);
            }
        }
        foreach (string line in output.Split('\n'))
        {
            if (IsPrintersOwn(line) && line.Length > ScreenPrinter.MostLineLength)
            {
                problems.Add("line over " + ScreenPrinter.MostLineLength + " characters: " + line);
            }
        }
        foreach (var (path, text) in rendered.Uncaptioned)
        {
            if (IsBareValue(text) && !IsUncaptionedYet(path))
            {
                problems.Add("value without a name: " + text + "  <" + path + ">");
            }
        }
        foreach (string line in log.Split('\n'))
        {
            if (Miss().IsMatch(line) && !Allowed.Any(allowed => line.Contains(allowed.Line, StringComparison.Ordinal)))
            {
                problems.Add("log: " + line.TrimEnd('\r'));
            }
        }
        Assert.True(problems.Count == 0, problems.Count + " unreadable lines:\n" + string.Join("\n", problems.Distinct().Take(3000)));
    }

    [GeneratedRegex(@"  <(?<path>[^>]*)>$")]
    private static partial Regex PathPart();

    /// <summary>A line that is a bar's cells and nothing else: nothing says what it fills.</summary>
    [GeneratedRegex(@"^(~ )?\s*[■□]+(\s+[■□]+)*\s*$")]
    private static partial Regex BareBar();

    /// <summary>
    /// A line the printer makes of its own, not one text of the game: a fold line, the covered layers,
    /// several texts that went, the clocks that ticked together.
    /// </summary>
    private static bool IsPrintersOwn(string line) =>
        line.StartsWith(ScreenPrinter.SameLineStart, StringComparison.Ordinal) || line.StartsWith("   (遮住: ", StringComparison.Ordinal)
        || (line.StartsWith("- 不再显示: ", StringComparison.Ordinal) && line.Contains('；', StringComparison.Ordinal))
        || (line.StartsWith("~ ", StringComparison.Ordinal) && line.Contains(ScreenPrinter.SameLinesJoint, StringComparison.Ordinal));

    /// <summary>Whether a label's text is only a number, an amount, a ratio or a time: nothing in it says what it counts.</summary>
    public static bool IsBareValue(string text) => BareValue().IsMatch(text);

    /// <summary>Values of screens not captioned yet, by path; a line or path matches when it contains one.</summary>
    private static readonly (string Path, string Reason)[] UncaptionedYet =
    [
        .. new[] { "HP", "ATK", "DEF", "PR", "PD", "CR", "CD" }.Select(row => ("UIMain/Screens/AlchemyPanel/Attributes/" + row + "/Shining", "the recipe's green gain stands right after the aptitude value it raises, in that aptitude's row")),
    ];

    private static bool IsUncaptionedYet(string lineOrPath) =>
        UncaptionedYet.Any(entry => lineOrPath.Contains(entry.Path, StringComparison.Ordinal));

    /// <summary>
    /// Whether a button's caption is only a number: digits with an optional sign and separators, a
    /// percent, or a time. A count marker ("×10") says what the tap gives, so it is no bare number.
    /// </summary>
    private static bool IsBareNumber(string caption) => BareNumber().IsMatch(caption);

    /// <summary>The caption of a printed button line (full or changed, enabled or not, a toggle without its mark); null for any other line.</summary>
    private static string? ButtonCaption(string line)
    {
        var match = ButtonLine().Match(line);
        return match.Success ? match.Groups["caption"].Value : null;
    }

    /// <summary>The screen a printed line's path lies in: the panel under the screens' root, else the path's first two steps.</summary>
    private static string ScreenOf(string line)
    {
        var path = PathPart().Match(line).Groups["path"].Value;
        var steps = path.Split('/');
        var screens = Array.IndexOf(steps, "Screens");
        int kept = screens >= 0 && screens + 1 < steps.Length ? screens + 2 : Math.Min(2, steps.Length);
        return string.Join('/', steps.Take(kept));
    }

    [GeneratedRegex(@"^(~ )?\[(\d+|\u2013)\] (\((x| )\) )?(?<caption>.*?)  <[^>]*>$")]
    private static partial Regex ButtonLine();

    [GeneratedRegex(@"^([+\-−]?\d[\d,.]*%?|\d+(:\d\d)+)$")]
    private static partial Regex BareNumber();

    [GeneratedRegex(@"^[\d,.:/%+×x ()KMB-]*\d[\d,.:/%+×x ()KMB-]*$")]
    private static partial Regex BareValue();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"(?<![A-Za-z0-9_])k\d+(?![A-Za-z0-9_])")]
    private static partial Regex ItemKey();

    /// <summary>A table lookup that found no row, a missing template, a text key with no text.</summary>
    [GeneratedRegex(@"is not existed!|Get\w+ failed|NotFound in|GetLS failed|not a valid format")]
    private static partial Regex Miss();
}
