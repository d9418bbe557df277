using System.Numerics;

namespace Engine;

/// <summary>
/// Narrow phase: the touching points of two colliders, each with the normal that pushes the
/// first collider out of the second and the depth of the overlap. Boxes touch by their
/// corners (a face or an edge resting on something is its four or two corners), which is
/// what a box coming to rest needs; rounded shapes touch at their closest points.
/// </summary>
internal static class Contacts
{
    private static readonly Vector3[] CornersA = new Vector3[8];
    private static readonly Vector3[] CornersB = new Vector3[8];

    /// <summary>Adds the contacts of <paramref name="a"/> against <paramref name="b"/> to <paramref name="sink"/>; returns how many.</summary>
    public static int Generate(Collider a, Collider b, ContactSink sink)
    {
        if (a.Kind > b.Kind)
        {
            int start = sink.Count;
            int made = Generate(b, a, sink);
            sink.FlipSince(start);
            return made;
        }
        return (a.Kind, b.Kind) switch
        {
            (ShapeKind.Sphere, _) => SphereAgainst(a.WorldCenter, a.WorldRadius, b, sink),
            (ShapeKind.Capsule, ShapeKind.Capsule) => CapsuleCapsule(a, b, sink),
            (ShapeKind.Capsule, _) => CapsuleSamples(a, b, sink),
            (ShapeKind.Box, ShapeKind.Box) => BoxBox(a, b, sink),
            (ShapeKind.Box, ShapeKind.Plane) => BoxPlane(a, (PlaneCollider)b, sink),
            _ => 0,
        };
    }

    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float len = Vector3.Dot(ab, ab);
        if (len <= 1e-12f)
        {
            return a;
        }
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len, 0f, 1f);
        return a + (ab * t);
    }

    private static int SphereAgainst(Vector3 c, float r, Collider other, ContactSink sink)
    {
        switch (other.Kind)
        {
            case ShapeKind.Sphere:
                return SpherePoint(c, r, other.WorldCenter, other.WorldRadius, sink);
            case ShapeKind.Capsule:
                return SpherePoint(c, r, ClosestOnSegment(c, other.SegmentA, other.SegmentB), other.WorldRadius, sink);
            case ShapeKind.Box:
                return SphereBox(c, r, other, sink);
            case ShapeKind.Plane:
                var n = ((PlaneCollider)other).Normal;
                float height = Vector3.Dot(c - other.WorldCenter, n) - r;
                if (height >= 0f)
                {
                    return 0;
                }
                sink.Add(c - (n * (r + (height * 0.5f))), n, -height);
                return 1;
            default:
                return 0;
        }
    }

    // Sphere (c, r) against a ball (p, pr): the capsule's closest point or a sphere's centre.
    private static int SpherePoint(Vector3 c, float r, Vector3 p, float pr, ContactSink sink)
    {
        var d = c - p;
        float dist2 = d.LengthSquared();
        float reach = r + pr;
        if (dist2 >= reach * reach)
        {
            return 0;
        }
        float dist = MathF.Sqrt(dist2);
        var n = dist > 1e-6f ? d / dist : Vector3.UnitY;
        sink.Add(p + (n * (pr - ((reach - dist) * 0.5f))), n, reach - dist);
        return 1;
    }

    private static int SphereBox(Vector3 c, float r, Collider box, ContactSink sink)
    {
        var p = box.ToLocal(c);
        var h = box.HalfExtents;
        var q = Vector3.Clamp(p, -h, h);
        if (q == p)
        {
            // The centre is inside: out through the nearest face.
            var room = h - Vector3.Abs(p);
            int axis = room.X <= room.Y && room.X <= room.Z ? 0 : room.Y <= room.Z ? 1 : 2;
            float sign = BoxCollider.Component(p, axis) >= 0f ? 1f : -1f;
            var local = axis == 0 ? new Vector3(sign, 0, 0) : axis == 1 ? new Vector3(0, sign, 0) : new Vector3(0, 0, sign);
            sink.Add(c, (box.AxisX * local.X) + (box.AxisY * local.Y) + (box.AxisZ * local.Z), r + BoxCollider.Component(room, axis));
            return 1;
        }
        var d = p - q;
        float dist2 = d.LengthSquared();
        if (dist2 >= r * r)
        {
            return 0;
        }
        float dist = MathF.Sqrt(dist2);
        var dl = d / dist;
        var n = (box.AxisX * dl.X) + (box.AxisY * dl.Y) + (box.AxisZ * dl.Z);
        sink.Add(box.ToWorld(q), n, r - dist);
        return 1;
    }

    private static int CapsuleCapsule(Collider a, Collider b, ContactSink sink)
    {
        // Closest points of the two segments, by alternating projection (converges at once for most poses).
        var pa = ClosestOnSegment(b.WorldCenter, a.SegmentA, a.SegmentB);
        var pb = ClosestOnSegment(pa, b.SegmentA, b.SegmentB);
        pa = ClosestOnSegment(pb, a.SegmentA, a.SegmentB);
        pb = ClosestOnSegment(pa, b.SegmentA, b.SegmentB);
        return SpherePoint(pa, a.WorldRadius, pb, b.WorldRadius, sink);
    }

    // A capsule against a box or plane: its two end balls and its middle ball.
    private static int CapsuleSamples(Collider capsule, Collider other, ContactSink sink)
    {
        int made = SphereAgainst(capsule.SegmentA, capsule.WorldRadius, other, sink);
        made += SphereAgainst(capsule.SegmentB, capsule.WorldRadius, other, sink);
        if (other.Kind == ShapeKind.Box)
        {
            made += SphereAgainst((capsule.SegmentA + capsule.SegmentB) * 0.5f, capsule.WorldRadius, other, sink);
        }
        return made;
    }

    private static int BoxPlane(Collider box, PlaneCollider plane, ContactSink sink)
    {
        FillCorners(box, CornersA);
        var n = plane.Normal;
        int made = 0;
        for (int i = 0; i < 8; i++)
        {
            float height = Vector3.Dot(CornersA[i] - plane.WorldCenter, n);
            if (height < 0f)
            {
                sink.Add(CornersA[i] - (n * (height * 0.5f)), n, -height);
                made++;
            }
        }
        return made;
    }

    private static int BoxBox(Collider a, Collider b, ContactSink sink)
    {
        // Separating axes among the six face directions; the least overlap gives the normal.
        var delta = a.WorldCenter - b.WorldCenter;
        float best = float.PositiveInfinity;
        var normal = Vector3.UnitY;
        for (int i = 0; i < 6; i++)
        {
            var owner = i < 3 ? a : b;
            var axis = i % 3 == 0 ? owner.AxisX : i % 3 == 1 ? owner.AxisY : owner.AxisZ;
            float overlap = Reach(a, axis) + Reach(b, axis) - MathF.Abs(Vector3.Dot(delta, axis));
            if (overlap <= 0f)
            {
                return 0;
            }
            if (overlap < best)
            {
                best = overlap;
                normal = Vector3.Dot(delta, axis) >= 0f ? axis : -axis;
            }
        }
        FillCorners(a, CornersA);
        FillCorners(b, CornersB);
        float topOfB = Vector3.Dot(b.WorldCenter, normal) + Reach(b, normal);
        float bottomOfA = Vector3.Dot(a.WorldCenter, normal) - Reach(a, normal);
        int made = 0;
        for (int i = 0; i < 8; i++)
        {
            if (Inside(CornersA[i], b))
            {
                float depth = Math.Min(best, topOfB - Vector3.Dot(CornersA[i], normal));
                sink.Add(CornersA[i] + (normal * (depth * 0.5f)), normal, Math.Max(depth, 0f));
                made++;
            }
            if (Inside(CornersB[i], a))
            {
                float depth = Math.Min(best, Vector3.Dot(CornersB[i], normal) - bottomOfA);
                sink.Add(CornersB[i] - (normal * (depth * 0.5f)), normal, Math.Max(depth, 0f));
                made++;
            }
        }
        if (made == 0)
        {
            // Crossing edges: one contact between the two boxes' faces along the normal.
            sink.Add(a.WorldCenter - (normal * (Reach(a, normal) - (best * 0.5f))), normal, best);
            made = 1;
        }
        return made;
    }

    // Half the box's extent along a unit direction.
    private static float Reach(Collider box, Vector3 axis)
    {
        return (MathF.Abs(Vector3.Dot(axis, box.AxisX)) * box.HalfExtents.X)
            + (MathF.Abs(Vector3.Dot(axis, box.AxisY)) * box.HalfExtents.Y)
            + (MathF.Abs(Vector3.Dot(axis, box.AxisZ)) * box.HalfExtents.Z);
    }

    private static bool Inside(Vector3 point, Collider box)
    {
        var p = Vector3.Abs(box.ToLocal(point));
        var h = box.HalfExtents;
        return p.X <= h.X && p.Y <= h.Y && p.Z <= h.Z;
    }

    private static void FillCorners(Collider box, Vector3[] corners)
    {
        var ax = box.AxisX * box.HalfExtents.X;
        var ay = box.AxisY * box.HalfExtents.Y;
        var az = box.AxisZ * box.HalfExtents.Z;
        for (int i = 0; i < 8; i++)
        {
            corners[i] = box.WorldCenter + ((i & 1) == 0 ? -ax : ax) + ((i & 2) == 0 ? -ay : ay) + ((i & 4) == 0 ? -az : az);
        }
    }
}

