using Engine;

/// <summary>
/// The server clock: all absolute times of the game are milliseconds of the server's clock
/// since 1970-01-01 UTC. The device's wall clock is never read: the clock keeps the server time
/// at which the engine's real-time counter read 0, set from the login snapshot and corrected by
/// each time message, and adds the counter to it. Placed in a scene, the component makes itself
/// the instance when it wakes; until then a detached instance serves readers. The login
/// snapshot's profile and the stamina step are the player-bound part (GameTimeManager.Stamina.cs).
/// </summary>
public partial class GameTimeManager : Component
{
    /// <summary>Milliseconds in an hour.</summary>
    public const long One_Hour = 3600000;

    /// <summary>Milliseconds in a day.</summary>
    public const long One_Day = One_Hour * 24;

    /// <summary>The default shift from UTC to the game's time zone (UTC+8).</summary>
    public const long DefaultJetlag = One_Hour * 8;

    /// <summary>
    /// Shift from UTC to the game's time zone: (Local_MS + Jetlag) / One_Day is the game's
    /// calendar day. The server may replace it at login with a whole number of hours.
    /// </summary>
    public static long Jetlag = DefaultJetlag;

    private static GameTimeManager sInstance = new();

    public static GameTimeManager instance => sInstance;

    /// <summary>Server time in ms minus the real-time counter in ms at the last synchronisation; 0 until the login snapshot.</summary>
    public long mServerMS;

    /// <summary>
    /// The server's current time in ms. Before the login snapshot it counts from 0 at start-up.
    /// Storing a value re-bases the offset so that the clock reads that value now.
    /// </summary>
    public long Local_MS
    {
        get => mServerMS + RealtimeMilliseconds();
        internal set => mServerMS = value - RealtimeMilliseconds();
    }

    /// <summary>The offset itself: the server time at which the real-time counter read 0.</summary>
    public long Server_MSWhenLogIn => mServerMS;

    public void SetServerTime(long time)
    {
        mServerMS = time - RealtimeMilliseconds();
    }

    /// <summary>
    /// Resynchronises on the server's time message. The clock steps by the whole correction,
    /// backwards or forwards; nothing smooths it.
    /// </summary>
    public void UpdateS2C_RealTime(long newValue)
    {
        long serverMS = newValue - RealtimeMilliseconds();
        Log.Info("DeltaServerMS = " + (serverMS - mServerMS));
        mServerMS = serverMS;
    }

    internal static void ResetInstance()
    {
        sInstance = new GameTimeManager();
        Jetlag = DefaultJetlag;
    }

    protected override void Awake() => sInstance = this;

    // The engine's real-time counter (seconds since start-up, unaffected by the time scale) in ms.
    // The product is single precision, as the server-side estimates assume: past about 4.6 hours
    // of uptime a float second no longer resolves a millisecond.
    private static long RealtimeMilliseconds()
    {
        float milliseconds = Time.RealtimeSinceStartup * 1000f;
        return (long)milliseconds;
    }
}
