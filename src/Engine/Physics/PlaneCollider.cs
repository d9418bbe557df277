using System.Numerics;

namespace Engine;

/// <summary>
/// An endless flat ground through the object's origin, facing the object's up (+Y); everything
/// below it counts as inside. Ray casts hit it from the front only.
/// </summary>
public sealed class PlaneCollider : Collider
{
    // Far enough for any scene, small enough that box arithmetic on it stays finite.
    private const float Extent = 1e7f;

    internal Vector3 Normal;

    internal override ShapeKind Kind => ShapeKind.Plane;

    internal override void UpdatePose(in Matrix4x4 world)
    {
        var scale = AxisScale(world);
        WorldCenter = world.Translation;
        WorldRotation = RotationOf(world, scale);
        SetAxes();
        Normal = Vector3.Transform(Vector3.UnitY, WorldRotation);
        BoundsMin = new Vector3(-Extent);
        BoundsMax = new Vector3(Extent);
    }

    internal override bool RayTest(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Normal;
        float height = Vector3.Dot(origin - WorldCenter, Normal);
        float towards = Vector3.Dot(direction, Normal);
        if (height < 0f || towards >= 0f)
        {
            return false;
        }
        distance = height / -towards;
        return distance <= maxDistance;
    }
}
