using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The first-charge reward: once a player has made its first charge, one claim pays the reward;
/// before the charge, or a second time, the claim is refused. The reward is what the pop-up
/// advertises in its two cells: the first-charge hero's fragments and the first-charge gift box.
/// </summary>
public sealed class FirstChargeReplies : IReplySet
{
    /// <summary>The reward's lines as the pop-up's cells show them: kind, item id, count.</summary>
    public static readonly IReadOnlyList<(int Kind, int ItemID, int Count)> Reward =
    [
        ((int)REWARD_ITEM_TYPE.EquipmentCrack, SampleData.SampleTables.FirstChargeFragment, 300),
        ((int)REWARD_ITEM_TYPE.GiftBox, SampleData.SampleTables.PreviewGiftBox, 1),
    ];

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
        List<PeerFrame> frames = [];
        foreach ((int kind, int id, int count) in Reward)
        {
            answer.rewardItem.Add(new ItemProto { type = kind, id = id, num = count });
            // Into the bag as the item table types it.
            frames.Add(PlayerWallet.Change(player, id, count));
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_FIRSTRECHARGE_REWARD, answer));
        return frames;
    }
}
