using System.Numerics;

namespace Engine.UI;

public enum ScrollMovement
{
    Horizontal,
    Vertical,
    Unrestricted,
}

public enum ScrollDragEffect
{
    None,
    /// <summary>The content glides on after a release.</summary>
    Momentum,
    /// <summary>It glides on, and springs back inside the panel when pulled beyond its edge.</summary>
    MomentumAndSpring,
}

/// <summary>
/// Scrolls the content under a clipping panel (on the same object) by moving the object and
/// moving the panel's clip offset the other way, so the content stays put in the panel's
/// space while the shown window moves over it. The content's bounds are the box around its
/// widgets, or <see cref="CustomBounds"/> when a list sets them itself.
/// </summary>
public sealed partial class UIScrollView : Component, IPressHandler, IDragHandler, IScrollHandler
{
    private UIScrollBar? horizontalBar;
    private UIScrollBar? verticalBar;
    private bool updatingBars;

    /// <summary>Called when a drag is over: at release, or when the glide or spring after it ends.</summary>
    public List<Action> OnDragFinished { get; } = [];

    public ScrollMovement Movement { get; set; } = ScrollMovement.Vertical;

    public ScrollDragEffect DragEffect { get; set; } = ScrollDragEffect.MomentumAndSpring;

    /// <summary>Keep the content inside the panel's clip region.</summary>
    public bool RestrictWithinPanel { get; set; } = true;

    /// <summary>Do not move at all when the content fits in the panel.</summary>
    public bool DisableDragIfFits { get; set; }

    /// <summary>Share of the drag, in percent, that turns into glide.</summary>
    public float MomentumAmount { get; set; } = 35f;

    /// <summary>Wheel sensitivity; 0 ignores the wheel.</summary>
    public float ScrollWheelFactor { get; set; } = 0.25f;

    /// <summary>The bar shows the position along x; moving the bar (not by this view) scrolls the content.</summary>
    public UIScrollBar? HorizontalScrollBar
    {
        get => horizontalBar;
        set => horizontalBar = Rewire(horizontalBar, value);
    }

    /// <summary>The bar shows the position along y (0 at the top); moving the bar scrolls the content.</summary>
    public UIScrollBar? VerticalScrollBar
    {
        get => verticalBar;
        set => verticalBar = Rewire(verticalBar, value);
    }

    /// <summary>Content bounds set by a list that does not keep all its rows; null measures the widgets.</summary>
    public (Vector2 Min, Vector2 Max)? CustomBounds { get; set; }

    public UIPanel Panel => GameObject.GetComponent<UIPanel>() ?? throw new InvalidOperationException($"The scroll view '{Name}' needs a panel on its object.");

    public bool CanMoveHorizontally => Movement is ScrollMovement.Horizontal or ScrollMovement.Unrestricted;

    public bool CanMoveVertically => Movement is ScrollMovement.Vertical or ScrollMovement.Unrestricted;

    /// <summary>The content box in the panel's space, or null when there is no content.</summary>
    public (Vector2 Min, Vector2 Max)? Bounds => CustomBounds ?? MeasureContent();

    public bool ShouldMoveHorizontally => Bounds is { } b && b.Max.X - b.Min.X > Panel.Width;

    public bool ShouldMoveVertically => Bounds is { } b && b.Max.Y - b.Min.Y > Panel.Height;

    /// <summary>Whether a drag moves the content.</summary>
    public bool ShouldMove
    {
        get
        {
            if (!DisableDragIfFits)
            {
                return true;
            }
            if (Bounds is not { } b)
            {
                return false;
            }
            var region = Panel.FinalClipRegion;
            return (CanMoveHorizontally && (b.Min.X < region.Min.X || b.Max.X > region.Max.X))
                || (CanMoveVertically && (b.Min.Y < region.Min.Y || b.Max.Y > region.Max.Y));
        }
    }

    /// <summary>Moves the content by <paramref name="offset"/> (the clip window the other way).</summary>
    public void MoveRelative(Vector3 offset)
    {
        Transform.LocalPosition += offset;
        var panel = Panel;
        panel.ClipOffset -= new Vector2(offset.X, offset.Y);
        UpdateScrollbars();
    }

