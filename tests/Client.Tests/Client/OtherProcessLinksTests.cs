using System.Collections.Concurrent;
using System.Net;
using System.Text.RegularExpressions;
using Engine;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The client program on its main scene while another local process (the hostile peer program)
/// works its embedded game server: a login with the player's own session that then never reads,
/// and logins with the player's own account name and password over and over from 16 threads.
/// The frames go on, the client keeps its link, and the run ends with exit 0.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed partial class OtherProcessLinksTests : StaticStateTest
{
    private const string Owner = "player_1";
    private const string OwnerPassword = "secret.9";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-otherlinks-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ALinkWithThePlayersSessionThatStopsReading_HoldsUpNoFrame_AndIsClosedAndLoggedOnce()
    {
        // The store channel's login, as the login sample makes it, to the welcome on the main scene.
        List<string> login = [.. File.ReadAllLines(SampleScripts.Find("login.txt")).Where(l => l.Length > 0 && !l.StartsWith('#')).TakeWhile(l => l != "tap UIMain/OnlineRewardPanel/GetBtn")];
        using var run = new HeldRun(folder, [.. login, "waitfor UIMain/OnlineRewardPanel/GetBtn"]);
        run.WaitHome();
        EndPoint own = OwnEnd()!;
        // The player's session, in another process's hands: its link is the player's, and the frame step pushes to it.
        string session = NetworkSys.instance!.mSessionID;
        int before = Time.FrameCount;
        using var stall = HostilePeerRun.Start("stall", run.GamePort, session, "60");

        RealTime.WaitUntil(() => Closes(run).Any(), () => "the stalled link closed; " + run.Log.Text);
        int atClose = Time.FrameCount;
        // The frames ran on meanwhile, and after.
        RealTime.WaitUntil(() => Time.FrameCount > atClose + 30, "frames after the close");

        Assert.True(atClose > before);
        Assert.Matches("^\\[Warning\\] Game server closed link [0-9]+ after [0-9]+ frames: a write past its bound: ", Assert.Single(Closes(run)));
        Assert.Equal(own, OwnEnd());
        RealTime.WaitUntil(() => stall.Process.HasExited, "the stalled peer's end");
        stall.Process.WaitForExit();
        Assert.Contains("closed by the server after ", stall.Output, StringComparison.Ordinal);
        Assert.Equal(0, run.End("waitfor UIMain/OnlineRewardPanel/GetBtn"));
    }

    [Fact]
    public void LoginsWithThePlayersOwnAccountOverAndOver_GetNoLink_AndTheClientStaysOnItsMainScene()
    {
        // The account and its character, made by the account sample on this folder.
        (int code, string text, string errors) = SampleScripts.Run(folder, "account.txt", speed: 20);
        Assert.True(code == 0, text + errors);
        GameState.ResetAll();
        using var run = new HeldRun(folder,
        [
            "waitfor 本地服务器",
            "tap UIRoot/UIStart/LoginPanel/LoginBtn",
            "tap UIRoot/UIStart/AccountPanel/AccountBtns/LoginBtn",
            "tap UIRoot/UIStart/LoginPanel/EnterBtn",
            "waitfor UIMain/OnlineRewardPanel/GetBtn",
        ]);
        run.WaitHome();
        EndPoint own = OwnEnd()!;

        using var churn = HostilePeerRun.Start("churn", run.GamePort, Owner + "|" + OwnerPassword, "5", "16");
        RealTime.WaitUntil(() => churn.Process.HasExited, "the churn's end");
        churn.Process.WaitForExit();

        // Every login held back unchecked: no session, no character, no place of the client's.
        Assert.Matches("^answers error " + Peers.LocalServer.ThrottledLoginError + " [0-9]+;", churn.Output.Split('\n').Last(l => l.StartsWith("answers", StringComparison.Ordinal)));
        Assert.Equal(own, OwnEnd());
        Assert.Equal(NETEX_STATE.GoodState, GameMain.instance.mNetExState);
        Assert.Empty(Closes(run));
        Assert.Equal(0, run.End("waitfor UIMain/OnlineRewardPanel/GetBtn"));
        Assert.DoesNotContain("== RestartScene", run.Output.Text, StringComparison.Ordinal);
    }

    private static EndPoint? OwnEnd() => Kestrel.Network.Client.Instance.LocalEndPoint;

    // The game server's lines about the links it closed.
    private static IEnumerable<string> Closes(HeldRun run) =>
        run.Log.Text.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Contains("Game server closed link ", StringComparison.Ordinal));

    /// <summary>The client program in this process on a thread of its own, its commands held open until it is ended.</summary>
    private sealed partial class HeldRun : IDisposable
    {
        private readonly HeldLines commands;
        private readonly Thread client;
        private Exception? failure;
        private int code = -1;

        public HeldRun(string folder, IEnumerable<string> lines)
        {
            commands = new HeldLines(lines);
            PersistentData.Root = folder;
            CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
            client = new Thread(() =>
            {
                try
                {
                    code = SampleScripts.RunProgram([], TextReader.Null, Output, Log, commands);
                }
                catch (Exception e)
                {
                    failure = e;
                }
            });
            client.Start();
        }

        public LockedWriter Output { get; } = new();

        public LockedWriter Log { get; } = new();

        public string GamePort => PortLine().Match(Log.Text).Groups[1].Value;

        /// <summary>Waits until the welcome shows on the main scene with the client's link standing.</summary>
        public void WaitHome() =>
            RealTime.WaitUntil(() => Output.Text.Contains("<UIMain/OnlineRewardPanel/GetBtn>", StringComparison.Ordinal) && OwnEnd() != null && PortLine().IsMatch(Log.Text),
                () => "the main scene; " + Output.Text + Log.Text, bound: TimeSpan.FromSeconds(60));

        /// <summary>Runs the last command and lets the client end; its exit code.</summary>
        public int End(string last)
        {
            commands.Finish(last);
            Assert.True(client.Join(TimeSpan.FromSeconds(60)), "the client did not end");
            Assert.Null(failure);
            return code;
        }

        public void Dispose()
        {
            commands.Finish(null);
            client.Join(TimeSpan.FromSeconds(60));
        }

        [GeneratedRegex("game server on 127\\.0\\.0\\.1:(\\d+)")]
        private static partial Regex PortLine();
    }

    /// <summary>Commands that end only once finished: the client runs on after the last line until then.</summary>
    private sealed class HeldLines(IEnumerable<string> lines) : CommandSource
    {
        private readonly ConcurrentQueue<string> pending = new(lines);
        private volatile bool finished;

        public override bool Ended => finished && pending.IsEmpty;

        public void Finish(string? last)
        {
            if (last != null && !finished)
            {
                pending.Enqueue(last);
            }
            finished = true;
        }

        public override bool TryTake(out string line, out ScreenNumbers? typedOn)
        {
            typedOn = null;
            return pending.TryDequeue(out line!);
        }

        public override bool TryPeek(out string line) => pending.TryPeek(out line!);
    }
}
