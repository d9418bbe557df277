using Engine;

// Enemy records of the single-enemy modes and the survivor trial. A mode whose server record
// is missing keeps the previous enemy and logs, so a frame never fails on it.
public partial class BattleManager
{
    public void PrepareEnemyBattleInfoForRecretPlace()
    {
        SecretPlaceInfoConfigManager.SecretPlaceInfoConfig floor = SecretPlaceInfoConfigManager.GetSecretPlaceInfo(GameData.Instance.recentFightingSecretPlaceFloorID);
        DifficultyConfigManager.DifficultyConfig difficulty = DifficultyConfigManager.GetDifficultyConfig(floor.enemyDifficulty);
        enemyBattleInfo = floor.bossID > 0
            ? new EnemyBattleInfo(floor.enemyLevel, BossConfigManager.GetBossConfig(floor.bossID), difficulty, false)
            : new EnemyBattleInfo(floor.enemyLevel, MonsterConfigManager.GetMonsterConfig(floor.enemyID), 0, difficulty);
        BuffManager.Instance.AddBuffFromPlayerBattleInfo(playerBattleInfo);
        AfterEnemyBattleInfoPrepared();
    }

    /// <summary>The wanted boss, scaled by the server's multiplier and starting at the server's remaining HP.</summary>
    public void PrepareEnemyBattleInfoForWantedBoss()
    {
        C_WantedBossInfo? bossInfo = GameData.Instance.wantedBattleBegin?.bossInfo;
        if (bossInfo == null)
        {
            Log.Error("PrepareEnemyBattleInfoForWantedBoss wantedBattleBegin.bossInfo == null skipped");
            return;
        }
        var enemy = new EnemyBattleInfo(0, BossConfigManager.GetBossConfig(bossInfo.bossID), DifficultyConfigManager.GetDifficultyConfig(bossInfo.difficulty), false);
        enemy.ApplyPercentageUpOnBaseBattleInfo(bossInfo.multiValue - 1);
        enemy.recentHP = bossInfo.curHp;
        enemyBattleInfo = enemy;
        BuffManager.Instance.AddBuffFromPlayerBattleInfo(playerBattleInfo);
        AfterEnemyBattleInfoPrepared();
    }

    /// <summary>The guild boss at the difficulty of the guild level that opens it; it only accumulates damage.</summary>
    public void PrepareEnemyBattleInfoForGuildBoss()
    {
        int bossID = GameData.Instance.unionBossInfo?.bossID ?? 0;
        var enemy = new EnemyBattleInfo(0, BossConfigManager.GetBossConfig(bossID),
            DifficultyConfigManager.GetDifficultyConfig(GuildConfigManager.GetGuildBossDifficultyFromGuildBossID(bossID)), false)
        {
            isImmortal = true,
        };
        enemyBattleInfo = enemy;
        BuffManager.Instance.AddBuffFromPlayerBattleInfo(playerBattleInfo);
        AfterEnemyBattleInfoPrepared();
    }

    /// <summary>
    /// The arena opponent as the enemy: a copy of the opponent's base battle stats under the
    /// opponent's name. The enemy record is an enemy's, so the copy is one too.
    /// </summary>
    public void PrepareEnemyBattleInfoForArena()
    {
        PlayerBattleInfo opponent = GameData.Instance.enemyArenaOpponentBattleInfo;
        var enemy = new EnemyBattleInfo();
        enemy.CopyFrom(opponent);
        enemy.name = opponent.playerName;
        enemyBattleInfo = enemy;
        AfterEnemyPrepared(null);
    }

    public void PrepareEnemyBattleInfoForPreaching()
    {
        GameData data = GameData.Instance;
        var enemy = new EnemyBattleInfo(0, BossConfigManager.GetBossConfig(data.preachingBossID), DifficultyConfigManager.GetDifficultyConfig(data.preachingBossDifficulty), false)
        {
            isGoblin = false,
            isImmortal = false,
        };
        enemyBattleInfo = enemy;
        BuffManager.Instance.AddBuffFromPlayerBattleInfo(playerBattleInfo);
        AfterEnemyBattleInfoPrepared();
    }

    /// <summary>The survivor trial alternates the wave's boss and its altar; each call flips <see cref="monsterSpawned"/>.</summary>
    public void PrepareEnemyBattleInfoForSurvivor()
    {
        C_SurvivorWaveInfo? wave = GameData.Instance.survivorWave;
        if (wave == null)
        {
            Log.Error("PrepareEnemyBattleInfoForSurvivor survivorWave == null skipped");
            return;
        }
        if (monsterSpawned)
        {
            string name = SurvivorConfigManager.GetSurvivorTrialAltarConfig(wave.altarID).name ?? "";
            enemyBattleInfo = OneHitObject(4, wave.altarID, name);
            BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(8);
        }
        else
        {
            var enemy = new EnemyBattleInfo(0, BossConfigManager.GetBossConfig(wave.bossID), DifficultyConfigManager.GetDifficultyConfig(wave.difficulty), false)
            {
                isImmortal = true,
                accumulatedDamage = 0,
            };
            enemy.skillIDList.Add(wave.addSkillID);
            enemyBattleInfo = enemy;
            startServerTime = GameTimeManager.instance.Local_MS;
        }
        monsterSpawned = !monsterSpawned;
        BuffManager.Instance.AddBuffFromPlayerBattleInfo(playerBattleInfo);
        AfterEnemyBattleInfoPrepared();
    }
}
