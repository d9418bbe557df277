public partial class LoadingManager
{
    private const string MainSceneName = "MainScene";
    private const string MainSceneNameInBundleMode = "MainScene_Empty";
    /// <summary>
    /// DelayedShow compares against this name too: the replay scene is loaded again even when it is
    /// already the active one.
    /// </summary>
    private const string PeakSceneName = "PeakScene";
    private const string RestartSceneName = "RestartScene";

    public void StartLoadMainScene() => StartLoadMainScene(FadeToAfterLoadMainScene.None);

    public void StartLoadMainSceneFadeToGuildBoss() => StartLoadMainScene(FadeToAfterLoadMainScene.GuildBossState);

    /// <summary>Loads the main scene; afterwards the main UI opens <paramref name="targetPanel"/>.</summary>
    public void StartLoadMainScene(FadeToAfterLoadMainScene targetPanel)
    {
        // The check stands before the pause and the panel choice, so a dropped request leaves no
        // battle paused and the running load's target panel unchanged.
        if (startToLoad)
        {
            return;
        }
        BattleManager.Instance?.Pause(MainSceneLoadPauseReason);
        targetPanelAfterLoadToMainScene = targetPanel;
        Begin(SCENE_TYPE.MainScene, GameDefine.assetbundleMode ? MainSceneNameInBundleMode : MainSceneName);
    }

    public void StartLoadBattleScene(string targetSceneName) => StartGatedBattleLoad(BattleStageType.NormalStage, targetSceneName);

    public void StartLoadBattleSceneForBoss(string targetSceneName) => StartGatedBattleLoad(BattleStageType.BossStage, targetSceneName);

    public void StartLoadBattleSceneForDModeBoss(string targetSceneName) => StartGatedBattleLoad(BattleStageType.DModeBossStage, targetSceneName);

    /// <summary>
    /// Ungated: the black screen and its wait start within this call, while the gated loads above
    /// first let Update see the atlas unload finish.
    /// </summary>
    public void StartLoadBattleSceneForGoblinBattle(string targetSceneName) => StartBattleLoad(BattleStageType.GoblinBattleStage, targetSceneName);

    public void StartLoadBattleSceneForLadder(string targetSceneName) => StartBattleLoad(BattleStageType.LadderStage, targetSceneName);

    public void StartLoadBattleSceneForSecretPlace(string targetSceneName) => StartBattleLoad(BattleStageType.SecretPlace, targetSceneName);

    public void StartLoadBattleSceneForWantedBoss(string targetSceneName) => StartBattleLoad(BattleStageType.WantedStage, targetSceneName);

    public void StartLoadBattleSceneForGuildBoss(string targetSceneName) => StartBattleLoad(BattleStageType.GuildBoss, targetSceneName);

    public void StartLoadBattleSceneForSkillBattle(string targetSceneName) => StartBattleLoad(BattleStageType.SkillBattle, targetSceneName);

    public void StartLoadBattleSceneForPreaching(string targetSceneName) => StartBattleLoad(BattleStageType.PreachingBattle, targetSceneName);

    public void StartLoadBattleSceneForSurvivorTrial(string targetSceneName) => StartBattleLoad(BattleStageType.SurvivorTrial, targetSceneName);

    public void StartLoadPeakSceneForArena(PeakBattleType peakBattleType)
    {
        if (startToLoad)
        {
            return;
        }
        // Set only once the request is accepted, so a dropped one cannot change the battle type
        // under a replay load already running.
        recentPeakBattleType = peakBattleType;
        Begin(SCENE_TYPE.PeakScene, PeakSceneName);
    }

    public void StartLoadPeakSceneForTest() => StartLoadPeakSceneForArena(PeakBattleType.Test);

    public void StartLoadRestartScene()
    {
        if (startToLoad)
        {
            // A lost link during a load must not be dropped like a second load: go back to the
            // title once the running load has ended.
            restartAfterLoad = true;
            return;
        }
        // For a deferred restart, Update clears startToLoad first and then calls BackToStartScene,
        // so this second pass gets through the check above and reaches this line.
        Begin(SCENE_TYPE.LoadingScene, RestartSceneName);
    }

    private void StartBattleLoad(BattleStageType mode, string sceneName)
    {
        if (startToLoad)
        {
            return;
        }
        // Only the gated loads keep their scene name: nothing waits to load it later.
        targetBattleStageType = mode;
        Begin(SCENE_TYPE.StageScene, sceneName);
    }

    /// <summary>
    /// Callers must have checked startToLoad. The target type is stored before the routine starts
    /// because Update picks the after-load step by it, and OnFadeOutFinished later reads it to
    /// decide whether to resume the battle.
    /// </summary>
    private void Begin(SCENE_TYPE target, string sceneName)
    {
        mTargetSceneType = target;
        startToLoad = true;
        StartLoadScene(sceneName);
    }

    // The normal, boss and death-mode boss battles first free the main UI's atlases; the load
    // starts in the frame after the unload has finished.
    private void StartGatedBattleLoad(BattleStageType mode, string sceneName)
    {
        if (startToLoad)
        {
            return;
        }
        targetBattleStageType = mode;
        loadingFinished = false;
        targetSceneNameCache = sceneName;
        mTargetSceneType = SCENE_TYPE.StageScene;
        // Raised here, before any scene loads, so that other requests are already dropped during
        // the unload. Update later calls StartLoadScene directly with the cached name, since the
        // start methods would refuse it.
        startToLoad = true;
        startToUnload = true;
        // Must be cleared before UnloadUIAtlas is called: clearing it afterwards could wipe out a
        // finish reported during that call, and Update would wait forever.
        unloadFinished = false;
        if (UIMain.Instance != null)
        {
            UIMain.Instance.UnloadUIAtlas();
        }
        else
        {
            // Without a main UI there is no unload to report its end, so the flag is set here and
            // Update goes straight on to the load.
            unloadFinished = true;
        }
    }

    public void UIMainStartUnload() => unloadFinished = false;

    /// <summary>
    /// Starts a load only while startToUnload is set as well. A value left over from an unload
    /// outside a gated load is cleared when the next gated load begins.
    /// </summary>
    public void UIMainUnloadFinished() => unloadFinished = true;
}
