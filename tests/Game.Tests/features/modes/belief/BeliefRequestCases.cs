/*
 * Yields one row for each belief request: the sender call, the message name and number, the body
 * expected on the wire and the log line it should leave. The table in NetSenderRequestTests
 * supplies the row type and its builders, with Empty for the request that has no body.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Modes.Belief;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class BeliefRequestCases
{
    internal static IEnumerable<RequestCase> BeliefCases()
    {
        yield return Empty("Send_GetBeliefInfo", s => s.Send_GetBeliefInfo(), "C2S_BELIEF_INFO", 3000, (LogLevel.Info, "C2S_BELIEF_INFO"));
        // The two arguments differ in size and sign, so a sender that swapped them would produce
        // another body.
        yield return Row("Send_BeliefGo", s => s.Send_BeliefGo(101, -8), "C2S_BELIEF_GO", 3001, new BeliefGoRequestProto { diceType = 101, mobileDiceValue = -8 }, (LogLevel.Info, "C2S_BELIEF_GO inputDiceType = 101 inputDiceValue -8"));
        yield return Row("SendBeliefBuild", s => s.SendBeliefBuild(101, -8), "C2S_BELIEF_BUILD", 3002, new BeliefUpgradeSturctureRequestProto { index = 101, specialSturctureType = -8 }, (LogLevel.Info, "C2S_BELIEF_BUILD inputIndex = 101 structureType = -8"));
        yield return Row("SendBeliefTravel", s => s.SendBeliefTravel(101), "C2S_BELIEF_TRAVEL", 3005, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_BELIEF_TRAVEL travelType = 101"));
        yield return Row("SendBeliefFightEnd", s => s.SendBeliefFightEnd(6, Report(), false), "C2S_BELIEF_FIGHT_END", 3003, new BeliefFightEndRequestProto { index = 6, battleInfo = ReportBody(), isBribe = false },
            (LogLevel.Info, "C2S_BELIEF_FIGHT_END"));
        // The same sender with a bribe: the report is empty, and the expected body converts an
        // equally empty report instead of using ReportBody.
        yield return Row("SendBeliefFightEnd", s => s.SendBeliefFightEnd(6, new C_BattleDetailInfo(), true), "C2S_BELIEF_FIGHT_END", 3003,
            new BeliefFightEndRequestProto { index = 6, battleInfo = ClientClass.C2S_Build_BattleDetailInfoProto(new C_BattleDetailInfo()), isBribe = true }, (LogLevel.Info, "C2S_BELIEF_FIGHT_END"));
        // The space at the end belongs to the expected log text.
        yield return Row("SendBeliefBuyDice", s => s.SendBeliefBuyDice(2, 5), "C2S_BELIEF_BUY_DICE", 3004, new IntIntProto { intValue1 = 2, intValue2 = 5 }, (LogLevel.Info, "C2S_BELIEF_BUY_DICE dicetype: 2 count: 5 "));
    }
}
