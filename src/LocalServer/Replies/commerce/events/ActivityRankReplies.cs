using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The activities' ranking request, answered per activity id by the activity that ranks by it (the
/// hero draw, the lottery); an id no activity ranks by is refused with an empty list.
/// </summary>
public sealed class ActivityRankReplies : IReplySet
{
    public void Register(ReplyRegistry replies) =>
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_RANK_INFO, frame => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_RANK_INFO, Ranking(replies, Read<IntValueProto>(frame)))]);

    private static ActivityRankResponseProto Ranking(ReplyRegistry replies, IntValueProto? request)
    {
        if (request == null)
        {
            return new ActivityRankResponseProto { result = Malformed };
        }
        IActivityRanking? ranked = replies.Sets.OfType<IActivityRanking>().FirstOrDefault(set => set.ActivityID == request.value);
        return ranked?.Ranking(replies.Player) ?? new ActivityRankResponseProto { result = ServerErrors.BadRequest, tabId = request.value };
    }
}
