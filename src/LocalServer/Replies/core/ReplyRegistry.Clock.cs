using morvik;

namespace Peers;

// The server's clock and the day turns it drives.
public sealed partial class ReplyRegistry
{
    /// <summary>The game server's clock, which the answers read for "now" and "today".</summary>
    public ServerClock Clock { get; } = new();

    /// <summary>
    /// Moves the server's clock on by <paramref name="hours"/> and tells the client: the new server
    /// time (which the client's clock takes at once), then for every day boundary crossed the
    /// day-turn frames of each set that turns with the day (<see cref="IDayTurn"/>). The days turned.
    /// </summary>
    public int AdvanceClock(double hours)
    {
        List<PeerFrame> frames = [];
        int turned;
        lock (Player)
        {
            int from = Clock.Day;
            turned = Clock.Advance(hours);
            Player.currentTime = Clock.Now;
            frames.Add(Frame(ProtoMsgDefine.S2C_REALTIME, new LongValueProto { value = Clock.Now }));
            for (int day = from + 1; day <= from + turned; day++)
            {
                foreach (IDayTurn set in sets.OfType<IDayTurn>())
                {
                    frames.AddRange(set.NewDay(Player, day));
                }
            }
        }
        foreach (PeerFrame frame in frames)
        {
            Push(frame);
        }
        return turned;
    }
}
