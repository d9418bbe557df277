using System.Text.RegularExpressions;
using Engine;
using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// A crawl of random taps on the client against its local server, as a person tapping whatever
/// the printed screen numbers: nothing it reaches may print or log an exception or miss a table
/// row, and the way back to the title at its end, which closes the connection, is no error either.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed partial class RandomTapCrawlTests : StaticStateTest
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

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [GeneratedRegex(@"Exception\b|error!!!|^\s+at \S+\(", RegexOptions.Multiline)]
    private static partial Regex ExceptionLine();

    // A table lookup that found no row; the owned-piece lookup's own "failed" line is no table's.
    [GeneratedRegex(@"^\[\w+\] (Get\w+|\w+Config) failed (?!NotAnyFounded)", RegexOptions.Multiline)]
    private static partial Regex ConfigMissLine();

    [Fact]
    public void AThousandRandomTaps_AsTheVeteran_PrintAndLogNoException_AndMeetNoConfigMiss()
    {
        // Wherever the crawl ends, it tries the way back to the title too.
        var taps = new RandomTaps(Login, 1000, seed: 70, BackToTitle);
        var (text, log) = Run(taps, "veteran");

        Assert.Equal(1000, taps.Made);
        AssertNoException(text, log);
        Assert.False(ConfigMissLine().IsMatch(log), string.Join("\n", ConfigMissLine().Matches(log).Select(m => LineAt(log, m.Index)).Distinct().Take(10)));
    }

    [Fact]
    public void BackToTheTitle_FromTheSettings_EndsTheReceiveLoopWithoutAnError()
    {
        var (text, log) = Run(new RandomTaps([.. Login, .. BackToTitle], 0, seed: 0, []), "veteran");

        Assert.Contains("<UIRoot/UIStart/LoginPanel/EnterBtn>", text[text.LastIndexOf("== ", StringComparison.Ordinal)..], StringComparison.Ordinal);
        Assert.DoesNotContain("! ", text, StringComparison.Ordinal);
        Assert.Contains("RecvThread finished.", log, StringComparison.Ordinal);
        AssertNoException(text, log);
    }

    private (string Output, string Log) Run(RandomTaps taps, string player)
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, player);
        PersistentData.Root = Path.Combine(folder, "data");
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        var output = new StringWriter();
        var errors = new StringWriter();

        ClientProgram.Run(["--speed", "50"], TextReader.Null, output, errors, inputIsTerminal: false, source: taps);

        string text = output.ToString(), log = errors.ToString();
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
