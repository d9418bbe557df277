using System.Globalization;
using System.Text.RegularExpressions;

namespace HeadlessClient.Tests;

/// <summary>
/// The survivor trial left to its end, in a client process of its own like the trial's other
/// samples: waves that grow stronger wear the untouched player down within a few waves, and the
/// wave reached is the one the result box, the kept record and the reward view's multiple tell.
/// </summary>
public sealed partial class SurvivorFallSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-survivorfall-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [GeneratedRegex(@"\n   战斗结果: 最终，您在第(\d+)波Boss的猛攻下顶住了(\d+\.\d\d)秒\n")]
    private static partial Regex ResultBox();

    [Fact]
    public async Task SurvivorFallSample_TheUntouchedPlayerFallsWithinAFewWaves_AndTheBoxRecordAndRewardAgree()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "survivorfall.txt", 50);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The player fell: the defeat panel shows an empty life bar before the box.
        int fallen = text.IndexOf("> 点击 确定  <UIBattle/GameOverPanel/Buttons/ConfirmBtn>", StringComparison.Ordinal);
        Assert.True(fallen > 0, text);
        Assert.Matches(@"\n   生命: 0/[\d,]+K □{10}\n", text[..fallen]);
        Match box = ResultBox().Match(text, fallen);
        Assert.True(box.Success, text[fallen..]);
        int wave = int.Parse(box.Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.InRange(wave, 3, 8);
        // The trial keeps that wave; its reward view multiplies the band's talent by the wave's own multiple.
        string after = text[box.Index..];
        Assert.Contains("\n   第" + wave + "波 " + box.Groups[2].Value + "秒\n", after, StringComparison.Ordinal);
        string multiple = ((9 + wave) / 10f).ToString(CultureInfo.InvariantCulture);
        Assert.Matches(@"\n   天赋奖励: \d+ x " + Regex.Escape(multiple) + "\n", after);
        Assert.DoesNotContain("GetSurvivorTrialConfig failed", text + errors, StringComparison.Ordinal);
        Assert.DoesNotContain("GetDifficultyConfig failed", text + errors, StringComparison.Ordinal);
    }
}
