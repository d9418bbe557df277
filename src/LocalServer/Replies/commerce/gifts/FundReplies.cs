using morvik;

namespace Peers;

/// <summary>
/// The growth funds: three rungs per fund, reached at player levels 1, 5 and 10. The free part of
/// a reached rung is claimable at once, the fund part once the fund is bought (a settled order of
/// goods 20005 to 20007). A claim pays every claimable rung of the fund in diamonds.
/// </summary>
public sealed class FundReplies : IReplySet
{
    public const int FreeDiamonds = 20;
    public const int FundDiamonds = 100;
    public const int StoneID = 22;
    private static readonly int[] RungLevels = [1, 5, 10];

    private readonly HashSet<int> bought = [];
    private readonly HashSet<(int Type, int Rung, int Part)> claimed = [];
    private readonly object gate = new();

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_FUNDGROW_GET_INFO, _ => [Info(replies.Player)]);
        replies.On(ProtoMsgDefine.C2S_FUNDGROW_GET_REWARD, frame => Claim(replies.Player, ProtoModel.Codec.Decode<FundGrowGetRewardRequestProto>(frame.Body).type));
    }

    /// <summary>The store settled a fund: its fund parts open, and the client is told so.</summary>
    public PeerFrame Bought(int type)
    {
        lock (gate)
        {
            bought.Add(type);
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_FUNDGROW_BUY, new BuyFundGrowResponseProto { type = type });
    }

    private PeerFrame Info(EnterGameCharProto player)
    {
        var info = new FundGrowInfoProto();
        lock (gate)
        {
            for (int type = 1; type <= 3; type++)
            {
                for (int rung = 0; rung < RungLevels.Length; rung++)
                {
                    info.list.Add(new FundGrowListProto
                    {
                        id = (type * 10) + rung, type = type, desc = "等级达到" + RungLevels[rung],
                        rewardInfo1 = Diamonds(FreeDiamonds), rewardInfo2 = Reward(FundDiamonds, StoneID),
                        state1 = State(player, type, rung, 1), state2 = State(player, type, rung, 2), isBuy = bought.Contains(type) ? 1 : 0,
                    });
                }
            }
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_FUNDGROW_GET_INFO, info);
    }

    private List<PeerFrame> Claim(EnterGameCharProto player, int type)
    {
        var pushes = new List<PeerFrame>();
        var reward = new RewardProto();
        lock (gate)
        {
            for (int rung = 0; rung < RungLevels.Length; rung++)
            {
                for (int part = 1; part <= 2; part++)
                {
                    if (State(player, type, rung, part) == 1)
                    {
                        claimed.Add((type, rung, part));
                        int amount = part == 1 ? FreeDiamonds : FundDiamonds;
                        reward.items.Add(RewardLines.Reward((int)REWARD_ITEM_TYPE.Crystal, (int)REWARD_ITEM_TYPE.Crystal, amount));
                        PlayerLedger.Grant(player, (int)REWARD_ITEM_TYPE.Crystal, (int)REWARD_ITEM_TYPE.Crystal, amount, pushes);
                        if (part == 2)
                        {
                            reward.items.Add(RewardLines.Reward((int)REWARD_ITEM_TYPE.RefreshStone, StoneID, 1));
                            PlayerLedger.Grant(player, (int)REWARD_ITEM_TYPE.RefreshStone, StoneID, 1, pushes);
                        }
                    }
                }
            }
        }
        pushes.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_FUNDGROW_GET_REWARD,
            new FundGrowGetRewardResponseProto { result = reward.items.Count == 0 ? 1 : 0, type = type, reward = reward }));
        return pushes;
    }

    // 0 not reached (or the fund part not bought), 1 claimable, 2 claimed.
    private int State(EnterGameCharProto player, int type, int rung, int part)
    {
        if (claimed.Contains((type, rung, part)))
        {
            return 2;
        }
        bool open = part == 1 || bought.Contains(type);
        return open && player.lv >= RungLevels[rung] ? 1 : 0;
    }

    private static RewardProto Diamonds(int amount) => new() { items = { RewardLines.Reward((int)REWARD_ITEM_TYPE.Crystal, (int)REWARD_ITEM_TYPE.Crystal, amount) } };

    private static RewardProto Reward(int diamonds, int stoneID)
    {
        RewardProto reward = Diamonds(diamonds);
        reward.items.Add(RewardLines.Reward((int)REWARD_ITEM_TYPE.RefreshStone, stoneID, 1));
        return reward;
    }
}
