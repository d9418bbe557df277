/*
 * Lists what each sender call of the timed activities must put on the wire, as cases for the
 * shared table in NetSenderRequestTests. A case joins a label, a lambda that makes the call, the
 * message name and number, the expected body and the expected log entry. Empty is used for
 * requests without a body and Row for those with one. Nothing is sent while the list is built: a
 * lambda does its work only when the consumer of the case invokes it.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Commerce.Events;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class TimeLimitedRequestCases
{
    /// <summary>
    /// An iterator, so cases are created as they are enumerated. The arguments differ within a
    /// call, mostly 101 for the ID and -8 for the second value, so that swapped fields show up and
    /// a negative number has to survive. Requests that fetch a page's data come first, those that
    /// act on it follow.
    /// </summary>
    internal static IEnumerable<RequestCase> TimeLimitedCases()
    {
        yield return Empty("SEND_ENTER_ACTIVITY", s => s.SEND_ENTER_ACTIVITY(), "C2S_ENTER_ACTIVITY", 380, (LogLevel.Info, "C2S_ENTER_ACTIVITY"));
        // The log texts are literals and follow no single pattern: this one uses the sender's
        // method name and "mainID", while others use the message name and "inputID". A new row has
        // to copy what its sender really logs.
        yield return Row("SEND_ACTIVITY_RANK_INFO", s => s.SEND_ACTIVITY_RANK_INFO(101), "C2S_ACTIVITY_RANK_INFO", 354, new IntValueProto { value = 101 }, (LogLevel.Info, "SEND_ACTIVITY_RANK_INFO mainID = 101"));
        yield return Row("SEND_ACTIVITY_EQUIP_INFO", s => s.SEND_ACTIVITY_EQUIP_INFO(101), "C2S_ACTIVITY_EQUIP_INFO", 355, new IntValueProto { value = 101 }, (LogLevel.Info, "SEND_ACTIVITY_EQUIP_INFO mainID = 101"));
        yield return Row("SEND_ACTIVITY_RETINUE_INFO", s => s.SEND_ACTIVITY_RETINUE_INFO(101), "C2S_ACTIVITY_RETINUE_INFO", 358, new IntValueProto { value = 101 }, (LogLevel.Info, "SEND_ACTIVITY_RETINUE_INFO mainID = 101"));
        yield return Row("SEND_ACTIVITY_EXCHANGE_INFO", s => s.SEND_ACTIVITY_EXCHANGE_INFO(101), "C2S_ACTIVITY_EXCHANGE_INFO", 360, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_EXCHANGE_INFO inputID = 101"));
        yield return Row("SEND_ACTIVITY_RECHARGE_INFO", s => s.SEND_ACTIVITY_RECHARGE_INFO(101), "C2S_ACTIVITY_RECHARGE_INFO", 361, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_RECHARGE_INFO inputID = 101"));
        yield return Row("SEND_ACTIVITY_SECKILL_INFO", s => s.SEND_ACTIVITY_SECKILL_INFO(101), "C2S_ACTIVITY_SECKILL_INFO", 362, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_SECKILL_INFO inputID = 101"));
        yield return Row("SEND_ACTIVITY_SPEND_INFO", s => s.SEND_ACTIVITY_SPEND_INFO(101), "C2S_ACTIVITY_SPEND_INFO", 366, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_SPEND_INFO inputID = 101"));
        yield return Row("SEND_ACTIVITY_LOGIN_INFO", s => s.SEND_ACTIVITY_LOGIN_INFO(101), "C2S_ACTIVITY_LOGIN_INFO", 367, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_LOGIN_INFO inputID = 101"));
        // The label repeats the method's name letter for letter, SENG_ included, while the message
        // name has its own spelling.
        yield return Row("SENG_ACTIVITY_UPGRADE_INFO", s => s.SENG_ACTIVITY_UPGRADE_INFO(101), "C2S_ACTIVITY_UPGRADE_INFO", 368, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_UPGRADE_INFO inputID = 101"));
        yield return Row("SENG_ACTIVITY_CUBE_INFO", s => s.SENG_ACTIVITY_CUBE_INFO(101), "C2S_ACTIVITY_CUBE_INFO", 372, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_CUBE_INFO inputID = 101"));
        // Takes no activity ID, unlike the requests around it, so the case has no body.
        yield return Empty("SENG_ACTIVITY_ALTAR_INFO", s => s.SENG_ACTIVITY_ALTAR_INFO(), "C2S_ACTIVITY_ALTAR_INFO", 373, (LogLevel.Info, "C2S_ACTIVITY_ALTAR_INFO"));
        // The ID travels in the body but is absent from the log text, which is the message name
        // alone.
        yield return Row("SEND_ACTIVITY_ANNOUNCE_INFO", s => s.SEND_ACTIVITY_ANNOUNCE_INFO(101), "C2S_ACTIVITY_ANNOUNCE_INFO", 381, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_ANNOUNCE_INFO"));
        // The three gift pages are asked for without an ID. Each number is one above that of the
        // matching claim further down: 1131 here, 1130 for the weekly claim.
        yield return Empty("SEND_ACTIVITY_WEEKLY_GIFT_INFO", s => s.SEND_ACTIVITY_WEEKLY_GIFT_INFO(), "C2S_WEEKLYGIFT_SHOW", 1131, (LogLevel.Info, "C2S_WEEKLYGIFT_SHOW"));
        yield return Empty("SEND_ACTIVITY_DAILY_GIFT_INFO", s => s.SEND_ACTIVITY_DAILY_GIFT_INFO(), "C2S_DAILYGIFT_SHOW", 1133, (LogLevel.Info, "C2S_DAILYGIFT_SHOW"));
        yield return Empty("SEND_ACTIVITY_ONCE_GIFT_INFO", s => s.SEND_ACTIVITY_ONCE_GIFT_INFO(), "C2S_ONCEGIFT_SHOW", 1135, (LogLevel.Info, "C2S_ONCEGIFT_SHOW"));
        yield return Row("SEND_ACTIVITY_DIAL_INFO", s => s.SEND_ACTIVITY_DIAL_INFO(101), "C2S_ACTIVITY_DIAL_INFO", 1220, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_DIAL_INFO"));
        yield return Row("SEND_REFRESH_ACTIVITY_EQUIP", s => s.SEND_REFRESH_ACTIVITY_EQUIP(101), "C2S_REFRESH_ACTIVITY_EQUIP", 356, new IntValueProto { value = 101 }, (LogLevel.Info, "SEND_REFRESH_ACTIVITY_EQUIP mainID = 101"));
        // The main ID goes into tabId and the slot into block. The log prints them the other way
        // round, slot first.
        yield return Row("SEND_DRAW_ACTIVITY_EQUIP", s => s.SEND_DRAW_ACTIVITY_EQUIP(101, -8), "C2S_DRAW_ACTIVITY_EQUIP", 357, new DrawActivityEquipRequestProto { tabId = 101, block = -8 }, (LogLevel.Info, "SEND_DRAW_ACTIVITY_EQUIP targetSlot = -8 mainID = 101"));
        // Same arguments as the equipment draw, but with a body of its own that holds the second
        // value in type.
        yield return Row("SEND_DRAW_ACTIVITY_RETINUE", s => s.SEND_DRAW_ACTIVITY_RETINUE(101, -8), "C2S_DRAW_ACTIVITY_RETINUE", 359, new DrawActivityRetinueRequestProto { tabId = 101, type = -8 }, (LogLevel.Info, "SEND_DRAW_ACTIVITY_RETINUE drawTYPE = -8 mainID = 101"));
        // The recharge, spending, log-in and upgrade claims share this body, main ID first and row
        // ID second. Only the message tells them apart, so the name and number matter most in
        // these cases: 364, 369, 370 and 371.
        yield return Row("SEND_ACTIVITY_RECHARGE_GET_REWARD", s => s.SEND_ACTIVITY_RECHARGE_GET_REWARD(101, -8), "C2S_ACTIVITY_RECHARGE_GET_REWARD", 364, new ActivityIntValueProto { mainId = 101, singleId = -8 }, (LogLevel.Info, "C2S_ACTIVITY_RECHARGE_GET_REWARD"));
        // The first argument becomes activityId and the last mainId. The expected body has nothing
        // for the list { 4, 6 }, and buyNum is 1 although the call passes no quantity.
        yield return Row("SEND_ACTIVITY_SECKILL", s => s.SEND_ACTIVITY_SECKILL(101, new List<int> { 4, 6 }, 121), "C2S_ACTIVITY_SECKILL_BUY", 365, new ActivitySeckillBuyRequestProto { activityId = 101, buyNum = 1, mainId = 121 }, (LogLevel.Info, "C2S_ACTIVITY_SECKILL_BUY"));
        yield return Row("SEND_ACTIVITY_SPEND_GET_REWARD", s => s.SEND_ACTIVITY_SPEND_GET_REWARD(101, -8), "C2S_ACTIVITY_SPEND_GET_REWARD", 369, new ActivityIntValueProto { mainId = 101, singleId = -8 }, (LogLevel.Info, "C2S_ACTIVITY_SPEND_GET_REWARD"));
        // The method says TLALOGIN where the message says LOGIN, so the label cannot be derived
        // from the message name.
        yield return Row("SEND_ACTIVITY_TLALOGIN_GET_REWARD", s => s.SEND_ACTIVITY_TLALOGIN_GET_REWARD(101, -8), "C2S_ACTIVITY_LOGIN_GET_REWARD", 370, new ActivityIntValueProto { mainId = 101, singleId = -8 }, (LogLevel.Info, "C2S_ACTIVITY_LOGIN_GET_REWARD"));
        yield return Row("SEND_ACTIVITY_UPGRADE_GET_REWARD", s => s.SEND_ACTIVITY_UPGRADE_GET_REWARD(101, -8), "C2S_ACTIVITY_UPGRADE_GET_REWARD", 371, new ActivityIntValueProto { mainId = 101, singleId = -8 }, (LogLevel.Info, "C2S_ACTIVITY_UPGRADE_GET_REWARD"));
        // Acting on the altar needs an ID, although asking for its page does not.
        yield return Row("SEND_ACTIVITY_ALTAR_PRAY", s => s.SEND_ACTIVITY_ALTAR_PRAY(101), "C2S_ACTIVITY_ALTAR", 374, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_ALTAR"));
        // Logs the ID as well as the message name, unlike the altar request above.
        yield return Row("SEND_ACTIVITY_CUBE_TRANSFORM", s => s.SEND_ACTIVITY_CUBE_TRANSFORM(101), "C2S_ACTIVITY_CUBE", 375, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_CUBE inputID = 101"));
        yield return Row("SEND_ACTIVITY_WEEKLY_GIFT_CLAIM", s => s.SEND_ACTIVITY_WEEKLY_GIFT_CLAIM(101), "C2S_WEEKLYGIFT", 1130, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_WEEKLYGIFT"));
        yield return Row("SEND_ACTIVITY_DAILY_GIFT_CLAIM", s => s.SEND_ACTIVITY_DAILY_GIFT_CLAIM(101), "C2S_DAILYGIFT", 1132, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_DAILYGIFT"));
        yield return Row("SEND_ACTIVITY_ONCE_GIFT_CLAIM", s => s.SEND_ACTIVITY_ONCE_GIFT_CLAIM(101), "C2S_ONCEGIFT", 1134, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ONCEGIFT"));
        // The only body here that pairs an int with a flag.
        yield return Row("SEND_ACTIVITY_DIAL_GET_REWARD", s => s.SEND_ACTIVITY_DIAL_GET_REWARD(101, false), "C2S_ACTIVITY_DIAL_GET_REWARD", 1221, new IntBoolProto { intValue = 101, boolValue = false }, (LogLevel.Info, "C2S_ACTIVITY_DIAL_GET_REWARD"));
        // Three different values pin down the order: activity ID, times, then main ID last,
        // whereas the two-argument calls above put the main ID first. The log lists them in call
        // order without names.
        yield return Row("SEND_ACTIVITY_EXCHANGE_EXCHANGE", s => s.SEND_ACTIVITY_EXCHANGE_EXCHANGE(12, 3, -4), "C2S_ACTIVITY_EXCHANGE_EXCHANGE", 363,
            new ActivityExchangeExchangeRequestProto { activityId = 12, times = 3, mainId = -4 }, (LogLevel.Info, "C2S_ACTIVITY_EXCHANGE_EXCHANGE 12 3 -4"));
        // A second case for the same method, with null for the list: the call must accept it and
        // still produce a body of the same shape, with buyNum 1.
        yield return Row("SEND_ACTIVITY_SECKILL", s => s.SEND_ACTIVITY_SECKILL(7, null, 2), "C2S_ACTIVITY_SECKILL_BUY", 365, new ActivitySeckillBuyRequestProto { activityId = 7, buyNum = 1, mainId = 2 },
            (LogLevel.Info, "C2S_ACTIVITY_SECKILL_BUY"));
    }
}
