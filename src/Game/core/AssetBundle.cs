using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Engine;

/// <summary>
/// A bundle of our own: an archive of named object templates and resources in the data folder.
/// The file is the four letters "MVAB", the CRC-32 of the rest (little-endian), then a ZIP
/// archive; a file whose CRC or archive does not hold is refused before anything is read from
/// it. An entry "name.prefab" holds the path of a built-in object template (templates are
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

    private const int HeaderBytes = 8;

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
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return null;
        }
        return LoadFromMemory(bytes, path, out problem);
    }

    /// <summary>The bundle in <paramref name="bytes"/>; null (the reason in <paramref name="problem"/>) when its CRC or archive does not hold.</summary>
    public static AssetBundle? LoadFromMemory(byte[] bytes, string name, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length < HeaderBytes || Encoding.ASCII.GetString(bytes, 0, 4) != Magic)
        {
            problem = "not a bundle";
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
            var entries = new Dictionary<string, (string, byte[])>(StringComparer.OrdinalIgnoreCase);
            using var archive = new ZipArchive(new MemoryStream(bytes, HeaderBytes, bytes.Length - HeaderBytes, writable: false), ZipArchiveMode.Read);
            foreach (ZipArchiveEntry entry in archive.Entries)
            {
                if (entry.FullName.EndsWith('/'))
                {
                    continue;
                }
                if (entry.Length > MaxEntryBytes)
                {
                    problem = "an entry is too large: " + entry.FullName;
                    return null;
                }
                byte[]? content = ReadBounded(entry);
                if (content == null)
                {
                    problem = "an entry is larger than it declares: " + entry.FullName;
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

    // The declared size is the archive's word: never read more than it (nor past the limit).
    private static byte[]? ReadBounded(ZipArchiveEntry entry)
    {
        using Stream stream = entry.Open();
        var content = new MemoryStream((int)entry.Length);
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (content.Length + read > entry.Length)
            {
                return null;
            }
            content.Write(chunk, 0, read);
        }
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
