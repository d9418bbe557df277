using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace HostilePeer;

/// <summary>
/// "accounts PORT PATH KEY COUNT THREADS": COUNT account forms to PATH of the login service (a
/// registration, or with "/register/tryRegisterAndBind" a visitor binding), each naming an account
/// of its own ("acct_0", "acct_1", ...) and signed with KEY as the client signs them, posted by
/// THREADS threads, each on a connection of its own. Prints every second how many were answered,
/// and at the end the answers by result code ("answers 0 1000, 5 24") and the seconds it took.
/// </summary>
internal static class AccountFlood
{
    public const string BindingPath = "/register/tryRegisterAndBind";

    public static void Run(int port, string path, string key, int count, int threads)
    {
        if (key.Length > 64 || !key.All(char.IsAsciiLetterLower))
        {
            throw new FormatException("the key is at most 64 lowercase letters");
        }
        int next = -1;
        var clock = Stopwatch.StartNew();
        Console.WriteLine("running");
        Dictionary<string, long> answers = Tally.Run(threads, clock, () =>
        {
            var buffer = new byte[4096];
            return () => Interlocked.Increment(ref next) is int i && i < count ? FormFlood.Post(port, FormFlood.Request(path, Body(path, key, i)), buffer) : null;
        });
        Console.WriteLine(Tally.Answers(answers) + string.Format(CultureInfo.InvariantCulture, "; {0:F1} s", clock.Elapsed.TotalSeconds));
    }

    // The form of account i, its fields in the client's order, then the sign.
    private static string Body(string path, string key, int i)
    {
        var fields = new List<(string Name, string Value)> { ("uid", "acct_" + i.ToString(CultureInfo.InvariantCulture)), ("password", "flood.pass-1") };
        if (path == BindingPath)
        {
            fields.Add(("mcode", "-flood-device"));
        }
        string signed = string.Join("&", fields.Select(f => f.Name + "=" + f.Value)) + "&key=" + key;
        string sign = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed)));
        return string.Join("&", fields.Append((Name: "sign", Value: sign)).Select(f => f.Name + "=" + Uri.EscapeDataString(f.Value)));
    }
}
