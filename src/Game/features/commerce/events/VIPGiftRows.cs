using Engine;

/// <summary>What the VIP reward rows share: the look of a level's gift, the diamonds-short check and the way to the recharge screen.</summary>
public static class VIPGiftRows
{
    /// <summary>Claimed: the cells' marks and neither button; else the claim button when the VIP level reaches the gift's, the become-VIP button when not.</summary>
    public static void ShowState(bool claimed, int level, MailDetailRewardPropRoot? cells, GameObject? claimBtn, GameObject? becomeVIPBtn)
    {
        bool reached = GameData.Instance.playerInfo.vipLevel >= level;
        cells?.SetClaimedMarkVisibility(claimed);
        claimBtn?.SetActive(!claimed && reached);
        becomeVIPBtn?.SetActive(!claimed && !reached);
    }

    /// <summary>True when the diamonds do not cover the price; the up-sell then shows the shortfall.</summary>
    public static bool DiamondsShort(int price)
    {
        int diamonds = GameData.Instance.playerInfo.Diamond;
        if (diamonds >= price)
        {
            return false;
        }
        UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(price - diamonds);
        return true;
    }

    public static void ToRecharge() => UIMain.Instance?.FadeToUIState(UIState.RechargeState);

    /// <summary>The granted items as floating lines.</summary>
    public static void ShowGranted(List<C_ActivityItem> items) =>
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel(items.ConvertAll(item => item.GetCItemVersion()));

    public static IEnumerable<T> Rows<T>(UICustomPropRoot list)
        where T : Component => list.customPropList.Select(row => row.GetComponent<T>()).OfType<T>();
}
