namespace Engine.UI;

/// <summary>
/// Ties one side of a widget to a target: the side sits at <see cref="Relative"/> across the
/// target's extent (0 its low edge, 1 its high edge) plus <see cref="Absolute"/> UI units.
/// </summary>
public sealed class UIAnchorPoint
{
    /// <summary>The object the side follows; none leaves the side where it is.</summary>
    public GameObject? Target { get; set; }

    public float Relative { get; set; }

    /// <summary>The side's offset from its point on the target, in whole UI units.</summary>
    public int Absolute { get; set; }
}
