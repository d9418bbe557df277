/*
 * Covers how several labels of one item become a single caption. The first test calls
 * ScreenText.JoinLabels directly; the other two build scroll lists and compare the whole printed
 * screen, so they also check how rows are found, numbered and given paths.
 */
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

/// <summary>How one item's labels join into its caption, alone and as a list's rows read from the screen.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ScreenTextTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A label is dropped when a longer one after it starts with the same text, as Lv before Lv 5.
    /// Bare numbers are kept, since 5 before 5/10 is a separate value, as are equal labels and text
    /// repeated only at the end.
    /// </summary>
    [Theory]
    [InlineData("Ada|300", "Ada 300")]
    [InlineData("【世界】|【世界】 Aria：|【世界】 Aria：Hi", "【世界】 Aria：Hi")]
    [InlineData("【世界】|【世界】 Aria：Hi", "【世界】 Aria：Hi")]
    [InlineData("12:30|【世界】|【世界】 Aria：Hi", "12:30 【世界】 Aria：Hi")]
    [InlineData("Lv|Lv 5", "Lv 5")]
    [InlineData("1|10", "1 10")]
    [InlineData("5|5/10", "5 5/10")]
    [InlineData("0|0", "0 0")]
    [InlineData("Hi|Oh Hi", "Hi Oh Hi")]
    public void Labels_JoinWithSpaces_AndAnOverlaidLongerFormReadsOnce(string labels, string caption) =>
        Assert.Equal(caption, ScreenText.JoinLabels(labels.Split('|')));

    [Fact]
    public void ListRows_WhoseLabelsOverlayEachOther_PrintEachLineOnce()
    {
        var list = new GameObject("Chat");
        list.AddComponent<UIPanel>();
        list.AddComponent<UIScrollView>();
        var lines = new GameObject("Lines", list);
        foreach (var (name, text) in new[] { ("Aria", "Hi"), ("Bo", "Hi") })
        {
            var line = new GameObject("Line", lines);
            // The tab text is repeated at the start of the content label, colour tags included, so
            // the caption must show it once and without the tags.
            var tab = "[ffff00]【世界】 [-]";
            UiObjects.Label(line, "Tab", tab);
            UiObjects.Label(line, "Content", tab + name + "：" + text);
        }

        var screen = UIDriver.Screen();

        Assert.Equal(
            "== (no scene)\n" +
            "[1] (列表 2 行)  <Chat>\n" +
            "      1. 【世界】 Aria：Hi  <Chat/Lines/Line>\n" +
            "      2. 【世界】 Bo：Hi  <Chat/Lines/Line[1]>\n",
            screen.ToString());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void GridRows_AreTheRowsHoweverFew_NotTheLabelsOfALoneRow(int rows)
    {
        var list = new GameObject("Friends");
        list.AddComponent<UIPanel>();
        list.AddComponent<UIScrollView>();
        // The grid marks its direct children as the rows. With one friend, the list must still
        // print one row, Aldric 32, and not two rows made of that row's labels.
        list.AddComponent<UIGrid>();
        foreach (var name in new[] { "Aldric", "Bo" }.Take(rows))
        {
            var row = new GameObject("Row", list);
            UiObjects.Label(row, "Name", name);
            UiObjects.Label(row, "Level", "32");
        }

        var screen = UIDriver.Screen();

        var expected = "== (no scene)\n[1] (列表 " + rows + " 行)  <Friends>\n      1. Aldric 32  <Friends/Row>\n"
            + (rows == 2 ? "      2. Bo 32  <Friends/Row[1]>\n" : "");
        Assert.Equal(expected, screen.ToString());
    }
}
