// The ranked modes' replies (damage ladder, survivor trial, skill battle).
public partial class NetReceiverHandler
{
    /// <summary>
    /// Scene names handed to the battle loaders; the damage ladder uses ModeBattleScene instead.
    /// </summary>
    private const string SurvivorTrialScene = "Stage007";
    private const string SkillBattleScene = "Stage012";

    /// <summary>The overlay stays up until the screen has been switched, on the error path too.</summary>
    public void HandleEnterDamageLadder(C_DamageLadderEnterResponse response)
    {
        if (response.result != 0)
        {
            HelperTools.HandleErrorMessge(response.result);
        }
        else
        {
            // With no UIMain the switch and the fill are skipped, but the tutorial step and the
            // closing of the overlay still run.
            UIMain? main = UIMain.Instance;
            main?.FadeToUIState(UIState.DamageLadderState);
            main?.theDamageLadderPanel?.ApplyInfo(response);
            TutorialManager.Instance.OnTutorialStep();
        }
        GameMain.instance.LeaveWaitServerPanel();
    }

    public void HandleStartDamageLadder(C_DamageLadderStartResponse response)
    {
        // A refused reply stops here, before the battle times change or a scene loads.
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // The count comes from the server's reply and is passed on before the battle scene starts
        // loading.
        SetBattleTimes(Profile.ladderChallengeInfo, response.battleTimes);
        LoadingManager.Instance.StartLoadBattleSceneForLadder(ModeBattleScene);
    }

    public void HandleEndDamageLadder(C_DamageLadderEndResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            // The argument names the screen to open once the main scene is loaded; a refused reply
            // starts no load.
            LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.DamageLadder);
        }
    }

    public void HandleEnterSurvivorTrial(C_SurvivorEnterResponse response)
    {
        // The overlay goes down before the screen changes, the reverse of the damage ladder's
        // order.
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
        // The wave must be in Store before the load starts, since the loader is given only the
        // scene name.
        Store.survivorWave = response.wave;
        LoadingManager.Instance.StartLoadBattleSceneForSurvivorTrial(SurvivorTrialScene);
    }

    /// <summary>
    /// The failure reply is a bare result code, so there is nothing to store before the return to
    /// the main scene.
    /// </summary>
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
        // The loader is not given the boss either, so the boss info is put in Store before
        // loading.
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
}
