namespace Engine;

/// <summary>
/// Whole-file reads of the data folder's own files that neither hang nor fill memory when a name
/// holds something else: a FIFO blocks its reader until a writer comes, and a device such as
/// /dev/zero never ends. Only what states a size (through any links) is opened, and only within
/// a size bound.
/// </summary>
public static class RegularFile
{
    /// <summary>
    /// The file's bytes; empty for anything that states no size (an empty file, a FIFO, a
    /// device). Throws <see cref="FileNotFoundException"/> when nothing is there,
    /// <see cref="InvalidDataException"/> for a folder, for more than <paramref name="maxBytes"/>
    /// or for more bytes than the size stated, and the IO error of a failed read.
    /// </summary>
    public static byte[] ReadAll(string path, long maxBytes)
    {
        FileSystemInfo found = new FileInfo(path);
        if (found.LinkTarget != null)
        {
            found = found.ResolveLinkTarget(returnFinalTarget: true) ?? throw new FileNotFoundException("the link leads nowhere", path);
        }
        if (found is not FileInfo file || !file.Exists)
        {
            throw Directory.Exists(found.FullName)
                ? new InvalidDataException(path + " is a folder, not a file")
                : new FileNotFoundException("no such file", path);
        }
        long length = file.Length;
        if (length > maxBytes)
        {
            throw new InvalidDataException(path + " holds " + length + " bytes, over its limit of " + maxBytes);
        }
        // A FIFO or a device states no size: opening it could block and reading it might never
        // end, so a size of 0 is read as empty without opening anything, as an empty file reads.
        if (length == 0)
        {
            return [];
        }
        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var bytes = new byte[length];
        int have = 0;
        while (have < bytes.Length)
        {
            int read = stream.Read(bytes, have, bytes.Length - have);
            if (read == 0)
            {
                // Cut while read: what is there is what the caller checks.
                return bytes[..have];
            }
            have += read;
        }
        if (stream.ReadByte() >= 0)
        {
            throw new InvalidDataException(path + " grew past its stated size while read");
        }
        return bytes;
    }
}
