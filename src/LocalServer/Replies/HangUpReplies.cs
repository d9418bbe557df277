using morvik;

namespace Peers;

/// <summary>
/// The hang-up rewards' answers from the server's copy of the player: taking the gathered bag
/// (the local server gathers nothing of its own, so the bag it hands over is empty; a double or
/// triple claim charges its lowest price, 2 or 10 diamonds) and choosing the hang-up talent page.
/// </summary>
public sealed class HangUpReplies : IReplySet
{
    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_HANGUP_RECEIVE, frame => [Receive(replies.Player, Decode<IntValueProto>(frame).value)]);
        replies.On(ProtoMsgDefine.C2S_SetHangUpTalentPage, frame => [TalentPage(replies.Player, Decode<IntValueProto>(frame).value)]);
    }

    /// <summary>The lowest price of a claim kind: the cost before the first full 10 minutes.</summary>
    public static int LowestPrice(int claimKind) => claimKind switch
    {
        2 => 2,
        3 => 10,
        _ => 0,
    };

    private static PeerFrame Receive(EnterGameCharProto player, int claimKind)
    {
        var reply = new HangupBagReceiveProto { result = StageSelectReplies.Refused };
        int price = LowestPrice(claimKind);
        if (claimKind is >= 1 and <= 3 && player.diamond >= price)
        {
            player.diamond -= price;
            reply.result = 0;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_HANGUP_RECEIVE, reply);
    }

    private static PeerFrame TalentPage(EnterGameCharProto player, int page)
    {
        bool valid = page is 1 or 2;
        if (valid)
        {
            player.hangupTalentPage = page;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SETHANGUPTALENTPAGE_RESULT, new IntIntProto
        {
            intValue1 = valid ? 0 : StageSelectReplies.Refused, intValue2 = player.hangupTalentPage,
        });
    }

    private static T Decode<T>(PeerFrame frame)
        where T : class => ProtoModel.Codec.Decode<T>(frame.Body);
}
