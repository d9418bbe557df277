using Testing;

namespace HeadlessClient.Tests;

/// <summary>One client per data folder: a second one on the same folder stops at once with its own exit code, whatever the first cleared.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Fact]
    public void SecondClientOnTheSameFolder_ExitsWithItsLine_LeavesTheFirstsLog_AndTheFolderIsFreeOnceTheFirstEnds()
    {
        using var first = ClientProcess.Start(folder.Path);
        WaitForLocalServer();
        string logBefore = ReadLog();

        using var second = ClientProcess.Start(folder.Path);
        Assert.Equal(DataFolderLock.ExitCode, second.Ended());

        Assert.Contains("cannot start: another client is running on the data folder " + folder.Path, second.Errors, StringComparison.Ordinal);
        Assert.False(first.HasExited, "the first client runs on");
        // Refused before it opened the log: the first's file is neither rolled aside nor written.
        Assert.False(File.Exists(LogPath + Engine.LogFile.RolledSuffix));
        Assert.StartsWith(logBefore, ReadLog(), StringComparison.Ordinal);
        Assert.Equal(0, first.EndInput());
        using var after = DataFolderLock.TryTake(folder.Path, out string? problem);
        Assert.True(after is not null, problem);
    }

    [Fact]
    public void CacheButton_EmptiesTheDataFolder_ButTheLockAndTheLogStay_SoASecondClientIsStillRefused()
    {
        string cached = folder.Combine("data", "old", "res.bin");
        Directory.CreateDirectory(Path.GetDirectoryName(cached)!);
        File.WriteAllText(cached, "old");
        using var first = ClientProcess.Start(folder.Path);
        // Before the download question covers it.
        first.Command("tap UIRoot/UIStart/ClearCacheBtn");
        // The button logs its line, then deletes.
        RealTime.WaitUntil(() => !File.Exists(cached), () => "the data folder emptied by the cache button: " + first.Output, bound: TimeSpan.FromSeconds(60));

        using var second = ClientProcess.Start(folder.Path);
        Assert.Equal(DataFolderLock.ExitCode, second.Ended());

        Assert.Contains("another client is running on the data folder", second.Errors, StringComparison.Ordinal);
        Assert.Equal(0, first.EndInput());
        // The log went on in the same file after the tap.
        Assert.Contains("[Info] RF fullName = " + Path.Combine(folder.Path, "data"), ReadLog(), StringComparison.Ordinal);
    }

    private string LogPath => Path.Combine(folder.Path, ClientLog.FileName);

    // The lock is taken before anything runs, so once its local server is up the client holds it.
    private void WaitForLocalServer() =>
        RealTime.WaitUntil(() => File.Exists(LogPath) && ReadLog().Contains("[Info] Local server:", StringComparison.Ordinal), "the first client's local server", bound: TimeSpan.FromSeconds(60));

    // Read beside the client still writing it.
    private string ReadLog()
    {
        using var stream = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    [Fact]
    public void Lock_IsHeldAgainstASecondTakeUntilDisposed()
    {
        using (var held = DataFolderLock.TryTake(folder.Path, out _))
        {
            Assert.NotNull(held);
            Assert.Null(DataFolderLock.TryTake(folder.Path, out string? problem));
            Assert.Contains("another client", problem, StringComparison.Ordinal);
        }
        using var again = DataFolderLock.TryTake(folder.Path, out _);
        Assert.NotNull(again);
    }

    // A disk remounted read-only refuses the opening for writing; the runtime's error for it (EROFS).
    private static FileStream ReadOnlyDisk(string path) => throw new IOException("Read-only file system : '" + path + "'", 30);

    [Theory]
    [InlineData(true, "locked read-only")]
    [InlineData(false, "playing on unlocked")]
    public void ReadOnlyDisk_PlaysOn_WithAWarning_WhetherOrNotTheLockFileIsThere(bool lockFileThere, string warning)
    {
        if (lockFileThere)
        {
            File.WriteAllBytes(Path.Combine(folder.Path, DataFolderLock.FileName), []);
        }

        using var taken = DataFolderLock.TryTake(folder.Path, ReadOnlyDisk, out string? problem);

        Assert.True(taken is not null, problem);
        Assert.Null(problem);
        Assert.Contains(warning, taken.Warning, StringComparison.Ordinal);
        Assert.Contains("Read-only file system", taken.Warning, StringComparison.Ordinal);
        // A lock file there is held all the same: a client that can write the folder stays out.
        using var second = DataFolderLock.TryTake(folder.Path, out _);
        Assert.Equal(lockFileThere, second is null);
    }

    [Fact]
    public void ReadOnlyDisk_WithAnotherClientHoldingTheFolder_StopsWithTheHeldLine()
    {
        using var first = DataFolderLock.TryTake(folder.Path, out _);
        Assert.NotNull(first);

        Assert.Null(DataFolderLock.TryTake(folder.Path, ReadOnlyDisk, out string? problem));

        Assert.StartsWith("another client is running on the data folder", problem, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        folder.Dispose();
    }
}
