/*
 * Sends peak-arena replies and pushes through the dispatch and checks their effects on the stored
 * fight, the scene loader, the peak screen and the two shell pop-ups. The constructor leaves the
 * wait overlay showing, so a test that finds it hidden knows the reply took it down. Tests that
 * need the peak screen attach a panel to the shell with just the children their replies touch,
 * while the push test leaves it null to cover a screen that was never opened. Requests sent in
 * answer to a message are recognised by their name in the info log.
 */
using Game.Tests.Net.Dispatch;
using Engine;
using morvik;
using Testing.Screens;

namespace Game.Tests.Features.Pvp.Peak;

/// <summary>Peak-arena replies store the fight to replay, feed the peak screen and answer the new season.</summary>
public sealed class ArenaPeakTests : DispatchTest
{
    private readonly UIMain shell;
    private readonly WaitingServerPanel overlay;
    private readonly GeneralPopUpPanel errorBox;

    public ArenaPeakTests()
    {
        shell = UIMainShell.Build(asMainScene: true);
        overlay = shell.AddWaitOverlay("Wait");
        // Shown before each test, otherwise the later checks for a hidden overlay could pass
        // without the reply doing anything.
        overlay.Show();
        errorBox = shell.AddMessageBox("MessageBox");
    }

    /// <summary>
    /// A result of 0 gives a fight that is accepted, any other value given here one that is
    /// refused. The gold of 70 comes back as warriorGoldNew on the stored fight, which shows that
    /// the body was really converted.
    /// </summary>
    private static PeakFightResultProto Fight(int result = 0) => new() { result = result, fightInfo = new PVPResultProto(), curWarriorGold = 70 };

