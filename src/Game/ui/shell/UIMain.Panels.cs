/*
 * Keeps the references through which UIMain reaches its screens, so that a reply handler or the
 * way back to an earlier screen can refresh one without searching for it. The fields are nullable,
 * and a call through the null-conditional operator quietly does nothing while the panel is absent.
 * Code that needs a panel whatever the current screen calls EnsurePanel with the panel's state
 * first and reads the field afterwards; code that switches screens reads it after FadeToUIState.
 */
using Engine;

// One field per screen of the state table; UIMain.PanelTable.cs says which state shows which.
// Table panels stay empty until their state is first entered, and count as absent again after
// the release before a battle.
public partial class UIMain
{
    public GameObject? theMiscInfoPanel;
    public EquipmentHUD? theLeadingPanel;
    public EquipmentListPanel? theEquipmentListPanel;
    public LevelSelectPanel? theLevelSelectPanel;
    public LevelSelectPanel? theSmallLevelSelectPanel;
    public SelectItemGiftPanel? theSelectItemGiftPanel;
    public EquipmentDetailPanel? theEquipmentDetailPanel;
    /// <summary>
    /// Same type as theEquipmentListPanel but a field of its own, so the compiler will not notice
    /// when the two are mixed up.
    /// </summary>
    public EquipmentListPanel? theEquipmentListPanelForChangingEquipment;
    public EquipmentStrengthen? theEquipmentStrengthenPanel;
    public EquipmentRaisePanel? theEquipmentRaisePanel;
    public EntourageDetailPanel? theRetinueDetailPanel;
    public RetinueListPanel? theRetinueListPanel;
    public RetinueStrengthenPanel? theRetinueStrengthenPanel;
    public RetinueRaisePanel? theRetinueRaisePanel;
    public PackagePanel? thePackagePanel;
    public ShopPanel? theShopPanel;
    public TalentPanel? theTalentPanel;
    public RebornPanel? theRebornPanel;
    public ChallengePanel? theChallengePanel;
    public ArenaPanel? theArenaPanel;
    public MailBoxPanel? theMailBoxPanel;
    public MailDetailPanel? theMailDetailPanel;
    public DamageLadderPanel? theDamageLadderPanel;
    /// <summary>
    /// The goblin reply hooks call EnsurePanel before they read this field, because their reply
    /// does not depend on the screen having been opened.
    /// </summary>
    public GoblinsTreasuresPanel? theGoblinsTreasuresPanel;
    public SecretPlacePanel? theSecretPlacePanel;
    public GrandSecretPanel? theGrandSecretPanel;
    public SmeltPanel? theSmeltPanel;
    public MiningPanel? theMiningPanel;
    public SecretShopPanel? theSecretShopPanel;

    /// <summary>The arena fight replay; opened by its own callers.</summary>
    public BattleSimulationPanel? theBattleSimulationPanel;
    public AchievementPanel? theAchievementPanel;
    public DailyTaskListPanel? theDailyTaskListPanel;
    public OnHooKPanel? theOnHookPanel;
    public ActivityPanel? theActivityPanel;
    /// <summary>
    /// One panel serves raising, ranking up and awakening, for weapons and retinues alike; the kind
    /// number handed to ApplyInfo tells the cases apart.
    /// </summary>
    public RankRaisePanel? theRankRaisePanel;
    public RebornResultPanel? theRebornResultPanel;
    public BlackMarketeerPanel? theBlackMarketeerPanel;
    public EnchantingRockCaveExplorationPanel? theEnchantingRockCaveExplorationPanel;
    public FixSoulPanel? theFixSoulPanel;
    public RechargePanel? theRechargePanel;
    public SevenDayTargetPanel? theSevenDayTargetPanel;
    public GambleStonePanel? theGambleStonePanel;
    public MysteryStoneBagPanel? theMysteryStoneBagPanel;
    public FirstChargeRewardPanel? theFirstChargeRewardPanel;
    public FriendPanel? theFriendPanel;
    /// <summary>
    /// Filled under a placeholder state that serves only as the key for EnsurePanel, since this
    /// card opens over the current screen.
    /// </summary>
    public FriendInfoPanel? theFriendInfoPanelForRetinue;
    public FriendInfoPanel? theFriendInfoPanelForEquipment;
    public WantedBossPanel? theWantedBossPanel;
    public WishPanel? theWishPanel;
    public CouponPanel? theCouponPanel;
    public GuildPanel? theGuildPanel;
    public OptionPanel? theOptionPanel;
    public EnchantPanel? theEnchantPanel;
    public SurvivorTrialPanel? theSurvivorTrialPanel;
    public SkillBattlePanel? theSkillBattlePanel;
    public ChatPanel? theChatPanel;
    public GambleStoneRefinePanel? theGambleStoneRefinePanel;
    public AgePanel? theAgePanel;
    public RulePanel? theRulePanel;
    public AlchemyPanel? theAlchemyPanel;
    public PreachingPanel? thePreachingPanel;
    public PVPFormationPanel? pvpFormationPanel;
    public PeakArenaPanel? thePeakArenaPanel;
    public OverServerPanel? theOverServerPanel;
    public PlaneBattlePanel? thePlaneBattlePanel;
    public AwakeDetailPanel? theAwakeDetailPanel;
    public EquipmentAwakeDetailPanel? theEquipmentAwakeDetailPanel;
    public RelicPalacePanel? theRelicPalacePanel;
    public RelicPackagePanel? theRelicPackagePanel;
    /// <summary>
    /// Fund items that arrive while this is empty are dropped, because their handler does not
    /// create the panel.
    /// </summary>
    public ChengZhangJiJinPanel? theCZJJPanel;
    public LimitGiftPanel? theLimitGiftPanel;
    public DiscountGiftPanel? theDiscountGiftPanel;
}
