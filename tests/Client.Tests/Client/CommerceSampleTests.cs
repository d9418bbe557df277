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
        // Each step as the screen shows it, in order; the diamonds run 5000 → 5010 → 5070 → 5090 → 5100 → 5000 → 4960 → 4860.
        string[] steps =
        [
            "* gold 5000 (+5000) | diamond 5010 (+10)",
            "每日免费礼包 限购：1/1 已售罄",
            "* diamond 5070 (+60) | item 22 1 (+1)",
            "每日特惠礼包 限购：1/2",
            "钻石 20 ●  <UIMain/Screens/ChengZhangJiJinPanel/Rungs/Grid/Rung0/Reward0>",
            "* diamond 5090 (+20)",
            "钻石 20 已领取  <UIMain/Screens/ChengZhangJiJinPanel/Rungs/Grid/Rung0/Reward0>",
            "确定花费100金币兑换10钻石?",
            "* gold 4900 (-100) | diamond 5100 (+10)",
            "剩余: 2/3",
            "* diamond 5000 (-100) | item 50004 130 (+100)",
            "* diamond 4960 (-40)",
            "40 该商品已售完  <UIMain/Screens/SecretShopPanel/Goods/Grid/Good0>",
            "* diamond 4860 (-100)",
        ];
        int at = 0;
        foreach (string step in steps)
        {
            int found = text.IndexOf(step, at, StringComparison.Ordinal);
            Assert.True(found >= 0, "missing after position " + at + ": " + step + "\n" + text);
            at = found;
        }
        // The refresh replaced the sold-out good with new, unsold ones.
        Assert.DoesNotContain("该商品已售完", text[at..], StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        Assert.Equal((4860, 4900d), (player.Diamond, player.Gold));
    }
}
