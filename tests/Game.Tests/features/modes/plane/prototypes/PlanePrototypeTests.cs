/*
 * Tests the battle part's map synchronisation view, which splits a source texture into three
 * single-colour ones, either by a direct call or through a flag read in its frame step. It also
 * checks which of the part's pop-ups become visible when opened. The view is taken from the battle
 * root of a freshly opened plane panel, so it starts under a hidden parent.
 */
using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Plane.Prototypes;

/// <summary>The map synchronisation view's channel split and its switch, and what the other prototypes' openings do.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PlanePrototypeTests : StaticStateTest
{
    private readonly ScreenFixture f;
    private readonly PlaneBattlePanelSyncMapPopUp sync;

    public PlanePrototypeTests()
    {
        f = new ScreenFixture();
        sync = f.Open<PlaneBattlePanel>(UIState.PlaneBattleState).battleRoot!.theSyncMapPopUp!;
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ChannelSplit_PutsEachColourInItsOwnTexture_RowByRow()
    {
        int size = PlaneBattlePanelSyncMapPopUp.ChannelSize;
        var source = new Texture2D(size, size);
        // Three different colour values and unequal coordinates reveal swapped channels as well as
        // swapped axes. The source's alpha of 0.1 is not carried over: each result is opaque.
        source.SetPixel(5, 3, new Color(0.25f, 0.5f, 0.75f, 0.1f));
        sync.sourceTexture = source;

        sync.SetConvas();

        Texture2D?[] made = sync.channelTextures;
        Assert.Equal(new Color(0.25f, 0f, 0f, 1f), made[0]!.GetPixel(5, 3));
        Assert.Equal(new Color(0f, 0.5f, 0f, 1f), made[1]!.GetPixel(5, 3));
        Assert.Equal(new Color(0f, 0f, 0.75f, 1f), made[2]!.GetPixel(5, 3));
        // One apply per texture shows that the pixels are all set first and then applied together,
        // not one by one.
        Assert.All(made, t => Assert.Equal(1, t!.ApplyCount));
    }

    [Fact]
    public void ChannelSplit_RefusesASourceTooSmall()
    {
        // A side of 16 is below ChannelSize. The split returns before making any texture, so all
        // slots stay null.
        sync.sourceTexture = new Texture2D(16, 16);

        sync.SetConvas();

        Assert.All(sync.channelTextures, Assert.Null);
    }

    [Fact]
    public void TheChannelSwitch_RunsTheSplitOnTheNextFrame_AndClearsItself()
    {
        // The pop-up lives in the battle part, which the vote part hides at first.
        for (GameObject? node = sync.GameObject; node != null; node = node.Parent)
        {
            // Activates the view and every ancestor, because a frame step does not reach an object
            // hidden through its parent.
            node.SetActive(true);
        }
        sync.sourceTexture = new Texture2D(PlaneBattlePanelSyncMapPopUp.ChannelSize, PlaneBattlePanelSyncMapPopUp.ChannelSize);
        // Setting the flag does nothing yet; the next frame runs the split and resets the flag, so
        // one setting gives one run.
        sync.toTest = true;

        f.Host.RunFrame();

        Assert.False(sync.toTest);
        Assert.All(sync.channelTextures, Assert.NotNull);
    }

    [Fact]
    public void TheEnterBattleAndTransportPopUps_OnlyPlayTheirAnimation_WhileTheSyncViewShowsItself()
    {
        PlaneBattlePanelBattleRoot battle = f.Panel<PlaneBattlePanel>()!.battleRoot!;

        battle.theEnterBattlePopUp!.PopUp();
        battle.theTransportPopUp!.PopUp(new C_PlaneTransfer());
        sync.PopUp();

        // Opening the first two pop-ups leaves their objects inactive; the sync view alone
        // activates its own.
        Assert.Equal((false, false, true), (battle.theEnterBattlePopUp.GameObject.ActiveSelf, battle.theTransportPopUp.GameObject.ActiveSelf, sync.GameObject.ActiveSelf));
    }
}
