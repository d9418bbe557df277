using Engine;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// Where the log goes: by default into its file beside the data folder, the terminal getting only
/// its warnings and errors; with the setting, all of it on the error output. The file is the
/// owner's alone, keeps no password, never writes through a planted link, and a file that fails
/// leaves the warnings on the terminal.
/// </summary>
public sealed class ClientLogTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string LogPath => folder.Combine(ClientLog.FileName);

    [Fact]
    public void DefaultRun_KeepsTheWholeLogInItsOwnerOnlyFile_TheTerminalGetsItsWarnings_AndTheNextRunKeepsItAside()
    {
        using var run = ClientProcess.Start(folder.Path, null, "--speed", "20", "--script", SampleScripts.Find("account.txt"));
        Assert.True(run.Ended() == 0, run.Output + run.Errors);

        string log = File.ReadAllText(LogPath);
        Assert.Contains("[Info] Local server: login service on 127.0.0.1:", log, StringComparison.Ordinal);
        Assert.Contains("\nsend msg", log, StringComparison.Ordinal);
        Assert.Contains("\nRecvThread finished.\n", log, StringComparison.Ordinal);
        string[] warnings = [.. run.Errors.Split('\n').Where(l => l.Length > 0)];
        Assert.NotEmpty(warnings);
        Assert.All(warnings, line => Assert.True(line.StartsWith("[Warning] ", StringComparison.Ordinal) || line.StartsWith("[Error] ", StringComparison.Ordinal), line));
        Assert.All(warnings, line => Assert.Contains("\n" + line + "\n", log, StringComparison.Ordinal));
        Assert.DoesNotContain("send msg", run.Output + run.Errors, StringComparison.Ordinal);
        // The sample types its passwords; no line of the log holds one.
        Assert.DoesNotContain("secret.", log, StringComparison.Ordinal);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(LogFile.OwnerOnly, File.GetUnixFileMode(LogPath));
        }

        using var next = ClientProcess.Start(folder.Path, null, "--frames", "30");
        Assert.Equal(0, next.Ended());

        Assert.Equal(log, File.ReadAllText(LogPath + LogFile.RolledSuffix));
        Assert.Contains("[Info] Local server:", File.ReadAllText(LogPath), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(ClientLog.ErrorOutput)]
    [InlineData(" STDERR ")]
    public void ErrorOutputSetting_PutsEveryLineThere_AndKeepsNoFile(string setting)
    {
        using var run = ClientProcess.Start(folder.Path, setting, "--frames", "30");
        Assert.Equal(0, run.Ended());

        Assert.Contains("[Info] Local server: login service on 127.0.0.1:", run.Errors, StringComparison.Ordinal);
        Assert.False(File.Exists(LogPath));
    }

    [Fact]
    public void LinkPlantedAtTheLogsName_IsMovedAside_AndWhatItLeadsToIsNeverWritten()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        // Another local process points the log's name at a file of the player's.
        string victim = Path.Combine(Path.GetTempPath(), "morvik-victim-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(victim, "kept");
        File.CreateSymbolicLink(LogPath, victim);
        try
        {
            using var run = ClientProcess.Start(folder.Path, null, "--frames", "30");
            Assert.Equal(0, run.Ended());

            Assert.Equal("kept", File.ReadAllText(victim));
            Assert.Null(new FileInfo(LogPath).LinkTarget);
            Assert.Contains("[Info] Local server:", File.ReadAllText(LogPath), StringComparison.Ordinal);
            Assert.Equal(victim, new FileInfo(LogPath + LogFile.RolledSuffix).LinkTarget);
        }
        finally
        {
            File.Delete(victim);
        }
    }

    [Fact]
    public void FullDisk_DropsTheFilesLinesQuietly_AndTheWarningsStillReachTheTerminal()
    {
        if (!File.Exists("/dev/full"))
        {
            return;
        }
        // The system's always-full device: every write fails as on a disk with no space left.
        using var full = LogFile.Open(LogPath, _ => new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0), out _);
        var terminal = new StringWriter();
        using var log = ClientLog.InFile(full, terminal);

        Write(log);

        Assert.Equal(Expected, Lines(terminal));
    }

    [Fact]
    public void FileThatCannotBeMade_SaysSoOnce_AndTheWarningsStillReachTheTerminal()
    {
        Directory.CreateDirectory(LogPath);
        var terminal = new StringWriter();
        using var log = ClientLog.Open(null, folder.Path, terminal);

        Write(log);

        string[] lines = Lines(terminal);
        Assert.StartsWith("[Warning] the log cannot be kept in " + LogPath + " (", lines[0], StringComparison.Ordinal);
        Assert.Equal(Expected, lines[1..]);
        Assert.Null(log.FilePath);
    }

    [Fact]
    public void LinesOfNoLevel_GoWithTheInformation_OneLineEach()
    {
        var terminal = new StringWriter();
        using (var log = ClientLog.Open(null, folder.Path, terminal))
        {
            log.SocketLines.WriteLine("RecvThread error!!!");
            log.SocketLines.WriteLine("   at One()\n   at Two()");
        }

        Assert.Empty(terminal.ToString());
        Assert.Equal(["RecvThread error!!!", @"   at One()\n   at Two()"], File.ReadAllLines(LogPath));
    }

    private static readonly string[] Expected = ["[Warning] warned", "[Error] failed"];

    private static void Write(ClientLog log)
    {
        log.Write(new LogEntry(LogLevel.Info, "told"));
        log.Write(new LogEntry(LogLevel.Warning, "warned"));
        log.SocketLines.WriteLine("send msg1");
        log.Write(new LogEntry(LogLevel.Error, "failed"));
    }

    private static string[] Lines(StringWriter terminal) => terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => folder.Dispose();
}
