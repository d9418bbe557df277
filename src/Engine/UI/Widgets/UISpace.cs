using System.Numerics;

namespace Engine.UI;

/// <summary>Moves points between the spaces of UI objects (UI space is the x-y plane).</summary>
public static class UISpace
{
    /// <summary>The point <paramref name="local"/> of <paramref name="from"/>'s space, in <paramref name="to"/>'s space.</summary>
    public static Vector3 Convert(GameObject from, GameObject to, Vector3 local)
    {
        var world = Vector3.Transform(local, from.Transform.LocalToWorld);
        return Matrix4x4.Invert(to.Transform.LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : world;
    }

    /// <summary>Where <paramref name="go"/>'s origin lies in <paramref name="space"/>'s space.</summary>
    public static Vector3 PositionIn(GameObject go, GameObject space) => Convert(go, space, Vector3.Zero);

    /// <summary>
    /// The box around every visible widget at or below <paramref name="root"/>, in
    /// <paramref name="space"/>'s space; null when there is none.
    /// </summary>
    public static (Vector2 Min, Vector2 Max)? WidgetBounds(GameObject root, GameObject space)
    {
        Vector2? min = null;
        Vector2? max = null;
        foreach (var widget in root.GetComponentsInChildren<UIWidget>())
        {
            if (!widget.Enabled)
            {
                continue;
            }
            var (rectMin, rectMax) = widget.LocalRect;
            var a = Convert(widget.GameObject, space, new Vector3(rectMin, 0f));
            var b = Convert(widget.GameObject, space, new Vector3(rectMax, 0f));
            var lo = Vector2.Min(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
            var hi = Vector2.Max(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
            min = min is { } m ? Vector2.Min(m, lo) : lo;
            max = max is { } n ? Vector2.Max(n, hi) : hi;
        }
        return min is { } minimum && max is { } maximum ? (minimum, maximum) : null;
    }
}
