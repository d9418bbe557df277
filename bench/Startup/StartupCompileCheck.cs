using System.Diagnostics;
using System.Globalization;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Bench.Startup;

/// <summary>
/// The start-up check, run with "--startup-compiles RUNS CLIENT [SPEED [OTHER]]": starts the published
/// client (CLIENT, e.g. out/client/morvik-client) RUNS times at --speed SPEED (20 unless given) on
/// a fresh data folder with bench/tools/to-main-scene.txt, which ends the run at the main scene's
/// first screen, and with the runtime's summary of every method it compiles (DOTNET_JitDisasmSummary).
/// Prints the seconds to the main scene with and without the fixed black screen, the median of each step on the way, the load average around the runs, and sorts the
/// compiled methods into the project's own (any one fails the check: exit code 1), the
/// framework's and the libraries' (listed by namespace, and in full in the file it names), and
/// the runtime's generated stubs, which nothing can precompile. With the summary on, the runtime
/// now and then aborts at exit (134 or 139, after the main scene, seen with every build and never
/// without the summary): the run's figures still count, as the summary and the mark came first.
/// </summary>
public static class StartupCompileCheck
{
    public const string Switch = "--startup-compiles";

    private const string Script = "bench/tools/to-main-scene.txt";
    private const string MainSceneMark = "Scene loaded: MainScene";

    // The black screen before the main scene's load, in game seconds: the one fixed wait on the way.
    private const double BlackScreenSeconds = 1.0;

    private static readonly string[] ProjectAssemblies = ["Engine", "Game", "Protocol", "Shared", "LocalServer", "morvik-client"];

