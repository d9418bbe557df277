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
        // The space's inverse once, and each object's world matrix once (its parent's reused):
        // the same products as Convert, so the same numbers, without a walk up the tree per corner.
        var toSpace = Matrix4x4.Invert(space.Transform.LocalToWorld, out var inverse) ? inverse : (Matrix4x4?)null;
        var worlds = worldScratch ??= new Dictionary<Transform, Matrix4x4>(ReferenceEqualityComparer.Instance);
        worlds.Clear();
        foreach (var widget in root.GetComponentsInChildren<UIWidget>())
        {
            if (!widget.Enabled)
            {
                continue;
            }
            var (rectMin, rectMax) = widget.LocalRect;
            var world = WorldOf(widget.GameObject.Transform, worlds);
            var a = InSpace(Vector3.Transform(new Vector3(rectMin, 0f), world), toSpace);
            var b = InSpace(Vector3.Transform(new Vector3(rectMax, 0f), world), toSpace);
            var lo = Vector2.Min(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
            var hi = Vector2.Max(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
            min = min is { } m ? Vector2.Min(m, lo) : lo;
            max = max is { } n ? Vector2.Max(n, hi) : hi;
        }
        worlds.Clear();
        return min is { } minimum && max is { } maximum ? (minimum, maximum) : null;
    }

    // One per thread, emptied after each measure, so measuring every frame allocates nothing.
    [ThreadStatic]
    private static Dictionary<Transform, Matrix4x4>? worldScratch;

    private static Vector3 InSpace(Vector3 world, Matrix4x4? toSpace) => toSpace is { } m ? Vector3.Transform(world, m) : world;

    /// <summary><see cref="Transform.LocalToWorld"/>, with the matrices of the parents met before kept.</summary>
    private static Matrix4x4 WorldOf(Transform transform, Dictionary<Transform, Matrix4x4> worlds)
    {
        if (worlds.TryGetValue(transform, out var known))
        {
            return known;
        }
        var world = transform.Parent is { } parent ? transform.LocalMatrix * WorldOf(parent, worlds) : transform.LocalMatrix;
        worlds[transform] = world;
        return world;
    }
}
