/*
 * Interpolates the local scale by UITweener's eased progress, starting from the current scale so a
 * restart midway does not jump.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Changes the object's local scale.</summary>
public sealed class TweenScale : UITweener
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    public static TweenScale Begin(GameObject go, float duration, Vector3 scale)
    {
        var tween = Prepare<TweenScale>(go, duration);
        tween.From = go.Transform.LocalScale;
        tween.To = scale;
        // Shows the end scale at once; a later Update still finishes the tween and calls
        // OnFinished.
        if (duration <= 0f)
        {
            tween.Sample(1f);
        }
        return tween;
    }

    protected override void Apply(float eased) => Transform.LocalScale = Vector3.Lerp(From, To, eased);
}
