using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Engine;

/// <summary>
/// A bundle of our own: an archive of named object templates and resources in the data folder.
/// The file is the four letters "MVAB", the CRC-32 of the rest (little-endian), then a ZIP
/// archive; a file whose CRC or archive does not hold is refused before anything is read from
/// it, as is one past its bounds (<see cref="MaxBundleBytes"/>, <see cref="MaxEntries"/>) or with an entry
/// that differs from its recorded length or CRC. An entry "name.prefab" holds the path of a built-in object template (templates are
/// built in code, so a bundle names which one it ships); "name.assetbundlemanifest" holds the
/// bundle dependencies; any other entry is a resource read as a <see cref="TextAsset"/>.
/// Assets are named by the entry's file name without its extension, in any case. Entry names
/// are only names: nothing is ever written or read at a path taken from them.
/// </summary>
public sealed class AssetBundle
{
    public const string Magic = "MVAB";
    public const string TemplateExtension = ".prefab";
    public const string ManifestExtension = ".assetbundlemanifest";

    /// <summary>An entry larger than this refuses the bundle, so a crafted archive cannot fill the memory.</summary>
    public const int MaxEntryBytes = 64 * 1024 * 1024;

    /// <summary>What a bundle may hold in all, on disk and unpacked; a larger one is refused before its entries are read.</summary>
    public const int MaxBundleBytes = 256 * 1024 * 1024;

    /// <summary>Entries one bundle may hold.</summary>
    public const int MaxEntries = 4096;

    /// <summary>How many times its packed size one entry may unpack to (a bomb packs far tighter than any real asset).</summary>
    public const int MaxCompressionRatio = 200;

    private const int HeaderBytes = 8;
    private const int ReadChunkBytes = 64 * 1024;

    private readonly Dictionary<string, (string Extension, byte[] Content)> entries;

    private AssetBundle(string name, Dictionary<string, (string, byte[])> entries)
    {
        Name = name;
        this.entries = entries;
    }

    /// <summary>The bundle's name as it was loaded (its path or the name given).</summary>
    public string Name { get; }

    public bool IsUnloaded { get; private set; }

    /// <summary>The bundle in the file; null (the reason in <paramref name="problem"/>) when missing, damaged or not a bundle.</summary>
    public static AssetBundle? LoadFromFile(string path, out string? problem)
    {
        byte[]? bytes = ReadFileBounded(path, out problem);
        return bytes == null ? null : LoadFromMemory(bytes, path, out problem);
    }

    /// <summary>
    /// Starts reading and unpacking the bundle file on a worker thread; the frame polls the request
    /// (<see cref="AssetBundleCreateRequest.IsDone"/>) and takes the bundle once it is done.
    /// </summary>
    public static AssetBundleCreateRequest LoadFromFileAsync(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return new AssetBundleCreateRequest(Task.Run(() =>
        {
            AssetBundle? bundle = LoadFromFile(path, out string? problem);
            return (bundle, problem);
        }));
    }

