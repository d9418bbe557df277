namespace Engine;

/// <summary>
/// The device's web browser. A page opened here leaves the game; the headless layer has no
/// browser, so the host says where each page would go (the client prints its title and address).
/// Only web addresses are handed on, so nothing the game holds can start a program or open a
/// local file through it.
/// </summary>
public static class SystemBrowser
{
    /// <summary>What the host does with a page opened (its title, its address); null logs it.</summary>
    public static Action<string, string>? Opener { get; set; }

    /// <summary>Opens a page in the browser; false for an address that is not http or https.</summary>
    public static bool Open(string title, string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || (address.Scheme != Uri.UriSchemeHttps && address.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning("Not a web page, not opened: " + url);
            return false;
        }
        if (Opener is { } opener)
        {
            opener(title, url);
            return true;
        }
        Log.Info($"Opened in the browser: {title} {url}");
        return true;
    }

    internal static void Reset() => Opener = null;
}
