/*
 * Shows the damage ladder and switches between its main, ranking, shop, reward and description
 * views. ApplyInfo fills the panel from the enter reply and opens the main view. The ranking and
 * shop buttons only send a request, and their views open when ApplyRankList or
 * FadeToLadderShopStateImpl receives the reply; the reward and description views open at once.
 * Every switch ends in EnterLadderState, which records the state and activates the matching view.
 * Token balances come from the shared player record in GameData, not from the replies.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The damage ladder: the ladder's boss with its model, the player's best damage, rank and rank
/// reward, the ladder tokens held, and the tabs of the ranking, the shop, the reward bands and the
/// description. Every visit starts with the server's enter reply; the fight is the battle scene's.
/// </summary>
public partial class DamageLadderPanel : Component
{
    public const int BuyTimesType = 4;
    public const int RankType = 1;
    public const int LadderStoreID = 3;

    public UILabel? maxDamageLabel;
    public UILabel? myRankingLabel;
    public UILabel? ladderCoinLabel;
    public UILabel? bossNameLabel;
    public UILabel? bossTypeLabel;
    public GameObject? theMainRoot;
    public LadderRankingDetail? theLadderRankingDetail;
    public LadderShopDetail? theLadderShopDetail;
    public LadderRewardDetail? theLadderRewardDetail;
    public DamageLadderDescriptionRoot? theLadderDescriptionDetailPanel;

    /// <summary>
    /// Written by EnterLadderState together with the views' visibility; setting it directly would
    /// leave the old view on screen.
    /// </summary>
    public LadderState recentLadderState;

    public enum LadderState
    {
        MainState = 0,
        LadderRankingState = 1,
        LadderShopState = 2,
        LadderRewardState = 3,
        LadderDescriptionState = 4,
    }

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    public void ApplyInfo(C_DamageLadderEnterResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        SetText(maxDamageLabel, HelperTools.TranslateBigDecimalToGString(response.damage));
        // Rank 0 stands for an unranked player and shows the 未上榜 text, while rank 12 shows "12".
        SetText(myRankingLabel, response.rank == 0 ? LSCManager.GetLS(LSInfo.未上榜) : response.rank.ToString(CultureInfo.InvariantCulture));
        theLadderRewardDetail?.ApplyInfo(response.rank);
        RefreshScreen();
        // GameData keeps the boss ID after this call, where code outside the panel can read it.
        GameData.Instance.damageLadderEnemyID = response.bossID;
        Log.Warning("DamageLadderPanel ApplyInfo bossID = " + response.bossID.ToString(CultureInfo.InvariantCulture));
        BossConfigManager.BossConfig boss = BossConfigManager.GetBossConfig(response.bossID);
        SetText(bossNameLabel, boss.name ?? "");
        LoadingManager.Instance.ShiftSkyBoxToCaveVersion();
        LoadingManager.Instance.CreateModelAtModelCamera(boss.relatedPrefab ?? "", 0f);
        EnterLadderState(LadderState.MainState);
    }

    /// <summary>The token balance, rewritten whenever the main UI comes back to the ladder.</summary>
    public void RefreshScreen() => SetText(ladderCoinLabel, Player.damageToken.ToString(CultureInfo.InvariantCulture));

    public void BeganFightingClick()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendStartDamageLadder();
    }

    public void BuyLadderTimes()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBuyTimes(BuyTimesType, 1);
    }

    public void FadeToLadderRankingState()
    {
        // The overlay goes up before the request, and the current view stays until ApplyRankList
        // gets the list.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRankList(RankType);
    }

    public void FadeToLadderShopState()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendSecretStoreRefresh(LadderStoreID, true, 1);
    }

    public void FadeToLadderRewardState() => FadeToLadderState(LadderState.LadderRewardState);

    public void FadeToLadderDescriptionState()
    {
        // The pop-up's object is activated first, so the animation plays on an active object;
        // closing it leads back to the main view through DamageLadderDescriptionRoot.
        FadeToLadderState(LadderState.LadderDescriptionState);
        theLadderDescriptionDetailPanel?.PlayPopUpAnimation();
    }

    /// <summary>
    /// Goes back to the main view inside the panel, whereas OnReturnClick leaves the panel for the
    /// previous UI state.
    /// </summary>
    public void ReturnClick() => FadeToLadderState(LadderState.MainState);

    public void OnReturnClick() => UIMain.Instance?.ReturnToLastUIState();

    public void ApplyRankList(C_RankListResponse response)
    {
        FadeToLadderState(LadderState.LadderRankingState);
        theLadderRankingDetail?.ApplyInfo(response);
    }

    public void FadeToLadderShopStateImpl(C_SecretStoreRefreshResponse reply)
    {
        FadeToLadderState(LadderState.LadderShopState);
        theLadderShopDetail?.ApplyInfo(reply);
    }

    /// <summary>
    /// After a purchase the item root handles the reply first, then the token and refresh stone
    /// counts are reread from the player record. Both token labels, the shop's and the main view's,
    /// are rewritten so that they agree.
    /// </summary>
    public void OnServerConfirmed(C_SecretStoreBuyItemResponse reply)
    {
        theLadderShopDetail?.theSecretShopItemRoot?.OnServerConfirmed(reply);
        if (theLadderShopDetail != null)
        {
            SetText(theLadderShopDetail.currencyNumLabel, Player.damageToken.ToString(CultureInfo.InvariantCulture));
            theLadderShopDetail.refreshStoneNumCache = Player.GetItemNum(LadderShopDetail.RefreshStoneID);
            SetText(theLadderShopDetail.refreshStone200003NumLabel, theLadderShopDetail.refreshStoneNumCache.ToString(CultureInfo.InvariantCulture));
        }
        RefreshScreen();
    }

    public void FadeToLadderState(LadderState state) => EnterLadderState(state);

    public void EnterLadderState(LadderState state)
    {
        recentLadderState = state;
        // Each view is compared with the same state, so at most one is active; the main view is
        // hidden during the description too.
        theMainRoot?.SetActive(state == LadderState.MainState);
        theLadderRankingDetail?.GameObject.SetActive(state == LadderState.LadderRankingState);
        theLadderShopDetail?.GameObject.SetActive(state == LadderState.LadderShopState);
        theLadderRewardDetail?.GameObject.SetActive(state == LadderState.LadderRewardState);
        theLadderDescriptionDetailPanel?.GameObject.SetActive(state == LadderState.LadderDescriptionState);
    }
}
