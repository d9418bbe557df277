/*
 * Checks how replies about rebirth, soul fixing, mystery stones, gambling and alchemy change the
 * player's profile and what they show on screen. Tests place pieces, companions or stones in
 * Profile, drain one reply, and then read the same objects again, so handlers have to update them
 * in place. Results that are not stored are read from the floating queue, the message box, the log
 * or the shell's UI state. Rebirth tests that expect a reset also register a config entry first,
 * because the starting values come from there.
 */
using Engine;
using morvik;

namespace Game.Tests.Features.Growth;

/// <summary>Reborn-smelt, soul fixing, mystery stones, gambling and alchemy replies.</summary>
public sealed class GrowthSmeltAndStoneTests : GrowthHandlerTest
{
    private const int Sword = 1101;
    private const int Hero = 301;

    /// <summary>
    /// The upgrade values differ from what a rebirth should leave, so a forgotten reset shows up;
    /// curBreakRank is the exception and should survive as 2. Each call builds a new piece with its
    /// own slot list, so two pieces in one test share nothing.
    /// </summary>
    private static C_Weapon UpgradedPiece() => new()
    {
        ItemID = Sword,
        LV = 40,
        rank = 3,
        raise = 5,
        awakeLevel = 2,
        mysteryStoneID1 = 8,
        mysteryStoneID2 = 9,
        gemSlotList = [5, 6, 7, 8],
        alchemyAttribute = new C_AlchemyAttribute { HP = 10, parryDamage = 4, curBreakRank = 2 },
    };

    /// <summary>
    /// Builds a reply with one item. The tests use type 1 for a weapon and type 2 for a companion;
    /// a result other than 0 stands for a refusal.
    /// </summary>
    private static RebirthResponseProto Rebirth(int type, int id, int result = 0)
    {
        var reply = new RebirthResponseProto { result = result };
        reply.items.Add(new RebirthItemProto { type = type, id = id });
        return reply;
    }

    [Fact]
    public void RebornSmelt_ResetsTheSparePieceAndLeavesTheWornOne()
    {
        // startRaise is 2 so that a raise read from the config can be told from a plain reset to 0
        // or 1. Level and rank go back to 1 without a config value here.
        EquipmentConfigManger.equipmentConfigDic.AddOrMoveToEnd(Sword, new EquipmentConfigManger.EquipmentConfig { ID = Sword, startRaise = 2 });
        C_Weapon worn = UpgradedPiece();
        C_Weapon spare = UpgradedPiece();
        // Both pieces have the same ItemID, so the list they sit in is what decides which one is
        // reset.
        Profile.equippedWeaponList.Add(worn);
        Profile.notEquipppedWeaponList.Add(spare);

        Drain(Received(ProtoMsgDefine.S2C_BlackSmith_Rebirth, Rebirth(1, Sword)));

        Assert.Equal((1, 1, 2, 0, -1, -1), (spare.LV, spare.rank, spare.raise, spare.awakeLevel, spare.mysteryStoneID1, spare.mysteryStoneID2));
        Assert.Equal([-1, -1, -1, -1], spare.gemSlotList);
        // A sum of 0 shows that HP 10 and parryDamage 4 were cleared, while the break rank stays
        // at 2.
        Assert.Equal((0, 2), (spare.alchemyAttribute.GetSum(), spare.alchemyAttribute.curBreakRank));
        Assert.Equal((40, 5), (worn.LV, worn.raise));
        Assert.Equal([5, 6, 7, 8], worn.gemSlotList);
        Assert.False(OverlayShown);
    }

