/*
 * Feeds hand-built screens to ScreenNumbers, with no scene or printer, and checks which number a
 * row's button gets as its caption changes. The numbering is used as a value: Next returns the one
 * to use from then on, so the loop has to carry the result forward.
 */
using Engine.UI;

namespace HeadlessClient.Tests;

/// <summary>The session's numbering on its own: rows that show ever new records, and what it remembers of them.</summary>
public sealed class ScreenNumbersTests
{
    [Fact]
    public void ARowShowingEverNewRecords_TakesANewNumberForEach_AndTheSessionRemembersNoMoreThanItsBound()
    {
        const string Row = "UI/List/Rows/Prop0";
        var numbers = ScreenNumbers.None;
        var dealt = new HashSet<int>();
        for (var i = 0; i < NumberBook.MostOwned + 200; i++)
        {
            var row = new ScreenItem(ScreenItemKind.Button, Row, "编号 " + i + " / " + Letters(i)) { Row = Row };
            // Far apart in time: no number is held.
            numbers = numbers.Next(new ScreenText("t", [row]), i * ScreenNumbers.HeldSeconds * 2);
            // Distinct numbers are asked only of the first 100 records. After MostOwned + 200 of
            // them the last number may be at most MostOwned + 1, so the dealing cannot simply
            // count upwards.
            if (i < 100)
            {
                Assert.True(dealt.Add(numbers.Of(Row)), "record " + i + " took a number another record of the row had");
            }
        }

        Assert.InRange(numbers.ButtonsOwned, 1, NumberBook.MostOwned);
        Assert.InRange(numbers.Of(Row), 1, NumberBook.MostOwned + 1);
    }

    [Fact]
    public void ARecordsCountOrMark_IsNoOtherRecord()
    {
        const string Row = "UI/List/Rows/Prop0";
        ScreenText Screen(string caption) => new("t", [new ScreenItem(ScreenItemKind.Button, Row, caption) { Row = Row }]);
        var numbers = ScreenNumbers.Fresh(Screen("编号 100220 / 首充礼包 x1"));

        Assert.False(numbers.RecordsChanged(Screen("编号 100220 / 首充礼包 x3 ✓ ●")));
        Assert.True(numbers.RecordsChanged(Screen("编号 6 / 宝箱钥匙 x2")));
        Assert.NotEqual(numbers.Of(Row), numbers.Next(Screen("编号 6 / 宝箱钥匙 x2"), 1).Of(Row));
    }

    /// <summary>
    /// Gives a different word for each index by counting in letters: 0 is a, 25 is z, 26 is aa and
    /// 701 is zz.
    /// </summary>
    private static string Letters(int i) => i < 26 ? ((char)('a' + i)).ToString() : Letters((i / 26) - 1) + (char)('a' + (i % 26));
}
