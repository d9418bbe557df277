using Engine;
using morvik;

namespace Game.Tests.Net;

public partial class NetSenderRequestTests
{
    private static IEnumerable<RequestCase> SystemCases()
    {
        yield return Row("SEND_CREATECHAR", s => s.SEND_CREATECHAR("t0&:", false), "C2S_CREATECHAR", 2, new CreateCharProto { name = "t0&:", isMale = false });
        yield return Row("SEND_SERVER_TEST", s => s.SEND_SERVER_TEST(101), "C2S_SERVER_TEST", 15, new IntValueProto { value = 101 });
        yield return Row("SEND_ISADULT", s => s.SEND_ISADULT(true), "C2S_ISADULT", 30, new BoolValueProto { value = true });
        yield return Empty("SEND_HEARTBEAT", s => s.SEND_HEARTBEAT(), "C2S_HEARTBEAT", 103);
        yield return Row("SEND_GUIDE_DONE", s => s.SEND_GUIDE_DONE(101), "C2S_GUIDE_DONE", 105, new IntValueProto { value = 101 });
        yield return Empty("SEND_GET_NOTICE", s => s.SEND_GET_NOTICE(), "C2S_GET_NOTICE", 600);
        yield return Row("SendJLCreateOrder", s => s.SendJLCreateOrder("t0&:", "t1&:", "t2&:", "t3&:", "t4&:"), "C2S_JL_CREATE_ORDER", 702, new JLCreateOrderRequestProto { player_id = "t0&:", api_key = "t1&:", deal_price = "t2&:", out_order_no = "t3&:", subject = "t4&:" });
        yield return Row("SendMZCreateOrder", s => s.SendMZCreateOrder("t0&:"), "C2S_MZ_CREATE_ORDER", 703, new StringValueProto { value = "t0&:" });
    }
}
