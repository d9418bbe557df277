using System.Runtime.InteropServices;

namespace Testing;

/// <summary>Names in a folder that hold no regular file: a FIFO, a link to a device, a sparse giant.</summary>
public static class NonRegularFiles
{
    /// <summary>The kinds a test can put in place of a file.</summary>
    public static readonly string[] Kinds = ["fifo", "zero", "urandom", "huge"];

    /// <summary>Puts a thing of <paramref name="kind"/> at <paramref name="path"/>, replacing what is there.</summary>
    public static void Make(string path, string kind)
    {
        File.Delete(path);
        switch (kind)
        {
            case "fifo":
                if (mkfifo(path, 0x180) != 0)
                {
                    throw new IOException("mkfifo failed for " + path + ": " + Marshal.GetLastPInvokeError());
                }
                break;
            case "zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "urandom":
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case "huge":
                // Sparse: a large stated size without the disk space.
                using (var stream = new FileStream(path, FileMode.CreateNew))
                {
                    stream.SetLength(1L << 34);
                }
                break;
            default:
                throw new ArgumentException("no such kind: " + kind, nameof(kind));
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
