/*
 * Exercises the tap areas of a battle: which version is shown, what a tap does in each, and how
 * shields, breaks and critical windows end. Each test builds a BattleAreaFixture, switches
 * versions through the area manager, presses objects and runs frames where time matters. Results
 * are read from the manager's click damage list, its pause reasons and its outcome callbacks. The
 * altar tests also place entries in static configuration tables and take them out again. Time
 * limits are passed in milliseconds, while frame lengths are in seconds.
 */
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class BattleAreaTests : StaticStateTest
{
    [Fact]
    public void Switching_ShowsOneVersion_AndTellsListenersOfMiniGames()
    {
        using var f = new BattleAreaFixture();
        var events = new List<string>();
        f.Areas.changedToAvoidOrInter += () => events.Add("mini");
        f.Areas.changedToOther += () => events.Add("other");

        f.Areas.SetBattleAreaType(BattleAreaType.AvoidAttack, 4, 6);
        Assert.True(f.Areas.theAvoidAttackVersion!.ActiveSelf);
        Assert.False(f.Areas.theNormalVersion!.ActiveSelf);
        f.Areas.SetBattleAreaType(BattleAreaType.Normal);
        f.Areas.SetBattleAreaTypeToInterruption(5000, 2, 4);
        f.Areas.SetBattleAreaTypeToCriticalHit(3000);
        f.Areas.SetBattleAreaType(BattleAreaType.None);

        // Avoiding and interruption raise the mini-game event; normal, critical hit and none raise
        // the other one. Five switches therefore give five entries, in call order.
        Assert.Equal(["mini", "other", "mini", "other", "other"], events);
        Assert.All(new[] { f.Areas.theNormalVersion, f.Areas.theAvoidAttackVersion, f.Areas.theInterruptionVersion!, f.Areas.theCriticalHitVersion!, f.Areas.theSkillBattleVersion! },
            version => Assert.False(version.ActiveSelf));
        Assert.Equal(BattleAreaType.None, f.Areas.recentBattleAreaType);
    }

    [Fact]
    public void Shields_AreCappedAtThree_AndTheirIdentifiersCycle()
    {
        using var f = new BattleAreaFixture();
        // Starts near the top of the range to reach the wrap: a shield takes the current value,
        // and after 10000 the next is 0.
        f.Areas.recentID = 9999;
        f.Areas.CreateShieldOnNormalBattleArea(2, 4);
        f.Areas.CreateShieldOnNormalBattleArea(2, 4);
        f.Areas.CreateShieldOnNormalBattleArea(2, 4);

        Assert.Equal([9999, 10000, 0], f.Areas.floatingShieldList.Select(s => s.ID));
        Assert.All(f.Normal.floatingShields, widget => Assert.True(widget.IsActivated));
        // The second argument of CreateShieldOnNormalBattleArea is the number of taps the shield
        // takes, and the label shows what remains.
        Assert.Equal("4", f.Normal.floatingShields[0].restClickTimesLabel!.Text);
        Assert.True(f.Areas.GetFloatingShieldIsActivated());
    }

    [Fact]
    public void ShieldOfCapacityOne_BreaksOnItsFirstTap_ThenTheNextTapStrikes()
    {
        using var f = new BattleAreaFixture();
        f.Battle.Fight(BattleFixture.Monster(1000), damageAttack: 50);
        f.Areas.CreateShieldOnNormalBattleArea(1, 1);
        BattleAreaNormalVersionFloatingShield widget = f.Normal.floatingShields[0];
        // While the shield is up, a tap on the normal area is swallowed and records no damage.
        BattleAreaFixture.Press(f.Tap);
        Assert.Empty(f.Manager.clickDamageList);

        BattleAreaFixture.Press(widget.GameObject);
        Assert.False(widget.IsActivated);
        Assert.Empty(f.Areas.floatingShieldList);
        // The tap that broke the shield dealt no damage itself, so the single entry below comes
        // from this one.
        BattleAreaFixture.Press(f.Tap);

        Assert.Single(f.Manager.clickDamageList);
    }

    [Fact]
    public void ConfusingArea_StrikesLikeTheTapArea_AndPausedTapsDoNothing()
    {
        using var f = new BattleAreaFixture();
        f.Battle.Fight(BattleFixture.Monster(1000), damageAttack: 50);

        BattleAreaFixture.Press(f.Normal.confusingAreas[0].GameObject);
        BattleAreaFixture.Press(f.Tap);
        f.Manager.Pause(BattleManager.PopUpPause);
        BattleAreaFixture.Press(f.Tap);

        // One entry comes from the confusing area and one from the tap area; the third press falls
        // in the pause and adds nothing.
        Assert.Equal(2, f.Manager.clickDamageList.Count);
    }

    /// <summary>
    /// Types 5 and 6 sit on either side of the limit. A tap kills type 5 outright, which sets the
    /// enemy-dead pause and switches the area to none, without passing through click damage. Type 6
    /// leaves the battle as it was.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Tap_OnATreasure_KillsIt_AndOnLaterKindsDoesNothing(int type, bool dies)
    {
        using var f = new BattleAreaFixture();
        EnemyBattleInfo enemy = BattleFixture.Monster(1000);
        enemy.type = type;
        f.Battle.Fight(enemy);

        BattleAreaFixture.Press(f.Tap);

        Assert.Equal(dies, f.Manager.IsPause(BattleManager.EnemyDeadPause));
        Assert.Equal(dies ? BattleAreaType.None : BattleAreaType.Normal, f.Areas.recentBattleAreaType);
        Assert.Empty(f.Manager.clickDamageList);
    }

    [Fact]
    public void Break_SucceedsOnceWhenEveryPointIsDown_AndSpentPointsHide()
    {
        using var f = new BattleAreaFixture();
        int success = 0;
        f.Manager.OnInterruptionSuccess = () => success++;
        // The arguments are the time limit, the number of points and the difficulty. Difficulty is
        // shared out by whole-number division: 5 / 2 gives each of the two points 2 presses, and
        // the third point is hidden.
        f.Areas.SetBattleAreaTypeToInterruption(5000, 2, 5);
        BattleAreaInterruptionVersionClickingArea[] points = f.Interruption.theClickingAreaArray;
        Assert.Equal((2, 2), (points[0].RestTimes, points[1].RestTimes));
        Assert.False(points[2].GameObject.ActiveSelf);

        BattleAreaFixture.Press(points[0].GameObject);
        BattleAreaFixture.Press(points[0].GameObject);
        Assert.False(points[0].GameObject.ActiveSelf);
        BattleAreaFixture.Press(points[1].GameObject);
        // Three of the four presses are done and the second point still needs one, so success must
        // not have been reported yet.
        Assert.Equal(0, success);
        BattleAreaFixture.Press(points[1].GameObject);

        Assert.Equal(1, success);
        // The callback is cleared once delivered, which is what keeps an outcome from being
        // reported twice.
        Assert.Null(f.Manager.OnInterruptionSuccess);
    }

    [Fact]
    public void Break_TimesOutInMilliseconds_EvenWhilePaused_AndFailsOnce()
    {
        using var f = new BattleAreaFixture();
        int failed = 0;
        f.Manager.OnInterruptionFailed = () => failed++;
        f.Manager.Pause(BattleManager.PopUpPause);
        f.Areas.SetBattleAreaTypeToInterruption(1000, 3, 9);

        // 0.9 s is 900 ms, just short of the 1000 ms limit. The frames after it pass the limit and
        // keep running, so a repeated failure would show up in the count.
        f.Battle.Host.RunFrame(0.9f);
        Assert.Equal(0, failed);
        f.Battle.Host.RunFrames(5);

        Assert.Equal(1, failed);
    }

    [Fact]
    public void Break_WithTooLowDifficulty_SucceedsOnTheFirstPress()
    {
        using var f = new BattleAreaFixture();
        int success = 0;
        f.Manager.OnInterruptionSuccess = () => success++;
        // Here 2 / 3 is 0, so no point needs any presses. Completion is only noticed on a press,
        // so one press on any point finishes the break.
        f.Areas.SetBattleAreaTypeToInterruption(5000, 3, 2);

        BattleAreaFixture.Press(f.Interruption.theClickingAreaArray[1].GameObject);

        Assert.Equal(1, success);
    }

    [Fact]
    public void FirstBreak_IsATutorial_ThatDoesNotCountDown_AndIsReportedAtOnce()
    {
        using var f = new BattleAreaFixture();
        // Undoes the fixture's setting, so the break runs as the player's first one.
        GameData.Instance.playerInfo.GuideList = [];
        int failed = 0;
        f.Manager.OnInterruptionFailed = () => failed++;

        f.Areas.SetBattleAreaTypeToInterruption(100, 1, 3);
        // Far longer than the 100 ms limit, so a running countdown would have failed by now. The
        // guide ID is already listed although nothing was pressed.
        f.Battle.Host.RunFrames(30);

        Assert.True(f.Interruption.inTutorial);
        Assert.True(f.Interruption.theClickingAreaArray[0].guide_Finger!.ActiveSelf);
        Assert.Contains(BattleAreaInterruptionVersion.BreakTutorialGuideID, GameData.Instance.playerInfo.GuideList);
        Assert.Equal(0, failed);
    }

    [Fact]
    public void CriticalWindow_StrikesWhilePausedAndShielded_ThenTimesOutToNormal()
    {
        using var f = new BattleAreaFixture();
        f.Battle.Fight(BattleFixture.Monster(1e9), damageAttack: 50);
        // The reference hit has to land before the shield and the pause, since either would stop
        // an ordinary tap.
        BattleAreaFixture.Press(f.Tap);
        BigDecimal plain = f.Manager.clickDamageList[0];
        f.Areas.CreateShieldOnNormalBattleArea(1, 3);
        f.Manager.Pause(BattleManager.PopUpPause);
        f.Areas.SetBattleAreaTypeToCriticalHit(500);

        BattleAreaFixture.Press(f.CriticalTap);
        // A critical tap deals twice the plain damage and ignores both the pause and the shield.
        Assert.Equal((double)(plain * 2), (double)f.Manager.clickDamageList[1], 6);
        // 600 ms outlasts the 500 ms window, and the countdown runs during the pause too.
        f.Battle.Host.RunFrame(0.6f);

        Assert.Equal(BattleAreaType.Normal, f.Areas.recentBattleAreaType);
        Assert.False(f.Areas.theCriticalHitVersion!.ActiveSelf);
        Assert.Equal(EnemyState.Idle, f.Manager.theEnemyController!.RecentEnemyState);
    }

    [Fact]
    public void Outcomes_AreDeliveredAtMostOnce()
    {
        using var f = new BattleAreaFixture();
        int dodged = 0;
        f.Manager.OnAvoidAttackSuccess = () => dodged++;

        // The first call delivers and clears the callback, so the second finds none.
        // InterruptionFailed has no callback set at all and must pass quietly.
        f.Manager.AvoidAttackSuccess();
        f.Manager.AvoidAttackSuccess();
        f.Manager.InterruptionFailed();

        Assert.Equal(1, dodged);
    }
}

