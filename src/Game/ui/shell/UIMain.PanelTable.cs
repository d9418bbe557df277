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
    // share the equipment list's row, then the panels that are part of the scene. A row is the
    // whole registration of its state: titles, the release before a battle, the entry steps,
    // the enter and leave cases and the main scene's entry buttons all follow from it.
    private static readonly PanelSlot[] PanelSlots =
    [
        Loaded(UIState.DamageLadderState, "SmallPanel/DamageLadderPanel", m => ref m.theDamageLadderPanel) with { Title = LSInfo.伤害天梯 },
        Loaded(UIState.SurvivorTrial, "SmallPanel/SurvivorTrialPanel", m => ref m.theSurvivorTrialPanel) with { Title = LSInfo.生存试炼 },
        Loaded(UIState.SkillBattleState, "SmallPanel/SkillBattlePanel", m => ref m.theSkillBattlePanel) with { Title = LSInfo.技巧试炼 },
        Loaded(UIState.GoblinsTreasuresState, "SmallPanel/GoblinsTreasuresPanel", m => ref m.theGoblinsTreasuresPanel) with { Title = LSInfo.哥布林秘宝, Entry = (m, _) => m.theGoblinsTreasuresPanel?.ApplyInfo() },
        Loaded(UIState.SecretPlaceState, "SmallPanel/SecretPlacePanel", m => ref m.theSecretPlacePanel) with { Title = LSInfo.秘境, Entry = (m, _) => m.theSecretPlacePanel?.ApplyInfo() },
        Loaded(UIState.GrandSecret, "SmallPanel/GrandSecretPanel", m => ref m.theGrandSecretPanel) with { Title = LSInfo.宏伟秘境, Entry = (m, _) => m.theGrandSecretPanel?.ApplyInfo() },
        Loaded(UIState.SmeltState, "SmallPanel/SmeltPanel", m => ref m.theSmeltPanel) with { Title = LSInfo.熔炼, Entry = (m, _) => m.theSmeltPanel?.ApplyInfo(), Buttons = [Menu(5, "SmeltBtn", Enter(UIState.SmeltState), C_FunctionUnlock.BlackSmith)] },
        Loaded(UIState.MineState, "SmallPanel/MiningPanel", m => ref m.theMiningPanel) with { Entry = (m, _) => m.theMiningPanel?.ApplyInfo(), Buttons = [Menu(8, "MiningBtn", Enter(UIState.MineState), C_FunctionUnlock.Mining)] },
        Loaded(UIState.RankRaiseState, "SmallPanel/RankRaisePanel", m => ref m.theRankRaisePanel),
        Loaded(UIState.RebornResultState, "SmallPanel/RebornResultPanel", m => ref m.theRebornResultPanel) with { Title = LSInfo.转生成功, Entry = (m, _) => m.theRebornResultPanel?.ApplyInfo(m.theRebornPanel?.displayInfo) },
        Loaded(UIState.BlackMarketeerState, "SmallPanel/BlackMarketeerPanel", m => ref m.theBlackMarketeerPanel) with { Title = LSInfo.黑市商人, Entry = (m, _) => m.theBlackMarketeerPanel?.ApplyInfo(), Buttons = [Menu(12, "BlackMarketBtn", Enter(UIState.BlackMarketeerState), C_FunctionUnlock.BlackMarket)] },
        Loaded(UIState.EnchantingRockCaveExplorationState, "SmallPanel/EnchantingRockCaveExplorationPanel", m => ref m.theEnchantingRockCaveExplorationPanel) with { Title = LSInfo.迷窟探险, Entry = (m, _) => m.theEnchantingRockCaveExplorationPanel?.ApplyInfo(true), Buttons = [Menu(11, "CaveBtn", Request(s => s.SendEnterMysteryCave()), C_FunctionUnlock.CaveExploring)] },
        Loaded(UIState.FixSoulState, "SmallPanel/FixSoulPanel", m => ref m.theFixSoulPanel) with { Title = LSInfo.补魂, Entry = (m, _) => m.theFixSoulPanel?.ApplyInfo(true) },
        Loaded(UIState.GambleStoneState, "SmallPanel/GambleStonePanel", m => ref m.theGambleStonePanel) with { Title = LSInfo.赌石, Entry = (m, _) => m.theGambleStonePanel?.ApplyInfo(false), Buttons = [Menu(13, "GambleStoneBtn", Enter(UIState.GambleStoneState), C_FunctionUnlock.GambleStone)] },
        Loaded(UIState.FriendState, "SmallPanel/FriendPanel", m => ref m.theFriendPanel) with { Title = LSInfo.好友, Entry = (m, _) => m.theFriendPanel?.Init(), Leave = m => { ObjectOf(m.theFriendPanel)?.SetActive(false); m.theFriendPanel?.Close(); }, Buttons = [Menu(14, "FriendBtn", Enter(UIState.FriendState))] },
        Loaded(UIState.FriendInfoForEquipmentHelperPlaceHolder, "SmallPanel/FriendInfoPanelForEquipment", m => ref m.theFriendInfoPanelForEquipment) with { ShownByCaller = true },
        Loaded(UIState.FriendInfoForRetinueHelperPlaceHolder, "SmallPanel/FriendInfoPanelForRetinue", m => ref m.theFriendInfoPanelForRetinue) with { ShownByCaller = true },
        Loaded(UIState.ShopState, "SmallPanel/ShopPanel", m => ref m.theShopPanel) with { Title = LSInfo.商城, Buttons = [Bar(4, "ShopBtn", m => { m.FadeToShopPanel(); m.ClearUIStateStack(); })] },
        Loaded(UIState.SecretShopState, "SmallPanel/SecretShopPanel", m => ref m.theSecretShopPanel) with { TitleText = "神秘商店", Buttons = [Menu(7, "SecretShopBtn", Request(s => s.SendSecretStoreRefresh(2, true, 1)), C_FunctionUnlock.SecretShop)] },
        Loaded(UIState.AchievementState, "SmallPanel/AchievementPanel", m => ref m.theAchievementPanel) with { Title = LSInfo.成就, Buttons = [Menu(9, "AchievementBtn", Request(s => s.SEND_ACHIEVEMENT_GET_INFO()))] },
        Loaded(UIState.DailyTaskListState, "SmallPanel/DailyTaskListPanel", m => ref m.theDailyTaskListPanel) with { Title = LSInfo.日常任务, Buttons = [Menu(10, "DailyTaskBtn", Request(s => s.SEND_VITALITY_GET_INFO()), C_FunctionUnlock.DailyTask)] },
        Loaded(UIState.ArenaState, "SmallPanel/ArenaPanel", m => ref m.theArenaPanel) with { Title = LSInfo.竞技场, Leave = m => m.EnsurePanel(UIState.ArenaState)?.SetActive(false) },
        Loaded(UIState.LevelSelectState, "SmallPanel/LevelSelectPanel", m => ref m.theLevelSelectPanel) with { Title = LSInfo.选择难度, KeptInBattle = true, Buttons = [Bar(6, "StagesBtn", m => { m.FadeToLevelSelectState(); m.ClearUIStateStack(); })] },
        Loaded(UIState.SmallStageLevelSelectState, "SmallPanel/SmallLevelSelectPanel", m => ref m.theSmallLevelSelectPanel) with { KeptInBattle = true },
        Loaded(UIState.LeadingState, "SmallPanel/LeadingPanel", m => ref m.theLeadingPanel) with { Title = LSInfo.主角, Entry = (m, p) => m.EnterLeading(p), Buttons = [Bar(2, "HeroBtn", m => m.FadeToUIState(m.RecentUISTate == UIState.LeadingState ? UIState.MainState : UIState.LeadingState))] },
        Loaded(UIState.EquipmentListState, "SmallPanel/EquipmentListPanel", m => ref m.theEquipmentListPanel) with { Title = LSInfo.装备列表, Entry = (m, p) => m.EnterEquipmentList(UIState.EquipmentListState, p), Buttons = [Menu(1, "EquipmentListBtn", Enter(UIState.EquipmentListState))] },
        Loaded(UIState.EquipmentDetailState, "SmallPanel/EquipmentDetailPanel", m => ref m.theEquipmentDetailPanel) with { Title = LSInfo.装备详情 },
        Loaded(UIState.EquipmentListStrengethenEquipmentState, "SmallPanel/EquipmentStrengthen", m => ref m.theEquipmentStrengthenPanel) with { Title = LSInfo.装备列表 },
        Loaded(UIState.EquipmentListRaiseEquipmentState, "SmallPanel/EquipmentRaisePanel", m => ref m.theEquipmentRaisePanel) with { Title = LSInfo.装备升星 },
        Loaded(UIState.RetinueDetailStateTop, "SmallPanel/RetinueDetailPanel", m => ref m.theRetinueDetailPanel) with { Title = LSInfo.随从详情, Entry = (m, _) => m.theRetinueDetailPanel?.ApplyLastEnterType(true), Leave = m => m.LeaveRetinueDetail(), Buttons = [Bar(3, "RetinueBtn", m => { m.FadeToRetinueDetailPanelWithTop(); m.ClearUIStateStack(); })] },
        Loaded(UIState.RetinueDetailStateNotTop, "SmallPanel/RetinueDetailPanel", m => ref m.theRetinueDetailPanel) with { Title = LSInfo.随从详情, Entry = (m, _) => m.theRetinueDetailPanel?.ApplyLastEnterType(false), Leave = m => m.LeaveRetinueDetail() },
        Loaded(UIState.RetinueStrengthenState, "SmallPanel/RetinueStrengthenPanel", m => ref m.theRetinueStrengthenPanel) with { Title = LSInfo.随从培养 },
        Loaded(UIState.PackageState, "SmallPanel/PackagePanel", m => ref m.thePackagePanel) with { Title = LSInfo.背包, Buttons = [Menu(2, "BagBtn", m => m.FadeToSmeltPanel(false))] },
        Loaded(UIState.RetinueRaiseState, "SmallPanel/RetinueRaisePanel", m => ref m.theRetinueRaisePanel) with { Title = LSInfo.随从升星 },
        Loaded(UIState.TalentState, "SmallPanel/TalentPanel", m => ref m.theTalentPanel) with { Title = LSInfo.天赋, Entry = (m, p) => m.EnterTalent(p) },
        Loaded(UIState.RebornState, "SmallPanel/RebornPanel", m => ref m.theRebornPanel) with { Title = LSInfo.转生 },
        Loaded(UIState.AcvitiyState, "SmallPanel/ActivityPanel", m => ref m.theActivityPanel) with { Title = LSInfo.活动, Buttons = [Menu(6, "ActivityBtn", Request(s => s.SEND_ENTER_ACTIVITY()))] },
        Loaded(UIState.SevenDayTargetState, "SmallPanel/SevenDayTargetPanel", m => ref m.theSevenDayTargetPanel) with { Title = LSInfo.七日目标, Buttons = [Top(7, "SevenDayBtn", m => m.OpenSevenDayTargets())] },
        Loaded(UIState.WishState, "SmallPanel/WishPanel", m => ref m.theWishPanel) with { Title = LSInfo.许愿, Leave = m => { ObjectOf(m.theWishPanel)?.SetActive(false); m.theWishPanel?.Close(); }, Buttons = [Menu(16, "WishBtn", Request(s => s.SendWishRank()), C_FunctionUnlock.Wish)] },
        Loaded(UIState.CouponState, "SmallPanel/CouponPanel", m => ref m.theCouponPanel) with { Title = LSInfo.兑换码, Entry = (m, _) => m.theCouponPanel?.ApplyInfo(), Buttons = [Top(23, "CouponBtn", Enter(UIState.CouponState))] },
        Loaded(UIState.OptionState, "SmallPanel/OptionPanel", m => ref m.theOptionPanel) with { Title = LSInfo.设置, Entry = (m, _) => m.theOptionPanel?.ApplyInfo(), Buttons = [Menu(17, "OptionBtn", Enter(UIState.OptionState))] },
        Loaded(UIState.EnchantState, "SmallPanel/EnchantPanel", m => ref m.theEnchantPanel) with { Title = LSInfo.附魔, Entry = (m, _) => m.theEnchantPanel?.ApplyInfo(), Buttons = [Menu(18, "EnchantBtn", Enter(UIState.EnchantState), C_FunctionUnlock.Enchant)] },
        Loaded(UIState.ChatState, "SmallPanel/ChatPanel", m => ref m.theChatPanel) with { Title = LSInfo.聊天, Entry = (m, _) => m.theChatPanel?.ApplyInfo(), Buttons = [Menu(19, "ChatBtn", Enter(UIState.ChatState))] },
        Loaded(UIState.GuildState, "SmallPanel/GuildPanel", m => ref m.theGuildPanel) with { Title = LSInfo.公会, Entry = (m, _) => m.theGuildPanel?.ApplyInfo(), Buttons = [Menu(15, "GuildBtn", m => m.FadeToGuildPanel(), C_FunctionUnlock.Guild)] },
        Loaded(UIState.AgeState, "SmallPanel/AgePanel", m => ref m.theAgePanel) with { Title = LSInfo.时代, Buttons = [Top(24, "TimesBtn", Request(s => s.Send_TimesTarget_GetInfo()))] },
        Loaded(UIState.RuleState, "SmallPanel/RulePanel", m => ref m.theRulePanel) with { TitleText = "法则", Entry = (m, _) => m.theRulePanel?.ApplyInfo() },
        Loaded(UIState.GambleStoneRefineState, "SmallPanel/GambleStoneRefinePanel", m => ref m.theGambleStoneRefinePanel) with { Title = LSInfo.秘石精炼 },
        Loaded(UIState.AlchemyState, "SmallPanel/AlchemyPanel", m => ref m.theAlchemyPanel) with { Title = LSInfo.炼金, Buttons = [Menu(21, "AlchemyBtn", Request(s => s.SendEnterAlchemy()), C_FunctionUnlock.Alchemy)] },
        Loaded(UIState.PreachingState, "SmallPanel/PreachingPanel", m => ref m.thePreachingPanel) with { Title = LSInfo.信仰, Entry = (m, _) => m.thePreachingPanel?.ApplyInfo(), Buttons = [Menu(20, "PreachingBtn", Request(s => s.Send_GetBeliefInfo()), C_FunctionUnlock.Preaching)] },
        Loaded(UIState.PVPFormationState, "SmallPanel/PVPFormationPanel", m => ref m.pvpFormationPanel) with { Title = LSInfo.巅峰阵容, KeptInBattle = true },
        Loaded(UIState.PeakArenaState, "SmallPanel/PeakArenaPanel", m => ref m.thePeakArenaPanel) with { Title = LSInfo.巅峰竞技场, KeptInBattle = true },
        Loaded(UIState.OverServerState, "SmallPanel/OverServerPanel", m => ref m.theOverServerPanel) with { Title = LSInfo.跨服, KeptInBattle = true, BeforeShow = m => m.RefreshOverServerButtons(), Buttons = [Menu(23, "OverServerBtn", Request(s => s.SendOverServerRequest()))] },
        Loaded(UIState.PlaneBattleState, "SmallPanel/PlaneBattlePanel", m => ref m.thePlaneBattlePanel) with { TitleText = "位面战场", KeptInBattle = true, Buttons = [Menu(22, "PlaneBtn", Request(s => s.SendPlanesEnter()))] },
        Loaded(UIState.AwakeDetailState, "SmallPanel/AwakeDetailPanel", m => ref m.theAwakeDetailPanel) with { Title = LSInfo.随从觉醒 },
        Loaded(UIState.EquipmentAwakeDetailState, "SmallPanel/EquipmentAwakeDetailPanel", m => ref m.theEquipmentAwakeDetailPanel) with { Title = LSInfo.装备觉醒 },
        Loaded(UIState.RelicPalaceState, "SmallPanel/RelicPalacePanel", m => ref m.theRelicPalacePanel) with { KeptInBattle = true, Entry = (m, _) => m.theRelicPalacePanel?.ApplyInfo(), Buttons = [Top(25, "RelicBtn", Enter(UIState.RelicPalaceState), C_FunctionUnlock.Relic)] },
        Loaded(UIState.RelicPackageState, "SmallPanel/RelicPackagePanel", m => ref m.theRelicPackagePanel) with { KeptInBattle = true },
        Loaded(UIState.ChengZhangJiJinState, "SmallPanel/ChengZhangJiJinPanel", m => ref m.theCZJJPanel) with { TitleText = "成长基金", Buttons = [Top(26, "FundBtn", Enter(UIState.ChengZhangJiJinState))] },
        Loaded(UIState.LimitGiftState, "SmallPanel/LimitGiftPanel", m => ref m.theLimitGiftPanel) with { TitleText = "限时礼包" },
        Loaded(UIState.DiscountGiftState, "SmallPanel/DiscountGiftPanel", m => ref m.theDiscountGiftPanel) with { TitleText = "折扣礼包" },
        LoadedThrough(UIState.EquipmentListStateForEnchantPanel, UIState.EquipmentListState, m => ref m.theEquipmentListPanel) with { Title = LSInfo.选择附魔装备, Entry = (m, p) => m.EnterEquipmentList(UIState.EquipmentListStateForEnchantPanel, p) },
        LoadedThrough(UIState.EquipmentListStateForAlchemyPanel, UIState.EquipmentListState, m => ref m.theEquipmentListPanel) with { Title = LSInfo.选择炼金装备, Entry = (m, p) => m.EnterEquipmentList(UIState.EquipmentListStateForAlchemyPanel, p) },
        Scene(UIState.MainState, m => m.theMiscInfoPanel) with { Entry = (m, p) => m.EnterMainState(p), Buttons = [Bar(1, "HomeBtn", Enter(UIState.MainState)), Menu(-1, "HomeBtn", Enter(UIState.MainState))] },
        Scene(UIState.EquipmentListChangeEquipmentState, m => ObjectOf(m.theEquipmentListPanelForChangingEquipment)) with { Title = LSInfo.装备列表 },
        Scene(UIState.RetinueListState, m => ObjectOf(m.theRetinueListPanel)) with { Title = LSInfo.随从列表, Entry = (m, p) => m.EnterRetinueList(p), Buttons = [Menu(3, "RetinueListBtn", Enter(UIState.RetinueListState))] },
        Scene(UIState.RetinueListStateForChangingRetinue, m => ObjectOf(m.theRetinueListPanel)) with { Title = LSInfo.随从列表 },
        Scene(UIState.RetinueListStateForChangingArenaFormation, m => ObjectOf(m.theRetinueListPanel)) with { Title = LSInfo.随从列表, Leave = m => { ObjectOf(m.theRetinueListPanel)?.SetActive(false); m.theAccountPanel?.SetActive(true); } },
        Scene(UIState.ChallengeState, m => ObjectOf(m.theChallengePanel)) with { Title = LSInfo.挑战, Entry = (m, p) => m.EnterChallenge(p), Buttons = [Bar(5, "ChallengeBtn", m => m.FadeToUIState(m.RecentUISTate == UIState.ChallengeState ? UIState.MainState : UIState.ChallengeState))] },
        Scene(UIState.MailBoxState, m => ObjectOf(m.theMailBoxPanel)) with { Title = LSInfo.邮箱, Buttons = [Menu(4, "MailBtn", Request(s => s.SEND_MAIL_GET_LIST(0)))] },
        Scene(UIState.MailDetailState, m => ObjectOf(m.theMailDetailPanel)) with { Title = LSInfo.邮件详细 },
        Scene(UIState.OnHookState, m => ObjectOf(m.theOnHookPanel)) with { Title = LSInfo.挂机, Entry = (m, _) => { m.theOnHookPanel?.PlayPopUpAnimation(); m.theOnHookPanel?.ApplyInfo(); } },
        Scene(UIState.RechargeState, m => ObjectOf(m.theRechargePanel)) with { Title = LSInfo.充值, Entry = (m, _) => m.theRechargePanel?.ApplyInfo(), Buttons = [Top(20, "RechargeBtn", Enter(UIState.RechargeState))] },
        Scene(UIState.MysteryStoneBagState, m => ObjectOf(m.theMysteryStoneBagPanel)) with { Title = LSInfo.秘石背包 },
        Scene(UIState.FirstChargeRewardState, m => ObjectOf(m.theFirstChargeRewardPanel)) with { Entry = (m, _) => m.theFirstChargeRewardPanel?.ApplyInfo(), Buttons = [Top(21, "FirstChargeBtn", Enter(UIState.FirstChargeRewardState))] },
        Scene(UIState.WantedBossState, m => ObjectOf(m.theWantedBossPanel)) with { Title = LSInfo.悬赏任务, Entry = (m, _) => m.theWantedBossPanel?.Init(), Leave = m => { ObjectOf(m.theWantedBossPanel)?.SetActive(false); m.theWantedBossPanel?.Close(); } },
    ];

    // The main scene's entry buttons of no screen state.
    private static readonly EntryButton[] ButtonsOfNoState =
    [
        Top(22, "NoticeBtn", m => { m.FadeToNoticePanel(); m.ClearUIStateStack(); }),
    ];

    // Declared after the rows it indexes: static initialisers of one file run in order. A state
    // stated twice fails here, at the first use of the shell.
    private static readonly FrozenDictionary<UIState, PanelSlot> PanelSlotsByState = PanelSlots.ToDictionary(slot => slot.State).ToFrozenDictionary();

    /// <summary>Every entry button of the main scene, each with the state it names; the layout builds them, <see cref="NavBtnClick"/> runs them.</summary>
    public static readonly IReadOnlyList<EntryButton> EntryButtons =
    [
        .. PanelSlots.SelectMany(slot => slot.Buttons.Select(button => button with { Caption = slot.State })),
        .. ButtonsOfNoState,
    ];

    // A number stated twice in one place fails here too.
    private static readonly FrozenDictionary<(bool Nav, int Number), EntryButton> EntryButtonsByNumber =
        EntryButtons.ToDictionary(b => (b.IsNav, b.Number)).ToFrozenDictionary();

    /// <summary>The entry button of a navigation number (bar or top row) or of a menu number; none for 0 or an unknown number.</summary>
    public static EntryButton? EntryButtonOf(bool nav, int number) => EntryButtonsByNumber.GetValueOrDefault((nav, number));

    /// <summary>Every state that has a row, in table order.</summary>
    internal static IEnumerable<UIState> RegisteredStates => PanelSlots.Select(slot => slot.State);

    /// <summary>Whether the release before a battle keeps the panel of a state.</summary>
    internal static bool IsKeptInBattle(UIState state) => PanelSlotsByState.TryGetValue(state, out PanelSlot? slot) && slot.KeptInBattle;

    private static List<UIMainPanelHelper> BuildPanelTable() => [.. PanelSlots.Select(slot => slot.NewTableRow()).OfType<UIMainPanelHelper>()];

    /// <summary>
    /// Makes sure the panel of a state exists, creating a table panel from its row on first use,
    /// and returns its object. States without a panel return none.
    /// </summary>
    internal GameObject? EnsurePanel(UIState state) => PanelSlotsByState.TryGetValue(state, out PanelSlot? slot) ? slot.EnsureIn(this) : null;
}
