using System.Text.RegularExpressions;
using Peers;
using SampleData;

namespace HeadlessClient.Tests;

/// <summary>
/// The stage bosses' samples as the veteran, each in a client process of its own (they fight a
/// boss, and a battle must be the first of its process).
/// </summary>
public sealed class BossesSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-bosses-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task BossesSample_ClaimsAtTripleRate_SweepsAndBuysTries_AndFightsTheHardBossAfterBuyingStamina()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "bosses.txt", 20, player: "veteran");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        int diamonds = VeteranPlayer.Diamonds;
        // The hang-up battle's page is the second when the settings open again; the triple claim costs 10 diamonds.
        SampleSteps.AssertShows("[#] 天赋页 2 ✓  <UIMain/Screens/OnHookPanel/TalentSettingPopUp/Page2>", text);
        Assert.Contains($"* 钻石 {diamonds -= 10} (-10)", text, StringComparison.Ordinal);
        // The first star box pays its two items and shows open.
        Assert.Contains($"* 钻石 {diamonds += 60} (+60)", text, StringComparison.Ordinal);
        Assert.Contains("5 ✓  <UIMain/Screens/SmallLevelSelectPanel/StarBoxes/Box1>", text, StringComparison.Ordinal);
        // A drop's information opens over the detail.
        Assert.Contains("] 返回  <UIMain/EquipmentInfoPopUp/CloseBtn>", text, StringComparison.Ordinal);
        // Its power and its fragments each read with their caption on their own row.
        Assert.Matches(@"\n      \d\. 战斗力 [\d,.]+[KMBT]?  <UIMain/EquipmentInfoPopUp/Power>\n", text);
        Assert.Matches(@"\n      \d\. 拥有碎片 \d+  <UIMain/EquipmentInfoPopUp/Fragments>\n", text);
        // A sweep takes a try and 5 stamina and pays its gold; the sweep-many button then offers what the stamina allows.
        // As below, a loaded client may print the two changes of the reply on lines of their own.
        Assert.Matches($@"(?m)^\* (.* \| )?金币 {VeteranPlayer.Gold + 100} \(\+100\)", text);
        Assert.Matches($@"(?m)^\* (.* \| )?体力 {VeteranPlayer.Stamina - 5} \(-5\)", text);
        Assert.Contains("扫荡1次  <UIMain/Screens/SmallLevelSelectPanel/SmallLevelDetailPanel/FullPowerPillageBtn>", text, StringComparison.Ordinal);
        // Short of stamina, the potion brings 30 and the interrupted sweep goes through by itself.
        // A loaded client may take the reply's frames apart and print the two changes on lines of their own.
        Assert.Matches(@"(?m)^\* (.* \| )?体力 32 \(\+30\)", text);
        Assert.Matches(@"(?m)^\* (.* \| )?" + Regex.Escape(TickerItems.Item(200001)) + @" 0 \(-1\)", text);
        Assert.Matches(@"(?m)^\* (.* \| )?金币 5000300 \(\+100\)", text);
        Assert.Matches(@"(?m)^\* (.* \| )?体力 27 \(-5\)", text);
        Assert.Contains("回复30点体力", text, StringComparison.Ordinal);
        // The second boss's tries are bought for the price shown, and its sweep follows.
        Assert.Contains("今日挑战次数已用完，是否花费1钻石购买5次挑战次数？", text, StringComparison.Ordinal);
        // The purchase's change line comes first; a screen may be printed between it and the sweep's.
        int bought = text.IndexOf($"* 钻石 {diamonds -= 1} (-1)\n", StringComparison.Ordinal);
        Assert.True(bought >= 0, text);
        Assert.StartsWith("* 金币 5000400 (+100) | 体力 22 (-5)", text[bought..].Split('\n').Skip(1).First(line => line.StartsWith('*')), StringComparison.Ordinal);
        // Hard mode: the first chapter's boss with its stars; two sweeps at 10 stamina each.
        Assert.Contains("幽暗森林 ▶ 总星数 3/15 ★ ★ ★  <UIMain/Screens/LevelSelectPanel/Levels/LevelItem2>", text, StringComparison.Ordinal);
        Assert.Contains("* 金币 5000800 (+200) | 体力 2 (-10)", text, StringComparison.Ordinal);
        // The challenge buys 50 stamina in the quick pop-up; the fight starts by itself and loads the battle.
        Assert.Contains($"* 钻石 {diamonds -= 1} (-1) | 体力 52 (+50)", text, StringComparison.Ordinal);
        Assert.Contains("* 体力 42 (-10)", text, StringComparison.Ordinal);
        Assert.Contains("噩梦骷髅王", text[text.IndexOf("== Stage001\n", StringComparison.Ordinal)..], StringComparison.Ordinal);
        // The boss reply fills the brief's difficulty with its rank, so the hard-mode fight logs the brief check once.
        Assert.Single(errors.Split('\n'), line => line.Contains("recentBossStageBrief.difficulty = ", StringComparison.Ordinal));
        // Given up, the fight is lost: back in hard mode the boss shows its tries used (the 30 s wait
        // it also shows runs out within moments at this speed).
        string after = text[text.LastIndexOf("<UIBattle/AccountInfoHUD/HomeBtn>", StringComparison.Ordinal)..];
        Assert.Contains($"({HardStageReplies.TriesPerDay - 3}/{HardStageReplies.TriesPerDay})", after, StringComparison.Ordinal);
        // The account bar's player info shows the stamina; its buy button leads to the quick pop-up, whose purchase the day has used:
        // the VIP pop-up names the next level and the recharge it still needs.
        Assert.Matches(@"   体力: 42 / 200\n\[\d+\] 购买  <UIMain/PlayerInfoPopUp/Stamina/BuyBtn>", after);
        Assert.Contains($"VIP等级不够: 您的VIP等级不够，需要VIP{VeteranPlayer.VIPLevel + 1}还需充值{SampleTables.VIPExp(VeteranPlayer.VIPLevel + 1) - SampleTables.VIPExp(VeteranPlayer.VIPLevel)}元", after, StringComparison.Ordinal);
    }

    [Fact]
    public async Task BossFightSample_ClaimsAtDoubleRate_BuysStaminaInTheBattle_AndTheFirstWinOpensTheNextStage()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "bossfight.txt", 50, player: "veteran");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        // The double claim costs 2 diamonds within the first 10 minutes.
        Assert.Contains($"* 钻石 {VeteranPlayer.Diamonds - 2} (-2)", text, StringComparison.Ordinal);
        // The boss called at the stage's end, short of stamina, opens the battle's pop-up; the purchase starts the fight, which takes its 5.
        Assert.Contains("<UIBattle/QuickBuyStaminaPopUp/BuyStaminaBtn>", text, StringComparison.Ordinal);
        Assert.Contains($"* 钻石 {VeteranPlayer.Diamonds - 3} (-1) | 体力 52 (+50)", text, StringComparison.Ordinal);
        Assert.Contains("* 体力 47 (-5)", text, StringComparison.Ordinal);
        Assert.Contains("骷髅王", text, StringComparison.Ordinal);
        // Of the five skill slots, the veteran's two rebirths open three: the first holds its companion's
        // skill, the next two are empty and the last two locked.
        Assert.Contains("技能 1/1  <UIBattle/PlayerHUD/Skills/Skill0>\n   空位\n   空位\n   未解锁\n   未解锁\n", text, StringComparison.Ordinal);
        // The win's result panel reads its lit stars and the rank they earn (by the kill's time), over the tap to go on.
        var rendered = SampleScripts.Rendered(text)!.Lines;
        Assert.Contains(rendered, line => line is "   一星评价" or "   二星评价" or "   三星评价");
        Assert.Contains(rendered, line => line.EndsWith("点击继续  <UIBattle/BattleResultPanel/Mask>", StringComparison.Ordinal));
        // The first win moves the idle battle on to the stage it opened.
        Assert.Contains("* 关卡 4 进度 0", text, StringComparison.Ordinal);
        string list = text[text.LastIndexOf("== MainScene", StringComparison.Ordinal)..];
        Assert.Contains("幽暗森林 4(5/5) ▶ ☆ ☆ ☆  <UIMain/Screens/SmallLevelSelectPanel/Levels/LevelItem2>", list, StringComparison.Ordinal);
        Assert.Contains("幽暗森林 3(4/5) ★ ★ ★  <UIMain/Screens/SmallLevelSelectPanel/Levels/LevelItem3>", list, StringComparison.Ordinal);
    }
}
