/*
 * Runs the chat screen as a player would: it opens from the function menu, text is typed and sent
 * by tapping, and server replies are fed in through Received and Drain. Outgoing messages are read
 * from the request queue, which the constructor empties first. Tab 1 is the world channel and tab
 * 2 the guild; the player is ID 7, and ID 9 stands for somebody else. Questions and refusals
 * appear in the shared pop-up box, which must be closed before the chat is used again.
 */
using morvik;
using Game.Tests.Net.Dispatch;
using Testing;
using Testing.Screens;
using static ProtoMsgDefine;

namespace Game.Tests.Features.Social;

/// <summary>
/// The chat screen opened from the function menu: what a world line costs, the own line shown
/// once the server takes it, lines of the other channel counted unread, and the name tap.
/// </summary>
public sealed class ChatTests : DispatchTest
{
    private const string Chat = "ChatPanel/";
    private readonly ScreenFixture f;

    public ChatTests()
    {
        f = ScreenFixture.MainScene();
        f.Player.ID = 7;
        f.Player.Name = "Me";
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    private ChatPanel OpenChat()
    {
        // The chat button is in the function menu, so the menu has to be opened first.
        f.Tap("UIMain/NavBar/MoreBtn");
        f.Tap("UIMain/FunctionMenu/ChatBtn");
        return f.Shell.theChatPanel!;
    }

    private void Write(ChatPanel chat, string text)
    {
        chat.theInput!.Value = text;
        f.TapOnScreen(Chat + "InputRoot/SendBtn");
    }

    private string Box => f.Shell.thePopUpPanel!.contentLabel!.Text;

    /// <summary>
    /// ActiveSelf ignores the parents, so the box itself is checked too: a two-button root may stay
    /// on inside a closed box.
    /// </summary>
    private bool TwoButtonBox => f.Shell.thePopUpPanel!.twoButtonRoot!.ActiveSelf && f.Shell.thePopUpPanel.GameObject.ActiveSelf;

    /// <summary>
    /// The rows sit on both sides of the price: 99 diamonds are refused, while 100 are enough to be
    /// asked. The guild row has neither trumpets nor diamonds and still sends.
    /// </summary>
    public static TheoryData<bool, int, int, LSInfo?> WorldLineCases => new()
    {
        // guild channel, trumpets, diamonds, box text (null: sent at once)
        { false, 1, 0, null },
        { false, 0, 99, LSInfo.您的喇叭和钻石都不够了_不能发言了 },
        { false, 0, 100, LSInfo.您的喇叭不足_是否使用100钻石购买喇叭并发言 },
        { true, 0, 0, null },
    };

    [Theory]
    [MemberData(nameof(WorldLineCases))]
    public void Send_WorldCostsATrumpetOrAskedDiamonds_GuildIsFree(bool guild, int trumpets, int diamonds, LSInfo? box)
    {
        f.Player.Diamond = diamonds;
        if (trumpets > 0)
        {
            f.Player.Items ??= new C_Items();
            f.Player.Items.Items.Add(new C_Item { ItemID = ChatPanel.TrumpetItemID, Num = trumpets });
        }
        ChatPanel chat = OpenChat();
        if (guild)
        {
            f.TapOnScreen(Chat + "Tabs/GuildBtn");
        }

        Write(chat, "hello");

        int[] sent = [.. SentRequests.TakeQueued().Select(m => m.Type)];
        if (box == null)
        {
            Assert.Equal([C2S_SEND_CHAT], sent);
            Assert.Equal(guild ? 2 : 1, f.Data.playerSendChat!.tabId);
            return;
        }
        // Neither the refusal nor the question may send anything by itself.
        Assert.Empty(sent);
        Assert.Equal(LSCManager.GetLS(box.Value), Box);
        // Only the question has two buttons; confirming it sends the line. The refusal row ends
        // here.
        if (TwoButtonBox)
        {
            f.Tap("UIMain/PopUpPanel/TwoButton/ConfirmBtn");
            Assert.Equal([C2S_SEND_CHAT], SentRequests.TakeQueued().Select(m => m.Type));
        }
    }

    [Fact]
    public void OwnLine_ShowsOnlyOnceTaken_OtherChannelLinesCountUnread()
    {
        f.Player.Diamond = 0;
        ChatPanel chat = OpenChat();
        f.TapOnScreen(Chat + "Tabs/GuildBtn");
        Write(chat, "refused");
        // Result 1 is a refusal; the default 0 further down means the line was taken.
        Drain(Received(S2C_SEND_CHAT, new SendChatResponseProto { result = 1 }));
        Assert.Null(f.FindOnScreen(Chat + "Content/Lines/Line0"));
        // The refusal shows in the modal message box, closed before the next line is written.
        f.Tap("UIMain/PopUpPanel/OneButton/CloseBtn");
        Assert.False(chat.theInput!.IsSelected);

        Write(chat, "taken");
        // All three arrive in one drain: the own guild line is taken, a world line comes in for
        // the hidden tab, and a guild line has send time -5. Lines stand in order of time, so
        // "early" comes above the own line although it arrived later.
        Drain(Received(S2C_SEND_CHAT, new SendChatResponseProto()),
            Received(S2C_NEW_CHAT, new ChatProto { tabId = 1, playerId = 9, playerName = "Aria", content = "hi", sendTime = 1 }),
            Received(S2C_NEW_CHAT, new ChatProto { tabId = 2, playerId = 9, playerName = "Aria", content = "early", sendTime = -5 }));

        // Rows come from a pool, so only the active ones are lines on screen.
        var lines = chat.contentPool.Where(row => row.ActiveSelf).Select(row => row.GetComponent<ChatDetail>()!.contentLabel!.Text).ToList();
        Assert.Equal(2, lines.Count);
        Assert.EndsWith("Aria[-]：early", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("Me[-]：taken", lines[1], StringComparison.Ordinal);
        // Unread counts are held by tab number less one, so the world line of tab 1 counts at
        // index 0.
        Assert.Equal(1, f.Data.chatUnReadNumList[0]);
        Assert.True(f.Data.chatUnReadNumList.Skip(1).All(count => count == 0));
        Assert.True(chat.SAMList[0]!.GameObject.ActiveSelf);
        Assert.False(chat.SAMList[1]!.GameObject.ActiveSelf);
        Assert.Equal("", chat.theInput!.Value);
        // The taken line gives the emptied input the keyboard focus.
        Assert.True(chat.theInput.IsSelected);
    }

    [Fact]
    public void NewestLine_IsScrolledTo_OneFrameAfterTheLinesAreFilled()
    {
        ChatPanel chat = OpenChat();
        f.Host.RunFrame();
        float before = chat.contentPanel!.Transform.LocalPosition.Y;

        // More lines than the list shows at once.
        Drain([.. Enumerable.Range(1, 40).Select(i => Received(S2C_NEW_CHAT, new ChatProto { tabId = 1, playerId = 9, playerName = "Aria", content = "line " + i, sendTime = i }))]);
        chat.ApplyInfo();

        // Right after the fill the list has not moved yet; the scroll comes with the next frame,
        // so code that reads the position must wait for it.
        Assert.Equal(before, chat.contentPanel.Transform.LocalPosition.Y);
        f.Host.RunFrame();
        Assert.NotEqual(before, chat.contentPanel.Transform.LocalPosition.Y);
    }

    [Fact]
    public void NameTap_OwnNameRefuses_AnotherAsksThenSendsAFriendRequest()
    {
        ChatPanel chat = OpenChat();
        // The rising send times fix the order: the own line is Line0 and Aria's is Line1.
        Drain(Received(S2C_NEW_CHAT, new ChatProto { tabId = 1, playerId = 7, playerName = "Me", content = "a", sendTime = 1 }),
            Received(S2C_NEW_CHAT, new ChatProto { tabId = 1, playerId = 9, playerName = "Aria", content = "b", sendTime = 2 }));

        f.TapOnScreen(Chat + "Content/Lines/Line0/Name");
        Assert.Equal(LSCManager.GetLS(LSInfo.你不能向自己申请好友), Box);
        f.Tap("UIMain/PopUpPanel/OneButton/CloseBtn");

        f.TapOnScreen(Chat + "Content/Lines/Line1/Name");
        Assert.Equal(LSCManager.GetLS(LSInfo.向该玩家发送好友申请), Box);
        f.Tap("UIMain/PopUpPanel/TwoButton/ConfirmBtn");
        // The queue is read only here, so the single request also shows that the tap on the own
        // name sent nothing.
        Assert.Equal([C2S_SOCIAL_FRIEND_SEND_REQ], SentRequests.TakeQueued().Select(m => m.Type));
    }
}
