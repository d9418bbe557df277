using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The redeem-code screen of the top row: the sample code pays its diamonds once, the screen
/// itself refuses a second code within five seconds, and the server refuses the code as used.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class CouponSampleTests : StaticStateTest
{
    private const string Screen = "  <UIMain/Screens/CouponPanel/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-coupon-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void CouponSample_RedeemsTheSampleCodeOnce_ThenTheScreenAndTheServerRefuseIt()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "coupon.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        SampleSteps.AssertInOrder(text,
        [
            "> 点击 兑换码  <UIMain/TopButtons/CouponBtn>",
            "   " + LSCManager.GetLS(LSInfo.兑换码) + "\n[#] 返回" + Screen + "ReturnBtn>",
            // The claim button reads as what it does, not as the screen's title.
            "] 兑换" + Screen + "ClaimBtn>",
            "> 输入 \"" + Peers.CouponReplies.SampleCode + "\" 到" + Screen + "CodeInput>",
            "> 点击 兑换" + Screen + "ClaimBtn>",
            "* 钻石 5100 (+100)",
            "> 点击 兑换" + Screen + "ClaimBtn>",
            "   错误: " + LSCManager.GetLS(LSInfo.服务器繁忙_请稍后再兑换),
            "> 点击 兑换" + Screen + "ClaimBtn>",
            "   警告: 兑换码已使用",
            "> 点击 返回" + Screen + "ReturnBtn>",
            "== MainScene",
        ]);
        Assert.Equal(1, text.Split("* 钻石 ").Length - 1);
        Assert.Equal(5000 + Peers.CouponReplies.DiamondsGiven, GameData.Instance.playerInfo.Diamond);
    }
}
