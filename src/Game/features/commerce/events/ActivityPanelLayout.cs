/*
 * Builds the hub's object tree and stores its parts in the fields of ActivityPanel and its tab
 * list. One tab is wired here for the list, which fills its tabs when an enter reply arrives.
 * Pages set up here need no loading on first use; other pages go under the detail object later.
 */
using Engine;
using Engine.UI;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The activity hub: the tab list, the detail area the loaded pages go under, and the fixed
/// pages of its own template (the three VIP reward pages and the redeem-code page).
/// </summary>
public static class ActivityPanelLayout
{
    [ScreenLayout("SmallPanel/ActivityPanel")]
    public static GameObject Build()
    {
        ActivityPanel panel = LoadedPanel<ActivityPanel>("ActivityPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.AcvitiyState, ReturnToLast);

        panel.theActivityPropRoot = List<ActivityPropRoot, ActivityProp>(go, "Tabs", "Tab", out ActivityProp tab, out GameObject tabObject);
        // A clicked tab finds its hub through this reference; left null, the click falls back to
        // the hub held by UIMain.
        panel.theActivityPropRoot.theActivityPanel = panel;
        tabObject.AddComponent<UIButton>().OnClick.Add(tab.OnBtnClicked);
        tab.activityNameLabel = Label(tabObject, "Name", "");
        tab.activityIconSprite = new GameObject("Icon", tabObject).AddComponent<UISprite>();
        // ActivityPropRoot.ApplyInfo clears each tab's highlight and then lights the first, so the
        // mark starts hidden.
        tab.highLightMark = Hidden(tabObject, "Selected");
        Label(tab.highLightMark, "Mark", ">");
        tab.theAlertMark = AlertMark(tabObject);

        var detail = new GameObject("Detail", go);
        panel.activityDetailPanelRoot = detail;
        panel.theVIPWeeklyRewardActivity = VIPRewardPagesLayout.Weekly(detail);
        panel.theVIPDailyRewardActivity = VIPRewardPagesLayout.Daily(detail);
        panel.theVIPSingleTimeRewardActivity = VIPRewardPagesLayout.Once(detail);
        panel.theCouponActivity = Coupon(detail);
        return root;
    }

    private static CouponActivity Coupon(GameObject parent)
    {
        // Starts hidden because the hub shows this page only on entering type 15, which sends no
        // info request.
        GameObject go = Hidden(parent, "CouponActivity");
        CouponActivity page = go.AddComponent<CouponActivity>();
        page.couponTitleLabel = Label(go, "Title", "");
        page.couponCodeInput = Input(go, "CodeInput");
        Button(go, "ClaimBtn", TimeLimitExchangeActivityPanelLayout.ExchangeCaption, page.OnClaimRewardBtnClicked);
        Button(go, "CloseBtn", Text(LSInfo.返回), page.OnCloseBtnClicked);
        return page;
    }
}
