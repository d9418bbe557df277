using Game.Tests.Model;
using morvik;
using Testing;

namespace Game.Tests.Net.Dispatch;

/// <summary>The dispatch fed by the real socket client from a scripted server on 127.0.0.1.</summary>
public sealed class DispatchOverSocketTests : SocketClientTest
{
    private static PeerFrame Frame<T>(int id, T body)
        where T : class => new(id, ProtoModel.Codec.Encode(body));

    /// <summary>Runs the per-frame drain until the condition holds.</summary>
    private static void DrainUntil(Func<bool> condition, string what)
    {
        var receiver = new NetReceiver();
        Poll(() =>
        {
            receiver.Update();
            return condition();
        }, what);
    }

    [Fact]
    public void LoginSnapshotAndLoginData_OverTheSocket_CompleteTheLogin()
    {
        LoginSnapshotFixture.AddItemRows();
        Connect();
        Server.Push(Frame(ProtoMsgDefine.S2C_SESSION, new LoginUserInfoProto { session = "abc", userInfo = "{}" }));
        Server.Push(Frame(ProtoMsgDefine.S2C_ENTERGAMERET, new EnterGameRetProto { data = ProtoModel.Codec.Encode(LoginSnapshotFixture.Build()) }));
        foreach (Kestrel.ProtoMessage msg in LoginSequenceTests.LoginData())
        {
            Server.Push(new PeerFrame(msg.Type, msg.Data!.ToArray()));
        }

        DrainUntil(LoginSequenceTests.MainSceneLoadStarted, "the login-success state");

        Assert.Equal(GameMain.LoginDataComplete, GameMain.instance.mLoginDataFlag);
        Assert.Equal(4711, GameData.Instance.playerInfo.ID);
    }

    [Fact]
    public void RealTime_IsAnsweredWithOneEmptyHeartbeat()
    {
        Connect();
        Server.Ignore(ProtoMsgDefine.C2S_HEARTBEAT);
        Server.Push(Frame(ProtoMsgDefine.S2C_REALTIME, new LongValueProto { value = 1_800_000_000_000 }));

        DrainUntil(() => GameTimeManager.instance.Local_MS >= 1_800_000_000_000, "the clock resync");

        PeerFrame heartbeat = Server.WaitForFrame(ProtoMsgDefine.C2S_HEARTBEAT);
        Assert.Empty(heartbeat.Body);
        Assert.Single(Server.Received, f => f.Id == ProtoMsgDefine.C2S_HEARTBEAT);
    }
}
