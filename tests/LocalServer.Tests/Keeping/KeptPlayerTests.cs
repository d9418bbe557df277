/*
 * Runs servers on a player file in a temporary folder and checks what reaches the disk and what a
 * later start makes of it. KeptState gives a running server's state as text and FileState the
 * state in the file, so comparing them tells whether the file is up to date. A change made by a
 * client's request must be there when the reply arrives, and is compared at once; a change made by
 * the host is written later by the keeper's thread, and is polled for. The damage tests spoil a
 * good file, some through RewrittenBody, which gives the altered content a fitting digest.
 */
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Engine;
using Testing;
using morvik;

namespace Peers.Tests;

/// <summary>
/// The local player kept in its file between runs: a second start on one file plays on with the
/// same player, every answer is on the disk before it leaves, and a damaged file is set aside,
/// never overwritten.
/// </summary>
public sealed class KeptPlayerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one starts with an empty folder of
    /// its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-kept-").FullName;

    /// <summary>
    /// Hides System.IO.File inside this class, which is why the static class is written with its
    /// namespace below.
    /// </summary>
    private string File => Path.Combine(folder, LocalPlayerStore.FileName);

    /// <summary>
    /// Runs after the test method has returned, when the servers and links in its using
    /// declarations are already closed.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(LocalPlayerProfile.New)]
    [InlineData(LocalPlayerProfile.Veteran)]
    public void SecondStart_OnOneFile_KeepsThePlayer_ItsSetsAndItsClock(LocalPlayerProfile profile)
    {
        string before;
        long timeBefore;
        int welcomeItem = OnlineRewardReplies.Welcome[0].ItemID;
        long welcomeCount;
        // Both are disposed at the end of the block, the client first, so the first server has let
        // go of the file before the second one opens it.
        using (var first = new LocalServer(profile, File))
        using (var client = Connect(first))
        {
            Ask(client, ProtoMsgDefine.C2S_LOGIN, new LoginProto { loginsession = first.LoginSecret }, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
            Ask(client, ProtoMsgDefine.C2S_NEW_USER_REWARD_GET, new IntValueProto(), ProtoMsgDefine.S2C_NEW_USER_REWARD_GET);
            Ask(client, ProtoMsgDefine.C2S_DRAWCARD, new DrawCardRequestProto { cardType = CardDrawReplies.DiamondBag, isTenCost = 2 }, ProtoMsgDefine.S2C_DRAWCARD);
            first.Replies.AdvanceClock(5);
            // Count, state and clock are read after the last change and while the server still
            // runs, so they are what the file must bring back.
            welcomeCount = PlayerWallet.Count(first.Replies.Player, welcomeItem);
            before = first.KeptState();
            timeBefore = first.Replies.Clock.Now;
        }

        // The other profile is asked for: the file's player holds.
        LocalPlayerProfile other = profile == LocalPlayerProfile.New ? LocalPlayerProfile.Veteran : LocalPlayerProfile.New;
        using var second = new LocalServer(other, File);
        // Taken before the second login, so that nothing the login changes can enter the
        // comparison.
        string after = second.KeptState();
        using var again = Connect(second);
        List<PeerFrame> login = Ask(again, ProtoMsgDefine.C2S_LOGIN, new LoginProto { loginsession = second.LoginSecret }, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
        // Single also demands that the login's frames hold exactly one player message.
        EnterGameCharProto player = Body<EnterGameRetProto>(login.Single(f => f.Id == ProtoMsgDefine.S2C_ENTERGAMERET)).DecodeEnterGameChar();
        NewUserRewardProto offer = Body<NewUserRewardProto>(Ask(again, ProtoMsgDefine.C2S_NEW_USER_REWARD_INFO, new IntValueProto(), ProtoMsgDefine.S2C_NEW_USER_REWARD_INFO)[^1]);

        // The first run took the welcome reward, so the offer must not be open again after the
        // restart.
        Assert.False(offer.isNew);
        Assert.Equal(welcomeCount, PlayerWallet.Count(player, welcomeItem));
        // The level tells the two profiles apart: the veteran's own level or 1, whatever profile
        // the second start asked for.
        Assert.Equal(profile == LocalPlayerProfile.Veteran ? SampleData.VeteranPlayer.Level : 1, player.lv);
        // The clock goes on from where it stopped, never back to the first start.
        Assert.InRange(player.currentTime, timeBefore - 1_000, timeBefore + 60_000);
        Assert.Equal(WithoutClock(before), WithoutClock(after));
    }

    [Fact]
    public void EveryAnswer_IsInTheFile_BeforeTheClientHasIt()
    {
        // A kill after any reply arrived finds the file holding that reply's state.
        using var server = new LocalServer(LocalPlayerProfile.New, File);
        using var client = Connect(server);
        (int Id, object Body, int Reply)[] play =
        [
            (ProtoMsgDefine.C2S_LOGIN, new LoginProto { loginsession = server.LoginSecret }, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE),
            (ProtoMsgDefine.C2S_NEW_USER_REWARD_GET, new IntValueProto(), ProtoMsgDefine.S2C_NEW_USER_REWARD_GET),
            (ProtoMsgDefine.C2S_DRAWCARD, new DrawCardRequestProto { cardType = CardDrawReplies.DiamondBag, isTenCost = 2 }, ProtoMsgDefine.S2C_DRAWCARD),
            (ProtoMsgDefine.C2S_SetHangUpTalentPage, new IntValueProto { value = 2 }, ProtoMsgDefine.S2C_SETHANGUPTALENTPAGE_RESULT),
            (ProtoMsgDefine.C2S_PLANES_VOTE, new IntValueProto { value = 2 }, ProtoMsgDefine.S2C_PLANES_REFRESH_VOTE),
        ];
        foreach ((int id, object body, int reply) in play)
        {
            // The state before the request; an empty string when the store reads nothing, as
            // before the first answer.
            string onDisk = FileState();
            AskRaw(client, new PeerFrame(id, Encode(body)), reply);

            // Compared without waiting: the reply is already here, so a write that came after it
            // could be missed.
            Assert.Equal(server.KeptState(), FileState());
            // Each request in the list must change the state, otherwise the equality above would
            // also hold for a file that was not written.
            Assert.NotEqual(onDisk, FileState());
        }
    }

    [Fact]
    public void NewPlayer_IsKeptAfterTheFirstFrame_WithTheProfileItWasMadeFrom()
    {
        using (var first = new LocalServer(LocalPlayerProfile.Veteran, File))
        {
            // The start writes nothing: the first frame has the keeper's thread write the player.
            Assert.False(System.IO.File.Exists(File));
            // No client connects in this test, so this call alone sets off the first write, which
            // another thread makes; hence the wait.
            first.AfterFrame();
            RealTime.WaitUntil(() => System.IO.File.Exists(File), "the first kept state");
        }
        using var server = new LocalServer(LocalPlayerProfile.New, File);

        // The second start asks for a new player, so the veteran's level can only come from the
        // file.
        Assert.Equal(SampleData.VeteranPlayer.Level, server.Replies.Player.lv);
    }

    [Fact]
    public void ARead_WritesNothing_AndAHostChange_IsKeptByTheKeepersThread()
    {
        using var server = new LocalServer(LocalPlayerProfile.New, File);
        using var client = Connect(server);
        Ask(client, ProtoMsgDefine.C2S_LOGIN, new LoginProto { loginsession = server.LoginSecret }, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
        byte[] afterLogin = System.IO.File.ReadAllBytes(File);

        // Reads: the file is not written again (its write time would differ).
        Ask(client, ProtoMsgDefine.C2S_NEW_USER_REWARD_INFO, new IntValueProto(), ProtoMsgDefine.S2C_NEW_USER_REWARD_INFO);
        Ask(client, ProtoMsgDefine.C2S_PLANES_ENTER, new IntValueProto(), ProtoMsgDefine.S2C_PLANES_ENTER);
        // Whole bytes are compared, not just the state, so that a rewrite of an unchanged player
        // would show as well.
        Assert.Equal(afterLogin, System.IO.File.ReadAllBytes(File));

        // The host's gold and clock, changed between answers, reach the file without an answer.
        server.Replies.Change(player => PlayerWallet.Gold(player, 100), []);
        server.Replies.AdvanceClock(30);
        // No reply marks the moment of this write, so file and server are both read again until
        // they agree.
        RealTime.WaitUntil(() => FileState() == server.KeptState(), "the host's changes in the file");
    }

    [Fact]
    public void HostChangesFasterThanTheGap_AreWrittenOnceAGap_TheLastOneIncluded()
    {
        using var server = new LocalServer(LocalPlayerProfile.New, File);
        using var client = Connect(server);
        Ask(client, ProtoMsgDefine.C2S_LOGIN, new LoginProto { loginsession = server.LoginSecret }, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
        // The login's own write has to be known, so that it can be left out of the count below.
        DateTime afterLogin = System.IO.File.GetLastWriteTimeUtc(File);

        // The idle battle's kills: a change every 20 ms for two gaps and a half, each write seen by
        // its file's time (a poll can only miss writes, never add one).
        var writes = new HashSet<DateTime>();
        var clock = MachineClock.StartNew();
        while (clock.ElapsedMilliseconds < 2.5 * PlayerKeeper.HostChangeGap.TotalMilliseconds)
        {
            server.Replies.Change(player => PlayerWallet.Gold(player, 10), []);
            Thread.Sleep(20);
            // The set keeps each write time once, so the many polls between two writes add
            // nothing.
            writes.Add(System.IO.File.GetLastWriteTimeUtc(File));
        }
        writes.Remove(afterLogin);
        double gaps = clock.ElapsedMilliseconds / PlayerKeeper.HostChangeGap.TotalMilliseconds;
        // Right after two and a half gaps the bound is (int)2.5 + 1 = 3: one write for each full
        // gap and one for the part left over. At least one must have come while the changes were
        // still running.
        Assert.InRange(writes.Count, 1, (int)gaps + 1);
        // The last change may fall inside a gap, and must still be written though no further
        // change follows it.
        RealTime.WaitUntil(() => FileState() == server.KeptState(), "the last host change in the file");
    }

    [Fact]
    public void PlaneMap_IsNotKept_ButTheStationsOnItAre()
    {
        // Any land but the starting one would do less well as a bare number: taken from StartLand,
        // it stays a different land if that constant moves.
        const int land = PlaneReplies.StartLand + 1;
        using (var first = new LocalServer(LocalPlayerProfile.New, File))
        using (var client = Connect(first))
        {
            Ask(client, ProtoMsgDefine.C2S_LOGIN, new LoginProto { loginsession = first.LoginSecret }, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
            Ask(client, ProtoMsgDefine.C2S_PLANES_VOTE, new IntValueProto { value = 1 }, ProtoMsgDefine.S2C_PLANES_REFRESH_VOTE);
            var station = new PlayerStationInfoProto { id = land, station = new StationedProto() };
            station.station.id.Add(7);
            Ask(client, ProtoMsgDefine.C2S_PLANES_STATION, station, ProtoMsgDefine.S2C_PLANES_STATION);
        }
        // The first server is closed by now, so this is its final file. The set's state lies under
        // the full name of its type.
        JsonObject plane = JsonNode.Parse(FileState())!["sets"]![typeof(PlaneReplies).FullName!]!.AsObject();
        Assert.False(plane.ContainsKey("lands"));

        using var second = new LocalServer(LocalPlayerProfile.New, File);
        using var again = Connect(second);
        Ask(again, ProtoMsgDefine.C2S_LOGIN, new LoginProto { loginsession = second.LoginSecret }, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
        var map = Body<EnterPlanesPVEProto>(Ask(again, ProtoMsgDefine.C2S_PLANES_ENTER, new IntValueProto(), ProtoMsgDefine.S2C_PLANES_ENTER_MAPS)[^1]);
        List<LandProto> lands = [.. map.planesMapsInfo!.map.SelectMany(m => m.land)];
        // The station came back although the map was not in the file, so the second run has put it
        // onto a map it made itself.
        Assert.Equal([7], lands.Single(l => l.id == land).stationed!.id);
        // The pattern also counts lands whose stationed is null, so all lands but one are without
        // a station.
        Assert.Equal(lands.Count - 1, lands.Count(l => l.stationed is not { id.Count: > 0 }));
    }

    /// <summary>
    /// Each row turns the bytes of a good file into damaged ones. The first three break the file as
    /// a whole: "a changed byte" flips the lowest bit of the last byte but one and keeps the
    /// length. The last three go through RewrittenBody, so the digest fits and only the content is
    /// wrong; "a field named twice" drops the opening brace and puts a second "state" in front.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages() => new()
    {
        { "no header", bytes => [.. "{}"u8] },
        { "a changed byte", bytes => [.. bytes[..^2], (byte)(bytes[^2] ^ 1), bytes[^1]] },
        { "cut short", bytes => bytes[..(bytes.Length / 2)] },
        { "a field of the wrong kind", bytes => Rewritten(bytes, state => state["stage"] = "far") },
        { "a player that does not decode", bytes => Rewritten(bytes, state => state["player"] = Convert.ToBase64String([0xFF, 0xFF, 0xFF])) },
        { "a field named twice", bytes => RewrittenBody(bytes, body => "{\"state\":{}," + body[1..]) },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedFile_IsReportedAndSetAside_AndANewPlayerStarts(string damage, Func<byte[], byte[]> harm)
    {
        // No frame is exchanged and the start itself writes nothing, so it is closing the server
        // that leaves the file read below.
        using (new LocalServer(LocalPlayerProfile.Veteran, File))
        {
        }
        byte[] damaged = harm(System.IO.File.ReadAllBytes(File));
        System.IO.File.WriteAllBytes(File, damaged);
        var errors = new List<string>();
        using var sink = Log.AddSink(e =>
        {
            if (e.Level == LogLevel.Error)
            {
                // The sink can be called from the server's threads, so the list is filled under a
                // lock.
                lock (errors)
                {
                    errors.Add(e.Text);
                }
            }
        });

        using var server = new LocalServer(LocalPlayerProfile.New, File);

        // Assert.True with a message, so that a failure names the kind of damage.
        Assert.True(server.SetAsideFile == File + LocalPlayerStore.DamagedSuffix, damage);
        // The damaged file held a veteran, so level 1 shows that nothing of it was taken over.
        Assert.Equal(1, server.Replies.Player.lv);
        // The file set aside must hold the damaged bytes unaltered.
        Assert.Equal(damaged, System.IO.File.ReadAllBytes(server.SetAsideFile!));
        Assert.Contains(errors, text => text.Contains("damaged", StringComparison.Ordinal) && text.Contains(server.SetAsideFile!, StringComparison.Ordinal));
        // The new player is kept in the file's place.
        using var client = Connect(server);
        Ask(client, ProtoMsgDefine.C2S_LOGIN, new LoginProto { loginsession = server.LoginSecret }, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
        Assert.Equal(server.KeptState(), FileState());
    }

    [Fact]
    public void WithoutAFile_ThePlayerLivesInMemoryOnly()
    {
        using var server = new LocalServer();

        Assert.Null(server.KeptPlayerFile);
        Assert.Empty(Directory.GetFiles(folder));
    }

    /// <summary>
    /// Hands the "state" object inside the body to the change and leaves the rest of the record as
    /// it was.
    /// </summary>
    private static byte[] Rewritten(byte[] bytes, Action<JsonObject> change) =>
        RewrittenBody(bytes, body =>
        {
            JsonObject record = JsonNode.Parse(body)!.AsObject();
            change(record["state"]!.AsObject());
            return record.ToJsonString();
        });

    // The file's body changed as text and written with its digest, as a run would write it.
    private static byte[] RewrittenBody(byte[] bytes, Func<string, string> change)
    {
        string text = System.Text.Encoding.UTF8.GetString(bytes);
        // The body starts after the first line break; the header line before it is dropped,
        // because the store writes a new one.
        string body = change(text[(text.IndexOf('\n', StringComparison.Ordinal) + 1)..]);
        // A path outside the test's folder, so that the file under test is touched only by the
        // caller.
        string path = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        try
        {
            new LocalPlayerStore(path).Write(System.Text.Encoding.UTF8.GetBytes(body));
            return System.IO.File.ReadAllBytes(path);
        }
        finally
        {
            System.IO.File.Delete(path);
        }
    }

    /// <summary>
    /// Opens a new store on each call, so the answer comes from the disk and not from the running
    /// server's memory.
    /// </summary>
    private string FileState() => new LocalPlayerStore(File).Read(_ => null)?["state"]?.ToJsonString() ?? "";

    /// <summary>The state with the player's clock reading cleared: a second start reads the time anew.</summary>
    private static string WithoutClock(string state)
    {
        // The player is an encoded message in base64 within the JSON, so it has to be decoded,
        // cleared and encoded again. Both states compared pass through here, so a difference made
        // by the round trip itself falls out.
        JsonObject node = JsonNode.Parse(state)!.AsObject();
        var player = ProtoModel.Codec.Decode<EnterGameCharProto>(Convert.FromBase64String(node["player"]!.GetValue<string>()));
        player.currentTime = 0;
        node["player"] = Convert.ToBase64String(ProtoModel.Codec.Encode(player));
        return node.ToJsonString();
    }

    /// <summary>
    /// The bodies in the play list are typed as object, so the generic Encode is bound to the
    /// runtime type by reflection; a direct call would take object as its type argument.
    /// </summary>
    private static byte[] Encode(object body) =>
        (byte[])typeof(ProtoCodec).GetMethod(nameof(ProtoCodec.Encode))!.MakeGenericMethod(body.GetType()).Invoke(ProtoModel.Codec, [body])!;

    private static T Body<T>(PeerFrame frame)
        where T : class => ProtoModel.Codec.Decode<T>(frame.Body);

    private static TcpClient Connect(LocalServer server) => GamePort.Connect(server.GameServerPort);

    /// <summary>
    /// Here T is the body's type at the call, so the codec can be called directly, without the
    /// reflection in Encode.
    /// </summary>
    private static List<PeerFrame> Ask<T>(TcpClient client, int id, T body, int lastID)
        where T : class => AskRaw(client, new PeerFrame(id, ProtoModel.Codec.Encode(body)), lastID);

    private static List<PeerFrame> AskRaw(TcpClient client, PeerFrame request, int lastID) => GamePort.Ask(client, request, lastID);
}
