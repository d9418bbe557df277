/*
 * Sends the requests of the mines, the mystery cave, the plane map and the belief board. Each Send
 * method logs its message id, in many cases with the arguments, and then queues either an empty
 * message or a body built from those arguments. Most bodies are one or two ints; the station order
 * and the belief fight report are assembled from richer objects first. No method checks ranges or
 * updates local state, and none waits for an answer, so calling one twice queues two requests.
 */
using System.Globalization;
using Engine;
using Kestrel;
using morvik;

// Requests of mining, the mystery cave, the plane map and the belief board.
public partial class NetSender
{
    public void SendMineRequest(int inputMineTimes)
    {
        Log.Info("C2S_MINER_REQUEST inputMineTimes = " + inputMineTimes);
        Queue(Build_MineRequest(inputMineTimes));
    }

    /// <summary>
    /// Queues the miner reset, C2S_RESET_MINER, whatever the method's name suggests; it carries no
    /// mine count.
    /// </summary>
    public void SendMineRest()
    {
        Log.Info("C2S_RESET_MINER");
        QueueEmpty(ProtoMsgDefine.C2S_RESET_MINER);
    }

    public void Send_EnterBackYardMine()
    {
        Log.Info("C2S_ENTER_BACKYARDMINE");
        QueueEmpty(ProtoMsgDefine.C2S_ENTER_BACKYARDMINE);
    }

