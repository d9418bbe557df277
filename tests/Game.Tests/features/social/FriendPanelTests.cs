/*
 * Drives the friend screen as a player and a server would: taps go through the ScreenFixture, and
 * server messages go in through Drain(Received(...)). Open must come first in a screen test,
 * because it delivers the login relation and then taps its way to the panel; RequestsTab moves on
 * from there. Results are read from the panel's ItemsList, labels and row positions, and from
 * SentRequests. TakeQueued empties that queue, so each read covers the requests made since the one
 * before.
 */
using morvik;
using Game.Tests.Net.Dispatch;
using Testing;
using Testing.Screens;
using static ProtoMsgDefine;

namespace Game.Tests.Features.Social;

/// <summary>
/// The friend screen on the main scene: the friend list at entry, the limit checks that send
/// nothing, accept all with failures, the row layout after removals, and the offline line.
/// </summary>
public sealed class FriendPanelTests : DispatchTest
{
    private const string Panel = "FriendPanel/";
    private readonly ScreenFixture f;

    public FriendPanelTests()
    {
        f = ScreenFixture.MainScene();
        // Drops whatever was queued while the scene was built, so later checks count the test's
        // own requests.
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Name and level follow from the id, so a row's text tells whose row it is: id 203 shows as
    /// P203.
    /// </summary>
    private static BriefPlayerProto Player(int id) => new() { id = id, name = "P" + id, level = id, inGame = true };

    /// <summary>
    /// Friends get ids from 1 and requests ids from 101, so the two lists share no id while there
    /// are at most 100 friends. A count of 0 gives an empty list, not a null one.
    /// </summary>
    private FriendPanel Open(int friends, int requests, int limit = 20)
    {
        var relation = new RelationProto { friends = new BriefPlayersProto(), beFriendRequests = new BriefPlayersProto(), friendNumLimit = limit };
        relation.friends.players.AddRange(Enumerable.Range(1, friends).Select(Player));
        relation.beFriendRequests.players.AddRange(Enumerable.Range(101, requests).Select(Player));
        // The relation goes in before the taps, so the panel has its lists when it opens.
        Drain(Received(S2C_LOGIN_RELATION, relation));
        f.Tap("UIMain/NavBar/MoreBtn");
        f.Tap("UIMain/FunctionMenu/FriendBtn");
        f.Host.RunFrame();
        return f.Shell.theFriendPanel!;
    }

    private void RequestsTab()
    {
        f.TapOnScreen(Panel + "Tabs/item4");
        f.Host.RunFrame();
    }

    /// <summary>
    /// Gives an empty string when the box is missing, hidden or without a label, so a failed check
    /// shows a text difference instead of a null reference.
    /// </summary>
    private string Message() => f.Shell.thePopUpPanel is { GameObject.ActiveSelf: true, contentLabel: { } label } ? label.Text : "";

    [Fact]
    public void Entry_ShowsTheFriendRows_TheCount_AndTheRequestMark()
    {
        FriendPanel panel = Open(friends: 2, requests: 3);

        Assert.Equal(UIState.FriendState, f.Shell.RecentUISTate);
        Assert.Equal("2/20", panel.FriendNum!.Text);
        Assert.Equal([1, 2], panel.ItemsList.Select(item => item.ID));
        Assert.Equal("P2", f.FindOnScreen(Panel + "List/Rows/parent/1/Name")!.GetComponent<Engine.UI.UILabel>()!.Text);
        // Rows are 146 apart: the first sits at 150, as the accept-all test shows, and the second
        // at 4.
        Assert.Equal(4f, panel.ItemsList[1].Go!.Transform.LocalPosition.Y);
        Assert.True(panel.ApplyNumAlert!.GameObject.ActiveSelf);
        Assert.Equal("3", panel.ApplyNumAlert.Text);
        // The list comes from the login message, so opening the screen asks the server for
        // nothing.
        Assert.Empty(SentRequests.TakeQueued());
    }

    [Fact]
    public void Entry_LeavesTheActionPopUpAsItWas()
    {
        FriendPanel panel = Open(friends: 1, requests: 0);
        f.TapOnScreen(Panel + "List/Rows/parent/0/OperateBtn");
        f.Shell.FadeToUIState(UIState.MainState);
        f.Host.RunFrame();

        f.Shell.FadeToUIState(UIState.FriendState);
        f.Host.RunFrame();

        // Leaving and coming back neither closes the pop-up opened for row 0 nor adds a second
        // entry for the same friend.
        Assert.True(panel.FriendOperate!.ActiveSelf);
        Assert.Equal([1], panel.ItemsList.Select(item => item.ID));
    }

    [Fact]
    public void FriendList_GoesBackToItsTop_ATenthOfASecondAfterItsRows()
    {
        FriendPanel panel = Open(friends: 8, requests: 0);
        Engine.UI.UIScrollView list = panel.ItemList!.GetComponent<Engine.UI.UIScrollView>()!;
        // Moving to another tab first makes the later tap on item1 a real page change, which is
        // what starts the scroll reset.
        RequestsTab();
        // A full second lets any reset still pending run out before the resting position is
        // measured.
        f.Host.RunFrame(1f);
        float top = list.Transform.LocalPosition.Y;
        list.MoveRelative(new System.Numerics.Vector3(0, 300, 0));

        f.TapOnScreen(Panel + "Tabs/item1");

        Assert.Equal(top + 300, list.Transform.LocalPosition.Y);
        // The two frames add up to 0.05 + 0.06 = 0.11 seconds, so the first ends before the tenth
        // of a second and the second just after it.
        f.Host.RunFrame(0.05f);
        Assert.Equal(top + 300, list.Transform.LocalPosition.Y);
        f.Host.RunFrame(0.06f);
        Assert.True(list.Transform.LocalPosition.Y < top + 300);
    }

    [Fact]
    public void AtTheLimit_AcceptAndAskByName_ShowTheLimitText_AndSendNothing()
    {
        FriendPanel panel = Open(friends: 20, requests: 1);
        RequestsTab();

        f.TapOnScreen(Panel + "List/Rows/parent/0/AcceptBtn");
        Assert.Equal(LSCManager.GetLS(LSInfo.好友数量已达上线_不能添加), Message());
        // Closes the first message, so that the box is out of the way for the next attempt.
        f.Tap("UIMain/PopUpPanel/OneButton/CloseBtn");

        f.TapOnScreen(Panel + "Tabs/item3");
        panel.ApplyInput!.Value = "Someone";
        f.TapOnScreen(Panel + "ApplyPage/ApplyBtn");

        // The queue was last emptied in the constructor, so this one check covers both attempts
        // and the opening of the screen.
        Assert.Empty(SentRequests.TakeQueued());
    }

    /// <summary>
    /// A list that would become exactly full counts as having no room: with the limit of 20, 15 + 5
    /// = 20 sends nothing, while 14 + 5 = 19 sends all five.
    /// </summary>
    [Theory]
    [InlineData(15, 5, false)]
    [InlineData(14, 5, true)]
    public void AcceptAll_NeedsRoomForEveryRequest(int friends, int requests, bool sends)
    {
        Open(friends, requests);
        RequestsTab();

        f.TapOnScreen(Panel + "List/Rows/parent/" + EndName() + "/AcceptAllBtn");

        List<int> sent = [.. SentRequests.TakeQueued().Where(r => r.Type == C2S_SOCIAL_FRIEND_ACCEPT).Select(r => r.Type)];
        // Accept all has no message of its own here; it sends one accept for each request.
        Assert.Equal(sends ? requests : 0, sent.Count);
        if (!sends)
        {
            Assert.Equal(LSCManager.GetLS(LSInfo.好友剩余名额不足_请逐一添加), Message());
        }
    }

    [Fact]
    public void AcceptAll_TwoOfFiveRefused_ReportsTwo_RemovesThree_AndLaysTheRestOut()
    {
        FriendPanel panel = Open(friends: 0, requests: 5);
        RequestsTab();
        panel.OnAcceptAllApplyBtnClick();
        Assert.Equal(5, SentRequests.TakeQueued().Count(r => r.Type == C2S_SOCIAL_FRIEND_ACCEPT));

        // Result 0 accepts and 5 refuses. The replies come one at a time, so the panel has to keep
        // count across five messages before it can report the two failures.
        foreach ((int id, int result) in new[] { (101, 0), (102, 5), (103, 0), (104, 5), (105, 0) })
        {
            Drain(Received(S2C_SOCIAL_FRIEND_ACCEPT, new VariableValueProto { id = id, value = result }));
        }
        f.Host.RunFrame();

        Assert.Equal(TextFormat.Format(LSCManager.GetLS(LSInfo._个请求处理失败), 2), Message());
        Assert.Equal([102, 104], panel.ItemsList.Select(item => item.ID));
        // The gaps close: 104 moves from the fourth place to the second, at 4.
        Assert.Equal([150f, 4f], panel.ItemsList.Select(item => item.Go!.Transform.LocalPosition.Y));
        Assert.Equal("2", panel.mApplyListEndItem!.ApplyNum!.Text);
        // The end block hangs 125 below the last row, here at 4 - 125 = -121.
        Assert.Equal(4f - 125, panel.mApplyListEndGo!.Transform.LocalPosition.Y);
        Assert.Equal("2", panel.ApplyNumAlert!.Text);
        Assert.False(f.Shell.waitingServerPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void RecommendationsArrivingOnAnotherPage_LeaveThatPagesRows()
    {
        FriendPanel panel = Open(friends: 2, requests: 0);
        var late = new BriefPlayersProto();
        late.players.AddRange([Player(201), Player(202), Player(203)]);

        Drain(Received(S2C_SOCIAL_FRIEND_RECOMMEND_LIST, late));

        Assert.Equal([1, 2], panel.ItemsList.Select(item => item.ID));
        // The late reply is stored for its own page but builds nothing: the end block is missing
        // and the friend rows stay.
        Assert.Null(panel.mRecommendEndGo);
        Assert.Equal(3, panel.mRecommendPlayers!.players.Count);
    }

    [Fact]
    public void RecommendationsTab_KeepsTheShownRowsUntilItsReply_AndLeavingKeepsTheRowEntries()
    {
        FriendPanel panel = Open(friends: 2, requests: 0);

        f.TapOnScreen(Panel + "Tabs/item2");
        f.Host.RunFrame();

        Assert.Equal([C2S_SOCIAL_FRIEND_RECOMMEND_LIST], SentRequests.TakeQueued().Select(r => r.Type));
        // The tap just sends the request; the old rows give way when the reply is handled, so the
        // page is not blank in between.
        Assert.Equal([1, 2], panel.ItemsList.Select(item => item.ID));
        Assert.NotNull(f.FindOnScreen(Panel + "List/Rows/parent/1/Name"));

        var players = new BriefPlayersProto();
        players.players.AddRange([Player(201), Player(202), Player(203)]);
        Drain(Received(S2C_SOCIAL_FRIEND_RECOMMEND_LIST, players));
        f.Host.RunFrame();
        Assert.Equal([201, 202, 203], panel.ItemsList.Select(item => item.ID));
        Assert.Equal("P203", f.FindOnScreen(Panel + "List/Rows/parent/2/Name")!.GetComponent<Engine.UI.UILabel>()!.Text);

        f.Shell.FadeToUIState(UIState.MainState);
        f.Host.RunFrame();

        // Leaving clears mParent but not ItemsList, so a filled ItemsList does not mean that rows
        // are on the screen.
        Assert.Null(panel.mParent);
        Assert.Equal([201, 202, 203], panel.ItemsList.Select(item => item.ID));
    }

    [Fact]
    public void EmptyRecommendations_PutTheEndAtItsTop_AndARemovedFriendLeavesNoRow()
    {
        FriendPanel panel = Open(friends: 1, requests: 0);
        f.TapOnScreen(Panel + "Tabs/item2");
        Assert.Equal([C2S_SOCIAL_FRIEND_RECOMMEND_LIST], SentRequests.TakeQueued().Select(r => r.Type));
        Drain(Received(S2C_SOCIAL_FRIEND_RECOMMEND_LIST, new BriefPlayersProto()));
        // With no rows to hang below, the end block takes its top position, 171.
        Assert.Equal(171f, panel.mRecommendEndGo!.Transform.LocalPosition.Y);

        f.TapOnScreen(Panel + "Tabs/item1");
        f.Host.RunFrame();
        f.TapOnScreen(Panel + "List/Rows/parent/0/OperateBtn");
        // The row's button stores the player's id here; the removal then passes through RemoveBtn
        // and a confirmation before anything is sent.
        Assert.Equal(1, panel.mOperatePlayerID);
        f.TapOnScreen(Panel + "FriendOperate/RemoveBtn");
        f.Tap("UIMain/PopUpPanel/TwoButton/ConfirmBtn");
        Assert.Equal([C2S_SOCIAL_FRIEND_REMOVE], SentRequests.TakeQueued().Select(r => r.Type));
        // Two messages follow a removal: the reply to the request, with result 0, and a delete
        // notice that carries the friend's id as its value.
        Drain(Received(S2C_SOCIAL_FRIEND_REMOVE, new VariableValueProto { id = 1, value = 0 }),
            Received(S2C_SOCIAL_FRIEND_DELETE, new IntValueProto { value = 1 }));

        Assert.Empty(panel.ItemsList);
        Assert.False(panel.FriendOperate!.ActiveSelf);
        Assert.Equal("0/20", panel.FriendNum!.Text);
    }

    [Theory]
    [InlineData(23, "离线")]
    [InlineData(49, "离线2天")]
    public void OfflineLine_CountsWholeDays(int hoursAway, string key)
    {
        var player = new C_BriefPlayer { leaveTime = 0 };
        // leaveTime is 0, so the second argument is the time away in milliseconds. 49 hours are
        // 176,400,000 ms, two whole days and an hour, and show 2; 23 hours hold no whole day, so
        // the text has no number.
        Assert.Equal(key, FriendRowText.State(player, hoursAway * 3_600_000L));
    }

    /// <summary>
    /// The end block shares the rows' parent but has a name of its own, read here from the panel.
    /// The requests tab must have been opened first, or there is no block to ask.
    /// </summary>
    private string EndName() => f.Shell.theFriendPanel!.mApplyListEndGo!.Name;
}
