using System.Diagnostics;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>One client per data folder: a second one on the same folder stops at once with its own exit code.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Fact]
    public void SecondClientOnTheSameFolder_ExitsWithItsLine_AndTheFolderIsFreeOnceTheFirstEnds()
    {
        using var first = StartClient();
        var firstLog = new System.Collections.Concurrent.ConcurrentQueue<string>();
        first.ErrorDataReceived += (_, line) => firstLog.Enqueue(line.Data ?? "");
        first.BeginErrorReadLine();
        // The lock is taken before anything runs, so once its local server is up the first client holds it.
        RealTime.WaitUntil(() => firstLog.Any(l => l.Contains("Local server:", StringComparison.Ordinal)), "the first client's local server", bound: TimeSpan.FromSeconds(60));
        string dataFolder = Path.Combine(folder.Path, "data");

        using var second = StartClient();
        string errors = second.StandardError.ReadToEnd();
        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(60)), "the second client ended");

        Assert.Equal(DataFolderLock.ExitCode, second.ExitCode);
        Assert.Contains("another client is running on the data folder", errors, StringComparison.Ordinal);
        Assert.False(first.HasExited, "the first client runs on");

        first.StandardInput.Close();
        Assert.True(first.WaitForExit(TimeSpan.FromSeconds(60)), "the first client ended with its input");
        using var after = DataFolderLock.TryTake(dataFolder, out string? problem);
        Assert.True(after is not null, problem);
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

    // The built client program, as a process of its own on the test's data folder.
    private Process StartClient()
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(DataFolderLock).Assembly.Location);
        start.Environment[StartupSettings.DataFolderVariable] = folder.Path;
        start.Environment.Remove("MORVIK_LOGIN_HOST");
        var process = Process.Start(start)!;
        // Read what it prints as it goes, so a full pipe never holds it up.
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        return process;
    }

    public void Dispose()
    {
        folder.Dispose();
    }
}
