namespace Peers;

/// <summary>The reply sets' seeded draws: the same seed gives the same replies in every run.</summary>
public static class ServerRandom
{
#pragma warning disable RS0030, CA5394 // A seeded source of the server's own, apart from the game's; not for security.
    public static Random Seeded(int seed) => new(seed);
#pragma warning restore RS0030, CA5394
}
