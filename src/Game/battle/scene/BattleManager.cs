using System.Numerics;
using Engine;

/// <summary>
/// The controller of one PVE battle, a component of the battle UI object that survives scene
/// changes. It holds the battle copies of both fighters, the pause-reason bits, the click and
/// skill records of the battle report and the stepping state the modes share.
/// </summary>
public partial class BattleManager : Component
{
    // Scene references of the battle UI object; absent until the scene wires them.
    public BossHUD? theBossHUD;
    public PlayerHUD? thePlayerHUD;
    public EnemyController? theEnemyController;
    public BattleAreaManager? theBattleAreaManager;
    public ClickDamageEffectManager? theClickDamageEffectManager;
    public CameraTrackRoute? theCameraTrackRoute;
    public AccountInfoHUD? theAccountInfoHUD;
    public AudioClip? clickEffectClip;
    public Animation? bossAppearMarkAnimation;
    public Animation? specialEncounterMarkAnimation;

    public BattleManagerBossRageManager theBattleManagerBossRageManager = new();

    public PlayerBattleInfo playerBattleInfo = new();
    public BigDecimal playerDPSCache;
    public EnemyBattleInfo enemyBattleInfo = new();
    public BigDecimal enemyDPSCache;

    /// <summary>Pause-reason bits; the battle advances only while this is 0. Nothing runs before the battle is set up.</summary>
    public int pauseFlag = NoReasonPause;

    public bool needToCheckInUpdate;
    public bool waitingServerConfirm;
    public bool waitingCameraAnimation;
    public float accumulatedBattleTime;

    /// <summary>Battle start and end, game-clock milliseconds; the end is -1 until the battle ends.</summary>
    public long startServerTime;
    public long endServerTime = -1;

    public List<long> clickTimeList = new();
    public List<Vector2> clickPosList = new();
    public List<BigDecimal> clickDamageList = new();
    public List<long> autoClickTimeList = new();
    public int totalExtraClickTimes;
    public long battleStartTimeForSkillUse;
    public List<SkillUseInfo> skillUseInfoList = new();

    public Action? OnInterruptionSuccess;
    public Action? OnInterruptionFailed;

    public bool monsterKilled;
    public bool monsterSpawned;
    public bool survivorBattleFailed;

    public BattleStageType recentBattleStageTypeCache;
    public long avgSqrSumToShow;
    public float avgSqrSumV2ToShow;

    public float waitOpenChest = 1.0f;
    public float openChestWaitGetItem = 0.5f;
    public float getItemWaitFlying = 0.6f;
    public float magicNumInSelfUpdating2dEffect = 0.3f;
    public bool doContainItem;
    public Queue<Vector3> chestLocalPositionQueue = new();

    /// <summary>Battle time when a boss fight ended (boss killed or player dead); reported as the fight's duration.</summary>
    public float accumulatedBattleTimeWhenBossIsKilled;

    /// <summary>The live controller; absent outside a battle scene.</summary>
    public static BattleManager? Instance { get; internal set; }

    public float AccumulatedBattleTime => accumulatedBattleTime;

    public BattleStageType RecentBattleStageTypeCache => recentBattleStageTypeCache;

    /// <summary>Stores the mode of the battle being set up.</summary>
    public void SetBattleStageType(BattleStageType inputBattleStageType) => recentBattleStageTypeCache = inputBattleStageType;

    protected override void Awake()
    {
        Instance = this;
        BattleController.Current = this;
    }

    internal static void ResetInstance() => Instance = null;
}
