
namespace HeadlessClient.Tests;

/// <summary>
/// The skill battle's sample script against the local server, on a fresh data folder. It runs a
/// trial in the battle scene, so it runs the client program in a process of its own, like the
/// stage road's sample.
/// </summary>
public sealed class SkillBattleSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-skillbattle-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task SkillBattleSample_ShowsTheTabs_RunsATrialToItsEnd_AndRanksThePlayer()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "skillbattle.txt", 50);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // Before the trial: unranked, the open reward band, and the description.
        Assert.Contains("未上榜", text, StringComparison.Ordinal);
        Assert.Contains("51-", text, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/SkillBattlePanel/Description/CloseBtn>", text, StringComparison.Ordinal);
        // The trial's scene with a boss in each of the six places, then the result box.
        Assert.Contains("== Stage012\n", text, StringComparison.Ordinal);
        Assert.Contains("<UIBattle/BattleArea/SkillBattle/Place5>", text, StringComparison.Ordinal);
        Assert.Contains("<UIBattle/PopUpPanel/OneButton/CloseBtn>", text, StringComparison.Ordinal);
        // Back on the skill battle: ranked fourth, behind the three scripted players, with the fourth band's raise stones.
        Assert.Contains("4 Visitor", text, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/SkillBattlePanel/Ranking/Rows/playerInfo4>", text, StringComparison.Ordinal);
        Assert.Contains("   装备升星石奖励: 350\n   随从升星石奖励: 35\n", text, StringComparison.Ordinal);
        // Its way back leads to the hub.
        Assert.Contains("<UIMain/Screens/ChallengePanel/Rows/SkillBattleRow/EnterBtn>", text[text.LastIndexOf("== MainScene", StringComparison.Ordinal)..], StringComparison.Ordinal);
    }
}
