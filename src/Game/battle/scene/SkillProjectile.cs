/*
 * Moves a skill's orb each frame until it lands, then fires the landing effects and destroys the
 * object. Init has to run before Start, because Start picks the target and the first speed from
 * the row Init stores; without a row, TargetTF stays null and Update does nothing. Flight, a
 * missing target and a target destroyed on the way all end in Hit, which reads the same row.
 */
using System.Numerics;
using Engine;

/// <summary>
/// The orb of an enemy skill: flies from the caster to its target at a growing speed and plays
/// the skill's hit effects where it lands.
/// </summary>
public class SkillProjectile : Component
{
    public SkillParticleConfigManager.SKILL_PARTICLE? ParticleData;
    public Transform? TargetActor;
    public Transform? TargetTF;
    public float CurV;

    /// <summary>
    /// Set by Hit and checked first in Update, so an orb that has landed neither moves nor lands
    /// again.
    /// </summary>
    private bool hit;

    /// <summary>Keeps the effect row and the caster; the action id is not used.</summary>
    public void Init(int actionId, SkillParticleConfigManager.SKILL_PARTICLE data, Transform actor)
    {
        ParticleData = data;
        TargetActor = actor;
    }

    protected override void Start()
    {
        if (ParticleData == null)
        {
            return;
        }
        TargetTF = FindTarget(ParticleData.OrbsHitSocket);
        if (TargetTF == null)
        {
            // Nowhere to fly: the orb lands where it is, so the hit still shows.
            Log.Warning("SkillProjectile target " + ParticleData.OrbsHitSocket + " not found");
            Hit();
            return;
        }
        FaceTarget();
        CurV = ParticleData.InitVelocity;
    }

    protected override void Update()
    {
        if (hit || ParticleData == null || TargetTF == null)
        {
            return;
        }
        // The target went away mid-flight, so the orb lands at its present position instead of
        // reading a destroyed transform.
        if (TargetTF.IsDestroyed)
        {
            Hit();
            return;
        }
        float step = CurV * Time.DeltaTime;
        Vector3 toTarget = TargetTF.Position - Transform.Position;
        float remaining = toTarget.Length();
        // A step that would reach or pass the target lands exactly on it: at speed 10 and a 0.02 s
        // frame the step is 0.2, so 0.15 remaining snaps to the target. With a non-negative speed
        // this also catches a distance of zero before the division below.
        if (step >= remaining)
        {
            Transform.LocalPosition = WorldToLocal(TargetTF.Position);
            Hit();
            return;
        }
        Transform.LocalPosition = WorldToLocal(Transform.Position + toTarget / remaining * step);
        // Speed grows after the move, so the first step uses InitVelocity as given and the
        // MaxVelocity cap applies from the second step on.
        CurV = MathF.Min(CurV + ParticleData.Acceleration * Time.DeltaTime, ParticleData.MaxVelocity);
    }

    /// <summary>
    /// The three camera sockets resolve to the battle's own anchors and give null without a battle;
    /// another name is looked up under the actor given to Init.
    /// </summary>
    private Transform? FindTarget(string socket)
    {
        BattleManager? battle = BattleManager.Instance;
        switch (socket)
        {
            case "MainCameraEffectTargetLow":
                return battle?.mainCameraEffectTargetLow?.Transform;
            case "MainCameraEffectTargetMid":
                return battle?.mainCameraEffectTargetMid?.Transform;
            case "MainCameraEffectTargetHigh":
                return battle?.mainCameraEffectTargetHigh?.Transform;
            default:
                return TargetActor == null || TargetActor.IsDestroyed ? null : HelperTools.FindChildTransform(TargetActor, socket);
        }
    }

    private void FaceTarget()
    {
        Vector3 direction = TargetTF!.Position - Transform.Position;
        // Normalizing a zero vector gives NaN, so an orb already at its target keeps its rotation.
        if (direction.LengthSquared() > 0f)
        {
            Transform.LocalRotation = RotationBetween(Vector3.UnitZ, Vector3.Normalize(direction));
        }
    }

    private void Hit()
    {
        hit = true;
        SkillParticleConfigManager.SKILL_PARTICLE data = ParticleData!;
        if (data.cameraShake)
        {
            ShakeCamera.AttachShakeCamera(data.cameraShakeTime, data.cameraShakePixelDelta);
        }
        ClickDamageEffectManager? screen = BattleManager.Instance?.theClickDamageEffectManager;
        foreach (SkillParticleConfigManager.PARTICLE_DATA entry in data.HitParticleList)
        {
            // Only entries on the "Camera" socket are played here, through the battle's screen
            // effect manager; the rest are skipped.
            if (entry.socketName == "Camera")
            {
                screen?.CreateSkillParticle(entry.particle ?? "", entry.duration);
            }
        }
        GameObject.Destroy(GameObject);
    }

    /// <summary>
    /// Update computes in world space but writes LocalPosition, so the point goes through the
    /// inverse of the parent's matrix; without a parent the two spaces are the same.
    /// </summary>
    private Vector3 WorldToLocal(Vector3 world)
    {
        Transform? parent = Transform.Parent;
        if (parent == null)
        {
            return world;
        }
        Matrix4x4.Invert(parent.LocalToWorld, out Matrix4x4 inverse);
        return Vector3.Transform(world, inverse);
    }

    /// <summary>The shortest rotation turning unit vector <paramref name="from"/> onto unit vector <paramref name="to"/>.</summary>
    internal static Quaternion RotationBetween(Vector3 from, Vector3 to)
    {
        float dot = Vector3.Dot(from, to);
        // Nearly equal vectors have a cross product near zero, which gives no usable axis.
        if (dot > 0.999999f)
        {
            return Quaternion.Identity;
        }
        if (dot < -0.999999f)
        {
            // Opposite vectors need a half turn about any perpendicular axis. X crossed with from
            // gives one, unless from lies along X itself; then Y is used.
            Vector3 axis = Vector3.Cross(Vector3.UnitX, from);
            if (axis.LengthSquared() < 1e-6f)
            {
                axis = Vector3.Cross(Vector3.UnitY, from);
            }
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, to)), MathF.Acos(dot));
    }
}
