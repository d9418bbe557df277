/*
 * Checks the battle reports and battle requests that ClientClass builds for sending to the server.
 * SmallReport supplies a filled report, which the tests compare byte by byte, field by field or
 * wrapped inside stage and boss requests. Big amounts travel twice, as a double and as a
 * mantissa-and-exponent text, so precision lost in the double survives in the text. The remaining
 * tests cover huge and empty values and the order of actions in turn-based battles. A change in a
 * field number, a default value or the BigDecimal text shows up here first.
 */
using System.Numerics;
using morvik;
using Testing.Wire;

namespace Game.Tests.Model;

public class BattleReportTests
{
    /// <summary>
    /// Returns a new report on each call, so a test may alter its copy without affecting another.
    /// </summary>
    private static C_BattleDetailInfo SmallReport()
    {
        // The remaining HP is given as mantissa 25 and exponent 1, that is 25 x 10 = 250, which is
        // why its text form reads 25E1.
        var report = new C_BattleDetailInfo
        {
            macAddress = "",
            battleBeginTime = 1000,
            battleEndTime = 2000,
            clickTimes = 3,
            autoClickTimes = 4,
            totalExtraClickTimes = 6,
            enemyID = 7,
            enemyLevel = 2,
            battleResult = 1,
            description = "ab",
            remainingHP = new BigDecimal(25, 1),
            clickIntervalVariance = 0.5f,
            clickPosDistanceVariance = 0.25f,
            version = 2,
        };
        report.personInfo.HP = 15;
        report.personInfo.lv = 5;
        report.personInfo.battleWeaponInfoList.Add(new C_BattleWeapon { id = 1, lv = 2, rank = 3, raise = 4 });
        return report;
    }

    [Fact]
    public void SmallReport_IsWireExact()
    {
        // Amounts left at zero send no double, but their text is 0E0, which is not empty, so all
        // nine texts are written. That is why eight zero texts appear with no matching doubles.
        const string person =
            "09-00-00-00-00-00-00-2E-40" +                  // hp 15.0
            "-50-05" +                                      // lv 5
            "-62-08-08-01-10-02-18-03-20-04" +              // weapon {1, 2, 3, 4}
            "-72-04-31-35-45-30" +                          // hpBig "15E0"
            "-7A-03-30-45-30" +                             // clickDamageBig "0E0", then the other seven zero texts
            "-82-01-03-30-45-30-8A-01-03-30-45-30-92-01-03-30-45-30-9A-01-03-30-45-30" +
            "-A2-01-03-30-45-30-AA-01-03-30-45-30-B2-01-03-30-45-30";
        // In the person line the first 4A is the field tag and the second is the length, 74 in
        // hexadecimal. Adding or removing a byte in the person block means changing that second
        // value too.
        const string expected =
            "10-E8-07-18-D0-0F-20-03-28-07-30-02-38-01" +   // begin 1000, end 2000, clicks 3, enemy 7, level 2, won
            "-42-02-61-62" +                                // description "ab"
            "-4A-4A-" + person +                            // info, 74 bytes
            "-51-00-00-00-00-00-40-6F-40" +                 // remainingHP 250.0
            "-5D-00-00-00-3F-65-00-00-80-3E" +              // variances as fixed 32-bit floats
            "-68-02" +                                      // version 2
            "-72-04-32-35-45-31" +                          // remainingHPBig "25E1"
            "-78-04-80-01-06";                              // autoClickTimes 4 (tag 15), bonusClickTimes 6 (tag 16)

        byte[] body = ProtoModel.Codec.Encode(ClientClass.C2S_Build_BattleDetailInfoProto(SmallReport()));

        Assert.Equal(expected, Hex.Of(body));
    }

