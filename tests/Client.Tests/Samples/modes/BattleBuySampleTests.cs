using Peers;
using SampleData;

namespace HeadlessClient.Tests;

/// <summary>
/// The battle scene's box buying boss tries when the idle battle calls a boss with none left, as
/// the veteran, in a client process of its own (it plays two battles).
/// </summary>
public sealed class BattleBuySampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-battlebuy-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task BattleBuySample_OffersTriesForTheUsedUpBoss_AndTheBoughtTriesStartTheFight()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "battlebuy.txt", 20, player: "veteran");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        int bought = SampleSteps.AssertInOrder(text,
        [
            "幽暗森林 2(0/5)",
            $"挑战次数不足: 今日挑战次数已用完，是否花费{ModePurchases.PurchaseDiamonds}钻石购买5次挑战次数？",
            "] 确定  <UIBattle/PopUpPanel/TwoButton/ConfirmBtn>",
            "> 点击 确定  <UIBattle/PopUpPanel/TwoButton/ConfirmBtn>",
            $"* 钻石 {VeteranPlayer.Diamonds - ModePurchases.PurchaseDiamonds} (-{ModePurchases.PurchaseDiamonds})",
        ]);
        // The bought tries start the boss fight by itself, for its stamina.
        string fight = text[bought..];
        Assert.Matches(@"(?m)^\* 体力 \d+ \(-5\)$", fight);
        Assert.Contains("<UIBattle/BossHUD/Rage>", fight, StringComparison.Ordinal);
    }
}
