/*
 * Advances the bodies by fixed time steps with an impulse solver. TakeDueSteps turns frame time
 * into a number of steps, and Simulate runs one step. Forces change velocities first, then
 * FindPairs fills ContactStore and the list of trigger pairs, PrepareContacts computes what stays
 * constant during solving, and SolveContacts repeatedly corrects velocities. Integrate then moves
 * the bodies and writes their transforms, and UpdateSleep rests the slow ones. The order matters
 * because each stage reads what the previous one left in the bodies or in ContactStore.
 */
using System.Numerics;

namespace Engine;

internal static partial class PhysicsWorld
{
    private const int SolverIterations = 8;
    private const float PenetrationSlop = 0.005f;
    private const float PositionCorrection = 0.2f;
    private const float BounceThreshold = 1f;
    private const int StepsBeforeSleep = 15;

    private static readonly ContactSink ContactStore = new();
    /// <summary>
    /// Indices into Colliders ordered by low x. It is kept between steps so that the insertion sort
    /// starts from a nearly sorted list.
    /// </summary>
    private static int[] sweepOrder = new int[64];
    /// <summary>
    /// The membership version sweepOrder was filled for; a different version means its indices may
    /// point at other colliders.
    /// </summary>
    private static long sweepMembership = -1;
    private static double accumulator;

    /// <summary>Scaled seconds waiting to be simulated (less than one step after each frame).</summary>
    internal static double Accumulator => accumulator;

    /// <summary>Adds a frame's scaled time and returns how many fixed steps are due now (at most the cap; the rest is dropped).</summary>
    internal static int TakeDueSteps(float scaledSeconds, float step, int maxSteps)
    {
        accumulator += scaledSeconds;
        if (step <= 0f)
        {
            accumulator = 0;
            return 0;
        }
        // With 0.05 s waiting and a step of 0.02 s, two steps are due and 0.01 s carries over to
        // the next frame.
        int due = (int)Math.Min(maxSteps, Math.Floor(accumulator / step));
        accumulator -= due * (double)step;
        // A whole step left over means the cap was reached. The entire remainder goes, so a slow
        // frame does not burden the following ones with a backlog.
        if (accumulator >= step)
        {
            Log.Warning($"Physics: {accumulator:0.###} s of simulation dropped (more than {maxSteps} steps in one frame).");
            accumulator = 0;
        }
        return due;
    }

    /// <summary>One step of <paramref name="dt"/> seconds: forces, contacts, motion, sleep, then trigger calls.</summary>
    internal static void Simulate(float dt, Action<Exception> onError)
    {
        SyncIfStale();
        ApplyForces(dt);
        FindPairs(dt);
        PrepareContacts(dt);
        // Correcting one contact disturbs others that share a body, so repeated passes bring them
        // closer to agreement.
        for (int i = 0; i < SolverIterations; i++)
        {
            SolveContacts();
        }
        Integrate(dt);
        UpdateSleep();
        // Integrate has written transforms, so the cached poses and the ray tree are brought up to
        // date before trigger handlers run.
        SyncIfStale();
        FireTriggers(onError);
    }

    /// <summary>
    /// False for null as well. Bodies that fail this test act as immovable in contacts and are
    /// skipped by integration.
    /// </summary>
    private static bool Moves(Rigidbody? body) => body is { IsKinematic: false, Sleeping: false } && body.IsActiveAndEnabled;

    private static void ApplyForces(float dt)
    {
        var gravity = Physics.Gravity;
        foreach (var body in Bodies)
        {
            if (!Moves(body))
            {
                // Dropped rather than kept, so accelerations requested while the body was not
                // moving do not add up and hit it all at once later.
                body.PendingAcceleration = Vector3.Zero;
                body.PendingAngularAcceleration = Vector3.Zero;
                continue;
            }
            var acceleration = body.PendingAcceleration + (body.UseGravity ? gravity : Vector3.Zero);
            body.LinearVelocity += acceleration * dt;
            body.Spin += body.PendingAngularAcceleration * dt;
            // Dividing instead of subtracting keeps the velocity from reversing under strong drag.
            // A drag of 150 at 0.02 s scales by 1 / 4, where 1 - 3 would give -2.
            body.LinearVelocity *= 1f / (1f + (body.Drag * dt));
            body.Spin *= 1f / (1f + (body.AngularDrag * dt));
            float spin = body.Spin.Length();
            if (spin > body.MaxAngularVelocity)
            {
                body.Spin *= body.MaxAngularVelocity / spin;
            }
            body.PendingAcceleration = Vector3.Zero;
            body.PendingAngularAcceleration = Vector3.Zero;
        }
    }

