using System.Buffers;
using System.Text.Json;
using Engine;

namespace Peers;

/// <summary>
/// Writes the local player's state to its store when it changed. The state is kept in parts (the
/// player, its open features, the stage, each reply set, the friends and the guilds), each held
/// as the text last built for it; a change rebuilds only the parts its marks name
/// (<see cref="ChangeMarks"/>), the player is compared with its last encoding in place and encoded
/// again only when it differs, and the file is written, whole, only when one of them came out
/// different. The parts are built under the player's lock and written after it is let go, so
/// neither the frame nor another answer waits for the disk; each write carries the order it was
/// built in, and one built before the last written is dropped, so the file never goes back. An
/// answer is kept before it leaves (<see cref="Keep"/>, on the server's thread); a change the host
/// makes between answers (the idle battle's kills, the hang-up bag, a store settling, the clock)
/// is kept by the keeper's own thread, at most once a second (<see cref="KeepSoon"/>), never on
/// the frame; an answer that itself changes nothing while such a change waits (a heartbeat in the
/// idle battle) leaves it to that thread rather than flush it at once. A write that fails is logged and tried again at the next answer or change; the
/// first failure and the recovery are reported.
/// </summary>
internal sealed class PlayerKeeper : IDisposable
{
    /// <summary>The shortest time between two writes of the host's changes: the most a kill can lose of them.</summary>
    public static readonly TimeSpan HostChangeGap = TimeSpan.FromSeconds(1);

    private readonly LocalPlayerStore store;
    private readonly LocalPlayerProfile profile;
    private readonly ReplyRegistry replies;
    private readonly StageServerScript stage;
    private readonly Dictionary<IReplySet, byte[]> sets = [];
    // The player's friends and guilds, found once: looking them up marks them as looked up.
    private readonly FriendBook book;
    private readonly GuildHall hall;
    private readonly object gate = new();
    private readonly object writing = new();
    private readonly MachineClock clock = MachineClock.StartNew();
    private readonly Thread writer;
    private byte[] player = [];
    private byte[] functions = [];
    private byte[] stageAt = [];
    private byte[] friends = [];
    private byte[] guilds = [];
    private volatile bool unwritten = true;
    private long built;
    private long written;
    private bool failing;
    private bool soon;
    private bool stopping;
    private long lastHostWrite = long.MinValue / 2;
    // Under the player's lock: a host change not yet built, and the player as the answer under way found it then.
    private bool hostPending;
    private byte[]? beforeAnswer;

    public PlayerKeeper(LocalPlayerStore store, LocalPlayerProfile profile, ReplyRegistry replies, StageServerScript stage)
    {
        (this.store, this.profile, this.replies, this.stage) = (store, profile, replies, stage);
        (book, hall) = (FriendBook.Of(replies.Player), GuildHall.Of(replies.Player));
        writer = new Thread(WriteSoonLoop) { IsBackground = true, Name = "local player keeper" };
        writer.Start();
    }

    public LocalPlayerStore Store => store;

    /// <summary>Writes what changed now; the caller is about to answer and holds no lock of the player's.</summary>
    public void Keep() => KeepNow(answer: true);

    /// <summary>Before an answer, under the player's lock: with a host change waiting, the player as the answer finds it.</summary>
    public void Answering() => beforeAnswer = hostPending ? ProtoModel.Codec.Encode(replies.Player) : null;

    private void KeepNow(bool answer)
    {
        byte[]? record;
        long order;
        lock (replies.Player)
        {
            record = Build(answer);
            order = ++built;
            beforeAnswer = null;
        }
        if (record != null)
        {
            Write(record, order);
        }
    }

    /// <summary>Has what changed written by the keeper's thread; the caller holds the player's lock and goes on at once.</summary>
    public void KeepSoon()
    {
        lock (replies.Player)
        {
            hostPending = true;
        }
        lock (gate)
        {
            soon = true;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Stops the keeper's thread and writes what is left.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.Pulse(gate);
        }
        writer.Join();
        KeepNow(answer: false);
    }

    private void WriteSoonLoop()
    {
        while (true)
        {
            lock (gate)
            {
                while (!soon && !stopping)
                {
                    Monitor.Wait(gate);
                }
                // Each host change pulses the gate: wait out the whole gap, not just until the next change.
                long wait;
                while (!stopping && (wait = lastHostWrite + (long)HostChangeGap.TotalMilliseconds - clock.ElapsedMilliseconds) > 0)
                {
                    Monitor.Wait(gate, TimeSpan.FromMilliseconds(wait));
                }
                if (stopping)
                {
                    return;
                }
                soon = false;
                lastHostWrite = clock.ElapsedMilliseconds;
            }
            KeepNow(answer: false);
            bool again;
            lock (replies.Player)
            {
                // A host change that came in while this one was written, or a failed write, goes at the next turn.
                again = hostPending || unwritten;
            }
            if (again)
            {
                lock (gate)
                {
                    soon = true;
                }
            }
        }
    }

