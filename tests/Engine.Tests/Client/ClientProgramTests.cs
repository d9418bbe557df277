/*
 * Runs the whole client program in-process, with string readers and writers in place of the
 * console, and checks its exit code and printed screens. Commands come from a script file or from
 * the input; the exit code is 0 for a clean run, 1 when a step failed and 2 when the command line
 * or script file cannot be used. The client works on process-wide statics, so the class belongs to
 * the statics collection.
 */
using Engine.UI;
using HeadlessClient;
using Testing;

namespace Engine.Tests.Client;

[Collection(StaticsCollection.Name)]
public sealed class ClientProgramTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-client-").FullName;
    /// <summary>
    /// Cancelled only in Dispose, to let go of a BlockingReader that is still waiting.
    /// </summary>
    private readonly CancellationTokenSource endInput = new();

    public override void Dispose()
    {
        // Cancelling comes before disposing: it wakes a ReadLine that still waits, which would
        // otherwise hold its thread.
        endInput.Cancel();
        endInput.Dispose();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Line ends in the output become "\n", so that expected texts spanning several lines match on
    /// any platform; the errors are returned as written.
    /// </summary>
    private (int Code, string Output, string Errors) Run(string[] args, string input = "")
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = ClientProgram.Run(args, new StringReader(input), output, errors, inputIsTerminal: false);
        return (code, output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal), errors.ToString());
    }

    /// <summary>
    /// The file name is fixed, so a second call in the same test replaces the first script.
    /// </summary>
    private string Script(params string[] lines)
    {
        var path = Path.Combine(folder, "script.txt");
        File.WriteAllLines(path, lines);
        return path;
    }

    [Fact]
    public void Script_ShowsTheStartScreen_AndEndsWithTheScript()
    {
        // The comment line and the empty line are skipped; either one taken as a command would
        // make the exit code 1.
        var (code, output, _) = Run(["--script", Script("# start screen", "", "wait 0.05", "show")]);

        Assert.Equal(0, code);
        Assert.StartsWith("== UpdateScene\n   Morvik\n", output, StringComparison.Ordinal);
        Assert.Contains("== UpdateScene\n   Morvik\n   正在檢查版本\n", output, StringComparison.Ordinal);
    }

    [Fact]
    public void FailedTaps_AreReported_AndMakeTheExitCodeOne()
    {
        // A failed step is reported and the script goes on. "jump" is no command, so it is taken
        // as the path of something to tap. "quit" ends the run, so the last line is not reached
        // and leaves no message.
        var (code, output, _) = Run(["--script", Script("tap 3", "tap UIRoot/Missing", "type UIRoot/Title hello", "jump", "quit", "tap never/run")]);

        Assert.Equal(1, code);
        Assert.Contains("! tap: no item numbered 3 on the screen", output, StringComparison.Ordinal);
        Assert.Contains("! tap: nothing at UIRoot/Missing", output, StringComparison.Ordinal);
        Assert.Contains("! type: not an input field: UIRoot/Title", output, StringComparison.Ordinal);
        Assert.Contains("! tap: nothing at jump", output, StringComparison.Ordinal);
        Assert.DoesNotContain("never/run", output, StringComparison.Ordinal);
    }

    [Fact]
    public void InputThatEnds_EndsTheRun_AndFramesBoundIt()
    {
        // Without a script the commands are read from the input, and its end closes the run with
        // code 0.
        var (code, output, _) = Run([], input: "show\n");
        Assert.Equal(0, code);
        Assert.Contains("Morvik", output, StringComparison.Ordinal);

        // Input that never ends: the frame bound stops the run.
        var output2 = new StringWriter();
        var endless = new BlockingReader(endInput.Token);
        // Reaching the frame bound counts as a normal end, so the code is 0 although the reader
        // has returned nothing.
        Assert.Equal(0, ClientProgram.Run(["--frames", "5"], endless, output2, TextWriter.Null, inputIsTerminal: false));
        Assert.Contains("Morvik", output2.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Script_LogsInToTheLocalServer_AndReachesTheMainScreen()
    {
        // Both paths are set before the run, so that saved data and the credential key land in the
        // test's own folder and go with it in Dispose.
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        // Consent, then Enter: the first Enter asks the channel for its login, the second enters.
        string script = Script(
            "wait 1",
            "tap UIRoot/UIStart/LoginPanel/AgreeToggle",
            "tap UIRoot/UIStart/LoginPanel/EnterBtn",
            "wait 0.5",
            "tap UIRoot/UIStart/LoginPanel/EnterBtn",
            "wait 3",
            "show");

        var (code, output, errors) = Run(["--script", script]);

        Assert.Equal(0, code);
        Assert.True(output.IndexOf("== UpdateScene", StringComparison.Ordinal) < output.IndexOf("== StartScene", StringComparison.Ordinal));
        Assert.Contains("[1] " + LocalServer.ServerName + "  <UIRoot/UIStart/LoginPanel/ServerBtn>", output, StringComparison.Ordinal);
        Assert.Contains("onLoginSuccess", errors, StringComparison.Ordinal);
        Assert.Contains("== MainScene\n   " + ClientMainScene.Heading + "\n   Visitor  Lv 1\n", output, StringComparison.Ordinal);
        Assert.Equal(GameMain.LoginDataComplete, GameMain.instance.mLoginDataFlag);
        Assert.Equal(LocalServer.ServerId + ":", PlayerPrefs.GetString("Servers"));
        // The log on the error writer may tell that the login succeeded, but must not contain the
        // login token.
        Assert.DoesNotContain("local-visitor-token", errors, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--script")]
    [InlineData("--what")]
    public void BadCommandLine_ExitsWithTwo(params string[] args)
    {
        // The three cases are a frame count of 0, an option without its value and an unknown
        // option.
        Assert.Equal(2, Run(args).Code);
    }

    [Fact]
    public void MissingScript_ExitsWithTwo_NamingIt()
    {
        var (code, _, errors) = Run(["--script", Path.Combine(folder, "absent.txt")]);
        Assert.Equal(2, code);
        Assert.Contains("absent.txt", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void ScriptTaps_ReachButtons_ByNumberAndPath()
    {
        // A start scene with a button and a field, in place of the placeholder.
        var taps = 0;
        var typed = "";
        // The scene is registered under its own name and passed as the start scene, so the run
        // opens it directly without the update and login screens.
        SceneRegistry.Register("Probe", () =>
        {
            var go = new GameObject("Go");
            go.AddComponent<UIButton>().OnClick.Add(() => taps++);
            new GameObject("Label", go).AddComponent<UILabel>().Text = "Go";
            var field = new GameObject("Name").AddComponent<UIInputField>();
            field.OnSubmit.Add(f => typed = f.Value);
        });
        // A bare number taps the item with that number, so "1" and "tap Go" press the same button
        // and make two taps. "type" fills the field by its number, and "submit" then raises
        // OnSubmit, which copies the value into typed.
        var script = Script("wait 0.03", "1", "tap Go", "type 2 Aria", "submit Name");
        var output = new StringWriter();

        Assert.Equal(0, ClientProgram.Run(["--script", script], TextReader.Null, output, TextWriter.Null, inputIsTerminal: false, startScene: "Probe"));

        Assert.Equal(2, taps);
        Assert.Equal("Aria", typed);
        Assert.Contains("[1] Go  <Go>", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("[2] input: \"Aria\"  <Name>", output.ToString(), StringComparison.Ordinal);
    }

    /// <summary>Input that blocks until the test ends, as an open pipe nobody writes to.</summary>
    private sealed class BlockingReader(CancellationToken end) : TextReader
    {
        public override string? ReadLine()
        {
            // Waits without a time limit until the token is cancelled; the null after it means end
            // of input.
            end.WaitHandle.WaitOne();
            return null;
        }
    }
}
