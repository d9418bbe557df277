/*
 * Supplies the shared sender test with one row per request of the targets, sign-in, coupon,
 * recharge and invitation senders. A row ties a call on the sender to the request name and number
 * it must produce, the message body where there is one, and the log line where one is expected.
 * Row and Empty come from NetSenderRequestTests; Empty is used for calls that take no arguments.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Commerce.Targets;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class TargetsRequestCases
{
    /// <summary>
    /// An iterator, so the rows are made as the caller walks through them. Arguments are odd,
    /// distinct values (101, -8, 121), which makes two swapped fields show up as a mismatch.
    /// </summary>
    internal static IEnumerable<RequestCase> TargetsCases()
    {
        // The log text differs from the request name here (GETINFO against GET_INFO); both are
        // compared as strings, so each keeps its own spelling.
        yield return Empty("SEND_SEVEN_DAYS_TARGET_GET_IFNO", s => s.SEND_SEVEN_DAYS_TARGET_GET_IFNO(), "C2S_SEVENDAYSTARGET_GET_INFO", 376, (LogLevel.Info, "C2S_SEVENDAYSTARGET_GETINFO"));
        yield return Row("SEND_SEVEN_DAYS_TARGET_GET_REWARD", s => s.SEND_SEVEN_DAYS_TARGET_GET_REWARD(101), "C2S_SEVENDAYSTARGET_GET_REWARD", 377, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_SEVENDAYSTARGET_GET_REWARD"));
        yield return Empty("SEND_SEVEN_DAYS_STORE_GET_INFO", s => s.SEND_SEVEN_DAYS_STORE_GET_INFO(), "C2S_SEVENDAYSSTORE_GET_INFO", 378, (LogLevel.Info, "C2S_SEVENDAYSSTORE_GET_INFO"));
        // The call takes item, day and amount in that order, while the body names its fields: 101
        // goes to itemId, -8 to day and 121 to buyNum. The expected log line is the shorter
        // C2S_STORE_BUY.
        yield return Row("SEND_SEVEN_DAYS_STORE_BUY", s => s.SEND_SEVEN_DAYS_STORE_BUY(101, -8, 121), "C2S_SEVENDAYSSTORE_BUY", 379, new SevenDaysStoreBuyRequestProto { day = -8, itemId = 101, buyNum = 121 }, (LogLevel.Info, "C2S_STORE_BUY"));
        yield return Empty("Send_TimesTarget_GetInfo", s => s.Send_TimesTarget_GetInfo(), "C2S_TIMESTARGET_GET_INFO", 382, (LogLevel.Info, "C2S_TIMESTARGET_GET_INFO"));
        // The first argument is the type and the second the id, as the log line spells out, and
        // they travel as intValue1 and intValue2 in the same order.
        yield return Row("Send_TimesTarget_GetReward", s => s.Send_TimesTarget_GetReward(101, -8), "C2S_TIMESTARGET_GET_REWARD", 383, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "Send_TimesTarget_GetReward called type = 101 id = -8"));
        // No log line is given for the two vitality rows, unlike the achievement rows below.
        yield return Empty("SEND_VITALITY_GET_INFO", s => s.SEND_VITALITY_GET_INFO(), "C2S_VITALITY_GET_INFO", 340);
        yield return Row("SEND_VITALITY_GET_REWARD", s => s.SEND_VITALITY_GET_REWARD(101), "C2S_VITALITY_GET_REWARD", 341, new IntValueProto { value = 101 });
        yield return Empty("SEND_ACHIEVEMENT_GET_INFO", s => s.SEND_ACHIEVEMENT_GET_INFO(), "C2S_ACHIEVEMENT_GET_INFO", 345, (LogLevel.Info, "C2S_ACHIEVEMENT_GET_INFO"));
        yield return Row("SEND_ACHIEVEMENT_GET_REWARD", s => s.SEND_ACHIEVEMENT_GET_REWARD(101), "C2S_ACHIEVEMENT_GET_REWARD", 346, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACHIEVEMENT_GET_REWARD achievementID = 101"));
        yield return Row("SEND_CONTSIGN_SIGN", s => s.SEND_CONTSIGN_SIGN(101), "C2S_CONTSIGN_SIGN", 350, new IntValueProto { value = 101 }, (LogLevel.Info, "SEND_CONTSIGN_SIGN called day = 101"));
        // The text mixes letters, a digit and punctuation, and has to arrive in the body
        // unchanged.
        yield return Row("SEND_COUPON_GET_REWARD", s => s.SEND_COUPON_GET_REWARD("t0&:"), "C2S_COUPON_GET_REWARD", 390, new StringValueProto { value = "t0&:" });
        yield return Row("SEND_RECHARGE_GET_REWARD", s => s.SEND_RECHARGE_GET_REWARD(101), "C2S_RECHARGE_GET_REWARD", 381, new IntValueProto { value = 101 });
        yield return Empty("SEND_INVITATION_GET_INFO", s => s.SEND_INVITATION_GET_INFO(), "C2S_INVITATION_GET_INFO", 330);
        // The method name and the request name spell the last word differently; the row has to use
        // each as it stands.
        yield return Row("SEND_INVITATION_SET_REFEREE", s => s.SEND_INVITATION_SET_REFEREE("t0&:"), "C2S_INVITATION_SET_REFREE", 331, new StringValueProto { value = "t0&:" });
        yield return Row("SEND_INVITATION_GET_REWARD", s => s.SEND_INVITATION_GET_REWARD(101), "C2S_INVITATION_GET_REWARD", 332, new IntValueProto { value = 101 });
        yield return Empty("SEND_INVITATION_FB_SHARE", s => s.SEND_INVITATION_FB_SHARE(), "C2S_INVITATION_FB_SHARE", 333);
    }
}
