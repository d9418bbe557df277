/*
 * Checks how BattleManager fills enemyBattleInfo for the different battle modes. A test sets up
 * the stage, wave or boss data in the shared GameData, calls the matching spawn or prepare method,
 * and reads the result from the manager. No frames are run, so what is asserted is the state the
 * call itself leaves behind.
 */
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class EnemySpawningTests : StaticStateTest
{
    /// <summary>
    /// Types 4 and 5 keep the stage entry's type and ID but get 1 HP. They also carry skill 9999,
    /// the ID that BattleManager handles as the escape skill.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void NormalAltarOrChest_HasOneHp_AndTheMarkSkill(int type)
    {
        using var battle = new BattleFixture();
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        brief.normalStageDetailList[1] = new C_NormalStageDetail { enemyID = 9, type = type };
        // Points the brief at the entry replaced above, since the spawn method reads the list at
        // this index.
        brief.recentFightingEnemyID = 1;

        battle.Manager.SpawnEnemyAtRecentCameraTrackNodeForNormal();

        EnemyBattleInfo enemy = battle.Manager.enemyBattleInfo;
        Assert.Equal((type, 9, 1.0, 1.0), (enemy.type, enemy.enemyID, (double)enemy.HP, (double)enemy.recentHP));
        Assert.Contains(9999, enemy.skillIDList);
    }

    /// <summary>
    /// An index past the end of the list must leave the previous enemy object in place, not a blank
    /// one. Assert.Same therefore compares the reference taken before the call.
    /// </summary>
    [Fact]
    public void NormalEntryOutsideTheList_IsLoggedAndSkipped()
    {
        using var battle = new BattleFixture();
        using var cap = Engine.Log.Capture();
        EnemyBattleInfo before = battle.Manager.enemyBattleInfo;
        GameData.Instance.recentNormalStageBrief.recentFightingEnemyID = 99;

        battle.Manager.SpawnEnemyAtRecentCameraTrackNodeForNormal();

        Assert.Same(before, battle.Manager.enemyBattleInfo);
        Assert.Contains(cap.Lines(Engine.LogLevel.Error), l => l.Contains("outside"));
    }

    /// <summary>
    /// The three calls share one manager on purpose: each later step also checks that a flag set by
    /// the step before does not carry over.
    /// </summary>
    [Fact]
    public void GoblinIsGoblin_LadderIsImmortal_SkillBattleIsNeither()
    {
        using var battle = new BattleFixture();
        battle.Manager.PrepareEnemyBattleInfoForGoblin();
        Assert.True(battle.Manager.enemyBattleInfo.isGoblin);

        battle.Manager.PrepareEnemyBattleInfoForLadder();
        Assert.True(battle.Manager.enemyBattleInfo.isImmortal);
        Assert.False(battle.Manager.enemyBattleInfo.isGoblin);

        battle.Manager.PrepareEnemyBattleInfoForSkill();
        Assert.False(battle.Manager.enemyBattleInfo.isImmortal || battle.Manager.enemyBattleInfo.isGoblin);
    }

    /// <summary>
    /// Two identical calls give different enemies because the manager remembers whose turn it is.
    /// First comes the immortal boss with the wave's added skill 42, then the altar as type 4 with
    /// ID 8.
    /// </summary>
    [Fact]
    public void Survivor_AlternatesBossAndAltar()
    {
        using var battle = new BattleFixture();
        GameData.Instance.survivorWave = new C_SurvivorWaveInfo { waveID = 3, bossID = 1, addSkillID = 42, altarID = 8 };

        battle.Manager.PrepareEnemyBattleInfoForSurvivor();
        Assert.True(battle.Manager.enemyBattleInfo.isImmortal);
        Assert.Contains(42, battle.Manager.enemyBattleInfo.skillIDList);

        battle.Manager.PrepareEnemyBattleInfoForSurvivor();
        Assert.Equal((4, 8), (battle.Manager.enemyBattleInfo.type, battle.Manager.enemyBattleInfo.enemyID));
        Assert.False(battle.Manager.monsterSpawned);
    }

    /// <summary>
    /// The boss may already be wounded when the fight begins, so recentHP comes from curHp and not
    /// from the boss's full HP.
    /// </summary>
    [Fact]
    public void WantedBoss_StartsAtTheServersRemainingHp()
    {
        using var battle = new BattleFixture();
        GameData.Instance.wantedBattleBegin = new C_WantedBattleBegin { bossInfo = new C_WantedBossInfo { bossID = 1, curHp = 1234, multiValue = 1 } };

        battle.Manager.PrepareEnemyBattleInfoForWantedBoss();

        Assert.Equal(1234.0, (double)battle.Manager.enemyBattleInfo.recentHP);
    }
}
