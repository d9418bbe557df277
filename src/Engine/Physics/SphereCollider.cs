/*
 * Poses a ball collider in world space and casts rays against it. UpdatePose stores the world
 * centre, radius and bounds, which RayTest then hands to the static RaySphere, so the pose must be
 * current before a cast.
 */
using System.Numerics;

namespace Engine;

/// <summary>A ball of <see cref="Radius"/> around <see cref="Center"/>; scaled by the largest axis scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    internal override ShapeKind Kind => ShapeKind.Sphere;

    internal override void UpdatePose(in Matrix4x4 world)
    {
        var scale = AxisScale(world);
        WorldCenter = Vector3.Transform(Center, world);
        WorldRotation = RotationOf(world, scale);
        SetAxes();
        // Abs lets a negative Radius act as its positive size, keeping BoundsMin at or below
        // BoundsMax.
        WorldRadius = MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        var reach = new Vector3(WorldRadius);
        BoundsMin = WorldCenter - reach;
        BoundsMax = WorldCenter + reach;
    }

    internal override bool RayTest(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        RaySphere(origin, direction, WorldCenter, WorldRadius, maxDistance, out distance, out normal);

    internal static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var oc = origin - center;
        // Negative only when the origin is inside the ball, where no hit is reported.
        float c = Vector3.Dot(oc, oc) - (radius * radius);
        if (c < 0f)
        {
            return false;
        }
        float b = Vector3.Dot(oc, direction);
        // The quadratic's leading term is dropped, so direction must have length 1.
        float disc = (b * b) - c;
        if (b > 0f || disc < 0f)
        {
            return false;
        }
        // The smaller root is the entry point: from 5 units away, straight at radius 1, b = -5, c
        // = 24, disc = 1, t = 4.
        float t = -b - MathF.Sqrt(disc);
        if (t < 0f || t > maxDistance)
        {
            return false;
        }
        distance = t;
        normal = Vector3.Normalize(origin + (direction * t) - center);
        return true;
    }
}
