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
        Assert.All(["gold 50000 (+50000)", "diamond 5300 (+300)", "item 22 2 (+2)"], change => Assert.InRange(offered, 0, text.IndexOf(change, StringComparison.Ordinal)));
        Assert.Contains("gold 60000 (+10000)", text, StringComparison.Ordinal);
        Assert.Contains("diamond 5320 (+20)", text, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        Assert.Equal((5320, 60000d), (player.Diamond, player.Gold));
        // The upgrade pack left the offer, so its entry is gone; the limit screen shows the taken pack sold out.
        UIMain main = UIMain.Instance!;
        Assert.False(main.UpgradeGiftBtn!.Parent!.ActiveSelf);
        Assert.Equal(UIState.LimitGiftState, main.RecentUISTate);
        Assert.DoesNotContain("local-order-", text + errors, StringComparison.Ordinal);
    }
}