    /// <summary>Sweep along x over the colliders' boxes; overlapping pairs become contacts or trigger pairs.</summary>
    private static void FindPairs(float dt)
    {
        ContactStore.Clear();
        NextTriggerPairs.Clear();
        int n = Colliders.Count;
        if (sweepMembership != syncedMembershipVersion || sweepOrder.Length < n)
        {
            if (sweepOrder.Length < n)
            {
                sweepOrder = new int[Math.Max(n, sweepOrder.Length * 2)];
            }
            for (int i = 0; i < n; i++)
            {
                sweepOrder[i] = i;
            }
            sweepMembership = syncedMembershipVersion;
        }
        // Insertion sort by the box's low x, kept from the last step (bodies move little, so it is
        // nearly sorted); the result depends only on the positions and the enable order.
        for (int i = 1; i < n; i++)
        {
            int item = sweepOrder[i];
            float key = Colliders[item].BoundsMin.X;
            int j = i - 1;
            // Equal keys fall back to the collider index, which makes the order independent of the
            // previous step's arrangement.
            while (j >= 0 && (Colliders[sweepOrder[j]].BoundsMin.X > key || (Colliders[sweepOrder[j]].BoundsMin.X == key && sweepOrder[j] > item)))
            {
                sweepOrder[j + 1] = sweepOrder[j];
                j--;
            }
            sweepOrder[j + 1] = item;
        }
        for (int i = 0; i < n; i++)
        {
            var a = Colliders[sweepOrder[i]];
            for (int j = i + 1; j < n; j++)
            {
                var b = Colliders[sweepOrder[j]];
                // The list is sorted by low x, so every later box starts beyond a as well.
                if (b.BoundsMin.X > a.BoundsMax.X)
                {
                    break;
                }
                if (b.BoundsMin.Y > a.BoundsMax.Y || b.BoundsMax.Y < a.BoundsMin.Y
                    || b.BoundsMin.Z > a.BoundsMax.Z || b.BoundsMax.Z < a.BoundsMin.Z)
                {
                    continue;
                }
                ConsiderPair(a, b);
            }
        }
    }

    private static void ConsiderPair(Collider a, Collider b)
    {
        // Colliders of one body never collide with each other. Two colliders without a body pass
        // here, but are dropped by the checks below.
        if (ReferenceEquals(a.Body, b.Body) && a.Body is not null)
        {
            return;
        }
        if (Physics.GetIgnoreLayerCollision(a.CachedLayer, b.CachedLayer))
        {
            return;
        }
        if (a.IsTrigger || b.IsTrigger)
        {
            // One body is enough, even a kinematic or sleeping one, since triggers need no motion.
            if ((a.Body is not null || b.Body is not null) && Touching(a, b))
            {
                AddTriggerPair(a, b);
            }
            return;
        }
        // Read before any waking below, so a body woken by this pair still counts as immovable in
        // its contacts.
        bool aMoves = Moves(a.Body);
        bool bMoves = Moves(b.Body);
        if (!aMoves && !bMoves)
        {
            return;
        }
        int start = ContactStore.Count;
        int made = Contacts.Generate(a, b, ContactStore);
        if (made == 0)
        {
            return;
        }
        // A moving body that reaches a sleeping one wakes it; it joins from the next step.
        if (aMoves && b.Body is { Sleeping: true, IsKinematic: false } sleeperB)
        {
            sleeperB.WakeUp();
        }
        if (bMoves && a.Body is { Sleeping: true, IsKinematic: false } sleeperA)
        {
            sleeperA.WakeUp();
        }
        float friction = MathF.Max(a.Friction, b.Friction);
        float bounce = MathF.Max(a.Bounciness, b.Bounciness);
        for (int k = start; k < ContactStore.Count; k++)
        {
            ref var c = ref ContactStore.Items[k];
            c.A = aMoves ? a.Body : null;
            c.B = bMoves ? b.Body : null;
            c.Friction = friction;
            // Bias carries the bounciness only until PrepareContacts replaces it with a target
            // velocity.
            c.Bias = bounce;
        }
    }

