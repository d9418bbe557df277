/*
 * Turns a battle record into timed playback. StartSimulateRounds launches SimulateRounds, which
 * advances the round label, runs SimulateAction for each action in turn and finishes in
 * OnBattleEnd. Within an action a MessageCursor hands out runs of messages, so the record's order
 * decides what is played; messages that do not fit the expected sequence stay unread and are
 * logged. Waited routines hold the replay back, while those started with StartRoutine run beside
 * it.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Engine;

// The replay: rounds tick the round counter, each action plays its messages in groups of one
// kind (effects also of one timing) in a fixed order with fixed waits of scaled game time.
public partial class PVPBattleManager
{
    private const float RoundTick = 0.5f;
    private const float ActionStep = 0.2f;
    private const float OutOfSkillEffectWait = 0.7f;
    private const float EndWait = 1f;

    /// <summary>
    /// Set before the routine is started, so a second call cannot run two replays over the same
    /// fighters.
    /// </summary>
    private bool replayStarted;

    /// <summary>Starts the replay once; the scene's opening sequence calls it when it has finished.</summary>
    public void StartSimulateRounds()
    {
        if (replayStarted)
        {
            return;
        }
        replayStarted = true;
        // Bar positions are computed from the main camera's view at this moment, so the camera
        // must already be in its fighting position.
        CheckStatePosition();
        battlePowerRoot?.SetActive(true);
        ApplySpeed();
        StartRoutine(SimulateRounds());
    }

    public IEnumerator SimulateRounds()
    {
        // Without a record the list is empty, and the replay goes straight to the damage log and
        // the end.
        List<C_PVPRoundResponse> rounds = pvpResult?.pvpRounds ?? [];
        int counter = 0;
        for (int position = 0; position < rounds.Count; position++)
        {
            C_PVPRoundResponse round = rounds[position];
            // The counter normally rests one above the last round played. Two rounds both numbered
            // 3 would leave it at 4, so it is set back to 3 and ticks once more.
            if (counter > round.round)
            {
                Log.Error("当前回合超出该演示的回合！what？");
                counter = round.round;
            }
            // Counting starts at 0, so a first round numbered 1 ticks twice, showing 00/20 and
            // 01/20 over one second; round 2 then ticks once. A gap in the numbers is counted
            // through the same way.
            while (counter <= round.round)
            {
                yield return Wait.Seconds(RoundTick);
                // The lead zero follows the list position, not the counter.
                SetText(roundLabel, (position <= 8 ? "0" : "") + counter.ToString(CultureInfo.InvariantCulture) + "/20");
                counter++;
            }
            foreach (C_RetinueActionResponse action in round.retinueActions)
            {
                // Logged before playback, so the log already holds the whole action if playing it
                // fails.
                DefineOneAction(action);
                yield return SimulateAction(action);
            }
        }
        for (int i = 0; i < Slots; i++)
        {
            states[i]?.LogDamageInfo(i);
        }
        yield return Wait.Seconds(EndWait);
        // Stands last because it also stops the routine that is running here.
        OnBattleEnd();
    }

    /// <summary>
    /// Expected order: effects of timing 0, then one or more skills each with its timing 1 effects
    /// and buff changes, then effects of timing 2, buff changes, and any further skills. Each stage
    /// may be empty. Nothing is skipped over: a timing 0 effect placed after the skill blocks
    /// itself and everything behind it.
    /// </summary>
    public IEnumerator SimulateAction(C_RetinueActionResponse action)
    {
        var messages = new MessageCursor(action.pvpMessages);
        int actor = action.actorIndex;
        yield return Wait.Seconds(ActionStep);
        List<C_BeEffectResponse> effectsBeforeSkill = messages.TakeEffects(0);
        foreach (C_BeEffectResponse effect in effectsBeforeSkill)
        {
            yield return PlayOutOfSkillEffect(actor, effect);
        }
        bool buffTriggerSkill = false;
        // The body runs at least once, so an action without a skill still plays its timing 1
        // effects and buff changes.
        do
        {
            if (messages.TakeSkill() is { } startSkill)
            {
                // TakeSkill has already moved Index past the skill, so the scan begins at the
                // first message after it.
                List<int> hitPointList = GetHitPointByStartSkill(action.pvpMessages, messages.Index, startSkill.skillId);
                if (!buffTriggerSkill)
                {
                    ShowEffect(startSkill, actor);
                    yield return LetTheShowBegin(actor, startSkill.targetIndex, startSkill.skillId, startSkill.hitTimeIndex, hitPointList);
                }
                else
                {
                    // Skills after the first in an action play as particles only, without the name
                    // label or LetTheShowBegin.
                    yield return PlayStayParticleSkills(actor, startSkill.targetIndex, startSkill.skillId, null, startSkill.hitTimeIndex, hitPointList);
                }
            }
            PlayInSkillMessages(actor, messages);
            yield return Wait.Seconds(ActionStep);
            buffTriggerSkill = true;
        }
        while (messages.NextIsSkill);
        List<C_BeEffectResponse> effectsAfterSkill = messages.TakeEffects(2);
        foreach (C_BeEffectResponse effect in effectsAfterSkill)
        {
            yield return PlayOutOfSkillEffect(actor, effect);
        }
        // Buff changes after the after-effects only change the icons.
        List<C_BuffStateChangeResponse> buffChanges = messages.TakeBuffChanges();
        foreach (C_BuffStateChangeResponse change in buffChanges)
        {
            // The target indexes the array without a check, so it has to be a valid slot by now.
            states[change.targetIndex]?.HandleBuff(change, null);
        }
        yield return Wait.Seconds(ActionStep);
        // Skills found behind the trailing buff changes are handled like the triggered ones above,
        // each with its own effects and buff changes.
        while (messages.TakeSkill() is { } startSkill)
        {
            List<int> hitPointList = GetHitPointByStartSkill(action.pvpMessages, messages.Index, startSkill.skillId);
            yield return PlayStayParticleSkills(actor, startSkill.targetIndex, startSkill.skillId, null, startSkill.hitTimeIndex, hitPointList);
            PlayInSkillMessages(actor, messages);
            yield return Wait.Seconds(ActionStep);
        }
        yield return Wait.Seconds(ActionStep);
        if (!messages.AtEnd)
        {
            Log.Error("单次行动还有没有解析的行动");
        }
    }

    /// <summary>The targets of the effects that follow a skill start and name that skill, up to the first that does not.</summary>
    public static List<int> GetHitPointByStartSkill(List<C_PVPMessageResponse> messages, int msgIndex, int skillId)
    {
        var targets = new List<int>();
        // Only looks ahead; the cursor stays put and PlayInSkillMessages takes the same effects
        // later. For skill 5 followed by effects with cause 5 on slots 7 and 8 and cause 9 on slot
        // 10, the result is [7, 8]. Repeated targets are kept, and timing is not compared.
        for (int i = msgIndex; i < messages.Count && messages[i].beEffect is { } effect && messages[i].type == 1 && effect.causeId == skillId; i++)
        {
            targets.Add(effect.targetIndex);
        }
        return targets;
    }

    /// <summary>Stops every routine of the controller (particles, deaths and actions), gives the time scale back and opens the result.</summary>
    public void OnBattleEnd()
    {
        // Stopping comes first, so no routine goes on playing behind the result panel.
        StopAllRoutines();
        ReleaseSpeed();
        BattleEnded = true;
        if (pvpResult != null)
        {
            peakBattleResultPanel?.SetBattleResult(pvpResult);
        }
    }

    // An effect before or after the skill: a buff's effect particle is played and waited for, the
    // label shows without a hit pose, and the next follows 0.7 s later.
    private IEnumerator PlayOutOfSkillEffect(int actor, C_BeEffectResponse effect)
    {
        // With causeType 0 the causeId is a buff id; for other cause types no particle is looked
        // up.
        if (effect.causeType == 0)
        {
            PeakConfigManager.PeakBuffConfig row = PeakConfigManager.GetPeakBuffConfig(effect.causeId);
            if (row.effectParticleId >= 1)
            {
                yield return PlayStayParticleSkills(actor, effect.targetIndex, row.effectParticleId, null, -1, null);
            }
        }
        ShowEffect(effect, withAnim: false);
        yield return Wait.Seconds(OutOfSkillEffectWait);
    }

    // The effects during a skill at once with their hit poses, then the buff changes that follow
    // with their arrival particles, icons and labels.
    private void PlayInSkillMessages(int actor, MessageCursor messages)
    {
        // Nothing is waited for in this method, so hits, icons and labels appear together and the
        // caller supplies the pause.
        List<C_BeEffectResponse> effectsInSkill = messages.TakeEffects(1);
        foreach (C_BeEffectResponse effect in effectsInSkill)
        {
            ShowEffect(effect, withAnim: true);
        }
        List<C_BuffStateChangeResponse> buffChanges = messages.TakeBuffChanges();
        foreach (C_BuffStateChangeResponse change in buffChanges)
        {
            // A fresh list for each change keeps one buff's particles apart from another's. The
            // particle routine and HandleBuff receive the same instance; for changes other than
            // type 0 it stays empty.
            var stayParticles = new List<GameObject>();
            if (change.type == 0)
            {
                PeakConfigManager.PeakBuffConfig row = PeakConfigManager.GetPeakBuffConfig(change.buffId);
                if (row.addOnParticleId >= 1)
                {
                    StartRoutine(PlayStayParticleSkills(actor, change.targetIndex, row.addOnParticleId, null, -1, null));
                }
                if (row.stayParticleId >= 1)
                {
                    StartRoutine(PlayStayParticleSkills(actor, change.targetIndex, row.stayParticleId, stayParticles, -1, null));
                }
            }
            states[change.targetIndex]?.HandleBuff(change, stayParticles);
            ShowEffect(change);
        }
    }

    /// <summary>The action as readable text for the debug log.</summary>
    private static void DefineOneAction(C_RetinueActionResponse action)
    {
        var text = new StringBuilder("actor ").Append(action.actorIndex);
        foreach (C_PVPMessageResponse message in action.pvpMessages)
        {
            text.Append(" | ");
            if (message.startSkill is { } skill && message.type == 0)
            {
                text.Append("skill ").Append(skill.skillId).Append(" -> ").Append(skill.targetIndex);
            }
            else if (message.beEffect is { } effect && message.type == 1)
            {
                text.Append(GetEffectByType(effect.type)).Append(" on ").Append(effect.targetIndex).Append(" cause ").Append(effect.causeId)
                    .Append(" value ").Append(effect.damage.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(GetTiming(effect.timing))
                    .Append(effect.die ? " die" : "");
            }
            else if (message.buffStateChange is { } change)
            {
                text.Append("buff ").Append(change.buffId).Append(' ').Append(GetBuffChangeType(change.type)).Append(" on ").Append(change.targetIndex)
                    .Append(" level ").Append(change.level).Append(" rounds ").Append(change.leftRound);
            }
        }
        Log.Debug(text.ToString());
    }

    /// <summary>
    /// The codes are those ShowEffect switches on, so a new effect type needs an entry in both, and
    /// in the range RemoveUnknownMessages accepts.
    /// </summary>
    public static string GetEffectByType(int type) => type switch
    {
        0 => "hit",
        1 => "critical",
        2 => "dodge",
        3 => "block",
        4 => "heal",
        5 => "shield",
        6 => "no attack",
        7 => "no skill",
        8 => "confused",
        9 => "set",
        _ => "unknown",
    };

    /// <summary>
    /// The same numbers are passed to TakeEffects to pick a stage of the action.
    /// </summary>
    public static string GetTiming(int timing) => timing switch
    {
        0 => "before skill",
        1 => "in skill",
        2 => "after skill",
        _ => "unknown",
    };

    /// <summary>
    /// Only code 0 starts particles in PlayInSkillMessages; codes 2 and 3 bring no label.
    /// </summary>
    public static string GetBuffChangeType(int type) => type switch
    {
        0 => "added",
        1 => "stacked",
        2 => "removed",
        3 => "reduced",
        4 => "resisted",
        _ => "unknown",
    };

    /// <summary>A read position in an action's messages that only moves over consecutive runs of one kind.</summary>
    private sealed class MessageCursor(List<C_PVPMessageResponse> messages)
    {
        /// <summary>
        /// Moved by the Take methods alone, one step per message handed out, so no message is
        /// played twice.
        /// </summary>
        public int Index { get; private set; }

        public bool AtEnd => Index >= messages.Count;

        public bool NextIsSkill => !AtEnd && messages[Index].type == 0;

        /// <summary>
        /// Returns null and leaves Index alone when the next message is not a skill, which ends the
        /// loops that call it.
        /// </summary>
        public C_StartSkillResponse? TakeSkill() => NextIsSkill ? messages[Index++].startSkill : null;

        public List<C_BeEffectResponse> TakeEffects(int timing)
        {
            var run = new List<C_BeEffectResponse>();
            // With timings 1, 1, 2 ahead, TakeEffects(1) returns two effects and leaves Index on
            // the third. If the first does not match, the run is empty and Index does not move.
            while (!AtEnd && messages[Index].type == 1 && messages[Index].beEffect is { } effect && effect.timing == timing)
            {
                run.Add(effect);
                Index++;
            }
            return run;
        }

        public List<C_BuffStateChangeResponse> TakeBuffChanges()
        {
            var run = new List<C_BuffStateChangeResponse>();
            // The type and the payload must both fit; removals and reductions count as changes
            // too, so the run may mix all change types.
            while (!AtEnd && messages[Index].type == 2 && messages[Index].buffStateChange is { } change)
            {
                run.Add(change);
                Index++;
            }
            return run;
        }
    }
}
