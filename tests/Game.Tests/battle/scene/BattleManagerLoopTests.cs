/*
 * Steps a fight frame by frame and checks damage, the battle clock, click records and the click
 * statistics. Each test starts a fixture and, except for the statistics, calls Fight to set the
 * player's stats and lift all pauses. It then runs host frames or clicks and reads the
 * controller's state. A plain host frame lasts 1/30 s, so 30 frames make one second.
 */
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class BattleManagerLoopTests : StaticStateTest
{
    [Fact]
    public void Frames_WearTheEnemyDownByDps()
    {
        using var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1000), dps: 300);

        battle.Host.RunFrames(30);

        // 300 per second over 30 frames of 1/30 s.
        Assert.InRange((double)battle.Manager.enemyBattleInfo.recentHP, 699.0, 701.0);
        Assert.InRange(battle.Manager.AccumulatedBattleTime, 0.99f, 1.01f);
    }

    [Fact]
    public void Frames_FollowAChangedDps_AndAnotherFrameTime()
    {
        using var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1e6), dps: 300);

        battle.Host.RunFrames(30);
        // Set directly, after Fight has calculated it, so the next frames must pick up the new
        // value without a recalculation.
        battle.Manager.playerDPSCache = 600;
        battle.Host.RunFrames(30);
        // Bypasses the host to apply one long step: damage must scale with the time passed, not
        // with the number of frames.
        battle.Manager.StepBattle(0.5f);

        // 300 + 600 per second over a second each, then 600 per second over half a second.
        Assert.InRange((double)battle.Manager.enemyBattleInfo.recentHP, 1e6 - 1201, 1e6 - 1199);
    }

    [Fact]
    public void PausedBattle_DealsNoDamage_AndKeepsItsClock()
    {
        using var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1000), dps: 300);
        // Must follow Fight, which lifts every pause.
        battle.Manager.Pause(BattleManager.PopUpPause);

        battle.Host.RunFrames(10);

        Assert.Equal(1000.0, (double)battle.Manager.enemyBattleInfo.recentHP);
        Assert.Equal(0f, battle.Manager.AccumulatedBattleTime);
    }

    [Fact]
    public void HugeDps_TakesAtLeastThreeFrames()
    {
        using var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(90), dps: 1e9);

        // Uncapped, one frame would deal about 33 million against 90 HP. Surviving two frames and
        // dying on the third means the damage per frame is limited: under 45 on average over the
        // first two, and at least 30 over all three.
        battle.Host.RunFrames(2);
        Assert.True(battle.Manager.enemyBattleInfo.recentHP > 0);
        battle.Host.RunFrames(1);
        Assert.True(battle.Manager.enemyBattleInfo.recentHP <= 0);
        Assert.True(battle.Manager.IsPause(BattleManager.EnemyDeadPause));
    }

    [Fact]
    public void DealDMGToEnemy_IsBlockedByTheFloatingShield_AndCutByTheWeakeningSkill()
    {
        using var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1000));
        battle.Manager.theBattleAreaManager!.CreateShieldOnNormalBattleArea(1, 5);
        Assert.Equal(0.0, (double)battle.Manager.DealDMGToEnemy(100));
        Assert.Equal(1000.0, (double)battle.Manager.enemyBattleInfo.recentHP);

        // Without removing the shield, the next hit would be blocked too and the skill's cut could
        // not be seen.
        battle.Manager.theBattleAreaManager.Clear();
        battle.Manager.enemyBattleInfo.skillIDList.Add(10002);
        // Skill 10002 lets 70 of 100 damage through, a cut of 30 percent.
        Assert.Equal(70.0, (double)battle.Manager.DealDMGToEnemy(100), 6);
    }

    [Fact]
    public void Tap_DealsClickDamage_AndRecordsIt()
    {
        using var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1000), damageAttack: 50);

        battle.Manager.OnNormalVersionClick();

        BigDecimal dealt = Assert.Single(battle.Manager.clickDamageList);
        Assert.True(dealt > 0);
        // The size of the hit is read back from the record, so this ties the recorded damage to
        // the HP actually lost.
        Assert.Equal((double)(1000 - dealt), (double)battle.Manager.enemyBattleInfo.recentHP, 6);
        Assert.Single(battle.Manager.clickTimeList);
        Assert.Single(battle.Manager.clickPosList);
        Assert.Equal(EnemyState.Hit, battle.Manager.theEnemyController!.RecentEnemyState);
    }

    [Fact]
    public void AutomaticClicks_RecordNoPositions_AndNoClicksRecordNothing()
    {
        using var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1000), damageAttack: 50);

        // Zero clicks must leave the lists untouched, so the counts of three below come from the
        // second call alone.
        battle.Manager.OnNormalVersionClick(0, true, 1, true);
        battle.Manager.OnNormalVersionClick(3, true, 1, false);

        Assert.Equal(3, battle.Manager.autoClickTimeList.Count);
        Assert.Equal(3, battle.Manager.clickDamageList.Count);
        Assert.Empty(battle.Manager.clickPosList);
    }

    /// <summary>
    /// Times 1000, 1300, 2000 give intervals 300 and 700, mean 500, and (200² + 200²) / 2 = 40000.
    /// Times 0, 1, 3 give intervals 1 and 2, whose mean truncates to 1, and (0 + 1) / 2 truncates
    /// to 0. A single click has no interval and gives 0.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 1000, 1300, 2000 }, 40000)]
    [InlineData(new long[] { 0, 1, 3 }, 0)]
    [InlineData(new long[] { 500 }, 0)]
    public void ClickIntervalVariance_UsesTruncatingIntegerMath(long[] times, long expected)
    {
        using var battle = new BattleFixture();
        battle.Manager.clickTimeList.AddRange(times);
        // Adds one position per click time, keeping the two lists the same length.
        battle.Manager.clickPosList.AddRange(times.Select(_ => System.Numerics.Vector2.Zero));

        battle.Manager.ProcessClickExtraInfo();

        Assert.Equal(expected, battle.Manager.avgSqrSumToShow);
    }

    [Fact]
    public void ClickPositionVariance_IsMeanSquaredDistanceToTheCentroid()
    {
        using var battle = new BattleFixture();
        battle.Manager.clickTimeList.AddRange([0, 10]);
        // The centroid is (1, 0), each point lies at squared distance 1 from it, and so the mean
        // is 1.
        battle.Manager.clickPosList.AddRange([new(0, 0), new(2, 0)]);

        battle.Manager.ProcessClickExtraInfo();

        Assert.Equal(1f, battle.Manager.avgSqrSumV2ToShow);
    }

    [Fact]
    public void ImmortalEnemy_AccumulatesDamage_AndNeverDies()
    {
        using var battle = new BattleFixture();
        EnemyBattleInfo enemy = BattleFixture.Monster(10);
        enemy.isImmortal = true;
        battle.Fight(enemy, dps: 300);

        battle.Host.RunFrames(30);

        // One second at 300 per second is counted in full, thirty times the enemy's 10 HP, so
        // neither its health nor death cuts the total.
        Assert.InRange((double)enemy.accumulatedDamage, 299.0, 301.0);
        Assert.False(battle.Manager.IsPause(BattleManager.EnemyDeadPause));
    }

    [Fact]
    public void DodgeArea_FreezesTheMonsterFight()
    {
        using var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1000), dps: 300);
        battle.Manager.ChangeBattleAreaTypeToInterruption(5, 3, 1, null, null);

        battle.Host.RunFrames(10);

        Assert.Equal(1000.0, (double)battle.Manager.enemyBattleInfo.recentHP);
        // Clicking the area ends the freeze phase by moving it on to the critical-hit area.
        battle.Manager.OnInterruptionVersionClick(0);
        Assert.Equal(BattleAreaType.CriticalHit, battle.Manager.RecentBattleAreaType);
    }
}
