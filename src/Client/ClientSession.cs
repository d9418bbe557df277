using System.Globalization;
using Engine;
using Engine.UI;

namespace HeadlessClient;

/// <summary>
/// The stand-in for the device's screen and touch, run after every frame: prints what changed
/// on the screen and carries out the next command (one per frame, so each command sees the
/// screen the previous one led to). A script's touch waits, within <see cref="TouchWaitSeconds"/>
/// of game time, until its target shows, uncovered, done opening and taking taps, as a person
/// waits for the next screen. A number, or a line a person typed, names what is on the screen
/// printed: it is refused at once when its target is hidden, grey or covered, waiting only while
/// nothing can be tapped (a request out) or its panel is still opening. A refusal is told and the
/// commands after it go on.
/// </summary>
public sealed partial class ClientSession
{
    /// <summary>How long, in game seconds, a tap, type or submit waits for its target to take it.</summary>
    public const double TouchWaitSeconds = 10;

    private readonly CommandSource commands;
    private readonly TextWriter output;
    private readonly long? frameLimit;
    private readonly ClientChannel? channel;
    private readonly ScreenPrinter printer;
    private readonly Dictionary<ClientCommandKind, Func<ClientCommand, bool>> handlers;
    private double waitUntil;
    private long frames;
    private bool finishing;
    private ClientCommand? waitingFor;
    private (ClientCommand Command, string Path, double Until, long ReadyFrame, bool Prompt)? pendingTouch;
    private (ClientCommand Command, double Until)? pendingAnswer;
    private QuickOrderInfo? sheetShown;
    private ScreenText? screen;
    // The numbers printed when the command being started was typed; null for a script's line.
    private ScreenNumbers? typedOn;

    /// <summary>A session; <c>rendered</c> hears every screen rendered, whatever the screen mode prints.</summary>
    public ClientSession(CommandSource commands, TextWriter output, long? frameLimit, ClientChannel? channel = null, Action<ScreenText>? rendered = null)
    {
        this.commands = commands;
        this.output = output;
        this.frameLimit = frameLimit;
        this.channel = channel;
        printer = new ScreenPrinter(output, rendered);
        commands.PrintedNumbers = () => printer.Numbers;
        handlers = Handlers();
    }

    /// <summary>Commands that could not be carried out.</summary>
    public int Failures { get; private set; }

    /// <summary>Runs after each frame; true ends the run.</summary>
    public bool AfterFrame()
    {
        frames++;
        screen = UIDriver.Screen();
        printer.AfterFrame(screen, Time.RealtimeSinceStartup);
        ShowSheet();
        if (finishing || (frameLimit is { } limit && frames >= limit))
        {
            return true;
        }
        if (held is not null ? StillHolding() : pendingTouch is not null ? TryTouch() : pendingAnswer is not null ? TryAnswer() : waitingFor is not null ? StillWaitingFor() : Time.RealtimeSinceStartup < waitUntil)
        {
            return false;
        }
        if (!commands.TryTake(out var line, out typedOn))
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
        // The user acts on the screen as it stands: what is held back prints first.
        printer.Flush(screen, Time.RealtimeSinceStartup);
        if (error is not null)
        {
            Fail(error + ": " + line.Trim());
        }
        else if (command is not null)
        {
            finishing = handlers[command.Kind](command);
        }
        return false;
    }

    /// <summary>What each kind of command does; true ends the run. A new command adds its line here.</summary>
    private Dictionary<ClientCommandKind, Func<ClientCommand, bool>> Handlers() => new()
    {
        [ClientCommandKind.Quit] = _ => true,
        [ClientCommandKind.Show] = _ => Done(() => printer.PrintFull(UIDriver.Screen(), Time.RealtimeSinceStartup)),
        [ClientCommandKind.Wait] = command => Done(() => waitUntil = Time.RealtimeSinceStartup + command.Seconds),
        [ClientCommandKind.WaitFor] = command => Done(() => StartWaitingFor(command)),
        [ClientCommandKind.Screen] = command => Done(() => printer.Mode = command.Text switch
        {
            "off" => ScreenMode.Off,
            "full" => ScreenMode.Full,
            _ => ScreenMode.Changes,
        }),
        [ClientCommandKind.Tap] = StartTouch,
        [ClientCommandKind.Type] = StartTouch,
        [ClientCommandKind.Submit] = StartTouch,
        [ClientCommandKind.Hold] = StartTouch,
        [ClientCommandKind.Trace] = StartTouch,
        [ClientCommandKind.Pay] = StartAnswer,
        [ClientCommandKind.Cancel] = StartAnswer,
        [ClientCommandKind.Advance] = command => Done(() => Advance(command)),
        [ClientCommandKind.Drag] = command => Done(() => DragOnto(command)),
    };

    private static bool Done(Action action)
    {
        action();
        return false;
    }

