/*
 * Checks the folder order by scanning sources into type references, each holding the file that
 * names a type, the type and the file that declares it, and comparing these with an allow-list.
 * Two scans feed the tests: one of the game's compiled sources, judged against the real list, and
 * one of a small planted set, judged against lists written in the test so the checker's own
 * verdicts are pinned. Both are lazy statics, so whichever test asks first pays for the compile
 * and the rest reuse the result. The remaining tests need neither scan: they cover file placement,
 * entry matching, sources that fail to compile, and the protocol project's XML.
 */
using System.Xml.Linq;

namespace Game.Tests.Architecture;

/// <summary>
/// The game assembly keeps the folder order of docs/architecture.md: a file names only what
/// its own or an earlier folder declares, except for the design's listed cross-calls from the
/// network layer up; below it the order is strict.
/// </summary>
public class LayeringTests
{
    /// <summary>
    /// Shared by the test for unlisted references and the test for unused entries. Lazy also keeps
    /// an exception thrown by its factory, so if the scan fails, both tests fail with the same
    /// error instead of compiling again.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<TypeReference>> GameReferences =
        new(() => LayerReferenceScanner.Scan(GameSources.Compiled));

    [Fact]
    public void Game_assembly_keeps_the_folder_order_but_for_the_listed_cross_calls()
    {
        var unlisted = LayerCheck.Unlisted(GameReferences.Value, LayerAllowList.Entries);

        Assert.True(unlisted.Count == 0,
            "wrong-way references (file: type (its folder, its file)); move the type down or, for a design cross-call, list it in LayerAllowList:\n"
            + string.Join("\n", unlisted));
    }

    [Fact]
    public void Every_allow_list_entry_is_still_needed()
    {
        // The reverse of the check above: an entry that matches no reference must go, or it would
        // silently excuse the same cross-call if someone brought it back later.
        var unused = LayerCheck.Unused(GameReferences.Value, LayerAllowList.Entries);

        Assert.True(unused.Count == 0, "allow-list entries nothing needs any more:\n" + string.Join("\n", unused));
    }

    [Fact]
    public void Every_source_file_sits_in_a_listed_folder_or_at_the_root()
    {
        // Keys are paths with forward slashes, so a key without one is a file at the root and
        // passes. Any other file must get a non-empty folder from LayerOrder, which means a new
        // top-level folder has to be added to the order first.
        var unplaced = GameSources.Load().Keys
            .Where(f => f.Contains('/') && LayerOrder.FolderOf(f).Length == 0)
            .ToList();

        Assert.True(unplaced.Count == 0, "files outside the folder order:\n" + string.Join("\n", unplaced));
    }

    // A tiny planted assembly: a rule in core naming a screen of features, another through a
    // member only, the strict order below the network layer broken three ways (a table naming
    // the player's state, the state naming a formula, the state calling the part of its own
    // partial class that sits in the rules), and the legal directions, which must pass: a
    // formula reading the state, and the state calling a partial method the rules implement.
    private static readonly Dictionary<string, string> Planted = new()
    {
        ["core/Clock.cs"] = "public static class Clock { public static long Now => 0; }",
        ["core/Rule.cs"] = "public static class Rule { public static void Apply() { var screen = new ShopScreen(); } }",
        ["config/Table.cs"] = "public static class Table { public static int Size() => Shell.Instance.Count; }",
        ["config/LevelRows.cs"] = "public static class LevelRows { public static int Next(Profile profile) => profile.Level + 1; }",
        ["model/Profile.cs"] = "public partial class Profile { public int Level; public int Power => Formula.Of(Level); }",
        ["model/Save.cs"] = "public static class Save { public static int Rated(Profile p) => p.Rating(); }",
        ["model/Record.cs"] = "public partial class Record { public void Copy() => Forget(); partial void Forget(); }",
        ["battle/rules/Formula.cs"] = "public static class Formula { public static int Of(int level) => level * 2 + (int)Clock.Now; }",
        ["battle/rules/Profile.Rating.cs"] = "public partial class Profile { public int Rating() => Formula.Of(Level); }",
        ["battle/rules/Record.Memos.cs"] = "public partial class Record { private int memo; partial void Forget() => memo = 0; }",
        ["ui/Shell.cs"] = "public class Shell { public static Shell Instance { get; } = new(); public ShopScreen? Open; public int Count; }",
        ["features/ShopScreen.cs"] = "public class ShopScreen { public long Opened = Clock.Now; }",
    };

