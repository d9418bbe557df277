/*
 * Fills the goods list and both token counts from a shop reply, and sends the request for new
 * goods when a refresh is clicked and TokenStoreRefresh lets it through.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The damage ladder's shop view: the ladder-token goods of the refreshing shop, the tokens held and the refresh tokens.</summary>
public class LadderShopDetail : Component
{
    public const int LadderStoreID = 3;
    public const int RefreshStoneID = TokenStoreRefresh.RefreshStoneID;

    public UILabel? currencyNumLabel;
    public SecretShopItemRoot? theSecretShopItemRoot;
    public UILabel? refreshStone200003NumLabel;
    public double refreshStoneNumCache;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    public void ApplyInfo(C_SecretStoreRefreshResponse reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        theSecretShopItemRoot?.ApplyInfo(reply);
        SetText(currencyNumLabel, Player.damageToken.ToString(CultureInfo.InvariantCulture));
        // The count is kept because a later refresh click passes this cached value on, not a fresh
        // one, so it is only as recent as the last ApplyInfo.
        refreshStoneNumCache = Player.GetItemNum(RefreshStoneID);
        SetText(refreshStone200003NumLabel, refreshStoneNumCache.ToString(CultureInfo.InvariantCulture));
    }

    public void OnRefreshBtnClicked() => TokenStoreRefresh.OnRefreshClicked(refreshStoneNumCache, OnRefreshBtnImpl);

    /// <summary>
    /// Runs as the callback given to TokenStoreRefresh; the wait panel goes up before the request
    /// is sent.
    /// </summary>
    public void OnRefreshBtnImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendSecretStoreRefresh(LadderStoreID, false, 1);
    }
}
