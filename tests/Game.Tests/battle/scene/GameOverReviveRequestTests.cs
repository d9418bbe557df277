/*
 * Checks, through a connected client, that pressing revive sends a request carrying the battle
 * time in whole seconds.
 */
using Engine;
using Game.Tests.Net;
using morvik;
using Testing;
using Peers;

namespace Game.Tests.Battle.Scene;

public class GameOverReviveRequestTests : SocketClientTest
{
    /// <summary>
    /// The fraction is dropped, not rounded: 7.9 seconds go out as 7, and a time of zero is still
    /// sent.
    /// </summary>
    [Theory]
    [InlineData(7.9f, 7L)]
    [InlineData(0f, 0L)]
    public void RevivePress_SendsTheWholeSecondsOfBattleTime(float battleTime, long sent)
    {
        using var battle = new BattleFixture();
        GameOverPanel panel = new GameObject("GameOver", battle.Manager.GameObject).AddComponent<GameOverPanel>();
        battle.Manager.accumulatedBattleTime = battleTime;
        Server.Ignore(ProtoMsgDefine.C2S_PLAYER_ALIVE);
        Connect();

        panel.OnReviveBtnClicked();

        PeerFrame frame = Server.WaitForFrames(1)[0];
        Assert.Equal(1026, frame.Id);
        Assert.Equal(sent, SentRequests.Decode<LongValueProto>(frame).value);
    }
}
