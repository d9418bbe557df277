/// <summary>
/// The process-wide store of what the client knows about the player and the game between two
/// server messages. One live instance, replaced whole on return to the start scene; nothing
/// in it is saved. Main thread only.
/// </summary>
public partial class GameData
{
    private static GameData instance = new();

    /// <summary>The live store. Never cache it across a return to the start scene.</summary>
    public static GameData Instance => instance;

    public bool firstChargePanelEverEntered;
    public bool HookPanelEverOpened;
    public bool NoticeEverShowed;
    public SasayakiSystem theSasayakiSystem = new();

    /// <summary>Role creation time handed to the store-channel SDK; nothing in the store sets it.</summary>
    public long characterCreateTime;

    /// <summary>The player profile; a placeholder until the login snapshot replaces it.</summary>
    public C_PlayerInfo playerInfo = new();
    /// <summary>The player's guild as last detailed by the server; an empty detail until the first one arrives.</summary>
    public C_UnionDetail? unionDetailCache = new();
    public int sevenDayTargetRecentDay;
    public int sevenDayTargetTargetDay;
    public C_NormalStageBrief recentNormalStageBrief = new();
    public List<SkillBossInfo>? skillBattleBossInfo;
    public C_FunctionUnlock functionUnlock = new();
    public C_Relation? Relation;
    public C_PeakBattleResultResponse? PVPResult;
    public int peakBattleSpeed;
    public C_SurvivorWaveInfo? survivorWave;

    /// <summary>Chat history per tab (index = tab - 1); absent until the first line arrives.</summary>
    public List<List<C_ChatContent>>? chatContentList;
    public C_ReceiveChatContentResponse? playerSendChat;
    public List<int> chatUnReadNumList = new();
    public bool enterNextStageAfterBossBattle;
    public bool bossBattleResultIsWin;
    public C_BossStageBrief recentBossStageBrief = new();
    public PlayerBattleInfo enemyArenaOpponentBattleInfo = new();
    public int recentFightingSecretPlaceFloorID;
    public List<C_Item> recentFightingSecretPlaceDropItemList = new();
    public C_EndSecretPlaceResponse? endSecretPlaceCache;
    public C_WantedBattleBegin? wantedBattleBegin;
    public C_UnionSingleBossInfo? unionBossInfo;
    public int preachingBossID;
    public int preachingBossDifficulty;
    public int preachingBattleExtraBuffValue;
    public C_BeliefGoResult? goResult;
    public double newlyGetGoldNum;
    public double newlyGetExpNum;
    public List<C_Item> newlyGetItemList = new();
    public List<C_Item> observedNewlyGetItemList = new();
    public double goblinClickGoldNum;
    public int damageLadderEnemyID;
    public int unreadMailNum;
    public int availableAchievement;
    public int availableDailyTaskNum;
    public int availbleSevenDayTargetNum;
    public C_TLA_Status timeLimitActivityStatus = new();
    public List<int> activitySecKillAlreadyAlertIDList = new();
    public List<int> activityExchangeAlreadyAlertIDList = new();
    public bool czjjRedState;
    public bool refreshArenaAlert;
    public bool refreshSecretAlert;
    public bool refreshDamageAlert;
    public bool refreshDeathCoinAlert;
    public bool relicFreeRefresh;
    public int agePeakAlert;
    public int agePersonalAlert;
    public int ageServerAlert;
    public int recentAgeID;
    public string? recentAgeName;
    public string? recentAgeDescription;
    public int recentAgeLeftDay;
    public double recentAgeRate1;
    public double recentAgeRate2;
    public double recentAgeRate3;
    public int guildAffairAlert;
    public int guildAltarAlert;
    public int guildShopAlert;
    public int guildBossAlert;
    public string? gameNotice;
    public int difficultyID;
    public int bigStageID;
    public int recentFirstDifficultyForDMode;
    public int recentOperatingDifficultyForDMode;
    public bool inAuditionMode;
    public List<C_Broadcast> broadCastList = new();
    public List<int> broadCastRemoveIDList = new();

    /// <summary>Broadcasts due at the last pick; the broadcast bar scrolls faster for each.</summary>
    public int recentBroadCastPreasure;

    /// <summary>Makes a fresh store and installs it as the live one (return to the start scene, and the reset entry point).</summary>
    public static void ResetGameData() => instance = new GameData();
}
