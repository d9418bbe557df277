using Engine;

// Bundle folder names of the asset-bundle build.
public static partial class AssetBundleUtility
{
    /// <summary>"Android", "iOS", "Windows" or "OSX" for the running player; null on any other platform.</summary>
    public static string? GetPlatformName() => DeviceInfo.Platform switch
    {
        DevicePlatform.Android => "Android",
        DevicePlatform.IOS => "iOS",
        DevicePlatform.Desktop when OperatingSystem.IsWindows() => "Windows",
        DevicePlatform.Desktop when OperatingSystem.IsMacOS() => "OSX",
        DevicePlatform.Desktop when OperatingSystem.IsBrowser() => "WebGL",
        _ => null,
    };

    /// <summary>The persistent folder + "/" + the platform name.</summary>
    public static string GetAssetBundleFolder() => GetFileFolder() + "/" + GetPlatformName();

    /// <summary>The bundle manifest: the file named after the platform inside the bundle folder.</summary>
    public static string GetManifestPath() => GetAssetBundleFolder() + "/" + GetPlatformName();
}
