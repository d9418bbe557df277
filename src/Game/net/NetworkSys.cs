using Engine;

/// <summary>
/// The login-service client and game-server link. Only the resource-version question of the
/// update screen exists so far; the server list, the device facts and the game-server connect
/// belong to the network layer.
/// </summary>
public partial class NetworkSys : Component
{
    private static NetworkSys? sInstance;

    /// <summary>The component on the scene object "Global"; made there when the scene has none.</summary>
    public static NetworkSys instance
    {
        get
        {
            if (sInstance == null || sInstance.IsDestroyed)
            {
                sInstance = new GameObject("Global").AddComponent<NetworkSys>();
            }
            return sInstance;
        }
    }

    internal static void ResetInstance() => sInstance = null;

    protected override void Awake() => sInstance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(sInstance, this))
        {
            sInstance = null;
        }
    }
}
