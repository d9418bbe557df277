using System.Globalization;
using Engine;

/// <summary>
/// The channels that forward the store's answer to the game server for validation: Google
/// Play and Apple receipts, YYB payment tokens. The texts come from outside: a missing field or
/// a bad number ends the callback before anything is sent, and no log line carries a receipt
/// or a token.
/// </summary>
public partial class GameMain
{
    private const string FieldSeparator = "{}";

    public void GP_FinishedPurchase(string msg)
    {
        string[] fields = (msg ?? "").Split(FieldSeparator);
        if (fields.Length < 6 || !int.TryParse(fields[5], NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            Log.Error("GP_FinishedPurchase: the purchase text is incomplete");
            return;
        }
        SetChargeRequest(mPurchaseOrderID, "", RMB_GoodsID);
        NetSender.instance.SEND_RECEIPT_VALIDATING(2, fields[0], fields[1], fields[2]);
        LeaveWaitServerPanel();
    }

    public void GP_CannelPurchase() => LeaveWaitServerPanel();

    public void GP_ReceiveGoodsPrice(string msg)
    {
        // The prices are split off and not kept.
        _ = (msg ?? "").Split('|');
    }

    public void APPLE_FinishedPurchase(string msg)
    {
        string[] fields = (msg ?? "").Split('|');
        if (fields.Length < 4 || !int.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            Log.Error("APPLE_FinishedPurchase: the purchase text is incomplete");
            return;
        }
        string billID = fields[2];
        string receipt = fields[3];
        NetSender.instance.SEND_RECEIPT_VALIDATING(1, receipt, mPurchaseOrderID, "");
        LeaveWaitServerPanel();
        BillManager.ReceiveBill(billID, receipt + "|" + mPurchaseOrderID);
    }

    public void APPLE_CannelPurchase() => LeaveWaitServerPanel();

    public void APPLE_ReceiveGoodsPrice(string msg)
    {
    }

    public void YYB_PurchaseSuccess(string msg)
    {
        string[] fields = (msg ?? "").Split(FieldSeparator);
        if (fields.Length < 7)
        {
            Log.Error("YYB_PurchaseSuccess: the payment text is incomplete");
            return;
        }
        NetSender.instance.SEND_YYB_PAY_M(fields[1], fields[2], fields[3], fields[4], fields[5], fields[6], "1", fields[0], mPurchaseOrderID);
        LeaveWaitServerPanel();
    }

    public void YYB_PurchaseCancel() => LeaveWaitServerPanel();

    public void YYB_PurchaseFailed() => LeaveWaitServerPanel();
}
