using Testing;

namespace HeadlessClient.Tests;

/// <summary>The arena sample run by the headless client against its local server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ArenaSampleTests : StaticStateTest
{
    private const string Opponents = "<UIMain/Screens/ArenaPanel/Main/Opponents/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-arena-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ArenaSample_ShowsTheOpponentsAndTheLadder_BuysInTheArenaStore_AndFightsAnOpponent()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "arena.txt");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // Each opponent's power and rank read after their names.
        Assert.Matches(@"\] 守擂者\d+ " + LSCManager.GetLS(LSInfo.战斗力) + @" [\d,.K]+ 排名 \d+  <UIMain/Screens/ArenaPanel/Main/Opponents/PlayerInfo1>", text);
        // Not ranked yet, five challenges left today, no arena tokens yet, and five opponents.
        SampleSteps.AssertShows("   竞技场\n[#] 返回  <UIMain/Screens/ArenaPanel/ReturnBtn>\n   " + LSCManager.GetLS(LSInfo.我的排名) + ": " + LSCManager.GetLS(LSInfo.未上榜)
            + "\n   剩余次数: 5/5\n   " + LSCManager.GetLS(LSInfo.竞技场代币) + ": 0\n", text);
        Assert.Contains(Opponents + "PlayerInfo5>", text, StringComparison.Ordinal);
        Assert.DoesNotContain(Opponents + "PlayerInfo6>", text, StringComparison.Ordinal);
        // The ladder's twenty players, without the player, who has no reward of its own in it yet:
        // both of the rank's rewards read as rewards, with the placeholder, never as amounts held.
        Assert.Contains("20 守擂者20 ", text, StringComparison.Ordinal);
        Assert.DoesNotContain("Ranking/Rows/playerInfo21>", text, StringComparison.Ordinal);
        string tokenReward = LSCManager.GetLS(LSInfo.竞技场代币) + LSCManager.GetLS(LSInfo.奖励);
        Assert.Contains("<UIMain/Screens/ArenaPanel/Ranking/RewardBtn>\n   " + LSCManager.GetLS(LSInfo.我的排名) + ": " + LSCManager.GetLS(LSInfo.未上榜)
            + "\n   " + tokenReward + ": ---\n   " + LSCManager.GetLS(LSInfo.钻石) + LSCManager.GetLS(LSInfo.奖励) + ": ---\n", text, StringComparison.Ordinal);
        // Each row's counts are its rank's reward too, captioned as the player's own line is.
        Assert.Matches(@"\] 1 \S+ " + LSCManager.GetLS(LSInfo.战斗力) + @":[\d,.K]+ " + tokenReward + @" \d+ " + LSCManager.GetLS(LSInfo.钻石) + LSCManager.GetLS(LSInfo.奖励)
            + @" \d+  <UIMain/Screens/ArenaPanel/Ranking/Rows/playerInfo1>", text);
        // The reward bands: the player's band, then every band's amounts, each named as that rank's reward.
        string stoneReward = RankedViewLayouts.ItemName(HelperTools.RaiseStoneID) + LSCManager.GetLS(LSInfo.奖励);
        Assert.Matches(@"<UIMain/Screens/ArenaPanel/Reward/BackBtn>\n   " + LSCManager.GetLS(LSInfo.我的排名) + @": \d+\n   排名区间: .*\n   "
            + tokenReward + @": \d+\n   " + stoneReward + @": \d+\n   排名: 1\n   " + tokenReward + @": \d+\n   " + stoneReward + @": \d+\n", text);
        Assert.DoesNotContain("\n   " + LSCManager.GetLS(LSInfo.竞技场代币) + ": ---", text, StringComparison.Ordinal);
        // The play line tells the arena tokens a fight paid.
        Assert.Matches(@"\n\* [^\n]*" + TickerItems.Currency(SPECIAL_ITEM_ID.ArenaToken) + @" \d+ \(\+\d+\)", text);
        // The first good of the arena store was bought for diamonds and shows sold out.
        Assert.Contains(" 该商品已售完  <UIMain/Screens/SecretShopPanel/Goods/Grid/Good0>", text, StringComparison.Ordinal);
        // The mystery shop's tab shows its own goods, and the arena store's tab the arena store again.
        int mystery = text.IndexOf("> 点击 神秘商店  <UIMain/Screens/SecretShopPanel/Tabs/SecretShopTab>", StringComparison.Ordinal);
        int arena = text.IndexOf("> 点击 竞技场商店  <UIMain/Screens/SecretShopPanel/Tabs/ArenaTab>", mystery, StringComparison.Ordinal);
        Assert.True(mystery > 0 && arena > mystery, text);
        Assert.DoesNotContain("该商品已售完", text[text.LastIndexOf("\n== ", arena, StringComparison.Ordinal)..arena], StringComparison.Ordinal);
        Assert.Contains(" 该商品已售完  <UIMain/Screens/SecretShopPanel/Goods/Grid/Good0>", text[arena..], StringComparison.Ordinal);
        Assert.True(GameData.Instance.playerInfo.Diamond < 5000);
        // The fight against the picked opponent was replayed and paid its tokens, won or lost.
        Assert.Contains("<UIMain/Screens/BattleSimulationPanel/Result/GetItem/ConfirmBtn>", text, StringComparison.Ordinal);
        Assert.Contains(GameData.Instance.playerInfo.arenaToken, new[] { Peers.ArenaBattleReplies.WinTokens, Peers.ArenaBattleReplies.LossTokens });
        // The result lists the gold paid as gold (not as the reborn stone): the player, with no gold
        // before the fight, holds that much after it, as the account bar shows.
        int paid = GameData.Instance.playerInfo.arenaToken == Peers.ArenaBattleReplies.WinTokens ? Peers.ArenaBattleReplies.WinGold : Peers.ArenaBattleReplies.LossGold;
        string result = "  <UIMain/Screens/BattleSimulationPanel/Result/GetItem/Rewards/";
        Assert.Contains("] 金币 " + paid + result, text, StringComparison.Ordinal);
        Assert.DoesNotContain("] 转生石 " + paid + result, text, StringComparison.Ordinal);
        Assert.Equal(paid, GameData.Instance.playerInfo.Gold);
        Assert.Contains("   金币: " + HelperTools.TranslateDoubleToGString(paid) + "\n", text[text.IndexOf(result, StringComparison.Ordinal)..], StringComparison.Ordinal);
        Assert.False(GameData.Instance.playerInfo.arenaInfo!.isBattleFirst);
    }
}
