// The screen each entry target opens after the main scene has loaded.
public partial class UIMain
{
    private void OpenEntryTarget(FadeToAfterLoadMainScene target)
    {
        GameData data = GameData.Instance;
        switch (target)
        {
            case FadeToAfterLoadMainScene.None:
                if (!CheckHookReward())
                {
                    FadeToUIState(UIState.MainState);
                }
                ClearUIStateStack();
                break;
            case FadeToAfterLoadMainScene.RebornPanel:
                if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.Reborn))
                {
                    FadeToRebornPanel();
                    ClearUIStateStack();
                }
                break;
            case FadeToAfterLoadMainScene.SecretPlace:
                FadeToUIState(UIState.SecretPlaceState);
                data.endSecretPlaceCache = null;
                break;
            case FadeToAfterLoadMainScene.Arena:
                FadeToArenaPanel();
                ClearUIStateStack();
                break;
            case FadeToAfterLoadMainScene.Goblin:
                FadeToUIState(UIState.GoblinsTreasuresState);
                ClearUIStateStack();
                break;
            case FadeToAfterLoadMainScene.DamageLadder:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SendEnterDamageLadder();
                break;
            case FadeToAfterLoadMainScene.KeepState:
                break;
            case FadeToAfterLoadMainScene.LevelSelectState_DMode:
                FadeToLevelSelectState();
                if (theLevelSelectPanel != null)
                {
                    StartRoutine(theLevelSelectPanel.DelayedDModeBtnClicekd());
                }
                break;
            case FadeToAfterLoadMainScene.SmallLevelSelectState:
                FadeToLevelSelectState();
                FadeToSmallLevelSelectState(data.difficultyID, data.bigStageID);
                break;
            case FadeToAfterLoadMainScene.GuildBossState:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SEND_UNION_DETAIL();
                break;
            case FadeToAfterLoadMainScene.Recharge:
                FadeToUIState(UIState.RechargeState);
                ClearUIStateStack();
                break;
            case FadeToAfterLoadMainScene.WantedBoss:
                FadeToUIState(UIState.WantedBossState);
                break;
            case FadeToAfterLoadMainScene.ShowRebornStone:
                FadeToUIState(UIState.MainState);
                ClearUIStateStack();
                theTipsPanel?.ShowHowToGetIt(new C_Item { type = (int)REWARD_ITEM_TYPE.ConsumeItem, ItemID = ShowRebornStoneItemID, Num = 1 });
                break;
            case FadeToAfterLoadMainScene.SurvivorTrial:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SendEnterSurvivorTrial();
                break;
            case FadeToAfterLoadMainScene.SkillBattle:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SendEnterSkillBattle();
                break;
            case FadeToAfterLoadMainScene.PreachingState:
                FadeToUIState(UIState.PreachingState);
                break;
            case FadeToAfterLoadMainScene.PeakArenaState:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SendEnterPeakArena();
                break;
            case FadeToAfterLoadMainScene.PVPFormationState:
                FadeToUIState(UIState.PVPFormationState);
                pvpFormationPanel?.ApplyInfo();
                break;
        }
    }
}
