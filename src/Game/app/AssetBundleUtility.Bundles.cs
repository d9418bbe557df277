using Engine;

// Bundle folder names and the CRC-32 of a file, for the asset-bundle build.
public static partial class AssetBundleUtility
{
    /// <summary>The byte table of the standard CRC-32 (reflected polynomial 0xEDB88320), as ZIP uses it.</summary>
    public static readonly uint[] Crc32Table = BuildCrc32Table();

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

    /// <summary>The CRC-32 of the file's bytes in uppercase hexadecimal without leading zeros.</summary>
    public static string GetCRC32(string paramPath)
    {
        uint crc = 0xFFFFFFFFu;
        foreach (byte b in File.ReadAllBytes(paramPath))
        {
            crc = Crc32Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return (~crc).ToString("X", System.Globalization.CultureInfo.InvariantCulture);
    }

    private static uint[] BuildCrc32Table()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
