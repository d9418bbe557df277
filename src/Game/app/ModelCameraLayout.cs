using Engine;

/// <summary>
/// The two model-camera templates the scene loader makes at the first main-scene load: a camera
/// that draws only the model layer, its sky box as child 0 and the place models stand as child 1.
/// </summary>
public static class ModelCameraLayout
{
    public const string ModelCameraPath = "UIPrefab/ModelCameraPrefab";
    public const string FirstChargeModelCameraPath = "UIPrefab/ModelCameraPrefabForFirstCharge";

    /// <summary>The sky box materials of the shared model camera: companion screens and the cave screens.</summary>
    public const string NormalSkyBoxName = "SkyBoxNormal";
    public const string CaveSkyBoxName = "SkyBoxCave";

    public static void Register()
    {
        Templates.Register(ModelCameraPath, () => Build("ModelCameraPrefab"));
        Templates.Register(FirstChargeModelCameraPath, () => Build("ModelCameraPrefabForFirstCharge"));
    }

    private static GameObject Build(string name)
    {
        var camera = new GameObject(name);
        camera.AddComponent<Camera>().CullingMask = Camera.MaskOf(ModelView.ModelLayer);
        new GameObject("SkyBox", camera).AddComponent<Skybox>();
        _ = new GameObject("ModelPosition", camera);
        return camera;
    }
}
