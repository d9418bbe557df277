using morvik;

namespace Peers;

/// <summary>
/// Character creation for an account that has none yet (the player's name is empty, or a
/// registered account signs in for the first time): the login is answered with the session and
/// "no character"; a create request with a free name of 2 to 8 UTF-16 units names the player and
/// sex and is answered with the login data. A name another player the server knows already bears
/// is refused with code 0 (the name is taken), a name outside the length rule, or a creation
/// nothing asked for, with a bad-request code. The server keeps one player, so a new account's
/// character is that player, named anew; what it holds stays.
/// </summary>
public sealed class CharacterCreationReplies : IReplySet
{
    /// <summary>The registered accounts that have made their character.</summary>
    private readonly List<string> accountsWithCharacter = [];

    /// <summary>The account the last login asked to make its character, if any.</summary>
    [NotKept]
    private string? creatingFor;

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

    /// <summary>
    /// Whether the login frame's account has no character yet: the player has none, or the frame
    /// signs in with a registered account that has not made one. Remembers that account for the creation.
    /// </summary>
    public bool NeedsCharacter(ReplyRegistry replies, PeerFrame login)
    {
        ArgumentNullException.ThrowIfNull(replies);
        string? account = replies.AccountOf?.Invoke(login);
        creatingFor = account != null && !accountsWithCharacter.Contains(account, StringComparer.Ordinal) ? account : null;
        return creatingFor != null || HasNoCharacter(replies.Player);
    }

    /// <summary>A visitor was bound to <paramref name="account"/>: the account has the visitor's character.</summary>
    public void AccountBound(string account)
    {
        if (!accountsWithCharacter.Contains(account, StringComparer.Ordinal))
        {
            accountsWithCharacter.Add(account);
        }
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
        if (request == null || (!HasNoCharacter(player) && creatingFor == null) || name.Length < MinNameLength || name.Length > MaxNameLength)
        {
            return [Refusal(ServerErrors.BadRequest)];
        }
        if (TakenNames(player).Contains(name, StringComparer.Ordinal))
        {
            return [Refusal(NameTaken)];
        }
        player.name = name;
        player.isMale = request.isMale;
        if (creatingFor != null)
        {
            accountsWithCharacter.Add(creatingFor);
            creatingFor = null;
        }
        return LoginReplies.Answer(replies);
    });

    private static PeerFrame Refusal(int code) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_CREATECHARERROR, new IntValueProto { value = code });
}
