using Engine;

/// <summary>
/// Loads one asset by a composite name: folder parts and the asset's file name joined by "__"
/// ("UIPrefab__UI__UIMain.prefab" is the asset "uimain" of the bundle "uiprefabui"). Made on first use.
/// </summary>
public sealed class ResourceMgr
{
    private const string Separator = "__";

    private static ResourceMgr? instance;

    public static ResourceMgr Instance => instance ??= new ResourceMgr();

    /// <summary>A new copy of the template asset; null when it is missing.</summary>
    public GameObject? GetGameObject(string param)
    {
        GameObject? template = GetObj<GameObject>(param);
        return template == null ? null : GameObject.Instantiate(template);
    }

    /// <summary>The asset as <typeparamref name="T"/>; null (logged) when the bundle or the asset is missing.</summary>
    public T? GetObj<T>(string param)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(param);
        int last = param.LastIndexOf(Separator, StringComparison.Ordinal);
        string folder = last < 0 ? "" : param[..last];
        string file = last < 0 ? param : param[(last + Separator.Length)..];
        string bundleName = folder.Replace(Separator, "", StringComparison.Ordinal).Replace("/", "", StringComparison.Ordinal).ToLowerInvariant();
        int dot = file.LastIndexOf('.');
        string assetName = (dot < 0 ? file : file[..dot]).ToLowerInvariant();
        AssetBundle? bundle = bundleName.Length == 0 ? null : AssetBundleMgr.GetAssetBundle(bundleName);
        if (bundle != null && bundle.Contains(assetName) && bundle.LoadAsset<T>(assetName) is { } asset)
        {
            return asset;
        }
        Log.Info("the things you want to load is null: " + param);
        return null;
    }

    internal static void ResetInstance() => instance = null;
}
