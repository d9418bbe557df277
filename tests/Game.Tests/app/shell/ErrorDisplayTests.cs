/*
 * Checks how HelperTools turns a server error code into a message box and what the box's buttons
 * then do. The recent scene type picks the box: the main scene uses UIMain's, a battle uses
 * BattleManager's, and the start scene shows none. Codes below 900 give a warning that simply
 * closes, apart from the silent 800, while 900 and 901 give an error whose buttons lead back to
 * the title. The constructor sets up the main scene case, and tests for other scenes overwrite
 * RecentSceneType before raising the code.
 */
using Engine;
using Testing.Screens;

namespace Game.Tests.App.Shell;

/// <summary>Server error codes in the main and battle scenes' message boxes, and the message box itself.</summary>
public sealed class ErrorDisplayTests : ShellTest
{
    private readonly GeneralPopUpPanel box = NewBox();

    public ErrorDisplayTests()
    {
        NewMain();
        UIMainShell.Detached().thePopUpPanel = box;
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
    }

    /// <summary>
    /// The box stays hidden, so the failed text lookup in the log is the only trace that the code
    /// was handled.
    /// </summary>
    [Fact]
    public void Code800_ShowsNothing_ButItsTextIsStillFetched()
    {
        using var cap = Log.Capture();

        HelperTools.HandleErrorMessge(800);

        Assert.False(box.GameObject.ActiveSelf);
        Assert.True(cap.Contains(LogLevel.Error, "GetErrorCodeConfig failed errorCode = 800"));
    }

    [Fact]
    public void CodeBelow900_ShowsAWarningThatClosesNormally()
    {
        HelperTools.HandleErrorMessge(2);

        Assert.True(box.GameObject.ActiveSelf);
        Assert.Equal(("警告", "钻石不足"), (box.titleLabel!.Text, box.contentLabel!.Text));
        box.OnCloseBtnClicked();
        Assert.False(box.GameObject.ActiveSelf);
        // Separates a warning from a serious error: closing it must not start a scene load.
        Assert.False(LoadingManager.Instance.startToLoad);
    }

    /// <summary>
    /// All three ways out are tried because each button has its own handler, and one left unset
    /// would let the player go on after a serious error.
    /// </summary>
    [Theory]
    [InlineData("confirm")]
    [InlineData("cancel")]
    [InlineData("close")]
    public void Code900_EveryButtonReturnsToTheTitle(string button)
    {
        HelperTools.HandleErrorMessge(900);
        Assert.Equal(("严重错误", "服务器维护中"), (box.titleLabel!.Text, box.contentLabel!.Text));

        Press(box, button);

        Assert.False(box.GameObject.ActiveSelf);
        Assert.True(LoadingManager.Instance.startToLoad);
        Assert.Equal(SCENE_TYPE.LoadingScene, LoadingManager.Instance.mTargetSceneType);
    }

    [Fact]
    public void InABattle_AWarningPausesTheBattleUntilCancelled_AndASeriousErrorReplacesTheCancel()
    {
        // Replaces the main scene chosen in the constructor, so the code has to reach the battle's
        // box and not the field's.
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StageScene;
        GeneralPopUpPanel battleBox = NewBox("BattlePopUp");
        var battle = new GameObject("UIBattle").AddComponent<BattleManager>();
        battle.thePopUpPanel = battleBox;
        BattleManager.Instance = battle;

        HelperTools.HandleErrorMessge(3);
        Assert.True(battle.IsPause(BattleManager.PopUpPause));
        battleBox.OnCancelBtnClicked();
        Assert.False(battle.IsPause(BattleManager.PopUpPause));

        // Uses the same box again: its cancel button, which only released the pause for code 3,
        // must now lead to the title, so actions of the earlier message may not linger.
        HelperTools.HandleErrorMessge(901);
        battleBox.OnCancelBtnClicked();
        Assert.True(LoadingManager.Instance.startToLoad);
    }

    [Fact]
    public void OutsideTheMainAndBattleScenes_NothingIsShown()
    {
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StartScene;

        HelperTools.HandleErrorMessge(900);

        Assert.False(box.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Each empty text is replaced on its own, so a caller can name one button and leave the other
    /// at its standard text.
    /// </summary>
    [Theory]
    [InlineData("", "", "确定", "取消")]
    [InlineData("", "No", "确定", "No")]
    [InlineData("Yes", "", "Yes", "取消")]
    public void TwoButtonBox_FallsBackToTheStandardButtonTexts(string confirm, string cancel, string shownConfirm, string shownCancel)
    {
        box.PopUpTwoBtnMessageBox("t", "c", confirm, cancel);

        Assert.Equal((shownConfirm, shownCancel), (box.confirmLabel!.Text, box.cancelLabel!.Text));
        Assert.True(box.twoButtonRoot!.ActiveSelf);
        Assert.False(box.oneButtonRoot!.ActiveSelf);
    }

    /// <summary>
    /// A click uses up its own slot: the second confirm finds nothing to run and the count stays at
    /// 1, while the cancel action remains registered.
    /// </summary>
    [Fact]
    public void ConfirmTwice_RunsTheActionOnce_AndLeavesTheOtherSlots()
    {
        int confirmed = 0;
        int cancelled = 0;
        box.RegisterClickEvent(() => confirmed++, () => cancelled++);
        box.PopUpTwoBtnMessageBox("t", "c", "", "");

        box.OnConfirmBtnClicked();
        box.OnConfirmBtnClicked();

        Assert.Equal((1, 0), (confirmed, cancelled));
        Assert.NotNull(box.OnCancel);
    }

    [Fact]
    public void ServerForbiddenFunction_IsRefusedWithTheDisabledText()
    {
        // The list is filled directly, as no server message is involved; the refusal then appears
        // in the main scene's box.
        GameData.Instance.functionUnlock.extraServerForbiddenFunctionList.Add(24);

        Assert.False(HelperTools.CheckFunctionUnlocked(24));

        Assert.Equal(("提示", "该功能暂时被禁用"), (box.titleLabel!.Text, box.contentLabel!.Text));
    }

    [Fact]
    public void LockedFunction_ShowsItsConditions_AndIsCachedForTheDebugUnlock()
    {
        using var cap = Log.Capture();

        Assert.False(HelperTools.CheckFunctionUnlocked(77));

        // The refused id is kept in a static field, so it outlives the call and holds the last
        // locked function asked for.
        Assert.Equal(77, HelperTools.targetFunctionIDCache);
        Assert.Equal("功能未解锁", box.titleLabel!.Text);
        Assert.True(cap.Contains(LogLevel.Warning, "HandleFunctionNotUnlocked targetFunctionUnlocked = 77"));
    }

    private static void Press(GeneralPopUpPanel target, string button)
    {
        switch (button)
        {
            case "confirm":
                target.OnConfirmBtnClicked();
                break;
            case "cancel":
                target.OnCancelBtnClicked();
                break;
            // "close" has no case of its own, so any name other than the two above presses the
            // close button.
            default:
                target.OnCloseBtnClicked();
                break;
        }
    }
}
