/*
 * Checks how server replies about a retinue become change records and how those records then alter
 * a C_Retinue. The S2C_Build methods turn a message into a record in which -1 marks a value the
 * reply did not carry, and ApplyRetinueChange writes the usable values onto the companion. Other
 * tests build a whole companion from its message, copy one, and compute its bonus. The class sits
 * in a shared xUnit collection, so it does not run in parallel with the other classes there that
 * touch the same static instances.
 */
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

[Collection(StaticsCollection.Name)]
public sealed class RetinueRecordTests : StaticStateTest
{
    [Fact]
    public void StarUpReply_SplitsStepFromNewRaise()
    {
        C_RetinueChange change = ClientClass.S2C_BuildRetinueChange(new RetinueStarUpResponseProto { star = 1, retinueStar = 6 });

        // The message's star is the step (1) and retinueStar the resulting raise (6), so swapping
        // them would give (1, 6). Level and rank are not in this reply and stay -1.
        Assert.Equal((6, 1, -1, -1), (change.raise, change.deltaRaise, change.level, change.rank));
    }

    [Fact]
    public void AwakeningAndLevelReplies_KeepTheirDefaults()
    {
        C_RetinueChange awake = ClientClass.S2C_BuildRetinueChange(new RetinueAwakeChangeProto { retinueId = 3, retinueAwakeLevel = 2 });
        C_RetinueChange level = ClientClass.S2C_BuildRetinueChange(new RetinueLevelUpResponseProto { id = 3005, level = 12 });

        // Only deltaRaise rests at 0; the other absent values rest at -1.
        Assert.Equal((0, -1, -1, -1, 3), (awake.deltaRaise, awake.level, awake.rank, awake.raise, awake.id));
        Assert.Equal((-1, -1), (level.retinueAwakeLevel, level.retinueAwakeBranchId));
        Assert.Equal("result = 0 id = 3005 level = 12 rank = -1 raise = -1", level.ToString());
    }

    /// <summary>
    /// Zero is refused just like -1. In the first row only rank 5 gets through, so level 1, raise 2
    /// and awake level 4 keep their starting values.
    /// </summary>
    [Theory]
    [InlineData(0, 5, -1, 0, 1, 5, 2, 4)]
    [InlineData(-1, -1, -1, -1, 1, 2, 2, 4)]
    [InlineData(8, 0, 3, 6, 8, 2, 3, 6)]
    public void ApplyRetinueChange_TakesOnlyValuesAboveZero(int level, int rank, int raise, int awake, int expLevel, int expRank, int expRaise, int expAwake)
    {
        var retinue = new C_Retinue { LV = 1, rank = 2, raise = 2, awakeLevel = 4 };

        retinue.ApplyRetinueChange(new C_RetinueChange { level = level, rank = rank, raise = raise, retinueAwakeLevel = awake });

        Assert.Equal((expLevel, expRank, expRaise, expAwake), (retinue.LV, retinue.rank, retinue.raise, retinue.awakeLevel));
    }

    [Fact]
    public void RankUpReply_CopiesTheNewStatsIntoTheCompanion()
    {
        // The damage has only a number and the block damage only text, so both sources are
        // exercised: 5 becomes damage, and "2E2" becomes a parryDamage of 200.
        C_RetinueChange change = ClientClass.S2C_BuildRetinueChange(new RetinueRankUpResponseProto { id = 3, rank = 4, clickDamage = 5, blockDamageBig = "2E2" });
        var retinue = new C_Retinue { ItemID = 3 };

        retinue.ApplyRetinueChange(change);

        Assert.Equal((4, 1), (retinue.rank, retinue.LV));
        Assert.Equal((5.0, 200.0), ((double)retinue.runeAbility.damage, (double)retinue.runeAbility.parryDamage));
        // The companion must own its ability object; a shared one would let later edits to either
        // side show up in the other.
        Assert.NotSame(change.newRuneAbility, retinue.runeAbility);
    }

