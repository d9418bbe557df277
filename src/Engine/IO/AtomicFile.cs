namespace Engine;

/// <summary>
/// Whole-file writes that never leave a half-written target: the bytes go to a temporary
/// file beside it, are flushed to the disk, and the temporary file is renamed over the
/// target. A crash leaves either the old file or the new one, plus at most a stray
/// temporary file that readers ignore.
/// </summary>
public static class AtomicFile
{
    /// <summary>Suffix of the temporary file; readers never read a file with this suffix.</summary>
    public const string TempSuffix = ".tmp";

    private static readonly object WriteLock = new();

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/>. When
    /// <paramref name="backupPath"/> is given, the file being replaced is kept there first.
    /// Throws the IO error on failure; the target is then unchanged.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null, UnixFileMode? unixMode = null)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        var temp = path + TempSuffix;
        // One writer at a time: the temporary name is shared by every writer of the same target.
        lock (WriteLock)
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
            if (unixMode is { } mode && !OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = mode;
                File.Delete(temp); // the create mode applies only to a new file
            }
            using (var stream = new FileStream(temp, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (backupPath != null && File.Exists(path))
            {
                File.Move(path, backupPath, overwrite: true);
            }
            File.Move(temp, path, overwrite: true);
        }
    }

    /// <summary>Deletes a temporary file a crash left behind, if any.</summary>
    public static void DeleteLeftoverTemp(string path)
    {
        try
        {
            File.Delete(path + TempSuffix);
        }
        catch (IOException)
        {
            // Harmless: it is never read and the next write replaces it.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
