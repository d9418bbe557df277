using Engine;
using Kestrel;
using morvik;

namespace Game.Tests.Net.Dispatch;

/// <summary>
/// The lines a message's handling writes are written as they come; only a flood of one message id
/// is counted, while the dispatch's own failure lines are counted whatever the pace.
/// </summary>
public sealed class DispatchLogLineTests : DispatchTest
{
    private static ProtoMessage RankChange8() => Received(ProtoMsgDefine.S2C_RANK_CHANGE, new RankPersonProto { type = 8, rank = 5 });

    private static ProtoMessage RelicPush(int instId)
    {
        var change = new RelicChangeProto { type = 0 };
        change.relics.Add(new RelicProto { instId = instId });
        return Received(ProtoMsgDefine.S2C_RELIC_CHANGE, change);
    }

    // Each case: two messages of one id, handled well, and the lines each of them writes.
    public static TheoryData<string, Func<ProtoMessage>, Func<ProtoMessage>, string[], string[]> WellHandledPairs => new()
    {
        {
            "reward report",
            () => Received(ProtoMsgDefine.S2C_TALKING_DATA_ON_REWARD, new TalkingDataOnRewardProto { amount = 10, reason = "sign" }),
            () => Received(ProtoMsgDefine.S2C_TALKING_DATA_ON_REWARD, new TalkingDataOnRewardProto { amount = 10, reason = "sign" }),
            ["S2C_TALKING_DATA_ON_REWARD", "TalkingData OnReward amount = 10 reason = sign"],
            ["S2C_TALKING_DATA_ON_REWARD", "TalkingData OnReward amount = 10 reason = sign"]
        },
        {
            "relic push",
            () => RelicPush(71), () => RelicPush(72),
            ["HandleRelicChange type = 0", "instID 71 type 0 lv 0 star 0 rank 0 isNew False"],
            ["HandleRelicChange type = 0", "instID 72 type 0 lv 0 star 0 rank 0 isNew False"]
        },
        {
            "guild boss rank change", RankChange8, RankChange8,
            ["NotImplemented HandleRankChange result Type == 8"],
            ["NotImplemented HandleRankChange result Type == 8"]
        },
        {
            "skill report answer",
            () => Received(ProtoMsgDefine.S2C_ENDBATTLE_SKILL, new EndBattleSkillResponseProto { result = 0, skillInfo = new SkillInfoProto() }),
            () => Received(ProtoMsgDefine.S2C_ENDBATTLE_SKILL, new EndBattleSkillResponseProto { result = 0, skillInfo = new SkillInfoProto() }),
            ["S2C_ENDBATTLE_SKILL"],
            ["S2C_ENDBATTLE_SKILL"]
        },
    };

    [Theory]
    [MemberData(nameof(WellHandledPairs))]
    public void TwoWellHandledMessagesOfOneId_EachWriteTheirLines(string what, Func<ProtoMessage> first, Func<ProtoMessage> second, string[] firstLines, string[] secondLines)
    {
        using var cap = Log.Capture();

        Drain(first(), second());

        var written = cap.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Text).ToList();
        string[] expected = [.. firstLines, .. secondLines];
        foreach (string line in expected.Distinct())
        {
            Assert.True(expected.Count(l => l == line) == written.Count(l => l == line), what + ": \"" + line + "\" in\n" + string.Join("\n", written));
        }
    }

    [Fact]
    public void HandlerLines_OfOneId_AreCountedWhileItFloods_AndWrittenAgainOnceItSlowsDown()
    {
        using var cap = Log.Capture();
        const string Line = "NotImplemented HandleRankChange result Type == 8";
        int Written() => cap.Lines(LogLevel.Error).Count(l => l.StartsWith(Line, StringComparison.Ordinal));

        // Ten a second for ten seconds is no flood: every one is written.
        for (int i = 0; i < 100; i++)
        {
            Time.UnscaledTime = i * 0.1f;
            Drain(RankChange8());
        }
        Assert.Equal(100, Written());

        // 1000 within one frame: 20 as they come, then the line is counted, its 1000th written with the count.
        Time.UnscaledTime = 20f;
        Drain([.. Enumerable.Range(0, 1000).Select(_ => RankChange8())]);
        Assert.Equal(121, Written());
        Assert.EndsWith(Line + " (1000 times so far)", cap.Lines(LogLevel.Error).Last(), StringComparison.Ordinal);

        // Another id is no part of that flood.
        Drain(Received(ProtoMsgDefine.S2C_TALKING_DATA_ON_REWARD, new TalkingDataOnRewardProto { amount = 10, reason = "sign" }));
        Assert.True(cap.Contains(LogLevel.Warning, "TalkingData OnReward amount = 10 reason = sign"));

        // A second on, the id writes as it comes again.
        Time.UnscaledTime = 21.5f;
        Drain(RankChange8(), RankChange8());
        Assert.Equal(123, Written());
        Assert.Equal(Line, cap.Lines(LogLevel.Error).Last());
    }

    [Fact]
    public void FailedMessages_AreCountedWhateverTheirPace()
    {
        using var cap = Log.Capture();

        // One bad message every second: no flood, yet the failure's line is counted as it always was.
        for (int i = 0; i < 120; i++)
        {
            Time.UnscaledTime = i;
            Drain(Raw(ProtoMsgDefine.S2C_HUMAN_CRYSTAL_CHANGE, [0x08, 0xFF]));
        }

        var dropped = cap.Lines(LogLevel.Error).Where(l => l.Contains("S2C_HUMAN_CRYSTAL_CHANGE (153) dropped", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, dropped.Count);
        Assert.DoesNotContain("times so far", dropped[0], StringComparison.Ordinal);
        Assert.EndsWith(" (10 times so far)", dropped[1], StringComparison.Ordinal);
        Assert.EndsWith(" (100 times so far)", dropped[2], StringComparison.Ordinal);
    }
}
