/*
 * Checks RowListText's strict parsers on good, bad and missing pieces. Good pieces come back in
 * order; each bad one is dropped and logged as an error with its table, row and column.
 */
using Engine;
using Testing;

namespace Game.Tests.Config;

/// <summary>The strict lists count every ";"-separated piece, empty ones included, as a split of the whole text does.</summary>
[Collection(StaticsCollection.Name)]
public sealed class RowListTextTests : StaticStateTest
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("7")]
    [InlineData("1;;2")]
    [InlineData("1;2;")]
    [InlineData(";3")]
    [InlineData("1;x;-4")]
    public void StrictLists_TakeAndReportTheSamePiecesAsASplit(string? text)
    {
        // The expected side is a plain split: "1;;2" gives three pieces, so the result is 1 and 2
        // plus one error for the empty middle.
        string[] pieces = (text ?? "").Split(';');
        using var cap = Log.Capture();

        List<int> ints = RowListText.ParseIntsStrict(text, "T", 1, "C");

        Assert.Equal(pieces.Where(p => int.TryParse(p, out _)).Select(int.Parse), ints);
        Assert.Equal(pieces.Where(p => !int.TryParse(p, out _)).Select(p => "T row 1: C holds '" + p + "', which is not in the expected form; skipped"), cap.Lines(LogLevel.Error));
    }

    [Theory]
    [InlineData(null, 0, 1)]
    [InlineData("1:2", 1, 0)]
    [InlineData("1:2:3;;4:5", 2, 1)]
    [InlineData("1:2;bad;", 1, 2)]
    public void StrictItems_OneStackPerGoodPiece_EachBadOneLogged(string? text, int items, int errors)
    {
        using var cap = Log.Capture();

        List<C_Item> parsed = RowListText.ParseItems(text, "T", 1, "C");

        Assert.Equal(items, parsed.Count);
        Assert.Equal(errors, cap.Lines(LogLevel.Error).Count());
        if (text == "1:2:3;;4:5")
        {
            // The empty middle piece makes no item, and "4:5" names no count, so its Num is 1.
            Assert.Equal([(1, 2, 3), (4, 5, 1)], parsed.Select(i => (i.type, i.ItemID, i.Num)).ToArray());
        }
    }
}
