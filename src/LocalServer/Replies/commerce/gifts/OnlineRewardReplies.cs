using morvik;

namespace Peers;

/// <summary>
/// The new-player welcome reward: offered at every start of the main screen until the character
/// claims it, once. The server alone decides; a character that has claimed it (the veteran) is
/// never offered it again.
/// </summary>
public sealed class OnlineRewardReplies : IReplySet
{
    /// <summary>The welcome: chest keys and mystery potions, bag items.</summary>
    public static readonly IReadOnlyList<(int ItemID, int Count)> Welcome = [(6, 2), (7, 3)];

    /// <summary>Whether the character has claimed its welcome reward.</summary>
    public bool Taken { get; set; }

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_NEW_USER_REWARD_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_NEW_USER_REWARD_INFO, new NewUserRewardProto { isNew = !Taken, reward = Reward() })]);
        replies.On(ProtoMsgDefine.C2S_NEW_USER_REWARD_GET, _ => Take(replies.Player));
    }

    private List<PeerFrame> Take(EnterGameCharProto player)
    {
        // Each press of the get button sends a claim: only the first is paid.
        if (Taken)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_NEW_USER_REWARD_GET, new NewUserRewardGetProto { result = CommerceLedger.Refused })];
        }
        Taken = true;
        List<PeerFrame> frames = [.. Welcome.Select(line => PlayerWallet.Change(player, line.ItemID, line.Count, Consumable))];
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_NEW_USER_REWARD_GET, new NewUserRewardGetProto { result = 0, isNew = false, reward = Reward() }));
        return frames;
    }

    private const int Consumable = (int)REWARD_ITEM_TYPE.ConsumeItem;

    private static RewardProto Reward() => CommerceLedger.Reward([.. Welcome.Select(line => RewardLines.Reward(Consumable, line.ItemID, line.Count))]);
}
