/*
 * Supplies the replay with scripted material: a complete record covering every slot, and one-off
 * playback of a skill or buff picked through the public fields. Update watches the playit flag and
 * starts a single routine from the other four fields, so those have to be set before the flag. The
 * record's messages are laid out in the order in which SimulateAction consumes them.
 */
using System.Collections;
using Engine;

// Designers' tools: the demonstration record of a scene opened without a loader, and the
// on-demand preview of one skill or buff.
public partial class PVPBattleManager
{
    private const int DemoRounds = 20;

    /// <summary>
    /// Read as a buff id when isbuff is true.
    /// </summary>
    public int skillid;
    public bool isbuff;
    public int sourceindex;
    public int targetindex;
    public bool playit;

    protected override void Update()
    {
        if (!playit)
        {
            return;
        }
        // Cleared before the routine starts, so one request plays once instead of starting again
        // on every later Update.
        playit = false;
        StartRoutine(isbuff ? PreviewBuff(skillid) : LetTheShowBegin(sourceindex, targetindex, skillid, -1, null));
    }

    /// <summary>A fixed twenty-round fight between slots 1 and 7 over the tables it loads itself.</summary>
    public static C_PeakBattleResultResponse BuildDemonstrationRecord()
    {
        LSCManager.Init();
        RetinueConfigManger.Init();
        SkillParticleConfigManager.Init();
        GStringUnitConfigManager.Init();
        PeakConfigManager.Init();
        var record = new C_PeakBattleResultResponse { me = new C_PVPHeroResponse(), enemy = new C_PVPHeroResponse() };
        int[] firstIds = [54, 53, 67, 49];
        for (int i = 0; i < Slots; i++)
        {
            // Slots 0 to 3 take the listed ids and later slots take index plus one, so slot 4 gets
            // retinue 5.
            record.retinues.Add(new C_PVPRetinueResponse { index = i, maxHp = 10, retinueId = i < firstIds.Length ? firstIds[i] : i + 1 });
        }
        for (int k = 0; k < DemoRounds; k++)
        {
            var round = new C_PVPRoundResponse { round = k + 1 };
            round.retinueActions.Add(DemoAction(k, actor: 1, target: 7, skill: 1));
            round.retinueActions.Add(DemoAction(k, actor: 7, target: 1, skill: 101));
            record.pvpRounds.Add(round);
        }
        return record;
    }

    /// <summary>
    /// With k = 7 the actor gets effect type 7 (6 + 7 % 2) and a heal of 7, the skill starts, the
    /// target takes type 1 for 7, and the actor gains buff 7.
    /// </summary>
    private static C_RetinueActionResponse DemoAction(int k, int actor, int target, int skill)
    {
        var action = new C_RetinueActionResponse { actorIndex = actor };
        action.pvpMessages.Add(Effect(new C_BeEffectResponse { targetIndex = actor, type = 6 + (k % 2), timing = 0 }));
        action.pvpMessages.Add(Effect(new C_BeEffectResponse { targetIndex = actor, type = 4, damage = k, timing = 0 }));
        action.pvpMessages.Add(new C_PVPMessageResponse { type = 0, startSkill = new C_StartSkillResponse { skillId = skill, targetIndex = target } });
        action.pvpMessages.Add(Effect(new C_BeEffectResponse { targetIndex = target, type = k % 6, damage = k, causeId = 1, timing = 1 }));
        action.pvpMessages.Add(new C_PVPMessageResponse
        {
            type = 2, buffStateChange = new C_BuffStateChangeResponse { buffId = k, targetIndex = actor, type = 0, level = 2, leftRound = 2 },
        });
        action.pvpMessages.Add(Effect(new C_BeEffectResponse { targetIndex = actor, type = k % 6, timing = 2 }));
        return action;
    }

    /// <summary>
    /// Type and payload are set together because MessageCursor takes an effect only when both
    /// agree.
    /// </summary>
    private static C_PVPMessageResponse Effect(C_BeEffectResponse effect) => new() { type = 1, beEffect = effect };

    /// <summary>
    /// Plays the particles one after another, waiting for each; an id below 1 skips that step.
    /// </summary>
    private IEnumerator PreviewBuff(int buffId)
    {
        PeakConfigManager.PeakBuffConfig row = PeakConfigManager.GetPeakBuffConfig(buffId);
        if (row.addOnParticleId >= 1)
        {
            yield return PlayStayParticleSkills(sourceindex, targetindex, row.addOnParticleId, null, -1, null);
        }
        if (row.effectParticleId >= 1)
        {
            yield return PlayStayParticleSkills(sourceindex, targetindex, row.effectParticleId, null, -1, null);
        }
        if (row.stayParticleId >= 1)
        {
            yield return PlayStayParticleSkills(sourceindex, targetindex, row.stayParticleId, new List<GameObject>(), -1, null);
        }
    }
}
