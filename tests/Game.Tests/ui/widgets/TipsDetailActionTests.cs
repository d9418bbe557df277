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
        ui.Dispose();
        base.Dispose();
    }

    private void Holding(double count)
    {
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
        Assert.Equal(UIState.MainState, ui.Shell.RecentUISTate);
        detail.OnCloseAnimationFinished();
        detail.OnCloseAnimationFinished();

        Assert.Equal(UIState.EquipmentListState, ui.Shell.RecentUISTate);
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
        detail.OnCloseBtnClicked();
        detail.OnCloseAnimationFinished();

        Assert.Equal(UIState.MainState, ui.Shell.RecentUISTate);
        Assert.DoesNotContain(cap.Entries, e => e.Text.Contains("OnJumpTo_ComposeBtnClicked_EquipmentList", StringComparison.Ordinal));
        Assert.False(detail.GameObject.ActiveSelf);
    }
}
