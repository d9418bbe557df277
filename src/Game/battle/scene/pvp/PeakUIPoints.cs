using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>Screen pixels to the peak scene's UI units: the UI root sits at the screen's centre, one unit per pixel adjustment of its root.</summary>
public static class PeakUIPoints
{
    public static Vector3 ScreenToUI(Component inTree, Vector2 screen)
    {
        float perPixel = inTree.GameObject.GetComponentInParent<UIRoot>()?.PixelSizeAdjustment ?? 1f;
        return new Vector3((screen.X - Screen.Width / 2f) * perPixel, (screen.Y - Screen.Height / 2f) * perPixel, 0);
    }
}
