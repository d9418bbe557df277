using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The growth funds: the stage fund's rungs are reached by the stage, the reborn fund's by reborns
/// and the peak fund's by the player's level (<see cref="SampleTables.FundRungs"/>). The free part of
/// a reached rung is claimable at once, the fund part once the fund is bought (a settled order of
/// goods 20005 to 20007). A claim pays every claimable rung of the fund in diamonds.
/// </summary>
public sealed class FundReplies : IReplySet
{
    /// <summary>The free diamonds of the stage fund's first rung, which a new player reaches at once.</summary>
    public static int FreeDiamonds => SampleTables.FundRungs[0].Free;

    public const int StoneID = 22;

    private readonly HashSet<int> bought = [];
    private readonly HashSet<(int Rung, int Part)> claimed = [];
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
            for (int rung = 0; rung < SampleTables.FundRungs.Length; rung++)
            {
                var row = SampleTables.FundRungs[rung];
                info.list.Add(new FundGrowListProto
                {
                    id = (row.Type * 10) + rung, type = row.Type, desc = row.Text,
                    rewardInfo1 = Diamonds(row.Free), rewardInfo2 = Reward(row.Fund, StoneID),
                    state1 = State(player, rung, 1), state2 = State(player, rung, 2), isBuy = bought.Contains(row.Type) ? 1 : 0,
                });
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
            for (int rung = 0; rung < SampleTables.FundRungs.Length; rung++)
            {
                if (SampleTables.FundRungs[rung].Type != type)
                {
                    continue;
                }
                for (int part = 1; part <= 2; part++)
                {
                    if (State(player, rung, part) == 1)
                    {
                        claimed.Add((rung, part));
                        int amount = part == 1 ? SampleTables.FundRungs[rung].Free : SampleTables.FundRungs[rung].Fund;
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
    private int State(EnterGameCharProto player, int rung, int part)
    {
        if (claimed.Contains((rung, part)))
        {
            return 2;
        }
        var row = SampleTables.FundRungs[rung];
        bool open = part == 1 || bought.Contains(row.Type);
        return open && Reached(player, row.Type) >= row.Target ? 1 : 0;
    }

    /// <summary>How far the player stands on a fund's measure: stages, reborns or levels.</summary>
    private static int Reached(EnterGameCharProto player, int type) => type switch
    {
        SampleTables.StageFund => StageReached(player),
        SampleTables.RebornFund => player.reborns,
        _ => player.lv,
    };

    // Past the first rank every stage rung is behind the player.
    private static int StageReached(EnterGameCharProto player) =>
        player.normalstage?.openedStageDetail is not { } opened ? 0 : opened.rankId > 1 ? int.MaxValue : opened.smallStageId;

    private static RewardProto Diamonds(int amount) => new() { items = { RewardLines.Reward((int)REWARD_ITEM_TYPE.Crystal, (int)REWARD_ITEM_TYPE.Crystal, amount) } };

    private static RewardProto Reward(int diamonds, int stoneID)
    {
        RewardProto reward = Diamonds(diamonds);
        reward.items.Add(RewardLines.Reward((int)REWARD_ITEM_TYPE.RefreshStone, stoneID, 1));
        return reward;
    }
}
