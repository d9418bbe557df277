namespace Engine;

/// <summary>
/// The screen the client draws on; the host sets its size. Until it does, a phone held upright:
/// the game's screens are laid out for a portrait screen, its carousels park their side cards just
/// beyond its width.
/// </summary>
public static class Screen
{
    public const int DefaultWidth = 720;
    public const int DefaultHeight = 1280;

    private static int width = DefaultWidth;
    private static int height = DefaultHeight;

    /// <summary>Width in pixels.</summary>
    public static int Width
    {
        get => width;
        set => width = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The width cannot be negative.");
    }

    /// <summary>Height in pixels.</summary>
    public static int Height
    {
        get => height;
        set => height = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The height cannot be negative.");
    }

    /// <summary>When true the device keeps the screen on.</summary>
    public static bool NeverSleep { get; set; }

    internal static void Reset()
    {
        width = DefaultWidth;
        height = DefaultHeight;
        NeverSleep = false;
    }
}
