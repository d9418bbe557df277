using Engine;
using morvik;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>A normal stage from its entry to the boss and on to the next stage, against the scripted game server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class NormalStageRoadTests : StaticStateTest
{
    private readonly StageRoadFixture road;

    public NormalStageRoadTests()
    {
        road = new StageRoadFixture();
    }

    public override void Dispose()
    {
        road.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Probe()
    {
        using var cap = Log.Capture();
        road.EnterStage();
        BattleManager battle = road.Battle;
        Console.WriteLine("enemy HP " + battle.enemyBattleInfo.HP + " dps " + battle.playerDPSCache + " type " + battle.recentBattleStageTypeCache);
        road.RunUntil(() => road.Stage.ReportCount >= 2, "two kills");
        foreach (var e in cap.Entries.Where(e => e.Level >= LogLevel.Warning).Take(40))
        {
            Console.WriteLine(e.Level + " " + e.Text);
        }
    }
}
