/*
 * Builds what a battle needs on screen before it starts. A level goes through one of two set-ups,
 * by camera route or by single node; both create the camera anchors first, then take the camera
 * part from the level's config, and finish by filling the character pool. Filling the pool and
 * choosing the account panel both depend on recentBattleStageTypeCache, and the pool's models come
 * from ids in GameData, so these must be set beforehand. A missing route, node or pool is logged
 * and the set-up goes on without it.
 */
using System.Numerics;
using Engine;

// The scene set-up the loader runs before the battle starts: camera anchors, the level's
// camera route or single node, and the enemy models the battle can show.
public partial class BattleManager
{
    /// <summary>
    /// Test and goblin battles look up no enemy id for their model, so it is named here.
    /// </summary>
    private const string TestStageModel = "FallenShaman_F";
    private const string GoblinModel = "Goblin_B";

    /// <summary>Normal stage and survivor trial: the level's camera route, with the camera put on its first node.</summary>
    public void InitSceneSettingWithCameraTrack(GameObject levelConfig)
    {
        CreateCameraEffectTargets();
        theCameraTrackRoute = levelConfig.GetComponent<LevelConfig>()?.theCameraTrackRoute;
        // A level without the component and a component without a route both end up null here.
        // Only the camera step is then skipped; the models are still prepared.
        if (theCameraTrackRoute == null)
        {
            Log.Error("InitSceneSettingWithCameraTrack: " + levelConfig.Name + " has no camera route");
        }
        theCameraTrackRoute?.Init();
        PrepareCharacterPrefab();
    }

    /// <summary>Every other mode: the level's one camera node, with the camera put on it.</summary>
    public void InitSceneSettingWithSingleCameraNode(GameObject levelConfig)
    {
        CreateCameraEffectTargets();
        // The node is kept after set-up because goblin drops are later placed under its enemy
        // spawn point.
        theCameraTrackNodeForBoss = levelConfig.GetComponent<LevelConfigForBoss>()?.theCameraTrackNode;
        if (theCameraTrackNodeForBoss == null)
        {
            Log.Error("InitSceneSettingWithSingleCameraNode: " + levelConfig.Name + " has no camera node");
        }
        theCameraTrackNodeForBoss?.SetToCamera();
        PrepareCharacterPrefab();
    }

    /// <summary>Shows the player's account values on the battle UI, then the account HUD's stage panel of the stage type.</summary>
    public void InitAccountInfo()
    {
        // The stage panel is picked from recentBattleStageTypeCache, so the type must be set
        // before this call; a survivor trial also reads its wave from GameData.
        theAccountInfoHUD?.ApplyPlayerInfo(GameData.Instance.playerInfo, false);
        ApplyAccountStagePanel();
    }

    // Anchors that exist stay, so a second set-up without a tear-down keeps them.
    private void CreateCameraEffectTargets()
    {
        GameObject? camera = CameraTrackNode.FindMainCamera()?.GameObject;
        // The right side of ??= runs only while the field is null, so a repeated set-up creates no
        // extra objects. The three anchors share x 0 and z -6 and differ only in height: -0.8,
        // -0.25 and 0.
        mainCameraEffectTargetLow ??= CameraEffectTarget("EffectTargetLow", camera, new Vector3(0, -0.8f, -6));
        mainCameraEffectTargetMid ??= CameraEffectTarget("EffectTargetMid", camera, new Vector3(0, -0.25f, -6));
        mainCameraEffectTargetHigh ??= CameraEffectTarget("EffectTargetHigh", camera, new Vector3(0, 0, -6));
    }

    private static GameObject CameraEffectTarget(string name, GameObject? camera, Vector3 localPosition)
    {
        var anchor = new GameObject(name, camera);
        anchor.Transform.LocalPosition = localPosition;
        anchor.Transform.LocalRotation = Quaternion.Identity;
        anchor.Transform.LocalScale = Vector3.One;
        return anchor;
    }

