using System.Text;

namespace Engine;

/// <summary>
/// The application's writable data folder. The host (or a test) sets <see cref="Root"/>;
/// game code names files by paths relative to it, which are checked so that no path can
/// reach outside the folder. Failures are logged and reported as false or null, never thrown,
/// except by <see cref="Write"/>, whose callers report the reason themselves.
/// </summary>
public static class PersistentData
{
    private static string? root;

    /// <summary>
    /// The name of the file a running client holds locked, so two never share a folder. It is
    /// kept beside this folder; folders of earlier runs may still hold one, which an update never writes.
    /// </summary>
    public const string LockFileName = "client.lock";

    /// <summary>Full path of the folder; null until the host sets it.</summary>
    public static string? Root
    {
        get => root;
        set => root = string.IsNullOrEmpty(value) ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(value));
    }

    /// <summary>
    /// Resolves a relative path ("/" or "\" separated) to a full path inside <see cref="Root"/>.
    /// Refuses rooted paths, drive letters, ".." segments and paths that leave the folder.
    /// </summary>
    public static bool TryResolve(string relativePath, out string fullPath)
    {
        fullPath = "";
        var folder = root;
        if (folder == null)
        {
            Log.Error("PersistentData: no data folder set, cannot use " + relativePath);
            return false;
        }
        if (!IsSafeRelativePath(relativePath))
        {
            Log.Error("PersistentData: refused path outside the data folder: " + relativePath);
            return false;
        }
        var candidate = Path.GetFullPath(Path.Combine(folder, relativePath.Replace('\\', '/')));
        if (!candidate.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Log.Error("PersistentData: refused path outside the data folder: " + relativePath);
            return false;
        }
        fullPath = candidate;
        return true;
    }

    public static bool Exists(string relativePath) => TryResolve(relativePath, out var path) && File.Exists(path);

    /// <summary>The largest file <see cref="ReadBytes"/> reads unless told otherwise.</summary>
    public const long DefaultMaxReadBytes = 16 * 1024 * 1024;

    /// <summary>
    /// The whole file, or null (logged) when it is missing, unreadable, larger than
    /// <paramref name="maxBytes"/> or a folder; a FIFO or a device reads as empty, unopened.
    /// </summary>
    public static byte[]? ReadBytes(string relativePath, long maxBytes = DefaultMaxReadBytes)
    {
        if (!TryResolve(relativePath, out var path))
        {
            return null;
        }
        try
        {
            return RegularFile.ReadAll(path, maxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning("PersistentData: cannot read " + relativePath + ": " + e.Message);
            return null;
        }
    }

    /// <summary>The whole file as UTF-8 text, or null when it cannot be read (as <see cref="ReadBytes"/>).</summary>
    public static string? ReadText(string relativePath, long maxBytes = DefaultMaxReadBytes)
    {
        var bytes = ReadBytes(relativePath, maxBytes);
        return bytes == null ? null : new UTF8Encoding(false).GetString(bytes).TrimStart('\uFEFF');
    }

    /// <summary>Replaces the file atomically, creating its folder.</summary>
    /// <exception cref="IOException">The path is refused or the file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file may not be written.</exception>
    public static void Write(string relativePath, ReadOnlySpan<byte> bytes)
    {
        if (!TryResolve(relativePath, out var path))
        {
            throw new IOException("no place in the data folder for " + relativePath);
        }
        AtomicFile.Write(path, bytes);
    }

    /// <summary>Replaces the file atomically, creating its folder; false (logged) on failure.</summary>
    public static bool WriteBytes(string relativePath, ReadOnlySpan<byte> bytes)
    {
        if (!TryResolve(relativePath, out var path))
        {
            return false;
        }
        try
        {
            AtomicFile.Write(path, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("PersistentData: cannot write " + relativePath + ": " + e.Message);
            return false;
        }
    }

    public static bool WriteText(string relativePath, string text) =>
        WriteBytes(relativePath, new UTF8Encoding(false).GetBytes(text));

    public static bool Delete(string relativePath)
    {
        if (!TryResolve(relativePath, out var path))
        {
            return false;
        }
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("PersistentData: cannot delete " + relativePath + ": " + e.Message);
            return false;
        }
    }

    internal static bool IsSafeRelativePath(string? relativePath)
    {
        if (string.IsNullOrWhiteSpace(relativePath) || relativePath.Contains('\0'))
        {
            return false;
        }
        // Checked by hand as well as by the platform: on Linux "C:\x" is not rooted, but it must
        // still be refused so that a path behaves the same on every platform.
        if (Path.IsPathRooted(relativePath) || relativePath[0] is '/' or '\\' || relativePath.Contains(':'))
        {
            return false;
        }
        foreach (var segment in relativePath.Split('/', '\\'))
        {
            if (segment == "..")
            {
                return false;
            }
        }
        return true;
    }

    internal static void Reset() => root = null;
}
