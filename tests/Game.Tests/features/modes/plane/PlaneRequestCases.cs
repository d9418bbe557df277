/*
 * Yields one row per plane request, pairing the sender call with the type name, number, payload
 * and log line expected of it. Empty and Row come from the statically imported sender tests, which
 * define what is done with a row; Empty serves the requests that have no payload to compare.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Modes.Plane;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class PlaneRequestCases
{
    /// <summary>
    /// An iterator, so rows are made while the table is enumerated, and each sender call is a
    /// lambda that runs only when its row is used.
    /// </summary>
    internal static IEnumerable<RequestCase> PlaneCases()
    {
        yield return Empty("SendPlanesEnter", s => s.SendPlanesEnter(), "C2S_PLANES_ENTER", 1400, (LogLevel.Info, "C2S_PLANES_ENTER"));
        yield return Row("SendPlanesVote", s => s.SendPlanesVote(101), "C2S_PLANES_VOTE", 1401, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_PLANES_VOTE targetPlaneID = 101"));
        yield return Row("SendPlaneMove", s => s.SendPlaneMove(101), "C2S_PALNES_MOVE", 1402, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_PALNES_MOVE targetIndex = 101"));
        yield return Empty("SendSynchronizeMap", s => s.SendSynchronizeMap(), "C2S_PLANES_SYNCHRONIZE_MAP", 1403, (LogLevel.Info, "C2S_PLANES_SYNCHRONIZE_MAP"));
        // The nested initializer adds 4 and 9 to the message's existing id list instead of
        // assigning a new one. The expected log text names the land only.
        yield return Row("SendPlaneState", s => s.SendPlaneState(101, [4, 9]), "C2S_PLANES_STATION", 1404, new PlayerStationInfoProto { id = 101, station = new StationedProto { id = { 4, 9 } } },
            (LogLevel.Info, "C2S_PLANES_STATION landID = 101"));
        yield return Row("SendExploreTreasure", s => s.SendExploreTreasure(101), "C2S_PLANES_EXPLORE_TREASURE", 1405, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_PLANES_EXPLORE_TREASURE targetTreasureID = 101"));
        yield return Row("SendTransportTo", s => s.SendTransportTo(101), "C2S_PLANES_TRANSFER", 1406, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_PLANES_TRANSFER targetTPPOint = 101"));
    }
}
