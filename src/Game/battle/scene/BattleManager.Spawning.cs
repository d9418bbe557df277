/*
 * Builds enemyBattleInfo, the record that the damage, HUD and death code read, from the stage data
 * and the config tables. A preparation creates the record, assigns the field, then applies the
 * player's buffs and fires triggers where its mode has them, and ends in
 * AfterEnemyBattleInfoPrepared. That order matters, since the DPS caches are computed from the
 * field and not from an argument. The normal stage enters through
 * SpawnEnemyAtRecentCameraTrackNodeForNormal, which places the model first; both boss stages share
 * StartBossFight.
 */
using Engine;

// The enemy of each stage type: its stat record, drops and the triggers that fire on arrival.
// Placing the enemy's model belongs to the character and camera-route parts of the scene.
public partial class BattleManager
{
    private const int MarkedEnemySkillID = 9999;
    private const int PrefixEnemyTutorialID = 15;
    private const int FirstSkillTutorialID = 22;
    private const int FirstSkillTutorialBossID = 6;

    /// <summary>The normal stage's entry being fought, or none when the index lies outside the entry list.</summary>
    private C_NormalStageDetail? EntryBeingFought()
    {
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        // Despite its name this is a position in the entry list, advanced by the death routine and
        // wrapped to 0 at the end. With 10 entries, 9 is the last valid value and 10 gives null.
        int index = brief.recentFightingEnemyID;
        if (index < 0 || index >= brief.normalStageDetailList.Count)
        {
            Log.Error("recentFightingEnemyID = " + index + " outside " + brief.normalStageDetailList.Count + " entries skipped");
            return null;
        }
        return brief.normalStageDetailList[index];
    }

    /// <summary>Places the entry being fought under the route's spawn spot and builds its stats.</summary>
    public void SpawnEnemyAtRecentCameraTrackNodeForNormal()
    {
        // A missing entry places no model, and the preparation below then returns early too, so
        // the previous enemy record stays.
        if (EntryBeingFought() is { } entry)
        {
            PlaceNormalStageModel(entry);
        }
        PrepareEnemyBattleInfoForNormal();
        // Tutorial 202 is asked only when 201 is not due, so one spawn pauses for at most one of
        // them.
        if (CheckBattleTutorial(201) || CheckBattleTutorial(202))
        {
            Pause(Tutorial);
        }
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // The tutorial check stands last so that tutorial 30 is asked only of a player who can be
        // reborn now: level 100 or more, no rebirth yet and enough stones for the first one.
        if (player.Lv >= 100 && player.rebornTimes == 0
            && player.GetItemNum(ItemIds.RebornStone) >= PlayerEXPConfigManager.GetRebornConfig(0).needRebornStoneNum
            && CheckBattleTutorial(30))
        {
            Pause(Tutorial);
        }
    }

