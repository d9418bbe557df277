using System.Diagnostics;
using Engine;
using Engine.UI;
using Peers;

namespace HeadlessClient;

/// <summary>The program: parses the command line, opens the start scene and runs the frame loop in real time.</summary>
public static class ClientProgram
{
    public const int FramesPerSecond = 30;

    /// <summary>
    /// Runs the client and returns its exit code: 0 when done, 1 when a command failed, 2 for a
    /// bad command line or an unreadable script. Commands come from the script, else from
    /// <paramref name="input"/> until it ends. <paramref name="startScene"/> lets tests open a
    /// scene of their own instead of the start scene; <paramref name="rendered"/> hears every
    /// screen rendered, whole, whatever the screen mode prints. Without
    /// <paramref name="keepLocalPlayer"/> the local server's player lives in memory only (the
    /// benchmarks' side-by-side runs). <paramref name="source"/>, when given, takes the place of
    /// the script and the input (the random-tap crawl). The log goes to <paramref name="log"/>,
    /// the program's choice of file or error output; without it, all to <paramref name="errors"/>.
    /// </summary>
    public static int Run(IReadOnlyList<string> args, TextReader input, TextWriter output, TextWriter errors, bool inputIsTerminal, string startScene = ClientScenes.StartSceneName, Action<ScreenText>? rendered = null, bool keepLocalPlayer = true, CommandSource? source = null, ClientLog? log = null)
    {
        var options = ClientOptions.Parse(args, out var error);
        if (options is null || options.ShowHelp)
        {
            (options is null ? errors : output).WriteLine(error ?? ClientOptions.Usage);
            if (options is null)
            {
                errors.WriteLine(ClientOptions.Usage);
            }
            return options is null ? 2 : 0;
        }
        CommandSource commands;
        if (source is not null)
        {
            commands = source;
        }
        else if (options.ScriptPath is { } path)
        {
            try
            {
                commands = CommandSource.FromLines(InputBounds.ReadScript(path));
            }
            catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                errors.WriteLine($"cannot read the script '{path}': {ex.Message}");
                return 2;
            }
        }
        else
        {
            if (inputIsTerminal)
            {
                output.WriteLine("输入按钮的编号或路径即点击它；还有 \"输入 <编号> <文字>\"（type）、\"等待 <秒>\"（wait）、\"等到 <路径>\"（waitfor）、\"画面 full\"（screen），支付页上 \"付款\"（pay）或 \"取消\"（cancel），\"退出\"（quit）。");
            }
            commands = CommandSource.FromReader(input);
        }

