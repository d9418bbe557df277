/*
 * Changes the engine's static state in many places, calls GameState.ResetAll, then runs one frame
 * on a new host and checks that the old values are gone. The poller is registered after the last
 * frame before the reset, because its Poll fails the test as soon as it is called. State added to
 * the engine's statics needs a line on both sides of the reset to be covered here.
 */
using Testing;

namespace Engine.Tests.Core;

[Collection(StaticsCollection.Name)]
public sealed class EngineStateTests : StaticStateTest
{
    [Fact]
    public void Reset_ReturnsClocksScenesRegistriesAndInputToFresh()
    {
        var host = new HeadlessHost();
        SceneRegistry.Register("S", () => _ = new GameObject("x"));
        Templates.Register("T", () => new GameObject("t"));
        Engine.Resources.RegisterText("R", "r");
        GameObject.DontDestroyOnLoad(new GameObject("kept"));
        SceneManager.LoadScene("S");
        Time.TimeScale = 0.5f;
        Screen.Width = 10;
        DeviceInfo.Model = "phone";
        Engine.Input.PressKey(KeyCode.Escape);
        host.RunFrame();
        EngineHost.RegisterPoller(new NeverPolled());

        GameState.ResetAll();
        // This frame gives a surviving poller its chance to fail the test, and FrameCount must
        // read 1, not go on from the earlier frame.
        new EngineHost().RunFrame();

        Assert.Equal(1, Time.FrameCount);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal("", SceneManager.ActiveScene.Name);
        Assert.Empty(SceneManager.ActiveScene.RootObjects);
        Assert.Empty(SceneManager.SurvivingScene.RootObjects);
        Assert.False(SceneRegistry.Contains("S"));
        Assert.Null(Templates.Instantiate("T"));
        Assert.Null(Engine.Resources.Load<TextAsset>("R"));
        Assert.Equal(Screen.DefaultWidth, Screen.Width);
        Assert.Equal("Headless", DeviceInfo.Model);
        Assert.False(Engine.Input.GetKey(KeyCode.Escape));
    }

    private sealed class NeverPolled : IFramePoller
    {
        public void Poll() => Assert.Fail("A poller survived the reset.");
    }
}
