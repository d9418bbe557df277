/*
 * Exercises LoadingManager, which swaps scenes behind a black screen, on a headless host. The
 * constructor registers scene builders that note their name in built, so a test can assert which
 * scenes were loaded and in what order. A typical test calls one of the StartLoad methods, waits
 * with RunUntilIdle until startToLoad drops, and then looks at the loader's fields. The fade-out
 * still runs at that moment, so tests about its end wait separately for inBlackScreen to drop. The
 * state a load touches outside the loader, such as battle pauses, the tutorial and the attribute
 * change lines, is checked as well.
 */
using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.App;

[Collection(StaticsCollection.Name)]
public sealed class SceneLoadingTests : StaticStateTest
{
    private readonly HeadlessHost host = new();
    private readonly List<string> built = [];
    private readonly LoadingManager loader;
    private readonly GameObject blackScreen;

    public SceneLoadingTests()
    {
        // The object made here is the one the loader later exposes as mainSceneGO; the test of the
        // main scene load checks it by its name.
        SceneRegistry.Register("MainScene", () =>
        {
            built.Add("MainScene");
            _ = new GameObject("UIMain");
        });
        SceneRegistry.Register("Stage001", () =>
        {
            built.Add("Stage001");
            _ = new GameObject("LevelConfig").AddComponent<LevelConfig>();
        });
        SceneRegistry.Register("PeakScene", () => built.Add("PeakScene"));
        Templates.Register("UIPrefab/UI/UIBattle", () => new GameObject("UIBattle"));
        var root = new GameObject("Loading");
        blackScreen = new GameObject("BlackScreen");
        blackScreen.AddComponent<UIPanel>();
        // Starts hidden, so a test that finds it active knows the loader put it up.
        blackScreen.SetActive(false);
        loader = root.AddComponent<LoadingManager>();
        loader.loadingBlackScreen = blackScreen;
        loader.cameraOnLoadingBlackScreen = new GameObject("BlackCamera");
        // The tip is a child of the black screen, so its visibility depends on the screen as well
        // as on its own state.
        loader.tipsLabelOnLoadingBlackScreen = new GameObject("Tip", blackScreen).AddComponent<UILabel>();
        // The loader's references are set before this first frame, and the frame passes before any
        // test calls the loader.
        host.RunFrame();
    }

    /// <summary>
    /// Returns once the after-load step has run, not when the screen is clear: inBlackScreen is
    /// usually still true here. The limit of 200 keeps a load that never ends from hanging the
    /// test.
    /// </summary>
    private void RunUntilIdle() => host.RunUntil(() => !loader.startToLoad, 200);

    [Fact]
    public void MainSceneLoad_RunsBehindTheBlackScreen_ThenReachesMainScene_AndFadesOut()
    {
        loader.StartLoadMainScene(FadeToAfterLoadMainScene.Arena);
        host.RunFrame();

        Assert.True(loader.inBlackScreen);
        Assert.True(blackScreen.ActiveSelf);
        Assert.True(loader.tipsLabelOnLoadingBlackScreen!.IsVisible);
        RunUntilIdle();
        // The tip stays on the black screen and fades out with it.
        Assert.True(loader.tipsLabelOnLoadingBlackScreen.IsVisible);
        // Stops part-way through the fade. The flag and the tip must hold until the fade is over,
        // not drop as soon as the alpha starts to fall.
        host.RunUntil(() => blackScreen.GetComponent<UIPanel>()!.Alpha < 0.5f, 30);
        Assert.True(loader.inBlackScreen);
        Assert.True(loader.tipsLabelOnLoadingBlackScreen.IsVisible);

        Assert.Equal(["MainScene"], built);
        Assert.Equal((int)SCENE_TYPE.MainScene, loader.RecentSceneType);
        Assert.Equal(FadeToAfterLoadMainScene.Arena, loader.targetPanelAfterLoadToMainScene);
        // The pattern also fails on null, so it covers a loader that never picked up the main UI.
        Assert.True(loader.mainSceneGO is { ActiveSelf: true, Name: "UIMain" });
        host.RunUntil(() => !loader.inBlackScreen, 60);
        Assert.Equal(0f, blackScreen.GetComponent<UIPanel>()!.Alpha, 3);
        Assert.False(loader.cameraOnLoadingBlackScreen!.ActiveSelf);
        Assert.False(loader.tipsLabelOnLoadingBlackScreen.IsVisible);
    }

