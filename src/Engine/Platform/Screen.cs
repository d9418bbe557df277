namespace Engine;

/// <summary>The screen the client draws on; the host sets its size.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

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
