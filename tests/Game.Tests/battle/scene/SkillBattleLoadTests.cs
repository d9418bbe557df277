using Engine;
using Engine.UI;
using SampleData;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>The skill battle's whole load, from the scene load to its battle start, with the product's scene and battle UI.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SkillBattleLoadTests : StaticStateTest
{
    [Fact]
    public void SkillBattleLoad_SetsUpTheTrial_PoolsNoModel_AndLogsOnlyTheModelPreparationsMiss()
    {
        using var host = new HeadlessHost();
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        BattleSceneLayout.Register();
        var blackScreen = new GameObject("BlackScreen");
        blackScreen.AddComponent<UIPanel>();
        blackScreen.SetActive(false);
        LoadingManager loader = new GameObject("Loading").AddComponent<LoadingManager>();
        loader.loadingBlackScreen = blackScreen;
        loader.cameraOnLoadingBlackScreen = new GameObject("BlackCamera");
        host.RunFrame();
        GameData.Instance.skillBattleBossInfo = [new SkillBossInfo { appearTime = 1000, bossId = [1] }];
        using LogCapture cap = Log.Capture();

        loader.StartLoadBattleSceneForSkillBattle("Stage012");
        host.RunUntil(() => !loader.startToLoad, 200);

        // The model preparation has no case for the trial, whose bosses its own manager makes.
        Assert.Equal(["EpicFail"], cap.Lines(LogLevel.Error));
        BattleManager battle = Assert.IsType<BattleManager>(BattleManager.Instance);
        Assert.Equal(BattleStageType.SkillBattle, battle.recentBattleStageTypeCache);
        Assert.Equal([1000L], battle.skillBattleManager!.skillBossList.Select(b => b.appearTime));
        Assert.Empty(battle.theCharacterPrefabManager!.nameList);
    }
}
