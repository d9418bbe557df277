using Engine;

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

    private static List<UIMainPanelHelper> BuildPanelTable() =>
    [
        new(UIState.DamageLadderState, "SmallPanel/DamageLadderPanel", "DamageLadderPanel"),
        new(UIState.SurvivorTrial, "SmallPanel/SurvivorTrialPanel", "SurvivorTrialPanel"),
        new(UIState.SkillBattleState, "SmallPanel/SkillBattlePanel", "SkillBattlePanel"),
        new(UIState.GoblinsTreasuresState, "SmallPanel/GoblinsTreasuresPanel", "GoblinsTreasuresPanel"),
        new(UIState.SecretPlaceState, "SmallPanel/SecretPlacePanel", "SecretPlacePanel"),
        new(UIState.GrandSecret, "SmallPanel/GrandSecretPanel", "GrandSecretPanel"),
        new(UIState.SmeltState, "SmallPanel/SmeltPanel", "SmeltPanel"),
        new(UIState.MineState, "SmallPanel/MiningPanel", "MiningPanel"),
        new(UIState.RankRaiseState, "SmallPanel/RankRaisePanel", "RankRaisePanel"),
        new(UIState.RebornResultState, "SmallPanel/RebornResultPanel", "RebornResultPanel"),
        new(UIState.BlackMarketeerState, "SmallPanel/BlackMarketeerPanel", "BlackMarketeerPanel"),
        new(UIState.EnchantingRockCaveExplorationState, "SmallPanel/EnchantingRockCaveExplorationPanel", "EnchantingRockCaveExplorationPanel"),
        new(UIState.FixSoulState, "SmallPanel/FixSoulPanel", "FixSoulPanel"),
        new(UIState.GambleStoneState, "SmallPanel/GambleStonePanel", "GambleStonePanel"),
        new(UIState.FriendState, "SmallPanel/FriendPanel", "FriendPanel"),
        new(UIState.FriendInfoForEquipmentHelperPlaceHolder, "SmallPanel/FriendInfoPanelForEquipment", "FriendInfoPanel"),
        new(UIState.FriendInfoForRetinueHelperPlaceHolder, "SmallPanel/FriendInfoPanelForRetinue", "FriendInfoPanel"),
        new(UIState.ShopState, "SmallPanel/ShopPanel", "ShopPanel"),
        new(UIState.SecretShopState, "SmallPanel/SecretShopPanel", "SecretShopPanel"),
        new(UIState.AchievementState, "SmallPanel/AchievementPanel", "AchievementPanel"),
        new(UIState.DailyTaskListState, "SmallPanel/DailyTaskListPanel", "DailyTaskListPanel"),
        new(UIState.ArenaState, "SmallPanel/ArenaPanel", "ArenaPanel"),
        new(UIState.LevelSelectState, "SmallPanel/LevelSelectPanel", "LevelSelectPanel"),
        new(UIState.SmallStageLevelSelectState, "SmallPanel/SmallLevelSelectPanel", "LevelSelectPanel"),
        new(UIState.LeadingState, "SmallPanel/LeadingPanel", "EquipmentHUD"),
        new(UIState.EquipmentListState, "SmallPanel/EquipmentListPanel", "EquipmentListPanel"),
        new(UIState.EquipmentDetailState, "SmallPanel/EquipmentDetailPanel", "EquipmentDetailPanel"),
        new(UIState.EquipmentListStrengethenEquipmentState, "SmallPanel/EquipmentStrengthen", "EquipmentStrengthen"),
        new(UIState.EquipmentListRaiseEquipmentState, "SmallPanel/EquipmentRaisePanel", "EquipmentRaisePanel"),
        new(UIState.RetinueDetailStateTop, "SmallPanel/RetinueDetailPanel", "EntourageDetailPanel"),
        new(UIState.RetinueDetailStateNotTop, "SmallPanel/RetinueDetailPanel", "EntourageDetailPanel"),
        new(UIState.RetinueStrengthenState, "SmallPanel/RetinueStrengthenPanel", "RetinueStrengthenPanel"),
        new(UIState.PackageState, "SmallPanel/PackagePanel", "PackagePanel"),
        new(UIState.RetinueRaiseState, "SmallPanel/RetinueRaisePanel", "RetinueRaisePanel"),
        new(UIState.TalentState, "SmallPanel/TalentPanel", "TalentPanel"),
        new(UIState.RebornState, "SmallPanel/RebornPanel", "RebornPanel"),
        new(UIState.AcvitiyState, "SmallPanel/ActivityPanel", "ActivityPanel"),
        new(UIState.SevenDayTargetState, "SmallPanel/SevenDayTargetPanel", "SevenDayTargetPanel"),
        new(UIState.WishState, "SmallPanel/WishPanel", "WishPanel"),
        new(UIState.CouponState, "SmallPanel/CouponPanel", "CouponPanel"),
        new(UIState.OptionState, "SmallPanel/OptionPanel", "OptionPanel"),
        new(UIState.EnchantState, "SmallPanel/EnchantPanel", "EnchantPanel"),
        new(UIState.ChatState, "SmallPanel/ChatPanel", "ChatPanel"),
        new(UIState.GuildState, "SmallPanel/GuildPanel", "GuildPanel"),
        new(UIState.AgeState, "SmallPanel/AgePanel", "AgePanel"),
        new(UIState.RuleState, "SmallPanel/RulePanel", "RulePanel"),
        new(UIState.GambleStoneRefineState, "SmallPanel/GambleStoneRefinePanel", "GambleStoneRefinePanel"),
        new(UIState.AlchemyState, "SmallPanel/AlchemyPanel", "AlchemyPanel"),
        new(UIState.PreachingState, "SmallPanel/PreachingPanel", "PreachingPanel"),
        new(UIState.PVPFormationState, "SmallPanel/PVPFormationPanel", "PVPFormationPanel"),
        new(UIState.PeakArenaState, "SmallPanel/PeakArenaPanel", "PeakArenaPanel"),
        new(UIState.OverServerState, "SmallPanel/OverServerPanel", "OverServerPanel"),
        new(UIState.PlaneBattleState, "SmallPanel/PlaneBattlePanel", "PlaneBattlePanel"),
        new(UIState.AwakeDetailState, "SmallPanel/AwakeDetailPanel", "AwakeDetailPanel"),
        new(UIState.EquipmentAwakeDetailState, "SmallPanel/EquipmentAwakeDetailPanel", "EquipmentAwakeDetailPanel"),
        new(UIState.RelicPalaceState, "SmallPanel/RelicPalacePanel", "RelicPalacePanel"),
        new(UIState.RelicPackageState, "SmallPanel/RelicPackagePanel", "RelicPackagePanel"),
        new(UIState.ChengZhangJiJinState, "SmallPanel/ChengZhangJiJinPanel", "ChengZhangJiJinPanel"),
        new(UIState.LimitGiftState, "SmallPanel/LimitGiftPanel", "LimitGiftPanel"),
        new(UIState.DiscountGiftState, "SmallPanel/DiscountGiftPanel", "DiscountGiftPanel"),
    ];
}
