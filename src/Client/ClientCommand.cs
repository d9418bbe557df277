using System.Globalization;

namespace HeadlessClient;

public enum ClientCommandKind
{
    /// <summary>Tap a button by its number on the last printed screen or by its path, once it can take the tap.</summary>
    Tap,
    /// <summary>Put text into an input field.</summary>
    Type,
    /// <summary>Submit an input field, as the keyboard's enter key does.</summary>
    Submit,
    /// <summary>Let the frame loop run for a number of seconds before the next command.</summary>
    Wait,
    /// <summary>Hold the next command until an item with this path or text shows (a button: until it takes taps), or the time limit passes (a failure).</summary>
    WaitFor,
    /// <summary>Print the screen now, changed or not.</summary>
    Show,
    /// <summary>How the screen is printed: changes only, every change in full, or not at all.</summary>
    Screen,
    /// <summary>Answer the payment sheet: pay.</summary>
    Pay,
    /// <summary>Answer the payment sheet: cancel.</summary>
    Cancel,
    Quit,
    /// <summary>Move the local server's clock and the client's server time on by a number of hours.</summary>
    Advance,
    /// <summary>Drag one item onto another, as a finger would.</summary>
    Drag,
    /// <summary>Press a button, keep the finger down for a number of game seconds, and let go.</summary>
    Hold,
    /// <summary>Trace the dodge on the screen: down on its point 1, over each point in turn, up at the last.</summary>
    Trace,
}

/// <summary>One line of user or script input.</summary>
public sealed record ClientCommand(ClientCommandKind Kind, string Target = "", string Text = "", double Seconds = 0)
{
    /// <summary>How long, in game seconds, a waitfor without a limit of its own holds.</summary>
    public const double DefaultWaitForSeconds = 60;

    /// <summary>The longest wait or waitfor limit, in game seconds: a script never holds for ever.</summary>
    public const double MaxWaitSeconds = 3600;

    /// <summary>How one verb's rest of line is read: a command, or null with the reason.</summary>
    public delegate ClientCommand? VerbParser(string rest, out string? error);

    /// <summary>Every verb the client reads, by its word. A new command adds its line here and its handler to the session's table.</summary>
    private static readonly Dictionary<string, VerbParser> Verbs = new(StringComparer.Ordinal)
    {
        ["tap"] = (string rest, out string? error) => Targeted(ClientCommandKind.Tap, rest, "点击（tap）需要按钮的编号或路径", out error),
        ["submit"] = (string rest, out string? error) => Targeted(ClientCommandKind.Submit, rest, "提交（submit）需要输入框的编号或路径", out error),
        ["type"] = ParseType,
        ["wait"] = ParseWait,
        ["waitfor"] = ParseWaitFor,
        ["screen"] = ParseScreen,
        ["show"] = (string _, out string? error) => Bare(ClientCommandKind.Show, out error),
        ["pay"] = (string _, out string? error) => Bare(ClientCommandKind.Pay, out error),
        ["cancel"] = (string _, out string? error) => Bare(ClientCommandKind.Cancel, out error),
        ["quit"] = (string _, out string? error) => Bare(ClientCommandKind.Quit, out error),
        ["exit"] = (string _, out string? error) => Bare(ClientCommandKind.Quit, out error),
        ["advance"] = (string rest, out string? error) => ClockOrDrag("advance", rest, out error),
        ["drag"] = (string rest, out string? error) => ClockOrDrag("drag", rest, out error),
        ["hold"] = ParseHold,
        // Bare, the dodge's first point where the battle shows it; or that point by number or path.
        ["trace"] = (string rest, out string? error) => Targeted(ClientCommandKind.Trace, rest.Length > 0 ? rest : DodgeFirstPoint, "", out error),
    };

    /// <summary>
    /// The Chinese word of each verb a person at the terminal is told to type, read as the English
    /// one; the refusals name the command by it.
    /// </summary>
    private static readonly Dictionary<string, string> ChineseVerbs = new(StringComparer.Ordinal)
    {
        ["点击"] = "tap",
        ["输入"] = "type",
        ["提交"] = "submit",
        ["等待"] = "wait",
        ["等到"] = "waitfor",
        ["画面"] = "screen",
        ["显示"] = "show",
        ["付款"] = "pay",
        ["取消"] = "cancel",
        ["退出"] = "quit",
        ["按住"] = "hold",
        ["划过"] = "trace",
        ["拨钟"] = "advance",
        ["拖动"] = "drag",
    };

    /// <summary>The Chinese word a refusal names the command by.</summary>
    public static string Word(ClientCommandKind kind) => kind switch
    {
        ClientCommandKind.Tap => "点击",
        ClientCommandKind.Type => "输入",
        ClientCommandKind.Submit => "提交",
        ClientCommandKind.Wait => "等待",
        ClientCommandKind.WaitFor => "等到",
        ClientCommandKind.Show => "显示",
        ClientCommandKind.Screen => "画面",
        ClientCommandKind.Pay => "付款",
        ClientCommandKind.Cancel => "取消",
        ClientCommandKind.Quit => "退出",
        ClientCommandKind.Hold => "按住",
        ClientCommandKind.Trace => "划过",
        ClientCommandKind.Advance => "拨钟",
        ClientCommandKind.Drag => "拖动",
        _ => kind.ToString().ToLowerInvariant(),
    };

