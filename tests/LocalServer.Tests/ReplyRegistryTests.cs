/*
 * Checks how ReplyRegistry shares message ids between reply sets and the scripted server, and that
 * answers read the server's current player. One id has one answer: a second claim throws, whether
 * the first came from another set or from the stage script already on the server. The login tests
 * register the full list of sets, connect a real socket and read the frames in the order they were
 * sent.
 */
using System.Buffers.Binary;
using System.Net.Sockets;
using morvik;

namespace Peers.Tests;

public sealed class ReplyRegistryTests
{
    /// <summary>
    /// Ignore claims the id as much as On does, so this set is enough to make SecondSet's claim a
    /// clash.
    /// </summary>
    private sealed class FirstSet : IReplySet
    {
        public void Register(ReplyRegistry replies) => replies.Ignore(ProtoMsgDefine.C2S_HEARTBEAT);
    }

    private sealed class SecondSet : IReplySet
    {
        public void Register(ReplyRegistry replies) => replies.On(ProtoMsgDefine.C2S_HEARTBEAT, _ => []);
    }

    [Fact]
    public void SecondAnswerForAnId_Throws_NamingTheIdAndBothSets()
    {
        using var server = new ScriptedGameServer();
        var replies = new ReplyRegistry(server, LocalServerReplies.Player());
        replies.Register(new FirstSet());

        var error = Assert.Throws<InvalidOperationException>(() => replies.Register(new SecondSet()));

        Assert.Equal($"Message #{ProtoMsgDefine.C2S_HEARTBEAT} is answered by both FirstSet and SecondSet.", error.Message);
    }

    [Fact]
    public void AnswerForAnIdTheStageAlreadyAnswers_Throws()
    {
        using var server = new ScriptedGameServer();
        // Built for its side effect: the constructor puts the stage's answers on the server. It
        // must run before the claim below, or there is nothing to clash with.
        _ = new StageServerScript(server);
        var replies = new ReplyRegistry(server, LocalServerReplies.Player());

        var error = Assert.Throws<InvalidOperationException>(() => replies.On(ProtoMsgDefine.C2S_STAGE_ENTER, _ => []));

        Assert.Contains("#" + ProtoMsgDefine.C2S_STAGE_ENTER, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheReplySetsListedAtBuildTime_AreEveryConcreteSetOfTheLocalServer_InNameOrder()
    {
        // Reflection finds the concrete sets, sorted by full name in ordinal order, which does not
        // change with the culture. Create must list the same ones in that order, so a set left out
        // of its list fails here.
        string[] scanned = [.. typeof(ReplyRegistry).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && typeof(IReplySet).IsAssignableFrom(type))
            .Select(type => type.FullName!)
            .Order(StringComparer.Ordinal)];

        Assert.Equal(scanned, ReplySets.Create().Select(set => set.GetType().FullName!));
    }

    [Fact]
    public void EveryReplySet_Registers_AndTheLoginSendsTheServersPlayerAsItStands()
    {
        using var server = new ScriptedGameServer();
        _ = new StageServerScript(server);
        var replies = new ReplyRegistry(server, LocalServerReplies.Player());
        replies.RegisterAll();
        // Renamed after registration, so the login passes only if it encodes the player when asked
        // and not while the sets register.
        replies.Player.name = "Renamed";

        using var client = ScriptedGameServerTests.Connect(server);
        NetworkStream stream = client.GetStream();
        stream.Write(new PeerFrame(ProtoMsgDefine.C2S_LOGIN).ToClientBytes());

        Assert.Equal(ProtoMsgDefine.S2C_SESSION, ReadFrame(stream).Id);
        PeerFrame enter = ReadFrame(stream);
        Assert.Equal(ProtoMsgDefine.S2C_ENTERGAMERET, enter.Id);
        Assert.Equal("Renamed", ProtoModel.Codec.Decode<EnterGameRetProto>(enter.Body).DecodeEnterGameChar().name);
        Assert.True(server.Handles(ProtoMsgDefine.C2S_SERVER_TEST));
        Assert.True(server.Handles(ProtoMsgDefine.C2S_GIFT2_INFO));
    }

    private static PeerFrame ReadFrame(NetworkStream stream)
    {
        // The header holds a two-byte id and a four-byte body length, both big-endian: 00 07 00 00
        // 00 04 is id 7 with four body bytes to follow.
        var header = new byte[6];
        stream.ReadExactly(header);
        var body = new byte[BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2))];
        stream.ReadExactly(body);
        return new PeerFrame(BinaryPrimitives.ReadUInt16BigEndian(header), body);
    }

    [Fact]
    public void HostChange_KeepsItsGoldOnTheServersPlayer_SoTheNextAnswerCountsIt()
    {
        using var server = new ScriptedGameServer();
        _ = new StageServerScript(server);
        var replies = new ReplyRegistry(server, LocalServerReplies.Player());
        replies.RegisterAll();
        double before = replies.Player.gold;
        // Connected before the change, so that there is a client to get the pushed gold frame.
        using var client = ScriptedGameServerTests.Connect(server);
        NetworkStream stream = client.GetStream();

        // As the host pays the kills' gold between answers.
        replies.Change(player => PlayerWallet.Gold(player, 250));

        PeerFrame pushed = ReadFrame(stream);
        Assert.Equal(ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE, pushed.Id);
        Assert.Equal(before + 250, ProtoModel.Codec.Decode<DoubleValueProto>(pushed.Body).value);
        stream.Write(new PeerFrame(ProtoMsgDefine.C2S_LOGIN).ToClientBytes());
        Assert.Equal(ProtoMsgDefine.S2C_SESSION, ReadFrame(stream).Id);
        PeerFrame enter = ReadFrame(stream);
        Assert.Equal(before + 250, ProtoModel.Codec.Decode<EnterGameRetProto>(enter.Body).DecodeEnterGameChar().gold);
    }
}
