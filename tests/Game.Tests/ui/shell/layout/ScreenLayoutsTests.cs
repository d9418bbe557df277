/*
 * Checks the registered screen layouts against the shell's panel table and its state machine. One
 * test looks inside the template of each table row, one enters each real state in a running shell
 * and taps its return button, and one checks the template folder. Each makes its ScreenFixture
 * before it asks for a template or a path.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Shell.Layout;

[Collection(StaticsCollection.Name)]
public sealed class ScreenLayoutsTests : StaticStateTest
{
    [Fact]
    public void EveryTableRow_HasALayout_ThatBuildsItsPanelClass_UnderTheLoadedPanelRoot()
    {
        using var f = new ScreenFixture();
        var checkedRows = 0;

        Assert.Empty(f.Shell.uiMainPanelHelperList.Where(r => !ScreenLayouts.Has(r.prefabPath)).Select(r => r.prefabPath));
        foreach (UIMain.UIMainPanelHelper row in f.Shell.uiMainPanelHelperList)
        {
            GameObject template = Templates.Get(GameDefine.UIPrefabPath + row.prefabPath)!;
            // The template's root only points to the panel; the class named by the row must sit on
            // that target.
            GameObject? panel = template.GetComponent<UIMainLoadedPanel>()?.targetPanel;
            Assert.True(panel != null, row.prefabPath + " has no loaded-panel root naming its panel");
            Assert.True(panel.Components.Any(c => c.GetType().Name == row.typeName), row.prefabPath + " lacks its " + row.typeName);
            checkedRows++;
        }

        // An empty table would pass the loop without checking anything.
        Assert.NotEqual(0, checkedRows);
    }

    /// <summary>
    /// Placeholders are marks in the return stack and not screens to enter, so they are dropped by
    /// name, as are values of 2 and below.
    /// </summary>
    public static TheoryData<UIState> EveryState => [.. Enum.GetValues<UIState>().Where(s => (int)s > 2 && !s.ToString().Contains("PlaceHolder", StringComparison.Ordinal))];

    [Theory]
    [MemberData(nameof(EveryState))]
    public void EnteringAnyState_ShowsItsFrame_AndItsReturnLeadsBack(UIState state)
    {
        using var f = new ScreenFixture();
        f.Shell.FadeToUIState(UIState.MainState);
        f.Host.RunFrame();

        f.Shell.FadeToUIState(state);
        f.Host.RunFrame();

        Engine.UI.ScreenText shown = f.Screen();
        if (state == UIState.MainState)
        {
            return;
        }
        // Only a button under the screens' own path counts, so a ReturnBtn elsewhere in the shell
        // cannot satisfy the test.
        string? back = shown.ButtonPaths.FirstOrDefault(p => p.StartsWith(ScreenFixture.ScreensPath, StringComparison.Ordinal) && p.EndsWith("/ReturnBtn", StringComparison.Ordinal));
        Assert.True(back != null, state + " shows no return button:\n" + shown);
        f.Tap(back);
        Assert.NotEqual(state, f.Shell.RecentUISTate);
    }

    [Fact]
    public void RegisterAll_PutsEveryLayoutUnderTheTemplateFolder()
    {
        using var f = new ScreenFixture();

        Assert.All(ScreenLayouts.Paths, path => Assert.True(Templates.Contains(GameDefine.UIPrefabPath + path), path));
        Assert.Contains("SmallPanel/EnchantPanel", ScreenLayouts.Paths);
    }
}
