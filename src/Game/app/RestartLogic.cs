using Engine;

/// <summary>
/// The logic of "RestartScene": tears down everything kept across scenes, resets the client
/// state and loads the start scene again, where a new main object is made. Statics, the config
/// tables and the socket client survive.
/// </summary>
public class RestartLogic : Component
{
    protected override void Start()
    {
        DestroyKept(BattleManager.Instance);
        BattleManager.Instance = null;
        if (GameMain.instance.IsKept)
        {
            GameObject.DestroyImmediate(GameMain.instance.GameObject);
        }
        DestroyKept(UIMain.Instance);
        UIMain.Instance = null;
        if (LoadingManager.HasInstance)
        {
            LoadingManager loader = LoadingManager.Instance;
            GameObject.DestroyImmediate(loader.loadingBlackScreen);
            GameObject.DestroyImmediate(loader.modelCameraPrefab);
            GameObject.DestroyImmediate(loader.modelCameraPrefabForFirstCharge);
            GameObject.DestroyImmediate(loader.GameObject);
            if (BroadCastManager.Instance != null)
            {
                GameData.Instance.ClearBroadCast();
                GameObject.DestroyImmediate(BroadCastManager.Instance.GameObject);
            }
        }
        GameData.ResetGameData();
        SceneManager.LoadScene(GameDefine.START_SCENE);
    }

    // The shell and the battle controller are scene objects once their screens exist as such.
    private static void DestroyKept(object? kept)
    {
        if (kept is Component component && !component.IsDestroyed)
        {
            GameObject.DestroyImmediate(component.GameObject);
        }
    }
}