    private bool StartTouch(ClientCommand command)
    {
        if (Resolve(command, command.Target) is not { } path)
        {
            return false;
        }
        var prompt = typedOn is not null || IsNumber(command.Target);
        pendingTouch = (command, path, Time.RealtimeSinceStartup + TouchWaitSeconds, -1, prompt);
        TryTouch();
        return false;
    }

    /// <summary>
    /// True while a touch waits for its target. It lands once the target shows, uncovered and
    /// taking taps; when the wait runs out, or at once for a prompt touch on a screen that takes
    /// taps, the reason it would not land is the failure.
    /// </summary>
    private bool TryTouch()
    {
        if (pendingTouch is not { } touch)
        {
            return false;
        }
        var command = touch.Command;
        if (channel?.SheetOrder is not null)
        {
            pendingTouch = null;
            Fail($"{Verb(command)}: 支付页正等待回答，请先输入 付款（pay）或 取消（cancel）");
            return false;
        }
        var target = UIPath.Find(touch.Path);
        var check = UITouch.Check(target);
        // Whatever keeps the touch from landing may last only until the next screen settles; a number
        // that is on no screen never comes. A panel still opening takes the touch once it is open.
        var inTime = Time.RealtimeSinceStartup < touch.Until;
        var opening = Opening.IsOpening(target) || LoadHold.Holds(touch.Path);
        // A prompt touch waits only for what passes by itself: a screen with nothing to tap, a panel opening, a load's fade-out.
        var waits = !touch.Prompt || opening || screen is null || screen.Tappables.Count == 0;
        if (inTime && (opening || (check != TapResult.Tapped && waits)))
        {
            return true;
        }
        if (check == TapResult.Tapped && LoadHold.Holds(touch.Path))
        {
            // The battle would drop it: told, not landed.
            pendingTouch = null;
            Fail($"{Verb(command)}: 战斗仍在载入，未执行: {touch.Path}");
            return false;
        }
        if (check == TapResult.Tapped && (touch.ReadyFrame < 0 || touch.ReadyFrame == frames))
        {
            // Shown this frame: its screen's components start on the next one (a finger lands on
            // what has been drawn), so the touch lands a frame later, if it still can.
            pendingTouch = touch with { ReadyFrame = touch.ReadyFrame < 0 ? frames : touch.ReadyFrame };
            return true;
        }
        pendingTouch = null;
        if (screen is not null)
        {
            printer.Flush(screen, Time.RealtimeSinceStartup);
        }
        if (check == TapResult.Tapped)
        {
            // Said before the touch lands, so what the touch sets off prints after it.
            var caption = screen?.Items.FirstOrDefault(i => i.Path == touch.Path)?.Text;
            var done = command.Kind switch
            {
                ClientCommandKind.Type => $"输入 \"{Shown(target, command.Text)}\" 到",
                ClientCommandKind.Submit => "提交",
                ClientCommandKind.Hold => "按住",
                ClientCommandKind.Trace => "划过躲避，起点",
                _ => "点击",
            };
            var shown = string.IsNullOrWhiteSpace(caption) || command.Kind is not (ClientCommandKind.Tap or ClientCommandKind.Hold) ? string.Empty : " " + ScreenText.OneLine(caption);
            // The typed text and path are the user's own bytes: shown, never sent raw to the terminal.
            output.WriteLine(ControlText.ForLog($"> {done}{shown}  <{touch.Path}>"));
        }
        var result = command.Kind switch
        {
            ClientCommandKind.Type => UIDriver.Type(touch.Path, command.Text),
            ClientCommandKind.Submit => UIDriver.Submit(touch.Path),
            ClientCommandKind.Hold => PressAndHold(touch.Path, command.Seconds),
            ClientCommandKind.Trace => BattleWaitNotice.Trace(target),
            _ => UIDriver.Tap(touch.Path),
        };
        if (result != TapResult.Tapped)
        {
            Report(command, result, touch.Path);
            DropRepeats(command);
        }
        return false;
    }

