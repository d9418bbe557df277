using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The monthly sign-in card on the server's player: seven days of diamonds, day 3 with a VIP
/// double from VIP 1. A claim signs the next day once a day, or takes a due VIP double; the
/// login snapshot carries the card as it stands.
/// </summary>
public sealed class SignInReplies : IReplySet
{
    public const int Days = 7;
    public const int VipDay = 3;

    public static int DiamondsOf(int day) => 50 * day;

    public void Register(ReplyRegistry replies)
    {
        ContSignProto card = replies.Player.contSign ??= new ContSignProto();
        if (card.detail.Count == 0)
        {
            card.signMonth = 1;
            // Signed last on the day before the login: the first day is due.
            card.lastSignDay = Today - 1;
            for (int day = 1; day <= Days; day++)
            {
                var entry = new ContSignDetailProto { day = day, viplevel = day == VipDay ? 1 : 0 };
                entry.reward.Add(Line(DiamondType, DiamondsOf(day)));
                card.detail.Add(entry);
            }
        }
        replies.On(ProtoMsgDefine.C2S_CONTSIGN_SIGN, frame => Sign(replies.Player, Read<IntValueProto>(frame), replies.Clock.Day));
    }

    /// <summary>A claim on the server's day <paramref name="today"/>.</summary>
    private static List<PeerFrame> Sign(EnterGameCharProto player, IntValueProto? request, int today)
    {
        ContSignProto card = player.contSign!;
        ContSignDetailProto? day = card.detail.Find(d => d.day == request?.value);
        bool signsNextDay = day is { isGotten: 0 } && day.day == card.signNum + 1 && card.lastSignDay < today;
        bool takesVipDouble = day is { isGotten: 1, viplevel: > 0 } && player.viplevel >= day.viplevel;
        if (request == null || day == null || !(signsNextDay || takesVipDouble))
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_CONTSIGN_SIGN, new ContSignResponseProto { result = request == null ? Malformed : Refused, lastSignDay = card.lastSignDay, signNum = card.signNum })];
        }
        if (signsNextDay)
        {
            day.isGotten = 1;
            card.signNum += 1;
            card.lastSignDay = today;
        }
        else
        {
            day.isGotten = 2;
        }
        var response = new ContSignResponseProto { result = 0, lastSignDay = card.lastSignDay, signNum = card.signNum, isGotten = day.isGotten };
        response.reward.AddRange(day.reward);
        return [.. Grant(player, Reward([.. day.reward])), ReplyRegistry.Frame(ProtoMsgDefine.S2C_CONTSIGN_SIGN, response)];
    }
}
