/*
 * Shows the shop from a store refresh reply and sends the requests for new goods. ApplyInfo fills
 * the goods, caches the refresh stone count and lets SetRefreshInfo choose between the free and
 * the paid button. The three refresh handlers open the wait panel and send the same store with
 * kind 1, 2 or 3; a purchase reply is passed on to the item root.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The relic palace's shop tab: the relic goods of store 5 and its three refreshes.</summary>
public partial class RPPanelRelicShopRoot : Component
{
    public const int RefreshStoneID = 22;

    public SecretShopItemRoot? theSecretShopItemRoot;
    public UILabel? refreshStone200003NumLabel;
    /// <summary>
    /// The stone count as of the last ApplyInfo. The plain refresh tests this copy and not the
    /// player's current count.
    /// </summary>
    public double refreshStoneNumCache;
    public GameObject? freeRefreshRoot;
    public GameObject? CostRefreshStoneRefreshRoot;

    // The store the last refresh reply named; kept for the record.
    private int _recentShopType;

    public int RecentShopType => _recentShopType;

    public void ApplyInfo(C_SecretStoreRefreshResponse reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        theSecretShopItemRoot?.ApplyInfo(reply);
        refreshStoneNumCache = GameData.Instance.playerInfo.GetItemNum(RefreshStoneID);
        if (refreshStone200003NumLabel != null)
        {
            refreshStone200003NumLabel.Text = refreshStoneNumCache.ToString(CultureInfo.InvariantCulture);
            refreshStone200003NumLabel.Color = refreshStoneNumCache > 0 ? Color.White : new Color(1f, 0f, 0f);
        }
        _recentShopType = reply.storeID;
        SetRefreshInfo();
    }

    public void SetRefreshInfo()
    {
        bool free = GameData.Instance.relicFreeRefresh;
        freeRefreshRoot?.SetActive(free);
        CostRefreshStoneRefreshRoot?.SetActive(!free);
    }

    /// <summary>A plain refresh spends the free one first, else a stone; with neither nothing happens.</summary>
    public void OnRefreshBtnClicked()
    {
        // Read once, because the flag is cleared below. With no stones but a free refresh the
        // request still goes out.
        bool free = GameData.Instance.relicFreeRefresh;
        if (refreshStoneNumCache <= 0 && !free)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendSecretStoreRefresh(RelicPalacePanel.RelicShopStoreID, false, 1);
        if (free)
        {
            // Cleared right after sending, without waiting for the reply, so the button changes to
            // the paid one at once.
            GameData.Instance.relicFreeRefresh = false;
            SetRefreshInfo();
        }
    }

    public void OnGoldenRefreshBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendSecretStoreRefresh(RelicPalacePanel.RelicShopStoreID, false, 2);
    }

    public void OnAwesomeRefreshBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendSecretStoreRefresh(RelicPalacePanel.RelicShopStoreID, false, 3);
    }

    public void OnServerConfirmed(C_SecretStoreBuyItemResponse reply) => theSecretShopItemRoot?.OnServerConfirmed(reply);
}
