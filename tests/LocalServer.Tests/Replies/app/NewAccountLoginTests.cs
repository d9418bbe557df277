using morvik;

namespace Peers.Tests;

/// <summary>
/// A registered account's first login on a server whose player has a character: it is asked to
/// make its own, which names the server's player; from then on that account enters at once, and
/// the server remembers so across a restart of its state.
/// </summary>
public sealed class NewAccountLoginTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public NewAccountLoginTests() =>
        // As the host reads a registered account's session, "account|password"; no account for any other.
        probe.Replies.AccountOf = frame => LoginSecret.SessionOf(frame) is { } session && session.IndexOf('|', StringComparison.Ordinal) is > 0 and var bar ? session[..bar] : null;

    public void Dispose() => probe.Dispose();

    private bool AskedToCreate(string? session) =>
        probe.AskUntilAny(ProtoMsgDefine.C2S_LOGIN, new LoginProto { loginsession = session }, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE, ProtoMsgDefine.S2C_NOCHARRET)[^1].Id == ProtoMsgDefine.S2C_NOCHARRET;

    private PeerFrame Create(string name) =>
        probe.AskUntilAny(ProtoMsgDefine.C2S_CREATECHAR, new CreateCharProto { name = name, isMale = false }, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE, ProtoMsgDefine.S2C_CREATECHARERROR)[^1];

    [Fact]
    public void ANewAccount_IsAskedForItsCharacterOnce_WhileTheVisitorEntersAsBefore()
    {
        string before = probe.Player.name!;
        int diamonds = probe.Player.diamond;

        Assert.False(AskedToCreate(null));
        Assert.Equal(ProtoMsgDefine.S2C_CREATECHARERROR, Create("旅人一号").Id);
        Assert.True(AskedToCreate("player_1|secret.9"));
        Assert.Equal(ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE, Create("北境旅人").Id);

        // The one player is named anew and keeps what it holds.
        Assert.Equal(("北境旅人", diamonds), (probe.Player.name, probe.Player.diamond));
        Assert.NotEqual(before, probe.Player.name);
        Assert.False(AskedToCreate("player_1|secret.9"));
        Assert.Equal(ProtoMsgDefine.S2C_CREATECHARERROR, Create("北境旅人二号").Id);
        Assert.True(AskedToCreate("player_2|other.pass"));
    }

    [Fact]
    public void AnAccountTheVisitorWasBoundTo_EntersWithTheVisitorsCharacter()
    {
        string name = probe.Player.name!;

        probe.Replies.SetOf<CharacterCreationReplies>().AccountBound("player_1");

        Assert.False(AskedToCreate("player_1|secret.9"));
        Assert.Equal(name, probe.Player.name);
    }

    [Fact]
    public void TheAccountsWithACharacter_AreKeptWithTheServersState()
    {
        Assert.True(AskedToCreate("player_1|secret.9"));
        Create("北境旅人");
        var saved = KeptFields.Save(probe.Replies.SetOf<CharacterCreationReplies>());

        using var restarted = new ReplyProbe();
        KeptFields.Load(restarted.Replies.SetOf<CharacterCreationReplies>(), saved);
        restarted.Replies.AccountOf = probe.Replies.AccountOf;
        List<PeerFrame> login = restarted.AskUntilAny(ProtoMsgDefine.C2S_LOGIN, new LoginProto { loginsession = "player_1|secret.9" }, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE, ProtoMsgDefine.S2C_NOCHARRET);

        Assert.Equal(ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE, login[^1].Id);
    }
}
