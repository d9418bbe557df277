/*
 * Sends the goblin run's and the secret place's messages to the local server and checks both the
 * replies and the player record they leave behind. One-line helpers wrap the message pairs, and
 * each test keeps a single probe, so later requests meet the state that earlier ones made. Order
 * therefore matters: a goblin run must be started before its end is accepted, and a floor must be
 * begun before it can be ended. Tests reach special cases by writing into probe.Player, which the
 * server reads when it answers.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>The goblin run and the secret place, asked of the local game server.</summary>
public sealed class DungeonRepliesTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    /// <summary>
    /// Looks the counter up afresh on each call, so it shows the state after the latest request.
    /// Single throws when the player has no entry of this kind or has two, so each use also demands
    /// exactly one.
    /// </summary>
    private ChallengeInfoProto Counter(int kind) => probe.Player.challenges.Single(entry => entry.id == kind);

    private EventGBLInfoResponseProto GoblinInfo() =>
        probe.Answer<EventGBLInfoResponseProto, IntValueProto>(ProtoMsgDefine.C2S_GBL_INFO, new IntValueProto(), ProtoMsgDefine.S2C_GBL_INFO);

    private EventGBLFastResponseProto Quick() =>
        probe.Answer<EventGBLFastResponseProto, IntValueProto>(ProtoMsgDefine.C2S_GBL_FAST, new IntValueProto(), ProtoMsgDefine.S2C_GBL_FAST);

    /// <summary>
    /// Both numbers are only the client's report. The server decides what is paid, so tests may
    /// pass figures that no real run could reach.
    /// </summary>
    private EventGBLEndResponseProto GoblinEnd(double gold, int drops) => probe.Answer<EventGBLEndResponseProto, EventGBLEndRequestProto>(
        ProtoMsgDefine.C2S_END_GBL, new EventGBLEndRequestProto { currentGolds = gold, dropNum = drops }, ProtoMsgDefine.S2C_END_GBL);

    /// <summary>
    /// The expected bound is written as a product because attribute arguments must be compile-time
    /// constants. The first row expects a bound of 0, so even a report of 1e30 must leave the gold
    /// unchanged.
    /// </summary>
    [Theory]
    // Taps earn nothing before the first rebirth, so such a run pays no gold whatever it reports.
    [InlineData(0, 0)]
    [InlineData(2, 84_480_000_000 * GoblinReplies.CriticalTapMultiple * GoblinReplies.MostTapsPerSecond * GoblinReplies.FightSeconds)]
    public void GoblinRun_CountsAChallenge_PaysWhatItReportsWithinBounds_ThenAllowsTheQuickFinish(int reborns, double mostGold)
    {
        probe.Player.reborns = reborns;
        // These three requests come before any run is started: the quick finish is not offered,
        // asking for it pays 0, and an end without a start is refused.
        Assert.Equal(0, GoblinInfo().canFast);
        Assert.Equal(0, Quick().goldsReward);
        Assert.Equal(ServerErrors.BadRequest, GoblinEnd(10, 1).result);
        // Read after the refused requests, just before the run, so that the later sum measures
        // what the accepted end pays.
        double gold = probe.Player.gold;

        EventGBLStartResponseProto start = probe.Answer<EventGBLStartResponseProto, IntValueProto>(ProtoMsgDefine.C2S_START_GBL, new IntValueProto(), ProtoMsgDefine.S2C_START_GBL);
        Assert.Equal((0, 1), (start.result, start.battleTimes));
        // Both figures lie far beyond their limits on purpose. The gold must be cut to mostGold
        // and the 99 drops to DropsPerRunCap, while the result is still 0: an excessive report is
        // trimmed, not refused.
        EventGBLEndResponseProto end = GoblinEnd(1e30, 99);

        Assert.Equal(0, end.result);
        Assert.Equal(gold + mostGold, probe.Player.gold);
        Assert.Equal(GoblinReplies.DropsPerRunCap, end.reward!.items.Single().num);
        Assert.Equal(1, GoblinInfo().canFast);
        // The quick finish uses up a run as well: battleTimes was 1 after the started run and is 2
        // here.
        EventGBLFastResponseProto quick = Quick();
        Assert.Equal((SampleTables.GoblinQuickGold, 2), (quick.goldsReward, quick.battleTimes));
    }

    /// <summary>
    /// The item for a struck purse is a minimum, not an extra: gold with 0 boxes gives 1 item, but
    /// gold with 2 boxes gives 2 and not 3. Without gold the box count stands alone, so 0 boxes
    /// give 0 items.
    /// </summary>
    [Theory]
    [InlineData(1e6, 0, 1)] // the purse struck lets one item fall, though no box dropped
    [InlineData(1e6, 2, 2)]
    [InlineData(0, 0, 0)]   // an untouched purse: nothing
    [InlineData(0, 2, 2)]
    public void GoblinRun_PaysAnItemPerBoxDropped_AndOneAtLeastWhenItsTapsStruckThePurse(double gold, int drops, int items)
    {
        // Taps earn nothing before the first rebirth, so the rows that report gold need a player
        // who has had one.
        probe.Player.reborns = 1;
        // The wallet is compared by difference, so the test holds whatever number of this item a
        // new player owns. Checking reply and wallet together catches items that are announced but
        // not credited, or the reverse.
        int held = PlayerWallet.Count(probe.Player, SampleTables.GoblinQuickItem);
        probe.Answer<EventGBLStartResponseProto, IntValueProto>(ProtoMsgDefine.C2S_START_GBL, new IntValueProto(), ProtoMsgDefine.S2C_START_GBL);

        EventGBLEndResponseProto end = GoblinEnd(gold, drops);

        Assert.Equal(items, end.reward!.items.Sum(item => item.num));
        Assert.Equal(held + items, PlayerWallet.Count(probe.Player, SampleTables.GoblinQuickItem));
    }

    [Fact]
    public void GoblinRuns_UsedUp_AreRefused_UntilOneIsBoughtForADiamond()
    {
        // Marks the day's runs as used directly in the player's record instead of playing them, so
        // the next start must be refused.
        Counter(ModePurchases.Goblin).battleTimes = SampleTables.GoblinRunsPerDay;
        int diamonds = probe.Player.diamond;
        Assert.Equal(ServerErrors.AtTheMost,
            probe.Answer<EventGBLStartResponseProto, IntValueProto>(ProtoMsgDefine.C2S_START_GBL, new IntValueProto(), ProtoMsgDefine.S2C_START_GBL).result);

        BuyTimesResponseProto bought = Buy(ModePurchases.Goblin);

        // A purchase hands back one used run: battleTimes drops to one below the day's number, and
        // buyTimes separately remembers the purchase. That memory is what the second purchase
        // meets, and it is refused although the player has a run left.
        Assert.Equal((0, SampleTables.GoblinRunsPerDay - 1, 1), (bought.result, bought.battleTimes, bought.buyTimes));
        Assert.Equal(diamonds - ModePurchases.PurchaseDiamonds, probe.Player.diamond);
        Assert.Equal(ServerErrors.AtTheMost, Buy(ModePurchases.Goblin).result);
    }

    private BuyTimesResponseProto Buy(int kind) => probe.Answer<BuyTimesResponseProto, BuyTimesRequestProto>(ProtoMsgDefine.C2S_BUY_TIMES,
        new BuyTimesRequestProto { type = kind, cnt = 1 }, ProtoMsgDefine.S2C_BUY_TIMES);

    private BeginSecretPlaceFightResponseProto Begin(int floor) => probe.Answer<BeginSecretPlaceFightResponseProto, BeginSecretPlaceFightRequestProto>(
        ProtoMsgDefine.C2S_BEGIN_SECRETPLACE_FIGHT, new BeginSecretPlaceFightRequestProto { currentFloor = floor }, ProtoMsgDefine.S2C_BEGIN_SECRETPLACE_FIGHT);

    /// <summary>
    /// Returns the whole answer and not just the reply, because the drops are counted from its
    /// frames. The reply itself is the last frame, hence the [^1] at the calls.
    /// </summary>
    private List<PeerFrame> End(int floor) => probe.Ask(ProtoMsgDefine.C2S_END_SECRETPLACE_FIHGT,
        new EndSecretPlaceFightRequestProto { currentFloor = floor }, ProtoMsgDefine.S2C_END_SECRETPLACE_FIHGT);

    [Fact]
    public void SecretPlaceFloor_BegunAndEnded_PaysItsEssenceAndDrops_AndStepsOn()
    {
        // Floor 0 in the request is answered with floor 1, where a new player stands.
        BeginSecretPlaceFightResponseProto begun = Begin(0);
        Assert.Equal((0, 1, SampleTables.FloorEnergy(1)), (begun.result, begun.currentFloor, begun.energy));
        Assert.Equal(0, Counter(ModePurchases.SecretPlace).battleTimes);
        // Ending floor 2 while floor 1 is the one begun is refused, and the refusal must leave the
        // begun fight open, since End(1) below still succeeds.
        Assert.Equal(ServerErrors.BadRequest, ReplyProbe.Body<EndSecretPlaceFightResponseProto>(End(2)[^1]).result);
        double energy = probe.Player.energy;

        List<PeerFrame> answer = End(1);

        EndSecretPlaceFightResponseProto ended = ReplyProbe.Body<EndSecretPlaceFightResponseProto>(answer[^1]);
        Assert.Equal((0, 2, 1), (ended.result, ended.nextFloor, ended.highestFloor));
        Assert.Equal(energy + SampleTables.FloorEnergy(1), probe.Player.energy);
        Assert.Equal(1, ReplyProbe.ItemCounts(answer)[SecretPlaceReplies.FloorDropItem]);
        // The first end closed the fight, so repeating it is refused and the floor cannot pay
        // twice.
        Assert.Equal(ServerErrors.BadRequest, ReplyProbe.Body<EndSecretPlaceFightResponseProto>(End(1)[^1]).result);
        // Only the next floor may be begun: after clearing floor 1, floor 5 is refused and floor 2
        // accepted.
        Assert.Equal(ServerErrors.BadRequest, Begin(5).result);
        Assert.Equal(0, Begin(2).result);
        Assert.Equal(0, Counter(ModePurchases.SecretPlace).battleTimes);
    }

    [Fact]
    public void SecretPlace_ResetAndAutoClimb_GoBackToFloorOneAndPassTheClearedFloors()
    {
        // This is the player's live object, not a copy of its values. The writes below change what
        // the server sees, and the floor read after the reset is the server's own change, so the
        // server must keep using the same object.
        SecretPlaceInfoProto place = probe.Player.secretPlace!;
        ResetResponseProto refused = probe.Answer<ResetResponseProto, ResetRequestProto>(ProtoMsgDefine.C2S_RESET_SECRETPLACE, new ResetRequestProto(), ProtoMsgDefine.S2C_RESET_SECRETPLACE);
        Assert.Equal(ServerErrors.BadRequest, refused.result);
        // Nothing climbed yet: the sweep is refused for that, not for a cap.
        Assert.Equal(ServerErrors.NothingCleared,
            probe.Answer<BeginAutoUpResponseProto, IntValueProto>(ProtoMsgDefine.C2S_BEGIN_AUTO_UP, new IntValueProto(), ProtoMsgDefine.S2C_BEGIN_AUTO_UP).result);
        // Stands in for a climb: six floors cleared at best, with the player now on the fourth.
        place.currentFloor = 4;
        place.highestFloor = 6;

        ResetResponseProto reset = probe.Answer<ResetResponseProto, ResetRequestProto>(ProtoMsgDefine.C2S_RESET_SECRETPLACE, new ResetRequestProto { currentFloor = 4 }, ProtoMsgDefine.S2C_RESET_SECRETPLACE);
        // The count is 1, so the refused reset at the top was not counted. Only the current floor
        // goes back; the highest one must survive, as the sweep below relies on it.
        Assert.Equal((0, 1, 1), (reset.result, reset.battleTimes, place.currentFloor));

        BeginAutoUpResponseProto climbed = probe.Answer<BeginAutoUpResponseProto, IntValueProto>(ProtoMsgDefine.C2S_BEGIN_AUTO_UP, new IntValueProto(), ProtoMsgDefine.S2C_BEGIN_AUTO_UP);
        // The sweep runs from floor 1 through the highest cleared floor, 6, and stops on 7. Its
        // energy is the sum over floors 1 to 6, and the highest floor does not rise.
        Assert.Equal((0, 7, 6), (climbed.result, climbed.nextFloor, climbed.highestFloor));
        Assert.Equal(Enumerable.Range(1, 6).Sum(SampleTables.FloorEnergy), climbed.energy);
        Assert.Contains(climbed.items, item => item.type == 3);
        // The player now stands on 7, past the best floor 6, so the second sweep gets AtTheMost
        // and not the NothingCleared of a player who never climbed.
        Assert.Equal(ServerErrors.AtTheMost,
            probe.Answer<BeginAutoUpResponseProto, IntValueProto>(ProtoMsgDefine.C2S_BEGIN_AUTO_UP, new IntValueProto(), ProtoMsgDefine.S2C_BEGIN_AUTO_UP).result);
    }
}
