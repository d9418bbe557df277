using Engine.UI;
using Testing;

namespace Game.Tests.Features.Character.Retinue;

/// <summary>
/// The companion info pop-up opened from the detail covers it: while it is open no tap reaches
/// the detail, so only a redraw the player cannot start from there would hide it.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class RetinueInfoPopUpReachTests : StaticStateTest
{
    [Fact]
    public void InfoPopUpOverTheDetail_OffersOnlyItsOwnButtons_AndNeitherRedrawsTheDetail()
    {
        using var f = new RetinueFixture();
        RetinueInfoPopUp popUp = f.Screens.Shell.theRetinueInfoPopUp = f.Screens.Instantiate<RetinueInfoPopUp>(RetinueInfoPopUpLayout.Path);
        GetEntireEquipOrRetinuePanel card = f.Screens.Shell.theGetEntireEquipOrRetinuePanel = f.Screens.Instantiate<GetEntireEquipOrRetinuePanel>(GetEntireEquipOrRetinuePanelLayout.Path);
        f.OpenDetailWithTop();
        f.Screens.TapOnScreen("RetinueDetailPanel/Buttons/InfoBtn");
        f.Screens.Host.RunFrame();
        Assert.True(popUp.GameObject.ActiveSelf);

        ScreenText shown = f.Screens.Screen();

        Assert.All(shown.Tappables, item => Assert.Contains("RetinueInfoPopUp", item.Path, StringComparison.Ordinal));
        Assert.Contains(shown.Tappables, item => item.Path.EndsWith("RetinueInfoPopUp/CloseBtn", StringComparison.Ordinal));
        // Its card button shows the whole card over it; closed, the card leaves the detail as it was, and the pop-up open.
        f.Screens.Tap("UIMain/RetinueInfoPopUp/ShowBtn");
        f.Screens.Host.RunFrames(30);
        Assert.True(card.GameObject.ActiveInHierarchy);
        f.Screens.Tap("UIMain/GetEntireEquipOrRetinuePanel/CloseBtn");
        f.Screens.Host.RunFrames(30);
        Assert.False(card.GameObject.ActiveInHierarchy);
        Assert.True(popUp.GameObject.ActiveSelf);
    }
}
