namespace Peers;

/// <summary>Which player the local game server starts with.</summary>
public enum LocalPlayerProfile
{
    /// <summary>A new player just past the opening tutorials.</summary>
    New,

    /// <summary>A long-played player that reaches every gated feature.</summary>
    Veteran,

    /// <summary>An account with no character yet: its first login is answered with character creation, which then makes the new player.</summary>
    NoCharacter,
}

/// <summary>The setting that picks the local player: unset or "new" for the new player, "veteran" for the veteran, "nochar" for an account with no character yet.</summary>
public static class LocalPlayerSetting
{
    public const string Variable = "MORVIK_LOCAL_PLAYER";

    /// <summary>The values the setting takes, as the start-up check names them.</summary>
    public const string Choices = "new, veteran or nochar";

    /// <summary>The profile a value names, or null for a value that names none. Unset and blank name the new player.</summary>
    public static LocalPlayerProfile? Parse(string? value) => value?.Trim().ToLowerInvariant() switch
    {
        null or "" or "new" => LocalPlayerProfile.New,
        "veteran" => LocalPlayerProfile.Veteran,
        "nochar" => LocalPlayerProfile.NoCharacter,
        _ => null,
    };

    /// <summary>The profile of the environment's setting; the new player when it names none (the start-up check has refused such a value already).</summary>
    public static LocalPlayerProfile FromEnvironment() => Parse(Environment.GetEnvironmentVariable(Variable)) ?? LocalPlayerProfile.New;
}
