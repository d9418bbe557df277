using morvik;

namespace Peers;

/// <summary>
/// The local game server's answers by message id, filled by the reply sets (<see cref="IReplySet"/>).
/// Each id has one owner: a second answer for an id already answered or ignored throws, naming
/// the id and both sets, instead of silently replacing the first. Answers run one at a time on
/// the server's thread, each holding the lock of <see cref="Player"/>, so they may read and change
/// it without a lock of their own; the host's own changes (<see cref="Change"/>) take the same lock.
/// </summary>
public sealed partial class ReplyRegistry
{
    private readonly ScriptedGameServer server;
    private readonly Dictionary<int, string> owners = [];
    private string registering = "";
    private IReplySet? registeringSet;
    private readonly List<IReplySet> sets = [];

    public ReplyRegistry(ScriptedGameServer server, EnterGameCharProto player)
    {
        this.server = server;
        Player = player;
    }

    /// <summary>The session the login answer hands the client: the embedded server's per-run secret.</summary>
    public string LoginSession { get; set; } = "local-session";

    /// <summary>The server's own copy of the player: what the login sends, and what every answer computes from.</summary>
    public EnterGameCharProto Player { get; }

    /// <summary>Answers every frame of <paramref name="id"/> with frames built from the frame that arrived.</summary>
    public void On(int id, Func<PeerFrame, IEnumerable<PeerFrame>> answer)
    {
        Claim(id);
        IReplySet? owner = registeringSet;
        server.When(id, frame =>
        {
            List<PeerFrame> frames;
            lock (Player)
            {
                if (owner != null)
                {
                    Marks.Touch(owner);
                }
                Answering?.Invoke();
                frames = answer(frame).ToList();
            }
            // Kept before the answer leaves, so what the client was told survives a kill.
            Changed?.Invoke();
            return frames;
        });
    }

    /// <summary>Called after every answer, before it leaves: the host keeps the player there (taking the player's lock to read it, not holding it while it writes).</summary>
    public Action? Changed { get; set; }

    /// <summary>Called after a change the host made between answers, holding the player's lock: the host keeps the player soon after.</summary>
    public Action? ChangedBetweenAnswers { get; set; }

    /// <summary>Called before every answer, holding the player's lock: the keeper notes the player as the answer finds it.</summary>
    internal Action? Answering { get; set; }

    /// <summary>The sets that may have changed since the player was last kept.</summary>
    internal ChangeMarks Marks { get; } = new();

    /// <summary>Called when an answer changed the player's level or experience outside the stage battle, so the battle goes on from there.</summary>
    public Action? ExperienceChanged { get; set; }

    /// <summary>The registered reply sets, in order of registration.</summary>
    internal IReadOnlyList<IReplySet> Sets => sets;

    /// <summary>
    /// A change the host makes to the server's copy of the player between answers; its frames
    /// (none for no change) are pushed. <paramref name="changing"/> names the sets it changes
    /// beside the player, when known (none: the player only); without it every set counts as changed.
    /// </summary>
    public void ChangeAll(Func<EnterGameCharProto, IReadOnlyList<PeerFrame>> change, IReadOnlyList<IReplySet>? changing = null)
    {
        IReadOnlyList<PeerFrame> frames;
        lock (Player)
        {
            frames = change(Player);
            if (frames.Count > 0)
            {
                Mark(changing);
                ChangedBetweenAnswers?.Invoke();
            }
        }
        foreach (PeerFrame frame in frames)
        {
            Push(frame);
        }
    }

    /// <summary>A change the host makes to the server's copy of the player between answers; its frames are pushed. <paramref name="changing"/> as for <see cref="ChangeAll"/>.</summary>
    public void Change(Func<EnterGameCharProto, PeerFrame> change, IReadOnlyList<IReplySet>? changing = null)
    {
        PeerFrame frame;
        lock (Player)
        {
            frame = change(Player);
            Mark(changing);
            ChangedBetweenAnswers?.Invoke();
        }
        Push(frame);
    }

    private void Mark(IReadOnlyList<IReplySet>? changing)
    {
        if (changing is null)
        {
            Marks.TouchAll();
            return;
        }
        foreach (IReplySet set in changing)
        {
            Marks.Touch(set);
        }
    }

    /// <summary>Records frames of <paramref name="id"/> without answering: the client expects no reply it acts on.</summary>
    public void Ignore(int id)
    {
        Claim(id);
        server.Ignore(id);
    }

    /// <summary>Sends an unsolicited frame to the client, as the server does after a change of its own.</summary>
    public void Push(PeerFrame frame) => server.Push(frame);

    /// <summary>A frame of <paramref name="id"/> carrying <paramref name="body"/> encoded by the protocol's codec.</summary>
    public static PeerFrame Frame<T>(int id, T body)
        where T : class => new(id, ProtoModel.Codec.Encode(body));

    /// <summary>The body of a request, decoded by the protocol's codec.</summary>
    public static T Decode<T>(PeerFrame frame)
        where T : class => ProtoModel.Codec.Decode<T>(frame.Body);

    /// <summary>Creates and registers every reply set of this assembly, in order of type name.</summary>
    public void RegisterAll()
    {
        // Listed at build time, so start-up scans no types.
        foreach (IReplySet set in ReplySets.Create())
        {
            Register(set);
        }
    }

    /// <summary>The registered reply set of a type, for the host's side of a feature (a store settling an order).</summary>
    public T SetOf<T>()
        where T : IReplySet
    {
        T set = sets.OfType<T>().Single();
        Marks.Touch(set);
        return set;
    }

    /// <summary>The first registered reply set offering a service, or null: for a feature that uses another's state when it is there.</summary>
    public T? FindSet<T>()
        where T : class
    {
        T? set = sets.OfType<T>().FirstOrDefault();
        if (set is IReplySet found)
        {
            Marks.Touch(found);
        }
        return set;
    }

    public void Register(IReplySet set)
    {
        sets.Add(set);
        registering = set.GetType().Name;
        registeringSet = set;
        try
        {
            set.Register(this);
        }
        finally
        {
            registering = "";
            registeringSet = null;
        }
    }

    private void Claim(int id)
    {
        if (owners.TryGetValue(id, out string? owner))
        {
            throw new InvalidOperationException($"Message #{id} is answered by both {owner} and {registering}.");
        }
        if (server.Handles(id))
        {
            throw new InvalidOperationException($"Message #{id} of {registering} is already answered on the game server.");
        }
        owners[id] = registering;
    }
}
