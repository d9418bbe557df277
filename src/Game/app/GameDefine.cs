/// <summary>
/// Build constants and process-wide build settings of the client. Values that code may compare
/// against are static readonly rather than const, so a build with other values compiles the
/// same branches.
/// </summary>
public static partial class GameDefine
{
    /// <summary>The build's channel label.</summary>
    public static readonly string EDITOR_CHANNEL_NAME = "HALM_QUICK(HALM_QUICK)";

    /// <summary>The build's partner id; a channel login may switch <see cref="THIRD_PARTY_ID"/> away from it.</summary>
    public const int DefaultThirdPartyID = 201;

    /// <summary>The store channel's partner id, sent with the server list, the login and orders.</summary>
    public static int THIRD_PARTY_ID = DefaultThirdPartyID;

    /// <summary>The game's display title.</summary>
    public static readonly string GAME_NAME = "玄月之塔";

    /// <summary>The application package id.</summary>
    public static readonly string BUNDLE_IDENTIFIER = "com.qd.omvtra.quick";

    /// <summary>Client version, sent with the server-list request and the game-server login.</summary>
    public static readonly string VERSION = "2.2.4";

    public static readonly int VERSION_CODE = 224;

    public static readonly string TDGA_Prefix = "QK";

    /// <summary>Field "clienttype" of the resource-version request.</summary>
    public static readonly int ClientTypeForAssetBundle = 1;

    /// <summary>The build's id: device facts, display-state query, default login user type.</summary>
    public static readonly int ZBID = 1;

    /// <summary>Debug-only logging and debug shortcuts. False in the shipped build.</summary>
    public static bool DEBUG_MODE = false;

    /// <summary>When true, the shipped resources are copied into the persistent folder on first run. False in this build.</summary>
    public static bool haveLocalAssets = false;

    /// <summary>
    /// Key of the shipped encrypted files. It is a deployment setting (<see cref="AppSettings.AesKey"/>),
    /// not a built-in value; reading it unconfigured throws.
    /// </summary>
    public static string AESpassword => AppSettings.AesKey;

    internal static void ResetSettings()
    {
        DEBUG_MODE = false;
        assetbundleMode = false;
        haveLocalAssets = false;
        PORT = DefaultPort;
        THIRD_PARTY_ID = DefaultThirdPartyID;
        ResetSession();
        AppSettings.Reset();
    }
}
