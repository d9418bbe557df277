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
        var ax = Vector3.Transform(Vector3.UnitX, WorldRotation) * HalfExtents.X;
        var ay = Vector3.Transform(Vector3.UnitY, WorldRotation) * HalfExtents.Y;
        var az = Vector3.Transform(Vector3.UnitZ, WorldRotation) * HalfExtents.Z;
        var reach = Vector3.Abs(ax) + Vector3.Abs(ay) + Vector3.Abs(az);
        BoundsMin = WorldCenter - reach;
        BoundsMax = WorldCenter + reach;
    }

    internal override bool RayTest(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var inverse = Quaternion.Conjugate(WorldRotation);
        var o = Vector3.Transform(origin - WorldCenter, inverse);
        var d = Vector3.Transform(direction, inverse);
        distance = 0f;
        normal = default;
        float enter = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        int enterAxis = -1;
        float enterSign = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = Component(o, axis);
            float da = Component(d, axis);
            float h = Component(HalfExtents, axis);
            if (MathF.Abs(da) < 1e-12f)
            {
                if (oa < -h || oa > h)
                {
                    return false;
                }
                continue;
            }
            float t1 = (-h - oa) / da;
            float t2 = (h - oa) / da;
            float sign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }
            if (t1 > enter)
            {
                enter = t1;
                enterAxis = axis;
                enterSign = sign;
            }
            exit = Math.Min(exit, t2);
            if (enter > exit)
            {
                return false;
            }
        }
        if (enterAxis < 0 || enter < 0f || enter > maxDistance)
        {
            return false;
        }
        var local = enterAxis switch
        {
            0 => new Vector3(enterSign, 0f, 0f),
            1 => new Vector3(0f, enterSign, 0f),
            _ => new Vector3(0f, 0f, enterSign),
        };
        distance = enter;
        normal = Vector3.Transform(local, WorldRotation);
        return true;
    }

    internal static float Component(Vector3 v, int axis) => axis switch
    {
        0 => v.X,
        1 => v.Y,
        _ => v.Z,
    };
}
