using System.Globalization;
using System.Text.Json;

/// <summary>
/// Reads the login service's JSON answers. They are outside input: a body that is not a JSON
/// object, or lacks a key the client reads, or holds it in a form that is not its number or
/// text, is refused with <see cref="LoginServiceAnswerException"/>. Integers may arrive as JSON
/// numbers or as texts of decimal digits ("serverid" and "serverstatus" come as texts).
/// </summary>
public static class LoginServiceAnswer
{
    /// <summary>The parsed server-list answer.</summary>
    public sealed record ServerList(int Result, string Notice, List<SERVER_DATA> Servers, int? Error, string? Url);

    /// <summary>The parsed resource-version answer; the four update fields are read only for result 0.</summary>
    public sealed record ResourceVersion(int Result, string Message, int Version, string ConfigFilePath, string ConfigFileMD5);

    public static ServerList ReadServerList(string body)
    {
        using JsonDocument document = Parse(body);
        JsonElement root = document.RootElement;
        int result = RequiredInt(root, "result");
        if (result != 0)
        {
            // A failure without a readable "error" counts as an unknown error.
            int? error = OptionalInt(root, "error");
            string? url = error == 5 ? RequiredString(root, "url") : null;
            return new ServerList(result, "", new List<SERVER_DATA>(), error, url);
        }
        string notice = RequiredString(root, "notice");
        JsonElement servers = Required(root, "servers");
        if (servers.ValueKind != JsonValueKind.Array)
        {
            throw new LoginServiceAnswerException("\"servers\" is not an array");
        }
        var list = new List<SERVER_DATA>(servers.GetArrayLength());
        foreach (JsonElement entry in servers.EnumerateArray())
        {
            if (entry.ValueKind != JsonValueKind.Object)
            {
                throw new LoginServiceAnswerException("an entry of \"servers\" is not an object");
            }
            list.Add(new SERVER_DATA
            {
                ServerID = RequiredInt(entry, "serverid"),
                ServerIP = RequiredString(entry, "serverip"),
                Port = RequiredInt(entry, "serverport"),
                ServerName = RequiredString(entry, "servername"),
                ServerStatus = (SERVER_STATUS)RequiredInt(entry, "serverstatus"),
                ServerMsg = RequiredString(entry, "servermessage"),
            });
        }
        return new ServerList(0, notice, list, null, null);
    }

    public static ResourceVersion ReadResourceVersion(string body)
    {
        using JsonDocument document = Parse(body);
        JsonElement root = document.RootElement;
        int result = RequiredInt(root, "result");
        if (result != 0)
        {
            return new ResourceVersion(result, "", 0, "", "");
        }
        return new ResourceVersion(
            result,
            RequiredString(root, "message"),
            RequiredInt(root, "version"),
            RequiredString(root, "configFilePath"),
            RequiredString(root, "configFileMD5"));
    }

    private static JsonDocument Parse(string body)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(body);
        }
        catch (JsonException e)
        {
            throw new LoginServiceAnswerException("the body is not JSON (" + e.Message + ")");
        }
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            document.Dispose();
            throw new LoginServiceAnswerException("the body is not a JSON object");
        }
        return document;
    }

    private static JsonElement Required(JsonElement obj, string key) =>
        obj.TryGetProperty(key, out JsonElement value) ? value : throw new LoginServiceAnswerException("\"" + key + "\" is missing");

    private static string RequiredString(JsonElement obj, string key)
    {
        JsonElement value = Required(obj, key);
        return value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : throw new LoginServiceAnswerException("\"" + key + "\" is not a text");
    }

    private static int RequiredInt(JsonElement obj, string key) =>
        AsInt(Required(obj, key)) ?? throw new LoginServiceAnswerException("\"" + key + "\" is not a 32-bit integer");

    private static int? OptionalInt(JsonElement obj, string key) =>
        obj.TryGetProperty(key, out JsonElement value) ? AsInt(value) : null;

    private static int? AsInt(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out int number) => number,
        JsonValueKind.String when int.TryParse(value.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int parsed) => parsed,
        _ => null,
    };
}

/// <summary>A login-service answer the client cannot use; the message says why, never quoting the body.</summary>
public sealed class LoginServiceAnswerException(string message) : Exception(message);
