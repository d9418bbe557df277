/*
 * Runs a swarm as a chain: the first soul to start fixes the centre and the count, and each Start
 * makes at most one copy, whose own Start makes the next. FixedUpdate then hands the steering to
 * SoulSteering until the soul is close enough to arrive. Arrivals count down a shared total, and
 * the one that brings it below one destroys the target. ResetStatics puts the shared state back so
 * that the next soul to start counts as the first.
 */
using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// A soul of a swarm that bursts out around its target and homes back in; each soul copies itself
/// once at its first frame until the swarm has <see cref="soulNum"/> souls. The burst centre and
/// counters are shared by every swarm of the process. The soul steers and integrates its own
/// velocity once per physics step.
/// </summary>
public class SoulCircleFly : Component
{
    private const float ArrivalDistance = 0.5f;

    /// <summary>
    /// Copies made so far; the first soul is not counted, so a swarm of 15 stops at 14.
    /// </summary>
    public static int totalEmitNum;
    /// <summary>
    /// Souls yet to arrive, set from soulNum by the first soul.
    /// </summary>
    public static int totalLeftNum;
    public static Transform? soulParent;
    public static bool firstSoul = true;
    public static Vector3 emitCorePos;

    public Transform? target;
    public float minRadius = 20f;
    public float maxRadius = 30f;
    public int soulNum = 15;
    public float initSpeed = 20f;
    public float speed = 20f;
    public float maxSpeed = 80f;
    public float speedUpFactor = 5f;
    public float rand = 100f;
    public TrailRenderer? trailRenderer;
    public float trailTime;
    public Rigidbody? myRigidbody;
    public Transform? myTransform;
    public Vector3 velocity;
    public Vector3 flyForce;
    public Vector3 MoveDirection;
    public Vector3 targetDirection;
    public bool stopFlag;

    internal static void ResetStatics()
    {
        totalEmitNum = 0;
        totalLeftNum = 0;
        soulParent = null;
        firstSoul = true;
        emitCorePos = Vector3.Zero;
    }

    protected override void Start()
    {
        myTransform = Transform;
        if (firstSoul)
        {
            emitCorePos = target != null && !target.IsDestroyed ? target.Position : Transform.Position;
            // Only the first soul places itself; a copy is placed by the soul that makes it.
            Transform.Position = emitCorePos + ShellOffset();
            totalLeftNum = soulNum;
            firstSoul = false;
        }
        if (soulParent == null || soulParent.IsDestroyed)
        {
            soulParent = new GameObject("soulParent").Transform;
            GameObject.SetParent(soulParent.GameObject);
        }
        if (totalEmitNum < soulNum - 1)
        {
            GameObject copy = GameObject.Instantiate(GameObject, soulParent.GameObject);
            // The centre and offset are in world space, so the holder's position is taken off to
            // get a local one.
            copy.Transform.LocalPosition = emitCorePos + ShellOffset() - soulParent.Position;
            copy.Transform.LocalRotation = Transform.Rotation;
            totalEmitNum++;
        }
        Vector3 outward = Transform.Position - emitCorePos;
        // Launches straight away from the centre; a soul exactly on it has no direction to
        // normalize and starts at rest.
        velocity = outward.LengthSquared() > 0f ? Vector3.Normalize(outward) * initSpeed : Vector3.Zero;
        SoulSteering.Launch(this, velocity, out myRigidbody, ref trailRenderer, ref trailTime);
    }

    protected override void FixedUpdate()
    {
        if (stopFlag || target == null || target.IsDestroyed)
        {
            return;
        }
        SoulSteering.Step(Transform, target, myRigidbody, ref speed, maxSpeed, speedUpFactor, rand, ref velocity, out targetDirection, out flyForce);
        // With a physics body this is the velocity read at the start of the step, before the new
        // force acts.
        MoveDirection = velocity;
        if (Vector3.Distance(Transform.Position, target.Position) < ArrivalDistance)
        {
            Arrive(target);
        }
    }

    private void Arrive(Transform reached)
    {
        velocity = Vector3.Zero;
        SoulSteering.Land(myRigidbody);
        // Land has destroyed the body, so the reference is dropped with it.
        myRigidbody = null;
        GameObject.SetParent(reached.GameObject);
        Transform.LocalPosition = Vector3.Zero;
        stopFlag = true;
        // The soul stays for the trail's fade time so the trail can run out before the object
        // goes.
        StartRoutine(DestroyAfterTrail());
        totalLeftNum--;
        if (totalLeftNum < 1)
        {
            // The souls ride under the target; they go with it.
            GameObject.Destroy(reached.GameObject);
        }
    }

    private IEnumerator DestroyAfterTrail()
    {
        yield return Wait.Seconds(trailTime);
        GameObject.Destroy(GameObject);
    }

    private Vector3 ShellOffset()
    {
        float v = EngineRandom.Value;
        // Blends the two radii by v: with 20 and 30, a v of 0.25 gives 20 * 0.75 + 30 * 0.25 =
        // 22.5.
        return SoulSphereSingle.RandomUnitVector() * (minRadius * (1 - v) + maxRadius * v);
    }
}
