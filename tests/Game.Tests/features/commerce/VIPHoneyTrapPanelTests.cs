/*
 * Tests the pop-up that tells a player what is missing, be it a companion, a VIP level or
 * diamonds, and leads to the recharge screen. Screens fills the text table and two VIP levels, and
 * Open turns an entry name into the matching PopUp call. The tests then check the composed texts,
 * which of the two info roots is active, and the flag that hides effects while the pop-up is open.
 */
using Testing;

namespace Game.Tests.Features.Commerce;

[Collection(StaticsCollection.Name)]
public sealed class VIPHoneyTrapPanelTests : StaticStateTest
{
    /// <summary>
    /// The texts must be in the table before a pop-up is opened, because its title and content are
    /// composed from them.
    /// </summary>
    private static CommerceScreens Screens()
    {
        var f = new CommerceScreens();
        CommerceScreens.Text(148, "no companion");
        CommerceScreens.Text(149, "first charge");
        CommerceScreens.Text(150, "privileges");
        CommerceScreens.Text(151, "needs VIP{0}");
        CommerceScreens.Text(152, ", recharge {0} more");
        CommerceScreens.Text(154, "{0} diamonds short");
        CommerceScreens.Text(557, "VIP too low");
        CommerceScreens.Text(558, "diamonds short");
        // Only levels 3 and 5 are needed: 3 is the level of the paying player below, and 5 is the
        // level that the "vip" entry asks for.
        RechargeConfigManager.vipConfigDic.AddOrMoveToEnd(3, new RechargeConfigManager.VipConfig { vipLevel = 3, vipExp = 300, description = "three" });
        RechargeConfigManager.vipConfigDic.AddOrMoveToEnd(5, new RechargeConfigManager.VipConfig { vipLevel = 5, vipExp = 1000, description = "five" });
        return f;
    }

    /// <summary>
    /// The amount still to recharge is the threshold of level 5 less the player's experience: 1000
    /// - 120 = 880.
    /// </summary>
    [Theory]
    [InlineData("retinue", "first charge", "no companion")]
    [InlineData("vip", "VIP too low", "needs VIP5, recharge 880 more")]
    [InlineData("diamonds", "diamonds short", "42 diamonds short")]
    public void EachEntry_SaysWhatIsMissing_AndAdvertisesTheFirstChargeToANonPayer(string entry, string title, string content)
    {
        using var f = Screens();
        CommerceScreens.Player.vipExp = 120;

        Open(f.Upsell, entry);

        Assert.True(f.Upsell.GameObject.ActiveSelf);
        Assert.Equal(title, f.Upsell.titleLabel!.Text);
        Assert.Equal(content, f.Upsell.contentLabel!.Text);
        Assert.True(f.Upsell.firstChargeInfoRoot!.ActiveSelf);
        Assert.False(f.Upsell.notFirstChargeInfoRoot!.ActiveSelf);
        // Effects are hidden under the pop-up's own flag, which closing it has to clear again.
        Assert.True(f.Shell.theFxHideFlagManager.IsHidden(FxHideFlag.VIPHoneyTrapPanel));
    }

    /// <summary>
    /// For diamonds the text describes the player's own level, 3; for a locked function it
    /// describes the required level, 5.
    /// </summary>
    [Theory]
    [InlineData("diamonds", "VIP3 privileges\nthree")]
    [InlineData("vip", "VIP5 privileges\nfive")]
    public void PayingPlayer_SeesThePrivilegesOfTheLevelInQuestion(string entry, string expected)
    {
        using var f = Screens();
        // This flag alone makes the player count as having paid, which swaps the first-charge
        // advert for the privileges.
        CommerceScreens.Player.VIPFirstCanClaim = true;
        CommerceScreens.Player.vipLevel = 3;

        Open(f.Upsell, entry);

        Assert.False(f.Upsell.firstChargeInfoRoot!.ActiveSelf);
        Assert.True(f.Upsell.notFirstChargeInfoRoot!.ActiveSelf);
        Assert.Equal(expected, f.Upsell.NextVIPDescriptionLabel!.Text);
    }

    /// <summary>
    /// string.Format throws on an unmatched brace. Such a text has to appear unformatted instead,
    /// so neither 5, 880 nor 42 is filled in, and the two parts of the VIP message are still
    /// joined.
    /// </summary>
    [Theory]
    [InlineData("vip", "needs VIP{5, recharge {0 more")]
    [InlineData("diamonds", "{0 diamonds {short}")]
    public void TableTextWithAStrayBrace_IsShownAsItStands_AndThePopUpStillOpens(string entry, string content)
    {
        using var f = Screens();
        CommerceScreens.Text(151, "needs VIP{5");
        CommerceScreens.Text(152, ", recharge {0 more");
        CommerceScreens.Text(154, "{0 diamonds {short}");

        Open(f.Upsell, entry);

        Assert.True(f.Upsell.GameObject.ActiveSelf);
        Assert.Equal(content, f.Upsell.contentLabel!.Text);
        Assert.True(f.Shell.theFxHideFlagManager.IsHidden(FxHideFlag.VIPHoneyTrapPanel));
    }

    [Fact]
    public void RechargeButton_OpensTheRechargeScreen_AndShowsTheEffectsAgain()
    {
        using var f = Screens();
        f.Upsell.PopUpDiamondNotEnough(10);

        // Taps the button by its path in the layout, so the link between button and handler is
        // tested too.
        f.Screens.Tap("UIMain/Screens/VIPHoneyTrapPanel/RechargeBtn");

        Assert.False(f.Upsell.GameObject.ActiveSelf);
        Assert.Equal(UIState.RechargeState, f.Shell.RecentUISTate);
        Assert.False(f.Shell.theFxHideFlagManager.IsHidden(FxHideFlag.VIPHoneyTrapPanel));
    }

    /// <summary>
    /// The fixed 5 and 42 are the numbers in the expected texts above. An entry name not listed
    /// here falls through to the diamond pop-up, so a misspelt one does not fail by itself.
    /// </summary>
    private static void Open(VIPHoneyTrapPanel panel, string entry)
    {
        switch (entry)
        {
            case "retinue": panel.PopUpDoUWantANewRetinue(); break;
            case "vip": panel.PopUpVIPNotEnoughToUseFunction(5); break;
            default: panel.PopUpDiamondNotEnough(42); break;
        }
    }
}
