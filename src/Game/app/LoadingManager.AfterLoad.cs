using Engine;

public partial class LoadingManager
{
    private const string ModelCameraPath = ModelCameraLayout.ModelCameraPath;
    private const string FirstChargeModelCameraPath = ModelCameraLayout.FirstChargeModelCameraPath;

    /// <summary>Pause reason of a battle scene while its load's black screen is up.</summary>
    public const int BattleLoadPauseReason = 64;

    /// <summary>Pause reason of a running battle while the main scene loads.</summary>
    public const int MainSceneLoadPauseReason = 1;

    private void AfterLoadMainScene()
    {
        if (mainSceneGO == null || mainSceneGO.IsDestroyed)
        {
            mainSceneGO = GameDefine.assetbundleMode ? HelperTools.NewUI("UIMain") : GameObject.Find("UIMain");
        }
        mainSceneGO?.SetActive(true);
        SetShown(battleSceneGO, false);
        CreateModelCameras();
        if (UIMain.Instance?.theTutorialManager is { } tutorialParts)
        {
            TutorialManager.Instance.ApplySceneParts(tutorialParts);
        }
        UIMain.Instance?.Init(targetPanelAfterLoadToMainScene);
        TutorialManager.sInstance?.OnTutorialStepForEmptyStep();
        // The stats as they stand are the baseline of later change lines, shown without lines.
        AttributeChangeManager.SetLandMarkWithOutTriggerAnimation(GameData.Instance.playerInfo);
    }

    // The two model cameras are made once and kept from then on.
    private void CreateModelCameras()
    {
        if (modelCameraPrefab != null && !modelCameraPrefab.IsDestroyed)
        {
            return;
        }
        modelCameraPrefab = NewSharedTemplate(ModelCameraPath, "modelcameraprefab");
        if (modelCameraPrefab != null)
        {
            GameObject.DontDestroyOnLoad(modelCameraPrefab);
            targetSkyBoxOnModelCamera = modelCameraPrefab.ChildCount > 0 ? modelCameraPrefab.GetChild(0) : null;
            modelPositionTransform = modelCameraPrefab.ChildCount > 1 ? modelCameraPrefab.GetChild(1) : null;
        }
        modelCameraPrefabForFirstCharge = NewSharedTemplate(FirstChargeModelCameraPath, "modelcameraprefabforfirstcharge");
        if (modelCameraPrefabForFirstCharge != null)
        {
            GameObject.DontDestroyOnLoad(modelCameraPrefabForFirstCharge);
            modelPositionTransformForFirstCharge = modelCameraPrefabForFirstCharge.ChildCount > 1 ? modelCameraPrefabForFirstCharge.GetChild(1) : null;
        }
    }

    private void AfterLoadBattleScene()
    {
        if (battleSceneGO == null || battleSceneGO.IsDestroyed)
        {
            battleSceneGO = HelperTools.NewUI("UIBattle");
            if (battleSceneGO != null)
            {
                GameObject.DontDestroyOnLoad(battleSceneGO);
            }
        }
        // The main UI root went away with the main scene unless the scene keeps it.
        SetShown(mainSceneGO, false);
        battleSceneGO?.SetActive(true);
        string? levelConfigObject = targetBattleStageType switch
        {
            BattleStageType.NormalStage or BattleStageType.SurvivorTrial => "LevelConfig",
            BattleStageType.TestStage => null,
            BattleStageType.SkillBattle => "LevelConfigForSkill",
            _ => "LevelConfigForBoss",
        };
        BattleManager? battle = BattleManager.Instance;
        if (battle?.theTutorialManager is { } tutorialParts)
        {
            TutorialManager.Instance.ApplySceneParts(tutorialParts);
        }
        battle?.SetBattleStageType(targetBattleStageType);
        if (levelConfigObject != null)
        {
            SetUpLevel(battle, levelConfigObject);
        }
        // Only a normal stage continues a pending empty step; after the battle start, which clears every pause bit.
        if (targetBattleStageType == BattleStageType.NormalStage && TutorialManager.Instance.OnTutorialStepForEmptyStep())
        {
            battle?.PauseForTutorial();
        }
        // The battle stays still behind the black screen; the end of the fade-out resumes it.
        battle?.Pause(BattleLoadPauseReason);
    }

    // The kept main UI would stay tappable over the replay: the way back shows it again.
    private void AfterLoadPeakScene()
    {
        if (mainSceneGO == null || mainSceneGO.IsDestroyed)
        {
            mainSceneGO = UIMain.Instance?.GameObject;
        }
        SetShown(mainSceneGO, false);
        SetShown(battleSceneGO, false);
        HelperTools.NewUI("UI_PVP");
    }

    private void SetUpLevel(BattleManager? battle, string levelConfigObject)
    {
        GameObject? config = GameObject.Find(levelConfigObject);
        if (config?.GetComponent<LevelConfig>() is { } level)
        {
            level.sceneName = targetSceneNameCache;
            battle?.InitSceneSettingWithCameraTrack(config);
        }
        else if (config?.GetComponent<LevelConfigForBoss>() is { } boss)
        {
            boss.sceneName = targetSceneNameCache;
            battle?.InitSceneSettingWithSingleCameraNode(config);
        }
        else
        {
            Log.Error("The battle scene has no " + levelConfigObject);
            return;
        }
        battle?.InitAccountInfo();
        battle?.InitBattleInfo();
    }

    private static void SetShown(GameObject? root, bool shown)
    {
        if (root is { IsDestroyed: false })
        {
            root.SetActive(shown);
        }
    }

    private void AfterLoadStartScene()
    {
        Log.Warning("AfterLoadStartScene");
        if (mainSceneGO != null)
        {
            GameObject.Destroy(mainSceneGO);
        }
        if (battleSceneGO != null)
        {
            GameObject.Destroy(battleSceneGO);
        }
        mainSceneGO = null;
        battleSceneGO = null;
    }
}
