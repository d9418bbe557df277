using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The peak arena's sample script run by the headless client against its local server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PeakSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-peak-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void PeakSample_EditsTheLineUpAndBonds_ThenRanksClaimsAndExchanges()
    {
        var (code, text, errors) = SampleScripts.Run(folder, "peak.txt");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        // The ranking's first three read their medals as their places; each row names its points
        // and the two coins the standing pays.
        Assert.Contains("      1. 第1名 S2. Edda 0 转 积分 1400 勇士币 100 巅峰币 10  <", text, StringComparison.Ordinal);
        // The grade header, on the opponents tab and on the trial tab: the emblem captions the grade's name.
        string grade = "\n   段位: " + HelperTools.GetPeakGradeName(GameData.Instance.playerInfo.peakArenaGrading) + "\n";
        SampleSteps.AssertInOrder(text, ["> 点击 挑战  <UIMain/Screens/OverServerPanel/Items/PeakArena/EnterBtn>", grade, "> 点击 试炼  <UIMain/Screens/PeakArenaPanel/Tabs/item2>", grade]);
        Assert.Contains("      3. 第3名 S2. Gerd ", text, StringComparison.Ordinal);
        // An exchange's cost card tells the count held over the count it takes.
        Assert.Matches(@"\] \S+ \d+ 拥有/需要 \d+/\d+  <UIMain/Screens/PeakArenaPanel/List/Rows/0\[1\]/Cost1>", text);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The arena's opponents from other servers.
        Assert.Contains("Edda S2", text, StringComparison.Ordinal);
        // The line-up the server holds: the first companion, the one picked (the list's second, the
        // third companion) on the second place, the two left (the second and the deity companion)
        // on the bond places; every sample companion is bonded with companions 2 and 3.
        Assert.Equal(
            [(0, 1), (1, 3), (6, 2), (7, RetinueDeityReplies.DeityCompanionID)],
            GameData.Instance.playerInfo.peakFormationList.Where(p => p.retinueID > 0).Select(p => (p.formationID, p.retinueID)));
        Assert.Contains("已激活羁绊（8/8）", text, StringComparison.Ordinal);
        // Each bond line names the partner, the attribute and its raise.
        Assert.Contains(" / 英普瑞斯： / 与凯恩同时上阵，自身生命巅峰提升10% / 与艾莉娅同时上阵，自身生命巅峰提升10% / ", text, StringComparison.Ordinal);
        Assert.DoesNotContain("与0同时上阵", text, StringComparison.Ordinal);
        // Each place's power reads with the companion standing on it, the picked one included.
        Assert.Matches(@"\n   巅峰阵容\n   英普瑞斯 战斗力: \d+\n   艾莉娅 战斗力: \d+\n\[\d+\] 1号位  ", text);
        Assert.DoesNotMatch(@"\n   巅峰阵容\n   战斗力: ", text);
        // The attribute pop-up names each total with its parts (reborn, companions, equipment, relics).
        Assert.Matches(@"\n   攻击等级: \d+ \(\d+\+\d+\+[\d.]+\+\d+\)\n   降低敌人防护等级的效果以增加伤害", text);
        // Open, it covers the line-up, the navigation and the menu: its close is the only button.
        const string Close = "] 返回  <UIMain/Screens/PVPFormationPanel/AttributePopUp/CloseBtn>\n";
        int close = text.IndexOf(Close, StringComparison.Ordinal);
        Assert.True(close > 0, "the attribute pop-up's close is not on the screen");
        int start = text.LastIndexOf("\n== ", close, StringComparison.Ordinal);
        int end = text.IndexOf("\n== ", close, StringComparison.Ordinal);
        string popUp = text[start..(end > 0 ? end : text.Length)];
        Assert.Single(SampleSteps.NumbersOf(popUp, "UIMain/"));
        Assert.Matches(@"\(遮住: [^\n]*UIMain/NavBar[^\n]*UIMain/FunctionMenu", popUp);
        Assert.DoesNotContain("<UIMain/NavBar/", popUp, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIMain/FunctionMenu/", popUp, StringComparison.Ordinal);
        // Fourth of seven with 20% promoted and 30% demoted keeps the grade, the trial boss not beaten.
        Assert.Contains("4（保级）", text, StringComparison.Ordinal);
        Assert.Contains("S1. Visitor", text, StringComparison.Ordinal);
        // The points target paid 30 warrior gold; one exchange of 40 bought a raise stone.
        Assert.Contains("勇士金币 30 已领取", text, StringComparison.Ordinal);
        Assert.Contains("剩余: 4/5  <UIMain/Screens/PeakArenaPanel/List/Rows/0[1]>", text, StringComparison.Ordinal);
        Assert.Contains("勇士金币 40 拥有/需要 110/40  <UIMain/Screens/PeakArenaPanel/List/Rows/0[1]/Cost1>", text, StringComparison.Ordinal);
        Assert.Equal(110, GameData.Instance.playerInfo.warroridGold);
        // The play line tells the warrior gold the target paid and the exchange spent.
        string warriorGold = TickerItems.Currency(SPECIAL_ITEM_ID.WarriorGold);
        SampleSteps.AssertInOrder(text, ["\n* " + warriorGold + " 150 (+30)", "\n* " + warriorGold + " 110 (-40) | "]);
    }
}
