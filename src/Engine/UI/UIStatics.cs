namespace Engine.UI;

/// <summary>The process-wide state of the widget layer, reset with the engine's.</summary>
internal static class UIStatics
{
    internal static void Reset()
    {
        UITouch.Reset();
        ScreenCovers.Reset();
        UITools.Reset();
        UIRoot.Reset();
        SpriteWords.Reset();
        ScreenReader.Reset();
    }
}
