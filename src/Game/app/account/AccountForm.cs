using System.Collections;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine;

/// <summary>
/// What the account panels share: the account and password rule, the MD5 form signature and
/// the signed form post with its time-out. Answers are outside input: anything that is not a
/// JSON object with an integer "result" ends the request without a box.
/// </summary>
public static partial class AccountForm
{
    /// <summary>Real seconds an answer may take.</summary>
    public const float TimeoutSeconds = 5f;

    public const int MinLength = 6;
    public const int MaxLength = 20;

    /// <summary>Shows a one-button box with this content; the action runs when it is closed.</summary>
    public delegate void ShowBox(string content, Action? onClose);

    /// <summary>6 to 20 UTF-16 code units of ASCII letters, digits, "_", "." and "-".</summary>
    public static bool IsInRule(string value) =>
        value.Length >= MinLength && value.Length <= MaxLength && RuleForm().IsMatch(value);

    /// <summary>MD5 of the UTF-8 bytes as 32 lowercase hexadecimal digits.</summary>
    public static string GetMd5Str(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// The signed text: each field as name "=" value joined by "&amp;", then "&amp;key=" and the key;
    /// values as typed, nothing escaped.
    /// </summary>
    public static string SignedText(IReadOnlyList<KeyValuePair<string, string>> fields, string key)
    {
        var text = new StringBuilder();
        foreach (var (name, value) in fields)
        {
            text.Append(text.Length == 0 ? "" : "&").Append(name).Append('=').Append(value);
        }
        return text.Append("&key=").Append(key).ToString();
    }

    /// <summary>
    /// Posts the fields and their "sign" and waits for the answer. A time-out shows
    /// <paramref name="timeoutKey"/>, a transport failure <paramref name="transportErrorKey"/>, a
    /// refusal the service's "error" text; result 0 runs <paramref name="onSuccess"/>.
    /// </summary>
    public static IEnumerator Request(
        string address,
        IReadOnlyList<KeyValuePair<string, string>> fields,
        ShowBox showBox,
        LSInfo timeoutKey,
        LSInfo transportErrorKey,
        Action onSuccess)
    {
        if (!AppSettings.HasFormSignKey)
        {
            Log.Error("The account form was not sent: the form-signing key is not configured (" + AppSettings.FormSignKeyVariable + ")");
            showBox(LSCManager.GetLS(transportErrorKey), null);
            yield break;
        }
        var form = new WebForm();
        foreach (var (name, value) in fields)
        {
            form.AddField(name, value);
        }
        form.AddField("sign", GetMd5Str(SignedText(fields, AppSettings.FormSignKey)));
        WebRequest request = LoginServicePost.Send(address, form);
        float sentAt = Time.RealtimeSinceStartup;
        while (!IsComplete(request))
        {
            if (Time.RealtimeSinceStartup - sentAt > TimeoutSeconds)
            {
                request.Abort();
                showBox(LSCManager.GetLS(timeoutKey), null);
                yield break;
            }
            yield return null;
        }
        if (request.Error != null)
        {
            Log.Warning("The account form failed in transport: " + request.Error);
            showBox(LSCManager.GetLS(transportErrorKey), null);
            yield break;
        }
        string answer = request.Text;
        if (answer.Length == 0)
        {
            yield break;
        }
        // The answer may carry a token or session: only its result code is ever logged.
        if (!TryReadAnswer(answer, out int result, out string error))
        {
            Log.Warning("The account form's answer is unusable");
            yield break;
        }
        Log.Info("The account form's answer: result " + result);
        if (result != 0)
        {
            showBox(error, null);
            yield break;
        }
        onSuccess();
    }

    private static bool IsComplete(WebRequest request)
    {
        request.Poll();
        return request.IsDone;
    }

    // A refusal without a readable "error" still shows its box, empty.
    private static bool TryReadAnswer(string body, out int result, out string error)
    {
        result = 0;
        error = "";
        try
        {
            using JsonDocument document = JsonDocument.Parse(body);
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("result", out JsonElement value)
                || value.ValueKind != JsonValueKind.Number
                || !value.TryGetInt32(out result))
            {
                return false;
            }
            if (root.TryGetProperty("error", out JsonElement text))
            {
                error = text.ValueKind == JsonValueKind.String ? text.GetString()! : text.GetRawText();
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    [GeneratedRegex("^[_\\.a-zA-Z0-9-]*\\z", RegexOptions.CultureInvariant)]
    private static partial Regex RuleForm();
}
