namespace HeadlessClient;

/// <summary>
/// One client per data folder: two clients writing the same preferences and downloads, or two
/// local servers keeping the same player, would each overwrite what the other saved. The lock is
/// a file held open without sharing for the whole run, in the folder the setting names, beside
/// <c>data/</c> rather than in it: the update screen's cache button deletes <c>data/</c> whole,
/// and a lock file deleted with it would let a second client in while this one runs. The system
/// lets the lock go when the process ends, however it ends, so a crash never leaves the folder locked. A folder that cannot be written (a disk remounted
/// read-only) cannot be overwritten either: the run goes on there, its writes failing as any
/// failed write does, and only another client holding the folder stops it.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name, beside the data folder's <c>data/</c>.</summary>
    public const string FileName = Engine.PersistentData.LockFileName;

    /// <summary>Exit code of a run stopped because another client holds the data folder.</summary>
    public const int ExitCode = 4;

    // What the runtime reports for a file another holder keeps unshared: Windows' sharing
    // violation, on Unix the lock's "would block" (EWOULDBLOCK: 11 on Linux, 35 on macOS).
    private static bool HeldByAnother(IOException e) => e.HResult is unchecked((int)0x80070020) or 11 or 35;

    private readonly FileStream? held;

    private DataFolderLock(FileStream? held, string? warning)
    {
        this.held = held;
        Warning = warning;
    }

    /// <summary>Why the folder is not locked for writing, when it is not: a line for the log; null when it is.</summary>
    public string? Warning { get; }

    /// <summary>
    /// Takes the lock of <paramref name="dataFolder"/>; null with the reason only when another
    /// client holds it. A lock file that cannot be opened for writing is locked read-only (the
    /// lock needs no write access), so a client on a writable view of the folder still keeps
    /// this one out; where there is none to open, the folder is left unlocked with a warning.
    /// </summary>
    public static DataFolderLock? TryTake(string dataFolder, out string? problem) =>
        TryTake(dataFolder, path => new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), out problem);

    /// <summary>The take with the opening for writing given, so a read-only disk can be stood in for.</summary>
    internal static DataFolderLock? TryTake(string dataFolder, Func<string, FileStream> openForWriting, out string? problem)
    {
        string path = Path.Combine(dataFolder, FileName);
        problem = null;
        string why;
        try
        {
            // No sharing: on Unix the runtime takes an exclusive advisory lock on the file as it opens it.
            return new DataFolderLock(openForWriting(path), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (e is IOException io && HeldByAnother(io))
            {
                problem = HeldText(dataFolder);
                return null;
            }
            why = e.Message;
        }
        try
        {
            var readOnly = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return new DataFolderLock(readOnly, "the data folder " + dataFolder + " cannot be written (" + why + "): locked read-only, nothing will be saved");
        }
        catch (IOException e) when (HeldByAnother(e))
        {
            problem = HeldText(dataFolder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null, "the data folder " + dataFolder + " cannot be locked (" + why + "): playing on unlocked, nothing will be saved");
        }
    }

    /// <summary>
    /// The start's take: the lock, with its warning written as a log line when it has one; or
    /// null after the line saying another client holds the folder, and the run stops with <see cref="ExitCode"/>.
    /// </summary>
    public static DataFolderLock? TakeAtStart(string dataFolder, TextWriter errors)
    {
        var taken = TryTake(dataFolder, out string? held);
        if (taken is null)
        {
            errors.WriteLine("cannot start: " + held);
        }
        else if (taken.Warning is { } warning)
        {
            errors.WriteLine("[Warning] " + warning);
        }
        return taken;
    }

    private static string HeldText(string dataFolder) => "another client is running on the data folder " + dataFolder;

    public void Dispose() => held?.Dispose();
}
