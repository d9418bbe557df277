using Engine;
using morvik;

/// <summary>
/// The timed modes fought in a battle scene (goblin run, damage ladder, survivor trial, skill
/// battle) and the skill report's answer: entry replies open their screens, begin replies keep
/// the counts and load the battle, end replies return to the main scene.
/// </summary>
public partial class NetReceiverHandler
{
    private const string ModeBattleScene = "Stage001_2";
    private const string SurvivorTrialScene = "Stage007";
    private const string SkillBattleScene = "Stage012";

    /// <summary>
    /// The server's answer to the end-of-battle skill report: its stored slots replace the
    /// player's. A reply without skill state keeps the current slots rather than wiping them.
    /// </summary>
    public void HandleEndBattleSkillResponse(EndBattleSkillResponseProto response)
    {
        if (!BattleReplySucceeded(response.result))
        {
            return;
        }
        SkillInfoProto? skillInfo = response.skillInfo;
        if (skillInfo == null)
        {
            Log.Warning("S2C_ENDBATTLE_SKILL without skillInfo; the skill slots are kept");
            return;
        }
        C_PlayerInfo profile = Profile;
        profile.lastTimeStoreIntoPlayerSkillInfoListForLongServerTime = skillInfo.calculationTime;
        var slots = new List<PlayerSkillInfo>(skillInfo.detail.Count);
        foreach (SkillDetailInfoProto detail in skillInfo.detail)
        {
            slots.Add(new PlayerSkillInfo(profile, detail, skillInfo.extraCoolDownReduction));
        }
        profile.playerSkillInfoList = slots;
    }

    public void Handle_Start_GBL(C_EventGoblinStartResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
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
        BattleManager.Instance?.Handle_End_Goblin(reward);
    }

    /// <summary>The quick run: the gold is announced in a box, the items follow when it is confirmed.</summary>
    public void HandleFastGBL(C_Reward reward, double goldsReward, int battleTimes)
    {
        GameMain.instance.LeaveWaitServerPanel();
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

    /// <summary>The overlay stays up until the screen has been switched, on the error path too.</summary>
    public void HandleEnterDamageLadder(C_DamageLadderEnterResponse response)
    {
        if (response.result != 0)
        {
            HelperTools.HandleErrorMessge(response.result);
        }
        else
        {
            UIMain? main = UIMain.Instance;
            main?.FadeToUIState(UIState.DamageLadderState);
            main?.theDamageLadderPanel?.ApplyInfo(response);
            TutorialManager.Instance.OnTutorialStep();
        }
        GameMain.instance.LeaveWaitServerPanel();
    }

    public void HandleStartDamageLadder(C_DamageLadderStartResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        SetBattleTimes(Profile.ladderChallengeInfo, response.battleTimes);
        LoadingManager.Instance.StartLoadBattleSceneForLadder(ModeBattleScene);
    }

    public void HandleEndDamageLadder(C_DamageLadderEndResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.DamageLadder);
        }
    }

    public void HandleEnterSurvivorTrial(C_SurvivorEnterResponse response)
    {
        GameMain.instance.LeaveWaitServerPanel();
        UIMain? main = UIMain.Instance;
        main?.FadeToUIState(UIState.SurvivorTrial);
        main?.theSurvivorTrialPanel?.ApplyInfo(response);
        TutorialManager.Instance.OnTutorialStep();
    }

    public void HandleStartSurvivorTrial(C_SurvivorTrialBeginResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        Store.survivorWave = response.wave;
        LoadingManager.Instance.StartLoadBattleSceneForSurvivorTrial(SurvivorTrialScene);
    }

    public void HandleFailSurvivorTrial(int result)
    {
        if (CloseWaitAndCheckReply(result))
        {
            LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.SurvivorTrial);
        }
    }

    public void HandleEnterSkillBattle(C_SkillBattleEnterResponse response)
    {
        GameMain.instance.LeaveWaitServerPanel();
        UIMain? main = UIMain.Instance;
        main?.FadeToUIState(UIState.SkillBattleState);
        main?.theSkillBattlePanel?.ApplyInfo(response);
        TutorialManager.Instance.OnTutorialStep();
    }

    public void HandleStartSkillBattle(C_SkillBattleBeginResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        Store.skillBattleBossInfo = response.bossInfo;
        LoadingManager.Instance.StartLoadBattleSceneForSkillBattle(SkillBattleScene);
    }

    public void HandleEndSkillBattle(C_SkillBattleEndResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.SkillBattle);
        }
    }

    /// <summary>A count of a challenge kind the profile has not been given yet has nowhere to go.</summary>
    private static void SetBattleTimes(C_ChallengeInfo? challenge, int battleTimes)
    {
        if (challenge != null)
        {
            challenge.battleTimes = battleTimes;
        }
    }
}
