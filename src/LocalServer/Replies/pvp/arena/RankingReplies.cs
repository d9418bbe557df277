using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The ranking activity: the local player ranked by battle power among a few scripted players,
/// and the reward tiers by place. The player's power is the one the server's fights use, so its
/// own entry is never the empty 0 of a copy that records none. The page only reads it.
/// </summary>
public sealed class RankingReplies : IReplySet
{
    public const int MainID = 609;

    private static readonly (string Name, double Score)[] Others = [("Aster", 250_000), ("Borin", 40_000), ("Cato", 900)];

    public void Register(ReplyRegistry replies) =>
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_GET_RANK_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_GET_RANK_INFO, Ranking(replies.Player))]);

    private static ActivityRankProto Ranking(EnterGameCharProto player)
    {
        var page = new ActivityRankProto { mainId = MainID, items = new ActivityRankItemProto { id = 1, startTime = "", endTime = "", rankType = "战斗力" } };
        List<(int ID, string Name, double Score)> entries = [(player.cid, player.name ?? "", TeamFight.PlayerPower(player)), .. Others.Select((other, i) => (100 + i, other.Name, other.Score))];
        entries.Sort((a, b) => b.Score.CompareTo(a.Score));
        for (int i = 0; i < entries.Count; i++)
        {
            var detail = new ActivityRankDetailProto { rank = i + 1, playerId = entries[i].ID, playerName = entries[i].Name, score = entries[i].Score, scoreBig = "" };
            page.rankDetail.Add(detail);
            if (entries[i].ID == player.cid)
            {
                page.playerRankInfo = detail;
            }
        }
        page.rewards.Add(Tier(1, 1_000));
        page.rewards.Add(Tier(3, 500));
        page.rewards.Add(Tier(10, 100));
        return page;
    }

    private static ActivityRankRewardsProto Tier(int lastPlace, int diamonds)
    {
        var tier = new ActivityRankRewardsProto { rank = lastPlace };
        tier.reward.Add(Item(DiamondType, diamonds));
        return tier;
    }
}
