/*
 * Draws one shop offer and sends its purchase. ApplyInfo caches the offer, shows the reward and
 * costs, then lets the shop type decide the texts and whether the buy button or its counterpart is
 * visible. The buy button sends the cached offer's type and ID. The row changes nothing itself
 * after a purchase; it is drawn again when ApplyInfo receives the updated offer.
 */
using Engine;
using Engine.UI;

/// <summary>One guild shop offer: what it gives, up to two costs, the purchases left and, for time-limited offers, the guild's stock.</summary>
public class GuildPanelShopRootItemProp : UICustomProp
{
    private const string Red = "[FF0000]";

    public GeneralItem? rewardGeneralItem;
    public GeneralItem? materialGeneralItem1;
    public GeneralItem? materialGeneralItem2;
    public UILabel? restCanBuyTimesLabel;
    public UILabel? unionRestNumLabel;
    public GameObject? claimRewardBtn;
    public GameObject? claimedBtn;
    public C_GuildShopItem? shopItemCache;

    public void ApplyInfo(C_GuildShopItem offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        shopItemCache = offer;
        if (offer.reward is { } reward)
        {
            rewardGeneralItem?.ApplyInfo(reward);
        }
        ShowCost(materialGeneralItem1, offer.cost, 0);
        ShowCost(materialGeneralItem2, offer.cost, 1);
        // Without a cached guild the level is 0, so an offer of type 1 or 3 that needs level 1 or
        // more shows as locked.
        int guildLevel = GameData.Instance.unionDetailCache?.unionLevel ?? 0;
        // The player's remaining purchases: a total of 5 with 2 bought leaves 3.
        int left = offer.totalNum - offer.buyNum;
        switch (offer.shopType)
        {
            case 1:
            case 3:
                // Types 1 and 3 depend on the guild's level. In a level 3 guild an offer for level
                // 5 shows the required level in red and cannot be bought; at level 5 it opens.
                if (guildLevel < offer.guildLevel)
                {
                    SetText(restCanBuyTimesLabel, Red + Format(LSInfo.军团_级可购买, offer.guildLevel));
                    SetText(unionRestNumLabel, "");
                    SetBuyable(false);
                }
                else
                {
                    SetText(restCanBuyTimesLabel, Format(LSInfo.可购买_次, left));
                    SetText(unionRestNumLabel, "");
                    SetBuyable(offer.remainNum >= 1);
                }
                break;
            case 2:
                SetText(restCanBuyTimesLabel, Format(LSInfo.可购买_次, left));
                SetText(unionRestNumLabel, Red + Format(LSInfo.军团剩余_件, offer.remainNum));
                // Type 2 needs both stock and purchases left: with 4 in stock but none left for
                // the player, the buy button is hidden.
                SetBuyable(offer.remainNum >= 1 && left >= 1);
                break;
        }
    }

    public void OnBuyBtnClicked()
    {
        if (shopItemCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_GUILD_BUYITEM(shopItemCache.shopType, shopItemCache.ID);
    }

    /// <summary>
    /// The two objects are opposites, so one call keeps exactly one of them switched on.
    /// </summary>
    private void SetBuyable(bool buyable)
    {
        claimRewardBtn?.SetActive(buyable);
        claimedBtn?.SetActive(!buyable);
    }

    private static void ShowCost(GeneralItem? widget, List<C_Item>? cost, int index)
    {
        if (widget == null)
        {
            return;
        }
        // The index must exist in the list: with a single cost, index 1 fails 1 > 1 and the second
        // widget is hidden. A missing list hides both.
        bool shown = cost != null && cost.Count > index;
        widget.GameObject.SetActive(shown);
        if (shown)
        {
            widget.ApplyInfo(cost![index]);
        }
    }

    private static string Format(LSInfo key, int value) => TextFormat.Format(LSCManager.GetLS(key), value);
}
