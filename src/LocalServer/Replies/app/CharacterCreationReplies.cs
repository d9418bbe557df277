using morvik;

namespace Peers;

/// <summary>
/// Character creation for an account that has none yet (the player's name is empty): the login
/// is answered with the session and "no character"; a create request with a free name of 2 to 8
/// UTF-16 units names the player and sex and is answered with the login data. A name another
/// player the server knows already bears is refused with code 0 (the name is taken), a name
/// outside the length rule, or a second creation, with a bad-request code.
/// </summary>
public sealed class CharacterCreationReplies : IReplySet
{
    public const int MinNameLength = 2;
    public const int MaxNameLength = 8;

    /// <summary>The code of a taken name.</summary>
    public const int NameTaken = 0;

    public static bool HasNoCharacter(EnterGameCharProto player) => string.IsNullOrEmpty(player.name);

    /// <summary>Makes the server's player an account without a character: its first login asks for one.</summary>
    public static void RemoveCharacter(EnterGameCharProto player) => player.name = "";

    /// <summary>The names of everyone else the server knows.</summary>
    public static IEnumerable<string> TakenNames(EnterGameCharProto player)
    {
        FriendBook book = FriendBook.Of(player);
        return book.Friends.Concat(book.Requests).Concat(book.Others).Select(other => other.name ?? "");
    }

    public static PeerFrame[] NoCharacter(ReplyRegistry replies) =>
    [
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_SESSION, new LoginUserInfoProto { session = replies.LoginSession, userInfo = "{}" }),
        new PeerFrame(ProtoMsgDefine.S2C_NOCHARRET, []),
    ];

    public void Register(ReplyRegistry replies) => replies.On(ProtoMsgDefine.C2S_CREATECHAR, frame =>
    {
        EnterGameCharProto player = replies.Player;
        CreateCharProto? request = CommerceLedger.Read<CreateCharProto>(frame);
        string name = request?.name ?? "";
        if (request == null || !HasNoCharacter(player) || name.Length < MinNameLength || name.Length > MaxNameLength)
        {
            return [Refusal(ServerErrors.BadRequest)];
        }
        if (TakenNames(player).Contains(name, StringComparer.Ordinal))
        {
            return [Refusal(NameTaken)];
        }
        player.name = name;
        player.isMale = request.isMale;
        return LoginReplies.Answer(replies);
    });

    private static PeerFrame Refusal(int code) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_CREATECHARERROR, new IntValueProto { value = code });
}
