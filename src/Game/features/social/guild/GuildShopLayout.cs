/*
 * Builds the object tree of the guild shop page in code and wires its controls to the components
 * that run them. Build creates the header, the tabs and the scrolling offer area, then gives the
 * area's list component a row made by Offer as its template. The page and row components reach
 * these objects through the references stored here, so a renamed or added field needs its
 * assignment in this code too.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The guild shop page: three tabs with their highlights and info parts, the guild gold and the offer rows.</summary>
public static class GuildShopLayout
{
    public static GuildPanelShopRoot Build(GameObject parent, GuildPanelAlreadyInGuildRoot view)
    {
        var go = new GameObject("Shop", parent);
        GuildPanelShopRoot page = go.AddComponent<GuildPanelShopRoot>();
        page.theAlreadyInGuildRoot = view;
        Button(go, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), page.OnReturnBtnClicked);
        Label(go, "GuildGoldCaption", GuildCaptions.GuildGold);
        page.contributionMumLabel = Label(go, "GuildGold", "");
        var tabs = new GameObject("Tabs", go);
        // The highlight is a child of its own tab button, so it moves with the button and starts
        // out unseen.
        page.selectedMark_Item = Hidden(Button(tabs, "ItemTab", GuildCaptions.Of("ItemTab"), page.OnItemTabClicked), "Selected");
        page.selectedMark_TimeLimit = Hidden(Button(tabs, "TimeLimitTab", GuildCaptions.Of("TimeLimitTab"), page.OnTimeLimitTabClicked), "Selected");
        page.selectedMark_Reward = Hidden(Button(tabs, "RewardTab", GuildCaptions.Of("RewardTab"), page.OnRewardTabClicked), "Selected");
        page.itemTabInfo = Hidden(go, "ItemInfo");
        page.timelimitTabInfo = Hidden(go, "TimeLimitInfo");
        page.rewardTabInfo = Hidden(go, "RewardInfo");

        var area = new GameObject("Offers", go);
        area.AddComponent<UIPanel>();
        page.theSCrollView = area.AddComponent<UIScrollView>();
        var rows = new GameObject("Rows", area);
        rows.AddComponent<UIGrid>();
        GuildPanelShopRootItemPropRoot list = area.AddComponent<GuildPanelShopRootItemPropRoot>();
        list.propRoot = rows;
        // The template hangs under the scroll area and not under Rows, which keeps it out of the
        // grid's own children.
        list.propTemplate = Offer(area);
        page.thePropRoot = list;
        return page;
    }

    /// <summary>
    /// A row has fixed slots for one reward and two costs; a third cost would need another card
    /// here and another field on the row.
    /// </summary>
    private static GameObject Offer(GameObject parent)
    {
        GameObject go = Hidden(parent, "Offer");
        GuildPanelShopRootItemProp row = go.AddComponent<GuildPanelShopRootItemProp>();
        row.rewardGeneralItem = GeneralItemLayout.Card(go, "Reward");
        row.materialGeneralItem1 = GeneralItemLayout.Card(go, "Cost1");
        row.materialGeneralItem2 = GeneralItemLayout.Card(go, "Cost2");
        row.restCanBuyTimesLabel = Label(go, "Left", "");
        row.unionRestNumLabel = Label(go, "GuildStock", "");
        row.claimRewardBtn = Button(go, "BuyBtn", GuildCaptions.Of("BuyBtn"), row.OnBuyBtnClicked);
        // What cannot be bought now shows the buy button greyed in its place.
        row.claimedBtn = Button(go, "Unavailable", GuildCaptions.Of("BuyBtn"), null);
        // This relies on Button having put a UIButton on the object it returns; without one the
        // line throws.
        row.claimedBtn.GetComponent<UIButton>()!.IsEnabled = false;
        row.claimedBtn.SetActive(false);
        return go;
    }
}
