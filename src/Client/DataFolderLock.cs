namespace HeadlessClient;

/// <summary>
/// One client per data folder: two clients writing the same preferences and downloads would
/// each overwrite what the other saved. The lock is a file in the data folder held open without
/// sharing for the whole run; the system lets it go when the process ends, however it ends, so
/// a crash never leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name in the data folder; an update may never write it.</summary>
    public const string FileName = Engine.PersistentData.LockFileName;

    /// <summary>Exit code of a run stopped because another client holds the data folder.</summary>
    public const int ExitCode = 4;

    // What the runtime reports for a file another holder keeps unshared: Windows' sharing
    // violation, on Unix the lock's "would block" (EWOULDBLOCK: 11 on Linux, 35 on macOS).
    private static bool HeldByAnother(IOException e) => e.HResult is unchecked((int)0x80070020) or 11 or 35;

    private readonly FileStream held;

    private DataFolderLock(FileStream held) => this.held = held;

    /// <summary>
    /// Takes the lock of <paramref name="dataFolder"/>; null with the reason when another client
    /// holds it or the lock file cannot be made.
    /// </summary>
    public static DataFolderLock? TryTake(string dataFolder, out string? problem)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            // No sharing: on Unix the runtime takes an exclusive advisory lock on the file as it opens it.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            problem = null;
            return new DataFolderLock(stream);
        }
        catch (IOException e) when (HeldByAnother(e))
        {
            problem = "another client is running on the data folder " + dataFolder;
            return null;
        }
        catch (IOException e)
        {
            problem = "the data folder " + dataFolder + " cannot be locked: " + e.Message;
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            problem = "the data folder " + dataFolder + " cannot be locked: " + e.Message;
            return null;
        }
    }

    public void Dispose() => held.Dispose();
}
