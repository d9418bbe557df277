using System.Numerics;

namespace Engine;

public static partial class Input
{
    /// <summary>The pointer events of this frame, in the order they happened.</summary>
    public static IReadOnlyList<PointerEvent> PointerEvents => pointerThisFrame;

    /// <summary>Where the pointer was last seen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>True while the pointer is pressed, after this frame's events.</summary>
    public static bool IsPointerHeld { get; private set; }

    /// <summary>True when the pointer went down during this frame.</summary>
    public static bool GetPointerDown() => pointerThisFrame.Exists(e => e.Kind == PointerEventKind.Down);

    /// <summary>True when the pointer was released during this frame.</summary>
    public static bool GetPointerUp() => pointerThisFrame.Exists(e => e.Kind == PointerEventKind.Up);

    /// <summary>The points tapped (pressed and released) during this frame.</summary>
    public static List<Vector2> TapsThisFrame()
    {
        var taps = new List<Vector2>();
        var pressed = false;
        foreach (var e in pointerThisFrame)
        {
            if (e.Kind == PointerEventKind.Down)
            {
                pressed = true;
            }
            else if (e.Kind == PointerEventKind.Up && pressed)
            {
                taps.Add(e.Position);
                pressed = false;
            }
        }
        return taps;
    }

    /// <summary>A tap at <paramref name="point"/>: press and release, both seen in the next frame.</summary>
    public static void Tap(Vector2 point)
    {
        lock (Gate)
        {
            QueuedPointer.Add(new PointerEvent(PointerEventKind.Down, point));
            QueuedPointer.Add(new PointerEvent(PointerEventKind.Up, point));
        }
    }

    public static void PointerDown(Vector2 point) => QueuePointer(PointerEventKind.Down, point);

    public static void PointerMove(Vector2 point) => QueuePointer(PointerEventKind.Move, point);

    public static void PointerUp(Vector2 point) => QueuePointer(PointerEventKind.Up, point);

    private static void QueuePointer(PointerEventKind kind, Vector2 point)
    {
        lock (Gate)
        {
            QueuedPointer.Add(new PointerEvent(kind, point));
        }
    }

    private static void ApplyPointerEvents()
    {
        foreach (var e in pointerThisFrame)
        {
            PointerPosition = e.Position;
            IsPointerHeld = e.Kind switch
            {
                PointerEventKind.Down => true,
                PointerEventKind.Up => false,
                _ => IsPointerHeld,
            };
        }
    }
}
