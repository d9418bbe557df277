/*
 * Turns the argument list into an options record, or into an error text at the first bad argument.
 * ClientProgram.Run calls Parse before opening anything: null ends the run with exit code 2, and
 * ShowHelp ends it with 0 after printing Usage. Options left out stay null, which later means no
 * script file, no frame limit and the real-time loop.
 */
using System.Globalization;

namespace HeadlessClient;

/// <summary>The command line: <c>--script FILE</c>, <c>--frames N</c>, <c>--speed N</c>, <c>--help</c>.</summary>
public sealed record ClientOptions(string? ScriptPath, long? FrameLimit, bool ShowHelp, int? Speed = null)
{
    /// <summary>The fastest clock a run may ask for; beyond it the local server's answers lag too many frames.</summary>
    public const int MaxSpeed = 100;

    /// <summary>
    /// The speed range is written out here, so a change to MaxSpeed must be repeated in this text.
    /// </summary>
    public const string Usage =
        "usage: morvik-client [--script FILE] [--frames N] [--speed N]\n" +
        "  --script FILE  read commands from FILE and exit when it ends\n" +
        "  --frames N     stop after N frames\n" +
        "  --speed N      run game time N times faster than real time (1 to 100), in frames of fixed length\n" +
        "commands: <number> | tap <number|path> | type <number|path> <text> | submit <number|path> | wait <seconds> |\n" +
        "          waitfor <path|text> [seconds] | screen on|off|full | show | pay | cancel | quit\n" +
        "          (each also by its Chinese word: 点击 tap, 输入 type, 提交 submit, 等待 wait, 等到 waitfor,\n" +
        "          画面 screen, 显示 show, 付款 pay, 取消 cancel, 按住 hold, 划过 trace, 拨钟 advance, 拖动 drag, 退出 quit)";

    /// <summary>
    /// Returns null exactly when error is set. A repeated option keeps its last value.
    /// </summary>
    public static ClientOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        string? script = null;
        long? frames = null;
        int? speed = null;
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
                    // Steps past the value so the loop does not read it as an option; "--script
                    // --help" therefore names a file called "--help".
                    script = args[++i];
                    break;
                case "--frames":
                    // NumberStyles.None takes digits only, so "+5", "1,000" and " 5" fail, as does
                    // a number too large for long.
                    if (i + 1 >= args.Count || !long.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1)
                    {
                        error = "--frames needs a whole number of 1 or more";
                        return null;
                    }
                    frames = n;
                    i++;
                    break;
                case "--speed":
                    if (i + 1 >= args.Count || !int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var factor) || factor < 1 || factor > MaxSpeed)
                    {
                        error = "--speed needs a whole number from 1 to " + MaxSpeed.ToString(CultureInfo.InvariantCulture);
                        return null;
                    }
                    speed = factor;
                    i++;
                    break;
                case "-h":
                case "--help":
                    // Parsing goes on, so "--help --bad" is still an error.
                    help = true;
                    break;
                default:
                    error = "unknown argument: " + args[i];
                    return null;
            }
        }
        return new ClientOptions(script, frames, help, speed);
    }
}
