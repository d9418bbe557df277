
namespace HeadlessClient.Tests;

/// <summary>
/// The ranked challenges' sample script against the local server, on a fresh data folder. It
/// runs a survivor trial's battle, so it runs the client program in a process of its own, like
/// the stage road's sample.
/// </summary>
public sealed class RankedSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-ranked-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task RankedSample_RunsASurvivorTrialThroughTwoWaves_ThenShowsTheRankings()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "ranked.txt", 50);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The trial's battle scene with the second wave's boss, then the result box.
        Assert.Contains("== Stage007\n", text, StringComparison.Ordinal);
        Assert.Contains("沼泽巨魔", text, StringComparison.Ordinal);
        // Back on the trial: the player, who reached wave 2, ranks fourth, behind the three scripted players.
        Assert.Contains("4 Visitor", text, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/SurvivorTrialPanel/Ranking/Rows/playerInfo4>", text, StringComparison.Ordinal);
        // The rank's reward is named as a reward, never as the amount the player holds.
        Assert.Matches(@"\n   我的排名: 4\n   天赋奖励: \d+\n   法则奖励: \d+\n", text);
        // The day's one try spent, a second start is refused; a bought try (one diamond) starts the trial again.
        int refused = text.IndexOf("   警告: 已达上限\n", StringComparison.Ordinal);
        Assert.True(refused > 0, text);
        string after = text[refused..];
        Assert.Contains("* 钻石 4999 (-1)", after, StringComparison.Ordinal);
        Assert.True(after.IndexOf("* 钻石 4999 (-1)", StringComparison.Ordinal) < after.IndexOf("== Stage007\n", StringComparison.Ordinal), after);
        // The ladder's ranking: the three scripted players; the player has not fought there.
        Assert.Contains("1 Aldric", text, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIMain/Screens/DamageLadderPanel/Ranking/Rows/playerInfo4>", text, StringComparison.Ordinal);
        Assert.Contains("\n   我的排名: 未上榜\n   钻石奖励: 0\n   伤害天梯代币奖励: 0\n", text, StringComparison.Ordinal);
    }
}
