using Engine.UI;

/// <summary>One side anchor of a widget with two offsets: one for tall UI heights, one for the others.</summary>
public class AlternativeAnchorStruct
{
    public enum AnchorDirection
    {
        Top = 0,
        Bottom = 1,
        Left = 2,
        Right = 3,
    }

    public UIWidget? target;
    public AnchorDirection anchorDirection;
    public float valueAboveThreshold;
    public float valueBelowThreshold;

    public void ApplyToAboveVersion() => Apply(valueAboveThreshold);

    public void ApplyToBelowVersion() => Apply(valueBelowThreshold);

    // The offset is truncated toward zero to whole UI units; an unknown side only re-applies the anchors.
    private void Apply(float value)
    {
        if (target == null)
        {
            return;
        }
        UIAnchorPoint? anchor = anchorDirection switch
        {
            AnchorDirection.Top => target.TopAnchor,
            AnchorDirection.Bottom => target.BottomAnchor,
            AnchorDirection.Left => target.LeftAnchor,
            AnchorDirection.Right => target.RightAnchor,
            _ => null,
        };
        if (anchor != null)
        {
            anchor.Absolute = (int)value;
        }
        target.ResetAndUpdateAnchors();
    }
}
