/*
 * Drives the main UI shell's state machine and checks which panel shows, what the return stack
 * holds and what else a state change touches. A test enters states with FadeToUIState, usually
 * goes back with ReturnToLastUIState, and then reads the shell's fields or the text screen. The
 * stack lists its newest entry first, so an expected list begins with the entry the next return
 * will meet. The shell depends on statics, so the class joins the statics collection and each test
 * gets a new fixture after the base class's reset.
 */
using Engine;
using Testing;

namespace Game.Tests.UI.Shell;

[Collection(StaticsCollection.Name)]
public sealed class UIStateMachineTests : StaticStateTest
{
    // Built after the base constructor has reset the statics.
    private readonly ShellFixture ui;

    /// <summary>
    /// A field initializer would run before the base constructor, and so before the reset; the body
    /// runs after it.
    /// </summary>
    public UIStateMachineTests() => ui = new ShellFixture();

    private UIMain Shell => ui.Shell;

    public override void Dispose()
    {
        // Reverse order of construction: the fixture was built on top of the base class's statics,
        // so it goes before them.
        ui.Dispose();
        base.Dispose();
    }

    [Fact]
    public void EnteringALoadedState_CreatesItsPanelOnce_UnderTheFirstChild_AndShowsOnlyIt()
    {
        Shell.FadeToUIState(UIState.MainState);
        Shell.FadeToUIState(UIState.LeadingState);

        Assert.NotNull(Shell.theLeadingPanel);
        Assert.Same(ui.PanelHolder, Shell.theLeadingPanel!.GameObject.Parent);
        Assert.False(Shell.theBafflePlatePanel!.ActiveSelf);
        var screen = ui.Screen();
        Assert.Contains(nameof(EquipmentHUD), screen.Labels);
        Assert.DoesNotContain("main screen", screen.Labels);
        Assert.Contains(nameof(LSInfo.主角), screen.Labels);

        // The panel is remembered, then its state is left and entered again. A second instance
        // would fail both the identity check and the live count of 1.
        EquipmentHUD first = Shell.theLeadingPanel;
        Shell.ReturnToLastUIState();
        Shell.FadeToUIState(UIState.LeadingState);
        ui.Host.RunFrame();

        Assert.Same(first, Shell.theLeadingPanel);
        Assert.Equal(1, ui.LivePanels<EquipmentHUD>());
    }

    [Fact]
    public void FadeAndReturn_WalkTheBackStack_AndAnEmptyStackLandsInMainWithAnEmptyName()
    {
        Shell.FadeToUIState(UIState.MainState);
        Shell.FadeToUIState(UIState.LeadingState);
        Shell.FadeToUIState(UIState.EquipmentDetailState);

        // Entering leading pushed main, and entering equipment detail pushed leading, which is now
        // on top.
        Assert.Equal([UIState.LeadingState, UIState.MainState], Shell.uiStateStack);
        Shell.ReturnToLastUIState();
        Assert.Equal(UIState.LeadingState, Shell.RecentUISTate);
        // The first of these two returns pops main and empties the stack; the second has nothing
        // to pop and must still end in main.
        Shell.ReturnToLastUIState();
        Shell.ReturnToLastUIState();

        Assert.Equal(UIState.MainState, Shell.RecentUISTate);
        Assert.Empty(Shell.uiStateStack);
        Assert.Equal(string.Empty, Shell.uiStateNameLabel!.Text);
        Assert.Contains("main screen", ui.Screen().Labels);
    }

    [Fact]
    public void FadeToTheCurrentState_PushesNothing_AndMainStateEmptiesTheStack()
    {
        // A fresh shell counts as being in main, so the first call pushes main. The second changes
        // nothing; if it pushed leading, a return would lead from leading to itself.
        Shell.FadeToUIState(UIState.LeadingState);
        Shell.FadeToUIState(UIState.LeadingState);
        Assert.Equal([UIState.MainState], Shell.uiStateStack);

        // Entering main clears the stack and does not push leading, so no way back is left over.
        Shell.FadeToUIState(UIState.MainState);
        Assert.Empty(Shell.uiStateStack);
        Assert.True(Shell.theMiscInfoPanel!.ActiveSelf);
    }