    /// <summary>Prepares the pool with the models this battle's stage type can show.</summary>
    public void PrepareCharacterPrefab()
    {
        // Without a pool the method ends here, before any config is read.
        CharacterPrefabManager? pool = theCharacterPrefabManager;
        if (pool == null)
        {
            Log.Error("PrepareCharacterPrefab: the battle has no character pool");
            return;
        }
        pool.Init();
        GameData store = GameData.Instance;
        switch (recentBattleStageTypeCache)
        {
            case BattleStageType.NormalStage:
                // One request goes out per listed id, and ids that share a prefab are not filtered
                // here. Weapons are passed along with the body, unlike the secret place's monster
                // below.
                foreach (int id in StageConfigManager.GetSmallStageConfig(store.recentNormalStageBrief.stageID).availableEnemyIDList)
                {
                    MonsterConfigManager.MonsterConfig monster = MonsterConfigManager.GetMonsterConfig(id);
                    pool.PrepareCharacterPrefab(monster.relatedPrefabName, monster.leftWeaponPrefabName, monster.rightWeaponPrefabName);
                }
                break;
            case BattleStageType.TestStage:
                pool.PrepareCharacterPrefab(TestStageModel);
                break;
            case BattleStageType.BossStage or BattleStageType.DModeBossStage:
                PrepareBossWithWeapons(pool, store.recentBossStageBrief.enemyID);
                break;
            case BattleStageType.GoblinBattleStage:
                pool.PrepareCharacterPrefab(GoblinModel);
                break;
            case BattleStageType.LadderStage:
                Log.Warning("LadderState PrepareCharacter Prefab NotImplemented");
                // The warning doesn't stop the case: the ladder's boss is still prepared, without
                // weapon names.
                PrepareBoss(pool, store.damageLadderEnemyID);
                break;
            case BattleStageType.SecretPlace:
                SecretPlaceInfoConfigManager.SecretPlaceInfoConfig floor = SecretPlaceInfoConfigManager.GetSecretPlaceInfo(store.recentFightingSecretPlaceFloorID);
                // A floor's enemy comes from one of two tables, and a positive enemyID wins. With
                // enemyID 12 the monster table is read whatever bossID holds; with enemyID 0 and
                // bossID 7, boss 7 is prepared.
                if (floor.enemyID > 0)
                {
                    pool.PrepareCharacterPrefab(MonsterConfigManager.GetMonsterConfig(floor.enemyID).relatedPrefabName);
                }
                else
                {
                    PrepareBoss(pool, floor.bossID);
                }
                break;
            case BattleStageType.WantedStage:
                // When the battle data or its boss info is absent the id falls back to 0, which
                // still goes through the boss table instead of throwing here.
                PrepareBoss(pool, store.wantedBattleBegin?.bossInfo?.bossID ?? 0);
                break;
            case BattleStageType.GuildBoss:
                PrepareBoss(pool, store.unionBossInfo?.bossID ?? 0);
                break;
            case BattleStageType.PreachingBattle:
                PrepareBoss(pool, store.preachingBossID);
                break;
            case BattleStageType.SurvivorTrial:
                // The trial requests the models of all ids the config returns, not just the
                // current wave's boss.
                foreach (int bossID in SurvivorConfigManager.GetAllBossID())
                {
                    PrepareBossWithWeapons(pool, bossID);
                }
                break;
            default:
                Log.Error("EpicFail");
                break;
        }
    }

    /// <summary>
    /// For modes that show the boss without naming weapons; a config with no prefab passes an empty
    /// name, not null.
    /// </summary>
    private static void PrepareBoss(CharacterPrefabManager pool, int bossID) =>
        pool.PrepareCharacterPrefab(BossConfigManager.GetBossConfig(bossID).relatedPrefab ?? "");

    private static void PrepareBossWithWeapons(CharacterPrefabManager pool, int bossID)
    {
        BossConfigManager.BossConfig boss = BossConfigManager.GetBossConfig(bossID);
        // Each of the three names falls back on its own, so a boss with only a left weapon still
        // passes its body and that weapon.
        pool.PrepareCharacterPrefab(boss.relatedPrefab ?? "", boss.leftWeaponPrefabName ?? "", boss.rightWeaponPrefabName ?? "");
    }
}
