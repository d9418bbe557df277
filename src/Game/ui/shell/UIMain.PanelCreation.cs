/*
 * Hands out the panel object that belongs to a UI state and loads the panel the first time it is
 * asked for. Each case of the switch passes a table state and the current panel field to GetHelp,
 * which returns the live object or builds one from the panel table; TakePanel then finds the
 * expected class on it, and the field keeps the result. Those fields are shared with the rest of
 * the class: reply handlers reach the open screens through them, and ReleaseAllHelp empties those
 * that battles do not keep, so the next call here loads them again.
 */
using Engine;

public partial class UIMain
{
    /// <summary>
    /// Makes sure a table panel of the state exists, creating it from its row on first use,
    /// and returns its object. States without a row return their scene panel's object.
    /// </summary>
    private GameObject? EnsurePanel(UIState state)
    {
        // Loading is synchronous: once this returns, the field of the state is set and the caller
        // may use it on its next line. Repeated calls are cheap, because a live component is found
        // and written back unchanged. The switch itself does not show the panel or change the UI
        // state; callers do that. A missing row or template leaves the field null, so callers have
        // to accept a panel that is not there.
        switch (state)
        {
            // Traced for this state: on the first call theLeadingPanel is null, so GetHelp raises
            // the baffle plate, finds the row whose targetState is LeadingState, builds the
            // template, moves its panel under the UI and lowers the plate. TakePanel then looks
            // for an EquipmentHUD on that panel. On the second call GetHelp returns the same
            // object at once, without the plate or the table.
            case UIState.LeadingState:
                // The field is both input and target. A component that was destroyed counts as
                // absent, so a stale reference is replaced by a new panel instead of being handed
                // out. The type argument has to match the class the template's panel carries;
                // otherwise TakePanel logs an error and the field becomes null.
                theLeadingPanel = TakePanel<EquipmentHUD>(GetHelp(UIState.LeadingState, theLeadingPanel));
                // The answer is taken from the stored component rather than from GetHelp's object,
                // so the field and the returned object belong to the same panel.
                return ObjectOf(theLeadingPanel);
            case UIState.EquipmentListState:
                theEquipmentListPanel = TakePanel<EquipmentListPanel>(GetHelp(UIState.EquipmentListState, theEquipmentListPanel));
                return ObjectOf(theEquipmentListPanel);
            // Looks up the row of EquipmentListState, not its own state, because the list is one
            // panel shared by several states. With its own state as the key, a first opening from
            // the enchant screen would need a separate row.
            case UIState.EquipmentListStateForEnchantPanel:
                theEquipmentListPanel = TakePanel<EquipmentListPanel>(GetHelp(UIState.EquipmentListState, theEquipmentListPanel));
                return ObjectOf(theEquipmentListPanel);
            // Shares the same field and row again: if the plain list was opened before, this
            // returns that very object. Nothing is reset here, so whoever enters the state must
            // set the list up for its own use.
            case UIState.EquipmentListStateForAlchemyPanel:
                theEquipmentListPanel = TakePanel<EquipmentListPanel>(GetHelp(UIState.EquipmentListState, theEquipmentListPanel));
                return ObjectOf(theEquipmentListPanel);
            case UIState.LevelSelectState:
                theLevelSelectPanel = TakePanel<LevelSelectPanel>(GetHelp(UIState.LevelSelectState, theLevelSelectPanel));
                return ObjectOf(theLevelSelectPanel);
            // Uses the same class as LevelSelectState but a separate field and row, so the two
            // selections are separate instances and can both be loaded. Pointing both cases at one
            // field would make whichever opened first serve for both.
            case UIState.SmallStageLevelSelectState:
                theSmallLevelSelectPanel = TakePanel<LevelSelectPanel>(GetHelp(UIState.SmallStageLevelSelectState, theSmallLevelSelectPanel));
                return ObjectOf(theSmallLevelSelectPanel);
            case UIState.EquipmentDetailState:
                theEquipmentDetailPanel = TakePanel<EquipmentDetailPanel>(GetHelp(UIState.EquipmentDetailState, theEquipmentDetailPanel));
                return ObjectOf(theEquipmentDetailPanel);
            // Despite the state's name, strengthening has its own panel, as raising does below;
            // neither case touches theEquipmentListPanel.
            case UIState.EquipmentListStrengethenEquipmentState:
                theEquipmentStrengthenPanel = TakePanel<EquipmentStrengthen>(GetHelp(UIState.EquipmentListStrengethenEquipmentState, theEquipmentStrengthenPanel));
                return ObjectOf(theEquipmentStrengthenPanel);
            case UIState.EquipmentListRaiseEquipmentState:
                theEquipmentRaisePanel = TakePanel<EquipmentRaisePanel>(GetHelp(UIState.EquipmentListRaiseEquipmentState, theEquipmentRaisePanel));
                return ObjectOf(theEquipmentRaisePanel);
            // The top and not-top states share theRetinueDetailPanel, yet each passes its own
            // state to GetHelp. The state entered first decides which row builds the panel, and
            // the other then reuses it: after opening through RetinueDetailStateTop, a call for
            // RetinueDetailStateNotTop never reaches the table. Either may come first, so both
            // need a row.
            case UIState.RetinueDetailStateTop:
                theRetinueDetailPanel = TakePanel<EntourageDetailPanel>(GetHelp(UIState.RetinueDetailStateTop, theRetinueDetailPanel));
                return ObjectOf(theRetinueDetailPanel);
            case UIState.RetinueDetailStateNotTop:
                theRetinueDetailPanel = TakePanel<EntourageDetailPanel>(GetHelp(UIState.RetinueDetailStateNotTop, theRetinueDetailPanel));
                return ObjectOf(theRetinueDetailPanel);
            case UIState.RetinueStrengthenState:
                theRetinueStrengthenPanel = TakePanel<RetinueStrengthenPanel>(GetHelp(UIState.RetinueStrengthenState, theRetinueStrengthenPanel));
                return ObjectOf(theRetinueStrengthenPanel);
            case UIState.RetinueRaiseState:
                theRetinueRaisePanel = TakePanel<RetinueRaisePanel>(GetHelp(UIState.RetinueRaiseState, theRetinueRaisePanel));
                return ObjectOf(theRetinueRaisePanel);
            case UIState.PackageState:
                thePackagePanel = TakePanel<PackagePanel>(GetHelp(UIState.PackageState, thePackagePanel));
                return ObjectOf(thePackagePanel);
            case UIState.ShopState:
                theShopPanel = TakePanel<ShopPanel>(GetHelp(UIState.ShopState, theShopPanel));
                return ObjectOf(theShopPanel);
            case UIState.TalentState:
                theTalentPanel = TakePanel<TalentPanel>(GetHelp(UIState.TalentState, theTalentPanel));
                return ObjectOf(theTalentPanel);
            case UIState.RebornState:
                theRebornPanel = TakePanel<RebornPanel>(GetHelp(UIState.RebornState, theRebornPanel));
                return ObjectOf(theRebornPanel);
            case UIState.ArenaState:
                theArenaPanel = TakePanel<ArenaPanel>(GetHelp(UIState.ArenaState, theArenaPanel));
                return ObjectOf(theArenaPanel);
            case UIState.DamageLadderState:
                theDamageLadderPanel = TakePanel<DamageLadderPanel>(GetHelp(UIState.DamageLadderState, theDamageLadderPanel));
                return ObjectOf(theDamageLadderPanel);
            // Besides being a state's panel, this one is requested directly by RefreshGobinUI and
            // HandleGobinInfo, which need the field filled without a change of state.
            case UIState.GoblinsTreasuresState:
                theGoblinsTreasuresPanel = TakePanel<GoblinsTreasuresPanel>(GetHelp(UIState.GoblinsTreasuresState, theGoblinsTreasuresPanel));
                return ObjectOf(theGoblinsTreasuresPanel);
            case UIState.SecretPlaceState:
                theSecretPlacePanel = TakePanel<SecretPlacePanel>(GetHelp(UIState.SecretPlaceState, theSecretPlacePanel));
                return ObjectOf(theSecretPlacePanel);
            case UIState.GrandSecret:
                theGrandSecretPanel = TakePanel<GrandSecretPanel>(GetHelp(UIState.GrandSecret, theGrandSecretPanel));
                return ObjectOf(theGrandSecretPanel);
            case UIState.SmeltState:
                theSmeltPanel = TakePanel<SmeltPanel>(GetHelp(UIState.SmeltState, theSmeltPanel));
                return ObjectOf(theSmeltPanel);
            case UIState.MineState:
                theMiningPanel = TakePanel<MiningPanel>(GetHelp(UIState.MineState, theMiningPanel));
                return ObjectOf(theMiningPanel);
            case UIState.SecretShopState:
                theSecretShopPanel = TakePanel<SecretShopPanel>(GetHelp(UIState.SecretShopState, theSecretShopPanel));
                return ObjectOf(theSecretShopPanel);
            case UIState.AchievementState:
                theAchievementPanel = TakePanel<AchievementPanel>(GetHelp(UIState.AchievementState, theAchievementPanel));
                return ObjectOf(theAchievementPanel);
            case UIState.DailyTaskListState:
                theDailyTaskListPanel = TakePanel<DailyTaskListPanel>(GetHelp(UIState.DailyTaskListState, theDailyTaskListPanel));
                return ObjectOf(theDailyTaskListPanel);
            case UIState.AcvitiyState:
                theActivityPanel = TakePanel<ActivityPanel>(GetHelp(UIState.AcvitiyState, theActivityPanel));
                return ObjectOf(theActivityPanel);
            // One panel serves equipment and companions alike; both ShowRise overloads fill it
            // after fading to this state.
            case UIState.RankRaiseState:
                theRankRaisePanel = TakePanel<RankRaisePanel>(GetHelp(UIState.RankRaiseState, theRankRaisePanel));
                return ObjectOf(theRankRaisePanel);
            // Separate from theRebornPanel: the reborn screen and its result are two panels, and
            // Handle_HUMAN_REBORN deals with both.
            case UIState.RebornResultState:
                theRebornResultPanel = TakePanel<RebornResultPanel>(GetHelp(UIState.RebornResultState, theRebornResultPanel));
                return ObjectOf(theRebornResultPanel);
            case UIState.BlackMarketeerState:
                theBlackMarketeerPanel = TakePanel<BlackMarketeerPanel>(GetHelp(UIState.BlackMarketeerState, theBlackMarketeerPanel));
                return ObjectOf(theBlackMarketeerPanel);
            case UIState.EnchantingRockCaveExplorationState:
                theEnchantingRockCaveExplorationPanel = TakePanel<EnchantingRockCaveExplorationPanel>(GetHelp(UIState.EnchantingRockCaveExplorationState, theEnchantingRockCaveExplorationPanel));
                return ObjectOf(theEnchantingRockCaveExplorationPanel);
            case UIState.FixSoulState:
                theFixSoulPanel = TakePanel<FixSoulPanel>(GetHelp(UIState.FixSoulState, theFixSoulPanel));
                return ObjectOf(theFixSoulPanel);
            case UIState.SevenDayTargetState:
                theSevenDayTargetPanel = TakePanel<SevenDayTargetPanel>(GetHelp(UIState.SevenDayTargetState, theSevenDayTargetPanel));
                return ObjectOf(theSevenDayTargetPanel);
            case UIState.GambleStoneState:
                theGambleStonePanel = TakePanel<GambleStonePanel>(GetHelp(UIState.GambleStoneState, theGambleStonePanel));
                return ObjectOf(theGambleStonePanel);
            case UIState.FriendState:
                theFriendPanel = TakePanel<FriendPanel>(GetHelp(UIState.FriendState, theFriendPanel));
                return ObjectOf(theFriendPanel);
            case UIState.WishState:
                theWishPanel = TakePanel<WishPanel>(GetHelp(UIState.WishState, theWishPanel));
                return ObjectOf(theWishPanel);
            case UIState.CouponState:
                theCouponPanel = TakePanel<CouponPanel>(GetHelp(UIState.CouponState, theCouponPanel));
                return ObjectOf(theCouponPanel);
            case UIState.GuildState:
                theGuildPanel = TakePanel<GuildPanel>(GetHelp(UIState.GuildState, theGuildPanel));
                return ObjectOf(theGuildPanel);
            case UIState.OptionState:
                theOptionPanel = TakePanel<OptionPanel>(GetHelp(UIState.OptionState, theOptionPanel));
                return ObjectOf(theOptionPanel);
            case UIState.EnchantState:
                theEnchantPanel = TakePanel<EnchantPanel>(GetHelp(UIState.EnchantState, theEnchantPanel));
                return ObjectOf(theEnchantPanel);
            case UIState.SurvivorTrial:
                theSurvivorTrialPanel = TakePanel<SurvivorTrialPanel>(GetHelp(UIState.SurvivorTrial, theSurvivorTrialPanel));
                return ObjectOf(theSurvivorTrialPanel);
            case UIState.SkillBattleState:
                theSkillBattlePanel = TakePanel<SkillBattlePanel>(GetHelp(UIState.SkillBattleState, theSkillBattlePanel));
                return ObjectOf(theSkillBattlePanel);
            case UIState.ChatState:
                theChatPanel = TakePanel<ChatPanel>(GetHelp(UIState.ChatState, theChatPanel));
                return ObjectOf(theChatPanel);
            case UIState.GambleStoneRefineState:
                theGambleStoneRefinePanel = TakePanel<GambleStoneRefinePanel>(GetHelp(UIState.GambleStoneRefineState, theGambleStoneRefinePanel));
                return ObjectOf(theGambleStoneRefinePanel);
            case UIState.AgeState:
                theAgePanel = TakePanel<AgePanel>(GetHelp(UIState.AgeState, theAgePanel));
                return ObjectOf(theAgePanel);
            case UIState.RuleState:
                theRulePanel = TakePanel<RulePanel>(GetHelp(UIState.RuleState, theRulePanel));
                return ObjectOf(theRulePanel);
            case UIState.AlchemyState:
                theAlchemyPanel = TakePanel<AlchemyPanel>(GetHelp(UIState.AlchemyState, theAlchemyPanel));
                return ObjectOf(theAlchemyPanel);
            case UIState.PreachingState:
                thePreachingPanel = TakePanel<PreachingPanel>(GetHelp(UIState.PreachingState, thePreachingPanel));
                return ObjectOf(thePreachingPanel);
            // ReleaseAllHelp spares the PVP panel, as it does the peak, cross-server, plane and
            // relic panels below, so a later call finds the component alive and builds nothing.
            case UIState.PVPFormationState:
                pvpFormationPanel = TakePanel<PVPFormationPanel>(GetHelp(UIState.PVPFormationState, pvpFormationPanel));
                return ObjectOf(pvpFormationPanel);
            case UIState.PeakArenaState:
                thePeakArenaPanel = TakePanel<PeakArenaPanel>(GetHelp(UIState.PeakArenaState, thePeakArenaPanel));
                return ObjectOf(thePeakArenaPanel);
            case UIState.OverServerState:
                theOverServerPanel = TakePanel<OverServerPanel>(GetHelp(UIState.OverServerState, theOverServerPanel));
                return ObjectOf(theOverServerPanel);
            case UIState.PlaneBattleState:
                thePlaneBattlePanel = TakePanel<PlaneBattlePanel>(GetHelp(UIState.PlaneBattleState, thePlaneBattlePanel));
                return ObjectOf(thePlaneBattlePanel);
            // This is the companion's awake screen, refreshed by Handle_RETINUE_AWAKECHANGE;
            // equipment has its own class and field in the next case, refreshed by
            // Handle_Weapon_Awake.
            case UIState.AwakeDetailState:
                theAwakeDetailPanel = TakePanel<AwakeDetailPanel>(GetHelp(UIState.AwakeDetailState, theAwakeDetailPanel));
                return ObjectOf(theAwakeDetailPanel);
            case UIState.EquipmentAwakeDetailState:
                theEquipmentAwakeDetailPanel = TakePanel<EquipmentAwakeDetailPanel>(GetHelp(UIState.EquipmentAwakeDetailState, theEquipmentAwakeDetailPanel));
                return ObjectOf(theEquipmentAwakeDetailPanel);
            case UIState.RelicPalaceState:
                theRelicPalacePanel = TakePanel<RelicPalacePanel>(GetHelp(UIState.RelicPalaceState, theRelicPalacePanel));
                return ObjectOf(theRelicPalacePanel);
            case UIState.RelicPackageState:
                theRelicPackagePanel = TakePanel<RelicPackagePanel>(GetHelp(UIState.RelicPackageState, theRelicPackagePanel));
                return ObjectOf(theRelicPackagePanel);
            case UIState.ChengZhangJiJinState:
                theCZJJPanel = TakePanel<ChengZhangJiJinPanel>(GetHelp(UIState.ChengZhangJiJinState, theCZJJPanel));
                return ObjectOf(theCZJJPanel);
            case UIState.LimitGiftState:
                theLimitGiftPanel = TakePanel<LimitGiftPanel>(GetHelp(UIState.LimitGiftState, theLimitGiftPanel));
                return ObjectOf(theLimitGiftPanel);
            case UIState.DiscountGiftState:
                theDiscountGiftPanel = TakePanel<DiscountGiftPanel>(GetHelp(UIState.DiscountGiftState, theDiscountGiftPanel));
                return ObjectOf(theDiscountGiftPanel);
            // States without a case, such as EquipmentListChangeEquipmentState, end here and
            // nothing is created. A new table panel needs its own case above, with its field, or
            // this method will not load it.
            default:
                return PanelObjectOf(state);
        }
    }
}
