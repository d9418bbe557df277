/*
 * Checks what NetSender puts on the socket, mainly through one table of expected requests.
 * FromEveryPart gathers the rows from case methods in this partial class and in separate
 * "...RequestCases" classes, Requests hands them to xUnit, and
 * SendMethod_WritesItsIdBodyAndLogLines sends each over a fresh connection and compares id, body
 * and log. A second test uses reflection to make sure that new send methods get a row. The
 * remaining tests cover what a single row cannot: the order of several requests, raw frame bytes,
 * a side effect on GameData and the refusal of an oversized body.
 */
using System.Numerics;
using System.Reflection;
using Engine;
using morvik;
using Peers;
using Testing.Wire;

namespace Game.Tests.Net;

/// <summary>
/// Every send method against the real socket: the frame's id, which must be the named
/// ProtoMsgDefine constant, the decoded body, and the log lines written.
/// </summary>
public partial class NetSenderRequestTests : SocketClientTest
{
    /// <summary>
    /// 123456789 followed by 20 zeros, about 1.23E+28. It fits in a double only approximately, so
    /// the double field and the text field of a message can be told apart.
    /// </summary>
    internal static readonly BigDecimal Damage = new(new BigInteger(123456789), 20);

    /// <summary>Above the largest double: the double field saturates, the text stays exact.</summary>
    internal static readonly BigDecimal Huge = new(BigInteger.One, 400);

    /// <summary>
    /// A case method is found only if it is non-public, static, declared directly on its class,
    /// free of parameters and typed exactly IEnumerable&lt;RequestCase&gt;; a public one is skipped
    /// silently. Methods are taken in ordinal order of their names, which keeps the table order
    /// stable.
    /// </summary>
    public static TheoryData<string, RequestCase> Requests()
    {
        var data = new TheoryData<string, RequestCase>();
        foreach (RequestCase c in FromEveryPart())
        {
            // The method name is stored beside the case so that EverySendMethod_IsInTheTable can
            // read it from the first column.
            data.Add(c.Method, c);
        }
        return data;
    }

