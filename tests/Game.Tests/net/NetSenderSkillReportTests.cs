/*
 * Covers the end-of-battle skill report, first the body built by BuildEndBattleSkillRequestProto
 * and then the frame Send_EndBattleSkillRequest puts on a loopback connection. The constructor
 * pins the game clock before each test, so the calculation times in the slot entries can be
 * compared exactly. The body tests need no connection; only the send test calls Connect, and it
 * uses the builder again for its expected value.
 */
using Engine;
using morvik;
using Testing;
using Testing.Wire;

namespace Game.Tests.Net;

public class NetSenderSkillReportTests : SocketClientTest
{
    private const long Now = 1_700_000_000_000;

    /// <summary>
    /// The times carry a fraction finer than a millisecond so that cutting and rounding differ:
    /// 0.9999 s is cut to 999 ms, while rounding would give 1000.
    /// </summary>
    private static List<PlayerSkillInfo> Slots() =>
    [
        new PlayerSkillInfo { retinueID = 5, skillID = 11, chargeTimes = 2, accumulatedTime = 1.2345f },
        new PlayerSkillInfo { retinueID = 6, skillID = 12, chargeTimes = 0, accumulatedTime = 0.9999f },
    ];

    public NetSenderSkillReportTests()
    {
        GameTimeManager.instance.Local_MS = Now;
    }

    [Fact]
    public void Body_CarriesUsesAndSlots_WithMillisecondsCutAndOneClockReading()
    {
        // The three lists are parallel and are joined by index: skill 11 goes with time 1000 and
        // rank 2, skill 12 with 2000 and 1.
        var body = NetSender.instance.BuildEndBattleSkillRequestProto(10, 20, [11, 12], [1000, 2000], [2, 1], 6, Slots(), 1);

        Assert.Equal([(11, 1000L, 2), (12, 2000L, 1)], body.skillDetail.Select(u => (u.skillId, u.useTime, u.skillRank)));
        // Both slots must carry exactly Now, the pinned reading.
        Assert.Equal([(11, 5, 2, 1234L, Now), (12, 6, 0, 999L, Now)], body.skillInfo!.detail.Select(d => (d.skillId, d.retinueId, d.chargeTimes, d.accumulatedTime, d.calculationTime)));
        Assert.Equal((0L, 0L), (body.skillInfo.extraCoolDownReduction, body.skillInfo.calculationTime));
        Assert.Equal((10L, 20L, 6, 1), (body.battleStartTime, body.battleEndTime, body.battleType, body.version));
        // The digest is recomputed from a body whose md5 is already set, so the match needs hash
        // to give the same value with that field filled.
        Assert.Equal(MD5ByVelk.calculateMD5(MD5ByVelk.hash(body).ToString(System.Globalization.CultureInfo.InvariantCulture)), body.md5);
        Assert.Matches("^[0-9A-F]{32}$", body.md5);
    }

    [Fact]
    public void Body_WithoutUsesOrSlots_StillHasSkillInfoVersionAndDigest()
    {
        var body = NetSender.instance.BuildEndBattleSkillRequestProto(10, 20, [], [], [], 1, [], 1);

        Assert.Empty(body.skillDetail);
        Assert.Empty(body.skillInfo!.detail);
        Assert.Equal(1, body.version);
        Assert.Equal(32, body.md5.Length);
    }

    [Fact]
    public void Digest_DependsOnValuesNotOnTheirOrder()
    {
        var forward = NetSender.instance.BuildEndBattleSkillRequestProto(10, 20, [11, 12], [1000, 2000], [2, 1], 1, Slots(), 1);
        // Each list is reversed together with the others, so skill 12 still belongs to time 2000
        // and rank 1; only the order of the entries changes.
        var reversed = NetSender.instance.BuildEndBattleSkillRequestProto(10, 20, [12, 11], [2000, 1000], [1, 2], 1, [.. Slots().AsEnumerable().Reverse()], 1);
        // Only the battle's end time differs from the forward body, 21 instead of 20.
        var otherTime = NetSender.instance.BuildEndBattleSkillRequestProto(10, 21, [11, 12], [1000, 2000], [2, 1], 1, Slots(), 1);

        Assert.Equal(forward.md5, reversed.md5);
        Assert.NotEqual(forward.md5, otherTime.md5);
    }

    [Theory]
    [InlineData("0", "CFCD208495D565EF66E7DFF9F98764DA")]
    [InlineData("-1", "6BB61E3B7BCE0931DA574D19D1D82C88")]
    public void CalculateMD5_IsUpperCaseHexOfTheText(string text, string expected) =>
        Assert.Equal(expected, MD5ByVelk.calculateMD5(text));

    [Fact]
    public void Send_SplitsTheUsesIntoTheBody_UnderId706()
    {
        Server.Ignore(706);
        Connect();
        // Capturing starts after Connect, so lines logged while connecting cannot upset the exact
        // comparison at the end.
        using var cap = Log.Capture();
        var uses = new List<BattleManager.SkillUseInfo> { new() { skillID = 11, useTime = 1000, skillRank = 2 } };

        NetSender.instance.Send_EndBattleSkillRequest(10, 20, uses, 1, Slots());

        var frame = Server.WaitForFrames(1)[0];
        Assert.Equal(706, frame.Id);
        // The clock still stands at Now, so this second build yields the same calculation times
        // and digest as the one sent.
        var expected = NetSender.instance.BuildEndBattleSkillRequestProto(10, 20, [11], [1000], [2], 1, Slots(), 1);
        MessageComparer.AssertEqual(expected, SentRequests.Decode<EndBattleSkillRequestProto>(frame));
        Assert.Equal(["Send_EndBattleSkillRequest"], cap.Lines(LogLevel.Info));
    }
}
