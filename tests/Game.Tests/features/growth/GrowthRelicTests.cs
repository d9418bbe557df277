/*
 * Drives relic replies and pushes through the dispatcher, then reads the profile, the error box
 * and the floating item queue to see what the handlers did. A test first sets up state in Profile,
 * then passes messages built with Received to Drain, and asserts after that. Lists and companions
 * are usually fetched before the drain and read after it, so the handlers must change those same
 * objects; a handler that swapped in a new list would leave the assertions reading stale data.
 */
using Engine;
using morvik;

namespace Game.Tests.Features.Growth;

/// <summary>The relic package, relic slots of companions and the relic palace follow the server.</summary>
public sealed class GrowthRelicTests : GrowthHandlerTest
{
    private static RelicProto Relic(int instID, int lv = 0) => new() { instId = instID, lv = lv };

    /// <summary>
    /// Returns the profile's own list, not a copy, so later assertions see the handler's work.
    /// Entries start at level 1, and a repeated id gives separate entries, which the twin test
    /// relies on.
    /// </summary>
    private List<C_Relic> Package(params int[] instIDs)
    {
        Profile.relicPackageList.AddRange(instIDs.Select(id => new C_Relic { instID = id, lv = 1 }));
        return Profile.relicPackageList;
    }

    [Fact]
    public void RelicChange_AddOrReplace_ReplacesInPlaceAndAppendsNewOnesMarked()
    {
        // Relic 4 is rewritten at index 0 and keeps isNew false, while 9 is absent from the
        // package and goes to the end marked new. The message names 9 first, so the result 4, 5, 9
        // shows that a replacement does not move its entry.
        List<C_Relic> package = Package(4, 5);
        var change = new RelicChangeProto { type = 0 };
        change.relics.AddRange([Relic(9, 3), Relic(4, 8)]);
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_RELIC_CHANGE, change));

        Assert.Equal([(4, 8, false), (5, 1, false), (9, 3, true)], package.Select(r => (r.instID, r.lv, r.isNew)));
        // The log prints isNew False for relic 9 although its stored entry ends as true, so the
        // mark does not show in the logged state. Later warnings are left free by Take(2).
        Assert.Equal(["HandleRelicChange type = 0", "instID 9 type 0 lv 3 star 0 rank 0 isNew False"], cap.Lines(LogLevel.Warning).Take(2));
    }

    [Fact]
    public void RelicChange_Remove_TakesOnlyTheLastOfTwinEntries()
    {
        // The twins get levels 7 and 1 so they can be told apart: one removal of id 4 must take
        // the entry at index 2 and keep the one at index 0. Id 6 is not in the package and must be
        // passed over.
        List<C_Relic> package = Package(4, 5, 4);
        package[0].lv = 7;
        var change = new RelicChangeProto { type = 1 };
        change.relics.AddRange([Relic(4), Relic(6)]);

        Drain(Received(ProtoMsgDefine.S2C_RELIC_CHANGE, change));

        Assert.Equal([(4, 7), (5, 1)], package.Select(r => (r.instID, r.lv)));
    }

    [Fact]
    public void RelicChange_OfAnotherType_IsLoggedAndChangesNothing()
    {
        List<C_Relic> package = Package(4);
        // Type 2 is neither the replace (0) nor the remove (1) case. Relic 4 is owned, so treating
        // it as a replace would show as level 9, and as a remove would empty the package.
        var change = new RelicChangeProto { type = 2 };
        change.relics.Add(Relic(4, 9));
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_RELIC_CHANGE, change));

        Assert.True(cap.Contains(LogLevel.Error, "UnExpected"));
        Assert.Equal(1, Assert.Single(package).lv);
    }

    /// <summary>
    /// Slot ids count from 1, so slot 6 lands at index 5 and slot 1 at index 0. Slots 0 and 7 fall
    /// just outside the range and must write nothing, yet the overlay closes in these cases too.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 0, 0, 0, 0, 0, 44 })]
    [InlineData(1, new[] { 44, 0, 0, 0, 0, 0 })]
    [InlineData(0, new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData(7, new[] { 0, 0, 0, 0, 0, 0 })]
    public void RelicInlay_FillsOnlyASlotInRange(int slotID, int[] expected)
    {
        var companion = new C_Retinue { ItemID = 301 };
        Profile.retinueList.Add(companion);
        Package(44);

        Drain(Received(ProtoMsgDefine.S2C_RELIC_INLAY, new RelicInlayResultProto
        {
            inlayProto = new RelicInlayProto { instId = 44, retinueId = 301, slotId = slotID },
        }));

        Assert.Equal(expected, companion.relicList);
        Assert.False(OverlayShown);
    }

    [Fact]
    public void RelicInlay_WithAnErrorCode_LeavesTheSlots()
    {
        var companion = new C_Retinue { ItemID = 301 };
        Profile.retinueList.Add(companion);

        // Slot 1 and companion 301 are both valid, so the result code alone is what must stop the
        // write.
        Drain(Received(ProtoMsgDefine.S2C_RELIC_INLAY, new RelicInlayResultProto
        {
            result = 33,
            inlayProto = new RelicInlayProto { instId = 44, retinueId = 301, slotId = 1 },
        }));

        Assert.All(companion.relicList, slot => Assert.Equal(0, slot));
        Assert.Equal(ErrorText(33), BoxText);
    }

    [Fact]
    public void RelicDecomposition_RemovesTheBrokenRelicsAndFloatsTheSpirit()
    {
        List<C_Relic> package = Package(4, 5, 6);
        // The ids come in a different order from the package, so removal has to go by id. The
        // returned spirit floats as a line with item id 31, type 31 and the reply's count.
        var reply = new RelicDecompositionResultProto { relicIds = new IntValuesProto(), returnedRelicSpirit = 120 };
        reply.relicIds.values.AddRange([6, 4]);

        Drain(Received(ProtoMsgDefine.S2C_RELIC_DECOMPOSITION_RESULT, reply));

        Assert.Equal([5], package.Select(r => r.instID));
        Assert.Equal([(31, 31, 120.0)], FloatedItems());
    }

    [Fact]
    public void RelicSpiritPush_ReplacesTheCount()
    {
        Profile.relicSpirit = 5;

        // Five billion is above the int maximum of 2,147,483,647, so the count must stay a long
        // all the way. Adding instead of replacing would give 5,000,000,005.
        Drain(Received(ProtoMsgDefine.S2C_RELIC_SPIRIT_CHANGE, new LongValueProto { value = 5_000_000_000 }));

        Assert.Equal(5_000_000_000, Profile.relicSpirit);
    }

    /// <summary>
    /// Type 1 writes the belief counter, type 2 the diamond counter, and type 3 leaves both at 0.
    /// The reply carries the current count, so it is stored as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 0)]
    [InlineData(2, 0, 9)]
    [InlineData(3, 0, 0)]
    public void RelicSpiritExchange_SetsTheCounterOfItsType(int exchangeType, int belief, int diamond)
    {
        Drain(Received(ProtoMsgDefine.S2C_RELIC_EXCHANGE, new ExchangeResponseProto { exchangeType = exchangeType, curExchangeTimes = 9 }));

        C_RelicPalaceInfo palace = Profile.relicPalaceInfo;
        Assert.Equal((belief, diamond), (palace.beliefExhchangeTimes, palace.diamondExchangeTimes));
    }

    [Fact]
    public void PalaceResetAndResetTimes_StoreTheCounters()
    {
        Drain(Received(ProtoMsgDefine.S2C_RELIC_PALACE_RESET, new ResetExchangeResponseProto { resetTimes = 2, beliefExchangeTimes = 3, diamondExchangeTimes = 4 }));
        C_RelicPalaceInfo palace = Profile.relicPalaceInfo;
        Assert.Equal((2, 3, 4), (palace.resetTimes, palace.beliefExhchangeTimes, palace.diamondExchangeTimes));

        // This push must update the palace object already held from the first reply, because the
        // assertion reads that reference.
        Drain(Received(ProtoMsgDefine.S2C_RELIC_PALACE_RESET_TIMES, new IntValueProto { value = 6 }));
        Assert.Equal(6, palace.resetTimes);
    }

    [Fact]
    public void StatuePush_ReplacesAMatchAndAppendsAnUnknownStatue()
    {
        List<C_RelicStatue> statues = Profile.relicPalaceInfo.relicStatueList;
        statues.Add(new C_RelicStatue { ID = 1, level = 1 });

        // The three pushes run in one drain: statue 1 goes from level 1 to 5 in place, statue 2 is
        // appended, and the last carries no statue and must be passed over without an exception.
        Drain(Received(ProtoMsgDefine.S2C_RELIC_PALACE_STATUE_INFO_CHANGE, new RelicStatueChangeProto { curRelicStatueInfo = new RelicStatueProto { id = 1, level = 5 } }),
            Received(ProtoMsgDefine.S2C_RELIC_PALACE_STATUE_INFO_CHANGE, new RelicStatueChangeProto { curRelicStatueInfo = new RelicStatueProto { id = 2, level = 3 } }),
            Received(ProtoMsgDefine.S2C_RELIC_PALACE_STATUE_INFO_CHANGE, new RelicStatueChangeProto()));

        Assert.Equal([(1, 5), (2, 3)], statues.Select(s => (s.ID, s.level)));
    }

    [Fact]
    public void ChangeStatue_RefillsTheStatueList()
    {
        List<C_RelicStatue> statues = Profile.relicPalaceInfo.relicStatueList;
        statues.Add(new C_RelicStatue { ID = 1 });
        var reply = new ChangeStatueResponseProto();
        // Statue 1 must disappear and the reply's order 7, 3 must survive, so the list is emptied
        // and refilled, neither merged nor sorted.
        reply.relicStatueInfo.AddRange([new RelicStatueProto { id = 7 }, new RelicStatueProto { id = 3 }]);

        Drain(Received(ProtoMsgDefine.S2C_RELIC_PALACE_CHANGE_STATUE, reply));

        Assert.Equal([7, 3], statues.Select(s => s.ID));
    }
}
