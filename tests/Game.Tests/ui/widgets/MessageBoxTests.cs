/*
 * Exercises the general message box: its button texts, its one-button and two-button forms, and
 * when the registered actions run in relation to the closing clip. Box builds the widget by hand,
 * with or without clips, and the host advances time so that the clip can reach its end event.
 * Actions write to the shared list ran, often together with the box's active state at that moment,
 * which turns the order of hiding and running into something a test can compare. Register actions
 * and pop up the box first, then click, then run frames.
 */
using Engine;
using Engine.UI;
using Testing;
using static Game.Tests.UI.UiTextFixture;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class MessageBoxTests : StaticStateTest
{
    /// <summary>
    /// Used both for the clip and for the number of frames to wait, so changing it keeps the two in
    /// step.
    /// </summary>
    private const float CloseClipLength = 0.5f;
    private readonly HeadlessHost host = new();
    private readonly List<string> ran = [];

    /// <summary>
    /// Loads the two button texts that the fallback rows expect to see as t1 and t2, in this order.
    /// </summary>
    public MessageBoxTests() => Load((int)LSInfo.确定, (int)LSInfo.取消);

    public override void Dispose()
    {
        // The host goes first, while the static state it ran against is still in place; the base
        // class comes after.
        host.Dispose();
        base.Dispose();
    }

    /// <summary>A box with both rows and, when asked, the closing clip whose end event finishes the close.</summary>
    private static GeneralPopUpPanel Box(bool withCloseClip)
    {
        var go = new GameObject("PopUp");
        if (withCloseClip)
        {
            var animation = go.AddComponent<Animation>();
            animation.AddClip(new AnimationClip(UIBasePopUpPanel.PopUpClipName, 0.3f));
            animation.AddClip(new AnimationClip(UIBasePopUpPanel.CloseClipName, CloseClipLength)
                .AddEndEvent(nameof(UIBasePopUpPanel.OnCloseAnimationFinishedForAnimationEvent)));
        }
        GeneralPopUpPanel box = go.AddComponent<GeneralPopUpPanel>();
        box.titleLabel = new GameObject("Title", go).AddComponent<UILabel>();
        box.contentLabel = new GameObject("Content", go).AddComponent<UILabel>();
        box.oneButtonRoot = new GameObject("One", go);
        box.twoButtonRoot = new GameObject("Two", go);
        box.confirmLabel = new GameObject("Confirm", box.twoButtonRoot).AddComponent<UILabel>();
        box.cancelLabel = new GameObject("Cancel", box.twoButtonRoot).AddComponent<UILabel>();
        // The box starts hidden, so an active box later on proves that a pop-up call showed it.
        go.SetActive(false);
        return box;
    }

    /// <summary>
    /// The division is cut to whole frames, and three more make sure the end event has passed. With
    /// a step of 0.125 s this runs 4 + 3 = 7 frames.
    /// </summary>
    private void RunPastTheCloseClip() => host.RunFrames((int)(CloseClipLength / host.Step) + 3);

    /// <summary>
    /// The two texts fall back independently: an empty confirm text becomes t1 while a given cancel
    /// text stays, and the other way round.
    /// </summary>
    [Theory]
    [InlineData("", "Later", "<t1>", "Later")]
    [InlineData("Buy", "", "Buy", "<t2>")]
    [InlineData("", "", "<t1>", "<t2>")]
    [InlineData("Buy", "Later", "Buy", "Later")]
    public void TwoButtonBox_FallsBackToOkAndCancel_ForEmptyButtonTexts(string confirm, string cancel, string shownConfirm, string shownCancel)
    {
        GeneralPopUpPanel box = Box(withCloseClip: false);

        box.PopUpTwoBtnMessageBox("Title", "Body", confirm, cancel);

        Assert.Equal((shownConfirm, shownCancel), (box.confirmLabel!.Text, box.cancelLabel!.Text));
        Assert.Equal((true, false, true), (box.GameObject.ActiveSelf, box.oneButtonRoot!.ActiveSelf, box.twoButtonRoot!.ActiveSelf));
    }

    /// <summary>
    /// The second call comes without closing the first box, so the two-button row has to be
    /// switched off by the new pop-up itself.
    /// </summary>
    [Fact]
    public void NewBoxWhileOneShows_ReplacesTitleContentAndForm()
    {
        GeneralPopUpPanel box = Box(withCloseClip: false);
        box.PopUpTwoBtnMessageBox("Ask", "Sure?", "", "");

        box.PopUpSingleBtnMessageBox("Note", "Done");

        Assert.Equal(("Note", "Done"), (box.titleLabel!.Text, box.contentLabel!.Text));
        Assert.Equal((true, false), (box.oneButtonRoot!.ActiveSelf, box.twoButtonRoot!.ActiveSelf));
    }

    [Fact]
    public void Confirm_RunsItsActionOnce_AfterTheClipEnds_EvenWhenPressedTwice()
    {
        GeneralPopUpPanel box = Box(withCloseClip: true);
        // The entry records whether the box was still active when the action ran; confirm:False
        // means it had been hidden by then.
        box.RegisterClickEvent(() => ran.Add("confirm:" + box.GameObject.ActiveSelf), () => ran.Add("cancel"));
        box.PopUpTwoBtnMessageBox("Ask", "Sure?", "", "");

        box.OnConfirmBtnClicked();
        host.RunFrame();
        // The second press arrives one frame into the closing clip and must not make the action
        // run again.
        box.OnConfirmBtnClicked();
        Assert.Empty(ran);
        RunPastTheCloseClip();

        Assert.Equal(["confirm:False"], ran);
        // The action that ran is dropped, while the cancel action that was not chosen stays
        // registered.
        Assert.Null(box.OnConfirm);
        Assert.NotNull(box.OnCancel);
    }

    [Fact]
    public void Cancel_RunsOnlyTheCancelAction_AndKeepsTheOthersForTheNextBox()
    {
        GeneralPopUpPanel box = Box(withCloseClip: true);
        box.RegisterClickEvent(() => ran.Add("confirm"), () => ran.Add("cancel"));
        // The overload with one argument sets the close action and leaves the confirm and cancel
        // actions in place.
        box.RegisterClickEvent(() => ran.Add("close"));
        box.PopUpTwoBtnMessageBox("Ask", "Sure?", "", "");

        box.OnCancelBtnClicked();
        RunPastTheCloseClip();
        box.PopUpTwoBtnMessageBox("Ask", "Again?", "", "");
        // Nothing was registered again for the second box, so confirm can run here only because it
        // outlived the first box's cancel.
        box.OnConfirmBtnClicked();
        RunPastTheCloseClip();

        Assert.Equal(["cancel", "confirm"], ran);
        Assert.NotNull(box.OnClose);
    }

    [Fact]
    public void Close_RunsItsActionBeforeTheClip_AndHidesTheBoxWhenTheClipEnds()
    {
        GeneralPopUpPanel box = Box(withCloseClip: true);
        box.RegisterClickEvent(() => ran.Add("close:" + box.GameObject.ActiveSelf));
        box.PopUpSingleBtnMessageBox("Note", "Done");

        box.OnCloseBtnClicked();
        // Unlike confirm and cancel, the close action runs within the click itself, while the box
        // is still active.
        Assert.Equal(["close:True"], ran);
        host.RunFrame();
        Assert.True(box.GameObject.ActiveSelf);
        RunPastTheCloseClip();

        Assert.False(box.GameObject.ActiveSelf);
        Assert.Null(box.OnClose);
    }

    [Fact]
    public void BoxWithoutTheCloseClip_FinishesAtOnce()
    {
        // Without the clip there is no end event to wait for, so hiding and running the action
        // must both happen inside the click; no frames are run.
        GeneralPopUpPanel box = Box(withCloseClip: false);
        box.RegisterClickEvent(() => ran.Add("confirm:" + box.GameObject.ActiveSelf), null);
        box.PopUpTwoBtnMessageBox("Ask", "Sure?", "", "");

        box.OnConfirmBtnClicked();

        Assert.Equal(["confirm:False"], ran);
    }

    [Fact]
    public void Closing_MovesOnATutorialWaitingInAnEmptyStep()
    {
        FunctionVersionManager.Instance.InitFunctionVersionManager(5);
        // Two steps of type 0 are needed, so that there is a next step for closing the box to move
        // to.
        GuideConfigManager.GuideDict.TryAdd(1, [new GuideConfigManager.GUIDE_ITEM { GuideType = 0 }, new GuideConfigManager.GUIDE_ITEM { GuideType = 0 }]);
        TutorialManager tutorial = TutorialManager.Instance;
        Assert.True(tutorial.CheckTutorial(1, false));
        GeneralPopUpPanel box = Box(withCloseClip: false);
        box.PopUpSingleBtnMessageBox("Note", "Done");

        box.OnCloseBtnClicked();

        // Index 1 is the second of the two steps: closing the box advanced the tutorial by itself.
        Assert.Equal(1, tutorial.recentTutorialIndex);
        Assert.False(box.GameObject.ActiveSelf);
    }

    [Fact]
    public void Closing_WithoutATutorialManager_MakesNone()
    {
        GeneralPopUpPanel box = Box(withCloseClip: false);
        box.PopUpSingleBtnMessageBox("Note", "Done");

        box.Close();

        // Reads the sInstance field and not the Instance property used in the test above, so that
        // the check itself does not go through the accessor.
        Assert.Null(TutorialManager.sInstance);
        Assert.False(box.GameObject.ActiveSelf);
    }
}
