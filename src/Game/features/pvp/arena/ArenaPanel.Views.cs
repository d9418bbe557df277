using Engine;

// The fight's replay and the switches between the main view, the ranking list, its reward view and the shop view.
public partial class ArenaPanel
{
    /// <summary>The rewards a won fight shows: gold first, then arena tokens; none when the reply carries neither.</summary>
    public static List<C_Item> RewardItems(C_StartArenaResponse result)
    {
        ArgumentNullException.ThrowIfNull(result);
        var items = new List<C_Item>();
        if (result.gold > 0)
        {
            items.Add(new C_Item { ItemID = GoldItemID, Num = result.gold, type = GoldItemType });
        }
        if (result.arenaToken > 0)
        {
            items.Add(new C_Item { ItemID = ArenaTokenItemID, Num = result.arenaToken, type = ArenaTokenItemType });
        }
        return items;
    }

    /// <summary>The server fought: the screen shows the new rank and counts, and the team battle screen replays the fight.</summary>
    public void OnStartArenaResult(C_StartArenaResponse result)
    {
        ArgumentNullException.ThrowIfNull(result);
        C_ArenaBattleInfo? battle = result.arenaBattleInfo;
        if (battle != null)
        {
            battle.enemyArenaRetinueInfoList.AddRange(result.opponentInfo?.retinueInfoList ?? []);
        }
        Refresh();
        TutorialManager.Instance.OnTutorialStep();
        if (battle == null)
        {
            // Nothing to replay: the screen stays as it is, with the new counts.
            Log.Error("ArenaPanel OnStartArenaResult arenaBattleInfo == null");
            return;
        }
        UIMain.Instance?.theBattleSimulationPanel?.PopUp(result.isWin, battle, RewardItems(result));
        TutorialManager.Instance.OnTutorialStep();
    }

    public void ApplyRankList(C_RankListResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        theArenaMainRoot?.SetActive(false);
        theArenaRankingPanel?.PopUp(response);
    }

    public void OnArenaRankingPanelArenaRewardBtnClicked()
    {
        theArenaRewardDetail?.GameObject.SetActive(true);
        theArenaRankingPanel?.Close();
    }

    public void OnArenaRewardPanelCloseBtnClicked()
    {
        theArenaRewardDetail?.GameObject.SetActive(false);
        theArenaRankingPanel?.PopUp();
    }

    public void OnArenaRankingPanelCloseBtnClicked()
    {
        theArenaMainRoot?.SetActive(true);
        theArenaRankingPanel?.Close();
    }

    public void OpenArenaShopImpl(C_SecretStoreRefreshResponse reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        theArenaMainRoot?.SetActive(false);
        theArenaShopDetail?.GameObject.SetActive(true);
        theArenaShopDetail?.ApplyInfo(reply);
    }

    /// <summary>A purchase in the shop view: the goods, the tokens and refresh stones left, and the screen's own token count.</summary>
    public void OnServerConfirmed(C_SecretStoreBuyItemResponse reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        ArenaShopDetail? shop = theArenaShopDetail;
        shop?.theShopItemRoot?.OnServerConfirmed(reply);
        shop?.ShowTokens();
        shop?.ShowRefreshStones();
        RefreshScreen();
    }
}
