using System.Globalization;
using System.Text.RegularExpressions;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The refreshing shop's stores as the new player sees them: every price beside its currency, the
/// title of the store the tab shows, a purchase that pays what it showed, and a token good refused.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed partial class StoresSampleTests : StaticStateTest
{
    private const string Goods = "<UIMain/Screens/SecretShopPanel/Goods/Grid/Good";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-stores-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void StoresSample_NamesEachPricesCurrency_AndTheStoreEachTabShows_AndPaysThePriceShown()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "stores.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        SampleScreenCheck.AssertReadable(text, errors);
        string[] screens = text.Split("\n== MainScene\n");
        string mystery = screens.First(screen => screen.Contains(Goods + "0>", StringComparison.Ordinal));
        string arena = screens.First(screen => screen.Contains("竞技场代币 20  " + Goods, StringComparison.Ordinal));
        string ladder = screens.First(screen => screen.Contains("伤害天梯代币", StringComparison.Ordinal) && screen.Contains("  " + Goods, StringComparison.Ordinal)
            && Prices(screen).Any(price => price.Currency == "伤害天梯代币"));

        // Each store under its own title, its goods in its own currencies, never a bare price.
        Assert.Equal(["神秘商店"], Titles(mystery));
        Assert.Equal(["钻石", "灵魂石"], Prices(mystery).Select(price => price.Currency).Distinct());
        Assert.Equal(["竞技场商店"], Titles(arena));
        Assert.Equal(["钻石", "竞技场代币"], Prices(arena).Select(price => price.Currency).Distinct());
        Assert.Equal(["天梯商店"], Titles(ladder));
        Assert.Equal(["钻石", "伤害天梯代币"], Prices(ladder).Select(price => price.Currency).Distinct());
        Assert.All(new[] { mystery, arena, ladder }, screen => Assert.Equal(6, Prices(screen).Count));

        // The first good showed its price in diamonds; the server took exactly that many.
        (string currency, int price) = Prices(mystery)[0];
        Assert.Equal("钻石", currency);
        int bought = text.IndexOf("> 点击 购买  " + Goods + "0/BuyBtn>", StringComparison.Ordinal);
        Assert.Matches(@"^\* 钻石 \d+ \(-" + price.ToString(CultureInfo.InvariantCulture) + @"\)", TickerAfter(text, bought));
        Assert.Contains("钻石 " + price.ToString(CultureInfo.InvariantCulture) + " 该商品已售完  " + Goods + "0>", text[bought..], StringComparison.Ordinal);

        // A token good with no arena tokens: refused by its currency, and nothing is paid.
        int refused = text.IndexOf("> 点击 购买  " + Goods + "1/BuyBtn>", StringComparison.Ordinal);
        int closed = text.IndexOf("> 点击 确定  <UIMain/PopUpPanel/OneButton/CloseBtn>", refused, StringComparison.Ordinal);
        Assert.Contains("代币不足", text[refused..closed], StringComparison.Ordinal);
        Assert.DoesNotContain("\n* ", text[refused..closed], StringComparison.Ordinal);
    }

    // The store names a screen shows as headings, beside its tab buttons.
    private static List<string> Titles(string screen) =>
        [.. screen.Split('\n').Where(line => line.StartsWith("   ", StringComparison.Ordinal) && line.EndsWith("商店", StringComparison.Ordinal)).Select(line => line.Trim())];

    // Each good's row: its currency and price.
    private static List<(string Currency, int Price)> Prices(string screen) =>
        [.. GoodRow().Matches(screen).Select(row => (row.Groups[1].Value, int.Parse(row.Groups[2].Value, CultureInfo.InvariantCulture)))];

    // The first ticker line after a position.
    private static string TickerAfter(string text, int at)
    {
        int line = text.IndexOf("\n* ", at, StringComparison.Ordinal);
        return text[(line + 1)..text.IndexOf('\n', line + 1)];
    }

    [GeneratedRegex(@"\] (\D+) (\d+)(?: 该商品已售完)?  <UIMain/Screens/SecretShopPanel/Goods/Grid/Good\d>")]
    private static partial Regex GoodRow();
}
