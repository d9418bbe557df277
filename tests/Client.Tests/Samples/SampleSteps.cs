using System.Globalization;
using System.Text.RegularExpressions;

namespace HeadlessClient.Tests;

/// <summary>Checks that a sample's output shows each step's text, one after another, and reads its buttons' numbers.</summary>
public static partial class SampleSteps
{
    /// <summary>
    /// Fails on the first step not found after the one before it; the position of the last step. A
    /// button's number is the session's, dealt by what came before: a step writes it "[#]" where any
    /// number reads.
    /// </summary>
    public static int AssertInOrder(string output, IEnumerable<string> steps)
    {
        int at = 0;
        foreach (string step in steps)
        {
            int found = Find(output, step, at);
            Assert.True(found >= 0, "missing after position " + at + ": " + step + "\n" + output);
            at = found;
        }
        return at;
    }

    /// <summary>Fails when <paramref name="output"/> does not show <paramref name="expected"/>, its "[#]" read as any button number.</summary>
    public static void AssertShows(string expected, string output) =>
        Assert.True(Find(output, expected, 0) >= 0, "not shown: " + expected + "\n" + output);

    /// <summary>Where <paramref name="output"/> shows <paramref name="step"/> from <paramref name="at"/> on, its "[#]" read as any button number; -1 when it does not.</summary>
    public static int IndexOf(string output, string step, int at = 0) => Find(output, step, at);

    private static int Find(string output, string step, int at)
    {
        if (!step.Contains(AnyNumber, StringComparison.Ordinal))
        {
            return output.IndexOf(step, at, StringComparison.Ordinal);
        }
        string pattern = string.Join(@"\[\d+\]", step.Split(AnyNumber).Select(Regex.Escape));
        Match match = new Regex(pattern, RegexOptions.CultureInvariant).Match(output, at);
        return match.Success ? match.Index : -1;
    }

    /// <summary>How a step writes a button's number that the session deals.</summary>
    public const string AnyNumber = "[#]";

    /// <summary>Every number printed for a button whose path starts with <paramref name="path"/>, in order.</summary>
    public static List<int> NumbersOf(string output, string path) =>
        [.. Numbered().Matches(output).Where(m => m.Groups[2].Value.StartsWith(path, StringComparison.Ordinal)).Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture))];

    [GeneratedRegex(@"\[(\d+)\] [^\n]*?  <([^>]+)>")]
    private static partial Regex Numbered();

    /// <summary>
    /// Every part a fold line names ("   = 同上: 导航栏 [20]–[26]  |  …"), in order, with the numbers
    /// its runs hold; a part printed as its first and last number with a count holds those two.
    /// </summary>
    public static List<(string Name, List<int> Numbers)> Folds(string output)
    {
        var folds = new List<(string, List<int>)>();
        foreach (string line in output.Split('\n').Where(l => l.StartsWith(ScreenPrinter.SameLineStart, StringComparison.Ordinal)))
        {
            string parts = line[ScreenPrinter.SameLineStart.Length..];
            parts = parts.EndsWith("，现在:", StringComparison.Ordinal) ? parts[..^"，现在:".Length] : parts;
            foreach (string part in parts.Split(ScreenPrinter.SameLinesJoint))
            {
                int runs = part.IndexOf(" [", StringComparison.Ordinal);
                var numbers = new List<int>();
                foreach (Match run in Run().Matches(part[(runs + 1)..]))
                {
                    int from = int.Parse(run.Groups[1].Value, CultureInfo.InvariantCulture);
                    int to = run.Groups[3].Success ? int.Parse(run.Groups[3].Value, CultureInfo.InvariantCulture) : from;
                    numbers.AddRange(run.Groups[2].Value == "–" ? Enumerable.Range(from, to - from + 1) : to == from ? [from] : [from, to]);
                }
                folds.Add((runs < 0 ? part : part[..runs], numbers));
            }
        }
        return folds;
    }

    [GeneratedRegex(@"\[(\d+)\](?:(–|…)\[(\d+)\])?")]
    private static partial Regex Run();
}
