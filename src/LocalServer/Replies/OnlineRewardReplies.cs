using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The new-player welcome reward: offered to a character that has not played its first
/// tutorial, once; the local player has played it, so it is never offered to it unless a test
/// gives the server a new character.
/// </summary>
public sealed class OnlineRewardReplies : IReplySet
{
    public const int FirstTutorial = 1;
    public const int DiamondsGiven = 200;

    private bool taken;

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_NEW_USER_REWARD_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_NEW_USER_REWARD_INFO, new NewUserRewardProto { isNew = IsNew(replies.Player), reward = Welcome() })]);
        replies.On(ProtoMsgDefine.C2S_NEW_USER_REWARD_GET, _ => Take(replies.Player));
    }

    private bool IsNew(EnterGameCharProto player) => !taken && player.guide?.values.Contains(FirstTutorial) != true;

    private List<PeerFrame> Take(EnterGameCharProto player)
    {
        if (!IsNew(player))
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_NEW_USER_REWARD_GET, new NewUserRewardGetProto { result = Refused })];
        }
        taken = true;
        RewardProto reward = Welcome();
        return [.. Grant(player, reward), ReplyRegistry.Frame(ProtoMsgDefine.S2C_NEW_USER_REWARD_GET, new NewUserRewardGetProto { result = 0, isNew = false, reward = reward })];
    }

    private static RewardProto Welcome() => Reward(Line(DiamondType, DiamondsGiven), Line(GoldType, 5000));
}