    /// <summary>
    /// The same touch queued again right behind a refused one meets the same refusal after the
    /// same wait, so those repeats go with it, with one line saying how many; any other touch stands.
    /// </summary>
    private void DropRepeats(ClientCommand refused)
    {
        var dropped = 0;
        while (commands.TryPeek(out var next) && ClientCommand.Parse(next, out _) is { } repeat && repeat == refused && commands.TryTake(out _, out _))
        {
            dropped++;
        }
        if (dropped > 0)
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"! 排在它后面的 {dropped} 次相同触摸一并作废"));
        }
    }

    /// <summary>What typing into the field echoes: a password field's text only as its stars.</summary>
    private static string Shown(GameObject? field, string text) =>
        field?.GetComponent<UIInputField>() is { InputType: UIInputType.Password } ? new string(UIInputField.MaskCharacter, text.Length) : text;

    private bool StartAnswer(ClientCommand command)
    {
        pendingAnswer = (command, Time.RealtimeSinceStartup + ClientCommand.DefaultWaitForSeconds);
        TryAnswer();
        return false;
    }

    /// <summary>True while a pay or cancel waits for the payment sheet to stand up.</summary>
    private bool TryAnswer()
    {
        if (pendingAnswer is not { } answer)
        {
            return false;
        }
        var pay = answer.Command.Kind == ClientCommandKind.Pay;
        if (channel?.SheetOrder is null)
        {
            if (channel is not null && Time.RealtimeSinceStartup < answer.Until)
            {
                return true;
            }
            pendingAnswer = null;
            Fail($"{Verb(answer.Command)}: 没有等待回答的支付页");
            return false;
        }
        pendingAnswer = null;
        channel.AnswerSheet(pay);
        sheetShown = null;
        output.WriteLine(pay ? "> 付款" : "> 取消付款");
        return false;
    }

    /// <summary>Prints the payment sheet once when it stands up.</summary>
    private void ShowSheet()
    {
        if (channel?.SheetOrder is { } order && !ReferenceEquals(order, sheetShown))
        {
            sheetShown = order;
            output.Write(ClientChannel.SheetText(order));
            output.Flush();
        }
    }

    private void StartWaitingFor(ClientCommand command)
    {
        waitingFor = command;
        waitUntil = Time.RealtimeSinceStartup + command.Seconds;
        // Already there: the next frame goes on at once.
        StillWaitingFor();
    }

    /// <summary>
    /// True while a waitfor holds: its item has not shown and its time has not run out. A
    /// button's path holds until the button takes taps. Running out is a failure, and the script
    /// goes on.
    /// </summary>
    private bool StillWaitingFor()
    {
        if (waitingFor is not { } command)
        {
            return false;
        }
        if (Shows(command.Target))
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
        Fail($"{Verb(command)}: {command.Target} 在 {command.Seconds.ToString(CultureInfo.InvariantCulture)} 秒内没有出现");
        return false;
    }

    private bool Shows(string target)
    {
        var now = screen ?? UIDriver.Screen();
        if (UIPath.Find(target) is { } go && IsButton(go))
        {
            return UITouch.Check(go) == TapResult.Tapped && now.Tappables.Any(item => item.Path == target);
        }
        // What a cover lies over shows but is not there to act on yet.
        return now.Items.Any(item => item.CoveredLayer is null && (item.Path == target || item.Text.Contains(target, StringComparison.Ordinal)));
    }

    /// <summary>Whether the object is something to tap, so showing means taking taps.</summary>
    private static bool IsButton(GameObject go) =>
        go.GetComponent<UIButton>() is not null || go.GetComponent<UIToggle>() is not null || go.GetComponent<UIEventListener>() is not null;

    /// <summary>
    /// A number names an item of the printed numbers; anything else is a path. A number that names
    /// another item than when it was typed is refused (null, reported), and so is one whose item
    /// no longer takes taps, by that item's name and why: grey, covered or gone.
    /// </summary>
    private string? Resolve(ClientCommand command, string target)
    {
        if (!IsNumber(target) || !int.TryParse(target, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            return target;
        }
        var numbers = printer.Numbers;
        var now = numbers[number];
        if (typedOn is not null && typedOn[number] is { } meant && meant.Path != now?.Path)
        {
            Fail($"{Verb(command)}: {target} 印出后画面已变（当时是 {meant.Name}），未执行，请重新查看");
            return null;
        }
        if (now is null)
        {
            Fail(NoNumber(command, target));
            return null;
        }
        if (!now.Live)
        {
            Fail($"{Verb(command)}: {target}（{now.Name}）{Gone(now.Path)}，未执行");
            return null;
        }
        return now.Path;
    }

    /// <summary>Why a numbered item no longer takes taps: grey in its place, under a cover, or off the screen.</summary>
    private static string Gone(string path) => UITouch.Check(UIPath.Find(path)) switch
    {
        TapResult.Disabled => "已置灰",
        TapResult.Covered => "被上层遮住",
        _ => "已不在画面上",
    };

    private static string NoNumber(ClientCommand command, string target) => $"{Verb(command)}: 画面上没有编号 {target}";

    private static bool IsNumber(string target) => target.Length > 0 && target.All(char.IsAsciiDigit);

    private static string Verb(ClientCommand command) => ClientCommand.Word(command.Kind);

    private void Report(ClientCommand command, TapResult result, string? path = null)
    {
        // A number is told with what it named.
        var target = path is not null && int.TryParse(command.Target, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? $"{command.Target} ({printer.Numbers[number]?.Name ?? path})  <{path}>"
            : command.Target;
        var what = result switch
        {
            TapResult.NotFound => "找不到:",
            TapResult.Hidden => "未显示:",
            TapResult.Disabled => "已置灰:",
            TapResult.Covered => "被上层遮住:",
            _ => command.Kind == ClientCommandKind.Tap ? "不接受点击:" : "不是输入框:",
        };
        Fail($"{Verb(command)}: {what} {target}");
    }

    private void Fail(string message)
    {
        Failures++;
        // A refusal quotes the line it refuses, control bytes and all.
        output.WriteLine("! " + ControlText.ForLog(message));
    }
}
