using System.Globalization;

namespace HeadlessClient;

public enum ClientCommandKind
{
    /// <summary>Tap a button by its number on the last printed screen or by its path.</summary>
    Tap,
    /// <summary>Put text into an input field.</summary>
    Type,
    /// <summary>Submit an input field, as the keyboard's enter key does.</summary>
    Submit,
    /// <summary>Let the frame loop run for a number of seconds before the next command.</summary>
    Wait,
    /// <summary>Hold the next command until an item with this path or text shows, or the time limit passes (a failure).</summary>
    WaitFor,
    /// <summary>Print the screen now, changed or not.</summary>
    Show,
    /// <summary>Turn the printing of every changed screen on or off.</summary>
    Screen,
    Quit,
    /// <summary>Move the local server's clock and the client's server time on by a number of hours.</summary>
    Advance,
    /// <summary>Drag one item onto another, as a finger would.</summary>
    Drag,
}

/// <summary>One line of user or script input.</summary>
public sealed record ClientCommand(ClientCommandKind Kind, string Target = "", string Text = "", double Seconds = 0)
{
    /// <summary>How long, in game seconds, a waitfor without a limit of its own holds.</summary>
    public const double DefaultWaitForSeconds = 60;

    /// <summary>The longest wait or waitfor limit, in game seconds: a script never holds for ever.</summary>
    public const double MaxWaitSeconds = 3600;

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
        var rest = space < 0 ? string.Empty : trimmed[(space + 1)..].Trim();
        if (ClockAndDragCommands.TryParse(verb, rest, out var clockOrDrag, out error))
        {
            return clockOrDrag;
        }
        switch (verb)
        {
            case "tap":
                return rest.Length > 0 ? new ClientCommand(ClientCommandKind.Tap, rest) : Fail("tap needs a button number or path", out error);
            case "submit":
                return rest.Length > 0 ? new ClientCommand(ClientCommandKind.Submit, rest) : Fail("submit needs an input number or path", out error);
            case "type":
                {
                    // The text is everything after the target and may be empty or hold spaces.
                    var split = rest.IndexOf(' ', StringComparison.Ordinal);
                    if (rest.Length == 0)
                    {
                        return Fail("type needs an input number or path and a text", out error);
                    }
                    return split < 0
                        ? new ClientCommand(ClientCommandKind.Type, rest, string.Empty)
                        : new ClientCommand(ClientCommandKind.Type, rest[..split], rest[(split + 1)..]);
                }
            case "wait":
                if (double.TryParse(rest, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0 && seconds <= MaxWaitSeconds)
                {
                    return new ClientCommand(ClientCommandKind.Wait, Seconds: seconds);
                }
                return Fail("wait needs a number of seconds from 0 to " + MaxWaitSeconds.ToString(CultureInfo.InvariantCulture), out error);
            case "waitfor":
                return ParseWaitFor(rest, out error);
            case "screen":
                return rest.ToLowerInvariant() switch
                {
                    "on" => new ClientCommand(ClientCommandKind.Screen, Text: "on"),
                    "off" => new ClientCommand(ClientCommandKind.Screen, Text: "off"),
                    _ => Fail("screen needs on or off", out error),
                };
            case "show":
                return new ClientCommand(ClientCommandKind.Show);
            case "quit":
            case "exit":
                return new ClientCommand(ClientCommandKind.Quit);
            default:
                // A bare number or path taps, which is what a user at the terminal types most.
                return new ClientCommand(ClientCommandKind.Tap, trimmed);
        }
    }

    /// <summary>"waitfor TARGET [SECONDS]": a last word that is a number is the limit.</summary>
    private static ClientCommand? ParseWaitFor(string rest, out string? error)
    {
        error = null;
        if (rest.Length == 0)
        {
            return Fail("waitfor needs a path or a text", out error);
        }
        var split = rest.LastIndexOf(' ');
        if (split > 0 && double.TryParse(rest[(split + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var limit))
        {
            return limit > 0 && limit <= MaxWaitSeconds
                ? new ClientCommand(ClientCommandKind.WaitFor, rest[..split].TrimEnd(), Seconds: limit)
                : Fail("waitfor needs a time limit above 0 and at most " + MaxWaitSeconds.ToString(CultureInfo.InvariantCulture) + " seconds", out error);
        }
        return new ClientCommand(ClientCommandKind.WaitFor, rest, Seconds: DefaultWaitForSeconds);
    }

    private static ClientCommand? Fail(string reason, out string? error)
    {
        error = reason;
        return null;
    }
}
