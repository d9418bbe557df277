namespace Engine.UI;

/// <summary>The looks of a button; the numbers are what screens store and set.</summary>
public enum UIButtonState
{
    Normal = 0,
    Hover = 1,
    Pressed = 2,
    Disabled = 3,
}
