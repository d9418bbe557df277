using morvik;

namespace Peers;

/// <summary>The login and the link: the login data from the server's player (its mail counts from the mailbox, a scripted player's announcement), the link-health test, the heartbeat.</summary>
public sealed class LoginReplies : IReplySet
{
    public void Register(ReplyRegistry replies)
    {
        // An account without a character yet is asked to create one first.
        replies.On(ProtoMsgDefine.C2S_LOGIN, frame => NeedsCharacter(replies, frame) ? CharacterCreationReplies.NoCharacter(replies) : Answer(replies));
        // The link-health test after a quiet spell is answered, so a long idle session keeps its login.
        replies.On(ProtoMsgDefine.C2S_SERVER_TEST, _ => [LocalServerReplies.ServerTest()]);
        replies.Ignore(ProtoMsgDefine.C2S_HEARTBEAT);
    }

    private static bool NeedsCharacter(ReplyRegistry replies, PeerFrame login) =>
        replies.FindSet<CharacterCreationReplies>() is { } creation ? creation.NeedsCharacter(replies, login) : CharacterCreationReplies.HasNoCharacter(replies.Player);

    /// <summary>The login data of the server's player as it stands; the caller holds the player's lock.</summary>
    public static PeerFrame[] Answer(ReplyRegistry replies)
    {
        // The login snapshot carries the server's time now, which the client's clock takes.
        replies.Player.currentTime = replies.Clock.Now;
        // The hang-up bag as the idle battle has filled it since the last claim.
        replies.FindSet<HangUpReplies>()?.AtLogin(replies.Player, replies.Clock.Now);
        var broadcast = new WorldBroadcastProto();
        broadcast.broadcasts.Add(LoginData.Announcement(replies.Clock.Now));
        var data = new LoginData { Mail = replies.FindSet<MailReplies>()?.Count() ?? new MailNumProto(), Broadcast = broadcast, Session = replies.LoginSession };
        return LocalServerReplies.Login(replies.Player, replies.MoreOpenFunctions, data).ToArray();
    }
}
