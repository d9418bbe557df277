/*
 * Carries out the tap of a guided tutorial step from a static table of rows. A step script calls
 * Click, which finds the row by the script's runtime class, passes the guard and the unlock check,
 * asks the row's Reach for a ready action, runs it and then moves the tutorial on. The private
 * factories at the end build the rows and differ in how they find their target. Created is the
 * second entry point, called before any tap for steps whose row scrolls a list. The table is
 * filled once and keeps no state between taps.
 */
using System.Collections.Frozen;
using System.Collections;
using Engine;
using Engine.UI;

/// <summary>
/// The guided steps that differ only in what they press: one row a step script, keyed by its
/// class. A step script hands its taps here; the row says how the step is guarded, what it
/// reaches and presses, and how the tutorial moves on.
/// </summary>
internal static class GuideStepTable
{
    /// <summary>
    /// The factories run once, when this class is initialised, so Opens(state) asks
    /// UIMain.OpensByRequest then and keeps the answer. The lambdas run only at a tap, which lets a
    /// row name UIMain.Instance before any screen exists; a missing link in a ?. chain gives null,
    /// which is passed to GuideStep.Reach. A class entered twice raises no error: with this indexer
    /// form the later row replaces the earlier one. Calls chained after a factory, such as
    /// ScrolledBy or Unguarded, refine the row it returned.
    /// </summary>
    private static readonly FrozenDictionary<Type, GuideRow> Rows = new Dictionary<Type, GuideRow>()
    {
        [typeof(Guide_1)] = Opens(ScreenJump.To(UIState.LevelSelectState).ThenClearStack(), GuideAdvance.OwnRoutine),
        [typeof(Guide_2)] = Panel(() => UIMain.Instance?.theLevelSelectPanel, "the stage selection", p => p.OnBigStageLevelItemClicked(1), GuideAdvance.OwnRoutine),
        [typeof(Guide_3)] = SmallStage(1),
        [typeof(Guide_6)] = Battle(b => b.OnFightBossBtnClicked()),
        [typeof(Guide_7)] = Battle(b => b.OnHomeBtnClicked()),
        [typeof(Guide_8)] = Opens(UIState.AchievementState),
        [typeof(Guide_9)] = ClaimAchievement(2201),
        [typeof(Guide_9_1)] = ClaimAchievement(901),
        [typeof(Guide_10)] = Opens(UIState.LeadingState),
        [typeof(Guide_11)] = Opens(UIState.EquipmentListState),
        [typeof(Guide_12)] = Request(() => NetSender.instance.Send_WeaponCompose(1)),
        [typeof(Guide_13)] = Shell(s => s.ReturnToLastUIState()),
        [typeof(Guide_14)] = Panel(() => UIMain.Instance?.theLeadingPanel, "the hero screen", p => p.OnEquipmentSlotClicked(1)),
        [typeof(Guide_15)] = Request(() => NetSender.instance.SEND_WEAPON_EQUIP(1)),
        [typeof(Guide_18)] = Panel(() => UIMain.Instance?.theEquipmentDetailPanel, "the equipment detail", p => p.OnStrengthenBtnClicked()),
        [typeof(Guide_19)] = Panel(() => UIMain.Instance?.theEquipmentStrengthenPanel, "the strengthen screen", p => p.OnStrengthenBtnClicked()),
        [typeof(Guide_20)] = SmallStage(2),
        [typeof(Guide_21)] = Battle(b =>
        {
            // Shown before its button is pressed, as both calls work on the same HUD. Guide_22
            // goes to that HUD without showing it, so it depends on the HUD already being up.
            b.ShowFastImprovement();
            // The HUD is read from the battle manager with no null check, so it must be set by the
            // time this runs. An exception here would also keep Click from reaching its advance.
            b.theFastImprovementHUD.OnEquipmentBtnClicked();
        }),
        [typeof(Guide_22)] = Battle(b => b.theFastImprovementHUD.Tutorial22_StrengthenFirstEquipmentProp()),
        [typeof(Guide_23)] = Battle(b =>
        {
            // Same opening as Guide_21, repeated because each step must be able to start with the
            // HUD hidden; only the button pressed next differs.
            b.ShowFastImprovement();
            b.theFastImprovementHUD.OnRecentGotBtnClicked();
        }),
        [typeof(Guide_24)] = Opens(ScreenJump.To(UIState.ShopState).ThenClearStack(), GuideAdvance.ByCompletion),
        [typeof(Guide_25)] = Panel(() => UIMain.Instance?.theShopPanel, "the shop", p => p.Tutorial25_FlipFirstItem(), GuideAdvance.ByCompletion),
        [typeof(Guide_26)] = Panel(() => UIMain.Instance?.theShopPanel, "the shop", p => p.Tutorial26_DrawOneTime(), GuideAdvance.ByCompletion),
        [typeof(Guide_27)] = Panel(() => UIMain.Instance?.theShopPanel, "the shop", p => p.CloseDarwCardRoot()),
        [typeof(Guide_28)] = Panel(() => UIMain.Instance?.theLeadingPanel, "the hero screen", p => p.OnEquipmentSlotClicked(5)),
        [typeof(Guide_29)] = Request(() => NetSender.instance.SEND_WEAPON_EQUIP(1002)),
        [typeof(Guide_30)] = Panel(() => UIMain.Instance?.theLevelSelectPanel, "the stage selection", p => p.OnBigStageLevelItemClicked(2), GuideAdvance.OwnRoutine),
        [typeof(Guide_31)] = SmallStage(4),
        [typeof(Guide_32)] = Panel(() => UIMain.Instance?.theEquipmentDetailPanel?.gemSlots.FirstOrDefault(), "the first gem slot", p => p.OnClick()),
        [typeof(Guide_33)] = Panel(() => UIMain.Instance?.theEquipmentDetailPanel?.theGemInsertPanel, "the gem inlay", p => p.OnInsertBtnClicked(), GuideAdvance.ByCompletion),
        [typeof(Guide_34)] = Opens(ScreenJump.To(UIState.RetinueDetailStateTop).ThenClearStack(), GuideAdvance.AtOnce),
        [typeof(Guide_34_1)] = SmallStage(5),
        [typeof(Guide_35)] = Panel(() => UIMain.Instance?.theRetinueDetailPanel, "the companion detail", p => p.OnChangeEntourageBtnClicked()),
        [typeof(Guide_36)] = Panel(() => UIMain.Instance?.theRetinueListPanel, "the companion list", p => p.OnRetinuePropClickedForRetinueCompose(30002, 2)),
        [typeof(Guide_37)] = Panel(() => UIMain.Instance?.thePopUpPanel, "the message box", p => p.OnConfirmBtnClicked(), GuideAdvance.ByCompletion),
        [typeof(Guide_38)] = Panel(() => UIMain.Instance?.theRetinueListPanel, "the companion list", p => p.Tutorial38_SimulateClickOnRetinueID2(), GuideAdvance.ByCompletion),
        [typeof(Guide_39)] = SmallStage(6),
        [typeof(Guide_39_1)] = Battle(b =>
        {
            // Needed before the companion view below can be chosen. Guide_39_2 and Guide_39_3 make
            // no such call and act directly on the HUD.
            b.ShowFastImprovement();
            b.theFastImprovementHUD.ShowFastImprovementRetinue();
        }),
        [typeof(Guide_39_2)] = Battle(b => b.theFastImprovementHUD.Tutorial39_2_StrengthenFirstRetinueProp()),
        [typeof(Guide_39_3)] = Battle(b => b.theFastImprovementHUD.Tutorial39_3_FastStrengthenFirstRetinueProp()),
        [typeof(Guide_40)] = Panel(() => BattleManager.Instance?.thePlayerHUD?.playerSkillHUDs.FirstOrDefault(), "the first player skill", p => p.HomeMadeClick()),
        [typeof(Guide_41)] = Panel(() => BattleManager.Instance?.theBattleResultPanel, "the battle result", p => p.HideWithoutAnimationCheck()),
        [typeof(Guide_42)] = Panel(() => UIMain.Instance?.theSmallLevelSelectPanel?.theStarRewardPanel?.theFirstBox, "the first star box", p => p.OnClick()),
        [typeof(Guide_43)] = Panel(() => UIMain.Instance?.theSmallLevelSelectPanel?.theStarNumRewardPanelKai, "the star reward", p => p.OnClaimRewardBtnClicked()),
        [typeof(Guide_44)] = Panel(() => BattleManager.Instance?.theGameOverPanel, "the defeat panel", p => p.OnBackToMainMenuBtnClicked_SkipFadingCheck()),
        [typeof(Guide_45)] = ClaimAchievement(2501),
        [typeof(Guide_47)] = Panel(() => UIMain.Instance?.theLeadingPanel, "the hero screen", p => p.OnEquipmentSlotClicked(6)),
        [typeof(Guide_48)] = Request(() => NetSender.instance.SEND_WEAPON_EQUIP(4001)),
        [typeof(Guide_50)] = Panel(() => UIMain.Instance?.theEquipmentStrengthenPanel, "the strengthen screen", p => p.OnAutoStrengthenBtnClicked()),
        [typeof(Guide_50_1)] = Panel(() => UIMain.Instance?.theEquipmentStrengthenPanel, "the strengthen screen", p => p.OnCloseBtnClicked()),
        [typeof(Guide_50_2)] = Panel(() => UIMain.Instance?.theEquipmentDetailPanel, "the equipment detail", p => p.OnReturnBtnClicked()),
        [typeof(Guide_51)] = SmallStage(10),
        [typeof(Guide_52)] = Opens(UIState.ChallengeState),
        [typeof(Guide_54)] = Panel(() => UIMain.Instance?.theLevelSelectPanel, "the stage selection", p => p.OnBigStageLevelItemClicked(1)),
        [typeof(Guide_55)] = Request(() =>
        {
            // Cleared ahead of the send, in the same delegate, so the flag is already false when
            // the battle request goes out. Setting it afterwards would let code that runs during
            // the send see the old value.
            GameData.Instance.enterNextStageAfterBossBattle = false;
            // This row passes AtOnce where Request rows otherwise wait for completion, so the
            // tutorial moves on as soon as the action returns, without waiting for the battle to
            // begin.
            NetSender.instance.SEND_STAGE_BATTLEBEGIN(1, 1);
        }, GuideAdvance.AtOnce),
        [typeof(Guide_57)] = ClaimAchievement(905),
        [typeof(Guide_58)] = Panel(() => UIMain.Instance?.theRetinueDetailPanel?.gemSlots.ElementAtOrDefault(2), "the third rune slot", p => p.OnGemSlotClicked()),
        [typeof(Guide_58_1)] = Panel(() => UIMain.Instance?.theRetinueDetailPanel?.theRetinueRuneInsertPanel, "the rune inlay", p => p.OnInsertBtnClicked()),
        [typeof(Guide_59)] = Panel(() => UIMain.Instance?.theEquipmentDetailPanel, "the equipment detail", p => p.OnRankupBtnClicked()),
        [typeof(Guide_60)] = Panel(() => UIMain.Instance?.thePopUpPanel, "the message box", p => p.OnConfirmBtnClicked()),
        [typeof(Guide_61)] = Panel(() => UIMain.Instance?.theRankRaisePanel, "the rise result", p => p.OnConfirmBtnClicked()),
        [typeof(Guide_62)] = Panel(() => UIMain.Instance?.theShopPanel, "the shop", p => p.Tutorial62_FlipSecondItem(), GuideAdvance.ByCompletion),
        [typeof(Guide_63)] = Panel(() => UIMain.Instance?.theShopPanel, "the shop", p => p.Tutorial63_DrawOneTime(), GuideAdvance.ByCompletion),
        [typeof(Guide_65)] = Panel(() => UIMain.Instance?.theRetinueDetailPanel, "the companion detail", p =>
        {
            // The button handler below takes no argument, so the slot has to be handed to the
            // panel first. Guide_35 presses the same button without choosing a slot and works with
            // whatever the panel holds.
            p.SetRecentOperatingFormationSlot(1);
            p.OnChangeEntourageBtnClicked();
        }),
        [typeof(Guide_66)] = Panel(() => UIMain.Instance?.theRetinueListPanel, "the companion list", p => p.Tutorial66_SimulateClickOnRetinueID3(), GuideAdvance.ByCompletion),
        [typeof(Guide_67)] = Opens(UIState.MineState),
        [typeof(Guide_68)] = Panel(() => UIMain.Instance?.theMiningPanel, "the mine", p => p.OnMineOnceBtn(), GuideAdvance.ByCompletion),
        [typeof(Guide_70)] = Run(() => LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.RebornPanel)),
        [typeof(Guide_71)] = Panel(() => UIMain.Instance?.theRebornPanel, "the reborn screen", p => p.OnRebornBtnClicked(), GuideAdvance.ByCompletion),
        [typeof(Guide_72)] = Opens(ScreenJump.To(UIState.MainState), GuideAdvance.BeforeAction),
        [typeof(Guide_73)] = Opens(UIState.ArenaState),
        [typeof(Guide_74)] = Panel(() => UIMain.Instance?.theArenaPanel, "the arena", p => p.OnTutorial74_SimulateClickOnFirstOpponent()),
        [typeof(Guide_75)] = Panel(() => UIMain.Instance?.theBattleSimulationPanel, "the team fight", p => p.ChallengeBtnClickImpl(), GuideAdvance.ByCompletion),
        [typeof(Guide_76)] = Panel(() => UIMain.Instance?.theBattleSimulationPanel, "the team fight", p => p.OnGetItemRootConfirmBtnClicked()),
        [typeof(Guide_77)] = Run(() => Log.Error("Old Implemented")),
        [typeof(Guide_78)] = Opens(UIState.MainState),
        [typeof(Guide_79)] = Shell(s => s.OpenOnHookPanel()),
        [typeof(Guide_80)] = Panel(() => UIMain.Instance?.theOnHookPanel, "the hang-up rewards", p => p.OnTakeAllBtnClicked()),
        [typeof(Guide_80_1)] = ClaimAchievement(907),
        [typeof(Guide_81)] = Panel(() => UIMain.Instance?.theRetinueDetailPanel, "the companion detail", p => p.OpenRetinueInfoPropRoot()),
        [typeof(Guide_82)] = Panel(() => UIMain.Instance?.theEquipmentDetailPanel, "the equipment detail", p => p.OnRaiseupBtnClicked()),
        [typeof(Guide_83)] = Panel(() => UIMain.Instance?.theEquipmentRaisePanel, "the equipment raise", p => p.OnRaiseBtnClicked(), GuideAdvance.ByCompletion),
        [typeof(Guide_84)] = Panel(() => UIMain.Instance?.theRankRaisePanel, "the rise result", p => p.OnConfirmBtnClicked()),
        [typeof(Guide_85)] = Opens(UIState.SecretPlaceState),
        [typeof(Guide_86)] = Panel(() => UIMain.Instance?.theSecretPlacePanel, "the secret place", p => p.OnChallengeBtnClicked()),
        [typeof(Guide_87)] = Panel(() => UIMain.Instance?.theLeadingPanel, "the hero screen", p => p.OnFixSoulBtnClick()),
        [typeof(Guide_88)] = Panel(() => UIMain.Instance?.theFixSoulPanel, "the soul fixing", p => p.OnLightSoulClick(), GuideAdvance.ByCompletion),
        [typeof(Guide_89)] = Opens(UIState.DamageLadderState),
        [typeof(Guide_90)] = Request(() => NetSender.instance.SendStartDamageLadder(), GuideAdvance.AtOnce),
        [typeof(Guide_91)] = Opens(ScreenJump.To(UIState.DailyTaskListState), GuideAdvance.AtOnce),
        [typeof(Guide_92)] = Opens(UIState.SecretShopState),
        [typeof(Guide_93)] = Shell(s => s.ReturnToLastUIState()),
        [typeof(Guide_94)] = Opens(UIState.SmeltState).ActsOnlyWhenUnlocked(C_FunctionUnlock.BlackSmith),
        [typeof(Guide_94_1)] = Panel(() => UIMain.Instance?.theSmeltPanel, "the smelting", p => p.OpenRebornSmelt()).Unguarded(),
        [typeof(Guide_95)] = Opens(ScreenJump.Enter(UIState.EnchantingRockCaveExplorationState), GuideAdvance.AtOnce),
        [typeof(Guide_96)] = Panel(() => UIMain.Instance?.theEnchantingRockCaveExplorationPanel?.theEnchantingRockCaveExplorationDetail, "the exploration detail", p => p.OnBeginExplorationBtnClick()),
        [typeof(Guide_97)] = Opens(UIState.GoblinsTreasuresState).ScrolledBy(500),
        [typeof(Guide_98)] = Panel(() => UIMain.Instance?.theGoblinsTreasuresPanel, "the goblin treasures", p => p.BeganFightingClick()),
        [typeof(Guide_99)] = Opens(UIState.BlackMarketeerState),
        [typeof(Guide_100)] = Panel(() => UIMain.Instance?.theLeadingPanel, "the hero screen", p => p.OnTalentBtnClick()),
        [typeof(Guide_101)] = Panel(() => UIMain.Instance?.theTalentPanel, "the talents", p => p.OnCreateNewTalentBtnClicked(), GuideAdvance.ByCompletion),
        [typeof(Guide_102)] = Panel(() => UIMain.Instance?.theTalentPanel, "the talents", p => p.Tutorial_SimulateStrengthenFirstTalentSkill()),
        [typeof(Guide_103)] = Opens(UIState.GrandSecret).ScrolledBy(600),
        [typeof(Guide_104)] = Panel(() => UIMain.Instance?.theGrandSecretPanel, "the grand secret", p => p.OnChallengeBtnClicked()),
        [typeof(Guide_105)] = Panel(() => UIMain.Instance?.theGrandSecretPanel, "the grand secret", p => p.OnStoneBtnClicked()),
        [typeof(Guide_106)] = Panel(() => UIMain.Instance?.theGambleStonePanel, "the stone gamble", p => p.OnGambleStoneBtnClicked()),
        [typeof(Guide_107)] = Opens(UIState.WishState).OnlyWhenUnlocked(C_FunctionUnlock.Wish),
        [typeof(Guide_108)] = Opens(UIState.WantedBossState).ScrolledBy(500),
        [typeof(Guide_109)] = Opens(UIState.EnchantState).ActsOnlyWhenUnlocked(C_FunctionUnlock.Enchant),
        [typeof(Guide_110)] = Opens(ScreenJump.To(UIState.GuildState), GuideAdvance.AtOnce).ActsOnlyWhenUnlocked(C_FunctionUnlock.Guild),
        [typeof(Guide_111)] = Opens(UIState.SkillBattleState).ScrolledBy(800),
        [typeof(Guide_112)] = Opens(UIState.GambleStoneState).ActsOnlyWhenUnlocked(C_FunctionUnlock.GambleStone),
        [typeof(Guide_113)] = Opens(UIState.GambleStoneRefineState).ActsOnlyWhenUnlocked(C_FunctionUnlock.GambleStoneRefine),
        [typeof(Guide_114)] = Opens(UIState.RuleState).ActsOnlyWhenUnlocked(C_FunctionUnlock.Rule),
        [typeof(Guide_115)] = Opens(UIState.PreachingState).OnlyWhenUnlocked(C_FunctionUnlock.Preaching),
        [typeof(Guide_116)] = Panel(() => UIMain.Instance?.theRetinueDetailPanel, "the companion detail", p => p.OnDeityBtnClicked()).ActsOnlyWhenUnlocked(C_FunctionUnlock.Deity),
        [typeof(Guide_117)] = Panel(() => UIMain.Instance?.theMiningPanel, "the mine", p => p.OnBackYardTabBtnClicked(), GuideAdvance.ByCompletion),
        [typeof(Guide_118)] = Opens(UIState.AlchemyState).Unguarded().OnlyWhenUnlocked(C_FunctionUnlock.Alchemy),
        [typeof(Guide_119)] = Panel(() => UIMain.Instance?.theMiningPanel, "the mine", p => p.OnCliffMountainTabBtnClicked(), GuideAdvance.ByCompletion),
        [typeof(Guide_120)] = Panel(() => UIMain.Instance?.theLevelSelectPanel, "the stage selection", p => p.OnDModeBtnClicked()).OnlyWhenUnlocked(C_FunctionUnlock.DeathMode),
        [typeof(Guide_121)] = Panel(() => UIMain.Instance?.theSecretShopPanel, "the secret shop", p => p.OnTabBtnDeathCoinClicked(), GuideAdvance.ByCompletion).OnlyWhenUnlocked(C_FunctionUnlock.DeathMode),
        [typeof(Guide_122)] = Panel(() => UIMain.Instance?.theTalentPanel, "the talents", p => p.OnTab2BtnClicked()),
        [typeof(Guide_123)] = Opens(ScreenJump.To(UIState.RetinueListState), GuideAdvance.AfterShortWait),
        [typeof(Guide_124)] = Panel(() => UIMain.Instance?.theRetinueListPanel, "the companion list", p => p.OnRetinueShineBtnClicked()),
        [typeof(Guide_125)] = Panel(() => UIMain.Instance?.theRetinueListPanel?.theRetinueShinePopUp, "the shine pop-up", p => p.OnCloseBtnClicked(), GuideAdvance.ByCompletion),
        [typeof(Guide_126)] = Opens(ScreenJump.To(UIState.EquipmentListState), GuideAdvance.AfterShortWait),
        [typeof(Guide_127)] = Panel(() => UIMain.Instance?.theEquipmentListPanel, "the equipment list", p => p.OnEquipmentShinBtnClicked()),
        [typeof(Guide_128)] = Opens(UIState.SurvivorTrial).ScrolledBy(1000),
        [typeof(Guide_129)] = Panel(() => UIMain.Instance?.theWishPanel, "the wish screen", p => p.OnSoulTransferBtnClicked()),
        [typeof(Guide_130)] = Opens(UIState.OverServerState),
        [typeof(Guide_131)] = Opens(UIState.PeakArenaState),
        [typeof(Guide_132)] = Opens(UIState.PVPFormationState),
        [typeof(Guide_133)] = Panel(() => UIMain.Instance?.theRetinueListPanel, "the companion list", p => p.Tutorial133_SimulateClickOnFirstRetinue()),
        [typeof(Guide_134)] = Panel(() => UIMain.Instance?.theRetinueDetailPanel, "the companion detail", p => p.OnStrengthenBtnClicked()),
        [typeof(Guide_135)] = Panel(() => UIMain.Instance?.theRetinueStrengthenPanel, "the companion strengthen", p => p.OnAwakeClicked()),
        [typeof(Guide_136)] = Panel(() => UIMain.Instance?.theEquipmentListPanel, "the equipment list", p => p.Tutorial136_SimulateClickOnFirstRetinue()),
        [typeof(Guide_137)] = Panel(() => UIMain.Instance?.theEquipmentStrengthenPanel, "the strengthen screen", p => p.OnAwakeClicked()),
        [typeof(Guide_138)] = Opens(UIState.RelicPalaceState),
        [typeof(Guide_139)] = Panel(() => UIMain.Instance?.theOnHookPanel, "the hang-up rewards", p => p.OnOffLineSettingBtnClicked()),
        [typeof(Guide_140)] = Panel(() => UIMain.Instance?.theLeadingPanel?.theEquipmentSetPopUpList, "the equipment-set list", p => UITouch.SendClick(p.GameObject)),
        [typeof(Guide_141)] = Run(() => Log.Error("Guide_141")),
        [typeof(Guide_142)] = Run(() => Log.Error("Guide_142")),
        [typeof(Guide_143)] = Logged("Guide_143", Panel(() => UIMain.Instance?.theRetinueDetailPanel, "the companion detail", p => p.OnShiftToRelicBtnClicked())),
        [typeof(Guide_Challenge)] = Panel(() => UIMain.Instance?.theSmallLevelSelectPanel?.theSmallLevelDetailPanel, "the stage detail", p => p.OnChallengeBtnClicked()),
        [typeof(Guide_Explore)] = Panel(() => UIMain.Instance?.theSmallLevelSelectPanel?.theSmallLevelDetailPanel, "the stage detail", p => p.OnExploreBtnClicked()),
        [typeof(Guide_RetinueDetailRaiseBtn)] = Panel(() => UIMain.Instance?.theRetinueDetailPanel, "the companion detail", p => p.OnRaiseupBtnClicked()),
        [typeof(Guide_RetinueRaisePanelRaiseBtn)] = Panel(() => UIMain.Instance?.theRetinueRaisePanel, "the companion raise", p => p.OnRaiseBtnClicked(), GuideAdvance.ByCompletion),
    }.ToFrozenDictionary();

    /// <summary>
    /// The classes that have a row, in no promised order: a frozen dictionary need not keep the
    /// order of the table above. A class outside this collection makes both Click and Created
    /// throw.
    /// </summary>
    public static IReadOnlyCollection<Type> Steps => Rows.Keys;

    /// <summary>Every state a step opens by its row of the panel table.</summary>
    internal static IEnumerable<UIState> OpenedStates => Rows.Values.Select(row => row.Opens).OfType<UIState>();

    /// <summary>The tap of a step script: guard, unlock check, action and advance, as its row says.</summary>
    /// <param name="guide">The step script that was tapped; its class is its row's key.</param>
    /// <param name="ownRoutine">The script's own advance routine, for a row that advances by it.</param>
    public static void Click(Component guide, Func<IEnumerator>? ownRoutine = null)
    {
        // The key is the exact runtime class, so a script derived from a listed step does not
        // inherit its row. A class with no row throws KeyNotFoundException here, before anything
        // is pressed; a new step script therefore needs its row in the table as well.
        GuideRow row = Rows[guide.GetType()];
        // The guard is asked only for guarded rows, since && stops at a false Guarded. It comes
        // ahead of the other checks, so a tap that later fails on a lock or a missing control has
        // already been through it.
        if (row.Guarded && !GuideStep.Guard())
        {
            // A refused tap neither acts nor advances, so the tutorial stays on this step.
            return;
        }
        // A null FunctionID means the row has no lock to check. The pattern tests for presence,
        // not for a non-zero value, so an ID of 0 would still be passed to Unlocked.
        if (row.FunctionID is int functionID && !GuideStep.Unlocked(functionID))
        {
            // A locked function ends the tap in one of two ways. Guide_109 moves on so that the
            // tutorial is not held up by a function the player lacks, while Guide_107 stays where
            // it is.
            if (row.AdvancesWhenLocked)
            {
                // The row's own Advance is not consulted on this path. Nothing was opened or sent,
                // so for a row that waits for completion no reply could follow, and the step has
                // to be advanced here.
                GuideStep.Now();
            }
            // Leaves in both cases, so the action of a locked row is not run.
            return;
        }
        // Finding the target is kept apart from pressing it: Reach returns a delegate that already
        // holds the control it found. That leaves room to stop with nothing done, or to advance
        // between the two. Rows made by Request and Run have nothing to look up and do not return
        // null.
        Action? act = row.Reach(guide);
        if (act == null)
        {
            // With no target there is no advance either, so the tutorial does not run ahead of a
            // screen that was not reached; the step remains for a later tap.
            return;
        }
        // Used by Guide_72, which opens the main state. The check stands after Reach, so even this
        // early advance happens only once the shell has been found.
        if (row.Advance == GuideAdvance.BeforeAction)
        {
            GuideStep.Now();
        }
        // Runs synchronously. If it throws, the switch below is skipped and the step does not
        // advance, except for a BeforeAction row, which has advanced already.
        act();
        // Two values have no case on purpose of the flow: BeforeAction has advanced above and must
        // not do so twice, and ByCompletion leaves the advance to whatever finishes the action.
        // For Guide_12, Click sends the compose request and returns, and the successful reply
        // moves the tutorial on.
        switch (row.Advance)
        {
            // The default of most factories. Guide_13, for example, returns to the last screen and
            // advances within the same call.
            case GuideAdvance.AtOnce:
                GuideStep.Now();
                break;
            // Chosen by Guide_123 and Guide_126, which open a list. Guide_11 opens the same
            // equipment list as Guide_126 but takes the default advance, so the wait belongs to
            // the step and not to the screen.
            case GuideAdvance.AfterShortWait:
                GuideStep.AfterShortWait();
                break;
            case GuideAdvance.OwnRoutine:
                // The routine is started on the step's own component. The parentheses first pick
                // the delegate and then call it, so each tap gets a fresh enumerator. Guide_1
                // passes a routine of its own; a caller that passes none gets
                // LateStepAfterShortWait. For rows with another advance the argument is ignored.
                guide.StartRoutine((ownRoutine ?? GuideStep.LateStepAfterShortWait)());
                break;
        }
    }

    /// <summary>At the guide's creation: brings an entry low in the challenge hub on screen.</summary>
    public static void Created(Component guide)
    {
        // A null ListScroll means there is nothing to scroll, while 0 would still count as a
        // position. The lookup throws for a class without a row, just as in Click.
        if (Rows[guide.GetType()].ListScroll is float y)
        {
            // Guide_103 gets here from Awake with 600, the figure given to ScrolledBy in its row,
            // so the list has moved before the player can tap.
            GuideStep.ScrollChallengeList(y);
        }
    }

    /// <summary>
    /// The closure captures the shell that the check handed out, so the action works on that same
    /// instance and does not read UIMain.Instance again. When the check fails the row yields null
    /// and Click stops.
    /// </summary>
    private static GuideRow Shell(Action<UIMain> act, GuideAdvance advance = GuideAdvance.AtOnce) =>
        new(guide => GuideStep.Shell(guide, out UIMain? shell) ? () => act(shell) : null, advance);

    /// <summary>
    /// A screen opened by its row's way in; the step checks no function of the row's (it says its
    /// own), and a way in that asks the server advances with the reply unless told otherwise.
    /// </summary>
    private static GuideRow Opens(UIState state) =>
        Opens(ScreenJump.To(state), UIMain.OpensByRequest(state) ? GuideAdvance.ByCompletion : GuideAdvance.AtOnce);

    /// <summary>
    /// Every Opens row ends here and so shares Shell's check. The jump is ungated because a lock,
    /// where a step has one, is tested in Click through the row's FunctionID. Opens is taken from
    /// the jump itself, so OpenedStates cannot disagree with the screen that is really opened; rows
    /// from other factories do not set it.
    /// </summary>
    private static GuideRow Opens(ScreenJump jump, GuideAdvance advance) =>
        Shell(s => s.Open(jump.Ungated()), advance) with { Opens = jump.State };

    /// <summary>
    /// The battle counterpart of Shell, for steps tapped during a fight. The table passes no
    /// advance to it, so its rows all move on right after the press.
    /// </summary>
    private static GuideRow Battle(Action<BattleManager> act, GuideAdvance advance = GuideAdvance.AtOnce) =>
        new(guide => GuideStep.Battle(guide, out BattleManager? battle) ? () => act(battle) : null, advance);

    /// <summary>A control found through the process-wide screens; a step that waits for it to complete also needs it built.</summary>
    private static GuideRow Panel<T>(Func<T?> find, string what, Action<T> act, GuideAdvance advance = GuideAdvance.AtOnce)
        where T : class =>
        new(guide => GuideStep.Reach(guide, find(), what, out T? target, awaitsCompletion: advance == GuideAdvance.ByCompletion) ? () => act(target) : null, advance);

    /// <summary>A request behind the wait overlay; by default its reply advances.</summary>
    private static GuideRow Request(Action send, GuideAdvance advance = GuideAdvance.ByCompletion) =>
        new(_ => () => GuideStep.Request(send), advance);

    /// <summary>
    /// For actions that need no screen or battle: the step script is ignored and the action is
    /// always ready, so Click cannot stop at the null check. The action must therefore not rely on
    /// a target having been verified.
    /// </summary>
    private static GuideRow Run(Action act, GuideAdvance advance = GuideAdvance.AtOnce) => new(_ => act, advance);

    /// <summary>Logs the text at error level before the step reaches its control.</summary>
    private static GuideRow Logged(string text, GuideRow row) => row with
    {
        Reach = guide =>
        {
            // Written while the target is being looked up, so it appears only for taps that passed
            // the guard and any lock, and it appears even when the control is then not found.
            Log.Error(text);
            // Here row is the parameter, the row as it was before the with copy, so this calls the
            // inner Reach and does not recurse. Its null result is passed on unchanged.
            return row.Reach(guide);
        },
    };

    /// <summary>Clicks a small stage of the shown chapter.</summary>
    private static GuideRow SmallStage(int smallStageID) =>
        Panel(() => UIMain.Instance?.theSmallLevelSelectPanel, "the small stage selection", panel => panel.Tutorial_SimulateSmallLevelPropClicked(smallStageID));

    /// <summary>Claims an achievement through the achievement list, as its claim button would.</summary>
    private static GuideRow ClaimAchievement(int achievementID) =>
        Panel(() => UIMain.Instance?.theAchievementPanel?.theAchievementItemPropRoot, "the achievement list", list => list.Tutorial_SimulateClickClaimRewardBtnOnTargetAchievementID(achievementID));
}