        // The socket threads' console lines go with the log, so the output holds the screens and the play.
        log ??= ClientLog.ToErrors(errors);
        using var logSink = Log.AddSink(log.Write);
        TextWriter socketConsole = SocketConsole.Out;
        SocketConsole.Out = log.SocketLines;
        try
        {
            return RunClient(options, commands, output, startScene, rendered, keepLocalPlayer, log);
        }
        finally
        {
            // The receive thread's last line comes when the local server goes: end it while its lines still go to the log.
            Kestrel.Network.Client.Instance.Close();
            SocketConsole.Out = socketConsole;
        }
    }

    /// <summary>True when no login-service host is configured, so the client serves itself.</summary>
    private static bool LocalServerWanted() => string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable(AppSettings.LoginHostVariable));

    /// <summary>
    /// The local server's player file: in the device folder, beside the data folder like the
    /// credential key, so clearing the device's cache never takes the server's player with it;
    /// none (the player lives in memory only) when no device folder is set.
    /// </summary>
    private static string? KeptPlayerFile() =>
        StartupSettings.DeviceFolder is { } folder ? Path.Combine(folder, LocalPlayerStore.FileName) : null;

    /// <summary>Points the client's login-service addresses at the local login service.</summary>
    private static void Use(LocalServer localServer)
    {
        GameDefine.HOST = "127.0.0.1";
        GameDefine.PORT = localServer.LoginServicePort;
        // The account forms' key and the visitor suffix are the pair's, shared with the login service.
        AppSettings.FormSignKey = localServer.FormSignKey;
        AppSettings.VisitorSuffix = localServer.VisitorSuffix;
        Log.Info($"Local server: login service on 127.0.0.1:{localServer.LoginServicePort}, game server on 127.0.0.1:{localServer.GameServerPort}");
    }

    private static int RunClient(ClientOptions options, CommandSource commands, TextWriter output, string startScene, Action<ScreenText>? rendered, bool keepLocalPlayer, ClientLog log)
    {
        StartupWarmUp.Begin();
        // The table set is made on a worker while the local server opens: neither waits for the other.
        var tables = ClientSampleTables.Prepare();
        // With no login service configured the client serves itself, so it runs on any machine.
        using LocalServer? localServer = LocalServerWanted()
            ? new LocalServer(LocalPlayerSetting.FromEnvironment(), keepLocalPlayer ? KeptPlayerFile() : null,
                AppSettings.HasFormSignKey ? AppSettings.FormSignKey : null, AppSettings.HasVisitorSuffix ? AppSettings.VisitorSuffix : null)
            : null;
        if (localServer != null)
        {
            Use(localServer);
            // This client's connection is told apart from another process's by its own socket's end.
            localServer.OwnClientEnd = () => Kestrel.Network.Client.Instance.LocalEndPoint;
            // Its account forms likewise, by the ends of the web client's own connections.
            localServer.OwnWebConnection = WebRequest.IsOwnConnection;
        }
        // No browser here: a page the game opens is told as a line of the play.
        SystemBrowser.Opener = (title, url) => output.WriteLine($"* {(SystemBrowser.IsStoreLink(url) ? "已在应用商店打开" : "已在浏览器打开")}: {ControlText.ForScreen(title)}  {ControlText.ForScreen(url)}");
        // The local server's per-run secret is the store login's token: only this client is its player.
        var channel = new ClientChannel(localServer is null ? null : localServer.Replies.SetOf<RechargeReplies>().Settle, output, localServer?.LoginSecret);
        QuickSDK.Current = channel;
        ClientScenes.Register(tables);
        SceneManager.LoadScene(startScene);
        var session = new ClientSession(commands, output, options.FrameLimit, channel, rendered) { AdvanceServerClock = localServer is null ? null : localServer.Replies.AdvanceClock };
        var ticker = new PlayTicker(output, localServer is null ? null : () => localServer.Stage.ReportCount);
        var battleWaits = new BattleWaitNotice(output);
        // Errors inside a frame are logged and the client keeps running, as on a device.
        var host = new EngineHost { RethrowErrors = false, FrameFailed = (frame, error) => log.FrameFailed(frame, error) };
        Func<bool> afterFrame = () =>
        {
            channel.AfterFrame();
            localServer?.AfterFrame();
            ticker.AfterFrame();
            battleWaits.AfterFrame();
            return session.AfterFrame();
        };
        if (options.Speed is { } speed)
        {
            RunFixedFrames(host, speed, afterFrame);
        }
        else
        {
            host.RunRealtime(FramesPerSecond, afterFrame);
        }
        return session.Failures > 0 ? 1 : 0;
    }

    /// <summary>
    /// Frames of a fixed 1/30 s, <paramref name="speed"/> times as many per real second as the
    /// real-time loop runs. Game time, script waits and the server clock all follow the frames,
    /// so a run of minutes of play takes seconds; the local server still answers in real time,
    /// a few frames later. While an HTTP request is out a frame lasts at least a real frame,
    /// because its stall limit counts frame time and the answer takes real time, unless an answer
    /// comes in first: then the next frame runs at once to take it. So frame time stays within
    /// real time for a request still waiting (one frame ahead at most for each answer), and a
    /// quick answer costs no more than the frames that handle it.
    /// </summary>
    private static void RunFixedFrames(EngineHost host, int speed, Func<bool> afterFrame)
    {
        var realFrame = TimeSpan.FromSeconds(1.0 / FramesPerSecond);
        var fastFrame = realFrame / speed;
        var requests = WebRequestPump.Shared;
        // The program's own frame loop paces frames by the wall clock and sleeps between them on its thread.
#pragma warning disable RS0030
        var clock = Stopwatch.StartNew();
        // When the frame just run was due; frames are paced from there, so a sleep that ends early
        // (the wall clock's sleeps round to whole milliseconds) is made up by the next one.
        var due = TimeSpan.Zero;
        while (true)
        {
            host.RunFrame(1f / FramesPerSecond);
            if (afterFrame())
            {
                return;
            }
            bool requestOut = requests.LiveCount > 0;
            var next = due + (requestOut ? realFrame : fastFrame);
            var wait = next - clock.Elapsed;
            if (wait > TimeSpan.Zero)
            {
                if (!requestOut)
                {
                    Thread.Sleep(wait);
                }
                else if (requests.WaitForFinished(wait))
                {
                    // An answer is in: the next frame takes it now.
                    next = clock.Elapsed;
                }
            }
            // A late frame does not make the following ones hurry to catch up.
            due = TimeSpan.FromTicks(Math.Max(next.Ticks, clock.Elapsed.Ticks));
        }
#pragma warning restore RS0030
    }
}
