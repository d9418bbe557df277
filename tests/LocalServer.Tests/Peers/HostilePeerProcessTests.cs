using System.Diagnostics;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using morvik;
using Testing;
using Xunit.Abstractions;

namespace Peers.Tests;

/// <summary>
/// The embedded peers against another local process on 127.0.0.1, with the kernel's listen queue
/// as this machine has it: one holding connections open from 8 threads, one guessing logins with
/// invented names. The player's login, relogin and password change are answered all the same.
/// </summary>
public sealed class HostilePeerProcessTests(ITestOutputHelper report)
{
    private const string Key = "abcdefghijklmnopqrstuvwxy";
    private const string Owner = "owner_name";
    private const string OwnerPassword = "owner.pass-1";

    /// <summary>Generous: a login stalled behind the flood took 16 s and more; answered ones take milliseconds.</summary>
    private static readonly TimeSpan Answered = TimeSpan.FromSeconds(8);

    [Fact]
    public void HeldOpenConnections_OnTheGameServer_LeaveTheLoginAndEveryReloginAnswered()
    {
        using var server = new LocalServer();
        using var flood = HostilePeerRun.Hold(server.GameServerPort);

        TcpClient? link = null;
        byte[] login = Login(server.LoginSecret).ToClientBytes();
        for (int i = 0; i < 6; i++)
        {
            // The first is the login; each later one a relogin after the last link was cut.
            link?.Dispose();
            (link, List<PeerFrame> answer) = GamePort.LogIn(() => Connect(server.GameServerPort), login, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
            Assert.Contains(answer, f => f.Id == ProtoMsgDefine.S2C_ENTERGAMERET);
        }
        link!.Dispose();

        // The flood went on meanwhile: more connections than the server has places for.
        Assert.True(flood.Connected() > LocalServer.MaxPendingConnections, flood.Output);
    }

    [Fact]
    public void HeldOpenConnections_OnTheLoginService_LeaveTheServerListAndTheFormsAnswered()
    {
        using var server = new LocalServer(formSignKey: Key) { OwnWebConnection = OwnWebClient.Holds };
        using var flood = HostilePeerRun.Hold(server.LoginServicePort);

        for (int i = 0; i < 6; i++)
        {
            using JsonDocument list = JsonDocument.Parse(Post(server, "/vandrel_login/pc", "thirdpartyid=1&version=1"));
            Assert.Equal(0, list.RootElement.GetProperty("result").GetInt32());
        }
        Assert.Equal(LoginServiceAccounts.Ok, Form(server, LoginServiceAccounts.RegisterPath, own: true, ("uid", Owner), ("password", OwnerPassword)));

        Assert.True(flood.Connected() > LocalServer.LoginServiceConnections, flood.Output);
    }

    [Fact]
    public void GuessesWithInventedNames_AreHeldBack_ButTheOwnersLoginReloginAndPasswordChangeGoThrough()
    {
        using var server = new LocalServer(formSignKey: Key) { OwnWebConnection = OwnWebClient.Holds };
        Assert.Equal(LoginServiceAccounts.Ok, Form(server, LoginServiceAccounts.RegisterPath, own: true, ("uid", Owner), ("password", OwnerPassword)));
        using var guesser = HostilePeerRun.Start("guess", server.GameServerPort.ToString(System.Globalization.CultureInfo.InvariantCulture), "40", "40");

        // The owner logs in again and again while the guessing runs, then once more after it.
        int logins = 0;
        var end = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (!guesser.Process.HasExited && DateTime.UtcNow < end)
        {
            Assert.Equal(ProtoMsgDefine.S2C_SESSION, AccountLogin(server, Owner + "|" + OwnerPassword));
            logins++;
            Thread.Sleep(100);
        }
        Assert.True(guesser.Process.WaitForExit(TimeSpan.FromSeconds(30)), guesser.Output);
        // Its last lines are read once it has exited.
        guesser.Process.WaitForExit();
        Assert.Equal(ProtoMsgDefine.S2C_SESSION, AccountLogin(server, Owner + "|" + OwnerPassword));

        // Past the overall bound the guesses were held back, and said so: never a wrong password after it.
        Assert.Contains("error " + LocalServer.ThrottledLoginError, guesser.Output, StringComparison.Ordinal);
        Assert.True(logins > 0);
        Assert.Equal(LoginServiceAccounts.Ok, Form(server, LoginServiceAccounts.ChangePasswordPath, own: false, ("userName", Owner), ("oldPwd", OwnerPassword), ("newPwd", "owner.pass-2")));
        Assert.Equal(ProtoMsgDefine.S2C_SESSION, AccountLogin(server, Owner + "|owner.pass-2"));
    }

    [Fact]
    public void OwnerMistypingOnce_WhileAnotherProcessGuessesInventedNames_IsLetInAtItsNextTry()
    {
        using var server = new LocalServer(formSignKey: Key) { OwnWebConnection = OwnWebClient.Holds };
        Assert.Equal(LoginServiceAccounts.Ok, Form(server, LoginServiceAccounts.RegisterPath, own: true, ("uid", Owner), ("password", OwnerPassword)));
        // One wrong login every 50 ms, 600 of them (30 s and more): the overall bound holds within the
        // first second, and after 5 s it opens for one guess every few seconds only.
        using var guesser = HostilePeerRun.Start("guess", server.GameServerPort.ToString(System.Globalization.CultureInfo.InvariantCulture), "600", "50");
        Thread.Sleep(TimeSpan.FromSeconds(5));
        Assert.Equal(LocalServer.WrongPasswordLoginError, LoginError(server, Owner + "|owner.typo-1"));

        // The owner tries the right password every 2 s, as a person would, for at most 20 s.
        var clock = Stopwatch.StartNew();
        int answer = 0;
        while (clock.Elapsed < TimeSpan.FromSeconds(20) && (answer = AccountLogin(server, Owner + "|" + OwnerPassword)) != ProtoMsgDefine.S2C_SESSION)
        {
            Thread.Sleep(TimeSpan.FromSeconds(2));
        }
        report.WriteLine("the owner was let in " + clock.Elapsed.TotalSeconds.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + " s after its typo's answer");

        Assert.Equal(ProtoMsgDefine.S2C_SESSION, answer);
        Assert.False(guesser.Process.HasExited, "the guessing ended before the owner's login: " + guesser.Output);
        // The password change after a wrong old password goes through the same way.
        Assert.Equal(LoginServiceAccounts.WrongPassword, Form(server, LoginServiceAccounts.ChangePasswordPath, own: false, ("userName", Owner), ("oldPwd", "owner.typo-2"), ("newPwd", "owner.pass-2")));
        Assert.Equal(LoginServiceAccounts.Ok, Form(server, LoginServiceAccounts.ChangePasswordPath, own: false, ("userName", Owner), ("oldPwd", OwnerPassword), ("newPwd", "owner.pass-2")));
        Assert.Equal(ProtoMsgDefine.S2C_SESSION, AccountLogin(server, Owner + "|owner.pass-2"));
    }

    private static PeerFrame Login(string session) =>
        new(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = session }));

    // The id of the game server's first answer to the account login.
    private static int AccountLogin(LocalServer server, string session)
    {
        using TcpClient client = Connect(server.GameServerPort);
        return GamePort.Ask(client, Login(session), ProtoMsgDefine.S2C_SESSION, ProtoMsgDefine.S2C_LOGINERROR)[^1].Id;
    }

    // The login error the account login is refused with; 0 when it is let in.
    private static int LoginError(LocalServer server, string session)
    {
        using TcpClient client = Connect(server.GameServerPort);
        PeerFrame last = GamePort.Ask(client, Login(session), ProtoMsgDefine.S2C_SESSION, ProtoMsgDefine.S2C_LOGINERROR)[^1];
        return last.Id == ProtoMsgDefine.S2C_LOGINERROR ? ProtoModel.Codec.Decode<IntValueProto>(last.Body).value : 0;
    }

    private static TcpClient Connect(int port)
    {
        var client = new TcpClient { ReceiveTimeout = (int)Answered.TotalMilliseconds };
        using var connecting = new CancellationTokenSource(Answered);
        client.ConnectAsync("127.0.0.1", port, connecting.Token).AsTask().GetAwaiter().GetResult();
        return client;
    }

    // Posted by the server's own client, or on another connection (whose forms wait with the guesses).
    private static int Form(LocalServer server, string path, bool own, params (string Name, string Value)[] fields)
    {
        string signed = string.Join("&", fields.Select(f => f.Name + "=" + f.Value)) + "&key=" + Key;
        string sign = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed)));
        string body = string.Join("&", fields.Append((Name: "sign", Value: sign)).Select(f => f.Name + "=" + Uri.EscapeDataString(f.Value)));
        using JsonDocument answer = JsonDocument.Parse(own ? OwnWebClient.Post(server.LoginServicePort, path, body) : Post(server, path, body));
        return answer.RootElement.GetProperty("result").GetInt32();
    }

    private static string Post(LocalServer server, string path, string form)
    {
        using var http = new HttpClient { Timeout = Answered };
        using var content = new StringContent(form, Encoding.ASCII, "application/x-www-form-urlencoded");
        using HttpResponseMessage response = http.PostAsync(new Uri("http://127.0.0.1:" + server.LoginServicePort + path), content).GetAwaiter().GetResult();
        return response.Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }
}
