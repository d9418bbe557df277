/*
 * Drives the login through the dispatch and checks when it counts as complete and what it leaves
 * in the store. Each of the ten login-data messages sets one bit of GameMain's mLoginDataFlag, and
 * the full mask makes the loader begin the main scene, which MainSceneLoadStarted observes. The
 * snapshot fills the player's profile and is sent ahead of the login data where a test uses both.
 * LoginData and MainSceneLoadStarted are also used by the socket tests, so a change to either
 * affects those too.
 */
using Game.Tests.Model;
using morvik;

namespace Game.Tests.Net.Dispatch;

/// <summary>The login snapshot and the ten login-data messages, driven through the real dispatch.</summary>
public sealed class LoginSequenceTests : DispatchTest
{
    /// <summary>The ten login-data messages, in id order (bits 1 to 512).</summary>
    internal static List<Kestrel.ProtoMessage> LoginData() =>
    [
        Received(ProtoMsgDefine.S2C_LOGIN_NEW_CONFIG, new StringValueProto { value = "" }),
        Received(ProtoMsgDefine.S2C_LOGIN_RELATION, new RelationProto()),
        Received(ProtoMsgDefine.S2C_LOGIN_MAILNUM, new MailNumProto { unreadSystemNum = 3 }),
        Received(ProtoMsgDefine.S2C_LOGIN_INVITATIONNUM, new InvitationNumProto { rewardNum = 9 }),
        Received(ProtoMsgDefine.S2C_LOGIN_NOTICE, new StringValueProto { value = "line one\\nline two" }),
        Received(ProtoMsgDefine.S2C_LOGIN_EVENT, new EventBriefInfoProto()),
        Received(ProtoMsgDefine.S2C_LOGIN_BROADCAST, new WorldBroadcastProto()),
        Received(ProtoMsgDefine.S2C_LOGIN_BOSS, new BossListDetailProto()),
        Received(ProtoMsgDefine.S2C_LOGIN_PVP, new PvPBriefProto()),
        Received(ProtoMsgDefine.S2C_LOGIN_EXTRA, new EnterGameCharExtraProto { isAudit = true }),
    ];

    /// <summary>
    /// The snapshot is encoded twice: first on its own into the envelope's data bytes, then as part
    /// of the envelope.
    /// </summary>
    internal static Kestrel.ProtoMessage Snapshot() =>
        Received(ProtoMsgDefine.S2C_ENTERGAMERET, new EnterGameRetProto { data = ProtoModel.Codec.Encode(LoginSnapshotFixture.Build()) });

    /// <summary>
    /// The numbers are indexes into LoginData, where index n stands for bit 2^n. The three orders
    /// therefore finish with bit 512, bit 1 and bit 8.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(new[] { 9, 8, 7, 6, 5, 4, 3, 2, 1, 0 })]
    [InlineData(new[] { 4, 9, 0, 7, 2, 5, 8, 1, 6, 3 })]
    public void LoginData_InAnyOrder_CompletesTheMaskExactlyWithTheLastBit(int[] order)
    {
        LoginSnapshotFixture.AddItemRows();
        var all = LoginData();
        var data = order.Select(i => all[i]).ToList();

        Drain(Received(ProtoMsgDefine.S2C_SESSION, new LoginUserInfoProto { session = "abc", userInfo = "{}" }), Snapshot());
        // Checking after each of the first nine messages catches a load that begins while a bit is
        // still missing.
        for (int i = 0; i < 9; i++)
        {
            Drain(data[i]);
            Assert.False(MainSceneLoadStarted());
        }
        Drain(data[9]);

        Assert.Equal(GameMain.LoginDataComplete, GameMain.instance.mLoginDataFlag);
        Assert.True(MainSceneLoadStarted());
        Assert.Equal(ENTER_STATE.ReadyState, GameMain.instance.EnterState);
    }

