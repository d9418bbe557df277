using System.Numerics;

namespace Engine.UI;

/// <summary>A progress bar the user drags: a drag along the bar moves the value by the dragged share of its length.</summary>
public sealed class UISlider : UIProgressBar, IDragHandler
{
    /// <summary>Length of the bar in UI units; the foreground's size along the bar when 0.</summary>
    public float Length { get; set; }

    public bool Vertical { get; set; }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        var length = Length > 0f ? Length : Vertical ? Foreground?.Height ?? 0 : Foreground?.Width ?? 0;
        if (length <= 0f)
        {
            return;
        }
        Set(Value + ((Vertical ? delta.Y : delta.X) / length));
    }
}
