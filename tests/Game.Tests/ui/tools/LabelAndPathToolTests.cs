/*
 * Tests two tools that do their work in the frame after a switch is set and then clear it. The
 * label tool outlines the labels beneath its object. The path tool joins the names from the
 * topmost parent down to its own object into one string.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Tools;

[Collection(StaticsCollection.Name)]
public sealed class LabelAndPathToolTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void LabelTool_OutlinesEveryLabelBelow_InactiveOnesToo()
    {
        var root = new GameObject("Panel");
        var tool = root.AddComponent<TOOLSChangeAllLabelShadow>();
        var title = new GameObject("Title", root).AddComponent<UILabel>();
        var hidden = new GameObject("Hidden", root);
        var desc = new GameObject("Desc", hidden).AddComponent<UILabel>();
        // Starting from (3, 3) shows that the tool overwrites a distance already set.
        desc.EffectDistance = new Vector2(3f, 3f);
        hidden.SetActive(false);
        // This label is not beneath the tool's object, so it must keep its effect of None.
        var outside = new GameObject("Outside").AddComponent<UILabel>();

        tool.toChange = true;
        host.RunFrame();

        Assert.False(tool.toChange);
        Assert.All(new[] { title, desc }, l =>
        {
            Assert.Equal(LabelEffect.Outline, l.Effect);
            Assert.Equal(new Vector2(1f, 1f), l.EffectDistance);
        });
        Assert.Equal(LabelEffect.None, outside.Effect);
    }

    [Fact]
    public void PathTool_JoinsTheNamesFromTheTopWithColons()
    {
        var root = new GameObject("UIMain");
        var panel = new GameObject("EquipmentPanel", root);
        var button = new GameObject("UpgradeBtn", panel);
        // The tool sits on the deepest object and has to climb two parents to reach UIMain.
        var tool = button.AddComponent<TOOLSGetParentRootForTutorial>();

        tool.toGet = true;
        host.RunFrame();

        Assert.False(tool.toGet);
        Assert.Equal("UIMain:EquipmentPanel:UpgradeBtn", tool.finalRoot);
    }

    [Fact]
    public void PathTool_OnATopObject_GivesItsOwnName()
    {
        var tool = new GameObject("UI Root").AddComponent<TOOLSGetParentRootForTutorial>();

        tool.toGet = true;
        host.RunFrame();

        // With no parent there is nothing to join, so no colon appears.
        Assert.Equal("UI Root", tool.finalRoot);
    }
}
