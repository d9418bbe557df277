/*
 * Covers the recharge screen from its small helpers up to the whole screen. ShowVIPLevel,
 * ValidityText and Progress are called directly with boundary values, while the other tests open
 * or use the screen of a CommerceScreens and read its labels, sprites or queued orders. The
 * products and VIP thresholds come from the static tables of RechargeConfigManager, which the
 * tests fill before the screen or helper reads them.
 */
using Engine.UI;
using morvik;
using Testing;

namespace Game.Tests.Features.Commerce;

[Collection(StaticsCollection.Name)]
public sealed class RechargePanelTests : StaticStateTest
{
    /// <summary>
    /// Ten years of 365 days in milliseconds: 3650 * 86,400,000.
    /// </summary>
    private const long Lifelong = 315_360_000_000;

    /// <summary>
    /// Level 15 is split into the sprites "1" and "5". Level 9 uses the left sprite alone, and the
    /// right one has to be hidden with an empty name.
    /// </summary>
    [Theory]
    [InlineData(9, "9", false, "")]
    [InlineData(10, "1", true, "0")]
    [InlineData(15, "1", true, "5")]
    public void VipLevel_ShowsOneDigitUpToNine_AndTwoFromTen(int level, string left, bool twoDigits, string right)
    {
        using var f = new CommerceScreens();
        UISprite l = new Engine.GameObject("L").AddComponent<UISprite>();
        UISprite r = new Engine.GameObject("R").AddComponent<UISprite>();

        RechargePanel.ShowVIPLevel(l, r, level);

        Assert.Equal(left, l.SpriteName);
        Assert.Equal(twoDigits, r.GameObject.ActiveSelf);
        Assert.Equal(right, r.SpriteName);
    }

    [Theory]
    [InlineData(7, "7")]
    [InlineData(10, "10")]
    [InlineData(12, "12")]
    public void Screen_ReadsTheVIPLevel_AsOneNumber_AfterItsCaption(int level, string digits)
    {
        using var f = new CommerceScreens();
        CommerceScreens.Player.vipLevel = level;

        f.Open<RechargePanel>(UIState.RechargeState);

        string labels = string.Join(' ', f.Screens.Screen().Labels);
        // The space after the digits makes the match exact: level 1 could not pass for 10, and
        // digits in two separate labels ("1 0") would not match either.
        Assert.Contains("VIP " + digits + " ", labels, StringComparison.Ordinal);
    }

    /// <summary>
    /// The limit is strict: a card that ends exactly ten years ahead still shows its date, and one
    /// millisecond more makes it for life.
    /// </summary>
    [Theory]
    [InlineData(Lifelong + 1, "for life")]
    [InlineData(Lifelong, "until 1980/01/01")]
    public void CardValidity_BeyondTenYearsIsForLife_ElseItsEndDate(long ahead, string expected)
    {
        using var f = new CommerceScreens();
        CommerceScreens.Text(542, "for life");
        CommerceScreens.Text(543, "until {0}");
        // Chosen so that now + Lifelong is 315,532,800,000 ms, the start of 1980 in UTC; now
        // itself is then two days after the epoch.
        long now = 315_532_800_000 - Lifelong;

        Assert.Equal(expected, RechargeVIPItemProp.ValidityText(now + ahead, now));
    }

    [Fact]
    public void Screen_ListsTheProducts_WithTheirIconsMarksAndDescriptions()
    {
        using var f = new CommerceScreens();
        // Marks the product with price 30 as bought before, so it loses the double reward and
        // shows its own mark and plain description.
        CommerceScreens.Player.doubleAmountEverBoughtList.Add(30);
        RechargeConfigManager.rechargeConfigDic.AddOrMoveToEnd(10002, new RechargeConfigManager.RechargeConfig { id = 10002, price = 30, name = "b", description = "plain", descriptionForFirstCharge = "double", mark = "最热" });
        // Seven more products, ids and prices 20 to 26, none of them bought before. Together with
        // the one above they outnumber the seven diamond icons.
        foreach (int id in Enumerable.Range(20, 7))
        {
            // The text holds a backslash and an n, as two characters; the row has to show them as
            // a real line break.
            RechargeConfigManager.rechargeConfigDic.AddOrMoveToEnd(id, new RechargeConfigManager.RechargeConfig { id = id, price = id, name = "p" + id, descriptionForFirstCharge = "a\\nb" });
        }

        f.Shell.FadeToUIState(UIState.RechargeState);
        f.Host.RunFrame();

        List<RechargeVIPItemProp> rows = [.. f.Shell.theRechargePanel!.theRechargeVIPItemRoot!.rechargeVIPItemList.Select(row => row.GetComponent<RechargeVIPItemProp>()!)];
        RechargeVIPItemProp bought = rows.Single(row => row.rechargeItem!.id == 10002);
        Assert.Equal("HOT", bought.markSprite!.SpriteName);
        Assert.Equal("plain", bought.itemDescriptionLabel!.Text);
        RechargeVIPItemProp fresh = rows.Last();
        Assert.Equal("DoubleReward", fresh.markSprite!.SpriteName);
        Assert.Equal("a\nb", fresh.itemDescriptionLabel!.Text);
        // The icon number is the row's position counted from 1 and stops at 7, so the seventh row
        // and those after it share the last icon.
        Assert.All(rows.Skip(6), row => Assert.Equal("DiamondIcon7", row.diamondIcon!.SpriteName));
        Assert.Equal("DiamondIcon1", rows[0].diamondIcon!.SpriteName);
    }

    [Theory]
    [InlineData(1, 20001, 30)]
    [InlineData(4, 20004, 648)]
    public void CardBuyButton_HandsTheCardToTheStore(int card, int goods, int price)
    {
        using var f = new CommerceScreens();
        RechargeVIPItemProp box = f.Shell.theRechargePanel!.theRechargeVIPItemRoot!.BoxOf(card)!;

        // Month cards and the supreme card have separate buy handlers, so card 4 has to go through
        // the second one.
        Action buy = card == 1 ? box.BuyMonthCardClick : box.BuySupremeCardClick;
        buy();

        OrderCreateProto order = SentRequests.Decode<OrderCreateProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal(goods, order.itemId);
        Assert.Equal(price, GameMain.instance.goodsPrice);
    }

    /// <summary>
    /// The bar measures the way between two thresholds, not from zero: at level 1 with 200 it is
    /// (200 - 100) / (300 - 100) = 0.5. From level 3 on, the counter is held at 600/600 even when
    /// the experience is higher, and level 5, which has no table entry, gives the same result.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 0.5f, "200/300")]
    [InlineData(3, 650, 1f, "600/600")]
    [InlineData(5, 900, 1f, "600/600")]
    public void VipProgress_RunsTowardsTheNextThreshold_AndIsFullFromTheTopLevelOn(int level, double exp, float bar, string counter)
    {
        RechargeConfigManager.vipConfigDic.Clear();
        int[] thresholds = [0, 100, 300, 600];
        for (int v = 0; v < thresholds.Length; v++)
        {
            RechargeConfigManager.vipConfigDic.TryAdd(v, new RechargeConfigManager.VipConfig { vipLevel = v, vipExp = thresholds[v] });
        }
        // Must match the last key added above, because the table is filled by hand here.
        RechargeConfigManager.topVIPLevel = 3;

        (float shownBar, string shownCounter) = RechargePanel.Progress(level, exp);

        Assert.Equal(bar, shownBar);
        Assert.Equal(counter, shownCounter);
    }
}
