using System.Security.Cryptography;
using Engine;

/// <summary>Folder and file names of the resource update, and file digests.</summary>
public static partial class AssetBundleUtility
{
    /// <summary>The update folder shipped in the read-only streaming-assets location.</summary>
    public const string fileFolderName = "ABundles";

    public const string fileFolderNameOriginal = "ABundlesOriginal";

    public const string fileFolderNameAdd = "ABundlesAdd";

    /// <summary>The update list.</summary>
    public const string fileName = "file.txt";

    /// <summary>The local resource version.</summary>
    public const string versionFileName = "version.txt";

    /// <summary>The persistent data folder (with "/" between folders); empty while the host has set none.</summary>
    public static string GetFileFolder() => (PersistentData.Root ?? "").Replace('\\', '/');

    /// <summary>The read-only folder of files shipped with the application.</summary>
    public static string GetStreamingFileFolder() => IOManager.Instance.GetStreamingAssetsPath();

    /// <summary>The MD5 of the file as 32 lowercase hexadecimal digits; "Exception" (logged) when it cannot be read.</summary>
    public static string GetMd5(string file)
    {
        try
        {
            using FileStream stream = File.OpenRead(file);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error("md5file() fail, error:" + e.Message);
            return "Exception";
        }
    }

    /// <summary>The MD5 of a block as 32 lowercase hexadecimal digits.</summary>
    public static string GetMd5(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
