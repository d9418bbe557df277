/*
 * Covers battle loads whose scene name is empty or not registered. The constructor performs a
 * complete main scene load, fade-out included, so the test starts with an idle loader and a scene
 * the player can stay in. The bad load then has to end like a normal one, leaving the loader ready
 * for the next call.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.App;

/// <summary>A battle scene named by a server message that names no scene: the player stays where he is.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SceneNameTests : StaticStateTest
{
    private readonly HeadlessHost host = new();
    private readonly LoadingManager loader;

    public SceneNameTests()
    {
        SceneRegistry.Register("MainScene", () => _ = new GameObject("UIMain"));
        SceneRegistry.Register("Stage001", () => _ = new GameObject("LevelConfig").AddComponent<LevelConfig>());
        Templates.Register("UIPrefab/UI/UIBattle", () => new GameObject("UIBattle"));
        var blackScreen = new GameObject("BlackScreen");
        blackScreen.AddComponent<UIPanel>();
        blackScreen.SetActive(false);
        loader = new GameObject("Loading").AddComponent<LoadingManager>();
        loader.loadingBlackScreen = blackScreen;
        loader.cameraOnLoadingBlackScreen = new GameObject("BlackCamera");
        host.RunFrame();
        loader.StartLoadMainScene();
        host.RunUntil(() => !loader.startToLoad, 200);
        host.RunUntil(() => !loader.inBlackScreen, 60);
    }

    [Theory]
    [InlineData("")]
    [InlineData("NoSuchStage")]
    public void UnknownOrEmptyScene_LeavesThePlayerInTheMainScene_LogsOnce_AndAcceptsTheNextLoad(string sceneName)
    {
        using var log = Log.Capture();

        loader.StartLoadBattleSceneForSurvivorTrial(sceneName);
        // The refused load must still clear startToLoad and lift the black screen, or the player
        // would be stuck behind it.
        host.RunUntil(() => !loader.startToLoad, 200);
        host.RunUntil(() => !loader.inBlackScreen, 60);

        Assert.Equal("MainScene", SceneManager.ActiveScene.Name);
        // The recorded type must not move on to the stage scene, since no such scene was entered.
        Assert.Equal((int)SCENE_TYPE.MainScene, loader.RecentSceneType);
        Assert.Single(log.Lines(LogLevel.Error), l => l.StartsWith("No scene named", StringComparison.Ordinal));

        // A valid name straight afterwards shows that the failure left nothing behind that blocks
        // loading.
        loader.StartLoadBattleSceneForSurvivorTrial("Stage001");
        host.RunUntil(() => !loader.startToLoad, 200);
        Assert.Equal("Stage001", SceneManager.ActiveScene.Name);
    }
}
