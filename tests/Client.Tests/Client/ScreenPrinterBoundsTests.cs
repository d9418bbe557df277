/*
 * Builds scenes that would overrun a line, prints them through one ScreenPrinter and measures what
 * comes out. A first print at time 0 sets what the printer takes as already shown; where the
 * writer is cleared after it, the checks read only the later output. They look at two things
 * together: that lines stay within MostLineLength, and that nothing was dropped to get there, by
 * counting the pieces on the lines.
 */
using Engine;
using Engine.UI;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The printer's own lines on screens with many parts, long or broken captions, many covered
/// layers, many texts going at once and many clocks: each stays within its bound and on one line.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class ScreenPrinterBoundsTests : StaticStateTest
{
    private readonly HeadlessHost host = new();
    private readonly StringWriter output = new();
    private readonly ScreenPrinter printer;

    /// <summary>
    /// Done in the constructor because a field initialiser cannot read another instance field, here
    /// the writer.
    /// </summary>
    public ScreenPrinterBoundsTests() => printer = new ScreenPrinter(output);

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The captions are a short one, one too long to name a part by, one with a line break, and one
    /// whose eleventh character is a surrogate pair, which a cut by char count could split in half.
    /// </summary>
    [Theory]
    [InlineData("钻石")]
    [InlineData("一个很长很长很长很长很长很长很长很长很长很长很长很长很长很长很长很长的按钮")]
    [InlineData("第一行\n第二行")]
    [InlineData("一二三四五六七八九十\U0001F600尾")]
    public void PartsAsPrintedAbove_ShareLinesWithinTheBound_NamedInAFewWordsWhateverTheirCaptions(string caption)
    {
        var root = new GameObject("UI");
        for (var part = 0; part < 12; part++)
        {
            var bar = new GameObject("Bar" + part, root);
            for (var n = 0; n < 3; n++)
            {
                Button(bar, "Btn" + n, caption + n);
            }
        }
        var claim = Button(root, "Claim", "领取");
        // The hidden button is there to come in later: a new button makes the printer print the
        // screen again, and the twelve bars, unchanged since the first print, then fold into lines
        // of the "as above" kind.
        claim.SetActive(false);
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();

        claim.SetActive(true);
        printer.AfterFrame(UIDriver.Screen(), 1);

        string[] folds = [.. output.ToString().Split('\n').Where(line => line.StartsWith(ScreenPrinter.SameLineStart, StringComparison.Ordinal))];
        // One line would not show that the bound was applied, so the fold must have wrapped at
        // least once.
        Assert.True(folds.Length >= 2, output.ToString());
        Assert.All(folds, line => Assert.InRange(line.Length, 1, ScreenPrinter.MostLineLength));
        // A name cut short keeps whole characters: the line encodes as it stands.
        Assert.All(folds, line => new System.Text.UTF8Encoding(false, throwOnInvalidBytes: true).GetBytes(line));
        // Wrapping must lose no bar: the pieces between the joints add up to the twelve bars made
        // above.
        Assert.Equal(12, folds.Sum(line => line.Split(ScreenPrinter.SameLinesJoint).Length));
        Assert.DoesNotContain("UI/Bar", string.Join('\n', folds), StringComparison.Ordinal);
        // Three buttons to a bar, numbered from the top, make the first bar's range 1 to 3.
        Assert.Contains("[1]–[3]", folds[0], StringComparison.Ordinal);
    }

    [Fact]
    public void ManyCoveredLayers_ReadByTheScreenTheyLieIn_WithinTheBound()
    {
        var root = new GameObject("UI");
        var screen = new GameObject("Screens", root);
        var panel = new GameObject("AVeryLongPanelNameForTheScreenUnderTheBox", screen);
        for (var n = 0; n < 12; n++)
        {
            Label(new GameObject("SomeWidgetWithALongName" + n, panel), "Text", "文字" + n);
        }
        // A box of the screen's own over its widgets: each widget is a layer it covers.
        var box = new GameObject("Box", panel);
        box.AddComponent<UIPanel>().Depth = 200;
        box.AddComponent<UIHitArea>().CoversScreen = true;
        Button(box, "Ok", "确定");

        printer.AfterFrame(UIDriver.Screen(), 0);

        string cover = output.ToString().Split('\n').Single(line => line.StartsWith("   (遮住: ", StringComparison.Ordinal));
        // Twelve covered widgets would give twelve long paths; the line names the one panel they
        // share instead. The box lies inside that same panel and is still not what is named.
        Assert.Equal("   (遮住: UI/Screens/AVeryLongPanelNameForTheScreenUnderTheBox)", cover);
    }

    [Fact]
    public void ManyTextsGoingAtOnce_AndManyClocks_PrintWithinTheBound()
    {
        var root = new GameObject("UI");
        Button(root, "Stay", "留下");
        var list = new GameObject("Rewards", root);
        for (var n = 0; n < 30; n++)
        {
            // The amounts run from 500 down to 210, so no two texts are alike and none can be
            // counted as copies of another.
            Label(new GameObject("Reward" + n, list), "Text", "伤害天梯代币奖励 " + (500 - (n * 10)));
        }
        var gifts = new GameObject("Gifts", root);
        var clocks = Enumerable.Range(0, 8).Select(n =>
        {
            var gift = new GameObject("Gift" + n, gifts);
            Label(gift, "TimeCaption", "剩余时间");
            return Label(gift, "Time", $"{n}天17:44");
        }).ToList();
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();

        // A command takes the list away; the clocks tick on.
        printer.Flush(UIDriver.Screen(), 0.5);
        list.SetActive(false);
        for (var tick = 1; tick <= 6; tick++)
        {
            // Only the last digit changes: ticks 1 to 6 write 3, 2, 1, 4, 3, 2. The rest of the
            // reading stays, which is why the check below can look for 0天17:4.
            clocks.ForEach(clock => clock.Text = clock.Text[..^1] + (4 - (tick % 4)).ToString(System.Globalization.CultureInfo.InvariantCulture));
            printer.AfterFrame(UIDriver.Screen(), tick);
        }

        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        string[] gone = [.. lines.Where(line => line.StartsWith("- 不再显示: ", StringComparison.Ordinal))];
        Assert.True(gone.Length >= 2, output.ToString());
        // The thirty rewards are counted by their separator across the lines, so a wrap may fall
        // anywhere between two of them.
        Assert.Equal(30, gone.Sum(line => line.Split('；').Length));
        // Single also demands that six ticks gave just one clock line. The eight clocks have the
        // same caption, and it is written once, ahead of the first reading.
        string ticked = lines.Single(line => line.StartsWith("~ ", StringComparison.Ordinal) && line.Contains("剩余时间", StringComparison.Ordinal));
        Assert.StartsWith("~ 剩余时间: 0天17:4", ticked, StringComparison.Ordinal);
        Assert.Equal(8, ticked.Split(", ").Length);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, ScreenPrinter.MostLineLength));
    }

    /// <summary>
    /// The caption and the button sit on one object, so the path that is tapped is also the path of
    /// the label.
    /// </summary>
    private static GameObject Button(GameObject parent, string name, string caption)
    {
        var label = Label(parent, name, caption);
        label.GameObject.AddComponent<UIButton>();
        return label.GameObject;
    }

    private static UILabel Label(GameObject parent, string name, string text)
    {
        var label = new GameObject(name, parent).AddComponent<UILabel>();
        label.Text = text;
        return label;
    }
}
