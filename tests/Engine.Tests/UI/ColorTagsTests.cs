/*
 * Checks how colour and style tags in a text are recognised: Strip returns the text without them,
 * and Parse splits it into runs that each carry a colour or null. Malformed tags have to stay in
 * the text as typed.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ColorTagsTests
{
    /// <summary>
    /// A colour needs six or eight hex digits, so the rows with four, five or seven keep their
    /// brackets. A closing [-] is removed even when nothing is open, as after the refused [GGGGGG].
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("[FF0000]red[-] after", "red after")]
    [InlineData("[ffd995]low case[-]", "low case")]
    [InlineData("[00FF00]outer [FF0000]inner[-] outer[-]", "outer inner outer")]
    [InlineData("[FFFF00]never closed", "never closed")]
    [InlineData("[GGGGGG]not a colour[-]", "[GGGGGG]not a colour")]
    [InlineData("[-]close without open", "close without open")]
    [InlineData("[FF00]short [FF00001]long", "[FF00]short [FF00001]long")]
    [InlineData("[12345]x[", "[12345]x[")]
    [InlineData("a[-", "a[-")]
    [InlineData("", "")]
    [InlineData("[c]+75,888[/c]", "+75,888")]
    [InlineData("[80FF60FF]0/3[-]", "0/3")]
    [InlineData("[i][b]bold[/b] italic[/i]", "bold italic")]
    [InlineData("[url=https://example.org]page[/url]", "page")]
    [InlineData("[x]not a style[/x] [80FF60GG]no", "[x]not a style[/x] [80FF60GG]no")]
    public void Strip_RemovesOnlyWellFormedMarkup(string text, string plain)
    {
        Assert.Equal(plain, ColorTags.Strip(text));
    }

    [Fact]
    public void Parse_NestedColours_ReturnToTheOuterColour()
    {
        // Each [-] ends only the innermost colour: "d" goes back to the green around the red, and
        // "e" to no colour.
        var runs = ColorTags.Parse("a[00FF00]b[FF0000]c[-]d[-]e");

        Assert.Equal(["a", "b", "c", "d", "e"], runs.Select(r => r.Text));
        Assert.Null(runs[0].Color);
        Assert.Equal("00FF00", runs[1].Color?.ToHex());
        Assert.Equal("FF0000", runs[2].Color?.ToHex());
        Assert.Equal("00FF00", runs[3].Color?.ToHex());
        Assert.Null(runs[4].Color);
    }

    [Fact]
    public void Parse_UnclosedColour_ColoursTheRest_AndStrayCloseIsDropped()
    {
        // The leading [-] has nothing to close and leaves no empty run; the red lasts to the end
        // of the text.
        var runs = ColorTags.Parse("[-]x[FF0000]rest of it");

        Assert.Equal(["x", "rest of it"], runs.Select(r => r.Text));
        Assert.Null(runs[0].Color);
        Assert.Equal("FF0000", runs[1].Color?.ToHex());
    }

    [Fact]
    public void Parse_MalformedTag_StaysInTheText()
    {
        // The refused tag does not split the text, so tag and letter come back as a single run.
        var run = Assert.Single(ColorTags.Parse("[GGGGGG]x"));
        Assert.Equal("[GGGGGG]x", run.Text);
        Assert.Null(run.Color);
    }
}
