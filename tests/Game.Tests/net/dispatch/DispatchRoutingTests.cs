/*
 * Sends single messages through the dispatch and reads back the game state each one should have
 * changed. Plain value changes share one table-driven test, while messages with conditions or side
 * effects have their own. Drain returns only after the queue is empty, so the state can be read
 * straight afterwards. The last test covers the opposite case, an id whose body must not be read
 * at all.
 */
using morvik;

namespace Game.Tests.Net.Dispatch;

/// <summary>Each id reaches its converter and handler; the store shows the value it carried.</summary>
public sealed class DispatchRoutingTests : DispatchTest
{
    /// <summary>
    /// Each row holds a label, a message factory, a reader and the expected value. Factory and
    /// reader are delegates, so the message is built and the state read while the test runs, not
    /// when the rows are listed. Readers return double, which holds the integers used here exactly,
    /// including the 13-digit creation time. Two rows expect more than a plain copy: a time zone of
    /// 8 hours is stored as 8 × 3,600,000 = 28,800,000 ms, and the talent page comes from
    /// intValue2, not intValue1.
    /// </summary>
    public static TheoryData<string, Func<Kestrel.ProtoMessage>, Func<double>, double> Routes => new()
    {
        { "gold", () => Received(ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE, new DoubleValueProto { value = 1234.5 }), () => Profile.Gold, 1234.5 },
        { "crystal", () => Received(ProtoMsgDefine.S2C_HUMAN_CRYSTAL_CHANGE, new IntValueProto { value = 17 }), () => Profile.Crystal, 17 },
        { "diamond", () => Received(ProtoMsgDefine.S2C_HUMAN_DIAMOND_CHANGE, new IntValueProto { value = 640 }), () => Profile.Diamond, 640 },
        { "diamond push", () => Received(ProtoMsgDefine.S2C_DIAMOND_CHANGE, new DiamandChangeProto { diamand = 641 }), () => Profile.Diamond, 641 },
        { "arena token", () => Received(ProtoMsgDefine.S2C_ARENAATOKEN, new ArenaTokenChangeProto { arenaToken = 5 }), () => Profile.arenaToken, 5 },
        { "damage token", () => Received(ProtoMsgDefine.S2C_DAMAGETOKEN, new DamageTokenChangeProto { damageToken = 6 }), () => Profile.damageToken, 6 },
        { "stone ore", () => Received(ProtoMsgDefine.S2C_MYSTERYSTONEORIGINAL, new MysteryStoneOriginalChangeProto { mysteryStoneOriginal = 7 }), () => Profile.mysteryStoneOre, 7 },
        { "soul", () => Received(ProtoMsgDefine.S2C_SOUL_CHANGE, new IntValueProto { value = 8 }), () => Profile.soulPt, 8 },
        { "rune mana", () => Received(ProtoMsgDefine.S2C_RULEMANA_CHANGE, new RulemanaChangeProto { rulemana = 9.5 }), () => Profile.runeMana, 9.5 },
        { "energy", () => Received(ProtoMsgDefine.S2C_HUMAN_ENERGY_CHANGE, new EnergyChangeProto { energy = 10.25 }), () => Profile.Energy, 10.25 },
        { "stamina", () => Received(ProtoMsgDefine.S2C_HUMAN_STAMINA_CHANGE, new StaminaChangeProto { stamina = 44, lastStaminaUseTime = 99 }), () => Profile.Stamina, 44 },
        { "vip", () => Received(ProtoMsgDefine.S2C_VIP_CHANGE, new VipExpChangeProto { vipLevel = 3, vipExp = 120 }), () => Profile.vipLevel, 3 },
        { "hang-up gold", () => Received(ProtoMsgDefine.S2C_HANGUP_GOLD_CHANGE, new DoubleValueProto { value = 55 }), () => Profile.hangUpGold, 55 },
        { "hang-up exp", () => Received(ProtoMsgDefine.S2C_HANGUP_EXP_CHANGE, new DoubleValueProto { value = 56 }), () => Profile.hangUpExp, 56 },
        { "hang-up kills", () => Received(ProtoMsgDefine.S2C_HANGUP_MONSTERNUM_CHANGE, new IntValueProto { value = 57 }), () => Profile.hangUpKilledMonsterNum, 57 },
        { "creation time", () => Received(ProtoMsgDefine.S2C_UC_CharacterCreateTime, new LongValueProto { value = 1_700_000_000_000 }), () => GameData.Instance.characterCreateTime, 1_700_000_000_000 },
        { "time zone", () => Received(ProtoMsgDefine.S2C_JetLag, new IntValueProto { value = 8 }), () => GameTimeManager.Jetlag, 28_800_000 },
        { "no time zone", () => Received(ProtoMsgDefine.S2C_JetLag, new IntValueProto { value = 0 }), () => GameTimeManager.Jetlag, 0 },
        { "mail count", () => Received(ProtoMsgDefine.S2C_LOGIN_MAILNUM, new MailNumProto { unreadSystemNum = 4 }), () => GameData.Instance.unreadMailNum, 4 },
        { "talent page", () => Received(ProtoMsgDefine.S2C_SETHANGUPTALENTPAGE_RESULT, new IntIntProto { intValue1 = 0, intValue2 = 2 }), () => Profile.hangUpTalentPage, 2 },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void Message_ReachesItsHandler(string what, Func<Kestrel.ProtoMessage> message, Func<double> read, double expected)
    {
        Drain(message());

        // Exact equality works because the fractions used, such as 1234.5 and 10.25, have exact
        // binary forms. The message carries the label, which tells the failing route apart from
        // the others.
        Assert.True(expected == read(), what + ": expected " + expected + ", got " + read());
    }

    [Fact]
    public void RealTime_ResyncsTheClock()
    {
        Drain(Received(ProtoMsgDefine.S2C_REALTIME, new LongValueProto { value = 1_800_000_000_000 }));

        // The clock may run on between the resync and this read, so up to 100 seconds above the
        // sent value is accepted, but nothing below it.
        Assert.InRange(GameTimeManager.instance.Local_MS, 1_800_000_000_000, 1_800_000_100_000);
    }

    [Fact]
    public void GuildReset_ClearsTheBossStateOnlyWithAGuild()
    {
        // Without a guild the reset must neither fail nor create a guild record.
        Profile.unionInfo = null;
        Drain(Bodiless(ProtoMsgDefine.S2C_UNION_INFO_RESET));
        Assert.Null(Profile.unionInfo);

        // Every field starts at a value other than its default, so a reset that skips one of them
        // is caught below.
        Profile.unionInfo = new C_UnionInfo { bossChallengeTimes = 3, bossBoxClaimed = true, bossUnionGoldClaimed = true };
        Drain(Bodiless(ProtoMsgDefine.S2C_UNION_INFO_RESET));
        Assert.Equal(0, Profile.unionInfo.bossChallengeTimes);
        Assert.False(Profile.unionInfo.bossBoxClaimed);
        Assert.False(Profile.unionInfo.bossUnionGoldClaimed);
    }

    [Fact]
    public void SurvivorEnd_GoesToTheBattleController()
    {
        // A fresh controller is installed before the message is drained, since the result is
        // handled through this static instance.
        BattleManager.Instance = new BattleManager();
        Drain(Received(ProtoMsgDefine.S2C_SURVIVAL_BATTLE_END, new SurvivalBattleEndResponseProto { result = 0, nextBossInfo = new SurvivalBossProto { id = 4, bossId = 77 } }));

        // The wave takes the boss from bossId, 77, and not from the entry's own id, 4.
        Assert.Equal(77, GameData.Instance.survivorWave!.bossID);
    }

    [Fact]
    public void LabelOnlyId_LeavesItsBodyUnread()
    {
        var garbage = Raw(ProtoMsgDefine.S2C_STAGE_CURHPS, [0xFF, 0xFF, 0xFF]);
        using var cap = Engine.Log.Capture();

        Drain(garbage);

        // Raw hands out the stream at position 0, and reading from it would move that position on.
        // The log check that follows shows that the id was not reported as an error either.
        Assert.Equal(0, garbage.Data!.Position);
        Assert.DoesNotContain(cap.Entries, e => e.Level == Engine.LogLevel.Error);
    }
}
