using Engine;
using Engine.UI;
using Kestrel.Network;
using Peers;
using Testing;
using SampleData;

namespace Bench;

/// <summary>
/// A running normal stage against the loopback game server, as the benchmarks drive it: the
/// sample tables and models, the game's battle scene and battle UI, a strong player, and a
/// stage whose progress never completes, so it goes on kill after kill. A tap every few frames.
/// A buff and a debuff last the whole battle, so the buff display shows a row of each every frame.
/// </summary>
public sealed class NormalStageRoad : IDisposable
{
    public const float FrameSeconds = 1f / 60f;
    public const int FramesPerMinute = 3600;
    public const int FramesPerTap = 6;

    // The sample tables' buff shown among the buffs and their debuff shown among the debuffs.
    private const int LastingBuffID = 3;
    private const int LastingDebuffID = 2001;
    private const float BuffSeconds = 100 * 24 * 3600;

    private readonly HeadlessHost host;
    private readonly ScriptedGameServer server;
    private readonly GameObject tapArea;
    private int frame;

    public NormalStageRoad()
    {
        host = new HeadlessHost(FrameSeconds);
        SocketConsole.Out = TextWriter.Null;
        EngineRandom.Current = new SeededRandom(7);
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        SampleModels.Register();
        BattleSceneLayout.Register();
        server = new ScriptedGameServer(TimeSpan.FromHours(2));
        Stage = new StageServerScript(server) { StartProgress = 50, ProgressPerStep = 0 };
        var global = new GameObject(NetworkSys.GlobalObjectName);
        global.AddComponent<NetworkSys>();
        GameObject.DontDestroyOnLoad(global);
        GameTimeManager.instance.Local_MS = 1_700_000_000_000;
        SetUpPlayer(GameData.Instance.playerInfo);
        if (!Client.Instance.Connect(server.Host, server.Port))
        {
            throw new InvalidOperationException("The loopback game server did not accept the connection");
        }
        server.WaitForConnection();
        host.RunFrame();
        NetSender.instance.SEND_STAGE_ENTER(SampleTables.FirstBigStage, Stage.RankID);
        RunUntil(() => LoadingManager.Instance.mLastSceneType == SCENE_TYPE.StageScene && !LoadingManager.Instance.startToLoad
            && BattleManager.Instance is { pauseFlag: 0 });
        Battle = BattleManager.Instance!;
        // Timed, since a stage step clears the buffs that last till the battle ends; a hundred days outlast any run.
        BuffManager.Instance.AddBuff(LastingBuffID, "鼓舞", BuffSeconds, (BigDecimal)1);
        BuffManager.Instance.AddBuff(LastingDebuffID, "祭坛诅咒", BuffSeconds, (BigDecimal)1);
        tapArea = HelperTools.FindChildTransform(Battle.Transform, BattleUILayout.TapAreaName, false)!.GameObject;
    }

    public StageServerScript Stage { get; }

    public BattleManager Battle { get; }

    /// <summary>The buffs and debuffs active on the player now.</summary>
    public int ActiveBuffs => BuffManager.Instance.activatedBuffList.Count;

    /// <summary>Runs <paramref name="frames"/> frames of battle, tapping the enemy every few frames.</summary>
    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            if (++frame % FramesPerTap == 0)
            {
                UITouch.Press(tapArea);
                UITouch.Release();
            }
            host.RunFrame();
        }
    }

    private void RunUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                throw new TimeoutException("The normal stage did not start");
            }
            host.RunFrame();
            Thread.Sleep(1);
        }
    }

    private static void SetUpPlayer(C_PlayerInfo player)
    {
        player.Lv = 1;
        player.Stamina = 60;
        BaseBattleInfo stats = player.playerBattleInfo;
        stats.HP = 1e12;
        stats.recentHP = 1e12;
        stats.dps = 400;
        stats.damageAttack = 50;
        stats.hpps = 0;
        stats.criticalRate = 0;
        stats.parryRate = 0;
        player.GuideList.AddRange([1, 2]);
    }

    public void Dispose()
    {
        host.Dispose();
        server.TakeUnexpected();
        server.Dispose();
    }
}
