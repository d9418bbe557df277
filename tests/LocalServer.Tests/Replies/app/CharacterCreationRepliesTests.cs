/*
 * Runs the login and character creation requests against a player whose character has been
 * removed. The constructor strips the character from the probe's player, so each test starts at
 * the point where the login can only ask for one. Refusals are read from the error reply, while a
 * successful creation is followed by the same closing frame as a full login. The tests also look
 * at the probe's player directly, since the server changes that same object.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>An account without a character: the login asks for one, names are refused by the server's rules, a free one creates the character.</summary>
public sealed class CharacterCreationRepliesTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public CharacterCreationRepliesTests() => CharacterCreationReplies.RemoveCharacter(probe.Player);

    public void Dispose() => probe.Dispose();

    /// <summary>
    /// Reads up to the creation error, so a name that is accepted makes this wait for a frame that
    /// does not come and fail on the read time-out.
    /// </summary>
    private int Refusal(string name) =>
        probe.Answer<IntValueProto, CreateCharProto>(ProtoMsgDefine.C2S_CREATECHAR, new CreateCharProto { name = name, isMale = true }, ProtoMsgDefine.S2C_CREATECHARERROR).value;

    [Fact]
    public void Login_WithoutACharacter_IsAnsweredWithTheSessionAndNoCharacter()
    {
        List<PeerFrame> login = probe.Ask(ProtoMsgDefine.C2S_LOGIN, new LoginProto(), ProtoMsgDefine.S2C_NOCHARRET);

        Assert.Equal([ProtoMsgDefine.S2C_SESSION, ProtoMsgDefine.S2C_NOCHARRET], login.Select(f => f.Id));
        Assert.Empty(login[^1].Body);
    }

    /// <summary>
    /// Two names already belong to sample players; the others are one and nine characters long, one
    /// too short and one too long.
    /// </summary>
    [Theory]
    [InlineData(SampleTables.FriendlyPlayerName, CharacterCreationReplies.NameTaken)]
    [InlineData(SampleTables.RequestingPlayerName, CharacterCreationReplies.NameTaken)]
    [InlineData("A", ServerErrors.BadRequest)]
    [InlineData("一二三四五六七八九", ServerErrors.BadRequest)]
    public void Create_RefusesATakenNameAndOneOutsideTheLengths_AndKeepsNoCharacter(string name, int code)
    {
        Assert.Equal(code, Refusal(name));
        Assert.True(CharacterCreationReplies.HasNoCharacter(probe.Player));
    }

    [Fact]
    public void Create_WithAFreeName_NamesThePlayer_AnswersTheLoginData_AndIsRefusedASecondTime()
    {
        List<PeerFrame> created = probe.Ask(ProtoMsgDefine.C2S_CREATECHAR, new CreateCharProto { name = "旅人艾拉", isMale = false }, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);

        EnterGameCharProto player = ReplyProbe.Body<EnterGameRetProto>(created.Single(f => f.Id == ProtoMsgDefine.S2C_ENTERGAMERET)).DecodeEnterGameChar();
        Assert.Equal(("旅人艾拉", false), (player.name, player.isMale));
        Assert.Equal(ProtoMsgDefine.S2C_SESSION, created[0].Id);
        // This name is new and of a valid length, so the refusal comes from the character that
        // already exists.
        Assert.Equal(ServerErrors.BadRequest, Refusal("旅人二号"));
        Assert.Equal("旅人艾拉", probe.Player.name);
        // The next login enters the character.
        Assert.Contains(probe.Ask(ProtoMsgDefine.C2S_LOGIN, new LoginProto(), ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE), f => f.Id == ProtoMsgDefine.S2C_ENTERGAMERET);
    }
}
