namespace Engine;

/// <summary>
/// Whole-file writes that never leave a half-written target: the bytes go to a temporary
/// file beside it, are flushed to the disk, and the temporary file is renamed over the
/// target. A crash leaves either the old file or the new one, plus at most a stray
/// temporary file that readers ignore. The temporary file is always made anew and
/// exclusively, so whatever stands at its name (a link planted there) is removed, never
/// written through.
/// </summary>
public static class AtomicFile
{
    /// <summary>Suffix of the temporary file; readers never read a file with this suffix.</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>Tries to make the temporary file when something keeps reappearing at its name.</summary>
    private const int CreateTries = 3;

    // One writer per target at a time (the temporary name is shared by every writer of the same
    // target); writers of different targets, such as a preference write and the local player's,
    // do not wait for each other's flush.
    private static readonly object[] WriteLocks = [.. Enumerable.Range(0, 16).Select(_ => new object())];

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/>. When
    /// <paramref name="backupPath"/> is given, the file being replaced is kept there first. A
    /// new file gets <paramref name="unixMode"/> where the platform has such modes.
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
        lock (WriteLocks[(uint)StringComparer.Ordinal.GetHashCode(Path.GetFullPath(path)) % WriteLocks.Length])
        {
            using (var stream = CreateTemp(temp, unixMode))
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

    /// <summary>
    /// A new, empty temporary file: what stands at its name is deleted (a link itself, never
    /// what it leads to) and the file is created exclusively, which fails rather than follow a
    /// link put there in between.
    /// </summary>
    private static FileStream CreateTemp(string temp, UnixFileMode? unixMode)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (unixMode is { } mode && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = mode;
        }
        for (int tries = 1; ; tries++)
        {
            File.Delete(temp);
            try
            {
                return new FileStream(temp, options);
            }
            catch (IOException) when (tries < CreateTries)
            {
                // Made again between the delete and the create: delete it again.
            }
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
