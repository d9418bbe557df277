/*
 * Runs the guild shop page as a cycle of tab choice, server request and reply. Setting RecentState
 * stores the tab, asks the server for its offers and switches the tab's info at once; the reply
 * then moves the highlight and fills the rows. Purchases start in the offer rows, and their reply
 * comes back here to show the reward and refresh the rows. ApplyInfo opens the page on the item
 * tab, so opening it already sends a request.
 */
using Engine;
using Engine.UI;

/// <summary>The guild shop: three tabs of offers, each asked of the server when chosen, bought with guild currency.</summary>
public class GuildPanelShopRoot : Component
{
    public UIScrollView? theSCrollView;
    public GuildPanelShopRootItemPropRoot? thePropRoot;
    public UILabel? contributionMumLabel;
    public GameObject? selectedMark_Item;
    public GameObject? selectedMark_TimeLimit;
    public GameObject? selectedMark_Reward;
    public GameObject? itemTabInfo;
    public GameObject? timelimitTabInfo;
    public GameObject? rewardTabInfo;
    public GuildPanelAlreadyInGuildRoot? theAlreadyInGuildRoot;

    public ShopRootState recentState = ShopRootState.Item;

    /// <summary>
    /// Assigning has a side effect even when the value is unchanged: choosing the current tab again
    /// asks the server for its offers again. Writing recentState directly would skip that.
    /// </summary>
    public ShopRootState RecentState
    {
        get => recentState;
        set
        {
            recentState = value;
            ApplyRecentState();
        }
    }

    public void ApplyInfo()
    {
        thePropRoot?.propTemplate?.SetActive(false);
        RecentState = ShopRootState.Item;
        UpdateUnionGold();
    }

    public void ApplyRecentState()
    {
        // Any other value is stored but sends no request and leaves the tabs as they are.
        if (recentState is not (ShopRootState.Item or ShopRootState.TimeLimit or ShopRootState.Reward))
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // The enum's numeric value is what the server receives, so renumbering ShopRootState would
        // change which shop is requested.
        NetSender.instance.SEND_GUILD_ENTERSHOP((int)recentState);
        itemTabInfo?.SetActive(recentState == ShopRootState.Item);
        timelimitTabInfo?.SetActive(recentState == ShopRootState.TimeLimit);
        rewardTabInfo?.SetActive(recentState == ShopRootState.Reward);
    }

    public void OnItemTabClicked() => RecentState = ShopRootState.Item;

    public void OnTimeLimitTabClicked() => RecentState = ShopRootState.TimeLimit;

    public void OnRewardTabClicked() => RecentState = ShopRootState.Reward;

    public void OnReturnBtnClicked() => theAlreadyInGuildRoot?.RecentState = GuildState.MainState;

    public void UpdateUnionGold() => contributionMumLabel?.Text = GuildGold.Text();

    /// <summary>The highlight follows the tab chosen, not the reply's type.</summary>
    public void OnEnterUnionShopServerConfirmed(C_GuildShop shop)
    {
        ArgumentNullException.ThrowIfNull(shop);
        selectedMark_Item?.SetActive(recentState == ShopRootState.Item);
        selectedMark_TimeLimit?.SetActive(recentState == ShopRootState.TimeLimit);
        selectedMark_Reward?.SetActive(recentState == ShopRootState.Reward);
        thePropRoot?.ApplyInfo(shop.itemList);
        // A newly opened tab starts at the top of the list; the purchase reply does not reset the
        // scroll, so the player keeps their place.
        theSCrollView?.ResetPosition();
    }

    /// <summary>The bought item floats and the offers update.</summary>
    public void OnBuyGuildItemServerResponse(C_GuildShopBuyResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        if (response.reward is { } reward)
        {
            Log.Error("response.reward.ID = " + reward.ItemID + " num = " + reward.Num + " type = " + reward.type);
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel([reward]);
        }
        // A missing list counts as empty, which removes the rows, because a different count makes
        // UpdateItemList build them anew.
        thePropRoot?.UpdateItemList(response.itemList ?? []);
    }
}
