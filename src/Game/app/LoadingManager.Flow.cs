using System.Collections;
using Engine;

public partial class LoadingManager
{
    private const float ShowDelaySeconds = 1f;
    private const float HideDelaySeconds = 0.1f;

    /// <summary>The common start of a load: black screen, 1 s wait, then the load unless the scene is already there.</summary>
    public void StartLoadScene(string targetSceneName)
    {
        StartRoutine(DelayedShow(targetSceneName, ShowDelaySeconds));
        // Lines on screen belong to the scene being left.
        UIMain.Instance?.theAttributeChangeManager?.ForceClear();
        BattleManager.Instance?.theAttributeChangeManager?.ForceClear();
    }

    /// <summary>Clears the battle controller when the last load reached a battle scene.</summary>
    public void ClearCurrentScene()
    {
        if (mLastSceneType == SCENE_TYPE.StageScene)
        {
            BattleManager.Instance?.Clear();
        }
    }

    /// <summary>Restarts a secret-place battle in the battle scene already shown, without a load.</summary>
    public void QuickLoadBAttleSceneForSecretPlace()
    {
        BattleManager? battle = BattleManager.Instance;
        battle?.Clear();
        GameObject? config = GameObject.Find("LevelConfigForBoss");
        if (config?.GetComponent<LevelConfigForBoss>() is not { } level)
        {
            Log.Error("The battle scene has no LevelConfigForBoss");
            return;
        }
        level.sceneName = targetSceneNameCache;
        battle?.InitSceneSettingWithSingleCameraNode(config);
        battle?.InitAccountInfo();
        battle?.InitBattleInfo();
    }

    /// <summary>Sends the player back to the start through the restart scene.</summary>
    public void BackToStartScene()
    {
        // A tutorial's mask and guide would stay over whatever screen comes next.
        TutorialManager.sInstance?.Clear();
        GameMain.instance.LeaveWaitServerPanel();
        BlackScreenFadeIn();
        ClearCurrentScene();
        StartLoadRestartScene();
    }

    /// <summary>Puts up the black screen and starts a relogin on the same server.</summary>
    public void EnterLoadingScreenAndStartReLogIn()
    {
        TutorialManager.sInstance?.Clear();
        GameMain.instance.LeaveWaitServerPanel();
        BlackScreenFadeIn();
        ClearCurrentScene();
        mLastSceneType = SCENE_TYPE.ReLogInScene;
        GameMain.instance.StartToEnter();
    }

    protected override void Update()
    {
        if (startToLoad && loadingFinished)
        {
            AfterLoad(mTargetSceneType);
            startToLoad = false;
            loadingFinished = false;
            mLastSceneType = mTargetSceneType;
            StartRoutine(DelayedHide(HideDelaySeconds));
            if (restartAfterLoad)
            {
                restartAfterLoad = false;
                BackToStartScene();
            }
        }
        if (startToUnload && unloadFinished)
        {
            startToUnload = false;
            unloadFinished = false;
            StartLoadScene(targetSceneNameCache);
        }
    }

    private IEnumerator DelayedShow(string sceneName, float delay)
    {
        BlackScreenFadeIn();
        yield return Wait.Seconds(delay);
        // The name may come from a server message: one that names no scene leaves the player
        // where he is instead of ending this routine with the black screen up.
        if (string.IsNullOrEmpty(sceneName) || !SceneRegistry.Contains(sceneName))
        {
            Log.Error("No scene named \"" + ServerText.Cut(sceneName) + "\" to load; staying in " + SceneManager.ActiveScene.Name);
            startToLoad = false;
            loadingFinished = false;
            BlackScreenFadeOut();
            yield break;
        }
        ClearCurrentScene();
        // A scene already shown is not loaded again; the replay scene always is.
        if (SceneManager.ActiveScene.Name != sceneName || sceneName == PeakSceneName)
        {
            yield return WaitLoading(sceneName);
        }
        else
        {
            loadingFinished = true;
        }
    }

    private IEnumerator WaitLoading(string sceneName)
    {
        string sceneBundle = (GameDefine.StageScenePath + sceneName + ".ab").ToLowerInvariant();
        bool bundleTaken = GameDefine.assetbundleMode && (sceneName.Contains("Stage", StringComparison.Ordinal) || sceneName.Contains("Peak", StringComparison.Ordinal));
        if (bundleTaken)
        {
            yield return AssetBundleMgr.GetAssetBundleAsync(sceneBundle);
        }
        yield return SceneManager.LoadSceneAsync(sceneName);
        if (bundleTaken)
        {
            AssetBundleMgr.UnLoadAssetBundle(sceneBundle);
        }
        loadingFinished = true;
    }

    /// <summary>The screen comes down after a load, unless another load began in the meantime: that one's own hide takes it down.</summary>
    private IEnumerator DelayedHide(float delay)
    {
        yield return Wait.Seconds(delay);
        if (startToLoad)
        {
            yield break;
        }
        BlackScreenFadeOut();
    }

    private void AfterLoad(SCENE_TYPE type)
    {
        switch (type)
        {
            case SCENE_TYPE.StartScene:
                AfterLoadStartScene();
                break;
            case SCENE_TYPE.MainScene:
                AfterLoadMainScene();
                break;
            case SCENE_TYPE.StageScene:
                AfterLoadBattleScene();
                break;
            case SCENE_TYPE.PeakScene:
                AfterLoadPeakScene();
                break;
        }
    }
}
