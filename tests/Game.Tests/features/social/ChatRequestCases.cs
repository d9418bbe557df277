/*
 * Lists sender calls as data for the shared sender table, and runs no check of its own. Each row
 * pairs a call with the message name, its number, the body expected and the log line expected;
 * rows made with Empty have no body.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Social;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class ChatRequestCases
{
    internal static IEnumerable<RequestCase> ChatCases()
    {
        // The log text is written out apart from the message name and may spell it differently,
        // here C2S_RANKILIST beside C2S_RANKLIST, so neither can be derived from the other.
        yield return Row("SendRankList", s => s.SendRankList(101), "C2S_RANKLIST", 1013, new RankListRequestProto { rankType = 101 }, (LogLevel.Info, "C2S_RANKILIST rankType = 101"));
        yield return Empty("SendHangUpBegin", s => s.SendHangUpBegin(), "C2S_HANGUP_BEGIN", 1067, (LogLevel.Info, "C2S_HANGUP_BEGIN"));
        yield return Empty("SendHangUpEnd", s => s.SendHangUpEnd(), "C2S_HANGUP_END", 1068, (LogLevel.Info, "C2S_HANGUP_END"));
        yield return Row("SendHangeUpReceiveReward", s => s.SendHangeUpReceiveReward(101), "C2S_HANGUP_RECEIVE", 1069, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_HANGUP_RECEIVE"));
        yield return Row("SendFunctionLockChange", s => s.SendFunctionLockChange(101, -8), "C2S_FUNCTION_LOCK_CHANGE", 1080, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_FunctionLockChange functionID = 101 state = -8"));
        // Three different values, one of them negative, make swapped fields show.
        yield return Row("SendAchievementBossGetReward", s => s.SendAchievementBossGetReward(101, -8, 121), "C2S_ACHIEVEMENT_BOSS_GET_REWARD", 1081, new BossAchievementGetRewardRequestProto { rankId = 101, bigStageId = -8, level = 121 }, (LogLevel.Info, "C2S_ACHIVEMENT_BOSS_GET_REWARD RankID 101 bigStageID = -8 level = 121"));
        // The send time is far above the int range, so it would not survive a cut to 32 bits.
        yield return Row("SendChatContent", s => s.SendChatContent(2, "Hero", "hello", 1_700_000_000_123), "C2S_SEND_CHAT", 1161,
            new ChatProto { tabId = 2, playerName = "Hero", content = "hello", sendTime = 1_700_000_000_123 },
            (LogLevel.Info, "C2S_SENDCHATCONTENT tabId = 2playerName = Herocontent = hellosendTime = 1700000000123"));
    }
}
