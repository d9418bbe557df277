namespace HeadlessClient;

/// <summary>
/// The program's start before anything runs: the settings checked, the folder locked, then the
/// log opened in it, so a client refused the folder never touches the log of the one holding it.
/// Disposing closes the log, then lets the folder go.
/// </summary>
public sealed class ClientStart : IDisposable
{
    private readonly DataFolderLock folderLock;

    private ClientStart(DataFolderLock folderLock, ClientLog log)
    {
        this.folderLock = folderLock;
        Log = log;
    }

    /// <summary>Where the run's log goes, as <see cref="ClientLog.Variable"/> chose.</summary>
    public ClientLog Log { get; }

    /// <summary>
    /// The started run; or null with the exit code after its lines on <paramref name="errors"/>:
    /// <see cref="StartupSettings.ExitCode"/> for a bad setting, <see cref="DataFolderLock.ExitCode"/>
    /// when another client holds the folder.
    /// </summary>
    public static ClientStart? Begin(Func<string, string?> variable, TextWriter errors, out int exitCode)
    {
        exitCode = 0;
        var problems = StartupSettings.CheckAndUse(variable);
        if (problems.Count > 0)
        {
            foreach (string problem in problems)
            {
                errors.WriteLine("bad setting: " + problem);
            }
            exitCode = StartupSettings.ExitCode;
            return null;
        }
        string folder = StartupSettings.DeviceFolder!;
        var folderLock = DataFolderLock.TakeAtStart(folder, errors);
        if (folderLock is null)
        {
            exitCode = DataFolderLock.ExitCode;
            return null;
        }
        return new ClientStart(folderLock, ClientLog.Open(variable(ClientLog.Variable), folder, errors));
    }

    public void Dispose()
    {
        Log.Dispose();
        folderLock.Dispose();
    }
}
