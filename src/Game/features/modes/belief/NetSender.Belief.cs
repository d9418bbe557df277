/*
 * Builds and queues the client's belief-board requests. Each method logs the message id, packs its
 * arguments into a proto and hands the serialized message to Queue, without waiting for an answer.
 * Results come back separately through the belief handlers of NetReceiverHandler, so callers open
 * the wait panel themselves before sending.
 */
using System.Globalization;
using Engine;
using morvik;

// Requests of the belief board.
public partial class NetSender
{
    public void Send_GetBeliefInfo()
    {
        Log.Info("C2S_BELIEF_INFO");
        QueueEmpty(ProtoMsgDefine.C2S_BELIEF_INFO);
    }

    /// <summary>
    /// A normal throw passes -1 as the controlled value, since only a controlled die has one chosen
    /// by the player.
    /// </summary>
    public void Send_BeliefGo(int inputDiceType, int inputMobileDiceValue)
    {
        Log.Info("C2S_BELIEF_GO inputDiceType = " + inputDiceType + " inputDiceValue " + inputMobileDiceValue);
        Queue(Serialize(ProtoMsgDefine.C2S_BELIEF_GO, new BeliefGoRequestProto { diceType = inputDiceType, mobileDiceValue = inputMobileDiceValue }));
    }

    /// <summary>
    /// The index is a position in the board's block list; the reply names a position the same way,
    /// and HandleBeliefBuildResponse looks it up there.
    /// </summary>
    public void SendBeliefBuild(int inputIndex, int inputSpecialStructureType)
    {
        Log.Info("C2S_BELIEF_BUILD inputIndex = " + inputIndex + " structureType = " + inputSpecialStructureType);
        Queue(Serialize(ProtoMsgDefine.C2S_BELIEF_BUILD, new BeliefUpgradeSturctureRequestProto { index = inputIndex, specialSturctureType = inputSpecialStructureType }));
    }

    public void SendBeliefTravel(int travelType)
    {
        Log.Info("C2S_BELIEF_TRAVEL travelType = " + travelType);
        Queue(Serialize(ProtoMsgDefine.C2S_BELIEF_TRAVEL, new IntValueProto { value = travelType }));
    }

    /// <summary>A bribe sends a freshly made, empty report.</summary>
    public void SendBeliefFightEnd(int inputIndex, C_BattleDetailInfo inputBattleDetailInfo, bool inputIsBribe)
    {
        Log.Info("C2S_BELIEF_FIGHT_END");
        var proto = new BeliefFightEndRequestProto
        {
            index = inputIndex,
            battleInfo = ClientClass.C2S_Build_BattleDetailInfoProto(inputBattleDetailInfo),
            isBribe = inputIsBribe,
        };
        Queue(Serialize(ProtoMsgDefine.C2S_BELIEF_FIGHT_END, proto));
    }

    /// <summary>
    /// Type goes first and count second; both are ints, so a swap would compile and ask for the
    /// wrong purchase.
    /// </summary>
    public void SendBeliefBuyDice(int diceType, int count)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "C2S_BELIEF_BUY_DICE dicetype: {0} count: {1} ", diceType, count));
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_BELIEF_BUY_DICE, diceType, count));
    }
}
