/*
 * Checks the small skill tip: its layout for a given text, and the text it composes from a skill
 * row with or without a peak row. The constructor builds a hidden tip with name, description and
 * frame, and each test then calls one of the ApplyInfo overloads and reads the labels back. Active
 * and Passive supply the skill rows; a "|" in a text marks where a value may go.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;
using static Game.Tests.UI.UiTextFixture;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class SkillTipTests : StaticStateTest
{
    private readonly SkillSmallDetailPanel tip;

    public SkillTipTests()
    {
        Load((int)LSInfo.最大等级时, (int)LSInfo.巅峰);
        var root = new GameObject("Tip");
        tip = root.AddComponent<SkillSmallDetailPanel>();
        tip.skillNameLabel = new GameObject("Name", root).AddComponent<UILabel>();
        // The three coordinates differ so that the layout test can see that X and Z are kept while
        // Y is replaced.
        tip.skillNameLabel.Transform.LocalPosition = new Vector3(-80, 5, 2);
        tip.skillDescriptionLabel = new GameObject("Text", root).AddComponent<UILabel>();
        tip.sizableFrame = new GameObject("Frame", root).AddComponent<UISprite>();
        // Hidden from the start, so that PopUp has something to change.
        root.SetActive(false);
    }

    private static RetinueSkillConfigManager.RetinueActiveSkillConfig Active() =>
        new() { skillName = "Cleave", skillDescription = "Hits all" };

    private static RetinueSkillConfigManager.RetinuePassiveSkillConfig Passive() =>
        new() { name = "Guard", description = "Blocks |% of damage", advancedValue = 12.5f };

    /// <summary>
    /// A line is 20 high and spacing counts only between lines: two lines with spacing 4 give 2 *
    /// 20 + 4 = 44, not 48.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 20f)]
    [InlineData(5, 0, 100f)]
    [InlineData(2, 4, 44f)]
    public void Layout_PutsTheNameAboveTheText_AndSizesTheFrame(int lines, int spacing, float h)
    {
        tip.skillDescriptionLabel!.SpacingY = spacing;

        tip.ApplyInfo("Cleave", string.Join("\n", Enumerable.Repeat("x", lines)));

        // The name stands 23 above the text height and the frame is 63 taller than it, so one line
        // of 20 gives Y 43 and height 83.
        Assert.Equal(new Vector3(-80, h + 23, 2), tip.skillNameLabel!.Transform.LocalPosition);
        Assert.Equal((int)h + 63, tip.sizableFrame!.Height);
        Assert.Equal("Cleave" + T((int)LSInfo.最大等级时), tip.skillNameLabel.Text);
    }

    [Fact]
    public void ActiveSkill_WithAPeakRow_AddsThePeakLine_WithItsProbability()
    {
        // The active peak text has its "|" replaced by the probability, here 30.
        tip.ApplyInfo(Active(), new PeakConfigManager.PeakActiveSkillConfig { desc = "| % to stun", probability = 30 });

        Assert.Equal("Hits all\n[B400FF]" + T((int)LSInfo.巅峰) + "：[-]\n30 % to stun", tip.skillDescriptionLabel!.Text);
        Assert.StartsWith("Cleave", tip.skillNameLabel!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void PassiveSkill_PutsItsValueInTheText_AndLeavesThePeakTextAsItIs()
    {
        // Only the skill's own "|" takes advancedValue; the one in the passive peak text must come
        // through unchanged.
        tip.ApplyInfo(Passive(), new PeakConfigManager.PeakPassiveSkillConfig { desc = "Reflects | too" });

        Assert.Equal("Blocks 12.5% of damage\n[B400FF]" + T((int)LSInfo.巅峰) + "：[-]\nReflects | too", tip.skillDescriptionLabel!.Text);
        Assert.StartsWith("Guard", tip.skillNameLabel!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void WithoutAPeakRow_OnlyTheSkillTextShows()
    {
        // With null the first argument alone picks the overload, and neither the peak heading nor
        // a trailing line break may be added.
        tip.ApplyInfo(Active(), null);
        Assert.Equal("Hits all", tip.skillDescriptionLabel!.Text);

        tip.ApplyInfo(Passive(), null);
        Assert.Equal("Blocks 12.5% of damage", tip.skillDescriptionLabel.Text);
    }

    [Fact]
    public void PopUp_ShowsTheTip()
    {
        tip.PopUp();

        Assert.True(tip.GameObject.ActiveSelf);
    }
}
