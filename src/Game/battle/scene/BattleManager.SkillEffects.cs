/*
 * Plays the particles of one skill row as a chain of coroutines. DelayedPlaySkillParticle loads
 * the row and passes each entry to PlayParticleEntry, which picks by socket name between an effect
 * on a model and one made by theClickDamageEffectManager. Model effects go through
 * WaitStartParticle, which creates and places them, and then WaitStopParticle, which destroys
 * them; one PlayParticleInfo carries the state between the two. A row with an orb does not play
 * its hit list here, because the row is handed to the SkillProjectile on the orb.
 */
using System.Collections;
using System.Numerics;
using Engine;

// The particles of a skill: action effects on the caster, the flying orb and the hit effects.
public partial class BattleManager
{
    /// <summary>
    /// The row data writes the word "null" for no orb, which is a real string and not a null
    /// reference, so the caller tests for both.
    /// </summary>
    private const string NoOrb = "null";

    /// <summary>A particle of a skill effect that follows a transform.</summary>
    public class PlayParticleInfo
    {
        public SkillParticleConfigManager.PARTICLE_DATA? pd;
        public Transform? selfTransform;
        /// <summary>
        /// Null until WaitStartParticle has created the effect; WaitStopParticle destroys what is
        /// stored here.
        /// </summary>
        public GameObject? go;
    }

    /// <summary>Plays a skill effect row at once.</summary>
    public void PlaySkillParticle(int skillId) => StartRoutine(DelayedPlaySkillParticle(skillId, 0f));

    /// <summary>Plays the particles of a skill effect row after a wait.</summary>
    public IEnumerator DelayedPlaySkillParticle(int skillId, float inputTime)
    {
        if (inputTime > 0f)
        {
            yield return Wait.Seconds(inputTime);
        }
        SkillParticleConfigManager.SKILL_PARTICLE row = SkillParticleConfigManager.LoadSkillParticle(skillId);
        // A negative skillID is how the lookup reports that no row was found.
        if (row.skillID < 0)
        {
            Log.Warning("NotFind Related SkillConfig skillId = " + skillId);
            yield break;
        }
        Transform? enemyModel = theEnemyController?.bossCharacterController?.Transform;
        foreach (SkillParticleConfigManager.PARTICLE_DATA entry in row.ActionParticleList)
        {
            PlayParticleEntry(entry, enemyModel, "ActionParticle not Start With Fx will be skipped");
        }
        // Leaving here skips the hit list below, so those effects do not appear before the orb has
        // flown.
        if (row.Orbs is { } orb && orb.particle != NoOrb && orb.particle != null)
        {
            LaunchOrb(skillId, row, orb, enemyModel);
            yield break;
        }
        // Without an enemy model the hit effects fall back to the camera's middle target; if that
        // is missing too, entries with an Fx socket are dropped.
        Transform? hitRoot = enemyModel ?? mainCameraEffectTargetMid?.Transform;
        foreach (SkillParticleConfigManager.PARTICLE_DATA entry in row.HitParticleList)
        {
            PlayParticleEntry(entry, hitRoot, "HitParticleList not Start With Fx will be skipped");
        }
    }

    /// <summary>
    /// Needs pd and selfTransform set by the caller, as PlayParticleEntry does. The entry's own
    /// delay runs on top of the wait before the row was loaded.
    /// </summary>
    public IEnumerator WaitStartParticle(PlayParticleInfo info)
    {
        SkillParticleConfigManager.PARTICLE_DATA entry = info.pd!;
        if (entry.time > 0f)
        {
            yield return Wait.Seconds(entry.time);
        }
        Transform model = info.selfTransform!;
        if (model.IsDestroyed)
        {
            yield break; // the model left the scene while the effect waited
        }
        Transform? socket = HelperTools.FindChildTransform(model, entry.socketName);
        if (socket == null)
        {
            Log.Warning("Skill particle socket " + entry.socketName + " not found under " + model.Name);
            socket = model;
        }
        GameObject effect = HelperTools.NewSkillParticle(entry.particle ?? "");
        info.go = effect;
        if (entry.attach)
        {
            // Placed as if attached, then released: it keeps the placement without following the socket.
            effect.SetParent(socket.GameObject);
            effect.Transform.LocalPosition = entry.offset;
            effect.Transform.LocalRotation = EulerDegrees(entry.rotation);
            // The world placement has to be read while the effect still hangs on the socket. Once
            // it has no parent, local and world values are the same, so writing them back as local
            // ones keeps it in place.
            Vector3 position = effect.Transform.Position;
            Quaternion rotation = effect.Transform.Rotation;
            effect.SetParent(null);
            effect.Transform.LocalPosition = position;
            effect.Transform.LocalRotation = rotation;
        }
        else
        {
            // The offset turns with the model, not with the socket: (0, 0, 1) on a model turned 90
            // degrees about Y lands at (1, 0, 0) from the socket. The entry's rotation is not
            // applied in this branch.
            effect.Transform.LocalPosition = socket.Position + Vector3.Transform(entry.offset, model.Rotation);
        }
        StartRoutine(WaitStopParticle(info));
    }

    public IEnumerator WaitStopParticle(PlayParticleInfo info)
    {
        yield return Wait.Seconds(info.pd?.duration ?? 0f);
        GameObject.Destroy(info.go);
    }

    /// <summary>
    /// Matching is case-sensitive. "Camera" must match exactly while "MainCamera" is a prefix, so
    /// "MainCameraMid" is accepted and "CameraMid" only logs the warning, as does a missing socket
    /// name.
    /// </summary>
    private void PlayParticleEntry(SkillParticleConfigManager.PARTICLE_DATA entry, Transform? root, string skippedWarning)
    {
        string socket = entry.socketName ?? "";
        if (socket.StartsWith("Fx", StringComparison.Ordinal))
        {
            if (root != null)
            {
                StartRoutine(WaitStartParticle(new PlayParticleInfo { pd = entry, selfTransform = root }));
            }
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

    private void LaunchOrb(int skillId, SkillParticleConfigManager.SKILL_PARTICLE row, SkillParticleConfigManager.PARTICLE_DATA orb, Transform? enemyModel)
    {
        if (enemyModel == null)
        {
            Log.Warning("Skill orb " + orb.particle + " has no caster model");
            return;
        }
        // An unknown socket starts the orb at the model's own position.
        Transform? socket = HelperTools.FindChildTransform(enemyModel, orb.socketName);
        GameObject effect = HelperTools.NewSkillParticle(orb.particle!);
        effect.Transform.LocalPosition = (socket ?? enemyModel).Position;
        effect.AddComponent<SkillProjectile>().Init(skillId, row, enemyModel);
    }

    /// <summary>
    /// The library call takes yaw, pitch and roll in radians, hence the order Y, X, Z. For example
    /// (0, 90, 0) becomes a yaw of about 1.571.
    /// </summary>
    internal static Quaternion EulerDegrees(Vector3 degrees)
    {
        const float toRadians = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(degrees.Y * toRadians, degrees.X * toRadians, degrees.Z * toRadians);
    }
}
