using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The easing of springs and glides: frame-rate independent, so a spring arrives in the same
/// time at 30 and at 60 frames a second.
/// </summary>
public static class UIMath
{
    /// <summary>The share of the remaining distance a spring of <paramref name="strength"/> covers in <paramref name="deltaTime"/> seconds.</summary>
    public static float SpringLerp(float strength, float deltaTime) =>
        deltaTime <= 0f || strength <= 0f ? 0f : 1f - MathF.Exp(-strength * deltaTime);

    public static float SpringLerp(float from, float to, float strength, float deltaTime) =>
        from + ((to - from) * SpringLerp(strength, deltaTime));

    public static Vector3 SpringLerp(Vector3 from, Vector3 to, float strength, float deltaTime) =>
        Vector3.Lerp(from, to, SpringLerp(strength, deltaTime));

    /// <summary>
    /// Spends part of a glide: returns how far <paramref name="velocity"/> carries the content
    /// this frame and damps it by as much. The distances of all frames add up to the glide's
    /// starting length.
    /// </summary>
    public static Vector3 SpringDampen(ref Vector3 velocity, float strength, float deltaTime)
    {
        var covered = velocity * SpringLerp(strength, deltaTime);
        velocity -= covered;
        return covered;
    }
}
