using System.Numerics;
using Engine;

/// <summary>
/// The slide of a board piece onto its next cell, shared by the belief board's counter and the
/// plane battle's piece: eased in by the square of the elapsed fraction, swelling to its largest
/// halfway and back to its own size at the end.
/// </summary>
public static class BoardTokenSlide
{
    /// <summary>Places <paramref name="piece"/> <paramref name="elapsed"/> seconds into a slide of <paramref name="total"/> seconds; from the end on it stands on <paramref name="to"/> at its own size.</summary>
    public static void Apply(Transform piece, Vector3 from, Vector3 to, float elapsed, float total, float swellScale)
    {
        ArgumentNullException.ThrowIfNull(piece);
        float fraction = total > 0f ? Math.Clamp(elapsed / total, 0f, 1f) : 1f;
        piece.LocalPosition = Vector3.Lerp(from, to, fraction * fraction);
        float s = 1f + ((swellScale - 1f) * 2f * Math.Min(fraction, 1f - fraction));
        piece.LocalScale = new Vector3(s, s, 1f);
    }
}
