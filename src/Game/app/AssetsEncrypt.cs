using Engine;

/// <summary>
/// Byte scrambling of the asset build. The running client calls none of these: it loads its
/// bundles as stored. The build uses the same parameters wherever they appear.
/// </summary>
public static class AssetsEncrypt
{
    /// <summary>How many bytes each routine touches, and how far before the end the tail block starts.</summary>
    public const int SWAP_INDEX = 8;

    /// <summary>Files and blocks this long or shorter are left alone.</summary>
    public const int MIN_LENGTH = 64;

    /// <summary>Extension meant for scrambled outputs.</summary>
    public const string ExtenBuf = ".buf";

    // The tail block lies this far before the end.
    private const int TailDistance = 2 * SWAP_INDEX;

    /// <summary>Lowers the leading bytes in place; the path, or "" when the file is missing or too short.</summary>
    public static string EncryptBeforeBuildAssetsBundle(string fileFullPath)
    {
        byte[]? bytes = ReadExisting(fileFullPath);
        if (bytes == null || bytes.Length <= MIN_LENGTH)
        {
            return "";
        }
        for (int i = 0; i < SWAP_INDEX; i++)
        {
            bytes[i] = (byte)(bytes[i] - (i + 1));
        }
        return WriteByteToFile(bytes, fileFullPath) ? fileFullPath : "";
    }

    /// <summary>Raises the bytes of the tail block and writes the result as <paramref name="newPath"/>; "" when missing or too short.</summary>
    public static string EncryptAfterBuildAssetsBundle(string fileFullPath, string newPath)
    {
        byte[]? bytes = ReadExisting(fileFullPath);
        if (bytes == null)
        {
            return "";
        }
        Log.Info("EncryptAfterBuildAssetsBundle length = " + bytes.Length);
        if (bytes.Length <= MIN_LENGTH)
        {
            return "";
        }
        int start = bytes.Length - TailDistance;
        for (int i = 0; i < SWAP_INDEX; i++)
        {
            bytes[start + i] = (byte)(bytes[start + i] + (i + 1));
        }
        return WriteByteToFile(bytes, newPath) ? newPath : "";
    }

    /// <summary>Swaps the leading block with the block that ends the data; blocks at or below the minimum are left alone.</summary>
    public static void EncryptBytes(byte[] bytes)
    {
        if (bytes == null || bytes.Length <= MIN_LENGTH)
        {
            return;
        }
        int tail = bytes.Length - SWAP_INDEX;
        for (int i = 0; i < SWAP_INDEX; i++)
        {
            (bytes[i], bytes[tail + i]) = (bytes[tail + i], bytes[i]);
        }
    }

    private static byte[]? ReadExisting(string fileFullPath)
    {
        if (!File.Exists(fileFullPath))
        {
            Log.Error("Can not find file path : " + fileFullPath);
            return null;
        }
        return File.ReadAllBytes(fileFullPath);
    }

    public static byte[]? ReadFileToByte(string path)
    {
        if (!File.Exists(path))
        {
            Log.Error("ReadFileToByte Can not find file : " + path);
            return null;
        }
        return File.ReadAllBytes(path);
    }

    public static bool WriteByteToFile(byte[]? bytes, string path)
    {
        if (bytes == null || bytes.Length == 0)
        {
            Log.Error("WriteByteToFile bytes is null");
            return false;
        }
        File.WriteAllBytes(path, bytes);
        return true;
    }
}
