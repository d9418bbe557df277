using Engine;

public partial class LoadingManager
{
    private const string ModelCameraPath = "UIPrefab/ModelCameraPrefab";
    private const string FirstChargeModelCameraPath = "UIPrefab/ModelCameraPrefabForFirstCharge";

    private void AfterLoadMainScene()
    {
        if (mainSceneGO == null || mainSceneGO.IsDestroyed)
        {
            mainSceneGO = GameDefine.assetbundleMode ? HelperTools.NewUI("UIMain") : GameObject.Find("UIMain");
        }
        mainSceneGO?.SetActive(true);
        SetShown(battleSceneGO, false);
        CreateModelCameras();
        UIMain.Instance?.Init(targetPanelAfterLoadToMainScene);
    }

    // The two model cameras are made once and kept from then on.
    private void CreateModelCameras()
    {
        if (modelCameraPrefab != null && !modelCameraPrefab.IsDestroyed)
        {
            return;
        }
        modelCameraPrefab = Templates.Instantiate(ModelCameraPath);
        if (modelCameraPrefab != null)
        {
            GameObject.DontDestroyOnLoad(modelCameraPrefab);
            targetSkyBoxOnModelCamera = modelCameraPrefab.ChildCount > 0 ? modelCameraPrefab.GetChild(0) : null;
            modelPositionTransform = modelCameraPrefab.ChildCount > 1 ? modelCameraPrefab.GetChild(1) : null;
        }
        modelCameraPrefabForFirstCharge = Templates.Instantiate(FirstChargeModelCameraPath);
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
        if (levelConfigObject == null)
        {
            return;
        }
        GameObject? config = GameObject.Find(levelConfigObject);
        if (config?.GetComponent<LevelConfig>() is { } level)
        {
            level.sceneName = targetSceneNameCache;
        }
        else if (config?.GetComponent<LevelConfigForBoss>() is { } boss)
        {
            boss.sceneName = targetSceneNameCache;
        }
        else
        {
            Log.Error("The battle scene has no " + levelConfigObject);
        }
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

/// <summary>Camera setup of a normal-stage or survivor-trial scene, handed to the battle controller.</summary>
public class LevelConfig : Component
{
    public string sceneName = "";
    public GameObject? theCameraTrackRoute;
}

/// <summary>Camera setup of a single-camera battle scene.</summary>
public class LevelConfigForBoss : Component
{
    public string sceneName = "";
    public GameObject? theCameraTrackNode;
}
