using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The discount gift's free and paid packs, a fund rung, an exchange, experience books and the
/// refreshing shop, each paid and granted by the local server, as the screens show them.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class CommerceSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-commerce-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void CommerceSample_TakesPacksAFundRungAnExchangeBooksAndShopGoods()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "commerce.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        SampleScreenCheck.AssertReadable(text, errors);
        // Each step as the screen shows it, in order. The changes are read by their amounts, so a
        // reward taken at login before these steps leaves the check standing.
        string[] steps =
        [
            "每日免费礼包 限购：1/1 已售罄",
            "每日特惠礼包 限购：1/2",
            // The stage fund's tab carries the red dot while its rung waits, and drops it once claimed.
            "] 关卡基金 ●  <UIMain/Screens/ChengZhangJiJinPanel/Tabs/Tab1>",
            "钻石 20 ●  <UIMain/Screens/ChengZhangJiJinPanel/Rungs/Grid/Rung0/Reward0>",
            "] 关卡基金  <UIMain/Screens/ChengZhangJiJinPanel/Tabs/Tab1>",
            "钻石 20 已领取  <UIMain/Screens/ChengZhangJiJinPanel/Rungs/Grid/Rung0/Reward0>",
            // The reborn fund's own rungs, unreached and dearer than the stage fund's.
            "      1. 转生1次  <UIMain/Screens/ChengZhangJiJinPanel/Rungs/Grid/Rung0>",
            "钻石 50  <UIMain/Screens/ChengZhangJiJinPanel/Rungs/Grid/Rung0/Reward0>",
            "确定花费100金币兑换10钻石?",
            "剩余: 2/3",
            "钻石 40 该商品已售完  <UIMain/Screens/SecretShopPanel/Goods/Grid/Good0>",
        ];
        int at = SampleSteps.AssertInOrder(text, steps);
        // The refresh replaced the sold-out good with new, unsold ones.
        int refreshed = text.IndexOf("> 点击 刷新 钻石 100  <UIMain/Screens/SecretShopPanel/Refresh/GoldRefreshBtn>", at, StringComparison.Ordinal);
        Assert.True(refreshed > at, text);
        Assert.DoesNotContain("该商品已售完", text[refreshed..], StringComparison.Ordinal);
        // Free pack, paid pack, fund rung, exchange, books, the good, the refresh; the exchange's gold.
        List<(double Held, double Change)> diamonds = Changes(text, "钻石");
        Assert.Equal([10, 60, 20, 10, -100, -40, -100], diamonds.Select(c => c.Change).TakeLast(7));
        Assert.Equal([5000, -100], Changes(text, "金币").Select(c => c.Change).TakeLast(2));
        Assert.Contains(TickerItems.Item(50004) + " 130 (+100)", text, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        Assert.Equal(diamonds[^1].Held, player.Diamond);
    }

    /// <summary>Every "* kind held (change)" the run printed for one kind, in order.</summary>
    private static List<(double Held, double Change)> Changes(string text, string kind) =>
        [.. System.Text.RegularExpressions.Regex.Matches(text, @"(?:\* |\| )" + kind + @" (\d+) \(([+-]\d+)\)")
            .Select(m => (double.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), double.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture)))];
}
