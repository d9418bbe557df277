/*
 * Drives the GameData handlers that apply change messages to the shared player profile: weapons,
 * inlays, items, stage progress, companions and rebirth. Most tests first call
 * GivePiecesAndCompanions, then pass one change to a handler and read the profile lists, the
 * return value or the captured log. The fixture has to be complete before a handler runs, because
 * the handlers work on the worn and spare lists and on the slot states prepared at its end.
 */
using Engine;
using Testing;

namespace Game.Tests.Model;

[Collection(StaticsCollection.Name)]
public class ChangeHandlerTests : StaticStateTest
{
    private static GameData Store => GameData.Instance;

    /// <summary>
    /// Looked up at each access, so the tests follow whichever player object the current GameData
    /// instance holds.
    /// </summary>
    private static C_PlayerInfo Profile => Store.playerInfo;

    /// <summary>Pieces 3 (type 1, worn), 4 (type 1, spare) and 5 (type 2, worn); companions 301 in slot 3 and 302 outside.</summary>
    private static void GivePiecesAndCompanions()
    {
        var weapons = new C_Weapons();
        foreach ((int id, int type) in new[] { (3, 1), (4, 1), (5, 2) })
        {
            // The braces after gemSlotList add to the list the weapon already has; they do not
            // assign a new one. Four zeros give four empty gem slots.
            weapons.Weapons.Add(new C_Weapon { ItemID = id, equipmentType = type, rank = 2, LV = 10, gemSlotList = { 0, 0, 0, 0 } });
        }
        weapons.EquippedIDs.AddRange(new[] { 3, 5 });
        Profile.Weapons = weapons;
        // Runs after the pieces and the worn IDs are in place, since the worn and spare lists are
        // worked out from them.
        Profile.PrepareEquipmentInfo();
        Profile.retinueList.Add(new C_Retinue { ItemID = 301, LV = 9 });
        Profile.retinueList.Add(new C_Retinue { ItemID = 302, LV = 9 });
        // Ten slots, 0 to 9. Slot 0 holds 302 although that companion counts as outside, so slot 0
        // is not a battle position.
        for (int slot = 0; slot < 10; slot++)
        {
            Profile.retinueFormationList.Add(new C_RetinueFormation { formationID = slot, retinueID = slot == 0 ? 302 : slot == 3 ? 301 : 0 });
        }
        // Must follow the slot loop, because it brings the companions' own state in line with the
        // slots.
        Profile.RefreshRetinueAttendBattleState();
    }

    [Fact]
    public void RankUp_ChangesOnlyTheSentValues_AndReturnsTheFormerRank()
    {
        GivePiecesAndCompanions();

        // The -1 values mark what was not sent, so level 10 stays while rank 2 becomes 5. The
        // return value is the rank before the change.
        int former = Store.Handle_WEAPON_RANKUP(new C_WeaponChange { weaponID = 3, level = -1, rank = 5, raise = -1, weaponAwakeLevel = -1 });

        C_Weapon piece = Profile.Weapons!.Weapons[0];
        Assert.Equal((2, 5, 10), (former, piece.rank, piece.LV));
        // Weapon 77 is not owned; the answer is then -1 and not a rank.
        Assert.Equal(-1, Store.Handle_Weapon_Change(new C_WeaponChange { weaponID = 77, level = 1, rank = 1, raise = 1 }));
    }

    /// <summary>
    /// Numbers 1 to 4 name gem slots counted from one, so 2 writes index 1. Numbers 5 and 6 name
    /// the first and second mystery stone sockets; for these the gemSlot column is not used.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(5, 1, 0)]
    [InlineData(6, 2, 0)]
    public void Inlay_WritesTheGemSlotOrAStoneSocket(int inlayNum, int socket, int gemSlot)
    {
        GivePiecesAndCompanions();

        Store.Handle_WEAPON_INLAY_CHANGE(new C_WeaponInlayChange { weaponID = 3, inlayNum = inlayNum, itemId = 888 });

        C_Weapon piece = Profile.Weapons!.Weapons[0];
        int written = socket switch { 1 => piece.mysteryStoneID1, 2 => piece.mysteryStoneID2, _ => piece.gemSlotList[gemSlot] };
        Assert.Equal(888, written);
    }