    public void PrepareEnemyBattleInfoForNormal()
    {
        C_NormalStageDetail? entry = EntryBeingFought();
        // Comes before the entry check and before the triggers fired below, so the counts start
        // afresh even when no entry is found.
        BattleManagerTriggerSkillManager.Instance.ResetTriggerTimes();
        if (entry == null)
        {
            return;
        }
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        // Types 0 to 3 become a monster with full stats, 4 and 5 a one-hit object. Any other type
        // keeps the former record but still runs the closing step.
        if (entry.type is >= 0 and <= 3)
        {
            int difficulty = StageRankConfigManager.GetStageRankConfig(brief.rankID).difficultyBase
                + StageConfigManager.GetBigStageConfigWithSmallStageID(brief.stageID).difficulty;
            // The sum from the config tables decides, and the brief's value is only compared with
            // it: base 4 plus stage 2 against a brief saying 5 logs the mismatch and fights at 6.
            if (difficulty != brief.difficulty)
            {
                Log.Error("GameData.Instance.recentNormalStageBrief.difficulty != bigStageConfig.difficultyGameData.Instance.recentNormalStageBrief.difficulty = "
                    + brief.difficulty + "bigStageConfig.difficulty = " + difficulty);
            }
            var enemy = new EnemyBattleInfo(brief.level, MonsterConfigManager.GetMonsterConfig(entry.enemyID), entry.enemyPrefixID, DifficultyConfigManager.GetDifficultyConfig(difficulty));
            enemy.relatedDropIdList.AddRange(entry.itemlist);
            // Read later by the damage bonus, where 0 counts as zako and 1 to 3 as elite, and by
            // OnEnemyDead to choose the death routine.
            enemy.type = entry.type;
            if (entry.enemyPrefixID > 0)
            {
                // The result is ignored and no callback is passed, so this tutorial does not pause
                // the battle from here.
                TutorialManager.Instance.CheckTutorial(PrefixEnemyTutorialID, true);
            }
            if (entry.type == 3)
            {
                enemy.skillIDList.Add(MarkedEnemySkillID);
            }
            // Assigned before the buffs and triggers, so that whatever they read from the field
            // belongs to the new enemy.
            enemyBattleInfo = enemy;
            BuffManager.Instance.AddBuffFromPlayerBattleInfo(playerBattleInfo);
            BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(6);
            // Triggers add up: type 2 with prefix 305 fires 6, 9 and 8, while type 0 without a
            // prefix fires only 6. Type 3 does not fire 9.
            if (entry.type is 1 or 2)
            {
                BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(9);
            }
            if (entry.enemyPrefixID >= 301)
            {
                BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(8);
            }
        }
        else if (entry.type is 4 or 5)
        {
            string name = entry.type == 4 ? MonsterConfigManager.GetAltarConfig(entry.enemyID).name : MonsterConfigManager.GetChestConfig(entry.enemyID).name;
            // No drops are copied here, as the death routine takes them from the stage entry
            // itself.
            enemyBattleInfo = OneHitObject(entry.type, entry.enemyID, name);
            BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(8);
        }
        AfterEnemyBattleInfoPrepared();
    }

    /// <summary>
    /// Uses the same difficulty sum as the normal stage, but without comparing it with the brief.
    /// </summary>
    public void PrepareEnemyBattleInfoForBoss()
    {
        C_BossStageBrief brief = GameData.Instance.recentBossStageBrief;
        int difficulty = StageRankConfigManager.GetStageRankConfig(brief.rankID).difficultyBase
            + StageConfigManager.GetBigStageConfigWithSmallStageID(brief.stageID).difficulty;
        // The remainder keeps the last two digits of the level: 130 becomes 30, and 100 becomes 0.
        var enemy = new EnemyBattleInfo(brief.enemyLevel % 100, BossConfigManager.GetBossConfig(brief.enemyID), DifficultyConfigManager.GetDifficultyConfig(difficulty), false);
        enemy.relatedDropIdList.AddRange(brief.itemList);
        enemyBattleInfo = enemy;
        if (brief.enemyID == FirstSkillTutorialBossID)
        {
            // The fight is set up below whether or not this pauses for the tutorial.
            CheckFirstSkillTutorial();
        }
        StartBossFight();
    }

    // The first boss teaches the first skill button; the lesson needs the button's own skill id
    // (a scene setting) above 0 and a charge on it, else it is skipped for good.
    private void CheckFirstSkillTutorial()
    {
        PlayerSkillHUD? first = thePlayerHUD is { playerSkillHUDs.Length: > 0 } hud ? hud.playerSkillHUDs[0] : null;
        // A missing HUD, an empty button array and a null first button all count as not ready.
        bool skillReady = first is { skillID: > 0, isReady: true };
        if (skillReady)
        {
            if (CheckBattleTutorial(FirstSkillTutorialID))
            {
                ShowPlayerHUD();
                Pause(Tutorial);
            }
            // Also reached when the button is ready but the tutorial is not due; nothing is then
            // reported as done.
            return;
        }
        Log.Error("Tutorial ID22 Check Not available 第一槽位技能不能释放 略过Tutorial22");
        NetSender.instance.SEND_GUIDE_DONE(FirstSkillTutorialID);
    }

