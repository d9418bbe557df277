/*
 * Tests how a peak fight reply becomes the client's replay record. A fight message nests rounds,
 * actions and battle messages, and each battle message carries its body as separately encoded
 * bytes whose meaning depends on its type number. Fight builds a complete sample around the given
 * messages, Event encodes one body, Wire sends the whole through the codec, and
 * ClientClass.S2C_BuildPeakFightResult turns it into the record under test. The later tests take
 * parts away or damage them to see what is dropped, defaulted or logged.
 */
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>The peak fight script: nested battle messages decoded by type, heroes and the result frame.</summary>
[Collection(StaticsCollection.Name)]
public sealed class TeamFightReplayTests : StaticStateTest
{
    /// <summary>
    /// Encodes and decodes the message again, so the builder receives what the decoder rebuilds and
    /// not the hand-made object.
    /// </summary>
    private static T Wire<T>(T message) where T : class => ProtoModel.Codec.Decode<T>(ProtoModel.Codec.Encode(message));

    /// <summary>
    /// The type is not checked against the body, which lets a test pair any number with any body. A
    /// null body leaves data unset.
    /// </summary>
    private static PVPMessageProto Event(int type, object? body) => new()
    {
        type = type,
        data = body == null ? null : ProtoModel.Codec.Encode(body).ToArray(),
    };

    /// <summary>
    /// Puts all messages in a single action of a single round. Gold, points and rewards go on the
    /// outer message, while winner, heroes and statistic go on the inner one.
    /// </summary>
    private static PeakFightResultProto Fight(params PVPMessageProto[] messages)
    {
        var action = new PVPActionProto { actorIndex = 3 };
        action.pvpMessages.AddRange(messages);
        var round = new PVPRoundProto { round = 1 };
        round.pvpActions.Add(action);
        // The hero's AR is 4294967303, one full 32-bit range plus 7, so that narrowing it leaves a
        // recognisable 7.
        var result = new PVPResultProto
        {
            winner = 1,
            me = new PVPHeroProto { AR = (1L << 32) + 7, sex = 1, name = "me", playerId = 5, grade = 2 },
            enemy = new PVPHeroProto { sex = 0, name = "them" },
            statistic = new PVPStatisticProto { mvpIndex = 4, mvpReason = "most damage", loseType = 2 },
        };
        result.retinues.Add(new PVPRetinueProto { index = 6, retinueId = 900, retinueType = 2, maxHp = 5_000_000_000, bp = 77 });
        result.pvpRounds.Add(round);
        var fight = new PeakFightResultProto { fightInfo = result, curWarriorGold = 300, increaseWarriorGold = 20, curPoints = 1500, increasePointsNum = -12 };
        fight.rewards.Add(new ActivityItemProto { type = 1, id = 50002, dNum = 9.5 });
        fight.rewards.Add(new ActivityItemProto { type = 1, id = 11, dNum = 1 });
        return fight;
    }

    /// <summary>
    /// Usable only on a reply that has a fight with at least one round and one action, as Fight
    /// builds it; an error reply has a null fightInfo.
    /// </summary>
    private static List<C_PVPMessageResponse> Messages(C_PeakFightResultResponse reply)
        => reply.fightInfo!.pvpRounds[0].retinueActions[0].pvpMessages;

    [Fact]
    public void NestedBodies_AreDecodedByTheirType()
    {
        // Types 0, 1 and 2 each get their matching body. Type 5 gets a valid skill body, so an
        // empty result for it can only come from the type number.
        C_PeakFightResultResponse reply = ClientClass.S2C_BuildPeakFightResult(Wire(Fight(
            Event(0, new StartSkillProto { skillId = 31, hitTumeIndex = 2, targetIndex = 8 }),
            Event(1, new BeEffectProto { targetIndex = 8, causeId = 4, causeType = 1, type = 1, damage = 3_000_000_000, die = true, timing = 2 }),
            Event(2, new BuffChangeProto { buffId = 12, targetIndex = 9, type = 3, level = 2, leftRound = 1 }),
            Event(5, new StartSkillProto { skillId = 1 }))));

        List<C_PVPMessageResponse> messages = Messages(reply);
        Assert.Equal([0, 1, 2, 5], messages.Select(m => m.type));
        C_StartSkillResponse skill = Assert.IsType<C_StartSkillResponse>(messages[0].startSkill);
        Assert.Equal((31, 2, 8), (skill.skillId, skill.hitTimeIndex, skill.targetIndex));
        Assert.Null(messages[0].beEffect);
        C_BeEffectResponse effect = Assert.IsType<C_BeEffectResponse>(messages[1].beEffect);
        Assert.Equal((8, 4, 1, 1, 3_000_000_000.0, true, 2), (effect.targetIndex, effect.causeId, effect.causeType, effect.type, effect.damage, effect.die, effect.timing));
        Assert.Null(messages[1].startSkill);
        C_BuffStateChangeResponse buff = Assert.IsType<C_BuffStateChangeResponse>(messages[2].buffStateChange);
        Assert.Equal((12, 9, 3, 2, 1), (buff.buffId, buff.targetIndex, buff.type, buff.level, buff.leftRound));
        // The message with the unhandled type keeps its place in the list, but none of its three
        // bodies is filled.
        Assert.True(messages[3] is { startSkill: null, beEffect: null, buffStateChange: null });
    }

