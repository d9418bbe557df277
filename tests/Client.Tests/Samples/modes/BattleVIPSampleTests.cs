using Peers;
using SampleData;

namespace HeadlessClient.Tests;

/// <summary>
/// The battle scene's VIP pop-up when a boss's tries and the day's purchases of them are used up,
/// as the veteran, in a client process of its own (it plays a battle and leaves it for the main scene).
/// </summary>
public sealed class BattleVIPSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-battlevip-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task BattleVIPSample_NamesTheLowestLevelThatBuysMore_ClosesBackToTheBattle_AndRechargeLeadsToTheRechargeScreen()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "battlevip.txt", 20, player: "veteran");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        int next = VeteranPlayer.VIPLevel + 1;
        int missing = SampleTables.VIPExp(next) - SampleTables.VIPExp(VeteranPlayer.VIPLevel);
        string upsell = $"   VIP等级不够: 您的VIP等级不够，需要VIP{next}还需充值{missing}元";
        int shown = SampleSteps.AssertInOrder(text,
        [
            // The day's one purchase at VIP 10 buys five tries; five sweeps use them.
            $"挑战次数不足: 今日挑战次数已用完，是否花费{ModePurchases.PurchaseDiamonds}钻石购买5次挑战次数？",
            $"* 钻石 {VeteranPlayer.Diamonds - ModePurchases.PurchaseDiamonds} (-{ModePurchases.PurchaseDiamonds})",
            "* 金币 5000500 (+200) | 体力 17 (-10)",
            "   剩余次数: (0/5)",
            "> 点击 前往关卡  <UIMain/Screens/SmallLevelSelectPanel/SmallLevelDetailPanel/ExploreBtn>",
            // On its own line, or after the kill count the ticker tells every fiftieth kill.
            "关卡 2 进度 100",
            // The boss's call opens the battle's own pop-up over its HUD (and the banner of the boss's
            // appearance, while it plays), naming the level and its privileges.
            "   (遮住: UIBattle/BossHUD, UIBattle/PlayerHUD, UIBattle/AccountInfoHUD",
            "\n" + upsell,
            $"   VIP{next} 特权 / {SampleTables.VIPDescription(next)}",
            "] 充值  <UIBattle/VIPHoneyTrapPanel/RechargeBtn>",
            "> 点击 返回  <UIBattle/VIPHoneyTrapPanel/CloseBtn>",
        ]);
        // Closed, the battle is shown without it; the boss button calls it again, and its recharge
        // button leaves the battle for the recharge screen, which counts the same recharge to VIP 11.
        shown = text.IndexOf('\n', shown);
        string closed = text[shown..text.IndexOf("> 点击 Boss", shown, StringComparison.Ordinal)];
        Assert.DoesNotContain("VIPHoneyTrapPanel", closed, StringComparison.Ordinal);
        Assert.Contains("== Stage001", closed, StringComparison.Ordinal);
        SampleSteps.AssertInOrder(text[shown..],
        [
            "> 点击 Boss  <UIBattle/AccountInfoHUD/Area/FightBoss/FightBossBtn>",
            upsell,
            "> 点击 充值  <UIBattle/VIPHoneyTrapPanel/RechargeBtn>",
            "== MainScene",
            $"   VIP: {VeteranPlayer.VIPLevel}",
            $"   升级至VIP{next}还需要充值{missing}元",
        ]);
        // The server keeps no purchase it refused: the diamonds stay as the one purchase left them.
        Assert.DoesNotContain($"* 钻石 {VeteranPlayer.Diamonds - (2 * ModePurchases.PurchaseDiamonds)}", text, StringComparison.Ordinal);
    }
}