    [Fact]
    public void Report_FieldByField()
    {
        // The amounts set below all differ, from 2 to 9 beside the HP of 15, so two swapped fields
        // would be noticed.
        C_BattleDetailInfo report = SmallReport();
        report.personInfo.clickDamage = 2;
        report.personInfo.reduceDamage = 3;
        report.personInfo.secondDamage = 4;
        report.personInfo.recoverHP = 5;
        report.personInfo.criX = 6;
        report.personInfo.criDamage = 7;
        report.personInfo.blockX = 8;
        report.personInfo.blockDamage = 9;
        report.personInfo.reborns = 3;
        report.personInfo.battleRetinueInfoList.Add(new C_BattleRetinue { id = 301, lv = 10 });
        report.personInfo.battleRetinueInfoList.Add(new C_BattleRetinue { id = 302, lv = 11 });

        BattleDetailInfoProto message = ClientClass.C2S_Build_BattleDetailInfoProto(report);

        Assert.Equal(("", 1000L, 2000L, 3, 7, 2, 1, "ab"),
            (message.macAddress, message.battleBeginTime, message.battleEndTime, message.clickTimes, message.enemyId, message.enemyLevel, message.battleResult, message.description));
        // Two names change on the way: totalExtraClickTimes 6 is sent as bonusClickTimes, and
        // remainingHP fills both a double and a text field.
        Assert.Equal((250.0, "25E1", 0.5f, 0.25f, 2, 4, 6),
            (message.remainingHP, message.remainingHPBig, message.clickIntervalVariance, message.clickPosDistanceVariance, message.version, message.autoClickTimes, message.bonusClickTimes));
        BattlePersonInfoProto info = message.info!;
        Assert.Equal(new[] { 15.0, 2, 3, 4, 5, 6, 7, 8, 9 },
            new[] { info.hp, info.clickDamage, info.reduceDamage, info.secondDamage, info.recoverHp, info.CriX, info.CriDamage, info.blockX, info.blockDamage });
        // Whole numbers keep exponent 0, so 15 is written as 15E0 and not shortened to 1.5E1.
        Assert.Equal(new[] { "15E0", "2E0", "3E0", "4E0", "5E0", "6E0", "7E0", "8E0", "9E0" },
            new[] { info.hpBig, info.clickDamageBig, info.reduceDamageBig, info.secondDamageBig, info.recoverHpBig, info.CriXBig, info.CriDamageBig, info.blockXBig, info.blockDamageBig });
        Assert.Equal((5, 3), (info.lv, info.reborns));
        Assert.Equal(new[] { (1, 2, 3, 4) }, info.weapon.Select(w => (w.id, w.lv, w.rank, w.raise)));
        Assert.Equal(new[] { 301, 302 }, info.retinue.Select(r => r.id));
    }

    [Fact]
    public void HugeRemainingHP_SendsTheLargestDouble_AndItsExactText()
    {
        // 15 x 10^399 is far above the largest double, about 1.8 x 10^308. The double field must
        // be capped instead of becoming infinity, while the text keeps the exact amount.
        var report = new C_BattleDetailInfo { remainingHP = new BigDecimal(new BigInteger(15), 399) };

        BattleDetailInfoProto message = ClientClass.C2S_Build_BattleDetailInfoProto(report);

        Assert.Equal(double.MaxValue, message.remainingHP);
        Assert.Equal("15E399", message.remainingHPBig);
    }

    [Fact]
    public void EmptyReport_SendsZerosAndNoTexts_VarianceIsSinglePrecision()
    {
        var report = new C_BattleDetailInfo { clickIntervalVariance = 0.1f };

        // Encoding and decoding again shows what a receiver sees, including fields that were left
        // out because they hold their default.
        BattleDetailInfoProto message = ProtoModel.Codec.Decode<BattleDetailInfoProto>(ProtoModel.Codec.Encode(ClientClass.C2S_Build_BattleDetailInfoProto(report)));

        Assert.Equal(("", "", 0.0, "0E0"), (message.macAddress, message.description, message.remainingHP, message.remainingHPBig));
        Assert.Equal(0.1f, message.clickIntervalVariance);
        // 0.1f widened to double is about 0.1000000015, so equality with 0.1 would mean the value
        // had been carried in double precision.
        Assert.NotEqual(0.1, (double)message.clickIntervalVariance);
        Assert.Empty(message.info!.weapon);
        Assert.Equal("0E0", message.info.hpBig);
    }

