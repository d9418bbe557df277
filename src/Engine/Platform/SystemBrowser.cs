namespace Engine;

/// <summary>
/// The device's web browser. A page opened here leaves the game; the headless layer has no
/// browser, so the host says where each page would go (the client prints its title and address).
/// </summary>
public static class SystemBrowser
{
    /// <summary>What the host does with a page opened (its title, its address); null logs it.</summary>
    public static Action<string, string>? Opener { get; set; }

    public static void Open(string title, string url)
    {
        if (Opener is { } opener)
        {
            opener(title, url);
            return;
        }
        Log.Info($"Opened in the browser: {title} {url}");
    }

    internal static void Reset() => Opener = null;
}
