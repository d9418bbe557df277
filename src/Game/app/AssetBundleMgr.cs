using System.Collections;
using Engine;

/// <summary>
/// In bundle mode, the cache of bundles loaded from the bundle folder with their dependencies
/// and use counts. A bundle name is a relative path under the bundle folder ("dazahui.ab",
/// "map/stage001.ab"); a name that would leave the folder is refused like a missing bundle.
/// Bundles whose names contain "uiatlas" stay loaded once loaded. Bundle files are read and
/// unpacked on a worker thread where the caller can wait (<see cref="GetAssetBundleAsync"/>, the
/// shared bundle at <see cref="Init"/>); a bundle still loading when something needs it at once is
/// read by that caller itself (the worker's copy is dropped), so the frame never waits on a worker.
/// </summary>
public static class AssetBundleMgr
{
    public const string SharedBundleName = "dazahui.ab";
    public const string ManifestAssetName = "assetbundlemanifest";

    public sealed class LoadedAssetBundle
    {
        /// <summary>The loaded bundle; null when its file was missing or refused.</summary>
        public AssetBundle? assetBundle;

        public int dependenceCount;

        // The worker's load while its result has not been taken into assetBundle yet.
        internal AssetBundleCreateRequest? loading;

        internal string name = "";
    }

    public static Dictionary<string, LoadedAssetBundle> loadedAssetBundles = new(StringComparer.Ordinal);

    public static Dictionary<string, string[]> assetBundleDependencies = new(StringComparer.Ordinal);

    /// <summary>Reads the dependencies, then starts loading the shared bundle (off the frame), which stays loaded.</summary>
    public static void Init()
    {
        SetDependenceInfo();
        TakeAll(SharedBundleName, settle: false);
    }

    /// <summary>Records every listed bundle's dependencies from the manifest; none known without one.</summary>
    public static void SetDependenceInfo()
    {
        string path = AssetBundleUtility.GetManifestPath();
        if (!File.Exists(path))
        {
            return;
        }
        AssetBundle? bundle = AssetBundle.LoadFromFile(path, out string? problem);
        if (bundle == null)
        {
            Log.Error("The bundle manifest is refused (" + problem + "): no dependencies are known");
            return;
        }
        if (bundle.LoadAsset<AssetBundleManifest>(ManifestAssetName) is { } manifest)
        {
            foreach (string name in manifest.GetAllAssetBundles())
            {
                assetBundleDependencies[name] = manifest.GetAllDependencies(name);
            }
        }
        bundle.Unload(true);
    }

    /// <summary>Takes the bundle and each of its dependencies once more, loading those not loaded yet.</summary>
    public static AssetBundle? GetAssetBundle(string paramName)
    {
        ArgumentNullException.ThrowIfNull(paramName);
        return TakeAll(paramName, settle: true).assetBundle;
    }

    /// <summary>
    /// <see cref="GetAssetBundle"/> as a routine: the uses are taken at once, the files are read and
    /// unpacked on a worker, and the routine yields until every one of them is in the cache.
    /// </summary>
    public static IEnumerator GetAssetBundleAsync(string paramName)
    {
        ArgumentNullException.ThrowIfNull(paramName);
        var waiting = new List<LoadedAssetBundle>();
        if (assetBundleDependencies.TryGetValue(paramName, out string[]? dependencies))
        {
            foreach (string dependency in dependencies)
            {
                waiting.Add(Take(dependency, settle: false));
            }
        }
        waiting.Add(Take(paramName, settle: false));
        foreach (LoadedAssetBundle loaded in waiting)
        {
            while (loaded.loading is { IsDone: false })
            {
                yield return null;
            }
            Settle(loaded);
        }
    }

    /// <summary>The cached bundle without taking a use; null when it is not loaded (or was refused).</summary>
    public static AssetBundle? GetLoadedAssetBundle(string name)
    {
        if (!loadedAssetBundles.TryGetValue(name, out LoadedAssetBundle? loaded))
        {
            return null;
        }
        Settle(loaded);
        return loaded.assetBundle;
    }

    /// <summary>Gives back one use of the bundle and of each dependency; at 0 a bundle is unloaded and forgotten.</summary>
    public static void UnLoadAssetBundle(string paramName)
    {
        ArgumentNullException.ThrowIfNull(paramName);
        if (assetBundleDependencies.TryGetValue(paramName, out string[]? dependencies))
        {
            foreach (string dependency in dependencies)
            {
                Release(dependency);
            }
        }
        Release(paramName);
    }

    /// <summary>
    /// The template asset named by the bundle name's file part ("uiprefab/ui/uimain.ab" holds
    /// "uimain"); the bundle is taken for the load only. A miss gives a new empty object, logged.
    /// </summary>
    public static GameObject LoadObjectFromFile(string bundleName) =>
        TryLoadObjectFromFile(bundleName, out GameObject? asset) ? asset! : new GameObject();

