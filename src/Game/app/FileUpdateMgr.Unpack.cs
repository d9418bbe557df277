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
    /// The unpack routine, on the frame: after one frame, every ".zip" this update's list names
    /// (downloaded now or already in place) is checked as a whole (paths, the files the client
    /// owns, entry count, ratio, the update's total size) and extracted into a staging folder, each
    /// entry checked against its length and CRC, one archive a frame; only when every archive of
    /// the update has unpacked do their files move into place and the archives go. A refused
    /// update leaves nothing it brought behind: its archives, the files it downloaded, and any move
    /// already made are undone. Last, the list is stored as "file.txt" and the finish handler runs.
    /// </summary>
    public IEnumerator DoDecompressFile()
    {
        yield return null;
        if (disposed)
        {
            yield break;
        }
        string folder = AssetBundleUtility.GetFileFolder();
        string staging = Path.Combine(folder, StagingFolderName);
        if (!TryDeleteFolder(staging, out string? leftover))
        {
            Log.Error("DecompressFile failed: " + leftover);
            Fail("DecompressFile failed", 2);
            yield break;
        }
        // Only the archives of this update: another archive in the folder is none of its business.
        var archives = folder.Length == 0 ? [] : listedArchives
            .Select(path => Path.Combine(folder, path.Replace('\\', '/')))
            .Where(File.Exists)
            .ToList();
        var budget = new UnpackBudget();
        var moves = new List<(string From, string To)>();
        for (int i = 0; i < archives.Count; i++)
        {
            string? failure = UnpackOne(archives[i], Path.Combine(staging, i.ToString(System.Globalization.CultureInfo.InvariantCulture)), budget, moves);
            if (failure != null)
            {
                TryDeleteFolder(staging, out _);
                RemoveWhatThisUpdateBrought(folder, archives);
                Log.Error("DecompressFile failed: " + failure);
                Fail("DecompressFile failed", 2);
                yield break;
            }
            progress = (i + 1) / (float)archives.Count;
            yield return null;
            if (disposed)
            {
                TryDeleteFolder(staging, out _);
                yield break;
            }
        }
        string? moveProblem = PutInPlace(moves, Path.Combine(staging, ReplacedFolderName), folder);
        TryDeleteFolder(staging, out _);
        if (moveProblem != null)
        {
            RemoveWhatThisUpdateBrought(folder, archives);
            Log.Error("DecompressFile failed: " + moveProblem);
            Fail("DecompressFile failed", 2);
            yield break;
        }
        yield return null;
        if (disposed)
        {
            yield break;
        }
        progress = 1f;
        FinishStep();
    }

    // The list is stored and the finish handler runs; a failure of either (the handler stores the
    // version) is reported with the exception's own text, and the manager stays for the retry.
    private void FinishStep()
    {
        try
        {
            PersistentData.Write(AssetBundleUtility.fileName, fileInfoBytes);
            Action? finish = finishHandler;
            finish?.Invoke();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail("Finish Downloading whole files " + e.Message, 2);
            return;
        }
        Dispose();
    }

    // One archive into its staging folder, whole; its staged files and the archive itself join the moves.
    private static string? UnpackOne(string archive, string stagingFolder, UnpackBudget budget, List<(string From, string To)> moves)
    {
        using var unpack = new ArchiveUnpack(archive, stagingFolder, budget);
        try
        {
            while (unpack.Step())
            {
            }
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return archive + ": " + e.Message;
        }
        moves.AddRange(unpack.Placed);
        moves.Add((archive, ""));
        return null;
    }

    private const string ReplacedFolderName = "replaced";

    // Staged files move over their targets, each replaced file kept aside until all have moved;
    // archives (empty target) are deleted last. A failed move undoes the moves already made.
    private static string? PutInPlace(List<(string From, string To)> moves, string replacedFolder, string folder)
    {
        var done = new List<(string Target, string? Kept)>();
        try
        {
            foreach ((string from, string to) in moves.Where(m => m.To.Length > 0))
            {
                string? kept = null;
                if (File.Exists(to))
                {
                    Directory.CreateDirectory(replacedFolder);
                    kept = Path.Combine(replacedFolder, done.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
                    File.Move(to, kept);
                }
                done.Add((to, kept));
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.Move(from, to);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            UndoMoves(done, folder);
            return e.Message;
        }
        foreach ((string from, _) in moves.Where(m => m.To.Length == 0))
        {
            TryDeleteFile(from);
        }
        return null;
    }

    private static void UndoMoves(List<(string Target, string? Kept)> done, string folder)
    {
        for (int i = done.Count - 1; i >= 0; i--)
        {
            (string target, string? kept) = done[i];
            try
            {
                if (File.Exists(target))
                {
                    File.Delete(target);
                }
                if (kept != null)
                {
                    File.Move(kept, target);
                }
                else
                {
                    RemoveEmptyFolders(folder, target);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error("DecompressFile could not undo the move to " + target + ": " + e.Message);
            }
        }
    }

    // A refused update: its archives and every file it downloaded go, so the next update starts clean.
    private void RemoveWhatThisUpdateBrought(string folder, List<string> archives)
    {
        foreach (string archive in archives)
        {
            TryDeleteFile(archive);
            RemoveEmptyFolders(folder, archive);
        }
        foreach (string path in brought)
        {
            string file = Path.Combine(folder, path.Replace('\\', '/'));
            TryDeleteFile(file);
            RemoveEmptyFolders(folder, file);
        }
        brought.Clear();
    }

    // The folders the update made for a file it no longer leaves: each parent of the file that is
    // now empty, up to the data folder itself, which stays.
    private static void RemoveEmptyFolders(string folder, string file)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        string? parent = Path.GetDirectoryName(Path.GetFullPath(file));
        while (parent != null && parent.Length > root.Length && parent.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            try
            {
                if (!Directory.Exists(parent) || Directory.EnumerateFileSystemEntries(parent).Any())
                {
                    return;
                }
                Directory.Delete(parent);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return;
            }
            parent = Path.GetDirectoryName(parent);
        }
    }

    private static void TryDeleteFile(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("DecompressFile could not remove " + path + ": " + e.Message);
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
        private uint crc;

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
                crc = UpdateCrc32.Start;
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
                crc = UpdateCrc32.Append(crc, buffer.AsSpan(0, read));
                return true;
            }
            // A cut or damaged entry must not pass for a whole one.
            ZipArchiveEntry done = plan[next].Entry;
            if (entryWritten != done.Length)
            {
                throw new InvalidDataException("an entry holds " + entryWritten + " of its " + done.Length + " bytes: " + done.FullName);
            }
            if (UpdateCrc32.Finish(crc) != done.Crc32)
            {
                throw new InvalidDataException("an entry does not match its CRC: " + done.FullName);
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
