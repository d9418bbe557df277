
namespace HeadlessClient.Tests;

/// <summary>
/// The survivor trial left alone, against the local server on a fresh data folder, in a client
/// process of its own like the other trial's sample: the dodge lesson waits and says so, the
/// trace command completes it, the altar says it waits for a tap and its escape fires in time,
/// and a try ended at the altar keeps the record its result box tells.
/// </summary>
public sealed class SurvivorSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-survivor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task SurvivorSample_TheDodgeLessonWaitsAndIsTraced_TheAltarsEscapeFires_AndTheRecordIsTheBoxs()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "survivor.txt", 50);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The lesson is told as it appears; 40 s later the wave's clock still reads where it held.
        int lesson = text.IndexOf("* 躲避: 按下躲避点 1 即躲开这一击（首次躲避，躲避本身不限时）；输入 划过（trace）一次划完\n", StringComparison.Ordinal);
        int traced = text.IndexOf("> 划过躲避，起点  <UIBattle/BattleArea/AvoidAttack/Grids/Grid1>", StringComparison.Ordinal);
        Assert.True(lesson > 0 && traced > lesson, text);
        Assert.Contains("   时间: 00:12\n", text[lesson..traced], StringComparison.Ordinal);
        Assert.Contains("* 力量祭坛 等你点击: 点一下攻击区即取得它的祝福；不点，遁逃在20秒后发动，也算点了一下\n", text[traced..], StringComparison.Ordinal);
        // Ended at the altar: the box tells wave 1 held whole, and the trial shows that record.
        int box = text.IndexOf("   战斗结果: 最终，您在第1波Boss的猛攻下顶住了15.00秒\n", StringComparison.Ordinal);
        Assert.True(box > traced, text);
        int kept = text.IndexOf("   第1波 15.00秒\n", box, StringComparison.Ordinal);
        Assert.True(kept > box, text);
        // The second try leaves the altar alone: its escape grants the altar's blessing and the next wave comes.
        string second = text[kept..];
        // Each wave's name with the stage's bar after it.
        int altar = second.IndexOf("   第1波-力量祭坛 ", StringComparison.Ordinal);
        int next = second.IndexOf("   第2波-强壮的沼泽巨魔 ", StringComparison.Ordinal);
        Assert.True(altar > 0 && next > altar, second);
        Assert.Contains("   力量祝福: 20\n", second[altar..], StringComparison.Ordinal);
        Assert.DoesNotContain("> 点击 点击攻击", second, StringComparison.Ordinal);
        Assert.DoesNotContain("NotFind Related SkillConfig", text, StringComparison.Ordinal);
    }
}
