/*
 * Lists the expected requests for character creation, heartbeat, notices, guide steps and payment
 * orders, which the shared table test picks up by reflection and sends over the socket. Most rows
 * give no log lines, and that is itself a check: the captured log must then be empty.
 */
using Engine;
using morvik;

namespace Game.Tests.Net;

public partial class NetSenderRequestTests
{
    internal static IEnumerable<RequestCase> SystemCases()
    {
        // Text such as "t0&:" contains separator characters and must arrive unchanged; the
        // numbering shows which argument reached which field.
        yield return Row("SEND_CREATECHAR", s => s.SEND_CREATECHAR("t0&:", false), "C2S_CREATECHAR", 2, new CreateCharProto { name = "t0&:", isMale = false });
        yield return Row("SEND_SERVER_TEST", s => s.SEND_SERVER_TEST(101), "C2S_SERVER_TEST", 15, new IntValueProto { value = 101 });
        yield return Row("SEND_ISADULT", s => s.SEND_ISADULT(true), "C2S_ISADULT", 30, new BoolValueProto { value = true });
        yield return Empty("SEND_HEARTBEAT", s => s.SEND_HEARTBEAT(), "C2S_HEARTBEAT", 103);
        yield return Row("SEND_GUIDE_DONE", s => s.SEND_GUIDE_DONE(101), "C2S_GUIDE_DONE", 105, new IntValueProto { value = 101 });
        yield return Empty("SEND_GET_NOTICE", s => s.SEND_GET_NOTICE(), "C2S_GET_NOTICE", 600);
        yield return Row("SendJLCreateOrder", s => s.SendJLCreateOrder("t0&:", "t1&:", "t2&:", "t3&:", "t4&:"), "C2S_JL_CREATE_ORDER", 702, new JLCreateOrderRequestProto { player_id = "t0&:", api_key = "t1&:", deal_price = "t2&:", out_order_no = "t3&:", subject = "t4&:" });
        yield return Row("SendMZCreateOrder", s => s.SendMZCreateOrder("t0&:"), "C2S_MZ_CREATE_ORDER", 703, new StringValueProto { value = "t0&:" });
        yield return Row("SEND_ORDER_CREATE", s => s.SEND_ORDER_CREATE(6001, 1), "C2S_ORDER_CREATE", 106, new OrderCreateProto { thirdpartyid = GameDefine.THIRD_PARTY_ID, itemId = 6001, itemNum = 1 });
        yield return Row("SendJLCreateOrder", s => s.SendJLCreateOrder("p1", "k2", "6.00", "o4", "gems"), "C2S_JL_CREATE_ORDER", 702,
            new JLCreateOrderRequestProto { player_id = "p1", api_key = "k2", deal_price = "6.00", out_order_no = "o4", subject = "gems" });
        yield return Row("SendMZCreateOrder", s => s.SendMZCreateOrder("a=1&b=2"), "C2S_MZ_CREATE_ORDER", 703, new StringValueProto { value = "a=1&b=2" });
        // Numbers become text in this message: player -5 is sent as "-5" and amount 600 as "600".
        // The order time is sent empty.
        yield return Row("SEND_VIVO_CREATE_ORDER", s => s.SEND_VIVO_CREATE_ORDER(-5, "cp1", 600, "title", "desc", "ext"), "C2S_VIVO_CREATE_ORDER", 704,
            new VivoCreateOrderRequestProto { player_id = "-5", cpOrderNumber = "cp1", orderTime = "", orderAmount = "600", orderTitle = "title", orderDesc = "desc", extInfo = "ext" });
        // game_id is not an argument; it comes from AppSettings.JZGameId, which the table test
        // sets before sending.
        yield return Row("SendJZCreateOrder", s => s.SendJZCreateOrder("o1", "g2", "6", "u3", "sdk4"), "C2S_JZ_CREATE_ORDER", 705,
            new JZCreateOrderRequestProto { order_id = "o1", product_id = "g2", price = "6", game_uid = "u3", u_id = "sdk4", game_id = "100000001" }, (LogLevel.Error, "sdkUID = sdk4"));
        // The pairs are joined in alphabetical order of their keys without escaping, so the & in
        // c&1 stays as it is. The uid value is the user, a colon and the app id from AppSettings.
        const string nubia = "amount=6.00&app_id=100001&cp_order_id=c&1&data_timestamp=ts:2&number=1&product_des=d&product_name=n&uid=u:100001";
        // The log line must show the placeholder instead of the joined string.
        yield return Row("SEND_NUBIA_CREATE_ORDER", s => s.SEND_NUBIA_CREATE_ORDER("6.00", "c&1", "ts:2", "1", "d", "n", "u"), "C2S_NUBIA_CREATE_ORDER", 699,
            new StringValueProto { value = nubia }, (LogLevel.Info, "C2S_NUBIA_CREATE_ORDER FinalString = (withheld)"));
    }
}
