namespace Peers;

/// <summary>
/// The setting that makes the local login service want a newer client: its server list answers
/// with error 5 and this address, where the client's new-version box sends the player. Unset or
/// empty answers with the list.
/// </summary>
public static class LoginNewVersionSetting
{
    public const string Variable = "MORVIK_LOGIN_NEW_VERSION";

    /// <summary>The update address of the environment's setting; empty when unset.</summary>
    public static string FromEnvironment() => Environment.GetEnvironmentVariable(Variable) ?? "";

    /// <summary>The server list's refusal that names the update address.</summary>
    public static string Answer(string url) =>
        "{\"result\":1,\"error\":5,\"url\":" + System.Text.Json.JsonSerializer.Serialize(url) + "}";
}
