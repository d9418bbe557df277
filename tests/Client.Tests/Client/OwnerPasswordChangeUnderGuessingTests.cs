using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Engine;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The client program's password change while another local process floods the game server with
/// wrong logins under the owner's name: the password sample runs as ever (a wrong old password
/// answered as wrong, the right one changing it, the new one logging in), and another process's
/// login under the name, with the new password even, stays held back.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed partial class OwnerPasswordChangeUnderGuessingTests : StaticStateTest
{
    private const string Owner = "player_1";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-ownerpassword-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void FloodUnderTheOwnersName_LeavesThePasswordSampleAsEver_AndHoldsBackAnotherProcess()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "account.txt", speed: 20);
        Assert.True(code == 0, text + errors);
        GameState.ResetAll();

        var commands = new GatedLines(File.ReadAllLines(SampleScripts.Find("password.txt")).Where(l => l.Length > 0 && !l.StartsWith('#')));
        var output = new LockedWriter();
        var log = new LockedWriter();
        Exception? failure = null;
        var client = new Thread(() =>
        {
            try
            {
                code = SampleScripts.RunProgram(["--speed", "20"], TextReader.Null, output, log, commands);
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        client.Start();
        int port = 0;
        try
        {
            Assert.True(SpinWait.SpinUntil(() => GamePort().IsMatch(log.Text), TimeSpan.FromSeconds(30)), log.Text);
            port = int.Parse(GamePort().Match(log.Text).Groups[1].Value, CultureInfo.InvariantCulture);
            // A wrong login under the name every 20 ms, all through the run: its free failures are gone at once.
            using var guesser = HostilePeerRun.Start("guess", port.ToString(CultureInfo.InvariantCulture), "2000", "20", Owner);
            Assert.True(SpinWait.SpinUntil(() => LoginError(port, Owner + "|guess.by.test") == Peers.LocalServer.ThrottledLoginError, TimeSpan.FromSeconds(10)));

            commands.Release();
            Assert.True(SpinWait.SpinUntil(() => commands.AllTaken && output.Text.Contains("<UIMain/OnlineRewardPanel/GetBtn>", StringComparison.Ordinal), TimeSpan.FromSeconds(90)), output.Text + log.Text);

            Assert.False(guesser.Process.HasExited, "the guessing ended before the change: " + guesser.Output);
            // The new password is no key for another process while the name is guessed at.
            Assert.Equal(Peers.LocalServer.ThrottledLoginError, LoginError(port, Owner + "|better-10"));
        }
        finally
        {
            commands.Release();
            commands.Finish();
            client.Join(TimeSpan.FromSeconds(60));
        }
        Assert.Null(failure);
        Assert.True(code == 0, output.Text + log.Text);
        SampleSteps.AssertInOrder(output.Text.Replace("\r\n", "\n", StringComparison.Ordinal), ["   提示: 帐号或密码错误", "   提示: 密码修改成功", "== MainScene"]);
        Assert.DoesNotContain("尝试次数过多", output.Text, StringComparison.Ordinal);
    }

    // The game server's login error for a login on a connection of this test's own; 0 when it let it in.
    private static int LoginError(int port, string session)
    {
        using var link = new TcpClient { ReceiveTimeout = 10_000 };
        link.Connect(IPAddress.Loopback, port);
        link.GetStream().Write(new Peers.PeerFrame(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new morvik.LoginProto { loginsession = session })).ToClientBytes());
        var header = new byte[6];
        link.GetStream().ReadExactly(header);
        if (System.Buffers.Binary.BinaryPrimitives.ReadUInt16BigEndian(header) != ProtoMsgDefine.S2C_LOGINERROR)
        {
            return 0;
        }
        var body = new byte[System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2))];
        link.GetStream().ReadExactly(body);
        return ProtoModel.Codec.Decode<morvik.IntValueProto>(body).value;
    }

    [GeneratedRegex("game server on 127\\.0\\.0\\.1:(\\d+)")]
    private static partial Regex GamePort();

    /// <summary>Commands held back until released; the run goes on after the last until finished.</summary>
    private sealed class GatedLines(IEnumerable<string> lines) : CommandSource
    {
        private readonly ConcurrentQueue<string> pending = new(lines);
        private volatile bool released;
        private volatile bool finished;

        public override bool Ended => finished && pending.IsEmpty;

        public bool AllTaken => pending.IsEmpty;

        public void Release() => released = true;

        public void Finish() => finished = true;

        public override bool TryTake(out string line, out ScreenNumbers? typedOn)
        {
            typedOn = null;
            line = "";
            return released && pending.TryDequeue(out line!);
        }

        public override bool TryPeek(out string line)
        {
            line = "";
            return released && pending.TryPeek(out line!);
        }
    }
}
