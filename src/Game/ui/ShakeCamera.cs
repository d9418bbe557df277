using Engine;

/// <summary>
/// A short shake of the UI camera's viewport. Only the call that the damage numbers make exists
/// so far; the headless layer has no camera viewport for it to move yet.
/// </summary>
public class ShakeCamera : Component
{
    /// <summary>Starts a shake of <paramref name="seconds"/> with offsets of up to <paramref name="pixelDelta"/> screen pixels.</summary>
    public static void AttachShakeCamera(float seconds, int pixelDelta)
    {
    }
}
