/*
 * Checks what the buttons of the item tips do, and when. A tap that closes the tips stores its
 * action and starts the close clip; OnCloseAnimationFinished, raised by hand here, then runs that
 * action. The tests therefore look at the shell's state both before and after that call. The
 * constructor links shell, tips and detail panel to each other, since the actions reach from the
 * panel up to the shell.
 */
using Engine;
using Game.Tests.UI.Shell;
using Testing;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class TipsDetailActionTests : StaticStateTest
{
    private readonly ShellFixture ui;
    private readonly TipsPanel tips;
    private readonly TipsPanelDetialInfoPanel detail;

    public TipsDetailActionTests()
    {
        // Built here, after the base constructor has reset the statics.
        ui = new ShellFixture();
        tips = new GameObject("Tips", ui.Root).AddComponent<TipsPanel>();
        var detailObject = new GameObject("Detail", tips.GameObject);
        // The tips close on their close clip's end event; the tests raise that event by hand.
        detailObject.AddComponent<Animation>().AddClip(new AnimationClip(UIBasePopUpPanel.CloseClipName, 0.3f));
        detail = detailObject.AddComponent<TipsPanelDetialInfoPanel>();
        tips.theDetailInfoPanel = detail;
        detail.theTipsPanel = tips;
        ui.Shell.theTipsPanel = tips;
    }

    public override void Dispose()
    {
        // Torn down in the reverse order of construction: the fixture first, then the base class.
        ui.Dispose();
        base.Dispose();
    }

    private void Holding(double count)
    {
        // The panel keeps the item and its count in separate fields, so both are set to agree, as
        // there is no ApplyInfo call here to fill them.
        detail.targetGeneralItemCache = new C_Item { type = 16, ItemID = 16, Num = count };
        detail.itemNumCache = count;
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(1, false)]
    public void UseItem_StaysOpenWhileMoreAreHeld_ElseClosesWhenTheClipEnds(double held, bool staysOpen)
    {
        Holding(held);
        using var cap = Log.Capture();

        detail.OnUseItemBtnClicked();
        // With five held, one use leaves more, so no closing action is stored and the clip event
        // below has nothing to run. With one held the action is stored, but the panel stays active
        // until the event.
        Assert.Equal(staysOpen, detail.OnCloseAnimationFinishedImpl == null);
        Assert.True(detail.GameObject.ActiveSelf);
        detail.OnCloseAnimationFinished();

        Assert.Equal(staysOpen, detail.GameObject.ActiveSelf);
        Assert.Equal(staysOpen, cap.Entries.Any(e => e.Text == "TipsPanelDetialInfoPanel OnUseItemBtnClicked called"));
    }

    [Fact]
    public void ComposeJump_ClosesTheTips_AndMarksTheWayBack_AfterTheClip()
    {
        Holding(3);
        using var cap = Log.Capture();

        detail.OnJumpTo_ComposeBtnClicked_EquipmentList();
        // The tap alone must not change the screen; the jump waits for the clip.
        Assert.Equal(UIState.MainState, ui.Shell.RecentUISTate);
        detail.OnCloseAnimationFinished();
        // Raising the event twice shows that the stored action runs once: a second run would write
        // a second log line and fail the Single check.
        detail.OnCloseAnimationFinished();

        Assert.Equal(UIState.EquipmentListState, ui.Shell.RecentUISTate);
        // The placeholder on the state stack is what marks the way back to the tips.
        Assert.Contains(UIState.TipsDetailPlaceHolder, ui.Shell.uiStateStack);
        Assert.False(detail.GameObject.ActiveSelf);
        Assert.Single(cap.Entries, e => e.Text == "TipsPanelDetialInfoPanel OnJumpTo_ComposeBtnClicked_EquipmentList called");
    }

    [Fact]
    public void SecondTapDuringTheClip_ReplacesTheStoredAction()
    {
        Holding(1);
        using var cap = Log.Capture();

        detail.OnJumpTo_ComposeBtnClicked_EquipmentList();
        // There is one slot for the stored action, so the close tap overwrites the jump. After the
        // event the tips are closed, the screen is still the main one and the jump's log line was
        // never written.
        detail.OnCloseBtnClicked();
        detail.OnCloseAnimationFinished();

        Assert.Equal(UIState.MainState, ui.Shell.RecentUISTate);
        Assert.DoesNotContain(cap.Entries, e => e.Text.Contains("OnJumpTo_ComposeBtnClicked_EquipmentList", StringComparison.Ordinal));
        Assert.False(detail.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(5, 50002, "reborn")]
    [InlineData(5, 35000, "equipment")]
    [InlineData(5, 45000, "retinue")]
    public void ButtonWithNothingToOpen_StillClosesTheTips_OnceTheClipHasPlayed(int type, int itemID, string button)
    {
        // Reborn (25) stays locked; a bag consumable has no piece or retinue of its own to open.
        detail.targetGeneralItemCache = new C_Item { type = type, ItemID = itemID, Num = 1 };
        tips.GameObject.SetActive(true);
        // All three handlers are tapped with no target to open, so the clip event must hide both
        // the detail panel and its container without changing the screen or pushing a state.
        Action tap = button switch
        {
            "reborn" => detail.OnJumpTo_RebornBtnClicked,
            "equipment" => detail.OnJumpTo_EquipmentDetailBtnClicked,
            _ => detail.OnJumpTo_RetinueDetailBtnClicked,
        };

        tap();
        detail.OnCloseAnimationFinished();

        Assert.False(detail.GameObject.ActiveSelf);
        Assert.False(tips.GameObject.ActiveSelf);
        Assert.Equal(UIState.MainState, ui.Shell.RecentUISTate);
        Assert.Empty(ui.Shell.uiStateStack);
    }

    [Fact]
    public void TakeOff_WithoutARetinueOnTheDetailScreen_SendsNothing_AndLeavesNoWaitOverlay()
    {
        detail.targetGeneralItemCache = new C_Item { type = 7, ItemID = 7001, Num = 1 };

        detail.OnTakeOffBtnClicked();
        detail.OnCloseAnimationFinished();

        Assert.False(detail.GameObject.ActiveSelf);
        // A request would bring up the wait overlay, and with no retinue to act on nothing would
        // answer it, so it has to stay hidden.
        Assert.False(ui.Shell.waitingServerPanel!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(UIState.PackageState, true)]
    [InlineData(UIState.SecretShopState, false)]
    public void EquipmentShard_OpensTheTips_ExceptInTheSecretShop(UIState current, bool tipsShown)
    {
        tips.GameObject.SetActive(false);
        // Both cases pass PackageScreen as the source, so the shell's current state alone decides
        // whether the shard's tips open.
        ui.Shell.recentUIState = current;

        ui.Shell.ShowTips(new C_Item { type = 1, ItemID = 601, Num = 2 }, TipsFromScreenType.PackageScreen);

        Assert.Equal(tipsShown, tips.GameObject.ActiveSelf);
    }
}
