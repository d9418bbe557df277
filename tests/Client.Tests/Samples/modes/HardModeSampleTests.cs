using System.Text.RegularExpressions;
using Peers;
using SampleData;

namespace HeadlessClient.Tests;

/// <summary>
/// Hard mode's bought tries, the day's purchase refused once used, and the wait after a lost fight
/// skipped for diamonds, as the veteran, in a client process of its own (it fights the boss).
/// </summary>
public sealed class HardModeSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-hardmode-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task HardModeSample_BuysTriesOnce_RefusesTheSecondPurchase_AndSkipsTheWaitAfterALoss()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "hardmode.txt", 20, player: "veteran");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        int diamonds = VeteranPlayer.Diamonds;
        int tries = HardStageReplies.TriesPerDay;
        const string Detail = "<UIMain/Screens/LevelSelectPanel/BigLevelDetailPanel/";
        SampleSteps.AssertInOrder(text,
        [
            $"   剩余次数: ({tries - 1}/{tries})",
            // The purchase gives back the used try, for the price it names.
            $"挑战次数不足: 今日挑战次数已用完，是否花费{ModePurchases.PurchaseDiamonds}钻石购买{HardStageReplies.TriesPerPurchase}次挑战次数？",
            $"* 钻石 {diamonds -= ModePurchases.PurchaseDiamonds} (-{ModePurchases.PurchaseDiamonds})",
            $"   剩余次数: ({tries}/{tries})",
            $"* 钻石 {diamonds -= ModePurchases.PurchaseDiamonds} (-{ModePurchases.PurchaseDiamonds}) | 体力 52 (+{ModePurchases.StaminaPerPurchase})",
            "== Stage001",
            // Lost, the boss counts the try and waits: its countdown shows over the challenge.
            "> 点击 返回  <UIBattle/AccountInfoHUD/HomeBtn>",
            $"   剩余次数: ({tries - 1}/{tries})",
            "   冷却时间: 00:00:",
            "] 挑战  " + Detail + "ChallengeBtn>",
            // The day's purchase is used: the second is refused before anything is sent, naming the level that buys more.
            $"VIP等级不够: 您的VIP等级不够，需要VIP{VeteranPlayer.VIPLevel + 1}还需充值{SampleTables.VIPExp(VeteranPlayer.VIPLevel + 1) - SampleTables.VIPExp(VeteranPlayer.VIPLevel)}元",
            // Within the wait the challenge asks for the skip's price, which the fight then costs.
            "提示: 是否花费10钻石马上复活？",
            $"* 钻石 {diamonds - 10} (-10) | 体力 32 (-{HardStageReplies.StaminaCost})",
            "== Stage001",
        ]);
        // The relic preview names the shown entry's rarity and relic type beside its stars, and moves on to the next.
        int shown = text.IndexOf(" 烈焰 1-2  " + Detail + "Relics>", StringComparison.Ordinal);
        Assert.True(shown > 0 && text.IndexOf(" 寒冰 1-2  " + Detail + "Relics>", shown, StringComparison.Ordinal) > shown, text);
        Assert.Matches(@"\n\[\d+\] [^\s\d]+ 烈焰 1-2  " + Regex.Escape(Detail) + "Relics>", text);
        // The stamina pop-up names the potions held by the potion's name and its button by its action.
        SampleSteps.AssertInOrder(text,
        [
            "\n   体力药水: x1\n[#] 使用  <UIMain/QuickBuyStaminaPopUp/UsePotionBtn>\n",
            "\n   钻石: x1\n[#] 购买  <UIMain/QuickBuyStaminaPopUp/BuyStaminaBtn>\n",
        ]);
        // Nothing was charged for the refused purchase.
        string refused = text[text.IndexOf("VIP等级不够:", StringComparison.Ordinal)..text.IndexOf("马上复活", StringComparison.Ordinal)];
        Assert.DoesNotContain("* 钻石", refused, StringComparison.Ordinal);
    }
}
