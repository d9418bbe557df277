/*
 * Moves a projectile frame by frame toward a target transform and reports its arrival through a
 * shared flag. Init must run first: it stores the hit data, turns the projectile to the target and
 * lowers the flag. Update then moves it until HitTarget raises the flag, starts the hit particles
 * and destroys the object.
 */
using System.Numerics;
using Engine;

/// <summary>
/// A peak battle projectile: flies straight at a fighter's socket, speeding up to its cap, then
/// starts the skill's hit particles there, tells the waiting routine and goes.
/// </summary>
public class SkillProjectileM2M : Component
{
    public SkillParticleConfigManager.SKILL_PARTICLE? ParticleData;
    public Transform? TargetTF;
    public float CurV;
    public int targetIndex;
    public List<GameObject>? stayParticleList;
    public int hitTimeIndex;
    public List<int>? hitIndexList;
    /// <summary>
    /// Shared with whoever called Init; once true, it also stops Update from moving or hitting
    /// again.
    /// </summary>
    public BoolRef? hasArrived;

    public void Init(SkillParticleConfigManager.SKILL_PARTICLE row, Transform? target, int targetIndex, List<GameObject>? stayParticleList,
        int hitTimeIndex, List<int>? hitIndexList, BoolRef arrived)
    {
        ParticleData = row;
        TargetTF = target;
        this.targetIndex = targetIndex;
        this.stayParticleList = stayParticleList;
        this.hitTimeIndex = hitTimeIndex;
        this.hitIndexList = hitIndexList;
        hasArrived = arrived;
        if (target != null)
        {
            Vector3 direction = target.Position - Transform.Position;
            // Normalizing a zero vector gives NaN, so a projectile that starts on its target keeps
            // its rotation.
            if (direction.LengthSquared() > 0f)
            {
                Transform.LocalRotation = SkillProjectile.RotationBetween(Vector3.UnitZ, Vector3.Normalize(direction));
            }
        }
        CurV = row.InitVelocity;
        arrived.value = false;
    }

    protected override void Update()
    {
        if (ParticleData == null || hasArrived == null || hasArrived.value)
        {
            return;
        }
        // A target that has gone (or was never found) is reached where the projectile stands.
        if (TargetTF == null || TargetTF.IsDestroyed)
        {
            HitTarget();
            return;
        }
        float step = CurV * Time.DeltaTime;
        Vector3 toTarget = TargetTF.Position - Transform.Position;
        float remaining = toTarget.Length();
        // With speed 10 and a frame of 0.05 s the step is 0.5, so a target 0.4 away is hit now
        // instead of overshot. A distance of 0 also ends here, which keeps the division below from
        // dividing by zero.
        if (step >= remaining)
        {
            Transform.LocalPosition = TargetTF.Position;
            HitTarget();
            return;
        }
        Transform.LocalPosition = Transform.Position + toTarget / remaining * step;
        // The new speed counts from the next frame: 10 with acceleration 20 over 0.05 s becomes
        // 11, unless MaxVelocity is lower.
        CurV = MathF.Min(CurV + ParticleData.Acceleration * Time.DeltaTime, ParticleData.MaxVelocity);
    }

    public void HitTarget()
    {
        if (hasArrived != null)
        {
            hasArrived.value = true;
        }
        if (ParticleData != null)
        {
            PVPBattleManager.Instance?.PlayHitParticlesCoroutine(targetIndex, ParticleData, stayParticleList, hitTimeIndex, hitIndexList);
        }
        GameObject.Destroy(GameObject);
    }
}
