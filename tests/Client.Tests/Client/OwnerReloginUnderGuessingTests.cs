using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Text.RegularExpressions;
using Engine;
using Testing;
using Xunit.Abstractions;

namespace HeadlessClient.Tests;

/// <summary>
/// The client program logged in with its account while another local process floods the game
/// server with wrong logins under that very name (which the preference file names): when the
/// link breaks, the client's relogin is let in all the same, and the guesses stay held back.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed partial class OwnerReloginUnderGuessingTests(ITestOutputHelper report) : StaticStateTest
{
    private const string Owner = "player_1";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-ownerrelogin-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void FloodUnderTheOwnersName_LeavesTheClientsReloginAfterACut_LetIn()
    {
        // The account and its character, made by the account sample on this folder.
        (int code, string text, string errors) = SampleScripts.Run(folder, "account.txt", speed: 20);
        Assert.True(code == 0, text + errors);
        GameState.ResetAll();

        // The client runs on after these until the test has seen what it waits for.
        var commands = new LinesHeldOpen(
        [
            "waitfor 本地服务器",
            "tap UIRoot/UIStart/LoginPanel/LoginBtn",
            "tap UIRoot/UIStart/AccountPanel/AccountBtns/LoginBtn",
            "tap UIRoot/UIStart/LoginPanel/EnterBtn",
            "waitfor UIMain/OnlineRewardPanel/GetBtn",
        ]);
        var output = new LockedWriter();
        var log = new LockedWriter();
        Exception? failure = null;
        var client = new Thread(() =>
        {
            try
            {
                code = SampleScripts.RunProgram([], TextReader.Null, output, log, commands);
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        client.Start();
        try
        {
            Assert.True(SpinWait.SpinUntil(() => output.Text.Contains("<UIMain/OnlineRewardPanel/GetBtn>", StringComparison.Ordinal) && OwnEnd() != null, TimeSpan.FromSeconds(40)), output.Text + log.Text);
            Assert.Equal(2, GameMain.mAccountType);
            int port = int.Parse(GamePort().Match(log.Text).Groups[1].Value, CultureInfo.InvariantCulture);

            // One wrong login under the owner's name every 50 ms, 400 of them (20 s and more): its
            // own free failures are gone within the first half second, then it waits.
            using var guesser = HostilePeerRun.Start("guess", port.ToString(CultureInfo.InvariantCulture), "400", "50", Owner);
            Thread.Sleep(TimeSpan.FromSeconds(2));
            EndPoint before = OwnEnd()!;
            var clock = Stopwatch.StartNew();
            Cut();

            // Let in again: a new connection, the relogin count cleared by the login's success.
            bool back = SpinWait.SpinUntil(
                () => OwnEnd() is { } now && !now.Equals(before) && GameMain.instance.mReloginAttempts == 0 && GameMain.instance.mNetExState == NETEX_STATE.GoodState,
                TimeSpan.FromSeconds(8));
            report.WriteLine(back
                ? "the client's relogin was let in " + clock.Elapsed.TotalSeconds.ToString("0.00", CultureInfo.InvariantCulture) + " s after the cut"
                : "the client's relogin was not let in within 8 s of the cut");
            Assert.True(back, output.Text + log.Text);
            Assert.False(guesser.Process.HasExited, "the guessing ended before the relogin: " + guesser.Output);
            // Another process under the name meanwhile, the right password even, is held back.
            Assert.Equal(Peers.LocalServer.ThrottledLoginError, LoginError(port, Owner + "|secret.9"));
        }
        finally
        {
            commands.Release();
            client.Join(TimeSpan.FromSeconds(60));
        }
        Assert.Null(failure);
        Assert.DoesNotContain("登录失败", output.Text, StringComparison.Ordinal);
        Assert.Equal(0, code);
    }

    // The login error the game server refuses a login on a connection of this test's own with.
    private static int LoginError(int port, string session)
    {
        using var link = new TcpClient { ReceiveTimeout = 10_000 };
        link.Connect(IPAddress.Loopback, port);
        link.GetStream().Write(new Peers.PeerFrame(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new morvik.LoginProto { loginsession = session })).ToClientBytes());
        var header = new byte[6];
        link.GetStream().ReadExactly(header);
        Assert.Equal(ProtoMsgDefine.S2C_LOGINERROR, System.Buffers.Binary.BinaryPrimitives.ReadUInt16BigEndian(header));
        var body = new byte[System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2))];
        link.GetStream().ReadExactly(body);
        return ProtoModel.Codec.Decode<morvik.IntValueProto>(body).value;
    }

    private static EndPoint? OwnEnd() => Kestrel.Network.Client.Instance.LocalEndPoint;

    // The link breaks under the client as a network fault breaks it: its socket goes from under the
    // receive thread, whose read fails, and the client starts its relogin.
    private static void Cut()
    {
        var held = (TcpClient)typeof(Kestrel.Network.Client).GetField("tcpClient", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Kestrel.Network.Client.Instance)!;
        held.Client.LingerState = new LingerOption(true, 0);
        held.Client.Dispose();
    }

    [GeneratedRegex("game server on 127\\.0\\.0\\.1:(\\d+)")]
    private static partial Regex GamePort();

    /// <summary>Commands that end only once released: the client runs on after the last line until then.</summary>
    private sealed class LinesHeldOpen(IEnumerable<string> lines) : CommandSource
    {
        private readonly ConcurrentQueue<string> pending = new(lines);
        private volatile bool released;

        public override bool Ended => released && pending.IsEmpty;

        public void Release() => released = true;

        public override bool TryTake(out string line, out ScreenNumbers? typedOn)
        {
            typedOn = null;
            return pending.TryDequeue(out line!);
        }

        public override bool TryPeek(out string line) => pending.TryPeek(out line!);
    }
}
