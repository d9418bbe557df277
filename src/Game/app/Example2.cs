using System.Numerics;
using Brask;
using Engine;
using static LayoutParts;

/// <summary>
/// Demonstration of the update and the bundle cache: logs the update's progress while files are
/// left, and a debug panel of four buttons (100 × 40 at y 0, 50, 100, 150) that release the
/// bundles "common", "test" and "test2" or load two assets from them.
/// </summary>
public sealed class Example2 : Component
{
    public readonly FileUpdateMgr mgr = new();

    protected override void Start()
    {
        var panel = new GameObject("DebugPanel", GameObject);
        PlaceButton(Button(panel, "CleanCommon", "Clean Common", () => AssetBundleMgr.UnLoadAssetBundle("common")), 0);
        PlaceButton(Button(panel, "CleanTest", "Clean test", () => AssetBundleMgr.UnLoadAssetBundle("test")), 50);
        PlaceButton(Button(panel, "CleanTest2", "Clean test2", () => AssetBundleMgr.UnLoadAssetBundle("test2")), 100);
        PlaceButton(Button(panel, "Load", "load", Load), 150);
    }

    protected override void Update()
    {
        if (mgr.needUpdate)
        {
            Log.Info("progress = " + mgr.progress.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    public void CheckFinish(float size) => mgr.StartUpdate(() => Log.Info("finish"));

    /// <summary>The asset "Cube" of "test" one unit left of the origin, and the asset "sphere" of "test2".</summary>
    public void Load()
    {
        if (AssetBundleMgr.GetAssetBundle("test")?.LoadAsset<GameObject>("Cube") is { } cube)
        {
            GameObject.Instantiate(cube).Transform.Position = new Vector3(-1f, 0f, 0f);
        }
        if (AssetBundleMgr.GetAssetBundle("test2")?.LoadAsset<GameObject>("sphere") is { } sphere)
        {
            GameObject.Instantiate(sphere);
        }
    }

    // Screen pixels from the top left, as the debug panel is laid out.
    private static void PlaceButton(GameObject button, float y) => button.Transform.LocalPosition = new Vector3(0f, -y, 0f);
}