    // Compiled once for the planted cases: each compile costs about as much as a case's check.
    private static readonly Lazy<IReadOnlyList<TypeReference>> PlantedScan =
        new(() => LayerReferenceScanner.Scan(Planted, GameSources.FrameworkReferences()));

    private static IReadOnlyList<TypeReference> PlantedReferences() => PlantedScan.Value;

    [Fact]
    public void A_planted_wrong_way_reference_fails_naming_its_file_and_type()
    {
        // The empty allow-list makes every wrong-way reference show, including the one from ui to
        // features that another test excuses.
        var unlisted = LayerCheck.Unlisted(PlantedReferences(), []);

        // On a list of strings, Contains needs an equal element, not a substring, so these lines
        // also pin the report format: file, type, then the declaring folder and file.
        Assert.Contains("core/Rule.cs: ShopScreen (features/, features/ShopScreen.cs)", unlisted);
        Assert.Contains("config/Table.cs: Shell (ui/, ui/Shell.cs)", unlisted);
        Assert.Contains("ui/Shell.cs: ShopScreen (features/, features/ShopScreen.cs)", unlisted);
        // The only planted features file reads Clock from core, an earlier folder, so nothing may
        // be reported for it.
        Assert.DoesNotContain(unlisted, line => line.StartsWith("features/", StringComparison.Ordinal));
    }

    [Fact]
    public void A_planted_up_reference_below_the_network_layer_fails_naming_its_file_and_type()
    {
        var unlisted = LayerCheck.Unlisted(PlantedReferences(), []);

        Assert.Contains("config/LevelRows.cs: Profile (model/, model/Profile.cs)", unlisted);
        Assert.Contains("model/Profile.cs: Formula (battle/rules/, battle/rules/Formula.cs)", unlisted);
        // A part of a partial class in a later folder counts as that folder's for the members it declares.
        Assert.Contains("model/Save.cs: Profile (battle/rules/, battle/rules/Profile.Rating.cs)", unlisted);
        Assert.DoesNotContain(unlisted, line => line.StartsWith("battle/rules/", StringComparison.Ordinal));
        // Copy calls Forget, whose declaration stands in model/Record.cs itself; only the body is
        // in battle/rules. The call therefore counts as staying in its own folder.
        Assert.DoesNotContain(unlisted, line => line.StartsWith("model/Record.cs", StringComparison.Ordinal));
    }

    [Fact]
    public void An_allow_list_entry_covers_only_its_own_cross_call()
    {
        var references = PlantedReferences();
        // The first entry matches one planted reference. The second can match none, because no
        // planted file lies under net, so it must come back as unused.
        AllowedReference[] allowed =
        [
            new("ui/Shell.cs", "ShopScreen", "the shell holds the screen"),
            new("net", "Shell", "never needed"),
        ];

        var unlisted = LayerCheck.Unlisted(references, allowed);

        Assert.DoesNotContain(unlisted, line => line.StartsWith("ui/", StringComparison.Ordinal));
        // Same target type as the excused call but from another file: an entry is tied to its
        // source as well as its target.
        Assert.Contains("core/Rule.cs: ShopScreen (features/, features/ShopScreen.cs)", unlisted);
        Assert.Equal([allowed[1]], LayerCheck.Unused(references, allowed));
    }

