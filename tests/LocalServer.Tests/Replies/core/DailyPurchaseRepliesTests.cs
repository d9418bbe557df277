/*
 * Buys stamina and reborn stones through the shared buy-times request and checks the price, the
 * running count and the goods received. The tests run once for each kind, and the helpers Allowed
 * and Price pick the matching table column, so the expected sums come from the same tables the
 * server reads.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>
/// Stamina and reborn stones are bought several at once within the day's purchases of the VIP row,
/// each purchase priced by the consume row of its ordinal, as the client's buy box adds them up.
/// </summary>
public sealed class DailyPurchaseRepliesTests : IDisposable
{
    private readonly ReplyProbe probe;

    /// <summary>
    /// The tables are installed before the probe is created, which is why the field isn't
    /// initialised in place.
    /// </summary>
    public DailyPurchaseRepliesTests()
    {
        SampleTables.Install();
        probe = new();
    }

    public void Dispose() => probe.Dispose();

    public static TheoryData<int> Kinds() => [PlayerStamina.BossBattle, RebornReplies.StonePurchaseKind];

    /// <summary>
    /// Both limits are read for VIP level 0, so the tests hold only while the probe's player is at
    /// that level.
    /// </summary>
    private static int Allowed(int kind) => kind == PlayerStamina.BossBattle ? SampleTables.StaminaPurchases(0) : SampleTables.RebornStonePurchases(0);

    /// <summary>
    /// The ordinal counts from 1: the day's third purchase is priced by Purchase(3).
    /// </summary>
    private static int Price(int kind, int ordinal)
    {
        m.ConsumeConfig row = ServerTables.Purchase(ordinal);
        return kind == PlayerStamina.BossBattle ? row.BuyStaminaConsume : row.RebornStoneConsume;
    }

    private BuyTimesResponseProto Buy(int kind, int count) => ReplyProbe.Body<BuyTimesResponseProto>(probe.Ask(ProtoMsgDefine.C2S_BUY_TIMES,
        new BuyTimesRequestProto { type = kind, cnt = count }, ProtoMsgDefine.S2C_BUY_TIMES)[^1]);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AtVIP0_SeveralPurchasesGoInOne_PricedByTheirOrdinals_AndOneMoreIsRefused(int kind)
    {
        int allowed = Allowed(kind);
        // With a limit of 1 the second request below would ask for zero purchases and prove
        // nothing.
        Assert.True(allowed > 1, "VIP 0 allows several purchases a day");
        probe.Player.diamond = 1000;
        (int stamina, int stones) = (probe.Player.stamina, PlayerWallet.Count(probe.Player, RebornReplies.RebornStoneID));

        BuyTimesResponseProto first = Buy(kind, 1);
        // Fills the day's limit in one request, so its prices must start at ordinal 2 and not at 1
        // again.
        BuyTimesResponseProto rest = Buy(kind, allowed - 1);
        BuyTimesResponseProto past = Buy(kind, 1);

        Assert.Equal((0, 1), (first.result, first.buyTimes));
        Assert.Equal((0, allowed), (rest.result, rest.buyTimes));
        // A refusal still reports the day's running count, which stays at the limit.
        Assert.Equal((ServerErrors.AtTheMost, allowed), (past.result, past.buyTimes));
        // With a limit of 3 the cost is the prices of ordinals 1, 2 and 3, however the purchases
        // were grouped.
        Assert.Equal(1000 - Enumerable.Range(1, allowed).Sum(n => Price(kind, n)), probe.Player.diamond);
        // Checks both goods at once, so a purchase of one kind can't also change the other.
        Assert.Equal(kind == PlayerStamina.BossBattle ? (stamina + (allowed * PlayerStamina.PerPurchase), stones) : (stamina, stones + (allowed * RebornReplies.StonesPerPurchase)),
            (probe.Player.stamina, PlayerWallet.Count(probe.Player, RebornReplies.RebornStoneID)));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void APurchaseOfMoreThanTheDiamondsPay_IsRefusedWhole(int kind)
    {
        int allowed = Allowed(kind);
        // One diamond less than the full sum: enough for the earlier purchases but not for all, so
        // a server that filled part of the order would be caught by the zero count.
        probe.Player.diamond = Enumerable.Range(1, allowed).Sum(n => Price(kind, n)) - 1;

        BuyTimesResponseProto refused = Buy(kind, allowed);

        Assert.Equal((ServerErrors.DiamondsShort, 0), (refused.result, refused.buyTimes));
        Assert.Equal(Enumerable.Range(1, allowed).Sum(n => Price(kind, n)) - 1, probe.Player.diamond);
    }
}
