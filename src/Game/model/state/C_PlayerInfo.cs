using System.Globalization;

/// <summary>
/// The player profile: identity, currencies, equipment, companions and their formation, the
/// state of every growth system and game mode, and the caches of the computed battle stats.
/// Built once per login from the snapshot; later changes patch it in place.
/// </summary>
public partial class C_PlayerInfo
{
    public int ID;
    public string Name;
    public bool IsMale;
    public int Lv;
    public int rebornTimes;
    public double Exp;
    public int Icon;
    public int[]? Honours;
    public double Gold;
    public int Crystal;
    public int Diamond;
    public int Stamina;

    /// <summary>Gem essence (item 13).</summary>
    public double Energy;

    /// <summary>Rune energy (item 14).</summary>
    public double runeMana;

    /// <summary>Server time (ms) from which stamina regenerates.</summary>
    public long LastStaminaUseTime;
    public int vipLevel;
    public double vipExp;
    public bool VIPFirstCanClaim;
    public bool VIPFirstHasClaimed;
    public List<C_VIPMonthInfo>? vipMonthInfoList;
    public long talent;
    public int arenaToken;
    public int damageToken;
    public int warroridGold;
    public int peakGold;

    public C_Weapons? Weapons;

    /// <summary>Spare pieces: the same records as in <see cref="Weapons"/>.</summary>
    public List<C_Weapon> notEquipppedWeaponList;

    /// <summary>Pieces worn in the normal set: the same records as in <see cref="Weapons"/>.</summary>
    public List<C_Weapon> equippedWeaponList;
    public List<C_Weapon> equippedWeaponListHangUp;
    public List<C_Weapon> equippedWeaponListPeak;

    // Alert flags kept by the alert-mark rules.
    public bool haveEquipmentToEquip;
    public bool haveEquipmentToCompose;
    public bool haveRetinueToEquip;
    public bool haveRetinueToCompose;

    // Computed with the stats.
    public int equipmentStarMarkLevel;
    public int equipmentResonanceLevel;
    public int equipmentShineLevel;
    public float equipmentTotalApptitudeNum;
    public float retinueTotalApptitudeNum;

    public C_Cards? Cards;
    public C_Items? Items;
    public C_Stages? Stages;
    public C_StageStateBrief? StageState;
    public C_Formations? Formations;
    public C_ContSign? ContSign;
    public C_Handbook? Handbook;
    public int totalRecharge;
    public List<int>? rechargeRecordsList;
    public List<int> GuideList;

    /// <summary>Server time (ms) at which the snapshot was made.</summary>
    public long CurrentTime;

    public List<C_Retinue> retinueList;

    /// <summary>Ten slots, 0 to 4 main, 5 to 9 auxiliary.</summary>
    public List<C_RetinueFormation> retinueFormationList;
    public List<C_RetinueFormation> peakFormationList;
    public int peakArenaGrading;
    public int retinueStarMarkLevel;
    public int retinueResonanceLevel;
    public int retinueShineLevel;
    public List<C_TalentSystem> talentSystemList;
    public List<C_TalentSkill> talentSkillList;

    // Daily counters by challenge id (see ChallengeFieldFor).
    public C_ChallengeInfo? bossBattleChallengeInfo;
    public C_ChallengeInfo? arenaChallengeInfo;
    public C_ChallengeInfo? secretPlaceChallengeInfo;
    public C_ChallengeInfo? ladderChallengeInfo;
    public C_ChallengeInfo? goblinChallengeInfo;
    public C_ChallengeInfo? mineChallengeInfo;
    public C_ChallengeInfo? grandSecretChallengeInfo;
    public C_ChallengeInfo? buyRebornStoneInfo;
    public C_ChallengeInfo? ruleBuyTimesChallengeInfo;

    public C_Reward? goblinFastReward;
    public List<C_SpecialStoreInfo> specialStoreInfoList;
    public C_ArenaInfo? arenaInfo;

    /// <summary>0 shows the not-ranked text.</summary>
    public int damageLadderRank;
    public int arenaRank;
    public int survivorTrialRank;
    public int skillBattleRank;
    public C_SecretPlaceInfo? secretPlaceInfo;
    public BigDecimal maxBattlePower;
    public C_MineInfo? mineInfo;
    public C_NormalStage normalStageInfo;

    public BaseBattleInfo playerBattleInfo;
    public BaseBattleInfo playerBattleInfoHang;
    public BonusBattleInfo equipmentBonusBattleInfo;
    public BonusBattleInfo retinueBonusBattleInfo;
    public BonusBattleInfo talentSkillBattleInfo;
    public BonusBattleInfo equipmentMysteryStoneBonusBattleInfo;

    public List<PlayerSkillInfo> playerSkillInfoList;
    public float lastTimeStoreIntoPlayerSkillInfoList;

    /// <summary>Server time (ms) at which the server computed the cooldowns.</summary>
    public long lastTimeStoreIntoPlayerSkillInfoListForLongServerTime;