    [Fact]
    public void RebornSmelt_OfABoundCompanion_ClearsBothLinks()
    {
        // Level 3 and raise 2 come from this entry, while rank falls to a fixed 1.
        RetinueConfigManger.retinueConfigDic.AddOrMoveToEnd(Hero, new RetinueConfigManger.RetinueConfig { ID = Hero, startLevel = 3, startRaise = 2 });
        var freed = new C_Retinue { ItemID = Hero, LV = 50, rank = 4, specialRetinueID = 302, specialWeaponID = 77, runeInSlotList = [1, 2, 3, 4] };
        // The link runs both ways: 301 names 302 and 302 names 301. Both ends must become -1, or
        // the partner would keep pointing at a companion that is no longer bound to it.
        var partner = new C_Retinue { ItemID = 302, specialRetinueID = Hero, relatedFormationID = 1 };
        // A second entry with the same id and relatedFormationID 0. It must keep level 50, so
        // matching on ItemID alone is not enough to choose what to reset.
        var inFormation = new C_Retinue { ItemID = Hero, LV = 50, relatedFormationID = 0 };
        Profile.retinueList.AddRange([freed, partner, inFormation]);

        Drain(Received(ProtoMsgDefine.S2C_BlackSmith_Rebirth, Rebirth(2, Hero)));

        Assert.Equal((3, 2, 1, -1, -1), (freed.LV, freed.raise, freed.rank, freed.specialWeaponID, freed.specialRetinueID));
        Assert.Equal([-1, -1, -1, -1], freed.runeInSlotList);
        Assert.Equal(-1, partner.specialRetinueID);
        Assert.Equal(50, inFormation.LV);
    }

    [Fact]
    public void RebornSmelt_WithAnErrorCode_ShowsItAndResetsNothing()
    {
        C_Weapon spare = UpgradedPiece();
        Profile.notEquipppedWeaponList.Add(spare);

        // The spare piece matches the reply, so the code 41 alone must prevent the reset. The
        // overlay has to close on a refusal as well, or the screen would stay blocked.
        Drain(Received(ProtoMsgDefine.S2C_BlackSmith_Rebirth, Rebirth(1, Sword, result: 41)));

        Assert.Equal(40, spare.LV);
        Assert.Equal(ErrorText(41), BoxText);
        Assert.False(OverlayShown);
    }

    [Fact]
    public void FixSoul_StoresPointsAndStep()
    {
        // The soul value goes to Profile.soulPt, and the id, level and point go to fixSoulInfo.
        // The four numbers differ, so a mixed-up field fails.
        Drain(Received(ProtoMsgDefine.S2C_FIX_SOUL, new FixSoulResponseProto { soul = 70, soulLevel = 4, soulPoint = 12, id = 3 }));

        Assert.Equal(70, Profile.soulPt);
        Assert.Equal((3, 4, 12), (Profile.fixSoulInfo!.soulID, Profile.fixSoulInfo.soulLevel, Profile.fixSoulInfo.soulPoint));
    }

    [Fact]
    public void OneKeyApart_Refused_StillAppliesTheStoneCountsItCarries_AndShowsTheError()
    {
        Profile.mysteryStoneInfoList = [new C_MysteryStoneInfo { id = 1, num = 3 }, new C_MysteryStoneInfo { id = 2, num = 1 }];
        // Result 52 is a refusal, yet the carried counts still apply: stone 1 drops to 0 and
        // leaves the list, and stone 2 goes from 1 to 4. An early return on the error code would
        // break this.
        var reply = new oneKeyApartResponseProto { result = 52, msInfo = new MysteryStoneProto() };
        reply.msInfo.msInfo.AddRange([new MysteryStoneInfoProto { id = 1, num = 0 }, new MysteryStoneInfoProto { id = 2, num = 4 }]);

        Drain(Received(ProtoMsgDefine.S2C_ONKEY_APRAT, reply));

        Assert.Equal([(2, 4)], Profile.mysteryStoneInfoList.Select(s => (s.id, s.num)));
        Assert.Equal(ErrorText(52), BoxText);
    }

