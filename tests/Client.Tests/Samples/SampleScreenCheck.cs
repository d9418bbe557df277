using System.Text.RegularExpressions;
using Engine.UI;

namespace HeadlessClient.Tests;

/// <summary>
/// What every sample's run must show a person: no text as its raw key or with an unfilled hole, no
/// item as its key, no "not found" text, no button without a caption, and no config miss or
/// missing template in its log.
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

    /// <summary>Fails naming every line of the output and the log a person or the table set gets wrong.</summary>
    public static void AssertReadable(string output, string log)
    {
        var problems = new List<string>();
        foreach (string line in output.Split('\n'))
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
        }
        foreach (string line in log.Split('\n'))
        {
            if (Miss().IsMatch(line) && !Allowed.Any(allowed => line.Contains(allowed.Line, StringComparison.Ordinal)))
            {
                problems.Add("log: " + line.TrimEnd('\r'));
            }
        }
        Assert.True(problems.Count == 0, problems.Count + " unreadable lines:\n" + string.Join("\n", problems.Distinct().Take(60)));
    }

    [GeneratedRegex(@"  <[^>]*>$")]
    private static partial Regex PathPart();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"(?<![A-Za-z0-9_])k\d+(?![A-Za-z0-9_])")]
    private static partial Regex ItemKey();

    /// <summary>A table lookup that found no row, a missing template, a text key with no text.</summary>
    [GeneratedRegex(@"is not existed!|Get\w+ failed|NotFound in|GetLS failed|not a valid format")]
    private static partial Regex Miss();
}
