using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The arena store as a view inside the arena screen: the arena-token goods of the refreshing
/// shop, the tokens held and the refresh stones; a refresh spends a stone, or 20 diamonds after asking.
/// </summary>
public class ArenaShopDetail : Component
{
    public const int ArenaStoreID = 1;
    public const int RefreshStoneID = TokenStoreRefresh.RefreshStoneID;

    public ArenaPanel? theArenaPanel;
    public SecretShopItemRoot? theShopItemRoot;
    public UILabel? theArenaTokenNumLabel;
    public UILabel? refreshStone200003NumLabel;
    public double refreshStoneNumCache;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    public void ApplyInfo(C_SecretStoreRefreshResponse reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        theShopItemRoot?.ApplyInfo(reply);
        ShowTokens();
        ShowRefreshStones();
    }

    /// <summary>The tokens held, as the profile has them now.</summary>
    public void ShowTokens() => SetText(theArenaTokenNumLabel, Player.arenaToken.ToString(CultureInfo.InvariantCulture));

    /// <summary>Re-reads the refresh stones; the refresh button decides by this count.</summary>
    public void ShowRefreshStones()
    {
        refreshStoneNumCache = Player.GetItemNum(RefreshStoneID);
        SetText(refreshStone200003NumLabel, refreshStoneNumCache.ToString(CultureInfo.InvariantCulture));
    }

    public void OnRefreshBtnClicked() => TokenStoreRefresh.OnRefreshClicked(refreshStoneNumCache, OnRefreshBtnImpl);

    public void OnRefreshBtnImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendSecretStoreRefresh(ArenaStoreID, false, 1);
    }

    /// <summary>The view's way back: the arena's main view again.</summary>
    public void Close()
    {
        theArenaPanel?.theArenaMainRoot?.SetActive(true);
        GameObject.SetActive(false);
    }
}
