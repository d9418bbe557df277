using System.Collections.Frozen;

// The screen each entry target opens after the main scene has loaded. The battle that hands the
// target over was one of the screen's own, so none asks for its function again but the reborn panel.
public partial class UIMain
{
    /// <summary>The entry targets that only open a screen; the others have their own steps below.</summary>
    internal static readonly FrozenDictionary<FadeToAfterLoadMainScene, ScreenJump> EntryTargetJumps = new Dictionary<FadeToAfterLoadMainScene, ScreenJump>
    {
        [FadeToAfterLoadMainScene.RebornPanel] = ScreenJump.To(UIState.RebornState).ThenClearStack(),
        [FadeToAfterLoadMainScene.SecretPlace] = ScreenJump.To(UIState.SecretPlaceState).Ungated(),
        [FadeToAfterLoadMainScene.Arena] = ScreenJump.To(UIState.ArenaState).Ungated().ThenClearStack(),
        [FadeToAfterLoadMainScene.Goblin] = ScreenJump.To(UIState.GoblinsTreasuresState).Ungated().ThenClearStack(),
        [FadeToAfterLoadMainScene.DamageLadder] = ScreenJump.To(UIState.DamageLadderState).Ungated(),
        [FadeToAfterLoadMainScene.LevelSelectState_DMode] = ScreenJump.To(UIState.LevelSelectState),
        [FadeToAfterLoadMainScene.SmallLevelSelectState] = ScreenJump.To(UIState.LevelSelectState),
        // The guild's detail, whose reply opens the guild boss from the guild.
        [FadeToAfterLoadMainScene.GuildBossState] = ScreenJump.Other(0, WayIn.Request(s => s.SEND_UNION_DETAIL()).Open),
        [FadeToAfterLoadMainScene.Recharge] = ScreenJump.To(UIState.RechargeState).ThenClearStack(),
        [FadeToAfterLoadMainScene.WantedBoss] = ScreenJump.To(UIState.WantedBossState).Ungated(),
        [FadeToAfterLoadMainScene.ShowRebornStone] = ScreenJump.To(UIState.MainState).ThenClearStack(),
        [FadeToAfterLoadMainScene.SurvivorTrial] = ScreenJump.To(UIState.SurvivorTrial).Ungated(),
        [FadeToAfterLoadMainScene.SkillBattle] = ScreenJump.To(UIState.SkillBattleState).Ungated(),
        // The board itself: the step result the battle left waiting is applied as it opens.
        [FadeToAfterLoadMainScene.PreachingState] = ScreenJump.Enter(UIState.PreachingState).Ungated(),
        [FadeToAfterLoadMainScene.PeakArenaState] = ScreenJump.To(UIState.PeakArenaState),
        [FadeToAfterLoadMainScene.PVPFormationState] = ScreenJump.To(UIState.PVPFormationState),
    }.ToFrozenDictionary();

    private void OpenEntryTarget(FadeToAfterLoadMainScene target)
    {
        GameData data = GameData.Instance;
        if (target == FadeToAfterLoadMainScene.None)
        {
            if (!CheckHookReward())
            {
                FadeToUIState(UIState.MainState);
            }
            ClearUIStateStack();
            return;
        }
        if (!EntryTargetJumps.TryGetValue(target, out ScreenJump? jump) || !Open(jump))
        {
            return;
        }
        switch (target)
        {
            case FadeToAfterLoadMainScene.SecretPlace:
                data.endSecretPlaceCache = null;
                break;
            case FadeToAfterLoadMainScene.LevelSelectState_DMode:
                if (theLevelSelectPanel != null)
                {
                    StartRoutine(theLevelSelectPanel.DelayedDModeBtnClicekd());
                }
                break;
            case FadeToAfterLoadMainScene.SmallLevelSelectState:
                FadeToSmallLevelSelectState(data.difficultyID, data.bigStageID);
                break;
            case FadeToAfterLoadMainScene.ShowRebornStone:
                theTipsPanel?.ShowHowToGetIt(new C_Item { type = (int)REWARD_ITEM_TYPE.ConsumeItem, ItemID = ShowRebornStoneItemID, Num = 1 });
                break;
        }
    }
}
