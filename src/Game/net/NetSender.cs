using Kestrel;
using Kestrel.Network;
using morvik;

/// <summary>
/// The request builder: one send method per client-to-server request. A send method logs
/// where its request has a log line, fills a fresh message object, serialises it under the
/// request's id and queues it on the socket client; it waits for nothing. Main thread only:
/// the lazy instance and the call order rely on it.
/// </summary>
public partial class NetSender
{
    private static NetSender? sInstance;

    private NetSender()
    {
    }

    public static NetSender instance => sInstance ??= new NetSender();

    public ProtoMessage Build_IntValueProto(int MsgID, int msg) =>
        Client.Instance.SerializeMsg(MsgID, new IntValueProto { value = msg });

    public ProtoMessage Build_BoolValueProto(int MsgID, bool msg) =>
        Client.Instance.SerializeMsg(MsgID, new BoolValueProto { value = msg });

    public ProtoMessage Build_IntIntProto(int MsgID, int msg1, int msg2) =>
        Client.Instance.SerializeMsg(MsgID, new IntIntProto { intValue1 = msg1, intValue2 = msg2 });

    public ProtoMessage Build_StringValueProto(int MsgID, string msg) =>
        Client.Instance.SerializeMsg(MsgID, new StringValueProto { value = msg });

    public ProtoMessage Build_IntValuesProto(int MsgID, List<int> msgList)
    {
        var proto = new IntValuesProto();
        proto.values.AddRange(msgList);
        return Client.Instance.SerializeMsg(MsgID, proto);
    }

    public ProtoMessage Build_IntBoolProto(int MsgID, int msg1, bool msg2) =>
        Client.Instance.SerializeMsg(MsgID, new IntBoolProto { intValue = msg1, boolValue = msg2 });

    public ProtoMessage Build_LongValueProto(int MsgID, long msg) =>
        Client.Instance.SerializeMsg(MsgID, new LongValueProto { value = msg });

    /// <summary>
    /// Queues the message. A body the frame cannot carry (over 65,535 bytes) is refused by the
    /// socket client with an error line; the caller goes on.
    /// </summary>
    private static void Queue(ProtoMessage msg) => Client.Instance.Send(msg);

    /// <summary>Queues a request without a body: the frame carries the id and length 0.</summary>
    private static void QueueEmpty(int MsgID) => Queue(new ProtoMessage(MsgID, new MemoryStream()));

    private static ProtoMessage Serialize<T>(int MsgID, T proto)
        where T : class => Client.Instance.SerializeMsg(MsgID, proto);

    internal static void ResetInstance() => sInstance = null;
}
