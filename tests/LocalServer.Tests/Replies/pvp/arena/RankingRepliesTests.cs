/*
 * Requests the activity ranking for a player with a set power and level, and checks the player's
 * own entry, its line in the list and the order of the scores.
 */
using morvik;

namespace Peers.Tests;

/// <summary>The ranking activity's answer of the local server, ranking its own player among the scripted ones.</summary>
public sealed class RankingRepliesTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    private ActivityRankProto Ranking() =>
        probe.Answer<ActivityRankProto, IntValueProto>(ProtoMsgDefine.C2S_ACTIVITY_GET_RANK_INFO, new IntValueProto { value = RankingReplies.MainID }, ProtoMsgDefine.S2C_ACTIVITY_GET_RANK_INFO);

    /// <summary>
    /// With no recorded power the score comes from the level at 10,000 a level: level 1 gives
    /// 10,000 and level 10 gives 100,000. A recorded 300,000 is shown unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10_000d, 3)]
    [InlineData(0, 10, 100_000d, 2)]
    [InlineData(300_000, 10, 300_000d, 1)]
    public void ThePlayersOwnEntry_CarriesThePowerTheServerFightsWith_AndStandsInItsPlace(double recorded, int level, double shown, int place)
    {
        probe.Player.battlePower = recorded;
        probe.Player.lv = level;

        ActivityRankProto page = Ranking();

        Assert.Equal((shown, place), (page.playerRankInfo!.score, page.playerRankInfo.rank));
        // Places count from 1 and the list from 0.
        Assert.Equal(probe.Player.cid, page.rankDetail[place - 1].playerId);
        Assert.Equal(page.rankDetail.Select(entry => entry.score).OrderDescending(), page.rankDetail.Select(entry => entry.score));
    }
}
