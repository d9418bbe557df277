using System.Collections;
using System.Globalization;
using System.Text;
using Engine;

namespace Brask;

public sealed partial class FileUpdateMgr
{
    /// <summary>Bytes the update list may have; a longer download is stopped and the list refused.</summary>
    public const int MaxListBytes = 4 * 1024 * 1024;

    /// <summary>Entries the update list may name.</summary>
    public const int MaxListEntries = 20_000;

    /// <summary>Seconds of one frame the list's parse may take before it goes on in the next frame.</summary>
    public const double ParseSecondsPerFrame = 0.008;

    private void SetNewDic()
    {
        string listUrl = (url + AssetBundleUtility.fileName).Replace(" ", "", StringComparison.Ordinal);
        WWWLoader.Instance.Startload(listUrl, OnListLoaded, errorHandler, 0f, MaxListBytes);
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
        if (fileInfoBytes.Length > MaxListBytes)
        {
            Log.Error("The update list is refused: it has " + fileInfoBytes.Length + " bytes, over the limit of " + MaxListBytes);
            Fail("Bad update list", 1);
            return;
        }
        string text = new UTF8Encoding(false).GetString(fileInfoBytes).TrimStart('\uFEFF');
        WWWLoader.Instance.StartRoutine(ParseThenCompare(text));
    }

    // The parse goes a slice per frame, so a long list never holds one frame.
    private IEnumerator ParseThenCompare(string text)
    {
        var parse = new ListParse();
        double sliceStart = EngineClock.Seconds;
        foreach (bool _ in ParseSlices(text, parse))
        {
            if (EngineClock.Seconds - sliceStart >= ParseSecondsPerFrame)
            {
                yield return null;
                if (disposed)
                {
                    yield break;
                }
                sliceStart = EngineClock.Seconds;
            }
        }
        if (parse.Problem != null)
        {
            Log.Error("The update list is refused: " + parse.Problem);
            newDic.Clear();
            listOrder.Clear();
            listedArchives.Clear();
            // A path that would leave the persistent folder is a storage refusal, not a transport fault.
            Fail("Bad update list", parse.UnsafePath ? 2 : 1);
            yield break;
        }
        CompareFile();
        GetUpdateDic();
    }

    private sealed class ListParse
    {
        public string? Problem;
        public bool UnsafePath;
    }

    /// <summary>Fills the entries from the list text at once; the reason when the list is refused.</summary>
    internal string? ParseList(string text, out bool unsafePath)
    {
        var parse = new ListParse();
        foreach (bool _ in ParseSlices(text, parse))
        {
        }
        unsafePath = parse.UnsafePath;
        return parse.Problem;
    }

    // Yields every few lines, so the caller may end its frame; the outcome is in the parse.
    private IEnumerable<bool> ParseSlices(string text, ListParse parse)
    {
        int lineNumber = 0;
        foreach (string rawLine in text.Split('\r', '\n'))
        {
            if (++lineNumber % 256 == 0)
            {
                yield return true;
            }
            if (rawLine.Length == 0)
            {
                continue;
            }
            if (listOrder.Count >= MaxListEntries)
            {
                parse.Problem = "the list names more than " + MaxListEntries + " entries";
                yield break;
            }
            string? problem = ParseLine(rawLine, out bool unsafePath);
            if (problem != null)
            {
                (parse.Problem, parse.UnsafePath) = (problem, unsafePath);
                yield break;
            }
        }
    }

    private string? ParseLine(string rawLine, out bool unsafePath)
    {
        unsafePath = false;
        string[] fields = rawLine.Split('|');
        if (fields.Length < 3)
        {
            return "a line has fewer than three fields: " + rawLine[..Math.Min(rawLine.Length, 200)];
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
        if (IsClientOwned(resolved))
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
