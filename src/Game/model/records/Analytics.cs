/*
 * Holds four plain records for reward, purchase, charge and custom event pushes, and the static
 * converters that fill each from its wire message. Three converters copy field by field, while the
 * event converter also folds a list of text pairs into a dictionary. Each call returns a new
 * record and shares no state with other calls, but the message passed in must not be null.
 */
using morvik;

// Analytics pushes. The client reports them to no one; the records are still built.

public class C_TalkingDataOnReward
{
    /// <summary>Virtual currency given.</summary>
    public int amount;
    public string? reason;
}

public class C_TalkingDataOnPurchase
{
    public string? item;
    public int itemNumber;
    public int price;
}

public class C_TalkingDataChargeSuccess
{
    public string? orderID;
    public string? productName;

    /// <summary>Money paid in the smallest money unit.</summary>
    public int currencyAmountInFen;
    public int virtualCurrencyAmount;
    public string? paymentType;
}

public class C_TalkingDataOnEvent
{
    public string? actionID;

    /// <summary>The event's parameters; a repeated key keeps its last value.</summary>
    public Dictionary<string, object> dic = new();
}

public static partial class ClientClass
{
    public static C_TalkingDataOnReward S2C_Build_TalkingDataOnReward(TalkingDataOnRewardProto proto)
    {
        return new C_TalkingDataOnReward { amount = proto.amount, reason = proto.reason };
    }

    public static C_TalkingDataOnPurchase S2C_BuildTalkingDataOnPurchase(TalkingDataOnPurchaseProto proto)
    {
        return new C_TalkingDataOnPurchase { item = proto.item, itemNumber = proto.itemNumber, price = proto.price };
    }

    public static C_TalkingDataChargeSuccess S2C_BuildTalkingDataChargeSuccess(TalkingDataChargeSuccessProto proto)
    {
        // The money amount is copied without conversion, so the message must already carry it in
        // the smallest unit: 600 arrives as 600.
        return new C_TalkingDataChargeSuccess
        {
            orderID = proto.orderId,
            productName = proto.productName,
            currencyAmountInFen = proto.currencyAmount,
            virtualCurrencyAmount = proto.virtualCurrencyAmount,
            paymentType = proto.paymentType,
        };
    }

    public static C_TalkingDataOnEvent S2C_BuildTalkingDataOnEvent(TalkingDataOnEventProto proto)
    {
        var onEvent = new C_TalkingDataOnEvent { actionID = proto.actionId };
        foreach (StringStringProto parameter in proto.parameters)
        {
            C_StringString pair = S2C_BuildStringString(parameter);
            // A dictionary throws on a null key, so null texts are replaced before the write.
            // Assigning through the indexer also tolerates repeats where Add would throw: the
            // pairs (a, 1) and (a, 2) leave one entry, a = 2.
            onEvent.dic[pair.stringValue1 ?? ""] = pair.stringValue2 ?? "";
        }
        return onEvent;
    }
}
