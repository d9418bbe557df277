/*
 * Supplies the arena, peak arena, peak ladder and attack rows for the table test of the network
 * sender. Each row pairs a deferred sender call with the message name, the number and the body it
 * must produce, and mostly with the log line it must write. The row builders and some expected
 * bodies come from NetSenderRequestTests through the static using. The method is an iterator, so
 * the expected objects in its middle are built only when the enumeration gets that far.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Pvp;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class ArenaRequestCases
{
    internal static IEnumerable<RequestCase> ArenaCases()
    {
        // Row takes an expected body, Empty is for messages without one. The lambda receives the
        // sender later, so building the table sends nothing. The trailing tuple is the expected
        // log entry.
        yield return Row("SendEndArena", s => s.SendEndArena(101, -8), "C2S_END_ARENA", 951, new EndArenaRequestProto { opponentId = 101, fightResult = -8 }, (LogLevel.Info, "C2S_END_ARENA"));
        yield return Empty("SendRefreshOpponent", s => s.SendRefreshOpponent(), "C2S_REFRESH_OPPONENT", 954, (LogLevel.Info, "C2S_REFRESH_OPPONENT"));
        yield return Row("SendPeakFightStart", s => s.SendPeakFightStart(101), "C2S_PEAK_FIGHT", 3100, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_PEAK_FIGHT"));
        yield return Empty("SendPeakReplay", s => s.SendPeakReplay(), "C2S_PEAK_REPLAY", 3102, (LogLevel.Info, "C2S_PEAK_REPLAY"));
        yield return Empty("SendEnterPeakArena", s => s.SendEnterPeakArena(), "C2S_PEAK_ARENA_ENTER", 3200, (LogLevel.Info, "C2S_PEAK_ARENA_ENTER"));
        // The argument travels in the instanId field of its own message type, whereas the
        // neighbouring calls with a single number use the general IntValueProto.
        yield return Row("SendPeakArenaBattle", s => s.SendPeakArenaBattle(101), "C2S_PEAK_ARENA_BATTLE", 3201, new PABattleRequestProto { instanId = 101 }, (LogLevel.Info, "C2S_PEAK_ARENA_BATTLE"));
        yield return Empty("SendPeakArenaRefreshOpponent", s => s.SendPeakArenaRefreshOpponent(), "C2S_PEAK_ARENA_REFRESH_OPPONENT", 3202, (LogLevel.Info, "C2S_PEAK_ARENA_REFRESH_OPPONENT"));
        yield return Row("SendPeakArenaGetReward", s => s.SendPeakArenaGetReward(101), "C2S_PA_GET_REWARD", 3203, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_PA_GET_REWARD"));
        yield return Empty("SendPeakArenaBossBattle", s => s.SendPeakArenaBossBattle(), "C2S_PA_BOSS_BATTLE", 3205, (LogLevel.Info, "C2S_PA_BOSS_BATTLE"));
        yield return Empty("SendOverServerRequest", s => s.SendOverServerRequest(), "C2S_ENTER_CROSS_SERV", 3250, (LogLevel.Info, "C2S_ENTER_CROSS_SERV"));
        yield return Empty("SendEnterPeakLadder", s => s.SendEnterPeakLadder(), "C2S_PEAKLADDER_ENTER", 2400, (LogLevel.Info, "C2S_PEAKLADDER_ENTER"));
        yield return Row("SendChangePeakLadderDifficulty", s => s.SendChangePeakLadderDifficulty(101), "C2S_PEAKLADDER_CHANGE_DIFFICULT", 2401, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_PEAKLADDER_CHANGE_DIFFICULT"));
        yield return Empty("SendPeakLadderUseMainFormation", s => s.SendPeakLadderUseMainFormation(), "C2S_PEAKLADDER_USE_MAIN_FORMATION", 2403, (LogLevel.Info, "C2S_PEAKLADDER_USE_MAIN_FORMATION"));
        yield return Empty("SendPeakLadderBossBattle", s => s.SendPeakLadderBossBattle(), "C2S_PEAKLADDER_BOSS_BATTLE", 2404, (LogLevel.Info, "C2S_PEAKLADDER_BOSS_BATTLE"));
        yield return Empty("SendPeakLadderGetGuildOpponent", s => s.SendPeakLadderGetGuildOpponent(), "C2S_PEAKLADDER_GET_GUILDOPPONENT", 2405, (LogLevel.Info, "C2S_PEAKLADDER_GET_GUILDOPPONENT"));
        yield return Empty("SendPeakLAdderGetOpponent", s => s.SendPeakLAdderGetOpponent(), "C2S_PEAKLADDER_GET_OPPONENT", 2406, (LogLevel.Info, "C2S_PEAKLADDER_GET_OPPONENT"));
        // Five different arguments, two of them negative, make a swapped pair of fields or a lost
        // sign show up in the comparison. No log entry is given for this row.
        yield return Row("SEND_BOSS_ATTACK", s => s.SEND_BOSS_ATTACK(101, -8, 121, -10, 141), "C2S_BOSS_ATTACK", 292, new BossAttackRequestProto { battleType = 101, attackType = -8, bossInstId = 121, formationId = -10, useItemId = 141 });
        // Same argument order as the boss attack, but the third value, 121, lands in opponentIndex
        // instead of bossInstId.
        yield return Row("SEND_PVP_ATTACK", s => s.SEND_PVP_ATTACK(101, -8, 121, -10, 141), "C2S_PVP_ATTACK", 311, new PvPAttackRequestProto { battleType = 101, attackType = -8, opponentIndex = 121, formationId = -10, useItemId = 141 });
        // This body is the expectation of two rows, the arena and the peak formation change. Both
        // senders use the same message type and differ in name and number, so altering the object
        // affects both rows.
        var formation = new ArenaFormationChangeRequestProto();
        formation.retinueFormation.Add(new RetinueFormationProto { formationId = 1, retinueId = 30 });
        // The ladder has a message type of its own. Its values, 2 and 31, differ from the 1 and 30
        // above, so the two expectations cannot be mistaken for each other.
        var ladder = new PLFormationChangeRequestProto();
        ladder.retinueFormation.Add(new RetinueFormationProto { formationId = 2, retinueId = 31 });
        // Input for the last row. Its expected counterpart comes from PvpComplete(), so a value
        // changed here has to be changed there as well.
        var complete = new C_PvPAttackCompleteRequest { BattleType = 3, Winner = 1, AttackType = 2, OpponentIndex = 4, FormationID = 1, ActionList = { new C_BattleAction { ActionID = 6, Type = 1, Param = 2 } } };
        yield return Row("SendStartArena", s => s.SendStartArena(77), "C2S_START_ARENA", 950, new StartArenaRequestProto { opponentId = 77 }, (LogLevel.Info, "C2S_START_ARENA"));
        // The sender gets a list of C_RetinueFormation and has to copy each formationID and
        // retinueID into a RetinueFormationProto entry, here 1 and 30.
        yield return Row("SendArenaFormationChange", s => s.SendArenaFormationChange([new C_RetinueFormation { formationID = 1, retinueID = 30 }]), "C2S_ARENA_FORMATION_CHANGE", 955, formation,
            (LogLevel.Info, "C2S_ARENA_FORMATION_CHANGE"));
        yield return Row("SendPeakFormationChange", s => s.SendPeakFormationChange([new C_RetinueFormation { formationID = 1, retinueID = 30 }]), "C2S_PEAK_SET_FORMATION", 3101, formation,
            (LogLevel.Info, "C2S_PEAK_SET_FORMATION"));
        // Both arguments appear in the log text too: 5 and 2 give "C2S_PA_SHOP_BUY 5 2", where the
        // other logged rows write the message name alone.
        yield return Row("SendPeakArenaExchange", s => s.SendPeakArenaExchange(5, 2), "C2S_PA_SHOP_BUY", 3204, Values(5, 2), (LogLevel.Info, "C2S_PA_SHOP_BUY 5 2"));
        // Here the line-up comes wrapped in a request object instead of as a bare list.
        yield return Row("SendPeakLadderSetFormation", s => s.SendPeakLadderSetFormation(new C_PLFormationChangeRequest { retinueFormationList = { new C_RetinueFormation { formationID = 2, retinueID = 31 } } }),
            "C2S_PEAKLADDER_SET_FORMATION", 2402, ladder, (LogLevel.Info, "C2S_PEAKLADDER_SET_FORMATION"));
        yield return Row("SEND_PVP_COMPLETE", s => s.SEND_PVP_COMPLETE(complete), "C2S_PVP_ATTACK_COMPLETE", 312, PvpComplete());
    }
}
