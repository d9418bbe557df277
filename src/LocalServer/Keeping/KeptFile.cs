using Engine;

namespace Peers;

/// <summary>
/// The local server's own files of the data folder (the kept player, the accounts), read by the
/// rules of the folder's other files: only a regular file that states its size, within its bound,
/// is opened, so a FIFO, a device or a sparse giant neither hangs the start nor fills memory.
/// What is there but cannot be used is damaged: it is renamed aside, never read again and never
/// overwritten, so the next write puts a good file in its place.
/// </summary>
internal static class KeptFile
{
    /// <summary>What a damaged file is renamed to, before a number when that name is taken.</summary>
    public const string DamagedSuffix = ".damaged";

    /// <summary>Owner read and write only, like the credential key.</summary>
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// The file's bytes, or null when nothing is there (a link that leads nowhere included).
    /// Throws <see cref="InvalidDataException"/> when what is there is no regular file with
    /// content within <paramref name="maxBytes"/>, and the IO error of a file that cannot be read.
    /// </summary>
    public static byte[]? Read(string path, long maxBytes)
    {
        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAll(path, maxBytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (IOException e) when (new FileInfo(path).LinkTarget != null)
        {
            // A link that cannot be followed (a loop): nothing any run could read.
            throw new InvalidDataException("a link that cannot be followed: " + e.Message, e);
        }
        return bytes.Length > 0 ? bytes : throw new InvalidDataException("it is empty or no regular file (a FIFO or a device)");
    }

    /// <summary>Renames what stands at <paramref name="path"/> aside (a link itself, not what it leads to); the name it now has.</summary>
    public static string SetAside(string path)
    {
        string aside = path + DamagedSuffix;
        for (int n = 2; Path.Exists(aside) || new FileInfo(aside).LinkTarget != null; n++)
        {
            aside = path + DamagedSuffix + "-" + n;
        }
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null)
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }
        return aside;
    }
}
