/*
 * Supplies the mystery cave rows for the shared table of sender tests, each pairing a sender call
 * with the message name, number, body and log line expected from it.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Modes.Challenges;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class CaveRequestCases
{
    internal static IEnumerable<RequestCase> CaveCases()
    {
        yield return Empty("SendEnterMysteryCave", s => s.SendEnterMysteryCave(), "C2S_ENTER_MYSTERYCAVE", 1200, (LogLevel.Info, "C2S_EnterMYSTERYCAVE"));
        // The argument 101 has to come back in toolType, which proves that the sender passes it
        // on.
        yield return Row("SendUpToolLevel", s => s.SendUpToolLevel(101), "C2S_UPTOOL_LEVEL", 1090, new UpToolLevelRequestProto { toolType = 101 }, (LogLevel.Info, "C2S_UPTOOL_LEVEL"));
        yield return Row("SendMysteryCave", s => s.SendMysteryCave(101), "C2S_MYSTERYCAVE", 1091, new MysteryCaveRequestProto { costLevel = 101 }, (LogLevel.Info, "C2S_MYSTERYCAVE"));
        yield return Empty("SendGetItem", s => s.SendGetItem(), "C2S_GETITEM", 1092, (LogLevel.Info, "C2S_GETITEM"));
    }
}
