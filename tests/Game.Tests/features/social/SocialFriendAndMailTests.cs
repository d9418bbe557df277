/*
 * Feeds server messages into the client through Drain and checks what they leave behind in
 * GameData.Instance, the shell, the message box and the wait overlay. The constructor installs a
 * new relation with two pending requests, 11 and 12, and since xUnit builds a new instance for
 * each test case, a removal in one case cannot reach the next. Where one Drain call takes several
 * messages, their order matters: the expected lists are what remains after applying them one after
 * another.
 */
using Engine;
using morvik;

namespace Game.Tests.Features.Social;

/// <summary>Friend, mail, marquee and chat handlers.</summary>
public sealed class SocialFriendAndMailTests : SocialDispatchTest
{
    public SocialFriendAndMailTests()
    {
        // Relation must be in place before the two Add calls, because Requests reads through it.
        GameData.Instance.Relation = new C_Relation { friends = new C_BriefPlayers(), beFriendRequests = new C_BriefPlayers() };
        Requests.players.Add(new C_BriefPlayer { id = 11 });
        Requests.players.Add(new C_BriefPlayer { id = 12 });
    }

    /// <summary>
    /// Looks the list up again on each use, so it follows whichever Relation is installed at that
    /// moment.
    /// </summary>
    private static C_BriefPlayers Requests => GameData.Instance.Relation!.beFriendRequests!;

    /// <summary>
    /// A value of 0 means the answer was taken, so 11 goes and 12 stays; a value of 2 keeps both.
    /// Accept and reject follow the same rule.
    /// </summary>
    [Theory]
    [InlineData(ProtoMsgDefine.S2C_SOCIAL_FRIEND_ACCEPT, 0, new[] { 12 })]
    [InlineData(ProtoMsgDefine.S2C_SOCIAL_FRIEND_ACCEPT, 2, new[] { 11, 12 })]
    [InlineData(ProtoMsgDefine.S2C_SOCIAL_FRIEND_REJECT, 0, new[] { 12 })]
    [InlineData(ProtoMsgDefine.S2C_SOCIAL_FRIEND_REJECT, 2, new[] { 11, 12 })]
    public void RequestAnswer_RemovesTheRequestOnlyOnSuccess(int id, int result, int[] left)
    {
        Drain(Received(id, new VariableValueProto { id = 11, value = result }));

        Assert.Equal(left, Requests.players.Select(p => p.id));
    }

    [Fact]
    public void FriendPushes_AddAndDeleteFriendsAndRequests()
    {
        // Adding 21 and 22 and then deleting 21 leaves 22, which shows that the delete goes by id
        // and does not just drop the newest entry. Request 13 lands behind 11 and 12.
        Drain(
            Received(ProtoMsgDefine.S2C_SOCIAL_FRIEND_ADDED, new BriefPlayerProto { id = 21 }),
            Received(ProtoMsgDefine.S2C_SOCIAL_FRIEND_ADDED, new BriefPlayerProto { id = 22 }),
            Received(ProtoMsgDefine.S2C_SOCIAL_FRIEND_DELETE, new IntValueProto { value = 21 }),
            Received(ProtoMsgDefine.S2C_SOCIAL_FRIEND_GET_REQ, new BriefPlayerProto { id = 13 }));

        Assert.Equal([22], GameData.Instance.Relation!.friends!.players.Select(p => p.id));
        Assert.Equal([11, 12, 13], Requests.players.Select(p => p.id));
    }