    public void Send_UpgradeBackYardMine(int inputMineID)
    {
        Log.Info("C2S_UPGRADE_BACKYARDMINE");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_UPGRADE_BACKYARDMINE, inputMineID));
    }

    public void Send_ShowBackYardMine_Reward()
    {
        Log.Info("C2S_SHOW_BACKYARDMINE_REWARD");
        QueueEmpty(ProtoMsgDefine.C2S_SHOW_BACKYARDMINE_REWARD);
    }

    public void Send_GetBackYardMine_Reward()
    {
        Log.Info("C2S_GET_BACKYARD_REWARD");
        QueueEmpty(ProtoMsgDefine.C2S_GET_BACKYARD_REWARD);
    }

    public void Send_EnterCliffMountain()
    {
        Log.Info("C2S_ENTER_CLIFFMOUNTAIN");
        QueueEmpty(ProtoMsgDefine.C2S_ENTER_CLIFFMOUNTAIN);
    }

    public void Send_OpenCliffMountain(int targetCliffMountainID)
    {
        Log.Info("C2S_OPEN_CLIFFMOUNTAIN");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_OPEN_CLIFFMOUNTAIN, targetCliffMountainID));
    }

    /// <summary>
    /// Area comes before mine in the pair. Send_TakeOrGiveUpCliffMountain addresses a mine by the
    /// same two numbers, so the same values can be handed to both.
    /// </summary>
    public void Send_RobCliffMountain(int inputAreaID, int inputMineID)
    {
        Log.Info("C2S_ROB_CLIFFMOUNTAIN");
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_ROB_CLIFFMOUNTAIN, inputAreaID, inputMineID));
    }

    /// <summary>
    /// Taking and giving up share one message id, so inputOperateType alone decides which of the
    /// two opposite actions is requested.
    /// </summary>
    public void Send_TakeOrGiveUpCliffMountain(int inputAreaID, int inputMineID, int inputOperateType)
    {
        Log.Info("C2S_TAKEorGIVEUP_CLIFFMOUNTAIN");
        Queue(Serialize(ProtoMsgDefine.C2S_TAKEorGIVEUP_CLIFFMOUNTAIN, new TakeOrGiveUpRequestProto { areaId = inputAreaID, mineId = inputMineID, operatType = inputOperateType }));
    }

    public void Send_ShowCliffMountainReward()
    {
        Log.Info("C2S_SHOW_CLIFFMOUNTAIN_REWARD");
        QueueEmpty(ProtoMsgDefine.C2S_SHOW_CLIFFMOUNTAIN_REWARD);
    }

    public void Send_GetCliffMountainReward()
    {
        Log.Info("C2S_GET_CLIFFMOUNTAIN_REWARD");
        QueueEmpty(ProtoMsgDefine.C2S_GET_CLIFFMOUNTAIN_REWARD);
    }

    public void Send_RefreshCliffMountain(int targetAreaID)
    {
        Log.Info("C2S_REFREASH_CLIFFMOUNTAIN");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_REFREASH_CLIFFMOUNTAIN, targetAreaID));
    }

    /// <summary>
    /// The log text is spelled C2S_EnterMYSTERYCAVE, unlike the id that is sent; a case-sensitive
    /// search of the log for the id's name misses it.
    /// </summary>
    public void SendEnterMysteryCave()
    {
        Log.Info("C2S_EnterMYSTERYCAVE");
        QueueEmpty(ProtoMsgDefine.C2S_ENTER_MYSTERYCAVE);
    }

    public void SendUpToolLevel(int inputToolType)
    {
        Log.Info("C2S_UPTOOL_LEVEL");
        Queue(Build_UpToolLevelRequestProto(inputToolType));
    }

    public void SendMysteryCave(int inputCostLevel)
    {
        Log.Info("C2S_MYSTERYCAVE");
        Queue(Build_MysteryCaveRequestProto(inputCostLevel));
    }

    public void SendGetItem()
    {
        Log.Info("C2S_GETITEM");
        QueueEmpty(ProtoMsgDefine.C2S_GETITEM);
    }

    public void SendPlanesEnter()
    {
        Log.Info("C2S_PLANES_ENTER");
        QueueEmpty(ProtoMsgDefine.C2S_PLANES_ENTER);
    }

    public void SendPlanesVote(int targetPlaneID)
    {
        Log.Info("C2S_PLANES_VOTE targetPlaneID = " + targetPlaneID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_PLANES_VOTE, targetPlaneID));
    }

    /// <summary>
    /// Sends only the destination index; no path or starting point goes with it, and the position
    /// held by the client is not touched.
    /// </summary>
    public void SendPlaneMove(int targetIndex)
    {
        Log.Info("C2S_PALNES_MOVE targetIndex = " + targetIndex);
        Queue(Serialize(ProtoMsgDefine.C2S_PALNES_MOVE, new IntValueProto { value = targetIndex }));
    }

    public void SendSynchronizeMap()
    {
        Log.Info("C2S_PLANES_SYNCHRONIZE_MAP");
        QueueEmpty(ProtoMsgDefine.C2S_PLANES_SYNCHRONIZE_MAP);
    }

    /// <summary>Stations the given companions on a land of the plane.</summary>
    public void SendPlaneState(int landID, List<int> stationedIDs)
    {
        // Checked before anything else, so a null list throws without leaving a log line or a
        // queued message. An empty list passes and sends a station record with no ids.
        ArgumentNullException.ThrowIfNull(stationedIDs);
        Log.Info("C2S_PLANES_STATION landID = " + landID);
        var station = new StationedProto();
        // The ids are copied in the caller's order, duplicates included, so changing the caller's
        // list later doesn't alter this message.
        station.id.AddRange(stationedIDs);
        Queue(Serialize(ProtoMsgDefine.C2S_PLANES_STATION, new PlayerStationInfoProto { id = landID, station = station }));
    }

    public void SendExploreTreasure(int targetTreasureID)
    {
        Log.Info("C2S_PLANES_EXPLORE_TREASURE targetTreasureID = " + targetTreasureID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_PLANES_EXPLORE_TREASURE, targetTreasureID));
    }

    public void SendTransportTo(int targetTPPoint)
    {
        Log.Info("C2S_PLANES_TRANSFER targetTPPOint = " + targetTPPoint);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_PLANES_TRANSFER, targetTPPoint));
    }

    public void Send_GetBeliefInfo()
    {
        Log.Info("C2S_BELIEF_INFO");
        QueueEmpty(ProtoMsgDefine.C2S_BELIEF_INFO);
    }

    /// <summary>
    /// Both values go out on every roll, including the dice value when the dice type may have no
    /// use for it; nothing here draws a random number.
    /// </summary>
    public void Send_BeliefGo(int inputDiceType, int inputMobileDiceValue)
    {
        Log.Info("C2S_BELIEF_GO inputDiceType = " + inputDiceType + " inputDiceValue " + inputMobileDiceValue);
        Queue(Serialize(ProtoMsgDefine.C2S_BELIEF_GO, new BeliefGoRequestProto { diceType = inputDiceType, mobileDiceValue = inputMobileDiceValue }));
    }

    /// <summary>
    /// The structure type is sent even for a build that isn't special, so the caller has to choose
    /// a value for it each time.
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
        // The bribe flag is only carried along: the battle info is converted in the same way
        // whether it is true or false. An empty report for a bribe must therefore come from the
        // caller, as nothing here replaces a filled one.
        var proto = new BeliefFightEndRequestProto
        {
            index = inputIndex,
            battleInfo = ClientClass.C2S_Build_BattleDetailInfoProto(inputBattleDetailInfo),
            isBribe = inputIsBribe,
        };
        Queue(Serialize(ProtoMsgDefine.C2S_BELIEF_FIGHT_END, proto));
    }

    public void SendBeliefBuyDice(int diceType, int count)
    {
        // The invariant culture keeps the numbers in this line written alike whatever the device's
        // regional settings are.
        Log.Info(string.Format(CultureInfo.InvariantCulture, "C2S_BELIEF_BUY_DICE dicetype: {0} count: {1} ", diceType, count));
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_BELIEF_BUY_DICE, diceType, count));
    }

    /// <summary>
    /// The three builders below are public and only return a serialized message. A caller that uses
    /// one directly must queue the result itself and gets no log line.
    /// </summary>
    public ProtoMessage Build_MineRequest(int mineTimes) =>
        Serialize(ProtoMsgDefine.C2S_MINER_REQUEST, new MineRequestProto { mineTimes = mineTimes });

    public ProtoMessage Build_UpToolLevelRequestProto(int inputToolType) =>
        Serialize(ProtoMsgDefine.C2S_UPTOOL_LEVEL, new UpToolLevelRequestProto { toolType = inputToolType });

    public ProtoMessage Build_MysteryCaveRequestProto(int inputCostLevel) =>
        Serialize(ProtoMsgDefine.C2S_MYSTERYCAVE, new MysteryCaveRequestProto { costLevel = inputCostLevel });
}
