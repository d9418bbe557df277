/*
 * Covers four mining features on the local server: digging, the dig reset, the back-yard mines and
 * the mystery cave. Private helpers send the messages, and the tests assert on replies, wallet
 * counts and the player's own mining records. Costs are checked by giving the player an exact or
 * known amount first and reading what remains. Several tests first ask for something too early to
 * see the refusal, then meet the condition and ask again, so their steps cannot be reordered.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>Digging, its reset, the back-yard mines and the mystery cave, asked of the local game server.</summary>
public sealed class MiningRepliesTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    /// <summary>
    /// Gives back the whole answer, whose last frame is the reply; DigReply is the short form for
    /// tests that need only that frame.
    /// </summary>
    private List<PeerFrame> Dig(int times) =>
        probe.Ask(ProtoMsgDefine.C2S_MINER_REQUEST, new MineRequestProto { mineTimes = times }, ProtoMsgDefine.S2C_MINER_RESPONSE);

    private MineResponseProto DigReply(int times) => ReplyProbe.Body<MineResponseProto>(Dig(times)[^1]);

    [Fact]
    public void FreeDigs_FindTheirItemsAndMoveTheOreOn_ThenGoldIsNeeded()
    {
        // An empty purse proves that the day's digs are free: if any of them cost gold, the
        // request would be refused.
        probe.Player.gold = 0;

        List<PeerFrame> answer = Dig(SampleTables.FreeDigsPerDay);

        MineResponseProto dug = ReplyProbe.Body<MineResponseProto>(answer[^1]);
        Assert.Equal((0, SampleTables.FreeDigsPerDay, 2, 0), (dug.result, dug.accumulateTimes, dug.level, dug.mineTimes));
        Assert.Equal(SampleTables.FreeDigsPerDay, dug.detail.Count);
        // Each dig lists its own finds and may hold other items, so only DigItem is summed, over
        // all digs. The total can equal the wallet only because a new player owns none of it.
        int found = dug.detail.Sum(dig => dig.items.Where(item => item.id == SampleTables.DigItem).Sum(item => item.num));
        Assert.Equal(found, PlayerWallet.Count(probe.Player, SampleTables.DigItem));
        Assert.Equal(ServerErrors.ItemsShort, DigReply(1).result);

        // The gold falls from 250 to 150, so a dig beyond the free ones costs 100. Missing gold is
        // reported with the same ItemsShort as missing items.
        probe.Player.gold = 250;
        Assert.Equal(0, DigReply(1).result);
        Assert.Equal(150, probe.Player.gold);
    }

    [Fact]
    public void Reset_UsesABoughtResetOrATicket_AndIsRefusedWithoutEither()
    {
        // The two refusals differ: before any dig there is nothing to reset, which is a bad
        // request, while after one dig only the means to pay is missing.
        MineResetAnswer(ServerErrors.BadRequest);
        Dig(1);
        MineResetAnswer(ServerErrors.ItemsShort);

        BuyTimesResponseProto bought = probe.Answer<BuyTimesResponseProto, BuyTimesRequestProto>(ProtoMsgDefine.C2S_BUY_TIMES,
            new BuyTimesRequestProto { type = ModePurchases.MineReset, cnt = 1 }, ProtoMsgDefine.S2C_BUY_TIMES);
        Assert.Equal((0, 1), (bought.result, bought.buyTimes));
        Assert.Equal(1, MineResetAnswer(0).battleTimes);
        Assert.Equal(0, probe.Player.miner!.totalTimes);

        // A reset is refused when nothing has been dug since the last one, so this dig must come
        // before the ticket is tried.
        Dig(1);
        PlayerWallet.Change(probe.Player, MiningReplies.ResetTicket, 1);
        // Resets paid by purchase and by ticket share one counter, which goes from 1 to 2. The
        // ticket is used up.
        Assert.Equal(2, MineResetAnswer(0).battleTimes);
        Assert.Equal(0, PlayerWallet.Count(probe.Player, MiningReplies.ResetTicket));
    }

    /// <summary>
    /// Sends the reset, checks its result code and hands the reply back, so that a caller can go on
    /// to check the count.
    /// </summary>
    private ResetMinerResponseProto MineResetAnswer(int result)
    {
        ResetMinerResponseProto reply = probe.Answer<ResetMinerResponseProto, IntValueProto>(ProtoMsgDefine.C2S_RESET_MINER, new IntValueProto(), ProtoMsgDefine.S2C_MINER_MANULRESET);
        Assert.Equal(result, reply.result);
        return reply;
    }

    [Fact]
    public void BackYardMine_IsBuiltForTheItemsItsLevelAsks_AndProducesNothingYet()
    {
        // The first visit already lists a mine for each back-yard type, all at level 0, which
        // means not yet built.
        BackyardMineProto entered = probe.Answer<BackyardMineProto, IntValueProto>(ProtoMsgDefine.C2S_ENTER_BACKYARDMINE, new IntValueProto(), ProtoMsgDefine.S2C_ENTER_BACKYARDMINE);
        Assert.Equal(MiningReplies.BackYardTypes.Length, entered.backyardMineDetail.Count);
        Assert.All(entered.backyardMineDetail, mine => Assert.Equal(0, mine.level));

        Assert.Equal(ServerErrors.ItemsShort, Upgrade(1).result);
        // Gives exactly the price of level 1, so the wallet must be at 0 after building; any other
        // charge would show.
        PlayerWallet.Change(probe.Player, SampleTables.DigItem, SampleTables.MineBuildItems(1));
        BackyardMineUpgradeResponseProto built = Upgrade(1);
        Assert.Equal((0, 1), (built.result, built.backyardMineDetail!.level));
        Assert.Equal(0, PlayerWallet.Count(probe.Player, SampleTables.DigItem));
        // There is no mine 99, and that is a bad request, unlike the ItemsShort of a mine that
        // exists but cannot be paid for.
        Assert.Equal(ServerErrors.BadRequest, Upgrade(99).result);

        BackyardMineShowRewardProto shown = probe.Answer<BackyardMineShowRewardProto, IntValueProto>(ProtoMsgDefine.C2S_SHOW_BACKYARDMINE_REWARD, new IntValueProto(), ProtoMsgDefine.S2C_SHOW_BACKYARDMINE_REWARD);
        // The mine was built a moment ago and the first collection time has not come, so the
        // preview is empty and the claim is refused.
        Assert.Empty(shown.items);
        Assert.Equal(LocalServerReplies.LoginTime + 600000, shown.nextGetMineTime);
        Assert.Equal(ServerErrors.AtTheMost, probe.Answer<BackyardMineGetRewardProto, IntValueProto>(ProtoMsgDefine.C2S_GET_BACKYARD_REWARD, new IntValueProto(), ProtoMsgDefine.S2C_GET_BACKYARDMINE_REWARD).result);
    }

    private BackyardMineUpgradeResponseProto Upgrade(int mine) =>
        probe.Answer<BackyardMineUpgradeResponseProto, IntValueProto>(ProtoMsgDefine.C2S_UPGRADE_BACKYARDMINE, new IntValueProto { value = mine }, ProtoMsgDefine.S2C_UPGRADE_BACKYARDMINE);

    [Fact]
    public void CaveExploration_SpendsATurnAndPushesTheLayer_UntilATreasureIsCollected()
    {
        MysteryCaveProto cave = probe.Player.mysteryCave!;
        Assert.Equal((CaveReplies.TurnsPerRound, CaveReplies.ExplorationsPerDay, 4), (cave.turnRemain, cave.dayRemain, cave.tool.Count));
        Assert.NotEmpty(probe.Answer<IntValuesProto, IntValueProto>(ProtoMsgDefine.C2S_ENTER_MYSTERYCAVE, new IntValueProto(), ProtoMsgDefine.S2C_ENTER_MYSTERYCAVE).values);
        // No treasure has been reached yet. Any refusal will do here, as the exact code is not
        // checked.
        Assert.NotEqual(0, Collect().result);

        int diamonds = probe.Player.diamond;
        MysteryCaveResponseProto turn = Explore(3);
        Assert.Equal(0, turn.result);
        // The cost level passed to Explore is the index into both ConsumeDiamonds and
        // ConsumeProgress, so level 3 is paid and measured by their entries at 3.
        Assert.Equal(diamonds - CaveReplies.ConsumeDiamonds[3], probe.Player.diamond);
        Assert.Equal(CaveReplies.ExplorationsPerDay - 1, turn.mysteryCaveProto!.dayRemain);
        // The table's progress is a lower bound: a turn may push further than its entry says.
        Assert.True(turn.increaseValue >= CaveReplies.ConsumeProgress[3]);
        // Level 4 is outside the accepted cost levels.
        Assert.Equal(ServerErrors.BadRequest, Explore(4).result);
        // The number of turns needed is not fixed, as progress may exceed the table. The loop
        // cannot run forever: once the turns are used up Explore no longer answers 0, and the
        // assert inside fails.
        while (probe.Player.mysteryCave!.curLevel < 1)
        {
            Assert.Equal(0, Explore(3).result);
        }

        GetItemProto claim = Collect();
        // Collecting starts a new round, with the layer back at 0 and the turns full again.
        Assert.Equal((0, 0, CaveReplies.TurnsPerRound), (claim.result, claim.curLevel, claim.turnRemain));
        Assert.Equal(claim.itemnum, PlayerWallet.Count(probe.Player, claim.itemId));
    }

    [Fact]
    public void CaveTurns_UsedUp_AreRefused()
    {
        // Sets the round's remaining turns to none directly, leaving the day's explorations
        // untouched, so the refusal comes from the turns alone.
        probe.Player.mysteryCave!.turnRemain = 0;

        Assert.Equal(ServerErrors.AtTheMost, Explore(1).result);
    }

    /// <summary>
    /// Type 0 is refused although 5000 diamonds would pay for it; type 2 fails with 100 for lack of
    /// diamonds and opens with 5000.
    /// </summary>
    [Theory]
    [InlineData(0, 5000, ServerErrors.BadRequest)]
    [InlineData(2, 100, ServerErrors.DiamondsShort)]
    [InlineData(2, 5000, 0)]
    public void CaveTool_IsOpenedForItsPrice(int type, int diamonds, int result)
    {
        probe.Player.diamond = diamonds;

        UpToolLevelResponseProto reply = probe.Answer<UpToolLevelResponseProto, UpToolLevelRequestProto>(ProtoMsgDefine.C2S_UPTOOL_LEVEL, new UpToolLevelRequestProto { toolType = type }, ProtoMsgDefine.S2C_UPTOOL_LEVEL);

        Assert.Equal(result, reply.result);
        // A refusal must cost nothing and report level 0, while a success takes the price once and
        // reports level 1.
        Assert.Equal(result == 0 ? diamonds - CaveReplies.ToolPrice : diamonds, probe.Player.diamond);
        Assert.Equal(result == 0 ? 1 : 0, reply.newToolLevel);
    }

    private MysteryCaveResponseProto Explore(int costLevel) =>
        probe.Answer<MysteryCaveResponseProto, MysteryCaveRequestProto>(ProtoMsgDefine.C2S_MYSTERYCAVE, new MysteryCaveRequestProto { costLevel = costLevel }, ProtoMsgDefine.S2C_MYSTERYCAVE);

    private GetItemProto Collect() => probe.Answer<GetItemProto, IntValueProto>(ProtoMsgDefine.C2S_GETITEM, new IntValueProto(), ProtoMsgDefine.S2C_MYSTERYCAVE_GETITEM);
}