    /// <summary>
    /// The three replies carry the same body and lead to the same scene; only the battle kind
    /// handed to the loader tells them apart.
    /// </summary>
    [Theory]
    [InlineData(ProtoMsgDefine.S2C_PEAK_ARENA_BATTLE, PeakBattleType.PeakArena)]
    [InlineData(ProtoMsgDefine.S2C_PA_BOSS_BATTLE, PeakBattleType.PeakArenaForBoss)]
    [InlineData(ProtoMsgDefine.S2C_PEAK_FIGHT, PeakBattleType.Test)]
    public void PeakFights_StoreTheFightAndLoadThePeakSceneWithTheirKind(int id, PeakBattleType kind)
    {
        Drain(Received(id, Fight()));

        Assert.Equal(70, GameData.Instance.PVPResult!.warriorGoldNew);
        // The loader's flag, target scene and battle kind are compared as one tuple, since a load
        // with the wrong kind is as wrong as no load.
        Assert.Equal((true, SCENE_TYPE.PeakScene, kind),
            (LoadingManager.Instance.startToLoad, LoadingManager.Instance.mTargetSceneType, LoadingManager.Instance.recentPeakBattleType));
        Assert.False(overlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void PeakFight_WithAnErrorCode_ShowsItAndLoadsNothing()
    {
        // The body still holds a full fight, so the missing stored fight and the idle loader
        // follow from the result of 21 alone. The overlay must go down here too, or the player
        // would stay blocked behind it.
        Drain(Received(ProtoMsgDefine.S2C_PEAK_ARENA_BATTLE, Fight(result: 21)));

        Assert.Null(GameData.Instance.PVPResult);
        Assert.False(LoadingManager.Instance.startToLoad);
        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.True(errorBox.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(UIState.PeakArenaState, true)]
    [InlineData(UIState.MainState, false)]
    public void NewSeason_AsksForThePeakDataOnlyWhileItsScreenIsUp(UIState state, bool asks)
    {
        // Set before the push arrives, because the decision to ask for data depends on the state
        // at that moment.
        shell.recentUIState = state;
        using var cap = Log.Capture();

        Drain(Bodiless(ProtoMsgDefine.S2C_PA_NEW_SEASON));

        // Compares in both directions: the request must appear for the peak screen and must be
        // absent for the main one.
        Assert.Equal(asks, cap.Contains(LogLevel.Info, "C2S_PEAK_ARENA_ENTER"));
    }

    [Fact]
    public void PeakReplies_ReachThePeakScreen()
    {
        PeakArenaPanel panel = new GameObject("Peak").AddComponent<PeakArenaPanel>();
        panel.opponentPanel = new GameObject("Opponents").AddComponent<PeakArenaOpponent>();
        // The refresh below carries one opponent, whose name belongs in the first slot, so only
        // that label is needed.
        panel.opponentPanel.OpponentNameList[0] = new GameObject("Name").AddComponent<Engine.UI.UILabel>();
        panel.singleAlertMarkOnRewardToggle = new GameObject("Mark").AddComponent<SingleAlertMark>();
        shell.thePeakArenaPanel = panel;
        var refresh = new PARefreshOpponentProto();
        // The shown name sits three levels down, in the hero inside the player info inside the
        // opponent, and each level has to be filled for it to be reached.
        refresh.opponents.Add(new PAOpponentProto
        {
            instanId = 1, serverId = 2,
            opponent = new PeakArenaOpponentProto { playerInfo = new PVPHeroPAProto { heroProto = new PVPHeroProto { name = "Edda" } } },
        });
        var reward = new PeakArenaRewardResponseProto();

        Drain(
            Received(ProtoMsgDefine.S2C_PEAK_ARENA_REFRESH_OPPONENT, refresh),
            Received(ProtoMsgDefine.S2C_PA_GET_REWARD, reward),
            Received(ProtoMsgDefine.S2C_PA_CHALLENGETIME_CHANGE, new IntValueProto { value = 3 }),
            Received(ProtoMsgDefine.S2C_PA_WARRIORGOLD_CHANGE, new IntValueProto { value = 3 }));

        Assert.Equal("Edda", panel.opponentPanel.OpponentNameList[0].Text);
        // The reward reply has to clear the mark on the reward toggle.
        Assert.False(panel.singleAlertMarkOnRewardToggle.GameObject.ActiveSelf);
        // The gold push is stored on the player info, not only shown on the panel.
        Assert.Equal(3, GameData.Instance.playerInfo.warroridGold);
    }

    [Fact]
    public void PeakPushes_WithThePeakScreenNeverOpened_DoNotFail()
    {
        // None of these five has a panel to write to, so handling them must get by without one.
        Drain(
            Received(ProtoMsgDefine.S2C_PA_REFRESH_TIMES_CHANGE, new IntValueProto { value = 1 }),
            Received(ProtoMsgDefine.S2C_PA_WARRIORGOLD_CHANGE, new IntValueProto { value = 2 }),
            Received(ProtoMsgDefine.S2C_PA_CHALLENGETIME_CHANGE, new IntValueProto { value = 3 }),
            Received(ProtoMsgDefine.S2C_PA_BUYTIME_CHANGE, new IntValueProto { value = 4 }),
            Received(ProtoMsgDefine.S2C_PA_SHOP_BUY, new PAShopBuyResponseProto { result = 0, times = 2, reward = new RewardProto() }));

        // Also shows that a push does not bring up or assign the screen by itself.
        Assert.Null(shell.thePeakArenaPanel);
    }

    [Fact]
    public void ShopExchange_WithAnErrorCode_ShowsIt()
    {
        // With the screen present, the refused exchange (result 9) must still end the wait and
        // open the message box.
        shell.thePeakArenaPanel = new GameObject("Peak").AddComponent<PeakArenaPanel>();

        Drain(Received(ProtoMsgDefine.S2C_PA_SHOP_BUY, new PAShopBuyResponseProto { result = 9, reward = new RewardProto() }));

        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.True(errorBox.GameObject.ActiveSelf);
    }

    [Fact]
    public void EnterPeakArena_OpensThePeakScreenWithTheReply()
    {
        shell.thePeakArenaPanel = new GameObject("Peak").AddComponent<PeakArenaPanel>();

        Drain(Received(ProtoMsgDefine.S2C_PEAK_ARENA_ENTER, new EnterPeakArenaProto { paInfo = new PeakArenaInfoProto { totalChallengeTimes = 5 } }));

        // The reply itself switches the shell to the peak state; nothing in the test does so
        // beforehand.
        Assert.Equal(UIState.PeakArenaState, shell.RecentUISTate);
        Assert.False(overlay.GameObject.ActiveSelf);
    }
}
