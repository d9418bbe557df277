using System.Numerics;

namespace Engine;

/// <summary>
/// Makes its object move under physics: gravity, pushes and contacts, stepped by the physics
/// world at its fixed step. The object's own and its children's colliders (those without a
/// body of their own) are its shape; its centre of mass is the object's origin. A kinematic
/// body is moved only by code and pushes dynamic bodies without being pushed back. A body
/// that has come to rest sleeps (velocities exactly zero) until something wakes it.
/// </summary>
public sealed class Rigidbody : Component
{
    private float mass = 1f;
    private float drag;
    private float angularDrag = 0.05f;
    private float maxAngularVelocity = 7f;
    private bool isKinematic;
    private bool useGravity = true;

    internal Vector3 LinearVelocity;
    internal Vector3 Spin;
    internal Vector3 PendingAcceleration;
    internal Vector3 PendingAngularAcceleration;
    internal bool Sleeping;
    internal int RestingSteps;

    // Solver data, refreshed at each world sync.
    internal Vector3 InverseInertiaLocal;
    internal Vector3 InertiaLocal;
    internal Vector3 SolverPosition;
    internal Quaternion SolverRotation = Quaternion.Identity;
    internal bool HasShape;
    internal Vector3 ShapeMin;
    internal Vector3 ShapeMax;

    public float Mass
    {
        get => mass;
        set => mass = float.IsNaN(value) || value <= 0f ? 1e-7f : value;
    }

    /// <summary>Air resistance: velocity loses this share per second.</summary>
    public float Drag
    {
        get => drag;
        set => drag = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    public float AngularDrag
    {
        get => angularDrag;
        set => angularDrag = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    /// <summary>Spin is capped at this many radians per second.</summary>
    public float MaxAngularVelocity
    {
        get => maxAngularVelocity;
        set => maxAngularVelocity = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    /// <summary>Kinetic energy per unit of mass below which a body may fall asleep; 0 keeps it awake.</summary>
    public float SleepThreshold { get; set; } = 0.005f;

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            WakeUp();
        }
    }

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (value)
            {
                LinearVelocity = Vector3.Zero;
                Spin = Vector3.Zero;
            }
            WakeUp();
        }
    }

    /// <summary>Units per second, in the world.</summary>
    public Vector3 Velocity
    {
        get => LinearVelocity;
        set
        {
            LinearVelocity = Finite(value);
            WakeUp();
        }
    }

    /// <summary>Radians per second about the world axes (capped at <see cref="MaxAngularVelocity"/> at the next step).</summary>
    public Vector3 AngularVelocity
    {
        get => Spin;
        set
        {
            Spin = Finite(value);
            WakeUp();
        }
    }

    public bool IsSleeping => Sleeping;

    /// <summary>True for a body that the world moves: not kinematic, enabled, on an active object.</summary>
    internal bool IsDynamic => !isKinematic && IsActiveAndEnabled;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        force = Finite(force);
        switch (mode)
        {
            case ForceMode.Force:
                PendingAcceleration += force / mass;
                break;
            case ForceMode.Acceleration:
                PendingAcceleration += force;
                break;
            case ForceMode.Impulse:
                LinearVelocity += force / mass;
                break;
            case ForceMode.VelocityChange:
                LinearVelocity += force;
                break;
        }
        WakeUp();
    }

    /// <summary>A turning push about the world axes; masses are taken from the body's shape.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        torque = Finite(torque);
        PhysicsWorld.SyncIfStale();
        Vector3 angular = mode is ForceMode.Force or ForceMode.Impulse ? ApplyInverseInertia(torque) : torque;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
        {
            PendingAngularAcceleration += angular;
        }
        else
        {
            Spin += angular;
        }
        WakeUp();
    }

    /// <summary>
    /// A blast of <paramref name="explosionForce"/> at <paramref name="explosionPosition"/>,
    /// weakening linearly to nothing at <paramref name="explosionRadius"/> (0: no weakening). The
    /// push points from the blast, moved down by <paramref name="upwardsModifier"/>, to the body,
    /// which lifts bodies level with it.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var at = Transform.Position;
        float distance = Vector3.Distance(at, explosionPosition);
        if (explosionRadius > 0f && distance > explosionRadius)
        {
            return;
        }
        var from = explosionPosition - new Vector3(0f, upwardsModifier, 0f);
        var away = at - from;
        away = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.UnitY;
        float share = explosionRadius > 0f ? 1f - (distance / explosionRadius) : 1f;
        AddForce(away * (explosionForce * share), mode);
    }

    /// <summary>Stops the body and lets it sleep until pushed.</summary>
    public void Sleep()
    {
        LinearVelocity = Vector3.Zero;
        Spin = Vector3.Zero;
        Sleeping = true;
    }

    public void WakeUp()
    {
        Sleeping = false;
        RestingSteps = 0;
    }

    /// <summary>The inverse inertia in world axes for the current <see cref="SolverRotation"/> (row-vector form).</summary>
    internal Matrix4x4 InverseInertiaWorld = Matrix4x4.Identity;

    internal Vector3 ApplyInverseInertia(Vector3 worldVector) => Vector3.TransformNormal(worldVector, InverseInertiaWorld);

    internal void UpdateInverseInertiaWorld()
    {
        var r = Matrix4x4.CreateFromQuaternion(SolverRotation);
        InverseInertiaWorld = Matrix4x4.Transpose(r) * Matrix4x4.CreateScale(InverseInertiaLocal) * r;
    }

    protected internal override void OnEnable() => PhysicsWorld.Register(this);

    protected internal override void OnDisable() => PhysicsWorld.Unregister(this);

    protected internal override void OnDestroy() => PhysicsWorld.Unregister(this);

    private static Vector3 Finite(Vector3 v) =>
        float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z) ? v : Vector3.Zero;
}
