/*
 * Runs a first main-scene load from the start scene's content and checks the two model cameras it
 * leaves on LoadingManager. Scenes and the hero template are registered first, then the loading
 * screen is built, the load is pumped frame by frame, and a model is placed and the sky box
 * switched.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.App;

/// <summary>The model cameras the first main-scene load makes from the start scene's content.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ModelCameraContentTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void FirstMainSceneLoad_MakesBothModelCameras_AndScreensModelsStandInTheSharedOne()
    {
        StartSceneLayout.Register();
        SceneRegistry.Register("MainScene", () => UIMainShell.Build());
        // The template is keyed by path plus hero name, while the later call passes just "Ivy".
        Templates.Register(GameDefine.HeroModelPath + "Ivy", () => new GameObject("Ivy"));
        StartSceneLayout.BuildLoadingScreen();
        LoadingManager loader = LoadingManager.Instance;
        host.RunFrame();

        loader.StartLoadMainScene(FadeToAfterLoadMainScene.KeepState);
        // The load advances only as frames run; the limit of 200 keeps a stuck load from hanging
        // the test.
        host.RunUntil(() => !loader.startToLoad, 200);

        foreach (GameObject? camera in new[] { loader.modelCameraPrefab, loader.modelCameraPrefabForFirstCharge })
        {
            Assert.Equal(Engine.Camera.MaskOf(ModelView.ModelLayer), camera!.GetComponent<Engine.Camera>()!.CullingMask);
        }
        // The model's place is the camera's second child, so the order of children in the camera
        // content matters.
        Assert.Same(loader.modelCameraPrefab!.GetChild(1), loader.modelPositionTransform);
        Assert.Same(loader.modelCameraPrefabForFirstCharge!.GetChild(1), loader.modelPositionTransformForFirstCharge);

        loader.CreateModelAtModelCamera("Ivy", 0.5f);
        loader.ShiftSkyBoxToCaveVersion();

        Assert.Same(loader.modelPositionTransform, loader.existingModel!.Parent);
        // Being parented is not enough: the model must also be on a layer that this camera's mask
        // draws.
        Assert.True(loader.modelCameraPrefab.GetComponent<Engine.Camera>()!.Draws(loader.existingModel));
        Assert.Equal(ModelCameraLayout.CaveSkyBoxName, loader.targetSkyBoxOnModelCamera!.GetComponent<Skybox>()!.Material!.Name);
    }
}
