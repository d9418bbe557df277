using Engine;

/// <summary>
/// The orb of an enemy skill, flying from its caster to the target where it plays the skill's
/// hit effects. Only the set-up the enemy-skill routine makes exists so far.
/// </summary>
public class SkillProjectile : Component
{
    /// <summary>The skill's particle record, with the orb's flight data and hit effects.</summary>
    public SkillParticleConfigManager.SKILL_PARTICLE? ParticleData;

    /// <summary>Transform of the model that cast the skill.</summary>
    public Transform? TargetActor;

    /// <summary>Keeps the record and the caster; the action id is not used.</summary>
    public void Init(int actionID, SkillParticleConfigManager.SKILL_PARTICLE data, Transform actor)
    {
        ParticleData = data;
        TargetActor = actor;
    }
}
