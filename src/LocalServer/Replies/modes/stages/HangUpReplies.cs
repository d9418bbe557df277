using morvik;

namespace Peers;

/// <summary>
/// The hang-up rewards' answers from the server's copy of the player: taking the gathered bag
/// (the local server gathers nothing of its own, so the bag it hands over is empty; a double or
/// triple claim costs 2 or 10 diamonds, and as much again per full 10 minutes since the last
/// claim, and needs VIP 8 or 10) and choosing the hang-up talent page.
/// </summary>
public sealed class HangUpReplies : IReplySet
{
    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_HANGUP_RECEIVE, frame => Receive(replies.Player, Decode<IntValueProto>(frame).value, replies.Clock.Now));
        replies.On(ProtoMsgDefine.C2S_SetHangUpTalentPage, frame => [TalentPage(replies.Player, Decode<IntValueProto>(frame).value)]);
    }

    /// <summary>A claim's diamond price: its lowest price for each full 10 minutes since the last claim, and once more.</summary>
    public static long Price(int claimKind, long lastClaim, long now) => LowestPrice(claimKind) * ((Math.Max(0, now - lastClaim) / TenMinutes) + 1);

    /// <summary>The lowest price of a claim kind: the cost before the first full 10 minutes.</summary>
    public static int LowestPrice(int claimKind) => claimKind switch
    {
        2 => 2,
        3 => 10,
        _ => 0,
    };

    /// <summary>The VIP level a claim kind needs.</summary>
    public static int VIPNeeded(int claimKind) => claimKind switch
    {
        2 => 8,
        3 => 10,
        _ => 0,
    };

    private const long TenMinutes = 600_000;

    private static List<PeerFrame> Receive(EnterGameCharProto player, int claimKind, long now)
    {
        NormalStageHangupProto hangUp = player.stagehangup ??= new NormalStageHangupProto { lastCalcucationTime = now };
        long price = Price(claimKind, hangUp.lastCalcucationTime, now);
        int result = claimKind is < 1 or > 3 ? ServerErrors.BadRequest
            : player.viplevel < VIPNeeded(claimKind) ? ServerErrors.Locked
            : player.diamond < price ? ServerErrors.DiamondsShort
            : 0;
        List<PeerFrame> frames = [];
        if (result == 0)
        {
            if (price > 0)
            {
                frames.Add(PlayerWallet.SpendDiamonds(player, (int)price));
            }
            // The bag is handed over: the gains count again from now.
            hangUp.lastCalcucationTime = now;
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_HANGUP_RECEIVE, new HangupBagReceiveProto { result = result }));
        return frames;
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
