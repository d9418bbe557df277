/*
 * Tests the client's log at two levels. Some tests start the built client through ClientProcess on
 * a temporary data folder, wait for it to end, then read its log file and its captured output. The
 * others drive ClientLog inside the test, with a StringWriter in the terminal's place, which lets
 * them force failures and huge lines. The Write helper sends one fixed set of lines, and Expected
 * holds the part of it that must reach the terminal when the file can't take it.
 */
using Engine;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// Where the log goes: by default into its file beside the data folder, the terminal getting none
/// of it, only what the program itself must tell; with the setting, all of it on the error output.
/// The file is the owner's alone, keeps no password, never writes through a planted link, and a
/// file that fails says so and leaves the warnings on the terminal.
/// </summary>
public sealed class ClientLogTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's log
    /// file.
    /// </summary>
    private readonly TempFolder folder = new();

    private string LogPath => folder.Combine(ClientLog.FileName);

    [Fact]
    public void DefaultRun_KeepsTheWholeLogInItsOwnerOnlyFile_AndTheNextRunKeepsItAside()
    {
        // The null setting makes ClientProcess remove the log variable from the child's
        // environment, so a value set on the developer's machine can't change the default under
        // test.
        using var run = ClientProcess.Start(folder.Path, null, "--speed", "20", "--script", SampleScripts.Find("account.txt"));
        // Ended comes before any reading: it waits for the exit and then for the last output
        // lines. A failure shows what the client printed.
        Assert.True(run.Ended() == 0, run.Output + run.Errors);

        // Read before the second run starts, because that run moves this file aside and the text
        // is compared with the moved one below.
        string log = File.ReadAllText(LogPath);
        Assert.Contains("[Info] Local server: login service on 127.0.0.1:", log, StringComparison.Ordinal);
        Assert.Contains("\nsend msg", log, StringComparison.Ordinal);
        Assert.Contains("\nRecvThread finished.\n", log, StringComparison.Ordinal);
        Assert.Empty(run.Errors);
        Assert.DoesNotContain("send msg", run.Output, StringComparison.Ordinal);
        // The sample types its passwords; no line of the log holds one.
        Assert.DoesNotContain("secret.", log, StringComparison.Ordinal);
        // Unix file modes can't be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(LogFile.OwnerOnly, File.GetUnixFileMode(LogPath));
        }

        using var next = ClientProcess.Start(folder.Path, null, "--frames", "30");
        Assert.Equal(0, next.Ended());

        Assert.Equal(log, File.ReadAllText(LogPath + LogFile.RolledSuffix));
        Assert.Contains("[Info] Local server:", File.ReadAllText(LogPath), StringComparison.Ordinal);
    }

    // The game's own warnings and errors, in their words, go to the file alone: the terminal carries only the game.
    [Theory]
    [InlineData("login.txt", "[Error] clientType = 1 resversion = 0")]
    [InlineData("battle.txt", "[Warning] prepareExtraEquipmentInfo")]
    public void Sample_LeavesTheErrorOutputEmpty_ItsWarningsAndErrorsInTheFile(string sample, string logged)
    {
        using var run = ClientProcess.Start(folder.Path, null, "--speed", "50", "--script", SampleScripts.Find(sample));
        Assert.True(run.Ended() == 0, run.Output + run.Errors);

        Assert.Empty(run.Errors);
        string[] lines = File.ReadAllLines(LogPath);
        // This matches a whole line of the file, not a part of one, so the logged text must be
        // complete.
        Assert.Contains(logged, lines);
        Assert.Contains(lines, line => line.StartsWith("[Warning] ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The second case shows that surrounding spaces and capitals in the setting make no
    /// difference.
    /// </summary>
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
            // A null LinkTarget means the log's name now belongs to an ordinary file, not to the
            // link.
            Assert.Null(new FileInfo(LogPath).LinkTarget);
            Assert.Contains("[Info] Local server:", File.ReadAllText(LogPath), StringComparison.Ordinal);
            // The link itself was renamed and still points to the same target; its content was not
            // copied.
            Assert.Equal(victim, new FileInfo(LogPath + LogFile.RolledSuffix).LinkTarget);
        }
        finally
        {
            // The target lies outside the test's folder, so disposing the folder would not remove
            // it.
            File.Delete(victim);
        }
    }

    [Fact]
    public void FullDisk_DropsTheFilesLines_SaysSoOnce_AndTheWarningsReachTheTerminalWhileItFails()
    {
        // Where the system has no such device the test ends here without checking anything.
        if (!File.Exists("/dev/full"))
        {
            return;
        }
        // The system's always-full device: every write fails as on a disk with no space left.
        using var full = LogFile.Open(LogPath, _ => new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0), out _);
        var terminal = new StringWriter();
        using var log = ClientLog.InFile(full, terminal);

        // Written twice to show that the failure notice is not repeated while the warnings keep
        // coming.
        Write(log);
        Write(log);

        string[] lines = Lines(terminal);
        Assert.StartsWith("[Warning] the log cannot be written to " + LogPath + " (", lines[0], StringComparison.Ordinal);
        // After the single notice come warned, failed, warned, failed. The information and socket
        // lines must not appear.
        Assert.Equal([.. Expected, .. Expected], lines[1..]);
    }

    [Fact]
    public void FailedFrames_AreSaidOnTheTerminal_TheFirstAndThenAtEveryTenfoldCount()
    {
        var terminal = new StringWriter();
        using var log = ClientLog.Open(null, folder.Path, terminal);

        // Of 100 failures in a row only numbers 1, 10 and 100 are told, which gives the three
        // lines counted below.
        for (int frame = 1; frame <= 100; frame++)
        {
            log.FrameFailed(frame, new InvalidOperationException("broken\n[Info] forged"));
        }

        string[] lines = Lines(terminal);
        Assert.Equal(3, lines.Length);
        // The line break in the exception's message is written as a backslash and an n, so its
        // second half can't pass for a log line of its own. The first failure carries no running
        // count.
        Assert.Equal("[Error] frame 1 failed: InvalidOperationException: broken\\n[Info] forged; the whole error is in " + LogPath, lines[0]);
        Assert.StartsWith("[Error] frame 10 failed (10 frames failed so far): ", lines[1], StringComparison.Ordinal);
        Assert.StartsWith("[Error] frame 100 failed (100 frames failed so far): ", lines[2], StringComparison.Ordinal);
    }

    [Fact]
    public void FailedFrame_IsNotSaidTwice_WhenEveryLineIsOnTheErrorOutput()
    {
        var terminal = new StringWriter();
        using var log = ClientLog.Open(ClientLog.ErrorOutput, folder.Path, terminal);

        log.FrameFailed(1, new InvalidOperationException("broken"));

        // With this setting the terminal writer already receives the log's lines, so a separate
        // notice would repeat the error. FrameFailed itself adds nothing here.
        Assert.Empty(terminal.ToString());
    }

    [Fact]
    public void FileThatCannotBeMade_SaysSoOnce_AndTheWarningsStillReachTheTerminal()
    {
        // A folder that already has the log's name keeps the file from being created.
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
        // The block disposes the log before the file is read back below.
        using (var log = ClientLog.Open(null, folder.Path, terminal))
        {
            log.SocketLines.WriteLine("RecvThread error!!!");
            log.SocketLines.WriteLine("   at One()\n   at Two()");
        }

        Assert.Empty(terminal.ToString());
        // The two-line text stays one line: the verbatim string expects a literal backslash and n
        // where the break was.
        Assert.Equal(["RecvThread error!!!", @"   at One()\n   at Two()"], File.ReadAllLines(LogPath));
    }

    [Fact]
    public void EngineLinesAndSocketLines_HowLongEver_KeepTheirBound_InTheFileAndOnTheTerminal()
    {
        var terminal = new StringWriter();
        // 8 * 1024 * 1024 is 8,388,608 control characters in a single line.
        string huge = new('\u001b', 8 * 1024 * 1024);
        using (var log = ClientLog.Open(null, folder.Path, terminal))
        {
            log.Write(new LogEntry(LogLevel.Info, huge));
            // A socket thread's line written a piece at a time and never ended until the last.
            for (int i = 0; i < 64; i++)
            {
                // 64 pieces of 131,072 characters add up to the same 8,388,608, so the bound must
                // hold across calls and not just within one.
                log.SocketLines.Write(huge.AsSpan(0, 128 * 1024));
            }
            log.SocketLines.WriteLine();
        }
        // The first log sent its lines to the file alone, so what the shared terminal writer holds
        // at the end comes from this error line.
        using (var everything = ClientLog.Open(ClientLog.ErrorOutput, folder.Path, terminal))
        {
            everything.Write(new LogEntry(LogLevel.Error, huge));
        }

        string[] lines = File.ReadAllLines(LogPath);
        // One line for the engine's entry and one for the socket's 64 pieces, in the order
        // written.
        Assert.Equal(2, lines.Length);
        Assert.All(lines, line => Assert.True(line.Length <= LogFile.MaxLineLength, line.Length + " characters"));
        Assert.EndsWith(" more characters left out]", lines[1], StringComparison.Ordinal);
        Assert.True(terminal.ToString().Length <= LogFile.MaxLineLength, terminal.ToString().Length + " characters on the terminal");
    }

    /// <summary>
    /// What Write leaves on the terminal when the file fails: the warning and the error, in that
    /// order. Change the two together.
    /// </summary>
    private static readonly string[] Expected = ["[Warning] warned", "[Error] failed"];

    private static void Write(ClientLog log)
    {
        log.Write(new LogEntry(LogLevel.Info, "told"));
        log.Write(new LogEntry(LogLevel.Warning, "warned"));
        log.SocketLines.WriteLine("send msg1");
        log.Write(new LogEntry(LogLevel.Error, "failed"));
    }

    /// <summary>
    /// Dropping empty entries removes the one after the last line break, so the tests can count
    /// lines and compare slices exactly.
    /// </summary>
    private static string[] Lines(StringWriter terminal) => terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => folder.Dispose();
}