    /// <summary>
    /// The values lie just outside the range 1 to 6 on both sides, plus a negative number.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    public void Inlay_OutsideTheSlots_IsIgnoredWithOneWarning(int inlayNum)
    {
        GivePiecesAndCompanions();
        using var cap = Log.Capture();

        Store.Handle_WEAPON_INLAY_CHANGE(new C_WeaponInlayChange { weaponID = 3, inlayNum = inlayNum, itemId = 888 });

        Assert.Equal(new[] { 0, 0, 0, 0 }, Profile.Weapons!.Weapons[0].gemSlotList);
        Assert.Single(cap.Lines(LogLevel.Warning), line => line.StartsWith("Handle_WEAPON_INLAY_CHANGE", StringComparison.Ordinal));
    }

    [Fact]
    public void Equip_TakesOffTheWornPieceOfItsType_First()
    {
        GivePiecesAndCompanions();

        Store.Handle_WEAPON_EQUIP(4);

        // Piece 3 shares type 1 with piece 4 and leaves the list, then 4 is appended behind 5,
        // which gives the order 5, 4.
        Assert.Equal(new[] { 5, 4 }, Profile.equippedWeaponList.Select(w => w.ItemID));
        Assert.Equal(new[] { 3 }, Profile.notEquipppedWeaponList.Select(w => w.ItemID));
        Assert.Equal((true, false), (Profile.Weapons!.Weapons[1].Equipped, Profile.Weapons.Weapons[0].Equipped));
        // An ID that is not owned must not take anything off.
        Store.Handle_WEAPON_EQUIP(99);
        Assert.Equal(2, Profile.equippedWeaponList.Count);
    }

    [Fact]
    public void ItemCount_RemovesAtZero_AddsKnownItems_AndCollectsGainsInTheBattleScene()
    {
        ModelTables.AddItem(20001, 3);
        ModelTables.AddItem(20002, 4);
        Profile.Items = new C_Items { Items = { new C_Item { ItemID = 20001, Num = 3, type = 3 } } };
        // Set before the changes, because the gain of 20002 is expected in the newly-got list for
        // this scene.
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StageScene;

        // The four calls cover the four outcomes: count 0 removes the entry, a new known item is
        // added with its type 4 from the table, an ID missing from the table is dropped, and the
        // gold ID sets the player's gold without creating an item.
        Store.Handle_ITEM_NUM_CHANGE(20001, 0);
        Store.Handle_ITEM_NUM_CHANGE(20002, 4);
        Store.Handle_ITEM_NUM_CHANGE(99999, 4);
        Store.Handle_ITEM_NUM_CHANGE((int)SPECIAL_ITEM_ID.WarriorGold, 7);

        Assert.Equal(new[] { (20002, 4.0, 4) }, Profile.Items.Items.Select(i => (i.ItemID, i.Num, i.type)));
        Assert.Equal(new[] { (20002, 4.0) }, Store.newlyGetItemList.Select(i => (i.ItemID, i.Num)));
        Assert.Equal(7, Profile.warroridGold);
    }

    [Fact]
    public void CombineNewlyGot_AddsIntoTheSeenList_KeepingTheTotal()
    {
        Store.newlyGetItemList.AddRange(new[] { new C_Item { ItemID = 1, Num = 2 }, new C_Item { ItemID = 2, Num = 1 } });
        Store.observedNewlyGetItemList.Add(new C_Item { ItemID = 1, Num = 5 });
        Assert.Equal(8, Store.GetNewlyItemNum());

        // Item 1 exists in both lists, so 2 is added to 5; item 2 is appended. The total 2 + 1 + 5
        // = 8 is unchanged by the merge.
        Store.CombineNewlyGetItemList();

        Assert.Equal(new[] { (1, 7.0), (2, 1.0) }, Store.observedNewlyGetItemList.Select(i => (i.ItemID, i.Num)));
        Assert.Empty(Store.newlyGetItemList);
        Assert.Equal(8, Store.GetNewlyItemNum());
    }

    [Fact]
    public void BossResult_OpensTheNextStage_UnlessALaterOneIsOpen()
    {
        var result = new C_StageBossBattleResult { nextRankID = 1, nextBigStageID = 2, nextSmallStageID = 3 };

        Store.Handle_BossStageResult(result);
        Assert.Equal(10203, Profile.normalStageInfo.opendStageDetail!.longID);

        // 10301 lies beyond 10203, so a repeated result must not move progress backwards; it logs
        // one warning.
        Profile.normalStageInfo.opendStageDetail = new C_NormalStageOpenInfo { longID = 10301 };
        using var cap = Log.Capture();
        Store.Handle_BossStageResult(result);
        Assert.Equal(10301, Profile.normalStageInfo.opendStageDetail.longID);
        Assert.Single(cap.Lines(LogLevel.Warning));
    }

