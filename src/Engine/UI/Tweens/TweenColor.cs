/*
 * Blends between two colours by the eased progress that UITweener.Update supplies, and writes the
 * result to every widget on the object.
 */
namespace Engine.UI;

/// <summary>Changes the colour of the object's widgets.</summary>
public sealed class TweenColor : UITweener
{
    public Color From { get; set; } = Color.White;

    public Color To { get; set; } = Color.White;

    public static TweenColor Begin(GameObject go, float duration, Color color)
    {
        var tween = Prepare<TweenColor>(go, duration);
        // Only the first widget is read, so the others start from its colour too; without a
        // widget, white.
        tween.From = go.GetComponent<UIWidget>()?.Color ?? Color.White;
        tween.To = color;
        if (duration <= 0f)
        {
            tween.Sample(1f);
        }
        return tween;
    }

    protected override void Apply(float eased)
    {
        var value = Color.Lerp(From, To, eased);
        foreach (var widget in GameObject.GetComponents<UIWidget>())
        {
            widget.Color = value;
        }
    }
}
