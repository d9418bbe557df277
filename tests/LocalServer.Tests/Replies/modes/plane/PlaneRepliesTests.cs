/*
 * Tests the plane's rules by calling PlaneReplies directly, without a server or probe, and
 * decoding the frames it returns. Each test makes its own instance, which remembers the vote, the
 * player's land and the SP spent. A vote must come first, because moves are refused until then.
 * Lands are numbered x + y * 50, which is how the targets are worked out.
 */
using morvik;
using SampleData;
using Testing;

namespace Peers.Tests;

/// <summary>The local server's plane: the vote opens the map, moves go to a side neighbour with a land and spend SP.</summary>
public sealed class PlaneRepliesTests
{
    private static PVEMoveResponseProto Move(PlaneReplies plane, int target) => SentRequests.Decode<PVEMoveResponseProto>(plane.Move(target));

    [Fact]
    public void Enter_ShowsTheVoteUntilThePlayerVoted_ThenTheMapWithTheVotedWeight()
    {
        EnterGameCharProto player = LocalServerReplies.Player();
        var plane = new PlaneReplies();
        Assert.Equal(ProtoMsgDefine.S2C_PLANES_ENTER, plane.Enter(player).Id);
        // The target is a side neighbour that would be accepted after the vote, so the missing
        // vote alone causes this refusal.
        Assert.Equal(ServerErrors.BadRequest, Move(plane, PlaneReplies.StartLand + 1).result);

        List<PeerFrame> voted = plane.VoteFor(player, 2);
        // A second vote, for another plane, must change nothing. It is answered with a single
        // frame, in which the weight still lies on the second plane: 3, 6 + voteValue, 9.
        List<PeerFrame> again = plane.VoteFor(player, 1);

        Assert.Equal([ProtoMsgDefine.S2C_PLANES_VOTE, ProtoMsgDefine.S2C_PLANES_REFRESH_VOTE], voted.Select(f => f.Id));
        PlanesVoteProto vote = SentRequests.Decode<PlanesVoteProto>(Assert.Single(again));
        Assert.True(vote.haveVoted);
        Assert.Equal([3, 6 + vote.voteValue, 9], vote.planes.Select(p => p.votes));
        PeerFrame map = plane.Enter(player);
        Assert.Equal(ProtoMsgDefine.S2C_PLANES_ENTER_MAPS, map.Id);
        EnterPlanesPVEProto lands = SentRequests.Decode<EnterPlanesPVEProto>(map);
        // The lake's nine cells are missing.
        Assert.Equal((SampleTables.PlaneMapWidth * SampleTables.PlaneMapHeight) - 9, lands.planesMapsInfo!.map.Sum(m => m.land.Count));
        Assert.Equal(PlaneReplies.StartLand, lands.baseInfo!.landId);
    }

    /// <summary>
    /// With 50 lands to a row, +1 is the next land in the row and -50 the same column one row
    /// before. +2 is two steps away and +51 is diagonal, so both are refused, as are -1 and 2500,
    /// which would open a row 50.
    /// </summary>
    [Theory]
    [InlineData(PlaneReplies.StartLand + 1, 0)]
    [InlineData(PlaneReplies.StartLand - 50, 0)]
    [InlineData(PlaneReplies.StartLand + 2, ServerErrors.BadRequest)]
    [InlineData(PlaneReplies.StartLand + 51, ServerErrors.BadRequest)]
    [InlineData(-1, ServerErrors.BadRequest)]
    [InlineData(2500, ServerErrors.BadRequest)]
    public void Move_GoesOnlyToASideNeighbour(int target, int result)
    {
        var plane = new PlaneReplies();
        plane.VoteFor(LocalServerReplies.Player(), 1);

        PVEMoveResponseProto answer = Move(plane, target);

        Assert.Equal(result, answer.result);
        // An accepted move must name the target as the new land. For a refused one landInfo may be
        // null, which compares as unequal, but it must not name the target.
        Assert.Equal(result == 0, answer.landInfo?.id == target);
    }

    [Fact]
    public void Move_IntoTheLake_IsRefused_AndTheSPOfADayRunsOut()
    {
        var plane = new PlaneReplies();
        plane.VoteFor(LocalServerReplies.Player(), 1);
        // Along row 2 to the lake's edge at (9, 2): cell (10, 2) has no land.
        for (int x = 3; x <= 9; x++)
        {
            // Land (3, 2) is 3 + 100 = 103, and the walk goes on one step at a time to 109.
            Assert.Equal(0, Move(plane, x + (2 * 50)).result);
        }
        Assert.Equal(ServerErrors.BadRequest, Move(plane, 10 + (2 * 50)).result);

        // Steps back and forth between (8, 2) and (9, 2), two lands known to exist, so that only
        // the lack of SP can stop the moves. The loop ends at the first refusal, and the code
        // checked after it confirms the cause.
        PVEMoveResponseProto last = Move(plane, 8 + (2 * 50));
        while (last.result == 0)
        {
            last = Move(plane, (last.landInfo!.id % 50 == 8 ? 9 : 8) + (2 * 50));
        }

        Assert.Equal(ServerErrors.AtTheMost, last.result);
        Assert.True(last.sp <= SampleTables.PlaneSPPerDay);
    }
}
