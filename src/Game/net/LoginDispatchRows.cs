/*
 * Binds the connection and login messages to their handlers. Register runs once while the table is
 * built and only stores lambdas; each lambda later decodes its message, usually converts it with a
 * ClientClass builder, and passes the result to the shared Handler. Handler is read inside the
 * lambdas, so the instance is looked up when a message runs, not at registration. Rows are keyed
 * by id, so their order here does not set the order in which messages are handled.
 */
using morvik;

internal sealed class LoginDispatchRows : NetDispatchRows
{
    /// <summary>The pseudo-messages of the socket threads, the link messages and the login sequence.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // Has no body to decode, and goes straight to GameMain instead of through Handler.
        table.OnEmpty(ProtoMsgDefine.CLIENT_ERROR, () => GameMain.instance.StartRelogin());
        table.OnEmpty(ProtoMsgDefine.SERVER_DISCONNECTED, () => Handler.Handle_SERVER_DISCONNECTED());
        AddEnterGame(table);
        // OnLabelled decodes first, so the label can show the code, for example "S2C_LOGINERROR 3"
        // for value 3. The text is built only in debug mode, but the handler runs either way.
        table.OnLabelled<IntValueProto>(ProtoMsgDefine.S2C_LOGINERROR, m => "S2C_LOGINERROR " + m.value, m => Handler.Handle_LOGIN_ERROR(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_CREATECHARERROR, m => Handler.Handle_CREATE_CHAR_ERROR(m.value));
        table.OnEmpty(ProtoMsgDefine.S2C_NOCHARRET, () => Handler.Handle_NO_CHAR_RET());
        // The session record's text form leaves the session out; the label is the name only.
        table.On<LoginUserInfoProto>(ProtoMsgDefine.S2C_SESSION, m => Handler.Handle_SESSION(ClientClass.S2C_Build_LogInUserInfo(m)));
        table.OnLabelled<IntValueProto>(ProtoMsgDefine.S2C_DISCONNECT, m => "S2C_DISCONNECT reason = " + m.value, m => Handler.Handle_Disconnect(m.value));
        table.On<LongValueProto>(ProtoMsgDefine.S2C_REALTIME, m =>
        {
            // The clock takes the server's time before the heartbeat goes out, so each such
            // message is answered with one heartbeat sent after the update.
            GameTimeManager.instance.UpdateS2C_RealTime(m.value);
            NetSender.instance.SEND_HEARTBEAT();
        });
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SERVER_TEST, m => Handler.Handle_SERVER_TEST(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_INVALID_OPERATION, m => Handler.Handle_INVALID_OPERATION(m.value));
        table.OnEmpty(ProtoMsgDefine.S2C_AA_ALERT_REWARD_HALF, () => Handler.Handle_AA_ALERT_REWARD_HALF());
        table.OnEmpty(ProtoMsgDefine.S2C_AA_ALERT_REWARD_NONE, () => Handler.Handle_AA_ALERT_REWARD_NONE());

        // A missing text becomes an empty one, so the handler never receives null.
        table.On<StringValueProto>(ProtoMsgDefine.S2C_LOGIN_NEW_CONFIG, m => Handler.Handle_LOGIN_NEW_CONFIG(m.value ?? ""));
        // Only the label says removed: the body is still decoded, converted and handled.
        table.On<RelationProto>(ProtoMsgDefine.S2C_LOGIN_RELATION, m => Handler.Handle_LOGIN_RELATION(ClientClass.S2C_Build_Relation(m)),
            label: "S2C_LOGIN_RELATION ProtoMsg REMOVED");
        table.On<MailNumProto>(ProtoMsgDefine.S2C_LOGIN_MAILNUM, m => Handler.Handle_LOGIN_MAILNUM(ClientClass.S2C_Build_MailNum(m)));
        table.On<InvitationNumProto>(ProtoMsgDefine.S2C_LOGIN_INVITATIONNUM, m => Handler.Handle_LOGIN_INVITATIONNUM(m.rewardNum));
        table.On<StringValueProto>(ProtoMsgDefine.S2C_LOGIN_NOTICE, m => Handler.Handle_LOGIN_NOTICE(ServerText.Cut(m.value)));
        table.On<EventBriefInfoProto>(ProtoMsgDefine.S2C_LOGIN_EVENT, m => Handler.Handle_LOGIN_EVENT(ClientClass.S2C_Build_EventBriefInfo(m)));
        table.On<WorldBroadcastProto>(ProtoMsgDefine.S2C_LOGIN_BROADCAST, m => Handler.Handle_LOGIN_BROADCAST(ClientClass.S2C_Build_WorldBroadcast(m)));
        table.On<BossListDetailProto>(ProtoMsgDefine.S2C_LOGIN_BOSS, m => Handler.Handle_LOGIN_BOSS(ClientClass.S2C_Build_BossListDetail(m)));
        table.On<PvPBriefProto>(ProtoMsgDefine.S2C_LOGIN_PVP, m => Handler.Handle_LOGIN_PVP(ClientClass.S2C_Build_PvPBrief(m)));
        table.On<EnterGameCharExtraProto>(ProtoMsgDefine.S2C_LOGIN_EXTRA, m => Handler.Handle_LOGIN_EXTRA(ClientClass.S2C_Build_EnterGameCharExtra(m)));
    }

    /// <summary>The login snapshot: an envelope whose bytes field is the profile message, decoded again.</summary>
    private static void AddEnterGame(NetDispatchBuilder table) =>
        table.On<EnterGameRetProto>(ProtoMsgDefine.S2C_ENTERGAMERET,
            envelope =>
            {
                // On has decoded only the envelope; this second decode reads the profile inside it
                // and reports a count through nonFinite.
                EnterGameCharProto snapshot = envelope.DecodeEnterGameChar(out int nonFinite);
                // Reported before the conversion below, so the warning is already out if building
                // or handling the snapshot throws.
                Kestrel.Network.WireNumbers.Warn(nonFinite, ProtoMsgDefine.S2C_ENTERGAMERET);
                Handler.Handle_ENTER_GAMERET(ClientClass.S2C_Build_EnterGameChar(snapshot));
            });
}