    /// <summary>
    /// With <paramref name="other"/>, the runs alternate between the two builds (the first, then
    /// the other, RUNS times each), so both meet the same machine; the medians of each are printed
    /// side by side and the compiled methods listed are the first build's.
    /// </summary>
    public static int Run(int runs, string client, double speed, string? other = null)
    {
        string root = RepositoryFolder.Root();
        string folder = Path.GetDirectoryName(Path.GetFullPath(client))!;
        HashSet<string> projectTypes = ProjectTypeNames(folder);
        string[] builds = other is null ? [client] : [client, other];
        var toMain = builds.Select(_ => new List<double>()).ToArray();
        var steps = builds.Select(_ => new List<double[]>()).ToArray();
        List<string> compiled = [];
        string loadBefore = LoadAverage();
        for (int run = 1; run <= runs; run++)
        {
            for (int b = 0; b < builds.Length; b++)
            {
                var timeline = new StartupTimeline();
                (double seconds, List<string> methods) = RunOnce(root, builds[b], speed, timeline);
                toMain[b].Add(seconds);
                steps[b].Add(timeline.StepSeconds());
                if (b == 0)
                {
                    compiled = methods;
                }
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                    "run {0}{1}: main scene at {2:F3} s, {3:F3} s without the black screen; {4} methods compiled",
                    run, builds.Length > 1 ? " of " + builds[b] : "", seconds, seconds - (BlackScreenSeconds / speed), methods.Count));
            }
        }
        for (int b = 0; b < builds.Length; b++)
        {
            double median = toMain[b].Order().ElementAt(toMain[b].Count / 2);
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                "median{0}: main scene at {1:F3} s, {2:F3} s without the black screen ({3:F3} s at --speed {4})",
                builds.Length > 1 ? " of " + builds[b] : "", median, median - (BlackScreenSeconds / speed), BlackScreenSeconds / speed, speed));
            StartupTimeline.PrintMedians(steps[b]);
        }
        Console.WriteLine($"load average (1, 5, 15 min) before the runs: {loadBefore}; after: {LoadAverage()}");

        var project = new List<string>();
        var stubs = new List<string>();
        var framework = new List<string>();
        foreach (string line in compiled)
        {
            string owner = OwnerType(line);
            if (owner.StartsWith("(dynamicClass)", StringComparison.Ordinal) || owner.StartsWith("ILStubClass", StringComparison.Ordinal))
            {
                stubs.Add(line);
            }
            else if (projectTypes.Contains(OuterType(owner)))
            {
                project.Add(line);
            }
            else
            {
                framework.Add(line);
            }
        }
        string listFile = Path.Combine(Path.GetTempPath(), "morvik-startup-compiles.txt");
        File.WriteAllLines(listFile, ["# project", .. project, "# framework and libraries", .. framework, "# runtime stubs", .. stubs]);
        Console.WriteLine($"project methods compiled at run time: {project.Count}");
        foreach (string line in project)
        {
            Console.WriteLine("  " + line);
        }
        Console.WriteLine($"framework and library methods compiled at run time: {framework.Count} (all in {listFile})");
        foreach (IGrouping<string, string> group in framework.GroupBy(line => Namespace(OwnerType(line))).OrderByDescending(g => g.Count()))
        {
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0,5}  {1}", group.Count(), group.Key));
        }
        Console.WriteLine($"runtime stubs (reflection invoke, dynamic methods): {stubs.Count}");
        return project.Count == 0 ? 0 : 1;
    }

    private static (double Seconds, List<string> Methods) RunOnce(string root, string client, double speed, StartupTimeline timeline)
    {
        string data = Path.Combine(Path.GetTempPath(), "morvik-startup-" + Guid.NewGuid().ToString("N"));
        string summary = Path.Combine(data, "compiled.txt");
        Directory.CreateDirectory(data);
        var start = new ProcessStartInfo(Path.GetFullPath(client))
        {
            WorkingDirectory = root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("--speed");
        start.ArgumentList.Add(speed.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add("--script");
        start.ArgumentList.Add(Script);
        start.Environment["MORVIK_DATA_DIR"] = Path.Combine(data, "client");
        // The marks are log lines: all of them on the error output, where they are timed.
        start.Environment[HeadlessClient.ClientLog.Variable] = HeadlessClient.ClientLog.ErrorOutput;
        start.Environment["DOTNET_JitDisasmSummary"] = "1";
        start.Environment["DOTNET_JitStdOutFile"] = summary;
        double mainScene = double.NaN;
        var clock = Stopwatch.StartNew();
        try
        {
            using var process = Process.Start(start) ?? throw new InvalidOperationException("cannot start " + client);
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data != null)
                {
                    timeline.Line(e.Data, clock);
                }
                if (double.IsNaN(mainScene) && e.Data != null && e.Data.Contains(MainSceneMark, StringComparison.Ordinal))
                {
                    mainScene = clock.Elapsed.TotalSeconds;
                }
            };
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                Console.WriteLine("the client exited with " + process.ExitCode.ToString(CultureInfo.InvariantCulture));
            }
            List<string> methods = File.Exists(summary)
                ? [.. File.ReadLines(summary).Select(l => l.Trim()).Where(l => l.Contains("JIT compiled ", StringComparison.Ordinal)).Select(l => l[(l.IndexOf("JIT compiled ", StringComparison.Ordinal) + 13)..])]
                : [];
            return (mainScene, methods);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    // The machine is shared: its load tells how far runs of different times compare.
    private static string LoadAverage()
    {
        const string File = "/proc/loadavg";
        if (!System.IO.File.Exists(File))
        {
            return "unknown";
        }
        string[] parts = System.IO.File.ReadAllText(File).Split(' ');
        return parts.Length >= 3 ? string.Join(", ", parts[..3]) : "unknown";
    }

    // "Ns.Type`1[args]+Nested:Method(sig) [tier]" → "Ns.Type`1[args]+Nested"
    private static string OwnerType(string line)
    {
        int depth = 0;
        for (int i = 0; i < line.Length; i++)
        {
            switch (line[i])
            {
                case '[':
                    depth++;
                    break;
                case ']':
                    depth--;
                    break;
                case ':' when depth == 0:
                    return line[..i];
            }
        }
        return line;
    }

    // The outermost type without its type arguments: "BigDecimal+Divisor" → "BigDecimal".
    private static string OuterType(string owner)
    {
        int cut = owner.IndexOfAny(['[', '+']);
        return cut < 0 ? owner : owner[..cut];
    }

    private static string Namespace(string owner)
    {
        string outer = OuterType(owner);
        int dot = outer.LastIndexOf('.');
        return dot < 0 ? outer : outer[..dot];
    }

    // Top-level type names of the project's assemblies, read from their metadata (nothing is loaded).
    private static HashSet<string> ProjectTypeNames(string folder)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (string assembly in ProjectAssemblies)
        {
            string path = Path.Combine(folder, assembly + ".dll");
            if (!File.Exists(path))
            {
                throw new FileNotFoundException("not a published client folder: " + path);
            }
            using var stream = File.OpenRead(path);
            using var pe = new PEReader(stream);
            MetadataReader reader = pe.GetMetadataReader();
            foreach (TypeDefinitionHandle handle in reader.TypeDefinitions)
            {
                TypeDefinition type = reader.GetTypeDefinition(handle);
                if (type.GetDeclaringType().IsNil)
                {
                    string ns = reader.GetString(type.Namespace);
                    string name = reader.GetString(type.Name);
                    names.Add(ns.Length == 0 ? name : ns + "." + name);
                }
            }
        }
        // Compiler helpers exist in every assembly: they count as the project's only when they name its types.
        names.Remove("<PrivateImplementationDetails>");
        names.Remove("<Module>");
        return names;
    }
}
