/*
 * Fills the message table with the rows for orders, receipts, cards, diamonds and recharge totals.
 * Each row ties a message id to the type its body is read as and to a lambda that passes the
 * content to Handler. Plain values go over directly, while larger bodies are first turned into
 * client objects by a ClientClass builder. ShopDispatchRows registers these same ids with the same
 * handlers, so a changed row has to be changed there too.
 */
using morvik;

internal sealed class RechargeDispatchRows : NetDispatchRows
{
    /// <summary>Purchases: orders, receipts and their results.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // A null text reaches the handler as an empty string, so the handler has no null case to
        // deal with.
        table.On<StringValueProto>(ProtoMsgDefine.S2C_ORDER_CREATE, m => Handler.Handle_ORDER_CREATE(m.value ?? ""));
        table.OnLabelled<IntValueProto>(ProtoMsgDefine.S2C_RECEIPT_VALIDATING, m => "S2C_RECEIPT_VALIDATING msg = " + m.value,
            m => Handler.Handle_RECEIPT_VALIDATING(m.value));
        table.On<StringValueProto>(ProtoMsgDefine.S2C_FINISH_PURCHASE, m => Handler.Handle_FINISH_PURCHASE(m.value ?? ""));
        table.On<IntStringProto>(ProtoMsgDefine.S2C_JL_CREATE_ORDER, m => Handler.HandleJLCreateOrderResponse(m.intValue, m.stringValue ?? ""));
        table.On<StringValueProto>(ProtoMsgDefine.S2C_MZ_CREATE_ORDER, m => Handler.HandleMZCreateOrderResponse(m.value ?? ""));
        // The two strings are defaulted separately, so one missing value does not blank the other.
        table.On<StringStringProto>(ProtoMsgDefine.S2C_VIVO_CREATE_ORDER, m => Handler.HandleVIVOCreateOrderResponse(m.stringValue1 ?? "", m.stringValue2 ?? ""));
        table.On<StringValueProto>(ProtoMsgDefine.S2C_JZ_CREATE_ORDER, m => Handler.handleJZCreateOrderResponse(m.value ?? ""));
        // The order signature stays out of the label.
        table.On<StringValueProto>(ProtoMsgDefine.S2C_NUBIA_CREATE_ORDER, m => Handler.HandleNubiaCreateOrderResponse(m.value ?? ""),
            label: "S2C_NUBIA_CREATE_ORDER msg = (signature withheld)");
        // The builder runs inside the lambda, so the conversion happens when a message is handled
        // and not at registration.
        table.On<BuyMonthCardResponseProto>(ProtoMsgDefine.S2C_BUY_MONTHCARD, m => Handler.HandleBuyMonthCard(ClientClass.S2C_BuildBuyMonthCardResponse(m)));
        table.On<BuyDiamandResponseProto>(ProtoMsgDefine.S2C_BUY_DIAMOND, m => Handler.HandleBuyDiamond(ClientClass.S2C_BuildBuyDiamondResponse(m)));
        table.On<FirstRewardProto>(ProtoMsgDefine.S2C_FIRSTRECHARGE_REWARD, m => Handler.HandleFirstRechargeReward(ClientClass.S2C_BuildFirstChargeRewardResponse(m)));
        table.On<RechargeStaticInfoProto>(ProtoMsgDefine.S2C_RECHARGE_INFO, m => Handler.Handle_RECHARGE_STATIC(ClientClass.S2C_Build_RechargeStaticInfo(m)));
        table.On<RechargeRewardProto>(ProtoMsgDefine.S2C_RECHARGE_REWARD, m => Handler.Handle_RECHARGE_REWARD(ClientClass.S2C_Build_RechargeReward(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_RECHARGE_TOTALRECHARGE_CHANGE, m => Handler.Handle_RECHARGE_TOTALCHARGE_CHANGE(m.value));
    }
}
