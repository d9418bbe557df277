/*
 * Checks where a daily task's go button leads, by putting one task of a given kind on the list
 * screen, pressing its button and reading the shell's current state and the queued requests.
 * TaskRow does the set-up and empties the queue, so what is left afterwards comes from the button
 * alone. One theory unlocks the functions first; the other leaves them locked and expects a popup.
 */
using Testing;
using Testing.Screens;
using static ProtoMsgDefine;

namespace Game.Tests.Features.Commerce.Targets;

/// <summary>A daily task's go button, by task kind: its screen, or the request whose reply opens it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class DailyTaskJumpTests : StaticStateTest
{
    /// <summary>
    /// Task kind, the state expected right after the press, and the request types sent. Where the
    /// state is still DailyTaskListState, the screen has not changed yet and only the request has
    /// gone out.
    /// </summary>
    public static TheoryData<int, UIState, int[]> Jumps => new()
    {
        { 1, UIState.LevelSelectState, [] },
        { 2, UIState.LevelSelectState, [] },
        { 10, UIState.LevelSelectState, [] },
        { 3, UIState.DailyTaskListState, [C2S_STORE_ENTER] },
        { 4, UIState.ArenaState, [] },
        { 5, UIState.SecretPlaceState, [] },
        // The goblin screen asks for its quick-finish flag as it opens.
        { 6, UIState.GoblinsTreasuresState, [C2S_GBL_INFO] },
        { 7, UIState.DailyTaskListState, [C2S_ENTER_DAMAGE] },
        { 8, UIState.RetinueDetailStateTop, [] },
        { 9, UIState.LeadingState, [] },
        { 11, UIState.GrandSecret, [] },
        { 12, UIState.WantedBossState, [] },
        { 13, UIState.GambleStoneState, [] },
        { 14, UIState.DailyTaskListState, [C2S_WISH_RANK] },
        { 16, UIState.DailyTaskListState, [C2S_SKILL_ENTER] },
        { 17, UIState.ChatState, [] },
    };

    [Theory]
    [MemberData(nameof(Jumps))]
    public void GoButton_OpensTheTasksScreen_OrAsksForIt(int vitalityID, UIState state, int[] sent)
    {
        using ScreenFixture f = new();
        // Unlocks function ids 1 to 66 before the row is made, so that no lock stands between the
        // button and its screen.
        for (int id = 1; id <= 66; id++)
        {
            f.Data.functionUnlock.AddNewFunctionUnlocked(id);
        }
        DailyTaskProp row = TaskRow(f, vitalityID);

        row.OnGotoBtnClicked();

        Assert.Equal(state, f.Shell.RecentUISTate);
        Assert.Equal(sent, SentRequests.TakeQueued().Select(m => m.Type).ToArray());
        Assert.False(f.Shell.thePopUpPanel!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(13)]
    public void GoButton_OfALockedFunction_SaysWhy_AndStays(int vitalityID)
    {
        using ScreenFixture f = new();
        // Nothing is unlocked here, so the press must leave the state and the queue as they were
        // and only raise the popup.
        DailyTaskProp row = TaskRow(f, vitalityID);

        row.OnGotoBtnClicked();

        Assert.Equal(UIState.DailyTaskListState, f.Shell.RecentUISTate);
        Assert.Empty(SentRequests.TakeQueued());
        Assert.Equal(LSCManager.GetLS(LSInfo.功能未解锁), f.Shell.thePopUpPanel!.titleLabel!.Text);
    }

    /// <summary>The tasks screen showing one unfinished task of the kind, with nothing queued yet.</summary>
    private static DailyTaskProp TaskRow(ScreenFixture f, int vitalityID)
    {
        DailyTaskListPanel panel = f.Open<DailyTaskListPanel>(UIState.DailyTaskListState);
        panel.ApplyInfo(new C_VitalityInfo { vitalityItemList = [new C_VitalityItem { vitalityID = vitalityID, currentNum = 0, maxNum = 1 }] });
        // Drops whatever opening the screen has queued, so that the tests can compare the queue
        // exactly.
        SentRequests.TakeQueued();
        return panel.theDailyTaskPropRoot!.Rows.Single();
    }
}
