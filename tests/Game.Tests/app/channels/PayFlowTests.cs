/*
 * Follows a store purchase from SDK login to the SDK's pay result. StartToPay sends an order
 * request to the game server, and the SDK is asked to pay once ReceiveChannelPayOrder brings an
 * order id, so the tests call the two in that order and supply the id themselves. The constructor
 * registers the order request as ignored, connects and fills in the player, whose data reappear in
 * the SDK's order and role records.
 */
using Testing;
using Engine;
using morvik;

namespace Game.Tests.App.Channels;

[Collection(StaticsCollection.Name)]
public class PayFlowTests : StoreChannelTest
{
    public PayFlowTests()
    {
        Server.Ignore(ProtoMsgDefine.C2S_ORDER_CREATE);
        Connect();
        GivePlayer();
    }

    [Fact]
    public void Purchase_FromLoginToSdkResult_SendsOneOrderAndPaysWithTheServersOrderId()
    {
        using var cap = Log.Capture();
        // Consent and a finished initialisation both have to precede SetChannelLogin, or no
        // "login" call is made.
        PlayerPrefs.SetInt("IsAgreePrivacy", 1);
        ChannelHalmQuick.Init();
        Assert.True(Sdk.Deliver("onInitSuccess"));
        Main.SetChannelLogin();
        Assert.True(Sdk.Deliver("onLoginSuccess", "{\"uid\":\"8812\",\"userName\":\"ash\",\"token\":\"" + Token + "\"}"));
        Assert.True(Main.GetIsLogIn());
        RechargeConfigManager.rechargeConfigDic.TryAdd(10003, new RechargeConfigManager.RechargeConfig { id = 10003, getCryStal = 300 });

        Main.StartToPay(10003, 6.5f, 300, "Crystals");
        var order = SentRequests.Decode<OrderCreateProto>(Server.WaitForFrame(ProtoMsgDefine.C2S_ORDER_CREATE));
        Main.ReceiveChannelPayOrder("A1");
        Assert.True(Sdk.Deliver("onPaySuccess", "{\"orderId\":\"q9\",\"cpOrderId\":\"A1\"}"));

        Assert.Equal((201, 10003, 1), (order.thirdpartyid, order.itemId, order.itemNum));
        Assert.Equal(["init", "login", "pay"], Sdk.Calls);
        var paid = Sdk.LastOrder!;
        // The extras join server id, player id, goods id and order id with bars, so they change
        // whenever one of those four does.
        Assert.Equal(("A1", "3|100234|10003|A1", "10003", "钻石", "钻石", "个", ""), (paid.cpOrderID, paid.extrasParams, paid.goodsID, paid.goodsName, paid.goodsDesc, paid.quantifier, paid.callbackUrl));
        // The caller passed 6.5 and the SDK receives 6: the fraction is cut off, not rounded up.
        Assert.Equal((6d, 6d, 300), (paid.price, paid.amount, paid.count));
        var role = Sdk.LastRole!;
        // The level field is "4", which matches the player's rebornTimes and not the Lv of 41.
        Assert.Equal(("3", "Rivers", "Ash", "100234", "4", "2", "50", "1700000000", "无"), (role.serverID, role.serverName, role.gameRoleName, role.gameRoleID, role.gameRoleLevel, role.vipLevel, role.gameRoleBalance, role.roleCreateTime, role.partyName));
        Assert.Null(role.profession);
        Assert.Contains("ChannelHalmQuick LoginTrue", cap.Lines(LogLevel.Info));
        Assert.Contains("ChannelPay goodsID = 10003", cap.Lines(LogLevel.Info));
        Assert.Single(Server.Received); // the SDK's result sends nothing to the game server
        Server.AssertNoUnexpected();
        AssertNoLineHolds(cap, Token);
    }

    [Theory]
    [InlineData(20002, 0.5f, "Card", "Month card", 1)] // month card: row 2 decides
    [InlineData(20006, 98.9f, "Fund", "Fund", 98)] // funds keep the caller's values
    [InlineData(30001, 0.9f, "Gift", "Gift", 0)] // below one yuan goes out as 0
    public void ChannelPay_TakesMonthCardsFromTheirRow(int goodsID, float price, string name, string expectedName, int expectedPrice)
    {
        // Only row 2 is supplied, for goods 20002. Its name and price replace the caller's "Card"
        // and 0.5, whereas 20006 keeps its own name and has 98.9 cut to 98.
        RechargeConfigManager.monthCardConfigDic.TryAdd(2, new RechargeConfigManager.MonthCardConfig { id = 2, name = "Month card", price = 1, rewardRightNow = 300 });
        Main.StartToPay(goodsID, price, 1, name);
        Main.ReceiveChannelPayOrder("B7");

        Assert.Equal((expectedName, (double)expectedPrice, 1), (Sdk.LastOrder!.goodsName, Sdk.LastOrder.price, Sdk.LastOrder.count));
        // The month card reports the row's rewardRightNow of 300; the other goods report 1.
        Assert.Equal(goodsID == 20002 ? 300d : 1d, Main.virtualCurrencyAmount);
    }

    [Fact]
    public void ChannelPay_WithAMissingMonthCardRow_StartsNoPaymentAndLogsTheError()
    {
        using var cap = Log.Capture();
        // No card row is added for this id. The flow must not fall back on the caller's name and
        // price of 30, so it stops with one error line.
        Main.StartToPay(20003, 30f, 1, "Card");
        Main.ReceiveChannelPayOrder("C1");

        Assert.DoesNotContain("pay", Sdk.Calls);
        Assert.Single(cap.Lines(LogLevel.Error));
    }

    [Theory]
    [InlineData("onPaySuccess")]
    [InlineData("onPayCancel")]
    [InlineData("onPayFailed")]
    public void SdkPayResult_SendsNothingToTheServer(string message)
    {
        Assert.True(Sdk.Deliver(message, "{}"));
        // The frames give a wrongly queued message time to leave before the server's list is
        // checked.
        Host.RunFrames(2);
        Assert.Empty(Server.Received);
    }
}
