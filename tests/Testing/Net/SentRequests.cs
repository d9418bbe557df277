using Peers;
using Kestrel;
using Kestrel.Network;

namespace Testing;

/// <summary>
/// The one way tests read the requests the client sent: frames the local game server received,
/// or messages still in the client's send queue while no connection is open. Bodies decode
/// through the client's own frozen codec, never through the library's default model.
/// </summary>
public static class SentRequests
{
    /// <summary>The body of a frame the game server received, decoded as <typeparamref name="T"/>.</summary>
    public static T Decode<T>(PeerFrame frame)
        where T : class => ProtoModel.Codec.Decode<T>(frame.Body);

    /// <summary>The whole body of a queued request, decoded as <typeparamref name="T"/>; the message's stream is left as it was.</summary>
    public static T Decode<T>(ProtoMessage msg)
        where T : class
    {
        var body = msg.Data ?? throw new ArgumentException($"message {msg.Type} carries no body", nameof(msg));
        return ProtoModel.Codec.Decode<T>(body.ToArray());
    }

    /// <summary>Takes the requests queued in the client since the last call, oldest first (no connection open).</summary>
    public static List<ProtoMessage> TakeQueued() => Client.Instance.TakeQueuedRequests();
}
