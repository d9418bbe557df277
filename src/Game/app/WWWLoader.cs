using System.Collections;
using Engine;

/// <summary>
/// Fetches one address at a time with a stall time-out: a download whose received bytes stand
/// still for more than <see cref="StallSeconds"/> of frame time ends with "TimeOut" (type 1),
/// and so does one that moves too slowly: fewer than <see cref="MinBytesPerSecond"/> on average
/// over any <see cref="RateWindowSeconds"/> of frame time (a peer trickling a byte now and then
/// never stalls, but never finishes either). Lives on its own scene object, made on
/// first use; a scene change ends it with its load.
/// </summary>
public sealed class WWWLoader : Component
{
    public const float StallSeconds = 5f;

    /// <summary>Length of the window over which the transfer rate is measured.</summary>
    public const float RateWindowSeconds = 20f;

    /// <summary>The slowest average rate a download may keep over a whole window.</summary>
    public const long MinBytesPerSecond = 512;

    private static WWWLoader? instance;
    private readonly object startGate = new();

    /// <summary>The request now running; one at a time.</summary>
    public WebRequest? www;

    /// <summary>The expected size handed to the last <see cref="Startload"/>.</summary>
    public float fileLengthCache;

    public static WWWLoader Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed)
            {
                instance = new GameObject("WWWLoader").AddComponent<WWWLoader>();
            }
            return instance;
        }
    }

    /// <summary>Share of the running download received, 0 to 1; 0 when nothing downloads.</summary>
    public float Progress => www is { IsDone: false } running ? running.Progress : 0f;

    /// <summary>
    /// Starts loading <paramref name="downloadUrl"/>. The completion gets the finished request
    /// (a failed one carries its <see cref="WebRequest.Error"/>); a stall goes to
    /// <paramref name="errorHandler"/>, or nowhere when none is given.
    /// </summary>
    /// <param name="downloadUrl">The address to load.</param>
    /// <param name="callBackHandler">Gets the finished request.</param>
    /// <param name="errorHandler">Gets a stall or an oversized download, with its type.</param>
    /// <param name="targetSize">The size the list declares, for the progress.</param>
    /// <param name="maxBytes">A download that grows past it is stopped and reported as "TooLarge" (type 1) to <paramref name="errorHandler"/>.</param>
    public void Startload(string downloadUrl, Action<WebRequest> callBackHandler, Action<string, int>? errorHandler, float targetSize, long maxBytes = long.MaxValue)
    {
        ArgumentNullException.ThrowIfNull(callBackHandler);
        lock (startGate)
        {
            fileLengthCache = targetSize;
            StartRoutine(Load(downloadUrl, callBackHandler, errorHandler, maxBytes));
        }
    }

    /// <summary>Forgets the finished request.</summary>
    public void ClearFinished()
    {
        if (www is { IsDone: true })
        {
            www = null;
        }
    }

    internal static void ResetInstance() => instance = null;

    protected override void OnDestroy()
    {
        www?.Abort();
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    private IEnumerator Load(string url, Action<WebRequest> done, Action<string, int>? errorHandler, long maxBytes)
    {
        WebRequest request = WebRequest.Get(url);
        www = request;
        request.Send();
        float stalled = 0f;
        long lastBytes = 0;
        float windowTime = 0f;
        long windowStartBytes = 0;
        while (true)
        {
            if (request.IsDone)
            {
                done(request);
                yield break;
            }
            // Received bytes rather than the share: a reply without a length still shows progress.
            long bytes = request.BytesReceived;
            if (bytes > maxBytes)
            {
                Log.Warning("Download larger than its limit of " + maxBytes + " bytes, given up");
                request.Abort();
                errorHandler?.Invoke("TooLarge", 1);
                yield break;
            }
            if (bytes != lastBytes)
            {
                stalled = 0f;
            }
            else
            {
                stalled += Time.UnscaledDeltaTime;
                if (stalled > StallSeconds)
                {
                    request.Abort();
                    errorHandler?.Invoke("TimeOut", 1);
                    yield break;
                }
            }
            lastBytes = bytes;
            windowTime += Time.UnscaledDeltaTime;
            if (windowTime >= RateWindowSeconds)
            {
                if (bytes - windowStartBytes < (long)(MinBytesPerSecond * windowTime))
                {
                    Log.Warning("Download too slow (" + (bytes - windowStartBytes) + " bytes in " + windowTime + " s), given up");
                    request.Abort();
                    errorHandler?.Invoke("TimeOut", 1);
                    yield break;
                }
                windowTime = 0f;
                windowStartBytes = bytes;
            }
            yield return null;
        }
    }
}