    // Every case list (a static "...Cases" method, here or in a feature's own "...RequestCases" class
    // beside its tests), so a feature adds its requests in its own folder.
    private static IEnumerable<RequestCase> FromEveryPart() =>
        typeof(NetSenderRequestTests).Assembly.GetTypes()
            .Where(t => t == typeof(NetSenderRequestTests) || t.Name.EndsWith("RequestCases", StringComparison.Ordinal))
            .SelectMany(t => t.GetMethods(BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(m => m.Name.EndsWith("Cases", StringComparison.Ordinal) && m.ReturnType == typeof(IEnumerable<RequestCase>) && m.GetParameters().Length == 0)
            .OrderBy(m => m.Name, StringComparer.Ordinal)
            .SelectMany(m => (IEnumerable<RequestCase>)m.Invoke(null, null)!);

    [Theory]
    [MemberData(nameof(Requests))]
    public void SendMethod_WritesItsIdBodyAndLogLines(string method, RequestCase request)
    {
        // Checked before anything is sent: the number in the row and the named constant must
        // agree, so renumbering a constant fails here with both values shown.
        Assert.Equal(request.Id, C2SConstant(request.IdName));
        // The tests in this class register the ids they expect to arrive before they connect.
        Server.Ignore(request.Id);
        Connect();
        // Opened after Connect, so log lines from connecting are not counted as part of the
        // request.
        using var cap = Log.Capture();
        // Two of the order requests take these ids from the settings and not from their arguments;
        // the rows expect exactly these values. They are set for all cases because the test does
        // not tell the rows apart.
        AppSettings.JZGameId = "100000001";
        AppSettings.NubiaAppId = "100001";

        request.Send(NetSender.instance);

        // Waits until the frame has arrived, so the send has finished its work by the time the log
        // is compared.
        PeerFrameAssert(method, request, Server.WaitForFrames(1)[0]);
        // Compares the whole list, in order and with levels. A row without log lines therefore
        // demands that the method logs nothing.
        Assert.Equal(request.Logs, cap.Entries.Select(e => (e.Level, e.Text)).ToArray());
    }

    /// <summary>
    /// Fails when a send method is added to NetSender without a row. It compares names only, so one
    /// row satisfies all overloads of a name, and a method that starts with neither prefix is not
    /// looked for.
    /// </summary>
    [Fact]
    public void EverySendMethod_IsInTheTable()
    {
        var covered = Requests().Select(row => (string)row[0]).ToHashSet();
        // Only public instance methods declared on NetSender itself count. The prefix "Send" also
        // takes in names that begin with "Send_".
        var sendMethods = typeof(NetSender).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Select(m => m.Name)
            .Where(n => n.StartsWith("SEND_", StringComparison.Ordinal) || n.StartsWith("Send", StringComparison.Ordinal))
            .Where(n => n != "SEND_LOGIN" && n != "Send_EndBattleSkillRequest") // own tests
            .ToHashSet();

        // Lists send methods without a row. Names that appear only in the table do not matter
        // here.
        Assert.Empty(sendMethods.Except(covered));
    }

    /// <summary>
    /// Sends three requests back to back and looks at both their order and their raw bytes.
    /// </summary>
    [Fact]
    public void LeaveThenEnter_GoOutInCallOrder_AnEmptyRequestAsItsFourByteFrame()
    {
        Server.Ignore(112);
        Server.Ignore(110);
        Server.Ignore(114);
        Connect();

        NetSender.instance.SEND_STAGE_LEAVE(4);
        NetSender.instance.SEND_STAGE_ENTER(5, 1);
        NetSender.instance.SEND_STAGE_COMPLETE();

        var frames = Server.WaitForFrames(3);
        // The ids are neither rising nor falling, so an ordering by id could not pass for call
        // order.
        Assert.Equal(new[] { 112, 110, 114 }, frames.Select(f => f.Id));
        // The id takes two bytes, high byte first: 0x0072 is 114. The next two bytes give the body
        // length, here 0, so a request without a body is just this header.
        Assert.Equal("00-72-00-00", Hex.Of(frames[2].ToClientBytes()));
        // 0x0070 is 112 and the length is 4. In the body, 08-04 is field 1 with the stage 4, and
        // 10-00 is field 2, which is written although its value is 0.
        Assert.Equal("00-70-00-04-08-04-10-00", Hex.Of(frames[0].ToClientBytes()));
    }

    /// <summary>
    /// Both battle records are blank, so the flag can only follow the third argument: type 1 sets
    /// it and type 2 clears it. The normal and the hard mode method share the flag.
    /// </summary>
    [Fact]
    public void BossBattleEnd_RecordsTheOutcomeFromTheTypeAlone()
    {
        Server.Ignore(124);
        Server.Ignore(127);
        Connect();

        NetSender.instance.SEND_STAGE_BATTLEEND(1, 2, 1, 5000, new C_BattleDetailInfo());
        // Read directly after the call, without waiting for the server, because the flag is set
        // during the send and not by an answer.
        Assert.True(GameData.Instance.bossBattleResultIsWin);
        NetSender.instance.SEND_HARDMODE_STAGE_BATTLEEND(1, 2, 2, 5000, new C_BattleDetailInfo());
        Assert.False(GameData.Instance.bossBattleResultIsWin);
        Assert.Equal(new[] { 124, 127 }, Server.WaitForFrames(2).Select(f => f.Id));
    }

    [Fact]
    public void OversizedBody_IsRefusedWithAnErrorLine_AndLaterRequestsStillGo()
    {
        Server.Ignore(1111);
        Connect();
        using var cap = Log.Capture();
        // The header seen above has two bytes for the length, which can express at most 65535.
        // Each entry is a nested message with two integers and takes about six bytes or more, so
        // 20000 of them come to well over 100000.
        var formation = Enumerable.Range(0, 20000).Select(i => new C_RetinueFormation { formationID = i, retinueID = i }).ToList();

        // Id 1110 is not registered with the server because this message must never reach it.
        NetSender.instance.SendGSPFormationChange(formation);
        NetSender.instance.SendGSPAutoUp();

        // The first frame to arrive is already the second request, so nothing of the refused one,
        // not even a header, went out before it.
        Assert.Equal(1111, Server.WaitForFrames(1)[0].Id);
        Assert.True(cap.Contains(LogLevel.Error, "refused message 1110"));
        Assert.Single(Server.Received);
    }

    /// <summary>
    /// Compares one received frame with its row. The id is checked first, because decoding the body
    /// as the wrong message type would give a misleading failure.
    /// </summary>
    private static void PeerFrameAssert(string method, RequestCase request, PeerFrame frame)
    {
        // Assert.True is used for its message, which names the send method and the id that
        // arrived.
        Assert.True(request.Id == frame.Id, method + " sent id " + frame.Id);
        // A row made by Empty has neither body nor decoder, so the method must return here; past
        // this point Decode is known to be set.
        if (request.Body == null)
        {
            Assert.Empty(frame.Body);
            return;
        }
        MessageComparer.AssertEqual(request.Body, request.Decode!(frame));
    }

    /// <summary>
    /// Looks the constant up by name, so a misspelled or removed constant fails the row with its
    /// name and not with a null reference. The cast unboxes, so the field has to be an int.
    /// </summary>
    private static int C2SConstant(string name) =>
        (int)(typeof(ProtoMsgDefine).GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null)
            ?? throw new Xunit.Sdk.XunitException(name + " is not a ProtoMsgDefine constant"));

    /// <summary>
    /// A battle record with most values set, built anew on each call so that no row can change what
    /// another one sends. The times lie 60000 milliseconds apart, and the two hit-point values,
    /// 98765000 and 5E+60, are kept as BigDecimal. The braces after personInfo fill the object the
    /// record already holds instead of replacing it.
    /// </summary>
    internal static C_BattleDetailInfo Report() => new()
    {
        macAddress = "",
        battleBeginTime = 1_700_000_000_000,
        battleEndTime = 1_700_000_060_000,
        clickTimes = 40,
        enemyID = 7,
        enemyLevel = 3,
        battleResult = 1,
        description = "digest",
        remainingHP = new BigDecimal(new BigInteger(98765), 3),
        version = 2,
        personInfo = { lv = 9, reborns = 1, HP = new BigDecimal(new BigInteger(5), 60) },
    };

    /// <summary>
    /// Uses the game's own builder, so rows with this body check that the right record is attached
    /// to the right field. The builder's own mapping is the same on both sides of the comparison.
    /// </summary>
    internal static BattleDetailInfoProto ReportBody() => ClientClass.C2S_Build_BattleDetailInfoProto(Report());

    /// <summary>
    /// Rows for stage and boss requests. Small distinct numbers show where each argument ends up,
    /// which matters because the methods do not agree on the order of stage and rank.
    /// </summary>
    internal static IEnumerable<RequestCase> StageCases()
    {
        // One instance serves both as the argument and as the source of the expected body in its
        // row.
        var daily = new C_DailyStageAttackCompleteRequest
        {
            ActivityID = 4,
            Difficulty = 2,
            Winner = 1,
            Energy = 30,
            FormationID = 1,
            MyCurHps = { new C_KeyPair(1, 900) },
            ActionList = { new C_BattleAction { ActionID = 3, Type = 1, Param = 2 } },
        };
        // isBigStage is not an argument; the method is expected to set it itself.
        yield return Row("SEND_STAGE_ENTER", s => s.SEND_STAGE_ENTER(12, 3), "C2S_STAGE_ENTER", 110, new EnterStageProto { stageId = 12, formationId = 3, isBigStage = true });
        yield return Row("SEND_STAGE_CONTINUE", s => s.SEND_STAGE_CONTINUE(12, 3, 77, 1, Report()), "C2S_STAGE_CONTINUE", 111,
            new StageProcessProto { stageId = 12, rankId = 3, progress = 77, battleFlag = 1, battleInfo = ReportBody() });
        yield return Row("SEND_STAGE_LEAVE", s => s.SEND_STAGE_LEAVE(12), "C2S_STAGE_LEAVE", 112, new StageLeaveProto { stageId = 12 }, (LogLevel.Error, "C2S_STAGE_LEAVE"));
        yield return Row("SEND_STAGE_REVIVE", s => s.SEND_STAGE_REVIVE(true), "C2S_STAGE_REVIVE", 113, new BoolValueProto { value = true });
        yield return Empty("SEND_STAGE_COMPLETE", s => s.SEND_STAGE_COMPLETE(), "C2S_STAGE_COMPLETE", 114, (LogLevel.Warning, "C2S SEND_STAGE_COMPLETE"));
        // Rank comes first in this call: 3 is the rank and 12 the stage. SEND_STAGE_BATTLEBEGIN
        // below takes the stage first.
        yield return Row("SEND_PVE_BATTLE_REQUEST", s => s.SEND_PVE_BATTLE_REQUEST(3, 12, 5), "C2S_PVE_BATTLE_REQUEST", 115, new StagePveBeginRequestProto { stageId = 12, rankId = 3, progress = 5 });
        yield return Row("SEND_CATCH_CARD", s => s.SEND_CATCH_CARD(2), "C2S_BATTLE_CATCH_CARD_REQUEST", 116, new IntValueProto { value = 2 });
        yield return Row("SEND_STAGE_EXPLORE_REWARD", s => s.SEND_STAGE_EXPLORE_REWARD(12), "C2S_STAGE_EXPLORE_REWARD", 117, new IntValueProto { value = 12 });
        // The text has two spaces before each number, and the exact comparison needs them.
        yield return Row("SEND_STAGE_BATTLE_AUTO", s => s.SEND_STAGE_BATTLE_AUTO(12, -4), "C2S_STAGE_BATTLE_AUTO", 121, new IntIntProto { intValue1 = 12, intValue2 = -4 }, (LogLevel.Info, "SEND_STAGE_BATTLE_AUTO  12  -4"));
        yield return Row("SEND_STAGE_DAILY_ATTACK", s => s.SEND_STAGE_DAILY_ATTACK(4, 2, 1, 5, 9), "C2S_STAGE_DAILY_ATTACK", 118,
            new DailyStageAttackRequestProto { activityId = 4, difficulty = 2, formationId = 1, attackType = 5, useItemId = 9 });
        yield return Row("SEND_STAGE_DAILY_ATTACK_COMPLETE", s => s.SEND_STAGE_DAILY_ATTACK_COMPLETE(daily), "C2S_STAGE_DAILY_ATTACK_COMPLETE", 119,
            ClientClass.C2S_Build_DailyStageAttackCompleteRequest(daily));
        // Three arguments travel as one list, so only their order gives them meaning.
        yield return Row("SEND_STAGE_DAILY_ATTACK_CATCH", s => s.SEND_STAGE_DAILY_ATTACK_CATCH(7, 2, 1), "C2S_STAGE_DAILY_ATTACK_CATCH", 120, Values(7, 2, 1));
        yield return Row("SEND_STAGE_BATTLEBEGIN", s => s.SEND_STAGE_BATTLEBEGIN(12, 3), "C2S_STAGE_BATTLEBEGIN", 123, new StageBossBattleBeginProto { stageId = 12, rankid = 3 });
        // Rank first again. The fourth argument, 60000, has no counterpart in the expected body.
        yield return Row("SEND_STAGE_BATTLEEND", s => s.SEND_STAGE_BATTLEEND(3, 12, 1, 60000, Report()), "C2S_STAGE_BATTLEEND", 124,
            new StageBossBattleFinishProto { stageId = 12, rankid = 3, type = 1, battleInfo = ReportBody() });
        // Here the stage is first and the rank second, the reverse of SEND_STAGE_BATTLEEND.
        yield return Row("SEND_STAGE_BOSS_CLEAR", s => s.SEND_STAGE_BOSS_CLEAR(12, 3, 10), "C2S_STAGE_BOSSCLEAR", 125, new StageBossClearBeginProto { stageId = 12, rankid = 3, times = 10 },
            (LogLevel.Info, "SEND_STAGE_BOSS_CLEAR stageID = 12 rankID = 3 times = 10"));
        yield return Row("SEND_HARDMODE_STAGE_BATTLEBEGIN", s => s.SEND_HARDMODE_STAGE_BATTLEBEGIN(12, 3), "C2S_HARDSTAGE_BATTLEBOSSBEGIN", 126, new StageBossBattleBeginProto { stageId = 12, rankid = 3 },
            (LogLevel.Info, "C2S_HARDSTAGE_BATTLEBOSSBEGIN stageID = 12 rankID = 3"));
        // Uses zero for both the type and the time, so that a zero type is also shown to pass
        // through unchanged.
        yield return Row("SEND_HARDMODE_STAGE_BATTLEEND", s => s.SEND_HARDMODE_STAGE_BATTLEEND(3, 12, 0, 0, Report()), "C2S_HARDSTAGE_BATTLEBOSSEND", 127,
            new StageBossBattleFinishProto { stageId = 12, rankid = 3, type = 0, battleInfo = ReportBody() }, (LogLevel.Info, "C2S_HARDSTAGE_BATTLEBOSSEND"));
        yield return Row("SEND_HARDMODE_STAGE_BOSS_CLEAR", s => s.SEND_HARDMODE_STAGE_BOSS_CLEAR(12, 3, 1), "C2S_HARDSTAGE_BOSSCLEAR", 128, new StageBossClearBeginProto { stageId = 12, rankid = 3, times = 1 },
            (LogLevel.Info, "C2S_HARDSTAGE_BOSSCLEAR"));
        yield return Row("SEND_BOSS_GET_REWARD", s => s.SEND_BOSS_GET_REWARD(44), "C2S_BOSS_GET_REWARD", 293, new IntValueProto { value = 44 });
        yield return Empty("SEND_BOSS_GET_BOSS_LIST_DETAIL", s => s.SEND_BOSS_GET_BOSS_LIST_DETAIL(), "C2S_BOSS_GET_BOSS_LIST_DETAIL", 294);
        yield return Empty("SEND_BOSS_CLEAR_USELESS", s => s.SEND_BOSS_CLEAR_USELESS(), "C2S_BOSS_CLEAR_USELESS", 295);
    }

    /// <summary>
    /// Rows for the separate battle modes: goblin, damage ladder, survivor trial, skill battle,
    /// secret place, formation and wanted boss. Large damage values appear twice in a message, once
    /// as a double and once as exact text.
    /// </summary>
    internal static IEnumerable<RequestCase> ModeCases()
    {
        // Shared by the damage ladder and skill battle rows, since both methods write this same
        // line. The value is formatted through BigDecimal, so the text follows its ToString.
        string damageLog = "C2S_END_DAMAGE damageValue = " + Damage + " clickTimes = 12";
        yield return Empty("SendStartGoblin", s => s.SendStartGoblin(), "C2S_START_GBL", 1000, (LogLevel.Info, "C2S_START_GBL"));
        // The 30 clicks appear only in the log, while gold and drop count go into the body. Two
        // lines are expected, the Error line before the Info line.
        yield return Row("SendEndGoblin", s => s.SendEndGoblin(1.5, 30, 4, Report()), "C2S_END_GBL", 1001, new EventGBLEndRequestProto { currentGolds = 1.5, dropNum = 4, battleInfo = ReportBody() },
            (LogLevel.Error, "BIGDECIMAL"), (LogLevel.Info, "C2S_END_GBL gold = 1.5 clickTimes = 30"));
        yield return Empty("SendFastGoblin", s => s.SendFastGoblin(), "C2S_GBL_FAST", 1002, (LogLevel.Info, "C2S_GBL_FAST"));
        yield return Empty("SendInfoGoblin", s => s.SendInfoGoblin(), "C2S_GBL_INFO", 1003, (LogLevel.Info, "C2S_GBL_INFO"));
        yield return Empty("SendEnterDamageLadder", s => s.SendEnterDamageLadder(), "C2S_ENTER_DAMAGE", 1010, (LogLevel.Info, "C2S_ENTER_DAMAGE"));
        yield return Empty("SendStartDamageLadder", s => s.SendStartDamageLadder(), "C2S_START_DAMAGE", 1011, (LogLevel.Info, "C2S_START_DAMAGE"));
        yield return Row("SendEndDamageLadder", s => s.SendEndDamageLadder(Damage, 12, Report()), "C2S_END_DAMAGE", 1012,
            new EventDamageEndRequestProto { currentDamage = (double)Damage, currentDamageBig = Damage.ToString(), battleInfo = ReportBody() }, (LogLevel.Info, damageLog));
        yield return Empty("SendEnterSurvivorTrial", s => s.SendEnterSurvivorTrial(), "C2S_SURVIVAL_ENTER", 1150, (LogLevel.Info, "C2S_SURVIVAL_ENTER"));
        yield return Empty("SendStartSurvivorTrial", s => s.SendStartSurvivorTrial(), "C2S_SURVIVAL_BATTLE_BEGIN", 1151, (LogLevel.Info, "C2S_SURVIVAL_BATTLE_BEGIN"));
        // Huge is 1E+400, beyond the range of a double, so the double field is expected to hold
        // the largest finite double and not infinity. The text field carries the full value.
        yield return Row("SendSurvivorTrialEnd", s => s.SendSurvivorTrialEnd(Huge, 15000, Report()), "C2S_SURVIVAL_BATTLE_END", 1152,
            new SurvivalBattleEndRequestProto { battleTime = 15000, damage = 1.7976931348623157E+308, damageBig = Huge.ToString(), battleInfo = ReportBody() }, (LogLevel.Info, "C2S_SURVIVAL_BATTLE_END"));
        // A failed trial uses the same message type as a finished one and differs only in its id.
        // The log text ends with a space.
        yield return Row("SendSurvivorTrialFail", s => s.SendSurvivorTrialFail(Damage, 9000, Report()), "C2S_SURVIVAL_FAIL_BATTLE", 1154,
            new SurvivalBattleEndRequestProto { battleTime = 9000, damage = (double)Damage, damageBig = Damage.ToString(), battleInfo = ReportBody() }, (LogLevel.Info, "C2S_SURVIVAL_FAIL_BATTLE "));
        yield return Empty("SendEnterSkillBattle", s => s.SendEnterSkillBattle(), "C2S_SKILL_ENTER", 1155, (LogLevel.Info, "C2S_ENTER_SKILL"));
        // The logged name is that of the damage ladder and not of this method's constant; the row
        // records what is written.
        yield return Empty("SendStartSkillBattle", s => s.SendStartSkillBattle(), "C2S_SKILL_BATTLE_BEGIN", 1156, (LogLevel.Info, "C2S_START_DAMAGE"));
        yield return Row("SendEndSkillBattle", s => s.SendEndSkillBattle(Damage, 12, Report()), "C2S_SKILL_BATTLE_END", 1157,
            new SkillBattleEndRequestProto { hitNum = 12, curDamage = (double)Damage, curDamageBig = Damage.ToString(), battleInfo = ReportBody() }, (LogLevel.Info, damageLog));
        yield return Row("SendBeginSecretPlace", s => s.SendBeginSecretPlace(7), "C2S_BEGIN_SECRETPLACE_FIGHT", 1050, new BeginSecretPlaceFightRequestProto { currentFloor = 7 }, (LogLevel.Info, "C2S_BEGIN_SECRETPLACE_FIGHT"));
        // The arguments 100 and 200 have no place in the expected body. The constant and the log
        // text spell the last word differently.
        yield return Row("SendEndSecretPlace", s => s.SendEndSecretPlace(7, 100, 200, Report()), "C2S_END_SECRETPLACE_FIHGT", 1051,
            new EndSecretPlaceFightRequestProto { currentFloor = 7, battleInfo = ReportBody() }, (LogLevel.Info, "C2S_END_SECRETPLACE_FIGHT"));
        yield return Row("SendResetSecretPlace", s => s.SendResetSecretPlace(7), "C2S_RESET_SECRETPLACE", 1052, new ResetRequestProto { currentFloor = 7 }, (LogLevel.Info, "C2S_RESET_SECRETPLACE"));
        yield return Empty("SendBeginSecretPlaceAutoUp", s => s.SendBeginSecretPlaceAutoUp(), "C2S_BEGIN_AUTO_UP", 1053, (LogLevel.Info, "C2S_BEGIN_AUTO_UP"));
        yield return Empty("SendResetGreateSP", s => s.SendResetGreateSP(), "C2S_RESET_GREATESP", 1103, (LogLevel.Info, "C2S_RESET_GREATESP"));
        yield return Empty("SendBattleGreateSP", s => s.SendBattleGreateSP(), "C2S_BATTLE_GREATESP", 1104, (LogLevel.Info, "C2S_BATTLE_GREATESP"));
        // Built ahead of the row because its two entries are added one by one. Their order must
        // match the list passed to the method.
        var gsp = new GSPFormationChangeRequestProto();
        gsp.retinueFormation.Add(new RetinueFormationProto { formationId = 1, retinueId = 30 });
        gsp.retinueFormation.Add(new RetinueFormationProto { formationId = 2, retinueId = 31 });
        yield return Row("SendGSPFormationChange",
            s => s.SendGSPFormationChange([new C_RetinueFormation { formationID = 1, retinueID = 30 }, new C_RetinueFormation { formationID = 2, retinueID = 31 }]),
            "C2S_GSP_FORMATION_CHANGE", 1110, gsp, (LogLevel.Info, "C2S_GSP_FORMATION_CHANGE"));
        // An empty formation is still sent and logged; it is not treated as nothing to do.
        yield return Row("SendGSPFormationChange", s => s.SendGSPFormationChange([]), "C2S_GSP_FORMATION_CHANGE", 1110, new GSPFormationChangeRequestProto(), (LogLevel.Info, "C2S_GSP_FORMATION_CHANGE"));
        yield return Empty("SendGSPAutoUp", s => s.SendGSPAutoUp(), "C2S_GSP_AUTOUP", 1111, (LogLevel.Info, "C2S_GSP_AUTOUP"));
        yield return Row("SendRefreshWantedList", s => s.SendRefreshWantedList(22), "C2S_REFRESH_WANTEDLIST", 1120, new WantedRefreshRequestProto { costType = 22 });
        yield return Row("SendBeginWantedBoss", s => s.SendBeginWantedBoss(5, 7, 2), "C2S_BEGIN_WANTEDBOSS", 1121, new WantedBattleBeginRequestProto { instId = 5, battleType = 7, costType = 2 });
        // The second argument is the current hit points and the third those before the battle.
        // Huge, Damage and 3 are far apart, so a swap shows up in both the double and the text
        // fields.
        yield return Row("SendEndWantedBoss", s => s.SendEndWantedBoss(5, Huge, Damage, new BigDecimal(new BigInteger(3), 0), Report()), "C2S_END_WANTEDBOSS", 1122, new WantedBattleEndRequestProto
        {
            instId = 5,
            beforeBattleHP = (double)Damage,
            curHP = 1.7976931348623157E+308,
            playerCurHP = 3,
            battleInfo = ReportBody(),
            beforeBattleHPBig = Damage.ToString(),
            curHPBig = Huge.ToString(),
            playerCurHPBig = new BigDecimal(new BigInteger(3), 0).ToString(),
        });
        yield return Row("SendShareWanted", s => s.SendShareWanted(5), "C2S_SHARE_WANTED", 1123, new WantedBossShareRequestProto { instId = 5 });
        yield return Row("SendBossOperate", s => s.SendBossOperate(5, true), "C2S_BOSS_OPERATE", 1124, new BossOperateRequestProto { instId = 5, isAuto = true });
        yield return Row("SendWantedDamageReward", s => s.SendWantedDamageReward(3), "C2S_WANTED_DAMAGEREWARD", 1125, new WantedDamageRewardRequestProto { id = 3 });
        // The value is above the 32-bit range, which ends at 4294967295 even when unsigned, so a
        // narrowing to int would be caught.
        yield return Row("SendPlayerDead", s => s.SendPlayerDead(123_456_789_012), "C2S_PLAYER_DEAD", 1025, new LongValueProto { value = 123_456_789_012 }, (LogLevel.Info, "C2S_PLAYER_DEAD"));
        yield return Row("SendPlayerAlive", s => s.SendPlayerAlive(42), "C2S_PLAYER_ALIVE", 1026, new LongValueProto { value = 42 }, (LogLevel.Info, "C2S_PLAYER_ALIVE"));
    }

    /// <summary>The expected wire form of the PVP completion record used by the table.</summary>
    internal static PvPAttackCompleteRequestProto PvpComplete()
    {
        // The battle part is filled first because its action list is extended through Add, then
        // attached to the outer message.
        var battle = new BattleRequestProto { winner = 1 };
        battle.action.Add(new BattleActionProto { type = 1, actionId = 6, target = 2 });
        return new PvPAttackCompleteRequestProto { battleType = 3, attackType = 2, opponentIndex = 4, formationId = 1, battleRequest = battle };
    }

    /// <summary>
    /// Keeps the order in which the pairs are given and does not remove duplicate ids. Without
    /// arguments the result is a message with no entries.
    /// </summary>
    internal static VariableValuesProto Pairs(params (int Id, long Value)[] pairs)
    {
        var proto = new VariableValuesProto();
        foreach ((int id, long value) in pairs)
        {
            proto.values.Add(new VariableValueProto { id = id, value = value });
        }
        return proto;
    }

    /// <summary>
    /// Values(7, 2, 1) gives a message whose list holds 7, 2, 1 in that order.
    /// </summary>
    internal static IntValuesProto Values(params int[] values)
    {
        var proto = new IntValuesProto();
        proto.values.AddRange(values);
        return proto;
    }

    /// <summary>
    /// T is inferred from the expected body, so the decoder always reads the frame as the same
    /// message type that it is compared with. Leaving out the log arguments gives an empty array,
    /// which demands silence.
    /// </summary>
    internal static RequestCase Row<T>(string method, Action<NetSender> send, string idName, int id, T body, params (LogLevel, string)[] logs)
        where T : class => new(method, send, idName, id, body, frame => Testing.SentRequests.Decode<T>(frame), logs);

    /// <summary>
    /// Body and decoder are both null, and PeerFrameAssert relies on the two going together.
    /// </summary>
    internal static RequestCase Empty(string method, Action<NetSender> send, string idName, int id, params (LogLevel, string)[] logs) =>
        new(method, send, idName, id, null, null, logs);

    /// <summary>
    /// One row of the table. Send is kept as a delegate and runs only once the test has connected;
    /// Decode is null exactly when Row was not used to build the case here.
    /// </summary>
    public sealed record RequestCase(string Method, Action<NetSender> Send, string IdName, int Id, object? Body, Func<Peers.PeerFrame, object>? Decode, (LogLevel Level, string Text)[] Logs)
    {
        /// <summary>
        /// Replaces the text a record generates from all its properties, so the case shows up in
        /// test output by its method name alone.
        /// </summary>
        public override string ToString() => Method;
    }
}