    /// <summary>
    /// Differs from the ordinary boss stage in its own difficulty base, a fixed level of 100, true
    /// as the last constructor argument, and stageID looked up directly as a big stage instead of
    /// through a small one.
    /// </summary>
    public void PrepareEnemyBattleInfoForDModeBoss()
    {
        C_BossStageBrief brief = GameData.Instance.recentBossStageBrief;
        int difficulty = StageRankConfigManager.GetStageRankConfig(brief.rankID).difficultyBase_DMode
            + StageConfigManager.GetBigStageConfig(brief.stageID).difficulty;
        if (brief.difficulty != difficulty)
        {
            Log.Error("GameData.Instance.recentBossStageBrief.difficulty != bigStageConfig.difficulty GameData.Instance.recentBossStageBrief.difficulty = "
                + brief.difficulty + "bigStageConfig.difficulty = " + difficulty);
        }
        var enemy = new EnemyBattleInfo(100, BossConfigManager.GetBossConfig(brief.enemyID), DifficultyConfigManager.GetDifficultyConfig(difficulty), true);
        enemy.relatedDropIdList.AddRange(brief.itemList);
        enemyBattleInfo = enemy;
        StartBossFight();
    }

    /// <summary>
    /// The record comes from no config table, and neither buffs nor triggers are applied; only the
    /// closing step runs.
    /// </summary>
    public void PrepareEnemyBattleInfoForGoblin()
    {
        enemyBattleInfo = new EnemyBattleInfo { isGoblin = true, isImmortal = false };
        AfterEnemyBattleInfoPrepared();
    }

    public void PrepareEnemyBattleInfoForLadder()
    {
        // Immortal with damage counted from 0, because a ladder enemy is not meant to die:
        // OnEnemyDead only logs an error for this stage type.
        var enemy = new EnemyBattleInfo(100, BossConfigManager.GetBossConfig(GameData.Instance.damageLadderEnemyID), DifficultyConfigManager.GetDifficultyConfig(1), false)
        {
            isImmortal = true,
            accumulatedDamage = 0,
        };
        enemyBattleInfo = enemy;
        BuffManager.Instance.AddBuffFromPlayerBattleInfo(playerBattleInfo);
        AfterEnemyBattleInfoPrepared();
    }

    public void PrepareEnemyBattleInfoForSkill()
    {
        // A blank, mortal record. The damage bonus for this mode goes by the stage type alone, so
        // no enemy type has to be set.
        enemyBattleInfo = new EnemyBattleInfo { isGoblin = false, isImmortal = false, accumulatedDamage = 0 };
        AfterEnemyBattleInfoPrepared();
    }

    /// <summary>The closing step of every preparation: the enemy HUD and both DPS caches.</summary>
    public void AfterEnemyBattleInfoPrepared() => AfterEnemyPrepared(enemyBattleInfo);

    // An opponent built from a player's record sets the enemy HUD up without an enemy.
    private void AfterEnemyPrepared(EnemyBattleInfo? forHud)
    {
        theBossHUD?.Init(forHud);
        // Works from the enemyBattleInfo field rather than forHud, so the caches are right even
        // when the arena passes null, provided the field was assigned first.
        ReCalculatePlayerDPS();
    }

    // The tutorial steps of the first boss belong to the tutorial engine's wiring.
    private void StartBossFight()
    {
        // Expects the caller to have assigned enemyBattleInfo. Trigger 6 is shared with
        // normal-stage monsters, while 10 is not fired there. The closing step stays last so that
        // the DPS caches include what the buffs and triggers changed.
        BuffManager.Instance.AddBuffFromPlayerBattleInfo(playerBattleInfo);
        theBattleManagerBossRageManager.Init();
        BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(6);
        BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(10);
        AfterEnemyBattleInfoPrepared();
    }

    /// <summary>An altar or chest: one HP, marked with the 9999 skill, no stats of its own.</summary>
    private static EnemyBattleInfo OneHitObject(int type, int enemyID, string name)
    {
        // Both HP values are 1, so the object starts at full health and losing that one point ends
        // it. The type sends OnEnemyDead to the object effects, with a wait of 1.2 s for type 4
        // and 0.8 s for type 5.
        var enemy = new EnemyBattleInfo { type = type, enemyID = enemyID, name = name, HP = 1, recentHP = 1 };
        enemy.skillIDList.Add(MarkedEnemySkillID);
        return enemy;
    }
}
