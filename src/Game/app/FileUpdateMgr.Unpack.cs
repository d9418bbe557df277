using System.Collections;
using System.IO.Compression;
using Engine;

namespace Brask;

public sealed partial class FileUpdateMgr
{
    /// <summary>Bytes all archives of one update may unpack to together; a larger update is refused.</summary>
    public static long MaxUnpackedBytes { get; set; } = DefaultMaxUnpackedBytes;

    public const long DefaultMaxUnpackedBytes = 1L << 30;

    /// <summary>Entries all archives of one update may hold together.</summary>
    public static int MaxUnpackedEntries { get; set; } = DefaultMaxUnpackedEntries;

    public const int DefaultMaxUnpackedEntries = 10_000;

    /// <summary>How many times its packed size one entry may unpack to (a bomb packs far tighter than any real file).</summary>
    public static int MaxCompressionRatio { get; set; } = DefaultMaxCompressionRatio;

    public const int DefaultMaxCompressionRatio = 200;

    /// <summary>Seconds of one frame the unpacking may take before it goes on in the next frame.</summary>
    public const double UnpackSecondsPerFrame = 0.008;

    /// <summary>Folder, inside the persistent folder, where archives unpack before their files are put in place.</summary>
    public const string StagingFolderName = ".unpacking";

    private const int CopyChunkBytes = 81920;

    internal static void ResetSettings()
    {
        MaxUnpackedBytes = DefaultMaxUnpackedBytes;
        MaxUnpackedEntries = DefaultMaxUnpackedEntries;
        MaxCompressionRatio = DefaultMaxCompressionRatio;
    }

