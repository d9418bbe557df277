/*
 * Drives the dispatcher with bad, unknown, bodiless and late messages and checks that the drain
 * carries on behind them. Most tests put a gold change after the message in question and then read
 * the profile's gold, because that value can be reached only if the later message was handled. A
 * captured log shows whether a message was dropped and under which name and id. Two tests call
 * DisposeProtoMsg directly to control what each take returns.
 */
using Engine;
using morvik;
using Testing.Screens;

namespace Game.Tests.Net.Dispatch;

/// <summary>A bad message is logged with its id and dropped; the messages behind it are still handled.</summary>
public sealed class DispatchFaultTests : DispatchTest
{
    /// <summary>
    /// A valid push whose effect is easy to read back: the profile's gold becomes the value given.
    /// </summary>
    private static Kestrel.ProtoMessage Gold(double value) =>
        Received(ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE, new DoubleValueProto { value = value });

    /// <summary>
    /// Each row holds a function instead of a message, so the message is built when its test runs,
    /// and the start of the line expected in the log.
    /// </summary>
    public static TheoryData<string, Func<Kestrel.ProtoMessage>, string> BadMessages => new()
    {
        // A varint cut short where the gold's fixed64 should be.
        { "body that does not decode", () => Raw(ProtoMsgDefine.S2C_HUMAN_CRYSTAL_CHANGE, [0x08, 0xFF]), "S2C_HUMAN_CRYSTAL_CHANGE (153) dropped" },
        { "snapshot without its profile bytes", () => Received(ProtoMsgDefine.S2C_ENTERGAMERET, new EnterGameRetProto()), "S2C_ENTERGAMERET (1) dropped" },
        { "snapshot whose profile bytes do not decode", () => Received(ProtoMsgDefine.S2C_ENTERGAMERET, new EnterGameRetProto { data = [0x0A, 0x7F, 0x01] }), "S2C_ENTERGAMERET (1) dropped" },
        { "body case without a body", () => Bodiless(ProtoMsgDefine.S2C_HUMAN_DIAMOND_CHANGE), "S2C_HUMAN_DIAMOND_CHANGE (154) dropped" },
    };

    [Theory]
    [MemberData(nameof(BadMessages))]
    public void BadMessage_IsLoggedWithItsIdAndTheNextIsHandled(string what, Func<Kestrel.ProtoMessage> bad, string logged)
    {
        using var cap = Log.Capture();

        // Gold stays at 10 if the drain ends at the bad message, and reaches 20 only if the one
        // behind it is handled.
        Drain(Gold(10), bad(), Gold(20));

        Assert.True(cap.Contains(LogLevel.Error, logged), what);
        Assert.Equal(20, Profile.Gold);
    }

    [Fact]
    public void IdWithoutACase_DoesNothing_AndTheNextIsHandled()
    {
        using var cap = Log.Capture();

        // Two kinds of unhandled id: one that has a name in ProtoMsgDefine and a bare number.
        // Neither may leave its name or number in the log at any level.
        Drain(Raw(ProtoMsgDefine.S2C_WEAPON_REMOVE, [0x08, 0x01]), Raw(9999, []), Gold(30));

        Assert.DoesNotContain(cap.Entries, e => e.Text.Contains("S2C_WEAPON_REMOVE", StringComparison.Ordinal) || e.Text.Contains("9999", StringComparison.Ordinal));
        Assert.Equal(30, Profile.Gold);
    }

    [Fact]
    public void PseudoMessages_AreHandledWithoutBodies()
    {
        using var cap = Log.Capture();

        Drain(Bodiless(ProtoMsgDefine.SERVER_DISCONNECTED), Bodiless(ProtoMsgDefine.CLIENT_ERROR), Gold(40));

        // The client error starts a relogin, whose loader may miss its scene art here; no message is dropped.
        Assert.DoesNotContain(cap.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("dropped", StringComparison.Ordinal));
        Assert.Equal(40, Profile.Gold);
    }

    [Fact]
    public void EmptyQueue_ReturnsAtOnce()
    {
        int takes = 0;
        new NetReceiver().DisposeProtoMsg(() => { takes++; return null; });

        // The first null ends the drain; asking again would make the count 2.
        Assert.Equal(1, takes);
    }

    [Fact]
    public void MessagesQueuedDuringTheDrain_AreHandledInTheSameCall()
    {
        var queue = new Queue<Kestrel.ProtoMessage>([Gold(1)]);
        int handed = 0;
        // No time budget: a cold first decode must not end the drain early.
        new NetReceiver { MaxSecondsPerFrame = double.MaxValue }.DisposeProtoMsg(() =>
        {
            // The receive thread keeps queueing while the drain runs.
            if (handed++ < 3)
            {
                queue.Enqueue(Gold(handed * 100));
            }
            return queue.Count > 0 ? queue.Dequeue() : null;
        });

        Assert.Equal(300, Profile.Gold);
    }

    /// <summary>Pushes for screens the player never opened find no panel and change only the store.</summary>
    [Fact]
    public void PushesForUnopenedPanels_DoNotFail()
    {
        UIMainShell.Detached();
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        using var cap = Log.Capture();

        Drain(
            Received(ProtoMsgDefine.S2C_ACTIVITY_EQUIP_SPECIAL, new ActivitySpecialItemChangeProto { tabId = 3 }),
            Received(ProtoMsgDefine.S2C_ACTIVITY_EQUIP_SPECIAL_TOTAL, new ActivitySpecialItemChangeProto { tabId = 3 }),
            Received(ProtoMsgDefine.S2C_VIP_CHANGE, new VipExpChangeProto { vipLevel = 2 }),
            Received(ProtoMsgDefine.S2C_HUMAN_UNIONGOLD_CHANGE, new IntValueProto { value = 5 }),
            Received(ProtoMsgDefine.S2C_ACHIEVEMENT_BOSS_GET_REWARD, new BossAchievementGetRewardResponseProto()),
            Received(ProtoMsgDefine.S2C_BEGIN_AUTO_UP, new BeginAutoUpResponseProto()),
            Received(ProtoMsgDefine.S2C_OnKey_Item_Num_Change, new OneKeyItemsChangeProto()),
            Bodiless(ProtoMsgDefine.S2C_PLAYER_ALIVE));

        // A handler that fails on a missing panel would show up as a dropped message, so the
        // absence of such a line covers all the pushes at once.
        Assert.DoesNotContain(cap.Lines(LogLevel.Error), line => line.Contains("dropped", StringComparison.Ordinal));
        // The store must still change without a panel, which the VIP level stands for here.
        Assert.Equal(2, Profile.vipLevel);
    }

    [Fact]
    public void SessionMessage_LeavesTheSessionOutOfEveryLogLine()
    {
        // Debug mode is switched on before the message is handled, so that lines written only in
        // that mode are checked too.
        GameDefine.DEBUG_MODE = true;
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_SESSION, new LoginUserInfoProto { session = "s3cr3t-session", userInfo = "{}" }));

        // Looks through the entries of every level, since the session must not appear even in an
        // informational line.
        Assert.DoesNotContain(cap.Entries, e => e.Text.Contains("s3cr3t-session", StringComparison.Ordinal));
    }
}
