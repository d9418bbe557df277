/*
 * Moves between screens and remembers the way back. A switch leaves the old state, records the new
 * one, sets the label and enters it; FadeToUIState also pushes the old state, while
 * ReturnToLastUIState pops one. The stack holds placeholders as well, pushed just before a jump
 * made from a pop-up, so that they end up directly beneath the screen they belong to. On the way
 * back such a placeholder is consumed and its pop-up reopened over that screen.
 */
using Engine;

// Switching screens: the current state, the back stack and the placeholders that reopen the
// tips or the mystery-stone pop-up on the way back.
public partial class UIMain
{
    /// <summary>Switches to a state, pushing the current one; the main state empties the stack.</summary>
    public void FadeToUIState(UIState targetState)
    {
        // The main state is the root, so going there forgets the path. From the main state to the
        // shop and on to the arena the stack holds main and shop; fading to main then empties it.
        if (targetState == UIState.MainState)
        {
            uiStateStack.Clear();
        }
        else if (targetState != recentUIState)
        {
            uiStateStack.Push(recentUIState);
        }
        FadeToUIStateWithOutPushToUIStateStack(targetState);
    }

    /// <summary>Switches without touching the back stack.</summary>
    public void FadeToUIStateWithOutPushToUIStateStack(UIState targetState)
    {
        // The order matters: the old state has to be left while recentUIState still names it, and
        // the new one is recorded before it is entered, so code run on entering sees the right
        // state. FadeToUIState must do its push before this point.
        LeaveUIState(recentUIState);
        recentUIState = targetState;
        SetStateNameLabel(targetState);
        EnterUIState(targetState);
    }

    /// <summary>Goes back one screen; an empty stack lands in the main state.</summary>
    public void ReturnToLastUIState()
    {
        LeaveUIState(recentUIState);
        if (uiStateStack.Count == 0)
        {
            recentUIState = UIState.MainState;
            SetStateNameLabel(UIState.MainState);
            EnterUIState(UIState.MainState);
            return;
        }
        recentUIState = uiStateStack.Pop();
        // A placeholder cannot be entered as a screen, so it is skipped by another return. Each
        // round pops one entry, so this ends at a real screen or, with an empty stack, in the main
        // state.
        if (IsPlaceholder(recentUIState))
        {
            Log.Error("placeHolder is not expected to be at top of the UIstack, try another ReturnToLastUIState");
            ReturnToLastUIState();
            return;
        }
        // Looks only at the entry beneath the screen being returned to. If the stack is main,
        // how-to-get placeholder, equipment detail, the detail is popped, the placeholder is
        // consumed and its pop-up reopened, and main remains.
        if (uiStateStack.Count > 0)
        {
            ReopenPopUpUnder(uiStateStack.Peek());
        }
        if (recentUIState == UIState.DailyTaskListState)
        {
            // The vitality reply enters the state without a push, since it is current by then.
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SEND_VITALITY_GET_INFO();
            // Leaves before the usual entry steps, which would otherwise open the task list with
            // old data.
            return;
        }
        EnterUIState(recentUIState);
        SetStateNameLabel(recentUIState);
        // Comes after entering, because the panel may only exist from then on.
        RefreshReturnedScreen(recentUIState);
    }

    /// <summary>
    /// Forgets the way back without changing the visible screen; the next return goes to the main
    /// state.
    /// </summary>
    public void ClearUIStateStack() => uiStateStack.Clear();

    /// <summary>
    /// Call this and the two methods below before the fade, since the fade then pushes the current
    /// screen on top. Called afterwards, the placeholder would lie on top and be skipped with an
    /// error.
    /// </summary>
    public void RegisterMysteryInfoInTheStateStack() => uiStateStack.Push(UIState.MysteryInfoPopUpPlaceHolder);

    public void RegisterTipsDetailInTheStateStack() => uiStateStack.Push(UIState.TipsDetailPlaceHolder);

    public void RegisterTipsHowToGetInTheStateStack() => uiStateStack.Push(UIState.TipsHowToGetItPlaceHolder);

