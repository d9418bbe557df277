using Peers;
using Testing;

namespace Engine.Tests.Web;

/// <summary>The early request against a listener of its own: it ends by itself, unseen, and leaves the shared client as it was.</summary>
[Collection(StaticsCollection.Name)]
public sealed class WebWarmUpTests : StaticStateTest
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);
    private readonly LoginServiceStub stub = new();

    public override void Dispose()
    {
        stub.Dispose();
        base.Dispose();
    }

    [Fact]
    public async Task TheWarmUp_IsAnswered_WithoutALineOrALiveRequest_AndTheNextRequestIsAnswered()
    {
        using var cap = Log.Capture();

        Assert.True(await WebWarmUp.Start().WaitAsync(Bound));

        Assert.Empty(cap.Entries);
        Assert.Equal(0, WebRequestPump.Shared.LiveCount);
        stub.On("/after", 200, "{\"result\":1}");
        var request = WebRequest.Get(stub.Url("/after")).Send();
        Assert.True(WebRequestPump.Shared.WaitForFinished(Bound));
        WebRequestPump.Shared.Poll();
        Assert.Equal("{\"result\":1}", request.Text);
        Assert.Empty(stub.TakeUnexpected());
    }
}