    /// <summary>Where the battle shows the first point of a dodge.</summary>
    public const string DodgeFirstPoint = "UIBattle/BattleArea/AvoidAttack/Grids/Grid1";

    /// <summary>
    /// Reads one input line. Blank lines and lines starting with '#' give null with no error;
    /// a line that is not a command gives null and the reason.
    /// </summary>
    public static ClientCommand? Parse(string line, out string? error)
    {
        error = null;
        var trimmed = line.Trim();
        if (trimmed.Length == 0 || trimmed.StartsWith('#'))
        {
            return null;
        }
        var space = trimmed.IndexOf(' ', StringComparison.Ordinal);
        var verb = (space < 0 ? trimmed : trimmed[..space]).ToLowerInvariant();
        verb = ChineseVerbs.GetValueOrDefault(verb, verb);
        var rest = space < 0 ? string.Empty : trimmed[(space + 1)..].Trim();
        // A bare number or path taps, which is what a user at the terminal types most.
        return Verbs.TryGetValue(verb, out var parse) ? parse(rest, out error) : new ClientCommand(ClientCommandKind.Tap, trimmed);
    }

    private static ClientCommand? Targeted(ClientCommandKind kind, string rest, string missing, out string? error)
    {
        error = null;
        return rest.Length > 0 ? new ClientCommand(kind, rest) : Fail(missing, out error);
    }

    private static ClientCommand? ClockOrDrag(string verb, string rest, out string? error)
    {
        ClockAndDragCommands.TryParse(verb, rest, out var command, out error);
        return command;
    }

    private static ClientCommand? Bare(ClientCommandKind kind, out string? error)
    {
        error = null;
        return new ClientCommand(kind);
    }

    /// <summary>"type TARGET TEXT": the text is everything after the target and may be empty or hold spaces.</summary>
    private static ClientCommand? ParseType(string rest, out string? error)
    {
        error = null;
        if (rest.Length == 0)
        {
            return Fail("输入（type）需要输入框的编号或路径和文字", out error);
        }
        var split = rest.IndexOf(' ', StringComparison.Ordinal);
        return split < 0
            ? new ClientCommand(ClientCommandKind.Type, rest, string.Empty)
            : new ClientCommand(ClientCommandKind.Type, rest[..split], rest[(split + 1)..]);
    }

    private static ClientCommand? ParseWait(string rest, out string? error)
    {
        error = null;
        if (double.TryParse(rest, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0 && seconds <= MaxWaitSeconds)
        {
            return new ClientCommand(ClientCommandKind.Wait, Seconds: seconds);
        }
        return Fail("等待（wait）需要 0 到 " + MaxWaitSeconds.ToString(CultureInfo.InvariantCulture) + " 的秒数", out error);
    }

    /// <summary>"waitfor TARGET [SECONDS]": a last word that is a number is the limit.</summary>
    private static ClientCommand? ParseWaitFor(string rest, out string? error)
    {
        error = null;
        if (rest.Length == 0)
        {
            return Fail("等到（waitfor）需要路径或文字", out error);
        }
        var split = rest.LastIndexOf(' ');
        if (split > 0 && double.TryParse(rest[(split + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var limit))
        {
            return limit > 0 && limit <= MaxWaitSeconds
                ? new ClientCommand(ClientCommandKind.WaitFor, rest[..split].TrimEnd(), Seconds: limit)
                : Fail("等到（waitfor）的时限须大于 0 秒、至多 " + MaxWaitSeconds.ToString(CultureInfo.InvariantCulture) + " 秒", out error);
        }
        return new ClientCommand(ClientCommandKind.WaitFor, rest, Seconds: DefaultWaitForSeconds);
    }

    /// <summary>"hold TARGET SECONDS": the last word is how long the finger stays down.</summary>
    private static ClientCommand? ParseHold(string rest, out string? error)
    {
        error = null;
        var split = rest.LastIndexOf(' ');
        if (split > 0 && double.TryParse(rest[(split + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && seconds > 0 && seconds <= MaxWaitSeconds)
        {
            return new ClientCommand(ClientCommandKind.Hold, rest[..split].TrimEnd(), Seconds: seconds);
        }
        return Fail("按住（hold）需要按钮的编号或路径，和大于 0、至多 " + MaxWaitSeconds.ToString(CultureInfo.InvariantCulture) + " 的秒数", out error);
    }

    private static ClientCommand? ParseScreen(string rest, out string? error)
    {
        error = null;
        var mode = rest.ToLowerInvariant();
        return mode is "on" or "off" or "full"
            ? new ClientCommand(ClientCommandKind.Screen, Text: mode)
            : Fail("画面（screen）需要 on、off 或 full", out error);
    }

    private static ClientCommand? Fail(string reason, out string? error)
    {
        error = reason;
        return null;
    }
}
