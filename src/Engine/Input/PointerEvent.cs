using System.Numerics;

namespace Engine;

public enum PointerEventKind
{
    Down,
    Move,
    Up,
}

/// <summary>One pointer (touch) event of a frame, at a screen position in pixels from the bottom-left corner.</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position);
