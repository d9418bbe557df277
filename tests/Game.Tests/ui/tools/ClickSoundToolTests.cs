/*
 * Tests a component that adds or removes click sounds on the objects beneath it. The constructor
 * builds a small tree with an active button, a button on an inactive page and a row that has only
 * a click listener. A test sets toAddSE, toRemoveSE or both and runs a frame, in which the tool
 * does the work, clears the switch and lists the objects concerned.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Tools;

[Collection(StaticsCollection.Name)]
public sealed class ClickSoundToolTests : StaticStateTest
{
    private readonly HeadlessHost host = new();
    private readonly TOOLSAddPlaySE tool;
    private readonly GameObject okButton;
    private readonly GameObject hiddenButton;
    private readonly GameObject listenerRow;
    private readonly AudioClip clip = new("click", 0.1f);

    public ClickSoundToolTests()
    {
        var panel = new GameObject("Panel");
        tool = panel.AddComponent<TOOLSAddPlaySE>();
        tool.targetClip = clip;
        okButton = new GameObject("Ok", panel);
        okButton.AddComponent<UIButton>();
        var page = new GameObject("Page", panel);
        hiddenButton = new GameObject("Close", page);
        hiddenButton.AddComponent<UIButton>();
        page.SetActive(false);
        listenerRow = new GameObject("Row", panel);
        // The row has no UIButton, so the listener alone must make it a target.
        UIEventListener.Get(listenerRow).OnClick = _ => { };
    }

    private static int SoundsOn(GameObject go) => go.GetComponents<UIPlaySound>().Count;

    [Fact]
    public void Adding_ListsButtonsThenListeners_InactiveOnesToo_AndGivesEachOneQuietClickSound()
    {
        tool.toAddSE = true;
        host.RunFrame();

        Assert.False(tool.toAddSE);
        Assert.Equal([okButton, hiddenButton, listenerRow], tool.targetGOArray);
        Assert.All(tool.targetGOArray, go =>
        {
            var sound = Assert.Single(go.GetComponents<UIPlaySound>());
            Assert.Same(clip, sound.Clip);
            Assert.Equal(0.1f, sound.Volume);
        });

        // A real tap shows that the added sound also plays, with the tool's clip and volume.
        UITouch.Tap(okButton);
        Assert.Equal((clip, 0.1f), UITools.SoundSource.LastPlayed);
    }

    [Fact]
    public void AddingTwice_AddsNoSecondSound_AndSkipsEachObjectOnce()
    {
        tool.toAddSE = true;
        host.RunFrame();
        using var cap = Log.Capture();

        tool.toAddSE = true;
        host.RunFrame();

        // The capture began after the first run, so the three lines come from the second: one for
        // each of the two buttons and the row.
        Assert.Equal(3, cap.Lines(LogLevel.Error).Count(l => l == "Skip"));
        Assert.All(tool.targetGOArray, go => Assert.Equal(1, SoundsOn(go)));
    }

    [Fact]
    public void Removing_DestroysEverySoundAtOnce_AndListsWhereTheyWere()
    {
        // Only the buttons get a sound, so the row must be missing from the list of places
        // cleaned.
        okButton.AddComponent<UIPlaySound>();
        hiddenButton.AddComponent<UIPlaySound>();
        tool.toRemoveSE = true;

        host.RunFrame();

        Assert.False(tool.toRemoveSE);
        Assert.Equal([okButton, hiddenButton], tool.goContainingPlaySEScript);
        Assert.Equal(0, SoundsOn(okButton));
        Assert.Equal(0, SoundsOn(hiddenButton));
    }

    [Fact]
    public void BothSwitches_RemoveFirstThenAdd_LeavingOneFreshSoundEach()
    {
        var old = okButton.AddComponent<UIPlaySound>();
        using var cap = Log.Capture();
        tool.toRemoveSE = true;
        tool.toAddSE = true;

        host.RunFrame();

        // Adding first would have skipped okButton because of its old sound. The destroyed
        // component and the missing Skip line show that removal came first and took effect before
        // the adding looked.
        Assert.True(old.IsDestroyed);
        Assert.All(tool.targetGOArray, go => Assert.Equal(1, SoundsOn(go)));
        Assert.DoesNotContain("Skip", cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void WithoutSwitches_TheToolDoesNothing()
    {
        host.RunFrames(3);

        Assert.Empty(tool.targetGOArray);
        Assert.Equal(0, SoundsOn(okButton));
    }
}
