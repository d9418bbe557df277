using Engine;

/// <summary>
/// The update screen of the first scene. Only the calls of the resource-version request exist
/// so far; the update itself belongs to the app shell's start-up.
/// </summary>
public partial class UIStart_AssetBundle : Component
{
    /// <summary>Error code of a failed transfer.</summary>
    public const int NetworkErrorCode = 1;

    /// <summary>Error code of a failure of the local files.</summary>
    public const int LocalStorageErrorCode = 2;

    /// <summary>The running update screen; absent outside the first scene.</summary>
    public static UIStart_AssetBundle? sInstance { get; internal set; }

    /// <summary>A one-button message whose button runs <paramref name="action"/>.</summary>
    public virtual void PopUpErrorMessage(string text, Action action)
    {
    }

    /// <summary>A failure with its text and code (1 network, 2 local storage).</summary>
    public virtual void ErrorHandler(string error, int code)
    {
    }

    /// <summary>An update is due: the service's message, the new version, the update list's address and digest.</summary>
    public virtual void OnResVersionFinished(string message, int version, string configFilePath, string configFileMD5)
    {
    }

    /// <summary>The resource files are current.</summary>
    public virtual void OnCheckVersionOKNoNeedToUpdate()
    {
    }

    internal static void ResetInstance() => sInstance = null;
}
