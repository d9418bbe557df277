using System.Numerics;
using Engine;

/// <summary>
/// Device facts recorded once per process: the platform, the screen size, and a design space for
/// screen-edge positions whose height is always 768 units and whose width follows the screen's
/// aspect ratio. A later change of the screen size or orientation is not picked up.
/// </summary>
public static class GameSysInfo
{
    private const int WorldHeight = 768;

    /// <summary>Width of the 4:3 design the offset is measured from.</summary>
    private const int DesignWidth = 1024;

    private static bool isInit;
    private static DevicePlatform mPlatform;
    private static int mScreenWidth;
    private static int mScreenHeight;
    private static int mScreenWorldWidth;
    private static int mScreenWorldHeight;
    private static int mScreenOffset;
    private static Vector3 mScreenLTPos;
    private static Vector3 mScreenLBPos;
    private static Vector3 mScreenRTPos;
    private static Vector3 mScreenRBPos;
    private static Vector3 mScreenLeftPos;
    private static Vector3 mScreenRightPos;
    private static string? m_deviceUniqueIdentifier;

    public static DevicePlatform Platform => mPlatform;

    public static int ScreenWidth => mScreenWidth;

    public static int ScreenHeight => mScreenHeight;

    public static int ScreenWorldWidth => mScreenWorldWidth;

    public static int ScreenWorldHeight => mScreenWorldHeight;

    /// <summary>How much wider than a 4:3 design the screen is, in design units.</summary>
    public static int ScreenOffset => mScreenOffset;

    public static Vector3 ScreenLTPos => mScreenLTPos;

    public static Vector3 ScreenLBPos => mScreenLBPos;

    public static Vector3 ScreenRTPos => mScreenRTPos;

    public static Vector3 ScreenRBPos => mScreenRBPos;

    public static Vector3 ScreenLeftPos => mScreenLeftPos;

    public static Vector3 ScreenRightPos => mScreenRightPos;

    /// <summary>The device's unique identifier; null until <see cref="DeviceUniqueInit"/>.</summary>
    public static string? DeviceUnique => m_deviceUniqueIdentifier;

    /// <summary>Records the facts on the first call of the process; later calls change nothing.</summary>
    public static void Init()
    {
        if (isInit)
        {
            return;
        }
        isInit = true;
        PlatformInit();
        ScreenInit();
        ScreenPosInit();
    }

    public static void PlatformInit() => mPlatform = DeviceInfo.Platform;

    public static void ScreenInit()
    {
        mScreenWidth = Screen.Width;
        mScreenHeight = Screen.Height;
    }

    public static void ScreenPosInit()
    {
        mScreenWorldHeight = WorldHeight;
        mScreenWorldWidth = mScreenHeight == 0 ? 0 : WorldHeight * mScreenWidth / mScreenHeight;
        mScreenOffset = mScreenWorldWidth - DesignWidth;
        float h = mScreenWorldWidth / 2;
        float top = WorldHeight / 2;
        mScreenLTPos = new Vector3(-h, top, 0);
        mScreenLBPos = new Vector3(-h, -top, 0);
        mScreenRTPos = new Vector3(h, top, 0);
        mScreenRBPos = new Vector3(h, -top, 0);
        mScreenLeftPos = new Vector3(-h, 0, 0);
        mScreenRightPos = new Vector3(h, 0, 0);
    }

    public static void DeviceUniqueInit() => m_deviceUniqueIdentifier = DeviceInfo.UniqueIdentifier;

    internal static void Reset()
    {
        isInit = false;
        mPlatform = default;
        mScreenWidth = 0;
        mScreenHeight = 0;
        mScreenWorldWidth = 0;
        mScreenWorldHeight = 0;
        mScreenOffset = 0;
        mScreenLTPos = mScreenLBPos = mScreenRTPos = mScreenRBPos = mScreenLeftPos = mScreenRightPos = Vector3.Zero;
        m_deviceUniqueIdentifier = null;
    }
}