    /// <summary>
    /// Borrows the end of ContactStore for the test and then rewinds Count, so the solver never
    /// sees these contacts.
    /// </summary>
    private static bool Touching(Collider a, Collider b)
    {
        int start = ContactStore.Count;
        int made = Contacts.Generate(a, b, ContactStore);
        ContactStore.Count = start;
        return made > 0;
    }

    private static void PrepareContacts(float dt)
    {
        for (int k = 0; k < ContactStore.Count; k++)
        {
            ref var c = ref ContactStore.Items[k];
            c.RA = c.A is { } a ? c.Point - a.SolverPosition : Vector3.Zero;
            c.RB = c.B is { } b ? c.Point - b.SolverPosition : Vector3.Zero;
            var n = c.Normal;
            // A unit normal with |x| at most 0.57 has y and z parts that are not both small, so
            // neither choice yields a vector too short to normalize. The normal (0, 1, 0) gives
            // (0, 0, -1).
            var t1 = MathF.Abs(n.X) > 0.57f ? new Vector3(n.Y, -n.X, 0f) : new Vector3(0f, n.Z, -n.Y);
            t1 = Vector3.Normalize(t1);
            c.Tangent1 = t1;
            c.Tangent2 = Vector3.Cross(n, t1);
            c.InverseMassA = c.A is null ? 0f : 1f / c.A.Mass;
            c.InverseMassB = c.B is null ? 0f : 1f / c.B.Mass;
            c.MassNormal = EffectiveMass(ref c, n, out c.SpinANormal, out c.SpinBNormal);
            c.MassTangent1 = EffectiveMass(ref c, c.Tangent1, out c.SpinATangent1, out c.SpinBTangent1);
            c.MassTangent2 = EffectiveMass(ref c, c.Tangent2, out c.SpinATangent2, out c.SpinBTangent2);
            float approach = Vector3.Dot(RelativeVelocity(ref c), n);
            float bounce = c.Bias;
            // Approach is negative while the surfaces close in. At -3 with a bounciness of 0.5 the
            // target is 1.5 apart; at 1 or slower there is no bounce, which lets resting contacts
            // settle.
            float restitution = approach < -BounceThreshold ? -bounce * approach : 0f;
            // Speed that removes a fifth of the excess depth in one step. A depth of 0.015 at 0.02
            // s gives 0.2 / 0.02 * 0.01 = 0.1. The slop leaves a slight overlap, so resting
            // contacts persist.
            float push = PositionCorrection / dt * MathF.Max(0f, c.Depth - PenetrationSlop);
            c.Bias = MathF.Max(restitution, push);
            c.NormalImpulse = 0f;
            c.TangentImpulse1 = 0f;
            c.TangentImpulse2 = 0f;
        }
    }

    /// <summary>
    /// Returns the impulse that changes the relative velocity along the direction by one. A body of
    /// mass 2 hit through its centre against an immovable one gives 1 / 0.5 = 2. The spin outputs
    /// are the turning per unit impulse, kept for ApplyImpulse.
    /// </summary>
    private static float EffectiveMass(ref Contact c, Vector3 direction, out Vector3 spinA, out Vector3 spinB)
    {
        float k = 0f;
        spinA = Vector3.Zero;
        spinB = Vector3.Zero;
        if (c.A is { } a)
        {
            var ra = Vector3.Cross(c.RA, direction);
            spinA = a.ApplyInverseInertia(ra);
            k += c.InverseMassA + Vector3.Dot(ra, spinA);
        }
        if (c.B is { } b)
        {
            var rb = Vector3.Cross(c.RB, direction);
            spinB = b.ApplyInverseInertia(rb);
            k += c.InverseMassB + Vector3.Dot(rb, spinB);
        }
        return k > 0f ? 1f / k : 0f;
    }

    /// <summary>
    /// Velocity of A's contact point minus B's; a missing body counts as still.
    /// </summary>
    private static Vector3 RelativeVelocity(ref Contact c)
    {
        var v = Vector3.Zero;
        if (c.A is { } a)
        {
            v += a.LinearVelocity + Vector3.Cross(a.Spin, c.RA);
        }
        if (c.B is { } b)
        {
            v -= b.LinearVelocity + Vector3.Cross(b.Spin, c.RB);
        }
        return v;
    }

