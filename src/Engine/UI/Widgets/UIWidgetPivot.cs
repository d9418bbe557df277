using System.Numerics;

namespace Engine.UI;

/// <summary>The point of a widget that sits on its object's position.</summary>
public enum UIWidgetPivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class UIWidgetPivotExtensions
{
    /// <summary>Where the pivot lies across the widget: (0, 0) the bottom-left corner, (1, 1) the top-right one.</summary>
    public static Vector2 Relative(this UIWidgetPivot pivot) => pivot switch
    {
        UIWidgetPivot.TopLeft => new Vector2(0f, 1f),
        UIWidgetPivot.Top => new Vector2(0.5f, 1f),
        UIWidgetPivot.TopRight => new Vector2(1f, 1f),
        UIWidgetPivot.Left => new Vector2(0f, 0.5f),
        UIWidgetPivot.Right => new Vector2(1f, 0.5f),
        UIWidgetPivot.BottomLeft => new Vector2(0f, 0f),
        UIWidgetPivot.Bottom => new Vector2(0.5f, 0f),
        UIWidgetPivot.BottomRight => new Vector2(1f, 0f),
        _ => new Vector2(0.5f, 0.5f),
    };
}
