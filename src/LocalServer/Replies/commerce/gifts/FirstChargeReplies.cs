using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The first-charge reward: once a player has made its first charge, one claim pays the reward;
/// before the charge, or a second time, the claim is refused.
/// </summary>
public sealed class FirstChargeReplies : IReplySet
{
    public const int DiamondsGiven = 300;
    public const int GoldGiven = 20_000;

    public void Register(ReplyRegistry replies) =>
        replies.On(ProtoMsgDefine.C2S_FIRSTRECHARGE_REWARD, _ => Claim(replies.Player));

    private static List<PeerFrame> Claim(EnterGameCharProto player)
    {
        if (!player.getVipFirst || player.getVipFirstReward)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_FIRSTRECHARGE_REWARD, new FirstRewardProto { result = Refused })];
        }
        player.getVipFirstReward = true;
        var answer = new FirstRewardProto { result = 0 };
        answer.rewardItem.Add(new ItemProto { type = DiamondType, id = DiamondType, num = DiamondsGiven });
        answer.rewardItem.Add(new ItemProto { type = GoldType, id = GoldType, num = GoldGiven });
        return [.. Grant(player, Reward(Line(DiamondType, DiamondsGiven), Line(GoldType, GoldGiven))), ReplyRegistry.Frame(ProtoMsgDefine.S2C_FIRSTRECHARGE_REWARD, answer)];
    }
}
