using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>While the server has not answered a revive, the panel neither counts down nor takes presses.</summary>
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
    public void WhileTheAnswerIsOut_TheCountDownStands_AndNoButtonActs_ThenTheAnswerRevivesOnce()
    {
        panel.OnReviveBtnClicked();
        Assert.Equal(1, RevivesSent());

        battle.Host.RunFrames(900);
        panel.OnReviveBtnClicked();
        panel.OnBackToNormalStageBtnClicked();
        panel.OnBackToMainMenuBtnClicked();

        Assert.Empty(ran);
        Assert.Equal(0, RevivesSent());
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.False(GameMain.instance.isGameOver);

        panel.OnReviveBtnClickedImple();
        Assert.Equal(["revive"], ran);
    }

    [Fact]
    public void TheOverlayClosingWithoutTheAnswer_GivesThePanelBackItsCountDownAndButtons()
    {
        var overlay = new GameObject("Wait", battle.Manager.GameObject).AddComponent<WaitingServerPanel>();
        battle.Manager.waitingServerPanel = overlay;
        panel.OnReviveBtnClicked();
        overlay.Show();
        battle.Host.RunFrames(30);
        Assert.True(panel.waitingReviveAnswer);

        // A refusal: the error closes the overlay and no answer comes.
        overlay.Hide();
        battle.Host.RunFrames(301);

        Assert.False(panel.waitingReviveAnswer);
        Assert.Equal(["normal"], ran);
    }
}
