using System.Collections;
using Engine;

// Downloading one bundle into the data folder, and the two state hooks that have no use here.
public partial class NetworkSys
{
    /// <summary>
    /// Downloads prefix + file path + bundle name and stores it as data folder + "/" + file path +
    /// bundle name, once it opens as a bundle (its CRC holds). A path that would leave the data
    /// folder, a transfer error or a body that is no bundle is logged and nothing is stored.
    /// </summary>
    public void DownLoadAndCache(string prefixPath, string filePath, string bundleName)
    {
        ArgumentNullException.ThrowIfNull(prefixPath);
        ArgumentNullException.ThrowIfNull(filePath);
        ArgumentNullException.ThrowIfNull(bundleName);
        StartRoutine(DownloadAndCacheRoutine(prefixPath, filePath, bundleName));
    }

    /// <summary>Creates the folder <paramref name="path"/> when missing and writes path + file name (no separator added).</summary>
    public void writeFile(string path, string fileName, byte[] bytes)
    {
        Log.Error("writeFile path + fileName = " + path + fileName);
        if (!Directory.Exists(path))
        {
            Directory.CreateDirectory(path);
        }
        File.WriteAllBytes(path + fileName, bytes);
    }

    public void EnterStateChange(int targetState)
    {
    }

    public void LoginStateChange(int targetState)
    {
    }

    private IEnumerator DownloadAndCacheRoutine(string prefixPath, string filePath, string bundleName)
    {
        Log.Error("bundlePath + bundleName = " + prefixPath + filePath + bundleName);
        if (!PersistentPath.IsSafeRelative(filePath + bundleName) || bundleName.Length == 0 || bundleName.Contains('/') || bundleName.Contains('\\'))
        {
            Log.Error("DownLoadAndCache refused a path outside the data folder: " + filePath + bundleName);
            yield break;
        }
        using WebRequest request = WebRequest.Get(prefixPath + filePath + bundleName).Send();
        while (!request.IsDone)
        {
            yield return null;
        }
        if (request.Error != null)
        {
            // Ends this routine only: the frame logs what a routine raises and goes on.
            throw new InvalidOperationException("WWW download had an error:" + request.Error);
        }
        byte[] body = request.Bytes;
        AssetBundle? bundle = AssetBundle.LoadFromMemory(body, bundleName, out string? problem);
        if (bundle == null)
        {
            Log.Error("DownLoadAndCache did not store " + bundleName + ": " + problem);
            yield break;
        }
        try
        {
            writeFile((PersistentData.Root ?? "").Replace('\\', '/') + "/" + filePath, bundleName, body);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("DownLoadAndCache could not store " + bundleName + ": " + e.Message);
        }
        bundle.Unload(false);
    }
}