    [Fact]
    public void StageAndBossRequests_WrapTheReport_BossEndCarriesNoTime()
    {
        StageProcessProto step = ClientClass.C2S_Build_StageProcessProto(12, 2, 60, 1, SmallReport());
        // The boss-end builder takes the rank before the stage, while the begin and sweep builders
        // below take the stage first. Both are plain integers, so the compiler will not catch a
        // swap.
        StageBossBattleFinishProto end = ClientClass.C2S_Build_StageBossBattleEnedRequest(3, 301, 1, 987_654, SmallReport());
        StageBossBattleBeginProto begin = ClientClass.C2S_Build_StageBossBattleBeginRequest(301, 3);
        StageBossClearBeginProto sweep = ClientClass.C2S_BuildStageBossClearBegin(301, 3, 5);

        Assert.Equal((12, 2, 60, 1, 7), (step.stageId, step.rankId, step.progress, step.battleFlag, step.battleInfo!.enemyId));
        Assert.Equal((3, 301, 1, "ab"), (end.rankid, end.stageId, end.type, end.battleInfo!.description));
        // Comparing the encoded bytes with a message built without a time shows that the argument
        // 987654 reaches no field at all.
        Assert.Equal(ProtoModel.Codec.Encode(new StageBossBattleFinishProto { rankid = 3, stageId = 301, type = 1, battleInfo = ClientClass.C2S_Build_BattleDetailInfoProto(SmallReport()) }),
            ProtoModel.Codec.Encode(end));
        Assert.Equal((301, 3), (begin.stageId, begin.rankid));
        Assert.Equal((301, 3, 5), (sweep.stageId, sweep.rankid, sweep.times));
    }

    [Fact]
    public void TurnBattleRequests_KeepActionOrder_EmptyActionsGiveOnlyTheWinner()
    {
        var check = new BattleCheckProto { level = 9 };
        var pve = new C_PveBattleRequest { StageID = 4, BlockIndex = 2, Winner = 1, Energy = 30, CheckInfo = check };
        // Param is sent under the name target, and the actions must arrive in the order they were
        // added.
        pve.ActionList.Add(new C_BattleAction { ActionID = 1, Type = 2, Param = 3 });
        pve.ActionList.Add(new C_BattleAction { ActionID = 4, Type = 5, Param = 6 });
        pve.MyCurHps.Add(new C_KeyPair(1, 100));

        PveBattleRequestProto message = ClientClass.C2S_Build_PveBattleRequest(pve);
        BattleRequestProto empty = ClientClass.C2S_Build_BattleRequestProto(2, []);

        Assert.Equal((4, 2, 30.0), (message.stageId, message.blockIndex, message.energy));
        Assert.Equal(new[] { (1, 2, 3), (4, 5, 6) }, message.battleRequest!.action.Select(a => (a.actionId, a.type, a.target)));
        // The check block is passed on as the same object, not copied, so changing it later also
        // changes the message.
        Assert.Same(check, message.battleRequest.checkInfo);
        Assert.Equal(100, Assert.Single(message.cardCurHps!.values).value);
        // No enemy HP was added, yet the wrapper message exists with an empty list instead of
        // being null.
        Assert.Empty(message.enemyCurHps!.values);
        Assert.Equal((2, 0), (empty.winner, empty.action.Count));
        // An empty action list adds no bytes, which leaves only the winner field: tag 08 and value
        // 2.
        Assert.Equal("08-02", Hex.Of(ProtoModel.Codec.Encode(empty)));
    }
}
