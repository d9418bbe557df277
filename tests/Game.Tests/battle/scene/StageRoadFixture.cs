using Engine;
using Engine.UI;
using Kestrel.Network;
using Peers;
using Testing;
using SampleData;

namespace Game.Tests.Battle.Scene;

/// <summary>
/// The client from the stage entry on, against the scripted game server on 127.0.0.1: the sample
/// tables and models, the game's battle scenes and battle UI, the network object with a live
/// connection, and a player strong enough to clear the sample stage. The tests drive it frame by
/// frame and read what the server got from <see cref="Stage"/>.
/// </summary>
internal sealed class StageRoadFixture : IDisposable
{
    public const double PlayerHP = 1e9;
    public const double PlayerDps = 400;
    public const double PlayerTapDamage = 50;

    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    public StageRoadFixture(float frameSeconds = HeadlessHost.DefaultStep)
    {
        Host = new HeadlessHost(frameSeconds);
        EngineRandom.Current = new SeededRandom(11);
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        SampleModels.Register();
        BattleSceneLayout.Register();
        SceneRegistry.Register("MainScene", () => _ = new GameObject("UIMain"));
        Server = new ScriptedGameServer();
        Stage = new StageServerScript(Server);
        // The battle tutorials are reported done: told, not answered.
        Server.Ignore(ProtoMsgDefine.C2S_GUIDE_DONE);
        var global = new GameObject(NetworkSys.GlobalObjectName);
        global.AddComponent<NetworkSys>();
        GameObject.DontDestroyOnLoad(global);
        GameTimeManager.instance.Local_MS = 1_700_000_000_000;
        SetUpPlayer(GameData.Instance.playerInfo);
        Assert.True(Client.Instance.Connect(Server.Host, Server.Port));
        Server.WaitForConnection();
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public ScriptedGameServer Server { get; }

    public StageServerScript Stage { get; }

    public BattleManager Battle => BattleManager.Instance ?? throw new InvalidOperationException("No battle UI yet");

    public LoadingManager Loader => LoadingManager.Instance;

    private static void SetUpPlayer(C_PlayerInfo player)
    {
        player.Lv = 1;
        player.Stamina = 60;
        player.Name = "Road";
        BaseBattleInfo stats = player.playerBattleInfo;
        stats.HP = PlayerHP;
        stats.recentHP = PlayerHP;
        stats.dps = PlayerDps;
        stats.damageAttack = PlayerTapDamage;
        stats.hpps = 0;
        stats.criticalRate = 0;
        stats.parryRate = 0;
        // The sample guides are done, so no tutorial holds the battle.
        player.GuideList.AddRange([1, 2]);
    }

    /// <summary>Enters the stage as the stage selection does and runs until the battle fights its first enemy.</summary>
    public void EnterStage()
    {
        NetSender.instance.SEND_STAGE_ENTER(SampleTables.FirstBigStage, Stage.RankID);
        RunUntil(() => Loader.mLastSceneType == SCENE_TYPE.StageScene && !Loader.startToLoad && BattleManager.Instance is { pauseFlag: 0 }, "the normal stage to start");
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; each frame lets the socket threads deliver.</summary>
    public int RunUntil(Func<bool> condition, string what, int maxFrames = 20_000) =>
        RealTime.WaitUntil(condition, () => what + " in time; the server got: " + string.Join(", ", Server.Received.Select(f => f.Id)),
            Host.RunFrame, Bound, maxFrames, sleepEvery: 4);

    /// <summary>A tap on the battle's tap surface, as a finger puts it down and lifts it.</summary>
    public void Tap()
    {
        GameObject area = HelperTools.FindChildTransform(Battle.Transform, BattleUILayout.TapAreaName, false)?.GameObject
            ?? throw new InvalidOperationException("No tap area");
        UITouch.Press(area);
        UITouch.Release();
    }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
    }
}