    /// <summary>Drops the how-to-get placeholder when it is on top, after a refused jump.</summary>
    public void DeRegisterTipsHowToGetInTheStateStack()
    {
        // Only a placeholder still on top is removed. After a jump that succeeded, the screen left
        // behind lies above it and the entry must stay for the way back.
        if (uiStateStack.Count > 0 && uiStateStack.Peek() == UIState.TipsHowToGetItPlaceHolder)
        {
            uiStateStack.Pop();
        }
    }

    private static bool IsPlaceholder(UIState state) =>
        state is UIState.MysteryInfoPopUpPlaceHolder or UIState.TipsDetailPlaceHolder or UIState.TipsHowToGetItPlaceHolder;

    private void SetStateNameLabel(UIState state)
    {
        if (uiStateNameLabel != null)
        {
            uiStateNameLabel.Text = GetUIStateName(state);
        }
    }

    /// <summary>Consumes at most one placeholder under the returned-to screen and reopens its pop-up over it.</summary>
    private void ReopenPopUpUnder(UIState below)
    {
        // An ordinary state falls through all cases and stays on the stack. A placeholder is
        // popped even when its panel is missing, so it cannot surface later as a screen to enter.
        switch (below)
        {
            case UIState.TipsHowToGetItPlaceHolder:
                if (theTipsPanel != null)
                {
                    theTipsPanel.GameObject.SetActive(true);
                    theTipsPanel.theHowToGetItPanel?.Show();
                    theTipsPanel.theHowToGetItPanel?.Refresh();
                }
                uiStateStack.Pop();
                break;
            case UIState.TipsDetailPlaceHolder:
                if (theTipsPanel != null)
                {
                    theTipsPanel.GameObject.SetActive(true);
                    theTipsPanel.theDetailInfoPanel?.Show();
                    theTipsPanel.theDetailInfoPanel?.Refresh();
                }
                uiStateStack.Pop();
                break;
            case UIState.MysteryInfoPopUpPlaceHolder:
                if (theMysteryInfoPopUp != null)
                {
                    // The object is activated first, then opened, and its content is refreshed
                    // last, since it may have changed while the player was away.
                    theMysteryInfoPopUp.GameObject.SetActive(true);
                    theMysteryInfoPopUp.PopUp();
                    theMysteryInfoPopUp.Refresh();
                }
                uiStateStack.Pop();
                break;
        }
    }

    private void RefreshReturnedScreen(UIState state)
    {
        // Covers the screens whose content may be outdated on return and which need more than
        // being entered; states not listed rely on EnterUIState alone.
        switch (state)
        {
            case UIState.EquipmentDetailState:
                theEquipmentDetailPanel?.RefreshScreen();
                break;
            case UIState.EquipmentListStrengethenEquipmentState:
                theEquipmentStrengthenPanel?.RefreshScreen();
                break;
            case UIState.EquipmentListRaiseEquipmentState:
                theEquipmentRaisePanel?.Refresh();
                break;
            case UIState.RetinueDetailStateTop:
                theRetinueDetailPanel?.RefreshScreen();
                break;
            case UIState.RetinueStrengthenState:
                theRetinueStrengthenPanel?.RefreshScreen();
                break;
            case UIState.RetinueRaiseState:
                theRetinueRaisePanel?.RefreshScreen();
                break;
            case UIState.ArenaState:
                theArenaPanel?.RefreshScreen();
                break;
            case UIState.DamageLadderState:
                theDamageLadderPanel?.RefreshScreen();
                break;
            case UIState.AcvitiyState:
                // A missing activity panel yields null, which does not equal the wheel type, so
                // the body can use the panel without another check. Other activities get no extra
                // refresh.
                if (theActivityPanel?.RecentActivityType == ActivityPanel.ActivityType.WheelOfFortune)
                {
                    theActivityPanel.theWheelOfFortuneActivity?.Refresh();
                }
                break;
        }
    }
}
