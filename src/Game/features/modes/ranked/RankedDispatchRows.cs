/*
 * Connects the ranked modes' server messages to NetReceiverHandler. Each row in Register ties a
 * message ID to its body type and to a lambda that converts the body with ClientClass, or takes
 * its bare value, before calling the handler, so handlers do not depend on the network types. The
 * conversion runs when a message arrives, not during registration.
 */
using morvik;

internal sealed class RankedDispatchRows : NetDispatchRows
{
    /// <summary>The ranked modes: damage ladder, survivor trial, skill battle.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<EventDamageEnterResponseProto>(ProtoMsgDefine.S2C_ENTER_DAMAGE, m => Handler.HandleEnterDamageLadder(ClientClass.S2C_BuildDamageLadderEnterResponse(m)));
        table.On<EventDamageStartResponseProto>(ProtoMsgDefine.S2C_START_DAMAGE, m => Handler.HandleStartDamageLadder(ClientClass.S2C_BuildDamageLadderStartResponse(m)));
        table.On<EventDamageEndResponseProto>(ProtoMsgDefine.S2C_END_DAMAGE, m => Handler.HandleEndDamageLadder(ClientClass.S2C_BuildDamageLadderEndResponse(m)));

        table.On<SurvivalProto>(ProtoMsgDefine.S2C_SURVIVAL_ENTER, m => Handler.HandleEnterSurvivorTrial(ClientClass.S2C_BuildSurvivorEnterResponse(m)));
        table.On<SurvivalBattleBeginResponseProto>(ProtoMsgDefine.S2C_SURVIVAL_BATTLE_BEGIN, m => Handler.HandleStartSurvivorTrial(ClientClass.S2C_BuildSurvivorTrialBeginResponse(m)));
        // The body is read as one integer, which the handler treats as the result code, so no
        // client object is built.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SURVIVAL_FAIL_BATTLE, m => Handler.HandleFailSurvivorTrial(m.value));

        table.On<SkillProto>(ProtoMsgDefine.S2C_SKILL_ENTER, m => Handler.HandleEnterSkillBattle(ClientClass.S2C_BuildSkillBattleEnterResponse(m)));
        table.On<SkillBattleBeginResponseProto>(ProtoMsgDefine.S2C_SKILL_BATTLE_BEGIN, m => Handler.HandleStartSkillBattle(ClientClass.S2C_BuildSkillBattleStartResponse(m)));
        table.On<SkillBattleEndResponseProto>(ProtoMsgDefine.S2C_SKILL_BATTLE_END, m => Handler.HandleEndSkillBattle(ClientClass.S2C_BuildSkillBattleEndResponse(m)));
    }
}
