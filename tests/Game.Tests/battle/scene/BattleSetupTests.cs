/*
 * Checks both ends of a battle's life on the manager: InitBattleInfo, which must start from a
 * clean state whatever the last fight left, and Clear, which must leave nothing of a fight behind.
 * The tests first dirty the state, with clicks, times, pauses, buffs or pending damage, then make
 * the call and look at what remains. What is reset depends on the stage type, so
 * SetBattleStageType comes before InitBattleInfo. Buffs and damage over time live in static
 * managers outside the battle, which is why they are checked there.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class BattleSetupTests : StaticStateTest
{
    /// <summary>
    /// Adds a player HUD and a wounded profile, 50 of 200 HP, so that a refill at the start of a
    /// battle is visible. The caller disposes the fixture.
    /// </summary>
    private static BattleFixture Battle()
    {
        var battle = new BattleFixture();
        battle.Manager.thePlayerHUD = new GameObject("PlayerHUD", battle.Manager.GameObject).AddComponent<PlayerHUD>();
        BaseBattleInfo profile = GameData.Instance.playerInfo.playerBattleInfo;
        profile.HP = 200;
        profile.recentHP = 50;
        return battle;
    }

    [Fact]
    public void InitBattleInfo_StartsAFreshFight_FromTheEntryBeingFought()
    {
        using BattleFixture battle = Battle();
        BattleManager m = battle.Manager;
        GameTimeManager.instance.Local_MS = 42_000;
        m.SetBattleStageType(BattleStageType.NormalStage);
        // From here on each value differs from what a fresh battle has, so a field that
        // InitBattleInfo forgets shows up in the checks below.
        m.clickTimeList.Add(1);
        m.clickDamageList.Add(1);
        m.autoClickTimeList.Add(1);
        m.totalExtraClickTimes = 3;
        m.accumulatedBattleTime = 9f;
        m.endServerTime = 5;
        m.Pause(BattleManager.PopUpPause | BattleManager.EnemyDeadPause);
        GameData.Instance.recentNormalStageBrief.recentFightingEnemyID = 2;

        m.InitBattleInfo();

        Assert.Equal(0, m.pauseFlag);
        // Both start times come from the clock set above, 42000 ms, and the end time goes back to
        // -1, not 0.
        Assert.Equal((42_000L, -1L, 42_000L), (m.startServerTime, m.endServerTime, m.battleStartTimeForSkillUse));
        Assert.Equal(0f, m.AccumulatedBattleTime);
        Assert.Empty(m.clickTimeList);
        Assert.Empty(m.clickDamageList);
        Assert.Empty(m.autoClickTimeList);
        Assert.Equal(0, m.totalExtraClickTimes);
        Assert.Equal((200.0, 200.0), ((double)m.playerBattleInfo.HP, (double)m.playerBattleInfo.recentHP));
        // The battle fights on its own copy: HP is refilled from 50 to 200 there, and damage in
        // battle does not write to the player's profile object.
        Assert.NotSame(GameData.Instance.playerInfo.playerBattleInfo, m.playerBattleInfo);
        Assert.Equal(0, GameData.Instance.recentNormalStageBrief.recentFightingEnemyID);
        Assert.Equal(BattleAreaType.Normal, m.RecentBattleAreaType);
    }

    /// <summary>
    /// The first five modes drop the buffs a player brings along; normal and boss stages keep them.
    /// </summary>
    [Theory]
    [InlineData(BattleStageType.LadderStage, true)]
    [InlineData(BattleStageType.WantedStage, true)]
    [InlineData(BattleStageType.GuildBoss, true)]
    [InlineData(BattleStageType.PreachingBattle, true)]
    [InlineData(BattleStageType.SurvivorTrial, true)]
    [InlineData(BattleStageType.NormalStage, false)]
    [InlineData(BattleStageType.BossStage, false)]
    public void InitBattleInfo_RemovesBuffsOnlyForTheModesThatStartClean(BattleStageType type, bool cleared)
    {
        using BattleFixture battle = Battle();
        using LogCapture cap = Log.Capture();
        battle.Manager.SetBattleStageType(type);
        // No frame runs between here and the check, so the buff cannot simply expire; only
        // InitBattleInfo can remove it.
        BuffManager.Instance.AddBuff(3, "b", 600f, (BigDecimal)1);

        battle.Manager.InitBattleInfo();

        Assert.Equal(cleared, BuffManager.Instance.activatedBuffList.Count == 0);
    }

    [Theory]
    [InlineData(BattleStageType.NormalStage, false)]
    [InlineData(BattleStageType.GoblinBattleStage, true)]
    [InlineData(BattleStageType.LadderStage, true)]
    public void BottomHud_ComesBackAsLeft_ExceptInTheModesThatNeedThePlayerHud(BattleStageType type, bool playerHud)
    {
        using BattleFixture battle = Battle();
        using LogCapture cap = Log.Capture();
        // Replaces the player HUD at the bottom of the screen. A normal stage keeps this choice,
        // with the HUD hidden and the flag set, while the goblin and ladder stages bring the HUD
        // back and leave the flag false.
        battle.Manager.ShowFastImprovement();
        battle.Manager.SetBattleStageType(type);

        battle.Manager.InitBattleInfo();

        Assert.Equal(playerHud, battle.Manager.thePlayerHUD!.GameObject.ActiveSelf);
        Assert.Equal(!playerHud, battle.Manager.shiftToFastImprovementAtNextInitBattleInfo);
    }

    [Fact]
    public void UnknownStageType_LogsAnError_AndStillStartsTheBattle()
    {
        using BattleFixture battle = Battle();
        using LogCapture cap = Log.Capture();
        // A type that InitBattleInfo has no set-up for: it logs the error but goes on, and the
        // pause flag still ends at 0.
        battle.Manager.SetBattleStageType(BattleStageType.TestStage);

        battle.Manager.InitBattleInfo();

        Assert.Contains("EpicFail", cap.Lines(LogLevel.Error));
        Assert.Equal(0, battle.Manager.pauseFlag);
    }

    [Fact]
    public void Clear_LeavesNoStateOfTheFinishedBattle()
    {
        using BattleFixture battle = Battle();
        BattleManager m = battle.Manager;
        GameOverPanel panel = battle.AddGameOverPanel();
        battle.Fight(BattleFixture.Monster(1e9));
        m.mainCameraEffectTargetLow = new GameObject("EffectTargetLow");
        m.winEffectRoot = new GameObject("Win");
        m.DealDMGToPlayer(100);
        // Delayed by 0.2, so this hit is still pending when Clear is called.
        m.DealDMGToPlayer(30, 0.2f);
        BuffManager.Instance.AddBuff(3, "battle only", 600f, (BigDecimal)1);
        // Marks the first buff, 3, as ending with the battle; buff 4 lacks the mark and has to
        // survive Clear.
        BuffManager.Instance.activatedBuffList[0].lastTillBattle = true;
        BuffManager.Instance.AddBuff(4, "kept", 600f, (BigDecimal)1);
        DOTManager.Instance.activatedBuffList.Add(new DOTInfo());
        m.theBattleAreaManager!.CreateShieldOnNormalBattleArea(1, 3);

        m.Clear();
        // Sets a known value after Clear and lets frames run: if the delayed hit had survived, it
        // would pull the HP below 100.
        m.playerBattleInfo.recentHP = 100;
        battle.Host.RunFrames(20);

        Assert.Equal(100.0, (double)m.playerBattleInfo.recentHP);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.False(m.winEffectRoot.ActiveSelf);
        Assert.Null(m.mainCameraEffectTargetLow);
        Assert.Null(m.theCameraTrackRoute);
        Assert.Equal(new[] { 4 }, BuffManager.Instance.activatedBuffList.Select(b => b.buffID));
        Assert.Empty(DOTManager.Instance.activatedBuffList);
        Assert.False(m.GetFloatingShieldIsActivated());
    }
}
