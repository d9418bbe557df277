using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Engine;
using Peers;
using Testing;

namespace Bench.Peers;

/// <summary>
/// The forms that add an account, from another local process and from the player's own client,
/// run with "--account-adding [COUNT [THREADS]]". A server in this process, wired as the client
/// program wires it (its web client's connections are the owner's). First one visitor binding from
/// the hostile peer ("form"): its answer, what it cost (the forms' hashes, the password checks,
/// the accounts made, a password hash each, and this process's CPU time), and whether the account
/// was kept. Then the hostile peer's "accounts" flood of COUNT registrations of new names with
/// THREADS threads (2,500 and 16 by default: enough to fill the store where each is taken): its answers and time, and the accounts kept after it.
/// Then the owner's own registration through this process's web client: its answer and time.
/// Only 127.0.0.1 is ever connected to.
/// </summary>
public static class AccountAddingCheck
{
    public const string Switch = "--account-adding";

    private const string Key = "abcdefghijklmnopqrstuvwxy";
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static void Run(int count, int threads)
    {
        string folder = Directory.CreateTempSubdirectory("morvik-account-adding-").FullName;
        try
        {
            using var server = new LocalServer(keptPlayerFile: Path.Combine(folder, LocalPlayerStore.FileName), formSignKey: Key)
            {
                OwnWebConnection = WebRequest.IsOwnConnection,
            };
            string port = server.LoginServicePort.ToString(Inv);

            (int forms, int checks, int accounts, TimeSpan cpu) = Costs(server);
            string answer;
            using (var peer = HostilePeerRun.Start("form", port, LoginServiceAccounts.BindingPath,
                Body(("uid", "bound_name"), ("password", "bound.pass-1"), ("mcode", "-other-device"))))
            {
                peer.Process.WaitForExit(60_000);
                peer.Process.WaitForExit();
                answer = peer.Output.Split('\n').FirstOrDefault(l => l.StartsWith("answer", StringComparison.Ordinal))?.Trim() ?? "no answer";
            }
            (int forms2, int checks2, int accounts2, TimeSpan cpu2) = Costs(server);
            bool kept = File.Exists(Path.Combine(folder, LocalServer.AccountsFileName))
                && File.ReadAllText(Path.Combine(folder, LocalServer.AccountsFileName)).Contains("bound_name", StringComparison.Ordinal);
            Console.WriteLine("another process's binding: " + answer);
            Console.WriteLine(string.Format(Inv, "  its cost: {0} form hashes, {1} password checks, {2} accounts made (a password hash each); {3:F3} s of this process's CPU; kept in the file: {4}",
                forms2 - forms, checks2 - checks, accounts2 - accounts, (cpu2 - cpu).TotalSeconds, kept ? "yes" : "no"));

            (forms, checks, accounts, cpu) = Costs(server);
            var clock = Stopwatch.StartNew();
            string flood;
            using (var peer = HostilePeerRun.Start("accounts", port, LoginServiceAccounts.RegisterPath, Key, count.ToString(Inv), threads.ToString(Inv)))
            {
                peer.Process.WaitForExit(600_000);
                peer.Process.WaitForExit();
                flood = peer.Output.Split('\n').LastOrDefault(l => l.StartsWith("answers", StringComparison.Ordinal))?.Trim() ?? "no answers";
            }
            double wall = clock.Elapsed.TotalSeconds;
            (forms2, checks2, accounts2, cpu2) = Costs(server);
            Console.WriteLine(string.Format(Inv, "another process's {0} registrations of new names, {1} threads: {2}", count, threads, flood));
            Console.WriteLine(string.Format(Inv, "  their cost: {0} form hashes, {1} password checks, {2} accounts made; {3:F1} s of this process's CPU in {4:F1} s; accounts kept {5}",
                forms2 - forms, checks2 - checks, accounts2 - accounts, (cpu2 - cpu).TotalSeconds, wall, server.Accounts.Count));

            clock.Restart();
            string own = OwnPost(server.LoginServicePort, LoginServiceAccounts.RegisterPath, ("uid", "owner_name"), ("password", "owner.pass-1"));
            Console.WriteLine(string.Format(Inv, "the owner's own registration after it: {0} in {1:F3} s; accounts kept {2}", own, clock.Elapsed.TotalSeconds, server.Accounts.Count));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The counters the service keeps of its hashes (internal to it), its accounts, and this process's CPU time.
    private static (int Forms, int Checks, int Accounts, TimeSpan Cpu) Costs(LocalServer server)
    {
        const BindingFlags inside = BindingFlags.NonPublic | BindingFlags.Instance;
        int Counter(string name) => (int)typeof(LoginServiceAccounts).GetProperty(name, inside)!.GetValue(server.Accounts)!;
        using Process self = Process.GetCurrentProcess();
        return (Counter("FormHashes"), Counter("PasswordChecks"), server.Accounts.Count, self.TotalProcessorTime);
    }

    // Posted by this process's web client, as the client program posts its forms: the answer's text.
    internal static string OwnPost(int port, string path, params (string Name, string Value)[] fields)
    {
        var form = new WebForm();
        foreach (var (name, value) in fields)
        {
            form.AddField(name, value);
        }
        form.AddField("sign", Sign(fields));
        using WebRequest request = WebRequest.Post("http://127.0.0.1:" + port.ToString(Inv) + path, form).Send();
        var clock = Stopwatch.StartNew();
        while (!request.IsDone && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            request.Poll();
            Thread.Sleep(5);
        }
        return request.IsDone ? request.Error ?? request.Text : "no answer within 60 s";
    }

    private static string Sign((string Name, string Value)[] fields) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(string.Join("&", fields.Select(f => f.Name + "=" + f.Value)) + "&key=" + Key)));

    private static string Body(params (string Name, string Value)[] fields) =>
        string.Join("&", fields.Append(("sign", Sign(fields))).Select(f => f.Item1 + "=" + Uri.EscapeDataString(f.Item2)));
}
