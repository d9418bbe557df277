namespace Game.Tests.Net;

/// <summary>A server's name or message cut to what a screen shows, with the mark that says so.</summary>
public class ServerTextTests
{
    [Theory]
    [InlineData(null, 5, "")]
    [InlineData("", 5, "")]
    [InlineData("Amber", 5, "Amber")] // just fits: left whole, no mark
    [InlineData("Ambers", 5, "Ambe…")]
    [InlineData("ab😀cd", 4, "ab…")] // the pair at the edge stays whole or goes whole
    [InlineData("a😀cd", 4, "a😀…")]
    public void CutMarked_KeepsAFittingTextWhole_AndEndsACutOneWithTheMark_WithinTheLength(string? text, int length, string shown)
    {
        string cut = ServerText.CutMarked(text, length);

        Assert.Equal(shown, cut);
        Assert.True(cut.Length <= length);
    }
}
