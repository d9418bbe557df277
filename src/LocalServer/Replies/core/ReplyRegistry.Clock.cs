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
            turned = MoveClock(hours, frames);
            ChangedBetweenAnswers?.Invoke();
        }
        foreach (PeerFrame frame in frames)
        {
            Push(frame);
        }
        return turned;
    }

    /// <summary>
    /// Sets the clock of a kept player going again: at <paramref name="time"/>, the server time it
    /// was kept at, moved on by the <paramref name="awayMs"/> the server was not running (at most a
    /// year), with the day turns of that time applied. Nothing is pushed: no client is there yet,
    /// and its login reads the state as it then stands.
    /// </summary>
    public void ResumeClock(long time, long awayMs)
    {
        lock (Player)
        {
            Clock.Resume(time);
            Player.currentTime = Clock.Now;
            double away = Math.Min(Math.Max(0, awayMs), ServerClock.MaxAdvanceHours * ServerClock.HourMs) / ServerClock.HourMs;
            if (away > 0)
            {
                MoveClock(away, []);
            }
        }
    }

    private int MoveClock(double hours, List<PeerFrame> frames)
    {
        int from = Clock.Day;
        int turned = Clock.Advance(hours);
        Player.currentTime = Clock.Now;
        frames.Add(Frame(ProtoMsgDefine.S2C_REALTIME, new LongValueProto { value = Clock.Now }));
        for (int day = from + 1; day <= from + turned; day++)
        {
            foreach (IDayTurn set in sets.OfType<IDayTurn>())
            {
                if (set is IReplySet turning)
                {
                    Marks.Touch(turning);
                }
                frames.AddRange(set.NewDay(Player, day));
            }
        }
        return turned;
    }
}
