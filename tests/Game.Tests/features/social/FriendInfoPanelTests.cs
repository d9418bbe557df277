/*
 * Checks what FriendInfoPanel.ApplyInfo writes on the player card. A test has Card instantiate the
 * Equipment or the Retinue variant, hands it a C_PlayerDetail and reads sprites and label texts
 * back. The detail is built by hand, except in the local server's test, where a server message
 * passes through the client's own conversion first. xUnit makes a new instance of the class for
 * each case, so no card is shared between cases.
 */
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Social;

/// <summary>The player detail card: slots filled by server numbers (those without a slot skipped), VIP digits and the value lines.</summary>
[Collection(StaticsCollection.Name)]
public sealed class FriendInfoPanelTests : StaticStateTest
{
    private readonly ScreenFixture f;

    public FriendInfoPanelTests()
    {
        f = new ScreenFixture();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The version completes the prefab path, so it must match the end of a prefab's name:
    /// "Equipment" loads SmallPanel/FriendInfoPanelForEquipment.
    /// </summary>
    private FriendInfoPanel Card(string version) => f.Instantiate<FriendInfoPanel>("SmallPanel/FriendInfoPanelFor" + version);

    /// <summary>
    /// Slots are numbered from 1 by the server: type 10 lands at index 9. So -1 and 0 fall below
    /// the range, and 11 and int.MaxValue beyond it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(int.MaxValue)]
    public void EquipmentTypesWithoutASlot_AreSkipped_TheOthersFillTheirSlot(int badType)
    {
        FriendInfoPanel card = Card("Equipment");
        var detail = new C_PlayerDetail { name = "Aria" };
        // The bad item comes first, so a throw or an early stop on it would keep 4002 from
        // reaching its slot.
        detail.weapons.Add(new C_Weapon { ItemID = 4001, equipmentType = badType });
        detail.weapons.Add(new C_Weapon { ItemID = 4002, equipmentType = 10 });

        card.ApplyInfo(detail, false);

        Assert.Equal("4002", card.equipmentInfoList[9]!.equipmentIcon!.SpriteName);
        // The other nine slots still show the sprite of their empty kind, which proves that 4001
        // was not put into a neighbouring slot.
        Assert.Equal(["Weapon", "Ring", "Necklace", "Gloves", "DeputyWeapon", "Breastplate", "Pants", "Boots", "Helmet"],
            card.equipmentInfoList.Take(9).Select(slot => slot!.equipmentIcon!.SpriteName));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(10)]
    public void FormationNumbersWithoutASlot_AreSkipped(int badSlot)
    {
        FriendInfoPanel card = Card("Retinue");
        var detail = new C_PlayerDetail();
        // The formation entry names number 1, the same as this retinue, which leaves the slot
        // number as the reason for the skip.
        detail.retinues.Add(new C_Retinue { ItemID = 1, rank = 1 });
        detail.retinueFormation.Add(new C_RetinueFormation { formationID = badSlot, retinueID = 1 });

        card.ApplyInfo(detail, true);

        Assert.All(card.equipmentInfoList, slot => Assert.Equal("EntoureageBg", slot!.equipmentIcon!.SpriteName));
    }

    [Theory]
    [InlineData(7, "7", false)]
    [InlineData(12, "1", true)]
    public void VipDigits_TwoAboveNine(int vip, string first, bool secondShown)
    {
        FriendInfoPanel card = Card("Equipment");

        // One detail also serves the portrait and border checks: isMale false selects
        // FemalePortrait, and grade 3 becomes the suffix of ItemBack3.
        card.ApplyInfo(new C_PlayerDetail { vipLevel = vip, isMale = false, peakArenaGrade = 3 }, false);

        Assert.Equal(first, card.vipNum1!.SpriteName);
        Assert.Equal(secondShown, card.vipNum2!.GameObject.ActiveSelf);
        // The text screen reads the level as one number, whatever the digit sprites.
        Assert.Equal(vip.ToString(System.Globalization.CultureInfo.InvariantCulture), card.vipLevelLabel!.Text);
        Assert.Equal("FemalePortrait", card.head!.SpriteName);
        Assert.Equal("ItemBack3", card.border!.SpriteName);
    }

    [Theory]
    [InlineData("Retinue")]
    [InlineData("Equipment")]
    public void Card_IsAPopUp_WithItsCloseOnly(string version)
    {
        FriendInfoPanel card = Card(version);
        card.GameObject.SetActive(true);

        Assert.Null(card.GameObject.FindChild("ReturnBtn"));
        // Inactive labels are searched too, so placeholder text on a hidden part of the card also
        // fails the test.
        Assert.DoesNotContain(card.GameObject.GetComponentsInChildren<Engine.UI.UILabel>(includeInactive: true), label => label.Text.Contains("PlaceHolder", StringComparison.Ordinal));
        card.GameObject.FindChild("CloseBtn")!.GetComponent<Engine.UI.UIButton>()!.OnClick.ForEach(click => click());

        Assert.False(card.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheLocalServersCard_ShowsThePlayersOwnValues()
    {
        FriendInfoPanel card = Card("Equipment");
        morvik.BriefPlayerProto other = SampleData.SampleTables.OtherPlayers()[0];

        card.ApplyInfo(ClientClass.S2C_Build_PlayerDetail(Peers.PlayerCards.Card(other)), false);

        Assert.Equal("[ffd995]" + LSCManager.GetLS(LSInfo.生命) + "[-]  " + HelperTools.TranslateBigDecimalToGString(other.level * 500), card.hpLabel!.Text);
        // The bonus is the part of the multiplier above 1, as a percentage: 1.2 would read 20%.
        Assert.Equal("[ffd995]" + LSCManager.GetLS(LSInfo.主角等级加成) + "[-]  " + HelperTools.TranslateBigDecimalToGString((Peers.PlayerCards.BattleInfo(other.level).finalTuningMultiplier - 1) * 100) + "%", card.levelAddLabel!.Text);
        Assert.DoesNotContain("−", card.levelAddLabel.Text, StringComparison.Ordinal);
        // The colour tag "[-]" holds a hyphen itself, so a negative value is looked for as a
        // hyphen after the tag and its two spaces.
        Assert.DoesNotContain("[-]  -", card.levelAddLabel.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void GainLines_ShowWholePercents_AfterTheirKey()
    {
        FriendInfoPanel card = Card("Equipment");

        // 0.256 is 25.6%, which must round to 26; cutting off the fraction would give 25.
        card.ApplyInfo(new C_PlayerDetail { battleInfo = new FriendBattleInfo { raiseEF = 0.256, finalTuningMultiplier = 1 } }, false);

        Assert.Equal("[ffd995]" + LSCManager.GetLS(LSInfo.经验获取) + "[-]  26%", card.xpGainLabel!.Text);
    }
}
