/// <summary>
/// The process-wide store of what the client knows about the player. Only the player profile
/// is here so far; the rest of the store joins it with the player model.
/// </summary>
public class GameData
{
    private static GameData instance = new();

    public static GameData Instance => instance;

    /// <summary>The player profile; an empty one until the login snapshot replaces it.</summary>
    public C_PlayerInfo playerInfo = new();

    /// <summary>Replaces the store with a fresh one (return to the start scene, and the reset entry point).</summary>
    public static void ResetGameData() => instance = new GameData();
}
