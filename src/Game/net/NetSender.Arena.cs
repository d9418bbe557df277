/*
 * Turns the player's arena, peak ladder and direct attack choices into requests to the server.
 * Each Send method first logs the message id, then either queues an empty message, where the id
 * alone says what is wanted, or packs its arguments into a body and hands the serialized message
 * to Queue. Arguments go out as given, with no check of range or game state, and the log lines
 * leave them out. Nothing is returned, so a caller can't learn the outcome from the call.
 */
using Engine;
using Kestrel;
using morvik;

// Arena and PVP requests.
public partial class NetSender
{
    public void SendEndArena(int targetOpponentID, int fightResult)
    {
        Log.Info("C2S_END_ARENA");
        Queue(Build_EndArena(targetOpponentID, fightResult));
    }

    public void SendRefreshOpponent()
    {
        Log.Info("C2S_REFRESH_OPPONENT");
        QueueEmpty(ProtoMsgDefine.C2S_REFRESH_OPPONENT);
    }

    /// <summary>
    /// The number travels in a plain IntValueProto, the same body that C2S_PA_GET_REWARD uses, so
    /// only the message id tells the two requests apart.
    /// </summary>
    public void SendPeakFightStart(int id)
    {
        Log.Info("C2S_PEAK_FIGHT");
        Queue(Serialize(ProtoMsgDefine.C2S_PEAK_FIGHT, new IntValueProto { value = id }));
    }

    public void SendPeakReplay()
    {
        Log.Info("C2S_PEAK_REPLAY");
        QueueEmpty(ProtoMsgDefine.C2S_PEAK_REPLAY);
    }

    public void SendEnterPeakArena()
    {
        Log.Info("C2S_PEAK_ARENA_ENTER");
        QueueEmpty(ProtoMsgDefine.C2S_PEAK_ARENA_ENTER);
    }

    /// <summary>
    /// The argument fills the field instanId unchanged; no lookup turns a list position into an
    /// instance id on the way.
    /// </summary>
    public void SendPeakArenaBattle(int index)
    {
        Log.Info("C2S_PEAK_ARENA_BATTLE");
        Queue(Serialize(ProtoMsgDefine.C2S_PEAK_ARENA_BATTLE, new PABattleRequestProto { instanId = index }));
    }

    public void SendPeakArenaRefreshOpponent()
    {
        Log.Info("C2S_PEAK_ARENA_REFRESH_OPPONENT");
        QueueEmpty(ProtoMsgDefine.C2S_PEAK_ARENA_REFRESH_OPPONENT);
    }

    public void SendPeakArenaGetReward(int id)
    {
        Log.Info("C2S_PA_GET_REWARD");
        Queue(Serialize(ProtoMsgDefine.C2S_PA_GET_REWARD, new IntValueProto { value = id }));
    }

    public void SendPeakArenaBossBattle()
    {
        Log.Info("C2S_PA_BOSS_BATTLE");
        QueueEmpty(ProtoMsgDefine.C2S_PA_BOSS_BATTLE);
    }

    public void SendOverServerRequest()
    {
        Log.Info("C2S_ENTER_CROSS_SERV");
        QueueEmpty(ProtoMsgDefine.C2S_ENTER_CROSS_SERV);
    }

    public void SendEnterPeakLadder()
    {
        Log.Info("C2S_PEAKLADDER_ENTER");
        QueueEmpty(ProtoMsgDefine.C2S_PEAKLADDER_ENTER);
    }

    /// <summary>
    /// The value sent is the wanted difficulty itself, not a step up or down. It isn't compared
    /// with the current one, so choosing the same difficulty twice queues two requests.
    /// </summary>
    public void SendChangePeakLadderDifficulty(int newDifficulty)
    {
        Log.Info("C2S_PEAKLADDER_CHANGE_DIFFICULT");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_PEAKLADDER_CHANGE_DIFFICULT, newDifficulty));
    }

    public void SendPeakLadderUseMainFormation()
    {
        Log.Info("C2S_PEAKLADDER_USE_MAIN_FORMATION");
        QueueEmpty(ProtoMsgDefine.C2S_PEAKLADDER_USE_MAIN_FORMATION);
    }

    public void SendPeakLadderBossBattle()
    {
        Log.Info("C2S_PEAKLADDER_BOSS_BATTLE");
        QueueEmpty(ProtoMsgDefine.C2S_PEAKLADDER_BOSS_BATTLE);
    }

    public void SendPeakLadderGetGuildOpponent()
    {
        Log.Info("C2S_PEAKLADDER_GET_GUILDOPPONENT");
        QueueEmpty(ProtoMsgDefine.C2S_PEAKLADDER_GET_GUILDOPPONENT);
    }

    public void SendPeakLAdderGetOpponent()
    {
        Log.Info("C2S_PEAKLADDER_GET_OPPONENT");
        QueueEmpty(ProtoMsgDefine.C2S_PEAKLADDER_GET_OPPONENT);
    }

    /// <summary>
    /// All five arguments are ints, so the compiler won't notice two swapped ones; keep the order
    /// battle type, attack type, target, formation, item.
    /// </summary>
    public void SEND_BOSS_ATTACK(int battleType, int attackType, int bossInstanceID, int formationID, int useItemID)
    {
        Log.Info("C2S_BOSS_ATTACK");
        Queue(Build_BossAttack(battleType, attackType, bossInstanceID, formationID, useItemID));
    }

    public void SEND_PVP_ATTACK(int battleType, int attackType, int playerID, int formationID, int useItemID)
    {
        Log.Info("C2S_PVP_ATTACK");
        Queue(Build_PvpAttack(battleType, attackType, playerID, formationID, useItemID));
    }

    private ProtoMessage Build_EndArena(int targetOpponentID, int inputFightResult) =>
        Serialize(ProtoMsgDefine.C2S_END_ARENA, new EndArenaRequestProto { opponentId = targetOpponentID, fightResult = inputFightResult });

    private ProtoMessage Build_BossAttack(int battleType, int attackType, int bossInstanceID, int formationID, int useItemID) =>
        Serialize(ProtoMsgDefine.C2S_BOSS_ATTACK, new BossAttackRequestProto { battleType = battleType, attackType = attackType, bossInstId = bossInstanceID, formationId = formationID, useItemId = useItemID });

    /// <summary>
    /// Differs from the boss attack in its message id and its target field: here playerID goes into
    /// opponentIndex, there the boss goes into bossInstId.
    /// </summary>
    private ProtoMessage Build_PvpAttack(int battleType, int attackType, int playerID, int formationID, int useItemID) =>
        Serialize(ProtoMsgDefine.C2S_PVP_ATTACK, new PvPAttackRequestProto { battleType = battleType, attackType = attackType, opponentIndex = playerID, formationId = formationID, useItemId = useItemID });
}
