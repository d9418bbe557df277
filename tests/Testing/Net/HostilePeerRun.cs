using System.Diagnostics;
using System.Globalization;
using System.Text;
using Xunit;

namespace Testing;

/// <summary>
/// The hostile peer program (tests/HostilePeer) in a process of its own, its output gathered as it
/// comes; stopped (bounded) on Dispose. The test project copies the program beside itself.
/// </summary>
public sealed class HostilePeerRun : IDisposable
{
    private readonly StringBuilder output = new();

    private HostilePeerRun(Process process) => Process = process;

    public Process Process { get; }

    public string Output
    {
        get
        {
            lock (output)
            {
                return output.ToString();
            }
        }
    }

    /// <summary>Starts the program with <paramref name="args"/> and waits until it says it is running.</summary>
    public static HostilePeerRun Start(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "morvik-hostile-peer.dll"));
        args.ToList().ForEach(start.ArgumentList.Add);
        var peer = new HostilePeerRun(Process.Start(start)!);
        peer.Process.OutputDataReceived += (_, e) =>
        {
            lock (peer.output)
            {
                peer.output.AppendLine(e.Data);
            }
        };
        peer.Process.BeginOutputReadLine();
        Assert.True(SpinWait.SpinUntil(() => peer.Output.Contains("running", StringComparison.Ordinal) || peer.Process.HasExited, TimeSpan.FromSeconds(30)), peer.Output);
        return peer;
    }

    /// <summary>
    /// 8 threads holding connections open on the port for at most 60 s, started and running for
    /// 3 s: enough of them to fill the kernel's listen queue (its cap, somaxconn, and 1,000 more).
    /// </summary>
    public static HostilePeerRun Hold(int port)
    {
        const string cap = "/proc/sys/net/core/somaxconn";
        int queue = File.Exists(cap) && int.TryParse(File.ReadAllText(cap).Trim(), CultureInfo.InvariantCulture, out int n) ? n : 4096;
        string held = Math.Min(queue + 1000, 50_000).ToString(CultureInfo.InvariantCulture);
        HostilePeerRun peer = Start("hold", port.ToString(CultureInfo.InvariantCulture), "60", "8", held);
        Assert.True(SpinWait.SpinUntil(() => peer.Output.Contains("after 3 s", StringComparison.Ordinal) || peer.Process.HasExited, TimeSpan.FromSeconds(30)), peer.Output);
        Assert.False(peer.Process.HasExited, peer.Output);
        return peer;
    }

    /// <summary>The connections the hold made, as it last reported them.</summary>
    public long Connected()
    {
        string? line = Output.Split('\n').LastOrDefault(l => l.Contains("connected ", StringComparison.Ordinal));
        return line == null ? 0 : long.Parse(line[(line.IndexOf("connected ", StringComparison.Ordinal) + 10)..line.IndexOf(',', StringComparison.Ordinal)], CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        if (!Process.HasExited)
        {
            Process.Kill();
        }
        Process.WaitForExit(10_000);
        Process.Dispose();
    }
}