    // Every companion of a huge login snapshot misses the tables: a flood of the snapshot's id, whose
    // first lines are written as they come and the rest counted, the first and one per power of ten.
    [Fact]
    public void HugeLoginSnapshot_OfUnknownCompanions_WritesItsMissesCounted()
    {
        LoginSnapshotFixture.AddItemRows();
        var snapshot = LoginSnapshotFixture.Build();
        // The ids are distinct and have no config row, so each entry causes a lookup miss of its
        // own.
        for (int i = 0; i < 20_000; i++)
        {
            snapshot.retinues.Add(new RetinueProto { id = 900_000 + i, lv = 1 });
        }
        using var log = Engine.Log.Capture();

        Drain([Received(ProtoMsgDefine.S2C_ENTERGAMERET, new EnterGameRetProto { data = ProtoModel.Codec.Encode(snapshot) }), .. LoginData()]);

        Assert.True(MainSceneLoadStarted());
        // A companion with an unknown id is still stored: the 20,000 added here join the two from
        // the fixture.
        Assert.Equal(20_002, Profile.retinueList.Count);
        // The lower bound proves that misses are reported at all. Counting up to 20,000 passes
        // five powers of ten (1, 10, 100, 1,000 and 10,000), so six lines beyond the flood
        // allowance leave enough room.
        Assert.InRange(log.Entries.Count(e => e.Text.StartsWith("GetRetinueConfig failed", StringComparison.Ordinal)), 1, RepeatedLogLines.FloodLines + 6);
    }

    [Fact]
    public void LoginSequence_FillsTheStore()
    {
        LoginSnapshotFixture.AddItemRows();

        Drain([Snapshot(), .. LoginData()]);

        GameData store = GameData.Instance;
        Assert.Equal(4711, store.playerInfo.ID);
        Assert.Equal("Aster", store.playerInfo.Name);
        // The time manager must hold the very same profile object, or later changes to the profile
        // would not reach it.
        Assert.Same(store.playerInfo, GameTimeManager.instance.mPlayerInfo);
        Assert.Equal(3, store.unreadMailNum);
        // The notice was sent with a backslash followed by the letter n, and is stored with a real
        // line break in their place.
        Assert.Equal("line one\nline two", store.gameNotice);
        Assert.True(store.inAuditionMode);
        Assert.NotNull(store.Relation);
    }

    [Fact]
    public void LoginDataAfterCompletion_RequestsSuccessAgain()
    {
        Drain([.. LoginData()]);
        Assert.True(MainSceneLoadStarted());
        // The flag is cleared by hand, so the final assertion can only pass if the later message
        // requests the load again. The mask is already full at that point.
        LoadingManager.Instance.startToLoad = false;

        Drain(Received(ProtoMsgDefine.S2C_LOGIN_BROADCAST, new WorldBroadcastProto()));

        Assert.True(MainSceneLoadStarted());
    }

    /// <summary>The login-success state's visible effect: the loader has begun the main-scene load.</summary>
    internal static bool MainSceneLoadStarted() =>
        LoadingManager.Instance.startToLoad && LoadingManager.Instance.mTargetSceneType == SCENE_TYPE.MainScene;

    /// <summary>
    /// The cases are text that is no JSON, JSON that breaks off, and valid JSON whose root is an
    /// array instead of an object. The bit has to be set for all of them, because a login with one
    /// bit missing never completes.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"ErrorCodeConfig\":[")]
    [InlineData("[1,2]")]
    public void UnusableConfigOverride_StillSetsItsLoginDataBit(string json)
    {
        Drain(Received(ProtoMsgDefine.S2C_LOGIN_NEW_CONFIG, new StringValueProto { value = json }));

        Assert.Equal(1, GameMain.instance.mLoginDataFlag);
    }

    [Fact]
    public void NoticeWithoutLineBreakPair_IsStoredUnchanged()
    {
        // The text holds a backslash and an n, but not side by side, so the line-break replacement
        // must leave both alone.
        Drain(Received(ProtoMsgDefine.S2C_LOGIN_NOTICE, new StringValueProto { value = "a \\ b n" }));

        Assert.Equal("a \\ b n", GameData.Instance.gameNotice);
    }
}
