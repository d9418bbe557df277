/*
 * Checks the line-up answer and the ranking by calling the reply methods directly, with no client
 * connected. The constructor builds a registry around a player and adds three reply sets;
 * SetFormation then works on that player, while Ranking is asked of the registered
 * PeakArenaReplies.
 */
using morvik;

namespace Peers.Tests;

/// <summary>The local server's peak line-up rules and its peak ranking.</summary>
public sealed class PeakRepliesTests : IDisposable
{
    private readonly ScriptedGameServer server = new();
    private readonly ReplyRegistry replies;

    public PeakRepliesTests()
    {
        replies = new ReplyRegistry(server, LocalServerReplies.Player());
        replies.Register(new RetinueReplies());
        replies.Register(new PeakFormationReplies());
        replies.Register(new PeakArenaReplies());
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A companion's position in ids becomes its place, and 0 leaves the place empty: { 2, 1, 0,
    /// ... } puts companion 2 on place 0 and companion 1 on place 1.
    /// </summary>
    private static ArenaFormationChangeRequestProto LineUp(params int[] ids)
    {
        var request = new ArenaFormationChangeRequestProto();
        request.retinueFormation.AddRange(ids.Select((id, place) => new RetinueFormationProto { formationId = place, retinueId = id }));
        return request;
    }

    [Theory]
    [InlineData(new[] { 2, 1, 0, 0, 0, 0, 3, 0, 0, 0, 0 }, 0)]
    // Six on the formation places.
    [InlineData(new[] { 1, 2, 3, 1, 1, 1, 0, 0, 0, 0, 0 }, PeakFormationReplies.Refused)]
    // One companion on two places.
    [InlineData(new[] { 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0 }, PeakFormationReplies.Refused)]
    // A companion the player does not own.
    [InlineData(new[] { 1, 0, 0, 0, 0, 0, 9, 0, 0, 0, 0 }, PeakFormationReplies.Refused)]
    // Not all eleven places.
    [InlineData(new[] { 1, 2 }, PeakFormationReplies.Refused)]
    public void LineUp_IsTakenWholeOnlyWhenEveryPlaceIsValid(int[] ids, int result)
    {
        var reply = ReplyRegistry.Decode<ArenaFormationChangeResponseProto>(PeakFormationReplies.SetFormation(replies.Player, LineUp(ids)));

        Assert.Equal(result, reply.result);
        int[] stored = [.. replies.Player.extraProto!.peak!.formation.OrderBy(p => p.intValue1).Select(p => p.intValue2)];
        // A refused line-up leaves the starting one stored, companion 1 on place 0, and the reply
        // carries what is stored, not what was asked.
        Assert.Equal(result == 0 ? ids : [1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], stored);
        Assert.Equal(stored, reply.retinueFormation.OrderBy(p => p.formationId).Select(p => p.retinueId));
    }

    [Fact]
    public void Ranking_PutsThePlayersOwnLineFirst_ThenEveryLineByPoints()
    {
        var list = ReplyRegistry.Decode<RankListResponseProto>(replies.SetOf<PeakArenaReplies>().Ranking());

        Assert.Equal(PeakArenaReplies.PeakRank, list.rankType);
        Assert.Equal((replies.Player.cid, 4), (list.detail[0].playerId, list.detail[0].rank));
        // The player stands twice, once in front and once among the ranked lines. Those are the
        // rivals plus the player, so the front line is taken off the count.
        Assert.Equal(PeakArenaReplies.Rivals.Length + 1, list.detail.Count - 1);
        Assert.Equal(list.detail.Skip(1).Select(d => d.damage).OrderByDescending(d => d), list.detail.Skip(1).Select(d => d.damage));
    }
}
