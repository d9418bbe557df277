/*
 * Ticks TESTInitUI's box and checks that the next frame builds the battle UI from its registered
 * template, places it, marks it as a test stage and hands it the camera route found in the scene's
 * LevelConfig.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

[Collection(StaticsCollection.Name)]
public class DevTestInitUiTests : StaticStateTest
{
    [Fact]
    public void InitUI_CreatesBattleUiAsTestStage_WithLevelConfigRoute()
    {
        using var host = new HeadlessHost();
        // The template is a factory, so no BattleManager exists until the component asks for it;
        // finding UIBattle afterwards proves it was created.
        Templates.Register("UIPrefab/UI/UIBattle", () =>
        {
            var ui = new GameObject("UIBattle");
            ui.AddComponent<BattleManager>();
            return ui;
        });
        // LevelConfig must be in the scene before the frame runs, because the route is passed on
        // during that same frame.
        var levelConfig = new GameObject("LevelConfig");
        var route = levelConfig.AddComponent<CameraTrackRoute>();
        levelConfig.AddComponent<LevelConfig>().theCameraTrackRoute = route;
        var test = new GameObject("T").AddComponent<TESTInitUI>();
        test.toInitBattleScene = true;

        host.RunFrame();

        Assert.False(test.toInitBattleScene);
        var battle = GameObject.Find("UIBattle")!.GetComponent<BattleManager>()!;
        Assert.Equal(new Vector3(0, 100, 0), battle.Transform.LocalPosition);
        Assert.Equal(BattleStageType.TestStage, battle.RecentBattleStageTypeCache);
        Assert.Same(route, battle.theCameraTrackRoute);
    }
}
