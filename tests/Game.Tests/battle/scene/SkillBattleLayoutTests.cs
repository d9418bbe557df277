/*
 * Sets up a skill battle on the product's own scene and battle UI layout, not on a hand-wired
 * fixture. Tables and layout templates are registered first, then the scene and the UI are built,
 * and one frame runs before the stage type is set. InitBattleInfo then has to find the layout's
 * SkillBattleManager and hand it the schedule and the player's rates from GameData.
 */
using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>The battle UI carries the skill-battle manager, so the skill battle's set-up reaches it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SkillBattleLayoutTests : StaticStateTest
{
    [Fact]
    public void SkillBattleSetUp_StartsTheLayoutsManager_WithTheScheduleSorted_AndSixHiddenPlaces()
    {
        using var host = new HeadlessHost();
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        BattleSceneLayout.Register();
        BattleSceneLayout.BuildStageScene();
        BattleManager battle = HelperTools.NewUI(BattleUILayout.TemplateName)!.GetComponent<BattleManager>()!;
        host.RunFrame();
        // Given latest first on purpose, so the ascending order asserted below shows that the
        // set-up sorts it.
        GameData.Instance.skillBattleBossInfo = [new SkillBossInfo { appearTime = 9000, bossId = [2] }, new SkillBossInfo { appearTime = 1000, bossId = [1] }];
        GameData.Instance.playerInfo.playerBattleInfo.criticalRate = 30;
        // The stage type must be set before InitBattleInfo, which sets up the skill battle for it.
        battle.SetBattleStageType(BattleStageType.SkillBattle);

        battle.InitBattleInfo();

        SkillBattleManager manager = Assert.IsType<SkillBattleManager>(battle.skillBattleManager);
        Assert.Same(battle.GameObject, manager.GameObject.Parent);
        Assert.Equal([1000L, 9000L], manager.skillBossList.Select(b => b.appearTime));
        // The enemies' parry rate is half the player's critical rate: 30 gives 15.
        Assert.Equal(15.0, (double)manager.enemyParryRate);
        Assert.Equal(SkillBattleManager.maxEnemyNum, manager.skillEnemyWatchs.Count(w => w is { GameObject.ActiveSelf: false, HPLabel: not null }));
        // The six places are the skill version's tap areas, each covered by its collider, and the
        // rays through them meet the plane the bosses stand on.
        for (int place = 0; place < SkillBattleManager.maxEnemyNum; place++)
        {
            Transform spot = manager.spawnEnemyPoint[place]!;
            Assert.Same(battle.theBattleAreaManager!.theSkillBattleVersion, spot.GameObject.Parent);
            Assert.Equal(place, spot.GetComponent<BattleAreaSkillVersionClickingArea>()!.skillAreaNum);
            Engine.UI.UIWidget widget = spot.GetComponent<Engine.UI.UIWidget>()!;
            Assert.Equal(new System.Numerics.Vector3(widget.Width, widget.Height, 0), spot.GetComponent<BoxCollider>()!.Size);
            // Each boss's watch hangs under its own tap area, so the index ties together the
            // place, its watch and its clicks.
            Assert.Same(manager.skillEnemyWatchs[place]!.GameObject.Parent, spot.GameObject);
            Assert.Equal(-2f, manager.PrepareEnemyPoint(spot).Z, 3);
        }
        Assert.True(battle.theBattleAreaManager!.theSkillBattleVersion!.ActiveSelf);
    }
}
