/*
 * Builds a small scene of labels and one list, hands its screen to a ScreenPrinter at game times
 * the tests choose, and compares the text written. AfterFrame reports a frame and may hold a line
 * back, Flush stands for a command and brings held changes out, and PrintFull prints the screen
 * whole. The printer remembers what it has shown, so the order and the times of the calls decide
 * the result. Most tests therefore print once at time 0, clear the writer and read only what later
 * calls add. Changes made between two calls reach the printer as one.
 */
using Engine;
using Engine.UI;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The printer's rules for texts on a small screen of labels: an account bar, a list and a clock.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ScreenPrinterTests : StaticStateTest
{
    private readonly HeadlessHost host = new();
    private readonly StringWriter output = new();
    private readonly UILabel clock;
    private readonly GameObject root;
    private readonly ScreenPrinter printer;

    /// <summary>
    /// Sets up the scene the tests start from: a bar with a level, a clock and a gain, and below it
    /// a list of two rows. The list is the only thing with a number, so it is [1] wherever no
    /// earlier button is there at the first print, and the screen counts as having one thing to
    /// tap.
    /// </summary>
    public ScreenPrinterTests()
    {
        root = new GameObject("UI");
        var bar = new GameObject("Bar", root);
        var level = new GameObject("Level", bar);
        Label(level, "Caption", "Lv");
        Label(level, "Value", "7");
        clock = Label(bar, "Clock", "00:00:17");
        // The bracketed codes are colour and style markup; the screen must read +75,888 0/3
        // without them.
        Label(bar, "Gain", "[c]+75,888[/c] [80FF60FF]0/3[-][i]");
        var list = new GameObject("Ranking", root);
        list.AddComponent<UIPanel>();
        list.AddComponent<UIScrollView>();
        var rows = new GameObject("Rows", list);
        foreach (var (name, score) in new[] { ("Ada", "300"), ("Bo", "250") })
        {
            // Both rows have the same name on purpose, so that the second one's path needs the
            // index [1].
            var row = new GameObject("Row", rows);
            Label(row, "Name", name);
            Label(row, "Score", score);
        }
        printer = new ScreenPrinter(output);
    }

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void FullScreen_PairsCaptionsWithValues_ListsRows_AndShowsMarkupAsText()
    {
        Assert.Equal(
            "== (no scene)\n" +
            "   Lv: 7\n" +
            "   00:00:17\n" +
            "   +75,888 0/3\n" +
            "[1] (列表 2 行)  <UI/Ranking>\n" +
            "      1. Ada 300  <UI/Ranking/Rows/Row>\n" +
            "      2. Bo 250  <UI/Ranking/Rows/Row[1]>\n",
            ScreenPrinter.Render(UIDriver.Screen()));
    }

    /// <summary>
    /// Follows one value through the limit of a line a second: 8 prints at 3.0, 9 comes half a
    /// second later and is held, and 10 replaces it before the flush at 3.6. The 9 is never
    /// printed, because a held change keeps only its latest value.
    /// </summary>
    [Fact]
    public void ALabelChange_PrintsOneLine_AtMostOncePerGameSecond_AndNothingWhenNothingChanged()
    {
        printer.AfterFrame(UIDriver.Screen(), 0);
        // Drops the first whole print, so that the comparisons below hold only what changed after
        // it.
        output.GetStringBuilder().Clear();

        var level = UIDriver.Find("UI/Bar/Level/Value")!.GetComponent<UILabel>()!;
        // Nothing has changed at this frame; a line printed here would show up in the exact
        // comparison below.
        printer.AfterFrame(UIDriver.Screen(), 0.1);
        level.Text = "8";
        printer.AfterFrame(UIDriver.Screen(), 3.0);
        level.Text = "9";
        printer.AfterFrame(UIDriver.Screen(), 3.5);
        Assert.Equal("~ Lv: 8  <UI/Bar/Level/Value>\n", output.ToString());

        // The change held back prints with its latest value once its second is up, or before a command.
        level.Text = "10";
        printer.Flush(UIDriver.Screen(), 3.6);
        Assert.Equal("~ Lv: 8  <UI/Bar/Level/Value>\n~ Lv: 10  <UI/Bar/Level/Value>\n", output.ToString());
    }

    /// <summary>
    /// A value that changes each second slows down to a line every five: 100 prints at second 1,
    /// 600 at 6 and 1100 at 11. The flush at 12.5 brings out 1250 without waiting for second 16.
    /// </summary>
    [Fact]
    public void AValueThatChangesAtEveryChance_PrintsEveryFewSeconds_WithItsLatestReading()
    {
        var damage = UIDriver.Find("UI/Bar/Level/Value")!.GetComponent<UILabel>()!;
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();

        for (var second = 1; second <= 12; second++)
        {
            damage.Text = (100 * second).ToString(System.Globalization.CultureInfo.InvariantCulture);
            printer.AfterFrame(UIDriver.Screen(), second);
        }
        damage.Text = "1250";
        printer.Flush(UIDriver.Screen(), 12.5);

        // Its first change a second after it printed: at once, then every five seconds; a command prints the latest.
        Assert.Equal(
            "~ Lv: 100  <UI/Bar/Level/Value>\n~ Lv: 600  <UI/Bar/Level/Value>\n" +
            "~ Lv: 1100  <UI/Bar/Level/Value>\n~ Lv: 1250  <UI/Bar/Level/Value>\n",
            output.ToString());
    }

    [Fact]
    public void ABarMovingEveryFrame_PrintsItsReadingWithItsCaption_AtMostOnceATick()
    {
        var life = new GameObject("Life", root);
        Label(life, "LifeCaption", "生命");
        var bar = new GameObject("Bar", life).AddComponent<UIProgressBar>();
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();

        // Twenty game seconds at sixty frames a second, the bar emptying evenly.
        const int Frames = 20 * 60;
        for (var frame = 1; frame <= Frames; frame++)
        {
            // Runs from just under 1 down to 0 in 1200 equal steps, so the bar is at 0.75, 0.5,
            // 0.25 and 0 after 5, 10, 15 and 20 seconds.
            bar.Value = 1f - ((float)frame / Frames);
            printer.AfterFrame(UIDriver.Screen(), frame / 60.0);
        }

        // Its reading at 5, 10, 15 and 20 s: a fill that moves along is a counter, not a line a tenth.
        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The quarter readings fall between two steps and show the lower one: 0.75 reads as step 7
        // and 0.25 as step 2.
        Assert.Equal([.. new[] { 7, 5, 2, 0 }.Select(step => "~ 生命: " + BarWords.Row(step) + "  <UI/Life/Bar>")], lines);
    }

    /// <summary>
    /// Three equal texts that appear in one frame make one line with ×3, under the path of the
    /// first. The fourth, a tenth of a second later, neither adds a line nor raises the count. They
    /// go at time 3, only two seconds after they appeared, so their going is not told either.
    /// </summary>
    [Fact]
    public void CopiesOfOneFloatingText_ReadOnceWithTheirCount_AndTheirGoingSoonAfterIsUnsaid()
    {
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();
        var lines = new GameObject("Lines", root);
        var copies = Enumerable.Range(0, 3).Select(_ => Label(new GameObject("Line", lines), "Text", "触发了 反击")).ToList();
        printer.AfterFrame(UIDriver.Screen(), 1);
        // One more copy a frame later is the same word again.
        Label(new GameObject("Line", lines), "Text", "触发了 反击");
        printer.AfterFrame(UIDriver.Screen(), 1.1);
        lines.SetActive(false);
        printer.AfterFrame(UIDriver.Screen(), 3);

        Assert.Equal("~ 触发了 反击 ×3  <UI/Lines/Line/Text>\n", output.ToString());
    }

    /// <summary>
    /// Both texts have been in view for six seconds when they go, long enough for their going to be
    /// told. They follow the order of the screen, the bar before the reward, and not the order in
    /// which the test hides them.
    /// </summary>
    [Fact]
    public void TextsThatGoTogether_AfterShowingAWhile_GoOnOneLine_EachValueWithItsCaption()
    {
        var reward = new GameObject("Reward", root);
        Label(reward, "Caption", "金币");
        Label(reward, "Text", "+10");
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();

        reward.SetActive(false);
        UIDriver.Find("UI/Bar/Gain")!.SetActive(false);
        printer.AfterFrame(UIDriver.Screen(), 6);
        // The frame at 6 only notices that the texts are missing. The line waits for ReturnWindow
        // to pass, in case they come back, so a second frame is needed to bring it out.
        printer.AfterFrame(UIDriver.Screen(), 6 + ScreenPrinter.ReturnWindow);

        Assert.Equal("- 不再显示: +75,888 0/3；金币 +10\n", output.ToString());
    }

    /// <summary>
    /// The level goes at 6 and is back after half of ReturnWindow. With the same 7 nothing is said;
    /// with 8 only the new value is, as an ordinary change.
    /// </summary>
    [Theory]
    [InlineData("7", "")]
    [InlineData("8", "~ Lv: 8  <UI/Bar/Level/Value>\n")]
    public void ATextGoneOfItself_ThatComesBackWithinAMoment_GoesUnsaid_AndOnlyAChangedValueIsTold(string back, string expected)
    {
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();
        var level = UIDriver.Find("UI/Bar/Level")!;

        level.SetActive(false);
        printer.AfterFrame(UIDriver.Screen(), 6);
        level.SetActive(true);
        UIDriver.Find("UI/Bar/Level/Value")!.GetComponent<UILabel>()!.Text = back;
        printer.AfterFrame(UIDriver.Screen(), 6 + (ScreenPrinter.ReturnWindow / 2));
        // This frame lies past the window, so a line about the going that was merely held back
        // would come out here and fail the test.
        printer.AfterFrame(UIDriver.Screen(), 6 + (2 * ScreenPrinter.ReturnWindow));

        Assert.Equal(expected, output.ToString());
    }

    [Fact]
    public void ACaptionedValueChange_PrintsWithItsCaption()
    {
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();

        UIDriver.Find("UI/Bar/Level/Value")!.GetComponent<UILabel>()!.Text = "8";
        // The flush prints the change without a frame before it, and the caption has to be found
        // on this way too.
        printer.Flush(UIDriver.Screen(), 2);

        Assert.Equal("~ Lv: 8  <UI/Bar/Level/Value>\n", output.ToString());
    }

    /// <summary>
    /// Both labels exist from the start but are empty. When both fill at once the printer must not
    /// make two lines of them: the caption leads, and the path is that of the value.
    /// </summary>
    [Fact]
    public void ACaptionedValueThatAppears_PrintsOneLine_WithItsCaption()
    {
        var line = new GameObject("Line", UIDriver.Find("UI/Bar")!);
        var caption = Label(line, "Caption", "");
        var value = Label(line, "Value", "");
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();

        caption.Text = "生命";
        value.Text = "-341";
        printer.Flush(UIDriver.Screen(), 2);

        Assert.Equal("~ 生命: -341  <UI/Bar/Line/Value>\n", output.ToString());
    }

    /// <summary>
    /// Four labels in a row, the second of them empty. Pairing by what is visible alone would join
    /// 页 with 消耗, the next text in sight. Instead 页 stands on its own line and 消耗 gets its cost.
    /// </summary>
    [Fact]
    public void ACaptionWithAnEmptyValue_TitlesNotTheNextCaption()
    {
        var pager = new GameObject("Pager", root);
        Label(pager, "PageCaption", "页");
        Label(pager, "Page", "");
        Label(pager, "CostCaption", "消耗");
        Label(pager, "Cost", "20000/100");

        Assert.Contains("   页\n   消耗: 20000/100\n", ScreenPrinter.Render(UIDriver.Screen()), StringComparison.Ordinal);
    }

    /// <summary>
    /// Sixteen characters still make a caption and seventeen do not. A digit rules one out at any
    /// length, so neither 第1章 nor a bare 9 titles the 300 after it.
    /// </summary>
    [Theory]
    [InlineData("攻击", true)]
    [InlineData("十六个字的标题十六个字的标题十六", true)]
    [InlineData("十七个字的标题十七个字的标题十七个", false)]
    [InlineData("第1章", false)]
    [InlineData("9", false)]
    public void ACaptionTitlesItsValue_OnlyWhenShortAndWithoutDigits(string caption, bool titles)
    {
        var line = new GameObject("Stat", root);
        Label(line, "Caption", caption);
        Label(line, "Value", "300");

        // One check serves both outcomes: the joined line must be there when the caption titles
        // the value and be missing when it does not.
        Assert.Equal(titles, ScreenPrinter.Render(UIDriver.Screen()).Contains($"   {caption}: 300\n", StringComparison.Ordinal));
    }

    [Fact]
    public void AWaitOverlay_PrintsOneLine_ItsEndSaysTheScreenIsBack_AndAFlickerReadsOnce()
    {
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();
        var overlay = new GameObject("Wait");
        // A panel at depth 200 with a hit area over the whole screen covers everything beneath and
        // has nothing to tap itself, which is what a wait looks like to the printer.
        overlay.AddComponent<UIPanel>().Depth = 200;
        overlay.AddComponent<UIHitArea>().CoversScreen = true;

        printer.AfterFrame(UIDriver.Screen(), 0.1);
        // The clock moves while covered. Its new reading comes out only after the line saying that
        // the screen is back.
        clock.Text = "00:00:18";
        overlay.SetActive(false);
        printer.AfterFrame(UIDriver.Screen(), 5.2);
        // The overlay comes and goes three times between 5.3 and 5.8, for a tenth of a second each
        // time. None of it may add to the three lines expected below.
        for (var i = 0; i < 6; i++)
        {
            overlay.SetActive(i % 2 == 0);
            printer.AfterFrame(UIDriver.Screen(), 5.3 + (0.1 * i));
        }

        Assert.Equal(
            "== (no scene): 无可点击 (遮住: UI)\n" +
            "== (no scene): 回到上面印出的画面 (1 个可点)\n" +
            "~ 00:00:18  <UI/Bar/Clock>\n",
            output.ToString());

        // Back on a screen unlike the one printed last: printed whole, but the bar and the list as
        // printed before: the bar's clock that moved since, the list named with its number.
        Label(root, "Claim", "领取").GameObject.AddComponent<UIButton>();
        // The new button is covered again before any frame is printed, so the printer first meets
        // it when the overlay lifts. The screen then differs from the one last printed in full,
        // and "back to the screen above" would be wrong.
        overlay.SetActive(true);
        printer.AfterFrame(UIDriver.Screen(), 7);
        overlay.SetActive(false);
        printer.AfterFrame(UIDriver.Screen(), 7.1);
        Assert.EndsWith("== (no scene)\n   00:00:18\n   = 同上: (列表 2 行) [1]\n[2] 领取  <UI/Claim>\n", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void AReprint_PrintsEachPartUnchangedSinceItsLastFullPrint_OnOneLineWithItsNumbersNow_AndShowPrintsAll()
    {
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();

        // A button before the list: the list keeps its number, the button takes the next; the bar's level changed, so that line follows the bar's.
        GameObject claim = Label(root, "Claim", "领取").GameObject;
        claim.AddComponent<UIButton>();
        // Puts the button first on the screen although it was made last. Its line comes first, yet
        // its number is 2, because the list keeps the 1 it already has.
        claim.SetSiblingIndex(0);
        UIDriver.Find("UI/Bar/Level/Value")!.GetComponent<UILabel>()!.Text = "8";
        printer.AfterFrame(UIDriver.Screen(), 1);
        // The bar has no button to name it by, so only its changed line is printed and the clock
        // and gain are left out. The list, unchanged, folds to one line with its number.
        Assert.Equal(
            "== (no scene)\n" +
            "[2] 领取  <UI/Claim>\n" +
            "   Lv: 8\n" +
            "   = 同上: (列表 2 行) [1]\n",
            output.ToString());

        // A row that changes prints the list whole again.
        UIDriver.Find("UI/Ranking/Rows/Row/Score")!.GetComponent<UILabel>()!.Text = "310";
        UIDriver.Find("UI/Claim")!.SetActive(false);
        output.GetStringBuilder().Clear();
        printer.AfterFrame(UIDriver.Screen(), 2);
        Assert.Contains("[1] (列表 2 行)  <UI/Ranking>\n      1. Ada 310  <UI/Ranking/Rows/Row>\n", output.ToString(), StringComparison.Ordinal);

        output.GetStringBuilder().Clear();
        // Nothing has changed since the last print, so a fold would be possible throughout;
        // PrintFull has to write the lines out all the same.
        printer.PrintFull(UIDriver.Screen(), 3);
        Assert.Contains("   Lv: 8\n   00:00:17\n   +75,888 0/3\n[1] (列表 2 行)  <UI/Ranking>\n", output.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Clocks that change every second are gathered into one line every five. At tick 5 they read
    /// 17 + 5 = 22 and 58 - 5 = 53, at tick 10 they read 27 and 48, and tick 11 is still held when
    /// the test ends.
    /// </summary>
    [Fact]
    public void TheScreensTickingClocks_ShareOneLineEveryFiveGameSeconds()
    {
        var other = Label(root, "Timer", "23:59:58");
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();

        for (var tick = 1; tick <= 11; tick++)
        {
            clock.Text = $"00:00:{17 + tick}";
            other.Text = $"23:59:{58 - tick}";
            printer.AfterFrame(UIDriver.Screen(), tick);
        }

        Assert.Equal(
            "~ 00:00:22  <UI/Bar/Clock>  |  23:59:53  <UI/Timer>\n" +
            "~ 00:00:27  <UI/Bar/Clock>  |  23:59:48  <UI/Timer>\n",
            output.ToString());
    }

    /// <summary>
    /// One part of the screen, the shop, changes in its second card only. The first card must still
    /// fold into one line instead of being printed again with the part. In the second case one of
    /// its buttons has also gained a mark, and just that button is printed, below the fold.
    /// </summary>
    [Theory]
    [InlineData("钻石 1", "")]
    [InlineData("钻石 1 ●", "，现在:\n[2] 钻石 1 ●  <UI/Shop/Card0/Prize0>")]
    public void APartWhoseButtonsChanged_PrintsItsPiecesThatReadAsPrintedOnOneLineEach_AButtonWhoseWordsChangedBelow(string prize, string below)
    {
        var shop = new GameObject("Shop", root);
        var card0 = new GameObject("Card0", shop);
        var prizes = Enumerable.Range(0, 3).Select(n => Label(card0, "Prize" + n, "钻石 " + (n + 1))).ToList();
        prizes.ForEach(p => p.GameObject.AddComponent<UIButton>());
        var card1 = new GameObject("Card1", shop);
        var front = new GameObject("Front", card1);
        foreach (var name in new[] { "P0", "P1", "P2" })
        {
            Label(front, name, "招募令").GameObject.AddComponent<UIButton>();
        }
        var back = new GameObject("Back", card1);
        foreach (var (name, caption) in new[] { ("DrawOne", "×1"), ("DrawTen", "×10"), ("Turn", "↻") })
        {
            Label(back, name, caption).GameObject.AddComponent<UIButton>();
        }
        // Hidden before the first print, so the back's three buttons are unknown to the printer
        // until the card turns.
        back.SetActive(false);
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();

        // The second card turns over: its buttons are others, the first card's stay under their numbers.
        front.SetActive(false);
        back.SetActive(true);
        prizes[0].Text = prize;
        printer.AfterFrame(UIDriver.Screen(), 1);

        string printed = output.ToString();
        // Unchanged, it shares the line of the parts as printed above before it, named by its first
        // caption; changed, by its first caption that did not change.
        Assert.Matches(System.Text.RegularExpressions.Regex.Escape(below.Length == 0 ? "\n   = 同上: (列表 2 行) [1]  |  钻石 1… [2]–[4]\n" : "\n   = 同上: 钻石 2… [2]–[4]" + below + "\n"), printed);
        Assert.Matches(@"\n\[\d+\] ×1  <UI/Shop/Card1/Back/DrawOne>\n", printed);
        // In the second case the changed button's own line may name the first card. It is taken
        // out before looking for any other line that does.
        Assert.DoesNotContain("<UI/Shop/Card0/", below.Length == 0 ? printed : printed.Replace(below, string.Empty, StringComparison.Ordinal), StringComparison.Ordinal);
    }

    /// <summary>
    /// With nothing to tap, a whole print would say little, so even the explicit show gives the
    /// single line that names the cover. No earlier print is needed for that.
    /// </summary>
    [Fact]
    public void Show_WithNothingToTap_SaysWhatCoversTheScreen()
    {
        var overlay = new GameObject("Wait");
        overlay.AddComponent<UIPanel>().Depth = 200;
        overlay.AddComponent<UIHitArea>().CoversScreen = true;

        printer.PrintFull(UIDriver.Screen(), 0);

        Assert.Equal("== (no scene): 无可点击 (遮住: UI)\n", output.ToString());
    }

    /// <summary>
    /// Two texts go in the same frame, the clock under the box and the note inside it. Only the
    /// note was in sight, so only its going is told. A text that goes alone gets a line with its
    /// path, unlike several that go together.
    /// </summary>
    [Fact]
    public void ATextThatGoesBeneathABox_GoesUnsaid_AndOneThatGoesInSight_IsTold()
    {
        var box = new GameObject("Box");
        box.AddComponent<UIPanel>().Depth = 100;
        box.AddComponent<UIHitArea>().CoversScreen = true;
        Label(box, "Ok", "确定").GameObject.AddComponent<UIButton>();
        var note = Label(box, "Note", "已领取");
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();

        clock.GameObject.SetActive(false);
        note.GameObject.SetActive(false);
        printer.AfterFrame(UIDriver.Screen(), 6);
        printer.AfterFrame(UIDriver.Screen(), 6 + ScreenPrinter.ReturnWindow);

        Assert.Equal("- 已领取  <Box/Note>\n", output.ToString());
    }

    /// <summary>
    /// The list counts three rows, but the last two read as one line because the second titles the
    /// third. The name before them is just as short and free of digits, yet it titles nothing. The
    /// list is [2], after the ranking.
    /// </summary>
    [Fact]
    public void AListRowThatTitlesTheNext_ReadsWithItsValue()
    {
        var popUp = new GameObject("InfoPopUp", root);
        popUp.AddComponent<UIPanel>();
        popUp.AddComponent<UIScrollView>();
        Label(popUp, "Name", "凯恩");
        Label(popUp, "FragmentsTitle", "拥有碎片");
        Label(popUp, "Fragments", "16");

        Assert.Contains(
            "[2] (列表 3 行)  <UI/InfoPopUp>\n      1. 凯恩  <UI/InfoPopUp/Name>\n      2. 拥有碎片: 16  <UI/InfoPopUp/Fragments>\n",
            ScreenPrinter.Render(UIDriver.Screen()), StringComparison.Ordinal);
    }

    /// <summary>
    /// The second print comes a tenth of a second after the first, so this mode does not wait for
    /// the limit of a line a second.
    /// </summary>
    [Fact]
    public void FullMode_PrintsTheWholeScreenAtEveryChange()
    {
        printer.Mode = ScreenMode.Full;
        printer.AfterFrame(UIDriver.Screen(), 0);
        clock.Text = "00:00:18";
        printer.AfterFrame(UIDriver.Screen(), 0.1);

        // Splitting at the header gives one piece more than there are headers, hence the minus
        // one.
        Assert.Equal(2, output.ToString().Split("== (no scene)\n").Length - 1);
        // In this mode the caption and its value stand on two lines, not joined as Lv: 7.
        Assert.Contains("   Lv\n   7\n", output.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// These characters turn the reading direction, so printed raw they could make a line read
    /// differently from what it holds. The first text goes through the whole print and the second
    /// through a change line, which must both escape them.
    /// </summary>
    [Fact]
    public void ANameOrANoticeWithBidirectionalControls_PrintsThemEscaped_OnTheScreenAndInItsChanges()
    {
        UILabel name = Label(root, "Name", "Ada\u202Egnp.exe");
        printer.AfterFrame(UIDriver.Screen(), 0);
        name.Text = "\u2067公告\u2069 \u200F!";
        printer.AfterFrame(UIDriver.Screen(), 5);

        string text = output.ToString();
        Assert.Contains("   Ada\\u202Egnp.exe\n", text, StringComparison.Ordinal);
        Assert.Contains("~ \\u2067公告\\u2069 \\u200F!  <UI/Name>\n", text, StringComparison.Ordinal);
        // The escapes could be there beside the raw characters, so their absence is checked as
        // well.
        Assert.DoesNotContain(text, c => c is '\u202E' or '\u2067' or '\u2069' or '\u200F');
    }

    /// <summary>
    /// The bar now has a button, which gives it a name and the number 1, with the list after it as
    /// 2. Unchanged, the two share a line. With a new level the bar's line ends in 现在 and the value
    /// follows, so the list has to start a line of its own.
    /// </summary>
    [Theory]
    [InlineData(null, "   = 同上: 购买 [1]  |  (列表 2 行) [2]\n")]
    [InlineData("8", "   = 同上: 购买 [1]，现在:\n   Lv: 8\n   = 同上: (列表 2 行) [2]\n")]
    public void PartsAsPrintedAboveSideBySide_ShareOneLine_APartWithChangesKeepsItsOwn(string? level, string expected)
    {
        Label(UIDriver.Find("UI/Bar")!, "Buy", "购买").GameObject.AddComponent<UIButton>();
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();
        if (level is not null)
        {
            UIDriver.Find("UI/Bar/Level/Value")!.GetComponent<UILabel>()!.Text = level;
        }
        // A further button is what makes the screen print again; without it the level alone would
        // give a change line.
        Label(root, "Claim", "领取").GameObject.AddComponent<UIButton>();
        printer.AfterFrame(UIDriver.Screen(), 1);

        Assert.Equal("== (no scene)\n" + expected + "[3] 领取  <UI/Claim>\n", output.ToString());
    }

    /// <summary>
    /// A wait is told once it has lasted a second. From 0.1 to 0.5 it is not; at 1.2 it has stood
    /// for 1.1 seconds; from 0.1 to 5.0 it is told although no frame fell in between. In the last
    /// case a command meets it, and it is told after 0.4 seconds.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.1, 0.5 }, false, "")]
    [InlineData(new[] { 0.1, 1.2, 2.0 }, false, "== (no scene): 无可点击 (遮住: UI)\n== (no scene): 回到上面印出的画面 (1 个可点)\n")]
    [InlineData(new[] { 0.1, 5.0 }, false, "== (no scene): 无可点击 (遮住: UI)\n== (no scene): 回到上面印出的画面 (1 个可点)\n")]
    [InlineData(new[] { 0.1, 0.5 }, true, "== (no scene): 无可点击 (遮住: UI)\n== (no scene): 回到上面印出的画面 (1 个可点)\n")]
    public void AWaitOverlay_ThatLiftsWithinASecond_GoesUnsaid_OneThatLastsOrMeetsACommandIsTold(double[] frames, bool command, string expected)
    {
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();
        var overlay = new GameObject("Wait");
        overlay.AddComponent<UIPanel>().Depth = 200;
        overlay.AddComponent<UIHitArea>().CoversScreen = true;

        // The wait stands at every frame but the last, which the answer lifted.
        for (var i = 0; i < frames.Length; i++)
        {
            overlay.SetActive(i < frames.Length - 1);
            if (command && i == 0)
            {
                printer.Flush(UIDriver.Screen(), frames[i]);
                // The flush takes the place of this frame's print, so the wait is first seen by
                // the command.
                continue;
            }
            printer.AfterFrame(UIDriver.Screen(), frames[i]);
        }

        Assert.Equal(expected, output.ToString());
    }

    /// <summary>
    /// The shop is printed again because its second card turned over. What is unchanged around that
    /// card folds next to its neighbours on one line. A changed heading has no fold to join, so it
    /// is printed whole and splits the line in two, which keeps the order of the screen.
    /// </summary>
    [Theory]
    [InlineData("商城", @"\n   = 同上: \(列表 2 行\) \[1\]  \|  返回 \[2\]  \|  钻石 1… \[3\]–\[5\]\n")]
    [InlineData("商城 ●", @"\n   = 同上: \(列表 2 行\) \[1\]\n   商城 ●\n   = 同上: 返回 \[2\]  \|  钻石 1… \[3\]–\[5\]\n")]
    public void ALoneItemOfALongPart_ThatReadsAsPrinted_FoldsBesideItsFoldedNeighbours_ChangedItPrintsWhole(string title, string expected)
    {
        var shop = new GameObject("Shop", root);
        var heading = Label(shop, "Title", "商城");
        Label(shop, "Return", "返回").GameObject.AddComponent<UIButton>();
        // A piece of two lines, a count beside its caption, folds as a lone item does.
        var counts = new GameObject("Counts", shop);
        Label(counts, "Caption", "钻石");
        Label(counts, "Value", "5");
        var card0 = new GameObject("Card0", shop);
        foreach (var n in Enumerable.Range(0, 3))
        {
            Label(card0, "Prize" + n, "钻石 " + (n + 1)).GameObject.AddComponent<UIButton>();
        }
        var card1 = new GameObject("Card1", shop);
        var front = new GameObject("Front", card1);
        var back = new GameObject("Back", card1);
        foreach (var (side, name) in new[] { (front, "P0"), (front, "P1"), (back, "DrawOne"), (back, "Turn") })
        {
            Label(side, name, name).GameObject.AddComponent<UIButton>();
        }
        // The second card starts on its front; the swap after the first print gives the part new
        // buttons.
        back.SetActive(false);
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();

        front.SetActive(false);
        back.SetActive(true);
        heading.Text = title;
        printer.AfterFrame(UIDriver.Screen(), 1);

        // The heading and the count as printed need no line.
        string printed = output.ToString();
        // The bar above the list has no button and no change, so the expected text goes straight
        // to the list.
        Assert.Matches(expected, printed);
        Assert.DoesNotContain("<UI/Shop/Return>", printed, StringComparison.Ordinal);
        Assert.DoesNotContain("钻石: 5", printed, StringComparison.Ordinal);
        Assert.Matches(@"\n\[\d+\] DrawOne  <UI/Shop/Card1/Back/DrawOne>\n", printed);
    }

    /// <summary>
    /// If the box stood at the print before, it covered the whole UI, and the bar and ranking under
    /// the sheet are nothing new. If it was never shown, the sheet is the first thing to cover them
    /// and the line is needed.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ACoverLine_NamingOnlyLayersCoveredAtThePrintBefore_IsLeftOut(bool boxBefore, bool told)
    {
        printer.AfterFrame(UIDriver.Screen(), 0);
        var box = new GameObject("Box");
        box.AddComponent<UIPanel>().Depth = 200;
        box.AddComponent<UIHitArea>().CoversScreen = true;
        Label(box, "Ok", "确定").GameObject.AddComponent<UIButton>();
        // In the second case the box is hidden before any print, so the frame at 1 sees the same
        // screen as the frame at 0.
        box.SetActive(boxBefore);
        printer.AfterFrame(UIDriver.Screen(), 1);
        output.GetStringBuilder().Clear();

        // A sheet opens within the screen as the box closes: what it covers lay under the box.
        box.SetActive(false);
        // The sheet is a child of UI itself, so what it covers is named as its siblings and not as
        // UI.
        var sheet = new GameObject("Sheet", root);
        sheet.AddComponent<UIPanel>().Depth = 200;
        sheet.AddComponent<UIHitArea>().CoversScreen = true;
        Label(sheet, "Close", "关闭").GameObject.AddComponent<UIButton>();
        printer.AfterFrame(UIDriver.Screen(), 2);

        string printed = output.ToString();
        Assert.Contains("<UI/Sheet/Close>", printed, StringComparison.Ordinal);
        Assert.Equal(told, printed.Contains("   (遮住: UI/Bar, UI/Ranking)\n", StringComparison.Ordinal));
    }

    /// <summary>
    /// The level reads 7 at the first print and 8 at the whole print at time 1. Compared with the
    /// first print the bar has changed, yet the person has seen the 8 on the screen, so it is left
    /// out. A 9 set after that whole print is told again.
    /// </summary>
    [Theory]
    [InlineData(null, "\n   = 同上: (列表 2 行) [1]\n[3] 领取")]
    [InlineData("9", "\n   Lv: 9\n   = 同上: (列表 2 行) [1]\n")]
    public void APartBackAsAtAnOlderPrint_TellsNotAValueTheLastPrintShowed_ButOneChangedSince(string? changedBetween, string expected)
    {
        printer.AfterFrame(UIDriver.Screen(), 0);
        // The bar takes a button for a while, and its level changes with it: it prints whole, Lv 8.
        var extra = Label(UIDriver.Find("UI/Bar")!, "Extra", "更多").GameObject;
        extra.AddComponent<UIButton>();
        var level = UIDriver.Find("UI/Bar/Level/Value")!.GetComponent<UILabel>()!;
        level.Text = "8";
        printer.AfterFrame(UIDriver.Screen(), 1);
        Assert.Contains("   Lv: 8\n", output.ToString(), StringComparison.Ordinal);
        if (changedBetween is not null)
        {
            level.Text = changedBetween;
            printer.AfterFrame(UIDriver.Screen(), 2);
        }
        output.GetStringBuilder().Clear();

        // The button goes, and one comes beside the bar: the bar reads as at its first print but
        // for the level, which the person saw last as it reads now.
        extra.SetActive(false);
        printer.AfterFrame(UIDriver.Screen(), 3);
        Label(root, "Claim", "领取").GameObject.AddComponent<UIButton>();
        printer.AfterFrame(UIDriver.Screen(), 4);

        // The new button is [3] in the first case: 1 is the list's and 2 was dealt to the button
        // that has gone.
        Assert.Contains(expected, output.ToString(), StringComparison.Ordinal);
        Assert.Equal(changedBetween is not null, output.ToString().Contains("Lv:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Of the four whole prints, the first names the covered layer, the second adds a button while
    /// the same layer stays covered, the third has no box, and the fourth covers the layer anew.
    /// Only the first and fourth need the line.
    /// </summary>
    [Fact]
    public void ACoverLine_PrintsOnce_WhileTheSameLayersStayCovered_AndAgainWhenTheyChange()
    {
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();
        var box = new GameObject("Box");
        box.AddComponent<UIPanel>().Depth = 200;
        box.AddComponent<UIHitArea>().CoversScreen = true;
        Label(box, "Ok", "确定").GameObject.AddComponent<UIButton>();
        printer.AfterFrame(UIDriver.Screen(), 1);
        Label(box, "More", "更多").GameObject.AddComponent<UIButton>();
        printer.AfterFrame(UIDriver.Screen(), 2);
        box.SetActive(false);
        printer.AfterFrame(UIDriver.Screen(), 3);
        box.SetActive(true);
        printer.AfterFrame(UIDriver.Screen(), 4);

        // The piece before the first header is dropped, so the array holds one entry for each
        // whole print.
        string[] prints = output.ToString().Split("== (no scene)\n")[1..];
        Assert.Equal(4, prints.Length);
        Assert.Equal([true, false, false, true], prints.Select(print => print.Contains("   (遮住: UI)\n", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The lower line's 甲 is told at time 1 and then moves up while 乙 takes its place. A second
    /// later the copy above is the same text moving and only 乙 is new. Six seconds later it counts
    /// as news again and both lines print.
    /// </summary>
    [Theory]
    [InlineData(2.0, "~ 乙  <UI/Notice/Line[1]>\n")]
    [InlineData(7.0, "~ 甲  <UI/Notice/Line>\n~ 乙  <UI/Notice/Line[1]>\n")]
    public void ARollingNoticeLine_MovedUpToACopyBesideIt_GoesUnsaid_UnlessItWasToldLongAgo(double movedAt, string expected)
    {
        var notice = new GameObject("Notice", root);
        UILabel top = Label(notice, "Line", "旧");
        UILabel below = Label(notice, "Line", "旧二");
        printer.AfterFrame(UIDriver.Screen(), 0);
        below.Text = "甲";
        printer.AfterFrame(UIDriver.Screen(), 1);
        output.GetStringBuilder().Clear();

        top.Text = "甲";
        below.Text = "乙";
        printer.AfterFrame(UIDriver.Screen(), movedAt);

        Assert.Equal(expected, output.ToString());
    }

    /// <summary>
    /// Adds the label as the last child of its parent, so the order of the calls is the order on
    /// the screen. That order matters to the tests: it decides which caption stands before which
    /// value and how numbers are dealt.
    /// </summary>
    private static UILabel Label(GameObject parent, string name, string text)
    {
        var label = new GameObject(name, parent).AddComponent<UILabel>();
        label.Text = text;
        return label;
    }
}
