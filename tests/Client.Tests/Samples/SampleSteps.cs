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
}
