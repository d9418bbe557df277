/*
 * Queues the boss attack, the PVP attack and the PVP completion requests. Each public method
 * passes its arguments to a private builder, which puts them in a proto and serializes it under
 * its message ID, and then queues the result without waiting for an answer.
 */
using Kestrel;
using morvik;

// Boss and PVP attack requests every PVP mode shares; unlike the other senders they log nothing.
public partial class NetSender
{
    public void SEND_BOSS_ATTACK(int battleType, int attackType, int bossInstanceID, int formationID, int useItemID)
    {
        Queue(Build_BossAttack(battleType, attackType, bossInstanceID, formationID, useItemID));
    }

    /// <summary>
    /// The five ints are matched by position, so keep the order the same as in Build_PvpAttack.
    /// </summary>
    public void SEND_PVP_ATTACK(int battleType, int attackType, int playerID, int formationID, int useItemID)
    {
        Queue(Build_PvpAttack(battleType, attackType, playerID, formationID, useItemID));
    }

    public void SEND_PVP_COMPLETE(C_PvPAttackCompleteRequest request)
    {
        Queue(Build_PvPAttackCompleteRequest(request));
    }

    private ProtoMessage Build_BossAttack(int battleType, int attackType, int bossInstanceID, int formationID, int useItemID) =>
        Serialize(ProtoMsgDefine.C2S_BOSS_ATTACK, new BossAttackRequestProto { battleType = battleType, attackType = attackType, bossInstId = bossInstanceID, formationId = formationID, useItemId = useItemID });

    /// <summary>
    /// Here playerID is written to opponentIndex, while the boss request writes its target to
    /// bossInstId.
    /// </summary>
    private ProtoMessage Build_PvpAttack(int battleType, int attackType, int playerID, int formationID, int useItemID) =>
        Serialize(ProtoMsgDefine.C2S_PVP_ATTACK, new PvPAttackRequestProto { battleType = battleType, attackType = attackType, opponentIndex = playerID, formationId = formationID, useItemId = useItemID });

    private ProtoMessage Build_PvPAttackCompleteRequest(C_PvPAttackCompleteRequest request) =>
        Serialize(ProtoMsgDefine.C2S_PVP_ATTACK_COMPLETE, ClientClass.C2S_Build_PvPAttackCompleteRequestProto(request));
}
