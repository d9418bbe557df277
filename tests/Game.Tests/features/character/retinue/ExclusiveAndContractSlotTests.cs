/*
 * Checks what a click on each of the two slots does: the status the slot ends in, the text of the
 * confirmation box and the requests left in the queue. Open puts companion 2 into formation slot 1
 * at a given rank and applies the detail panel; the tests then take the slot from that panel and
 * call its OnClick directly. A RetinueFixture has to exist first, because Base, Open and OwnPiece
 * work on the static player that it fills.
 */
using Testing;

namespace Game.Tests.Features.Character.Retinue;

/// <summary>The exclusive-equipment and soul-contract slots on companion 2, whose sample row names piece 1 and partner 1.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ExclusiveAndContractSlotTests : StaticStateTest
{
    /// <summary>
    /// Index 1 is companion 2, since the fixture adds companions 1 to 3 in order.
    /// </summary>
    private static C_Retinue Base => RetinueFixture.Player.retinueList[1];

    /// <summary>
    /// Rank and formation are written before the panel opens, so the slots are worked out from
    /// them.
    /// </summary>
    private static EntourageDetailPanel Open(RetinueFixture f, int rank)
    {
        Base.rank = rank;
        RetinueFixture.Player.retinueFormationList[1].retinueID = 2;
        RetinueFixture.Player.RefreshRetinueAttendBattleState();
        EntourageDetailPanel detail = f.OpenDetailWithTop();
        // Slot 0 holds companion 1, so slot 1 has to be chosen before the panel is applied again
        // to show companion 2.
        detail.operatingFormationSlot = 1;
        detail.ApplyInfoWithTop();
        return detail;
    }

    /// <summary>
    /// Owning and wearing are separate: the piece goes into the weapon list, and only its ID in
    /// EquippedIDsHangUp makes it worn by the hero.
    /// </summary>
    private static void OwnPiece(bool wornHangUp)
    {
        RetinueFixture.Player.Weapons ??= new C_Weapons();
        RetinueFixture.Player.Weapons.Weapons.Add(new C_Weapon { ItemID = 1, rank = 1 });
        if (wornHangUp)
        {
            RetinueFixture.Player.Weapons.EquippedIDsHangUp.Add(1);
        }
    }

    [Theory]
    [InlineData(10, false, false, ExclusiveEquipmentStatus.NotOpen)]
    [InlineData(11, false, false, ExclusiveEquipmentStatus.LackEquipment)]
    [InlineData(11, true, true, ExclusiveEquipmentStatus.NotYetEquippedButEquippedInPlayer)]
    [InlineData(11, true, false, ExclusiveEquipmentStatus.NotYetEquippedAndNotEquippedInPlayer)]
    public void Exclusive_OpensAtRank11_AndAsksWhenTheHeroWearsThePiece(int rank, bool owned, bool worn, ExclusiveEquipmentStatus expected)
    {
        using var f = new RetinueFixture();
        if (owned)
        {
            OwnPiece(worn);
        }

        RetinueDetailExclusiveEquipmentSlot slot = Open(f, rank).theExclusiveEquipmentSlot!;
        // Emptied here so that the count below covers the click alone.
        SentRequests.TakeQueued();
        slot.OnClick();

        Assert.Equal(expected, slot.exclusiveEquipmentStatus);
        int sent = SentRequests.TakeQueued().Count;
        // A request goes out at once only for a piece that is owned and not worn. A worn piece
        // opens the box first, and a locked slot or a missing piece sends nothing.
        Assert.Equal(expected == ExclusiveEquipmentStatus.NotYetEquippedAndNotEquippedInPlayer ? 1 : 0, sent);
        if (expected == ExclusiveEquipmentStatus.NotYetEquippedButEquippedInPlayer)
        {
            Assert.Equal(TextFormat.Format(LSCManager.GetLS(LSInfo.你正装备着这件装备_你确定要将_交给_吗_在_出阵时_它会如同装备在主角身上一样提供属性和触发套装效果), EquipmentConfigManger.GetEquipmentConfig(1).name, RetinueConfigManger.GetRetinueConfig(2).name), f.BoxContent);
        }
    }

    [Theory]
    [InlineData(15, false, false, SoulContractRetinueSlotStatus.NotOpen, 0)]
    [InlineData(16, false, false, SoulContractRetinueSlotStatus.NotYetEquippedButEquippedInPlayer, 471)]   // both stand in the main formation
    [InlineData(16, true, true, SoulContractRetinueSlotStatus.NotYetEquippedButEquippedInPlayerAndPeak, 809)]
    public void SoulContract_OpensAtRank16_AndNamesTheFormationsBothStandIn(int rank, bool peakBase, bool peakPartner, SoulContractRetinueSlotStatus expected, int key)
    {
        using var f = new RetinueFixture();
        // A retinueID of 0 leaves a peak slot empty. In the main formation both companions stand
        // in every case: partner 1 in slot 0 from the fixture, companion 2 in slot 1 from Open.
        RetinueFixture.Player.peakFormationList = [new C_RetinueFormation { formationID = 0, retinueID = peakPartner ? 1 : 0 }, new C_RetinueFormation { formationID = 1, retinueID = peakBase ? 2 : 0 }];

        RetinueDetailSoulContractRetinueSlot slot = Open(f, rank).theSoulContractSlot!;
        slot.OnClick();

        Assert.Equal(expected, slot.state);
        // Key 0 marks the locked case, where only the state is checked.
        if (key != 0)
        {
            Assert.Equal(LSCManager.GetLS((LSInfo)key), f.BoxContent);
        }
    }

    [Fact]
    public void SoulContract_WithOnlyThePartnerStanding_SendsAtOnce()
    {
        using var f = new RetinueFixture();
        EntourageDetailPanel detail = Open(f, 16);
        // Open has just placed companion 2 here. Emptying the slot leaves partner 1 standing
        // alone, and the panel must be applied again for its slot to follow.
        RetinueFixture.Player.retinueFormationList[1].retinueID = 0;
        detail.ApplyInfo(Base);
        SentRequests.TakeQueued();

        detail.theSoulContractSlot!.OnClick();

        Assert.Equal(SoulContractRetinueSlotStatus.NotYetEquippedAndNotEquippedInPlayer, detail.theSoulContractSlot.state);
        morvik.IntValueProto sent = SentRequests.Decode<morvik.IntValueProto>(Assert.Single(SentRequests.TakeQueued()));
        // The request carries companion 2, who takes the contract, not partner 1.
        Assert.Equal(2, sent.value);
    }
}
