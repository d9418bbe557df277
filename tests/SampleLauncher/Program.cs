using Engine;
using HeadlessClient;

namespace SampleLauncher;

/// <summary>
/// <c>morvik-sample-client RENDERED-FILE CLIENT-ARGS...</c>: the shipped program's start-up and run,
/// then what every rendered screen showed saved to RENDERED-FILE, also when the run failed.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine("usage: morvik-sample-client RENDERED-FILE CLIENT-ARGS...");
            return 2;
        }
        var problems = StartupSettings.CheckAndUse(Environment.GetEnvironmentVariable);
        if (problems.Count > 0)
        {
            foreach (string problem in problems)
            {
                Console.Error.WriteLine("bad setting: " + problem);
            }
            return StartupSettings.ExitCode;
        }
        using var folderLock = DataFolderLock.TakeAtStart(PersistentData.Root!, Console.Error);
        if (folderLock is null)
        {
            return DataFolderLock.ExitCode;
        }
        var screens = new RenderedScreens();
        try
        {
            return ClientProgram.Run(args[1..], Console.In, Console.Out, Console.Error, inputIsTerminal: false, rendered: screens.Hear);
        }
        finally
        {
            screens.Save(args[0]);
        }
    }
}
