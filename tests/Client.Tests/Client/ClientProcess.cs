using System.Collections.Concurrent;
using System.Diagnostics;

namespace HeadlessClient.Tests;

/// <summary>The built client program as a process of its own on a test's data folder, what it prints read as it goes.</summary>
internal sealed class ClientProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    private ClientProcess(Process process)
    {
        this.process = process;
        // Read as it goes, so a full pipe never holds it up.
        process.OutputDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Starts the client on <paramref name="dataFolder"/> with <paramref name="args"/>; <paramref name="log"/> is the log setting (unset when null).</summary>
    public static ClientProcess Start(string dataFolder, string? log = null, params string[] args) => Start(dataFolder, log, null, args);

    /// <summary>Starts the client on <paramref name="dataFolder"/> against the login service on <paramref name="loginHost"/>, its log as the program keeps it by default.</summary>
    public static ClientProcess StartAgainst(string loginHost, string dataFolder, params string[] args) => Start(dataFolder, null, loginHost, args);

    private static ClientProcess Start(string dataFolder, string? log, string? loginHost, string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(DataFolderLock).Assembly.Location);
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment[StartupSettings.DataFolderVariable] = dataFolder;
        start.Environment.Remove("MORVIK_LOGIN_HOST");
        if (loginHost is not null)
        {
            start.Environment["MORVIK_LOGIN_HOST"] = loginHost;
        }
        start.Environment.Remove(Peers.LocalPlayerSetting.Variable);
        if (log is null)
        {
            start.Environment.Remove(ClientLog.Variable);
        }
        else
        {
            start.Environment[ClientLog.Variable] = log;
        }
        return new ClientProcess(Process.Start(start)!);
    }

    public string Output => string.Join("\n", output);

    public string Errors => string.Join("\n", errors);

    public bool HasExited => process.HasExited;

    /// <summary>The most memory the running client has held so far (its peak resident size); null where the system does not say.</summary>
    public long? PeakMemoryBytes()
    {
        string status = "/proc/" + process.Id + "/status";
        if (!File.Exists(status))
        {
            return null;
        }
        string? peak = File.ReadLines(status).FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        return peak is null ? null : long.Parse(peak["VmHWM:".Length..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture) * 1024;
    }

    public int ExitCode => process.ExitCode;

    /// <summary>Sends one command line on the client's input.</summary>
    public void Command(string line)
    {
        process.StandardInput.WriteLine(line);
        process.StandardInput.Flush();
    }

    /// <summary>Ends the client's input, and so its run, and waits for it to end.</summary>
    public int EndInput()
    {
        process.StandardInput.Close();
        return Ended();
    }

    /// <summary>Waits for the run to end (the bound only against a hung run) and gives its exit code.</summary>
    public int Ended()
    {
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(2)), "the client ended");
        // The last lines read once the process is gone.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
        }
        process.Dispose();
    }
}
