using Engine;

namespace Brask;

/// <summary>One entry of the update list: the file's path under the update folder, size and digest.</summary>
public sealed class UpdateFileInfo
{
    public string path = "";
    public float length;
    public string md5 = "";
}

/// <summary>
/// Brings the persistent folder up to an update list: fetches "file.txt" from the update
/// address, compares it with the files in the folder by MD5, downloads each missing or
/// different file, and then has the update screen unpack the archives. Every downloaded file
/// is checked against its listed digest before it is written; every listed path must stay
/// inside the persistent folder. Error types: 1 network, 2 local storage.
/// </summary>
public sealed partial class FileUpdateMgr
{
    /// <summary>Downloads of one file whose digest keeps differing before the update fails.</summary>
    public const int MaxDownloadAttempts = 3;

    public float progress;
    public string url = "";
    public string configFileMD5Cache = "";
    public Action<float>? checkFinishHandler;
    public Action<string, int>? errorHandler;
    public Action? finishHandler;
    public Dictionary<string, UpdateFileInfo> newDic = new(StringComparer.Ordinal);
    public List<string> updateList = [];
    public List<float> fileLengthList = [];
    public int totalCount;
    public byte[] fileInfoBytes = [];
    public bool disposed;
    public float finishedFileSize;
    public float totalFileSize;

    // Entries in list order: the dictionary alone does not keep it.
    private readonly List<UpdateFileInfo> listOrder = [];

    // The archives this update's list names (downloaded now or already in place): the only ones it unpacks.
    private readonly List<string> listedArchives = [];

    // Files this update wrote: a refused update removes them again.
    private readonly List<string> brought = [];
    private string? downloadingPath;
    private int attemptsOfCurrentFile;

    /// <summary>True while files are left to fetch.</summary>
    public bool needUpdate => updateList.Count > 0;

    /// <summary>Stores the handlers and fetches the list from <paramref name="paramUrl"/> + "file.txt".</summary>
    public void Init(string paramUrl, string configFileMD5, Action<float> paramCallBack, Action<string, int> inputErrorHandler)
    {
        Log.Info("paramUrl = " + paramUrl);
        url = paramUrl ?? "";
        configFileMD5Cache = configFileMD5 ?? "";
        checkFinishHandler = paramCallBack;
        errorHandler = inputErrorHandler;
        SetNewDic();
    }

    /// <summary>Stores the finish handler and starts the downloads.</summary>
    public void StartUpdate(Action param)
    {
        finishHandler = param;
        totalCount = updateList.Count;
        if (updateList.Count > 0)
        {
            progress = 0f;
            DownloadFirst();
        }
        else
        {
            progress = 1f;
            StartUnpacking();
        }
    }

    /// <summary>The part of the file now downloading already received, in bytes; 0 when nothing downloads.</summary>
    public float GetExtraDownloadingSize() =>
        downloadingPath != null && fileLengthList.Count > 0 ? WWWLoader.Instance.Progress * fileLengthList[0] : 0f;

    /// <summary>The relative path now downloading; empty when none.</summary>
    public string GetRecentProgressFileName() => downloadingPath ?? "";

    /// <summary>Releases the lists and handlers; a second call does nothing.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        Log.Info("Disposed");
        newDic.Clear();
        listOrder.Clear();
        listedArchives.Clear();
        brought.Clear();
        updateList.Clear();
        fileLengthList.Clear();
        checkFinishHandler = null;
        errorHandler = null;
        finishHandler = null;
        downloadingPath = null;
    }

    private void Fail(string text, int type)
    {
        downloadingPath = null;
        Action<string, int>? handler = errorHandler;
        handler?.Invoke(text, type);
    }
}
