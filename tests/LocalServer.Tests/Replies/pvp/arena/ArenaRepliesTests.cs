/*
 * Asks the local server for arena opponents, the ladder, the arena store and extra challenges, and
 * compares the answers with the player record. Current, Refresh and Ranking each send one request,
 * while Player is the server's own record, so writing to it sets the stage for the next answer.
 * The ladder holds twenty rivals; the player joins it only once isBattleFirst is false, and then
 * takes the line of its rank. Shown opponents are drawn once and kept until a refresh.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>The arena's answers of the local server, asked over a real socket and computed from its own player.</summary>
public sealed class ArenaRepliesTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    private EnterGameCharProto Player => probe.Player;

    private List<OpponentProto> Current() =>
        probe.Answer<CurrentOpponentResponseProto, IntValueProto>(ProtoMsgDefine.C2S_CURRENT_OPPONENT, new IntValueProto(), ProtoMsgDefine.S2C_CURRENT_OPPONENT).opponentProto;

    private RefreshOpponentResponseProto Refresh() =>
        probe.Answer<RefreshOpponentResponseProto, IntValueProto>(ProtoMsgDefine.C2S_REFRESH_OPPONENT, new IntValueProto(), ProtoMsgDefine.S2C_REFRESH_OPPONENT);

    /// <summary>
    /// Rank type 2 asks for the arena ladder.
    /// </summary>
    private RankListResponseProto Ranking() =>
        probe.Answer<RankListResponseProto, RankListRequestProto>(ProtoMsgDefine.C2S_RANKLIST, new RankListRequestProto { rankType = 2 }, ProtoMsgDefine.S2C_RANKLIST);

    [Fact]
    public void AFreshPlayer_StandsBehindTheLadder_NotRanked_AndSeesFiveOpponentsOfTheTenPlacesBefore()
    {
        // Twenty rivals fill the ladder, so a newcomer stands at 21, and isBattleFirst marks that
        // it has not fought yet.
        Assert.Equal((21, true), (Player.arena!.rank, Player.arena.isBattleFirst));
        Assert.Equal(SampleTables.ArenaChallengesPerDay, Player.challenges.Single(counter => counter.id == 2).totalTimes);

        List<OpponentProto> shown = Current();

        Assert.Equal(ArenaReplies.OpponentsShown, shown.Count);
        // The ten places before 21 are 11 to 20.
        Assert.All(shown, opponent => Assert.InRange(opponent.rank, 11, 20));
        Assert.Equal(shown.Count, shown.Select(opponent => opponent.id).Distinct().Count());
        // Every opponent brings a line-up but the lowest, a newcomer who fights alone.
        Assert.All(shown, opponent => Assert.Equal(opponent.name == SampleTables.ArenaRivals[^1].Name, opponent.retinueInfo.Count == 0));
        // The same opponents until a refresh.
        Assert.Equal(shown.Select(o => o.id), Current().Select(o => o.id));
    }

    [Fact]
    public void Refresh_DrawsAgain_CountsTheDay_AndIsRefusedPastItsAllowance()
    {
        List<int> first = [.. Current().Select(o => o.id)];
        var draws = new List<List<int>>();
        // Starts at 1 so that i equals the number of refreshes used, as the reply counts them.
        for (int i = 1; i <= SampleTables.ArenaRefreshesPerDay; i++)
        {
            RefreshOpponentResponseProto reply = Refresh();
            Assert.Equal((0, i, SampleTables.ArenaRefreshesPerDay), (reply.result, reply.alreadyFreshTimes, reply.totalFreshTimes));
            draws.Add([.. reply.opponentProto.Select(o => o.id)]);
        }
        // One draw may happen to repeat the first, so it is enough that any of them differs in
        // content or order.
        Assert.Contains(draws, draw => !draw.SequenceEqual(first));
        Assert.Equal(draws[^1], Player.arena!.opponents.Select(o => o.id));

        RefreshOpponentResponseProto refused = Refresh();
        Assert.Equal(ServerErrors.AtTheMost, refused.result);
        // The refusal carries no opponents, but the last draw stays on the record and can still be
        // challenged.
        Assert.Empty(refused.opponentProto);
        Assert.Equal(draws[^1], Player.arena.opponents.Select(o => o.id));
    }

    /// <summary>
    /// Rank 1 has nobody before it and draws from the ten places after, 2 to 11. Rank 4 has just
    /// three places before it, so the expected count drops to 3.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 })]
    [InlineData(4, new[] { 1, 2, 3 })]
    public void Opponents_ComeFromThePlacesBeforeThePlayer_OrAfterTheFirst(int rank, int[] places)
    {
        // Both values have to be in place before Current is called, since the draw it makes is
        // then kept.
        Player.arena!.rank = rank;
        Player.arena.isBattleFirst = false;

        List<OpponentProto> shown = Current();

        Assert.Equal(Math.Min(ArenaReplies.OpponentsShown, places.Length), shown.Count);
        Assert.All(shown, opponent => Assert.Contains(opponent.rank, places));
    }

    [Fact]
    public void RankList_IsTheLadderWithBandRewards_AndTakesThePlayerInAtItsRankAfterItsFirstFight()
    {
        RankListResponseProto before = Ranking();
        Assert.Equal(Enumerable.Range(1, 20), before.detail.Select(line => line.rank));
        // Before its first fight the player is left out, even though its record already holds a
        // rank.
        Assert.DoesNotContain(before.detail, line => line.playerId == Player.cid);
        RewardProto top = before.detail[0].item!;
        // The reward of the first place, with its items compared in order.
        Assert.Equal([(11, 300), (9, 30)], top.items.Select(item => (item.type, item.num)));

        // The player fought and now stands third: the rivals from the third on move one place down.
        Player.arena!.isBattleFirst = false;
        Player.arena.rank = 3;
        RankListResponseProto after = Ranking();

        // One line more than before, and still without gaps or doubled ranks.
        Assert.Equal(Enumerable.Range(1, 21), after.detail.Select(line => line.rank));
        Assert.Equal(Player.cid, after.detail[2].playerId);
        // Index 3 is rank 4: the rival who stood third has been pushed down by the player.
        Assert.Equal(("Corvin", 4), (after.detail[3].playerName, after.detail[3].rank));
        // Rival ids follow the ladder upwards from FirstRivalID, so the third rival has an offset
        // of 2.
        Assert.Equal(ArenaReplies.FirstRivalID + 2, after.detail[3].playerId);
    }

    [Fact]
    public void AFightsSwapOfThePlayerAndTheBeatenOpponent_IsTheLadderOfTheNextAnswers()
    {
        // The best placed of the shown opponents, somewhere between 11 and 20 for a fresh player.
        OpponentProto beaten = Current().OrderBy(o => o.rank).First();
        int taken = beaten.rank;

        // What the fight's answer does to the server's records: the two ranks change places.
        (Player.arena!.rank, Player.arena.opponents.Single(o => o.id == beaten.id).rank) = (taken, Player.arena.rank);
        // Without this the player would be missing from the ladder, which would then lack the
        // place it took.
        Player.arena.isBattleFirst = false;

        RankListResponseProto list = Ranking();
        Assert.Equal(Enumerable.Range(1, 21), list.detail.Select(line => line.rank));
        Assert.Equal(Player.cid, list.detail[taken - 1].playerId);
        // Index 20 is rank 21, the place the player held before the swap.
        Assert.Equal(beaten.id, list.detail[20].playerId);
        // Everyone else kept their place.
        Assert.Equal(Enumerable.Range(0, taken - 1).Select(i => ArenaReplies.FirstRivalID + i), list.detail.Take(taken - 1).Select(line => line.playerId));
        // The opponents shown must agree with the ladder: whoever is shown at rank n is also the
        // ladder's line n.
        Assert.All(Current(), opponent => Assert.Equal(list.detail[opponent.rank - 1].playerId, opponent.id));
    }

    [Fact]
    public void ArenaStore_SellsForArenaTokens_OneGoodInThreeForDiamonds_AndRefusesWhenTheyFallShort()
    {
        StoreRefreshResponseProto store = probe.Answer<StoreRefreshResponseProto, StoreRefreshRequestProto>(
            ProtoMsgDefine.C2S_SECRETSTORE_REFRESH, new StoreRefreshRequestProto { storeId = 1, isFirst = 1, refreshType = 1 }, ProtoMsgDefine.S2C_SECRETSTORE_REFRESH_ITEM);
        // The purchases below show what the cost types mean: 1 takes diamonds and 4 takes arena
        // tokens.
        Assert.Equal([1, 4, 4, 1, 4, 4], store.item.Select(good => good.costType));
        RefreshItemProto forTokens = store.item[1];
        // Five more than the price, so exactly 5 tokens should remain.
        Player.arenaToken = (int)forTokens.cost + 5;

        // Asked for all frames, because the new token balance arrives in a frame of its own beside
        // the reply.
        List<PeerFrame> frames = probe.Ask(ProtoMsgDefine.C2S_SECRETSTORE_BUY_ITEM, new StoreBuyItemRequestProto { storeId = 1, id = forTokens.id }, ProtoMsgDefine.S2C_SECRETSTORE_BUY);

        Assert.Equal(0, ReplyProbe.Body<StoreBuyItemResponseProto>(frames[^1]).result);
        Assert.Equal(5, Player.arenaToken);
        Assert.Equal(5, ReplyProbe.Body<ArenaTokenChangeProto>(frames.Single(f => f.Id == ProtoMsgDefine.S2C_ARENAATOKEN)).arenaToken);

        // The third good also costs tokens, and the 5 left do not cover it; the refusal takes
        // nothing.
        StoreBuyItemResponseProto refused = probe.Answer<StoreBuyItemResponseProto, StoreBuyItemRequestProto>(
            ProtoMsgDefine.C2S_SECRETSTORE_BUY_ITEM, new StoreBuyItemRequestProto { storeId = 1, id = store.item[2].id }, ProtoMsgDefine.S2C_SECRETSTORE_BUY);
        Assert.Equal(ShopReplies.TokensShort, refused.result);
        Assert.Equal(5, Player.arenaToken);

        int diamonds = Player.diamond;
        StoreBuyItemResponseProto forDiamonds = probe.Answer<StoreBuyItemResponseProto, StoreBuyItemRequestProto>(
            ProtoMsgDefine.C2S_SECRETSTORE_BUY_ITEM, new StoreBuyItemRequestProto { storeId = 1, id = store.item[0].id }, ProtoMsgDefine.S2C_SECRETSTORE_BUY);
        // The first good is paid in diamonds, so the token balance stays at 5.
        Assert.Equal((0, diamonds - store.item[0].cost, 5), (forDiamonds.result, (long)Player.diamond, Player.arenaToken));
    }

    [Fact]
    public void BuyingAChallenge_GivesBackAUsedOne_ForDiamonds_WithinTheDaysPurchases()
    {
        ChallengeInfoProto counter = Player.challenges.Single(entry => entry.id == 2);
        // battleTimes counts the challenges used, so this is a day with none left.
        counter.battleTimes = SampleTables.ArenaChallengesPerDay;
        int diamonds = Player.diamond;

        BuyTimesResponseProto bought = probe.Answer<BuyTimesResponseProto, BuyTimesRequestProto>(
            ProtoMsgDefine.C2S_BUY_TIMES, new BuyTimesRequestProto { type = 2, cnt = 1 }, ProtoMsgDefine.S2C_BUY_TIMES);

        // Buying lowers the used count by one instead of raising the total.
        Assert.Equal((0, SampleTables.ArenaChallengesPerDay - 1, 1), (bought.result, bought.battleTimes, bought.buyTimes));
        Assert.Equal(diamonds - ModePurchases.PurchaseDiamonds, Player.diamond);
        BuyTimesResponseProto again = probe.Answer<BuyTimesResponseProto, BuyTimesRequestProto>(
            ProtoMsgDefine.C2S_BUY_TIMES, new BuyTimesRequestProto { type = 2, cnt = 1 }, ProtoMsgDefine.S2C_BUY_TIMES);
        // The day allows one such purchase here, so the second is refused.
        Assert.Equal(ServerErrors.AtTheMost, again.result);
    }
}
