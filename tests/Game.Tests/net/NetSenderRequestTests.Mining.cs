/*
 * Lists the expected request for the mine, mystery cave, planes and belief send methods. The
 * reflection search in the main part of the class finds MiningCases by its name ending and return
 * type, and SendMethod_WritesItsIdBodyAndLogLines then runs each row over the socket. A row pairs
 * a call on NetSender with the constant's name, the numeric id, the expected body and the exact
 * log lines. Nothing is sent while the rows are built; the call is only stored as a delegate.
 */
using Engine;
using morvik;

namespace Game.Tests.Net;

public partial class NetSenderRequestTests
{
    /// <summary>
    /// The method must stay non-public, static and without parameters, and its name must keep
    /// ending in "Cases", or its rows drop out of the table without a compile error.
    /// EverySendMethod_IsInTheTable would then report the send methods that have no other row.
    /// </summary>
    private static IEnumerable<RequestCase> MiningCases()
    {
        // The log text is compared character for character, so the argument name and value are
        // part of the expectation here, whereas many rows below log only the message name.
        yield return Row("SendMineRequest", s => s.SendMineRequest(101), "C2S_MINER_REQUEST", 1063, new MineRequestProto { mineTimes = 101 }, (LogLevel.Info, "C2S_MINER_REQUEST inputMineTimes = 101"));
        // Empty means that the frame must carry no body bytes at all, not merely a message with
        // default values.
        yield return Empty("SendMineRest", s => s.SendMineRest(), "C2S_RESET_MINER", 1066, (LogLevel.Info, "C2S_RESET_MINER"));
        yield return Empty("Send_EnterBackYardMine", s => s.Send_EnterBackYardMine(), "C2S_ENTER_BACKYARDMINE", 1240, (LogLevel.Info, "C2S_ENTER_BACKYARDMINE"));
        yield return Row("Send_UpgradeBackYardMine", s => s.Send_UpgradeBackYardMine(101), "C2S_UPGRADE_BACKYARDMINE", 1241, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_UPGRADE_BACKYARDMINE"));
        yield return Empty("Send_ShowBackYardMine_Reward", s => s.Send_ShowBackYardMine_Reward(), "C2S_SHOW_BACKYARDMINE_REWARD", 1242, (LogLevel.Info, "C2S_SHOW_BACKYARDMINE_REWARD"));
        yield return Empty("Send_GetBackYardMine_Reward", s => s.Send_GetBackYardMine_Reward(), "C2S_GET_BACKYARD_REWARD", 1243, (LogLevel.Info, "C2S_GET_BACKYARD_REWARD"));
        yield return Empty("Send_EnterCliffMountain", s => s.Send_EnterCliffMountain(), "C2S_ENTER_CLIFFMOUNTAIN", 1250, (LogLevel.Info, "C2S_ENTER_CLIFFMOUNTAIN"));
        yield return Row("Send_OpenCliffMountain", s => s.Send_OpenCliffMountain(101), "C2S_OPEN_CLIFFMOUNTAIN", 1251, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_OPEN_CLIFFMOUNTAIN"));
        // Two different values, one of them negative, reveal swapped arguments and a lost sign:
        // 101 must land in intValue1 and -8 in intValue2.
        yield return Row("Send_RobCliffMountain", s => s.Send_RobCliffMountain(101, -8), "C2S_ROB_CLIFFMOUNTAIN", 1252, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_ROB_CLIFFMOUNTAIN"));
        // With three integers of the same type the compiler cannot catch a mix-up, so area, mine
        // and operation each get their own value.
        yield return Row("Send_TakeOrGiveUpCliffMountain", s => s.Send_TakeOrGiveUpCliffMountain(101, -8, 121), "C2S_TAKEorGIVEUP_CLIFFMOUNTAIN", 1253, new TakeOrGiveUpRequestProto { areaId = 101, mineId = -8, operatType = 121 }, (LogLevel.Info, "C2S_TAKEorGIVEUP_CLIFFMOUNTAIN"));
        yield return Empty("Send_ShowCliffMountainReward", s => s.Send_ShowCliffMountainReward(), "C2S_SHOW_CLIFFMOUNTAIN_REWARD", 1254, (LogLevel.Info, "C2S_SHOW_CLIFFMOUNTAIN_REWARD"));
        yield return Empty("Send_GetCliffMountainReward", s => s.Send_GetCliffMountainReward(), "C2S_GET_CLIFFMOUNTAIN_REWARD", 1255, (LogLevel.Info, "C2S_GET_CLIFFMOUNTAIN_REWARD"));
        yield return Row("Send_RefreshCliffMountain", s => s.Send_RefreshCliffMountain(101), "C2S_REFREASH_CLIFFMOUNTAIN", 1256, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_REFREASH_CLIFFMOUNTAIN"));
        // The log text is spelled differently from the constant, so the one cannot be derived from
        // the other; both are checked separately.
        yield return Empty("SendEnterMysteryCave", s => s.SendEnterMysteryCave(), "C2S_ENTER_MYSTERYCAVE", 1200, (LogLevel.Info, "C2S_EnterMYSTERYCAVE"));
        yield return Row("SendUpToolLevel", s => s.SendUpToolLevel(101), "C2S_UPTOOL_LEVEL", 1090, new UpToolLevelRequestProto { toolType = 101 }, (LogLevel.Info, "C2S_UPTOOL_LEVEL"));
        yield return Row("SendMysteryCave", s => s.SendMysteryCave(101), "C2S_MYSTERYCAVE", 1091, new MysteryCaveRequestProto { costLevel = 101 }, (LogLevel.Info, "C2S_MYSTERYCAVE"));
        yield return Empty("SendGetItem", s => s.SendGetItem(), "C2S_GETITEM", 1092, (LogLevel.Info, "C2S_GETITEM"));
        yield return Empty("SendPlanesEnter", s => s.SendPlanesEnter(), "C2S_PLANES_ENTER", 1400, (LogLevel.Info, "C2S_PLANES_ENTER"));
        yield return Row("SendPlanesVote", s => s.SendPlanesVote(101), "C2S_PLANES_VOTE", 1401, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_PLANES_VOTE targetPlaneID = 101"));
        // The constant and the log share this spelling. The constant is looked up by name through
        // reflection, so correcting the letters here alone would fail the test.
        yield return Row("SendPlaneMove", s => s.SendPlaneMove(101), "C2S_PALNES_MOVE", 1402, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_PALNES_MOVE targetIndex = 101"));
        yield return Empty("SendSynchronizeMap", s => s.SendSynchronizeMap(), "C2S_PLANES_SYNCHRONIZE_MAP", 1403, (LogLevel.Info, "C2S_PLANES_SYNCHRONIZE_MAP"));
        // The list goes into a nested message: id 101 sits at the top, while 4 and 9 are added in
        // that order to the repeated field of station.
        yield return Row("SendPlaneState", s => s.SendPlaneState(101, [4, 9]), "C2S_PLANES_STATION", 1404, new PlayerStationInfoProto { id = 101, station = new StationedProto { id = { 4, 9 } } },
            (LogLevel.Info, "C2S_PLANES_STATION landID = 101"));
        yield return Row("SendExploreTreasure", s => s.SendExploreTreasure(101), "C2S_PLANES_EXPLORE_TREASURE", 1405, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_PLANES_EXPLORE_TREASURE targetTreasureID = 101"));
        yield return Row("SendTransportTo", s => s.SendTransportTo(101), "C2S_PLANES_TRANSFER", 1406, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_PLANES_TRANSFER targetTPPOint = 101"));
        yield return Empty("Send_GetBeliefInfo", s => s.Send_GetBeliefInfo(), "C2S_BELIEF_INFO", 3000, (LogLevel.Info, "C2S_BELIEF_INFO"));
        // The second value is logged without an equals sign, which the exact comparison requires.
        yield return Row("Send_BeliefGo", s => s.Send_BeliefGo(101, -8), "C2S_BELIEF_GO", 3001, new BeliefGoRequestProto { diceType = 101, mobileDiceValue = -8 }, (LogLevel.Info, "C2S_BELIEF_GO inputDiceType = 101 inputDiceValue -8"));
        yield return Row("SendBeliefBuild", s => s.SendBeliefBuild(101, -8), "C2S_BELIEF_BUILD", 3002, new BeliefUpgradeSturctureRequestProto { index = 101, specialSturctureType = -8 }, (LogLevel.Info, "C2S_BELIEF_BUILD inputIndex = 101 structureType = -8"));
        yield return Row("SendBeliefTravel", s => s.SendBeliefTravel(101), "C2S_BELIEF_TRAVEL", 3005, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_BELIEF_TRAVEL travelType = 101"));
        // Report() builds a new object on each call, so the report sent and the one behind
        // ReportBody() are separate instances with equal values.
        yield return Row("SendBeliefFightEnd", s => s.SendBeliefFightEnd(6, Report(), false), "C2S_BELIEF_FIGHT_END", 3003, new BeliefFightEndRequestProto { index = 6, battleInfo = ReportBody(), isBribe = false },
            (LogLevel.Info, "C2S_BELIEF_FIGHT_END"));
        // The same method again with a blank battle record and the flag reversed, so that a
        // constant isBribe or a dropped record cannot pass both rows.
        yield return Row("SendBeliefFightEnd", s => s.SendBeliefFightEnd(6, new C_BattleDetailInfo(), true), "C2S_BELIEF_FIGHT_END", 3003,
            new BeliefFightEndRequestProto { index = 6, battleInfo = ClientClass.C2S_Build_BattleDetailInfoProto(new C_BattleDetailInfo()), isBribe = true }, (LogLevel.Info, "C2S_BELIEF_FIGHT_END"));
        // The trailing space belongs to the logged text.
        yield return Row("SendBeliefBuyDice", s => s.SendBeliefBuyDice(2, 5), "C2S_BELIEF_BUY_DICE", 3004, new IntIntProto { intValue1 = 2, intValue2 = 5 }, (LogLevel.Info, "C2S_BELIEF_BUY_DICE dicetype: 2 count: 5 "));
    }
}