    /// <summary>The record when a part changed since it was last built (or the last write failed), else null; under the player's lock.</summary>
    private byte[]? Build(bool answer)
    {
        IReplySet[]? touched = replies.Marks.Take();
        if (!answer)
        {
            // The host's changes between answers (the clock with its day turns among them) mark no
            // set reliably; the keeper's thread, at most once a second and off the frame, builds every part.
            touched = null;
        }
        bool changed = unwritten;
        foreach (IReplySet set in touched ?? replies.Sets)
        {
            changed |= Update(set);
        }
        if (touched is null || book.LookedUp)
        {
            changed |= Update(ref friends, Json(writer => KeptFields.Write(writer, book)));
        }
        if (touched is null || hall.LookedUp)
        {
            changed |= Update(ref guilds, Json(writer => KeptFields.Write(writer, hall)));
        }
        (book.LookedUp, hall.LookedUp) = (false, false);
        changed |= Update(ref functions, Json(writer =>
        {
            writer.WriteStartArray();
            foreach (int id in replies.MoreOpenFunctions)
            {
                writer.WriteNumberValue(id);
            }
            writer.WriteEndArray();
        }));
        changed |= Update(ref stageAt, Json(writer =>
        {
            writer.WriteStartArray();
            writer.WriteNumberValue(stage.StageID);
            writer.WriteNumberValue(stage.RankID);
            writer.WriteNumberValue(stage.Difficulty);
            writer.WriteEndArray();
        }));
        if (answer && !changed && beforeAnswer != null && ProtoModel.Codec.EncodesAs(replies.Player, beforeAnswer))
        {
            // The answer changed nothing of its own; the host's change it found is the keeper thread's to write.
            return null;
        }
        // Compared with its last encoding in place: most answers leave the player as it was.
        if (!ProtoModel.Codec.EncodesAs(replies.Player, player))
        {
            player = ProtoModel.Codec.Encode(replies.Player);
            changed = true;
        }
        if (!changed)
        {
            return null;
        }
        hostPending = false;
        return Record();
    }

    private void Write(byte[] record, long order)
    {
        lock (writing)
        {
            if (order <= written)
            {
                // A later state is on the disk already, this one's changes in it.
                return;
            }
            try
            {
                store.Write(record);
                written = order;
                unwritten = false;
                if (failing)
                {
                    failing = false;
                    Log.Info("The local player is kept again in " + store.Path);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                unwritten = true;
                if (!failing)
                {
                    failing = true;
                    Log.Error("The local player cannot be kept in " + store.Path + ": " + e.Message + "; changes from now on are lost at exit until a write succeeds.");
                }
            }
        }
    }

    private bool Update(IReplySet set)
    {
        byte[] built = Json(writer => KeptFields.Write(writer, set));
        if (sets.TryGetValue(set, out byte[]? held) && held.AsSpan().SequenceEqual(built))
        {
            return false;
        }
        sets[set] = built;
        return true;
    }

    private static bool Update(ref byte[] held, byte[] built)
    {
        if (held.AsSpan().SequenceEqual(built))
        {
            return false;
        }
        held = built;
        return true;
    }

    /// <summary>The record as <see cref="KeptPlayer.Record"/> makes it, put together from the parts as last built.</summary>
    private byte[] Record() => Json(writer =>
    {
        writer.WriteStartObject();
        writer.WriteString("profile", profile.ToString());
        writer.WriteNumber("time", replies.Clock.Now);
        writer.WriteNumber("wall", MachineClock.UnixMilliseconds);
        writer.WriteStartObject("state");
        writer.WriteBase64String("player", player);
        writer.WritePropertyName("functions");
        writer.WriteRawValue(functions, skipInputValidation: true);
        writer.WritePropertyName("stage");
        writer.WriteRawValue(stageAt, skipInputValidation: true);
        writer.WriteStartObject("sets");
        foreach (IReplySet set in replies.Sets)
        {
            writer.WritePropertyName(set.GetType().FullName!);
            writer.WriteRawValue(sets[set], skipInputValidation: true);
        }
        writer.WriteEndObject();
        writer.WritePropertyName("friends");
        writer.WriteRawValue(friends, skipInputValidation: true);
        writer.WritePropertyName("guilds");
        writer.WriteRawValue(guilds, skipInputValidation: true);
        writer.WriteEndObject();
        writer.WriteEndObject();
    });

    private static byte[] Json(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            write(writer);
        }
        return buffer.WrittenSpan.ToArray();
    }
}
