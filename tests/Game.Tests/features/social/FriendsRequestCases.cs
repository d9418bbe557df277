/*
 * Lists what the friend, comrade and mail senders must put on the wire, for the sender table in
 * NetSenderRequestTests. Each entry pairs a call on the sender with the constant's name, its
 * number and the expected body; Empty stands for a request without one. The rows are yielded
 * lazily, so a call runs when the table's test invokes it, not when the list is built.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Social;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class FriendsRequestCases
{
    internal static IEnumerable<RequestCase> FriendsCases()
    {
        // The text holds "&" and ":" and is expected back unchanged, so escaping or splitting it
        // would show.
        yield return Row("SEND_SOCIAL_FRIEND_SEND_REQ", s => s.SEND_SOCIAL_FRIEND_SEND_REQ("t0&:"), "C2S_SOCIAL_FRIEND_SEND_REQ", 211, new StringValueProto { value = "t0&:" });
        // Accept, reject and remove share one body and one argument, so a mix-up between them
        // shows in the name and number alone.
        yield return Row("SEND_SOCIAL_FRIEND_ACCEPT", s => s.SEND_SOCIAL_FRIEND_ACCEPT(101), "C2S_SOCIAL_FRIEND_ACCEPT", 212, new IntValueProto { value = 101 });
        yield return Row("SEND_SOCIAL_FRIEND_REJECT", s => s.SEND_SOCIAL_FRIEND_REJECT(101), "C2S_SOCIAL_FRIEND_REJECT", 213, new IntValueProto { value = 101 });
        yield return Row("SEND_SOCIAL_FRIEND_REMOVE", s => s.SEND_SOCIAL_FRIEND_REMOVE(101), "C2S_SOCIAL_FRIEND_REMOVE", 214, new IntValueProto { value = 101 });
        yield return Empty("SEND_SOCIAL_FRIEND_RECOMMEND_LIST", s => s.SEND_SOCIAL_FRIEND_RECOMMEND_LIST(), "C2S_SOCIAL_FRIEND_RECOMMEND_LIST", 217);
        yield return Row("SEND_SOCIAL_FRIEND_DETAIL", s => s.SEND_SOCIAL_FRIEND_DETAIL(101), "C2S_SOCIAL_FRIEND_DETAIL", 218, new IntValueProto { value = 101 });
        // Shares message 218 and its body with the friend detail above: two senders, one request.
        yield return Row("SEND_SOCIAL_PLAYER_DETAIL", s => s.SEND_SOCIAL_PLAYER_DETAIL(101), "C2S_SOCIAL_FRIEND_DETAIL", 218, new IntValueProto { value = 101 });
        yield return Empty("SEND_SOCIAL_COMRADE_EVENT_INFOS", s => s.SEND_SOCIAL_COMRADE_EVENT_INFOS(), "C2S_SOCIAL_COMRADE_EVENT_INFOS", 230);
        yield return Row("SEND_SOCIAL_COMRADE_SEND_REQ", s => s.SEND_SOCIAL_COMRADE_SEND_REQ("t0&:"), "C2S_SOCIAL_COMRADE_SEND_REQ", 231, new StringValueProto { value = "t0&:" });
        yield return Row("SEND_SOCIAL_COMRADE_ACCEPT", s => s.SEND_SOCIAL_COMRADE_ACCEPT(101), "C2S_SOCIAL_COMRADE_ACCEPT", 232, new IntValueProto { value = 101 });
        yield return Row("SEND_SOCIAL_COMRADE_REJECT", s => s.SEND_SOCIAL_COMRADE_REJECT(101), "C2S_SOCIAL_COMRADE_REJECT", 233, new IntValueProto { value = 101 });
        yield return Row("SEND_SOCIAL_COMRADE_REMOVE", s => s.SEND_SOCIAL_COMRADE_REMOVE(101), "C2S_SOCIAL_COMRADE_REMOVE", 234, new IntValueProto { value = 101 });
        yield return Empty("SEND_SOCIAL_COMRADE_REJECT_ALL", s => s.SEND_SOCIAL_COMRADE_REJECT_ALL(), "C2S_SOCIAL_COMRADE_REJECT_ALL", 236);
        yield return Empty("SEND_SOCIAL_COMRADE_RECOMMEND_LIST", s => s.SEND_SOCIAL_COMRADE_RECOMMEND_LIST(), "C2S_SOCIAL_COMRADE_RECOMMEND_LIST", 237);
        yield return Row("SEND_MAIL_GET_LIST", s => s.SEND_MAIL_GET_LIST(101), "C2S_MAIL_GET_LIST", 250, new IntValueProto { value = 101 });
        // The mail id is larger than an int can hold (2,147,483,647). Cut to 32 bits it would
        // become 705032706, so this row guards the full long.
        yield return Row("SEND_MAIL_INFO", s => s.SEND_MAIL_INFO(101, 5000000002L), "C2S_MAIL_GET_INFO", 251, new VariableValueProto { id = 101, value = 5000000002L });
        yield return Row("SEND_MAIL_GET_REWARD", s => s.SEND_MAIL_GET_REWARD(101, 5000000002L), "C2S_MAIL_GET_REWARD", 252, new VariableValueProto { id = 101, value = 5000000002L });
        yield return Row("SEND_MAIL_REMOVE", s => s.SEND_MAIL_REMOVE(101, 5000000002L), "C2S_MAIL_REMOVE", 253, new VariableValueProto { id = 101, value = 5000000002L });
        yield return Row("SEND_MAIL_REMOVE_ALL_READED", s => s.SEND_MAIL_REMOVE_ALL_READED(101), "C2S_MAIL_REMOVE_ALL_READED", 254, new IntValueProto { value = 101 });
        // The one row here that also expects a log line, at Info level and with the constant's
        // name as its text.
        yield return Empty("SEND_ONKEY_OPEN_MAIL", s => s.SEND_ONKEY_OPEN_MAIL(), "C2S_ONEKEY_OPEN_MAIL", 3031, (LogLevel.Info, "C2S_ONEKEY_OPEN_MAIL"));
        // Title and content differ, so swapping the two strings would be noticed.
        yield return Row("SEND_FRIEND_SEND_MSG", s => s.SEND_FRIEND_SEND_MSG(15, "hi", "text"), "C2S_SOCIAL_FRIEND_SEND_MSG", 215, new MailSendProto { targetId = 15, title = "hi", content = "text" });
        // The overload that takes a number sends it as text, -42 as "-42", under the same message
        // 231 as the text overload. The sender's name therefore appears twice in the list, and a
        // name alone does not identify a row.
        yield return Row("SEND_SOCIAL_COMRADE_SEND_REQ", s => s.SEND_SOCIAL_COMRADE_SEND_REQ(-42), "C2S_SOCIAL_COMRADE_SEND_REQ", 231, new StringValueProto { value = "-42" });
        yield return Row("SEND_COMRADE_SEND_MSG", s => s.SEND_COMRADE_SEND_MSG(16, "t", "c"), "C2S_SOCIAL_COMRADE_SEND_MSG", 235, new MailSendProto { targetId = 16, title = "t", content = "c" });
    }
}
