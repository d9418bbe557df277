/*
 * Turns a skill effect row into timed particles. DelayedPlaySkillParticle plays the action entries
 * on the enemy's model, then either launches the orb or plays the hit entries, never both.
 * PlayParticleAtSocket chooses between a model effect and one made by theClickDamageEffectManager.
 * A model effect runs through WaitStartParticle and WaitStopParticle, which share one
 * PlayParticleInfo: the first stores the created object in it and the second destroys that object.
 */
using System.Collections;
using System.Numerics;
using Engine;

// The particle effects of a skill: action effects on the caster, an optional flying orb, and
// hit effects on the target; "Camera" sockets become screen-space effects.
public partial class BattleManager
{
    /// <summary>
    /// Compared as text: the row data spells out this word when a skill has no orb.
    /// </summary>
    private const string NoOrbParticle = "null";

    public void PlaySkillParticle(int skillId) => StartRoutine(DelayedPlaySkillParticle(skillId, 0f));

    /// <summary>Plays the effects of a skill effect row after a wait; an unknown row plays nothing.</summary>
    public IEnumerator DelayedPlaySkillParticle(int skillId, float inputTime)
    {
        // The wait is yielded even for 0 seconds, so PlaySkillParticle takes this path too; the
        // row is loaded only afterwards.
        yield return Wait.Seconds(inputTime);
        SkillParticleConfigManager.SKILL_PARTICLE row = SkillParticleConfigManager.LoadSkillParticle(skillId);
        if (row.skillID < 0)
        {
            Log.Warning("NotFind Related SkillConfig skillId = " + skillId);
            yield break;
        }
        Transform? model = theEnemyController?.bossCharacterController?.Transform;
        foreach (SkillParticleConfigManager.PARTICLE_DATA entry in row.ActionParticleList)
        {
            PlayParticleAtSocket(entry, model, "ActionParticle not Start With Fx will be skipped");
        }
        if (row.Orbs is { } orb && orb.particle != NoOrbParticle)
        {
            // The projectile receives the whole row, and the hit entries below are left out for
            // this call.
            LaunchOrb(skillId, row, orb, model);
            yield break;
        }
        // With no enemy model, hit effects use the camera's middle target, while the action
        // effects above get no substitute.
        Transform? hitAnchor = model ?? mainCameraEffectTargetMid?.Transform;
        foreach (SkillParticleConfigManager.PARTICLE_DATA entry in row.HitParticleList)
        {
            PlayParticleAtSocket(entry, hitAnchor, "HitParticleList not Start With Fx will be skipped");
        }
    }

    private void PlayParticleAtSocket(SkillParticleConfigManager.PARTICLE_DATA entry, Transform? owner, string skippedWarning)
    {
        // A missing socket name becomes empty text, matches neither prefix and ends in the skipped
        // warning. The tests are case-sensitive, so "fxHand" is skipped as well.
        string socket = entry.socketName ?? "";
        if (socket.StartsWith("Fx", StringComparison.Ordinal))
        {
            if (owner == null)
            {
                Log.Warning("Skill particle " + entry.particle + " has no model to play on");
                return;
            }
            StartRoutine(WaitStartParticle(new PlayParticleInfo { pd = entry, selfTransform = owner }));
        }
        else if (socket == "Camera" || socket.StartsWith("MainCamera", StringComparison.Ordinal))
        {
            theClickDamageEffectManager?.CreateSkillParticle(entry.particle ?? "", entry.duration);
        }
        else
        {
            Log.Warning(skippedWarning);
        }
    }

    /// <summary>
    /// Needs a model, both as the starting place and as an argument for the projectile; without one
    /// it logs and launches nothing.
    /// </summary>
    private static void LaunchOrb(int skillId, SkillParticleConfigManager.SKILL_PARTICLE row, SkillParticleConfigManager.PARTICLE_DATA orb, Transform? model)
    {
        if (model == null)
        {
            Log.Warning("Skill orb " + orb.particle + " has no model to start from");
            return;
        }
        GameObject effect = HelperTools.NewSkillParticle(orb.particle ?? "");
        // Falls back to the model itself when the socket is not found, so the orb still has a
        // starting point.
        Transform start = HelperTools.FindChildTransform(model, orb.socketName ?? "") ?? model;
        effect.Transform.Position = start.Position;
        effect.AddComponent<SkillProjectile>().Init(skillId, row, model);
    }

    /// <summary>Starts one effect after its delay, at its socket, and schedules its end.</summary>
    public IEnumerator WaitStartParticle(PlayParticleInfo info)
    {
        SkillParticleConfigManager.PARTICLE_DATA? entry = info.pd;
        // Without an entry or a model there is nothing to place, so it ends before creating an
        // object or scheduling a stop.
        if (entry == null || info.selfTransform == null)
        {
            yield break;
        }
        yield return Wait.Seconds(entry.time);
        Transform owner = info.selfTransform;
        // Checked after the wait, because the model can be destroyed during the delay and its
        // sockets must not be searched then.
        if (owner.GameObject.IsDestroyed)
        {
            yield break;
        }
        Transform socket = HelperTools.FindChildTransform(owner, entry.socketName ?? "") ?? owner;
        GameObject effect = HelperTools.NewSkillParticle(entry.particle ?? "");
        // Stored before the stop routine starts, since that routine finds the effect only through
        // info.
        info.go = effect;
        if (entry.attach)
        {
            // Placed as a child of the socket, then freed: it keeps that placement but does not follow.
            effect.SetParent(socket.GameObject);
            effect.Transform.LocalPosition = entry.offset;
            effect.Transform.LocalRotation = EulerAngles.ToQuaternion(entry.rotation);
            // Read while the effect is still a child, when offset and rotation count relative to
            // the socket. With the socket at (2, 0, 0), unrotated and unscaled, an offset of (0,
            // 1, 0) gives (2, 1, 0), which is written back after the release.
            Vector3 position = effect.Transform.Position;
            Quaternion rotation = effect.Transform.Rotation;
            effect.SetParent(null);
            effect.Transform.Position = position;
            effect.Transform.Rotation = rotation;
        }
        else
        {
            // Uses the owner's rotation for the offset, so the socket's own turn has no influence;
            // the entry's rotation is left unused here.
            effect.Transform.Position = socket.Position + Vector3.Transform(entry.offset, owner.Rotation);
        }
        StartRoutine(WaitStopParticle(info));
    }

    /// <summary>Ends an effect once its lifetime has passed.</summary>
    public IEnumerator WaitStopParticle(PlayParticleInfo info)
    {
        yield return Wait.Seconds(info.pd?.duration ?? 0f);
        // The effect may already have been destroyed while the lifetime ran, in which case there
        // is nothing left to end.
        if (info.go != null && !info.go.IsDestroyed)
        {
            GameObject.Destroy(info.go);
        }
    }
}
