using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The black market: a pot-smashing game against a merchant. The player smashes a closed pot,
/// the server answers with the find and the pot the merchant smashes in reply, and the screen
/// plays both in turn. Entering shows the record the client holds; only refresh, smash and
/// capture talk to the server.
/// </summary>
public partial class BlackMarketeerPanel : Component
{
    public const string RefreshPrice = "20";

    public BlackMarketeerRewardPropRoot? theBlackMarketeerPropRoot;
    public BlackMarketeerPreviewItemRoot? theBlackMarketeerPreviewItemRoot;
    public UILabel? refreshBlackMarketConsumeLabel;
    public UILabel? restRefreshTimesLabel;
    public UISprite? gemIconSprite;
    public GameObject? freeRefreshMark;
    public BlackMarketeerRewardPopUp? theRewardPopUp;
    public BlackMarketDescription? descriptionRoot;
    public UISprite? playerPortrait;
    public UILabel?[] itIsMyTurnLabels = [];
    public string refreshConsume = "";
    public bool isFreeRefresh;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    /// <summary>The player's market, or an empty one before any arrived.</summary>
    public static C_BlackMarketInfo Market => Player.blackMarketInfo ?? new C_BlackMarketInfo();

    /// <summary>The full fill from the profile's record.</summary>
    public void ApplyInfo()
    {
        C_BlackMarketInfo market = Market;
        if (playerPortrait != null)
        {
            playerPortrait.SpriteName = Player.IsMale ? "MalePortrait" : "FemalePortrait";
        }
        foreach (UILabel? label in itIsMyTurnLabels)
        {
            if (label != null)
            {
                label.Text = LSCManager.GetLS(LSInfo.轮到我选了);
            }
        }
        Log.Info("hitItemList.Count = " + market.hitItemList.Count + " showItemList.Count = " + market.showItemList.Count + " refreshNum = " + market.refreshNum);
        theBlackMarketeerPropRoot?.ApplyInfo(market);
        theBlackMarketeerPreviewItemRoot?.ApplyInfo(market);
        SetText(restRefreshTimesLabel, CountsText(market.hitNum, BlackMarketConfigManager.GetBlackMarketFreeHitPotTimes(), SmashesToday));
        ShowRefreshPrice(market);
    }

    public void ApplyInfo(C_BlackMarketResponse reply) => ApplyInfo();

    public void ApplyInfo(C_HitPotResponse reply)
    {
        ApplyInfo();
        theBlackMarketeerPropRoot?.ApplyInfo(Market, false);
    }

    public void ApplyInfo(C_CapturePotResponse reply)
    {
        ApplyInfo();
        theBlackMarketeerPropRoot?.ApplyInfo(Market, true);
    }

    /// <summary>The smashes the VIP level allows today, free and paid together.</summary>
    public static int SmashesToday => BlackMarketConfigManager.GetBlackMarketRefreshTimesByVipLevel(Player.vipLevel);

    /// <summary>The counts line: free smashes left, diamond smashes left and the VIP hint, in colour tags.</summary>
    public static string CountsText(int hits, int free, int total)
    {
        string freeKey = LSCManager.GetLS(LSInfo.免费砸罐次数);
        string paidKey = LSCManager.GetLS(LSInfo.钻石砸罐次数);
        if (hits < free)
        {
            return "[ffd995]" + freeKey + "：[-]" + Text(free - hits) + "[ffd995] " + paidKey + "：[-]" + Text(total - free)
                + "[ffd995]（" + LSCManager.GetLS(LSInfo.提升VIP可增加钻石次数) + "）[-]";
        }
        if (hits < total)
        {
            return "[ffd995]" + freeKey + "：[-]0[ffd995] " + paidKey + "：[-]" + Text(total - hits)
                + "[ffd995]（" + LSCManager.GetLS(LSInfo.提升VIP可增加钻石次数) + "）[-]";
        }
        return "[ffd995]" + freeKey + "：[-]0 [ffd995]" + paidKey + "：[-]0[ffd995]（" + LSCManager.GetLS(LSInfo.提升VIP可增加钻石砸罐次数) + "）[-]";
    }

    /// <summary>A free refresh goes at once; a paid one asks first.</summary>
    public void RefreshBlackMarket()
    {
        if (isFreeRefresh)
        {
            ConfirmRefresh();
            return;
        }
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.刷新),
            TextFormat.Format(LSCManager.GetLS(LSInfo.刷新会重置所有罐子_您确定要花费_钻石_刷新吗), refreshConsume), ConfirmRefresh, null);
    }

    public void ConfirmRefresh()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRefreshBlackMarket();
    }

    public void OpenDescriptionClick() => descriptionRoot?.OpenBtnClick();

    public void OnReturnBtnClick() => UIMain.Instance?.ReturnToLastUIState();

    // Free once every pot is open, else the fixed price.
    private void ShowRefreshPrice(C_BlackMarketInfo market)
    {
        isFreeRefresh = market.hitItemList.All(pot => pot.isSold);
        refreshConsume = isFreeRefresh ? LSCManager.GetLS(LSInfo.本次免费) : RefreshPrice;
        gemIconSprite?.GameObject.SetActive(!isFreeRefresh);
        freeRefreshMark?.SetActive(isFreeRefresh);
        SetText(refreshBlackMarketConsumeLabel, refreshConsume);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
