/*
 * Queues the client's friend, comrade and mail requests. A SEND method passes one message to
 * Queue, or calls QueueEmpty when the message number says it all, and the private Build methods
 * pair a number with its payload. Most payloads are general carriers (one integer, one text, or an
 * id with a long value), so the message number alone gives the figures their meaning, and the two
 * must be changed together. Waiting is the caller's part: MailDetailPanel raises the overlay
 * before it sends, and the receiver's handlers take it down.
 */
using System.Globalization;
using Engine;
using Kestrel;
using morvik;

// Requests of friends, comrades and mail.
public partial class NetSender
{
    /// <summary>
    /// The target is given as text here, while accept, reject and remove take the integer player
    /// id.
    /// </summary>
    public void SEND_SOCIAL_FRIEND_SEND_REQ(string uniqueID) =>
        Queue(Build_StringValueProto(ProtoMsgDefine.C2S_SOCIAL_FRIEND_SEND_REQ, uniqueID));

    public void SEND_SOCIAL_FRIEND_ACCEPT(int playerID) =>
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_SOCIAL_FRIEND_ACCEPT, playerID));

    public void SEND_SOCIAL_FRIEND_REJECT(int playerID) =>
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_SOCIAL_FRIEND_REJECT, playerID));

    public void SEND_SOCIAL_FRIEND_REMOVE(int playerID) =>
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_SOCIAL_FRIEND_REMOVE, playerID));

    public void SEND_SOCIAL_FRIEND_RECOMMEND_LIST() =>
        QueueEmpty(ProtoMsgDefine.C2S_SOCIAL_FRIEND_RECOMMEND_LIST);

    public void SEND_SOCIAL_FRIEND_DETAIL(int playerID) =>
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_SOCIAL_FRIEND_DETAIL, playerID));

    /// <summary>
    /// Sends the same message as SEND_SOCIAL_FRIEND_DETAIL, so the reply cannot tell which of the
    /// two was called. Handle_SocialPlayerDetail chooses where to show the card from the current
    /// screen state.
    /// </summary>
    public void SEND_SOCIAL_PLAYER_DETAIL(int playerID) =>
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_SOCIAL_FRIEND_DETAIL, playerID));

    public void SEND_SOCIAL_COMRADE_EVENT_INFOS() =>
        QueueEmpty(ProtoMsgDefine.C2S_SOCIAL_COMRADE_EVENT_INFOS);

    /// <summary>
    /// The overload is picked by argument type, yet both send text: the string "42" and the integer
    /// 42 leave as the same payload.
    /// </summary>
    public void SEND_SOCIAL_COMRADE_SEND_REQ(string inputIdOrName) =>
        Queue(Build_SocialComradeSendReq(inputIdOrName));

    public void SEND_SOCIAL_COMRADE_ACCEPT(int requestId) =>
        Queue(Build_SocialComradeAccept(requestId));

    public void SEND_SOCIAL_COMRADE_REJECT(int requestId) =>
        Queue(Build_SocialComradeReject(requestId));

    public void SEND_SOCIAL_COMRADE_REMOVE(int comradeId) =>
        Queue(Build_SocialComradeRemove(comradeId));

    public void SEND_SOCIAL_COMRADE_REJECT_ALL() =>
        QueueEmpty(ProtoMsgDefine.C2S_SOCIAL_COMRADE_REJECT_ALL);

    public void SEND_SOCIAL_COMRADE_RECOMMEND_LIST() =>
        QueueEmpty(ProtoMsgDefine.C2S_SOCIAL_COMRADE_RECOMMEND_LIST);

    public void SEND_MAIL_GET_LIST(int typeGroup) =>
        Queue(Build_MailGetList(typeGroup));

    public void SEND_MAIL_INFO(int groupType, long mailId) =>
        Queue(Build_MailGetInfo(groupType, mailId));

    /// <summary>
    /// Answered through Handle_MAIL_GOTTEN, which hides the claim button and marks the mail as
    /// claimed; queuing the request changes no mail.
    /// </summary>
    public void SEND_MAIL_GET_REWARD(int groupType, long mailId) =>
        Queue(Build_MailGetReward(groupType, mailId));

    public void SEND_MAIL_REMOVE(int groupType, long mailId) =>
        Queue(Build_MailRemove(groupType, mailId));

    /// <summary>
    /// Carries a group and no mail ids, so the client does not say which mails are to go.
    /// </summary>
    public void SEND_MAIL_REMOVE_ALL_READED(int groupType) =>
        Queue(Build_MailRemoveAllReaded(groupType));

    /// <summary>
    /// Needs neither group nor id. Handle_Mail_Open_All receives the answer and shows the collected
    /// rewards in one pop-up.
    /// </summary>
    public void SEND_ONKEY_OPEN_MAIL()
    {
        Log.Info("C2S_ONEKEY_OPEN_MAIL");
        QueueEmpty(ProtoMsgDefine.C2S_ONEKEY_OPEN_MAIL);
    }

    public void SEND_FRIEND_SEND_MSG(int friendId, string title, string content) => Queue(Build_FriendSendMsg(friendId, title, content));

    /// <summary>The id travels as its decimal text.</summary>
    public void SEND_SOCIAL_COMRADE_SEND_REQ(int decideId) => Queue(Build_SocialComradeSendReq(decideId));

    public void SEND_COMRADE_SEND_MSG(int comradeId, string title, string content) => Queue(Build_ComradeSendMsg(comradeId, title, content));

    private ProtoMessage Build_SocialComradeSendReq(string inputIdOrName) =>
        Serialize(ProtoMsgDefine.C2S_SOCIAL_COMRADE_SEND_REQ, new StringValueProto { value = inputIdOrName });

    private ProtoMessage Build_SocialComradeAccept(int requestId) =>
        Serialize(ProtoMsgDefine.C2S_SOCIAL_COMRADE_ACCEPT, new IntValueProto { value = requestId });

    private ProtoMessage Build_SocialComradeReject(int requestId) =>
        Serialize(ProtoMsgDefine.C2S_SOCIAL_COMRADE_REJECT, new IntValueProto { value = requestId });

    private ProtoMessage Build_SocialComradeRemove(int comradeId) =>
        Serialize(ProtoMsgDefine.C2S_SOCIAL_COMRADE_REMOVE, new IntValueProto { value = comradeId });

    private ProtoMessage Build_MailGetList(int groupType) =>
        Serialize(ProtoMsgDefine.C2S_MAIL_GET_LIST, new IntValueProto { value = groupType });

    /// <summary>
    /// The group goes into id and the mail id into value, because only value has room for a long:
    /// mail 5000000000 is beyond the int limit of 2147483647. The reward and remove requests use
    /// the same arrangement.
    /// </summary>
    private ProtoMessage Build_MailGetInfo(int groupType, long mailId) =>
        Serialize(ProtoMsgDefine.C2S_MAIL_GET_INFO, new VariableValueProto { id = groupType, value = mailId });

    private ProtoMessage Build_MailGetReward(int groupType, long mailId) =>
        Serialize(ProtoMsgDefine.C2S_MAIL_GET_REWARD, new VariableValueProto { id = groupType, value = mailId });

    private ProtoMessage Build_MailRemove(int groupType, long mailId) =>
        Serialize(ProtoMsgDefine.C2S_MAIL_REMOVE, new VariableValueProto { id = groupType, value = mailId });

    private ProtoMessage Build_MailRemoveAllReaded(int groupType) =>
        Serialize(ProtoMsgDefine.C2S_MAIL_REMOVE_ALL_READED, new IntValueProto { value = groupType });

    /// <summary>
    /// Shares its payload builder with the comrade message; the message number alone tells the two
    /// apart.
    /// </summary>
    private ProtoMessage Build_FriendSendMsg(int targetId, string title, string content) =>
        Serialize(ProtoMsgDefine.C2S_SOCIAL_FRIEND_SEND_MSG, ClientClass.C2S_Build_MailSendRequest(targetId, title, content));

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language settings, which
    /// can otherwise change the negative sign.
    /// </summary>
    private ProtoMessage Build_SocialComradeSendReq(int decideId) =>
        Serialize(ProtoMsgDefine.C2S_SOCIAL_COMRADE_SEND_REQ, new StringValueProto { value = decideId.ToString(CultureInfo.InvariantCulture) });

    private ProtoMessage Build_ComradeSendMsg(int targetId, string title, string content) =>
        Serialize(ProtoMsgDefine.C2S_SOCIAL_COMRADE_SEND_MSG, ClientClass.C2S_Build_MailSendRequest(targetId, title, content));
}
