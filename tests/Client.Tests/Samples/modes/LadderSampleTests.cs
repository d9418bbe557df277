using System.Globalization;
using System.Text.RegularExpressions;

namespace HeadlessClient.Tests;

/// <summary>
/// The damage ladder's fight against the local server on a fresh data folder, in a client process
/// of its own: the dodge lesson that takes the tap area's place is told and traced, and the
/// immortal boss's damage label rises to the damage the result box tells.
/// </summary>
public sealed partial class LadderSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-ladder-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task LadderSample_TheDodgeIsToldAndTraced_AndTheDamageLabelRisesToTheResult()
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
    }

    private static double Number(string text) => double.Parse(text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(?:~ |\n   )伤害: ([\d,]+)")]
    private static partial Regex DamageLabel();

    [GeneratedRegex(@"战斗结果: 恭喜您在此次伤害天梯战斗中打出了([\d,]+)的伤害")]
    private static partial Regex ResultBox();
}
