// The goblin run's replies.
public partial class NetReceiverHandler
{
    public void Handle_Start_GBL(C_EventGoblinStartResponse response)
    {
        // A false check ends the handler here, so a failed reply changes neither the run count nor
        // the scene.
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // The count is stored before the scene load starts, so the profile already holds it when
        // the battle scene comes up.
        SetBattleTimes(Profile.goblinChallengeInfo, response.battleTimes);
        LoadingManager.Instance.StartLoadBattleSceneForGoblinBattle(ModeBattleScene);
    }

    /// <summary>With reward items the battle scene opens the boxes; without, straight back to the goblin screen.</summary>
    public void HandleEndGBL(int result, C_Reward reward)
    {
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        if (reward.Items.Count < 1)
        {
            LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.Goblin);
            return;
        }
        // With one item or more the reward goes to the BattleManager; if that instance is null,
        // nothing happens.
        BattleManager.Instance?.Handle_End_Goblin(reward);
    }

    /// <summary>The quick run: the gold is announced in a box, the items follow when it is confirmed.</summary>
    public void HandleFastGBL(C_Reward reward, double goldsReward, int battleTimes)
    {
        // This reply carries no result code to check, so the waiting panel is closed directly.
        GameMain.instance.LeaveWaitServerPanel();
        // Kept in the profile because the confirm callback takes no arguments and reads the reward
        // back from there; it must be set before the box opens.
        Profile.goblinFastReward = reward;
        SetBattleTimes(Profile.goblinChallengeInfo, battleTimes);
        UIMain? main = UIMain.Instance;
        main?.RefreshGobinUI();
        main?.PopUpSingelBtnMessageBox(
            LSCManager.GetLS(LSInfo.战斗结果),
            FormatText(LSCManager.GetLS(LSInfo.恭喜您在哥布林的钱袋中获得了_的金币), goldsReward),
            OnGoblinFastRewardPopUpConfirmed);
    }

    public void OnGoblinFastRewardPopUpConfirmed()
    {
        C_Reward? reward = Profile.goblinFastReward;
        // A run that gave only gold ends here, without opening an empty item panel.
        if (reward == null || reward.Items.Count == 0)
        {
            return;
        }
        var items = new List<C_Item>(reward.Items.Count);
        foreach (C_RewardItem item in reward.Items)
        {
            items.Add(item.GetCItemVersion());
        }
        UIMain.Instance?.PopUpGetItemPanel(items);
    }

    public void HandleGBLInfo(int canFast, int battleTimes)
    {
        SetBattleTimes(Profile.goblinChallengeInfo, battleTimes);
        UIMain.Instance?.HandleGobinInfo(canFast);
    }
}
