/// <summary>The daily gifts of the player's VIP level and the next one, by level.</summary>
public class VIPDailyRewardPropRoot : UICustomPropRoot
{
    public void ApplyInfo(C_DailyGift gift)
    {
        int vip = GameData.Instance.playerInfo.vipLevel;
        // At VIP level 3 this keeps the gifts of levels 3 and 4; if no entry exists for the next
        // level, only the current one remains. FindAll returns a new list, so the sort below
        // leaves the order of gift.itemList alone.
        List<C_DailyGiftItem> shown = gift.itemList.FindAll(entry => entry.level == vip || entry.level == vip + 1);
        CreateProp(shown.Count);
        SortByLevel(shown);
        List<VIPDailyRewardProp> rows = [.. VIPGiftRows.Rows<VIPDailyRewardProp>(this)];
        for (int i = 0; i < rows.Count && i < shown.Count; i++)
        {
            rows[i].ApplyInfo(shown[i]);
        }
    }

    public static void SortByLevel(List<C_DailyGiftItem> entries) => entries.Sort((a, b) => a.level.CompareTo(b.level));

    public void OnServerConfirmed(C_DailyGiftResponse response)
    {
        // The response is offered to each row, but a row whose waiting flag is not set ignores it.
        foreach (VIPDailyRewardProp row in VIPGiftRows.Rows<VIPDailyRewardProp>(this))
        {
            row.OnServerConfirmed(response);
        }
    }

    public void OnServerFailedConfirmed()
    {
        foreach (VIPDailyRewardProp row in VIPGiftRows.Rows<VIPDailyRewardProp>(this))
        {
            row.OnServerFailedConfirmed();
        }
    }
}
