using System.Net.Sockets;
using morvik;

namespace Peers.Tests;

/// <summary>The local server as the headless client runs it: its two players, and what a boss fight costs.</summary>
public sealed class LocalServerProfileTests
{
    [Theory]
    [InlineData(LocalPlayerProfile.New, 1, 0, false)]
    [InlineData(LocalPlayerProfile.Veteran, SampleData.VeteranPlayer.Level, SampleData.VeteranPlayer.Reborns, true)]
    public void Profile_SetsThePlayer_AndTheLoginOpensHardModeOnlyForTheVeteran(LocalPlayerProfile profile, int level, int reborns, bool hardMode)
    {
        using var server = new LocalServer(profile);
        using var client = Connect(server);

        List<PeerFrame> login = Ask(client, new PeerFrame(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = server.LoginSecret })), ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);

        EnterGameCharProto player = ProtoModel.Codec.Decode<EnterGameRetProto>(login.Single(f => f.Id == ProtoMsgDefine.S2C_ENTERGAMERET).Body).DecodeEnterGameChar();
        Assert.Equal((level, reborns), (player.lv, player.reborns));
        FunctionLockChangeProto functions = ProtoModel.Codec.Decode<FunctionLockChangeProto>(login[^1].Body);
        Assert.Equal(hardMode, functions.functions.Exists(f => f.intValue == 58 && f.boolValue));
        Assert.Equal(100 * (reborns + 1), server.Stage.MaxPlayerLevel);
    }

    [Fact]
    public void BossFight_TakesItsStamina_BeforeTheBossComes()
    {
        using var server = new LocalServer();
        using var client = Connect(server);
        Ask(client, new PeerFrame(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = server.LoginSecret })), ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
        int stamina = server.Replies.Player.stamina;

        List<PeerFrame> frames = Ask(client, new PeerFrame(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN, ProtoModel.Codec.Encode(new StageBossBattleBeginProto { stageId = 1, rankid = 1 })),
            ProtoMsgDefine.S2C_STAGE_BOSS_INFO);

        Assert.Equal(ProtoMsgDefine.S2C_HUMAN_STAMINA_CHANGE, frames[0].Id);
        Assert.Equal(stamina - PlayerStamina.BossCost, ProtoModel.Codec.Decode<StaminaChangeProto>(frames[0].Body).stamina);
        Assert.Equal(stamina - PlayerStamina.BossCost, server.Replies.Player.stamina);
    }

    private static TcpClient Connect(LocalServer server) => GamePort.Connect(server.GameServerPort);

    private static List<PeerFrame> Ask(TcpClient client, PeerFrame request, int lastID) => GamePort.Ask(client, request, lastID);
}
