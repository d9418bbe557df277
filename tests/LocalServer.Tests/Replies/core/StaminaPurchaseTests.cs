/*
 * Buys stamina through the request probe and compares the answer, the pushed stamina and the
 * probe's own player before and after. Buy sends one purchase and returns the frames it caused,
 * the last of which is the answer. One probe serves a whole test, so the purchases in it count
 * towards the same daily limit.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>Buying stamina of the local game server: paid in diamonds, within the day's limit, pushed to the client.</summary>
public sealed class StaminaPurchaseTests : IDisposable
{
    private readonly ReplyProbe probe;

    public StaminaPurchaseTests()
    {
        SampleTables.Install();
        probe = new();
    }

    public void Dispose() => probe.Dispose();

    private List<PeerFrame> Buy() => probe.Ask(ProtoMsgDefine.C2S_BUY_TIMES,
        new BuyTimesRequestProto { type = ModePurchases.Stamina, cnt = 1 }, ProtoMsgDefine.S2C_BUY_TIMES);

    [Fact]
    public void AStaminaPurchase_CostsItsPrice_AddsStamina_AndIsCappedForTheDay()
    {
        probe.Player.diamond = 3;
        int stamina = probe.Player.stamina;

        List<PeerFrame> frames = Buy();

        Assert.Equal(0, ReplyProbe.Body<BuyTimesResponseProto>(frames[^1]).result);
        Assert.Equal(3 - ModePurchases.PurchaseDiamonds, probe.Player.diamond);
        StaminaChangeProto pushed = ReplyProbe.Body<StaminaChangeProto>(frames.Single(f => f.Id == ProtoMsgDefine.S2C_HUMAN_STAMINA_CHANGE));
        Assert.Equal(stamina + ModePurchases.StaminaPerPurchase, pushed.stamina);
        // Plenty of diamonds, so that the refusal at the end can come from the day's limit alone.
        probe.Player.diamond = 100;
        // Starts at 1 because the purchase above already used one of the day's allowance.
        for (int i = 1; i < SampleTables.StaminaPurchases(0); i++)
        {
            Assert.Equal(0, ReplyProbe.Body<BuyTimesResponseProto>(Buy()[^1]).result);
        }
        int after = probe.Player.stamina;
        Assert.Equal(ServerErrors.AtTheMost, ReplyProbe.Body<BuyTimesResponseProto>(Buy()[^1]).result);
        Assert.Equal(after, probe.Player.stamina);
    }

    [Fact]
    public void AStaminaPurchase_WithoutTheDiamonds_IsRefused_AndGivesNothing()
    {
        probe.Player.diamond = 0;
        int stamina = probe.Player.stamina;

        Assert.Equal(ServerErrors.DiamondsShort, ReplyProbe.Body<BuyTimesResponseProto>(Buy()[^1]).result);
        Assert.Equal(stamina, probe.Player.stamina);
    }
}
