/*
 * Pins how ConfigTextParser.ForEachTriple splits a cell into integer triples, passing good groups
 * to a callback in order and logging bad ones.
 */
using Engine;

namespace Game.Tests.Config;

public sealed class ConfigTextParserTests
{
    /// <summary>
    /// Empty entries pass silently and a fourth piece is ignored, yet 7:1:2: with its trailing
    /// colon counts as bad.
    /// </summary>
    [Theory]
    [InlineData("", "", 0)]
    [InlineData("9:1:10", "9,1,10", 0)]
    [InlineData("9:1:10;8:2:20;", "9,1,10|8,2,20", 0)]
    [InlineData(";;9:1:10:77", "9,1,10", 0)]
    [InlineData("9:1;x:2:3;7:1:2:", "", 3)]
    [InlineData("-4:+5:6;1::2", "-4,5,6", 1)]
    public void ForEachTriple_HandsValidGroupsInOrder_AndLogsEachBadEntry(string text, string expected, int badEntries)
    {
        using var cap = Log.Capture();
        var seen = new List<string>();
        // The static lambda cannot capture locals, so the list travels through the state argument.
        ConfigTextParser.ForEachTriple(text, "T", 7, "C", seen, static (list, a, b, c) => list.Add(a + "," + b + "," + c));

        Assert.Equal(expected, string.Join("|", seen));
        Assert.Equal(badEntries, cap.Lines(LogLevel.Error).Count(t => t.StartsWith("T row 7: C holds", StringComparison.Ordinal)));
    }
}
