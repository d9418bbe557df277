namespace Kestrel.Network;

public partial class Client
{
    /// <summary>
    /// Takes the requests waiting in the send queue, skipping empty entries; with no connection
    /// open nothing else reads the queue, so tests read what the client would have sent here.
    /// </summary>
    internal List<ProtoMessage> TakeQueuedRequests() =>
        [.. sendMsgQueue.TakeAll().OfType<ProtoMessage>()];
}
