/// <summary>
/// The server clock: all absolute times of the game are its milliseconds. So far only the
/// reading exists: <see cref="Local_MS"/> holds the value its owner last stored. The clock's
/// own step (the server offset from the login snapshot plus the engine's real-time counter)
/// is to feed it; until then the app shell or a test stores the time.
/// </summary>
public class GameTimeManager
{
    public static GameTimeManager instance { get; private set; } = new();

    /// <summary>The server's current time in milliseconds.</summary>
    public long Local_MS { get; internal set; }

    internal static void ResetInstance() => instance = new GameTimeManager();
}