    /// <summary>
    /// <see cref="LoadObjectFromFile"/> telling a miss apart: false, with one error line, when the
    /// bundle or its asset is missing.
    /// </summary>
    public static bool TryLoadObjectFromFile(string bundleName, out GameObject? asset)
    {
        ArgumentNullException.ThrowIfNull(bundleName);
        asset = null;
        AssetBundle? bundle = GetAssetBundle(bundleName);
        if (bundle == null)
        {
            Log.Error("LoadObjectFromFile failed: " + bundleName);
            return false;
        }
        Log.Info("ab not null");
        asset = bundle.LoadAsset<GameObject>(AssetNameOf(bundleName));
        UnLoadAssetBundle(bundleName);
        if (asset == null)
        {
            Log.Error("asset not found in the ab: " + bundleName);
            return false;
        }
        return true;
    }

    /// <summary>The bundle file under the bundle folder; null (logged) when missing, damaged or outside the folder.</summary>
    public static AssetBundle? LoadAssetBundleFrom2path(string bundleName)
    {
        string? path = BundlePath(bundleName);
        if (path == null)
        {
            return null;
        }
        AssetBundle? bundle = AssetBundle.LoadFromFile(path, out string? problem);
        if (bundle == null)
        {
            LogRefused(bundleName, problem);
        }
        return bundle;
    }

    // The file of a bundle name; null (logged) when the name would leave the folder or the file is missing.
    private static string? BundlePath(string bundleName)
    {
        ArgumentNullException.ThrowIfNull(bundleName);
        if (!PersistentPath.IsSafeRelative(bundleName))
        {
            Log.Error("A bundle name that would leave the bundle folder is refused: " + bundleName);
            return null;
        }
        string path = AssetBundleUtility.GetAssetBundleFolder() + "/" + bundleName;
        if (!File.Exists(path))
        {
            Log.Info("ab not exist: " + bundleName);
            return null;
        }
        return path;
    }

    private static void LogRefused(string bundleName, string? problem) => Log.Info("ab refused: " + bundleName + " (" + problem + ")");

    internal static string AssetNameOf(string bundleName)
    {
        int slash = bundleName.LastIndexOf('/');
        int dot = bundleName.LastIndexOf('.');
        return dot > slash ? bundleName[(slash + 1)..dot] : bundleName[(slash + 1)..];
    }

    internal static void Reset()
    {
        loadedAssetBundles = new(StringComparer.Ordinal);
        assetBundleDependencies = new(StringComparer.Ordinal);
    }

    private static LoadedAssetBundle TakeAll(string name, bool settle)
    {
        if (assetBundleDependencies.TryGetValue(name, out string[]? dependencies))
        {
            foreach (string dependency in dependencies)
            {
                Take(dependency, settle);
            }
        }
        return Take(name, settle);
    }

    // A use more of the bundle; a bundle not cached yet starts loading on a worker, and with
    // settle the frame waits for it.
    private static LoadedAssetBundle Take(string name, bool settle)
    {
        if (!loadedAssetBundles.TryGetValue(name, out LoadedAssetBundle? loaded))
        {
            string? path = BundlePath(name);
            loaded = new LoadedAssetBundle { name = name, dependenceCount = 1, loading = path == null ? null : AssetBundle.LoadFromFileAsync(path) };
            loadedAssetBundles[name] = loaded;
        }
        else
        {
            loaded.dependenceCount++;
        }
        if (settle)
        {
            Settle(loaded);
        }
        return loaded;
    }

    // Hands the worker's result to the cache, on the frame; one not done yet is read here instead.
    private static void Settle(LoadedAssetBundle loaded)
    {
        if (loaded.loading is not { } request)
        {
            return;
        }
        loaded.loading = null;
        if (!request.IsDone)
        {
            loaded.assetBundle = LoadAssetBundleFrom2path(loaded.name);
            return;
        }
        loaded.assetBundle = request.assetBundle;
        if (loaded.assetBundle == null)
        {
            LogRefused(loaded.name, request.problem);
        }
    }

    private static void Release(string name)
    {
        if (!loadedAssetBundles.TryGetValue(name, out LoadedAssetBundle? loaded))
        {
            return;
        }
        // A bundle kept at 0 (an atlas) is not counted below it: its next use counts from 0 to 1.
        loaded.dependenceCount = Math.Max(0, loaded.dependenceCount - 1);
        if (loaded.dependenceCount <= 0 && !name.Contains("uiatlas", StringComparison.Ordinal))
        {
            loaded.assetBundle?.Unload(false);
            loadedAssetBundles.Remove(name);
        }
    }
}
