/*
 * Taps through a message box whose first action opens a second box from inside itself, and checks
 * that the second box keeps its text and its own actions.
 */
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Widgets;

/// <summary>The main scene's message box, when a button's action shows the box again.</summary>
[Collection(StaticsCollection.Name)]
public sealed class MessageBoxFollowUpTests : StaticStateTest
{
    private const string Confirm = "UIMain/PopUpPanel/TwoButton/ConfirmBtn";
    private const string Cancel = "UIMain/PopUpPanel/TwoButton/CancelBtn";

    [Theory]
    [InlineData(Confirm, "second confirm")]
    [InlineData(Cancel, "second cancel")]
    public void AnActionThatShowsAFollowUpBox_LeavesTheFollowUpItsOwnActions(string button, string secondAction)
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        var ran = new List<string>();
        Action followUp = () => f.Shell.PopUpMessageBox("Ask", "Second?", () => ran.Add("second confirm"), () => ran.Add("second cancel"));
        // Both buttons get the same follow-up, so either path reopens the box while the first one
        // is still being finished.
        f.Shell.PopUpMessageBox("Ask", "First?", followUp, followUp);

        f.Tap(button);
        f.Host.RunFrames(30);

        GeneralPopUpPanel box = f.Shell.thePopUpPanel!;
        Assert.True(box.GameObject.ActiveSelf);
        Assert.Equal("Second?", box.contentLabel!.Text);
        f.Tap(button);
        f.Host.RunFrames(30);

        // One entry proves that finishing the first box did not clear or run the actions
        // registered for the second.
        Assert.Equal([secondAction], ran);
        Assert.False(box.GameObject.ActiveSelf);
    }
}
