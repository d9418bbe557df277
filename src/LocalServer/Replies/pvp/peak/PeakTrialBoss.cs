using morvik;

namespace Peers;

/// <summary>
/// The trial boss of the player's peak grade as the server keeps it: who beat it first (the
/// player, on its own server) and when it may next be challenged. The lobby shows it, the boss
/// fight moves it.
/// </summary>
public sealed class PeakTrialBoss
{
    /// <summary>The server the local player plays on, as the peak rank list names it.</summary>
    public const int OwnServer = 1;

    /// <summary>Game-clock milliseconds between two challenges of the boss.</summary>
    public const long CooldownMs = 10 * 60 * 1000;

    public bool Defeated { get; private set; }

    public int KillerID { get; private set; }

    public string KillerName { get; private set; } = "";

    public int KillerServer { get; private set; }

    /// <summary>Game-clock milliseconds from which the boss can be challenged again; 0 before the first fight.</summary>
    public long NextChallengeTime { get; private set; }

    public bool Ready(long now) => now >= NextChallengeTime;

    /// <summary>A fight at <paramref name="now"/> starts the cooldown; the first win names the player as the killer.</summary>
    public void Fought(long now, bool won, int playerID, string playerName)
    {
        NextChallengeTime = now + CooldownMs;
        if (won && !Defeated)
        {
            (Defeated, KillerID, KillerName, KillerServer) = (true, playerID, playerName, OwnServer);
        }
    }

    public PAChallengeBossProto Proto(int grade) => new()
    {
        grade = grade, hasDefeated = Defeated, killerId = KillerID, killerName = KillerName, serverId = KillerServer, cdTime = NextChallengeTime,
    };
}