    /// <summary>
    /// The second id decides the flag: slot 0 with id 9 still counts as a pair, while slot 0 with
    /// id 0 does not.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 0, 0, false)]
    [InlineData(3, 7, 4, 9, true)]
    [InlineData(3, 7, 0, 9, true)]
    public void FormationMove_MarksWhetherASecondPairCame(int slot, int id, int secondSlot, int secondID, bool present)
    {
        C_RetinueInBattleResponse move = ClientClass.S2C_BuildRetinueInBattleResponse(
            new RetinueInBattleResponseProto { formation = slot, id = id, secondFormation = secondSlot, secondId = secondID });

        Assert.Equal((slot, id, secondSlot, secondID, present), (move.formatioin, move.id, move.secondFormation, move.secondID, move.hasSecondPair));
    }

    [Fact]
    public void Companion_FromMessage_RaisesRankAndStarAndFillsRunesAndRelicsByPosition()
    {
        var proto = new RetinueProto { id = 7, rank = 0, star = 0 };
        // Runes fill slots in message order and intValue1 is ignored, which is why two entries can
        // both carry 9. Five are sent for four slots, so the last one, 42, is dropped.
        proto.runes.Add(new IntIntProto { intValue1 = 9, intValue2 = 11 });
        proto.runes.Add(new IntIntProto { intValue1 = 9, intValue2 = 12 });
        for (int i = 0; i < 3; i++)
        {
            proto.runes.Add(new IntIntProto { intValue2 = 40 + i });
        }
        // Relics are placed by intValue1, counted from 1: position 3 lands at index 2, where the
        // later 502 replaces 501. Position 7 lies beyond the six slots and is dropped.
        proto.relicsMapping.Add(new IntIntProto { intValue1 = 3, intValue2 = 501 });
        proto.relicsMapping.Add(new IntIntProto { intValue1 = 3, intValue2 = 502 });
        proto.relicsMapping.Add(new IntIntProto { intValue1 = 7, intValue2 = 503 });

        C_Retinue retinue = ClientClass.S2C_Build_Retinue(proto);

        Assert.Equal((1, 1), (retinue.rank, retinue.raise));
        Assert.Equal([11, 12, 40, 41], retinue.runeInSlotList);
        Assert.Equal([0, 0, 502, 0, 0, 0], retinue.relicList);
    }

    [Fact]
    public void EmptyRuneSlots_AddNothing_WhatTheirMarkerIs()
    {
        var retinue = new C_Retinue { ItemID = 1 };
        // Both 0 and -1 mark an empty slot. Looking either up as an item would log the failure
        // searched for below; other errors do not fail this test.
        retinue.runeInSlotList = [0, -1, -1, 0];
        using var cap = Log.Capture();

        BattleLogic.Instance.CalculateSingleRetinueBonus(retinue);

        Assert.DoesNotContain(cap.Lines(LogLevel.Error), line => line.StartsWith("GetItemConfig failed", StringComparison.Ordinal));
    }

    [Fact]
    public void Copy_SharesGodHoodEntriesInItsOwnList()
    {
        var target = new C_Retinue { ItemID = 4, canRaise = true, peakBattlePower = 9 };
        target.godHoodsInfo.godHoodInfoList.Add(new C_GodHoodInfo { HP = 1 });
        var copy = new C_Retinue();

        copy.Copy(target);
        // Added after the copy, so it would reach the copy too if the two shared one list. The
        // entry present before the copy is the same object in both.
        target.godHoodsInfo.godHoodInfoList.Add(new C_GodHoodInfo());

        Assert.Same(target.godHoodsInfo.godHoodInfoList[0], Assert.Single(copy.godHoodsInfo.godHoodInfoList));
        // Copy leaves canRaise and peakBattlePower at their defaults although the source holds
        // true and 9.
        Assert.Equal((4, false, 0L), (copy.ItemID, copy.canRaise, copy.peakBattlePower));
    }
}
