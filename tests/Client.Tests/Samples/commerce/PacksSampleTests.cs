using Testing;

namespace HeadlessClient.Tests;

/// <summary>The lifelong and assist gift packs' sample: a tier bought in the store and granted by the server, and the assist rows.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PacksSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-packs-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void PacksSample_BuysTheLifelongTier_AndShowsTheAssistRows()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "packs.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The pop-up keeps its own title; the chosen tier's tab says which tier is shown.
        Assert.Matches(@"   终身礼包\n\[\d+\] 返回  <UIMain/LifelongGiftPanel/CloseBtn>\n\[\d+\] 一档 已选  <UIMain/LifelongGiftPanel/Tabs/Tab0>\n", text);
        Assert.Contains("* 钻石 5060 (+60) | " + TickerItems.Item(22) + " 1 (+1)", text, StringComparison.Ordinal);
        Assert.Equal(5060, GameData.Instance.playerInfo.Diamond);
        Assert.Contains("6元  <UIMain/AssistGiftPanel/Grid/Row0/BuyBtn>", text[text.LastIndexOf("== ", StringComparison.Ordinal)..], StringComparison.Ordinal);
        Assert.DoesNotContain("local-order-", text + errors, StringComparison.Ordinal);
    }
}
