using System.Collections;
using System.Numerics;
using Engine;

// The particles of peak skills and buffs from the skill effect table: attack pose and actor
// particles, projectile or direct hit particles, their anchors and their lives.
public partial class PVPBattleManager
{
    private const float AttackPoseWait = 0.5f;
    private const float HitWait = 0.3f;
    private const string NoProjectile = "null";
    private const string SocketPrefix = "Fx";

    /// <summary>The actor's turn: attack pose, its own particles, then the skill's projectile or hits.</summary>
    public IEnumerator LetTheShowBegin(int sourceSlot, int targetSlot, int skillId, int hitTimeIndex, List<int>? hitList)
    {
        EnemyController? source = ModelAt(sourceSlot);
        if (sourceSlot >= 0)
        {
            source?.SetEnemyState(EnemyState.Attack);
            yield return Wait.Seconds(AttackPoseWait);
        }
        SkillParticleConfigManager.SKILL_PARTICLE row = SkillParticleConfigManager.LoadSkillParticle(skillId);
        if (row.skillID < 0)
        {
            Log.Warning("Peak replay: no skill effect row for id = " + skillId);
            yield break;
        }
        if (sourceSlot >= 0 && source != null)
        {
            foreach (SkillParticleConfigManager.PARTICLE_DATA entry in row.ActionParticleList)
            {
                if (entry.socketName.StartsWith(SocketPrefix, StringComparison.Ordinal))
                {
                    StartRoutine(WaitStartParticle(new BattleManager.PlayParticleInfo { pd = entry, selfTransform = source.Transform }, sourceSlot, null));
                }
                else
                {
                    Log.Warning("Peak replay: action particle of skill " + skillId + " on socket '" + entry.socketName + "' skipped");
                }
            }
        }
        yield return PlayStayParticleSkills(sourceSlot, targetSlot, skillId, null, hitTimeIndex, hitList);
    }

    /// <summary>A projectile from the source to the target, waited for until it lands; or the hit particles at once and 0.3 s.</summary>
    public IEnumerator PlayStayParticleSkills(int sourceSlot, int targetSlot, int skillId, List<GameObject>? stayParticles, int hitTimeIndex, List<int>? hitList)
    {
        SkillParticleConfigManager.SKILL_PARTICLE row = SkillParticleConfigManager.LoadSkillParticle(skillId);
        if (row.skillID < 0)
        {
            Log.Warning("Peak replay: no skill effect row for id = " + skillId);
            yield break;
        }
        if (row.Orbs is not { } orb || orb.particle == NoProjectile)
        {
            PlayHitParticlesCoroutine(targetSlot, row, stayParticles, hitTimeIndex, hitList);
            yield return Wait.Seconds(HitWait);
            yield break;
        }
        // Without a source model the projectile starts at the target, so it lands at once.
        Transform? from = ModelAt(sourceSlot)?.Transform ?? ModelAt(targetSlot)?.Transform;
        Transform? start = from == null ? null : HelperTools.FindChildTransform(from, orb.socketName) ?? from;
        Transform? target = ModelAt(targetSlot)?.Transform;
        Transform? landing = target == null ? null : HelperTools.FindChildTransform(target, row.OrbsHitSocket) ?? target;
        GameObject projectile = HelperTools.NewSkillParticle(orb.particle ?? "");
        projectile.Transform.LocalPosition = start?.Position ?? Vector3.Zero;
        var arrived = new BoolRef();
        projectile.AddComponent<SkillProjectileM2M>().Init(row, landing, targetSlot, stayParticles, hitTimeIndex, hitList, arrived);
        while (!arrived.value)
        {
            yield return null;
        }
    }

