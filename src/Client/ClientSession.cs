using System.Globalization;
using Engine;
using Engine.UI;

namespace HeadlessClient;

/// <summary>
/// The stand-in for the device's screen and touch, run after every frame: prints the screen
/// when it changed and carries out the next command (one per frame, so each command sees the
/// screen the previous one led to).
/// </summary>
public sealed partial class ClientSession(CommandSource commands, TextWriter output, long? frameLimit)
{
    private ScreenText? shown;
    private double waitUntil;
    private long frames;
    private bool finishing;
    private bool printChanges = true;
    private ClientCommand? waitingFor;

    /// <summary>Commands that could not be carried out.</summary>
    public int Failures { get; private set; }

    /// <summary>Runs after each frame; true ends the run.</summary>
    public bool AfterFrame()
    {
        frames++;
        PrintIfChanged();
        if (finishing || (frameLimit is { } limit && frames >= limit))
        {
            return true;
        }
        if (waitingFor is not null ? StillWaitingFor() : Time.RealtimeSinceStartup < waitUntil)
        {
            return false;
        }
        if (!commands.TryTake(out var line))
        {
            // After the last command, one more frame shows what it led to.
            finishing = commands.Ended;
            return false;
        }
        if (InputBounds.IsOverLong(line))
        {
            Fail(InputBounds.OverLongError(line));
            return false;
        }
        var command = ClientCommand.Parse(line, out var error);
        if (error is not null)
        {
            Fail(error + ": " + line.Trim());
        }
        else if (command is not null)
        {
            finishing = Execute(command);
        }
        return false;
    }

    private bool Execute(ClientCommand command)
    {
        switch (command.Kind)
        {
            case ClientCommandKind.Quit:
                return true;
            case ClientCommandKind.Show:
                Print(UIDriver.Screen());
                break;
            case ClientCommandKind.Wait:
                waitUntil = Time.RealtimeSinceStartup + command.Seconds;
                break;
            case ClientCommandKind.WaitFor:
                waitingFor = command;
                waitUntil = Time.RealtimeSinceStartup + command.Seconds;
                // Already there: the next frame goes on at once.
                StillWaitingFor();
                break;
            case ClientCommandKind.Screen:
                printChanges = command.Text == "on";
                break;
            case ClientCommandKind.Tap:
                Report(command, UIDriver.Tap(Resolve(command.Target)));
                break;
            case ClientCommandKind.Type:
                Report(command, UIDriver.Type(Resolve(command.Target), command.Text));
                break;
            case ClientCommandKind.Submit:
                Report(command, UIDriver.Submit(Resolve(command.Target)));
                break;
            case ClientCommandKind.Advance:
                Advance(command);
                break;
            case ClientCommandKind.Drag:
                DragOnto(command);
                break;
        }
        return false;
    }

    /// <summary>
    /// True while a waitfor holds: its item has not shown and its time has not run out. Running
    /// out is a failure, and the script goes on.
    /// </summary>
    private bool StillWaitingFor()
    {
        if (waitingFor is not { } command)
        {
            return false;
        }
        var screen = UIDriver.Screen();
        if (screen.Items.Any(item => item.Path == command.Target) || screen.Contains(command.Target))
        {
            waitingFor = null;
            waitUntil = 0;
            return false;
        }
        if (Time.RealtimeSinceStartup < waitUntil)
        {
            return true;
        }
        waitingFor = null;
        Fail($"waitfor: {command.Target} did not show within {command.Seconds.ToString(CultureInfo.InvariantCulture)} s");
        return false;
    }

    /// <summary>A number names an item of the screen last printed; anything else is a path.</summary>
    private string Resolve(string target)
    {
        if (int.TryParse(target, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            return shown?.ByNumber(number)?.Path ?? "#" + target;
        }
        return target;
    }

    private void Report(ClientCommand command, TapResult result)
    {
        if (result == TapResult.Tapped)
        {
            return;
        }
        if (result == TapResult.NotFound && command.Target.All(char.IsAsciiDigit))
        {
            Fail($"{command.Kind.ToString().ToLowerInvariant()}: no item numbered {command.Target} on the screen");
            return;
        }
        var what = result switch
        {
            TapResult.NotFound => "nothing at",
            TapResult.Hidden => "not visible:",
            TapResult.Disabled => "disabled:",
            TapResult.Covered => "covered by another layer:",
            _ => command.Kind == ClientCommandKind.Tap ? "takes no taps:" : "not an input field:",
        };
        Fail($"{command.Kind.ToString().ToLowerInvariant()}: {what} {command.Target}");
    }

    private void Fail(string message)
    {
        Failures++;
        output.WriteLine("! " + message);
    }

    private void PrintIfChanged()
    {
        if (!printChanges)
        {
            return;
        }
        var screen = UIDriver.Screen();
        if (!screen.Equals(shown))
        {
            Print(screen);
        }
    }

    private void Print(ScreenText screen)
    {
        shown = screen;
        output.Write(screen.ToString());
        output.Flush();
    }
}
