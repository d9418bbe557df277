namespace Engine;

/// <summary>
/// The device's system browser, outside the game. The host decides what opening a page means;
/// with no host behind it, a page opens nowhere. Only web addresses are handed on, so nothing the
/// game holds can start a program or open a local file through it.
/// </summary>
public static class SystemBrowser
{
    /// <summary>What the host does with a page to open; null: nothing.</summary>
    public static Action<string>? Opener { get; set; }

    /// <summary>Opens a page in the system browser; false for an address that is not http or https.</summary>
    public static bool OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || (address.Scheme != Uri.UriSchemeHttps && address.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning("Not a web page, not opened: " + url);
            return false;
        }
        Opener?.Invoke(address.AbsoluteUri);
        return true;
    }

    internal static void Reset() => Opener = null;
}
