using Engine;
using Engine.UI;
using Kestrel.Network;
using morvik;
using Peers;
using SampleData;
using Testing;
using Testing.Screens;

namespace HeadlessClient.Tests;

/// <summary>
/// A peak arena fight from the request to the return: the main scene with its shell, connected
/// to the local game server with every reply set; the fight request the arena's challenge
/// sends; the server's record replayed in the peak scene under "UI_PVP"; the result panel; and
/// its back button to the main scene, which asks for the peak arena again and shows the lobby's
/// answer: the points and the challenges the fight moved.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class PeakBattleRoadTests : StaticStateTest
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(60);

    [Fact]
    public void PeakArenaFight_ReplaysTheServersRecordInThePeakScene_AndReturnsToThePeakArena()
    {
        using var screens = ScreenFixture.MainScene();
        MainSceneLayout.Register();
        BattleSceneLayout.Register();
        SampleModels.Register();
        GameObject.DontDestroyOnLoad(LoadingManager.Instance.GameObject);
        using var server = new ScriptedGameServer();
        var replies = new ReplyRegistry(server, LocalServerReplies.Player());
        replies.RegisterAll();
        // The peak line-up: two strong companions, so the fight is won.
        replies.Player.retinues[0].lv = 30;
        replies.Player.retinues.Add(new RetinueProto { id = 2, lv = 30, rank = 1, star = 1 });
        replies.Player.extraProto!.peak!.formation.Clear();
        replies.Player.extraProto.peak.formation.AddRange([new IntIntProto { intValue1 = 0, intValue2 = 1 }, new IntIntProto { intValue1 = 4, intValue2 = 2 }]);
        var global = new GameObject(NetworkSys.GlobalObjectName);
        global.AddComponent<NetworkSys>();
        GameObject.DontDestroyOnLoad(global);
        Assert.True(Client.Instance.Connect(server.Host, server.Port));
        server.WaitForConnection();
        GameData.Instance.peakBattleSpeed = 3;

        NetSender.instance.SendPeakArenaBattle(1);
        RunUntil(screens, () => PVPBattleManager.Instance is { BattleEnded: true }, "the peak fight to be replayed to its end");

        PVPBattleManager replay = PVPBattleManager.Instance!;
        C_PeakBattleResultResponse record = GameData.Instance.PVPResult!;
        Assert.Equal(SCENE_TYPE.PeakScene, LoadingManager.Instance.mLastSceneType);
        // The kept main UI is hidden under the replay, so none of its buttons can be tapped there.
        Assert.False(UIMain.Instance!.GameObject.ActiveSelf);
        Assert.Equal((PeakBattleType.PeakArena, 1), (replay.battleType, record.winner));
        Assert.NotEmpty(record.pvpRounds);
        // Every fighter the server killed died in the replay, and no other.
        int[] killed = record.pvpRounds.SelectMany(r => r.retinueActions).SelectMany(a => a.pvpMessages)
            .Where(m => m.beEffect is { die: true }).Select(m => m.beEffect!.targetIndex).Distinct().Order().ToArray();
        Assert.NotEmpty(killed);
        Assert.Equal(killed, Enumerable.Range(0, PVPBattleManager.Slots).Where(i => replay.states[i]!.hasDie));
        Assert.Equal(record.pvpRounds.Count.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + "/20", replay.roundLabel!.Text);
        PeakBattleResultPanel result = replay.peakBattleResultPanel!;
        Assert.True(result.winRoot!.ActiveSelf);
        Assert.Equal("当前积分：1020[00FF00](+20)", result.ptsChangeLabel!.Text);
        Assert.Equal(1f, Time.TimeScale);

        Assert.Equal(TapResult.Tapped, UIDriver.Tap(PVPLayout.TemplateName + "/PeakBattleResultPanel/BackBtn"));
        RunUntil(screens, () => LoadingManager.Instance is { mLastSceneType: SCENE_TYPE.MainScene, startToLoad: false }, "the main scene to come back");
        server.WaitForFrame(ProtoMsgDefine.C2S_PEAK_ARENA_ENTER, Bound);
        RunUntil(screens, () => UIMain.Instance?.thePeakArenaPanel?.paInfo?.paPlayerInfo?.points == 1020, "the peak arena with the fight's points");
        Assert.True(UIMain.Instance!.GameObject.ActiveSelf);
        PeakArenaPanel lobby = UIMain.Instance.thePeakArenaPanel!;
        Assert.True(lobby.GameObject.ActiveInHierarchy);
        Assert.Equal(PeakArenaPanel.PeakArena_STATE.OpponentState, lobby.mPAState);
        Assert.Equal((PeakArenaReplies.ChallengesPerDay - 1, 1020), (lobby.paInfo!.paPlayerInfo!.challengeTimes, lobby.paInfo.paPlayerInfo.points));
        Assert.Equal("我的积分：[00ff00]1020[-]", lobby.opponentPanel!.myPTLabel!.Text);
        Assert.Empty(server.TakeUnexpected());
    }

    private static void RunUntil(ScreenFixture screens, Func<bool> condition, string what) =>
        RealTime.WaitUntil(condition, () => what + " in time", () => screens.Host.RunFrame(0.1f), Bound, 50_000, sleepEvery: 8);
}
