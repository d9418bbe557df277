/// <summary>Boss clear results and bought fight times, with the stage screens they refresh.</summary>
public partial class NetReceiverHandler
{
    /// <summary>
    /// The profile is updated even without a main UI; only the popup and the redraw depend on it.
    /// </summary>
    public void Handle_StageBossClearResult(C_StageBossClearResult clear)
    {
        if (!CloseWaitAndCheckReply(clear.result))
        {
            return;
        }
        UIMain? main = UIMain.Instance;
        main?.PopUpGetItemPanel(clear.itemList);
        // The -1 values hold the star and bought-times positions, since a clear brings only a new
        // count of tries. This must precede the refresh below, or the panels would redraw from the
        // old count.
        Profile.bossIroIroInfo?.UpdateInfo(clear.rankID, clear.stageID, -1, clear.stageTimes, -1);
        if (main != null)
        {
            RefreshAfterClear(main);
        }
    }

    /// <summary>
    /// The hard-mode twin of Handle_StageBossClearResult, working on hardStageBossIroIroInfo and
    /// the hard-mode panels.
    /// </summary>
    public void Handle_DMode_StageBossClearResult(C_StageBossClearResult clear)
    {
        if (!CloseWaitAndCheckReply(clear.result))
        {
            return;
        }
        UIMain? main = UIMain.Instance;
        main?.PopUpGetItemPanel(clear.itemList);
        // Here the answer names a big stage, while entries are kept by small stage, so the id is
        // turned into that of its first small stage. Passing it on unchanged would address a
        // different entry.
        Profile.hardStageBossIroIroInfo?.UpdateInfo(clear.rankID, FirstSmallStageOf(clear.stageID), -1, clear.stageTimes, -1);
        if (main == null)
        {
            return;
        }
        RefreshHardStageSelection(main);
        // The tips are redrawn only when an upgrade screen was open beneath them.
        if (RefreshUpgradeScreen(main))
        {
            main.theTipsPanel?.theHowToGetItPanel?.Refresh();
        }
    }

    /// <summary>
    /// Tries can be bought from the main scene or from a battle, and the confirmation goes to
    /// whichever is running. The profile is updated first in both cases.
    /// </summary>
    public void HandleBuyStageBossTimesResponse(C_BuyStageBossResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // Tries and bought times both change here, so only the star position is passed as -1.
        Profile.bossIroIroInfo?.UpdateInfo(response.rankID, response.stageID, -1, response.battleTimes, response.buyTimes);
        if (!InMainScene)
        {
            BattleManager.Instance?.OnBuyBossTimesServerConfirm();
            return;
        }
        if (UIMain.Instance is { } main)
        {
            RefreshAfterClear(main);
            main.Handle_BuyTimes();
        }
    }

    public void HandleBuyHardStageBossTimesResponse(C_BuyStageBossResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // As with a hard-mode clear, the big stage id becomes its first small stage before the
        // record is updated.
        Profile.hardStageBossIroIroInfo?.UpdateInfo(response.rankID, FirstSmallStageOf(response.stageID), -1, response.battleTimes, response.buyTimes);
        if (!InMainScene)
        {
            BattleManager.Instance?.OnBuyBossTimesServerConfirm();
            return;
        }
        if (UIMain.Instance is { } main)
        {
            // Only the hard-mode lists are redrawn; unlike the normal purchase, no upgrade screen
            // or tips are refreshed.
            RefreshHardStageSelection(main);
            main.Handle_BuyTimes();
        }
    }

    /// <summary>What a boss clear or bought tries redraw: the stage lists, the upgrade screen under them with its tips, the stage details.</summary>
    private static void RefreshAfterClear(UIMain main)
    {
        RefreshStageSelection(main);
        if (RefreshUpgradeScreen(main))
        {
            main.theTipsPanel?.theHowToGetItPanel?.Refresh();
        }
        RefreshStageDetails(main);
    }

    private static void RefreshStageSelection(UIMain main)
    {
        main.theLevelSelectPanel?.RefreshBigStageVersion();
        main.theSmallLevelSelectPanel?.RefreshSmallStageVersion();
    }

    /// <summary>
    /// The detail panel inside the level list and the one held directly by the main UI are separate
    /// references, so each is refreshed on its own, and the second even when the list is absent.
    /// </summary>
    private static void RefreshHardStageSelection(UIMain main)
    {
        if (main.theLevelSelectPanel is { } levels)
        {
            levels.RefreshBigStageVersionForDMode();
            levels.theBigLevelDetailPanel?.Refresh();
        }
        main.theBigLevelSelectDetailPanel?.Refresh();
    }

    /// <summary>
    /// The standalone detail panel and the one nested in the small level list take different
    /// Refresh arguments, so the two calls are not interchangeable.
    /// </summary>
    private static void RefreshStageDetails(UIMain main)
    {
        main.theSmallLevelDetailPanel?.Refresh(false);
        main.theSmallLevelSelectPanel?.theSmallLevelDetailPanel?.Refresh(true);
    }

    /// <summary>Refreshes the upgrade screen that is open, if any; true when one was.</summary>
    private static bool RefreshUpgradeScreen(UIMain main)
    {
        // The result depends on the UI state alone: true is returned even if that state's panel is
        // null and nothing was redrawn. Callers use it to decide whether to refresh the tips. A
        // new upgrade state needs its own case here, or it falls to false.
        switch (main.RecentUISTate)
        {
            case UIState.EquipmentDetailState:
                main.theEquipmentDetailPanel?.RefreshScreen();
                return true;
            case UIState.RetinueDetailStateTop:
            case UIState.RetinueDetailStateNotTop:
                main.theRetinueDetailPanel?.RefreshScreen();
                return true;
            case UIState.EquipmentListRaiseEquipmentState:
                main.theEquipmentRaisePanel?.Refresh();
                return true;
            case UIState.RetinueRaiseState:
                main.theRetinueRaisePanel?.RefreshScreen();
                return true;
            default:
                return false;
        }
    }
}
