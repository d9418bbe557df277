/*
 * Checks which offers a guild shop tab lets the player buy and how the rows react to a purchase.
 * OpenShop enters a level-4 guild, picks a tab, checks the request for it and feeds the reply;
 * Rows then reads the rows in the order the panel holds them. Tab and reply type are passed
 * separately, because the highlight follows the first while an offer takes its shop type from the
 * second.
 */
using morvik;
using Testing;
using static ProtoMsgDefine;

namespace Game.Tests.Features.Social.Guild;

/// <summary>The guild shop: rows by id, the buy and unavailable rules per tab, the highlight of the chosen tab, and updates after a purchase.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GuildShopTests : GuildScreenTest
{
    /// <summary>
    /// The defaults block nothing: 0 of 5 bought, 9 remaining and no guild level asked for. A case
    /// therefore changes just the number it is about.
    /// </summary>
    private static GuildShopItemProto Offer(int id, int total = 5, int bought = 0, int remain = 9, int level = 0)
    {
        var offer = new GuildShopItemProto { id = id, reward = new ItemProto { id = 22, type = 22, num = 1 }, totalNum = total, buyNum = bought, remainNum = remain, guildLevel = level };
        offer.cost.Add(new ItemProto { id = 24, type = 24, num = 50 });
        return offer;
    }

    private GuildPanelShopRoot OpenShop(int tab, int replyType, params GuildShopItemProto[] offers)
    {
        OpenGuild(level: 4);
        F.TapOnScreen(Panel + "InGuild/Main/ShopBtn");
        GuildPanelShopRoot shop = Guild.alreadyInGuildRoot!.guildShopRoot!;
        // The shop opens on tab 1 and asks for it by itself. Setting RecentState to another tab
        // sends that tab's request, which is then the last in the queue.
        if (tab != 1)
        {
            shop.RecentState = (ShopRootState)tab;
        }
        Assert.Equal(tab, SentRequests.Decode<IntValueProto>(SentRequests.TakeQueued()[^1]).value);
        var reply = new GuildShopProto { type = replyType };
        reply.items.AddRange(offers);
        Drain(Received(S2C_GUILD_ENTERSHOP, reply));
        return shop;
    }

    private static List<GuildPanelShopRootItemProp> Rows(GuildPanelShopRoot shop) =>
        [.. shop.thePropRoot!.customPropList.Select(row => row.GetComponent<GuildPanelShopRootItemProp>()!)];

    /// <summary>
    /// With the guild at level 4, a required level of 4 passes and 5 fails. A remainNum of 0 blocks
    /// an offer, and on tab 2 so does a used-up limit: 2 of 2 bought is refused, 1 of 2 is not.
    /// </summary>
    public static TheoryData<int, GuildShopItemProto, bool> BuyableCases => new()
    {
        // tab, offer (guild level 4), buy button shown
        { 1, Offer(1, level: 4), true },
        { 1, Offer(1, level: 5), false },
        { 1, Offer(1, remain: 0), false },
        { 2, Offer(1, remain: 0), false },
        { 2, Offer(1, total: 2, bought: 2), false },
        { 2, Offer(1, total: 2, bought: 1), true },
        { 3, Offer(1, level: 5), false },
        { 3, Offer(1), true },
    };

    [Theory]
    [MemberData(nameof(BuyableCases))]
    public void Offer_BuyableByItsTabsRules(int tab, GuildShopItemProto offer, bool buyable)
    {
        GuildPanelShopRootItemProp row = Rows(OpenShop(tab, tab, offer)).Single();

        Assert.Equal(buyable, row.claimRewardBtn!.ActiveSelf);
        Assert.Equal(!buyable, row.claimedBtn!.ActiveSelf);
        // The unavailable mark is the buy button greyed: it says what it stands for and takes no tap.
        Assert.Equal((GuildCaptions.Of("BuyBtn"), false), (row.claimedBtn.GetComponentInChildren<Engine.UI.UILabel>(includeInactive: true)!.Text, row.claimedBtn.GetComponent<Engine.UI.UIButton>()!.IsEnabled));
        // The red colour tag depends on the tab alone: tab 2 has it whether or not the offer can
        // be bought.
        Assert.Equal(tab == 2, row.unionRestNumLabel!.Text.StartsWith("[FF0000]", StringComparison.Ordinal));
    }

    [Fact]
    public void Rows_ById_TheHighlightFollowsTheChosenTab_AndAPurchaseUpdatesInPlaceOrRebuilds()
    {
        // The ids arrive unsorted, so the ascending order checked next is the panel's own work.
        GuildPanelShopRoot shop = OpenShop(3, 1, Offer(30), Offer(10), Offer(20));
        Assert.Equal([10, 20, 30], Rows(shop).Select(row => row.shopItemCache!.ID));
        // The reply said type 1; the reward tab was chosen.
        Assert.True(shop.selectedMark_Reward!.ActiveSelf);
        Assert.False(shop.selectedMark_Item!.ActiveSelf);

        F.TapOnScreen(Panel + "InGuild/Shop/Offers/Rows/Offer0/BuyBtn");
        // Each offer carries the shop type of the message that brought it.
        IntIntProto sent = SentRequests.Decode<IntIntProto>(SentRequests.TakeQueued().Single());
        Assert.Equal((1, 10), (sent.intValue1, sent.intValue2));
        // Copies the row objects, so the comparisons below can tell an update in place from a
        // rebuild.
        List<Engine.GameObject> before = [.. shop.thePropRoot!.customPropList];
        var bought = new GuildShopBuyResponseProto { id = 10, type = 3, reward = new ActivityItemProto { type = 22, id = 22, num = 1 } };
        bought.items.AddRange([Offer(30), Offer(10, bought: 1), Offer(20)]);
        Drain(Received(S2C_GUILD_BUYITEM, bought));
        // Three offers came back for three rows, so the same objects stay and take the new data.
        Assert.Equal(before, shop.thePropRoot.customPropList);
        Assert.Equal(1, Rows(shop)[0].shopItemCache!.buyNum);

        // Two offers no longer match three rows, so the rows are built anew. Even offer 10, which
        // is still on sale, gets a new object in place of before[0].
        var fewer = new GuildShopBuyResponseProto { id = 10, type = 3 };
        fewer.items.AddRange([Offer(20), Offer(10)]);
        Drain(Received(S2C_GUILD_BUYITEM, fewer));
        Assert.Equal([10, 20], Rows(shop).Select(row => row.shopItemCache!.ID));
        Assert.DoesNotContain(before[0], shop.thePropRoot.customPropList);
    }
}
