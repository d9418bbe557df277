using System.Text.RegularExpressions;
using Engine;
using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// A crawl of random taps on the client against its local server, as a person tapping whatever
/// the printed screen numbers: nothing it reaches may print or log an exception, and the way back
/// to the title at its end, which closes the connection, is no error either.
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

    // From wherever the crawl ended: out of a battle, home, then the settings' back to the title.
    private static readonly string[] BackToTitle =
    [
        "screen off",
        "wait 3",
        "tap UIBattle/AccountInfoHUD/HomeBtn",
        "tap UIMain/NavBar/HomeBtn",
        "tap UIMain/NavBar/MoreBtn",
        "tap UIMain/FunctionMenu/OptionBtn",
        "tap UIMain/Screens/OptionPanel/BackToTitleBtn",
        "waitfor UIRoot/UIStart/LoginPanel/EnterBtn",
        "screen on",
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

    [Fact]
    public void AThousandRandomTaps_AsTheVeteran_PrintNoException_AndTheTitleAtTheEndLogsNoReceiveError()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");
        PersistentData.Root = Path.Combine(folder, "data");
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        var taps = new RandomTaps(Login, 1000, seed: 70, BackToTitle);
        var output = new StringWriter();
        var errors = new StringWriter();

        ClientProgram.Run(["--speed", "50"], TextReader.Null, output, errors, inputIsTerminal: false, source: taps);

        string text = output.ToString(), log = errors.ToString();
        if (Environment.GetEnvironmentVariable("MORVIK_CRAWL_OUT") is { Length: > 0 } kept)
        {
            // The crawl's whole run, for reading what led to a failure.
            File.WriteAllText(kept + ".txt", text);
            File.WriteAllText(kept + ".log", log);
        }
        Assert.Equal(1000, taps.Made);
        Assert.False(ExceptionLine().IsMatch(text), string.Join("\n", ExceptionLine().Matches(text).Select(m => LineAt(text, m.Index)).Take(10)));
        Assert.False(ExceptionLine().IsMatch(log), string.Join("\n", ExceptionLine().Matches(log).Select(m => LineAt(log, m.Index)).Take(10)));
        Assert.Contains("<UIRoot/UIStart/LoginPanel/EnterBtn>", text[text.LastIndexOf("== ", StringComparison.Ordinal)..], StringComparison.Ordinal);
        Assert.Contains("RecvThread finished.", log, StringComparison.Ordinal);
    }

    private static string LineAt(string text, int index)
    {
        int start = text.LastIndexOf('\n', Math.Max(0, index - 1)) + 1;
        int end = text.IndexOf('\n', index);
        return text[start..(end < 0 ? text.Length : end)];
    }
}