    [Theory]
    [InlineData(0)] // before the main scene's fade-out begins (0.1 s after its load)
    [InlineData(6)] // half-way through it (0.4 s)
    public void LoadStartedWhileTheLastFadesOut_KeepsTheScreenUpUntilItsOwnFadeOutEnds(int framesAfterLoad)
    {
        loader.StartLoadMainScene();
        RunUntilIdle();
        // With 0 the new load starts before the fade-out has begun, with 6 while the panel is
        // already half transparent. Both must give the same result.
        host.RunFrames(framesAfterLoad);
        Assert.True(loader.inBlackScreen);

        // A tap on the main scene within the fade-out starts the battle's load.
        loader.StartLoadBattleScene("Stage001");
        // Catches the moment when the scene is loaded but the after-load step has not yet run,
        // since startToLoad is still set. A leftover fade-out from the first load would have
        // hidden the screen by then.
        host.RunUntil(() => loader.startToLoad && loader.loadingFinished, 200);

        // Up over the whole load, so the end of its own fade-out is what lifts the battle's pause.
        Assert.True(loader.inBlackScreen);
        // In the second case the panel was partly faded, so a full alpha shows that the new load
        // brought it back up.
        Assert.Equal(1f, blackScreen.GetComponent<UIPanel>()!.Alpha, 3);
        RunUntilIdle();
        host.RunUntil(() => !loader.inBlackScreen, 60);
        Assert.Equal(0f, blackScreen.GetComponent<UIPanel>()!.Alpha, 3);
        Assert.Equal((int)SCENE_TYPE.StageScene, loader.RecentSceneType);
    }

    [Fact]
    public void SceneChange_ClearsTheChangeLinesOnScreen_AndTheMainSceneTakesTheStatsAsBaseline()
    {
        UIMain lines = UIMainShell.Build();
        lines.theAttributeChangeManager = new GameObject("AttributeChange").AddComponent<AttributeChangeManager>();
        var onScreen = new GameObject("Line").AddComponent<AttributeChangeSingleProp>();
        lines.theAttributeChangeManager.recentOnScreenGOList.Add(onScreen);
        // The static count is kept apart from the list, so it is set by hand to match the one line
        // added; the load has to reset both.
        AttributeChangeManager.recentOnScreenGOListCount = 1;
        AttributeChangeManager.attributeChangeSingleLineQueue.Enqueue(new AttributeChangeSingleLine("stale", null));
        // Cleared so that a value found after the load can only have been taken during it.
        AttributeChangeManager.recentLandMark = null;

        loader.StartLoadMainScene(FadeToAfterLoadMainScene.None);
        // No frame has run since the call, so the lines on screen are cleared within
        // StartLoadMainScene itself. The queue and the baseline are checked only after the load.
        Assert.Empty(lines.theAttributeChangeManager.recentOnScreenGOList);
        Assert.Equal(0, AttributeChangeManager.recentOnScreenGOListCount);
        RunUntilIdle();

        Assert.NotNull(AttributeChangeManager.recentLandMark);
        Assert.Empty(AttributeChangeManager.attributeChangeSingleLineQueue);
    }

    [Fact]
    public void SecondLoadWhileOneRuns_IsDropped_ButAcceptedOnceTheAfterLoadStepRan()
    {
        loader.StartLoadMainScene();
        // Comes while startToLoad is set, so it is dropped and not queued: Stage001 is missing
        // from built after the wait.
        loader.StartLoadBattleSceneForLadder("Stage001");
        RunUntilIdle();

        Assert.Equal(["MainScene"], built);
        // The screen is still black when the next call is accepted. What blocks a second load is
        // the running load, not the fade-out.
        Assert.True(loader.inBlackScreen);
        loader.StartLoadBattleSceneForLadder("Stage001");
        RunUntilIdle();

        Assert.Equal(["MainScene", "Stage001"], built);
        Assert.Equal((int)SCENE_TYPE.StageScene, loader.RecentSceneType);
    }

