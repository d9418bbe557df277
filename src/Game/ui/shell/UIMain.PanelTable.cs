/*
 * Registers the screen states of the main UI as static rows and derives from them the lookup by
 * state, the entry buttons with their lookup by number, and the panel table. The rows hold no
 * panels: their delegates take a UIMain instance and read or write the fields of that instance, so
 * one static set of rows can serve any instance. EnsurePanel finds the row of a state and lets it
 * act: a loaded row passes its table state and the field's current value to GetHelp and stores the
 * result back in the field, while a scene row only reads its object. The static fields are built
 * top to bottom, so each derived one must stay below what it reads.
 */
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
        /// <summary>
        /// The key of the row, taken from the slot's own State. It differs between the rows of one
        /// built table, because a state listed twice would already make the by-state dictionary
        /// throw. Some screens have no row under their own state: EquipmentListStateForEnchantPanel
        /// and EquipmentListStateForAlchemyPanel ask GetHelp for EquipmentListState instead, so
        /// removing or renaming that one row affects three screens.
        /// </summary>
        public UIState targetState;
        /// <summary>
        /// The template path from the slot, such as "SmallPanel/ShopPanel" for ShopState. A row
        /// from the table has a non-null path, since a slot without a template yields no row. The
        /// path is not a unique key: RetinueDetailStateTop and RetinueDetailStateNotTop both carry
        /// "SmallPanel/RetinueDetailPanel" and share one field of the shell, so a search by path
        /// could not tell the two states apart.
        /// </summary>
        public string prefabPath;
        /// <summary>
        /// The simple class name of the panel, without its namespace, taken from typeof(T).Name in
        /// the slot. T is inferred from the shell field that the slot's delegate returns by
        /// reference, so changing the declared type of that field, or renaming the class, changes
        /// this text with no edit to the panel table. Two rows that share a field, such as the two
        /// retinue detail states, therefore carry the same name.
        /// </summary>
        public string typeName;

        /// <summary>
        /// Stores the three values as given, without checking them. The last two parameters are
        /// both strings, so swapping them would still compile and leave a class name where the path
        /// belongs; keep the order state, path, class name that NewTableRow uses. For the ShopState
        /// slot the call receives UIState.ShopState, "SmallPanel/ShopPanel" and the class name of
        /// the field theShopPanel. The fields stay writable afterwards, so a change made through a
        /// list entry is seen by every holder of that same row object.
        /// </summary>
        public UIMainPanelHelper(UIState targetState, string prefabPath, string typeName)
        {
            // The parameters have the same names as the fields, so the "this." prefix is what
            // reaches the field here and in the two assignments below. Without it the parameter
            // would be assigned to itself and the field would keep its default value.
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
        Loaded(UIState.DamageLadderState, "SmallPanel/DamageLadderPanel", m => ref m.theDamageLadderPanel) with
        {
            Title = LSInfo.伤害天梯,
            Way = Ask(s => s.SendEnterDamageLadder()),
            Function = C_FunctionUnlock.DamageLadder,
        },
        Loaded(UIState.SurvivorTrial, "SmallPanel/SurvivorTrialPanel", m => ref m.theSurvivorTrialPanel) with
        {
            Title = LSInfo.生存试炼,
            Way = Ask(s => s.SendEnterSurvivorTrial()),
            Function = C_FunctionUnlock.Survivor,
        },
        Loaded(UIState.SkillBattleState, "SmallPanel/SkillBattlePanel", m => ref m.theSkillBattlePanel) with
        {
            Title = LSInfo.技巧试炼,
            Way = Ask(s => s.SendEnterSkillBattle()),
            Function = C_FunctionUnlock.Skill,
        },
        Loaded(UIState.GoblinsTreasuresState, "SmallPanel/GoblinsTreasuresPanel", m => ref m.theGoblinsTreasuresPanel) with
        {
            Title = LSInfo.哥布林秘宝,
            Function = C_FunctionUnlock.Goblin,
            Entry = (m, _) => m.theGoblinsTreasuresPanel?.ApplyInfo(),
        },
        Loaded(UIState.SecretPlaceState, "SmallPanel/SecretPlacePanel", m => ref m.theSecretPlacePanel) with
        {
            Title = LSInfo.秘境,
            Function = C_FunctionUnlock.SecretPlace,
            Entry = (m, _) => m.theSecretPlacePanel?.ApplyInfo(),
        },
        Loaded(UIState.GrandSecret, "SmallPanel/GrandSecretPanel", m => ref m.theGrandSecretPanel) with
        {
            Title = LSInfo.宏伟秘境,
            Function = C_FunctionUnlock.GrandSecret,
            Entry = (m, _) => m.theGrandSecretPanel?.ApplyInfo(),
        },
        Loaded(UIState.SmeltState, "SmallPanel/SmeltPanel", m => ref m.theSmeltPanel) with
        {
            Title = LSInfo.熔炼,
            Entry = (m, _) => m.theSmeltPanel?.ApplyInfo(),
            Function = C_FunctionUnlock.BlackSmith,
            Buttons = [Menu(5, "SmeltBtn")],
        },
        Loaded(UIState.MineState, "SmallPanel/MiningPanel", m => ref m.theMiningPanel) with
        {
            Entry = (m, _) => m.theMiningPanel?.ApplyInfo(),
            Function = C_FunctionUnlock.Mining,
            Buttons = [Menu(8, "MiningBtn") with { CaptionText = "挖矿", Mark = m => ref m.miningSingleAlertMark }],
        },
        Loaded(UIState.RankRaiseState, "SmallPanel/RankRaisePanel", m => ref m.theRankRaisePanel),
        Loaded(UIState.RebornResultState, "SmallPanel/RebornResultPanel", m => ref m.theRebornResultPanel) with
        {
            Title = LSInfo.转生成功,
            Entry = (m, _) => m.theRebornResultPanel?.ApplyInfo(m.theRebornPanel?.displayInfo),
        },
        Loaded(UIState.BlackMarketeerState, "SmallPanel/BlackMarketeerPanel", m => ref m.theBlackMarketeerPanel) with
        {
            Title = LSInfo.黑市商人,
            Entry = (m, _) => m.theBlackMarketeerPanel?.ApplyInfo(),
            Function = C_FunctionUnlock.BlackMarket,
            Buttons = [Menu(12, "BlackMarketBtn") with { Mark = m => ref m.blackMarketAlertMark }],
        },
        Loaded(
            UIState.EnchantingRockCaveExplorationState,
            "SmallPanel/EnchantingRockCaveExplorationPanel",
            m => ref m.theEnchantingRockCaveExplorationPanel) with
        {
            Title = LSInfo.迷窟探险,
            Entry = (m, _) => m.theEnchantingRockCaveExplorationPanel?.ApplyInfo(true),
            Way = Ask(s => s.SendEnterMysteryCave()),
            Function = C_FunctionUnlock.CaveExploring,
            Buttons = [Menu(11, "CaveBtn") with { Mark = m => ref m.caveExplorationAlertMark }],
        },
        Loaded(UIState.FixSoulState, "SmallPanel/FixSoulPanel", m => ref m.theFixSoulPanel) with
        {
            Title = LSInfo.补魂,
            Entry = (m, _) => m.theFixSoulPanel?.ApplyInfo(true),
        },
        Loaded(UIState.GambleStoneState, "SmallPanel/GambleStonePanel", m => ref m.theGambleStonePanel) with
        {
            Title = LSInfo.赌石,
            Entry = (m, _) => m.theGambleStonePanel?.ApplyInfo(false),
            Function = C_FunctionUnlock.GambleStone,
            Buttons = [Menu(13, "GambleStoneBtn")],
        },
        Loaded(UIState.FriendState, "SmallPanel/FriendPanel", m => ref m.theFriendPanel) with
        {
            Title = LSInfo.好友,
            Entry = (m, _) => m.theFriendPanel?.Init(),
            Leave = m => { ObjectOf(m.theFriendPanel)?.SetActive(false); m.theFriendPanel?.Close(); },
            // The pending requests' count and the plain mark that they wait light one mark.
            Buttons = [Menu(14, "FriendBtn") with { Mark = m => ref m.singleAlertMark_Friend, PlainMark = m => ref m.friendBtnAlertMark }],
        },
        Loaded(
            UIState.FriendInfoForEquipmentHelperPlaceHolder,
            "SmallPanel/FriendInfoPanelForEquipment",
            m => ref m.theFriendInfoPanelForEquipment) with
        {
            TitleText = nameof(UIState.FriendInfoForEquipmentHelperPlaceHolder),
            ShownByCaller = true,
        },
        Loaded(UIState.FriendInfoForRetinueHelperPlaceHolder, "SmallPanel/FriendInfoPanelForRetinue", m => ref m.theFriendInfoPanelForRetinue) with
        {
            TitleText = nameof(UIState.FriendInfoForRetinueHelperPlaceHolder),
            ShownByCaller = true,
        },
        Loaded(UIState.ShopState, "SmallPanel/ShopPanel", m => ref m.theShopPanel) with
        {
            Title = LSInfo.商城,
            Way = AskThrough(m => m.FadeToShopPanel()),
            Buttons = [Bar(4, "ShopBtn", ScreenJump.To(UIState.ShopState).ThenClearStack()) with { Mark = m => ref m.singleAlertMark_Store }],
        },
        Loaded(UIState.SecretShopState, "SmallPanel/SecretShopPanel", m => ref m.theSecretShopPanel) with
        {
            Way = Ask(s => s.SendSecretStoreRefresh(2, true, 1)),
            Function = C_FunctionUnlock.SecretShop,
            Buttons = [Menu(7, "SecretShopBtn") with { CaptionText = "神秘商店", Mark = m => ref m.secretShopAlertMark }],
        },
        Loaded(UIState.AchievementState, "SmallPanel/AchievementPanel", m => ref m.theAchievementPanel) with
        {
            Title = LSInfo.成就,
            Way = Ask(s => s.SEND_ACHIEVEMENT_GET_INFO()),
            Buttons = [Menu(9, "AchievementBtn") with { Mark = m => ref m.singleAlertMark_Achievement }],
        },
        Loaded(UIState.DailyTaskListState, "SmallPanel/DailyTaskListPanel", m => ref m.theDailyTaskListPanel) with
        {
            Title = LSInfo.日常任务,
            Way = Ask(s => s.SEND_VITALITY_GET_INFO()),
            Function = C_FunctionUnlock.DailyTask,
            Buttons = [Menu(10, "DailyTaskBtn") with { Mark = m => ref m.singleAlertMark_DailyTask }],
        },
        Loaded(UIState.ArenaState, "SmallPanel/ArenaPanel", m => ref m.theArenaPanel) with
        {
            Title = LSInfo.竞技场,
            Way = Shortcut(m => m.FadeToArenaPanel()),
            Function = C_FunctionUnlock.Tournament,
            Leave = m => m.EnsurePanel(UIState.ArenaState)?.SetActive(false),
        },
        Loaded(UIState.LevelSelectState, "SmallPanel/LevelSelectPanel", m => ref m.theLevelSelectPanel) with
        {
            Title = LSInfo.选择难度,
            KeptInBattle = true,
            Way = Shortcut(m => m.FadeToLevelSelectState()),
            Buttons = [Bar(6, "StagesBtn", ScreenJump.To(UIState.LevelSelectState).ThenClearStack())],
        },
        Loaded(UIState.SmallStageLevelSelectState, "SmallPanel/SmallLevelSelectPanel", m => ref m.theSmallLevelSelectPanel) with
        {
            KeptInBattle = true,
        },
        Loaded(UIState.LeadingState, "SmallPanel/LeadingPanel", m => ref m.theLeadingPanel) with
        {
            Title = LSInfo.主角,
            Entry = (m, p) => m.EnterLeading(p),
            Buttons =
            [
                Bar(2, "HeroBtn", ScreenJump.Via(
                    UIState.LeadingState,
                    m => m.FadeToUIState(m.RecentUISTate == UIState.LeadingState ? UIState.MainState : UIState.LeadingState)))
                    with { Mark = m => ref m.leadingPanelSingleAlertMark },
            ],
        },
        Loaded(UIState.EquipmentListState, "SmallPanel/EquipmentListPanel", m => ref m.theEquipmentListPanel) with
        {
            Title = LSInfo.装备列表,
            Entry = (m, p) => m.EnterEquipmentList(UIState.EquipmentListState, p),
            Buttons = [Menu(1, "EquipmentListBtn") with { Mark = m => ref m.equipmentSingleAlertMark }],
        },
        Loaded(UIState.EquipmentDetailState, "SmallPanel/EquipmentDetailPanel", m => ref m.theEquipmentDetailPanel) with
        {
            Title = LSInfo.装备详情,
        },
        Loaded(UIState.EquipmentListStrengethenEquipmentState, "SmallPanel/EquipmentStrengthen", m => ref m.theEquipmentStrengthenPanel) with
        {
            Title = LSInfo.装备列表,
        },
        Loaded(UIState.EquipmentListRaiseEquipmentState, "SmallPanel/EquipmentRaisePanel", m => ref m.theEquipmentRaisePanel) with
        {
            Title = LSInfo.装备升星,
        },
        Loaded(UIState.RetinueDetailStateTop, "SmallPanel/RetinueDetailPanel", m => ref m.theRetinueDetailPanel) with
        {
            Title = LSInfo.随从详情,
            Entry = (m, _) => m.theRetinueDetailPanel?.ApplyLastEnterType(true),
            Leave = m => m.LeaveRetinueDetail(),
            Way = Shortcut(m => m.FadeToRetinueDetailPanelWithTop()),
            Buttons =
            [
                Bar(3, "RetinueBtn", ScreenJump.To(UIState.RetinueDetailStateTop).ThenClearStack())
                    with { Mark = m => ref m.retinueDetailSingleAlertMark },
            ],
        },
        Loaded(UIState.RetinueDetailStateNotTop, "SmallPanel/RetinueDetailPanel", m => ref m.theRetinueDetailPanel) with
        {
            Title = LSInfo.随从详情,
            Entry = (m, _) => m.theRetinueDetailPanel?.ApplyLastEnterType(false),
            Leave = m => m.LeaveRetinueDetail(),
        },
        Loaded(UIState.RetinueStrengthenState, "SmallPanel/RetinueStrengthenPanel", m => ref m.theRetinueStrengthenPanel) with
        {
            Title = LSInfo.随从培养,
        },
        Loaded(UIState.PackageState, "SmallPanel/PackagePanel", m => ref m.thePackagePanel) with
        {
            Title = LSInfo.背包,
            Way = Shortcut(m => m.FadeToSmeltPanel(false)),
            Buttons = [Menu(2, "BagBtn") with { Mark = m => ref m.singleAlertMark_Package }],
        },
        Loaded(UIState.RetinueRaiseState, "SmallPanel/RetinueRaisePanel", m => ref m.theRetinueRaisePanel) with
        {
            Title = LSInfo.随从升星,
        },
        Loaded(UIState.TalentState, "SmallPanel/TalentPanel", m => ref m.theTalentPanel) with
        {
            Title = LSInfo.天赋,
            Entry = (m, p) => m.EnterTalent(p),
        },
        Loaded(UIState.RebornState, "SmallPanel/RebornPanel", m => ref m.theRebornPanel) with
        {
            Title = LSInfo.转生,
            Way = Shortcut(m => m.FadeToRebornPanel()),
            Function = C_FunctionUnlock.Reborn,
        },
        Loaded(UIState.AcvitiyState, "SmallPanel/ActivityPanel", m => ref m.theActivityPanel) with
        {
            Title = LSInfo.活动,
            Way = Ask(s => s.SEND_ENTER_ACTIVITY()),
            Buttons = [Menu(6, "ActivityBtn") with { Mark = m => ref m.activityAlertMark }],
        },
        Loaded(UIState.SevenDayTargetState, "SmallPanel/SevenDayTargetPanel", m => ref m.theSevenDayTargetPanel) with
        {
            Title = LSInfo.七日目标,
            Way = AskThrough(m => m.OpenSevenDayTargets()),
            Buttons = [Top(7, "SevenDayBtn") with { Mark = m => ref m.singleAlertMark_SevenDays, Kept = m => ref m.sevenDayTargetBtn }],
        },
        Loaded(UIState.WishState, "SmallPanel/WishPanel", m => ref m.theWishPanel) with
        {
            Title = LSInfo.许愿,
            Leave = m => { ObjectOf(m.theWishPanel)?.SetActive(false); m.theWishPanel?.Close(); },
            Way = Ask(s => s.SendWishRank()),
            Function = C_FunctionUnlock.Wish,
            Buttons = [Menu(16, "WishBtn") with { Mark = m => ref m.wishAlertMark, Kept = m => ref m.wishBtn }],
        },
        Loaded(UIState.CouponState, "SmallPanel/CouponPanel", m => ref m.theCouponPanel) with
        {
            Title = LSInfo.兑换码,
            Entry = (m, _) => m.theCouponPanel?.ApplyInfo(),
            Buttons = [Top(23, "CouponBtn")],
        },
        Loaded(UIState.OptionState, "SmallPanel/OptionPanel", m => ref m.theOptionPanel) with
        {
            Title = LSInfo.设置,
            Entry = (m, _) => m.theOptionPanel?.ApplyInfo(),
            Buttons = [Menu(17, "OptionBtn")],
        },
        Loaded(UIState.EnchantState, "SmallPanel/EnchantPanel", m => ref m.theEnchantPanel) with
        {
            Title = LSInfo.附魔,
            Entry = (m, _) => m.theEnchantPanel?.ApplyInfo(),
            Function = C_FunctionUnlock.Enchant,
            Buttons = [Menu(18, "EnchantBtn")],
        },
        Loaded(UIState.ChatState, "SmallPanel/ChatPanel", m => ref m.theChatPanel) with
        {
            Title = LSInfo.聊天,
            Entry = (m, _) => m.theChatPanel?.ApplyInfo(),
            Buttons = [Menu(19, "ChatBtn") with { Mark = m => ref m.chatAlertMark }],
        },
        Loaded(UIState.GuildState, "SmallPanel/GuildPanel", m => ref m.theGuildPanel) with
        {
            Title = LSInfo.公会,
            Entry = (m, _) => m.theGuildPanel?.ApplyInfo(),
            Way = AskThrough(m => m.FadeToGuildPanel()),
            Function = C_FunctionUnlock.Guild,
            Buttons = [Menu(15, "GuildBtn") with { Mark = m => ref m.guildAlertMark }],
        },
        Loaded(UIState.AgeState, "SmallPanel/AgePanel", m => ref m.theAgePanel) with
        {
            Title = LSInfo.时代,
            Way = Ask(s => s.Send_TimesTarget_GetInfo()),
            Buttons = [Top(24, "TimesBtn") with { Mark = m => ref m.timesBtnAlertMark, Kept = m => ref m.ageBtn }],
        },
        Loaded(UIState.RuleState, "SmallPanel/RulePanel", m => ref m.theRulePanel) with
        {
            Entry = (m, _) => m.theRulePanel?.ApplyInfo(),
        },
        Loaded(UIState.GambleStoneRefineState, "SmallPanel/GambleStoneRefinePanel", m => ref m.theGambleStoneRefinePanel) with
        {
            Title = LSInfo.秘石精炼,
        },
        Loaded(UIState.AlchemyState, "SmallPanel/AlchemyPanel", m => ref m.theAlchemyPanel) with
        {
            Title = LSInfo.炼金,
            Way = Ask(s => s.SendEnterAlchemy()),
            Function = C_FunctionUnlock.Alchemy,
            Buttons = [Menu(21, "AlchemyBtn") with { Kept = m => ref m.alchemyBtn }],
        },
        Loaded(UIState.PreachingState, "SmallPanel/PreachingPanel", m => ref m.thePreachingPanel) with
        {
            Title = LSInfo.信仰,
            Entry = (m, _) => m.thePreachingPanel?.ApplyInfo(),
            Way = Ask(s => s.Send_GetBeliefInfo()),
            Function = C_FunctionUnlock.Preaching,
            Buttons = [Menu(20, "PreachingBtn") with { Kept = m => ref m.preachingBtn }],
        },
        Loaded(UIState.PVPFormationState, "SmallPanel/PVPFormationPanel", m => ref m.pvpFormationPanel) with
        {
            TitleText = nameof(UIState.PVPFormationState),
            KeptInBattle = true,
            Way = Shortcut(m => m.PVPBtn()),
        },
        Loaded(UIState.PeakArenaState, "SmallPanel/PeakArenaPanel", m => ref m.thePeakArenaPanel) with
        {
            Title = LSInfo.巅峰竞技场,
            KeptInBattle = true,
            Way = Ask(s => s.SendEnterPeakArena()),
        },
        Loaded(UIState.OverServerState, "SmallPanel/OverServerPanel", m => ref m.theOverServerPanel) with
        {
            Title = LSInfo.跨服,
            KeptInBattle = true,
            BeforeShow = m => m.RefreshOverServerButtons(),
            Way = Ask(s => s.SendOverServerRequest()),
            Buttons = [Menu(23, "OverServerBtn") with { Kept = m => ref m.overServerBtn }],
        },
        Loaded(UIState.PlaneBattleState, "SmallPanel/PlaneBattlePanel", m => ref m.thePlaneBattlePanel) with
        {
            TitleText = "PLBT",
            KeptInBattle = true,
            Way = Ask(s => s.SendPlanesEnter()),
            Buttons = [Menu(22, "PlaneBtn") with { CaptionText = "位面战场" }],
        },
        Loaded(UIState.AwakeDetailState, "SmallPanel/AwakeDetailPanel", m => ref m.theAwakeDetailPanel) with
        {
            Title = LSInfo.随从觉醒,
        },
        Loaded(UIState.EquipmentAwakeDetailState, "SmallPanel/EquipmentAwakeDetailPanel", m => ref m.theEquipmentAwakeDetailPanel) with
        {
            Title = LSInfo.装备觉醒,
        },
        Loaded(UIState.RelicPalaceState, "SmallPanel/RelicPalacePanel", m => ref m.theRelicPalacePanel) with
        {
            KeptInBattle = true,
            Entry = (m, _) => m.theRelicPalacePanel?.ApplyInfo(),
            Function = C_FunctionUnlock.Relic,
            Buttons = [Top(25, "RelicBtn") with { CaptionText = "圣物殿堂", Kept = m => ref m.relicBtn }],
        },
        Loaded(UIState.RelicPackageState, "SmallPanel/RelicPackagePanel", m => ref m.theRelicPackagePanel) with
        {
            KeptInBattle = true,
        },
        Loaded(UIState.ChengZhangJiJinState, "SmallPanel/ChengZhangJiJinPanel", m => ref m.theCZJJPanel) with
        {
            TitleText = nameof(UIState.ChengZhangJiJinState),
            Buttons = [Top(26, "FundBtn") with { CaptionText = "成长基金", Mark = m => ref m.czjjAlertMask, Kept = m => ref m.czjjBtn }],
        },
        Loaded(UIState.LimitGiftState, "SmallPanel/LimitGiftPanel", m => ref m.theLimitGiftPanel) with
        {
            TitleText = nameof(UIState.LimitGiftState),
        },
        Loaded(UIState.DiscountGiftState, "SmallPanel/DiscountGiftPanel", m => ref m.theDiscountGiftPanel) with
        {
            TitleText = nameof(UIState.DiscountGiftState),
        },
        LoadedThrough(UIState.EquipmentListStateForEnchantPanel, UIState.EquipmentListState, m => ref m.theEquipmentListPanel) with
        {
            Title = LSInfo.选择附魔装备,
            Entry = (m, p) => m.EnterEquipmentList(UIState.EquipmentListStateForEnchantPanel, p),
        },
        LoadedThrough(UIState.EquipmentListStateForAlchemyPanel, UIState.EquipmentListState, m => ref m.theEquipmentListPanel) with
        {
            Title = LSInfo.选择炼金装备,
            Entry = (m, p) => m.EnterEquipmentList(UIState.EquipmentListStateForAlchemyPanel, p),
        },
        Scene(UIState.MainState, m => m.theMiscInfoPanel) with
        {
            Entry = (m, p) => m.EnterMainState(p),
            Buttons = [Bar(1, "HomeBtn") with { CaptionText = "主页" }, Menu(-1, "HomeBtn") with { CaptionText = "主页" }],
        },
        Scene(UIState.EquipmentListChangeEquipmentState, m => ObjectOf(m.theEquipmentListPanelForChangingEquipment)) with
        {
            Title = LSInfo.装备列表,
        },
        Scene(UIState.RetinueListState, m => ObjectOf(m.theRetinueListPanel)) with
        {
            Title = LSInfo.随从列表,
            Entry = (m, p) => m.EnterRetinueList(p),
            Buttons = [Menu(3, "RetinueListBtn") with { Mark = m => ref m.retinueSingleAlertMark }],
        },
        Scene(UIState.RetinueListStateForChangingRetinue, m => ObjectOf(m.theRetinueListPanel)) with
        {
            Title = LSInfo.随从列表,
        },
        Scene(UIState.RetinueListStateForChangingArenaFormation, m => ObjectOf(m.theRetinueListPanel)) with
        {
            Title = LSInfo.随从列表,
            Leave = m => { ObjectOf(m.theRetinueListPanel)?.SetActive(false); m.theAccountPanel?.SetActive(true); },
        },
        Scene(UIState.ChallengeState, m => ObjectOf(m.theChallengePanel)) with
        {
            Title = LSInfo.挑战,
            Entry = (m, p) => m.EnterChallenge(p),
            Buttons =
            [
                Bar(5, "ChallengeBtn", ScreenJump.Via(
                    UIState.ChallengeState,
                    m => m.FadeToUIState(m.RecentUISTate == UIState.ChallengeState ? UIState.MainState : UIState.ChallengeState)))
                    with { Mark = m => ref m.challengeSingleAlertMark },
            ],
        },
        Scene(UIState.MailBoxState, m => ObjectOf(m.theMailBoxPanel)) with
        {
            Title = LSInfo.邮箱,
            Way = Ask(s => s.SEND_MAIL_GET_LIST(0)),
            Buttons = [Menu(4, "MailBtn") with { Mark = m => ref m.singleAlertMark_Mail }],
        },
        Scene(UIState.MailDetailState, m => ObjectOf(m.theMailDetailPanel)) with { Title = LSInfo.邮件详细 },
        Scene(UIState.OnHookState, m => ObjectOf(m.theOnHookPanel)) with
        {
            Title = LSInfo.挂机,
            Entry = (m, _) => { m.theOnHookPanel?.PlayPopUpAnimation(); m.theOnHookPanel?.ApplyInfo(); },
        },
        Scene(UIState.RechargeState, m => ObjectOf(m.theRechargePanel)) with
        {
            Title = LSInfo.充值,
            Entry = (m, _) => m.theRechargePanel?.ApplyInfo(),
            Buttons = [Top(20, "RechargeBtn")],
        },
        Scene(UIState.MysteryStoneBagState, m => ObjectOf(m.theMysteryStoneBagPanel)) with { Title = LSInfo.秘石背包 },
        Scene(UIState.FirstChargeRewardState, m => ObjectOf(m.theFirstChargeRewardPanel)) with
        {
            Entry = (m, _) => m.theFirstChargeRewardPanel?.ApplyInfo(),
            Buttons = [Top(21, "FirstChargeBtn") with { CaptionText = "首充", Kept = m => ref m.firstChargeBtn }],
        },
        Scene(UIState.WantedBossState, m => ObjectOf(m.theWantedBossPanel)) with
        {
            Title = LSInfo.悬赏任务,
            Function = C_FunctionUnlock.WantedBoss,
            Entry = (m, _) => m.theWantedBossPanel?.Init(),
            Leave = m => { ObjectOf(m.theWantedBossPanel)?.SetActive(false); m.theWantedBossPanel?.Close(); },
        },
    ];

    // The main scene's entry buttons of no screen state.
    private static readonly EntryButton[] ButtonsOfNoState =
    [
        new(EntryBar.TopButtons, 22, "NoticeBtn", 0, m => { m.FadeToNoticePanel(); m.ClearUIStateStack(); }) { CaptionText = "公告" },
    ];

    // Declared after the rows it indexes: static initialisers of one file run in order. A state
    // stated twice fails here, at the first use of the shell.
    private static readonly FrozenDictionary<UIState, PanelSlot> PanelSlotsByState = PanelSlots.ToDictionary(slot => slot.State).ToFrozenDictionary();

    /// <summary>Every entry button of the main scene, each with the state it names; the layout builds them, <see cref="NavBtnClick"/> runs them.</summary>
    public static readonly IReadOnlyList<EntryButton> EntryButtons =
    [
        .. PanelSlots.SelectMany(slot => slot.Buttons.Select(place => place.ButtonOf(slot))),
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

    /// <summary>
    /// Asks each slot for a table row and keeps the results in slot order. OfType does two jobs: it
    /// drops the nulls and narrows the element type to non-null. ShopState gives a row;
    /// EquipmentListStateForEnchantPanel gives null because its template is null, and MainState
    /// gives null because a scene slot keeps the base NewTableRow. The two retinue detail states
    /// both give a row, although they share a template. Each call builds a new list with new row
    /// objects, so changing one result touches neither the static slots nor an earlier list.
    /// </summary>
    private static List<UIMainPanelHelper> BuildPanelTable() => [.. PanelSlots.Select(slot => slot.NewTableRow()).OfType<UIMainPanelHelper>()];

    /// <summary>
    /// Makes sure the panel of a state exists, creating a table panel from its row on first use,
    /// and returns its object. States without a panel return none.
    /// </summary>
    internal GameObject? EnsurePanel(UIState state) => PanelSlotsByState.TryGetValue(state, out PanelSlot? slot) ? slot.EnsureIn(this) : null;
}
