using Testing;

namespace HeadlessClient.Tests;

/// <summary>The gift packs' sample script run by the headless client against its local server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GiftsSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-gifts-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void GiftsSample_BuysTheUpgradePackInTheStore_AndTakesTheFreeLimitPack_GoodsArrivingFromTheServer()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "gifts.txt");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The pop-up offers the pack; once the store has settled the order the server grants it (300 diamonds,
        // 50,000 gold, two stones), then the free limit pack (20 diamonds, 10,000 gold).
        // Pushes that land in different frames print on lines of their own, so each change is looked for by itself.
        int offered = text.IndexOf("30元直升", StringComparison.Ordinal);
        Assert.All(["金币 50000 (+50000)", "钻石 5300 (+300)", TickerItems.Item(22) + " 2 (+2)"], change => Assert.InRange(offered, 0, text.IndexOf(change, StringComparison.Ordinal)));
        Assert.Contains("金币 60000 (+10000)", text, StringComparison.Ordinal);
        Assert.Contains("钻石 5320 (+20)", text, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        Assert.Equal((5320, 60000d), (player.Diamond, player.Gold));
        // The upgrade pack left the offer, so its entry is gone; the limit screen shows the taken pack sold out.
        UIMain main = UIMain.Instance!;
        Assert.False(main.UpgradeGiftBtn!.Parent!.ActiveSelf);
        Assert.Equal(UIState.LimitGiftState, main.RecentUISTate);
        Assert.DoesNotContain("local-order-", text + errors, StringComparison.Ordinal);
        // Each kind's countdown runs to its offer's own end on the server's clock (the server starts at
        // 06:13 of its first day): the same end after the purchase's new list, never a fresh day.
        SampleSteps.AssertShows("   剩余时间: 29天17:46\n[#] 限时礼包  <UIMain/Screens/MainScreen/GiftButtons/LimitGift/LimitGiftBtn>\n   剩余时间: 2天17:46\n", text);
        Assert.Contains("~ 2天17:46后礼包消失  <UIMain/Screens/LimitGiftPanel/Time>", text, StringComparison.Ordinal);
        Assert.DoesNotContain("1天00:00", text, StringComparison.Ordinal);
        // Taken, the free pack goes last: the paid pack's button, now in its row, is dealt a number the free one never had.
        Assert.Matches(@"\n~ \[(?!7\])\d+\] 12元  <UIMain/Screens/LimitGiftPanel/Packs/Rows/Row0/BuyBtn>\n", text);
        Assert.DoesNotContain("[7] 12元", text, StringComparison.Ordinal);
    }
}
