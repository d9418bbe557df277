using Engine;
using Engine.UI;

/// <summary>
/// The one scene loader: every change between the main scene, the battle scenes, the PVP
/// replay and the restart scene runs behind the black loading screen (fade-in, 1 s wait,
/// asynchronous load, the target's after-load setup, 0.1 s wait, fade-out). Four flags are the
/// only coordination; a load asked for while one runs is dropped. A component of the start
/// scene; it keeps its object and the black screen across scene loads.
/// </summary>
public partial class LoadingManager : Component
{
    private static LoadingManager? instance;

    public BattleStageType targetBattleStageType;
    public PeakBattleType recentPeakBattleType;
    public string targetSceneNameCache = "";
    public FadeToAfterLoadMainScene targetPanelAfterLoadToMainScene;
    public bool startToLoad;

    /// <summary>A return to the title asked for while a load ran; it follows when that load ends.</summary>
    private bool restartAfterLoad;
    public bool loadingFinished;
    public bool startToUnload;
    public bool unloadFinished;
    public SCENE_TYPE mLastSceneType;
    public SCENE_TYPE mTargetSceneType;
    public GameObject? mainSceneGO;
    public GameObject? battleSceneGO;
    public GameObject? loadingBlackScreen;
    public UILabel? tipsLabelOnLoadingBlackScreen;
    public GameObject? cameraOnLoadingBlackScreen;
    public GameObject[] loadingArtRoots = [];
    public bool inBlackScreen;
    public GameObject? modelCameraPrefab;
    public GameObject? modelPositionTransform;
    public GameObject? targetSkyBoxOnModelCamera;
    public GameObject? modelCameraPrefabForFirstCharge;
    public GameObject? modelPositionTransformForFirstCharge;

    /// <summary>The loader; made on its own object when the scene brought none.</summary>
    public static LoadingManager Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed)
            {
                instance = new GameObject("LoadingManager").AddComponent<LoadingManager>();
            }
            return instance;
        }
    }

    /// <summary>The <see cref="SCENE_TYPE"/> the last completed load reached.</summary>
    public int RecentSceneType
    {
        get => (int)mLastSceneType;
        set => mLastSceneType = (SCENE_TYPE)value;
    }

    internal static void ResetInstance() => instance = null;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        GameObject.DontDestroyOnLoad(GameObject);
        if (loadingBlackScreen != null)
        {
            GameObject.DontDestroyOnLoad(loadingBlackScreen);
        }
        if (cameraOnLoadingBlackScreen != null)
        {
            GameObject.DontDestroyOnLoad(cameraOnLoadingBlackScreen);
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }
}
