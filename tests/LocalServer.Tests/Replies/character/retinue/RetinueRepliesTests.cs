/*
 * Checks placing companions in formation slots and raising their rank, by calling RetinueReplies
 * on a hand-built player and decoding the frame it returns. The handlers change that player in
 * place, so the tests compare the reply with the player's own lists. No socket is involved, and a
 * new player is built for every test, so no result carries over.
 */
using morvik;

namespace Peers.Tests;

public sealed class RetinueRepliesTests
{
    /// <summary>
    /// Companions 1 and 2 stand in slots 0 and 1, and slot 2 is empty, which retinueId 0 expresses.
    /// List index and formationId agree here, and the assertions that index or list the formation
    /// rely on that.
    /// </summary>
    private static EnterGameCharProto Player()
    {
        var player = new EnterGameCharProto();
        player.retinues.Add(new RetinueProto { id = 1, rank = 1 });
        player.retinues.Add(new RetinueProto { id = 2, rank = 1 });
        player.retinueFormation.Add(new RetinueFormationProto { formationId = 0, retinueId = 1 });
        player.retinueFormation.Add(new RetinueFormationProto { formationId = 1, retinueId = 2 });
        player.retinueFormation.Add(new RetinueFormationProto { formationId = 2, retinueId = 0 });
        return player;
    }

    private static T Body<T>(PeerFrame frame)
        where T : class => ProtoModel.Codec.Decode<T>(frame.Body);

    [Fact]
    public void InBattle_IntoAnEmptySlot_PlacesTheCompanion()
    {
        EnterGameCharProto player = Player();
        player.retinues.Add(new RetinueProto { id = 3 });

        RetinueInBattleResponseProto reply = Body<RetinueInBattleResponseProto>(RetinueReplies.InBattle(player, new RetinueInBattleRequestProto { formation = 2, id = 3 }));

        Assert.Equal((0, 2, 3), (reply.result, reply.formation, reply.id));
        Assert.Equal(3, player.retinueFormation[2].retinueId);
    }

    /// <summary>
    /// Slot 0 holds 1 and slot 1 holds 2. Putting 2 into slot 0 sends 1 back to slot 1, so the
    /// formation reads 2, 1, 0 and the second pair in the reply names slot 1 with companion 1.
    /// </summary>
    [Fact]
    public void InBattle_ACompanionPlacedElsewhere_TradesPlaces()
    {
        EnterGameCharProto player = Player();

        RetinueInBattleResponseProto reply = Body<RetinueInBattleResponseProto>(RetinueReplies.InBattle(player, new RetinueInBattleRequestProto { formation = 0, id = 2 }));

        Assert.Equal((1, 1), (reply.secondFormation, reply.secondId));
        Assert.Equal([2, 1, 0], player.retinueFormation.Select(f => f.retinueId));
    }

    /// <summary>
    /// Companion 9 is not in the player's list, and slot 7 is beyond slots 0 to 2. Both cases must
    /// leave the formation untouched.
    /// </summary>
    [Theory]
    [InlineData(0, 9)]
    [InlineData(7, 1)]
    public void InBattle_ACompanionNotOwnedOrASlotThatIsNotThere_IsRefused(int formation, int id)
    {
        EnterGameCharProto player = Player();

        RetinueInBattleResponseProto reply = Body<RetinueInBattleResponseProto>(RetinueReplies.InBattle(player, new RetinueInBattleRequestProto { formation = formation, id = id }));

        Assert.Equal(RetinueReplies.Refused, reply.result);
        Assert.Equal([1, 2, 0], player.retinueFormation.Select(f => f.retinueId));
    }

    [Fact]
    public void RankUp_WithAnEmptyHole_IsRefused_AndTheRankStays()
    {
        EnterGameCharProto player = Player();

        RetinueRankUpResponseProto reply = Body<RetinueRankUpResponseProto>(RetinueReplies.RankUp(player, new RetinueRankUpRequestProto { id = 1, rank = 1, times = 1 }));

        Assert.Equal(RetinueReplies.Refused, reply.result);
        Assert.Equal(1, player.retinues[0].rank);
    }

    [Fact]
    public void RankUp_WithFullHoles_RaisesTheRankAndEmptiesTheHoles()
    {
        EnterGameCharProto player = Player();
        player.reborns = 5;
        // Fills holes 0 to RuneHoles - 1, since a rank-up is refused while the holes are empty. A
        // successful one consumes the runes, hence the empty list at the end.
        for (int hole = 0; hole < RetinueReplies.RuneHoles; hole++)
        {
            player.retinues[0].runes.Add(new IntIntProto { intValue1 = hole, intValue2 = 59002 });
        }

        RetinueRankUpResponseProto reply = Body<RetinueRankUpResponseProto>(RetinueReplies.RankUp(player, new RetinueRankUpRequestProto { id = 1, rank = 1, times = 1 }));

        Assert.Equal((0, 2), (reply.result, reply.rank));
        Assert.Empty(player.retinues[0].runes);
    }
}
