using System.Globalization;
using System.Text.RegularExpressions;

namespace HeadlessClient.Tests;

/// <summary>Checks that a sample's output shows each step's text, one after another, and reads its buttons' numbers.</summary>
public static partial class SampleSteps
{
    /// <summary>Fails on the first step not found after the one before it; the position of the last step.</summary>
    public static int AssertInOrder(string output, IEnumerable<string> steps)
    {
        int at = 0;
        foreach (string step in steps)
        {
            int found = output.IndexOf(step, at, StringComparison.Ordinal);
            Assert.True(found >= 0, "missing after position " + at + ": " + step + "\n" + output);
            at = found;
        }
        return at;
    }

    /// <summary>Every number printed for a button whose path starts with <paramref name="path"/>, in order.</summary>
    public static List<int> NumbersOf(string output, string path) =>
        [.. Numbered().Matches(output).Where(m => m.Groups[2].Value.StartsWith(path, StringComparison.Ordinal)).Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture))];

    [GeneratedRegex(@"\[(\d+)\] [^\n]*?  <([^>]+)>")]
    private static partial Regex Numbered();
}
