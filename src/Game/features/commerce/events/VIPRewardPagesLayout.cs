/*
 * Builds the weekly, daily and one-time VIP pages in code. Each method creates a hidden page
 * object under the given parent, adds the page component, builds a list with its row, and stores
 * the labels and buttons in the fields that the page and row code fill later. Button handlers are
 * bound to methods of that row. The returned component is what the caller uses to fill the page,
 * and the pages differ mainly in their price labels and in how they show rewards.
 */
using Engine;
using static CommerceLayoutParts;
using static LayoutParts;

/// <summary>
/// The three VIP reward pages, fixed children of the hub's detail area: each a title, a
/// description and one row per VIP level.
/// </summary>
public static class VIPRewardPagesLayout
{
    // The one-time pack's price as a person pays it; the text table has no word for it.
    private const string PaysCaption = "支付";

    public static VIPWeeklyRewardActivity Weekly(GameObject parent)
    {
        GameObject go = Hidden(parent, "VIPWeeklyRewardPanel");
        VIPWeeklyRewardActivity page = go.AddComponent<VIPWeeklyRewardActivity>();
        (page.titleLabel, page.descriptionLabel) = (Label(go, "Title", ""), Label(go, "Description", ""));
        page.thePropRoot = List<VIPWeeklyRewardPorpRoot, VIPWeeklyRewardPorp>(go, "Packs", "Pack", out VIPWeeklyRewardPorp row, out GameObject rowObject);
        row.nameLabel = Label(rowObject, "Name", "");
        // A weekly pack shows a single reward card, while the other two pages use a reward list
        // per row.
        row.theRewardGeneralItem = GeneralItemLayout.Card(rowObject, "Reward");
        Label(rowObject, "FormerPriceCaption", TimeLimitAwesomeHeroActivityLayout.FormerPriceCaption);
        row.formerPriceLabel = Label(rowObject, "FormerPrice", "");
        Label(rowObject, "PriceCaption", TimeLimitAwesomeHeroActivityLayout.DiscountPriceCaption);
        row.recentPriceLabel = Label(rowObject, "Price", "");
        row.buyBtn = Button(rowObject, "BuyBtn", Text(LSInfo.购买), row.OnBuyBtnClicked);
        row.vipNotEnoughBtn = Button(rowObject, "RechargeBtn", Text(LSInfo.充值), row.OnRechargeBtnClicked);
        // The tick is a child of this hidden object, so activating claimedMark is what brings it
        // up.
        row.claimedMark = Hidden(rowObject, "Bought");
        Label(row.claimedMark, "Mark", "✓");
        return page;
    }

    public static VIPDailyRewardActivity Daily(GameObject parent)
    {
        GameObject go = Hidden(parent, "VIPDailyRewardPanel");
        VIPDailyRewardActivity page = go.AddComponent<VIPDailyRewardActivity>();
        (page.titleLabel, page.descriptionLabel) = (Label(go, "Title", ""), Label(go, "Description", ""));
        page.thePropRoot = List<VIPDailyRewardPropRoot, VIPDailyRewardProp>(go, "Gifts", "Gift", out VIPDailyRewardProp row, out GameObject rowObject);
        row.nameLabel = Label(rowObject, "Name", "");
        // This reward list can mark its own cells as claimed, which is how a claimed gift is
        // shown; the row therefore has no separate mark object.
        row.theRewardPropRoot = MailDetailPanelLayout.Rewards(rowObject);
        // Both buttons are built here; VIPGiftRows.ShowState later shows one of them by VIP level,
        // or neither once the gift is claimed.
        row.claimRewardBtn = Button(rowObject, "ClaimBtn", Text(LSInfo.获得), row.OnClaimRewardBtnClicked);
        row.BecomeVIPBtn = Button(rowObject, "BecomeVIPBtn", Text(LSInfo.充值), row.OnBecomeVIPBtnClicked);
        return page;
    }

    public static VIPSingleTimeRewardActivity Once(GameObject parent)
    {
        GameObject go = Hidden(parent, "VIPSignleRewardPanel");
        VIPSingleTimeRewardActivity page = go.AddComponent<VIPSingleTimeRewardActivity>();
        (page.titleLabel, page.descriptionLabel) = (Label(go, "Title", ""), Label(go, "Description", ""));
        page.theRewardPropRoot = List<VIPSingleTimeRewardPropRoot, VIPSingleTimeRewardProp>(go, "Packs", "Pack", out VIPSingleTimeRewardProp row, out GameObject rowObject);
        row.nameLabel = Label(rowObject, "Name", "");
        row.theRewardPropRoot = MailDetailPanelLayout.Rewards(rowObject);
        Label(rowObject, "PriceCaption", TimeLimitAwesomeHeroActivityLayout.PriceCaption);
        row.vipBagPriceLabel = Label(rowObject, "Price", "");
        Label(rowObject, "PricePaidCaption", PaysCaption);
        // The row writes the same number into this label and the price label above; only the
        // captions differ.
        row.vipBagPriceGotLabel = Label(rowObject, "PricePaid", "");
        row.claimRewardBtn = Button(rowObject, "BuyBtn", Text(LSInfo.购买), row.OnClaimRewardBtnClicked);
        row.becomeVIPBtn = Button(rowObject, "BecomeVIPBtn", Text(LSInfo.充值), row.OnBecomeVIPBtnClicked);
        return page;
    }
}
