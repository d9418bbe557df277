/*
 * Calls the jump helper with an achievement type and checks which of three things happens: a
 * change of screen, a queued request, or a message box with no change of state. ScreenFixture
 * supplies the shell, the data and the popup, and is disposed at the end of each test. Whether
 * functions are unlocked first decides between the jump and the locked case.
 */
using Testing;
using Testing.Screens;
using static ProtoMsgDefine;

namespace Game.Tests.UI;

/// <summary>The go-to button of achievement and seven-day target rows, by achievement type.</summary>
[Collection(StaticsCollection.Name)]
public sealed class AchievementJumpTests : StaticStateTest
{
    /// <summary>
    /// Each row gives the type, the state afterwards and the message ids queued. Types 107 and 116
    /// stay in MainState and only send a request.
    /// </summary>
    public static TheoryData<int, UIState, int[]> Jumps => new()
    {
        { 10, UIState.LevelSelectState, [] },
        { 85, UIState.LevelSelectState, [] },
        { 12, UIState.RebornState, [] },
        { 21, UIState.EquipmentListState, [] },
        { 47, UIState.EquipmentListState, [] },
        { 51, UIState.RetinueListState, [] },
        { 77, UIState.RetinueListState, [] },
        { 91, UIState.ArenaState, [] },
        { 93, UIState.DamageLadderState, [] },
        { 105, UIState.BlackMarketeerState, [] },
        { 106, UIState.EnchantingRockCaveExplorationState, [] },
        { 107, UIState.MainState, [C2S_WISH_RANK] },
        { 116, UIState.MainState, [C2S_WISH_RANK] },
        { 118, UIState.WantedBossState, [] },
    };

    [Theory]
    [MemberData(nameof(Jumps))]
    public void Type_GoesToItsScreen_OrAsksForIt(int type, UIState state, int[] sent)
    {
        using ScreenFixture f = new();
        // Unlocks functions 1 to 66 so that no lock stops a jump; the locked test below leaves
        // this loop out.
        for (int id = 1; id <= 66; id++)
        {
            f.Data.functionUnlock.AddNewFunctionUnlocked(id);
        }

        HelperTools.HandleAchivementTypeJumpTo(type);

        Assert.Equal(state, f.Shell.RecentUISTate);
        Assert.Equal(sent, SentRequests.TakeQueued().Select(m => m.Type).ToArray());
        Assert.False(f.Shell.thePopUpPanel!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A null title stands for the localized 功能未实现 text, which is looked up at run time because an
    /// attribute can hold only constants.
    /// </summary>
    [Theory]
    [InlineData(11, "主角达到XX级", "要不去关卡?")]
    [InlineData(13, "战斗力达标系列成就", "没有前往目标")]
    [InlineData(14, null, "请自行前往 type = 14")]
    [InlineData(92, null, "请自行前往 type = 92")]
    public void TypeWithoutScreen_ShowsItsBox_AndStays(int type, string? title, string content)
    {
        using ScreenFixture f = new();

        HelperTools.HandleAchivementTypeJumpTo(type);

        Assert.Equal(UIState.MainState, f.Shell.RecentUISTate);
        Assert.Equal(title ?? LSCManager.GetLS(LSInfo.功能未实现), f.Shell.thePopUpPanel!.titleLabel!.Text);
        Assert.Equal(content, f.Shell.thePopUpPanel.contentLabel!.Text);
    }

    [Fact]
    public void LockedType_StaysWhereItIs()
    {
        using ScreenFixture f = new();

        // With its function unlocked, type 93 leads to DamageLadderState, as listed in Jumps;
        // without the unlock loop it must open the popup instead.
        HelperTools.HandleAchivementTypeJumpTo(93);

        Assert.Equal(UIState.MainState, f.Shell.RecentUISTate);
        Assert.True(f.Shell.thePopUpPanel!.GameObject.ActiveSelf);
    }
}
