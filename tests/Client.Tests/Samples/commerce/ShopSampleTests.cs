using Engine;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The shops' sample script run by the headless client against its local server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ShopSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-shop-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ShopSample_DrawsTen_ThenSmashesIsToldTheCapturesVIPAndRefreshesTheBlackMarket()
    {
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        var output = new StringWriter();
        var errors = new StringWriter();

        int code = SampleScripts.RunProgram(["--speed", "50", "--script", SampleScripts.Find("shop.txt")], new StringReader(""), output, errors);

        string text = output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal);
        Assert.True(code == 0, text + errors);
        // The black market, opened from the function menu, lies over it: the menu, still open, is one
        // covered layer and none of its buttons is numbered.
        int market = text.IndexOf("> 点击 刷新 钻石 20  <UIMain/Screens/BlackMarketeerPanel/RefreshBtn>", StringComparison.Ordinal);
        string board = text[text.LastIndexOf("\n== MainScene\n", market, StringComparison.Ordinal)..market];
        Assert.Contains("\n   (遮住: UIMain/FunctionMenu)\n", board, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIMain/FunctionMenu/", board, StringComparison.Ordinal);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        // The result's skip button says what it does.
        Assert.Contains("] 跳过  <UIMain/Screens/ShopPanel/Results/SkipBtn>", text, StringComparison.Ordinal);
        // A result of one page shows no page, nor a bare caption for it.
        Assert.DoesNotContain("<UIMain/Screens/ShopPanel/Results/PageCaption>", text, StringComparison.Ordinal);
        Assert.DoesNotContain("\n   页\n", text, StringComparison.Ordinal);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The diamond bag's free draw: its single draw shows no price and takes no diamond, and the next is two days off.
        int free = text.IndexOf("> 点击 ×1  <UIMain/Screens/ShopPanel/Bags/Card1/Back/DrawOneBtn>", StringComparison.Ordinal);
        Assert.True(free >= 0, text);
        Assert.Matches(@"\n   下次免费 4[78]:\d\d:\d\d\n", text[free..]);
        // A day later on the server's clock the shop counts one day to the next free draw, not two.
        int dayLater = text.IndexOf("\n* 时钟 +24 小时", free, StringComparison.Ordinal);
        Assert.True(dayLater > free, text);
        // The shop may print before the server's clock reaches it: the new count then follows as a change.
        Assert.Matches(@"\n(   |~ )下次免费 23:\d\d:\d\d(\n|  <)", text[dayLater..]);
        Assert.DoesNotMatch(@"\n   下次免费 4[78]:", text[dayLater..]);
        // Ten draws from the diamond bag: the server takes 900 of the 5000 diamonds (the free draw none), and a prize may bring 5 back.
        string[] diamonds = [.. text.Split('\n').Where(line => line.StartsWith("* 钻石 ", StringComparison.Ordinal))];
        int afterDraw = int.Parse(diamonds[0].Split(' ')[2], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(afterDraw, 4100, 4150);
        Assert.Contains("<UIMain/Screens/ShopPanel/Results/Slots/Slot10>", text, StringComparison.Ordinal);
        // The draw buttons and the results name the currency the bag costs, beside its price.
        SampleSteps.AssertInOrder(text,
        [
            "> 点击 ×10 钻石 900  <UIMain/Screens/ShopPanel/Bags/Card1/Back/DrawTenBtn>",
            "   钻石 拥有/需要: " + afterDraw.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/900\n",
            "> 点击 ×50 钻石 4000  <UIMain/Screens/ShopPanel/Bags/Card1/Back/DrawFiftyBtn>",
        ]);
        // The day's first smash is free; the new player, VIP 0 by its own record, is told a capture needs VIP 7;
        // then the refresh of a board with closed pots for 20 diamonds.
        Assert.Contains("> 点击 免费  <UIMain/Screens/BlackMarketeerPanel/Board/Pot0>", text, StringComparison.Ordinal);
        // That pot held gold: the find names its amount, which goes to the wallet, not into the bag.
        string gold = Peers.BlackMarketReplies.GoldFind.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Contains("] 金币 " + Peers.BlackMarketReplies.GoldFind.ToString("#,###", System.Globalization.CultureInfo.InvariantCulture) + "  <UIMain/Screens/BlackMarketeerPanel/RewardPopUp/Item>", text, StringComparison.Ordinal);
        Assert.Contains("\n* 金币 " + gold + " (+" + gold + ")", text, StringComparison.Ordinal);
        Assert.Equal(0d, GameData.Instance.playerInfo.GetItemNum((int)REWARD_ITEM_TYPE.Gold));
        Assert.Contains("   VIP等级不够: 您的VIP等级不够，需要VIP7还需充值", text, StringComparison.Ordinal);
        Assert.DoesNotContain("已夺取", text, StringComparison.Ordinal);
        Assert.Equal(0, GameData.Instance.playerInfo.vipLevel);
        // Goods that land in the same frame print on the same line after it, and a draw's diamond prizes may land a frame later.
        Assert.Contains(diamonds, line => System.Text.RegularExpressions.Regex.IsMatch(line, @"^\* 钻石 \d+ \(-20\)( \||$)"));
        Assert.Equal(1, GameData.Instance.playerInfo.blackMarketInfo?.refreshNum);
        // Fifty draws leave less than ten cost: the up-sell names the shortfall and previews the first charge's goods by name.
        int afterFifty = int.Parse(diamonds[^1].Split(' ')[2], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(afterFifty, 0, 899);
        SampleSteps.AssertInOrder(text,
        [
            "您还需要" + (900 - afterFifty).ToString(System.Globalization.CultureInfo.InvariantCulture) + "钻石",
            "] 英普瑞斯碎片 300  <UIMain/VIPHoneyTrapPanel/FirstCharge/Item1>",
            "] 首充礼包 1  <UIMain/VIPHoneyTrapPanel/FirstCharge/Item2>",
        ]);
        Assert.Equal(afterFifty, GameData.Instance.playerInfo.Diamond);
    }

    [Fact]
    public void DiamondPurchase_GoesThroughTheStoreChannel_AndTheGoodsArriveOnlyFromTheServer()
    {
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        string script = Path.Combine(folder, "pay.txt");
        File.WriteAllLines(script,
        [
            .. File.ReadAllLines(SampleScripts.Find("login.txt")),
            "waitfor UIMain/TopButtons/RechargeBtn",
            "tap UIMain/TopButtons/RechargeBtn",
            "waitfor UIMain/Screens/RechargePanel/Items/Grid/VIPItem0/BuyBtn",
            "tap UIMain/Screens/RechargePanel/Items/Grid/VIPItem0/BuyBtn",
            "waitfor 5120 2",
            "pay",
            "waitfor 5120",
            // The pushes behind the diamonds' (the pack's first-purchase mark, the VIP change) may come a frame later.
            "wait 1",
        ]);
        var output = new StringWriter();
        var errors = new StringWriter();

        int code = SampleScripts.RunProgram(["--speed", "50", "--script", script], new StringReader(""), output, errors);

        string text = output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal);
        // Nothing is charged while the payment sheet stands: the first waitfor runs out.
        Assert.Equal(1, code);
        Assert.Contains("! 等到: 5120 在 2 秒内没有出现", text, StringComparison.Ordinal);
        int sheet = text.IndexOf("== " + ClientChannel.SheetTitle + "\n", StringComparison.Ordinal);
        Assert.True(sheet > 0 && text.IndexOf("   价格: \u00a56\n   付款请输入 付款（或 pay），取消请输入 取消（或 cancel）\n", sheet, StringComparison.Ordinal) > sheet, text);
        // The first purchase of its price: its 60 diamonds twice over, as the row's "×2" says.
        // Paid, the stand-in says so, and the goods follow.
        Assert.True(text.IndexOf("> 付款\n", sheet, StringComparison.Ordinal) < text.IndexOf("   支付：已付款，订单已交服务器结算", sheet, StringComparison.Ordinal), text);
        Assert.True(text.IndexOf("> 付款\n", sheet, StringComparison.Ordinal) < text.IndexOf("* 钻石 5120 (+120)", sheet, StringComparison.Ordinal), text);
        Assert.Equal(5120, GameData.Instance.playerInfo.Diamond);
        Assert.Contains(6, GameData.Instance.playerInfo.doubleAmountEverBoughtList);
        Assert.True(GameData.Instance.playerInfo.VIPFirstCanClaim);
        Assert.DoesNotContain("local-order-", text + errors, StringComparison.Ordinal);
    }

    [Fact]
    public void CancelledPaymentSheet_ChargesNothing_AndGrantsNothing()
    {
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        string script = Path.Combine(folder, "cancel.txt");
        File.WriteAllLines(script,
        [
            .. File.ReadAllLines(SampleScripts.Find("login.txt")),
            "tap UIMain/TopButtons/RechargeBtn",
            "tap UIMain/Screens/RechargePanel/Items/Grid/VIPItem0/BuyBtn",
            "cancel",
            "tap UIMain/Screens/RechargePanel/Items/Grid/VIPItem0/BuyBtn",
        ]);
        var output = new StringWriter();

        int code = SampleScripts.RunProgram(["--speed", "50", "--script", script], new StringReader(""), output, TextWriter.Null);

        string text = output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal);
        Assert.True(code == 0, text);
        Assert.Contains("> 取消付款\n", text, StringComparison.Ordinal);
        Assert.DoesNotContain("* 钻石", text, StringComparison.Ordinal);
        Assert.Equal(5000, GameData.Instance.playerInfo.Diamond);
    }
}
