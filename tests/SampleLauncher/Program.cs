using System.Globalization;
using HeadlessClient;

namespace SampleLauncher;

/// <summary>
/// <c>morvik-sample-client RENDERED-FILE CLIENT-ARGS...</c>: the shipped program's start-up and run,
/// then what every rendered screen showed saved to RENDERED-FILE, also when the run failed. With
/// <c>--crawl TAPS SEED OPENING-FILE CLOSING-FILE</c> before the client's arguments, the commands
/// are a random-tap crawl (<see cref="RandomTaps"/>) between the lines of the two files, and the
/// last line of the error output says how many taps it made ("crawl: N taps").
/// </summary>
public static class Program
{
    public const string CrawlSwitch = "--crawl";

    /// <summary>The start of the crawl's last line, before the number of taps it made.</summary>
    public const string CrawlMadeLine = "crawl: ";

    public static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine("usage: morvik-sample-client RENDERED-FILE CLIENT-ARGS...");
            return 2;
        }
        using var start = ClientStart.Begin(Environment.GetEnvironmentVariable, Console.Error, out int refused);
        if (start is null)
        {
            return refused;
        }
        string[] clientArgs = args[1..];
        RandomTaps? crawl = null;
        if (clientArgs is [CrawlSwitch, ..])
        {
            if (clientArgs.Length < 5 || !int.TryParse(clientArgs[1], CultureInfo.InvariantCulture, out int taps) || taps < 0
                || !int.TryParse(clientArgs[2], CultureInfo.InvariantCulture, out int seed))
            {
                Console.Error.WriteLine("usage: morvik-sample-client RENDERED-FILE --crawl TAPS SEED OPENING-FILE CLOSING-FILE CLIENT-ARGS...");
                return 2;
            }
            crawl = new RandomTaps(File.ReadAllLines(clientArgs[3]), taps, seed, File.ReadAllLines(clientArgs[4]));
            clientArgs = clientArgs[5..];
        }
        var screens = new RenderedScreens();
        try
        {
            return ClientProgram.Run(clientArgs, Console.In, Console.Out, Console.Error, inputIsTerminal: false, rendered: screens.Hear, source: crawl, log: start.Log);
        }
        finally
        {
            screens.Save(args[0]);
            if (crawl != null)
            {
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{CrawlMadeLine}{crawl.Made} taps"));
            }
        }
    }
}
