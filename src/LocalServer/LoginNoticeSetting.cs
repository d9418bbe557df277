namespace Peers;

/// <summary>
/// The setting that gives the local login service a notice: the text sent with its server list,
/// which the login screen shows in its notice pop-up. Unset or empty sends none, so a start
/// leads straight to the login panel.
/// </summary>
public static class LoginNoticeSetting
{
    public const string Variable = "MORVIK_LOGIN_NOTICE";

    /// <summary>The notice of the environment's setting; empty when unset.</summary>
    public static string FromEnvironment() => Environment.GetEnvironmentVariable(Variable) ?? "";

    /// <summary>
    /// The notice as a JSON string literal, quotes included, escaped as the serializer escapes a
    /// string. Written by hand rather than through the serializer, whose reflection path compiles
    /// its converters at every start; no notice encodes nothing at all.
    /// </summary>
    public static string Json(string notice) =>
        notice.Length == 0 ? "\"\"" : "\"" + System.Text.Json.JsonEncodedText.Encode(notice).Value + "\"";
}
