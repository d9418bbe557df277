namespace Engine.UI;

/// <summary>
/// The touch area of an object. Switching it off makes the object take no taps, presses or
/// drags while it stays visible; objects without one take touches whenever they are visible.
/// </summary>
public sealed class UIHitArea : Component
{
}
