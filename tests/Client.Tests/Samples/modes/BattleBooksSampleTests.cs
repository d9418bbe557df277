using SampleData;

namespace HeadlessClient.Tests;

/// <summary>
/// The battle's purchase of experience books from the quick-improvement bar's companion tab, as
/// the veteran, in a client process of its own (it plays a battle).
/// </summary>
public sealed class BattleBooksSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-battlebooks-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task BattleBooksSample_SellsAHundredBooksForAHundredDiamonds_AndTheCompanionTabCountsThem()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "battlebooks.txt", 20, player: "veteran");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        int diamonds = VeteranPlayer.Diamonds - BuyCommodityPopUp.BundleDiamonds;
        int bought = SampleSteps.AssertInOrder(text,
        [
            "> 点击 随从  <UIBattle/PlayerHUD/BottomButtons/RetinueBtn>",
            "   经验书: 30",
            "] 购买经验书  <UIBattle/FastImprovementHUD/RetinueHeader/BuyExpBookBtn>",
            "> 点击 购买经验书  <UIBattle/FastImprovementHUD/RetinueHeader/BuyExpBookBtn>",
            // The battle's own pop-up: the books in a bundle of 100 for 100 diamonds.
            "   购买随从经验书",
            "随从经验书 100  <UIBattle/BuyCommodityPopUp/Item>",
            "> 点击 购买  <UIBattle/BuyCommodityPopUp/BuyBtn>",
            $"* 钻石 {diamonds} (-{BuyCommodityPopUp.BundleDiamonds}) | {TickerItems.Item(FastImprovementRetinueProp.ExpBookItemID)} 130 (+{BuyCommodityPopUp.BundleItems})",
        ]);
        // The tab counts the books bought.
        string after = text[bought..];
        Assert.Contains("   经验书: 130", after, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIBattle/BuyCommodityPopUp/BuyBtn>", after[after.IndexOf('\n')..], StringComparison.Ordinal);
        // The loot tab's row shows the books got, marked new; its tap opens the battle's item tips on them.
        const string books = "随从经验书";
        int tips = SampleSteps.AssertInOrder(after,
        [
            "> 点击 最近获得  <UIBattle/FastImprovementHUD/RecentGotTab>",
            "] " + books + " 100 新  <UIBattle/FastImprovementHUD/LootGrid/ItemProp0>",
            "> 点击 " + books + " 100 新  <UIBattle/FastImprovementHUD/LootGrid/ItemProp0>",
            "] " + books + " 100  <UIBattle/TipsPanel/Detail/Item>",
            "> 点击 返回  <UIBattle/TipsPanel/Detail/CloseBtn>",
        ]);
        // The open tab's button closes the bar back to the player HUD with the diamonds spent.
        string closed = after[after.IndexOf('\n', after.IndexOf("> 点击 最近获得  <UIBattle/FastImprovementHUD/RecentGotTab>", tips, StringComparison.Ordinal))..];
        Assert.Contains("] 随从  <UIBattle/PlayerHUD/BottomButtons/RetinueBtn>", closed, StringComparison.Ordinal);
        Assert.Contains($"   钻石: {diamonds}", closed, StringComparison.Ordinal);
        // Nothing of the bar shows after: its loot header's labels are told gone ("- "), nothing more.
        Assert.DoesNotMatch(@"\n(?!- )[^\n]*<UIBattle/FastImprovementHUD/", closed);

        // The battle keeps its numbers around the bar: the tap area's never changes, the bar and the
        // pop-up over it take none of the numbers the battle's buttons hold, and the companion button
        // comes back under its own.
        string battle = text[text.IndexOf("\n== Stage001\n", StringComparison.Ordinal)..];
        int opened = battle.IndexOf("> 点击 随从  <UIBattle/PlayerHUD/BottomButtons/RetinueBtn>", StringComparison.Ordinal);
        Assert.Single(SampleSteps.NumbersOf(battle, "UIBattle/BattleArea/Normal/TapArea").Distinct());
        var battleHeld = SampleSteps.NumbersOf(battle[..opened], "UIBattle/").ToHashSet();
        Assert.DoesNotContain(SampleSteps.NumbersOf(battle[opened..], "UIBattle/FastImprovementHUD/"), battleHeld.Contains);
        Assert.DoesNotContain(SampleSteps.NumbersOf(battle[opened..], "UIBattle/BuyCommodityPopUp/"), battleHeld.Contains);
        int companion = SampleSteps.NumbersOf(battle[..opened], "UIBattle/PlayerHUD/BottomButtons/RetinueBtn").Last();
        Assert.Equal([companion], SampleSteps.NumbersOf(closed, "UIBattle/PlayerHUD/BottomButtons/RetinueBtn").Distinct());
    }
}