    public List<C_Item> hangUpPackageItemList;
    public double hangUpGold;
    public double hangUpExp;
    public int hangUpKilledMonsterNum;
    public double hangUpItemNormalChestLevelNum;
    public double hangUpItemRareChestLevelNum;
    public C_NormalStageHangUpInfo? hangUpInfo;
    public C_MonsterKillInfo? monsterKillInfo;
    public C_BossIroIroInfo? bossIroIroInfo;
    public C_FixSoulInfo? fixSoulInfo;
    public int soulPt;
    public C_MysteryCaveInfo? mysteryCaveInfo;
    public C_BlackMarketInfo? blackMarketInfo;
    public List<C_MysteryStoneInfo>? mysteryStoneInfoList;
    public List<C_GambleStoneMasterInfo>? gambleStoneMasterInfoList;
    public int mysteryStoneOre;
    public C_GrandSecretInfo? grandSecretInfo;
    public C_Wanted? wantedInfo;
    public int buyWishTimes;
    public C_UnionInfo? unionInfo;
    public List<int> doubleAmountEverBoughtList;
    public C_WeaponEnchantChange tempWeaponEnchant;

    /// <summary>Chat lines of the snapshot, handed to the store's chat tabs at login.</summary>
    public List<C_ReceiveChatContentResponse> chatContentList;
    public int TDServerID;
    public int TDPlayerID;
    public C_RulesInfo? rulesInfo;
    public C_BeliefInfo? beliefInfo;
    public C_BossIroIroInfo? hardStageBossIroIroInfo;
    public long hardStageLastChallengeFailTime;
    public int hardStageFailTimesToday;
    public List<C_Relic> relicPackageList;
    public long relicSpirit;
    public C_RelicPalaceInfo relicPalaceInfo;
    public int hangUpTalentPage;
    public List<int> allActivatedAwakePowerIDListCache;
    public List<int> allActivatedAwakePowerIDListCacheForHang;

    /// <summary>The placeholder profile (id 1, level 1, "LocalTest") with its lists and caches made.</summary>
    public C_PlayerInfo()
    {
        // Empty rather than absent so the set recount can run on the placeholder profile.
        notEquipppedWeaponList = new List<C_Weapon>();
        equippedWeaponList = new List<C_Weapon>();
        equippedWeaponListHangUp = new List<C_Weapon>();
        equippedWeaponListPeak = new List<C_Weapon>();
        GuideList = new List<int>();
        retinueList = new List<C_Retinue>();
        retinueFormationList = new List<C_RetinueFormation>();
        peakFormationList = new List<C_RetinueFormation>();
        talentSystemList = new List<C_TalentSystem>();
        talentSkillList = new List<C_TalentSkill>();
        specialStoreInfoList = new List<C_SpecialStoreInfo>();
        maxBattlePower = default;
        playerBattleInfo = new PlayerBattleInfo(1.0, 1);
        playerBattleInfoHang = new PlayerBattleInfo(1.0, 1);
        equipmentBonusBattleInfo = new BonusBattleInfo();
        retinueBonusBattleInfo = new BonusBattleInfo();
        talentSkillBattleInfo = new BonusBattleInfo();
        equipmentMysteryStoneBonusBattleInfo = new BonusBattleInfo();
        playerSkillInfoList = new List<PlayerSkillInfo>();
        lastTimeStoreIntoPlayerSkillInfoList = -1f;
        hangUpPackageItemList = new List<C_Item>();
        doubleAmountEverBoughtList = new List<int>();
        tempWeaponEnchant = new C_WeaponEnchantChange();
        chatContentList = new List<C_ReceiveChatContentResponse>();
        relicPackageList = new List<C_Relic>();
        relicPalaceInfo = new C_RelicPalaceInfo();
        allActivatedAwakePowerIDListCache = new List<int>();
        allActivatedAwakePowerIDListCacheForHang = new List<int>();
        ID = 1;
        Lv = 1;
        Name = "LocalTest";
        normalStageInfo = new C_NormalStage();
    }

    /// <summary>
    /// The one-line text form written to the log at login: identity, level and currencies only,
    /// never the session or anything else secret.
    /// </summary>
    public override string ToString()
    {
        return string.Concat(
            "ID = ", ID.ToString(CultureInfo.InvariantCulture),
            " Name = ", Name,
            " IsMale = ", IsMale.ToString(),
            " LV = ", Lv.ToString(CultureInfo.InvariantCulture),
            " rebornTimes = ", rebornTimes.ToString(CultureInfo.InvariantCulture),
            " Exp = ", Exp.ToString(CultureInfo.InvariantCulture),
            " gold = ", Gold.ToString(CultureInfo.InvariantCulture),
            " Crystal = ", Crystal.ToString(CultureInfo.InvariantCulture),
            " Diamond = ", Diamond.ToString(CultureInfo.InvariantCulture));
    }
}
