using System.Globalization;

namespace HeadlessClient;

/// <summary>The command line: <c>--script FILE</c>, <c>--frames N</c>, <c>--help</c>.</summary>
public sealed record ClientOptions(string? ScriptPath, long? FrameLimit, bool ShowHelp)
{
    public const string Usage =
        "usage: morvik-client [--script FILE] [--frames N]\n" +
        "  --script FILE  read commands from FILE and exit when it ends\n" +
        "  --frames N     stop after N frames\n" +
        "commands: <number> | tap <number|path> | type <number|path> <text> | submit <number|path> | wait <seconds> | show | quit";

    public static ClientOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        string? script = null;
        long? frames = null;
        var help = false;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--script":
                    if (i + 1 >= args.Count)
                    {
                        error = "--script needs a file";
                        return null;
                    }
                    script = args[++i];
                    break;
                case "--frames":
                    if (i + 1 >= args.Count || !long.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1)
                    {
                        error = "--frames needs a whole number of 1 or more";
                        return null;
                    }
                    frames = n;
                    i++;
                    break;
                case "-h":
                case "--help":
                    help = true;
                    break;
                default:
                    error = "unknown argument: " + args[i];
                    return null;
            }
        }
        return new ClientOptions(script, frames, help);
    }
}
