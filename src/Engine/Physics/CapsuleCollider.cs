/*
 * Keeps a capsule as a world segment plus a radius, and tests rays against its side and its two
 * round ends. UpdatePose derives the segment, radius and bounds from the object's matrix and must
 * run before RayTest, which reads only those cached values. RayTest takes the nearest crossing
 * among the open cylinder around the segment and a ball at each end.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// A rounded rod: a segment with a <see cref="Radius"/> around it, <see cref="Height"/> long
/// end to end along the object's axis <see cref="Direction"/> (0 x, 1 y, 2 z).
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private int direction = 1;

    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2f;

    public int Direction
    {
        get => direction;
        set => direction = Math.Clamp(value, 0, 2);
    }

    internal override ShapeKind Kind => ShapeKind.Capsule;

    internal override void UpdatePose(in Matrix4x4 world)
    {
        var scale = AxisScale(world);
        WorldCenter = Vector3.Transform(Center, world);
        WorldRotation = RotationOf(world, scale);
        SetAxes();
        float along = BoxCollider.Component(scale, direction);
        // The cross-section stays round under uneven scale by taking the larger of the two
        // sideways scales.
        float across = direction switch
        {
            0 => MathF.Max(scale.Y, scale.Z),
            1 => MathF.Max(scale.X, scale.Z),
            _ => MathF.Max(scale.X, scale.Y),
        };
        WorldRadius = MathF.Abs(Radius) * across;
        // Height includes the round ends, so the radius comes off each half: height 2 and radius
        // 0.5 at scale 1 put the ends 0.5 from the centre. A radius beyond half the height leaves
        // a ball, with both ends at the centre.
        float half = MathF.Max(0f, (MathF.Abs(Height) * along / 2f) - WorldRadius);
        var axis = direction switch
        {
            0 => Vector3.UnitX,
            1 => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
        var offset = Vector3.Transform(axis, WorldRotation) * half;
        SegmentA = WorldCenter - offset;
        SegmentB = WorldCenter + offset;
        var reach = new Vector3(WorldRadius);
        BoundsMin = Vector3.Min(SegmentA, SegmentB) - reach;
        BoundsMax = Vector3.Max(SegmentA, SegmentB) + reach;
    }

    internal override bool RayTest(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var ba = SegmentB - SegmentA;
        var oa = origin - SegmentA;
        float r = WorldRadius;
        float baba = Vector3.Dot(ba, ba);
        if (Vector3.DistanceSquared(origin, Contacts.ClosestOnSegment(origin, SegmentA, SegmentB)) < r * r)
        {
            return false;
        }
        float best = float.PositiveInfinity;
        var bestNormal = Vector3.Zero;
        if (baba > 1e-12f)
        {
            // The side: points at distance r from the infinite axis, between the two ends.
            float bard = Vector3.Dot(ba, direction);
            float baoa = Vector3.Dot(ba, oa);
            float rdoa = Vector3.Dot(direction, oa);
            float oaoa = Vector3.Dot(oa, oa);
            // Coefficients of a*t*t + 2*b*t + c = 0, multiplied through by baba to avoid a
            // division. They take the direction's squared length as 1, so it must be a unit
            // vector.
            float a = baba - (bard * bard);
            float b = (baba * rdoa) - (baoa * bard);
            float c = (baba * oaoa) - (baoa * baoa) - (r * r * baba);
            float h = (b * b) - (a * c);
            // When the ray runs along the rod, a nears zero and only the end balls can be struck.
            if (a > 1e-12f && h >= 0f)
            {
                float t = (-b - MathF.Sqrt(h)) / a;
                float y = baoa + (t * bard);
                // y is the hit's projection on the segment times baba, so 0 to baba spans the two
                // ends; beyond them the balls decide.
                if (t >= 0f && y > 0f && y < baba)
                {
                    best = t;
                    var p = origin + (direction * t);
                    bestNormal = Vector3.Normalize(p - (SegmentA + (ba * (y / baba))));
                }
            }
        }
        foreach (var cap in (ReadOnlySpan<Vector3>)[SegmentA, SegmentB])
        {
            if (SphereCollider.RaySphere(origin, direction, cap, r, maxDistance, out var t, out var n) && t < best)
            {
                best = t;
                bestNormal = n;
            }
        }
        if (best > maxDistance)
        {
            return false;
        }
        distance = best;
        normal = bestNormal;
        return true;
    }
}
