using System.Collections.Frozen;
using Engine;

// Which panel each state shows, stated once: the field that holds it and, for a panel made on
// first use, the template it is made from. Creating, finding and listing the panels follow
// from these rows; the back-stack markers 0 to 2 have none.
public partial class UIMain
{
    /// <summary>One row of the panel table: the state, its template path and its panel class.</summary>
    public class UIMainPanelHelper
    {
        public UIState targetState;
        public string prefabPath;
        public string typeName;

        public UIMainPanelHelper(UIState targetState, string prefabPath, string typeName)
        {
            this.targetState = targetState;
            this.prefabPath = prefabPath;
            this.typeName = typeName;
        }
    }

    /// <summary>The table panels, created on first use.</summary>
    public List<UIMainPanelHelper> uiMainPanelHelperList;

    // The loaded rows come first, in the order of the panel table; then the two states that
    // share the equipment list's row, then the panels that are part of the scene.
    private static readonly PanelSlot[] PanelSlots =
    [
        Loaded(UIState.DamageLadderState, "SmallPanel/DamageLadderPanel", m => ref m.theDamageLadderPanel),
        Loaded(UIState.SurvivorTrial, "SmallPanel/SurvivorTrialPanel", m => ref m.theSurvivorTrialPanel),
        Loaded(UIState.SkillBattleState, "SmallPanel/SkillBattlePanel", m => ref m.theSkillBattlePanel),
        Loaded(UIState.GoblinsTreasuresState, "SmallPanel/GoblinsTreasuresPanel", m => ref m.theGoblinsTreasuresPanel),
        Loaded(UIState.SecretPlaceState, "SmallPanel/SecretPlacePanel", m => ref m.theSecretPlacePanel),
        Loaded(UIState.GrandSecret, "SmallPanel/GrandSecretPanel", m => ref m.theGrandSecretPanel),
        Loaded(UIState.SmeltState, "SmallPanel/SmeltPanel", m => ref m.theSmeltPanel),
        Loaded(UIState.MineState, "SmallPanel/MiningPanel", m => ref m.theMiningPanel),
        Loaded(UIState.RankRaiseState, "SmallPanel/RankRaisePanel", m => ref m.theRankRaisePanel),
        Loaded(UIState.RebornResultState, "SmallPanel/RebornResultPanel", m => ref m.theRebornResultPanel),
        Loaded(UIState.BlackMarketeerState, "SmallPanel/BlackMarketeerPanel", m => ref m.theBlackMarketeerPanel),
        Loaded(UIState.EnchantingRockCaveExplorationState, "SmallPanel/EnchantingRockCaveExplorationPanel", m => ref m.theEnchantingRockCaveExplorationPanel),
        Loaded(UIState.FixSoulState, "SmallPanel/FixSoulPanel", m => ref m.theFixSoulPanel),
        Loaded(UIState.GambleStoneState, "SmallPanel/GambleStonePanel", m => ref m.theGambleStonePanel),
        Loaded(UIState.FriendState, "SmallPanel/FriendPanel", m => ref m.theFriendPanel),
        Loaded(UIState.FriendInfoForEquipmentHelperPlaceHolder, "SmallPanel/FriendInfoPanelForEquipment", m => ref m.theFriendInfoPanelForEquipment),
        Loaded(UIState.FriendInfoForRetinueHelperPlaceHolder, "SmallPanel/FriendInfoPanelForRetinue", m => ref m.theFriendInfoPanelForRetinue),
        Loaded(UIState.ShopState, "SmallPanel/ShopPanel", m => ref m.theShopPanel),
        Loaded(UIState.SecretShopState, "SmallPanel/SecretShopPanel", m => ref m.theSecretShopPanel),
        Loaded(UIState.AchievementState, "SmallPanel/AchievementPanel", m => ref m.theAchievementPanel),
        Loaded(UIState.DailyTaskListState, "SmallPanel/DailyTaskListPanel", m => ref m.theDailyTaskListPanel),
        Loaded(UIState.ArenaState, "SmallPanel/ArenaPanel", m => ref m.theArenaPanel),
        Loaded(UIState.LevelSelectState, "SmallPanel/LevelSelectPanel", m => ref m.theLevelSelectPanel),
        Loaded(UIState.SmallStageLevelSelectState, "SmallPanel/SmallLevelSelectPanel", m => ref m.theSmallLevelSelectPanel),
        Loaded(UIState.LeadingState, "SmallPanel/LeadingPanel", m => ref m.theLeadingPanel),
        Loaded(UIState.EquipmentListState, "SmallPanel/EquipmentListPanel", m => ref m.theEquipmentListPanel),
        Loaded(UIState.EquipmentDetailState, "SmallPanel/EquipmentDetailPanel", m => ref m.theEquipmentDetailPanel),
        Loaded(UIState.EquipmentListStrengethenEquipmentState, "SmallPanel/EquipmentStrengthen", m => ref m.theEquipmentStrengthenPanel),
        Loaded(UIState.EquipmentListRaiseEquipmentState, "SmallPanel/EquipmentRaisePanel", m => ref m.theEquipmentRaisePanel),
        Loaded(UIState.RetinueDetailStateTop, "SmallPanel/RetinueDetailPanel", m => ref m.theRetinueDetailPanel),
        Loaded(UIState.RetinueDetailStateNotTop, "SmallPanel/RetinueDetailPanel", m => ref m.theRetinueDetailPanel),
        Loaded(UIState.RetinueStrengthenState, "SmallPanel/RetinueStrengthenPanel", m => ref m.theRetinueStrengthenPanel),
        Loaded(UIState.PackageState, "SmallPanel/PackagePanel", m => ref m.thePackagePanel),
        Loaded(UIState.RetinueRaiseState, "SmallPanel/RetinueRaisePanel", m => ref m.theRetinueRaisePanel),
        Loaded(UIState.TalentState, "SmallPanel/TalentPanel", m => ref m.theTalentPanel),
        Loaded(UIState.RebornState, "SmallPanel/RebornPanel", m => ref m.theRebornPanel),
        Loaded(UIState.AcvitiyState, "SmallPanel/ActivityPanel", m => ref m.theActivityPanel),
        Loaded(UIState.SevenDayTargetState, "SmallPanel/SevenDayTargetPanel", m => ref m.theSevenDayTargetPanel),
        Loaded(UIState.WishState, "SmallPanel/WishPanel", m => ref m.theWishPanel),
        Loaded(UIState.CouponState, "SmallPanel/CouponPanel", m => ref m.theCouponPanel),
        Loaded(UIState.OptionState, "SmallPanel/OptionPanel", m => ref m.theOptionPanel),
        Loaded(UIState.EnchantState, "SmallPanel/EnchantPanel", m => ref m.theEnchantPanel),
        Loaded(UIState.ChatState, "SmallPanel/ChatPanel", m => ref m.theChatPanel),
        Loaded(UIState.GuildState, "SmallPanel/GuildPanel", m => ref m.theGuildPanel),
        Loaded(UIState.AgeState, "SmallPanel/AgePanel", m => ref m.theAgePanel),
        Loaded(UIState.RuleState, "SmallPanel/RulePanel", m => ref m.theRulePanel),
        Loaded(UIState.GambleStoneRefineState, "SmallPanel/GambleStoneRefinePanel", m => ref m.theGambleStoneRefinePanel),
        Loaded(UIState.AlchemyState, "SmallPanel/AlchemyPanel", m => ref m.theAlchemyPanel),
        Loaded(UIState.PreachingState, "SmallPanel/PreachingPanel", m => ref m.thePreachingPanel),
        Loaded(UIState.PVPFormationState, "SmallPanel/PVPFormationPanel", m => ref m.pvpFormationPanel),
        Loaded(UIState.PeakArenaState, "SmallPanel/PeakArenaPanel", m => ref m.thePeakArenaPanel),
        Loaded(UIState.OverServerState, "SmallPanel/OverServerPanel", m => ref m.theOverServerPanel),
        Loaded(UIState.PlaneBattleState, "SmallPanel/PlaneBattlePanel", m => ref m.thePlaneBattlePanel),
        Loaded(UIState.AwakeDetailState, "SmallPanel/AwakeDetailPanel", m => ref m.theAwakeDetailPanel),
        Loaded(UIState.EquipmentAwakeDetailState, "SmallPanel/EquipmentAwakeDetailPanel", m => ref m.theEquipmentAwakeDetailPanel),
        Loaded(UIState.RelicPalaceState, "SmallPanel/RelicPalacePanel", m => ref m.theRelicPalacePanel),
        Loaded(UIState.RelicPackageState, "SmallPanel/RelicPackagePanel", m => ref m.theRelicPackagePanel),
        Loaded(UIState.ChengZhangJiJinState, "SmallPanel/ChengZhangJiJinPanel", m => ref m.theCZJJPanel),
        Loaded(UIState.LimitGiftState, "SmallPanel/LimitGiftPanel", m => ref m.theLimitGiftPanel),
        Loaded(UIState.DiscountGiftState, "SmallPanel/DiscountGiftPanel", m => ref m.theDiscountGiftPanel),
        LoadedThrough(UIState.EquipmentListStateForEnchantPanel, UIState.EquipmentListState, m => ref m.theEquipmentListPanel),
        LoadedThrough(UIState.EquipmentListStateForAlchemyPanel, UIState.EquipmentListState, m => ref m.theEquipmentListPanel),
        Scene(UIState.MainState, m => m.theMiscInfoPanel),
        Scene(UIState.EquipmentListChangeEquipmentState, m => ObjectOf(m.theEquipmentListPanelForChangingEquipment)),
        Scene(UIState.RetinueListState, m => ObjectOf(m.theRetinueListPanel)),
        Scene(UIState.RetinueListStateForChangingRetinue, m => ObjectOf(m.theRetinueListPanel)),
        Scene(UIState.RetinueListStateForChangingArenaFormation, m => ObjectOf(m.theRetinueListPanel)),
        Scene(UIState.ChallengeState, m => ObjectOf(m.theChallengePanel)),
        Scene(UIState.MailBoxState, m => ObjectOf(m.theMailBoxPanel)),
        Scene(UIState.MailDetailState, m => ObjectOf(m.theMailDetailPanel)),
        Scene(UIState.OnHookState, m => ObjectOf(m.theOnHookPanel)),
        Scene(UIState.RechargeState, m => ObjectOf(m.theRechargePanel)),
        Scene(UIState.MysteryStoneBagState, m => ObjectOf(m.theMysteryStoneBagPanel)),
        Scene(UIState.FirstChargeRewardState, m => ObjectOf(m.theFirstChargeRewardPanel)),
        Scene(UIState.WantedBossState, m => ObjectOf(m.theWantedBossPanel)),
    ];

