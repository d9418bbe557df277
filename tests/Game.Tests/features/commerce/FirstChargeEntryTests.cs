/*
 * Runs the product main scene without a display, taps the shining first-charge entry by its path
 * and checks which of the two entries is active. Shell.Init and a frame come before the buttons
 * are read. The outcome depends on whether the pop-up was ever entered and whether the first
 * reward is still unclaimed.
 */
using Engine.UI;
using Game.Tests.Net.Dispatch;
using morvik;
using Testing.Screens;

namespace Game.Tests.Features.Commerce;

/// <summary>The main screen's first-charge entries, on the product main scene: the shining one leads to the pop-up before and after a purchase.</summary>
public sealed class FirstChargeEntryTests : DispatchTest
{
    private const string Top = "UIMain/TopButtons/";

    [Fact]
    public void NeverCharged_TheShiningEntryOpensThePopUp_ThenThePlainOneStays()
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        f.Shell.Init(FadeToAfterLoadMainScene.None);
        f.Host.RunFrame();

        // Before the first visit only the shining entry shows; opening the pop-up swaps the two.
        Assert.False(f.Shell.firstChargeBtn!.ActiveSelf);
        f.Tap(Top + "FirstChargeShinningBtn");

        Assert.True(f.Shell.theFirstChargeRewardPanel!.GameObject.ActiveSelf);
        Assert.True(f.Shell.firstChargeBtn.ActiveSelf);
        Assert.False(f.Shell.firstChargeShinningBtn!.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AfterAPurchase_TheShiningEntryShowsWhileTheRewardWaits(bool claimed, bool shining)
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        // Marked as already visited, so a shining entry here can only come from the unclaimed
        // reward.
        GameData.Instance.firstChargePanelEverEntered = true;
        Profile.VIPFirstHasClaimed = claimed;
        f.Shell.Init(FadeToAfterLoadMainScene.None);

        // The purchase arrives after Init, so the entries must change on a screen already set up.
        Drain(Received(ProtoMsgDefine.S2C_BUY_DIAMOND, new BuyDiamandResponseProto { amount = 6 }));
        f.Host.RunFrame();

        Assert.False(f.Shell.firstChargeBtn!.ActiveSelf);
        Assert.Equal(shining, f.Shell.firstChargeShinningBtn!.ActiveSelf);
        if (shining)
        {
            f.Tap(Top + "FirstChargeShinningBtn");
            Assert.True(f.Shell.theFirstChargeRewardPanel!.GameObject.ActiveSelf);
            // The waiting reward's button names its action.
            ScreenItem claim = Assert.Single(f.Screen().Tappables, item => item.Path.EndsWith("/Claimable/ClaimBtn", StringComparison.Ordinal));
            Assert.Equal("领取", claim.Text);
        }
    }
}
