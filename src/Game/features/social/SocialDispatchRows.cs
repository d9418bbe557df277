/*
 * Connects the server's friend, comrade, mail, notice, broadcast and chat messages to their
 * handlers. A row ties a message number to a payload type and a lambda, which converts the payload
 * through a ClientClass builder or unpacks its plain fields and then calls the method on Handler.
 * Register only fills the table, in two groups; the lambdas run later, when messages arrive, so
 * Handler is read at that time. The payload type has to match what the server sends under that
 * number.
 */
using morvik;

/// <summary>
/// A new social message needs a row here as well as a handler method; without the row this table
/// never leads to the method.
/// </summary>
internal sealed class SocialDispatchRows : NetDispatchRows
{
    /// <summary>Friends, player cards, mail, marquee and chat.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        AddFriends(table);
        AddMailAndMarquee(table);
    }

    /// <summary>
    /// Rows with VariableValueProto carry the player id in id and a result or level in value. That
    /// value can hold a long, as the mail requests show, while the handlers take an int, hence
    /// ClampToInt. An accept reply with id 7 and value 0 becomes Handle_SOCIAL_FRIEND_ACCEPT(7, 0),
    /// and the 0 lets the store be updated.
    /// </summary>
    private static void AddFriends(NetDispatchBuilder table)
    {
        // No payload, so the lambda takes no argument. The handler does nothing, but the row still
        // gives the message a destination.
        table.OnEmpty(ProtoMsgDefine.S2C_SOCIAL_RELATION, () => Handler.Handle_SOCIAL_RELATION());
        table.On<FriendDetailResponseProto>(ProtoMsgDefine.S2C_SOCIAL_OTHER_PLAYER_DETAIL, m => Handler.Handle_SocialPlayerDetail(ClientClass.S2C_Build_PlayerDetailResponse(m)));
        table.On<BriefPlayerProto>(ProtoMsgDefine.S2C_SOCIAL_FRIEND_ADDED, m => Handler.Handle_SOCIAL_FRIEND_ADDED(ClientClass.S2C_Build_BriefPlayer(m)));
        // The single integer is a result in this row but a player id in the entered, left and
        // delete rows, so check the handler's parameter before copying a row.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SOCIAL_FRIEND_SEND_REQ, m => Handler.Handle_SOCIAL_FRIEND_SEND_REQ(m.value));
        table.On<VariableValueProto>(ProtoMsgDefine.S2C_SOCIAL_FRIEND_ACCEPT, m => Handler.Handle_SOCIAL_FRIEND_ACCEPT(m.id, ClampToInt(m.value)));
        table.On<VariableValueProto>(ProtoMsgDefine.S2C_SOCIAL_FRIEND_REJECT, m => Handler.Handle_SOCIAL_FRIEND_REJECT(m.id, ClampToInt(m.value)));
        table.On<VariableValueProto>(ProtoMsgDefine.S2C_SOCIAL_FRIEND_REMOVE, m => Handler.Handle_SOCIAL_FRIEND_REMOVE(m.id, ClampToInt(m.value)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SOCIAL_FRIEND_ENTERED, m => Handler.Handle_SOCIAL_FRIEND_ENTERED(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SOCIAL_FRIEND_LEFT, m => Handler.Handle_SOCIAL_FRIEND_LEFT(m.value));
        table.On<VariableValueProto>(ProtoMsgDefine.S2C_SOCIAL_FRIEND_LEVEL_CHANGE, m => Handler.Handle_SOCIAL_FRIEND_LEVEL_CHANGE(m.id, ClampToInt(m.value)));
        table.On<BriefPlayersProto>(ProtoMsgDefine.S2C_SOCIAL_FRIEND_RECOMMEND_LIST, m => Handler.Handle_SSOCIAL_FRIEND_RECOMMEND_LIST(ClientClass.S2C_Build_BriefPlayers(m)));
        table.On<BriefPlayerProto>(ProtoMsgDefine.S2C_SOCIAL_FRIEND_GET_REQ, m => Handler.Handle_SOCIAL_FRIEND_GET_REQ(ClientClass.S2C_Build_BriefPlayer(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SOCIAL_FRIEND_DELETE, m => Handler.Handle_SOCIAL_FRIEND_DELETE(m.value));

        // The comrade handlers have empty bodies, so these rows accept their messages without
        // effect on the store or a screen.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SOCIAL_COMRADE_SEND_REQ, m => Handler.Handle_SOCIAL_COMRADE_SEND_REQ(m.value));
        table.On<VariableValueProto>(ProtoMsgDefine.S2C_SOCIAL_COMRADE_ACCEPT, m => Handler.Handle_SOCIAL_COMRADE_ACCEPT(m.id, ClampToInt(m.value)));
        table.On<VariableValueProto>(ProtoMsgDefine.S2C_SOCIAL_COMRADE_REJECT, m => Handler.Handle_SOCIAL_COMRADE_REJECT(m.id, ClampToInt(m.value)));
        table.On<VariableValueProto>(ProtoMsgDefine.S2C_SOCIAL_COMRADE_REMOVE, m => Handler.Handle_SOCIAL_COMRADE_REMOVE(m.id, ClampToInt(m.value)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SOCIAL_COMRADE_ENTERED, m => Handler.Handle_SOCIAL_COMRADE_ENTERED(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SOCIAL_COMRADE_LEFT, m => Handler.Handle_SOCIAL_COMRADE_LEFT(m.value));
        table.On<VariableValueProto>(ProtoMsgDefine.S2C_SOCIAL_COMRADE_LEVEL_CHANGE, m => Handler.Handle_SOCIAL_COMRADE_LEVEL_CHANGE(m.id, ClampToInt(m.value)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SOCIAL_COMRADE_REJECT_ALL, m => Handler.Handle_SOCIAL_COMRADE_REJECT_ALL(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SOCIAL_COMRADE_RESET_EVENT_INFO, m => Handler.Handle_SOCIAL_COMRADE_RESET_EVENT_INFO(m.value));
    }

    private static void AddMailAndMarquee(NetDispatchBuilder table)
    {
        table.On<MailNumProto>(ProtoMsgDefine.S2C_MAIL_NUM_CHANGE, m => Handler.Handle_MAIL_NUM_CHANGE(ClientClass.S2C_Build_MailNum(m)));
        table.On<MailListProto>(ProtoMsgDefine.S2C_MAIL_LIST, m => Handler.Handle_MAIL_LIST(ClientClass.S2C_Build_MailList(m)));
        table.On<MailProto>(ProtoMsgDefine.S2C_MAIL_INFO, m => Handler.Handle_MAIL_INFO(ClientClass.S2C_Build_Mail(m)));
        table.On<MailGottenProto>(ProtoMsgDefine.S2C_MAIL_GOTTEN, m => Handler.Handle_MAIL_GOTTEN(ClientClass.S2C_BuildMailGottenResult(m)));
        table.On<VariableValueProto>(ProtoMsgDefine.S2C_MAIL_REMOVE, m => Handler.Handle_MAIL_REMOVE(m.id, ClampToInt(m.value)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_MAIL_SEND, m => Handler.Handle_MAIL_SEND(m.value));
        // Two integers told apart only by position: the first is the type group, the second the
        // result. Swapped, the group would be checked as if it were the result.
        table.On<IntIntProto>(ProtoMsgDefine.S2C_MAIL_REMOVE_ALL_READED, m => Handler.Handle_MAIL_REMOVE_ALL_READED(m.intValue1, m.intValue2));
        // Passes the payload on unconverted; the handler itself turns its reward entries into
        // items, one by one.
        table.On<OneKeyOpenMaisProto>(ProtoMsgDefine.S2C_MAIL_OPEN_ALL, m => Handler.Handle_Mail_Open_All(m));

        table.On<NoticeProto>(ProtoMsgDefine.S2C_NOTICE_ADD, m => Handler.Handle_NOTICE_ADD(ClientClass.S2C_Build_Notice(m)));
        table.On<WorldBroadcastProto>(ProtoMsgDefine.S2C_BROADCAST, m => Handler.Handle_BROADCAST(ClientClass.S2C_Build_WorldBroadcast(m)));
        table.On<BroadcastProto>(ProtoMsgDefine.S2C_BROADCAST_ADD, m => Handler.Handle_BROADCAST_ADD(ClientClass.S2C_Build_Broadcast(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_BROADCAST_REMOVE, m => Handler.Handle_BROADCAST_REMOVE(m.value));
        // This row answers the player's own line, and its handler adds the text saved at sending.
        // The S2C_NEW_CHAT row brings a line whose content comes from the message itself.
        table.On<SendChatResponseProto>(ProtoMsgDefine.S2C_SEND_CHAT, m => Handler.HandleReceiveChatResult(ClientClass.S2C_BuildChatResultResponse(m)));
        table.On<ChatProto>(ProtoMsgDefine.S2C_NEW_CHAT, m => Handler.HandleReceiveChatContent(ClientClass.S2C_BuildChatContentResponse(m)));
    }
}
