using Peers;
using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The black market as the veteran: its own VIP 10 allows the capture the new player is refused,
/// and the board counts the smashes that level allows.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class BlackMarketSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-blackmarket-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void BlackMarketSample_TheVeteranSmashesFree_AndCapturesTheMerchantsPot()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string text, string errors) = SampleScripts.Run(folder, "blackmarket.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // Five smashes below VIP 2, then four more for each level up to the veteran's: one is spent.
        int allowed = SampleTables.SmashCosts.Length + (4 * (VeteranPlayer.VIPLevel - SampleTables.SmashCosts[^1].VIPLevel));
        SampleSteps.AssertInOrder(text,
        [
            "> 点击 免费  <UIMain/Screens/BlackMarketeerPanel/Board/Pot0>",
            "> 点击 点击夺取  <UIMain/Screens/BlackMarketeerPanel/Board/Pot4>",
            "] 已夺取  <UIMain/Screens/BlackMarketeerPanel/Board/Pot4>",
        ]);
        // After the free smash a closed pot names the next smash's price and its currency.
        Assert.Contains("] 价格 钻石 " + SampleTables.SmashCosts[1].Diamonds + "  <UIMain/Screens/BlackMarketeerPanel/Board/Pot1>", text, StringComparison.Ordinal);
        // The preview row's eight finds all lie on the upright screen, the last as the first.
        Assert.Contains("] 铁矿石 1  <UIMain/Screens/BlackMarketeerPanel/Preview/Slot0>", text, StringComparison.Ordinal);
        Assert.Contains("] 金币 1,000  <UIMain/Screens/BlackMarketeerPanel/Preview/Slot7>", text, StringComparison.Ordinal);
        Assert.Contains("   免费砸罐次数：0 钻石砸罐次数：" + (allowed - 1) + "（", text, StringComparison.Ordinal);
        Assert.DoesNotContain("VIP等级不够", text, StringComparison.Ordinal);
        // The smashed pot held gold: the wallet's gold rose by the find, and no gold item went to the bag.
        Assert.Matches(@"\n\* 金币 \d+ \(\+" + BlackMarketReplies.GoldFind + @"\)", text);
        Assert.Equal(0d, GameData.Instance.playerInfo.GetItemNum((int)REWARD_ITEM_TYPE.Gold));
        Assert.Equal((VeteranPlayer.VIPLevel, 1), (GameData.Instance.playerInfo.vipLevel, GameData.Instance.playerInfo.blackMarketInfo?.captureNum));
    }
}
