using Engine;

/// <summary>The world-broadcast marquee. Only the instance the restart logic tears down exists so far.</summary>
[StandIn("events, mail, guild and social")]
public class BroadCastManager : Component
{
    public static BroadCastManager? Instance { get; internal set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    internal static void ResetInstance() => Instance = null;
}