    /// <summary>
    /// Brings the content back inside the clip region along the given axes (of those it moves
    /// on): at once when
    /// <paramref name="instant"/> or without spring, else by springing. Returns true when it had to move.
    /// </summary>
    public bool RestrictWithinBounds(bool instant, bool horizontal = true, bool vertical = true)
    {
        if (Bounds is not { } b)
        {
            return false;
        }
        var offset = Panel.CalculateConstrainOffset(b.Min, b.Max);
        // Never along an axis the view does not move on.
        if (!horizontal || !CanMoveHorizontally)
        {
            offset.X = 0f;
        }
        if (!vertical || !CanMoveVertically)
        {
            offset.Y = 0f;
        }
        if (offset.LengthSquared() <= 0.0001f)
        {
            return false;
        }
        if (instant || DragEffect != ScrollDragEffect.MomentumAndSpring)
        {
            MoveRelative(new Vector3(offset, 0f));
            momentum = Vector3.Zero;
            wheel = 0f;
        }
        else
        {
            StartSpring(Transform.LocalPosition + new Vector3(offset, 0f));
        }
        return true;
    }

    /// <summary>
    /// Shows the part of the content at (<paramref name="x"/>, <paramref name="y"/>): 0 is the
    /// left and top edge, 1 the right and bottom edge.
    /// </summary>
    public void SetDragAmount(float x, float y)
    {
        StopSpring();
        if (Bounds is not { } b)
        {
            return;
        }
        var region = Panel.FinalClipRegion;
        var left = b.Min.X + (region.Width / 2f);
        var right = b.Max.X - (region.Width / 2f);
        var top = b.Max.Y - (region.Height / 2f);
        var bottom = b.Min.Y + (region.Height / 2f);
        var target = new Vector2(
            CanMoveHorizontally && right > left ? left + ((right - left) * Math.Clamp(x, 0f, 1f)) : region.CenterX,
            CanMoveVertically && top > bottom ? top + ((bottom - top) * Math.Clamp(y, 0f, 1f)) : region.CenterY);
        var shift = target - region.Center;
        MoveRelative(new Vector3(-shift, 0f));
    }

    /// <summary>Back to the start of the content: its left and top edge.</summary>
    public void ResetPosition()
    {
        SetDragAmount(0f, 0f);
        RestrictWithinBounds(true);
    }

    /// <summary>Sets each scroll bar's size and position from the content and the shown window.</summary>
    public void UpdateScrollbars()
    {
        if (Bounds is not { } b)
        {
            return;
        }
        var region = Panel.FinalClipRegion;
        // The bars tell their listeners they moved; this view ignores its own moves.
        updatingBars = true;
        try
        {
            if (horizontalBar is { } h)
            {
                UpdateBar(h, b.Min.X, b.Max.X, region.Min.X, region.Max.X, invert: false);
            }
            if (verticalBar is { } v)
            {
                UpdateBar(v, b.Min.Y, b.Max.Y, region.Min.Y, region.Max.Y, invert: true);
            }
        }
        finally
        {
            updatingBars = false;
        }
    }

    protected internal override void OnDestroy()
    {
        horizontalBar?.OnChange.Remove(OnBarMoved);
        verticalBar?.OnChange.Remove(OnBarMoved);
    }

    private UIScrollBar? Rewire(UIScrollBar? old, UIScrollBar? bar)
    {
        old?.OnChange.Remove(OnBarMoved);
        if (bar is not null && !bar.OnChange.Contains(OnBarMoved))
        {
            bar.OnChange.Add(OnBarMoved);
        }
        return bar;
    }

    private void OnBarMoved(UIProgressBar bar)
    {
        if (!updatingBars)
        {
            SetDragAmount(horizontalBar?.Value ?? 0f, verticalBar?.Value ?? 0f);
        }
    }

    // Value 0 shows the content's start (left, or top for vertical bars), 1 its end.
    private static void UpdateBar(UIScrollBar bar, float contentMin, float contentMax, float viewMin, float viewMax, bool invert)
    {
        var size = contentMax - contentMin;
        if (size <= 0f)
        {
            return;
        }
        var before = Math.Clamp((viewMin - contentMin) / size, 0f, 1f);
        var after = Math.Clamp((contentMax - viewMax) / size, 0f, 1f);
        var hidden = before + after;
        bar.BarSize = 1f - hidden;
        var value = hidden > 0.001f ? before / hidden : 0f;
        bar.Set(invert ? (hidden > 0.001f ? 1f - value : 0f) : value);
    }

    private (Vector2 Min, Vector2 Max)? MeasureContent()
    {
        (Vector2 Min, Vector2 Max)? box = null;
        foreach (var child in GameObject.Children)
        {
            if (UISpace.WidgetBounds(child, GameObject) is not { } b)
            {
                continue;
            }
            box = box is { } k ? (Vector2.Min(k.Min, b.Min), Vector2.Max(k.Max, b.Max)) : b;
        }
        return box;
    }
}
