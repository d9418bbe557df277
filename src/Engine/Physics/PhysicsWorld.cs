using System.Numerics;

namespace Engine;

/// <summary>
/// The colliders and bodies taking part, kept in the order they were enabled (never in hash
/// order), and their world poses cached from the transforms. The cache is refreshed when a
/// transform, the hierarchy or the set of members changed since the last refresh.
/// </summary>
internal static partial class PhysicsWorld
{
    private static readonly List<Collider> Colliders = [];
    private static readonly List<Rigidbody> Bodies = [];
    private static long syncedTransformVersion = -1;
    private static long membershipVersion;
    private static long syncedMembershipVersion = -1;

    internal static IReadOnlyList<Collider> Members => Colliders;

    internal static void Register(Collider collider)
    {
        if (collider.Kind != ShapeKind.None && !Colliders.Contains(collider))
        {
            Colliders.Add(collider);
            membershipVersion++;
        }
    }

    internal static void Unregister(Collider collider)
    {
        if (Colliders.Remove(collider))
        {
            membershipVersion++;
            DropTriggerPairsOf(collider);
        }
    }

    internal static void Register(Rigidbody body)
    {
        if (!Bodies.Contains(body))
        {
            Bodies.Add(body);
            membershipVersion++;
        }
    }

    internal static void Unregister(Rigidbody body)
    {
        if (Bodies.Remove(body))
        {
            membershipVersion++;
        }
    }

    internal static void SyncIfStale()
    {
        if (syncedTransformVersion == Transform.Version && syncedMembershipVersion == membershipVersion)
        {
            return;
        }
        Sync();
    }

    /// <summary>Reads every member's pose from its transform, attaches colliders to their bodies and rebuilds the ray tree.</summary>
    private static void Sync()
    {
        foreach (var body in Bodies)
        {
            var position = body.Transform.Position;
            var rotation = Quaternion.Normalize(body.Transform.Rotation);
            // A sleeping body that code has moved wakes, so it falls from where it was put.
            if (body.Sleeping && (position != body.SolverPosition || rotation != body.SolverRotation))
            {
                body.WakeUp();
            }
            body.SolverPosition = position;
            body.SolverRotation = rotation;
        }
        foreach (var collider in Colliders)
        {
            var go = collider.GameObject;
            collider.UpdatePose(go.Transform.LocalToWorld);
            collider.CachedLayer = go.Layer;
            collider.Body = FindBody(go);
        }
        UpdateInertia();
        BuildTree();
        syncedTransformVersion = Transform.Version;
        syncedMembershipVersion = membershipVersion;
    }

    private static Rigidbody? FindBody(GameObject go)
    {
        for (var p = go; p is not null; p = p.Parent)
        {
            var body = p.GetComponent<Rigidbody>();
            if (body is not null)
            {
                return body.IsActiveAndEnabled ? body : null;
            }
        }
        return null;
    }

    // A body's inertia is that of a solid box around its colliders, in the body's own axes.
    private static void UpdateInertia()
    {
        foreach (var body in Bodies)
        {
            body.HasShape = false;
        }
        foreach (var collider in Colliders)
        {
            if (collider.Body is not { } body)
            {
                continue;
            }
            var inverse = Quaternion.Conjugate(body.SolverRotation);
            var min = Vector3.Transform(collider.BoundsMin - body.SolverPosition, inverse);
            var max = Vector3.Transform(collider.BoundsMax - body.SolverPosition, inverse);
            var lo = Vector3.Min(min, max);
            var hi = Vector3.Max(min, max);
            if (collider.Kind == ShapeKind.Box)
            {
                var c = Vector3.Transform(collider.WorldCenter - body.SolverPosition, inverse);
                var h = Vector3.Abs(Vector3.Transform(Vector3.Transform(collider.HalfExtents, collider.WorldRotation), inverse));
                lo = c - h;
                hi = c + h;
            }
            if (!body.HasShape)
            {
                body.HasShape = true;
                body.ShapeMin = lo;
                body.ShapeMax = hi;
            }
            else
            {
                body.ShapeMin = Vector3.Min(body.ShapeMin, lo);
                body.ShapeMax = Vector3.Max(body.ShapeMax, hi);
            }
        }
        foreach (var body in Bodies)
        {
            // Without a shape, a unit ball.
            var size = body.HasShape ? Vector3.Max(body.ShapeMax - body.ShapeMin, new Vector3(1e-3f)) : Vector3.One;
            var sq = size * size;
            var inertia = new Vector3(sq.Y + sq.Z, sq.X + sq.Z, sq.X + sq.Y) * (body.Mass / 12f);
            body.InertiaLocal = inertia;
            body.InverseInertiaLocal = new Vector3(1f / inertia.X, 1f / inertia.Y, 1f / inertia.Z);
            body.UpdateInverseInertiaWorld();
        }
    }

    internal static void Reset()
    {
        Colliders.Clear();
        Bodies.Clear();
        ContactStore.Clear();
        TriggerPairs.Clear();
        NextTriggerPairs.Clear();
        accumulator = 0;
        syncedTransformVersion = -1;
        syncedMembershipVersion = -1;
        membershipVersion++;
        nodeCount = 0;
    }
}
