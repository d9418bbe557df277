/*
 * Builds the requests that ask the server to open a payment order and puts them in the send queue.
 * Each public method serves one channel, apart from the generic SEND_ORDER_CREATE. Most have a
 * private Build method that fills a proto and serializes it under the channel's message id, while
 * MZ and Nubia send one prepared text. Nothing is returned to the caller: the server's answers
 * reach the create-order methods of NetReceiverHandler.
 */
using System.Globalization;
using Engine;
using Kestrel;
using morvik;

// The order requests that open a payment: the generic one and those of particular store
// channels. None logs the channel's tokens or an order text.
public partial class NetSender
{
    /// <summary>Always carries the build's partner id, whatever channel the caller is in.</summary>
    public void SEND_ORDER_CREATE(int itemID, int num) =>
        Queue(Build_OrderCreateProto(itemID, num, GameDefine.THIRD_PARTY_ID));

    /// <summary>
    /// All values are already text and are sent as given, so the caller settles the price format.
    /// </summary>
    public void SendJLCreateOrder(string playerID, string apiKey, string dealPrice, string outOrderNo, string subject) =>
        Queue(BuildJLCreateOrder(playerID, apiKey, dealPrice, outOrderNo, subject));

    /// <summary>
    /// The caller composes the whole order text; here it is only wrapped in a string message.
    /// </summary>
    public void SendMZCreateOrder(string finalString) =>
        Queue(Build_StringValueProto(ProtoMsgDefine.C2S_MZ_CREATE_ORDER, finalString));

    public void SEND_VIVO_CREATE_ORDER(int playerID, string cpOrderID, int orderAmount, string orderTitle, string orderDesc, string exInfo) =>
        Queue(BuildVivoCreateOrder(playerID, cpOrderID, orderAmount, orderTitle, orderDesc, exInfo));

    public void SendJZCreateOrder(string orderID, string goodsID, string price, string gameUID, string sdkUID) =>
        Queue(BuildJZCreateOrder(orderID, goodsID, price, gameUID, sdkUID));

    /// <summary>The texts go into the order text unescaped; the application id appears twice.</summary>
    public void SEND_NUBIA_CREATE_ORDER(string amountInYuanF2, string cpOrderID, string timeStamp, string number, string productDes, string productName, string uID)
    {
        // The id after the colon is joined to the format before string.Format runs, so a brace in
        // it would be read as a placeholder. Braces in the arguments are harmless to the
        // formatting, and a null argument becomes an empty field.
        string finalString = string.Format(
            CultureInfo.InvariantCulture,
            "amount={0}&app_id={1}&cp_order_id={2}&data_timestamp={3}&number={4}&product_des={5}&product_name={6}&uid={7}:" + AppSettings.NubiaAppId,
            amountInYuanF2, AppSettings.NubiaAppId, cpOrderID, timeStamp, number, productDes, productName, uID);
        // The order text carries the channel's application id and the player's order: not logged.
        Log.Info("C2S_NUBIA_CREATE_ORDER FinalString = (withheld)");
        Queue(Build_StringValueProto(ProtoMsgDefine.C2S_NUBIA_CREATE_ORDER, finalString));
    }

    private ProtoMessage Build_OrderCreateProto(int itemID, int num, int thirdPartID) =>
        Serialize(ProtoMsgDefine.C2S_ORDER_CREATE, new OrderCreateProto { thirdpartyid = thirdPartID, itemId = itemID, itemNum = num });

    private ProtoMessage BuildJLCreateOrder(string playerID, string apiKey, string dealPrice, string outOrderNo, string subject)
    {
        var proto = new JLCreateOrderRequestProto
        {
            player_id = playerID,
            api_key = apiKey,
            deal_price = dealPrice,
            out_order_no = outOrderNo,
            subject = subject,
        };
        return Serialize(ProtoMsgDefine.C2S_JL_CREATE_ORDER, proto);
    }

    /// <summary>
    /// The proto holds text, so the numbers are written in the invariant culture: an amount of 600
    /// is sent as "600" on every device.
    /// </summary>
    private ProtoMessage BuildVivoCreateOrder(int playerID, string cpOrderID, int orderAmount, string orderTitle, string orderDesc, string exInfo)
    {
        var proto = new VivoCreateOrderRequestProto
        {
            player_id = playerID.ToString(CultureInfo.InvariantCulture),
            cpOrderNumber = cpOrderID,
            orderTime = "",
            orderAmount = orderAmount.ToString(CultureInfo.InvariantCulture),
            orderTitle = orderTitle,
            orderDesc = orderDesc,
            extInfo = exInfo,
        };
        return Serialize(ProtoMsgDefine.C2S_VIVO_CREATE_ORDER, proto);
    }

    private ProtoMessage BuildJZCreateOrder(string orderID, string goodsID, string price, string gameUID, string sdkUID)
    {
        var proto = new JZCreateOrderRequestProto { order_id = orderID, product_id = goodsID, price = price, game_uid = gameUID };
        Log.Error("sdkUID = " + sdkUID);
        proto.u_id = sdkUID;
        // The game id comes from the settings, not from the caller.
        proto.game_id = AppSettings.JZGameId;
        return Serialize(ProtoMsgDefine.C2S_JZ_CREATE_ORDER, proto);
    }
}