    /// <summary>
    /// Patterns are judged by what they could match, not by what they match today. Plain "battle"
    /// is refused because it takes in battle/rules, while "battle/scene" is accepted; "*" is
    /// refused because it reaches core too.
    /// </summary>
    [Theory]
    [InlineData("core", true)]
    [InlineData("config", true)]
    [InlineData("model/state/GameData.Chat.cs", true)]
    [InlineData("battle/rules", true)]
    [InlineData("battle", true)]
    [InlineData("core/Bonus*", true)]
    [InlineData("*", true)]
    [InlineData("net", false)]
    [InlineData("battle/scene", false)]
    [InlineData("ui/UIMain*", false)]
    [InlineData("net/NetReceiverHandler*", false)]
    public void An_entry_that_could_excuse_a_reference_below_the_network_layer_is_refused(string from, bool refused)
    {
        var entry = new AllowedReference(from, "Shell", "the table asks the shell");

        Assert.Equal(refused, entry.StartsBelowTheNetwork());
        if (refused)
        {
            // Unlisted itself must reject such an entry, so a bad list cannot quietly turn the
            // order check off. The message has to carry the pattern so the entry can be found.
            var error = Assert.Throws<ArgumentException>(() => LayerCheck.Unlisted(PlantedReferences(), [entry]));
            Assert.Contains(from, error.Message);
        }
    }

    [Fact]
    public void The_allow_list_keeps_only_cross_calls_from_the_network_layer_up()
        => Assert.DoesNotContain(LayerAllowList.Entries, a => a.StartsBelowTheNetwork());

    /// <summary>
    /// A folder matches whole path segments, so "net" does not cover network/Thing.cs. A full file
    /// name covers that file alone, not its sibling NetSender.Orders.cs. "ui/UIMain*" also reaches
    /// ui/shell/UIMain.Panels.cs, in a subfolder. A target ending in a slash means a folder, and a
    /// type does not cover the types nested in it.
    /// </summary>
    [Theory]
    [InlineData("net", "UIMain", "net/NetSender.cs", "UIMain", "ui/UIMain.cs", true)]
    [InlineData("net", "UIMain", "network/Thing.cs", "UIMain", "ui/UIMain.cs", false)]
    [InlineData("net/NetSender.cs", "UIMain", "net/NetSender.Orders.cs", "UIMain", "ui/UIMain.cs", false)]
    [InlineData("ui/UIMain*", "features/", "ui/shell/UIMain.Panels.cs", "ShopPanel", "features/commerce/ShopPanel.cs", true)]
    [InlineData("ui/UIMain*", "features/", "ui/widgets/TipsPanel.cs", "ShopPanel", "features/commerce/ShopPanel.cs", false)]
    [InlineData("ui/UIMain*", "features/", "ui/shell/UIMain.Panels.cs", "BattleManager", "battle/scene/BattleManager.cs", false)]
    [InlineData("net", "BattleManager", "net/NetSender.cs", "BattleManager.SkillUseInfo", "battle/scene/BattleManager.cs", false)]
    public void An_entry_matches_its_folder_file_or_prefix_and_its_type_or_folder(string from, string to, string file, string type, string targetFile, bool covered)
        => Assert.Equal(covered, new AllowedReference(from, to, "").Covers(new TypeReference(file, type, targetFile)));

    [Fact]
    public void Sources_that_do_not_compile_fail_the_scan_rather_than_pass_unread()
    {
        // Missing is declared nowhere, so there is no declaring file whose folder could be
        // compared; carrying on would lose the reference.
        var broken = new Dictionary<string, string> { ["core/Broken.cs"] = "public static class Broken { static void M() { new Missing(); } }" };

        var error = Assert.Throws<InvalidOperationException>(() => LayerReferenceScanner.Scan(broken, GameSources.FrameworkReferences()));
        Assert.Contains("Missing", error.Message);
    }

    [Fact]
    public void The_protocol_project_references_nothing_of_the_game()
    {
        // Read as plain XML without evaluating the build, so only references written in this file
        // itself are seen.
        var project = XDocument.Load(Path.Combine(GameSources.RepositoryRoot, "src", "Protocol", "Protocol.csproj"));

        // The codec generator runs inside the compiler and adds nothing to the built assembly.
        var references = project.Descendants()
            .Where(e => e.Name.LocalName == "ProjectReference" && (string?)e.Attribute("OutputItemType") != "Analyzer")
            .Select(e => (string?)e.Attribute("Include")).ToList();

        // A reference lacking an Include attribute still adds a null item, so it fails here too.
        Assert.Empty(references);
    }
}
