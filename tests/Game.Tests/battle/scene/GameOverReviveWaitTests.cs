using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>While the server has not answered a revive, the panel counts down and takes presses as before.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GameOverReviveWaitTests : StaticStateTest
{
    private readonly BattleFixture battle;
    private readonly GameOverPanel panel;
    private readonly List<string> ran = [];

    public GameOverReviveWaitTests()
    {
        // Made after the base reset, which a field initialiser would precede.
        battle = new BattleFixture();
        var go = new GameObject("GameOver", battle.Manager.GameObject);
        panel = go.AddComponent<GameOverPanel>();
        battle.Manager.theGameOverPanel = panel;
        panel.Show(true, true, true, false, () => ran.Add("revive"), () => ran.Add("main"), () => ran.Add("normal"), null);
        // Past the two-second fade.
        battle.Host.RunFrames(61);
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        battle.Dispose();
        base.Dispose();
    }

    private int RevivesSent() => SentRequests.TakeQueued().Count(m => m.type == ProtoMsgDefine.C2S_PLAYER_ALIVE);

    [Fact]
    public void WhileTheAnswerIsOut_TheButtonsStayLive_AndTheCountDownGoesBackToTheNormalStage()
    {
        panel.OnReviveBtnClicked();
        Assert.Equal(1, RevivesSent());
        Assert.True(panel.GameObject.ActiveSelf);

        // Ten seconds at 30 frames a second, the answer still out.
        battle.Host.RunFrames(301);

        Assert.Equal(["normal"], ran);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void WithReviveAlone_TheCountDownAsksAgainWhileTheAnswerIsOut_AndTheAnswerRevivesOnce()
    {
        panel.Show(true, true, false, false, () => ran.Add("revive"), () => ran.Add("main"), null, null);
        battle.Host.RunFrames(61);
        panel.OnReviveBtnClicked();
        Assert.Equal(1, RevivesSent());

        battle.Host.RunFrames(301);
        Assert.Equal(1, RevivesSent());
        Assert.Empty(ran);

        panel.OnReviveBtnClickedImple();
        panel.OnReviveBtnClickedImple();
        Assert.Equal(["revive"], ran);
        Assert.False(GameMain.instance.isGameOver);
    }
}
