using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace HeadlessClient;

// The clock and drag commands of the session.
public sealed partial class ClientSession
{
    /// <summary>Moves the local server's clock on by a number of hours and returns the days turned; null when no local server runs.</summary>
    public Func<double, int>? AdvanceServerClock { get; init; }

    /// <summary>
    /// Moves the local server's clock on; the server sends the client its new time and the
    /// midnight resets of each day turned, which the next frames take in.
    /// </summary>
    private void Advance(ClientCommand command)
    {
        if (AdvanceServerClock is not { } advance)
        {
            Fail($"{Verb(command)}: 只能拨动本地服务器的时钟（已设置 MORVIK_LOGIN_HOST）");
            return;
        }
        double hours = command.Seconds / 3600;
        int days = advance(hours);
        output.WriteLine($"* 时钟 +{hours.ToString(CultureInfo.InvariantCulture)} 小时，跨过 {days.ToString(CultureInfo.InvariantCulture)} 天");
    }

    /// <summary>
    /// Drags the first item onto the second as a finger does: down on the first, a move past the
    /// click threshold toward the second (drag start), over the second (drag over), up there (drag end).
    /// </summary>
    private void DragOnto(ClientCommand command)
    {
        if (Resolve(command, command.Target) is not { } fromPath || Resolve(command, command.Text) is not { } toPath)
        {
            return;
        }
        var from = UIDriver.Find(fromPath);
        var to = UIDriver.Find(toPath);
        if (to is null)
        {
            Fail(command.Text.All(char.IsAsciiDigit) ? NoNumber(command, command.Text) : $"{Verb(command)}: 找不到: {command.Text}");
            return;
        }
        Vector3 way = from is null ? Vector3.UnitX : to.Transform.Position - from.Transform.Position;
        var result = UITouch.DragOnto(from, to, new Vector2(way.X, way.Y));
        if (result == TapResult.Tapped)
        {
            output.WriteLine(ControlText.ForLog($"> 拖动 {fromPath} 到 {toPath}"));
            return;
        }
        Report(command, result);
    }
}
