using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Peers.Tests;

/// <summary>The login service's forms as the client signs and posts them, under the tests' one form key.</summary>
internal static class SignedForms
{
    public const string Key = "abcdefghijklmnopqrstuvwxy";

    /// <summary>The account the forms below register and change.</summary>
    public const string Owner = "taken_name";
    public const string OldPassword = "old.pass-1";
    public const string NewPassword = "new.pass-2";

    /// <summary>The owner's register form.</summary>
    public static readonly (string, string)[] RegisterFields = [("uid", Owner), ("password", OldPassword)];

    /// <summary>The owner's password change from the old password to the new.</summary>
    public static readonly (string, string)[] ChangeFields = [("userName", Owner), ("oldPwd", OldPassword), ("newPwd", NewPassword)];

    public static string Sign((string Name, string Value)[] fields) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(string.Join("&", fields.Select(f => f.Name + "=" + f.Value)) + "&key=" + Key)));

    /// <summary>A server on the folder's kept player whose own web client is <see cref="OwnWebClient"/>.</summary>
    public static LocalServer Start(string playerFile) => new(keptPlayerFile: playerFile, formSignKey: Key) { OwnWebConnection = OwnWebClient.Holds };

    /// <summary>Posts the signed form to <paramref name="to"/>'s login service as its own client; its answer's result and error.</summary>
    public static (int Result, string Error) Post(LocalServer to, string path, (string Name, string Value)[] fields) =>
        Read(OwnWebClient.Post(to.LoginServicePort, path, Body(fields)));

    /// <summary>Posts the signed form on a connection that is not the own client's; its answer's result and error.</summary>
    public static (int Result, string Error) OtherPost(LocalServer to, string path, (string Name, string Value)[] fields)
    {
        using var http = new HttpClient();
        using var content = new StringContent(Body(fields), Encoding.ASCII, "application/x-www-form-urlencoded");
        using HttpResponseMessage response = http.PostAsync(new Uri("http://127.0.0.1:" + to.LoginServicePort + path), content).GetAwaiter().GetResult();
        return Read(response.Content.ReadAsStringAsync().GetAwaiter().GetResult());
    }

    /// <summary>The form's body as the client sends it: its fields, then the sign.</summary>
    public static string Body((string Name, string Value)[] fields)
    {
        using var content = new FormUrlEncodedContent([.. fields.Select(f => KeyValuePair.Create(f.Name, f.Value)), KeyValuePair.Create("sign", Sign(fields))]);
        return content.ReadAsStringAsync().GetAwaiter().GetResult();
    }

    public static (int Result, string Error) Read(string answer)
    {
        using JsonDocument json = JsonDocument.Parse(answer);
        return (json.RootElement.GetProperty("result").GetInt32(), json.RootElement.GetProperty("error").GetString()!);
    }
}
