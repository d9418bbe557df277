/*
 * Queues the requests of the peak fights, the peak arena, the peak ladder and the cross-server
 * hub. Each method logs the message name and then queues one message, either with its id alone or
 * with a serialized body. Formation bodies come from ArenaFormation and FormationSlot, which the
 * arena requests use too. No method waits for the answer or opens a wait panel; that is up to the
 * caller.
 */
using System.Globalization;
using Engine;
using morvik;

// Peak arena, peak ladder and cross-server requests.
public partial class NetSender
{
    /// <summary>
    /// The id travels as a bare IntValueProto, the same body that the reward request uses; only the
    /// message id tells them apart.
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
    /// Despite its name, the index is sent as instanId, so callers must pass the value that the
    /// server expects in that field.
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

    /// <summary>
    /// Carries no opponent, unlike SendPeakArenaBattle.
    /// </summary>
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
    /// Sends the new difficulty itself, not a step up or down.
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
    /// Has the same body as the arena's formation change but its own message id, so using the wrong
    /// sender would address the other formation.
    /// </summary>
    public void SendPeakFormationChange(List<C_RetinueFormation> retinueFormationList)
    {
        Log.Info("C2S_PEAK_SET_FORMATION");
        Queue(Serialize(ProtoMsgDefine.C2S_PEAK_SET_FORMATION, ArenaFormation(retinueFormationList)));
    }

    public void SendPeakArenaExchange(int id, int count)
    {
        // The invariant culture keeps the numbers in the log the same whatever the device's
        // language.
        Log.Info(string.Format(CultureInfo.InvariantCulture, "C2S_PA_SHOP_BUY {0} {1}", id, count));
        var proto = new IntValuesProto();
        // The two values are told apart only by position, so the id must be added before the
        // count: buying 2 of id 7 sends 7, 2.
        proto.values.Add(id);
        proto.values.Add(count);
        Queue(Serialize(ProtoMsgDefine.C2S_PA_SHOP_BUY, proto));
    }

    public void SendPeakLadderSetFormation(C_PLFormationChangeRequest request)
    {
        Log.Info("C2S_PEAKLADDER_SET_FORMATION");
        var proto = new PLFormationChangeRequestProto();
        // Only the formation list is taken from the request, in its order. A null request or list
        // throws before anything is queued.
        proto.retinueFormation.AddRange(request.retinueFormationList.Select(FormationSlot));
        Queue(Serialize(ProtoMsgDefine.C2S_PEAKLADDER_SET_FORMATION, proto));
    }
}