    [Fact]
    public void EquipmentListVariants_ShareOnePanel_WithTheirOwnPurposeFlags()
    {
        Shell.FadeToUIState(UIState.EquipmentListState);
        EquipmentListPanel panel = Shell.theEquipmentListPanel!;
        Assert.False(panel.forEnchantPanelCache);

        // Both states use the one panel object, so its purpose flags have to be rewritten on each
        // entry; a flag kept from the earlier variant would open the list for the wrong purpose.
        Shell.FadeToUIState(UIState.EquipmentListStateForEnchantPanel);

        Assert.Same(panel, Shell.theEquipmentListPanel);
        Assert.True(panel.forEnchantPanelCache);
        Assert.False(panel.forAlchemyPanelCache);
        // The state left and the state entered share this panel, so hiding it for the old one must
        // not win over showing it for the new one.
        Assert.True(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void ReturnOverATipsPlaceholder_ReopensTheTipsOverTheScreen_AndConsumesThePlaceholder()
    {
        var tips = new GameObject("Tips", ui.Root).AddComponent<TipsPanel>();
        // The tips start hidden, so finding them active at the end proves that the return reopened
        // them.
        tips.GameObject.SetActive(false);
        Shell.theTipsPanel = tips;
        Shell.FadeToUIState(UIState.EquipmentDetailState);
        // The stack is [main] here. Registering puts the placeholder on top, and leaving equipment
        // detail then pushes that state above it.
        Shell.RegisterTipsDetailInTheStateStack();
        Shell.FadeToUIState(UIState.LeadingState);
        Assert.Equal([UIState.EquipmentDetailState, UIState.TipsDetailPlaceHolder, UIState.MainState], Shell.uiStateStack);

        // One return uses up two entries: equipment detail becomes the state, and the placeholder
        // directly beneath it is spent on reopening the tips, which leaves main.
        Shell.ReturnToLastUIState();

        Assert.Equal(UIState.EquipmentDetailState, Shell.RecentUISTate);
        Assert.Equal([UIState.MainState], Shell.uiStateStack);
        Assert.True(tips.GameObject.ActiveSelf);
        Assert.True(Shell.theEquipmentDetailPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void PlaceholderOnTop_IsLogged_AndTheReturnGoesOnByOne()
    {
        using var cap = Log.Capture();
        Shell.FadeToUIState(UIState.LeadingState);
        // No screen is entered after this, so the placeholder itself is on top: [placeholder,
        // main]. The return logs it, drops it and goes on to main within the same call.
        Shell.RegisterMysteryInfoInTheStateStack();

        Shell.ReturnToLastUIState();

        Assert.Contains(cap.Entries, e => e.Level == LogLevel.Error && e.Text.StartsWith("placeHolder is not expected", StringComparison.Ordinal));
        Assert.Equal(UIState.MainState, Shell.RecentUISTate);
        Assert.Empty(Shell.uiStateStack);
    }

    [Fact]
    public void DeRegisterHowToGet_PopsOnlyItsOwnPlaceholder()
    {
        Shell.FadeToUIState(UIState.LeadingState);
        // Nothing was registered, so the top entry is main. A pop that did not look at the entry
        // first would lose the way back.
        Shell.DeRegisterTipsHowToGetInTheStateStack();
        Assert.Equal([UIState.MainState], Shell.uiStateStack);

        Shell.RegisterTipsHowToGetInTheStateStack();
        Shell.DeRegisterTipsHowToGetInTheStateStack();
        Assert.Equal([UIState.MainState], Shell.uiStateStack);
    }

    [Fact]
    public void ReturnToDailyTasks_WaitsForTheServer_AndLeavesTheOldNameUp()
    {
        Shell.FadeToUIState(UIState.DailyTaskListState);
        Shell.FadeToUIState(UIState.LeadingState);
        string heroName = Shell.uiStateNameLabel!.Text;

        // No server reply comes in this test, so the return stays half done: the state has changed
        // already, but the list is hidden, the waiting panel is up and the label keeps the text of
        // the screen just left.
        Shell.ReturnToLastUIState();

        Assert.Equal(UIState.DailyTaskListState, Shell.RecentUISTate);
        Assert.True(Shell.waitingServerPanel!.GameObject.ActiveSelf);
        Assert.Equal(heroName, Shell.uiStateNameLabel.Text);
        Assert.False(Shell.theDailyTaskListPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void LeavingTheArenaBeforeItWasShown_CreatesItAndHidesIt()
    {
        // Writing the field directly skips the entry that would have created the panel, so leaving
        // the state has to deal with a panel that does not exist yet.
        Shell.recentUIState = UIState.ArenaState;

        Shell.FadeToUIState(UIState.LeadingState);

        Assert.NotNull(Shell.theArenaPanel);
        Assert.False(Shell.theArenaPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void EnteringCrossServer_TakesItsButtonControllers_IntoTheAlertRefresh()
    {
        Shell.FadeToUIState(UIState.OverServerState);

        Assert.NotNull(Shell.theOverServerPanel);
        Assert.Null(Shell.theFunctionUnlockBtnControllerManager2);

        // The first entry found no such component and left the field null. Entering the state
        // again while already in it still runs the lookup, which now finds one.
        var controllers = Shell.theOverServerPanel!.GameObject.AddComponent<FunctionUnlockBtnControllerManager>();
        Shell.FadeToUIState(UIState.OverServerState);

        Assert.Same(controllers, Shell.theFunctionUnlockBtnControllerManager2);
    }

    /// <summary>
    /// The three flags vary independently: guild hides the effects but keeps the head, on-hook
    /// hides both, and stage level select alone of these rows uses the small frame.
    /// </summary>
    [Theory]
    [InlineData(UIState.SmallStageLevelSelectState, true, true, false)]
    [InlineData(UIState.OnHookState, false, false, true)]
    [InlineData(UIState.LeadingState, false, true, false)]
    [InlineData(UIState.GuildState, false, true, true)]
    public void AccountBarRules_FollowTheEnteredState(UIState state, bool smallFrame, bool headShown, bool effectsHidden)
    {
        Shell.FadeToUIState(state);

        Assert.Equal(smallFrame, Shell.accountBack_Small!.GameObject.ActiveSelf);
        Assert.Equal(!smallFrame, Shell.accountBack_Big!.GameObject.ActiveSelf);
        Assert.Equal(headShown, Shell.topAccountHeadGO!.ActiveSelf);
        // Only the UIStateHideReason part of the flag is read, so effects hidden for another
        // reason do not disturb the check.
        Assert.Equal(effectsHidden, (Shell.theFxHideFlagManager.fxHideFlag & UIMain.UIStateHideReason) != 0);

        Shell.FadeToUIState(UIState.MainState);
        Assert.Equal(0, Shell.theFxHideFlagManager.fxHideFlag & UIMain.UIStateHideReason);
    }

    [Fact]
    public void PanelTable_HasOneRowAState_InOrder_WithoutSceneStates()
    {
        List<UIMain.UIMainPanelHelper> rows = Shell.uiMainPanelHelperList;

        Assert.Equal(UIState.DamageLadderState, rows[0].targetState);
        Assert.Equal(rows.Count, rows.Select(r => r.targetState).Distinct().Count());
        // Filtering RegisteredStates down to the table's states keeps its order, so equality means
        // the rows follow that order too.
        Assert.Equal(rows.Select(r => r.targetState), UIMain.RegisteredStates.Where(rows.Select(r => r.targetState).Contains));
        Assert.DoesNotContain(rows, r => r.targetState is UIState.MainState or UIState.RetinueListState or UIState.EquipmentListStateForEnchantPanel);
        // A row's class need not resemble its state's name. Single also fails if the row is
        // missing or doubled.
        Assert.Equal(nameof(EntourageDetailPanel), rows.Single(r => r.targetState == UIState.RetinueDetailStateNotTop).typeName);
    }

    [Fact]
    public void ReleaseBeforeABattle_DropsTheTablePanels_ButKeepsStageSelection_AndTheNextEntryLoadsAgain()
    {
        Shell.FadeToUIState(UIState.LevelSelectState);
        Shell.FadeToUIState(UIState.LeadingState);
        EquipmentHUD before = Shell.theLeadingPanel!;
        LoadingManager.Instance.UIMainUnloadFinished();

        Shell.UnloadUIAtlas();
        Assert.True(Shell.theBafflePlatePanel!.ActiveSelf);
        // The baffle plate goes up at once, must last through four frames, and comes down in the
        // fifth, when the panels have been released.
        ui.Host.RunFrames(4);
        Assert.True(Shell.theBafflePlatePanel.ActiveSelf);
        ui.Host.RunFrame();

        Assert.False(Shell.theBafflePlatePanel.ActiveSelf);
        Assert.Null(Shell.theLeadingPanel);
        Assert.NotNull(Shell.theLevelSelectPanel);
        Assert.True(before.IsDestroyed);
        Assert.Equal(UIState.LeadingState, Shell.RecentUISTate);

        // The release leaves the state at leading without a panel, so the test goes to another
        // state and back to force the entry that loads a new one.
        Shell.FadeToUIState(UIState.EquipmentDetailState);
        Shell.ReturnToLastUIState();
        Assert.NotNull(Shell.theLeadingPanel);
        Assert.NotSame(before, Shell.theLeadingPanel);
    }

    [Fact]
    public void FriendInfoCard_OpensOverTheScreen_WithoutAStateChange()
    {
        Shell.FadeToUIState(UIState.LeadingState);

        Shell.PopUpFriendInfoForRetinue(new C_PlayerDetail());

        Assert.Equal(UIState.LeadingState, Shell.RecentUISTate);
        // The card pushed nothing: main is still the entry made by the fade to leading.
        Assert.Equal([UIState.MainState], Shell.uiStateStack);
        Assert.True(Shell.theFriendInfoPanelForRetinue!.GameObject.ActiveSelf);
    }
}
