namespace Engine;

/// <summary>
/// The device's web browser and app store. A page opened here leaves the game; the headless layer
/// has neither, so the host says where each page would go (the client prints its title and
/// address). Only web addresses, and for <see cref="OpenUrl"/> the store's own links, are handed
/// on, so nothing the game holds can start a program or open a local file through it; an address
/// holding a control character is refused whole, as it could not be shown or handed on as it is.
/// </summary>
public static class SystemBrowser
{
    /// <summary>The schemes of the app stores' own links: Android's store and Apple's App Store.</summary>
    public static readonly IReadOnlyList<string> StoreSchemes = ["market", "itms-apps"];

    /// <summary>What the host does with a page opened (its title, its address); null logs it.</summary>
    public static Action<string, string>? Opener { get; set; }

    /// <summary>Opens a page in the browser; false for an address that is not http or https.</summary>
    public static bool Open(string title, string url) => Open(title, url, storeLinks: false);

    /// <summary>
    /// The platform's URL opener: a web page goes to the browser, a link of the app store to the
    /// store; false for any other address.
    /// </summary>
    public static bool OpenUrl(string title, string url) => Open(title, url, storeLinks: true);

    /// <summary>Whether the address is a link of an app store rather than a web page.</summary>
    public static bool IsStoreLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && StoreSchemes.Contains(address.Scheme);

    private static bool Open(string title, string url, bool storeLinks)
    {
        if (!Openable(url, storeLinks))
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

    private static bool Openable(string url, bool storeLinks)
    {
        if (url.Any(char.IsControl) || !Uri.TryCreate(url, UriKind.Absolute, out Uri? address))
        {
            return false;
        }
        return address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp
            || (storeLinks && StoreSchemes.Contains(address.Scheme));
    }

    internal static void Reset() => Opener = null;
}
