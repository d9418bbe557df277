/*
 * Scans built layouts for sprites without a word, and separately looks up names that code picks at
 * run time. The scan gathers the main scene, the registered layouts, the battle UI and the start
 * scene in one list, then reports every failure together. The separate lookup is needed because a
 * scan sees only the sprite a layout starts with, not one set later for a state. That test has no
 * screen fixture, so it registers the layouts itself before asking for a word.
 */
using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Shell.Layout;

/// <summary>
/// What a sprite shows by its look alone (a lock, a medal, a star, a status) the text screen reads
/// as its word: every sprite a layout names has one, unless it is decoration, and every name the
/// screens' code sets for a state has one.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class SpriteWordsOfLayoutsTests : StaticStateTest
{
    // The sprites layouts name that say nothing a person needs to read, and why.
    private static readonly Dictionary<string, string> Decoration = new(StringComparer.Ordinal)
    {
        ["BigBlack"] = "a backdrop",
        ["FlyingObject"] = "the team battle's flying strike: the hit's numbers and the bars tell what it did",
        ["HighLight"] = "the peak formation's remove area at rest: it reads a word once lit under a drag",
        ["HookClockFace"] = "the hang-up clock's face: its label tells the time",
        ["HourHand"] = "the hang-up clock's hand: its label tells the time",
        ["MinuteHand"] = "the hang-up clock's hand: its label tells the time",
        ["PlayerKoma"] = "the player's piece on the plane map: its label reads 我",
        ["PlayerPortrait"] = "the player's counter on the board: its name label reads 我",
        ["PreachingBlock"] = "a board square's ground: its labels say what stands on it",
        ["guildIcon1"] = "a guild emblem to choose: its button is captioned with its number",
        ["guildIcon2"] = "a guild emblem to choose: its button is captioned with its number",
        ["guildIcon3"] = "a guild emblem to choose: its button is captioned with its number",
        ["guildIcon4"] = "a guild emblem to choose: its button is captioned with its number",
    };

    [Fact]
    public void EverySpriteALayoutNames_ReadsAsAWord_OrIsDecoration()
    {
        using var f = ScreenFixture.MainScene();
        // The shell's own object comes first, so sprites placed directly in the main scene are
        // scanned along with the layouts.
        var built = new List<GameObject> { f.Shell.GameObject };
        foreach (string path in ScreenLayouts.Paths.Order(StringComparer.Ordinal))
        {
            built.Add(ScreenLayouts.Build(path));
        }
        built.Add(BattleUILayout.Build());
        StartSceneLayout.BuildStartScene();
        // The start scene is picked up by its root's name once it has been built.
        built.Add(UIDriver.Get("UIRoot"));

        // The set drops repeats of the same sprite at the same path and keeps the report in a
        // stable order.
        var wordless = new SortedSet<string>(StringComparer.Ordinal);
        foreach (GameObject root in built)
        {
            // Inactive objects are included, since a sprite for a state not yet reached is often
            // hidden at first.
            foreach (UISprite sprite in root.GetComponentsInChildren<UISprite>(includeInactive: true))
            {
                // A sprite with no name draws nothing to read and is skipped. A new wordless
                // sprite fails here until it gets a word or a Decoration entry with its reason.
                if (sprite.SpriteName.Length > 0 && SpriteWords.For(sprite.SpriteName) is null && !Decoration.ContainsKey(sprite.SpriteName))
                {
                    wordless.Add(sprite.SpriteName + "  <" + UIPath.Of(sprite.GameObject) + ">");
                }
            }
        }

        Assert.True(wordless.Count == 0, "sprites with no word:\n" + string.Join("\n", wordless));
    }

    /// <summary>
    /// Each row pairs a label for the failure message with the name the game code itself returns,
    /// so a renamed sprite is followed here without an edit. The realm and star rows sample a few
    /// values, such as realms 0, 1 and 200, and do not cover the whole range.
    /// </summary>
    public static TheoryData<string, string> StatesTheCodeSets => new()
    {
        { "server full", UIStart.StatusSprite(SERVER_STATUS.Full)! },
        { "server new", UIStart.StatusSprite(SERVER_STATUS.New)! },
        { "server notice", UIStart.StatusSprite(SERVER_STATUS.Notice)! },
        { "server in maintenance", UIStart.StatusSprite(SERVER_STATUS.MaitainanceAndNeedToPopUpNotice)! },
        { "server in maintenance, second form", UIStart.StatusSprite(SERVER_STATUS.MaitainanceAndNeedToPopUpNotice2)! },
        { "realm 0", RulePanel.RealmSpriteName(0) },
        { "realm 1", RulePanel.RealmSpriteName(1) },
        { "realm 200", RulePanel.RealmSpriteName(200) },
        { "white star", HelperTools.GetStarSpriteFromStarValue(1) },
        { "pink star", HelperTools.GetStarSpriteFromStarValue(8) },
        { "green plus", SpriteWordTable.GreenPlus },
        { "yellow plus", SpriteWordTable.YellowPlus },
        { "remove area lit", SpriteWordTable.RemoveAreaLit },
        { "chat channel shown", SpriteWordTable.ChatChannelLit },
        { "a ranking's first place", SpriteWordTable.PodiumMedal(1) },
        { "a ranking's third place", SpriteWordTable.PodiumMedal(3) },
        { "a wanted boss slain", SpriteWordTable.WantedBossSlain },
        { "a wanted boss escaped", SpriteWordTable.WantedBossEscaped },
    };

    [Theory]
    [MemberData(nameof(StatesTheCodeSets))]
    public void EveryStateNameTheCodeSets_ReadsAsAWord(string state, string spriteName)
    {
        using var host = new HeadlessHost();
        ScreenLayouts.RegisterAll();

        // The pattern rejects an empty word as well as null, while the layout scan above rejects
        // only null.
        Assert.True(SpriteWords.For(spriteName) is { Length: > 0 }, state + ": " + spriteName + " has no word");
    }
}
