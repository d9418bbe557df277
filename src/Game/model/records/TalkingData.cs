// Analytics records the server sends for the store SDK's statistics; the client only logs them.

public class C_TalkingDataOnReward
{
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
    public int currencyAmountInFen;
    public int virtualCurrencyAmount;
    public string? paymentType;
}

public class C_TalkingDataOnEvent
{
    public string? actionID;
    public Dictionary<string, string> dic = new();
}
