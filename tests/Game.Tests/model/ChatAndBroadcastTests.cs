/*
 * Checks how GameData stores chat lines by tab, counts unread ones and schedules broadcasts. Chat
 * lines enter through Handle_ChatContent or InitChatList and land in the list at index tabId - 1,
 * with a parallel list of unread counts. Broadcasts enter as a batch or singly, and
 * GetNewBroadCast picks one by weight against the game clock.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Model;

[Collection(StaticsCollection.Name)]
public class ChatAndBroadcastTests : StaticStateTest
{
    private static GameData Store => GameData.Instance;

    private static C_ReceiveChatContentResponse Line(int tab, long time, string content = "x") =>
        new() { tabId = tab, sendTime = time, content = content, playerName = "p" };

    [Fact]
    public void ChatLines_SortBySendTime_EqualTimesInArrivalOrder()
    {
        // The two lines with time 3 arrive as b, then d, and must keep that order, so insertion
        // goes behind equal times.
        foreach ((long time, string content) in new[] { (5L, "a"), (3L, "b"), (7L, "c"), (3L, "d") })
        {
            Store.Handle_ChatContent(Line(1, time, content));
        }

        Assert.Equal(new[] { "b", "d", "a", "c" }, Store.chatContentList![0].Select(line => line.content));
    }

    [Fact]
    public void ThirtyFirstLine_RemovesTheOldest_EvenWhenItIsTheNewLine()
    {
        for (int i = 1; i <= 30; i++)
        {
            Store.Handle_ChatContent(Line(1, 100 + i));
        }

        // The stored times are 101 to 130. Time 1 sorts to the front, where the surplus line is
        // removed, so the new line itself disappears and 101 stays first.
        Store.Handle_ChatContent(Line(1, 1, "older than all"));

        Assert.Equal(30, Store.chatContentList![0].Count);
        Assert.Equal(101, Store.chatContentList[0][0].sendTime);
    }

    [Fact]
    public void GuildLineFirst_CreatesAnEmptyWorldTab_AndCountsUnread()
    {
        // Tab 2 maps to index 1, so index 0 has to be created as well, with an unread count of 0.
        Store.Handle_ChatContent(Line(2, 1));

        Assert.Empty(Store.chatContentList![0]);
        Assert.Equal(new[] { 0, 1 }, Store.chatUnReadNumList);
        Assert.Equal(1, Store.GetAllUnReadChatNum());
    }

    [Fact]
    public void OpenChatScreen_ReadsItsOwnTab_AndCountsTheOther()
    {
        var chat = new Engine.GameObject("ChatPanel").AddComponent<ChatPanel>();
        chat.currentChatType = ChatType.World;
        // The open panel shows the world tab. A line for tab 1 therefore counts as read, while one
        // for tab 2 raises its count.
        UIMainShell.Build().theChatPanel = chat;

        Store.Handle_ChatContent(Line(1, 1));
        Store.Handle_ChatContent(Line(2, 2));

        Assert.Equal(new[] { 0, 1 }, Store.chatUnReadNumList);
    }

    /// <summary>
    /// Valid tabs are 1 and 2. The huge value guards against creating lists up to whatever index a
    /// message names.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void UnknownChatTab_IsDroppedWithAWarning_WithoutGrowingTheLists(int tab)
    {
        using var cap = Log.Capture();

        Store.Handle_ChatContent(Line(tab, 1));

        Assert.Null(Store.chatContentList);
        Assert.Empty(Store.chatUnReadNumList);
        Assert.Contains("Handle_ChatContent unknown tabId = " + tab, cap.Lines(LogLevel.Warning));
    }

    [Fact]
    public void InitChatList_RebuildsTheTabs_AndKeepsTheUnreadCounts()
    {
        Store.Handle_ChatContent(Line(1, 1));

        // The rebuild drops the old line of tab 1 but keeps its unread count of 1; the line for
        // tab 2 adds its own, giving 1 and 1.
        Store.InitChatList(new List<C_ReceiveChatContentResponse> { Line(2, 5) });

        Assert.Empty(Store.chatContentList![0]);
        Assert.Single(Store.chatContentList[1]);
        Assert.Equal(new[] { 1, 1 }, Store.chatUnReadNumList);
    }

    [Fact]
    public void Broadcast_Weight_FollowsItsFrequencyAndPlayCount()
    {
        const long start = 1_000_000;
        var line = new C_Broadcast { StartTime = start, PlayFrequent = 60, PlayNum = 2 };
        long firstDue = start - 60 + 60_000;

        Assert.True(line.GetPlayWeight(firstDue - 1) < 0);
        Assert.Equal(0, line.GetPlayWeight(firstDue));
        Assert.Equal(1, line.GetPlayWeight(firstDue + 1));
        line.RecoradPlayTime(2_000_000);
        // With frequency 60, a play recorded at 2,000,000 falls due at 2,060,000: the weight is 0
        // at that moment and 1 a millisecond later.
        Assert.Equal(0, line.GetPlayWeight(2_060_000));
        Assert.Equal(1, line.GetPlayWeight(2_060_001));
        // This second play uses up PlayNum 2, so no later time can raise the weight above 0.
        line.RecoradPlayTime(3_000_000);
        Assert.Equal(0, line.GetPlayWeight(long.MaxValue / 2));
        Assert.Equal(0, new C_Broadcast { PlayNum = 0 }.GetPlayWeight(5_000_000));
    }

    [Fact]
    public void NewBroadcast_PicksTheFirstOfTheMostOverdue_AndCountsTheDueOnes()
    {
        GameTimeManager.instance.Local_MS = 100_000;
        // Frequency 10 makes a play due at 89,500 + 10,000 = 99,500, which is 500 overdue at clock
        // 100,000. The next broadcast ties with it, and the earlier in the list wins.
        var first = new C_Broadcast { BroadcastID = 1, StartTime = 0, PlayFrequent = 10, PlayNum = 5, lastPlayedTime = 89_500 };
        var second = new C_Broadcast { BroadcastID = 2, StartTime = 0, PlayFrequent = 10, PlayNum = 5, lastPlayedTime = 89_500 };
        var usedUp = new C_Broadcast { BroadcastID = 3, PlayNum = 1, currentPlayedTimes = 1 };
        Store.ReceiveBroadCastInfo(new C_WorldBroadcast { Broadcasts = { first, second, usedUp } });
        // ID 2 is already listed, so the count remains 3.
        Store.Handle_Broadcast_Add(new C_Broadcast { BroadcastID = 2 });

        C_Broadcast? picked = Store.GetNewBroadCast();

        Assert.Same(first, picked);
        Assert.Equal(3, Store.broadCastList.Count);
        Assert.Equal(2, Store.recentBroadCastPreasure);
        // Picking a broadcast also records the play, so its count and last time move forward at
        // once.
        Assert.Equal((1, 100_000L), (first.currentPlayedTimes, first.lastPlayedTime));
    }

    [Fact]
    public void ClearBroadCast_EmptiesBothLists()
    {
        Store.Handle_Broadcast_Add(new C_Broadcast { BroadcastID = 1 });
        Store.Handle_Broadcast_Remove(1);

        Store.ClearBroadCast();

        Assert.Empty(Store.broadCastList);
        Assert.Empty(Store.broadCastRemoveIDList);
        Assert.Null(Store.GetNewBroadCast());
    }
}
