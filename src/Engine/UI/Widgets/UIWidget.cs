using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Base of everything drawn on the UI: a colour with alpha, a drawing depth within its panel
/// and a size in UI units, placed on the object's position by its <see cref="Pivot"/>.
/// </summary>
public abstract partial class UIWidget : Component
{
    private Color color = Color.White;

    public Color Color
    {
        get => color;
        set => color = value;
    }

    /// <summary>The colour's alpha; 0 hides the widget.</summary>
    public float Alpha
    {
        get => color.A;
        set => color = color.WithAlpha(value);
    }

    /// <summary>Drawing order within the panel; higher draws on top.</summary>
    public int Depth { get; set; }

    public int Width { get; set; } = 100;

    public int Height { get; set; } = 100;

    /// <summary>The point of the widget at its object's position; the centre by default.</summary>
    public UIWidgetPivot Pivot { get; set; } = UIWidgetPivot.Center;

    /// <summary>The widget's rectangle in its object's own space: lowest and highest corner.</summary>
    public (Vector2 Min, Vector2 Max) LocalRect
    {
        get
        {
            var size = new Vector2(Width, Height);
            var min = -Pivot.Relative() * size;
            return (min, min + size);
        }
    }

    /// <summary>The nearest panel on this object or above it, or null.</summary>
    public UIPanel? Panel => GameObject.GetComponentInParent<UIPanel>();

    /// <summary>The alpha it is drawn with: its own times every panel's above it.</summary>
    public float FinalAlpha => Alpha * (Panel?.FinalAlpha ?? 1f);

    /// <summary>Drawn at all: enabled, active in the hierarchy and not fully transparent along the panel chain.</summary>
    public bool IsVisible => Enabled && GameObject.ActiveInHierarchy && FinalAlpha > 0f;
}
