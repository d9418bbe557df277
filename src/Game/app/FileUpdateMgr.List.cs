using System.Globalization;
using System.Text;
using Engine;

namespace Brask;

public sealed partial class FileUpdateMgr
{
    private void SetNewDic()
    {
        string listUrl = (url + AssetBundleUtility.fileName).Replace(" ", "", StringComparison.Ordinal);
        WWWLoader.Instance.Startload(listUrl, OnListLoaded, errorHandler, 0f);
    }

    private void OnListLoaded(WebRequest request)
    {
        if (disposed)
        {
            return;
        }
        if (request.Error != null)
        {
            Fail(request.Error, 1);
            return;
        }
        newDic.Clear();
        listOrder.Clear();
        listedArchives.Clear();
        fileInfoBytes = request.Bytes;
        if (configFileMD5Cache.Length > 0 && AssetBundleUtility.GetMd5(fileInfoBytes) != configFileMD5Cache)
        {
            Fail("MD5 CheckFailed", 1);
            return;
        }
        string? problem = ParseList(new UTF8Encoding(false).GetString(fileInfoBytes).TrimStart('\uFEFF'), out bool unsafePath);
        if (problem != null)
        {
            Log.Error("The update list is refused: " + problem);
            newDic.Clear();
            listOrder.Clear();
            // A path that would leave the persistent folder is a storage refusal, not a transport fault.
            Fail("Bad update list", unsafePath ? 2 : 1);
            return;
        }
        CompareFile();
        GetUpdateDic();
    }

    /// <summary>Fills the entries from the list text; the reason when the list is refused.</summary>
    internal string? ParseList(string text, out bool unsafePath)
    {
        unsafePath = false;
        foreach (string rawLine in text.Split('\r', '\n'))
        {
            if (rawLine.Length == 0)
            {
                continue;
            }
            string[] fields = rawLine.Split('|');
            if (fields.Length < 3)
            {
                return "a line has fewer than three fields: " + rawLine;
            }
            string md5 = fields[0].Trim();
            string path = fields[1].Trim();
            if (md5.Length != 32 || !md5.All(char.IsAsciiHexDigitLower))
            {
                return "not a digest: " + md5;
            }
            if (!float.TryParse(fields[2].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out float length) || length < 0)
            {
                return "not a size: " + fields[2].Trim();
            }
            // Every listed path is written below the persistent folder: one that could leave it refuses the list.
            if (path == AssetBundleUtility.fileName || !PersistentPath.IsSafeRelative(path) || !PersistentData.TryResolve(path, out string resolved))
            {
                unsafePath = true;
                return "a path that may not be written: " + path;
            }
            if (IsClientOwned(resolved) || path.Split('/', '\\')[0] == StagingFolderName)
            {
                unsafePath = true;
                return "a path the client owns may not be written by an update: " + path;
            }
            if (newDic.ContainsKey(path))
            {
                return "a path is listed twice: " + path;
            }
            var info = new UpdateFileInfo { path = path, length = length, md5 = md5 };
            newDic.Add(path, info);
            listOrder.Add(info);
            if (path.EndsWith(".zip", StringComparison.Ordinal))
            {
                listedArchives.Add(path);
            }
        }
        return null;
    }

    // Drops every entry whose file is already in the folder with the listed digest.
    private void CompareFile()
    {
        string folder = AssetBundleUtility.GetFileFolder();
        if (folder.Length == 0 || !Directory.Exists(folder))
        {
            return;
        }
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string full = file.Replace('\\', '/');
            if (full == folder + "/" + AssetBundleUtility.fileName || !full.StartsWith(folder + "/", StringComparison.Ordinal))
            {
                continue;
            }
            string relative = full[(folder.Length + 1)..];
            if (newDic.TryGetValue(relative, out UpdateFileInfo? info) && AssetBundleUtility.GetMd5(file) == info.md5)
            {
                newDic.Remove(relative);
            }
        }
        listOrder.RemoveAll(info => !newDic.ContainsKey(info.path));
    }

    private void GetUpdateDic()
    {
        updateList.Clear();
        fileLengthList.Clear();
        float total = 0f;
        foreach (UpdateFileInfo info in listOrder)
        {
            updateList.Add(info.path);
            fileLengthList.Add(info.length);
            total += info.length;
        }
        finishedFileSize = 0f;
        totalFileSize = total;
        checkFinishHandler?.Invoke(total);
    }
}
