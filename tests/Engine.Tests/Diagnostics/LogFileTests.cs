/*
 * Opens a LogFile in a temporary folder, writes lines through it and reads the plain files back,
 * in most tests after the log is disposed. Two names matter: the log's own, and the same with
 * RolledSuffix, which takes the run before or a file that reached its bound. Failures are told by
 * values, not exceptions: Open returns null and sets problem, and WriteLine returns false.
 */
using Testing;

namespace Engine.Tests.Diagnostics;

/// <summary>The log's file: owner-only, bounded, one entry a line, never written through a planted link, quiet on a full disk.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string LogPath => folder.Combine("client.log");

    /// <summary>
    /// There is one rolled name, so a later roll replaces what an earlier one left there.
    /// </summary>
    private string Rolled => LogPath + LogFile.RolledSuffix;

    [Fact]
    public void NewFile_IsOwnerOnly_AndTheRunBeforeIsKeptAside()
    {
        File.WriteAllText(LogPath, "the run before\n");

        using (var log = LogFile.Open(LogPath, out string? problem))
        {
            Assert.True(log is not null, problem);
            log.WriteLine("[Info] this run");
        }

        Assert.Equal("[Info] this run\n", File.ReadAllText(LogPath));
        Assert.Equal("the run before\n", File.ReadAllText(Rolled));
        // File.GetUnixFileMode throws on Windows, so the mode is checked elsewhere only.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(LogFile.OwnerOnly, File.GetUnixFileMode(LogPath));
        }
    }

    [Fact]
    public void LineBreaksAndControls_InALine_CannotForgeAnother()
    {
        using (var log = LogFile.Open(LogPath, out _))
        {
            log!.WriteLine("[Info] name = a\n[Error] forged\r\u001b[2J");
        }

        string[] lines = File.ReadAllLines(LogPath);
        // The expected text is a verbatim string: its \n, \r and \x1B are visible characters, not
        // controls, which keeps the file to a single line.
        Assert.Equal(@"[Info] name = a\n[Error] forged\r\x1B[2J", Assert.Single(lines));
    }

    [Fact]
    public void FileAtItsBound_RollsAside_SoTheTwoNeverHoldMoreThanTwiceIt()
    {
        const int Bound = 1000;
        using (var log = LogFile.Open(LogPath, out _, maxBytes: Bound))
        {
            for (int i = 0; i < 500; i++)
            {
                // A line takes 28 bytes with its newline, so 35 fit in 1000 and 500 make 14,000:
                // the file rolls many times, yet two files remain.
                log!.WriteLine("[Info] line " + i.ToString("D4", System.Globalization.CultureInfo.InvariantCulture) + " of the run");
            }
        }

        Assert.InRange(new FileInfo(LogPath).Length, 1, Bound);
        Assert.InRange(new FileInfo(Rolled).Length, 1, Bound);
        Assert.Equal("[Info] line 0499 of the run", File.ReadAllLines(LogPath)[^1]);
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
    }

    [Theory]
    [InlineData("client.log")]
    [InlineData("client.log.1")]
    public void LinkPlantedAtItsNames_IsMovedOrReplaced_NeverWrittenThrough(string planted)
    {
        // Creating a symbolic link on Windows can need a special right, so there the test passes
        // without checking anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        string victim = folder.Combine("victim.txt");
        File.WriteAllText(victim, "kept");
        File.WriteAllText(LogPath, "the run before\n");
        // Frees the name for the link. File.Delete does nothing when the file is missing, as in
        // the client.log.1 case.
        File.Delete(folder.Combine(planted));
        File.CreateSymbolicLink(folder.Combine(planted), victim);

        using (var log = LogFile.Open(LogPath, out string? problem, maxBytes: 100))
        {
            Assert.True(log is not null, problem);
            // Past the bound: the roll renames over the names again.
            for (int i = 0; i < 10; i++)
            {
                // A line takes 36 bytes with its newline: two make 72, and a third would pass 100
                // and forces a roll.
                log.WriteLine("[Info] a line of this run, number " + i);
            }
        }

        Assert.Equal("kept", File.ReadAllText(victim));
        Assert.Null(new FileInfo(LogPath).LinkTarget);
        Assert.StartsWith("[Info] a line of this run", File.ReadAllText(LogPath), StringComparison.Ordinal);
    }

    [Fact]
    public void FolderAtItsName_GivesNoLog_AndSaysWhy()
    {
        Directory.CreateDirectory(LogPath);

        Assert.Null(LogFile.Open(LogPath, out string? problem));

        Assert.Contains("is a folder", problem, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData('A')]
    [InlineData('\u001b')]
    [InlineData('\n')]
    public void HugeLine_IsCut_SoTheFileKeepsItsBound(char unit)
    {
        const int Bound = 64 * 1024;
        using (var log = LogFile.Open(LogPath, out _, maxBytes: Bound))
        {
            Assert.True(log!.WriteLine("[Info] " + new string(unit, 60 * 1024 * 1024)));
            log.WriteLine("[Info] after it");
        }

        string[] lines = File.ReadAllLines(LogPath);
        Assert.Equal(2, lines.Length);
        // The mark's length varies with its number, so the cut line may end a little short of the
        // bound.
        Assert.InRange(lines[0].Length, LogFile.MaxLineLength - 64, LogFile.MaxLineLength);
        Assert.EndsWith(" more characters left out]", lines[0], StringComparison.Ordinal);
        Assert.Equal("[Info] after it", lines[1]);
        Assert.InRange(new FileInfo(LogPath).Length, 1, Bound);
        // The cut line and the one after it fit in the bound together, so nothing rolls.
        Assert.False(File.Exists(Rolled));
    }

    [Fact]
    public void FullDisk_DropsTheLinesQuietly()
    {
        // The system's always-full device: every write fails as on a disk with no space left.
        if (!File.Exists("/dev/full"))
        {
            return;
        }
        // The second argument takes over opening the file, so the writes go to the full device. A
        // buffer size of 0 makes a failure show at the write itself and not at a later flush.
        using var log = LogFile.Open(LogPath, _ => new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0), out string? problem, maxBytes: 100);
        Assert.True(log is not null, problem);

        for (int i = 0; i < 50; i++)
        {
            Assert.False(log.WriteLine("[Warning] the disk is full, line " + i));
            Assert.NotNull(log.Problem);
        }
        // The using disposes the log again at the end of the test, so Dispose must bear a second
        // call. A write after it returns false and does not throw.
        log.Dispose();
        Assert.False(log.WriteLine("[Info] after the end"));
    }

    public void Dispose() => folder.Dispose();
}
