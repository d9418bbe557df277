using Engine;

public sealed partial class IOManager
{
    /// <summary>
    /// The read-only folder of files shipped with the application; the host may point it
    /// elsewhere. By default the "StreamingAssets" folder beside the program.
    /// </summary>
    public string StreamingAssetsPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    public string GetStreamingAssetsPath() => StreamingAssetsPath;

    public bool IsFolderExist(string path) => Directory.Exists(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void DeleteFolder(string path) => Directory.Delete(path, recursive: true);

    public bool IsFileExist(string path) => File.Exists(path);

    public void DeleteFile(string path) => File.Delete(path);

    /// <summary>The whole file; null when it cannot be read (the failure's text is logged).</summary>
    public byte[]? ReadFile(string param)
    {
        try
        {
            return File.ReadAllBytes(param);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Log.Info(e.Message);
            return null;
        }
    }

    /// <summary>
    /// Creates the file's folder when missing and replaces the file with the bytes; false when
    /// that failed (the failure's text is logged).
    /// </summary>
    public bool WriteFile(string paramPath, byte[] paramBytes)
    {
        try
        {
            string? folder = Path.GetDirectoryName(paramPath);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            File.WriteAllBytes(paramPath, paramBytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    /// <summary>
    /// <see cref="WriteFile"/> under the persistent folder. A path that would leave the folder is
    /// refused (logged) and nothing is written.
    /// </summary>
    public bool WriteFileToPersistentDataPath(string paramPath, byte[] paramBytes) =>
        PersistentData.TryResolve(paramPath, out string fullPath) && WriteFile(fullPath, paramBytes);
}
