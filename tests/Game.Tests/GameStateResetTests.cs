using System.Reflection;
using Engine;
using Game.Tests.Battle.Scene;
using Game.Tests.UI.Shell;
using Testing;

namespace Game.Tests;

/// <summary>
/// The reset entry point leaves no mutable static dirty: every static field of the game and the
/// engine layer reads the same after a broad run and a reset as after a reset alone.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class GameStateResetTests : StaticStateTest
{
    /// <summary>The game, its wire protocol and the engine layer: every assembly whose statics the reset owns.</summary>
    private static readonly Assembly[] SweptAssemblies =
        [typeof(GameState).Assembly, typeof(TableFile).Assembly, typeof(ProtoModel).Assembly, typeof(EngineHost).Assembly];

    /// <summary>Statics that are process-wide on purpose, with the reason; the sweep leaves them out.</summary>
    private static readonly Dictionary<string, string> ProcessWide = new(StringComparer.Ordinal)
    {
        // Per-type lists of fields for cloning templates; a type's fields never change in a process.
        ["Engine.ObjectCloner.FieldCache"] = "reflection cache",
        // Per-type answer to "does this component step with physics"; a type's methods never change.
        ["Engine.FixedUpdateTypes.Known"] = "reflection cache",
        // The frozen wire model; protobuf-net fills its own serializer caches on a type's first use.
        ["ProtoModel.<Codec>k__BackingField"] = "frozen codec model",
        // The encoder's per-thread scratch array of measured lengths: its contents mean nothing between calls.
        ["WireSizes.spare"] = "scratch buffer",
        // Change counters and the cache keys taken from them only ever grow, so a cache built
        // before a reset can never match a count taken after it.
        ["Engine.Transform.<Version>k__BackingField"] = "monotonic change counter",
        ["Engine.PhysicsWorld.membershipVersion"] = "monotonic change counter",
        ["Engine.PhysicsWorld.sweepMembership"] = "cache key of a monotonic counter",
        // Collider ids only order colliders against each other; a collider made after a reset is still later than any before it.
        ["Engine.Collider.nextId"] = "monotonic id counter",
        // The ray-query tree is rebuilt from its first node on every query; what lies beyond its count means nothing.
        ["Engine.PhysicsWorld.nodes"] = "scratch buffer",
        // The tree build's leaf order and sort keys are refilled for every build, up to the collider count.
        ["Engine.PhysicsWorld.leafOrder"] = "scratch buffer",
        ["Engine.PhysicsWorld.sortKeys"] = "scratch buffer",
    };

    /// <summary>Fields inside swept objects that must keep counting across a reset, with the reason.</summary>
    private static readonly HashSet<string> KeptCounting = new(StringComparer.Ordinal)
    {
        // A cleared queue starts a new generation so that a late thread of the old connection
        // can neither add to nor take from it; going back would let such a thread match again.
        "Kestrel.Utils.LockProtoMessageQueue.generation",
        "Kestrel.Utils.BlockingDequeueProtoMessageQueue.generation",
    };

    [Fact]
    public void ResetAll_AfterTablesShellAndStageBattle_LeavesEveryStaticAsAFreshReset()
    {
        GameState.ResetAll();
        SortedDictionary<string, string> fresh = Sweep();

        RunBroadSlice();
        GameState.ResetAll();

        List<string> left = [.. StaticFieldSweep.Differences(fresh, Sweep())];
        Assert.True(left.Count == 0, "Statics the reset leaves dirty:\n" + string.Join("\n", left));
    }

    [Fact]
    public void Sweep_ReportsAChangedValue_AnEntryInAReadOnlyList_AndAFieldOfAReadOnlySingleton()
    {
        Assembly own = typeof(GameStateResetTests).Assembly;
        SortedDictionary<string, string> fresh = StaticFieldSweep.Snapshot([typeof(Planted)], [own]);

        Planted.Count = 3;
        Planted.Names.Add("left over");
        Planted.Shared.Flag = true;

        Assert.Equal(
            ["Game.Tests.GameStateResetTests+Planted.Count", "Game.Tests.GameStateResetTests+Planted.Names", "Game.Tests.GameStateResetTests+Planted.Shared"],
            StaticFieldSweep.Differences(fresh, StaticFieldSweep.Snapshot([typeof(Planted)], [own])).Select(line => line[..line.IndexOf(':')]));
    }

    [Fact]
    public void ProcessWideList_NamesOnlyFieldsThatExist()
    {
        SortedDictionary<string, string> swept = StaticFieldSweep.Snapshot(SweptAssemblies);
        Assert.All(ProcessWide.Keys, key => Assert.True(swept.ContainsKey(key), key + " is not a swept static"));
    }

    private static SortedDictionary<string, string> Sweep()
    {
        SortedDictionary<string, string> values = StaticFieldSweep.Snapshot(SweptAssemblies, KeptCounting);
        foreach (string key in ProcessWide.Keys)
        {
            values.Remove(key);
        }
        return values;
    }

    /// <summary>Tables, the main UI shell and its panels, then a connected stage battle with kills reported to the local game server.</summary>
    private static void RunBroadSlice()
    {
        using (var shell = new ShellFixture())
        {
            shell.Shell.FadeToUIState(UIState.MainState);
            shell.Host.RunFrames(30);
        }

        using var road = new StageRoadFixture();
        road.EnterStage();
        BattleManager battle = road.Battle;
        int frame = 0;
        road.RunUntil(() =>
        {
            if (frame++ % 5 == 0 && battle.pauseFlag == 0)
            {
                road.Tap();
            }
            return road.Stage.ReportCount >= 2;
        }, "two reported kills");
        road.Host.RunFrames(30);
    }

    private static class Planted
    {
        public static readonly List<string> Names = [];
        public static readonly Holder Shared = new();
        public static int Count;
    }

    private sealed class Holder
    {
        public bool Flag;
    }
}
