using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>A battle controller on a headless host, with the scene parts it drives and a running normal stage.</summary>
internal sealed class BattleFixture : IDisposable
{
    public BattleFixture()
    {
        Host = new HeadlessHost();
        EngineRandom.Current = new SeededRandom(7);
        var root = new GameObject("UIBattle");
        Manager = root.AddComponent<BattleManager>();
        Manager.theEnemyController = root.AddComponent<EnemyController>();
        Manager.theBattleAreaManager = root.AddComponent<BattleAreaManager>();
        Manager.theCameraTrackRoute = root.AddComponent<CameraTrackRoute>();
        Manager.theBattleAreaManager.recentBattleAreaType = BattleAreaType.Normal;
    }

    public HeadlessHost Host { get; }

    public BattleManager Manager { get; }

    /// <summary>Gives the profile and the battle copy the stats, fights <paramref name="enemy"/> and lifts every pause.</summary>
    public void Fight(EnemyBattleInfo enemy, double dps = 0, double damageAttack = 0)
    {
        BaseBattleInfo profile = GameData.Instance.playerInfo.playerBattleInfo;
        profile.HP = 100;
        profile.recentHP = 100;
        profile.dps = dps;
        profile.damageAttack = damageAttack;
        profile.hpps = 0;
        profile.criticalRate = 0;
        profile.parryRate = 0;
        Manager.playerBattleInfo.HP = 100;
        Manager.playerBattleInfo.recentHP = 100;
        Manager.SimplyRefreshThePlayerBattleInfo(true);
        Manager.enemyBattleInfo = enemy;
        Manager.ReCalculatePlayerDPS();
        Manager.Resume(-1);
    }

    /// <summary>Gives the enemy a model with only an idle clip, as a spawn would; enemy hits land only on an enemy with a model.</summary>
    public Animation GiveEnemyAModel()
    {
        Animation model = new GameObject("EnemyModel", Manager.GameObject).AddComponent<Animation>();
        model.AddClip(new AnimationClip("Idle", 1, loop: true));
        Manager.theEnemyController!.bossCharacterController = model;
        return model;
    }

    /// <summary>Wires a hidden defeat panel with its four buttons.</summary>
    public GameOverPanel AddGameOverPanel()
    {
        var go = new GameObject("GameOver", Manager.GameObject);
        GameOverPanel panel = go.AddComponent<GameOverPanel>();
        panel.reviveBtn = new GameObject("Revive", go);
        panel.backToMainMenuBtn = new GameObject("MainMenu", go);
        panel.backToNormalStageBtn = new GameObject("NormalStage", go);
        panel.confirmBtn = new GameObject("Confirm", go);
        go.SetActive(false);
        Manager.theGameOverPanel = panel;
        return panel;
    }

    public static EnemyBattleInfo Monster(double hp) => new() { HP = hp, recentHP = hp, type = 0, enemyID = 5, finalLevel = 7 };

    public void Dispose() => Host.Dispose();
}
