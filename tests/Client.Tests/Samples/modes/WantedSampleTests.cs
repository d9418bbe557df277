
namespace HeadlessClient.Tests;

/// <summary>
/// The wanted bosses' sample script against the local server, on a fresh data folder. It runs a
/// fight in the battle scene, so it runs the client program in a process of its own, like the
/// stage road's sample.
/// </summary>
public sealed class WantedSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-wanted-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task WantedSample_FightsAnOfferedBoss_WinsItsRewards_AndClaimsTheCountedKillReward()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "wanted.txt", 50);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The three offered bosses, each with its level.
        Assert.Contains("噩梦骷髅王 等级 1  <UIMain/Screens/WantedBossPanel/Wanted/Bosses/WantedBoss1>", text, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/WantedBossPanel/Wanted/Bosses/WantedBoss3>", text, StringComparison.Ordinal);
        // The bought refresh offers three different bosses.
        const string Offered = "  <UIMain/Screens/WantedBossPanel/Wanted/Bosses/WantedBoss";
        SampleSteps.AssertShows("[#] 骷髅王 等级 5" + Offered + "1>\n[#] 噩梦骷髅王 等级 1" + Offered + "2>\n[#] 沼泽巨魔 等级 8" + Offered + "3>\n", text);
        // The fight's battle scene and its win with the find, hit and kill rewards stacked in order.
        Assert.Contains("== Stage001_2\n", text, StringComparison.Ordinal);
        Assert.Contains("水晶矿 3  <UIBattle/WantedBossBattlePanel/Win/WinReward1/WinRewardItem1>", text, StringComparison.Ordinal);
        Assert.Contains("神秘药水 4  <UIBattle/WantedBossBattlePanel/Win/WinReward3/WinRewardItem3>", text, StringComparison.Ordinal);
        // One kill reaches the first reward row, which the reward tab's mark counts; its claim grants
        // the token, hides its button and takes the mark away.
        const string RewardTab = "  <UIMain/Screens/WantedBossPanel/Tabs/item4>";
        SampleSteps.AssertInOrder(text,
        [
            "( ) 奖励 1" + RewardTab,
            "* " + TickerItems.Item(50006) + " 2 (+1)",
            "(x) 奖励" + RewardTab,
        ]);
        // The ranking: the scripted players, the first three by their medals, then the player fourth
        // with the boss's 40 HP of damage.
        Assert.Contains("Corvin", text, StringComparison.Ordinal);
        // Each row names its numbers: the level, the damage and the rebirths, the sample rivals' own,
        // the player's level 1 and none.
        Assert.Contains("1. 第1名 Aldric 等级 280 伤害 500.0K 转生 2", text, StringComparison.Ordinal);
        Assert.Contains("第2名 Brana 等级 160 伤害 120.0K 转生 1", text, StringComparison.Ordinal);
        Assert.Contains("第3名 Corvin 等级 60 伤害 30,000 转生 0", text, StringComparison.Ordinal);
        Assert.Contains("4 Visitor 等级 1 伤害 40 转生 0", text, StringComparison.Ordinal);
        // The boss list at first: the two shared bosses, one killed by another player, one escaped,
        // each end read from its mark; leaving it clears both, so it is empty when opened again.
        const string List = "  <UIMain/Screens/WantedBossPanel/List/Rows/parent/";
        // Each row's countdown is captioned as the time before the boss escapes.
        Assert.Contains("噩梦沼泽巨魔 Brana 逃跑倒计时 00:00 已击杀 Aldric" + List + "0>", text, StringComparison.Ordinal);
        Assert.Contains("骷髅王 Corvin 逃跑倒计时 00:00 已逃跑" + List + "1>", text, StringComparison.Ordinal);
        Assert.DoesNotContain("Brana 逃跑倒计时 00:00 已击杀 Aldric" + List, text[text.LastIndexOf("Corvin 逃跑倒计时 00:00", StringComparison.Ordinal)..], StringComparison.Ordinal);
        // The escaped fight: the finder is asked to share, and the shared boss stands on the list, alive.
        int escaped = text.IndexOf("<UIBattle/WantedBossBattlePanel/Escape/ConfirmBtn>", StringComparison.Ordinal);
        Assert.True(escaped > 0, text);
        string after = text[escaped..];
        Assert.Contains("分享BOSS: 您未能击杀悬赏BOSS，是否要邀请好友一同击杀呢？", after, StringComparison.Ordinal);
        Assert.Matches(@"骷髅王 Visitor 逃跑倒计时 \d+:\d\d [\d,]+/50,000 [■□]{10}  <UIMain/Screens/WantedBossPanel/List/Rows/parent/0>", after);
    }
}
