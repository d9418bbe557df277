using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The chat: a world line costs the player 100 diamonds (the local player has no trumpets), a
/// guild line is free; a taken line is answered by another player in the same channel. Only the
/// world and guild channels exist.
/// </summary>
public sealed class ChatReplies : IReplySet
{
    private const int Refused = 1;
    private ReplyRegistry? registry;

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        replies.On(ProtoMsgDefine.C2S_SEND_CHAT, frame => Send(ProtoModel.Codec.Decode<ChatProto>(frame.Body)));
    }

    private IEnumerable<PeerFrame> Send(ChatProto line)
    {
        EnterGameCharProto player = registry!.Player;
        bool world = line.tabId == 1;
        bool guild = line.tabId == 2;
        if (!(world || guild) || string.IsNullOrEmpty(line.content) || (world && player.diamond < SampleTables.WorldLineDiamonds)
            || (guild && GuildHall.Of(player).GuildOf(player) == null))
        {
            yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SEND_CHAT, new SendChatResponseProto { result = Refused });
            yield break;
        }
        if (world)
        {
            player.diamond -= SampleTables.WorldLineDiamonds;
            yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_HUMAN_DIAMOND_CHANGE, new IntValueProto { value = player.diamond });
        }
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SEND_CHAT, new SendChatResponseProto());
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_NEW_CHAT, new ChatProto
        {
            tabId = line.tabId, playerId = SampleTables.ChatFriendID, playerName = SampleTables.ChatFriendName,
            content = SampleTables.ChatFriendLine, sendTime = line.sendTime + 1,
        });
    }
}
