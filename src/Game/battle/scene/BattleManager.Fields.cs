using System.Numerics;
using Engine;
using Engine.UI;

// Every field of the battle controller, grouped by what it holds. Scene references are absent
// until the scene wires them; the drop pool's cache stays beside its accessor.
public partial class BattleManager
{
    // HUDs and managers of the battle UI object.
    public BossHUD? theBossHUD;
    public PlayerHUD? thePlayerHUD;
    public EnemyController? theEnemyController;
    public BattleAreaManager? theBattleAreaManager;
    public ClickDamageEffectManager? theClickDamageEffectManager;
    public CameraTrackRoute? theCameraTrackRoute;
    public AccountInfoHUD? theAccountInfoHUD;
    public FastImprovementHUD theFastImprovementHUD = new();

    /// <summary>Floating stat-change lines of the battle screen, stepped each frame.</summary>
    public AttributeChangeManager? theAttributeChangeManager;

    public SealManager? theSealManager;

    /// <summary>The skill-battle mini-game; its object is active only in skill battles.</summary>
    public SkillBattleManager? skillBattleManager;

    public CharacterPrefabManager? theCharacterPrefabManager;

    /// <summary>The battle object's tutorial mask, dialog and guide root, handed to the tutorial engine by the loader.</summary>
    public TutorialManagerInSpecificScene? theTutorialManager;

    // Result panels and pop-ups.
    public GameOverPanel? theGameOverPanel;
    public BattleResultPanel? theBattleResultPanel;

    /// <summary>The wanted-boss result screen of the battle UI.</summary>
    public WantedBossBattlePanel? theWantedBossBattlePanel;

    public GeneralPopUpPanel? thePopUpPanel;
    public WaitingServerPanel? waitingServerPanel;
    public GeneralGetItemPanel? theGetItemPanelSingleVersion;
    public GeneralGetItemPanel? theGetItemPanelItemListVersion;
    public RebornTimesIsNotEnoughPopUp? theRebornTimesIsNotEnoughPopUp;
    public TipsPanel? theTipsPanel;
    public BuyCommodityPopUp? theBuyCommodityPopUp;
    public VIPHoneyTrapPanel? theVIPHoneyTrapPanel;
    public QuickBuyStaminaPopUp? theQuickBuyStaminaPopUpPanel;

    // The timed modes' stop watches and panels, and the goblin run's dropped objects.
    public GoblinBattleStopWatch? goblinBattleStopWatch;
    public GoblinBattleStopWatch? ladderBattleStopWatch;
    public GoblinBattleStopWatch? wantedBattleStopWatch;
    public GoblinBattleStopWatch? guildBossBattleStopWatch;
    public GoblinBattleStopWatch? survivorBattleStopWatch;
    public GoblinBattleStopWatch? skillBattleStopWatch;
    public GameObject? goblinBattlePanelGO;
    public GameObject? ladderBattlePanelGO;
    public GameObject? survivorBattlePanelGO;
    public List<GameObject> goblinBattleDropGOList = new();

    // Menu hint marks and the label the frame step clears.
    public SingleAlertMark? equipmentAlertMark;
    public SingleAlertMark? retinueAlertMark;
    public SingleAlertMark? mainMenuSingleAlertMark;
    public SingleAlertMark? mainMenuSingleAlertMark_Reward;
    public SingleAlertMark? mainMenuSingleAlertMark_Strengthen;
    public SingleAlertMark? mainMenuSingleAlertMark_Alert;
    public SingleAlertMark? newlyGetItemAlertMark;

    /// <summary>Emptied every frame.</summary>
    public UILabel? buffStateLabel;

    // Sounds and mark animations.
    public AudioClip? clickEffectClip;

    /// <summary>Level-up sound of the account HUD, played at volume 0.1.</summary>
    public AudioClip? levelUpClip;

    /// <summary>Strengthen sound of the player HUD's companion level-up, played at volume 0.1.</summary>
    public AudioClip? strengthenClip;

    public Animation? bossAppearMarkAnimation;
    public Animation? specialEncounterMarkAnimation;
    public Animation? bossChargeSkillAnimation;
    public Animation? bossWeakPointAnimation;
    public Animation? avoidSuccessMarkAnimation;
    public Animation? avoidFailedMarkAnimation;
    public GameObject? winEffectRoot;

