/*
 * Checks the cliff-mountain mines on the local server: opening areas, taking and giving up a mine,
 * robbing a holder, refreshing an area and claiming what was gathered. The tests rely on the mines
 * a new player's first area starts with, some empty and some held, which the constants name.
 * Player diamonds, tickets and battle power are set directly to choose the case. Holding a mine
 * carries over between requests in a test, so the order of taking, leaving and robbing decides
 * which answers are refusals.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>The cliff-mountain mines asked of the local game server.</summary>
public sealed class CliffMountainRepliesTests : IDisposable
{
    /// <summary>
    /// Mine numbers are the area's number followed by two digits, so 10102 is mine 02 of area 101.
    /// The weak holder loses to a battle power of 10,000 and the strong one beats it.
    /// </summary>
    private const int FirstArea = 101;
    private const int EmptyMine = 10101;
    private const int WeakHolderMine = 10102;
    private const int StrongHolderMine = 10105;

    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    private (List<PeerFrame> Frames, OpenCliffMountainResponseProto Reply) Open(int areaID)
    {
        List<PeerFrame> frames = probe.Ask(ProtoMsgDefine.C2S_OPEN_CLIFFMOUNTAIN, new IntValueProto { value = areaID }, ProtoMsgDefine.S2C_OPEN_CLIFFMOUNTAIN);
        return (frames, ReplyProbe.Body<OpenCliffMountainResponseProto>(frames[^1]));
    }

    /// <summary>
    /// Operation 1 takes the mine and 2 gives it up.
    /// </summary>
    private TakeOrGiveUpResponseProto TakeOrGiveUp(int mine, int operation) =>
        probe.Answer<TakeOrGiveUpResponseProto, TakeOrGiveUpRequestProto>(ProtoMsgDefine.C2S_TAKEorGIVEUP_CLIFFMOUNTAIN,
            new TakeOrGiveUpRequestProto { areaId = FirstArea, mineId = mine, operatType = operation }, ProtoMsgDefine.S2C_TAKEorGIVEUP_CLIFFMOUNTAIN);

    private RobMineResponseProto Rob(int mine) =>
        probe.Answer<RobMineResponseProto, IntIntProto>(ProtoMsgDefine.C2S_ROB_CLIFFMOUNTAIN,
            new IntIntProto { intValue1 = FirstArea, intValue2 = mine }, ProtoMsgDefine.S2C_ROB_CLIFFMOUNTAIN);

    /// <summary>
    /// Area number 2 names no area and is a bad request, while the first area is open from the
    /// start and answers AtTheMost.
    /// </summary>
    [Fact]
    public void Open_NamesTheArea_IsFreeOnceItsTimeHasPassed_AndCostsDiamondsBefore()
    {
        Assert.Equal(ServerErrors.BadRequest, Open(2).Reply.result);
        Assert.Equal(ServerErrors.AtTheMost, Open(FirstArea).Reply.result);

        // One diamond short: the price is 200, as the last step shows by going from 250 to 50. The
        // refused area stays closed and can be bought later.
        probe.Player.diamond = 199;
        Assert.Equal(ServerErrors.DiamondsShort, Open(FirstArea + 2).Reply.result);

        // The second area opens with the same 199 diamonds still in the purse, which shows that
        // nothing is charged once an area's time has come.
        OpenCliffMountainResponseProto free = Open(FirstArea + 1).Reply;
        Assert.Equal(0, free.result);
        Assert.Equal(SampleTables.CliffMinesPerArea, free.mineDetail[1].mineDetail!.CliffMountain.Count);
        Assert.Equal(199, probe.Player.diamond);

        probe.Player.diamond = 250;
        Assert.Equal(0, Open(FirstArea + 2).Reply.result);
        Assert.Equal(50, probe.Player.diamond);
    }

    [Fact]
    public void Occupy_OneMineAtATime_ThenGivingUpKeepsTheHoursItHadLeft()
    {
        TakeOrGiveUpResponseProto taken = TakeOrGiveUp(EmptyMine, 1);
        Assert.Equal((0, probe.Player.cid), (taken.result, taken.newMineInfo!.ownerInfo!.id));
        // This other mine is free, and is refused only because the player already holds one. The
        // last line asks for the same mine after giving up the first and gets it.
        Assert.Equal(ServerErrors.AtTheMost, TakeOrGiveUp(EmptyMine + 2, 1).result);
        // A mine held by someone else can be neither taken peacefully nor given up by the player;
        // only a robbery can win it.
        Assert.Equal(ServerErrors.BadRequest, TakeOrGiveUp(WeakHolderMine, 1).result);
        Assert.Equal(ServerErrors.BadRequest, TakeOrGiveUp(WeakHolderMine, 2).result);

        CliffMountainMineProto left = TakeOrGiveUp(EmptyMine, 2).newMineInfo!;
        Assert.Null(left.ownerInfo);
        // The time left is the full occupation less the time held, in milliseconds. A mine given
        // up 5 ms after it was taken leaves OccupationMs - 5. The range check proves that some
        // time is left and that the quit is not dated before the taking.
        long hoursLeft = left.ownTime - left.quitTime + CliffMountainReplies.OccupationMs;
        Assert.InRange(hoursLeft, 1, CliffMountainReplies.OccupationMs);
        Assert.Equal(0, TakeOrGiveUp(EmptyMine + 2, 1).result);
    }

    /// <summary>
    /// Both rows fight with the same power, so only the holder's strength decides the outcome.
    /// </summary>
    [Theory]
    [InlineData(StrongHolderMine, 0)]
    [InlineData(WeakHolderMine, 1)]
    public void Rob_IsAFightOfTheLineUps_AWonFightTakesTheMine_ALostOneLeavesIt(int mine, int won)
    {
        probe.Player.battlePower = 10_000;

        RobMineResponseProto rob = Rob(mine);

        Assert.Equal((0, won), (rob.result, rob.isWin));
        // Works in both directions: a won fight must put the player in as owner, and a lost one
        // must leave a different owner in place.
        Assert.Equal(won == 1, rob.newMineInfo!.ownerInfo!.id == probe.Player.cid);
        Assert.NotEmpty(rob.opponent!.retinueInfo);
        // The fight is the holder's line-up against the player's: the holder's one fighter falls only in a won fight.
        Assert.InRange(rob.battleInfo!.detail.Count, 1, TeamFight.Rounds);
        Assert.All(rob.battleInfo.finalStatus!.enemyFormation, fighter => Assert.Equal(won == 1, fighter.isDead));
    }

    [Fact]
    public void Rob_OfAnEmptyOrOwnMine_IsRefused()
    {
        // An empty mine has nobody to fight. Once the player takes it, the same request is refused
        // because the holder is the player.
        Assert.Equal(ServerErrors.BadRequest, Rob(EmptyMine).result);
        TakeOrGiveUp(EmptyMine, 1);
        Assert.Equal(ServerErrors.BadRequest, Rob(EmptyMine).result);
    }

    [Fact]
    public void Refresh_UsesATicketOrElseDiamonds_AndKeepsHeldMines()
    {
        // With no diamonds and no ticket, neither way of paying is open.
        probe.Player.diamond = 0;
        RefreshCliffMountainResponseProto refused = probe.Answer<RefreshCliffMountainResponseProto, IntValueProto>(ProtoMsgDefine.C2S_REFREASH_CLIFFMOUNTAIN,
            new IntValueProto { value = FirstArea }, ProtoMsgDefine.S2C_REFREASH_CLIFFMOUNTAIN);
        Assert.Equal(ServerErrors.DiamondsShort, refused.result);

        // The diamonds are still 0, so the success below can only have been paid with this ticket,
        // which must then be gone from the wallet.
        PlayerWallet.Change(probe.Player, CliffMountainReplies.RefreshTicket, 1);
        RefreshCliffMountainResponseProto refreshed = probe.Answer<RefreshCliffMountainResponseProto, IntValueProto>(ProtoMsgDefine.C2S_REFREASH_CLIFFMOUNTAIN,
            new IntValueProto { value = FirstArea }, ProtoMsgDefine.S2C_REFREASH_CLIFFMOUNTAIN);
        Assert.Equal(0, refreshed.result);
        Assert.Equal(0, PlayerWallet.Count(probe.Player, CliffMountainReplies.RefreshTicket));
        // The weak holder's mine still has its holder after the refresh, known by the name.
        Assert.Equal("山岭游侠", refreshed.mineDetail.Single(mine => mine.id == WeakHolderMine).ownerInfo!.name);
    }

    [Fact]
    public void Claim_WithNothingGathered_IsRefusedWithNoItems()
    {
        // A new player has taken no mine, so there is nothing to claim. The refusal must still
        // carry an empty list.
        CliffMountainGetRewardProto claim = probe.Answer<CliffMountainGetRewardProto, IntValueProto>(ProtoMsgDefine.C2S_GET_CLIFFMOUNTAIN_REWARD,
            new IntValueProto(), ProtoMsgDefine.S2C_GET_CLIFFMOUNTAIN_REWARD);

        Assert.Equal(ServerErrors.BadRequest, claim.result);
        Assert.Empty(claim.items);
    }
}
