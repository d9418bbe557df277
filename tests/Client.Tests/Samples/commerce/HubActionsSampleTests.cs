using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The activity hub's own actions: the redeem page's two refusals, the flash sale, the altar's prayer
/// and its refused repeat, the new cube, the ranking pop-up, the soul contract's signing and the
/// lottery's shortfall, free pick and leaderboard.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class HubActionsSampleTests : StaticStateTest
{
    private const string Detail = "<UIMain/Screens/ActivityPanel/Detail/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-hubactions-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void HubActionsSample_PlaysEveryPagesAction_WithTheRefusalsTheirPagesAndTheServerGive()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "hubactions.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // Redeem: the page's claim button reads as its action; a code under eight characters is
        // refused by the page, an unknown one by the server.
        Assert.Contains("> 点击 兑换  " + Detail + "CouponActivity/ClaimBtn>", text, StringComparison.Ordinal);
        int tooShort = text.IndexOf("错误: 兑换码错误", StringComparison.Ordinal);
        int unknown = text.IndexOf("警告: 兑换码无效", StringComparison.Ordinal);
        Assert.True(tooShort > 0 && unknown > tooShort, text);
        // The flash sale's first offer, paid as shown.
        int sale = text.IndexOf("* 金币 10000 (+10000) | 钻石 4980 (-20)", unknown, StringComparison.Ordinal);
        Assert.True(sale > unknown, text);
        // An offer more than a minute from opening shows its buy control grey.
        Assert.Contains("[–] 购买  " + Detail + "TimeLimitSecKillActivity/Offers/Rows/Offer1/CountDownWaitBtn>", text, StringComparison.Ordinal);
        // The altar: its description names the windows the server opens and what a prayer gives; what
        // the prayer gave, then the page refuses a second prayer in the window.
        string windows = string.Join("和", Peers.AltarReplies.Windows.Select(w => $"{w.Opens}:00-{w.Closes}:00"));
        Assert.Contains($"   祭坛每日{windows}开放，每个时段可献祭一次，获得{Peers.AltarReplies.StaminaGiven}体力和{Peers.AltarReplies.DiamondsGiven}钻石\n", text, StringComparison.Ordinal);
        int prayer = text.IndexOf("获得 2 体力获得 30 钻石", sale, StringComparison.Ordinal);
        Assert.True(prayer > sale && text.IndexOf("* 钻石 5010 (+30)", sale, StringComparison.Ordinal) > sale, text);
        Assert.True(text.IndexOf("不可重复献祭", prayer + 1, StringComparison.Ordinal) > prayer, text);
        // The new cube's draw button says it draws; the draw pays what its result shows.
        Assert.True(text.IndexOf("> 点击 抽取  " + Detail + "NewCubeActivity/Drawing/DrawBtn>", prayer, StringComparison.Ordinal) > prayer, text);
        int cube = text.IndexOf("* 钻石 5115 (+105)", prayer, StringComparison.Ordinal);
        Assert.True(cube > prayer && text.IndexOf("钻石 105  " + Detail + "NewCubeActivity/ResultPopUp/Won>", cube, StringComparison.Ordinal) > cube, text);
        // The ranking pop-up lists the server's ranking in order.
        int ranking = text.IndexOf(Detail + "GeneralRankingActivity/RankingPopUp/CloseBtn>", cube, StringComparison.Ordinal);
        Assert.True(ranking > cube, text);
        string list = text[text.LastIndexOf("== ", ranking, StringComparison.Ordinal)..ranking];
        Assert.True(list.IndexOf("Aster", StringComparison.Ordinal) < list.IndexOf("Borin", StringComparison.Ordinal), list);
        // The activity ranks by battle power, so each row's score reads as battle power, as the
        // list's heading and the player's own line do.
        Assert.Contains("\n   战斗力\n   第1名\n   Aster\n   战斗力: 250.0K\n", list, StringComparison.Ordinal);
        Assert.Contains("\n   我的战斗力: ", list, StringComparison.Ordinal);
        Assert.DoesNotContain("积分", list, StringComparison.Ordinal);
        // The soul contract: no master, the sign button and a follower's recharge and cancel by name;
        // the queried master's terms, then the page names her as master beside the grey cancel.
        int page = text.IndexOf("签约  " + Detail + "SoulContractActivity/SignBtn>", ranking, StringComparison.Ordinal);
        Assert.True(page > ranking && text.LastIndexOf("   契约主人: 无\n", page, StringComparison.Ordinal) > ranking, text);
        Assert.True(text.IndexOf("   累计充值: 60元\n", page, StringComparison.Ordinal) > page, text);
        Assert.True(text.IndexOf("解约  " + Detail + "SoulContractActivity/FollowerList/Rows/Follower0/CancelBtn>", page, StringComparison.Ordinal) > page, text);
        int terms = text.IndexOf("提示: 您确定要与Aster签约吗？对方契约等级3，返还8%", ranking, StringComparison.Ordinal);
        Assert.True(terms > ranking, text);
        int signed = text.IndexOf("解约  " + Detail + "SoulContractActivity/CancelGrayBtn>", terms, StringComparison.Ordinal);
        Assert.True(signed > terms && text.LastIndexOf("   契约主人: Aster\n", signed, StringComparison.Ordinal) > terms, text);
        // The lottery: take-all names the shortfall (5,999 against 5,115); the free pick pays its box.
        Assert.True(text.IndexOf("您还需要884钻石", signed, StringComparison.Ordinal) > signed, text);
        Assert.True(text.IndexOf("* 钻石 5195 (+80)", signed, StringComparison.Ordinal) > signed, text);
        Assert.Equal(5195, GameData.Instance.playerInfo.Diamond);
        // The lottery's own rank, third with no points and second after the pick's ten, is the player's
        // place on its leaderboard, which lists the lottery's ranking and not another activity's.
        Assert.Contains("   我的积分: 0\n   我的排名: 3\n", text[signed..], StringComparison.Ordinal);
        System.Text.RegularExpressions.Match board = System.Text.RegularExpressions.Regex.Match(text[signed..], @"\n> 点击 [^\n]*TimeLimitLotteryActivity/LeaderBoardBtn>");
        Assert.True(board.Success, text);
        string leaderboard = text[(signed + board.Index)..];
        Assert.Contains("   我的积分: 10\n   我的排名: 2\n", leaderboard, StringComparison.Ordinal);
        Assert.Contains("      1. 排名 1 Corin 积分 60  " + Detail + "TimeLimitLotteryActivity/LeaderBoard/Ranking/Rows/Entry0>\n"
            + "      2. 排名 2 Visitor 积分 10  " + Detail + "TimeLimitLotteryActivity/LeaderBoard/Ranking/Rows/Entry1>\n"
            + "      3. 排名 3 Dagny 积分 5  " + Detail + "TimeLimitLotteryActivity/LeaderBoard/Ranking/Rows/Entry2>\n", leaderboard, StringComparison.Ordinal);
    }
}
