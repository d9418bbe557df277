using System.Globalization;
using System.Text.RegularExpressions;
using Testing;
using Launcher = SampleLauncher.Program;

namespace HeadlessClient.Tests;

/// <summary>
/// A crawl of random taps on the client against its local server, as a person tapping whatever
/// the printed screen numbers: nothing it reaches may print or log an exception or miss a table
/// row, and the way back to the title at its end, which closes the connection, is no error either.
/// Each crawl runs in a client process of its own, beside the statics rather than after them.
/// </summary>
[Collection(StaticsCollection.LongRunName)]
public sealed partial class RandomTapCrawlTests : IDisposable
{
    private static readonly string[] Login =
    [
        "tap UIRoot/UIStart/PopUpPanel/OneButton/CloseBtn",
        "tap UIRoot/UIStart/LoginPanel/AgreeToggle",
        "tap UIRoot/UIStart/LoginPanel/EnterBtn",
        "waitfor 本地服务器",
        "tap UIRoot/UIStart/LoginPanel/EnterBtn",
        "waitfor UIMain/NavBar/MoreBtn",
    ];

    // The settings' back to the title from the main screen, which closes the connection.
    private static readonly string[] BackToTitle =
    [
        "tap UIMain/NavBar/MoreBtn",
        "tap UIMain/FunctionMenu/OptionBtn",
        "tap UIMain/Screens/OptionPanel/BackToTitleBtn",
        "waitfor UIRoot/UIStart/LoginPanel/EnterBtn",
        "show",
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-crawl-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [GeneratedRegex(@"Exception\b|error!!!|^\s+at \S+\(", RegexOptions.Multiline)]
    private static partial Regex ExceptionLine();

    // A table lookup that found no row; the owned-piece lookup's own "failed" line is no table's.
    [GeneratedRegex(@"^\[\w+\] (Get\w+|\w+Config) failed (?!NotAnyFounded)", RegexOptions.Multiline)]
    private static partial Regex ConfigMissLine();

    [Fact]
    public async Task AThousandRandomTaps_AsTheVeteran_PrintAndLogNoException_AndMeetNoConfigMiss()
    {
        // Wherever the crawl ends, it tries the way back to the title too.
        var (text, log) = await Run(Login, 1000, seed: 70, BackToTitle, "veteran");

        Assert.Contains("\n" + Launcher.CrawlMadeLine + "1000 taps", log, StringComparison.Ordinal);
        AssertNoException(text, log);
        Assert.False(ConfigMissLine().IsMatch(log), string.Join("\n", ConfigMissLine().Matches(log).Select(m => LineAt(log, m.Index)).Distinct().Take(10)));
    }

    [Fact]
    public async Task BackToTheTitle_FromTheSettings_EndsTheReceiveLoopWithoutAnError()
    {
        var (text, log) = await Run([.. Login, .. BackToTitle], 0, seed: 0, [], "veteran");

        Assert.Contains("<UIRoot/UIStart/LoginPanel/EnterBtn>", text[text.LastIndexOf("== ", StringComparison.Ordinal)..], StringComparison.Ordinal);
        Assert.DoesNotContain("! ", text, StringComparison.Ordinal);
        Assert.Contains("RecvThread finished.", log, StringComparison.Ordinal);
        AssertNoException(text, log);
    }

    private async Task<(string Output, string Log)> Run(string[] opening, int taps, int seed, string[] closing, string player)
    {
        string openingFile = Path.Combine(folder, "opening.txt"), closingFile = Path.Combine(folder, "closing.txt");
        File.WriteAllLines(openingFile, opening);
        File.WriteAllLines(closingFile, closing);
        string[] crawl = [Launcher.CrawlSwitch, taps.ToString(CultureInfo.InvariantCulture), seed.ToString(CultureInfo.InvariantCulture), openingFile, closingFile];

        var (_, text, log) = await SampleScripts.RunLauncher(folder, [.. crawl, "--speed", "50"], player);

        if (Environment.GetEnvironmentVariable("MORVIK_CRAWL_OUT") is { Length: > 0 } kept)
        {
            // The crawl's whole run, for reading what led to a failure.
            File.WriteAllText(kept + "-" + player + ".txt", text);
            File.WriteAllText(kept + "-" + player + ".log", log);
        }
        return (text, log);
    }

    private static void AssertNoException(string text, string log)
    {
        Assert.False(ExceptionLine().IsMatch(text), string.Join("\n", ExceptionLine().Matches(text).Select(m => LineAt(text, m.Index)).Take(10)));
        Assert.False(ExceptionLine().IsMatch(log), string.Join("\n", ExceptionLine().Matches(log).Select(m => LineAt(log, m.Index)).Take(10)));
    }

    private static string LineAt(string text, int index)
    {
        int start = text.LastIndexOf('\n', Math.Max(0, index - 1)) + 1;
        int end = text.IndexOf('\n', index);
        return text[start..(end < 0 ? text.Length : end)];
    }
}