    [Fact]
    public void BattleLoad_MakesAndKeepsTheBattleUi_HidesTheMainUi_AndNamesTheLevelConfig()
    {
        loader.StartLoadMainScene();
        RunUntilIdle();
        // Fetched before the battle load, as the check below needs the old object whatever the
        // loader does with its field.
        GameObject mainUi = loader.mainSceneGO!;

        loader.StartLoadBattleScene("Stage001");
        RunUntilIdle();

        Assert.Equal(BattleStageType.NormalStage, loader.targetBattleStageType);
        Assert.True(loader.battleSceneGO is { ActiveSelf: true, Name: "UIBattle" });
        Assert.Equal("Stage001", GameObject.Find("LevelConfig")!.GetComponent<LevelConfig>()!.sceneName);
        // Either outcome counts as hidden: the object may go with its scene or stay and be
        // switched off.
        Assert.True(mainUi.IsDestroyed || !mainUi.ActiveSelf);

        // Only the gated loads keep their scene name: the next battle's level config gets the one kept.
        SceneRegistry.Register("Stage002", () =>
        {
            built.Add("Stage002");
            _ = new GameObject("LevelConfig").AddComponent<LevelConfig>();
        });
        // This entry point sets the stage type to SurvivorTrial but leaves targetSceneNameCache at
        // the Stage001 stored by StartLoadBattleScene.
        loader.StartLoadBattleSceneForSurvivorTrial("Stage002");
        RunUntilIdle();

        Assert.Equal(["MainScene", "Stage001", "Stage002"], built);
        Assert.Equal((BattleStageType.SurvivorTrial, "Stage001"), (loader.targetBattleStageType, loader.targetSceneNameCache));
        Assert.Equal("Stage001", GameObject.Find("LevelConfig")!.GetComponent<LevelConfig>()!.sceneName);
    }

    [Fact]
    public void SceneAlreadyShown_IsNotLoadedAgain_ButThePeakSceneAlwaysIs()
    {
        loader.StartLoadBattleSceneForGuildBoss("Stage001");
        RunUntilIdle();
        loader.StartLoadBattleSceneForGuildBoss("Stage001");
        RunUntilIdle();
        loader.StartLoadPeakSceneForTest();
        RunUntilIdle();
        loader.StartLoadPeakSceneForArena(PeakBattleType.PeakArena);
        RunUntilIdle();

        // Four calls give three builds: the second guild boss call finds Stage001 already shown,
        // while PeakScene is built for both peak calls.
        Assert.Equal(["Stage001", "PeakScene", "PeakScene"], built);
        Assert.Equal(PeakBattleType.PeakArena, loader.recentPeakBattleType);
    }

    [Fact]
    public void PeakLoad_HidesTheKeptMainUi_UnderTheReplayUi()
    {
        Templates.Register("UIPrefab/UI/UI_PVP", () => new GameObject("UI_PVP"));
        loader.StartLoadMainScene();
        RunUntilIdle();
        // The main scene's own layout keeps its UI object across loads.
        GameObject mainUi = loader.mainSceneGO!;
        // Keeps the object alive through the scene change, so that the check below reads a hidden
        // object and not a destroyed one.
        GameObject.DontDestroyOnLoad(mainUi);

        loader.StartLoadPeakSceneForTest();
        RunUntilIdle();

        Assert.False(mainUi.ActiveSelf);
        Assert.NotNull(GameObject.Find("UI_PVP"));
    }

    [Fact]
    public void GatedBattleLoad_WithoutMainUi_StartsWhenTheUnloadIsDone()
    {
        loader.StartLoadBattleSceneForBoss("Stage001");

        // With no main UI there is nothing to wait for, so the unload counts as finished at once.
        // The request itself stays pending until the next frame sees both flags, clears
        // startToUnload and lets the load begin.
        Assert.True(loader.startToUnload);
        Assert.True(loader.unloadFinished);
        host.RunFrame();
        Assert.False(loader.startToUnload);
        RunUntilIdle();
        Assert.Equal(["Stage001"], built);
        Assert.Equal(BattleStageType.BossStage, loader.targetBattleStageType);
    }

    [Fact]
    public void GatedBattleLoad_WaitsForTheMainUiUnload()
    {
        UIMain shell = UIMainShell.Detached();
        loader.UIMainStartUnload();
        // Takes the flag back after the unload has been started, so the battle load below has to
        // raise it itself and then wait for an unload already under way.
        loader.startToUnload = false;

        loader.StartLoadBattleScene("Stage001");
        RunUntilIdle();

        Assert.Equal(["Stage001"], built);
        host.RunUntil(() => !loader.inBlackScreen, 60);
        // The hide flag is a set of bits, one per reason. Masking checks just the black screen's
        // bit and ignores others that may be set.
        Assert.Equal(0, shell.theFxHideFlagManager.fxHideFlag & LoadingManager.BlackScreenHideReason);
    }

