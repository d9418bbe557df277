/*
 * Checks what one strike on the goblin does to the stopwatch's counts and to the objects it
 * throws. Each test puts a stopwatch on the battle manager, switches to the goblin stage, prepares
 * the enemy and only then scripts the random draws, so that the strike is what consumes them.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>Strikes on the goblin count on its clock, throw a coin when critical and now and then drop a chest that stays.</summary>
[Collection(StaticsCollection.Name)]
public class GoblinStrikeTests : StaticStateTest
{
    [Fact]
    public void CriticalStrike_ThrowsACoinForThreeSeconds_AndALowRollDropsARareChestThatStays()
    {
        using var battle = new BattleFixture();
        BattleManager m = battle.Manager;
        GoblinBattleStopWatch watch = new GameObject("GoblinWatch", m.GameObject).AddComponent<GoblinBattleStopWatch>();
        m.goblinBattleStopWatch = watch;
        m.SetBattleStageType(BattleStageType.GoblinBattleStage);
        // The coin and both chest models are registered as plain named objects, so the assertions
        // can tell by name which one was thrown.
        foreach (string model in new[] { "Gold_C", "Chest_A", "Chest_B" })
        {
            Templates.Register(GameDefine.HeroModelPath + model, () => new GameObject(model));
        }
        m.PrepareEnemyBattleInfoForGoblin();
        // multi-strike draw, critical roll, coin (x, z, turn), chest roll, side, distance, depth, turn
        EngineRandom.Current = new ScriptedRandom(0.1f, 0.5f, 0.5f, 0.25f, 0.04f, 0f, 0.5f, 0.5f).WithIntegers(50, 1);

        m.OnNormalVersionClick(1, true, 1f, true);

        Assert.Equal((1, 1, 1), (watch.GetClickTimes(), watch.GetCriticalClickTimes(), watch.GetDropNum()));
        GameObject chest = Assert.Single(m.goblinBattleDropGOList);
        Assert.Equal("Chest_B", chest.Name);
        // The chest's place follows from the scripted side, distance and depth draws, while the
        // coin's two draws of 0.5 put it at the centre.
        Assert.Equal(new Vector3(-1, 0, 0.5f), chest.Transform.LocalPosition);
        GameObject coin = Assert.Single(m.GameObject.Children, c => c.Name == "Gold_C");
        Assert.Equal(Vector3.Zero, coin.Transform.LocalPosition);

        // Four frames of one second each pass the coin's three-second life; the chest must outlast
        // them.
        for (int i = 0; i < 4; i++)
        {
            battle.Host.RunFrame(1f);
        }

        Assert.True(coin.IsDestroyed);
        Assert.False(chest.IsDestroyed);
    }

    [Fact]
    public void PlainStrike_WithAHighRoll_DropsNothing()
    {
        using var battle = new BattleFixture();
        BattleManager m = battle.Manager;
        GoblinBattleStopWatch watch = new GameObject("GoblinWatch", m.GameObject).AddComponent<GoblinBattleStopWatch>();
        m.goblinBattleStopWatch = watch;
        m.SetBattleStageType(BattleStageType.GoblinBattleStage);
        m.PrepareEnemyBattleInfoForGoblin();
        // The critical roll of 0.9 misses and the chest roll of 0.5 is too high, where 0.1 and
        // 0.04 succeed in the test above. Without a critical no coin draws are scripted.
        EngineRandom.Current = new ScriptedRandom(0.9f, 0.5f).WithIntegers(50);

        m.OnNormalVersionClick(1, true, 1f, true);

        Assert.Equal((1, 0, 0), (watch.GetClickTimes(), watch.GetCriticalClickTimes(), watch.GetDropNum()));
        Assert.Empty(m.goblinBattleDropGOList);
    }
}