    [Theory]
    [InlineData(0, "邀请已发送")]
    [InlineData(2, "钻石不足")]
    public void FriendRequestReply_ShowsOneBox_EvenWithoutTheFriendScreen(int result, string text)
    {
        // Only the template is registered and the current state is the guild screen, so the panel
        // found below was loaded by the reply itself, and it has to stay hidden.
        Ui.RegisterPanelTemplate("SmallPanel/FriendPanel");
        Shell.recentUIState = UIState.GuildState;

        Drain(Received(ProtoMsgDefine.S2C_SOCIAL_FRIEND_SEND_REQ, new IntValueProto { value = result }));

        Assert.Equal(text, BoxText);
        Assert.False(WaitOverlay.GameObject.ActiveSelf);
        FriendPanel loaded = Assert.IsType<FriendPanel>(Shell.theFriendPanel);
        Assert.False(loaded.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void MailNumChange_KeepsOnlyTheUnreadSystemMails()
    {
        // The three counts differ, so a stored 3 can only come from unreadSystemNum.
        Drain(Received(ProtoMsgDefine.S2C_MAIL_NUM_CHANGE, new MailNumProto { totalNum = 9, unreadNum = 5, unreadSystemNum = 3 }));

        Assert.Equal(3, GameData.Instance.unreadMailNum);
    }

    [Fact]
    public void MailList_OpensTheMailBoxWithTheList()
    {
        Drain(Received(ProtoMsgDefine.S2C_MAIL_LIST, new MailListProto { typeGroup = 2 }));

        Assert.Equal(UIState.MailBoxState, Shell.RecentUISTate);
        Assert.Equal(2, Shell.theMailBoxPanel!.mailList!.TypeGroup);
        Assert.False(WaitOverlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void OpenAll_FloatsEveryReward_AndAFailureShowsTheErrorText()
    {
        var opened = new OneKeyOpenMaisProto();
        opened.rewards.Add(new ActivityItemProto { id = 8, num = 100, type = 8 });
        opened.rewards.Add(new ActivityItemProto { id = 24, num = 5, type = 24 });

        // The second reply has result 1 and no rewards. It raises the error box, while the queue
        // still holds just 8 and 24 from the first.
        Drain(Received(ProtoMsgDefine.S2C_MAIL_OPEN_ALL, opened), Received(ProtoMsgDefine.S2C_MAIL_OPEN_ALL, new OneKeyOpenMaisProto { result = 1 }));

        Assert.Equal([8, 24], AttributeChangeManager.attributeChangeSingleLineQueue.Select(line => line.itemCache!.ItemID));
        Assert.Equal("参数错误", BoxText);
    }

    [Fact]
    public void Broadcasts_ReplaceAddOnce_AndARemovedOneLeavesTheQueue()
    {
        var world = new WorldBroadcastProto();
        world.broadcasts.Add(new BroadcastProto { id = 1 });
        // Entry 99 proves the replacement. The list goes from 99 to 1, then 1 and 2, stays so on
        // the repeated add, and ends as 2 once 1 is removed.
        GameData.Instance.broadCastList.Add(new C_Broadcast { BroadcastID = 99 });

        Drain(
            Received(ProtoMsgDefine.S2C_BROADCAST, world),
            Received(ProtoMsgDefine.S2C_BROADCAST_ADD, new BroadcastProto { id = 2 }),
            Received(ProtoMsgDefine.S2C_BROADCAST_ADD, new BroadcastProto { id = 2 }),
            Received(ProtoMsgDefine.S2C_BROADCAST_REMOVE, new IntValueProto { value = 1 }));

        Assert.Equal([2], GameData.Instance.broadCastList.Select(b => b.BroadcastID));
        Assert.Equal([1], GameData.Instance.broadCastRemoveIDList);
    }

    [Fact]
    public void ChatResult_AddsTheOwnLineOnlyWhenTaken_AndLogsAMissingChatScreen()
    {
        // The line waiting for the server's verdict. The refusal with result 2 must not file it
        // and result 0 must, so exactly one line ends up in the tab. Tab ids start at 1 and list
        // indexes at 0, hence index 0 for tab 1.
        GameData.Instance.playerSendChat = new C_ReceiveChatContentResponse { tabId = 1, content = "hi", sendTime = 5 };
        using var cap = Log.Capture();

        Drain(
            Received(ProtoMsgDefine.S2C_SEND_CHAT, new SendChatResponseProto { result = 2 }),
            Received(ProtoMsgDefine.S2C_SEND_CHAT, new SendChatResponseProto { result = 0 }));

        Assert.Equal("hi", Assert.Single(GameData.Instance.chatContentList![0]).content);
        Assert.True(cap.Contains(LogLevel.Error, "聊天界面突然消失！！！"));
    }

    [Fact]
    public void NewChat_FilesTheLineInItsTab()
    {
        // Tab 2 is index 1 in both the content list and the unread counters.
        Drain(Received(ProtoMsgDefine.S2C_NEW_CHAT, new ChatProto { tabId = 2, playerName = "B", content = "yo", sendTime = 9 }));

        Assert.Equal("yo", Assert.Single(GameData.Instance.chatContentList![1]).content);
        Assert.Equal(1, GameData.Instance.chatUnReadNumList[1]);
    }

    [Theory]
    [InlineData(ProtoMsgDefine.S2C_SOCIAL_COMRADE_ENTERED)]
    [InlineData(ProtoMsgDefine.S2C_SOCIAL_FRIEND_ENTERED)]
    [InlineData(ProtoMsgDefine.S2C_MAIL_SEND)]
    public void DroppedPushes_ChangeNothing(int id)
    {
        // The value 11 matches a pending request, so a handler that took it for an answer would
        // shrink the list. The overlay must also stay up, unlike after the mail list reply.
        Drain(Received(id, new IntValueProto { value = 11 }));

        Assert.Equal(2, Requests.players.Count);
        Assert.True(WaitOverlay.GameObject.ActiveSelf);
    }
}
