/*
 * Registers a buy-times continuation, delivers a purchase reply with result 1, then calls
 * Handle_BuyTimes as a later purchase would, and checks that the action is gone and its counter
 * still stands at 0.
 */
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Character.Retinue;

[Collection(StaticsCollection.Name)]
public sealed class PurchaseContinuationTests : StaticStateTest
{
    [Fact]
    public void ARefusedPurchase_ClearsItsContinuation_SoALaterPurchaseRunsNoRaise()
    {
        using var f = new ScreenFixture();
        var raisesSent = 0;
        f.Shell.RegisterBuyTimesServerResponse(() => raisesSent++);

        NetReceiverHandler.instance.HandleDiamondBuyCommodityResponse(new C_DiamondBuyCommodityResponse { result = 1, itemID = 50003, itemNum = 5 });
        f.Shell.Handle_BuyTimes();

        Assert.Null(f.Shell.OnBuyTimesServerResponseAction);
        Assert.Equal(0, raisesSent);
    }
}
