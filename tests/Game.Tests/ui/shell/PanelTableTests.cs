using System.Reflection;
using Engine;
using Testing;

namespace Game.Tests.UI.Shell;

/// <summary>
/// Every loaded state against its expected field: its row's template yields a panel of the
/// row's class, and the state's creation stores it in that field and finds it again.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class PanelTableTests : StaticStateTest
{
    // Each loaded state and the shell field its panel fills.
    public static readonly TheoryData<UIState, string> LoadedStates = new()
    {
        { UIState.LeadingState, nameof(UIMain.theLeadingPanel) },
        { UIState.EquipmentListState, nameof(UIMain.theEquipmentListPanel) },
        { UIState.EquipmentListStateForEnchantPanel, nameof(UIMain.theEquipmentListPanel) },
        { UIState.EquipmentListStateForAlchemyPanel, nameof(UIMain.theEquipmentListPanel) },
        { UIState.LevelSelectState, nameof(UIMain.theLevelSelectPanel) },
        { UIState.SmallStageLevelSelectState, nameof(UIMain.theSmallLevelSelectPanel) },
        { UIState.EquipmentDetailState, nameof(UIMain.theEquipmentDetailPanel) },
        { UIState.EquipmentListStrengethenEquipmentState, nameof(UIMain.theEquipmentStrengthenPanel) },
        { UIState.EquipmentListRaiseEquipmentState, nameof(UIMain.theEquipmentRaisePanel) },
        { UIState.RetinueDetailStateTop, nameof(UIMain.theRetinueDetailPanel) },
        { UIState.RetinueDetailStateNotTop, nameof(UIMain.theRetinueDetailPanel) },
        { UIState.RetinueStrengthenState, nameof(UIMain.theRetinueStrengthenPanel) },
        { UIState.RetinueRaiseState, nameof(UIMain.theRetinueRaisePanel) },
        { UIState.PackageState, nameof(UIMain.thePackagePanel) },
        { UIState.ShopState, nameof(UIMain.theShopPanel) },
        { UIState.TalentState, nameof(UIMain.theTalentPanel) },
        { UIState.RebornState, nameof(UIMain.theRebornPanel) },
        { UIState.ArenaState, nameof(UIMain.theArenaPanel) },
        { UIState.DamageLadderState, nameof(UIMain.theDamageLadderPanel) },
        { UIState.GoblinsTreasuresState, nameof(UIMain.theGoblinsTreasuresPanel) },
        { UIState.SecretPlaceState, nameof(UIMain.theSecretPlacePanel) },
        { UIState.GrandSecret, nameof(UIMain.theGrandSecretPanel) },
        { UIState.SmeltState, nameof(UIMain.theSmeltPanel) },
        { UIState.MineState, nameof(UIMain.theMiningPanel) },
        { UIState.SecretShopState, nameof(UIMain.theSecretShopPanel) },
        { UIState.AchievementState, nameof(UIMain.theAchievementPanel) },
        { UIState.DailyTaskListState, nameof(UIMain.theDailyTaskListPanel) },
        { UIState.AcvitiyState, nameof(UIMain.theActivityPanel) },
        { UIState.RankRaiseState, nameof(UIMain.theRankRaisePanel) },
        { UIState.RebornResultState, nameof(UIMain.theRebornResultPanel) },
        { UIState.BlackMarketeerState, nameof(UIMain.theBlackMarketeerPanel) },
        { UIState.EnchantingRockCaveExplorationState, nameof(UIMain.theEnchantingRockCaveExplorationPanel) },
        { UIState.FixSoulState, nameof(UIMain.theFixSoulPanel) },
        { UIState.SevenDayTargetState, nameof(UIMain.theSevenDayTargetPanel) },
        { UIState.GambleStoneState, nameof(UIMain.theGambleStonePanel) },
        { UIState.FriendState, nameof(UIMain.theFriendPanel) },
        { UIState.FriendInfoForRetinueHelperPlaceHolder, nameof(UIMain.theFriendInfoPanelForRetinue) },
        { UIState.FriendInfoForEquipmentHelperPlaceHolder, nameof(UIMain.theFriendInfoPanelForEquipment) },
        { UIState.WishState, nameof(UIMain.theWishPanel) },
        { UIState.CouponState, nameof(UIMain.theCouponPanel) },
        { UIState.GuildState, nameof(UIMain.theGuildPanel) },
        { UIState.OptionState, nameof(UIMain.theOptionPanel) },
        { UIState.EnchantState, nameof(UIMain.theEnchantPanel) },
        { UIState.SurvivorTrial, nameof(UIMain.theSurvivorTrialPanel) },
        { UIState.SkillBattleState, nameof(UIMain.theSkillBattlePanel) },
        { UIState.ChatState, nameof(UIMain.theChatPanel) },
        { UIState.GambleStoneRefineState, nameof(UIMain.theGambleStoneRefinePanel) },
        { UIState.AgeState, nameof(UIMain.theAgePanel) },
        { UIState.RuleState, nameof(UIMain.theRulePanel) },
        { UIState.AlchemyState, nameof(UIMain.theAlchemyPanel) },
        { UIState.PreachingState, nameof(UIMain.thePreachingPanel) },
        { UIState.PVPFormationState, nameof(UIMain.pvpFormationPanel) },
        { UIState.PeakArenaState, nameof(UIMain.thePeakArenaPanel) },
        { UIState.OverServerState, nameof(UIMain.theOverServerPanel) },
        { UIState.PlaneBattleState, nameof(UIMain.thePlaneBattlePanel) },
        { UIState.AwakeDetailState, nameof(UIMain.theAwakeDetailPanel) },
        { UIState.EquipmentAwakeDetailState, nameof(UIMain.theEquipmentAwakeDetailPanel) },
        { UIState.RelicPalaceState, nameof(UIMain.theRelicPalacePanel) },
        { UIState.RelicPackageState, nameof(UIMain.theRelicPackagePanel) },
        { UIState.ChengZhangJiJinState, nameof(UIMain.theCZJJPanel) },
        { UIState.LimitGiftState, nameof(UIMain.theLimitGiftPanel) },
        { UIState.DiscountGiftState, nameof(UIMain.theDiscountGiftPanel) },
    };

    private readonly ShellFixture ui;

    public PanelTableTests() => ui = new ShellFixture();

    private UIMain Shell => ui.Shell;

    public override void Dispose()
    {
        ui.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheCases_CoverEveryRowOfThePanelTable()
    {
        HashSet<UIState> covered = [.. LoadedStates.Select(row => (UIState)row[0])];

        Assert.Subset(covered, Shell.uiMainPanelHelperList.Select(row => row.targetState).ToHashSet());
    }

    [Theory]
    [MemberData(nameof(LoadedStates))]
    public void EachLoadedState_CreatesItsRowsPanelClass_AndFillsItsField(UIState state, string fieldName)
    {
        UIMain.UIMainPanelHelper row = RowOf(state);
        ui.RegisterPanelTemplate(row.prefabPath);
        FieldInfo field = typeof(UIMain).GetField(fieldName)!;

        GameObject? created = Shell.EnsurePanel(state);

        Assert.NotNull(created);
        var panel = Assert.IsAssignableFrom<Component>(field.GetValue(Shell));
        Assert.Equal(row.typeName, panel.GetType().Name);
        Assert.Equal(field.FieldType, panel.GetType());
        Assert.Same(created, panel.GameObject);
        Assert.Same(created, Shell.EnsurePanel(state));
        Assert.Same(ui.PanelHolder, created.Parent);
    }

    // States without a row of their own load through the row of the state sharing their panel.
    private UIMain.UIMainPanelHelper RowOf(UIState state) =>
        Shell.uiMainPanelHelperList.SingleOrDefault(row => row.targetState == state)
        ?? Shell.uiMainPanelHelperList.Single(row => row.targetState == UIState.EquipmentListState);
}
