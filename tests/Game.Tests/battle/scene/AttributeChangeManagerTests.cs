/*
 * Covers the lines that pop up when a player's stats change, from working out their text to
 * floating them on screen. SetLandMark compares the profile with the previous snapshot, queues a
 * line for each reported difference and stores a new snapshot. ExternalUpdate then takes lines
 * from the static queue and shows them from templates, and the clip's events ask for the next line
 * and end the current one. The first tests read the queue directly, so they need no host; the
 * later ones build a manager and drive it by hand.
 */
using Engine;
using Engine.UI;
using Testing;
using static Game.Tests.UI.UiTextFixture;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public sealed class AttributeChangeManagerTests : StaticStateTest
{
    private readonly C_PlayerInfo profile = new();
    private readonly PlayerBattleInfo stats = new(1, 1);

    public AttributeChangeManagerTests()
    {
        // Texts loaded here appear in the expected strings as their id, such as <t107>. Text 416
        // gets its own row because its {0} has to be filled with the level.
        Load(Enumerable.Range(107, 9).Append(140).Append(141).Append(142).Append(420).Append(421));
        LSCManager.ScriptConfigDic.TryAdd(416, new LSCManager.ScriptConfig { ID = 416, Description = "star {0} reached" });
        // The profile holds this same object, so changing stats changes what the next SetLandMark
        // sees.
        profile.playerBattleInfo = stats;
    }

    private List<string> Lines() => AttributeChangeManager.attributeChangeSingleLineQueue.Select(l => l.showingString).ToList();

    [Fact]
    public void FirstLandMark_OnlyStoresTheSnapshot()
    {
        // With no earlier snapshot there is nothing to compare with, so even a non-zero HP gives
        // no line.
        stats.HP = 1000;
        AttributeChangeManager.SetLandMark(profile);

        Assert.Empty(AttributeChangeManager.attributeChangeSingleLineQueue);
        Assert.NotNull(AttributeChangeManager.recentLandMark);
        Assert.False(AttributeChangeManager.needToPopUpALine);
    }

    [Fact]
    public void ChangedStats_GiveOneLineEach_InTheFixedOrder()
    {
        stats.HP = 1000;
        stats.damageAttack = 0;
        stats.dps = 500;
        AttributeChangeManager.SetLandMark(profile);

        // The snapshot must have copied the values, or this edit of the same object would change
        // both sides of the comparison.
        stats.HP = 1125;
        stats.damageAttack = 50;
        stats.dps = 400;
        AttributeChangeManager.SetLandMark(profile);

        // 1000 to 1125 is +12.5% and 500 to 400 is -20%. The attack started from 0, which has no
        // percentage, so its plain rise of 50 is shown.
        Assert.Equal(new[] { "[00FF00]<t107>+12.5%", "[00FF00]<t108>+50", "[FF0000]<t140>-20.0%" }, Lines());
        Assert.True(AttributeChangeManager.needToPopUpALine);
    }

    /// <summary>
    /// A change of 0.05% either way is worded instead of numbered, with text 142 for a rise and 141
    /// for a fall. 1 to 200 would be 19900% but is capped at 9999.9%, and 0 to 0 counts as a rise
    /// of 0.
    /// </summary>
    [Theory]
    [InlineData(100.0, 100.05, "[00FF00]N<t142>")]
    [InlineData(100.0, 99.95, "[FF0000]N<t141>")]
    [InlineData(1.0, 200.0, "[00FF00]N+9999.9%")]
    [InlineData(0.0, 0.0, "[00FF00]N+0")]
    [InlineData(8.0, 0.0, "[FF0000]N-100.0%")]
    public void ChangeLine_Text(double former, double recent, string expected)
    {
        // The BigDecimal and double constructors have to agree on the text.
        Assert.Equal(expected, new AttributeChangeSingleLine("N", (BigDecimal)former, (BigDecimal)recent, null).showingString);
        Assert.Equal(expected, new AttributeChangeSingleLine("N", former, recent, null).showingString);
    }

    [Fact]
    public void LevelsAndBonuses_ReportRisesOnly()
    {
        profile.equipmentStarMarkLevel = 2;
        stats.extraCriticalRate = 1f;
        AttributeChangeManager.SetLandMark(profile);

        profile.equipmentStarMarkLevel = 3;
        stats.extraCriticalRate = 3.5f;
        AttributeChangeManager.SetLandMark(profile);
        // The star line gives the new level, while the bonus line gives the difference, 3.5 - 1 =
        // 2.5.
        Assert.Equal(new[] { "[FFFF00]star 3 reached", "[FFFF00]<t420>+2.5%" }, Lines());

        // Emptied so that the falls below are judged without the lines of the earlier rises.
        AttributeChangeManager.attributeChangeSingleLineQueue.Clear();
        profile.equipmentStarMarkLevel = 2;
        stats.extraCriticalRate = 0f;
        AttributeChangeManager.SetLandMark(profile);
        Assert.Empty(Lines());
    }

    // The rise is rounded as the single-precision difference: 0.25f - 0.1f is 0.15f, a hair above
    // the half step, so it reads 0.2 where the double difference, a hair below, would read 0.1.
    [Fact]
    public void CriticalAndParryRateRises_AtAHalfStep_ReadTheSinglePrecisionDifference()
    {
        stats.extraCriticalRate = 0.1f;
        stats.extraParryRate = 0.1f;
        AttributeChangeManager.SetLandMark(profile);

        stats.extraCriticalRate = 0.25f;
        stats.extraParryRate = 0.25f;
        AttributeChangeManager.SetLandMark(profile);

        Assert.Equal(new[] { "[FFFF00]<t420>+0.2%", "[FFFF00]<t421>+0.2%" }, Lines());
    }

    [Fact]
    public void LevelText_WithAStrayBrace_IsShownAsItStands_AndTheOtherLinesFollow()
    {
        // Edits the row the constructor added, because TryAdd would not replace it.
        LSCManager.ScriptConfigDic[416].Description = "star {0} reached {";
        profile.equipmentStarMarkLevel = 2;
        stats.HP = 1000;
        AttributeChangeManager.SetLandMark(profile);

        profile.equipmentStarMarkLevel = 3;
        stats.HP = 1125;
        AttributeChangeManager.SetLandMark(profile);

        // Text that cannot be formatted is shown raw, {0} included, and does not stop the HP line
        // after it.
        Assert.Equal(new[] { "[FFFF00]star {0} reached {", "[00FF00]<t107>+12.5%" }, Lines());
        // The snapshot moved on as well, so the same level would not be reported again.
        Assert.Equal(3, AttributeChangeManager.recentLandMark!.equipmentStarMarkLevel);
    }

    [Fact]
    public void LandMark_DuringABattle_ChangesNothing()
    {
        stats.HP = 10;
        AttributeChangeManager.SetLandMark(profile);
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StageScene;
        stats.HP = 20;
        // In the stage scene the call must leave the snapshot alone too. That is why the later
        // call still measures from 10 and reports +100%.
        AttributeChangeManager.SetLandMark(profile);
        Assert.Empty(Lines());

        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        AttributeChangeManager.SetLandMark(profile);
        Assert.Equal(new[] { "[00FF00]<t107>+100.0%" }, Lines());
    }

    [Fact]
    public void ThreeStrings_FloatOneAfterAnother_AndTheActionRunsOnceAfterTheLast()
    {
        using var host = new HeadlessHost();
        AttributeChangeManager manager = MakeManager();
        int finished = 0;

        AttributeChangeManager.PopUpStringLabel(new List<string> { "a", "b", "c" }, () => finished++, null);
        var shown = new List<string>();
        // 200 frames is a ceiling that keeps a stalled queue from hanging the test. Waiting for
        // both conditions means an action run too early ends the loop with lines still on screen,
        // which the empty-list check below catches.
        for (int frame = 0; frame < 200 && (finished == 0 || shown.Count < 3); frame++)
        {
            // The manager is updated by hand before each host frame; the frame then plays the
            // clips and raises their events.
            manager.ExternalUpdate();
            foreach (AttributeChangeSingleProp prop in manager.recentOnScreenGOList)
            {
                string text = prop.theLabel!.Text;
                // A line stays on screen for many frames, so its text is noted at first sight,
                // which also records the order.
                if (!shown.Contains(text))
                {
                    shown.Add(text);
                }
            }
            host.RunFrame();
        }

        Assert.Equal(new[] { "a", "b", "c" }, shown);
        Assert.Equal(1, finished);
        Assert.Empty(manager.recentOnScreenGOList);
        Assert.Empty(AttributeChangeManager.attributeChangeSingleLineQueue);
    }

    [Fact]
    public void ItemLine_WithReplacementText_ShowsThatText()
    {
        using var host = new HeadlessHost();
        AttributeChangeManager manager = MakeManager();

        // The item has no config row here, so the replacement text has to be enough by itself.
        AttributeChangeManager.PopUpItemWithOverrideString(new C_Item { type = 5, ItemID = 1, Num = 2 }, "special", null);
        manager.ExternalUpdate();

        AttributeChangeSingleProp prop = Assert.Single(manager.recentOnScreenGOList);
        Assert.Equal("special", prop.theLabel!.Text);
        Assert.True(prop.inAnimation);
    }

    [Fact]
    public void Lines_NameWhatTheirTextLeavesOut_TheIconsItemAndTheValueTheyFloatOn()
    {
        using var host = new HeadlessHost();
        // The row provides "Spirit", the caption for an icon line whose own text says just "+50".
        ItemConfigManager.itemConfigDic.TryAdd(31, new ItemConfigManager.ItemConfig { ID = 31, name = "Spirit" });
        var scene = new GameObject("Scene");
        AttributeChangeManager manager = AttributeChangeLayout.Build(scene);
        UILabel health = LayoutParts.Captioned(scene, "HP", "Health", "100");

        AttributeChangeManager.PopUpItemWithOverrideString(new C_Item { ItemID = 31, type = 31 }, "+50", null);
        manager.ExternalUpdate();
        AttributeChangeManager.PopUpStringLabel("-20", health.GameObject);
        // No host frame runs in this test, so the clip event that would ask for the next line does
        // not come and the flag is set by hand. For the same reason all three lines are still
        // listed at the end.
        AttributeChangeManager.needToPopUpALine = true;
        manager.ExternalUpdate();
        AttributeChangeManager.PopUpStringLabel("plain", null);
        AttributeChangeManager.needToPopUpALine = true;
        manager.ExternalUpdate();

        Assert.Equal(new[] { ("Spirit", "+50"), ("Health", "-20"), ("", "plain") },
            manager.recentOnScreenGOList.Select(p => (p.captionLabel!.Text, p.theLabel!.Text)));
        // A line given a target object hangs under that object, which is also where its "Health"
        // caption comes from.
        Assert.Same(health.GameObject, manager.recentOnScreenGOList[1].GameObject.Parent);
    }

    // Line templates whose clip raises the next-line event at 0.3 s and ends at 1 s.
    private static AttributeChangeManager MakeManager()
    {
        var root = new GameObject("AttributeChange");
        AttributeChangeManager manager = root.AddComponent<AttributeChangeManager>();
        manager.singlePropParent = new GameObject("Lines", root);
        // The three templates differ in name alone, as the tests look at text and timing rather
        // than layout.
        manager.theTemplate = MakeTemplate(root, "Text");
        manager.theTemplateForIconVersion = MakeTemplate(root, "Item");
        manager.theTemplateForTriggerSkillInfo = MakeTemplate(root, "Trigger");
        return manager;
    }

    private static AttributeChangeSingleProp MakeTemplate(GameObject root, string name)
    {
        var template = new GameObject(name, root);
        AttributeChangeSingleProp prop = template.AddComponent<AttributeChangeSingleProp>();
        prop.theLabel = new GameObject("Label", template).AddComponent<UILabel>();
        // Because the next line starts 0.3 s into a 1 s clip, neighbouring lines overlap. Three
        // lines start at about 0, 0.3 and 0.6 s, and the last ends near 1.6 s. The events are
        // bound by method name, and nameof keeps those names in step with a rename.
        var clip = new AnimationClip("Float", 1f).AddEvent(0.3f, nameof(AttributeChangeSingleProp.OnNextLine)).AddEndEvent(nameof(AttributeChangeSingleProp.OnAnimationFinished));
        Animation animation = template.AddComponent<Animation>();
        animation.AddClip(clip);
        animation.DefaultClip = clip;
        // The template itself stays inactive, so it neither shows nor plays among the lines.
        template.SetActive(false);
        return prop;
    }
}
