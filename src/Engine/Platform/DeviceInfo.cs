namespace Engine;

public enum DevicePlatform
{
    Android,
    IOS,
    Desktop,
}

public enum NetworkReachability
{
    NotReachable,
    ViaCarrierData,
    ViaLocalArea,
}

/// <summary>
/// Facts about the device. The host fills them in; the defaults describe the headless
/// client and are the same on every run, so nothing here depends on the machine.
/// </summary>
public static class DeviceInfo
{
    public static DevicePlatform Platform { get; set; } = DevicePlatform.Android;

    public static string Model { get; set; } = "Headless";

    public static string OperatingSystem { get; set; } = "Headless";

    /// <summary>System memory in megabytes.</summary>
    public static int SystemMemorySize { get; set; } = 2048;

    public static string UniqueIdentifier { get; set; } = "headless-device";

    public static NetworkReachability InternetReachability { get; set; } = NetworkReachability.ViaLocalArea;

    internal static void Reset()
    {
        Platform = DevicePlatform.Android;
        Model = "Headless";
        OperatingSystem = "Headless";
        SystemMemorySize = 2048;
        UniqueIdentifier = "headless-device";
        InternetReachability = NetworkReachability.ViaLocalArea;
    }
}
