/*
 * Gives the current enemy its visible body and hands that body's animation to theEnemyController.
 * Pooled sets pass through TakeModel and then PlacePooledModel, while models made by
 * HelperTools.NewHero pass through PlaceTemplateModel, which keeps a reference so that the death
 * code can destroy them. The survivor spawn also builds the enemy's stats as its last step;
 * PlaceNormalStageModel leaves the stats to its caller. A missing model does not stop the battle:
 * it is logged or skipped, and the fight goes on without a newly placed body.
 */
using System.Numerics;
using Engine;

// Placing the enemy's model: pooled character models for monsters and bosses, template models
// for chests, altars and prefix models; each under the spawn spot of the camera route or node.
public partial class BattleManager
{
    private const float SurvivorWaveSeconds = 15f;

    /// <summary>Places a random prepared model under the single camera node's spawn spot; the pool holds only this battle's models.</summary>
    public void SpawnTheOnlyEnemyAtTheOnlyCameraTrackNode()
    {
        CharacterPrefabManager.CharacterPrefabInfoSet? model = theCharacterPrefabManager?.GetRandomCharacterPrefab();
        // Runs before the null check on purpose of state: with no model it still clears the
        // controller's old animation, so nothing of the previous enemy stays in use.
        TakeModel(model?.targetCharacterPrefab);
        if (model != null)
        {
            PlacePooledModel(model, theCameraTrackNodeForBoss?.GetEnemySpawnPoint());
            theEnemyController?.SetEnemyState(EnemyState.Idle);
        }
    }

    /// <summary>
    /// The survivor trial alternates the wave's boss, under its 15 s clock, and the wave's altar;
    /// the altar's line shows the wave just beaten.
    /// </summary>
    public void SpawnEnemyAtRecentCameraTrackNodeForSurvivor()
    {
        C_SurvivorWaveInfo? wave = GameData.Instance.survivorWave;
        // Without a wave the method leaves before the closing call, so monsterSpawned keeps its
        // value and the next call tries the same half of the cycle again.
        if (wave == null)
        {
            Log.Error("SpawnEnemyAtRecentCameraTrackNodeForSurvivor survivorWave == null skipped");
            return;
        }
        Transform spot = theCameraTrackRoute != null ? theCameraTrackRoute.GetEnemySpawnPoint() : Transform;
        // The flag still tells what the previous call placed. Starting at false, the first call
        // places the boss and the closing call sets true; the second places the altar and sets
        // false again.
        if (!monsterSpawned)
        {
            monsterKilled = false;
            survivorBattlePanelGO?.SetActive(true);
            survivorBattleStopWatch?.InitStopWatch(SurvivorWaveSeconds, OnSurvivorBattleCountToZero);
            BossConfigManager.BossConfig boss = BossConfigManager.GetBossConfig(wave.bossID);
            theAccountInfoHUD?.ApplySurvivorTrialStageInfo(wave.waveID, (ProfixConfigManager.GetProfixConfig(wave.prefixID).name ?? "") + (boss.name ?? ""));
            CharacterPrefabManager.CharacterPrefabInfoSet? pooled =
                theCharacterPrefabManager?.GetCharacterPrefab(boss.relatedPrefab ?? "", boss.leftWeaponPrefabName ?? "", boss.rightWeaponPrefabName ?? "");
            // Must precede the check below, which reads the animation that TakeModel has just
            // assigned; checked earlier, it would judge the previous enemy's animation.
            TakeModel(pooled?.targetCharacterPrefab);
            // Covers an empty pool result, a missing controller and a model without an Animation.
            // The model is then left unplaced, but the stats are still prepared at the end.
            if (pooled == null || theEnemyController?.bossCharacterController == null)
            {
                Log.Error("EPICCCCCCCFAIL SpawnEnemyAtRecentCameraTrackNodeForNormal theEnemyController.bossCharacterController == null");
            }
            else
            {
                SetEnemyOutline(pooled.targetCharacterPrefab, OutlineForPrefixRarity(ProfixConfigManager.GetProfixConfig(wave.prefixID).prefixRarity));
                PlacePooledModel(pooled, spot);
                theEnemyController.SetEnemyState(EnemyState.Idle);
            }
        }
        else
        {
            survivorBattlePanelGO?.SetActive(false);
            SurvivorConfigManager.SurvivorAltarConfig altar = SurvivorConfigManager.GetSurvivorTrialAltarConfig(wave.altarID);
            // The wave record is already one ahead while its altar stands: with waveID 8 the line
            // shows 7.
            theAccountInfoHUD?.ApplySurvivorTrialStageInfo(wave.waveID - 1, altar.name ?? "");
            PlaceTemplateModel(HelperTools.NewHero(altar.relatedPrefabName ?? ""), spot);
        }
        // Has to come last, because it flips monsterSpawned; called before the branch above, it
        // would pair the boss's stats with the altar's model or the reverse.
        PrepareEnemyBattleInfoForSurvivor();
    }

