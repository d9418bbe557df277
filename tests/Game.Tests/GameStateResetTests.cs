using System.Reflection;
using Engine;
using Game.Tests.Battle.Scene;
using Game.Tests.UI.Shell;
using Testing;

namespace Game.Tests;

/// <summary>
/// The reset entry point leaves no mutable static dirty: after a broad run, with every mutable
/// static of the product assemblies then changed on purpose, each one reads after the reset as
/// it does in a fresh process, or it is listed below with its reason.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class GameStateResetTests : StaticStateTest
{
    /// <summary>The game, its shared tables, its wire protocol, the engine layer and the embedded local server.</summary>
    private static readonly Assembly[] SweptAssemblies =
        [typeof(GameState).Assembly, typeof(TableFile).Assembly, typeof(ProtoModel).Assembly, typeof(EngineHost).Assembly, typeof(Peers.LocalServer).Assembly];

    /// <summary>Statics that are process-wide on purpose, with the reason; the check neither changes nor compares them.</summary>
    private static readonly Dictionary<string, string> ProcessWide = new(StringComparer.Ordinal)
    {
        // Per-type lists of fields for cloning templates; a type's fields never change in a process.
        ["Engine.ObjectCloner.FieldCache"] = "reflection cache",
        // Per-type answer to "does this component step with physics"; a type's methods never change.
        ["Engine.FixedUpdateTypes.Known"] = "reflection cache",
        // Per-type and message name to the methods that receive it.
        ["Engine.GameObject.MessageCache"] = "reflection cache",
        // The stand-in account an unknown name is hashed against, so its answer costs what a known one's does: made once a process, never changed.
        ["Peers.LoginServiceAccounts.NoAccount"] = "random stand-in made once",
        // The ends of the shared web client's open connections: they stand in its pool, which outlives a reset.
        ["Engine.WebHttp.Open"] = "live connections of the shared web client",
        // The atomic write's lock per target stripe, and the keeper's per-type field lists and encoders.
        ["Engine.AtomicFile.WriteLocks"] = "lock objects",
        ["Peers.KeptFields.EncodeOf"] = "reflection cache",
        ["Peers.KeptFields.KeptFieldsOf"] = "reflection cache",
        // Per message class, its float and double members and nested messages; a type's members never change.
        ["NonFiniteWalk.Shapes"] = "reflection cache",
        // The frozen wire model; protobuf-net fills its own serializer caches on a type's first use.
        ["ProtoModel.<Codec>k__BackingField"] = "frozen codec model",
        // The encoder's per-thread scratch array of measured lengths: its contents mean nothing between calls.
        ["WireSizes.spare"] = "scratch buffer",
        // The widget-bounds measure's per-thread map of world matrices, emptied after each measure.
        ["Engine.UI.UISpace.worldScratch"] = "scratch buffer",
        // Powers of ten made on first use and the last ceiling quotient with its own operands: pure functions of their keys.
        ["BigDecimal+Digits.Pow10BigCache"] = "memo of a pure computation",
        ["BigDecimal+HugeDouble.Reciprocals"] = "memo of a pure computation",
        ["BigDecimal.lastCeilingQuotient"] = "memo of a pure computation",
        // The record that stands for an unknown buff makes its bonus from its own fixed values on the first read.
        ["MonsterConfigManager.UnknownBuff"] = "memo of a pure computation",
        // Change counters and the cache keys taken from them only ever grow, so a cache built
        // before a reset can never match a count taken after it.
        ["Engine.Transform.<Version>k__BackingField"] = "monotonic change counter",
        ["Engine.PhysicsWorld.membershipVersion"] = "monotonic change counter",
        ["Engine.PhysicsWorld.sweepMembership"] = "cache key of a monotonic counter",
        // Collider ids only order colliders against each other; a collider made after a reset is still later than any before it.
        ["Engine.Collider.nextId"] = "monotonic id counter",
        // The ray-query tree is rebuilt from its first node on every query; what lies beyond its count means nothing.
        ["Engine.PhysicsWorld.nodes"] = "scratch buffer",
        ["Engine.PhysicsWorld.Stack"] = "scratch buffer",
        // The tree build's leaf order and sort keys are refilled for every build, up to the collider count.
        ["Engine.PhysicsWorld.leafOrder"] = "scratch buffer",
        ["Engine.PhysicsWorld.sortKeys"] = "scratch buffer",
        ["Engine.PhysicsWorld.sweepOrder"] = "scratch buffer",
        // A physics step's contacts, box corners, trigger changes and errors, and a frame's image
        // effects, are cleared at the start of the step or frame that fills them.
        ["Engine.PhysicsWorld.ContactStore"] = "scratch buffer",
        ["Engine.Contacts.CornersA"] = "scratch buffer",
        ["Engine.Contacts.CornersB"] = "scratch buffer",
        ["Engine.PhysicsWorld.Began"] = "scratch buffer",
        ["Engine.PhysicsWorld.Ended"] = "scratch buffer",
        ["Engine.Physics.StepErrors"] = "scratch buffer",
        ["Engine.RenderStep.Effects"] = "scratch buffer",
    };

    /// <summary>
    /// Read-only tables and shared constant records that only their type initializer fills: the
    /// check does not change them (nothing else writes them, so no reset restores them), but
    /// still compares them after the run, which would show a write.
    /// </summary>
    private static readonly HashSet<string> Constants = new(StringComparer.Ordinal)
    {
        // The big-number arithmetic's power and scaling tables.
        "BigDecimal+Digits.Pow10Long", "BigDecimal+Digits.Pow10U64", "BigDecimal+Divisor.PowersOfTen",
        "BigDecimal+DoubleTables.ExactNonStoppingScalings", "BigDecimal+DoubleTables.LoopScales", "BigDecimal+DoubleTables.Powers",
        "BigDecimal+Limbs.Pow10", "BigDecimal+Limbs.Pow10Double", "BigDecimal+Limbs.Pow10Length", "BigDecimal+PowerBands.NearAbovePower",
        "BigDecimal+PowerBands.NearBelowPower", "BigDecimal+PowerBands.Powers", "BigDecimal+ThreeLimbs.InverseFivePowers",
        "BigDecimal+ThreeLimbs.Pow10",
        // The engine's constant data.
        "Engine.CredentialProtection.AssociatedData",
        // The game's layout, colour, name and rule tables.
        "AchievementItemPropRoot.TutorialAchievements", "AssetBundleUtility.Crc32Table", "AvoidGridRandom.Neighbours", "BattleManager.ChestPositions",
        "BattleUILayout.SkillPlaceColumns", "BattleUILayout.SkillPlaceRows", "C_GodHoodInfo.QualityColours", "C_PlayerInfo.PeakSetCodes",
        "ClickDamageEffect.CriticalClips", "ClickDamageEffect.NormalClips", "ConfigInit.Steps", "EnchantingRockCaveExplorationItemProp.LevelColours",
        "EquipmentAttributeChangeRoot.Attributes", "FixSoulConfigManager.AttributeNameKeys", "FriendPanelEquipmentInfo.SlotNames",
        "GameDefine.rebornTimesNeededToUnlockAuxForceSlot", "GameDefine.rebornTimesNeededToUnlockMainForceSlot",
        "GameDefine.rebornTimesNeededToUnlockSlot", "HelperTools.GemSlotColours", "HelperTools.PeakGradesBeyondTen", "HelperTools.RarityTags",
        "HelperTools.RarityTextKeys", "HelperTools.RarityWords", "HelperTools.SpecialEffectNames",
        "MainSceneLayout.TimedGiftButtons", "MysteryCubeDigits.Strengths",
        "PVPBattleManager.AnchorNames", "PackagePanel.FirstTypes", "PackagePanel.GiftGroup", "PackagePanelTypeSelectRootKai.TabNameKeys",
        "SkillParticleConfigManager.SocketNames", "TipsPanelHowToGetItPropRoot.CapByPriority", "UIMain.AtlasesToUnload", "UIMain.ButtonsOfNoState", "UIMain.PanelSlots",
        "WantedBossNames.RarityPrefixes",
        // The local server's sample tables, models and reply pools.
        "Peers.BeliefBoardReplies.DieRound", "Peers.CardDrawReplies.Pool", "Peers.CaveReplies.ConsumeDiamonds", "Peers.CaveReplies.ConsumeProgress",
        "Peers.EnchantReplies.SlotOpeningRanks", "Peers.GiftPackReplies.Catalogue", "Peers.HeroDrawReplies.Others",
        "Peers.HeroDrawReplies.Prizes", "Peers.LocalServerReplies.DoneTutorials", "Peers.LocalServerReplies.GrowthFunctions",
        "Peers.LocalServerReplies.OpenFunctions", "Peers.LocalServerReplies.ShopFunctions", "Peers.LotteryReplies.Others", "Peers.LotteryReplies.Prizes",
        "Peers.MiningReplies.BackYardTypes", "Peers.PeakArenaReplies.Rivals", "Peers.RankedReplies.Rivals", "Peers.RankingReplies.Others",
        "Peers.RelicStock.Relics", "Peers.RetinueReplies.BenchCompanions", "Peers.SkillBattleReplies.RivalHits",
        "SampleData.MemoryResourceSource.EmptyTable", "SampleData.SampleModels.Characters",
        "SampleData.SampleModels.Props", "SampleData.SampleModels.Weapons", "SampleData.SampleTables.AltarThresholds",
        "SampleData.SampleTables.ArenaRankBands", "SampleData.SampleTables.ArenaRivals", "SampleData.SampleTables.BattleTutorials",
        "SampleData.SampleTables.BeliefBigStructures", "SampleData.SampleTables.BeliefEvents", "SampleData.SampleTables.BeliefSmallStructures",
        "SampleData.SampleTables.CliffAreas", "SampleData.SampleTables.CliffOccupiers", "SampleData.SampleTables.CompanionAwakeRows",
        "SampleData.SampleTables.CompanionBooksPerLevel", "SampleData.SampleTables.CompanionRaiseRows", "SampleData.SampleTables.DiamondProducts",
        "SampleData.SampleTables.DonationKinds", "SampleData.SampleTables.EquipmentFunctions", "SampleData.SampleTables.EquipmentNames",
        "SampleData.SampleTables.FilledTables", "SampleData.SampleTables.GambleRarityWeights", "SampleData.SampleTables.GemSlotColours",
        "SampleData.SampleTables.GuildLevels", "SampleData.SampleTables.MonthCards", "SampleData.SampleTables.OreLevelDigs",
        "SampleData.SampleTables.RankBands", "SampleData.SampleTables.RelicRanks", "SampleData.SampleTables.SkillBosses",
        "SampleData.SampleTables.StoneNames", "SampleData.SampleTables.TalentNames", "SampleData.SampleTables.WantedBosses",
        "SampleData.SampleTables.WantedRewards",
        // Lookups by name or state, and the records that stand for "none".
        "NetDispatchTable.IdNames", "NetDispatchTable.Rows",
        "UIMain.StatesHidingEffects", "UIMain.StatesWithSmallPortraitFrame", "UIMain.StatesWithoutAccountHead",
        "SampleData.SampleTables.FilledExtraKeys", "SampleData.SampleTables.FilledKeyBase", "SampleData.SampleTables.FilledNumbers",
        "SampleData.SampleTables.FilledTexts", "ProfixConfigManager.NoPrefix",
        "PercentageRaiseCodes.WarningRecord", "Engine.Input.NoPointerEvents",
    };

    /// <summary>Fields inside swept objects that a reset must not set back, with the reason; the check neither changes nor compares them.</summary>
    private static readonly HashSet<string> KeptCounting = new(StringComparer.Ordinal)
    {
        // A cleared queue starts a new generation so that a late thread of the old connection
        // can neither add to nor take from it; going back would let such a thread match again.
        "Kestrel.Utils.LockProtoMessageQueue.generation",
        "Kestrel.Utils.BlockingDequeueProtoMessageQueue.generation",
        // The appends blocked for room count themselves out as they leave, which they do on their own after a clear.
        "Kestrel.Utils.LockProtoMessageQueue.waiting",
    };

    [Fact]
    public void ResetAll_AfterARunAndEveryStaticChanged_LeavesEveryStaticAsAFreshProcessHasIt()
    {
        SortedDictionary<string, string> fresh = WithoutProcessWide(FreshStatics.Snapshot(SweptAssemblies, KeptCounting));

        RunBroadSlice();
        var leftAlone = new HashSet<string>(ProcessWide.Keys.Concat(Constants), StringComparer.Ordinal);
        List<string> unchangeable = StaticFieldDirtier.DirtyAll(SweptAssemblies.SelectMany(a => a.GetTypes()), SweptAssemblies, leftAlone, KeptCounting);
        Assert.True(unchangeable.Count == 0, "Statics the check cannot change (list them with their reason):\n" + string.Join("\n", unchangeable));
        GameState.ResetAll();

        List<string> left = [.. StaticFieldSweep.Differences(fresh, WithoutProcessWide(StaticFieldSweep.Snapshot(SweptAssemblies, KeptCounting)))];
        Assert.True(left.Count == 0, "Statics the reset leaves unlike a fresh process:\n" + string.Join("\n", left));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("count")]
    [InlineData("name")]
    [InlineData("mode")]
    [InlineData("current")]
    [InlineData("Names")]
    [InlineData("Shared")]
    public void Check_NamesTheOneFieldWhoseResetIsLeftOut(string? leftOut)
    {
        Type[] planted = [typeof(PlantedState)];
        Assembly[] own = [typeof(GameStateResetTests).Assembly];
        SortedDictionary<string, string> fresh = FreshStatics.Snapshot(planted, KeptCounting);

        Assert.Empty(StaticFieldDirtier.DirtyAll(planted, own, new HashSet<string>(), KeptCounting));
        PlantedState.Reset(leftOut);

        Assert.Equal(
            leftOut == null ? [] : ["Game.Tests.GameStateResetTests+PlantedState." + leftOut],
            StaticFieldSweep.Differences(fresh, StaticFieldSweep.Snapshot(planted, own)).Select(line => line[..line.IndexOf(':')]));
        PlantedState.Reset(null);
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
    public void ListedStatics_AreAllSweptFields()
    {
        SortedDictionary<string, string> swept = StaticFieldSweep.Snapshot(SweptAssemblies);
        Assert.All(ProcessWide.Keys.Concat(Constants), key => Assert.True(swept.ContainsKey(key), key + " is not a swept static"));
    }

    private static SortedDictionary<string, string> WithoutProcessWide(SortedDictionary<string, string> values)
    {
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

    private enum PlantedMode
    {
        Idle,
        Busy,
    }

    /// <summary>Statics of each kind the product holds, with a reset that can leave one of them out.</summary>
    private static class PlantedState
    {
        public static readonly List<string> Names = ["seed"];
        public static readonly Holder Shared = new();
        private static int count = 5;
        private static string? name;
        private static PlantedMode mode;
        private static Holder? current;

        public static void Reset(string? leftOut)
        {
            if (leftOut != nameof(count))
            {
                count = 5;
            }
            if (leftOut != nameof(name))
            {
                name = null;
            }
            if (leftOut != nameof(mode))
            {
                mode = PlantedMode.Idle;
            }
            if (leftOut != nameof(current))
            {
                current = null;
            }
            if (leftOut != nameof(Names))
            {
                Names.Clear();
                Names.Add("seed");
            }
            if (leftOut != nameof(Shared))
            {
                Shared.Flag = false;
            }
        }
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