    private static void ApplyImpulse(ref Contact c, Vector3 direction, float amount, Vector3 spinA, Vector3 spinB)
    {
        if (c.A is { } a)
        {
            a.LinearVelocity += direction * (amount * c.InverseMassA);
            a.Spin += spinA * amount;
        }
        if (c.B is { } b)
        {
            b.LinearVelocity -= direction * (amount * c.InverseMassB);
            b.Spin -= spinB * amount;
        }
    }

    private static void SolveContacts()
    {
        for (int k = 0; k < ContactStore.Count; k++)
        {
            ref var c = ref ContactStore.Items[k];
            var v = RelativeVelocity(ref c);
            // Friction is bounded by the normal impulse gathered so far. That is zero in the first
            // pass, so friction begins with the second.
            float limit = c.Friction * c.NormalImpulse;
            float old1 = c.TangentImpulse1;
            // The running total is clamped, not the change, so a later pass can take back part of
            // an earlier impulse.
            c.TangentImpulse1 = Math.Clamp(old1 - (Vector3.Dot(v, c.Tangent1) * c.MassTangent1), -limit, limit);
            float old2 = c.TangentImpulse2;
            c.TangentImpulse2 = Math.Clamp(old2 - (Vector3.Dot(v, c.Tangent2) * c.MassTangent2), -limit, limit);
            ApplyImpulse(ref c, c.Tangent1, c.TangentImpulse1 - old1, c.SpinATangent1, c.SpinBTangent1);
            ApplyImpulse(ref c, c.Tangent2, c.TangentImpulse2 - old2, c.SpinATangent2, c.SpinBTangent2);

            // Read again because friction has just changed the velocities. The normal goes last,
            // so separation has the final say in each pass.
            v = RelativeVelocity(ref c);
            float oldN = c.NormalImpulse;
            // Contacts push but never pull. With a total of 2 and a correction of -3, the total
            // becomes 0 and only -2 is applied.
            c.NormalImpulse = MathF.Max(0f, oldN + ((c.Bias - Vector3.Dot(v, c.Normal)) * c.MassNormal));
            ApplyImpulse(ref c, c.Normal, c.NormalImpulse - oldN, c.SpinANormal, c.SpinBNormal);
        }
    }

    private static void Integrate(float dt)
    {
        foreach (var body in Bodies)
        {
            if (!Moves(body))
            {
                continue;
            }
            body.SolverPosition += body.LinearVelocity * dt;
            var w = body.Spin;
            if (w != Vector3.Zero)
            {
                var q = body.SolverRotation;
                // Spin is in world axes, so it multiplies from the left; half this product is the
                // rotation's rate of change. The sum drifts from unit length, hence the
                // normalizing.
                var spin = new Quaternion(w.X, w.Y, w.Z, 0f) * q;
                q = new Quaternion(q.X + (spin.X * 0.5f * dt), q.Y + (spin.Y * 0.5f * dt), q.Z + (spin.Z * 0.5f * dt), q.W + (spin.W * 0.5f * dt));
                body.SolverRotation = Quaternion.Normalize(q);
                // The world inertia depends on the rotation, so it must follow each turn.
                body.UpdateInverseInertiaWorld();
            }
            var transform = body.Transform;
            transform.Position = body.SolverPosition;
            transform.Rotation = body.SolverRotation;
        }
    }

    private static void UpdateSleep()
    {
        foreach (var body in Bodies)
        {
            // A threshold of zero or less keeps a body from being put to sleep here.
            if (!Moves(body) || body.SleepThreshold <= 0f)
            {
                continue;
            }
            var localSpin = Vector3.Transform(body.Spin, Quaternion.Conjugate(body.SolverRotation));
            // Kinetic energy per unit of mass. Spin is turned into body axes because InertiaLocal
            // holds one value for each of those.
            float energy = 0.5f * (body.LinearVelocity.LengthSquared() + (Vector3.Dot(localSpin * localSpin, body.InertiaLocal) / body.Mass));
            if (energy < body.SleepThreshold)
            {
                if (++body.RestingSteps >= StepsBeforeSleep)
                {
                    body.Sleep();
                }
            }
            else
            {
                // The calm steps must be consecutive; one lively step starts the count over.
                body.RestingSteps = 0;
            }
        }
    }
}
