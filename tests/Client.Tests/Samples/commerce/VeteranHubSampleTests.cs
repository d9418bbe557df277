using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The veteran's hub pages: the hero draw's free draw and its results view, the three VIP pages,
/// the foundation's two tabs, the reach-level claim and the recharge claim after a purchase.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class VeteranHubSampleTests : StaticStateTest
{
    private const string Hero = "<UIMain/Screens/ActivityPanel/Detail/TimeLimitAwesomeHeroActivity/";
    private const string Weekly = "<UIMain/Screens/ActivityPanel/Detail/VIPWeeklyRewardPanel/Packs/Rows/";
    private const string Daily = "<UIMain/Screens/ActivityPanel/Detail/VIPDailyRewardPanel/Gifts/Rows/";
    private const string Once = "<UIMain/Screens/ActivityPanel/Detail/VIPSignleRewardPanel/Packs/Rows/";
    private const string Fund = "<UIMain/Screens/ActivityPanel/Detail/FoundationActivity/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-veteranhub-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void VeteranHubSample_PlaysEveryPageThatNeedsARebornOrVIPPlayer()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string text, string errors) = SampleScripts.Run(folder, "veteranhub.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        SampleScreenCheck.AssertReadable(text, errors);

        // The free draw costs nothing: its result offers a paid single draw against all the diamonds.
        string free = After(text, "FreeDrawBtn>");
        Assert.Contains(Hero + "Results/Slots/Slot0>", free, StringComparison.Ordinal);
        Assert.Contains("\n   钻石 拥有/需要: 20000/100\n", free, StringComparison.Ordinal);
        Assert.Contains("再抽1次  " + Hero + "Results/DrawAgainBtn>", free, StringComparison.Ordinal);
        // Drawing again pays the single price, and the free draw's button gives way to the paid one.
        string again = After(text, "Results/DrawAgainBtn>");
        Assert.Contains("\n   钻石 拥有/需要: 19900/100\n", again, StringComparison.Ordinal);
        Assert.Contains("] 抽一次  " + Hero + "SingleDrawBtn>", again, StringComparison.Ordinal);
        Assert.DoesNotContain(Hero + "FreeDrawBtn>", again, StringComparison.Ordinal);
        // A batch shows ten prizes on the first of five pages and offers fifty again; paging moves on.
        string batch = After(text, "BatchDrawBtn>");
        Assert.Contains(Hero + "Results/Slots/Slot10>", batch, StringComparison.Ordinal);
        Assert.Contains("\n   页: 1/5\n", batch, StringComparison.Ordinal);
        Assert.Contains("再抽50次  " + Hero + "Results/DrawAgainBtn>", batch, StringComparison.Ordinal);
        Assert.Contains("\n   页: 2/5\n", After(text, "Results/RightBtn>"), StringComparison.Ordinal);
        // Its points reach the cheaper tier: the single draw's button names it, at its price.
        Assert.Contains("] 8折抽一次  " + Hero + "SingleDrawBtn>\n   原价: 100\n   现价: 80\n", batch, StringComparison.Ordinal);

        // Each VIP page: the bought or claimed row loses its button, the next still has its own.
        string weekly = After(text, Weekly + "Pack0/BuyBtn>");
        Assert.DoesNotContain(Weekly + "Pack0/BuyBtn>", weekly, StringComparison.Ordinal);
        Assert.Contains(Weekly + "Pack1/BuyBtn>", weekly, StringComparison.Ordinal);
        Assert.Contains(Weekly + "Pack5/RechargeBtn>", weekly, StringComparison.Ordinal);
        string daily = After(text, Daily + "Gift0/ClaimBtn>");
        Assert.Contains("达到VIP10", daily, StringComparison.Ordinal);
        Assert.DoesNotContain(Daily + "Gift0/ClaimBtn>", daily, StringComparison.Ordinal);
        Assert.Contains(Daily + "Gift1/BecomeVIPBtn>", daily, StringComparison.Ordinal);
        string once = After(text, Once + "Pack0/BuyBtn>");
        Assert.DoesNotContain(Once + "Pack0/BuyBtn>", once, StringComparison.Ordinal);
        Assert.Contains(Once + "Pack1/BuyBtn>", once, StringComparison.Ordinal);

        // The fund bought, each tab's first target claimed; the count tab counts the server's funds.
        string fund = After(text, Fund + "Targets/Rows/Target0/ClaimBtn>");
        Assert.DoesNotContain(Fund + "Fund/BuyBtn>", fund, StringComparison.Ordinal);
        Assert.Contains(Fund + "Targets/Rows/Target0/NotClaimBtn>", fund, StringComparison.Ordinal);
        Assert.Contains(Fund + "Targets/Rows/Target1/ClaimBtn>", fund, StringComparison.Ordinal);
        string count = After(text[text.IndexOf(Fund + "CountTab>", StringComparison.Ordinal)..], Fund + "Targets/Rows/Target0/ClaimBtn>");
        Assert.Contains("13/50", count, StringComparison.Ordinal);
        Assert.Contains(Fund + "Targets/Rows/Target1/NotClaimBtn>", count, StringComparison.Ordinal);

        // Two reborns reach the first reach-level row only; the purchase's 98 yuan reach both recharge rows.
        Assert.Contains("主角达到1转 进度 2/1 ✓", text, StringComparison.Ordinal);
        Assert.Contains("主角达到5转 进度 2/5", text, StringComparison.Ordinal);
        string recharge = After(text, "TimeLimitRechargeActivity/Steps/Rows/Step0/ClaimBtn>");
        Assert.Contains("累计充值6元 进度 98/6", recharge, StringComparison.Ordinal);
        Assert.Contains("TimeLimitRechargeActivity/Steps/Rows/Step1/ClaimBtn>", recharge, StringComparison.Ordinal);
        Assert.DoesNotContain("TimeLimitRechargeActivity/Steps/Rows/Step0/ClaimBtn>", recharge, StringComparison.Ordinal);

        // Every payment and grant reached the client: its diamonds are the server's last count.
        C_PlayerInfo player = GameData.Instance.playerInfo;
        string lastDiamonds = text[(text.LastIndexOf("* 钻石 ", StringComparison.Ordinal) + "* 钻石 ".Length)..];
        Assert.Equal(lastDiamonds[..lastDiamonds.IndexOf(' ', StringComparison.Ordinal)], player.Diamond.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The output after the tap of the path's end, up to the next tap.</summary>
    private static string After(string text, string tapped)
    {
        int at = text.IndexOf(tapped, text.IndexOf("> 点击 ", StringComparison.Ordinal), StringComparison.Ordinal);
        while (at >= 0 && text.LastIndexOf("\n> 点击 ", at, StringComparison.Ordinal) < text.LastIndexOf('\n', at))
        {
            at = text.IndexOf(tapped, at + 1, StringComparison.Ordinal);
        }
        Assert.True(at >= 0, "no tap of " + tapped + "\n" + text);
        int start = text.IndexOf('\n', at);
        int next = text.IndexOf("\n> 点击 ", start, StringComparison.Ordinal);
        return next < 0 ? text[start..] : text[start..next];
    }
}
