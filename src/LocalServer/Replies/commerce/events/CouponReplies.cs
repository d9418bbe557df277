/*
 * Answers a redeem request with one result frame, preceded by the payment frames when the code is
 * accepted. The used state lives in this object, so it lasts as long as the instance.
 */
using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>Redeem codes: one code pays diamonds once per player; any other code is refused as unknown, the same code again as used.</summary>
public sealed class CouponReplies : IReplySet
{
    public const string SampleCode = "LOCALGIFT2026";
    public const int DiamondsGiven = 100;

    private bool redeemed;

    public void Register(ReplyRegistry replies) =>
        replies.On(ProtoMsgDefine.C2S_COUPON_GET_REWARD, frame => Redeem(replies.Player, Read<StringValueProto>(frame)));

    private List<PeerFrame> Redeem(EnterGameCharProto player, StringValueProto? request)
    {
        // The null test must come first because the later ones read request.value. A wrong code is
        // reported as unknown even after the right one was redeemed.
        int refusal = request == null ? Malformed : request.value != SampleCode ? ServerErrors.CouponUnknown : redeemed ? ServerErrors.CouponUsed : 0;
        if (refusal != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_COUPON_REWARD, new CouponRewardProto { result = refusal })];
        }
        // Set only once nothing can be refused, so a failed attempt does not use up the code.
        redeemed = true;
        RewardProto reward = Reward(Line(DiamondType, DiamondsGiven));
        return [.. Grant(player, reward), ReplyRegistry.Frame(ProtoMsgDefine.S2C_COUPON_REWARD, new CouponRewardProto { result = 0, reward = reward })];
    }
}