    [Fact]
    public void FadeInWhileBlack_KeepsTipAndArt_ButSetsTheHideReason()
    {
        UIMain shell = UIMainShell.Detached();
        GameObject[] art = [new("Art0"), new("Art1"), new("Art2")];
        loader.loadingArtRoots = art;
        loader.BlackScreenFadeIn();
        // A snapshot taken before the second fade-in. Comparing the whole array shows that the
        // same picture stays up, which a bare count of one would not.
        bool[] shown = [.. art.Select(a => a.ActiveSelf)];
        // Lifts the black screen's hide reason by hand, so the second fade-in has to set it again
        // even though the screen is already black.
        shell.theFxHideFlagManager.Show(LoadingManager.BlackScreenHideReason);

        loader.BlackScreenFadeIn();

        Assert.Equal(1, shown.Count(s => s));
        Assert.Equal(shown, art.Select(a => a.ActiveSelf));
        Assert.False(shell.theFxHideFlagManager.EffectsShown);
    }

    [Fact]
    public void MissingBlackScreenCamera_IsLogged_AndTheFadeGoesOn()
    {
        loader.cameraOnLoadingBlackScreen = null;
        using var cap = Log.Capture();

        loader.BlackScreenFadeIn();
        loader.BlackScreenFadeOut();
        host.RunFrames(20);

        Assert.False(loader.inBlackScreen);
        // One line comes from the fade-in and one from the fade-out; neither stops at the missing
        // camera.
        Assert.Equal(2, cap.Lines(LogLevel.Error).Count(l => l == "cameraOnLoadingBlackScreen missing"));
    }

    [Fact]
    public void BattleStaysPausedBehindTheBlackScreen_UntilTheFadeOutEnds()
    {
        var battle = new BattleManager();
        // The loader reaches the battle through this static instance, so it has to be in place
        // before the load starts.
        BattleManager.Instance = battle;

        loader.StartLoadBattleSceneForWantedBoss("Stage001");
        RunUntilIdle();

        Assert.Equal(BattleStageType.WantedStage, battle.recentBattleStageTypeCache);
        // Pauses are kept per reason. The load's own reason outlives the load and is lifted when
        // the fade-out ends, so the battle does not run unseen.
        Assert.True(battle.IsPause(LoadingManager.BattleLoadPauseReason));
        host.RunUntil(() => !loader.inBlackScreen, 60);
        Assert.False(battle.IsPause(LoadingManager.BattleLoadPauseReason));
        loader.StartLoadMainScene();
        // Holds directly after the call, without a frame in between: leaving for the main scene
        // pauses the battle at once.
        Assert.True(battle.IsPause(LoadingManager.MainSceneLoadPauseReason));
    }

