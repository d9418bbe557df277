namespace Peers;

/// <summary>The login and the link: the login data from the server's player, the link-health test, the heartbeat.</summary>
public sealed class LoginReplies : IReplySet
{
    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_LOGIN, _ => LocalServerReplies.Login(replies.Player).ToArray());
        // The link-health test after a quiet spell is answered, so a long idle session keeps its login.
        replies.On(ProtoMsgDefine.C2S_SERVER_TEST, _ => [LocalServerReplies.ServerTest()]);
        replies.Ignore(ProtoMsgDefine.C2S_HEARTBEAT);
    }
}
