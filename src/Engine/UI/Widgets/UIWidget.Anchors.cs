using System.Numerics;

namespace Engine.UI;

public abstract partial class UIWidget
{
    public UIAnchorPoint LeftAnchor { get; } = new();

    public UIAnchorPoint RightAnchor { get; } = new();

    public UIAnchorPoint BottomAnchor { get; } = new();

    public UIAnchorPoint TopAnchor { get; } = new();

    /// <summary>
    /// Moves and sizes the widget so that each anchored side sits on its point of its target;
    /// sides without a target keep their place.
    /// </summary>
    public void ResetAndUpdateAnchors()
    {
        var (min, max) = LocalRect;
        Vector3 position = Transform.LocalPosition;
        float left = AnchoredEdge(LeftAnchor, horizontal: true) ?? (position.X + min.X);
        float right = AnchoredEdge(RightAnchor, horizontal: true) ?? (position.X + max.X);
        float bottom = AnchoredEdge(BottomAnchor, horizontal: false) ?? (position.Y + min.Y);
        float top = AnchoredEdge(TopAnchor, horizontal: false) ?? (position.Y + max.Y);
        Width = Math.Max((int)MathF.Round(right - left), 0);
        Height = Math.Max((int)MathF.Round(top - bottom), 0);
        Vector2 pivot = Pivot.Relative();
        Transform.LocalPosition = new Vector3(left + (pivot.X * Width), bottom + (pivot.Y * Height), position.Z);
    }

    // The anchored side's place in the space of this widget's parent, or none without a target.
    private float? AnchoredEdge(UIAnchorPoint anchor, bool horizontal)
    {
        if (anchor.Target is not { IsDestroyed: false } target)
        {
            return null;
        }
        var (low, high) = TargetRect(target);
        float lowEdge = horizontal ? low.X : low.Y;
        float highEdge = horizontal ? high.X : high.Y;
        return lowEdge + ((highEdge - lowEdge) * anchor.Relative) + anchor.Absolute;
    }

    // The target's rectangle (its widget, else its panel's window, else its origin) in the parent's space.
    private (Vector3 Low, Vector3 High) TargetRect(GameObject target)
    {
        Vector2 min = Vector2.Zero;
        Vector2 max = Vector2.Zero;
        if (target.GetComponent<UIWidget>() is { } widget)
        {
            (min, max) = widget.LocalRect;
        }
        else if (target.GetComponent<UIPanel>() is { } panel)
        {
            min = panel.FinalClipRegion.Min;
            max = panel.FinalClipRegion.Max;
        }
        GameObject? space = GameObject.Parent;
        if (space == null)
        {
            Vector3 origin = target.Transform.Position;
            return (origin + new Vector3(min, 0f), origin + new Vector3(max, 0f));
        }
        return (UISpace.Convert(target, space, new Vector3(min, 0f)), UISpace.Convert(target, space, new Vector3(max, 0f)));
    }
}
