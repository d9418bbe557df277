/*
 * Runs a real LoadingManager load against a small registered MainScene and checks that the mask
 * hung on the shell's tutorial parts ends up as the TutorialManager's own, with the shell enabled
 * afterwards. The scene must be registered before the load starts, because its builder runs as
 * part of that load.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Shell;

[Collection(StaticsCollection.Name)]
public sealed class MainSceneHandOverTests : StaticStateTest
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Filled by the scene builder. The not-null check proves the builder ran; without it, two
    /// nulls would pass the sameness check.
    /// </summary>
    private GameObject? sceneMask;

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void MainSceneLoad_HandsTheShellsTutorialParts_ToTheTutorialEngine_BeforeTheStartUp()
    {
        SceneRegistry.Register("MainScene", () =>
        {
            UIMain shell = UIMainShell.Build();
            GameObject root = shell.GameObject;
            var parts = new GameObject("TutorialParts", root).AddComponent<TutorialManagerInSpecificScene>();
            sceneMask = new GameObject("InvisibleMask", root);
            parts.theInvisibleMask = sceneMask;
            shell.theTutorialManager = parts;
        });
        LoadingManager loader = new GameObject("Loading").AddComponent<LoadingManager>();
        loader.loadingBlackScreen = new GameObject("BlackScreen");
        loader.cameraOnLoadingBlackScreen = new GameObject("BlackCamera");
        host.RunFrame();

        loader.StartLoadMainScene(FadeToAfterLoadMainScene.KeepState);
        host.RunUntil(() => !loader.startToLoad, 200);

        Assert.NotNull(sceneMask);
        Assert.Same(sceneMask, TutorialManager.Instance.theInvisibleMask);
        Assert.True(UIMain.Instance!.Enabled);
    }
}
