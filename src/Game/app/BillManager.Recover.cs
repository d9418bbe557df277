using Engine;

public static partial class BillManager
{
    /// <summary>Reads the index and every bill it names; ids without a readable entry are dropped.</summary>
    public static void RecoverBill()
    {
        mBillIDList = [];
        mBillDict = [];
        if (!PlayerPrefs.HasKey(BILL_KEY))
        {
            return;
        }
        bool dropped = false;
        foreach (string id in PlayerPrefs.GetString(BILL_KEY).Split(';'))
        {
            if (id.Length > 0 && !mBillDict.ContainsKey(id))
            {
                MoveUnprefixedBill(id);
            }
            string key = BillPrefKey(id);
            if (id.Length == 0 || mBillDict.ContainsKey(id) || !PlayerPrefs.HasKey(key))
            {
                dropped |= id.Length > 0 && !mBillDict.ContainsKey(id);
                continue;
            }
            if (!CredentialProtection.TryUnprotect(PlayerPrefs.GetString(key), out string data))
            {
                Log.Warning("BillManager: an unreadable pending bill was dropped");
                PlayerPrefs.DeleteKey(key);
                dropped = true;
                continue;
            }
            mBillIDList.Add(id);
            mBillDict[id] = data;
        }
        if (dropped)
        {
            SetBillID();
        }
    }

    // Bills stored before the prefix sat under their bare id; only a protected token there is
    // taken for one, so a setting that happens to share the name is left alone.
    private static void MoveUnprefixedBill(string id)
    {
        if (PlayerPrefs.HasKey(BillPrefKey(id)) || !CredentialProtection.IsProtected(PlayerPrefs.GetString(id)))
        {
            return;
        }
        PlayerPrefs.SetString(BillPrefKey(id), PlayerPrefs.GetString(id));
        PlayerPrefs.DeleteKey(id);
    }

    /// <summary>Sends every pending receipt again for validation, in the order they were added.</summary>
    public static void ResendBill()
    {
        foreach (string id in mBillIDList)
        {
            string data = mBillDict[id];
            int bar = data.LastIndexOf('|');
            if (bar < 0)
            {
                Log.Warning("BillManager: a pending bill without its order id was not resent");
                continue;
            }
            NetSender.instance.SEND_RECEIPT_VALIDATING(1, data[..bar], data[(bar + 1)..], "");
        }
    }

    internal static void Reset()
    {
        BILL_KEY = "";
        mBillIDList = [];
        mBillDict = [];
    }
}