    // Read in chunks up to the bound: the file's stated length is not trusted (a device or a pipe has none).
    private static byte[]? ReadFileBounded(string path, out string? problem)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            var content = new MemoryStream();
            var chunk = new byte[ReadChunkBytes];
            int read;
            while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
            {
                if (content.Length + read > MaxBundleBytes)
                {
                    problem = "the file is larger than " + MaxBundleBytes + " bytes";
                    return null;
                }
                content.Write(chunk, 0, read);
            }
            problem = null;
            return content.ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>
    /// The bundle in <paramref name="bytes"/>; null (the reason in <paramref name="problem"/>) when its
    /// CRC or archive does not hold, it breaks a bound, or an entry differs from its recorded length or CRC.
    /// </summary>
    public static AssetBundle? LoadFromMemory(byte[] bytes, string name, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length < HeaderBytes || Encoding.ASCII.GetString(bytes, 0, 4) != Magic)
        {
            problem = "not a bundle";
            return null;
        }
        if (bytes.Length > MaxBundleBytes)
        {
            problem = "the file is larger than " + MaxBundleBytes + " bytes";
            return null;
        }
        uint expected = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(4, 4));
        uint actual = AssetBundleUtility.Crc32(bytes.AsSpan(HeaderBytes));
        if (expected != actual)
        {
            problem = $"CRC {actual:X} differs from the recorded {expected:X}";
            return null;
        }
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes, HeaderBytes, bytes.Length - HeaderBytes, writable: false), ZipArchiveMode.Read);
            problem = CheckDeclaredSizes(archive.Entries);
            if (problem != null)
            {
                return null;
            }
            var entries = new Dictionary<string, (string, byte[])>(StringComparer.OrdinalIgnoreCase);
            foreach (ZipArchiveEntry entry in archive.Entries)
            {
                if (entry.FullName.EndsWith('/'))
                {
                    continue;
                }
                byte[]? content = ReadChecked(entry, out problem);
                if (content == null)
                {
                    return null;
                }
                string fileName = entry.FullName[(entry.FullName.LastIndexOf('/') + 1)..];
                entries[Path.GetFileNameWithoutExtension(fileName)] = (Path.GetExtension(fileName).ToLowerInvariant(), content);
            }
            problem = null;
            return new AssetBundle(name, entries);
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            problem = "damaged archive: " + e.Message;
            return null;
        }
    }

    // The whole bundle is judged by its declared sizes before any entry is unpacked.
    private static string? CheckDeclaredSizes(System.Collections.ObjectModel.ReadOnlyCollection<ZipArchiveEntry> all)
    {
        if (all.Count > MaxEntries)
        {
            return "the bundle holds more than " + MaxEntries + " entries";
        }
        long total = 0;
        foreach (ZipArchiveEntry entry in all)
        {
            if (entry.Length < 0 || entry.CompressedLength < 0)
            {
                return "an entry has no valid size: " + entry.FullName;
            }
            if (entry.Length > MaxEntryBytes)
            {
                return "an entry is too large: " + entry.FullName;
            }
            if (entry.Length > (long)MaxCompressionRatio * Math.Max(entry.CompressedLength, 1))
            {
                return "an entry unpacks to more than " + MaxCompressionRatio + " times its packed size: " + entry.FullName;
            }
            total += entry.Length;
            if (total > MaxBundleBytes)
            {
                return "the bundle unpacks to more than " + MaxBundleBytes + " bytes";
            }
        }
        return null;
    }

    // The declared size is the archive's word: never read more than it, and grow the buffer only as
    // bytes arrive, so a size that lies costs nothing. A cut or damaged entry must not pass for a whole one.
    private static byte[]? ReadChecked(ZipArchiveEntry entry, out string? problem)
    {
        using Stream stream = entry.Open();
        var content = new MemoryStream((int)Math.Min(entry.Length, ReadChunkBytes));
        var chunk = new byte[Math.Min(ReadChunkBytes, Math.Max(1, (int)entry.Length))];
        uint crc = 0xFFFFFFFFu;
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (content.Length + read > entry.Length)
            {
                problem = "an entry is larger than it declares: " + entry.FullName;
                return null;
            }
            content.Write(chunk, 0, read);
            crc = AssetBundleUtility.Crc32Append(crc, chunk.AsSpan(0, read));
        }
        if (content.Length != entry.Length)
        {
            problem = "an entry holds " + content.Length + " of its " + entry.Length + " bytes: " + entry.FullName;
            return null;
        }
        if (~crc != entry.Crc32)
        {
            problem = "an entry does not match its CRC: " + entry.FullName;
            return null;
        }
        problem = null;
        return content.ToArray();
    }

    /// <summary>
    /// The bytes of a bundle file holding <paramref name="entries"/> (entry name, content): the
    /// asset build's writer, also used by the local server and tests.
    /// </summary>
    public static byte[] Build(IEnumerable<(string EntryName, byte[] Content)> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach ((string entryName, byte[] content) in entries)
            {
                ZipArchiveEntry entry = archive.CreateEntry(entryName, CompressionLevel.Fastest);
                // A fixed stamp keeps the same entries giving the same bytes, and so the same CRC.
                entry.LastWriteTime = new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
                using Stream stream = entry.Open();
                stream.Write(content);
            }
        }
        byte[] payload = zip.ToArray();
        var file = new byte[HeaderBytes + payload.Length];
        Encoding.ASCII.GetBytes(Magic, file);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4, 4), AssetBundleUtility.Crc32(payload));
        payload.CopyTo(file, HeaderBytes);
        return file;
    }

    /// <summary>An entry naming a built-in template: "name.prefab" holding the template's path.</summary>
    public static (string EntryName, byte[] Content) TemplateEntry(string assetName, string templatePath) =>
        (assetName + TemplateExtension, Encoding.UTF8.GetBytes(templatePath));

    public bool Contains(string name) => !IsUnloaded && name is not null && entries.ContainsKey(name);

    public string[] GetAllAssetNames() => IsUnloaded ? [] : [.. entries.Keys];

    /// <summary>
    /// The asset <paramref name="name"/> as <typeparamref name="T"/>: a template entry as its
    /// template object (null when no such template is built in), the manifest as an
    /// <see cref="AssetBundleManifest"/>, any other entry as a <see cref="TextAsset"/>.
    /// </summary>
    public T? LoadAsset<T>(string name)
        where T : class => LoadAsset(name) as T;

    public object? LoadAsset(string name)
    {
        if (!Contains(name))
        {
            return null;
        }
        (string extension, byte[] content) = entries[name];
        return extension switch
        {
            TemplateExtension => Templates.Get(Encoding.UTF8.GetString(content)),
            ManifestExtension => AssetBundleManifest.Parse(Encoding.UTF8.GetString(content)),
            _ => new TextAsset(content),
        };
    }

    /// <summary>Releases the bundle; objects already taken from it stay alive whatever the flag.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        IsUnloaded = true;
        entries.Clear();
    }

    public override string ToString() => Name;
}
