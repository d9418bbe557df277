using Engine;
using Kestrel.Network;

/// <summary>
/// The client's link to the outside: the login service over HTTP (server list, resource
/// version, device facts), the connection to the chosen game server with its login, and the
/// per-frame dispatch of server messages. Lives on the scene object "Global"; main thread only.
/// </summary>
public partial class NetworkSys : Component
{
    /// <summary>Name of the scene object that carries the component.</summary>
    public const string GlobalObjectName = "Global";

    private static NetworkSys? sInstance;

    public NetReceiver? netReceiver;

    /// <summary>Notice of the last server-list answer.</summary>
    public string mNotice = "";

    /// <summary>Game servers of the last server-list answer, in answer order; the first is the default.</summary>
    public List<SERVER_DATA> mServerList = new();

    public static NetworkSys? instance
    {
        get
        {
            if (sInstance == null || sInstance.IsDestroyed)
            {
                sInstance = GameObject.Find(GlobalObjectName)?.GetComponent<NetworkSys>();
            }
            return sInstance;
        }
    }

    /// <summary>True when the device reports any internet reachability.</summary>
    public bool CheckNetwork() => DeviceInfo.InternetReachability != NetworkReachability.NotReachable;

    /// <summary>The action of the box that asks for an update from the app store; it opens nothing.</summary>
    public void OpenAppStore()
    {
    }

    protected override void Awake() => sInstance = this;

    protected override void Start() => netReceiver = new NetReceiver();

    protected override void Update()
    {
        PollGameServerConnect();
        netReceiver?.Update();
    }

    protected override void OnDestroy()
    {
        Client.Instance.Close();
        if (ReferenceEquals(sInstance, this))
        {
            sInstance = null;
        }
    }

    internal static void ResetStatics()
    {
        sInstance = null;
        ResetDeviceFacts();
    }
}
