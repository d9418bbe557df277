namespace Engine.UI;

public enum UIScaling
{
    /// <summary>One UI unit is one screen pixel.</summary>
    PixelPerfect,
    /// <summary>The screen is always <see cref="UIRoot.ManualHeight"/> UI units high, whatever its pixels.</summary>
    FixedHeight,
}

/// <summary>
/// The top of a UI tree: how many UI units the screen is high, and the notice that the screen
/// changed size. Each frame a root compares the screen with the size last seen and, on a
/// change, raises <see cref="ScreenResized"/> once for all roots.
/// </summary>
public sealed class UIRoot : Component
{
    private static (int Width, int Height) lastScreen = (Screen.Width, Screen.Height);

    /// <summary>Raised after the screen changed size; handlers unsubscribe when they go.</summary>
    public static event Action? ScreenResized;

    public UIScaling Scaling { get; set; } = UIScaling.FixedHeight;

    /// <summary>Screen height in UI units under <see cref="UIScaling.FixedHeight"/>.</summary>
    public int ManualHeight { get; set; } = 1280;

    /// <summary>The screen's height in UI units.</summary>
    public int ActiveHeight => Scaling == UIScaling.FixedHeight || Screen.Height <= 0 ? ManualHeight : Screen.Height;

    /// <summary>The screen's width in UI units, keeping the screen's proportions.</summary>
    public int ActiveWidth => Screen.Height <= 0 ? 0 : (int)((long)ActiveHeight * Screen.Width / Screen.Height);

    /// <summary>UI units per screen pixel.</summary>
    public float PixelSizeAdjustment => Screen.Height <= 0 ? 1f : (float)ActiveHeight / Screen.Height;

    protected internal override void Update()
    {
        var now = (Screen.Width, Screen.Height);
        if (now == lastScreen)
        {
            return;
        }
        lastScreen = now;
        ScreenResized?.Invoke();
    }

    internal static void Reset()
    {
        lastScreen = (Screen.Width, Screen.Height);
        ScreenResized = null;
    }
}
