/*
 * Lists what each mining sender must put on the wire: the call, the message's name and number, the
 * payload and the log line. Row, for requests with a payload, and Empty, for those without, come
 * from the statically imported sender tests, which own the table. The sender calls are lambdas, so
 * nothing is sent while the rows are being built.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Modes.Mining;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class MiningRequestCases
{
    /// <summary>
    /// An iterator, so the rows are made as the caller walks through them; a new sender needs a new
    /// row here to be covered.
    /// </summary>
    internal static IEnumerable<RequestCase> MiningCases()
    {
        // The argument 101 must come back unchanged in the payload, and here in the log line too,
        // which carries the count as well as the message name.
        yield return Row("SendMineRequest", s => s.SendMineRequest(101), "C2S_MINER_REQUEST", 1063, new MineRequestProto { mineTimes = 101 }, (LogLevel.Info, "C2S_MINER_REQUEST inputMineTimes = 101"));
        yield return Empty("SendMineRest", s => s.SendMineRest(), "C2S_RESET_MINER", 1066, (LogLevel.Info, "C2S_RESET_MINER"));
        yield return Empty("Send_EnterBackYardMine", s => s.Send_EnterBackYardMine(), "C2S_ENTER_BACKYARDMINE", 1240, (LogLevel.Info, "C2S_ENTER_BACKYARDMINE"));
        yield return Row("Send_UpgradeBackYardMine", s => s.Send_UpgradeBackYardMine(101), "C2S_UPGRADE_BACKYARDMINE", 1241, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_UPGRADE_BACKYARDMINE"));
        yield return Empty("Send_ShowBackYardMine_Reward", s => s.Send_ShowBackYardMine_Reward(), "C2S_SHOW_BACKYARDMINE_REWARD", 1242, (LogLevel.Info, "C2S_SHOW_BACKYARDMINE_REWARD"));
        yield return Empty("Send_GetBackYardMine_Reward", s => s.Send_GetBackYardMine_Reward(), "C2S_GET_BACKYARD_REWARD", 1243, (LogLevel.Info, "C2S_GET_BACKYARD_REWARD"));
        yield return Empty("Send_EnterCliffMountain", s => s.Send_EnterCliffMountain(), "C2S_ENTER_CLIFFMOUNTAIN", 1250, (LogLevel.Info, "C2S_ENTER_CLIFFMOUNTAIN"));
        yield return Row("Send_OpenCliffMountain", s => s.Send_OpenCliffMountain(101), "C2S_OPEN_CLIFFMOUNTAIN", 1251, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_OPEN_CLIFFMOUNTAIN"));
        // Two different values, one of them negative, so that swapped arguments or a lost sign
        // would show in the payload.
        yield return Row("Send_RobCliffMountain", s => s.Send_RobCliffMountain(101, -8), "C2S_ROB_CLIFFMOUNTAIN", 1252, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_ROB_CLIFFMOUNTAIN"));
        // Three distinct values fix the order of the arguments: area, then mine, then operation.
        yield return Row("Send_TakeOrGiveUpCliffMountain", s => s.Send_TakeOrGiveUpCliffMountain(101, -8, 121), "C2S_TAKEorGIVEUP_CLIFFMOUNTAIN", 1253, new TakeOrGiveUpRequestProto { areaId = 101, mineId = -8, operatType = 121 }, (LogLevel.Info, "C2S_TAKEorGIVEUP_CLIFFMOUNTAIN"));
        yield return Empty("Send_ShowCliffMountainReward", s => s.Send_ShowCliffMountainReward(), "C2S_SHOW_CLIFFMOUNTAIN_REWARD", 1254, (LogLevel.Info, "C2S_SHOW_CLIFFMOUNTAIN_REWARD"));
        yield return Empty("Send_GetCliffMountainReward", s => s.Send_GetCliffMountainReward(), "C2S_GET_CLIFFMOUNTAIN_REWARD", 1255, (LogLevel.Info, "C2S_GET_CLIFFMOUNTAIN_REWARD"));
        yield return Row("Send_RefreshCliffMountain", s => s.Send_RefreshCliffMountain(101), "C2S_REFREASH_CLIFFMOUNTAIN", 1256, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_REFREASH_CLIFFMOUNTAIN"));
    }
}
