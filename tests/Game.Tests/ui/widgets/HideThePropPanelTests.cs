/*
 * Checks that tapping the closer on a card hides the card and releases the effect flag that was
 * held while it was open, using a shell fixture for the main screen.
 */
using Engine;
using Game.Tests.UI.Shell;
using Testing;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class HideThePropPanelTests : StaticStateTest
{
    private readonly ShellFixture ui;

    public HideThePropPanelTests() => ui = new ShellFixture();

    /// <summary>
    /// The fixture is released first, while the state handled by the base class is still in place.
    /// </summary>
    public override void Dispose()
    {
        ui.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Tap_HidesTheCard_AndLetsTheMainScreensEffectsShowAgain()
    {
        var card = new GameObject("Card", ui.Root);
        HideThePropPanel closer = card.AddComponent<HideThePropPanel>();
        closer.theEntireCardInfoObj = card;
        // Sets the flag by hand as if the card had been opened; without it the last check would
        // pass even if the tap did nothing.
        ui.Shell.theFxHideFlagManager.Hide(FxHideFlag.EntireEquipmentOrRetinue);

        closer.OnClick();

        Assert.False(card.ActiveSelf);
        Assert.False(ui.Shell.theFxHideFlagManager.IsHidden(FxHideFlag.EntireEquipmentOrRetinue));
    }
}
