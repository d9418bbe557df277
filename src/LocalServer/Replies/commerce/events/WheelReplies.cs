using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The wheel of fortune: six sectors of diamonds and gold, a few draws for the player, and the
/// recharge total the whole server shares with its lucky players. A draw picks sectors with the
/// set's own seeded random, pays them and counts the draws down.
/// </summary>
public sealed class WheelReplies : IReplySet
{
    public const int MainID = 608;
    public const int Seed = 1610;
    public const int MostAtOnce = 10;

    private readonly Random random = ServerRandom.Seeded(Seed);
    private readonly List<ActivityItemProto> sectors =
        [Item(DiamondType, 10), Item(GoldType, 1_000), Item(DiamondType, 20), Item(GoldType, 5_000), Item(DiamondType, 50), Item(DiamondType, 100)];

    /// <summary>Draws the player has left.</summary>
    public int drawsLeft = 5;

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_DIAL_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_DIAL_INFO, Info(replies.Player))]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_DIAL_GET_REWARD, frame => Draw(replies.Player, Read<IntBoolProto>(frame)));
    }

    private ActivityDialProto Info(EnterGameCharProto player)
    {
        var items = new ActivityDialItemProto { id = 1, startTime = "", endTime = "", currentNum = drawsLeft, maxNum = drawsLeft, rechargeNum = player.totalRecharge };
        items.rewardList.AddRange(sectors);
        items.drawRewardList.AddRange(sectors);
        items.luckyRewardList.Add(Item(DiamondType, 1_000));
        var total = new ActivityDialTotalInfoProto { curTotalNum = 12_000, nextNeedTotalNum = 20_000 };
        total.luckyInfo.Add(new DialLuckyInfoProto { needTotalNum = 10_000, luckyPlayerName = "Aster", luckyRecharge = 648 });
        return new ActivityDialProto { mainId = MainID, items = items, totalInfo = total };
    }

    /// <summary>One draw, or as many as are left up to ten; each pays the sector it lands on.</summary>
    private List<PeerFrame> Draw(EnterGameCharProto player, IntBoolProto? request)
    {
        var response = new ActivityDialGetRewardResultProto { mainId = MainID, activityId = 1 };
        response.result = request == null ? Malformed : request.intValue != MainID ? ServerErrors.BadRequest : drawsLeft < 1 ? Refused : 0;
        if (response.result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_DIAL_DRAW, response)];
        }
        int draws = request!.boolValue ? Math.Min(drawsLeft, MostAtOnce) : 1;
        drawsLeft -= draws;
        response.reward = Reward([.. Enumerable.Range(0, draws).Select(_ => sectors[random.Next(sectors.Count)]).Select(sector => Line(sector.type, (int)sector.dNum))]);
        response.newRewardList.AddRange(sectors);
        return
        [
            .. Grant(player, response.reward),
            ReplyRegistry.Frame(ProtoMsgDefine.S2C_DIAL_DRAW, response),
            ReplyRegistry.Frame(ProtoMsgDefine.S2C_DIAL_REMAINTIMES_CHANGE, new IntValueProto { value = drawsLeft }),
        ];
    }
}
