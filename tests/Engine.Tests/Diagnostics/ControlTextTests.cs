namespace Engine.Tests.Diagnostics;

/// <summary>Text from outside reaches a log line or the screen with its control characters escaped, never raw.</summary>
public class ControlTextTests
{
    // Setting the window's title, clearing the screen, an escape sequence begun by the one-character CSI, a forged log line, a line turned around.
    [Theory]
    [InlineData("GET /a\u001b]0;owned\u0007 HTTP/1.1", "GET /a\\x1B]0;owned\\x07 HTTP/1.1", "GET /a\\x1B]0;owned\\x07 HTTP/1.1")]
    [InlineData("登录失败\u001b[2J\u001b[H", "登录失败\\x1B[2J\\x1B[H", "登录失败\\x1B[2J\\x1B[H")]
    [InlineData("\u009b31mred\u007f", "\\u009B31mred\\x7F", "\\u009B31mred\\x7F")]
    [InlineData("/x\r\n[Error] forged", "/x\\r\\n[Error] forged", "/x\r\n[Error] forged")]
    [InlineData("tab\tstays", "tab\tstays", "tab\tstays")]
    // A name that turns the rest of its line around: the override, an isolate, a mark.
    [InlineData("玩家\u202Egnp.exe", "玩家\\u202Egnp.exe", "玩家\\u202Egnp.exe")]
    [InlineData("\u2067公告\u2069 \u200F!", "\\u2067公告\\u2069 \\u200F!", "\\u2067公告\\u2069 \\u200F!")]
    public void ControlCharacters_AreEscaped_InLogLinesAndOnScreen(string text, string inLog, string onScreen)
    {
        Assert.Equal(inLog, ControlText.ForLog(text));
        Assert.Equal(onScreen, ControlText.ForScreen(text));
    }

    [Fact]
    public void PlainText_IsReturnedAsItIs()
    {
        string text = "本地服务器 [1] 确定 \\x1B";
        Assert.Same(text, ControlText.ForLog(text));
        Assert.Same(text, ControlText.ForScreen(text));
    }

    [Fact]
    public void LoggingFront_WritesEveryLine_Escaped()
    {
        var lines = new System.Collections.Concurrent.ConcurrentQueue<LogEntry>();
        using var sink = Log.AddSink(lines.Enqueue);
        using var capture = Log.Capture();

        Log.Error("no answer for GET /\u001b]0;owned\u0007\n[Info] forged");

        const string Shown = "no answer for GET /\\x1B]0;owned\\x07\\n[Info] forged";
        Assert.Equal([Shown], capture.Entries.Select(e => e.Text));
        Assert.Contains(lines, e => e.Text == Shown);
    }
}
