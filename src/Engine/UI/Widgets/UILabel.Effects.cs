using System.Numerics;

namespace Engine.UI;

public enum LabelEffect
{
    None,
    /// <summary>One copy of the text behind it, moved by the effect distance.</summary>
    Shadow,
    /// <summary>Copies around the text at the effect distance, drawing an edge.</summary>
    Outline,
}

public sealed partial class UILabel
{
    /// <summary>The shadow or outline drawn behind the text; the headless layer only records it.</summary>
    public LabelEffect Effect { get; set; } = LabelEffect.None;

    /// <summary>How far the shadow or outline lies from the text, in UI units.</summary>
    public Vector2 EffectDistance { get; set; } = Vector2.One;

    public Color EffectColor { get; set; } = Color.Black;
}