    /// <summary>
    /// With an empty step pending, a normal stage moves the index from 0 to 1 and the tutorial
    /// holds the battle. Without one, or in a boss stage, the index stays 0 and there is no
    /// tutorial pause.
    /// </summary>
    [Theory]
    [InlineData(BattleStageType.NormalStage, true, 1, true)]
    [InlineData(BattleStageType.NormalStage, false, 0, false)]
    [InlineData(BattleStageType.BossStage, true, 0, false)]
    public void BattleLoad_HandsTheTutorialPartsOver_AndOnlyANormalStageContinuesAPendingEmptyStep(BattleStageType mode, bool emptyStepPending, int stepAfter, bool held)
    {
        SceneRegistry.Register("Boss001", () => _ = new GameObject("LevelConfigForBoss").AddComponent<LevelConfigForBoss>());
        var ui = new GameObject("UIBattleRoot");
        // The battle manager and the tutorial parts live on this object, so it must survive the
        // scene change for the loader to hand them over.
        GameObject.DontDestroyOnLoad(ui);
        BattleManager battle = ui.AddComponent<BattleManager>();
        TutorialManagerInSpecificScene parts = ui.AddComponent<TutorialManagerInSpecificScene>();
        parts.theInvisibleMask = new GameObject("Mask", ui);
        battle.theTutorialManager = parts;
        TutorialManager engine = TutorialManager.Instance;
        if (emptyStepPending)
        {
            // Two steps of type 0: the first is the empty one that is pending at index 0, the
            // second gives the tutorial somewhere to go.
            engine.operatingGuideItemList.AddRange([new GuideConfigManager.GUIDE_ITEM { GuideType = 0 }, new GuideConfigManager.GUIDE_ITEM { GuideType = 0 }]);
            engine.recentTutorialIndex = 0;
        }

        if (mode == BattleStageType.NormalStage)
        {
            loader.StartLoadBattleScene("Stage001");
        }
        else
        {
            loader.StartLoadBattleSceneForBoss("Boss001");
        }
        RunUntilIdle();

        // The same object, not an equal one: the engine must work on the mask of the battle's own
        // parts.
        Assert.Same(parts.theInvisibleMask, engine.theInvisibleMask);
        Assert.Equal(stepAfter, engine.recentTutorialIndex);
        Assert.Equal(held, battle.IsPause(BattleManager.Tutorial));
        // Still set in all three cases because the fade-out has not ended; it is independent of
        // the tutorial's pause.
        Assert.True(battle.IsPause(LoadingManager.BattleLoadPauseReason));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReturnToTitleAndRelogin_TakeTheRunningTutorialOffTheScreen(bool relogin)
    {
        // Guide 901 has a single step that points to story 7. TryAdd accepts entries that already
        // exist, so the second case of the theory does not throw on a repeated key.
        GuideConfigManager.StoryDict.TryAdd(7, [new GuideConfigManager.STORY_ITEM { Icon = "Elder", Name = "Elder", Text = "one" }]);
        GuideConfigManager.GuideDict.TryAdd(901, [new GuideConfigManager.GUIDE_ITEM { GuideType = 1, StoryID = 7 }]);
        TutorialManagerInSpecificScene parts = TutorialLayout.Build(new GameObject("MainSceneParts"), 150);
        TutorialManager engine = TutorialManager.Instance;
        engine.ApplySceneParts(parts);
        engine.StartTutorial(901);
        // Shows that mask and dialog were really up; otherwise the checks after the return would
        // pass without proving anything.
        Assert.True(parts.theInvisibleMask!.ActiveSelf);
        Assert.True(parts.theTutorialDialog!.GameObject.ActiveSelf);

        if (relogin)
        {
            loader.EnterLoadingScreenAndStartReLogIn();
        }
        else
        {
            loader.BackToStartScene();
        }

        // No frame runs between the call and these checks, so both ways out must take the tutorial
        // down immediately.
        Assert.False(parts.theInvisibleMask.ActiveSelf);
        Assert.False(parts.theTutorialDialog.GameObject.ActiveSelf);
    }

    [Fact]
    public void Relogin_PutsUpTheBlackScreen_AndMarksTheReloginScene()
    {
        loader.EnterLoadingScreenAndStartReLogIn();

        // Screen and scene type are both set within the call, before any frame runs.
        Assert.True(loader.inBlackScreen);
        Assert.Equal((int)SCENE_TYPE.ReLogInScene, loader.RecentSceneType);
    }

    [Fact]
    public void BackToStartWhileALoadRuns_FollowsOnceThatLoadEnds()
    {
        SceneRegistry.Register("RestartScene", () => built.Add("RestartScene"));
        loader.StartLoadMainScene();

        // Unlike a second StartLoad call, this request is remembered while the main scene loads
        // and carried out afterwards.
        loader.BackToStartScene();
        Assert.True(loader.inBlackScreen);
        RunUntilIdle();

        // The lost link is not dropped like a second load: the title follows the running load, once.
        Assert.Equal(["MainScene", "RestartScene"], built);
        Assert.Equal((int)SCENE_TYPE.LoadingScene, loader.RecentSceneType);
        // Thirty more frames would reveal a remembered request that was not cleared and loaded the
        // title a second time.
        host.RunFrames(30);
        Assert.Equal(["MainScene", "RestartScene"], built);
    }

    [Fact]
    public void ManualShowAndHide_AreImmediate()
    {
        loader.ManualShowBlackScreen();
        Assert.True(loader.inBlackScreen);
        // Compared exactly and without running a frame, so the alpha is set directly and not by a
        // fade.
        Assert.Equal(1f, blackScreen.GetComponent<UIPanel>()!.Alpha);

        loader.ManualHideBlackScreen();
        Assert.False(loader.inBlackScreen);
        Assert.False(blackScreen.ActiveSelf);
    }

    [Fact]
    public void QuickSecretPlaceRestart_NamesTheLevelConfig_WithoutALoad()
    {
        var config = new GameObject("LevelConfigForBoss").AddComponent<LevelConfigForBoss>();
        // Stands in for the name an earlier load would have kept; the restart copies it to the
        // level config already in the scene.
        loader.targetSceneNameCache = "Stage009";

        loader.QuickLoadBAttleSceneForSecretPlace();

        Assert.Equal("Stage009", config.sceneName);
        // An empty list proves that no scene builder ran.
        Assert.Empty(built);
    }
}