/// <summary>
/// Covers altars apart from other enemies because a tap on one pays out a buff instead of damage.
/// The test follows the chain from enemy ID to altar entry to buff entry.
/// </summary>
[Collection(StaticsCollection.Name)]
public class BattleAreaAltarTests : StaticStateTest
{
    private const int AltarID = 987101;
    private const int BuffID = 987102;

    [Fact]
    public void AltarTap_GrantsItsBuffScaledByLevel_AndKillsTheAltarInTheSameTap()
    {
        using var f = new BattleAreaFixture();
        var buff = new MonsterConfigManager.BuffConfig { buffName = "Fury" };
        buff.buffBonusBattleInfo.damageBonus = 10;
        MonsterConfigManager.buffConfigDic.TryAdd(BuffID, buff);
        MonsterConfigManager.altarConfigDic.TryAdd(AltarID, new() { ID = AltarID, statusID = BuffID, buffLevel = 3, buffDuration = 20 });
        // The configuration tables are static and outlive the test, so the entries are removed
        // even when an assertion fails.
        try
        {
            EnemyBattleInfo altar = BattleFixture.Monster(1);
            altar.type = BattleManager.AltarEnemyType;
            altar.enemyID = AltarID;
            f.Battle.Fight(altar);

            BattleAreaFixture.Press(f.Tap);

            BuffInfo granted = Assert.Single(BuffManager.Instance.activatedBuffList, b => b.buffID == BuffID);
            Assert.Equal("Fury", granted.buffName);
            // The configured bonus of 10 is multiplied by the altar's buff level of 3.
            Assert.Equal(30.0, (double)granted.bonusBattleInfo.damageBonus, 6);
            Assert.True(f.Manager.IsPause(BattleManager.EnemyDeadPause));
            Assert.Empty(f.Manager.clickDamageList);
        }
        finally
        {
            MonsterConfigManager.buffConfigDic.Remove(BuffID);
            MonsterConfigManager.altarConfigDic.Remove(AltarID);
        }
    }
}
