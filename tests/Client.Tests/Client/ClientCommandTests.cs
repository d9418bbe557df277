/*
 * Checks how one line of text becomes a ClientCommand and how program arguments become
 * ClientOptions. In both parsers a refused input gives null and an error message. The tests of
 * accepted commands compare by value against a command built or parsed beside them, while those of
 * refused ones check just that no command came back and some message did. No command is carried
 * out here, and the tests share no state.
 */
namespace HeadlessClient.Tests;

public sealed class ClientCommandTests
{
    /// <summary>
    /// The last number after waitfor is its time in seconds, so "waitfor gold 0 12" has the target
    /// "gold 0" and 12 seconds; with no number it is 60. A line without a known verb is a tap on
    /// the path it holds.
    /// </summary>
    [Theory]
    [InlineData("waitfor UIMain/Screens/OnHookPanel/ReturnBtn", ClientCommandKind.WaitFor, "UIMain/Screens/OnHookPanel/ReturnBtn", 60)]
    [InlineData("waitfor 挂机 12.5", ClientCommandKind.WaitFor, "挂机", 12.5)]
    [InlineData("waitfor gold 0 12", ClientCommandKind.WaitFor, "gold 0", 12)]
    [InlineData("screen off", ClientCommandKind.Screen, "", 0)]
    [InlineData("screen full", ClientCommandKind.Screen, "", 0)]
    [InlineData("pay", ClientCommandKind.Pay, "", 0)]
    [InlineData("cancel", ClientCommandKind.Cancel, "", 0)]
    [InlineData("UIMain/NavBar/HomeBtn", ClientCommandKind.Tap, "UIMain/NavBar/HomeBtn", 0)]
    public void Parse_ReadsEachVerb(string line, ClientCommandKind kind, string target, double seconds)
    {
        var command = ClientCommand.Parse(line, out var error);

        Assert.Null(error);
        // The expected Text is taken from the parsed command itself, so this compares the kind,
        // target and seconds only.
        Assert.Equal(new ClientCommand(kind, target, command!.Text, seconds), command);
    }

    [Theory]
    [InlineData("付款", "pay")]
    [InlineData("取消", "cancel")]
    [InlineData("划过", "trace")]
    [InlineData("划过 3", "trace 3")]
    [InlineData("输入 2 Aria Li", "type 2 Aria Li")]
    [InlineData("等到 挂机 12.5", "waitfor 挂机 12.5")]
    [InlineData("等待 3", "wait 3")]
    [InlineData("点击 UIMain/NavBar/HomeBtn", "tap UIMain/NavBar/HomeBtn")]
    [InlineData("退出", "quit")]
    [InlineData("拨钟 24", "advance 24")]
    [InlineData("拖动 3 7", "drag 3 7")]
    public void Parse_ReadsTheChineseWordAsTheEnglishVerb(string chinese, string english)
    {
        // The English line's result serves as the expected value; the error checked next is that
        // of the Chinese line.
        Assert.Equal(ClientCommand.Parse(english, out _), ClientCommand.Parse(chinese, out var error));
        Assert.Null(error);
    }

    [Theory]
    [InlineData("waitfor")]
    [InlineData("waitfor Btn 0")]
    [InlineData("screen maybe")]
    public void Parse_RefusesBadWaitForAndScreen(string line)
    {
        Assert.Null(ClientCommand.Parse(line, out var error));
        Assert.NotNull(error);
    }

    /// <summary>
    /// Advance takes hours and keeps seconds: 0.5 gives 0.5 * 3600 = 1800. Drag keeps its second
    /// target in the text, and a doubled space between the two adds no empty word.
    /// </summary>
    [Theory]
    [InlineData("advance 24", ClientCommandKind.Advance, "", "", 24 * 3600)]
    [InlineData("advance 0.5", ClientCommandKind.Advance, "", "", 1800)]
    [InlineData("drag UIMain/A/Fetter1 UIMain/A/Fetter2", ClientCommandKind.Drag, "UIMain/A/Fetter1", "UIMain/A/Fetter2", 0)]
    [InlineData("drag 3  7", ClientCommandKind.Drag, "3", "7", 0)]
    [InlineData("hold UIMain/A/RankUpBtn 2.5", ClientCommandKind.Hold, "UIMain/A/RankUpBtn", "", 2.5)]
    [InlineData("hold 4 3", ClientCommandKind.Hold, "4", "", 3)]
    [InlineData("trace", ClientCommandKind.Trace, ClientCommand.DodgeFirstPoint, "", 0)]
    [InlineData("trace 3", ClientCommandKind.Trace, "3", "", 0)]
    public void Parse_ReadsAdvanceDragAndHold(string line, ClientCommandKind kind, string target, string text, double seconds)
    {
        Assert.Equal(new ClientCommand(kind, target, text, seconds), ClientCommand.Parse(line, out var error));
        Assert.Null(error);
    }

    /// <summary>
    /// Zero is refused for advance and hold, and so are 9000 hours and 4000 seconds as too large;
    /// drag needs exactly two targets.
    /// </summary>
    [Theory]
    [InlineData("advance")]
    [InlineData("advance 0")]
    [InlineData("advance -3")]
    [InlineData("advance 9000")]
    [InlineData("advance soon")]
    [InlineData("drag")]
    [InlineData("drag UIMain/A")]
    [InlineData("drag UIMain/A UIMain/B UIMain/C")]
    [InlineData("hold")]
    [InlineData("hold UIMain/A")]
    [InlineData("hold UIMain/A 0")]
    [InlineData("hold UIMain/A 4000")]
    public void Parse_RefusesBadAdvanceDragAndHold(string line)
    {
        Assert.Null(ClientCommand.Parse(line, out var error));
        Assert.NotNull(error);
    }

    [Theory]
    [InlineData("--speed", "0")]
    [InlineData("--speed", "101")]
    [InlineData("--speed", "fast")]
    [InlineData("--speed")]
    public void Options_RefuseASpeedOutOfRange(params string[] args)
    {
        Assert.Null(ClientOptions.Parse(args, out var error));
        // The message must name the option, whether its value is missing, not a number or out of
        // range.
        Assert.Contains("--speed", error, StringComparison.Ordinal);
    }

    [Fact]
    public void Options_TakeASpeed()
    {
        Assert.Equal(20, ClientOptions.Parse(["--speed", "20", "--frames", "5"], out _)?.Speed);
    }
}
