/*
 * Supplies one row per guild request for the shared sender test. A row names the sender method,
 * holds a lambda that calls it, and states the message name, numeric id, body and log line
 * expected from that call. Row is used for requests with a body and Empty for those without one.
 * To cover a new sender, add a row with its id and body written out by hand, since values taken
 * from the sender itself would prove nothing.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Social.Guild;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class GuildRequestCases
{
    /// <summary>
    /// Rows are produced lazily, and each lambda runs only when it is handed a sender, so listing
    /// the cases sends nothing.
    /// </summary>
    internal static IEnumerable<RequestCase> GuildCases()
    {
        // The text contains an ampersand and a colon, so a sender that escaped or split it would
        // fail the comparison.
        yield return Row("SEND_UNION_CREATE", s => s.SEND_UNION_CREATE("t0&:", -8), "C2S_UNION_CREATE", 611, new UnionCreateRequestProto { name = "t0&:", icon = -8 }, (LogLevel.Info, "C2S_UNION_CREATE"));
        yield return Row("SEND_UNION_SEARCH", s => s.SEND_UNION_SEARCH("t0&:"), "C2S_UNION_SEARCH", 612, new StringValueProto { value = "t0&:" }, (LogLevel.Info, "C2S_UNION_SEARCH"));
        // The arguments 101 and -8 differ in size and sign, so a swapped pair shows up in both the
        // body and the log line.
        yield return Row("SEND_UNION_APPLY", s => s.SEND_UNION_APPLY(101, -8), "C2S_UNION_APPLY", 613, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_UNION_APPLY unionID = 101 actionID = -8"));
        yield return Row("SEND_UNION_APPLY_PROCESS", s => s.SEND_UNION_APPLY_PROCESS(101, -8), "C2S_UNION_APPLY_PROCESS", 614, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_UNION_APPLY_PROCESS memberID = 101 result = -8"));
        // The method and message names spell the word differently. Both are plain strings here, so
        // a rename on either side has to be repeated in this row.
        yield return Row("SEND_UNION_KCIKMEMBER", s => s.SEND_UNION_KCIKMEMBER(101), "C2S_UNION_KICK_MEMBER", 615, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_UNION_KICK_MEMBER"));
        yield return Empty("SEND_UNION_RETIRE", s => s.SEND_UNION_RETIRE(), "C2S_UNION_RETIRE", 616, (LogLevel.Info, "C2S_UNION_RETIRE"));
        yield return Empty("SEND_UNION_MEMBER_QUIT", s => s.SEND_UNION_MEMBER_QUIT(), "C2S_UNION_MEMBER_QUIT", 624, (LogLevel.Info, "C2S_UNION_MEMBER_QUIT"));
        // The log line uses the message's name, not the method's, and the two differ here.
        yield return Row("SEND_UNION_APPOINT_VICE_PRESIDENT", s => s.SEND_UNION_APPOINT_VICE_PRESIDENT(101, -8), "C2S_UNION_APPOINT_VICECHAIREMEN", 625, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_UNION_APPOINT_VICECHAIREMEN memberID = 101 action = -8"));
        yield return Row("SEND_UNION_IMPEACH_CHAIRMEN", s => s.SEND_UNION_IMPEACH_CHAIRMEN(101), "C2S_UNION_IMPEACH_CHAIREMEN", 626, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_UNION_IMPEACH_CHAIREMEN masterID = 101"));
        yield return Row("SEND_UNION_CHAIREMEN_DEMISE", s => s.SEND_UNION_CHAIREMEN_DEMISE(101), "C2S_UNION_CHAIREMEN_DEMISE", 628, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_UNION_CHAIREMEN_DEMISE memberID = 101"));
        yield return Row("SEND_UNION_INFO_CHANGE", s => s.SEND_UNION_INFO_CHANGE(101, "t1&:"), "C2S_UNION_INFO_CHANGE", 629, new UnionInfoRequestProto { manner = 101, content = "t1&:" }, (LogLevel.Info, "C2S_UNION_INFO_CHANGE"));
        yield return Empty("SEND_UNION_LIST", s => s.SEND_UNION_LIST(), "C2S_UNION_LIST", 630, (LogLevel.Info, "C2S_UNION_LIST"));
        yield return Empty("SEND_UNION_DETAIL", s => s.SEND_UNION_DETAIL(), "C2S_UNION_DETAIL", 631, (LogLevel.Info, "C2S_UNION_DETAIL"));
        yield return Empty("SEND_UNION_LOG", s => s.SEND_UNION_LOG(), "C2S_UNION_LOG", 632, (LogLevel.Info, "C2S_UNION_LOG"));
        yield return Row("SEND_UNION_DONATE_GETREWARD", s => s.SEND_UNION_DONATE_GETREWARD(101), "C2S_UNION_DONATE_GETREWARD", 618, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_UNION_DONATE_GETREWARD"));
        yield return Empty("SEND_GET_UNION_DONATE_INFO", s => s.SEND_GET_UNION_DONATE_INFO(), "C2S_UNION_DONATE_INFO", 619, (LogLevel.Info, "C2S_UNION_DONATE_INFO"));
        yield return Row("SEND_GUILD_ENTERSHOP", s => s.SEND_GUILD_ENTERSHOP(101), "C2S_GUILD_ENTERSHOP", 1145, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_GUILD_ENTERSHOP"));
        yield return Row("SEND_GUILD_BUYITEM", s => s.SEND_GUILD_BUYITEM(101, -8), "C2S_GUILD_BUYITEM", 1146, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_GUILD_BUYITEM shopType = 101 itemID = -8"));
        yield return Row("SEND_GET_UNION_BOSS_INFO", s => s.SEND_GET_UNION_BOSS_INFO(101), "C2S_UNION_BOSS_INFO", 620, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_UNION_BOSS_INFO"));
        yield return Row("SEND_UNION_SET_BOSS_TARGET", s => s.SEND_UNION_SET_BOSS_TARGET(101), "C2S_UNION_BOSS_SET_TARGET", 621, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_UNION_BOSS_SET_TARGET"));
        // The arguments change places: the first becomes type and the second pos. Keep that in
        // mind when editing the call or the body.
        yield return Row("SEND_GUILDBOSS_GETREWARD", s => s.SEND_GUILDBOSS_GETREWARD(101, -8), "C2S_UNION_BOSS_GETREWARD", 623, new GuildBossGetRewardRequestProto { pos = -8, type = 101 }, (LogLevel.Info, "C2S_UNION_BOSS_GETREWARD inputType = 101 inputPosition = -8"));
        yield return Row("SEND_GUILDBOSS_BEGIN", s => s.SEND_GUILDBOSS_BEGIN(101), "C2S_GUILDBOSS_BEGIN", 1140, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_GUILDBOSS_BEGIN"));
        yield return Row("SEND_GUILDBOSS_REWARDINFO", s => s.SEND_GUILDBOSS_REWARDINFO(101), "C2S_GUILDBOSS_REWARDINFO", 1142, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_GUILDBOSS_REWARDINFO"));
        // The method takes only the manner, and the body is expected to carry num as 0.
        yield return Row("SEND_UNION_DONATE_REQUEST", s => s.SEND_UNION_DONATE_REQUEST(3), "C2S_UNION_DONATE", 617, new UnionDonateRequestProto { manner = 3, num = 0 }, (LogLevel.Info, "C2S_UNION_DONATE"));
        // The damage travels twice. The number field is expected to hold the largest finite
        // double, while damageBig carries the full value as text. The report passed in and the
        // body expected for it come from a matching pair of helpers, so they have to change
        // together.
        yield return Row("SEND_GUILDBOSS_END", s => s.SEND_GUILDBOSS_END(8, Huge, Report()), "C2S_GUILDBOSS_END", 1141,
            new GuildBossEndBattleRequestProto { instId = 8, damage = 1.7976931348623157E+308, battleInfo = ReportBody(), damageBig = Huge.ToString() }, (LogLevel.Info, "C2S_GUILDBOSS_END"));
    }
}
