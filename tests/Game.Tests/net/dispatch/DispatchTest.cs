using Engine;
using Kestrel;
using Kestrel.Network;
using Testing;

namespace Game.Tests.Net.Dispatch;

/// <summary>
/// Base of the dispatch tests: builds received messages the way the receive thread does (a
/// read-only stream over exactly the body bytes, at position 0) and drains them through the
/// real dispatch.
/// </summary>
[Collection(StaticsCollection.Name)]
public abstract class DispatchTest : StaticStateTest
{
    protected static ProtoMessage Received<T>(int id, T body)
        where T : class => Raw(id, Client.Instance.SerializeMsg(id, body).Data!.ToArray());

    protected static ProtoMessage Raw(int id, byte[] body) =>
        new(id, new MemoryStream(body, 0, body.Length, writable: false, publiclyVisible: true));

    protected static ProtoMessage Bodiless(int id) => new(id, null);

    /// <summary>Drains the messages in order through the dispatch, as many frames' calls as its budget needs.</summary>
    protected static void Drain(params ProtoMessage[] messages)
    {
        var queue = new Queue<ProtoMessage>(messages);
        var receiver = new NetReceiver();
        for (int call = 0; call <= messages.Length && queue.Count > 0; call++)
        {
            receiver.DisposeProtoMsg(() => queue.Count > 0 ? queue.Dequeue() : null);
        }
        Assert.Empty(queue);
    }

    protected static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>Runs the frames of the scene load the drained replies began; whether it built <paramref name="scene"/>.</summary>
    protected static bool LoadsScene(string scene)
    {
        bool built = false;
        SceneRegistry.Register(scene, () => built = true);
        new EngineHost().RunUntil(() => built, 200);
        return built;
    }
}
