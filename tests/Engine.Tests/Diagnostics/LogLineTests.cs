/*
 * Gives LogLine.Of texts far over, exactly at and just past its bound and takes the cut line
 * apart. LogLine.Mark builds the ending that tells how much was left out, so the tests work out
 * that number themselves and compare. The number counts characters of the source text, not of its
 * escaped form.
 */
using System.Globalization;

namespace Engine.Tests.Diagnostics;

/// <summary>A log line of any length keeps its bound: cut with a mark telling how much was left out, no escape or character pair split.</summary>
public class LogLineTests
{
    private const int Huge = 60 * 1024 * 1024;

    // What fills the line, what one of it shows as, and how many characters that takes.
    [Theory]
    [InlineData("A", "A")]
    [InlineData("\u001b", "\\x1B")]
    [InlineData("\n", "\\n")]
    [InlineData("\u202E", "\\u202E")]
    [InlineData("登", "登")]
    [InlineData("😀", "😀")]
    public void HugeText_IsCutAtTheBound_WithAMarkCountingWhatWasLeftOut(string unit, string shown)
    {
        // Dividing by the unit's length makes each case equally long before the ending: Huge / 8 =
        // 7,864,320 characters. The emoji is a surrogate pair and counts as two.
        string text = string.Concat(Enumerable.Repeat(unit, Huge / unit.Length / 8)) + "the end";

        string line = LogLine.Of(text);

        Assert.InRange(line.Length, LogLine.MaxLength - 64, LogLine.MaxLength);
        Assert.DoesNotContain("the end", line, StringComparison.Ordinal);
        int mark = line.LastIndexOf(" …[", StringComparison.Ordinal);
        string kept = line[..mark];
        // A remainder would mean that the cut split an escape or a character pair.
        Assert.Equal(0, kept.Length % shown.Length);
        Assert.Equal(string.Concat(Enumerable.Repeat(shown, kept.Length / shown.Length)), kept);
        // Turns the shown length back into source characters: 400 kept characters of a
        // four-character escape stand for 100.
        long keptCharacters = kept.Length / shown.Length * unit.Length;
        Assert.Equal(LogLine.Mark(text.Length - keptCharacters), line[mark..]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void LineAtTheBound_IsWhole_AndOnePastItIsCut(int over)
    {
        string text = new('x', LogLine.MaxLength + over);

        string line = LogLine.Of(text);

        if (over == 0)
        {
            // At exactly the bound the same string instance comes back.
            Assert.Same(text, line);
        }
        else
        {
            // The text has no space of its own, so the first one opens the mark and its index is
            // the number of characters kept.
            Assert.EndsWith(LogLine.Mark(text.Length - line.IndexOf(' ', StringComparison.Ordinal)), line, StringComparison.Ordinal);
            Assert.True(line.Length <= LogLine.MaxLength);
        }
    }

    [Fact]
    public void EscapesThatWouldPassTheBound_CutTheLine_ThoughTheTextItselfIsShorter()
    {
        // Each of these shows as four characters, so half the bound in source text becomes twice
        // the bound once escaped.
        string text = new('\u001b', LogLine.MaxLength / 2);

        string line = LogLine.Of(text);

        Assert.True(line.Length <= LogLine.MaxLength);
        Assert.StartsWith("\\x1B\\x1B", line, StringComparison.Ordinal);
        Assert.EndsWith(" more characters left out]", line, StringComparison.Ordinal);
    }

    [Fact]
    public void WhatAWriterLeftOutBefore_IsCountedInTheMark()
    {
        // The text is short and stays whole; the leftOut argument alone adds the mark.
        string line = LogLine.Of("start of a line", leftOut: 1_000_000);

        Assert.Equal("start of a line" + LogLine.Mark(1_000_000), line);
        Assert.Contains("1,000,000", line, StringComparison.Ordinal);
    }

    [Fact]
    public void LoggingFront_CutsAHugeLine_BeforeAnyoneReadsIt()
    {
        using var capture = Log.Capture();

        Log.Info(new string('\u001b', Huge));

        string text = Assert.Single(capture.Entries).Text;
        Assert.True(text.Length <= LogLine.MaxLength, text.Length.ToString(CultureInfo.InvariantCulture));
        Assert.EndsWith(" more characters left out]", text, StringComparison.Ordinal);
    }
}
