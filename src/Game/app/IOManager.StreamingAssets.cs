using Engine;

// Reads of files shipped in the application package, which on a device lie inside the package
// and are read through the loader; one read is pending at a time.
public sealed partial class IOManager
{
    /// <summary>The completion of the read now pending; a second read replaces it.</summary>
    public Action<WebRequest>? finishLoadFromStreamingAssetsPathHandler;

    /// <summary>
    /// Loads streaming-assets location + "/" + <paramref name="paramPath"/> and hands the finished
    /// request to <paramref name="paramHandler"/>. A path that would leave the shipped folder is
    /// refused: the handler gets a failed request.
    /// </summary>
    public void ReadFileFromStreamingAssetsPath(string paramPath, Action<WebRequest> paramHandler)
    {
        ArgumentNullException.ThrowIfNull(paramHandler);
        finishLoadFromStreamingAssetsPathHandler = paramHandler;
        if (!PersistentPath.IsSafeRelative(paramPath))
        {
            Log.Error("ReadFileFromStreamingAssetsPath refused a path outside the shipped folder: " + paramPath);
            WebRequest refused = WebRequest.Get("refused:" + paramPath).Send();
            OnStreamingAssetsRead(refused);
            return;
        }
        string full = Path.GetFullPath(Path.Combine(GetStreamingAssetsPath(), paramPath));
        WWWLoader.Instance.Startload(new Uri(full).AbsoluteUri, OnStreamingAssetsRead, null, 0f);
    }

    private void OnStreamingAssetsRead(WebRequest request)
    {
        finishLoadFromStreamingAssetsPathHandler?.Invoke(request);
    }
}
