using System.Globalization;
using System.Net.Sockets;
using System.Text.Json;
using Engine;
using morvik;
using Testing;

namespace Peers.Tests;

/// <summary>
/// The forms that add an account, against another local process that holds the form key: its
/// registrations and bindings, a flood of them past the store's bound among them, are refused
/// before any hash and keep nothing, so no login of its gets the player's character; the owner's
/// own registration and binding, sent by this process's web client as the client program sends
/// them, go through after it.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class OwnersAccountFormsTests : IDisposable
{
    private const string Key = SignedForms.Key;

    private readonly TempFolder folder = new();
    private readonly LocalServer server;

    public OwnersAccountFormsTests()
    {
        server = new LocalServer(keptPlayerFile: folder.Combine("player.json"), formSignKey: Key)
        {
            // As the client program wires it.
            OwnWebConnection = WebRequest.IsOwnConnection,
        };
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void FloodOfAccountFormsFromAnotherProcess_IsRefusedBeforeAnyHash_AndTheOwnersOwnGoThroughAfterIt()
    {
        string port = server.LoginServicePort.ToString(CultureInfo.InvariantCulture);
        // More registrations than the store holds accounts, then bindings that would take the player's character.
        foreach ((string path, int count) in new[] { (LoginServiceAccounts.RegisterPath, LoginServiceAccounts.MaxAccounts + 200), (LoginServiceAccounts.BindingPath, 200) })
        {
            using var flood = HostilePeerRun.Start("accounts", port, path, Key, count.ToString(CultureInfo.InvariantCulture), "16");
            Assert.True(flood.Process.WaitForExit(120_000), flood.Output);
            flood.Process.WaitForExit();
            Assert.Contains("answers " + LoginServiceAccounts.OtherClient + " " + count + ";", flood.Output, StringComparison.Ordinal);
        }

        Assert.Equal((0, 0, 0), (server.Accounts.FormHashes, server.Accounts.PasswordChecks, server.Accounts.Count));
        Assert.False(File.Exists(folder.Combine(LocalServer.AccountsFileName)));
        Assert.Equal(LocalServer.WrongPasswordLoginError, LoginAnswer("acct_0|flood.pass-1"));

        // The owner's registration, and its visitor's binding: the bound account logs in to the player's character.
        Assert.Equal((LoginServiceAccounts.Ok, ""), OwnPost(LoginServiceAccounts.RegisterPath, ("uid", "owner_name"), ("password", "owner.pass-1")));
        Assert.Equal((LoginServiceAccounts.Ok, ""), OwnPost(LoginServiceAccounts.BindingPath, ("uid", "owner_bound"), ("password", "owner.pass-2"), ("mcode", "-device-1")));
        Assert.Equal(2, server.Accounts.Count);
        Assert.Equal(ProtoMsgDefine.S2C_ENTERGAMERET, LoginAnswer("owner_bound|owner.pass-2"));
    }

    // The game server's login error for the session, or the id of the frame that ends its login's answer.
    private int LoginAnswer(string session)
    {
        using TcpClient client = GamePort.Connect(server.GameServerPort);
        List<PeerFrame> frames = GamePort.Ask(client, new PeerFrame(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = session })),
            ProtoMsgDefine.S2C_LOGINERROR, ProtoMsgDefine.S2C_ENTERGAMERET, ProtoMsgDefine.S2C_NOCHARRET);
        return frames[^1].Id == ProtoMsgDefine.S2C_LOGINERROR ? ProtoModel.Codec.Decode<IntValueProto>(frames[^1].Body).value : frames[^1].Id;
    }

    // Posted by this process's web client, as the client program's forms are.
    private (int Result, string Error) OwnPost(string path, params (string Name, string Value)[] fields)
    {
        var form = new WebForm();
        foreach (var (name, value) in fields)
        {
            form.AddField(name, value);
        }
        form.AddField("sign", SignedForms.Sign(fields));
        using WebRequest request = WebRequest.Post("http://127.0.0.1:" + server.LoginServicePort + path, form).Send();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            request.Poll();
            return request.IsDone;
        }, TimeSpan.FromSeconds(30)));
        Assert.Null(request.Error);
        using JsonDocument answer = JsonDocument.Parse(request.Text);
        return (answer.RootElement.GetProperty("result").GetInt32(), answer.RootElement.GetProperty("error").GetString()!);
    }
}
