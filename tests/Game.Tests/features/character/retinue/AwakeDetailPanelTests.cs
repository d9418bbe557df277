/*
 * Drives the awake screen from a companion's state and checks both what the labels say and what a
 * tap sends. Each panel test sets the companion's fields first and opens the panel afterwards,
 * because the labels read later are drawn from that state. An awake level below the number of
 * powers shows the next step's needs, and a level equal to it shows the top layout. The last test
 * opens no panel and only checks that the main scene carries its pop-ups.
 */
using Engine;
using SampleData;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Character.Retinue;

/// <summary>The awake screen and preview over the sample rows: three awake powers, needs (level 1, stars 2, rank 1, material 2), then (5, 3, 2, 4).</summary>
[Collection(StaticsCollection.Name)]
public sealed class AwakeDetailPanelTests : StaticStateTest
{
    private static C_Retinue Companion => RetinueFixture.Player.retinueList[0];

    /// <summary>
    /// Set the companion's fields before calling this. It unlocks the screen, starts the fade and
    /// runs a frame before it looks the panel up.
    /// </summary>
    private static AwakeDetailPanel Open(RetinueFixture f)
    {
        f.Screens.Unlock(60);
        f.Screens.Shell.FadeToAwakeDetailPanel(Companion);
        f.Screens.Host.RunFrame();
        return f.Screens.Panel<AwakeDetailPanel>()!;
    }

    [Fact]
    public void BelowTheTop_ShowsEachNeedAgainstTheCompanion_MetInGreen_ShortInRed()
    {
        using var f = new RetinueFixture();
        Companion.awakeLevel = 1;
        // At awake level 1 the second row is the next step. Level 5 equals its need and prints
        // green, 2 stars against 3 print red, and rank 1 against 2 leaves the not-reached mark on.
        Companion.LV = SampleTables.CompanionAwakeRows[1].Level;
        Companion.raise = 2;
        Companion.rank = 1;

        AwakeDetailPanel panel = Open(f);

        Assert.True(panel.normalAwakeRoot!.ActiveSelf);
        Assert.False(panel.awakeTopRoot!.ActiveSelf);
        Assert.Equal("[00FF00]5", panel.beforeLevelLabel!.Text);
        Assert.Equal(("[FF0000]2", "3"), (panel.beforeStarLabel!.Text, panel.afterStarLabel!.Text));
        Assert.True(panel.notReachedMark!.ActiveSelf);
        Assert.Equal("4", panel.consumeInfoLabel!.Text);
        Assert.Equal(AwakePowerConfigManager.GetAwakePowerConfig(2).GetDesc(true), panel.awakeSkillLabel!.Text);

        f.Screens.TapOnScreen("AwakeDetailPanel/AwakeBtn");
        morvik.IntIntProto sent = SentRequests.Decode<morvik.IntIntProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal((1, 0), (sent.intValue1, sent.intValue2));
    }

    [Fact]
    public void AtTheTop_ShowsTheTopRoot_AndNoMaterialNeed_ButTheMaterialHeld()
    {
        using var f = new RetinueFixture();
        // Level 3 uses up all three powers, so no next row supplies a need and the label prints
        // dashes.
        Companion.awakeLevel = 3;
        int material = RetinueConfigManger.GetRetinueConfig(1).awakeConsumeItemID;
        RetinueFixture.Hold(material, 7);

        AwakeDetailPanel panel = Open(f);

        Assert.False(panel.normalAwakeRoot!.ActiveSelf);
        Assert.True(panel.awakeTopRoot!.ActiveSelf);
        Assert.Equal("---", panel.consumeInfoLabel!.Text);
        Assert.Equal(HelperTools.TranslateDoubleToGString(7), panel.ownInfoLabel!.Text);
    }

    [Fact]
    public void Preview_ListsEveryPower_TheReachedOnesAvailable_EachOnItsLine()
    {
        using var f = new RetinueFixture();
        Companion.awakeLevel = 2;
        AwakeViewPopUp preview = new GameObject("Preview", f.Screens.Shell.GameObject).AddComponent<AwakeViewPopUp>();
        preview.mainAttributesLabel = LayoutParts.Label(preview.GameObject, "Powers", "");
        // The view button shows the pop-up held by the shell, so it has to be assigned before the
        // click.
        f.Screens.Shell.theAwakeViewPopUp = preview;
        AwakeDetailPanel panel = Open(f);

        panel.OnViewBtnClicked();

        Assert.True(preview.GameObject.ActiveSelf);
        // Awake level 2 gives the flags true, true, false. Each description ends in a line break,
        // the last one too, so the order and the trailing break are both compared.
        string expected = string.Concat(new[] { (1, true), (2, true), (3, false) }.Select(p => AwakePowerConfigManager.GetAwakePowerConfig(p.Item1).GetDesc(p.Item2) + "\r\n"));
        Assert.Equal(expected, preview.mainAttributesLabel.Text);
    }

    [Fact]
    public void TheMainScene_CarriesTheInfoAndPreviewPopUps()
    {
        using var f = ScreenFixture.MainScene();

        Assert.NotNull(f.Shell.theRetinueInfoPopUp);
        Assert.NotNull(f.Shell.theAwakeViewPopUp);
    }
}
