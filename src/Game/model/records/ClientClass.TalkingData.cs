/*
 * Copies reward, purchase, charge and custom-event messages into client records field by field.
 * Only the event converter does more, folding a list of string pairs into a dictionary.
 */
using morvik;

public static partial class ClientClass
{
    public static C_TalkingDataOnReward S2C_Build_TalkingDataOnReward(TalkingDataOnRewardProto proto) => new()
    {
        amount = proto.amount,
        reason = proto.reason,
    };

    public static C_TalkingDataOnPurchase S2C_BuildTalkingDataOnPurchase(TalkingDataOnPurchaseProto proto) => new()
    {
        item = proto.item,
        itemNumber = proto.itemNumber,
        price = proto.price,
    };

    /// <summary>
    /// The amount is copied without conversion, so the message must already count in fen, a
    /// hundredth of a yuan: 600 stays 600 and means 6 yuan.
    /// </summary>
    public static C_TalkingDataChargeSuccess S2C_BuildTalkingDataChargeSuccess(TalkingDataChargeSuccessProto proto) => new()
    {
        orderID = proto.orderId,
        productName = proto.productName,
        currencyAmountInFen = proto.currencyAmount,
        virtualCurrencyAmount = proto.virtualCurrencyAmount,
        paymentType = proto.paymentType,
    };

    /// <summary>The event's parameters as a map; a later entry with the same key replaces an earlier one.</summary>
    public static C_TalkingDataOnEvent S2C_BuildTalkingDataOnEvent(TalkingDataOnEventProto proto)
    {
        var record = new C_TalkingDataOnEvent { actionID = proto.actionId };
        foreach (StringStringProto? entry in proto.parameters)
        {
            if (entry == null)
            {
                continue;
            }
            C_StringString pair = S2C_BuildStringString(entry);
            // A pair without a key is dropped, as a dictionary takes no null key. A null value
            // becomes an empty string, so readers of dic get no null from here.
            if (pair.stringValue1 != null)
            {
                record.dic[pair.stringValue1] = pair.stringValue2 ?? "";
            }
        }
        return record;
    }
}
