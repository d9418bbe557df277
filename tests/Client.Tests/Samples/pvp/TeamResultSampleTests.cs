using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The team battle result's great-win view (the veteran against the arena's lone newcomer) and its
/// epic-fail view (the new player against the strongest opponent on offer): a side without
/// survivors replaces the counting, and the verdict and rewards follow.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class TeamResultSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-teamresult-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    private const string Result = "<UIMain/Screens/BattleSimulationPanel/Result/";

    [Theory]
    [InlineData("greatwin.txt", "veteran", "大获全胜", "守擂者20", "胜利")]
    [InlineData("epicfail.txt", null, "惨败", "守擂者11", "失败")]
    public void TeamResultSample_ShowsTheWipedSidesView_InPlaceOfTheCounting(string sample, string? player, string view, string opponent, string verdict)
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, player);

        (int code, string text, string errors) = SampleScripts.Run(folder, sample, speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        int skipped = SampleSteps.AssertInOrder(text,
        [
            "> 点击 跳过  <UIMain/Screens/BattleSimulationPanel/Replay/SkipBtn>",
            // The view stands alone over the arena, nothing to tap, and reads as that screen's line;
            // nobody was counted, so the points caption, its value emptied, says nothing either.
            opponent + " / " + view + " / VS)",
            "   " + verdict + "\n",
            "确定  " + Result + "GetItem/ConfirmBtn>",
        ]);
        // Nobody is counted: no survivor rows fly in.
        Assert.DoesNotContain(Result + "CountPoint/", text[text.IndexOf("> 点击 跳过", StringComparison.Ordinal)..skipped], StringComparison.Ordinal);
    }
}
