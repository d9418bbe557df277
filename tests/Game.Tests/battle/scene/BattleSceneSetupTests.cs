/*
 * Runs the battle's scene set-up against the registered stage scene and battle UI instead of
 * hand-built objects. Set-up takes a level object, either with a camera route for normal stages or
 * with a single camera node for bosses, places the main camera on it and prepares the models of
 * the stage's enemies. Spawning then puts an enemy under the spawn point of that route or node,
 * and Clear takes the set-up away again. The stage data is read from GameData, so each test fills
 * in the brief it depends on and sets the stage type before the set-up.
 */
using System.Numerics;
using Engine;
using Testing;
using SampleData;

namespace Game.Tests.Battle.Scene;

/// <summary>The scene set-up of the loader on the game's own battle scene and battle UI.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BattleSceneSetupTests : StaticStateTest
{
    private readonly HeadlessHost host;
    private readonly BattleManager battle;

    /// <summary>
    /// Order matters: tables, models and layouts are registered before the scene and the UI that
    /// are built from them. A frame runs after each of the two, so that the tests start on a
    /// settled scene.
    /// </summary>
    public BattleSceneSetupTests()
    {
        host = new HeadlessHost();
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        SampleModels.Register();
        BattleSceneLayout.Register();
        SceneManager.LoadScene("Stage001_2");
        host.RunFrame();
        battle = HelperTools.NewUI(BattleUILayout.TemplateName)!.GetComponent<BattleManager>()!;
        host.RunFrame();
    }

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Looked up anew on each access instead of being cached; a scene without a main camera makes
    /// the test fail.
    /// </summary>
    private static Transform Camera => CameraTrackNode.FindMainCamera()!;

    [Fact]
    public void EveryBattleMapOfTheBuild_IsRegistered_AndTheReplaySceneIsNot()
    {
        Assert.Contains("Stage001", BattleSceneLayout.SceneNames);
        Assert.Contains("Stage013", BattleSceneLayout.SceneNames);
        Assert.All(BattleSceneLayout.SceneNames, name => Assert.True(SceneRegistry.Contains(name)));
        Assert.DoesNotContain("PeakScene", BattleSceneLayout.SceneNames);
        Assert.Same(BattleManager.Instance, battle);
    }

    [Fact]
    public void CameraTrackSetUp_PutsTheCameraOnTheRoutesStart_AndPreparesTheStagesMonsters()
    {
        GameData.Instance.recentNormalStageBrief.stageID = 1;
        battle.SetBattleStageType(BattleStageType.NormalStage);
        GameObject level = GameObject.Find(BattleSceneLayout.LevelConfigName)!;
        // Moves the camera off the route, so that the later match with the start node can only
        // come from the set-up.
        Camera.LocalPosition = new Vector3(50, 50, 50);

        battle.InitSceneSettingWithCameraTrack(level);

        CameraTrackRoute route = level.GetComponent<LevelConfig>()!.theCameraTrackRoute!;
        Assert.Same(route, battle.theCameraTrackRoute);
        Assert.Equal(route.startCameraTrackNode!.Transform.LocalPosition, Camera.LocalPosition);
        Assert.Same(route.startCameraTrackNode, route.recentCameraTrackNode);
        // The three monsters of the stage share one model with its sword.
        Assert.Equal(["Monster01__Sword01"], battle.theCharacterPrefabManager!.nameList);
        // The low target sits at a fixed offset, while the high one hangs under the camera and so
        // moves along with it.
        Assert.Equal(new Vector3(0, -0.8f, -6), battle.mainCameraEffectTargetLow!.Transform.LocalPosition);
        Assert.Same(Camera.GameObject, battle.mainCameraEffectTargetHigh!.Parent);
    }

    [Fact]
    public void SecondSetUp_KeepsTheCameraAnchors_AndClearTakesThemAndTheRouteAway()
    {
        battle.SetBattleStageType(BattleStageType.NormalStage);
        GameObject level = GameObject.Find(BattleSceneLayout.LevelConfigName)!;
        battle.InitSceneSettingWithCameraTrack(level);
        GameObject low = battle.mainCameraEffectTargetLow!;
        // A repeated set-up must reuse the anchor objects; creating new ones would leave the old
        // ones behind in the scene.
        battle.InitSceneSettingWithCameraTrack(level);
        Assert.Same(low, battle.mainCameraEffectTargetLow);
        CameraTrackRoute route = battle.theCameraTrackRoute!;
        // Sets the camera moving towards the next node, so that Clear has a running tween to stop.
        route.NextStep();

        battle.Clear();
        // Destroyed objects are checked only after a frame has run, because destruction may not be
        // complete when Clear returns.
        host.RunFrame();

        Assert.True(low.IsDestroyed);
        Assert.Null(battle.mainCameraEffectTargetMid);
        Assert.Null(battle.theCameraTrackRoute);
        Assert.False(route.inTween);
        Assert.Empty(battle.theCharacterPrefabManager!.nameList);
    }

    [Fact]
    public void SingleNodeSetUp_PutsTheCameraOnTheNode_AndPreparesTheBossWithItsWeapons()
    {
        // Enemy 3 leads to the one prepared model Boss01__Axe01, whose name joins the body and its
        // weapon with two underscores.
        GameData.Instance.recentBossStageBrief = new C_BossStageBrief { stageID = 1, rankID = 1, enemyID = 3 };
        battle.SetBattleStageType(BattleStageType.BossStage);
        GameObject level = GameObject.Find(BattleSceneLayout.LevelConfigForBossName)!;

        battle.InitSceneSettingWithSingleCameraNode(level);

        CameraTrackNode node = level.GetComponent<LevelConfigForBoss>()!.theCameraTrackNode!;
        Assert.Same(node, battle.theCameraTrackNodeForBoss);
        Assert.Equal(node.Transform.LocalPosition, Camera.LocalPosition);
        Assert.Equal(["Boss01__Axe01"], battle.theCharacterPrefabManager!.nameList);

        // Uses the model that set-up has prepared: it is moved under the node's spawn point, made
        // active and put into the Idle state. Set-up therefore has to come first.
        battle.SpawnTheOnlyEnemyAtTheOnlyCameraTrackNode();

        GameObject model = battle.theCharacterPrefabManager.nameGODic["Boss01__Axe01"];
        Assert.Same(node.GetEnemySpawnPoint()!.GameObject, model.Parent);
        Assert.True(model.ActiveSelf);
        Assert.Equal(EnemyState.Idle, battle.theEnemyController!.RecentEnemyState);
    }

    [Fact]
    public void NormalSpawn_PlacesTheEntrysModelUnderTheRoutesSpawnSpot_AndAChestAsItsOwnObject()
    {
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        brief.stageID = 1;
        brief.rankID = 1;
        brief.difficulty = 1;
        // Two entries of different kinds: type 0 is spawned as a character model, type 5 as a
        // chest.
        brief.normalStageDetailList = [new C_NormalStageDetail { enemyID = 1002, type = 0 }, new C_NormalStageDetail { enemyID = 3001, type = 5 }];
        battle.SetBattleStageType(BattleStageType.NormalStage);
        battle.InitSceneSettingWithCameraTrack(GameObject.Find(BattleSceneLayout.LevelConfigName)!);
        Transform spot = battle.theCameraTrackRoute!.GetEnemySpawnPoint();

        battle.SpawnEnemyAtRecentCameraTrackNodeForNormal();

        Assert.Same(spot.GameObject, battle.theEnemyController!.bossCharacterController!.GameObject.Parent);
        Assert.Equal(1002, battle.enemyBattleInfo.enemyID);

        // Index into normalStageDetailList: the first spawn used entry 0, enemy 1002, and this one
        // picks entry 1, the chest.
        brief.recentFightingEnemyID = 1;
        battle.SpawnEnemyAtRecentCameraTrackNodeForNormal();

        // The chest has no character model; it is a separate object under the same spot, with 1
        // HP, and Clear must destroy it.
        GameObject chest = battle.theEnemyController.chestOrAltarNoneAnimationGO!;
        Assert.Equal("Chest01", chest.Name);
        Assert.Same(spot.GameObject, chest.Parent);
        Assert.Equal((5, 1.0), (battle.enemyBattleInfo.type, (double)battle.enemyBattleInfo.HP));
        battle.Clear();
        host.RunFrame();
        Assert.True(chest.IsDestroyed);
    }
}
