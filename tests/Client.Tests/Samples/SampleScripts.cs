using System.Diagnostics;
using Engine;
using Engine.UI;

namespace HeadlessClient.Tests;

/// <summary>The sample scripts of <c>samples/</c> and one way to run one through the client program in this process.</summary>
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
        return (code, output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal), errors.ToString());
    }

    // What the last in-process run rendered, printed or not: the lines of its screens and each
    // value shown with no caption beside it (path and text), and the run's output.
    private static (StringWriter? Output, HashSet<string> Lines, HashSet<(string Path, string Text)> Bare) rendered = (null, [], []);

    /// <summary>
    /// Runs the client program in this process as <see cref="ClientProgram.Run"/> does, keeping what
    /// every screen it renders shows, whatever its screen mode prints, for <see cref="RenderedLines"/>
    /// and <see cref="UncaptionedValues"/>.
    /// </summary>
    public static int RunProgram(IReadOnlyList<string> args, TextReader input, StringWriter output, TextWriter errors)
    {
        var lines = new HashSet<string>(StringComparer.Ordinal);
        var bare = new HashSet<(string, string)>();
        rendered = (output, lines, bare);
        return ClientProgram.Run(args, input, output, errors, inputIsTerminal: false, rendered: screen =>
        {
            foreach (var line in ScreenPrinter.Render(screen).Split('\n'))
            {
                lines.Add(line);
            }
            var captions = ScreenPrinter.Captions(screen);
            foreach (var item in screen.Items)
            {
                string text = ScreenText.OneLine(item.Text);
                if (item.Kind == ScreenItemKind.Label && item.CoveredLayer is null && !captions.ContainsKey(item) && SampleScreenCheck.IsBareValue(text))
                {
                    bare.Add((item.Path, text));
                }
            }
        });
    }

    /// <summary>The distinct lines of every screen rendered by the in-process run whose output this is; none for another output.</summary>
    public static IReadOnlyCollection<string> RenderedLines(string output) =>
        IsLastRun(output) ? rendered.Lines : [];

    /// <summary>The values shown with no caption by the in-process run whose output this is; none for another output.</summary>
    public static IReadOnlyCollection<(string Path, string Text)> UncaptionedValues(string output) =>
        IsLastRun(output) ? rendered.Bare : [];

    private static bool IsLastRun(string output) =>
        rendered.Output is { } last && last.ToString().Replace("\r\n", "\n", StringComparison.Ordinal) == output;

    /// <summary>
    /// Runs a sample in a client process of its own against its own local server, on a fresh data
    /// folder: for samples that play a battle, which must be the first battle of its process. The
    /// output's line ends are normalised; the bound is only against a hung run.
    /// </summary>
    public static async Task<(int Code, string Output, string Errors)> RunInOwnProcess(string dataFolder, string script, int speed = 50)
    {
        string client = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "morvik-client.exe" : "morvik-client");
        var start = new ProcessStartInfo(client, ["--speed", speed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--script", Find(script)])
        {
            RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true, UseShellExecute = false,
        };
        start.Environment["MORVIK_DATA_DIR"] = dataFolder;
        start.Environment.Remove("MORVIK_LOGIN_HOST");
        using Process run = Process.Start(start)!;
        run.StandardInput.Close();
        Task<string> errors = run.StandardError.ReadToEndAsync();
        string output = await run.StandardOutput.ReadToEndAsync();
        if (!run.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            run.Kill(entireProcessTree: true);
            return (-1, output, "the client did not end within three minutes");
        }
        return (run.ExitCode, output.Replace("\r\n", "\n", StringComparison.Ordinal), await errors);
    }
}
