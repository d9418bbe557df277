using System.Numerics;

namespace Engine.UI;

/// <summary>Moves the object's local position.</summary>
public sealed class TweenPosition : UITweener
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>Moves <paramref name="go"/> from where it is to <paramref name="position"/> over <paramref name="duration"/> seconds.</summary>
    public static TweenPosition Begin(GameObject go, float duration, Vector3 position)
    {
        var tween = Prepare<TweenPosition>(go, duration);
        tween.From = go.Transform.LocalPosition;
        tween.To = position;
        if (duration <= 0f)
        {
            tween.Sample(1f);
        }
        return tween;
    }

    protected override void Apply(float eased) => Transform.LocalPosition = Vector3.Lerp(From, To, eased);
}
