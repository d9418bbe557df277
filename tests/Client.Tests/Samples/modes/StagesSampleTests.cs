using System.Text.RegularExpressions;

namespace HeadlessClient.Tests;

/// <summary>
/// The stage road's sample script against the local server, on a fresh data folder. It runs the
/// client program in a process of its own: a second battle in one test process does not play
/// (a state the per-test reset does not reach), and the battle sample of this project must
/// stay the first battle of its process.
/// </summary>
public sealed class StagesSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-stages-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task StagesSample_PicksTheFirstChapterAndStage_AndExploresIt()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "stages.txt", 50);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        // Two hours away: the panel shows the kills of the first stage's idle battle (one every ten
        // seconds) with their gold, experience and reborn stones (one every sixty kills).
        Match panel = Regex.Match(text, @"\[\d+\] 返回  <UIMain/Screens/OnHookPanel/ReturnBtn>\n   [^\n]+\n   金币: ([\d,]+)\n   经验: ([\d,]+)\n   击杀: (\d+)\n   物品: (\d+)\n   稀有掉落: 0\n\[\d+\] 转生石 (\d+)  <UIMain/Screens/OnHookPanel/Items/Rows/Item0>");
        Assert.True(panel.Success, text);
        int kills = Number(panel.Groups[3].Value);
        Assert.InRange(kills, 720, 730);
        Assert.Equal((kills * 10, kills * 5, kills / 60, kills / 60), (Number(panel.Groups[1].Value), Number(panel.Groups[2].Value), Number(panel.Groups[4].Value), Number(panel.Groups[5].Value)));
        // The claim pays what the panel showed (a kill may come due between the show and the tap).
        // The play line may name the level and experience apart, a frame later, on a loaded machine.
        Match paid = Regex.Match(text, @"\n\* 金币 (\d+) \(\+\d+\)[^\n]*");
        Assert.True(paid.Success, text);
        Assert.InRange(Number(paid.Groups[1].Value) - (kills * 10), 0, 10);
        Match stones = Regex.Match(text[paid.Index..], Regex.Escape(TickerItems.Item(50002)) + @" (\d+) \(\+\d+\)");
        Assert.True(stones.Success, text);
        Assert.Equal(kills / 60, Number(stones.Groups[1].Value));
        // The stage list: the locked next chapter on top, the player's chapter below with its stars.
        // The locked chapter takes no taps and says why.
        Assert.Contains("[–] 荒芜山谷 关卡未解锁  <UIMain/Screens/LevelSelectPanel/Levels/LevelItem1>", text, StringComparison.Ordinal);
        Assert.Contains("幽暗森林 ▶ 总星数 0/15  <UIMain/Screens/LevelSelectPanel/Levels/LevelItem2>", text, StringComparison.Ordinal);
        // The chapter's small stages with their tries, and the star boxes at 5, 10 and 15 stars.
        Assert.Contains("幽暗森林 1(5/5) ▶ ☆ ☆ ☆  <UIMain/Screens/SmallLevelSelectPanel/Levels/LevelItem2>", text, StringComparison.Ordinal);
        // Each box names the stars it needs.
        SampleSteps.AssertShows("[#] 总星数 5  <UIMain/Screens/SmallLevelSelectPanel/StarBoxes/Box1>\n[#] 总星数 10  <UIMain/Screens/SmallLevelSelectPanel/StarBoxes/More/Box2>\n"
            + "[#] 总星数 15  <UIMain/Screens/SmallLevelSelectPanel/StarBoxes/More/Box3>\n", text);
        // The star rewards' rows, each after the stars it needs.
        Assert.Matches(@"\n   总星数: 0/15\n   总星数: 5\n\[\d+\] [^\n]*  <UIMain/Screens/SmallLevelSelectPanel/StarRewardPopUp/Row1/Item1>\n(?:[^\n]*\n){2}   总星数: 10\n", text);
        // A row not yet reached shows its claim grey, saying why.
        Assert.Contains("[–] 不满足条件  <UIMain/Screens/SmallLevelSelectPanel/StarRewardPopUp/Row1/NotAchievedBtn>", text, StringComparison.Ordinal);
        // The buy button offers tries at the next purchase's price, though none is used yet; confirmed,
        // the server says the tries are full and takes no diamond.
        int offer = text.IndexOf("挑战次数不足: 今日挑战次数已用完，是否花费1钻石购买5次挑战次数？", StringComparison.Ordinal);
        int refused = text.IndexOf("警告: 挑战次数已满，无需购买", Math.Max(offer, 0), StringComparison.Ordinal);
        Assert.True(offer > 0 && refused > offer, text);
        string afterOffer = text[offer..text.IndexOf("<UIMain/PopUpPanel/OneButton/CloseBtn>", refused, StringComparison.Ordinal)];
        Assert.DoesNotMatch(@"\n\* [^\n]*钻石", afterOffer);
        // A drop's tip lies over the detail: the detail beneath is covered, only the tip takes taps.
        Assert.Matches(@"\(遮住: [^\n]*UIMain/Screens[,)][^\n]*\n\[\d+\] 转生石 1  <UIMain/TipsPanel/Detail/Item>\n(   [^\n]*\n)*\[\d+\] 返回  <UIMain/TipsPanel/Detail/CloseBtn>\n", text);
        // Explore moved the idle battle to the stage: the battle scene shows.
        Assert.Contains("== Stage001\n", text, StringComparison.Ordinal);
        Assert.Contains("<UIBattle/BattleArea/Normal/TapArea>", text, StringComparison.Ordinal);
    }

    private static int Number(string text) => int.Parse(text.Replace(",", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture);
}
