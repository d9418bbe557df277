/*
 * Checks the deity slots of a companion on the local server: filling a slot for belief points,
 * rerolling it, taking the roll, and the refusals. A reroll only offers new values; a separate
 * confirm request decides on them and uses the roll up. The constructor puts the first companion
 * at the lowest rank that allows deities and gives the player 10 belief points, which the tests
 * count from. Two further tests compare the sample data and the slot opening rule with what the
 * client shows.
 */
using morvik;
using SampleData;
using Testing;

namespace Peers.Tests;

[Collection(StaticsCollection.Name)]
public sealed class RetinueDeityRepliesTests : StaticStateTest
{
    private readonly ReplyProbe probe;

    public RetinueDeityRepliesTests()
    {
        // The tables must be installed before LoadAllTables reads them, and loaded before the
        // probe and the deity configs are used.
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        probe = new ReplyProbe();
        probe.Player.retinues[0].rank = RetinueDeityReplies.DeityFromRank;
        // The sample player may have no belief record, so one is made before its points are set.
        probe.Player.belief ??= new BeliefProto();
        probe.Player.belief.beliefPoint = 10;
    }

    private const int Companion = LocalServerReplies.CompanionID;

    /// <summary>
    /// Gives the body of the last frame, which is the reply proper, and passes over any frames
    /// before it.
    /// </summary>
    private T Ask<T>(int request, object body, int reply)
        where T : class => ReplyProbe.Body<T>(probe.Ask(request, body, reply)[^1]);

    [Fact]
    public void Set_FillsAnOpenSlot_ForItsBeliefPoints_ThenReRollAndTakeIt()
    {
        int cost = DeityConfigManager.GetDeityLevelConfig(1).deityCost;

        // The first value names the companion and the second the slot index, where 0 is the
        // initial deity's slot.
        GodhoodSetResponseProto set = Ask<GodhoodSetResponseProto>(ProtoMsgDefine.C2S_GodHood_Set, new IntIntProto { intValue1 = Companion, intValue2 = 1 }, ProtoMsgDefine.S2C_GodHood_Set);
        Assert.Equal((0, 1, true), (set.result, set.godhood!.index, set.godhood.set));
        Assert.Equal(10 - cost, probe.Player.belief!.beliefPoint);

        GodhoodRefreshResponseProto rolled = Ask<GodhoodRefreshResponseProto>(ProtoMsgDefine.C2S_GodHood_Refresh, new IntIntProto { intValue1 = Companion, intValue2 = 1 }, ProtoMsgDefine.S2C_GodHood_Refresh);
        Assert.Equal(0, rolled.result);
        GodhoodRefreshConfirmResponseProto taken = Ask<GodhoodRefreshConfirmResponseProto>(ProtoMsgDefine.C2S_GodHood_Refresh_Confirm,
            new GodhoodRefreshConfirmRequestProto { retinueId = Companion, index = 1, change = true }, ProtoMsgDefine.S2C_GodHood_Refresh_Confirm);
        // Taking the roll must store the very values that were offered, not roll again.
        Assert.Equal((0, rolled.idNew, rolled.hpNew, rolled.attackNew), (taken.result, taken.godhood!.id, taken.godhood.hp, taken.godhood.attack));
        // The roll is spent: a second confirm has nothing to decide.
        Assert.Equal(ServerErrors.BadRequest, Ask<GodhoodRefreshConfirmResponseProto>(ProtoMsgDefine.C2S_GodHood_Refresh_Confirm,
            new GodhoodRefreshConfirmRequestProto { retinueId = Companion, index = 1, change = true }, ProtoMsgDefine.S2C_GodHood_Refresh_Confirm).result);
    }

    [Theory]
    [InlineData(0, ServerErrors.BadRequest)]   // the initial deity
    [InlineData(5, ServerErrors.BadRequest)]   // nothing held there
    public void ReRoll_OfTheInitialOrAnEmptySlot_IsRefused(int index, int code)
    {
        GodhoodRefreshResponseProto reply = Ask<GodhoodRefreshResponseProto>(ProtoMsgDefine.C2S_GodHood_Refresh, new IntIntProto { intValue1 = Companion, intValue2 = index }, ProtoMsgDefine.S2C_GodHood_Refresh);

        Assert.Equal(code, reply.result);
        // None of the 10 belief points may be spent on a refused reroll.
        Assert.Equal(10, probe.Player.belief!.beliefPoint);
    }

    [Fact]
    public void Set_BelowTheDeityRank_OrInAClosedSlot_IsRefused()
    {
        // Slot 7 is not yet open at the lowest deity rank, although slot 1 is.
        Assert.Equal(ServerErrors.Locked, Ask<GodhoodSetResponseProto>(ProtoMsgDefine.C2S_GodHood_Set, new IntIntProto { intValue1 = Companion, intValue2 = 7 }, ProtoMsgDefine.S2C_GodHood_Set).result);
        // A rank below the deity rank closes slot 1 as well, the slot that the first test fills.
        probe.Player.retinues[0].rank = 21;
        Assert.Equal(ServerErrors.Locked, Ask<GodhoodSetResponseProto>(ProtoMsgDefine.C2S_GodHood_Set, new IntIntProto { intValue1 = Companion, intValue2 = 1 }, ProtoMsgDefine.S2C_GodHood_Set).result);
    }

    [Fact]
    public void TheSampleRedCompanion_CarriesItsInitialDeity_AndTwoOpenSlots()
    {
        RetinueProto red = probe.Player.retinues.Single(r => r.id == RetinueDeityReplies.DeityCompanionID);

        Assert.Equal(SampleTables.CompanionRanks, red.rank);
        // The list has an entry for every slot, closed ones included; the enabled flag tells which
        // are open.
        Assert.Equal(RetinueDeityReplies.Slots, red.godhoods!.godhoods.Count);
        // Open and filled are separate states: slot 0 holds its deity, while slot 1 is open but
        // still empty.
        Assert.Equal([true, false], red.godhoods.godhoods.Take(2).Select(g => g.set));
        Assert.Equal([0, 1], red.godhoods.godhoods.Where(g => g.enabled).Select(g => g.index));
    }

    [Fact]
    public void EverySlot_OpensAtTheRarityTheClientsLockMessageNames()
    {
        for (int index = 0; index < RetinueDeityReplies.Slots; index++)
        {
            // Tries rarities 7 to 11 in turn and takes the first that opens more slots than the
            // index; index 0 needs a count of at least 1. First throws if none of them opens the
            // slot.
            int opening = Enumerable.Range(7, 5).First(rarity => index < RetinueDeityReplies.OpenSlotCount(rarity));
            // The server's opening rule and the client's lock message are written separately, so
            // this fails when one changes without the other.
            Assert.Equal(HelperTools.GetRarityChineseName(opening), RetinueDetailDeityPopUpDeityProp.GetRarityChinenseNameFromIndex(index));
        }
    }

    /// <summary>
    /// The probe is closed before the base class does its own clean-up.
    /// </summary>
    public override void Dispose()
    {
        probe.Dispose();
        base.Dispose();
    }
}
