/*
 * Sets up what the model camera tests share: a running host, a LoadingManager wired to two
 * cameras, and templates for the three first-charge heroes. The constructor does the wiring that
 * the loader's fields need and then runs one frame, so a derived class starts with a live scene
 * and can register more characters through Hero. Playing and ModelsUnder turn the scene's state
 * into plain names to compare.
 */
using Engine;
using Testing;

namespace Game.Tests.UI.Models;

/// <summary>A loader with both model cameras as the main scene makes them, and character templates with chosen clips.</summary>
public abstract class ModelCameraFixture : StaticStateTest
{
    /// <summary>
    /// Created by the field initialiser, ahead of the loader and the templates, because a new host
    /// resets the statics.
    /// </summary>
    protected readonly HeadlessHost Host = new();
    protected readonly LoadingManager Loader;
    protected readonly Material Normal = new("SkyNormal");
    protected readonly Material Cave = new("SkyCave");

    protected ModelCameraFixture()
    {
        Loader = new GameObject("Loading").AddComponent<LoadingManager>();
        GameObject camera = Camera("ModelCamera");
        Loader.modelCameraPrefab = camera;
        // Children are taken by index, so this depends on Camera making the sky box first and the
        // model position second.
        Loader.targetSkyBoxOnModelCamera = camera.GetChild(0);
        Loader.modelPositionTransform = camera.GetChild(1);
        Loader.skyBoxMaterialForNormal = Normal;
        Loader.skyBoxMaterialForCave = Cave;
        GameObject firstCharge = Camera("FirstChargeCamera");
        Loader.modelCameraPrefabForFirstCharge = firstCharge;
        Loader.modelPositionTransformForFirstCharge = firstCharge.GetChild(1);
        foreach (string hero in new[] { "Imperius", "Leah", "Barr" })
        {
            Hero(hero, "Idle", "Attack");
        }
        Host.RunFrame();
    }

    public override void Dispose()
    {
        Host.Dispose();
        base.Dispose();
    }

    private static GameObject Camera(string name)
    {
        var camera = new GameObject(name);
        // The mask limits the camera to the model layer, so a model left on another layer would
        // not be drawn. The type is written in full because in MaskOf's expression a bare Camera
        // would mean this method.
        camera.AddComponent<Engine.Camera>().CullingMask = Engine.Camera.MaskOf(ModelView.ModelLayer);
        new GameObject("SkyBox", camera).AddComponent<Skybox>();
        _ = new GameObject("ModelPosition", camera);
        return camera;
    }

    /// <summary>Registers the character template <paramref name="name"/> with a body child and 0.5 s clips of the given names.</summary>
    protected static void Hero(string name, params string[] clips)
    {
        Templates.Register(GameDefine.HeroModelPath + name, () =>
        {
            var model = new GameObject(name);
            // Gives the model a child, so that tests can see whether a layer change reaches below
            // the root.
            _ = new GameObject("Body", model);
            Animation animation = model.AddComponent<Animation>();
            foreach (string clip in clips)
            {
                animation.AddClip(new AnimationClip(clip, 0.5f));
            }
            return model;
        });
    }

    /// <summary>
    /// Gives null for a missing model, a missing Animation and a stopped one alike, so a match on a
    /// clip name also proves that it is playing.
    /// </summary>
    protected static string? Playing(GameObject? model) => model?.GetComponent<Animation>() is { IsPlaying: true } a ? a.CurrentClip!.Name : null;

    /// <summary>The models under a camera's model position once this frame's destroys are done.</summary>
    protected string[] ModelsUnder(GameObject? position)
    {
        Host.RunFrame();
        return position!.Children.Select(c => c.Name).ToArray();
    }
}
