using System.Globalization;
using System.Text.RegularExpressions;

namespace HeadlessClient.Tests;

/// <summary>
/// The damage ladder's fight against the local server on a fresh data folder, in a client process
/// of its own: the dodge lesson that takes the tap area's place is told and traced, and the
/// immortal boss's damage label rises to the damage the result box tells; the ranking after it
/// carries each line's battle power, the player's the one on its account bar; the fight bought
/// before it shows in the hub's ladder row among the day's allowed ones.
/// </summary>
public sealed partial class LadderSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-ladder-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task LadderSample_TheDodgeIsToldAndTraced_TheDamageLabelRisesToTheResult_AndTheHubCountsTheBoughtFight()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "ladder.txt", 50);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        int told = text.IndexOf("* 躲避: 按下躲避点 1 即躲开这一击（首次躲避，躲避本身不限时；战斗的计时和同伴的伤害照常进行）；输入 划过（trace）一次划完\n", StringComparison.Ordinal);
        int traced = text.IndexOf("> 划过躲避，起点  <UIBattle/BattleArea/AvoidAttack/Grids/Grid1>", StringComparison.Ordinal);
        Assert.True(told > 0 && traced > told, text);

        string fight = text[traced..];
        Match box = ResultBox().Match(fight);
        Assert.True(box.Success, fight);
        List<double> labels = [.. DamageLabel().Matches(fight[..box.Index]).Select(match => Number(match.Groups[1].Value))];
        // The label ticks: it prints every few seconds through the fight, never back, and ends
        // within one print's interval of damage (about 96 a second) of the box.
        Assert.True(labels.Count >= 5, fight);
        Assert.Equal(labels.Order(), labels);
        Assert.Equal(labels.Count, labels.Distinct().Count());
        double dealt = Number(box.Groups[1].Value);
        Assert.InRange(labels[^1], dealt - (ScreenPrinter.TickInterval * 120), dealt);

        // The ranking, once its last row is shown: each sample rival with a power of its own, and
        // the player's line with the power its account bar shows beside it.
        int ranking = fight.LastIndexOf("<UIMain/Screens/DamageLadderPanel/Ranking/Rows/playerInfo4>", StringComparison.Ordinal);
        Assert.True(ranking > 0, fight);
        string shown = fight[fight.LastIndexOf("\n== ", ranking, StringComparison.Ordinal)..];
        Assert.Contains("1 Aldric 最高伤害：5,000K 战斗力:1,850K  <", shown, StringComparison.Ordinal);
        Assert.Contains("2 Brana 最高伤害：1,200K 战斗力:640.0K  <", shown, StringComparison.Ordinal);
        Assert.Contains("3 Corvin 最高伤害：300.0K 战斗力:95,000  <", shown, StringComparison.Ordinal);
        string power = AccountBarPower().Match(shown).Groups[1].Value;
        Assert.NotEqual("", power);
        Assert.NotEqual("0", power);
        Assert.Matches(@"\] 4 Visitor 最高伤害：[\d,.K]+ 战斗力:" + Regex.Escape(power) + "  <UIMain/Screens/DamageLadderPanel/Ranking/Rows/playerInfo4>", shown);

        // Back in the hub, its last screen: one of the day's five and the bought one used, the
        // bought one paid for with a diamond.
        string hub = text[text.LastIndexOf("\n== ", StringComparison.Ordinal)..];
        Assert.Contains("4. 伤害天梯 还剩次数5/6 ●  <UIMain/Screens/ChallengePanel/Rows/LadderRow>", hub, StringComparison.Ordinal);
        Assert.Contains("\n   钻石: 4999\n", hub, StringComparison.Ordinal);
    }

    [GeneratedRegex(@"\n   战斗力: ([\d,.KMB]+)\n")]
    private static partial Regex AccountBarPower();

    private static double Number(string text) => double.Parse(text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(?:~ |\n   )伤害: ([\d,]+)")]
    private static partial Regex DamageLabel();

    [GeneratedRegex(@"战斗结果: 恭喜您在此次伤害天梯战斗中打出了([\d,]+)的伤害")]
    private static partial Regex ResultBox();
}
