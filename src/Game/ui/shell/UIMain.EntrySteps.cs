// The extra step of each state of the state table, run after its panel is shown.
public partial class UIMain
{
    public const int HangUpTutorialID = 31;

    private void RunEntryStep(UIState state)
    {
        C_PlayerInfo? profile = GameData.Instance.playerInfo;
        switch (state)
        {
            case UIState.MainState:
                EnterMainState(profile);
                break;
            case UIState.LeadingState:
                if (profile != null)
                {
                    theLeadingPanel?.ApplyPlayerInfo(profile);
                }
                break;
            case UIState.EquipmentListState:
            case UIState.EquipmentListStateForEnchantPanel:
            case UIState.EquipmentListStateForAlchemyPanel:
                if (theEquipmentListPanel != null)
                {
                    theEquipmentListPanel.forEnchantPanelCache = state == UIState.EquipmentListStateForEnchantPanel;
                    theEquipmentListPanel.forAlchemyPanelCache = state == UIState.EquipmentListStateForAlchemyPanel;
                    if (profile != null)
                    {
                        theEquipmentListPanel.ApplyInfo(profile);
                    }
                }
                break;
            case UIState.RetinueDetailStateTop:
                theRetinueDetailPanel?.ApplyLastEnterType(true);
                break;
            case UIState.RetinueDetailStateNotTop:
                theRetinueDetailPanel?.ApplyLastEnterType(false);
                break;
            case UIState.RetinueListState:
                if (profile != null)
                {
                    theRetinueListPanel?.ApplyInfo(profile.retinueList);
                }
                break;
            case UIState.TalentState:
                if (profile != null)
                {
                    theTalentPanel?.ApplyInfo(profile.GetRecentActivatedTalentSystem(false), true);
                }
                break;
            case UIState.ChallengeState:
                if (profile != null)
                {
                    theChallengePanel?.ApplyInfo(profile);
                }
                break;
            case UIState.GoblinsTreasuresState:
                theGoblinsTreasuresPanel?.ApplyInfo();
                break;
            case UIState.SecretPlaceState:
                theSecretPlacePanel?.ApplyInfo();
                break;
            case UIState.GrandSecret:
                theGrandSecretPanel?.ApplyInfo();
                break;
            case UIState.SmeltState:
                theSmeltPanel?.ApplyInfo();
                break;
            case UIState.MineState:
                theMiningPanel?.ApplyInfo();
                break;
            case UIState.OnHookState:
                theOnHookPanel?.PlayPopUpAnimation();
                theOnHookPanel?.ApplyInfo();
                break;
            case UIState.RebornResultState:
                theRebornResultPanel?.ApplyInfo(theRebornPanel?.displayInfo);
                break;
            case UIState.BlackMarketeerState:
                theBlackMarketeerPanel?.ApplyInfo();
                break;
            case UIState.EnchantingRockCaveExplorationState:
                theEnchantingRockCaveExplorationPanel?.ApplyInfo(true);
                break;
            case UIState.FixSoulState:
                theFixSoulPanel?.ApplyInfo(true);
                break;
            case UIState.RechargeState:
                theRechargePanel?.ApplyInfo();
                break;
            case UIState.GambleStoneState:
                theGambleStonePanel?.ApplyInfo(false);
                break;
            case UIState.FirstChargeRewardState:
                theFirstChargeRewardPanel?.ApplyInfo();
                break;
            case UIState.FriendState:
                theFriendPanel?.Init();
                break;
            case UIState.WantedBossState:
                theWantedBossPanel?.Init();
                break;
            case UIState.CouponState:
                theCouponPanel?.ApplyInfo();
                break;
            case UIState.GuildState:
                theGuildPanel?.ApplyInfo();
                break;
            case UIState.OptionState:
                theOptionPanel?.ApplyInfo();
                break;
            case UIState.EnchantState:
                theEnchantPanel?.ApplyInfo();
                break;
            case UIState.ChatState:
                theChatPanel?.ApplyInfo();
                break;
            case UIState.RuleState:
                theRulePanel?.ApplyInfo();
                break;
            case UIState.PreachingState:
                thePreachingPanel?.ApplyInfo();
                break;
            case UIState.RelicPalaceState:
                theRelicPalacePanel?.ApplyInfo();
                break;
        }
    }

    private void EnterMainState(C_PlayerInfo? profile)
    {
        bool hangUpOpen = IsFunctionUnlocked(C_FunctionUnlock.HangUpFunction);
        if (accumulatedHookTimeLabel != null)
        {
            accumulatedHookTimeLabel.GameObject.SetActive(hangUpOpen);
            if (hangUpOpen && profile?.hangUpInfo != null)
            {
                accumulatedHookTimeLabel.Init(profile.hangUpInfo.lastCalculationTime, SelfUpdateTimeLabel.TimeFormatType.BasicVersion);
            }
        }
        accumulatedHookTimeLabelBack?.SetActive(hangUpOpen);
        theMiscInfoPanel?.SetActive(true);
        UpdateAlerts();
        if (profile != null && profile.rebornTimes > 0)
        {
            TutorialManager.Instance.CheckTutorial(HangUpTutorialID, true);
        }
    }

    private static bool IsFunctionUnlocked(int functionID) =>
        GameData.Instance.functionUnlock?.targetFunctionIDIsUnlocked(functionID) == true;
}
