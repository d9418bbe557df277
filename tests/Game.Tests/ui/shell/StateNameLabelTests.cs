/*
 * Checks the text the account bar shows for a UIState, one table row per test case. A case builds
 * the main scene, turns the row's object into an expected string, then takes one of two routes:
 * states listed in NeverCurrent go straight to GetUIStateName, the rest go through FadeToUIState
 * and one host frame before the label widget is read. A new state therefore needs an InlineData
 * row, and an entry in NeverCurrent if it cannot be entered. The class sits in the statics
 * collection because xUnit does not run classes of one collection in parallel, and the shell works
 * on static game state.
 */
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Shell;

/// <summary>The state-name label of the account bar in every screen state, on the main scene as the client builds it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class StateNameLabelTests : StaticStateTest
{
    /// <summary>
    /// Attribute arguments must be compile-time constants, and string.Empty is a static readonly
    /// field, which InlineData cannot take.
    /// </summary>
    private const string Empty = "";

    /// <summary>
    /// Membership here picks the route in the test. A placeholder left out would be sent through
    /// FadeToUIState and would have to become RecentUISTate to pass, while an enterable state added
    /// here would lose its check of the label widget.
    /// </summary>
    private static readonly UIState[] NeverCurrent =
    [
        UIState.MysteryInfoPopUpPlaceHolder, UIState.TipsDetailPlaceHolder, UIState.TipsHowToGetItPlaceHolder,
        UIState.FriendInfoForRetinueHelperPlaceHolder, UIState.FriendInfoForEquipmentHelperPlaceHolder,
    ];

    /// <summary>
    /// Every state with its label: a text key (a number), the member's own name, the literal
    /// "PLBT" or empty. The back-stack markers and the two friend-info helpers are never made
    /// current, so their name is read from the shell; every other state is entered.
    /// </summary>
    [Theory]
    [InlineData(UIState.MysteryInfoPopUpPlaceHolder, nameof(UIState.MysteryInfoPopUpPlaceHolder))]
    [InlineData(UIState.TipsDetailPlaceHolder, nameof(UIState.TipsDetailPlaceHolder))]
    [InlineData(UIState.TipsHowToGetItPlaceHolder, nameof(UIState.TipsHowToGetItPlaceHolder))]
    [InlineData(UIState.MainState, Empty)]
    [InlineData(UIState.LeadingState, 25)]
    [InlineData(UIState.EquipmentListState, 26)]
    [InlineData(UIState.EquipmentListStateForEnchantPanel, 27)]
    [InlineData(UIState.EquipmentListStateForAlchemyPanel, 28)]
    [InlineData(UIState.LevelSelectState, 29)]
    [InlineData(UIState.SmallStageLevelSelectState, Empty)]
    [InlineData(UIState.EquipmentDetailState, 30)]
    [InlineData(UIState.EquipmentListChangeEquipmentState, 26)]
    [InlineData(UIState.EquipmentListStrengethenEquipmentState, 26)]
    [InlineData(UIState.EquipmentListRaiseEquipmentState, 31)]
    [InlineData(UIState.RetinueDetailStateTop, 32)]
    [InlineData(UIState.RetinueDetailStateNotTop, 32)]
    [InlineData(UIState.RetinueListState, 33)]
    [InlineData(UIState.RetinueListStateForChangingRetinue, 33)]
    [InlineData(UIState.RetinueListStateForChangingArenaFormation, 33)]
    [InlineData(UIState.RetinueStrengthenState, 34)]
    [InlineData(UIState.RetinueRaiseState, 35)]
    [InlineData(UIState.PackageState, 36)]
    [InlineData(UIState.ShopState, 37)]
    [InlineData(UIState.TalentState, 38)]
    [InlineData(UIState.RebornState, 39)]
    [InlineData(UIState.ChallengeState, 40)]
    [InlineData(UIState.ArenaState, 41)]
    [InlineData(UIState.MailBoxState, 42)]
    [InlineData(UIState.MailDetailState, 43)]
    [InlineData(UIState.DamageLadderState, 44)]
    [InlineData(UIState.GoblinsTreasuresState, 45)]
    [InlineData(UIState.SecretPlaceState, 46)]
    [InlineData(UIState.GrandSecret, 47)]
    [InlineData(UIState.SmeltState, 48)]
    [InlineData(UIState.MineState, Empty)]
    [InlineData(UIState.SecretShopState, Empty)]
    [InlineData(UIState.AchievementState, 50)]
    [InlineData(UIState.DailyTaskListState, 51)]
    [InlineData(UIState.OnHookState, 52)]
    [InlineData(UIState.AcvitiyState, 53)]
    [InlineData(UIState.RankRaiseState, Empty)]
    [InlineData(UIState.RebornResultState, 54)]
    [InlineData(UIState.BlackMarketeerState, 55)]
    [InlineData(UIState.EnchantingRockCaveExplorationState, 56)]
    [InlineData(UIState.FixSoulState, 57)]
    [InlineData(UIState.RechargeState, 58)]
    [InlineData(UIState.SevenDayTargetState, 59)]
    [InlineData(UIState.GambleStoneState, 60)]
    [InlineData(UIState.MysteryStoneBagState, 61)]
    [InlineData(UIState.FirstChargeRewardState, Empty)]
    [InlineData(UIState.FriendState, 62)]
    [InlineData(UIState.FriendInfoForRetinueHelperPlaceHolder, nameof(UIState.FriendInfoForRetinueHelperPlaceHolder))]
    [InlineData(UIState.FriendInfoForEquipmentHelperPlaceHolder, nameof(UIState.FriendInfoForEquipmentHelperPlaceHolder))]
    [InlineData(UIState.WantedBossState, 63)]
    [InlineData(UIState.WishState, 64)]
    [InlineData(UIState.CouponState, 65)]
    [InlineData(UIState.GuildState, 66)]
    [InlineData(UIState.OptionState, 67)]
    [InlineData(UIState.EnchantState, 68)]
    [InlineData(UIState.SurvivorTrial, 573)]
    [InlineData(UIState.SkillBattleState, 422)]
    [InlineData(UIState.ChatState, 574)]
    [InlineData(UIState.GambleStoneRefineState, 577)]
    [InlineData(UIState.AgeState, 575)]
    [InlineData(UIState.RuleState, Empty)]
    [InlineData(UIState.AlchemyState, 604)]
    [InlineData(UIState.PreachingState, 605)]
    [InlineData(UIState.PVPFormationState, nameof(UIState.PVPFormationState))]
    [InlineData(UIState.PeakArenaState, 813)]
    [InlineData(UIState.OverServerState, 815)]
    [InlineData(UIState.PlaneBattleState, "PLBT")]
    [InlineData(UIState.AwakeDetailState, 720)]
    [InlineData(UIState.EquipmentAwakeDetailState, 814)]
    [InlineData(UIState.RelicPalaceState, Empty)]
    [InlineData(UIState.RelicPackageState, Empty)]
    [InlineData(UIState.ChengZhangJiJinState, nameof(UIState.ChengZhangJiJinState))]
    [InlineData(UIState.LimitGiftState, nameof(UIState.LimitGiftState))]
    [InlineData(UIState.DiscountGiftState, nameof(UIState.DiscountGiftState))]
    public void TheLabel_ShowsTheStatesTextKey_ItsMemberName_PLBT_OrNothing(UIState state, object label)
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        // The parameter is an object so that numbers and strings can share one column.
        // LeadingState's 25 becomes the text GetLS returns for key 25, so a reworded text does not
        // break the row, while PlaneBattleState's "PLBT" is compared as written. A value of
        // another type fails at the string cast.
        string expected = label is int key ? LSCManager.GetLS((LSInfo)key) : (string)label;

        if (NeverCurrent.Contains(state))
        {
            // Only the name lookup is checked on this route, not the current state or the label
            // widget.
            Assert.Equal(expected, f.Shell.GetUIStateName(state));
            return;
        }
        f.Shell.FadeToUIState(state);
        // The label is read after a whole frame, not straight after the call that changes the
        // state.
        f.Host.RunFrame();

        // Guards the label check below. MainState's label is empty too, so if a state with an
        // empty label, such as MineState, were refused and the shell stayed in MainState, the text
        // alone would still match.
        Assert.Equal(state, f.Shell.RecentUISTate);
        Assert.Equal(expected, f.Shell.uiStateNameLabel!.Text);
    }
}