    [Fact]
    public void CompanionLevelUp_ReportsTheSlotsThatLevelled()
    {
        GivePiecesAndCompanions();
        var change = new C_RetinueExpChange();
        change.retinueExpInfoList.Add(new C_RetinueExpInfo { retinueID = 301, level = 10, exp = 1 });
        // Companion 999 is not owned and is passed over without disturbing the report for 301.
        change.retinueExpInfoList.Add(new C_RetinueExpInfo { retinueID = 999, level = 10 });

        Store.HandleRetinueExpChange(change, out List<int> slots);

        Assert.Equal(new[] { 3 }, slots);
        Assert.Equal(10, Profile.retinueList[0].LV);
    }

    [Fact]
    public void FormationMove_WithoutASecondPair_LeavesSlotZero()
    {
        GivePiecesAndCompanions();

        // The second pair's fields are left at 0 here. Without the hasSecondPair check they would
        // read as "slot 0 becomes empty" and remove 302.
        Store.Handle_RetinueInBattleResult(new C_RetinueInBattleResponse { formatioin = 4, id = 301 });

        Assert.Equal(302, Profile.retinueFormationList[0].retinueID);
        Assert.Equal(301, Profile.retinueFormationList[4].retinueID);
        // The same zeros with the flag set are a real instruction: slot 0 is emptied while 302
        // goes to slot 1.
        Store.Handle_RetinueInBattleResult(new C_RetinueInBattleResponse { formatioin = 1, id = 302, secondFormation = 0, secondID = 0, hasSecondPair = true });
        Assert.Equal((0, 302), (Profile.retinueFormationList[0].retinueID, Profile.retinueFormationList[1].retinueID));
        Assert.Equal(1, Profile.retinueList[1].relatedFormationID);
    }

    [Fact]
    public void FormationMove_WhoseTwoPairsNameOneSlot_LeavesTheSecondCompanionThere()
    {
        GivePiecesAndCompanions();

        // The pairs are applied in order, so the second overwrites the first in slot 2.
        Store.Handle_RetinueInBattleResult(new C_RetinueInBattleResponse { formatioin = 2, id = 301, secondFormation = 2, secondID = 302, hasSecondPair = true });

        Assert.Equal(302, Profile.retinueFormationList[2].retinueID);
    }

    [Fact]
    public void FormationMove_OutOfSlotZeroIntoAnEmptySlot_EmptiesSlotZero_ThoughTheWireDropsTheZeroPair()
    {
        GivePiecesAndCompanions();

        // Companion 302 stands in slot 0 and moves to the empty slot 4: the second pair (0, 0) is not on the wire.
        Store.Handle_RetinueInBattleResult(ClientClass.S2C_BuildRetinueInBattleResponse(new morvik.RetinueInBattleResponseProto { formation = 4, id = 302 }));

        Assert.Equal((0, 302), (Profile.retinueFormationList[0].retinueID, Profile.retinueFormationList[4].retinueID));
        // Exactly one slot may hold 302 after the move; a lost second pair would leave it in two.
        Assert.Single(Profile.retinueFormationList, slot => slot.retinueID == 302);
    }

    [Fact]
    public void RuneInlay_OutsideTheSlots_IsIgnored()
    {
        GivePiecesAndCompanions();
        using var cap = Log.Capture();

        // Rune holes count from zero, unlike weapon inlay numbers: 4 is past the last index, while
        // 1 writes the second place.
        Store.Handle_Retinue_RuneInLay(new C_RetinueRunesInLay { id = 301, runesHole = 4, runesID = 5 });
        Store.Handle_Retinue_RuneInLay(new C_RetinueRunesInLay { id = 301, runesHole = 1, runesID = 5 });

        Assert.Equal(new[] { 0, 5, 0, 0 }, Profile.retinueList[0].runeInSlotList);
        Assert.Single(cap.Lines(LogLevel.Warning), line => line.StartsWith("Handle_Retinue_RuneInLay", StringComparison.Ordinal));
    }

    [Fact]
    public void Reborn_SetsTheCount_AndQueuesTheStaminaLine()
    {
        // The first argument becomes the rebirth count, and the second appears at the end of the
        // queued line.
        Store.Handle_HUMAN_REBORN(3, 40);

        Assert.Equal(3, Profile.rebornTimes);
        Assert.EndsWith("40", Assert.Single(AttributeChangeManager.attributeChangeSingleLineQueue).showingString);
    }
}
