using System.Globalization;
using Peers;

namespace HeadlessClient;

/// <summary>
/// The commands that move the local server's clock ("advance HOURS") and drag one item onto
/// another ("drag FROM TO"), read from a line's verb and the rest.
/// </summary>
public static class ClockAndDragCommands
{
    /// <summary>The most hours one advance may move the clock.</summary>
    public const double MaxAdvanceHours = ServerClock.MaxAdvanceHours;

    /// <summary>
    /// True when <paramref name="verb"/> is one of these commands: <paramref name="command"/> is
    /// the command, or null with the reason in <paramref name="error"/>.
    /// </summary>
    public static bool TryParse(string verb, string rest, out ClientCommand? command, out string? error)
    {
        command = null;
        error = null;
        switch (verb)
        {
            case "advance":
                if (double.TryParse(rest, NumberStyles.Float, CultureInfo.InvariantCulture, out var hours) && hours > 0 && hours <= MaxAdvanceHours)
                {
                    command = new ClientCommand(ClientCommandKind.Advance, Seconds: hours * 3600);
                }
                else
                {
                    error = "拨钟（advance）需要大于 0、至多 " + MaxAdvanceHours.ToString(CultureInfo.InvariantCulture) + " 的小时数";
                }
                return true;
            case "drag":
                {
                    var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                    if (parts.Length == 2)
                    {
                        command = new ClientCommand(ClientCommandKind.Drag, parts[0], parts[1]);
                    }
                    else
                    {
                        error = "拖动（drag）需要拖动之物和放下之处的编号或路径";
                    }
                    return true;
                }
            default:
                return false;
        }
    }
}
