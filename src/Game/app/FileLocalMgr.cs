using System.Collections;
using System.Text;
using Engine;

/// <summary>
/// The first-run copy of the update folder shipped with the application into the persistent
/// folder. Shipped files whose names end in "aes" are decrypted with the key setting
/// <see cref="GameDefine.AESpassword"/> and stored without those three letters. Runs only in
/// builds with <see cref="GameDefine.haveLocalAssets"/>; one file per frame.
/// </summary>
public sealed class FileLocalMgr
{
    private readonly Component owner;

    public string movingFileName = "";
    public float progress;
    public Action? handler;
    public byte[] fileInfoBytes = [];
    public string[] lines = [];
    public int index;
    public string fileOutPutPath = "";

    /// <param name="owner">The component whose routine steps the copy.</param>
    public FileLocalMgr(Component owner) => this.owner = owner;

    /// <summary>Copies the shipped files unless the persistent folder was filled before, then calls <paramref name="param"/>.</summary>
    public void Init(Action param)
    {
        handler = param;
        if (PersistentData.Exists(AssetBundleUtility.fileName))
        {
            param();
            return;
        }
        owner.StartRoutine(Copy());
    }

    private static string ShippedFolder => Path.Combine(IOManager.Instance.GetStreamingAssetsPath(), AssetBundleUtility.fileFolderName);

    private IEnumerator Copy()
    {
        EmptyPersistentFolder();
        byte[]? list = IOManager.Instance.ReadFile(Path.Combine(ShippedFolder, AssetBundleUtility.fileName));
        string text = list == null ? "" : new UTF8Encoding(false).GetString(list);
        if (text.Length == 0)
        {
            handler?.Invoke();
            yield break;
        }
        fileInfoBytes = list!;
        lines = text.Split('\r', '\n');
        for (index = 0; index < lines.Length; index++)
        {
            if (lines[index].Length == 0)
            {
                continue;
            }
            progress = (float)index / lines.Length;
            string[] fields = lines[index].Split('|');
            if (fields.Length >= 2)
            {
                CopyOne(fields[1].Trim());
            }
            yield return null;
        }
        IOManager.Instance.WriteFileToPersistentDataPath(AssetBundleUtility.fileName, fileInfoBytes);
        handler?.Invoke();
    }

    /// <summary>Copies one shipped file, decrypting an "aes" one (empty when that fails); false (logged) when it was not stored.</summary>
    internal bool CopyOne(string relativePath)
    {
        movingFileName = relativePath[(relativePath.LastIndexOf('/') + 1)..];
        // The shipped folder is read-only but its list is data: its paths obey the same rule as the update's.
        if (!PersistentPath.IsSafeRelative(relativePath))
        {
            Log.Error("FileLocalMgr refused a path outside its folder: " + relativePath);
            return false;
        }
        byte[]? bytes = IOManager.Instance.ReadFile(Path.Combine(ShippedFolder, relativePath));
        if (bytes == null)
        {
            return false;
        }
        fileOutPutPath = relativePath;
        if (relativePath.EndsWith("aes", StringComparison.Ordinal))
        {
            fileOutPutPath = relativePath[..^3];
            if (!AppSettings.HasAesKey)
            {
                Log.Error("FileLocalMgr cannot decrypt " + relativePath + ": the key of the shipped encrypted files is not configured (" + AppSettings.AesKeyVariable + ")");
            }
            // A file that does not decrypt is stored empty: its digest then differs from the list's,
            // so the update that follows fetches it again.
            bytes = AppSettings.HasAesKey ? AESTool.AesDecrypt(bytes, GameDefine.AESpassword) : null;
            if (bytes == null)
            {
                Log.Error("FileLocalMgr could not decrypt " + relativePath);
                bytes = [];
            }
        }
        return IOManager.Instance.WriteFileToPersistentDataPath(fileOutPutPath, bytes);
    }

    private static void EmptyPersistentFolder()
    {
        string folder = AssetBundleUtility.GetFileFolder();
        if (folder.Length == 0 || !Directory.Exists(folder))
        {
            return;
        }
        try
        {
            foreach (string sub in Directory.GetDirectories(folder))
            {
                Directory.Delete(sub, recursive: true);
            }
            foreach (string file in Directory.GetFiles(folder))
            {
                File.Delete(file);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("FileLocalMgr could not empty the persistent folder: " + e.Message);
        }
    }
}
