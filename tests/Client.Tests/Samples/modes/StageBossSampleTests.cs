using System.Text.RegularExpressions;

namespace HeadlessClient.Tests;

/// <summary>
/// A stage boss challenged from its own small-stage detail once the idle battle has cleared the
/// stage, as the veteran, in a client process of its own (it plays two battles).
/// </summary>
public sealed class StageBossSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-stageboss-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
    }

    private const string Detail = "<UIMain/Screens/SmallLevelSelectPanel/SmallLevelDetailPanel/";

    [Fact]
    public async Task StageBossSample_OpensTheChallengeOnceTheStageIsCleared_AndTheChallengeStartsTheBossFight()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "stageboss.txt", 20, player: "veteran");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        int challenged = SampleSteps.AssertInOrder(text,
        [
            // Before the stage is cleared the boss cannot be challenged.
            "[–] 挑战  " + Detail + "ChallengeBtn>",
            "stage 3 progress 100",
            // Cleared, the detail's own challenge button takes taps and starts the fight for 5 stamina.
            "] 挑战  " + Detail + "ChallengeBtn>",
            "> 点击 挑战  " + Detail + "ChallengeBtn>",
        ]);
        string fight = text[challenged..];
        Assert.Matches(@"(?m)^\* stamina \d+ \(-5\)$", fight[..fight.IndexOf("== Stage001", StringComparison.Ordinal)]);
        Assert.Contains("<UIBattle/BossHUD/Rage>", fight, StringComparison.Ordinal);
        // Given up, the fight took one of the day's tries (the idle battle may have spent one on its own first).
        int before = TriesLeft(text[..challenged]);
        string list = text[text.LastIndexOf("<UIMain/Screens/SmallLevelSelectPanel/ReturnBtn>", StringComparison.Ordinal)..];
        Assert.Equal(before - 1, TriesLeft(list));
    }

    private static int TriesLeft(string text) =>
        int.Parse(Regex.Matches(text, @"幽暗森林 3\((\d)/5\)")[^1].Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
}