/// <summary>A growing store of contacts, reused from step to step so a step allocates nothing once warm.</summary>
internal sealed class ContactSink
{
    public Contact[] Items = new Contact[256];

    public int Count;

    public void Clear() => Count = 0;

    public void Add(Vector3 point, Vector3 normal, float depth)
    {
        if (Count == Items.Length)
        {
            Array.Resize(ref Items, Items.Length * 2);
        }
        Items[Count++] = new Contact { Point = point, Normal = normal, Depth = depth };
    }

    public void FlipSince(int start)
    {
        for (int i = start; i < Count; i++)
        {
            Items[i].Normal = -Items[i].Normal;
        }
    }
}

internal struct Contact
{
    public Vector3 Point;
    public Vector3 Normal;
    public float Depth;
    public Rigidbody? A;
    public Rigidbody? B;
    public Vector3 RA;
    public Vector3 RB;
    public Vector3 Tangent1;
    public Vector3 Tangent2;
    public float InverseMassA;
    public float InverseMassB;
    // Change of spin per unit impulse along the normal and the two tangents, for each body.
    public Vector3 SpinANormal;
    public Vector3 SpinBNormal;
    public Vector3 SpinATangent1;
    public Vector3 SpinBTangent1;
    public Vector3 SpinATangent2;
    public Vector3 SpinBTangent2;
    public float MassNormal;
    public float MassTangent1;
    public float MassTangent2;
    public float Bias;
    public float Friction;
    public float NormalImpulse;
    public float TangentImpulse1;
    public float TangentImpulse2;
}
