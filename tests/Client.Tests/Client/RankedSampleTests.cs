using System.Diagnostics;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The ranked challenges' sample script against the local server, on a fresh data folder. It
/// runs a survivor trial's battle, so it runs the client program in a process of its own, like
/// the stage road's sample.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class RankedSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-ranked-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task RankedSample_RunsASurvivorTrialThroughTwoWaves_ThenShowsTheRankings()
    {
        string client = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "morvik-client.exe" : "morvik-client");
        var start = new ProcessStartInfo(client, ["--speed", "50", "--script", SampleScripts.Find("ranked.txt")])
        {
            RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true, UseShellExecute = false,
        };
        start.Environment["MORVIK_DATA_DIR"] = folder;
        start.Environment.Remove("MORVIK_LOGIN_HOST");
        using Process run = Process.Start(start)!;
        run.StandardInput.Close();
        Task<string> errors = run.StandardError.ReadToEndAsync();
        string output = await run.StandardOutput.ReadToEndAsync();
        // A bound only against a hung run.
        Assert.True(run.WaitForExit(TimeSpan.FromMinutes(2)), output);

        string text = output.Replace("\r\n", "\n", StringComparison.Ordinal);
        Assert.True(run.ExitCode == 0, text + await errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The trial's battle scene with the second wave's boss, then the result box.
        Assert.Contains("== Stage007\n", text, StringComparison.Ordinal);
        Assert.Contains("boss 2", text, StringComparison.Ordinal);
        // Back on the trial: the player, who reached wave 2, ranks fourth, behind the three scripted players.
        Assert.Contains("4 Visitor", text, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/SurvivorTrialPanel/Ranking/Rows/playerInfo4>", text, StringComparison.Ordinal);
        // The ladder's ranking: the three scripted players; the player has not fought there.
        Assert.Contains("1 Aldric", text, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIMain/Screens/DamageLadderPanel/Ranking/Rows/playerInfo4>", text, StringComparison.Ordinal);
    }
}
