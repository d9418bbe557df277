/*
 * Turns the box's centre and size into a cached world pose and tests rays against that pose.
 * UpdatePose has to run before RayTest, which reads the cached centre, axes and half extents, not
 * Center or Size. RayTest moves the ray into the box's own frame, where the box is three pairs of
 * axis-aligned planes, and turns the struck face back into a world normal.
 */
using System.Numerics;

namespace Engine;

/// <summary>A box-shaped contact volume of <see cref="Size"/> around <see cref="Center"/>, in the object's space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal override ShapeKind Kind => ShapeKind.Box;

    internal override void UpdatePose(in Matrix4x4 world)
    {
        var scale = AxisScale(world);
        WorldCenter = Vector3.Transform(Center, world);
        WorldRotation = RotationOf(world, scale);
        HalfExtents = Vector3.Abs(Size * scale) * 0.5f;
        SetAxes();
        var ax = AxisX * HalfExtents.X;
        var ay = AxisY * HalfExtents.Y;
        var az = AxisZ * HalfExtents.Z;
        // The bounds must hold the turned box, so each world axis sums what the three half edges
        // add to it: a unit cube turned 45 degrees about y reaches 0.354 + 0.354 = 0.707 along x.
        var reach = Vector3.Abs(ax) + Vector3.Abs(ay) + Vector3.Abs(az);
        BoundsMin = WorldCenter - reach;
        BoundsMax = WorldCenter + reach;
    }

    internal override bool RayTest(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var o = ToLocal(origin);
        var d = DirectionToLocal(direction);
        var h = HalfExtents;
        var inverse = new Vector3(1f / d.X, 1f / d.Y, 1f / d.Z);
        var t1 = (-h - o) * inverse;
        var t2 = (h - o) * inverse;
        var lo = Vector3.Min(t1, t2);
        var hi = Vector3.Max(t1, t2);
        // A direction parallel to an axis gives NaN or infinities there: the slab then holds
        // everything (origin inside it) or nothing.
        if ((d.X == 0f && MathF.Abs(o.X) > h.X) || (d.Y == 0f && MathF.Abs(o.Y) > h.Y) || (d.Z == 0f && MathF.Abs(o.Z) > h.Z))
        {
            return false;
        }
        float enterX = d.X == 0f ? float.NegativeInfinity : lo.X;
        float enterY = d.Y == 0f ? float.NegativeInfinity : lo.Y;
        float enterZ = d.Z == 0f ? float.NegativeInfinity : lo.Z;
        float exit = MathF.Min(d.X == 0f ? float.PositiveInfinity : hi.X, MathF.Min(d.Y == 0f ? float.PositiveInfinity : hi.Y, d.Z == 0f ? float.PositiveInfinity : hi.Z));
        float enter = MathF.Max(enterX, MathF.Max(enterY, enterZ));
        // The ray is inside from the last slab entered to the first one left: half extent 1 and a
        // ray from x = -3 along +x give enter 2, exit 4. A start inside makes enter negative.
        if (enter > exit || enter < 0f || enter > maxDistance)
        {
            return false;
        }
        distance = enter;
        normal = enter == enterX ? AxisX * -MathF.Sign(d.X)
            : enter == enterY ? AxisY * -MathF.Sign(d.Y)
            : AxisZ * -MathF.Sign(d.Z);
        return true;
    }

    internal static float Component(Vector3 v, int axis) => axis switch
    {
        0 => v.X,
        1 => v.Y,
        _ => v.Z,
    };
}
