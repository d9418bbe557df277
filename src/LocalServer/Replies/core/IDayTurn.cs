using morvik;

namespace Peers;

/// <summary>
/// A reply set whose state turns with the server's day: at each day boundary the clock crosses,
/// it resets its daily counts in the server's copy of the player and returns the frames that tell
/// the client, as the game server pushes them at midnight.
/// </summary>
public interface IDayTurn
{
    IEnumerable<PeerFrame> NewDay(EnterGameCharProto player, int day);
}
