/*
 * Downloads the files in updateList one at a time, then starts unpacking. DownloadFirst requests
 * the head of the list; OnFileLoaded checks and stores it, drops it and calls DownloadFirst again
 * until none is left. updateList and fileLengthList run in parallel, so index 0 of both must
 * describe the same file.
 */
using Engine;

namespace Brask;

public sealed partial class FileUpdateMgr
{
    private void DownloadFirst()
    {
        string path = updateList[0];
        // A retry asks for the same path and keeps its count; a new path starts from zero.
        if (downloadingPath != path)
        {
            attemptsOfCurrentFile = 0;
        }
        downloadingPath = path;
        attemptsOfCurrentFile++;
        WWWLoader.Instance.Startload(url + path, OnFileLoaded, errorHandler, fileLengthList[0]);
    }

    private void OnFileLoaded(WebRequest request)
    {
        if (disposed || downloadingPath == null)
        {
            return;
        }
        string path = downloadingPath;
        if (request.Error != null)
        {
            Log.Error("FinishDownloadFile failed");
            Fail(request.Error, 1);
            return;
        }
        // Checked before the bytes reach the folder: a file that does not match its list entry
        // is never stored, so neither this run nor a later one can use it.
        byte[] bytes = request.Bytes;
        if (AssetBundleUtility.GetMd5(bytes) != newDic[path].md5)
        {
            if (attemptsOfCurrentFile < MaxDownloadAttempts)
            {
                Log.Warning("MD5 check Failed redo last download: " + path);
                DownloadFirst();
                return;
            }
            Log.Error("MD5 check Failed " + attemptsOfCurrentFile + " times, the update stops: " + path);
            Fail("MD5 CheckFailed", 1);
            return;
        }
        if (!IOManager.Instance.WriteFileToPersistentDataPath(path, bytes))
        {
            Fail("FinishDownloadFile", 2);
            return;
        }
        // Recorded only once stored, so RemoveWhatThisUpdateBrought can delete it if unpacking is
        // refused.
        brought.Add(path);
        finishedFileSize += fileLengthList[0];
        WWWLoader.Instance.ClearFinished();
        updateList.RemoveAt(0);
        fileLengthList.RemoveAt(0);
        // Sizes of 60 and 40 give 0.6 after the first file; a zero total counts as done, avoiding
        // a division by zero.
        progress = totalFileSize > 0 ? (totalFileSize - fileLengthList.Sum()) / totalFileSize : 1f;
        if (updateList.Count > 0)
        {
            DownloadFirst();
            return;
        }
        downloadingPath = null;
        progress = 1f;
        StartUnpacking();
    }

    private void StartUnpacking()
    {
        // Restarts from 0 because DoDecompressFile measures progress in archives, not bytes.
        progress = 0f;
        UIStart_AssetBundle? screen = UIStart_AssetBundle.instance;
        if (screen == null)
        {
            Fail("DecompressFile failed", 2);
            return;
        }
        screen.DecompressFile();
    }
}
