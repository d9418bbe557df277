/*
 * Drives the embedded game server and a scripted one over real loopback TCP with what an ordinary
 * client would not send: an undecodable body, connections past the cap, a flood, huge counts and
 * negative progress. Connect and Ask go through GamePort; Ask writes one frame and reads until a
 * frame of the awaited id arrives, so the last entry of its list is the reply under test. Tests
 * against LocalServer log in first with the server's own LoginSecret. Refusals are then checked
 * twice over, in the reply's result and in the server's state read directly.
 */
using System.Net.Sockets;
using morvik;

namespace Peers.Tests;

/// <summary>
/// The embedded game server against another local process: it listens on 127.0.0.1 without
/// authentication, so whatever arrives must never take the client's process down.
/// </summary>
public sealed class HostileLocalProcessTests
{
    /// <summary>
    /// Twelve 0xFF bytes all carry the continuation bit, while a varint has at most ten bytes, so
    /// decoding must fail. The answer has to be a frame with the error text, not a cut link, and
    /// the same connection must then take a second login.
    /// </summary>
    [Fact]
    public void RequestThatCannotBeDecoded_IsAnsweredWithTheErrorText_AndTheServerClosesWithoutThrowing()
    {
        var server = new LocalServer();
        using (var client = Connect(server))
        {
            Ask(client, new PeerFrame(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = server.LoginSecret })), ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
            // A varint that never ends: no reply set can decode it.
            List<PeerFrame> answer = Ask(client, new PeerFrame(ProtoMsgDefine.C2S_BUY_TIMES, [.. Enumerable.Repeat((byte)0xFF, 12)]), ProtoMsgDefine.S2C_Error_String);

            Assert.Equal(LocalServer.AnswerFailedText, ProtoModel.Codec.Decode<StringValueProto>(answer[^1].Body).value);
            // The link still answers afterwards.
            Assert.NotEmpty(Ask(client, new PeerFrame(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = server.LoginSecret })), ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE));
        }
        // Disposed only after the client's link is closed, so a server that throws while shutting
        // down fails the test here.
        server.Dispose();
    }

    [Fact]
    public void Connections_PastTheCapAreClosedAtOnce_AndClosedOnesMakeRoom()
    {
        using var server = new ScriptedGameServer { MaxConnections = 2 };
        // Request 7 is answered with frame 8, which later proves that a newcomer is served and not
        // merely connected.
        server.When(7, new PeerFrame(8, [1]));
        var held = new List<TcpClient> { Connect(server.Port), Connect(server.Port) };
        // A TCP connect can return before the server has accepted the link, so both held links
        // must be counted before the third one arrives.
        server.WaitForConnection(2);

        // Connecting succeeds even past the cap, as the operating system completes the handshake.
        // The refusal shows only in the read, which would throw after the ten second receive
        // timeout if the link stayed open.
        using (var refused = Connect(server.Port))
        {
            // The server closes the newcomer: its read ends without a byte.
            Assert.Equal(0, refused.GetStream().Read(new byte[1]));
        }
        Assert.Equal(2, server.OpenConnectionCount);

        held[0].Dispose();
        // The server notices the closed link on its own time, so the count is polled. If it never
        // fell to 1, the next link would find no room and its Ask would throw.
        SpinWait.SpinUntil(() => server.OpenConnectionCount == 1, TimeSpan.FromSeconds(10));
        using var next = Connect(server.Port);
        Assert.Equal(8, Ask(next, new PeerFrame(7, []), 8)[^1].Id);
        held[1].Dispose();
    }

    [Fact]
    public void Flood_KeepsOnlyTheWindowOfFrames()
    {
        using var server = new ScriptedGameServer { KeptFrames = 16 };
        server.Ignore(9);
        using var client = Connect(server.Port);
        byte[] frame = new PeerFrame(9, new byte[1000]).ToClientBytes();
        byte[] other = new PeerFrame(10, new byte[1000]).ToClientBytes();
        for (int i = 0; i < 2000; i++)
        {
            // Even turns send id 9, which is ignored, and odd turns id 10, which has no reply set:
            // 1000 frames of each, far past the window of 16.
            client.GetStream().Write(i % 2 == 0 ? frame : other);
        }
        // Request 7 follows the flood on the same link, and TCP keeps order, so its answer shows
        // that the server has read the 2000 frames before it.
        server.When(7, new PeerFrame(8, [1]));
        Ask(client, new PeerFrame(7, []), 8);

        // The lower bound of 1 keeps the check from passing on a server that recorded nothing.
        Assert.InRange(server.Received.Count, 1, 16);
        Assert.InRange(server.TakeUnexpected().Count, 1, 16);
    }

    /// <summary>
    /// Each row holds a request id, its encoded body, the awaited reply id and a function that
    /// reads the result, since every reply here decodes to a message type of its own.
    /// </summary>
    public static TheoryData<int, byte[], int, Func<byte[], int>> HugeValues() => new()
    {
        // A wanted-boss fight of an unknown kind with the largest count: refused before any price is summed.
        { ProtoMsgDefine.C2S_BEGIN_WANTEDBOSS, ProtoModel.Codec.Encode(new WantedBattleBeginRequestProto { battleType = int.MaxValue, costType = 2 }), ProtoMsgDefine.S2C_BEGIN_WANTEDBOSS,
            body => ProtoModel.Codec.Decode<WantedBattleBeginResponseProto>(body).result },
        // Purchases of an unknown kind: refused, and no counter is made to wrap.
        { ProtoMsgDefine.C2S_BUY_TIMES, ProtoModel.Codec.Encode(new BuyTimesRequestProto { type = 977, cnt = int.MaxValue }), ProtoMsgDefine.S2C_BUY_TIMES,
            body => ProtoModel.Codec.Decode<BuyTimesResponseProto>(body).result },
        // Digs past the day's cap by overflow.
        { ProtoMsgDefine.C2S_MINER_REQUEST, ProtoModel.Codec.Encode(new MineRequestProto { mineTimes = int.MaxValue }), ProtoMsgDefine.S2C_MINER_RESPONSE,
            body => ProtoModel.Codec.Decode<MineResponseProto>(body).result },
    };

    [Theory]
    [MemberData(nameof(HugeValues))]
    public void HugeCountsAndUnknownKinds_AreRefusedTwice_AndChangeNothing(int requestID, byte[] request, int replyID, Func<byte[], int> result)
    {
        using var server = new LocalServer();
        using var client = Connect(server);
        Ask(client, new PeerFrame(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = server.LoginSecret })), ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
        // Taken after the login, so that nothing the login itself changes is held against the
        // requests.
        int counters = server.Replies.Player.challenges.Count;
        (double gold, int diamonds) = (server.Replies.Player.gold, server.Replies.Player.diamond);
        var frame = new PeerFrame(requestID, request);

        // The second round catches a first refusal that still left something behind: a counter at
        // int.MaxValue raised by int.MaxValue again would wrap to -2.
        for (int i = 0; i < 2; i++)
        {
            List<PeerFrame> answer = Ask(client, frame, replyID);
            Assert.NotEqual(0, result(answer[^1].Body));
        }

        Assert.Equal(counters, server.Replies.Player.challenges.Count);
        // The range catches both a wrapped, negative counter and one that took the huge count.
        Assert.All(server.Replies.Player.challenges, c => Assert.InRange(c.buyTimes, 0, 1000));
        Assert.Equal((gold, diamonds), (server.Replies.Player.gold, server.Replies.Player.diamond));
    }

    /// <summary>
    /// Unlike the unknown kind 977 above, this kind exists, so the refusal must come from the count
    /// and carry the exact code AtTheMost.
    /// </summary>
    [Fact]
    public void KnownKind_WithTheLargestCount_IsRefused_AndItsCounterStaysWhole()
    {
        using var server = new LocalServer();
        using var client = Connect(server);
        Ask(client, new PeerFrame(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = server.LoginSecret })), ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
        var request = new PeerFrame(ProtoMsgDefine.C2S_BUY_TIMES, ProtoModel.Codec.Encode(new BuyTimesRequestProto { type = ModePurchases.Arena, cnt = int.MaxValue }));

        for (int i = 0; i < 2; i++)
        {
            Assert.Equal(ServerErrors.AtTheMost, ProtoModel.Codec.Decode<BuyTimesResponseProto>(Ask(client, request, ProtoMsgDefine.S2C_BUY_TIMES)[^1].Body).result);
        }
        Assert.All(server.Replies.Player.challenges, c => Assert.InRange(c.buyTimes, 0, 1000));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-4)]
    [InlineData(int.MinValue)]
    public void StageStep_WithANegativeProgress_IsRefused_NeitherKeptNorPaid(int progress)
    {
        using var server = new LocalServer();
        using var client = Connect(server);
        Ask(client, new PeerFrame(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = server.LoginSecret })), ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
        var report = new PeerFrame(ProtoMsgDefine.C2S_STAGE_CONTINUE, ProtoModel.Codec.Encode(new StageProcessProto { stageId = 1, rankId = 1, progress = progress }));

        StageStepProto step = ProtoModel.Codec.Decode<StageStepProto>(Ask(client, report, ProtoMsgDefine.S2C_STAGE_STEP_STATE)[^1].Body);

        Assert.Equal(ServerErrors.BadRequest, step.result);
        Assert.Equal(0, server.Stage.ReportCount);
        // The same report with progress 0 is the control: it raises ReportCount from 0 to 1, so
        // the refusal before it was due to the negative value alone.
        Assert.Equal(ProtoMsgDefine.S2C_STAGE_STEP_STATE, Ask(client, report with { Body = ProtoModel.Codec.Encode(new StageProcessProto { stageId = 1, rankId = 1, progress = 0 }) }, ProtoMsgDefine.S2C_STAGE_STEP_STATE)[^1].Id);
        Assert.Equal(1, server.Stage.ReportCount);
    }

    private static TcpClient Connect(LocalServer server) => Connect(server.GameServerPort);

    private static TcpClient Connect(int port) => GamePort.Connect(port);

    private static List<PeerFrame> Ask(TcpClient client, PeerFrame request, int lastID) => GamePort.Ask(client, request, lastID);
}
