using System.Collections.Concurrent;
using System.Text;
using Engine;

namespace Peers.Tests;

/// <summary>A request path another local process sent reaches the login service's log line escaped, never raw.</summary>
public sealed class LoggedRequestPathTests
{
    [Fact]
    public void UnansweredPath_WithEscapeSequences_IsLoggedEscaped()
    {
        using var stub = new LoginServiceStub { UnscriptedIsError = false };
        var lines = new ConcurrentQueue<LogEntry>();
        using var sink = Log.AddSink(lines.Enqueue);

        using (var client = GamePort.Connect(stub.Port))
        {
            var stream = client.GetStream();
            stream.Write(Encoding.ASCII.GetBytes("GET /x\u001b]0;owned\u0007\u001b[2J HTTP/1.1\r\nHost: x\r\n\r\n"));
            using var answer = new MemoryStream();
            stream.CopyTo(answer);
            Assert.StartsWith("HTTP/1.1 404", Encoding.ASCII.GetString(answer.ToArray()), StringComparison.Ordinal);
        }

        // Other tests log at the same time: this one's line is the one naming its path.
        LogEntry line = Assert.Single(lines, e => e.Text.Contains("owned", StringComparison.Ordinal));
        Assert.EndsWith("no answer for GET /x\\x1B]0;owned\\x07\\x1B[2J", line.Text, StringComparison.Ordinal);
        Assert.DoesNotContain(line.Text, char.IsControl);
    }
}
