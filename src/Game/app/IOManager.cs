using Engine;

/// <summary>
/// File access of the app shell below the persistent data folder. Made on first use.
/// </summary>
public sealed class IOManager
{
    private static IOManager? instance;

    public static IOManager Instance => instance ??= new IOManager();

    /// <summary>The writable folder of the app; the app shell sets it at start-up.</summary>
    public string persistentDataPath = Path.Combine(AppContext.BaseDirectory, "PersistentData");

    /// <summary>
    /// All bytes of persistent folder + "/" + <paramref name="param"/>; null when the file cannot
    /// be read (the failure's text goes to the info log) or when the path would leave the folder.
    /// </summary>
    public byte[]? ReadFileFromPersistentDataPath(string param)
    {
        if (!PersistentPath.IsSafeRelative(param))
        {
            Log.Error("ReadFileFromPersistentDataPath refused a path outside the persistent folder: " + param);
            return null;
        }
        try
        {
            return File.ReadAllBytes(persistentDataPath + "/" + param);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Log.Info(e.Message);
            return null;
        }
    }

    internal static void ResetInstance() => instance = null;
}
