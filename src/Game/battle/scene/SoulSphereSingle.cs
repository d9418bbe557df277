using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// A soul of a swarm that bursts out of a core and homes in on a target under steering forces.
/// The soul steers and integrates its own velocity once per physics step.
/// </summary>
public class SoulSphereSingle : Component
{
    private const float ArrivalDistance = 1f;

    // Every swarm of this kind shares one holder for its souls.
    public static Transform? soulParent;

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
    public Transform? emitCore;
    public Vector3 emitCorePos;
    public Vector3 randUnitSphere;
    public Vector3 minSphere;
    public Vector3 maxSphere;
    public float tRand;
    public Vector3 randPos;

    internal static void ResetStatics() => soulParent = null;

    protected override void Start()
    {
        myTransform = Transform;
        emitCorePos = emitCore != null && !emitCore.IsDestroyed ? emitCore.Position : Transform.Position;
        if (soulParent == null || soulParent.IsDestroyed)
        {
            soulParent = new GameObject("soulParent").Transform;
        }
        GameObject.SetParent(soulParent.GameObject);
        Transform.LocalPosition = emitCorePos + GetRandomPos() - soulParent.Position;
        Vector3 outward = Transform.Position - emitCorePos;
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
        MoveDirection = velocity;
        if (Vector3.Distance(Transform.Position, target.Position) < ArrivalDistance)
        {
            Arrive();
        }
    }

    /// <summary>Makes the swarm's other souls, one per physics step, each at the centre plus a random shell offset.</summary>
    public IEnumerator Split()
    {
        for (int made = 1; made < soulNum; made++)
        {
            yield return Wait.FixedUpdate;
            if (IsDestroyed)
            {
                yield break;
            }
            GameObject copy = GameObject.Instantiate(GameObject, soulParent?.GameObject);
            copy.Transform.LocalPosition = emitCorePos + GetRandomPos() - (soulParent?.Position ?? Vector3.Zero);
            copy.Transform.LocalRotation = Transform.Rotation;
        }
    }

    /// <summary>A random direction times a radius between the shell's two radii.</summary>
    public Vector3 GetRandomPos()
    {
        randUnitSphere = RandomUnitVector();
        minSphere = randUnitSphere * minRadius;
        maxSphere = randUnitSphere * maxRadius;
        tRand = EngineRandom.Value;
        randPos = minSphere * (1 - tRand) + maxSphere * tRand;
        return randPos;
    }

    private void Arrive()
    {
        velocity = Vector3.Zero;
        SoulSteering.Land(myRigidbody);
        myRigidbody = null;
        GameObject.SetParent(target!.GameObject);
        Transform.LocalPosition = Vector3.Zero;
        stopFlag = true;
        StartRoutine(DestroyAfterTrail());
    }

    private IEnumerator DestroyAfterTrail()
    {
        yield return Wait.Seconds(trailTime);
        GameObject.Destroy(GameObject);
    }

    // Uniform on the sphere: a uniform height and a uniform angle around it.
    internal static Vector3 RandomUnitVector()
    {
        float z = EngineRandom.Range(-1f, 1f);
        float angle = EngineRandom.Range(0f, MathF.PI * 2f);
        float ring = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(ring * MathF.Cos(angle), ring * MathF.Sin(angle), z);
    }
}
