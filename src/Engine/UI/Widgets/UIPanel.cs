using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A drawing layer: its widgets draw in panel depth order, their alpha is multiplied by the
/// panel's, and a clipping panel shows only its clip region, moved by the clip offset (which
/// is how scroll views scroll).
/// </summary>
public sealed class UIPanel : Component
{
    private float alpha = 1f;
    private Vector2 clipOffset;

    /// <summary>Called after the clip offset changed, with this panel.</summary>
    public List<Action<UIPanel>> OnClipMove { get; } = [];

    /// <summary>The panel's own alpha, 0 to 1; it multiplies every widget and panel below it.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Drawing order among panels; higher draws on top.</summary>
    public int Depth { get; set; }

    /// <summary>The panel's alpha times that of every panel above it.</summary>
    public float FinalAlpha => alpha * (ParentPanel?.FinalAlpha ?? 1f);

    /// <summary>The nearest panel above this one's object, or null.</summary>
    public UIPanel? ParentPanel => GameObject.Parent?.GetComponentInParent<UIPanel>();

    public UIClipping Clipping { get; set; } = UIClipping.None;

    public bool HasClipping => Clipping is UIClipping.Clip or UIClipping.SoftClip;

    /// <summary>True when scroll views should keep content inside the region (clipping or constrain-only).</summary>
    public bool Constrains => Clipping != UIClipping.None;

    /// <summary>The clip region before the offset, in the panel's space.</summary>
    public ClipRegion BaseClipRegion { get; set; } = new(0f, 0f, 300f, 200f);

    /// <summary>Faded border of a soft-clipped panel, in UI units per side.</summary>
    public Vector2 ClipSoftness { get; set; }

    /// <summary>How far the visible window has moved over the content; setting it raises <see cref="OnClipMove"/>.</summary>
    public Vector2 ClipOffset
    {
        get => clipOffset;
        set
        {
            if (clipOffset == value)
            {
                return;
            }
            clipOffset = value;
            foreach (var handler in OnClipMove.ToArray())
            {
                handler(this);
            }
        }
    }

    /// <summary>The region shown now: the base region moved by the clip offset.</summary>
    public ClipRegion FinalClipRegion => BaseClipRegion.Offset(clipOffset);

    public float Width => BaseClipRegion.Width;

    public float Height => BaseClipRegion.Height;

    /// <summary>
    /// The corners of the shown region in the panel's space: bottom-left, top-left, top-right,
    /// bottom-right.
    /// </summary>
    public Vector2[] LocalCorners
    {
        get
        {
            var r = FinalClipRegion;
            return [r.Min, new Vector2(r.Min.X, r.Max.Y), r.Max, new Vector2(r.Max.X, r.Min.Y)];
        }
    }

    /// <summary>
    /// Whether <paramref name="widget"/> is drawn and, on a clipping panel, whether any of its
    /// rectangle lies inside the shown region (the clip region moved by the clip offset).
    /// </summary>
    public bool IsVisible(UIWidget widget)
    {
        ArgumentNullException.ThrowIfNull(widget);
        if (!widget.IsVisible)
        {
            return false;
        }
        if (!HasClipping)
        {
            return true;
        }
        var (min, max) = widget.LocalRect;
        var lo = new Vector2(float.PositiveInfinity);
        var hi = new Vector2(float.NegativeInfinity);
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y)])
        {
            var p = UISpace.Convert(widget.GameObject, GameObject, new Vector3(corner, 0f));
            lo = Vector2.Min(lo, new Vector2(p.X, p.Y));
            hi = Vector2.Max(hi, new Vector2(p.X, p.Y));
        }
        var region = FinalClipRegion;
        return hi.X >= region.Min.X && lo.X <= region.Max.X && hi.Y >= region.Min.Y && lo.Y <= region.Max.Y;
    }

    /// <summary>Whether the world point lies inside the shown region (always, on a panel that does not clip).</summary>
    public bool IsVisible(Vector3 worldPosition)
    {
        if (!HasClipping)
        {
            return true;
        }
        var p = Matrix4x4.Invert(Transform.LocalToWorld, out var inverse) ? Vector3.Transform(worldPosition, inverse) : worldPosition;
        return FinalClipRegion.Contains(new Vector2(p.X, p.Y));
    }

    /// <summary>
    /// The move that brings the rectangle [<paramref name="min"/>, <paramref name="max"/>] of the
    /// panel's space inside the shown region (less the soft border). Content larger than the
    /// region is aligned to its top and left edges.
    /// </summary>
    public Vector2 CalculateConstrainOffset(Vector2 min, Vector2 max)
    {
        var region = FinalClipRegion;
        var softness = Clipping == UIClipping.SoftClip ? ClipSoftness : Vector2.Zero;
        var areaMin = region.Min + softness;
        var areaMax = region.Max - softness;
        return new Vector2(
            ConstrainAxis(min.X, max.X, areaMin.X, areaMax.X, alignToMax: false),
            ConstrainAxis(min.Y, max.Y, areaMin.Y, areaMax.Y, alignToMax: true));
    }

    // Horizontal content aligns its left edge, vertical content its top edge, when it does not fit.
    private static float ConstrainAxis(float contentMin, float contentMax, float areaMin, float areaMax, bool alignToMax)
    {
        var contentSize = contentMax - contentMin;
        var areaSize = areaMax - areaMin;
        if (contentSize > areaSize)
        {
            if (alignToMax)
            {
                if (contentMax < areaMax)
                {
                    return areaMax - contentMax;
                }
                return contentMin > areaMin ? areaMin - contentMin : 0f;
            }
            if (contentMin > areaMin)
            {
                return areaMin - contentMin;
            }
            return contentMax < areaMax ? areaMax - contentMax : 0f;
        }
        if (contentMin < areaMin)
        {
            return areaMin - contentMin;
        }
        return contentMax > areaMax ? areaMax - contentMax : 0f;
    }
}