    // Declared after the rows it indexes: static initialisers of one file run in order. A state
    // stated twice fails here, at the first use of the shell.
    private static readonly FrozenDictionary<UIState, PanelSlot> PanelSlotsByState = PanelSlots.ToDictionary(slot => slot.State).ToFrozenDictionary();

    private static List<UIMainPanelHelper> BuildPanelTable() => [.. PanelSlots.Select(slot => slot.NewTableRow()).OfType<UIMainPanelHelper>()];

    /// <summary>
    /// Makes sure the panel of a state exists, creating a table panel from its row on first use,
    /// and returns its object. States without a panel return none.
    /// </summary>
    internal GameObject? EnsurePanel(UIState state) => PanelSlotsByState.TryGetValue(state, out PanelSlot? slot) ? slot.EnsureIn(this) : null;

    /// <summary>The object of the panel a state shows, or none when the panel is absent.</summary>
    private GameObject? PanelObjectOf(UIState state) => PanelSlotsByState.TryGetValue(state, out PanelSlot? slot) ? slot.ObjectIn(this) : null;

    private static GameObject? ObjectOf(Component? panel) => panel == null || panel.IsDestroyed ? null : panel.GameObject;

    private static LoadedPanelSlot<T> Loaded<T>(UIState state, string template, PanelField<T> field)
        where T : Component => new(state, state, template, field);

