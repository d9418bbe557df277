using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The objects placed wholly beside the screen, which a person cannot see (a carousel's card slid
/// out, a panel parked to one side): under a UI root, every visible widget at or below the object
/// lies left or right of the root's screen (its active width about its origin). Height is not
/// judged: screens run on below their fold. An object with no widget at or below it is never off
/// the screen, since nothing says where it shows, and nothing outside a UI root is. Nor is anything
/// inside a list (a scroll view, a clipped panel, a grid): its rows come into view, and the list is
/// read whole.
/// </summary>
internal static class OffScreen
{
    /// <summary>Adds to <paramref name="into"/> the active objects under <paramref name="roots"/> that lie wholly off the screen.</summary>
    public static void Find(IReadOnlyList<GameObject> roots, HashSet<GameObject> into)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i] is { ActiveSelf: true, IsDestroyed: false } root)
            {
                Visit(root, null, Matrix4x4.Identity, into);
            }
        }
    }

    /// <summary>Whether anything at or below <paramref name="go"/> is drawn, and whether any of it shows on the screen.</summary>
    private static (bool Drawn, bool Shown) Visit(GameObject go, Vector2? half, Matrix4x4 parentInRoot, HashSet<GameObject> off)
    {
        Matrix4x4 inRoot;
        if (half is null && go.GetComponent<UIRoot>() is { ActiveWidth: > 0, ActiveHeight: > 0 } root)
        {
            // Positions below are measured in the root's own space, whose origin is the screen's centre.
            half = new Vector2(root.ActiveWidth, root.ActiveHeight) / 2f;
            inRoot = Matrix4x4.Identity;
        }
        else
        {
            inRoot = go.Transform.LocalMatrix * parentInRoot;
        }
        if (half is not null && (go.GetComponent<UIScrollView>() is not null || go.GetComponent<UIGrid>() is not null
            || go.GetComponent<UIWrapContent>() is not null || go.GetComponent<UIPanel>() is { Clipping: not UIClipping.None }))
        {
            return (true, true);
        }
        var drawn = false;
        var shown = false;
        if (half is { } screen)
        {
            var components = go.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is UIWidget { IsDestroyed: false, Enabled: true } widget && widget.Alpha > 0f)
                {
                    drawn = true;
                    shown |= Overlaps(widget.LocalRect, inRoot, screen);
                }
            }
        }
        var children = go.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { ActiveSelf: true, IsDestroyed: false } child)
            {
                var (childDrawn, childShown) = Visit(child, half, inRoot, off);
                drawn |= childDrawn;
                shown |= childShown;
            }
        }
        if (drawn && !shown)
        {
            off.Add(go);
        }
        return (drawn, shown);
    }

    private static bool Overlaps((Vector2 Min, Vector2 Max) rect, Matrix4x4 inRoot, Vector2 half)
    {
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)])
        {
            var p = Vector3.Transform(new Vector3(corner, 0f), inRoot);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return max.X > -half.X && min.X < half.X;
    }
}
