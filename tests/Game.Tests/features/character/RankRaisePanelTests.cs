/*
 * Tests the result screen shown after a piece gains stars or rank. ApplyInfo takes the change and
 * a mode, 1 for stars and 2 for rank, reads the owned piece as it is now for the right side and
 * works back from the change for the left. A piece must therefore have its new values before
 * ApplyInfo is called. The call also starts an animation, during which the confirm button is
 * ignored.
 */
using Testing;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class RankRaisePanelTests : StaticStateTest
{
    private readonly EquipmentGrowthFixture f;
    private readonly RankRaisePanel panel;

    /// <summary>
    /// The hero screen is entered first so that the confirm button has a state to return to; the
    /// last step of the confirm test expects exactly that one.
    /// </summary>
    public RankRaisePanelTests()
    {
        f = new EquipmentGrowthFixture();
        f.Ui.Shell.FadeToUIState(UIState.LeadingState);
        f.Ui.Shell.FadeToUIState(UIState.RankRaiseState);
        panel = f.Ui.Panel<RankRaisePanel>()!;
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Builds a change for piece 1. Level, rank and raise are -1, so the difference on screen comes
    /// only from deltaRaise or formerRank.
    /// </summary>
    private static C_WeaponChange Change(int deltaRaise = 0, int formerRank = 0) =>
        new() { weaponID = 1, deltaRaise = deltaRaise, formerRank = formerRank, level = -1, rank = -1, raise = -1 };

    [Fact]
    public void RaiseByThree_LeftShowsThreeFewerStars_AndOnlyTheRaiseTitle()
    {
        // The piece already has its 7 stars, and the left side is 7 - 3 = 4. The tiers of the five
        // icons add up to the stars: 1+1+1+1+0 = 4 and 2+2+1+1+1 = 7.
        f.Piece(1).raise = 7;
        panel.ApplyInfo(Change(deltaRaise: 3), 1);

        // 4 stars: tiers 1, 1, 1, 1, 0; 7 stars: 2, 2, 1, 1, 1.
        Assert.Equal(Names(1, 1, 1, 1, 0), Tiers(panel.leftItemDetail!));
        Assert.Equal(Names(2, 2, 1, 1, 1), Tiers(panel.rightItemDetail!));
        Assert.True(panel.raiseTitle!.ActiveSelf);
        Assert.False(panel.rankTitle!.ActiveSelf || panel.awakeTitle!.ActiveSelf);
        Assert.False(panel.enchantUnlockRoot!.ActiveSelf || panel.awakeUnlockRoot!.ActiveSelf || panel.skillUnlockRoot!.ActiveSelf);
    }

    /// <summary>
    /// The limit is inclusive: 40 stars still use the five icons, and 45 switch to the number.
    /// </summary>
    [Theory]
    [InlineData(45, true)]
    [InlineData(40, false)]
    public void Stars_AboveFortyShowTheCount(int stars, bool counted)
    {
        f.Piece(1).raise = stars;
        panel.ApplyInfo(Change(), 1);

        RankRaiseItemStarRoot root = panel.rightItemDetail!.theStarRoot!;
        Assert.Equal(counted, root.numRoot!.ActiveSelf);
        Assert.Equal(!counted, root.fiveStarRoot!.ActiveSelf);
        if (counted)
        {
            Assert.Equal("x 45", root.numLabel!.Text);
        }
    }

    /// <summary>
    /// A shownType of -1 means the block must stay hidden. With two listed enchants of types 1 and
    /// 2 the last one, type 2, is shown.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2)]     // a list of two: the second
    [InlineData(0, true, 9)]      // no list, a new enchant: that one
    [InlineData(0, false, -1)]    // neither: no block
    public void RankUp_EnchantBlock_ShowsTheLastListedOrTheNewEnchant(int listed, bool withNew, int shownType)
    {
        C_WeaponChange change = Change(formerRank: 1);
        for (int i = 1; i <= listed; i++)
        {
            change.enchantList.Add(new C_WeaponEnchantInfo { ID = i, type = i, value = 0.05f });
        }
        change.newEnchantInfo = withNew ? new C_WeaponEnchantInfo { ID = 1, type = 9, value = 0.05f } : null;
        // Type 9 is registered here so that the new enchant has an icon of its own to compare.
        EquipmentConfigManger.equipmentEnchantConfigDic.AddOrMoveToEnd(9, new EquipmentConfigManger.EquipmentEnchantConfig { icon = "enchant9" });

        panel.ApplyInfo(change, 2);

        Assert.Equal(shownType > 0, panel.enchantUnlockRoot!.ActiveSelf);
        if (shownType > 0)
        {
            Assert.Equal(EquipmentConfigManger.GetEquipmentEnchantConfig(shownType).icon, panel.enchantTypeIcon!.SpriteName);
        }
        Assert.True(panel.rankTitle!.ActiveSelf);
    }

    [Fact]
    public void Confirm_DuringTheAnimation_DoesNothing_AfterItReturns()
    {
        panel.ApplyInfo(Change(deltaRaise: 1), 1);

        panel.OnConfirmBtnClicked();
        // The animation has only just started, so the first click must leave the state alone.
        Assert.Equal(UIState.RankRaiseState, f.Ui.Shell.RecentUISTate);

        // Runs frames until the animation ends, with 120 as the limit so that a stuck animation
        // can't hang the test.
        f.Ui.Host.RunUntil(() => !panel.inAnimation, 120);
        panel.OnConfirmBtnClicked();
        Assert.Equal(UIState.LeadingState, f.Ui.Shell.RecentUISTate);
    }

    [Fact]
    public void AChangeOfAPieceNotOwned_ShowsBlankRecords()
    {
        panel.ApplyInfo(new C_WeaponChange { weaponID = 77 }, 1);

        // No owned piece has ID 77, so the panel falls back to a blank record whose icon name is
        // "-1" and doesn't throw.
        Assert.Equal("-1", panel.rightItemDetail!.equipmentIcon!.SpriteName);
    }

    /// <summary>
    /// Tier 0 becomes an empty string, the same value Tiers gives a hidden star, so one array
    /// comparison checks both tier and visibility.
    /// </summary>
    private static string[] Names(params int[] tiers) => [.. tiers.Select(t => t == 0 ? "" : HelperTools.GetStarSpriteFromStarValue(t))];

    private static string[] Tiers(RankRaiseItemDetail detail) =>
        [.. detail.theStarRoot!.stars.Select(star => star.GameObject.ActiveSelf ? star.SpriteName : "")];
}
