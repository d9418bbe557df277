/*
 * Queues the ranked modes' requests to the server. Enter and start requests carry only a message
 * ID and go through QueueEmpty, while the end and failure requests are first built by a Build_
 * method, which fills a body and serializes it under its ID, and are then queued. Building is kept
 * apart from queueing, so a message can be made without being sent. No method returns the server's
 * answer: the replies registered in RankedDispatchRows reach NetReceiverHandler later.
 */
using Engine;
using Kestrel;
using morvik;

// Requests of the ranked modes (damage ladder, survivor trial, skill battle).
// Big numbers travel twice: as a double (saturated at the largest double) and as their exact text.
public partial class NetSender
{
    public void SendEnterDamageLadder()
    {
        Log.Info("C2S_ENTER_DAMAGE");
        QueueEmpty(ProtoMsgDefine.C2S_ENTER_DAMAGE);
    }

    /// <summary>
    /// Starts no battle by itself; the scene loads when HandleStartDamageLadder accepts the
    /// server's reply.
    /// </summary>
    public void SendStartDamageLadder()
    {
        Log.Info("C2S_START_DAMAGE");
        QueueEmpty(ProtoMsgDefine.C2S_START_DAMAGE);
    }

    /// <summary>
    /// Reports a finished fight; the return to the main scene waits for HandleEndDamageLadder.
    /// </summary>
    public void SendEndDamageLadder(BigDecimal damageValue, int clickTimes, C_BattleDetailInfo battleDetailInfo)
    {
        Log.Info("C2S_END_DAMAGE damageValue = " + damageValue.ToString() + " clickTimes = " + clickTimes);
        Queue(Build_EndDamageLadder(damageValue, clickTimes, battleDetailInfo));
    }

    public void SendEnterSurvivorTrial()
    {
        Log.Info("C2S_SURVIVAL_ENTER");
        QueueEmpty(ProtoMsgDefine.C2S_SURVIVAL_ENTER);
    }

    /// <summary>
    /// The wave to fight is not chosen here: it comes back in the reply and is stored by
    /// HandleStartSurvivorTrial.
    /// </summary>
    public void SendStartSurvivorTrial()
    {
        Log.Info("C2S_SURVIVAL_BATTLE_BEGIN");
        QueueEmpty(ProtoMsgDefine.C2S_SURVIVAL_BATTLE_BEGIN);
    }

    public void SendSurvivorTrialEnd(BigDecimal damageValue, long battleTime, C_BattleDetailInfo battleDetailInfo)
    {
        Log.Info("C2S_SURVIVAL_BATTLE_END");
        Queue(Build_SurvivorEnd(damageValue, battleTime, battleDetailInfo));
    }

    /// <summary>
    /// Sends the same kind of body as SendSurvivorTrialEnd; the message ID is what marks the run as
    /// failed.
    /// </summary>
    public void SendSurvivorTrialFail(BigDecimal damageValue, long battleTime, C_BattleDetailInfo battleDetailInfo)
    {
        Log.Info("C2S_SURVIVAL_FAIL_BATTLE ");
        Queue(Build_SurvivorFail(damageValue, battleTime, battleDetailInfo));
    }

    public void SendEnterSkillBattle()
    {
        Log.Info("C2S_ENTER_SKILL");
        QueueEmpty(ProtoMsgDefine.C2S_SKILL_ENTER);
    }

    public void SendStartSkillBattle()
    {
        Log.Info("C2S_START_DAMAGE");
        QueueEmpty(ProtoMsgDefine.C2S_SKILL_BATTLE_BEGIN);
    }

    public void SendEndSkillBattle(BigDecimal damageValue, int clickTimes, C_BattleDetailInfo battleDetailInfo)
    {
        Log.Info("C2S_END_DAMAGE damageValue = " + damageValue.ToString() + " clickTimes = " + clickTimes);
        Queue(Build_EndSkillBattle(damageValue, clickTimes, battleDetailInfo));
    }

    public ProtoMessage Build_EndDamageLadder(BigDecimal damageValue, int click, C_BattleDetailInfo battleDetailInfo)
    {
        // A damage of 10^400 exceeds the double range, about 1.8 × 10^308, so only
        // currentDamageBig can carry it in full.
        var proto = new EventDamageEndRequestProto
        {
            currentDamage = (double)damageValue,
            currentDamageBig = damageValue.ToString(),
            battleInfo = ClientClass.C2S_Build_BattleDetailInfoProto(battleDetailInfo),
        };
        return Serialize(ProtoMsgDefine.C2S_END_DAMAGE, proto);
    }

    /// <summary>
    /// Differs from Build_SurvivorFail only in the message ID; a field added to the shared body
    /// appears in both messages.
    /// </summary>
    public ProtoMessage Build_SurvivorEnd(BigDecimal damageValue, long battleTime, C_BattleDetailInfo battleDetailInfo) =>
        Serialize(ProtoMsgDefine.C2S_SURVIVAL_BATTLE_END, SurvivalBattleEnd(damageValue, battleTime, battleDetailInfo));

    public ProtoMessage Build_SurvivorFail(BigDecimal damageValue, long battleTime, C_BattleDetailInfo battleDetailInfo) =>
        Serialize(ProtoMsgDefine.C2S_SURVIVAL_FAIL_BATTLE, SurvivalBattleEnd(damageValue, battleTime, battleDetailInfo));

    public ProtoMessage Build_EndSkillBattle(BigDecimal damageValue, int click, C_BattleDetailInfo battleDetailInfo)
    {
        // The click count travels as hitNum, next to the damage in both forms.
        var proto = new SkillBattleEndRequestProto
        {
            hitNum = click,
            curDamage = (double)damageValue,
            curDamageBig = damageValue.ToString(),
            battleInfo = ClientClass.C2S_Build_BattleDetailInfoProto(battleDetailInfo),
        };
        return Serialize(ProtoMsgDefine.C2S_SKILL_BATTLE_END, proto);
    }

    /// <summary>The survivor trial's end and failure share one body.</summary>
    private static SurvivalBattleEndRequestProto SurvivalBattleEnd(BigDecimal damageValue, long battleTime, C_BattleDetailInfo battleDetailInfo) => new()
    {
        battleTime = battleTime,
        damage = (double)damageValue,
        damageBig = damageValue.ToString(),
        battleInfo = ClientClass.C2S_Build_BattleDetailInfoProto(battleDetailInfo),
    };
}
