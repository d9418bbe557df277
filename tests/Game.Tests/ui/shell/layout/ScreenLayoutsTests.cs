using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Shell.Layout;

[Collection(StaticsCollection.Name)]
public sealed class ScreenLayoutsTests : StaticStateTest
{
    [Fact]
    public void EveryTableRowWithALayout_BuildsItsPanelClass_UnderTheLoadedPanelRoot()
    {
        using var f = new ScreenFixture();
        var checkedRows = 0;

        foreach (UIMain.UIMainPanelHelper row in f.Shell.uiMainPanelHelperList.Where(r => ScreenLayouts.Has(r.prefabPath)))
        {
            GameObject template = Templates.Get(GameDefine.UIPrefabPath + row.prefabPath)!;
            GameObject? panel = template.GetComponent<UIMainLoadedPanel>()?.targetPanel;
            Assert.True(panel != null, row.prefabPath + " has no loaded-panel root naming its panel");
            Assert.True(panel.Components.Any(c => c.GetType().Name == row.typeName), row.prefabPath + " lacks its " + row.typeName);
            checkedRows++;
        }

        Assert.NotEqual(0, checkedRows);
    }

    [Fact]
    public void RegisterAll_PutsEveryLayoutUnderTheTemplateFolder()
    {
        using var f = new ScreenFixture();

        Assert.All(ScreenLayouts.Paths, path => Assert.True(Templates.Contains(GameDefine.UIPrefabPath + path), path));
        Assert.Contains("SmallPanel/EnchantPanel", ScreenLayouts.Paths);
    }
}
