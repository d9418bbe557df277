/*
 * Checks how ClientClass turns server messages into client model objects, and how a C_Item is
 * parsed from text. Each test fills a proto by hand, converts it and compares the resulting
 * fields, including what an absent message or an unknown id gives. Item types come from rows that
 * a test first adds to the static ModelTables, so the class joins the statics collection, whose
 * tests xUnit does not run in parallel with each other. Warnings are read back through a log
 * capture opened before the conversion.
 */
using System.Collections;
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

[Collection(StaticsCollection.Name)]
public class CommonConverterTests : StaticStateTest
{
    [Theory]
    [InlineData(0, 20001, 3)]   // type from the item table
    [InlineData(0, 99999, -1)]  // unknown id
    [InlineData(6, 99999, 6)]   // a sent type stands, no lookup
    public void BuildItem_TakesTheTypeFromTheTableOnlyWhenNoneIsSent(int sentType, int id, int expectedType)
    {
        // The row must exist before the conversion, because a sent type of 0 makes the converter
        // look the id up; with no row the type becomes -1.
        ModelTables.AddItem(20001, 3);

        Assert.Equal(expectedType, ClientClass.S2C_Build_Item(new ItemProto { id = id, num = 1, type = sentType }).type);
    }

    [Fact]
    public void BuildItems_SkipsEmptyCounts_AndDropsUnknownItemsWithAWarning()
    {
        ModelTables.AddItem(20001, 3);
        var proto = new ItemsProto();
        proto.items.Add(new ItemProto { id = 20001, num = 5 });
        proto.items.Add(new ItemProto { id = 20001, num = 0 });
        // Unlike the zero count above, which leaves no warning, this unknown id is dropped with
        // one, so the exact warning list below covers both cases.
        proto.items.Add(new ItemProto { id = 99999, num = 3 });
        using var cap = Log.Capture();

        C_Items items = ClientClass.S2C_Build_Items(proto);

        Assert.Equal(5, Assert.Single(items.Items).Num);
        Assert.Equal(new[] { "Drop Item.ID = 99999" }, cap.Lines(LogLevel.Warning));
    }

    /// <summary>
    /// A text without a third part gets a count of 1, as "6:1001" shows.
    /// </summary>
    [Theory]
    [InlineData("6:1001", 6, 1001, 1)]
    [InlineData("3:20001:12", 3, 20001, 12)]
    public void ItemText_ReadsTypeIdAndCount(string text, int type, int id, double num)
    {
        var item = new C_Item(text);

        Assert.Equal((type, id, num), (item.type, item.ItemID, item.Num));
    }

    [Fact]
    public void ActivityItem_ReadsTheDoubleCount_AndAbsentGivesAnEmptyItem()
    {
        Assert.Equal(2.5, ClientClass.S2C_Build_Item(new ActivityItemProto { id = 1, type = 8, num = 9, dNum = 2.5 }).Num);
        Assert.Equal(0, ClientClass.S2C_Build_Item((ActivityItemProto?)null).ItemID);
    }

    [Fact]
    public void FromByteArray_LastByteHoldsTheLowBits()
    {
        // Bytes are read from the end: 0x80 in the last byte sets bit 7, and 0x01 in the byte
        // before it sets bit 8. The result has 1024 bits even for short input.
        BitArray bits = ClientClass.FromByteArray(new byte[] { 0x01, 0x80 });

        Assert.Equal(1024, bits.Length);
        Assert.Equal(new[] { 7, 8 }, Enumerable.Range(0, bits.Length).Where(i => bits[i]));
        Assert.DoesNotContain(true, ClientClass.FromByteArray(Array.Empty<byte>()).Cast<bool>());
    }

    [Fact]
    public void FromByteArray_LongerThan128Bytes_KeepsBits0To1023_AndWarns()
    {
        var bytes = new byte[130];
        Array.Fill(bytes, (byte)0xFF);
        // 130 bytes hold 1040 bits, so the 16 bits of the first two bytes do not fit. With 0x01
        // last, bit 0 is set and bit 1 clear, which proves that the low end is kept.
        bytes[^1] = 0x01;
        using var cap = Log.Capture();

        BitArray bits = ClientClass.FromByteArray(bytes);

        Assert.Equal(1024, bits.Length);
        Assert.True(bits[0]);
        Assert.False(bits[1]);
        Assert.True(bits[1023]);
        Assert.Single(cap.Lines(LogLevel.Warning));
    }

    [Fact]
    public void Card_AbsentGivesNoCard_AndCloneCopiesEveryField()
    {
        Assert.Equal(-1, ClientClass.S2C_Build_Card(null).ItemID);
        // Distinct values make a swapped or forgotten field show up in the strict comparison. The
        // awakeTime of 0 is what makes the card count as fully awake.
        C_Card card = ClientClass.S2C_Build_Card(new CardProto { id = 3, instId = 4, globalId = 5, level = 6, experience = 7, awakeTime = 0, HPTrain = 9, ATKTrain = 10, DEFTrain = 11, MIGTrain = 12, AGITrain = 13, lockEndTime = 14 });

        C_Card copy = card.Clone();

        Assert.NotSame(card, copy);
        Assert.Equivalent(card, copy, strict: true);
        Assert.True(copy.isFullAwake);
    }

    [Fact]
    public void Reward_ReadsTheDoubleCountAndTheCard_AndAbsentIsEmpty()
    {
        var proto = new RewardProto();
        // num and dNum differ on purpose: the count must come from dNum. No card is sent, so
        // CardFromMarket is an object with ItemID -1 rather than null.
        proto.items.Add(new RewardItemProto { type = 7, id = 301, num = 9, dNum = 2.5, level = 3 });

        C_RewardItem line = Assert.Single(ClientClass.S2C_Build_Reward(proto).Items);

        Assert.Equal((REWARD_ITEM_TYPE.Retinue, 301, 2.5, 3, -1), (line.Type, line.ID, line.Num, line.Level, line.CardFromMarket!.ItemID));
        Assert.Empty(ClientClass.S2C_Build_Reward(null).Items);
    }

    [Fact]
    public void KeyValueBodies_KeepTheListOrder()
    {
        // The keys are in descending order, so sorting by key would fail the comparison.
        VariableValuesProto body = ClientClass.C2S_Build_VariableValuesProto(new List<C_KeyPair> { new(2, 20), new(1, 10) });

        Assert.Equal(new[] { (2, 20L), (1, 10L) }, body.values.Select(v => (v.id, v.value)));
        Assert.Empty(ClientClass.C2S_Build_VariableValuesProto(new List<C_KeyPair>()).values);
    }
}
