using Testing;

namespace HeadlessClient.Tests;

/// <summary>The activity hub's sample: every one of its pages, a redeemed code and two claims paid by the server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class HubSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-hub-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void HubSample_OpensAllTwentyTwoPages_AndTheClaimsPay()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "hub.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        // The lottery box that holds a rare item reads its glow.
        Assert.Contains("宝箱 稀有  <UIMain/Screens/ActivityPanel/Detail/TimeLimitLotteryActivity/Boxes/Box1>", text, StringComparison.Ordinal);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The code's 100 diamonds, the first spending reward's 5000 gold, the first single recharge's 30 diamonds.
        Assert.Contains("* 钻石 5100 (+100)", text, StringComparison.Ordinal);
        Assert.Contains("* 金币 5000 (+5000)", text, StringComparison.Ordinal);
        Assert.Contains("* 钻石 5130 (+30)", text, StringComparison.Ordinal);
        Assert.Contains("620/100 ✓", text, StringComparison.Ordinal);
        // The altar is closed at the login's hour; its box names the windows the server opens.
        string windows = string.Join("和", Peers.AltarReplies.Windows.Select(w => $"{w.Opens}:00-{w.Closes}:00"));
        Assert.Contains("   祭坛已关闭: 祭坛已关闭，开始时间为每日" + windows + "\n", text, StringComparison.Ordinal);
        Assert.Equal(22, UIMain.Instance!.theActivityPanel!.GameObject.FindChild("Tabs/Rows")!.Children.Count(tab => tab.ActiveSelf));
        Assert.DoesNotContain("absent", errors, StringComparison.Ordinal);
        Assert.DoesNotContain("failed ID", errors, StringComparison.Ordinal);
    }
}