    /// <summary>
    /// The unpack routine: every ".zip" in the persistent folder is checked as a whole (paths,
    /// the files the client owns, entry count, ratio, the update's total size), then extracted
    /// a slice per frame into a staging folder; only when every archive of the update has
    /// unpacked do their files move into place and the archives go. A refused archive leaves
    /// nothing of the update behind. Last, the list is stored as "file.txt" and the finish
    /// handler runs.
    /// </summary>
    public IEnumerator DoDecompressFile()
    {
        yield return null;
        string folder = AssetBundleUtility.GetFileFolder();
        string staging = Path.Combine(folder, StagingFolderName);
        if (!TryDeleteFolder(staging, out string? leftover))
        {
            Log.Error("DecompressFile failed: " + leftover);
            Fail("DecompressFile failed", 2);
            yield break;
        }
        string[] files = folder.Length > 0 && Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            : [];
        string listFile = Path.Combine(folder, AssetBundleUtility.fileName);
        var archives = files.Where(f => f.EndsWith(".zip", StringComparison.Ordinal) && !SamePath(f, listFile)).ToList();
        var moves = new List<(string From, string To)>();
        var budget = new UnpackBudget();
        foreach (string archive in archives)
        {
            var unpack = new ArchiveUnpack(archive, Path.Combine(staging, moves.Count.ToString(System.Globalization.CultureInfo.InvariantCulture)), budget);
            double sliceStart = EngineClock.Seconds;
            while (true)
            {
                bool more;
                try
                {
                    more = unpack.Step();
                }
                catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
                {
                    unpack.Dispose();
                    TryDeleteFolder(staging, out _);
                    Log.Error("DecompressFile failed: " + archive + ": " + e.Message);
                    Fail("DecompressFile failed", 2);
                    yield break;
                }
                if (!more)
                {
                    break;
                }
                progress = budget.TotalDeclared > 0 ? (float)budget.Written / budget.TotalDeclared : 0f;
                if (EngineClock.Seconds - sliceStart >= UnpackSecondsPerFrame)
                {
                    yield return null;
                    sliceStart = EngineClock.Seconds;
                }
            }
            unpack.Dispose();
            moves.AddRange(unpack.Placed);
            moves.Add((archive, ""));
            yield return null;
        }
        string? moveProblem = PutInPlace(moves);
        TryDeleteFolder(staging, out _);
        if (moveProblem != null)
        {
            Log.Error("DecompressFile failed: " + moveProblem);
            Fail("DecompressFile failed", 2);
            yield break;
        }
        progress = 1f;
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

    // Staged files move over their targets; an archive (empty target) is deleted.
    private static string? PutInPlace(List<(string From, string To)> moves)
    {
        try
        {
            foreach ((string from, string to) in moves)
            {
                if (to.Length == 0)
                {
                    File.Delete(from);
                    continue;
                }
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.Move(from, to, overwrite: true);
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    private static bool TryDeleteFolder(string path, out string? why)
    {
        why = null;
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Delete(path, recursive: true);
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = e.Message;
            return false;
        }
    }

    private static bool SamePath(string a, string b) =>
        string.Equals(Path.GetFullPath(a), Path.GetFullPath(b), StringComparison.Ordinal);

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

    /// <summary>What one update has unpacked so far, against its bounds.</summary>
    private sealed class UnpackBudget
    {
        public long TotalDeclared;
        public long Written;
        public int Entries;
    }

    /// <summary>One archive: checked whole when opened, then copied a chunk per step into the staging folder.</summary>
    private sealed class ArchiveUnpack : IDisposable
    {
        private readonly string archivePath;
        private readonly string stagingFolder;
        private readonly UnpackBudget budget;
        private readonly byte[] buffer = new byte[CopyChunkBytes];
        private ZipArchive? zip;
        private List<(ZipArchiveEntry Entry, string Target)>? plan;
        private int next;
        private Stream? source;
        private FileStream? output;
        private long entryWritten;

        public ArchiveUnpack(string archivePath, string stagingFolder, UnpackBudget budget)
        {
            this.archivePath = archivePath;
            this.stagingFolder = stagingFolder;
            this.budget = budget;
        }

        /// <summary>Staged file and final place of every entry copied.</summary>
        public List<(string From, string To)> Placed { get; } = [];

        /// <summary>Does one step; false when the archive is done.</summary>
        /// <exception cref="InvalidDataException">The archive breaks a rule; its reason is the message.</exception>
        public bool Step()
        {
            if (plan == null)
            {
                Open();
                return true;
            }
            if (source == null)
            {
                if (next >= plan.Count)
                {
                    return false;
                }
                (ZipArchiveEntry entry, string target) = plan[next];
                if (entry.FullName.EndsWith('/'))
                {
                    next++;
                    return true;
                }
                string staged = Path.Combine(stagingFolder, Placed.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Directory.CreateDirectory(stagingFolder);
                source = entry.Open();
                output = File.Create(staged);
                entryWritten = 0;
                Placed.Add((staged, target));
                return true;
            }
            int read = source.Read(buffer, 0, buffer.Length);
            if (read > 0)
            {
                entryWritten += read;
                budget.Written += read;
                // The declared sizes were checked; the data may still hold more than it declares.
                if (entryWritten > plan[next].Entry.Length || budget.Written > MaxUnpackedBytes)
                {
                    throw new InvalidDataException("an entry unpacks to more than it declares: " + plan[next].Entry.FullName);
                }
                output!.Write(buffer, 0, read);
                return true;
            }
            CloseEntry();
            next++;
            return true;
        }

        private void Open()
        {
            zip = ZipFile.OpenRead(archivePath);
            string target = Path.GetFullPath(Path.GetDirectoryName(archivePath)!);
            plan = [];
            foreach (ZipArchiveEntry entry in zip.Entries)
            {
                string? destination = EntryDestination(target, entry.FullName);
                if (destination == null)
                {
                    throw new InvalidDataException("entry outside its folder: " + entry.FullName);
                }
                if (IsClientOwned(destination))
                {
                    throw new InvalidDataException("entry names a file the client owns: " + entry.FullName);
                }
                if (++budget.Entries > MaxUnpackedEntries)
                {
                    throw new InvalidDataException("the update holds more than " + MaxUnpackedEntries + " entries");
                }
                if (entry.Length < 0 || entry.CompressedLength < 0)
                {
                    throw new InvalidDataException("an entry has no valid size: " + entry.FullName);
                }
                budget.TotalDeclared += entry.Length;
                if (budget.TotalDeclared > MaxUnpackedBytes)
                {
                    throw new InvalidDataException("the update unpacks to more than " + MaxUnpackedBytes + " bytes");
                }
                if (entry.Length > (long)MaxCompressionRatio * Math.Max(entry.CompressedLength, 1))
                {
                    throw new InvalidDataException("an entry unpacks to more than " + MaxCompressionRatio + " times its packed size: " + entry.FullName);
                }
                plan.Add((entry, destination));
            }
        }

        private void CloseEntry()
        {
            source?.Dispose();
            source = null;
            output?.Dispose();
            output = null;
        }

        public void Dispose()
        {
            CloseEntry();
            zip?.Dispose();
            zip = null;
        }
    }
}
