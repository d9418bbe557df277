/*
 * Sends the client's arena, peak arena, peak ladder and PVP requests. Each public method logs the
 * message name and then queues one message: QueueEmpty where the ID says it all, or Queue with a
 * serialized proto where there are arguments. The methods return nothing and do not wait; for
 * several requests, such as C2S_PVP_ATTACK, a like-named S2C message is handled through
 * ArenaDispatchRows. The private builders at the end fill the protos, and ArenaFormation and
 * FormationSlot are shared by the formation requests.
 */
using System.Globalization;
using Engine;
using Kestrel;
using morvik;

// Arena and PVP requests.
public partial class NetSender
{
    /// <summary>
    /// Both values go out as given, with no check on fightResult here.
    /// </summary>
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

    public void SendPeakFightStart(int id)
    {
        Log.Info("C2S_PEAK_FIGHT");
        // A request with one number travels in the general IntValueProto, so the message ID alone
        // tells the receiver what the number means.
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

    public void SendPeakArenaBattle(int index)
    {
        Log.Info("C2S_PEAK_ARENA_BATTLE");
        // The index argument is sent in the instanId field.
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

    /// <summary>The arena's opponent now; the challenge hub's arena row opens the arena with the answer.</summary>
    public void GetCurrentOpponent() => QueueEmpty(ProtoMsgDefine.C2S_CURRENT_OPPONENT);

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

    public void SendChangePeakLadderDifficulty(int newDifficulty)
    {
        Log.Info("C2S_PEAKLADDER_CHANGE_DIFFICULT");
        // Carries one int like SendPeakFightStart, but through the Build_IntValueProto helper.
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
    /// All five arguments are ints passed on by position, so their order must match
    /// Build_BossAttack exactly.
    /// </summary>
    public void SEND_BOSS_ATTACK(int battleType, int attackType, int bossInstanceID, int formationID, int useItemID)
    {
        Log.Info("C2S_BOSS_ATTACK");
        Queue(Build_BossAttack(battleType, attackType, bossInstanceID, formationID, useItemID));
    }

    /// <summary>
    /// Same shape as SEND_BOSS_ATTACK, with a player as the target in place of a boss instance.
    /// </summary>
    public void SEND_PVP_ATTACK(int battleType, int attackType, int playerID, int formationID, int useItemID)
    {
        Log.Info("C2S_PVP_ATTACK");
        Queue(Build_PvpAttack(battleType, attackType, playerID, formationID, useItemID));
    }

    /// <summary>The formation list stays empty: the server uses the stored arena formation.</summary>
    public void SendStartArena(int targetOpponentID)
    {
        Log.Info("C2S_START_ARENA");
        Queue(Build_StartArena(targetOpponentID));
    }

    /// <summary>
    /// The list is turned into protos before anything is queued, so a null list throws after the
    /// log line and sends nothing.
    /// </summary>
    public void SendArenaFormationChange(List<C_RetinueFormation> retinueFormationList)
    {
        Log.Info("C2S_ARENA_FORMATION_CHANGE");
        Queue(Serialize(ProtoMsgDefine.C2S_ARENA_FORMATION_CHANGE, ArenaFormation(retinueFormationList)));
    }

    /// <summary>
    /// Builds the same body as SendArenaFormationChange; only the message ID says that it is for
    /// the peak formation.
    /// </summary>
    public void SendPeakFormationChange(List<C_RetinueFormation> retinueFormationList)
    {
        Log.Info("C2S_PEAK_SET_FORMATION");
        Queue(Serialize(ProtoMsgDefine.C2S_PEAK_SET_FORMATION, ArenaFormation(retinueFormationList)));
    }

    public void SendPeakArenaExchange(int id, int count)
    {
        // Logs the arguments too, so the log shows what was bought and how many.
        Log.Info(string.Format(CultureInfo.InvariantCulture, "C2S_PA_SHOP_BUY {0} {1}", id, count));
        var proto = new IntValuesProto();
        // The values have no names on the wire, so order is the contract: id first, then count.
        // Buying 3 of id 7 sends 7, 3.
        proto.values.Add(id);
        proto.values.Add(count);
        Queue(Serialize(ProtoMsgDefine.C2S_PA_SHOP_BUY, proto));
    }

    public void SendPeakLadderSetFormation(C_PLFormationChangeRequest request)
    {
        Log.Info("C2S_PEAKLADDER_SET_FORMATION");
        // The ladder has its own request type, so ArenaFormation cannot be used here, but the
        // slots are converted by the same FormationSlot.
        var proto = new PLFormationChangeRequestProto();
        proto.retinueFormation.AddRange(request.retinueFormationList.Select(FormationSlot));
        Queue(Serialize(ProtoMsgDefine.C2S_PEAKLADDER_SET_FORMATION, proto));
    }

    public void SEND_PVP_COMPLETE(C_PvPAttackCompleteRequest request)
    {
        Log.Info("C2S_PVP_ATTACK_COMPLETE");
        Queue(Build_PvPAttackCompleteRequest(request));
    }

    private ProtoMessage Build_EndArena(int targetOpponentID, int inputFightResult) =>
        Serialize(ProtoMsgDefine.C2S_END_ARENA, new EndArenaRequestProto { opponentId = targetOpponentID, fightResult = inputFightResult });

    private ProtoMessage Build_BossAttack(int battleType, int attackType, int bossInstanceID, int formationID, int useItemID) =>
        Serialize(ProtoMsgDefine.C2S_BOSS_ATTACK, new BossAttackRequestProto { battleType = battleType, attackType = attackType, bossInstId = bossInstanceID, formationId = formationID, useItemId = useItemID });

    /// <summary>
    /// The playerID argument fills the opponentIndex field.
    /// </summary>
    private ProtoMessage Build_PvpAttack(int battleType, int attackType, int playerID, int formationID, int useItemID) =>
        Serialize(ProtoMsgDefine.C2S_PVP_ATTACK, new PvPAttackRequestProto { battleType = battleType, attackType = attackType, opponentIndex = playerID, formationId = formationID, useItemId = useItemID });

    /// <summary>
    /// Sets only the opponent and leaves the formation list untouched, which is how it stays empty
    /// for SendStartArena.
    /// </summary>
    private ProtoMessage Build_StartArena(int targetOpponentID) =>
        Serialize(ProtoMsgDefine.C2S_START_ARENA, new StartArenaRequestProto { opponentId = targetOpponentID });

    /// <summary>
    /// The field mapping lives in ClientClass, so a new field in the request must be added there.
    /// </summary>
    private ProtoMessage Build_PvPAttackCompleteRequest(C_PvPAttackCompleteRequest request) =>
        Serialize(ProtoMsgDefine.C2S_PVP_ATTACK_COMPLETE, ClientClass.C2S_Build_PvPAttackCompleteRequestProto(request));

    /// <summary>
    /// Makes a new proto on each call and keeps the slots in list order; an empty list gives a
    /// request with no slots.
    /// </summary>
    private static ArenaFormationChangeRequestProto ArenaFormation(List<C_RetinueFormation> retinueFormationList)
    {
        var proto = new ArenaFormationChangeRequestProto();
        proto.retinueFormation.AddRange(retinueFormationList.Select(FormationSlot));
        return proto;
    }

    /// <summary>
    /// The one place where a client slot becomes a wire slot; a change here reaches the arena, peak
    /// and ladder formations.
    /// </summary>
    private static RetinueFormationProto FormationSlot(C_RetinueFormation slot) =>
        new() { formationId = slot.formationID, retinueId = slot.retinueID };
}
