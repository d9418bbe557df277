/*
 * Checks which way PurchaseRoad sends a purchase: to the voucher box, to a store order, or, for a
 * free pack, to the server. Each test builds a CommerceScreens, sets the held vouchers with Hold
 * where it needs them, starts a purchase and then reads the queued requests through Sent. Sent
 * empties the queue, so a test that buys twice can judge each purchase alone. The collection
 * attribute keeps these tests from running in parallel with others that use the same static state.
 */
using Kestrel;
using morvik;
using Testing;

namespace Game.Tests.Features.Commerce;

[Collection(StaticsCollection.Name)]
public sealed class PurchaseRoadTests : StaticStateTest
{
    private static C_GiftInfo Pack(int rmb) => new() { id = 501, rmb = rmb, name = "pack", limitCnt = 1 };

    /// <summary>
    /// Gives 0 and a null message when nothing was queued. SingleOrDefault throws on two or more,
    /// so a purchase sent twice fails here.
    /// </summary>
    private static int Sent(out ProtoMessage? message)
    {
        List<ProtoMessage> sent = SentRequests.TakeQueued();
        message = sent.SingleOrDefault();
        return message?.type ?? 0;
    }

    /// <summary>
    /// Holding exactly the price is enough (30 for 30); one voucher less (29 for 30) goes straight
    /// to the store.
    /// </summary>
    [Theory]
    [InlineData(30, 30, true)]
    [InlineData(29, 30, false)]
    public void VouchersCoveringThePrice_OfferTheVoucherBox_ElseTheStorePays(double vouchers, int price, bool box)
    {
        using var f = new CommerceScreens();
        CommerceScreens.Hold(PurchaseRoad.VoucherItemID, vouchers);

        PurchaseRoad.BuyGift(Pack(price));

        Assert.Equal(box, f.Shell.thePopUpPanel!.GameObject.ActiveSelf);
        // While the box is open nothing may have been sent yet, hence 0.
        Assert.Equal(box ? 0 : ProtoMsgDefine.C2S_ORDER_CREATE, Sent(out _));
        if (box)
        {
            Assert.Equal("当前拥有30代金券，是否使用30代金券支付？", f.Shell.thePopUpPanel.contentLabel!.Text);
            // The box keeps its own confirm and cancel captions.
            Assert.Equal(LSCManager.GetLS(LSInfo.确定), f.Shell.thePopUpPanel.confirmLabel!.Text);
            Assert.Equal(LSCManager.GetLS(LSInfo.取消), f.Shell.thePopUpPanel.cancelLabel!.Text);
        }
    }

    [Fact]
    public void VoucherBox_ConfirmSpendsVouchers_AndTheMoneyButtonStartsTheStorePaymentForTheSameGoods()
    {
        using var f = new CommerceScreens();
        CommerceScreens.Hold(PurchaseRoad.VoucherItemID, 100);

        PurchaseRoad.BuyGift(Pack(30));
        f.Shell.thePopUpPanel!.OnConfirmBtnClicked();
        Assert.Equal(ProtoMsgDefine.C2S_ITEM_USE, Sent(out ProtoMessage? use));
        ItemUseProto spend = SentRequests.Decode<ItemUseProto>(use!);
        // The amount spent is the price of 30, not the 100 held, and rechargeId carries the pack's
        // id so that the server knows what the vouchers pay for.
        Assert.Equal((300003, 30, -1, 501), (spend.itemId, spend.num, spend.itemIndex, spend.rechargeId));

        PurchaseRoad.BuyGift(Pack(30));
        // In this box the cancel button means paying with money, so it has to send an order.
        f.Shell.thePopUpPanel.OnCancelBtnClicked();
        Assert.Equal(ProtoMsgDefine.C2S_ORDER_CREATE, Sent(out ProtoMessage? order));
        Assert.Equal(501, SentRequests.Decode<OrderCreateProto>(order!).itemId);
        Assert.Equal((501, 30f, "pack"), (GameMain.instance.RMB_GoodsID, GameMain.instance.goodsPrice, GameMain.instance.goodsName));
    }

    [Theory]
    [InlineData(false, ProtoMsgDefine.C2S_GIFT2_BUY)]
    [InlineData(true, ProtoMsgDefine.C2S_ORDER_CREATE)]
    public void FreePack_IsAskedOfTheServer_EvenWithVouchers_UnlessOnlyTheStoreSellsIt(bool storeOnly, int request)
    {
        using var f = new CommerceScreens();
        // 100 vouchers would cover a price of 0, so this shows that a free pack skips the voucher
        // box.
        CommerceScreens.Hold(PurchaseRoad.VoucherItemID, 100);

        PurchaseRoad.BuyGift(Pack(0), storeOnly);

        Assert.Equal(request, Sent(out _));
    }

    [Theory]
    [InlineData(1, 20005, 198)]
    [InlineData(2, 20006, 328)]
    [InlineData(3, 20007, 648)]
    public void Fund_WithoutVouchers_GoesToTheStoreAtItsPrice(int type, int goods, int price)
    {
        // No vouchers are held, so the order goes out without a box in between.
        using var f = new CommerceScreens();

        PurchaseRoad.BuyFund(type);

        Assert.Equal(ProtoMsgDefine.C2S_ORDER_CREATE, Sent(out ProtoMessage? order));
        Assert.Equal(goods, SentRequests.Decode<OrderCreateProto>(order!).itemId);
        Assert.Equal(price, GameMain.instance.goodsPrice);
    }
}
