using Engine;

public partial class LoadingManager
{
    /// <summary>
    /// In bundle mode the asset of the shared bundle (loaded once at start-up and kept); the
    /// packaged template otherwise, or when the shared bundle lacks it.
    /// </summary>
    private static GameObject? NewSharedTemplate(string packagedPath, string bundleAsset)
    {
        if (GameDefine.assetbundleMode
            && AssetBundleMgr.GetLoadedAssetBundle(AssetBundleMgr.SharedBundleName)?.LoadAsset<GameObject>(bundleAsset) is { } template)
        {
            return GameObject.Instantiate(template);
        }
        return Templates.Instantiate(packagedPath);
    }
}
