namespace Engine.UI;

/// <summary>Fades the object: its panel's alpha when it carries a panel, else its widgets' alpha.</summary>
public sealed class TweenAlpha : UITweener
{
    public float From { get; set; } = 1f;

    public float To { get; set; } = 1f;

    /// <summary>The alpha the object shows now: its panel's, else its first widget's, else 1.</summary>
    public static float CurrentAlpha(GameObject go) =>
        go.GetComponent<UIPanel>()?.Alpha ?? go.GetComponent<UIWidget>()?.Alpha ?? 1f;

    public static TweenAlpha Begin(GameObject go, float duration, float alpha)
    {
        var tween = Prepare<TweenAlpha>(go, duration);
        tween.From = CurrentAlpha(go);
        tween.To = alpha;
        if (duration <= 0f)
        {
            tween.Sample(1f);
        }
        return tween;
    }

    protected override void Apply(float eased)
    {
        var value = From + ((To - From) * eased);
        if (GameObject.GetComponent<UIPanel>() is { } panel)
        {
            panel.Alpha = value;
            return;
        }
        foreach (var widget in GameObject.GetComponents<UIWidget>())
        {
            widget.Alpha = value;
        }
    }
}
