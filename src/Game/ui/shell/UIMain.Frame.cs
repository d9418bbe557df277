using System.Collections;
using Engine;

// The per-frame duties of the main UI and the release of the table panels before a battle.
public partial class UIMain
{
    /// <summary>Thirty idle seconds in the main state open the hang-up screen; any other state restarts the count.</summary>
    protected override void Update()
    {
        if (recentUIState == UIState.MainState)
        {
            accumulatedTimeInMainState += Time.DeltaTime;
        }
        else
        {
            accumulatedTimeInMainState = 0f;
        }
        bool hangUpOpen = IsFunctionUnlocked(C_FunctionUnlock.HangUpFunction);
        C_NormalStageHangUpInfo? hangUp = GameData.Instance.playerInfo.hangUpInfo;
        if (hangUpOpen && hangUp != null)
        {
            theHookClockManager?.UpdateTime(GameTimeManager.instance.Local_MS - hangUp.lastCalculationTime);
        }
        if (accumulatedTimeInMainState >= timeInMainStateToTriggerOnHookThreshold)
        {
            accumulatedTimeInMainState = 0f;
            if (hangUpOpen && !TutorialManager.Instance.InTutorial)
            {
                OpenOnHookPanel();
            }
        }
        if (theAttributeChangeManager != null)
        {
            AttributeChangeManager.ExternalUpdate();
        }
    }

    public void ClearAccumulatedTimeInMainState() => accumulatedTimeInMainState = 0f;

    /// <summary>
    /// Starts the step-wise release the loader waits for before a normal-stage, boss or
    /// death-mode boss battle; without a live object the release finishes at once.
    /// </summary>
    public void UnloadUIAtlas()
    {
        if (GameObjectOrNull() is { ActiveInHierarchy: true })
        {
            StartRoutine(UnloadUIAtlasSteps());
        }
        else
        {
            LoadingManager.Instance.UIMainStartUnload();
            ReleaseAllHelp();
            LoadingManager.Instance.UIMainUnloadFinished();
        }
    }

    private IEnumerator UnloadUIAtlasSteps()
    {
        ShowBafflePlate();
        LoadingManager.Instance.UIMainStartUnload();
        yield return null;
        yield return null;
        // The UI package's inactive draw buffers have no counterpart in the headless layer.
        yield return null;
        ReleaseAllHelp();
        yield return null;
        // Unused assets are the templates' copies destroyed above; nothing else holds them.
        yield return null;
        Log.Warning("GC.Collect");
        GC.Collect();
        GC.WaitForPendingFinalizers();
        HideBafflePlate();
        LoadingManager.Instance.UIMainUnloadFinished();
    }

    /// <summary>
    /// Destroys the 51 table panels the battles do not keep and forgets them, so their states
    /// load them again; the stage selection, PVP, peak, cross-server, plane and relic panels stay.
    /// </summary>
    public void ReleaseAllHelp()
    {
        Release(ref theDamageLadderPanel);
        Release(ref theSurvivorTrialPanel);
        Release(ref theSkillBattlePanel);
        Release(ref theGoblinsTreasuresPanel);
        Release(ref theSecretPlacePanel);
        Release(ref theGrandSecretPanel);
        Release(ref theSmeltPanel);
        Release(ref theMiningPanel);
        Release(ref theRankRaisePanel);
        Release(ref theRebornResultPanel);
        Release(ref theBlackMarketeerPanel);
        Release(ref theEnchantingRockCaveExplorationPanel);
        Release(ref theFixSoulPanel);
        Release(ref theGambleStonePanel);
        Release(ref theFriendPanel);
        Release(ref theFriendInfoPanelForEquipment);
        Release(ref theFriendInfoPanelForRetinue);
        Release(ref theShopPanel);
        Release(ref theSecretShopPanel);
        Release(ref theAchievementPanel);
        Release(ref theDailyTaskListPanel);
        Release(ref theArenaPanel);
        Release(ref theLeadingPanel);
        Release(ref theEquipmentListPanel);
        Release(ref theEquipmentDetailPanel);
        Release(ref theEquipmentStrengthenPanel);
        Release(ref theEquipmentRaisePanel);
        Release(ref theRetinueDetailPanel);
        Release(ref theRetinueStrengthenPanel);
        Release(ref thePackagePanel);
        Release(ref theRetinueRaisePanel);
        Release(ref theTalentPanel);
        Release(ref theRebornPanel);
        Release(ref theActivityPanel);
        Release(ref theSevenDayTargetPanel);
        Release(ref theWishPanel);
        Release(ref theCouponPanel);
        Release(ref theOptionPanel);
        Release(ref theEnchantPanel);
        Release(ref theChatPanel);
        Release(ref theGuildPanel);
        Release(ref theAgePanel);
        Release(ref theCZJJPanel);
        Release(ref theRulePanel);
        Release(ref theGambleStoneRefinePanel);
        Release(ref theAlchemyPanel);
        Release(ref thePreachingPanel);
        Release(ref theAwakeDetailPanel);
        Release(ref theEquipmentAwakeDetailPanel);
        Release(ref theLimitGiftPanel);
        Release(ref theDiscountGiftPanel);
    }

    private void Release<T>(ref T? panel)
        where T : Component
    {
        ReleaseHelp(panel);
        panel = null;
    }

    private GameObject? GameObjectOrNull()
    {
        try
        {
            return GameObject;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
