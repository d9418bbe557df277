using System.Numerics;

namespace Engine;

/// <summary>
/// The physics world's settings and queries. The frame loop steps the world at the fixed step
/// <see cref="Time.FixedDeltaTime"/> of scaled time (see <see cref="EngineHost"/>), so a run
/// depends only on its inputs and the number of steps, never on the frame rate or the time
/// scale: the same start gives the same result bit for bit.
/// </summary>
public static class Physics
{
    /// <summary>Every layer but "Ignore Raycast" (layer 2).</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);

    public const int AllLayers = -1;

    public static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    private static readonly uint[] IgnoredPairs = new uint[32];
    private static readonly List<Exception> StepErrors = [];
    private static readonly Action<Exception> RecordStepError = StepErrors.Add;

    /// <summary>Acceleration of every body that uses gravity.</summary>
    public static Vector3 Gravity { get; set; } = DefaultGravity;

    /// <summary>Whether ray casts hit trigger colliders.</summary>
    public static bool QueriesHitTriggers { get; set; } = true;

    /// <summary>The most steps one frame runs; time beyond them is dropped (a frame at a huge time scale).</summary>
    public static int MaxStepsPerFrame { get; set; } = 4096;

    /// <summary>Whether colliders on the two layers pass through each other (triggers included).</summary>
    public static bool GetIgnoreLayerCollision(int layer1, int layer2) =>
        (uint)layer1 < 32 && (uint)layer2 < 32 && (IgnoredPairs[layer1] & (1u << layer2)) != 0;

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer1, 31);
        ArgumentOutOfRangeException.ThrowIfNegative(layer2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer2, 31);
        if (ignore)
        {
            IgnoredPairs[layer1] |= 1u << layer2;
            IgnoredPairs[layer2] |= 1u << layer1;
        }
        else
        {
            IgnoredPairs[layer1] &= ~(1u << layer2);
            IgnoredPairs[layer2] &= ~(1u << layer1);
        }
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        PhysicsWorld.Raycast(origin, direction, maxDistance, layerMask, out _);

    /// <summary>
    /// The first collider on a layer of <paramref name="layerMask"/> that the ray from
    /// <paramref name="origin"/> enters within <paramref name="maxDistance"/>; colliders the
    /// ray starts inside are not hit. Equal distances go to the collider enabled first.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        PhysicsWorld.Raycast(origin, direction, maxDistance, layerMask, out hit);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        PhysicsWorld.Raycast(ray.Origin, ray.Direction, maxDistance, layerMask, out hit);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        PhysicsWorld.Raycast(ray.Origin, ray.Direction, maxDistance, layerMask, out _);

    /// <summary>Whether something lies on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = DefaultRaycastLayers) =>
        Linecast(start, end, out _, layerMask);

    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = DefaultRaycastLayers)
    {
        var along = end - start;
        float length = along.Length();
        if (length <= 0f)
        {
            hit = default;
            return false;
        }
        return PhysicsWorld.Raycast(start, along / length, length, layerMask, out hit);
    }

    /// <summary>Runs one step of <paramref name="step"/> seconds now, outside the frame loop (tools and tests).</summary>
    public static void Simulate(float step)
    {
        if (!(step > 0f) || float.IsInfinity(step))
        {
            throw new ArgumentOutOfRangeException(nameof(step), step, "A step must be a finite number of seconds above zero.");
        }
        StepErrors.Clear();
        PhysicsWorld.Simulate(step, RecordStepError);
        if (StepErrors.Count > 0)
        {
            var errors = StepErrors.ToArray();
            StepErrors.Clear();
            throw errors.Length == 1 ? errors[0] : new AggregateException(errors);
        }
    }

    /// <summary>Brings the world's copy of the collider poses up to date with the transforms now.</summary>
    public static void SyncTransforms() => PhysicsWorld.SyncIfStale();

    internal static void Reset()
    {
        Gravity = DefaultGravity;
        QueriesHitTriggers = true;
        MaxStepsPerFrame = 4096;
        Array.Clear(IgnoredPairs);
        LayerMask.Reset();
        PhysicsWorld.Reset();
    }
}
