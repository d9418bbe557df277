/*
 * Checks the game-over panel's button column, fade and countdown, and that a button's action runs
 * once per showing. The nested Panel wires a hand-built view into a battle fixture, and its
 * callbacks append a word to Ran, so a test reads from that list which action fired and how often.
 * Battle time moves when a test runs frames on the fixture's host, so the order of Show, frames
 * and presses decides the outcome. One test uses the panel of the built battle layout instead.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class GameOverPanelTests : StaticStateTest
{
    private sealed class Panel : IDisposable
    {
        public Panel()
        {
            // The Battle property's initialiser has already run by now, so the manager exists as a
            // parent. Tap paths such as UIBattle/GameOver/NormalStage rely on this parenting and
            // on the names below.
            GameObject root = Battle.Manager.GameObject;
            var go = new GameObject("GameOver", root);
            View = go.AddComponent<GameOverPanel>();
            View.reviveBtn = Button(go, "Revive", View.OnReviveBtnClicked);
            View.backToMainMenuBtn = Button(go, "MainMenu", View.OnBackToMainMenuBtnClicked);
            View.backToNormalStageBtn = Button(go, "NormalStage", View.OnBackToNormalStageBtnClicked);
            View.confirmBtn = Button(go, "Confirm", View.OnConfirmBtnClicked);
            Battle.Manager.theGameOverPanel = View;
            go.SetActive(false);
        }

        public BattleFixture Battle { get; } = new();

        public GameOverPanel View { get; }

        public List<string> Ran { get; } = [];

        public void Show(bool revive, bool mainMenu, bool normalStage, bool confirm) =>
            View.Show(revive, mainMenu, normalStage, confirm, () => Ran.Add("revive"), () => Ran.Add("main"), () => Ran.Add("normal"), () => Ran.Add("confirm"));

        /// <summary>
        /// The fade lasts two seconds, 60 frames at 30 a second; the extra frame puts the panel
        /// past its end.
        /// </summary>
        public void WaitOutTheFade() => Battle.Host.RunFrames(61);

        public void Dispose() => Battle.Dispose();

        private static GameObject Button(GameObject parent, string name, Action press)
        {
            var go = new GameObject(name, parent);
            go.AddComponent<UIButton>().OnClick.Add(press);
            new GameObject("Label", go).AddComponent<UILabel>().Text = name;
            return go;
        }
    }

    /// <summary>
    /// Buttons stand 75 apart around zero, so n of them start at -(n-1)*75/2: four start at -112.5,
    /// three at -75. Hidden buttons leave no gap, which is why a lone confirm sits at 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true, new[] { -112.5f, -37.5f, 37.5f, 112.5f })]
    [InlineData(true, true, true, false, new[] { -75f, 0f, 75f })]
    [InlineData(true, true, false, false, new[] { -37.5f, 37.5f })]
    [InlineData(false, false, false, true, new[] { 0f })]
    public void Show_StandsTheShownButtonsInOneCentredColumn(bool revive, bool mainMenu, bool normal, bool confirm, float[] ys)
    {
        using var p = new Panel();

        p.Show(revive, mainMenu, normal, confirm);

        GameObject[] buttons = [p.View.reviveBtn!, p.View.backToMainMenuBtn!, p.View.backToNormalStageBtn!, p.View.confirmBtn!];
        Assert.Equal(ys, buttons.Where(b => b.ActiveSelf).Select(b => b.Transform.LocalPosition.Y));
        Assert.Equal(new[] { revive, mainMenu, normal, confirm }, buttons.Select(b => b.ActiveSelf));
    }

    [Fact]
    public void TheBattleLayoutsPanel_KeepsItsShownButtonsInTheCentredColumn_PastItsFirstFrames()
    {
        using var f = new Testing.Screens.ScreenFixture();
        GameOverPanel panel = BattleUILayout.Build().GetComponent<BattleManager>()!.theGameOverPanel!;
        f.Host.RunFrame();

        panel.Show(true, true, false, false, () => { }, () => { }, null, null);
        // Later frames give anything in the layout that repositions its children a chance to run,
        // which would show up as a moved button.
        f.Host.RunFrames(3);

        Assert.Equal(new System.Numerics.Vector3(0f, -37.5f, 0f), panel.reviveBtn!.Transform.LocalPosition);
        Assert.Equal(new System.Numerics.Vector3(0f, 37.5f, 0f), panel.backToMainMenuBtn!.Transform.LocalPosition);
    }

    [Fact]
    public void PressesDuringTheFade_AreDropped_ThenAButtonRunsItsActionOnce()
    {
        using var p = new Panel();
        p.Show(false, true, true, false);
        p.Battle.Host.RunFrame();

        // The tap reaches the button, hence Tapped, but the panel drops the press because the fade
        // is only one frame old.
        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIBattle/GameOver/NormalStage"));
        Assert.Empty(p.Ran);
        Assert.True(p.View.GameObject.ActiveSelf);

        p.WaitOutTheFade();
        Assert.Equal(1f, p.View.GetComponent<UIPanel>()!.Alpha);
        Assert.True(UIDriver.Screen().Contains("NormalStage"));
        UIDriver.Tap("UIBattle/GameOver/NormalStage");
        // The tap has already closed the panel, so the handler is called directly; Ran must still
        // hold a single entry.
        p.View.OnBackToNormalStageBtnClicked();

        Assert.Equal(["normal"], p.Ran);
        Assert.False(p.View.GameObject.ActiveSelf);
        Assert.False(UIDriver.Screen().Contains("NormalStage"));
    }

    [Fact]
    public void BackToMainMenu_MarksTheGameOver_ButTheTutorialPressDoesNotAndSkipsTheFade()
    {
        using var p = new Panel();
        p.Show(true, true, false, false);
        // No frame has run since Show, so this press gets through only because it skips the fade
        // check.
        p.View.OnBackToMainMenuBtnClicked_SkipFadingCheck();
        Assert.Equal(["main"], p.Ran);
        Assert.False(GameMain.instance.isGameOver);

        p.Show(true, true, false, false);
        p.WaitOutTheFade();
        p.View.OnBackToMainMenuBtnClicked();
        Assert.Equal(["main", "main"], p.Ran);
        Assert.True(GameMain.instance.isGameOver);
    }

    [Fact]
    public void CountDown_InTheBossStage_TakesTheWayBackToTheNormalStage_EvenWithReviveOffered()
    {
        using var p = new Panel();
        p.Show(true, true, true, false);

        // The countdown is ten seconds, 300 frames: 299 must do nothing, and two more carry it
        // past the end.
        p.Battle.Host.RunFrames(299);
        Assert.Empty(p.Ran);
        p.Battle.Host.RunFrames(2);

        Assert.Equal(["normal"], p.Ran);
    }

    [Fact]
    public void CountDown_NeverPressesConfirmOrMainMenu_AndStopsUntilTheNextShow()
    {
        using var p = new Panel();
        p.Show(false, false, false, true);
        // 900 frames are thirty seconds, three times the countdown, with only confirm on offer.
        p.Battle.Host.RunFrames(900);
        Assert.Empty(p.Ran);
        Assert.True(p.View.GameObject.ActiveSelf);

        p.Show(false, false, true, false);
        p.View.StopCountDown();
        p.Battle.Host.RunFrames(900);
        Assert.Empty(p.Ran);

        p.Show(false, false, true, false);
        p.Battle.Host.RunFrames(301);
        Assert.Equal(["normal"], p.Ran);
    }

    [Fact]
    public void ReviveCompletes_OnlyOnTheServersAnswer_AndRunsOnce()
    {
        using var p = new Panel();
        p.Show(true, true, false, false);
        p.WaitOutTheFade();

        p.View.OnReviveBtnClicked();
        Assert.Empty(p.Ran);
        Assert.True(p.View.GameObject.ActiveSelf);

        // Called by hand in place of the server's answer; the second call must find nothing left
        // to run.
        p.View.OnReviveBtnClickedImple();
        p.View.OnReviveBtnClickedImple();
        Assert.Equal(["revive"], p.Ran);
        Assert.False(p.View.GameObject.ActiveSelf);
    }
}
