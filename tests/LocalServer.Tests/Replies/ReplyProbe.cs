using System.Buffers.Binary;
using System.Net.Sockets;
using morvik;

namespace Peers.Tests;

/// <summary>
/// The local game server with every reply set and the sample player, and one raw connection to it:
/// a request goes in as the client frames it, and the frames of its answer are read up to the one
/// the client's handler waits for.
/// </summary>
internal sealed class ReplyProbe : IDisposable
{
    private readonly ScriptedGameServer server = new();
    private readonly TcpClient client;
    private readonly NetworkStream stream;

    /// <summary>Every reply set, or only those <paramref name="register"/> registers.</summary>
    public ReplyProbe(Action<ReplyRegistry>? register = null)
    {
        Stage = new StageServerScript(server) { ExpNeedForLevel = level => SampleData.SampleTables.PlayerExpNeed(level) };
        Replies = new ReplyRegistry(server, LocalServerReplies.Player());
        if (register == null)
        {
            Replies.RegisterAll();
        }
        else
        {
            register(Replies);
        }
        client = ScriptedGameServerTests.Connect(server);
        stream = client.GetStream();
    }

    public ReplyRegistry Replies { get; }

    public StageServerScript Stage { get; }

    public EnterGameCharProto Player => Replies.Player;

    /// <summary>Sends a message the server takes without an answer.</summary>
    public void Tell<T>(int requestID, T body)
        where T : class => stream.Write(new PeerFrame(requestID, ProtoModel.Codec.Encode(body)).ToClientBytes());

    /// <summary>Sends the request and returns every frame answered, the last being <paramref name="replyID"/>.</summary>
    public List<PeerFrame> Ask<T>(int requestID, T body, int replyID)
        where T : class
    {
        stream.Write(new PeerFrame(requestID, ProtoModel.Codec.Encode(body)).ToClientBytes());
        var frames = new List<PeerFrame>();
        do
        {
            frames.Add(ReadFrame());
        }
        while (frames[^1].Id != replyID);
        return frames;
    }

    /// <summary>Sends the request and returns every frame answered, up to the first of any of <paramref name="replyIDs"/>.</summary>
    public List<PeerFrame> AskUntilAny<T>(int requestID, T body, params int[] replyIDs)
        where T : class
    {
        stream.Write(new PeerFrame(requestID, ProtoModel.Codec.Encode(body)).ToClientBytes());
        var frames = new List<PeerFrame>();
        do
        {
            frames.Add(ReadFrame());
        }
        while (!replyIDs.Contains(frames[^1].Id));
        return frames;
    }

    /// <summary>The body of the last frame, which answers the request.</summary>
    public TReply Answer<TReply, T>(int requestID, T body, int replyID)
        where T : class
        where TReply : class => ProtoModel.Codec.Decode<TReply>(Ask(requestID, body, replyID)[^1].Body);

    public static T Body<T>(PeerFrame frame)
        where T : class => ProtoModel.Codec.Decode<T>(frame.Body);

    /// <summary>The item counts the answer told the client, by item id.</summary>
    public static Dictionary<int, long> ItemCounts(IEnumerable<PeerFrame> frames) => frames
        .Where(frame => frame.Id == ProtoMsgDefine.S2C_ITEM_NUM_CHANGE)
        .Select(Body<VariableValueProto>)
        .ToDictionary(change => change.id, change => change.value);

    /// <summary>The frames the server pushed on its own, up to and with the first of <paramref name="lastID"/>.</summary>
    public List<PeerFrame> PushedUntil(int lastID)
    {
        var frames = new List<PeerFrame>();
        do
        {
            frames.Add(ReadFrame());
        }
        while (frames[^1].Id != lastID);
        return frames;
    }

    private PeerFrame ReadFrame()
    {
        var header = new byte[6];
        stream.ReadExactly(header);
        var body = new byte[BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2))];
        stream.ReadExactly(body);
        return new PeerFrame(BinaryPrimitives.ReadUInt16BigEndian(header), body);
    }

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }
}
