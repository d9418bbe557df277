using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The motions of a swipe ring of three widgets (the equipment detail's, the strengthen and awake
/// screens'): shifting with the finger, springing or jumping into place, and, at a drag's end,
/// which widget becomes the middle one. Every spring started here carries no handler left from an
/// earlier swipe.
/// </summary>
public static class SwipeRing
{
    /// <summary>
    /// Ends a drag: past the threshold the neighbour on the side moved from springs in while the
    /// middle moves aside and the far neighbour jumps out; short of it all settle back. Returns the
    /// widget that becomes the middle one, not yet sprung to the centre.
    /// </summary>
    public static T EndDrag<T>(T middle, T? left, T? right, float threshold, float siblingX, float strength)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(middle);
        float x = middle.Transform.LocalPosition.X;
        if (x < -threshold && right != null)
        {
            SpringTo(middle, -siblingX, strength);
            JumpTo(left, -2 * siblingX);
            return right;
        }
        if (x > threshold && left != null)
        {
            SpringTo(middle, siblingX, strength);
            JumpTo(right, 2 * siblingX);
            return left;
        }
        Settle(left, -siblingX, strength);
        Settle(right, siblingX, strength);
        return middle;
    }

    /// <summary>Springs the widget to x, dropping the handlers of an earlier spring.</summary>
    public static SpringPosition SpringTo(Component widget, float x, float strength)
    {
        ArgumentNullException.ThrowIfNull(widget);
        Vector3 at = widget.Transform.LocalPosition;
        SpringPosition spring = SpringPosition.Begin(widget.GameObject, new Vector3(x, at.Y, at.Z), strength);
        spring.OnFinished.Clear();
        return spring;
    }

    /// <summary>A shown widget springs to x; a hidden one jumps there.</summary>
    public static void Settle(Component? widget, float x, float strength)
    {
        if (widget == null)
        {
            return;
        }
        if (widget.GameObject.ActiveSelf)
        {
            SpringTo(widget, x, strength);
        }
        else
        {
            JumpTo(widget, x);
        }
    }

    public static void JumpTo(Component? widget, float x)
    {
        if (widget == null)
        {
            return;
        }
        StopSpring(widget);
        Vector3 at = widget.Transform.LocalPosition;
        widget.Transform.LocalPosition = new Vector3(x, at.Y, at.Z);
    }

    /// <summary>Stops the widget's spring and puts it at (x, y), keeping its depth unless <paramref name="z"/> is given.</summary>
    public static void Place(Component? widget, float x, float y, float? z = null)
    {
        if (widget == null)
        {
            return;
        }
        StopSpring(widget);
        widget.Transform.LocalPosition = new Vector3(x, y, z ?? widget.Transform.LocalPosition.Z);
    }

    public static void Shift(Component? widget, float deltaX)
    {
        if (widget == null)
        {
            return;
        }
        Vector3 at = widget.Transform.LocalPosition;
        widget.Transform.LocalPosition = new Vector3(at.X + deltaX, at.Y, at.Z);
    }

    public static void SetTouchable(Component? widget, bool on)
    {
        if (widget?.GameObject.GetComponent<UIHitArea>() is { } area)
        {
            area.Enabled = on;
        }
    }

    private static void StopSpring(Component widget)
    {
        if (widget.GameObject.GetComponent<SpringPosition>() is { } spring)
        {
            spring.Enabled = false;
            spring.OnFinished.Clear();
        }
    }
}
