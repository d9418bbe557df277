namespace Engine.UI;

/// <summary>
/// The touch area of an object. Switching it off makes the object take no taps, presses or
/// drags while it stays visible; objects without one take touches whenever they are visible.
/// </summary>
public sealed class UIHitArea : Component
{
    /// <summary>
    /// The area spans the whole screen and swallows touches, as a modal mask or a wait
    /// overlay does: while its object is active, nothing drawn below it takes touches.
    /// </summary>
    public bool CoversScreen { get; set; }
}