    /// <summary>Starts the hit particles: all entries (index -1), only the indexed one, or none for an index past the entries.</summary>
    public void PlayHitParticlesCoroutine(int targetSlot, SkillParticleConfigManager.SKILL_PARTICLE row, List<GameObject>? stayParticles, int hitTimeIndex, List<int>? hitList)
    {
        Transform? target = ModelAt(targetSlot)?.Transform;
        if (hitTimeIndex == -1)
        {
            foreach (SkillParticleConfigManager.PARTICLE_DATA entry in row.HitParticleList)
            {
                if (entry.socketName.StartsWith(SocketPrefix, StringComparison.Ordinal) || entry.hitPoint != 1)
                {
                    StartRoutine(WaitStartParticle(new BattleManager.PlayParticleInfo { pd = entry, selfTransform = target }, targetSlot, stayParticles));
                }
                else
                {
                    Log.Warning("Peak replay: hit particle of skill " + row.skillID + " on socket '" + entry.socketName + "' skipped");
                }
            }
            return;
        }
        if (hitTimeIndex < 0 || hitTimeIndex >= row.HitParticleList.Count)
        {
            return;
        }
        SkillParticleConfigManager.PARTICLE_DATA single = row.HitParticleList[hitTimeIndex];
        if (!single.socketName.StartsWith(SocketPrefix, StringComparison.Ordinal) && single.hitPoint is 1 or 6)
        {
            Log.Warning("Peak replay: hit particle " + hitTimeIndex + " of skill " + row.skillID + " on socket '" + single.socketName + "' skipped");
            return;
        }
        if (single.hitPoint == 6)
        {
            foreach (int slot in hitList ?? [])
            {
                StartRoutine(WaitStartParticle(new BattleManager.PlayParticleInfo { pd = single, selfTransform = ModelAt(slot)?.Transform }, targetSlot, null));
            }
            return;
        }
        StartRoutine(WaitStartParticle(new BattleManager.PlayParticleInfo { pd = single, selfTransform = target }, targetSlot, null));
    }

    /// <summary>
    /// Creates one particle after its delay at its anchor. A lasting one joins the given list (its
    /// buff removes it); any other is destroyed after its duration.
    /// </summary>
    public IEnumerator WaitStartParticle(BattleManager.PlayParticleInfo info, int targetSlot, List<GameObject>? stayParticles)
    {
        SkillParticleConfigManager.PARTICLE_DATA entry = info.pd!;
        if (entry.time > 0f)
        {
            yield return Wait.Seconds(entry.time);
        }
        Transform? model = info.selfTransform is { IsDestroyed: false } alive ? alive : null;
        Transform? anchor = entry.hitPoint is 1 or 6
            ? model == null ? null : HelperTools.FindChildTransform(model, entry.socketName)
            : GetParticlePoint(entry.hitPoint, targetSlot);
        if (anchor == null)
        {
            // A socket the model lacks: the particle is not shown, and nothing waits for it.
            Log.Warning("Peak replay: no anchor for particle " + entry.particle + " (socket '" + entry.socketName + "', kind " + entry.hitPoint + ")");
            yield break;
        }
        GameObject particle = HelperTools.NewSkillParticle(entry.particle ?? "");
        info.go = particle;
        if (entry.attach)
        {
            // Placed as if attached, then let go: it keeps the place without following the anchor.
            particle.SetParent(anchor.GameObject);
            particle.Transform.LocalPosition = entry.offset;
            particle.Transform.LocalRotation = BattleManager.EulerDegrees(entry.rotation);
            Vector3 position = particle.Transform.Position;
            Quaternion rotation = particle.Transform.Rotation;
            particle.SetParent(null);
            particle.Transform.LocalPosition = position;
            particle.Transform.LocalRotation = rotation;
        }
        else
        {
            Quaternion turn = model?.Rotation ?? Quaternion.Identity;
            particle.Transform.LocalPosition = anchor.Position + Vector3.Transform(entry.offset, turn);
        }
        if (stayParticles != null)
        {
            stayParticles.Add(particle);
        }
        else
        {
            StartRoutine(WaitStopParticle(info));
        }
    }

    public IEnumerator WaitStopParticle(BattleManager.PlayParticleInfo info)
    {
        yield return Wait.Seconds(info.pd?.duration ?? 0f);
        GameObject.Destroy(info.go);
    }

    /// <summary>The line, column, side or whole-field anchor of a target slot; none for a slot the kind has no anchor for.</summary>
    public Transform? GetParticlePoint(int hitPoint, int targetSlot) => hitPoint switch
    {
        2 => targetSlot switch
        {
            <= 2 => myLineCenter0,
            <= 5 => myLineCenter1,
            <= 8 => enemyLineCenter0,
            <= 11 => enemyLineCenter1,
            _ => null,
        },
        3 => targetSlot switch
        {
            0 or 3 => myColumnCenter0,
            1 or 4 => myColumnCenter1,
            2 or 5 => myColumnCenter2,
            6 or 9 => enemyColumnCenter0,
            7 or 10 => enemyColumnCenter1,
            8 or 11 => enemyColumnCenter2,
            _ => null,
        },
        4 => targetSlot <= 5 ? myCenter : enemyCenter,
        _ => wholeCenter,
    };

    private EnemyController? ModelAt(int slot) => IsSlot(slot) && retinues[slot] is { IsDestroyed: false } model ? model : null;
}
