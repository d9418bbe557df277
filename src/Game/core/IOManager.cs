using Engine;

/// <summary>
/// File access of the app shell below the persistent data folder (the engine's
/// <see cref="PersistentData.Root"/>). Made on first use.
/// </summary>
public sealed partial class IOManager
{
    private static IOManager? instance;

    public static IOManager Instance => instance ??= new IOManager();

    /// <summary>
    /// All bytes of persistent folder + "/" + <paramref name="param"/>; null when the file cannot
    /// be read (the failure's text goes to the info log). A path that would leave the folder
    /// (rooted, a drive letter, "..") is refused and logged as an error.
    /// </summary>
    public byte[]? ReadFileFromPersistentDataPath(string param)
    {
        if (!PersistentPath.IsSafeRelative(param))
        {
            Log.Error("ReadFileFromPersistentDataPath refused a path outside the persistent folder: " + param);
            return null;
        }
        if (!PersistentData.TryResolve(param, out string fullPath))
        {
            return null;
        }
        try
        {
            return File.ReadAllBytes(fullPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Log.Info(e.Message);
            return null;
        }
    }

    internal static void ResetInstance() => instance = null;
}
