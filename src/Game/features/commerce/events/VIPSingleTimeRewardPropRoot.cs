/// <summary>The one-time packs of every VIP level, by level.</summary>
public class VIPSingleTimeRewardPropRoot : UICustomPropRoot
{
    public void ApplyInfo(C_OnceGift gift)
    {
        CreateProp(gift.itemList.Count);
        // Reorders the gift's own list, so the pairing by position below gives the first row the
        // lowest level.
        gift.itemList.Sort((a, b) => a.level.CompareTo(b.level));
        List<VIPSingleTimeRewardProp> rows = [.. VIPGiftRows.Rows<VIPSingleTimeRewardProp>(this)];
        for (int i = 0; i < rows.Count && i < gift.itemList.Count; i++)
        {
            rows[i].ApplyInfo(gift.itemList[i]);
        }
    }

    public void OnServerConfirmed(C_OnceGiftResponse response)
    {
        // Each row gets the response; those not waiting return at once, so only the pack that was
        // requested is marked as bought.
        foreach (VIPSingleTimeRewardProp row in VIPGiftRows.Rows<VIPSingleTimeRewardProp>(this))
        {
            row.OnServerConfirmed(response);
        }
    }

    public void OnServerFailedConfirmed()
    {
        // Clears the flag on every row, since the call does not say which pack was refused.
        foreach (VIPSingleTimeRewardProp row in VIPGiftRows.Rows<VIPSingleTimeRewardProp>(this))
        {
            row.OnServerFailedConfirmed();
        }
    }
}
