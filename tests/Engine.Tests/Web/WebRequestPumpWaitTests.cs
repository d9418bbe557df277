/*
 * Checks the shared pump's WaitForFinished against a local stub service. The wait returns true
 * once a transfer has ended and false when its limit passes first. It does not complete the
 * request: Poll does that, so the tests wait, then poll, then read IsDone and LiveCount.
 */
using Peers;
using Testing;

namespace Engine.Tests.Web;

/// <summary>The frame driver's wait for an answer: it ends when a transfer ends, not at its limit.</summary>
[Collection(StaticsCollection.Name)]
public sealed class WebRequestPumpWaitTests : StaticStateTest
{
    // Long enough that a wait ending on its own limit would be a plain failure, not a slow machine.
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);
    private readonly LoginServiceStub stub = new();

    [Fact]
    public void AnAnswer_EndsTheWait_AndShowsAtTheNextPoll()
    {
        stub.On("/quick", 200, "{\"result\":1}");
        var request = WebRequest.Get(stub.Url("/quick")).Send();

        Assert.True(WebRequestPump.Shared.WaitForFinished(Bound));
        // The transfer is over, but the request must not change until the pump is polled.
        Assert.False(request.IsDone);
        WebRequestPump.Shared.Poll();

        Assert.True(request.IsDone);
        Assert.Equal("{\"result\":1}", request.Text);
        Assert.Equal(0, WebRequestPump.Shared.LiveCount);
    }

    [Fact]
    public void NoAnswerYet_TheWaitEndsAtItsLimit_AndTheRequestGoesOn()
    {
        stub.On("/slow", 200, "{}", delay: TimeSpan.FromSeconds(5));
        var request = WebRequest.Get(stub.Url("/slow")).Send();
        // Makes sure the request has reached the service, so the short wait below measures a
        // transfer that is really under way.
        stub.WaitForRequest("/slow");

        Assert.False(WebRequestPump.Shared.WaitForFinished(TimeSpan.FromMilliseconds(30)));
        WebRequestPump.Shared.Poll();

        Assert.False(request.IsDone);
        Assert.Equal(1, WebRequestPump.Shared.LiveCount);
        // Ends the transfer now, so it does not run on through the stub's five second delay.
        request.Abort();
    }

    [Fact]
    public void AnAbortedRequest_NotYetPolled_DoesNotHoldTheFrame()
    {
        stub.On("/slow", 200, "{}", delay: TimeSpan.FromSeconds(5));
        var request = WebRequest.Get(stub.Url("/slow")).Send();
        request.Abort();

        // An abort counts as an ended transfer: the wait returns true long before the delayed
        // answer is due.
        Assert.True(WebRequestPump.Shared.WaitForFinished(Bound));
        WebRequestPump.Shared.Poll();
        Assert.Equal(0, WebRequestPump.Shared.LiveCount);
    }

    [Fact]
    public void NothingOut_TheWaitEndsAtItsLimit() =>
        Assert.False(WebRequestPump.Shared.WaitForFinished(TimeSpan.FromMilliseconds(5)));

    public override void Dispose()
    {
        base.Dispose();
        stub.Dispose();
    }
}
