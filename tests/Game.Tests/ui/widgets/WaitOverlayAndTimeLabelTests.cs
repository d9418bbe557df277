/*
 * Checks three small widgets that depend on time or frames: the overlay shown while waiting for
 * the server, the self-updating time label and a simple templated list. The host advances a tenth
 * of a second per frame, so the tests step to just before and just after each moment and compare.
 * The constructor builds the main shell with a hidden overlay whose parts carry labels, which lets
 * ScreenReader tell what is visible.
 */
using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class WaitOverlayAndTimeLabelTests : StaticStateTest
{
    // A tenth of a second per frame keeps the delays on whole frames.
    private readonly HeadlessHost host;
    private readonly WaitingServerPanel overlay;

    public WaitOverlayAndTimeLabelTests()
    {
        host = new HeadlessHost(0.1f);
        UIMain shell = UIMainShell.Build();
        overlay = shell.AddWaitOverlay(hidden: true);
        overlay.solidWaitingServerPanel = Labelled("Solid", overlay.GameObject, "waiting for the server");
        overlay.simpleInputBreaker = new GameObject("Breaker", overlay.GameObject);
        overlay.WaitIcon = Labelled("Spinner", overlay.GameObject, "spinner");
        // As the scene loader records the main scene after its load; the wait overlay goes by it.
        LoadingManager.Instance.mainSceneGO = shell.GameObject;
    }

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    private static GameObject Labelled(string name, GameObject parent, string text)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<UILabel>().Text = text;
        return go;
    }

    [Fact]
    public void Overlay_SwallowsTapsFirst_ShowsItsLayerAt1Point5s_AndSpinsFrom4Point5s()
    {
        GameMain.instance.EnterWaitServerPanel();
        Assert.True(overlay.simpleInputBreaker!.ActiveSelf);
        Assert.Empty(ScreenReader.Read().Labels);

        // 14 frames are 1.4 s, just short of the 1.5 s limit; the next frame reaches it, and the
        // layer then takes over from the invisible breaker.
        host.RunFrames(14);
        Assert.False(overlay.solidWaitingServerPanel!.ActiveSelf);
        host.RunFrame();
        Assert.Equal(["waiting for the server"], ScreenReader.Read().Labels);
        Assert.False(overlay.simpleInputBreaker.ActiveSelf);

        // 15 + 29 frames make 4.4 s, before the icon is due. Two more reach 4.6 s, which steps
        // over 4.5 s without relying on an exact hit.
        host.RunFrames(29);
        Assert.False(overlay.WaitIcon!.ActiveSelf);
        host.RunFrames(2);
        Assert.True(overlay.WaitIcon.ActiveSelf);
        Assert.Contains("spinner", ScreenReader.Read().Labels);
        float angle = overlay.mIconAngle.Z;
        host.RunFrames(2);
        // The icon turns 90 degrees in two frames, towards smaller angles, compared to three
        // decimals because of float rounding.
        Assert.Equal(angle - 90f, overlay.mIconAngle.Z, 3);

        GameMain.instance.LeaveWaitServerPanel();
        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.False(overlay.WaitIcon.ActiveSelf);
        Assert.Empty(ScreenReader.Read().Labels);
    }

    [Fact]
    public void ShowingAgain_RestartsTheDelays()
    {
        overlay.Show();
        // Three seconds are well past 1.5 s, so the layer is up before the second Show.
        host.RunFrames(30);
        Assert.True(overlay.solidWaitingServerPanel!.ActiveSelf);

        overlay.Show();

        Assert.False(overlay.solidWaitingServerPanel.ActiveSelf);
        // Counted from the first Show this would be 4.4 s; the layer stays hidden only because the
        // delay began again.
        host.RunFrames(14);
        Assert.False(overlay.solidWaitingServerPanel.ActiveSelf);
        Assert.False(overlay.WaitIcon!.ActiveSelf);
    }

    [Fact]
    public void UnansweredRequest_TakesTheOverlayDownAfterThirtySecondsOfRealTime_EvenWithTimeStopped()
    {
        overlay.Show();
        // Scaled time now stands still, so only a limit measured in real time can still run out.
        Time.TimeScale = 0f;

        // 299 frames are 29.9 s, with the overlay still up; two more make 30.1 s.
        host.RunFrames(299);
        Assert.True(overlay.GameObject.ActiveSelf);
        host.RunFrames(2);

        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.False(overlay.solidWaitingServerPanel!.ActiveSelf);
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 59.9 s shows 59. A moment 1.5 s in the past shows 1,
    /// without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(59_900, "59")]
    [InlineData(-1_500, "1")]
    public void SimpleTimeLabel_ShowsWholeSecondsWithoutSign(long offsetMs, string expected)
    {
        var label = new GameObject("Timer").AddComponent<UILabel>();
        var timer = label.GameObject.AddComponent<SelfUpdateTimeLabel>();

        timer.Init(GameTimeManager.instance.Local_MS + offsetMs, SelfUpdateTimeLabel.TimeFormatType.Simple);

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void TimeLabel_RunsItsZeroActionOnce_WhenTheMomentHasPassed()
    {
        var label = new GameObject("Timer").AddComponent<UILabel>();
        var timer = label.GameObject.AddComponent<SelfUpdateTimeLabel>();
        int runs = 0;

        timer.Init(GameTimeManager.instance.Local_MS + 1_000, SelfUpdateTimeLabel.TimeFormatType.Simple, () => runs++);
        Assert.Equal(0, runs);
        // 40 frames are 4 s against a countdown of 1 s, leaving many frames in which a second run
        // would show.
        host.RunFrames(40);

        Assert.Equal(1, runs);
        // The action is dropped after it has run, which keeps later frames from calling it again.
        Assert.Null(timer.ActionWhenCountToZero);
    }

    [Fact]
    public void TimeLabel_WithoutAFormat_LogsAndKeepsItsText()
    {
        using var cap = Log.Capture();
        var label = new GameObject("Timer").AddComponent<UILabel>();
        label.Text = "kept";
        var timer = label.GameObject.AddComponent<SelfUpdateTimeLabel>();

        // The moment is irrelevant here: with None the label logs an error and doesn't touch the
        // text.
        timer.Init(0, SelfUpdateTimeLabel.TimeFormatType.None);

        Assert.Equal("kept", label.Text);
        Assert.Contains(cap.Entries, e => e.Level == LogLevel.Error && e.Text == "type = None");
    }

    [Fact]
    public void SimpleList_NamesItsRowsAfterTheTemplate_AndReplacesThemOnTheNextCreate()
    {
        var root = new GameObject("List").AddComponent<UICustomPropRoot>();
        root.propRoot = new GameObject("Grid", root.GameObject);
        root.propRoot.AddComponent<UIGrid>();
        root.propTemplate = new GameObject("Row", root.GameObject);
        root.propTemplate.AddComponent<UICustomProp>();

        root.CreateProp(3);

        Assert.Equal(["Row0", "Row1", "Row2"], root.propRoot.Children.Select(c => c.Name));
        Assert.False(root.propTemplate.ActiveSelf);
        Assert.All(root.customPropList, row => Assert.Same(root, row.GetComponent<UICustomProp>()!.thePropRoot));

        root.CreateProp(1);
        // The frame gives the replaced rows time to leave the grid before its children are read.
        host.RunFrame();

        Assert.Equal(["Row0"], root.propRoot.Children.Select(c => c.Name));
        Assert.Single(root.customPropList);
    }
}