    /// <summary>
    /// Chooses the body by entry type: below 4 a prefix model or a pooled monster, 4 an altar, 5 a
    /// chest, anything else nothing. The caller prepares the stats afterwards in each case.
    /// </summary>
    private void PlaceNormalStageModel(C_NormalStageDetail entry)
    {
        Transform spot = theCameraTrackRoute != null ? theCameraTrackRoute.GetEnemySpawnPoint() : Transform;
        if (entry.type < 4)
        {
            ProfixConfigManager.ProfixConfig prefix = ProfixConfigManager.GetProfixConfig(entry.enemyPrefixID);
            // RemoveDeadModel repeats this test to decide between returning a model to the pool
            // and destroying it, so both places must change together.
            if (prefix.alternativePrefabName.Length > 0)
            {
                GameObject? alternative = HelperTools.NewHero(prefix.alternativePrefabName);
                SetEnemyOutline(alternative, EnemyOutline.Gold);
                PlaceTemplateModel(alternative, spot);
                // A prefix model is animated like a monster but owned like a template: the
                // controller gets its Animation here, and PlaceTemplateModel has already stored it
                // for destruction.
                TakeModel(alternative);
                theEnemyController?.SetEnemyState(EnemyState.Idle);
                return;
            }
            MonsterConfigManager.MonsterConfig monster = MonsterConfigManager.GetMonsterConfig(entry.enemyID);
            CharacterPrefabManager.CharacterPrefabInfoSet? pooled =
                theCharacterPrefabManager?.GetCharacterPrefab(monster.relatedPrefabName, monster.leftWeaponPrefabName, monster.rightWeaponPrefabName);
            TakeModel(pooled?.targetCharacterPrefab);
            if (pooled == null || theEnemyController?.bossCharacterController == null)
            {
                Log.Error("EPICCCCCCCFAIL SpawnEnemyAtRecentCameraTrackNodeForNormal theEnemyController.bossCharacterController == null");
                return;
            }
            SetEnemyOutline(pooled.targetCharacterPrefab, OutlineForPrefixRarity(prefix.prefixRarity));
            PlacePooledModel(pooled, spot);
            theEnemyController.SetEnemyState(EnemyState.Idle);
            return;
        }
        string? prefab = entry.type switch
        {
            5 => MonsterConfigManager.GetChestConfig(entry.enemyID).relatedPrefabName,
            4 => MonsterConfigManager.GetAltarConfig(entry.enemyID).relatedPrefab,
            _ => null,
        };
        if (prefab == null)
        {
            return;
        }
        GameObject? placed = HelperTools.NewHero(prefab);
        PlaceTemplateModel(placed, spot);
        if (theEnemyController != null)
        {
            // Repeats what PlaceTemplateModel stored, except when NewHero gave null: that method
            // then returns early, and this line clears the reference to an earlier model.
            theEnemyController.chestOrAltarNoneAnimationGO = placed;
        }
    }

    // The model becomes the enemy controller's animation; a model without one leaves it empty.
    private void TakeModel(GameObject? model)
    {
        if (theEnemyController == null)
        {
            return;
        }
        // A null model also ends up as a null animation. Init follows the assignment so that it
        // starts from the new animation.
        theEnemyController.bossCharacterController = model?.GetComponent<Animation>();
        theEnemyController.Init();
    }

    private static void PlacePooledModel(CharacterPrefabManager.CharacterPrefabInfoSet model, Transform? spot)
    {
        GameObject go = model.targetCharacterPrefab;
        // The parent is set first because the local values below are measured from it; zero
        // position and identity rotation then put the model exactly on the spot. Only pooled sets
        // carry their own scale; template models keep theirs.
        go.SetParent(spot?.GameObject);
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.LocalRotation = Quaternion.Identity;
        go.Transform.LocalScale = model.loaclScale;
    }

    // Template models are destroyed with the enemy, so the controller remembers them.
    private void PlaceTemplateModel(GameObject? model, Transform spot)
    {
        if (model == null)
        {
            return;
        }
        model.SetParent(spot.GameObject);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        if (theEnemyController != null)
        {
            // The controller holds a single reference: a new model replaces it without destroying
            // the one before.
            theEnemyController.chestOrAltarNoneAnimationGO = model;
        }
    }

    /// <summary>
    /// Callers answer true with Pause(Tutorial), and ResumeFromTutorial is handed over as the
    /// callback, so a caller that pauses needs no resume code of its own.
    /// </summary>
    private bool CheckBattleTutorial(int tutorialID) => TutorialManager.Instance.CheckTutorial(tutorialID, true, ResumeFromTutorial);
}
