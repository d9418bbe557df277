using System.Diagnostics;
using System.Runtime.CompilerServices;
using Engine;
using Peers;
using SampleLauncher;

namespace HeadlessClient.Tests;

/// <summary>
/// The sample scripts of <c>samples/</c> and the ways to run one: through the client program in this
/// process, or in a client process of its own; both keep what every screen rendered for the check.
/// </summary>
public static class SampleScripts
{
    /// <summary>The path of a sample script, found in the first <c>samples</c> folder above the test binaries.</summary>
    public static string Find(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "samples", name);
            if (File.Exists(path))
            {
                return path;
            }
        }
        throw new FileNotFoundException("The sample script is not above the test folder.", name);
    }

    /// <summary>
    /// Whether the output shows the label's text: on a printed screen ("   TEXT") or as a changed
    /// text's line ("~ TEXT  &lt;path&gt;").
    /// </summary>
    public static bool ShowsLabel(string output, string label) =>
        output.Contains("\n   " + label + "\n", StringComparison.Ordinal) || output.Contains("\n~ " + label + "  <", StringComparison.Ordinal);

    /// <summary>
    /// Runs a script (a sample's name or a path) against the local server on a fresh data folder;
    /// the output's line ends are normalised. Callers hold the statics collection and reset after.
    /// </summary>
    public static (int Code, string Output, string Errors) Run(string dataFolder, string script, int speed = 50)
    {
        PersistentData.Root = dataFolder;
        CredentialProtection.KeyFilePath = Path.Combine(dataFolder, "credential.key");
        var output = new StringWriter();
        var errors = new StringWriter();
        string path = File.Exists(script) ? script : Find(script);
        int code = RunProgram(["--speed", speed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--script", path], TextReader.Null, output, errors);
        return (code, Keep(Normalised(output.ToString()), lastInProcess.Screens), errors.ToString());
    }

    // What each run rendered, printed or not, by the very output string its runner returned; and
    // the last in-process run's, by its writer, for callers that read the writer themselves.
    private static readonly ConditionalWeakTable<string, RenderedScreens> renderedBy = new();
    private static (StringWriter? Output, RenderedScreens Screens) lastInProcess = (null, new());

    /// <summary>
    /// Runs the client program in this process as <see cref="ClientProgram.Run"/> does, keeping what
    /// every screen it renders shows, whatever its screen mode prints, for <see cref="Rendered"/>.
    /// </summary>
    public static int RunProgram(IReadOnlyList<string> args, TextReader input, StringWriter output, TextWriter errors, CommandSource? commands = null)
    {
        var screens = new RenderedScreens();
        lastInProcess = (output, screens);
        return ClientProgram.Run(args, input, output, errors, inputIsTerminal: false, rendered: screens.Hear, source: commands);
    }

    /// <summary>
    /// What the run whose output this is rendered: a run of <see cref="Run"/> or
    /// <see cref="RunInOwnProcess"/> by the string it returned, the last <see cref="RunProgram"/> by
    /// its writer's text; none for any other output.
    /// </summary>
    public static RenderedScreens? Rendered(string output)
    {
        if (renderedBy.TryGetValue(output, out var screens))
        {
            return screens;
        }
        var (last, lastScreens) = lastInProcess;
        return last is not null && Normalised(last.ToString()) == output ? lastScreens : null;
    }

    private static string Normalised(string output) => output.Replace("\r\n", "\n", StringComparison.Ordinal);

    private static string Keep(string output, RenderedScreens? screens)
    {
        if (screens is not null)
        {
            renderedBy.AddOrUpdate(output, screens);
        }
        return output;
    }

    /// <summary>
    /// Runs a sample in a client process of its own against its own local server, on a fresh data
    /// folder: for samples that play a battle, which must be the first battle of its process. The
    /// local player is <paramref name="player"/> (the new player when null), set for that process
    /// alone, so such runs share nothing and run side by side. The output's line ends are
    /// normalised; the bound is only against a hung run.
    /// </summary>
    public static Task<(int Code, string Output, string Errors)> RunInOwnProcess(string dataFolder, string script, int speed = 50, string? player = null)
    {
        string path = File.Exists(script) ? script : Find(script);
        return RunLauncher(dataFolder, ["--speed", speed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--script", path], player);
    }

    /// <summary>
    /// Runs the sample launcher with <paramref name="arguments"/> (the client's, or a crawl's and
    /// then the client's) in a process of its own, as <see cref="RunInOwnProcess"/> does.
    /// </summary>
    public static async Task<(int Code, string Output, string Errors)> RunLauncher(string dataFolder, IEnumerable<string> arguments, string? player = null)
    {
        // The launcher runs the client as the shipped program does and saves what it rendered here.
        string client = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "morvik-sample-client.exe" : "morvik-sample-client");
        string renderedFile = Path.Combine(Path.GetTempPath(), "morvik-rendered-" + Guid.NewGuid().ToString("N") + ".json");
        var start = new ProcessStartInfo(client, [renderedFile, .. arguments])
        {
            RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true, UseShellExecute = false,
        };
        start.Environment["MORVIK_DATA_DIR"] = dataFolder;
        // The checks read the whole log, which the error output then carries line by line among the run's own lines.
        start.Environment[ClientLog.Variable] = ClientLog.ErrorOutput;
        start.Environment.Remove("MORVIK_LOGIN_HOST");
        start.Environment.Remove(LocalPlayerSetting.Variable);
        // An in-process run may have set a notice for its own login service meanwhile.
        start.Environment.Remove(LoginNoticeSetting.Variable);
        start.Environment.Remove(LoginNewVersionSetting.Variable);
        if (player is not null)
        {
            start.Environment[LocalPlayerSetting.Variable] = player;
        }
        try
        {
            using Process run = Process.Start(start)!;
            run.StandardInput.Close();
            Task<string> errors = run.StandardError.ReadToEndAsync();
            string output = await run.StandardOutput.ReadToEndAsync();
            if (!run.WaitForExit(TimeSpan.FromMinutes(3)))
            {
                run.Kill(entireProcessTree: true);
                return (-1, output, "the client did not end within three minutes");
            }
            return (run.ExitCode, Keep(Normalised(output), RenderedScreens.Load(renderedFile)), await errors);
        }
        finally
        {
            File.Delete(renderedFile);
        }
    }
}
