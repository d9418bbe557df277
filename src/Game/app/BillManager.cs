using System.Globalization;
using Engine;

/// <summary>
/// The pending-receipt store: receipts sent for validation stay here, keyed by bill id, until
/// the purchase is finished, and are sent again by every <see cref="Init"/> of the same server
/// and player. The index under <see cref="BILL_KEY"/> lists the bill ids; each bill's data
/// (receipt + "|" + order id) is kept under its own id, encrypted through
/// <see cref="CredentialProtection"/>, never as clear text.
/// </summary>
public static partial class BillManager
{
    /// <summary>Preference key of the index: server id + "|" + player id; empty until <see cref="Init"/>.</summary>
    public static string BILL_KEY = "";

    public static List<string> mBillIDList = [];

    public static Dictionary<string, string> mBillDict = [];

    public static void Init(int serverID, int userID)
    {
        // Bills received before the first Init are kept so they are not lost to the recovery;
        // a later Init (another player) starts from what that player has stored.
        var receivedEarlier = BILL_KEY.Length == 0 ? mBillIDList.Select(id => (id, mBillDict[id])).ToList() : [];
        BILL_KEY = serverID.ToString(CultureInfo.InvariantCulture) + "|" + userID.ToString(CultureInfo.InvariantCulture);
        RecoverBill();
        foreach (var (id, data) in receivedEarlier)
        {
            AddBill(id, data);
        }
        ResendBill();
    }

    public static void ReceiveBill(string billID, string billData) => AddBill(billID, billData);

    public static void FinishBill(string billID) => RemoveBill(billID);

    /// <summary>A bill id already pending keeps its one entry and takes the newer data.</summary>
    public static void AddBill(string billID, string billData)
    {
        if (string.IsNullOrEmpty(billID) || billID == BILL_KEY)
        {
            Log.Error("BillManager: a bill without a usable id was not stored");
            return;
        }
        if (!mBillDict.ContainsKey(billID))
        {
            mBillIDList.Add(billID);
        }
        mBillDict[billID] = billData;
        if (CredentialProtection.TryProtect(billData, out string token))
        {
            PlayerPrefs.SetString(BillPrefKey(billID), token);
        }
        else
        {
            Log.Error("BillManager: the bill cannot be protected, it is kept for this session only");
        }
        SetBillID();
    }

    public static void RemoveBill(string billID)
    {
        if (billID == null || !mBillDict.Remove(billID))
        {
            return;
        }
        mBillIDList.Remove(billID);
        PlayerPrefs.DeleteKey(BillPrefKey(billID));
        SetBillID();
    }

    /// <summary>
    /// Preference key of one bill's data. Bill ids come from the store and the server, so they
    /// live under their own prefix and can never overwrite a setting of the same name.
    /// </summary>
    public const string BillKeyPrefix = "bill:";

    public static string BillPrefKey(string billID) => BillKeyPrefix + billID;

    public static void SetBillID()
    {
        if (BILL_KEY.Length == 0)
        {
            return; // not initialised: the index is written by Init
        }
        PlayerPrefs.SetString(BILL_KEY, string.Join(";", mBillIDList));
    }
}
