using System.Numerics;

namespace Engine;

/// <summary>
/// A contact volume. Enabled colliders on active objects take part in the physics world:
/// they block rigid bodies, answer ray casts and, as triggers, report overlaps to the
/// <see cref="ITriggerEnterHandler"/> and <see cref="ITriggerExitHandler"/> components of
/// both objects. A collider moves with the nearest <see cref="Rigidbody"/> on its object or
/// above it; without one it is static. A plain <see cref="Collider"/> has no shape: it only
/// carries the flags, and the world leaves it out.
/// </summary>
public class Collider : Component
{
    private static int nextId;
    private float friction = 0.6f;
    private float bounciness;

    /// <summary>A trigger reports contacts but blocks nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Sliding friction, 0 (ice) upward; a contact uses the larger of its two colliders'.</summary>
    public float Friction
    {
        get => friction;
        set => friction = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    /// <summary>0 (no bounce) to 1 (bounces back at full speed); a contact uses the larger of the two.</summary>
    public float Bounciness
    {
        get => bounciness;
        set => bounciness = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => IsAttached ? GameObject.GetComponentInParent<Rigidbody>() : null;

    /// <summary>The world box around the collider as it stood at the last physics update.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            PhysicsWorld.SyncIfStale();
            return (BoundsMin, BoundsMax);
        }
    }

    internal int Id { get; } = Interlocked.Increment(ref nextId);

    internal virtual ShapeKind Kind => ShapeKind.None;

    // World pose cached by the physics world at each sync.
    internal Vector3 WorldCenter;
    internal Quaternion WorldRotation = Quaternion.Identity;
    internal Vector3 HalfExtents;
    // The world directions of the collider's own axes, from WorldRotation.
    internal Vector3 AxisX = Vector3.UnitX;
    internal Vector3 AxisY = Vector3.UnitY;
    internal Vector3 AxisZ = Vector3.UnitZ;
    internal float WorldRadius;
    internal Vector3 SegmentA;
    internal Vector3 SegmentB;
    internal Vector3 BoundsMin;
    internal Vector3 BoundsMax;
    internal Rigidbody? Body;
    internal int CachedLayer;

    /// <summary>Fills the cached world pose from the object's local-to-world matrix.</summary>
    internal virtual void UpdatePose(in Matrix4x4 world)
    {
    }

    /// <summary>The first crossing of the ray into the shape within <paramref name="maxDistance"/>; a ray starting inside misses.</summary>
    internal virtual bool RayTest(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        return false;
    }

    protected internal override void OnEnable() => PhysicsWorld.Register(this);

    protected internal override void OnDisable() => PhysicsWorld.Unregister(this);

    protected internal override void OnDestroy() => PhysicsWorld.Unregister(this);

    /// <summary>Local to world for a point of the collider's own frame (centred, unscaled).</summary>
    internal Vector3 ToWorld(Vector3 local) => WorldCenter + (AxisX * local.X) + (AxisY * local.Y) + (AxisZ * local.Z);

    /// <summary>World to the collider's own frame.</summary>
    internal Vector3 ToLocal(Vector3 world)
    {
        var d = world - WorldCenter;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    internal Vector3 DirectionToLocal(Vector3 d) => new(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));

    internal void SetAxes()
    {
        AxisX = Vector3.Transform(Vector3.UnitX, WorldRotation);
        AxisY = Vector3.Transform(Vector3.UnitY, WorldRotation);
        AxisZ = Vector3.Transform(Vector3.UnitZ, WorldRotation);
    }

    /// <summary>Length of each axis of the matrix: the world scale along the object's own axes.</summary>
    internal static Vector3 AxisScale(in Matrix4x4 m) => new(
        new Vector3(m.M11, m.M12, m.M13).Length(),
        new Vector3(m.M21, m.M22, m.M23).Length(),
        new Vector3(m.M31, m.M32, m.M33).Length());

    /// <summary>The matrix's rotation with its scale divided out.</summary>
    internal static Quaternion RotationOf(in Matrix4x4 m, Vector3 scale)
    {
        var r = new Matrix4x4(
            m.M11 / Nonzero(scale.X), m.M12 / Nonzero(scale.X), m.M13 / Nonzero(scale.X), 0f,
            m.M21 / Nonzero(scale.Y), m.M22 / Nonzero(scale.Y), m.M23 / Nonzero(scale.Y), 0f,
            m.M31 / Nonzero(scale.Z), m.M32 / Nonzero(scale.Z), m.M33 / Nonzero(scale.Z), 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(r));
    }

    private static float Nonzero(float v) => v == 0f ? 1f : v;
}

internal enum ShapeKind
{
    None,
    Sphere,
    Capsule,
    Box,
    Plane,
}
