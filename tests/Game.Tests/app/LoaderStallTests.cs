/*
 * Checks that a download receiving nothing is given up after five seconds of frame time, using a
 * stub whose answer is delayed far beyond that.
 */
using Testing;

namespace Game.Tests.App;

[Collection(StaticsCollection.Name)]
public sealed class LoaderStallTests : ResourceUpdateFixture
{
    public LoaderStallTests()
        : base(step: 1f / 30f)
    {
    }

    [Fact]
    public void DownloadStandingStillForFiveSecondsOfFrameTime_EndsWithTimeOut_Type1()
    {
        var errors = new List<(string Text, int Type)>();
        var completed = new List<string>();
        Stub.On("/slow", 200, "late", delay: TimeSpan.FromSeconds(30));

        Host.RunOnNextFrame(() => WWWLoader.Instance.Startload(Stub.Url("/slow"), r => completed.Add(r.Text), (t, k) => errors.Add((t, k)), 4f));
        // Five seconds at 30 frames a second is 150 frames, so 149 must pass quietly and 151 must
        // have failed.
        Host.RunFrames(149);
        Assert.Empty(errors);
        Host.RunFrames(2);

        Assert.Equal([("TimeOut", 1)], errors);
        Assert.Empty(completed);
    }
}