    [Fact]
    public void FightFrame_TakesGoldAndPointsFromTheOuterMessage_AndHeroesKeepLow32Bits()
    {
        C_PeakBattleResultResponse fight = ClientClass.S2C_BuildPeakFightResult(Wire(Fight())).fightInfo!;

        // The winner comes from the inner result and the other four values from the outer message.
        // The points change of -12 shows that losses keep their sign.
        Assert.Equal((1, 300, 20, 1500, -12), (fight.winner, fight.warriorGoldNew, fight.warriorGoldChange, fight.ptsNew, fight.ptsChange));
        Assert.Equal([(50002, 9.5), (11, 1.0)], fight.rewards.Select(r => (r.ItemID, r.Num)));
        Assert.Equal((4, "most damage", 2), (fight.br1Index, fight.br1Value, fight.br2Type));
        C_PVPRetinueResponse fighter = Assert.Single(fight.retinues);
        Assert.Equal((6, 900, 2, 5_000_000_000.0, 77.0), (fighter.index, fighter.retinueId, fighter.type, fighter.maxHp, fighter.battlePower));
        // AR keeps its low 32 bits, so 4294967303 becomes 7. A sex of 1 is read as male and the
        // enemy's 0 as not male.
        Assert.Equal((7, true, "me", 5, 2), (fight.me!.AR, fight.me.male, fight.me.name, fight.me.playerID, fight.me.grade));
        Assert.False(fight.enemy!.male);
    }

    [Fact]
    public void ErrorReply_HasNoFight()
    {
        // The proto still holds a full fight, so the null fightInfo below is caused by the
        // non-zero result and not by missing data.
        PeakFightResultProto proto = Fight();
        proto.result = 14;

        C_PeakFightResultResponse reply = ClientClass.S2C_BuildPeakFightResult(Wire(proto));

        Assert.Equal(14, reply.result);
        Assert.Null(reply.fightInfo);
    }

    [Fact]
    public void CorruptOrMissingBody_IsLoggedAndSkipped_TheRestOfTheFightStays()
    {
        using var cap = Log.Capture();

        // The first body cannot be decoded, the second is absent and the third is intact. The good
        // one comes last to prove that the loop goes on after both failures.
        C_PeakFightResultResponse reply = ClientClass.S2C_BuildPeakFightResult(Wire(Fight(
            new PVPMessageProto { type = 1, data = [0xFF, 0xFF, 0xFF] },
            new PVPMessageProto { type = 0 },
            Event(2, new BuffChangeProto { buffId = 3 }))));

        // Failed messages stay in the list with a null body, so the indexes still match the order
        // sent.
        List<C_PVPMessageResponse> messages = Messages(reply);
        Assert.Null(messages[0].beEffect);
        Assert.Null(messages[1].startSkill);
        Assert.Equal(3, messages[2].buffStateChange!.buffId);
        // One line for each bad message and none for the good one.
        Assert.Equal(2, cap.Lines(LogLevel.Error).Count(t => t.Contains("PVPMessageProto", StringComparison.Ordinal)));
    }

    [Fact]
    public void FightWithoutHeroesOrStatistic_GivesEmptyHeroes()
    {
        using var cap = Log.Capture();
        // Only the winner is set, so me, enemy and statistic are all absent. The heroes become
        // empty objects instead of null, and the missing statistic leaves br1Index at 0 with an
        // error in the log.
        var proto = new PeakFightResultProto { fightInfo = new PVPResultProto { winner = 1 } };

        C_PeakBattleResultResponse fight = ClientClass.S2C_BuildPeakFightResult(Wire(proto)).fightInfo!;

        Assert.NotNull(fight.me);
        Assert.NotNull(fight.enemy);
        Assert.Equal(0, fight.br1Index);
        Assert.Empty(fight.rewards);
        Assert.True(cap.Contains(LogLevel.Error, "PVPResultProto.statistic"));
    }
}
