/*
 * Sends requests to a local stub service and checks what the caller sees after success, timeout,
 * server error, dropped connection, oversized answer, bad address and abort. Most tests configure
 * the stub, send, and poll the shared pump until the request is done. Options such as the timeout
 * and size limit are set before Send. Failures arrive in Error rather than as exceptions, and a
 * status of 0 means that no answer came.
 */
using Peers;
using Testing;

namespace Engine.Tests.Web;

[Collection(StaticsCollection.Name)]
public sealed class WebRequestTests : StaticStateTest
{
    /// <summary>
    /// Limits each pumped wait. It is longer than the stub's five second delay, so a request that
    /// ignored its own timeout would fail on its error text and not on this bound.
    /// </summary>
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);
    private readonly LoginServiceStub stub = new();

    [Fact]
    public void LateAnswer_TimesOut_WithAnErrorText()
    {
        stub.On("/resversion", 200, "{\"result\":1}", delay: TimeSpan.FromSeconds(5));
        var request = WebRequest.Post(stub.Url("/resversion"), new WebForm());
        // Far shorter than the delay of five seconds, so the timeout must come first.
        request.TimeoutSeconds = 0.3;

        PumpUntilDone(request.Send());

        Assert.Equal(WebRequest.TimeoutError, request.Error);
        Assert.Equal(0, request.StatusCode);
        Assert.Empty(request.Bytes);
        // A timed out request must also leave the pump, or it would be polled on.
        Assert.Equal(0, WebRequestPump.Shared.LiveCount);
    }

    [Fact]
    public void FormPost_ReachesTheService_WithItsFieldsInOrder()
    {
        stub.On("/login", 200, "{\"result\":0,\"notice\":\"公告\"}");
        var form = new WebForm();
        form.AddField("thirdpartyid", 42);
        form.AddField("version", "1.0.3");
        // The space, ampersand, equals sign, plus and non-ASCII letters all have to survive form
        // encoding; left raw, the ampersand would split the field in two.
        form.AddField("odd", "a b&c=d+é中");
        var request = WebRequest.Post(stub.Url("/login"), form);
        request.SetRequestHeader("X-Client", "morvik");
        request.TimeoutSeconds = 5;

        PumpUntilDone(request.Send());

        Assert.Null(request.Error);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal("{\"result\":0,\"notice\":\"公告\"}", request.Text);
        Assert.Equal(1f, request.Progress);
        var received = stub.WaitForRequest("/login");
        Assert.Equal("POST", received.Method);
        // Compared as a list, so the order of the fields counts as well as their values.
        Assert.Equal(["thirdpartyid=42", "version=1.0.3", "odd=a b&c=d+é中"], received.Form.Select(f => f.Key + "=" + f.Value));
        Assert.Equal("morvik", received.Headers["X-Client"]);
    }

    [Fact]
    public void ServerError_IsReported_WithStatusAndBody()
    {
        stub.On("/collect", 500, "oops");

        var request = WebRequest.Get(stub.Url("/collect?x=1")).Send();
        PumpUntilDone(request);

        // The error is the whole status line, and the body stays readable beside it.
        Assert.Equal("HTTP/1.1 500 Internal Server Error", request.Error);
        Assert.Equal(500, request.StatusCode);
        Assert.Equal("oops", request.Text);
        Assert.Equal("?x=1", stub.WaitForRequest("/collect").Query);
    }

    [Fact]
    public void DroppedConnection_And_OversizedAnswer_EndWithAnError()
    {
        stub.OnDrop("/drop");
        stub.On("/big", 200, new string('x', 4096));

        var dropped = WebRequest.Get(stub.Url("/drop")).Send();
        var big = WebRequest.Get(stub.Url("/big"));
        // A quarter of the 4096 byte answer, and set before Send.
        big.MaxResponseBytes = 1024;
        big.Send();
        PumpUntilDone(dropped);
        PumpUntilDone(big);

        Assert.NotNull(dropped.Error);
        Assert.Equal(0, dropped.StatusCode);
        Assert.Equal("Response larger than 1024 bytes", big.Error);
        // Nothing of the oversized answer is kept, not even the part within the limit.
        Assert.Empty(big.Bytes);
    }

    [Theory]
    [InlineData("not a url")]
    [InlineData("ftp://127.0.0.1/file.txt")]
    public void InvalidAddress_EndsAtOnce_WithAnError(string url)
    {
        var request = WebRequest.Get(url).Send();

        // No poll is made here, so the request must already be done when Send returns. The ftp
        // address is well formed but gets the same error as one that cannot be parsed.
        Assert.True(request.IsDone);
        Assert.Equal("Invalid URL", request.Error);
    }

    [Fact]
    public void Abort_EndsTheRequestAtOnce()
    {
        stub.On("/slow", 200, "{}", delay: TimeSpan.FromSeconds(5));
        var request = WebRequest.Get(stub.Url("/slow")).Send();
        // Waits until the service holds the request, so the abort hits a running transfer and not
        // one still being sent.
        stub.WaitForRequest("/slow");

        request.Abort();
        WebRequestPump.Shared.Poll();

        Assert.True(request.IsDone);
        Assert.Equal(WebRequest.AbortedError, request.Error);
        // One poll after the abort is enough to take the request off the pump.
        Assert.Equal(0, WebRequestPump.Shared.LiveCount);
    }

    // Real waits between polls: this is a loop bound, not a timing assertion.
    private static void PumpUntilDone(WebRequest request) =>
        RealTime.WaitUntil(() => request.IsDone, "finished request", WebRequestPump.Shared.Poll, Bound);

    public override void Dispose()
    {
        base.Dispose();
        stub.Dispose();
    }
}