    private static LoadedPanelSlot<T> LoadedThrough<T>(UIState state, UIState rowState, PanelField<T> field)
        where T : Component => new(state, rowState, null, field);

    private static ScenePanelSlot Scene(UIState state, Func<UIMain, GameObject?> panelObject) => new(state, panelObject);

    /// <summary>The shell's field that holds a panel, read and written in place.</summary>
    private delegate ref T? PanelField<T>(UIMain main)
        where T : Component;

    /// <summary>The panel of one state.</summary>
    private abstract class PanelSlot(UIState state)
    {
        public UIState State { get; } = state;

        /// <summary>The panel's object, or none while the panel is absent.</summary>
        public abstract GameObject? ObjectIn(UIMain main);

        /// <summary>The panel's object, after creating a loaded panel that is absent.</summary>
        public virtual GameObject? EnsureIn(UIMain main) => ObjectIn(main);

        /// <summary>A fresh row of the shell's panel table, for a state that has its own.</summary>
        public virtual UIMainPanelHelper? NewTableRow() => null;
    }

    /// <summary>A panel made from a table row on first use: the state's own row, or that of <paramref name="rowState"/>.</summary>
    private sealed class LoadedPanelSlot<T>(UIState state, UIState rowState, string? template, PanelField<T> field) : PanelSlot(state)
        where T : Component
    {
        public override GameObject? ObjectIn(UIMain main) => ObjectOf(field(main));

        public override GameObject? EnsureIn(UIMain main)
        {
            ref T? panel = ref field(main);
            panel = TakePanel<T>(main.GetHelp(rowState, panel));
            return ObjectOf(panel);
        }

        public override UIMainPanelHelper? NewTableRow() => template == null ? null : new(State, template, typeof(T).Name);
    }

    /// <summary>A panel that is part of the main UI object, wired by the scene.</summary>
    private sealed class ScenePanelSlot(UIState state, Func<UIMain, GameObject?> panelObject) : PanelSlot(state)
    {
        public override GameObject? ObjectIn(UIMain main) => panelObject(main);
    }
}
