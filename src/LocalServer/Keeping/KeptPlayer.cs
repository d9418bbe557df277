using System.Text.Json.Nodes;
using morvik;

namespace Peers;

/// <summary>
/// What the local game server keeps of its player between runs: the player as the login sends
/// it, the features it has open beyond the usual, the stage its idle battle is on, every reply
/// set's own state and the friends and guilds kept beside the player; with the server time it
/// was written at and the machine's time then, so the clock goes on where it stopped, the time
/// away included.
/// </summary>
internal static class KeptPlayer
{
    public static JsonObject Record(ReplyRegistry replies, LocalPlayerProfile profile, JsonObject state) => new()
    {
        ["profile"] = profile.ToString(),
        ["time"] = replies.Clock.Now,
        ["wall"] = MachineClock.UnixMilliseconds,
        ["state"] = state,
    };

    /// <summary>The player's state as it stands; the caller holds the player's lock.</summary>
    public static JsonObject State(ReplyRegistry replies, StageServerScript stage)
    {
        var sets = new JsonObject();
        foreach (IReplySet set in replies.Sets)
        {
            sets[set.GetType().FullName!] = KeptFields.Save(set);
        }
        return new JsonObject
        {
            ["player"] = Convert.ToBase64String(ProtoModel.Codec.Encode(replies.Player)),
            ["functions"] = new JsonArray([.. replies.MoreOpenFunctions.Select(id => JsonValue.Create(id))]),
            ["stage"] = new JsonArray(stage.StageID, stage.RankID, stage.Difficulty),
            ["sets"] = sets,
            ["friends"] = KeptFields.Save(FriendBook.Of(replies.Player)),
            ["guilds"] = KeptFields.Save(GuildHall.Of(replies.Player)),
        };
    }

    public static LocalPlayerProfile Profile(JsonObject record) =>
        Enum.TryParse(record["profile"]?.GetValue<string>(), out LocalPlayerProfile profile) ? profile : LocalPlayerProfile.New;

    private static EnterGameCharProto Player(JsonObject record) =>
        ProtoModel.Codec.Decode<EnterGameCharProto>(Convert.FromBase64String(State(record)["player"]!.GetValue<string>()));

    /// <summary>The server time the record was written at and the machine's time then.</summary>
    public static (long Time, long Wall) Times(JsonObject record) => (record["time"]!.GetValue<long>(), record["wall"]!.GetValue<long>());

    /// <summary>
    /// Why the record cannot be used, or null: it is read in full into objects of its own, so a
    /// record that fails does so before any of it reaches the server.
    /// </summary>
    public static string? Check(JsonObject record)
    {
        try
        {
            Times(record);
            EnterGameCharProto player = Player(record);
            Apply(record, player, Fresh, new List<int>(), null);
            return null;
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or FormatException or NullReferenceException
            or ArgumentException or KeyNotFoundException or ProtoDecodeException or NotSupportedException)
        {
            return e.Message;
        }
    }

    /// <summary>
    /// Puts the kept player in the registry's player, the one object every answer locks and the
    /// friends and guilds are kept beside, and fills the sets, the open features and the stage.
    /// The sets have registered by then: what their registration gave a new player is replaced.
    /// </summary>
    public static void Apply(JsonObject record, ReplyRegistry replies, StageServerScript stage)
    {
        EnterGameCharProto kept = Player(record);
        foreach (System.Reflection.FieldInfo field in typeof(EnterGameCharProto).GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic))
        {
            field.SetValue(replies.Player, field.GetValue(kept));
        }
        var sets = replies.Sets.ToDictionary(set => set.GetType().FullName!);
        Apply(record, replies.Player, name => sets.GetValueOrDefault(name), replies.MoreOpenFunctions, stage);
    }

    private static void Apply(JsonObject record, EnterGameCharProto player, Func<string, IReplySet?> setNamed, List<int> functions, StageServerScript? stage)
    {
        JsonObject state = State(record);
        foreach ((string name, JsonNode? node) in state["sets"]!.AsObject())
        {
            // A set this build no longer has is passed over.
            if (setNamed(name) is { } set)
            {
                KeptFields.Load(set, node!.AsObject());
                (set as IRestored)?.Restored();
            }
        }
        KeptFields.Load(FriendBook.Of(player), state["friends"]!.AsObject());
        KeptFields.Load(GuildHall.Of(player), state["guilds"]!.AsObject());
        functions.Clear();
        functions.AddRange(state["functions"]!.AsArray().Select(id => id!.GetValue<int>()));
        JsonArray at = state["stage"]!.AsArray();
        (int stageID, int rankID, int difficulty) = (at[0]!.GetValue<int>(), at[1]!.GetValue<int>(), at[2]!.GetValue<int>());
        if (stage != null)
        {
            (stage.StageID, stage.RankID, stage.Difficulty) = (stageID, rankID, difficulty);
        }
    }

    private static JsonObject State(JsonObject record) => record["state"]!.AsObject();

    /// <summary>A new, unregistered set of the named type, for reading a record into objects of its own.</summary>
    private static IReplySet? Fresh(string name) =>
        typeof(KeptPlayer).Assembly.GetType(name) is { IsAbstract: false } type && typeof(IReplySet).IsAssignableFrom(type)
            ? (IReplySet)Activator.CreateInstance(type)!
            : null;
}