    [Fact]
    public void OperateStone_UpdatesTheStoneAndFloatsTheOre()
    {
        var stone = new C_MysteryStoneInfo { id = 5, level = 1, num = 2 };
        Profile.mysteryStoneInfoList = [stone];
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_OPERATION_MYSTERYSTONE, new OperationMysteryStoneResponseProto
        {
            msInfo = new MysteryStoneInfoProto { id = 5, level = 3, isInlay = true, num = 1 },
            originalNum = 15,
        }));

        Assert.Equal((3, true, 1), (stone.level, stone.isInLay, stone.num));
        // The line is checked by its start and end, which leaves the stoneID value open. It
        // already prints level 3 and num 1, so it reflects the state after the update.
        Assert.Contains(cap.Lines(LogLevel.Error), line => line.StartsWith("id = 5 stoneID = ", StringComparison.Ordinal) && line.EndsWith(" level = 3 isinLay = True num = 1", StringComparison.Ordinal));
        // The ore line takes its count from originalNum, not from the stone's num.
        Assert.Equal([(21, 21, 15.0)], FloatedItems());
    }

    [Fact]
    public void Gamble_FloatsEveryPrizeAndKeepsTheLastMasterState()
    {
        Profile.gambleStoneMasterInfoList = [new C_GambleStoneMasterInfo { ID = 9 }];
        var reply = new GambleStoneResponseProto();
        // The three rewards cover three cases. An essence floats with its own id, type and count;
        // a stone floats by its stoneId 8101, not its id 6, as type 15 with count 1; a reward with
        // neither adds no line and logs an error.
        reply.reward.AddRange([
            new GambleStoneRewardProto { stoneEssence = new ItemProto { id = 21, num = 4, type = 21 } },
            new GambleStoneRewardProto { ms = new MysteryStoneInfoProto { id = 6, stoneId = 8101 } },
            new GambleStoneRewardProto(),
        ]);
        // The last draw's masters replace the old list, so 9 is gone and 1 appears once. Adding up
        // the draws would list 1 twice.
        var firstDraw = new GambleStoneInfoProto();
        firstDraw.gsMaster.Add(new GambleStoneMasterProto { id = 1, isUnlock = true });
        var lastDraw = new GambleStoneInfoProto();
        lastDraw.gsMaster.AddRange([new GambleStoneMasterProto { id = 1, isUnlock = true }, new GambleStoneMasterProto { id = 2, isUnlock = true }]);
        reply.gsMaster.AddRange([firstDraw, lastDraw]);
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_GAMBLE_STONE, reply));

        Assert.Equal([(21, 21, 4.0), (8101, 15, 1.0)], FloatedItems());
        Assert.Equal([1, 2], Profile.gambleStoneMasterInfoList.Select(m => m.ID));
        Assert.True(cap.Contains(LogLevel.Error, "EpicFail all NULL"));
    }

    [Fact]
    public void Gamble_WithoutPrizes_IsLogged()
    {
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_GAMBLE_STONE, new GambleStoneResponseProto()));

        Assert.True(cap.Contains(LogLevel.Error, "EpicFail rewardItemList.Count == 0"));
    }

    [Fact]
    public void EmptyRefine_FloatsTheNothingToComposeText()
    {
        // A reply with no stones set must not fail. It queues a plain text line, without an
        // itemCache, saying that there are no mystery stones to compose.
        Drain(Received(ProtoMsgDefine.S2C_COMPOSE_STONE, new StoneComposeProto()));

        Assert.Equal(["没有秘石可以合成"], FloatedTexts());
    }

    [Fact]
    public void Alchemy_CopiesTheServerPieceIntoEveryList()
    {
        C_Weapon spare = UpgradedPiece();
        C_Weapon other = new() { ItemID = 1102, LV = 9 };
        Profile.notEquipppedWeaponList.AddRange([spare, other]);

        // The piece is found by id: 1101 goes from level 40 to 41 in the existing object, and 1102
        // stays at 9.
        Drain(Received(ProtoMsgDefine.S2C_ALCHEMY, new AlchemyResponseProto { weaponInfo = new WeaponProto { id = Sword, lv = 41, rank = 3, raise = 5 } }));

        Assert.Equal(41, spare.LV);
        Assert.Equal(9, other.LV);
    }

    [Fact]
    public void AlchemyBreak_SetsTheBreakRankOfThePiece()
    {
        C_Weapon spare = UpgradedPiece();
        Profile.notEquipppedWeaponList.Add(spare);

        // This reply carries just an id and a rank, so the handler changes the rank from 2 to 5 on
        // the piece already owned.
        Drain(Received(ProtoMsgDefine.S2C_ALCHEMY_BREAK, new AlchemyBreakResponseProto { weaponId = Sword, curBreakRank = 5 }));

        Assert.Equal(5, spare.alchemyAttribute.curBreakRank);
    }

    [Fact]
    public void EnterAlchemy_OpensTheAlchemyScreen()
    {
        Drain(Received(ProtoMsgDefine.S2C_ENTER_ALCHEMY, new AlchemyProto { nextFreeTime = 5000 }));

        Assert.Equal(UIState.AlchemyState, Shell.RecentUISTate);
        Assert.False(OverlayShown);
    }
}
