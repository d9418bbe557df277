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

    /// <summary>Posts the signed form to <paramref name="to"/>'s login service; its answer's result and error.</summary>
    public static (int Result, string Error) Post(LocalServer to, string path, (string Name, string Value)[] fields)
    {
        using var http = new HttpClient();
        using var content = new FormUrlEncodedContent([.. fields.Select(f => KeyValuePair.Create(f.Name, f.Value)), KeyValuePair.Create("sign", Sign(fields))]);
        using HttpResponseMessage response = http.PostAsync(new Uri("http://127.0.0.1:" + to.LoginServicePort + path), content).GetAwaiter().GetResult();
        using JsonDocument answer = JsonDocument.Parse(response.Content.ReadAsStringAsync().GetAwaiter().GetResult());
        return (answer.RootElement.GetProperty("result").GetInt32(), answer.RootElement.GetProperty("error").GetString()!);
    }
}
