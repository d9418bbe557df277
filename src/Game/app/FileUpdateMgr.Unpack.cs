using System.Collections;
using System.IO.Compression;
using Engine;

namespace Brask;

public sealed partial class FileUpdateMgr
{
    /// <summary>Bytes all entries of one archive may unpack to; a larger archive is refused.</summary>
    public static long MaxUnpackedBytes { get; set; } = DefaultMaxUnpackedBytes;

    public const long DefaultMaxUnpackedBytes = 1L << 30;

    internal static void ResetSettings() => MaxUnpackedBytes = DefaultMaxUnpackedBytes;

    /// <summary>
    /// The unpack routine: every ".zip" in the persistent folder is extracted into the folder
    /// that holds it, one per frame, then deleted; last the list is stored as "file.txt" and the
    /// finish handler runs. An archive with an entry that would land outside its folder, or
    /// that unpacks to more than <see cref="MaxUnpackedBytes"/>, is refused before anything of
    /// it is written.
    /// </summary>
    public IEnumerator DoDecompressFile()
    {
        yield return null;
        string folder = AssetBundleUtility.GetFileFolder();
        string[] files = folder.Length > 0 && Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            : [];
        string listFile = Path.Combine(folder, AssetBundleUtility.fileName);
        var archives = files.Where(f => f.EndsWith(".zip", StringComparison.Ordinal) && !SamePath(f, listFile)).ToList();
        int finished = 0;
        foreach (string archive in archives)
        {
            if (!TryExtract(archive, out string? why))
            {
                Log.Error("DecompressFile failed: " + archive + ": " + why);
                Fail("DecompressFile failed", 2);
                yield break;
            }
            finished++;
            progress = (float)finished / archives.Count;
            yield return null;
        }
        foreach (string archive in archives)
        {
            try
            {
                File.Delete(archive);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error("DecompressFile failed: " + e.Message);
                Fail("DecompressFile failed", 2);
                yield break;
            }
        }
        yield return null;
        if (!IOManager.Instance.WriteFileToPersistentDataPath(AssetBundleUtility.fileName, fileInfoBytes))
        {
            Fail("Finish Downloading whole files could not store " + AssetBundleUtility.fileName, 2);
            yield break;
        }
        Action? finish = finishHandler;
        finish?.Invoke();
        Dispose();
    }

    private static bool SamePath(string a, string b) =>
        string.Equals(Path.GetFullPath(a), Path.GetFullPath(b), StringComparison.Ordinal);

    private static bool TryExtract(string archivePath, out string? why)
    {
        why = null;
        try
        {
            using ZipArchive zip = ZipFile.OpenRead(archivePath);
            string target = Path.GetFullPath(Path.GetDirectoryName(archivePath)!);
            var plan = new List<(ZipArchiveEntry Entry, string Path)>();
            long total = 0;
            foreach (ZipArchiveEntry entry in zip.Entries)
            {
                string? destination = EntryDestination(target, entry.FullName);
                if (destination == null)
                {
                    why = "entry outside its folder: " + entry.FullName;
                    return false;
                }
                total += entry.Length;
                if (entry.Length < 0 || total > MaxUnpackedBytes)
                {
                    why = "unpacks to more than " + MaxUnpackedBytes + " bytes";
                    return false;
                }
                plan.Add((entry, destination));
            }
            long budget = MaxUnpackedBytes;
            foreach ((ZipArchiveEntry entry, string destination) in plan)
            {
                if (entry.FullName.EndsWith('/'))
                {
                    Directory.CreateDirectory(destination);
                    continue;
                }
                Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
                budget -= CopyBounded(entry, destination, budget);
            }
            return true;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            why = e.Message;
            return false;
        }
    }

    // Null for a name that is rooted, holds "..", or resolves outside the archive's folder.
    private static string? EntryDestination(string folder, string entryName)
    {
        if (string.IsNullOrEmpty(entryName) || entryName.Contains('\0') || entryName.Contains(':')
            || entryName[0] is '/' or '\\' || Path.IsPathRooted(entryName)
            || entryName.Split('/', '\\').Any(segment => segment == ".."))
        {
            return null;
        }
        string full = Path.GetFullPath(Path.Combine(folder, entryName.Replace('\\', '/')));
        return full.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    // The declared sizes were checked; the copy still stops at the budget in case the data holds more.
    private static long CopyBounded(ZipArchiveEntry entry, string destination, long budget)
    {
        using Stream source = entry.Open();
        using FileStream output = File.Create(destination);
        byte[] buffer = new byte[81920];
        long written = 0;
        int read;
        while ((read = source.Read(buffer, 0, buffer.Length)) > 0)
        {
            written += read;
            if (written > budget)
            {
                throw new InvalidDataException("unpacks to more than " + MaxUnpackedBytes + " bytes");
            }
            output.Write(buffer, 0, read);
        }
        return written;
    }
}