    // Camera anchors and measure points.
    public GameObject? mainCameraEffectTargetLow;
    public GameObject? mainCameraEffectTargetMid;
    public GameObject? mainCameraEffectTargetHigh;

    /// <summary>The single camera node of a boss-type scene; set by the single-node set-up, cleared by <see cref="Clear"/>.</summary>
    public CameraTrackNode? theCameraTrackNodeForBoss;

    public GameObject? messurePtUP;
    public GameObject? messurePtDown;

    // Where drops fly, and the timings of the chest and item effects.
    public GameObject? goldDestinationForGetItemEffect;
    public GameObject? bagDestinationForGetItemEffect;

    /// <summary>The point the item labels fly to (its local position is the flight target).</summary>
    public GameObject? recentGotDestinationForGetItemEffect;

    public float waitOpenChest = 1.0f;
    public float openChestWaitGetItem = 0.5f;
    public float getItemWaitFlying = 0.6f;
    public float magicNumInSelfUpdating2dEffect = 0.3f;
    public bool doContainItem;
    public Queue<Vector3> chestLocalPositionQueue = new();

    // The battle copies of both fighters.
    public BattleManagerBossRageManager theBattleManagerBossRageManager = new();
    public PlayerBattleInfo playerBattleInfo = new();
    public BigDecimal playerDPSCache;
    public EnemyBattleInfo enemyBattleInfo = new();
    public BigDecimal enemyDPSCache;

    // The per-second values above by the frame time, kept with their operands: asked every frame.
    private ProductMemo playerDPSOverFrame;
    private ProductMemo enemyDPSOverFrame;
    private ProductMemo hppsOverFrame;
    private ProductMemo dotDamageByRage;

    // The battle's progress.

    /// <summary>Pause-reason bits; the battle advances only while this is 0. Nothing runs before the battle is set up.</summary>
    public int pauseFlag = NoReasonPause;

    public BattleStageType recentBattleStageTypeCache;
    public bool needToCheckInUpdate;
    public bool waitingServerConfirm;
    public bool waitingCameraAnimation;
    public float accumulatedBattleTime;

    /// <summary>Battle start and end, game-clock milliseconds; the end is -1 until the battle ends.</summary>
    public long startServerTime;
    public long endServerTime = -1;

    /// <summary>Battle time when a boss fight ended (boss killed or player dead); reported as the fight's duration.</summary>
    public float accumulatedBattleTimeWhenBossIsKilled;

    public bool monsterKilled;
    public bool monsterSpawned;
    public bool survivorBattleFailed;

    /// <summary>Survivor trial: whether the wave's boss was killed when the fail pop-up opened.</summary>
    public bool monsterKilledAtThatMoment;

    /// <summary>True while the quick-improvement bar is the bottom HUD; outlives the battle so the next one restores it.</summary>
    public bool shiftToFastImprovementAtNextInitBattleInfo;

    public int tempStageIDCache;
    public int tempRankIDCache;

    // The battle report's click and skill records.
    public List<long> clickTimeList = new();
    public List<Vector2> clickPosList = new();
    public List<BigDecimal> clickDamageList = new();
    public List<long> autoClickTimeList = new();
    public int totalExtraClickTimes;
    public long battleStartTimeForSkillUse;
    public List<SkillUseInfo> skillUseInfoList = new();
    public long avgSqrSumToShow;
    public float avgSqrSumV2ToShow;

    // Dodges and interruptions of enemy skills.

    /// <summary>Enemy skill of the pending dodge.</summary>
    public int avoidAttackSkillIDCache;

    /// <summary>Damage the player still takes after a successful dodge.</summary>
    public BigDecimal avoidAttackSuccessDamageCache;

    /// <summary>Damage the player takes after a failed dodge.</summary>
    public BigDecimal avoidAttackFailedDamageCache;

    /// <summary>Milliseconds of the weak-point phase after an interruption.</summary>
    public float criticalVersionTime;

    public Action? OnAvoidAttackSuccess;
    public Action? OnAvoidAttackFailed;
    public Action? OnInterruptionSuccess;
    public Action? OnInterruptionFailed;
}
