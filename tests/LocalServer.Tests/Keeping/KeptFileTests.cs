using System.Security.Cryptography;
using System.Text;
using Engine;
using morvik;
using Testing;

namespace Peers.Tests;

/// <summary>
/// The local server's two files, the kept player and the accounts, read by the data folder's file
/// rules (a FIFO, a device or a sparse giant in their place is set aside as damaged, never read
/// without end), written through a temporary file no planted link redirects, and for their owner only.
/// </summary>
public sealed class KeptFileTests : IDisposable
{
    private const string Key = "abcdefghijklmnopqrstuvwxy";

    /// <summary>A link to itself, which no run can follow.</summary>
    private const string Loop = "loop";

    private readonly TempFolder folder = new();
    private readonly TempFolder outside = new();

    private string PlayerFile => folder.Combine(LocalPlayerStore.FileName);

    private string AccountsFile => folder.Combine(LocalServer.AccountsFileName);

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    public static TheoryData<string, string> KindsInPlace()
    {
        var data = new TheoryData<string, string>();
        foreach (string kind in (string[])[.. NonRegularFiles.Kinds, Loop])
        {
            data.Add(LocalPlayerStore.FileName, kind);
            data.Add(LocalServer.AccountsFileName, kind);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(KindsInPlace))]
    public void NoRegularFile_InPlace_IsSetAsideAsDamaged_AndAGoodFileTakesItsPlace(string name, string kind)
    {
        string path = folder.Combine(name);
        if (kind == Loop)
        {
            File.CreateSymbolicLink(path, path);
        }
        else
        {
            NonRegularFiles.Make(path, kind);
        }
        using var log = Log.Capture();

        using (var server = new LocalServer(LocalPlayerProfile.New, PlayerFile, formSignKey: Key) { OwnWebConnection = OwnWebClient.Holds })
        {
            Assert.True(log.Contains(LogLevel.Error, path + " " + (name == LocalPlayerStore.FileName ? "is" : "are") + " damaged"));
            Assert.Equal(1, server.Replies.Player.lv);
            Assert.False(server.Accounts.Verify("taken_name", "old.pass-1"));
            Assert.True(Register(server));
        }

        Assert.True(Path.Exists(path + KeptFile.DamagedSuffix) || new FileInfo(path + KeptFile.DamagedSuffix).LinkTarget != null);
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.InRange(new FileInfo(path).Length, 1, LoginServiceAccounts.MaxFileBytes);
        // The next run plays on with what this one kept.
        using var again = new LocalServer(LocalPlayerProfile.New, PlayerFile, formSignKey: Key);
        Assert.True(again.Accounts.Verify("taken_name", "old.pass-1"));
        Assert.Null(again.SetAsideFile);
    }

    [Theory]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    [InlineData(LocalPlayerStore.FileName)]
    [InlineData(LocalServer.AccountsFileName)]
    public void PlantedTemporaryLink_DoesNotRedirectTheWrite_AndBothFilesAreTheOwnersOnly(string name)
    {
        string victim = outside.Combine("victim");
        File.WriteAllText(victim, "untouched");
        using (var server = new LocalServer(LocalPlayerProfile.New, PlayerFile, formSignKey: Key) { OwnWebConnection = OwnWebClient.Holds })
        {
            // Planted while the server runs, after the start cleared what a crash left.
            File.CreateSymbolicLink(folder.Combine(name) + AtomicFile.TempSuffix, victim);
            using var client = GamePort.Connect(server.GameServerPort);
            GamePort.Ask(client, new PeerFrame(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = server.LoginSecret })), ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
            Assert.True(Register(server));
        }

        Assert.Equal("untouched", File.ReadAllText(victim));
        foreach (string file in (string[])[PlayerFile, AccountsFile])
        {
            Assert.Null(new FileInfo(file).LinkTarget);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    /// <summary>Registers an account through the login service's signed form; true when it was taken.</summary>
    [Theory]
    [InlineData("{\"taken_name\":{},\"taken_name\":{}}")]
    [InlineData("{\"taken_name\":{\"salt\":1,\"hash\":2}}")]
    [InlineData("[1,2]")]
    public void AccountsFileOfDamagedContent_IsSetAsideAsDamaged_AndTheRunGoesOn(string text)
    {
        File.WriteAllText(AccountsFile, text);
        using var log = Log.Capture();

        using var server = new LocalServer(LocalPlayerProfile.New, PlayerFile, formSignKey: Key) { OwnWebConnection = OwnWebClient.Holds };

        Assert.True(log.Contains(LogLevel.Error, AccountsFile + " are damaged"));
        Assert.Equal(text, File.ReadAllText(AccountsFile + KeptFile.DamagedSuffix));
        Assert.True(Register(server));
    }

    private static bool Register(LocalServer server)
    {
        const string fields = "uid=taken_name&password=old.pass-1";
        string sign = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(fields + "&key=" + Key)));
        return OwnWebClient.Post(server.LoginServicePort, LoginServiceAccounts.RegisterPath, fields + "&sign=" + sign).Contains("\"result\":0", StringComparison.Ordinal);
    }
}
