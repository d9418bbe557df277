using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using HeadlessClient;

namespace Bench.Peers;

/// <summary>
/// The client program as the shipped one starts, run with "--stalled-link-client PEER CLIENT-ARGS...",
/// for bench/tools/hostile-links.py's "own-stall": a line "stall SECONDS" on standard input starts
/// the hostile peer program PEER (its "stall" mode) against this client's game server with the
/// session the client logged in with, the store channel's token: the player's own session in
/// another process's hands, which the client never prints. The peer's last line goes to standard
/// error as "hostile peer: ...". Only 127.0.0.1 is ever connected to.
/// </summary>
public static partial class StalledLinkClient
{
    public const string Switch = "--stalled-link-client";

    public static int Run(string peer, string[] args)
    {
        var errors = new PortWatch(Console.Error);
        using var start = ClientStart.Begin(Environment.GetEnvironmentVariable, errors, out int refused);
        if (start is null)
        {
            return refused;
        }
        new Thread(() => Attack(peer, errors)) { IsBackground = true }.Start();
        return ClientProgram.Run(args, TextReader.Null, Console.Out, errors, inputIsTerminal: false, log: start.Log);
    }

    private static void Attack(string peer, PortWatch errors)
    {
        string? command = Console.In.ReadLine();
        if (command is null || !command.StartsWith("stall ", StringComparison.Ordinal) || errors.GamePort is not { } port)
        {
            return;
        }
        // Read off the frame thread; it is set once, at the login, and the client is home by now.
        string session = NetworkSys.instance?.mSessionID ?? "";
        var run = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string arg in new[] { peer, "stall", port, session, int.Parse(command[6..], CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture) })
        {
            run.ArgumentList.Add(arg);
        }
        using Process process = Process.Start(run)!;
        string last = "";
        while (process.StandardOutput.ReadLine() is { } line)
        {
            last = line;
        }
        process.WaitForExit();
        Console.Error.WriteLine("hostile peer: " + last);
    }

    /// <summary>The client's error output as it stands, noting the game server's port from the log's line naming it.</summary>
    private sealed partial class PortWatch(TextWriter inner) : TextWriter
    {
        private readonly System.Text.StringBuilder line = new();
        private volatile string? gamePort;

        public string? GamePort => gamePort;

        public override System.Text.Encoding Encoding => inner.Encoding;

        public override void Write(char value)
        {
            lock (line)
            {
                inner.Write(value);
                if (value != '\n')
                {
                    line.Append(value);
                    return;
                }
                if (gamePort is null && PortLine().Match(line.ToString()) is { Success: true } found)
                {
                    gamePort = found.Groups[1].Value;
                }
                line.Clear();
            }
        }

        public override void Flush() => inner.Flush();

        [GeneratedRegex("game server on 127\\.0\\.0\\.1:(\\d+)")]
        private static partial Regex PortLine();
    }
}
