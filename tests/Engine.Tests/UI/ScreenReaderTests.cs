/*
 * Pins down what the screen reader reports for a scene: which objects it leaves out, what text it
 * gives them, how it numbers and names them, and where a progress bar's cells go. The tests build
 * a small tree of objects, take a snapshot through UIDriver.Screen and compare its labels, button
 * paths, tappables or printed form. Some then tap or find an object by the path the snapshot gave,
 * which shows that the paths lead back to the objects. The scene and the sprite words are reached
 * through static calls, so the tests share one collection and do not run in parallel.
 */
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class ScreenReaderTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Screen_ListsVisibleLabelsAndButtons_InHierarchyOrder_AndSkipsHiddenOnes()
    {
        var root = new GameObject("UIRoot");
        // Colour markup is stripped before the text is listed, so this reads as plain Morvik.
        UiObjects.Label(root, "Title", "[FFFF00]Morvik[-]");
        var main = UiObjects.Panel(root, "Main");
        UiObjects.Button(main.GameObject, "Start", "Start");
        UiObjects.Button(main.GameObject, "Options", "Options").IsEnabled = false;
        // Four ways of not showing follow: a label with zero alpha, one with only spaces, a button
        // under a panel with zero alpha, and a label under an inactive object.
        UiObjects.Label(main.GameObject, "Invisible", "ghost").Alpha = 0f;
        UiObjects.Label(main.GameObject, "Empty", "  ");
        var faded = UiObjects.Panel(root, "Faded", alpha: 0f);
        UiObjects.Button(faded.GameObject, "Hidden", "Hidden");
        var inactive = new GameObject("Closed", root);
        UiObjects.Label(inactive, "Text", "closed text");
        inactive.SetActive(false);
        UiObjects.Label(root, "Footer", "v1");

        var screen = UIDriver.Screen();

        // The disabled button reads as a label holding its caption, marked disabled.
        Assert.Equal(["Morvik", "Options", "v1"], screen.Labels);
        Assert.Equal(["UIRoot/Main/Start"], screen.ButtonPaths);
        Assert.Equal("Start", screen.ByNumber(1)?.Text);
        // Options takes no number because it cannot be tapped. It prints with a dash in the
        // brackets, which leaves Start as the only numbered item.
        Assert.Null(screen.ByNumber(2));
        Assert.Equal(
            "== (no scene)\n   Morvik\n[1] Start  <UIRoot/Main/Start>\n[\u2013] Options  <UIRoot/Main/Options>\n   v1\n",
            screen.ToString());
    }

    /// <summary>
    /// Looking grey and being disabled are separate. SetState changes only the look, so Auto keeps
    /// its number and gains the grey word, while IsEnabled = false takes the number away and sets
    /// the Disabled mark.
    /// </summary>
    [Fact]
    public void AButtonInItsGreyLook_ThatStillTakesTaps_ReadsAsAButtonWithTheGreyWord_AndOneTakingNoTapAsALabel()
    {
        var root = new GameObject("UIRoot");
        UiObjects.Button(root, "Auto", "自动升级").SetState(UIButtonState.Disabled);
        UiObjects.Button(root, "Off", "境界提升").IsEnabled = false;
        UiObjects.Button(root, "Plain", "返回");

        var screen = UIDriver.Screen();

        Assert.Equal(["UIRoot/Auto", "UIRoot/Plain"], screen.ButtonPaths);
        Assert.Equal("自动升级 " + ScreenText.GreyLookWord, screen.ByNumber(1)?.Text);
        Assert.Equal("返回", screen.ByNumber(2)?.Text);
        Assert.Contains(screen.Items, i => i is { Path: "UIRoot/Off", Disabled: true, Text: "境界提升" });
        // Confirms that the grey-looking button really accepts the tap the reading promises.
        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIRoot/Auto"));
    }

    [Fact]
    public void ObjectsPlacedWhollyBesideTheScreen_AreLeftOut_WhileOnesPartlyOn_BelowIt_ListRows_AndOutsideAUIRoot_Read()
    {
        var root = new GameObject("UIRoot");
        // 1280 units high: on the 720 × 1280 pixels of the upright screen, 720 units wide.
        float half = root.AddComponent<UIRoot>().ActiveWidth / 2f;
        UiObjects.Button(root, "Middle", "长剑");
        Place(UiObjects.Button(root, "Left", "戒指").GameObject, -1400f, 0f);
        // A card's widgets are 100 wide about its place: one just past the edge, one a unit on it.
        Place(UiObjects.Button(root, "Right", "护腿").GameObject, half + 50f, 0f);
        // With half at 360, Edge spans 359 to 459 and so has one unit on the screen. Right, placed
        // at 410, begins exactly at 360 and has none, so touching the edge does not count as
        // showing.
        Place(UiObjects.Button(root, "Edge", "头盔").GameObject, half + 49f, 0f);
        Place(UiObjects.Button(root, "Below", "战靴").GameObject, 0f, -2000f);
        // A card placed off with its content moved back on shows that content.
        var moved = new GameObject("Moved", root);
        // Positions are relative to the parent: 1400 for the card and -1400 for its label put the
        // label back at 0. The reader must therefore test each widget's own place and not drop a
        // subtree by its parent's.
        Place(moved, 1400f, 0f);
        Place(UiObjects.Label(moved, "Name", "护肩").GameObject, -1400f, 0f);
        var list = UiObjects.Panel(root, "List").GameObject;
        // The scroll view is what keeps the rows at 3000 and 3100, since content beside the window
        // can be scrolled to.
        list.AddComponent<UIScrollView>();
        Place(UiObjects.Label(new GameObject("Row", list), "Name", "第20行").GameObject, 3000f, 0f);
        Place(UiObjects.Label(new GameObject("Row", list), "Name", "第21行").GameObject, 3100f, 0f);
        // This object has no UIRoot above it, so there is no screen width to judge its place by
        // and it reads despite standing at 5000.
        Place(UiObjects.Label(new GameObject("Marquee"), "Text", "跑马灯").GameObject, 5000f, 0f);

        var screen = UIDriver.Screen();

        // Below the fold a screen runs on; beside it, nothing shows.
        Assert.Equal(["UIRoot/Middle", "UIRoot/Edge", "UIRoot/Below", "UIRoot/List"], screen.ButtonPaths);
        // The message carries the missing text and the whole screen, so a failure shows what was
        // read instead.
        Assert.All(["护肩", "第20行", "第21行", "跑马灯"], text => Assert.True(screen.Contains(text), text + "\n" + screen));
        Assert.All(["戒指", "护腿"], text => Assert.False(screen.Contains(text), text + "\n" + screen));
    }

    /// <summary>
    /// Sets the position relative to the parent, which equals the place on screen only when the
    /// parents stand at zero.
    /// </summary>
    private static void Place(GameObject go, float x, float y) => go.Transform.LocalPosition = new System.Numerics.Vector3(x, y, 0f);

    [Fact]
    public void SpriteWithAWord_ReadsAsItsWord_InItsButtonsCaption_AndAHiddenOrUnnamedOneReadsNothing()
    {
        SpriteWords.Register("icon_lock", "锁");
        var root = new GameObject("UIRoot");
        var slot = UiObjects.Button(root, "SkillSlot", "技能").GameObject;
        new GameObject("Lock", slot).AddComponent<UISprite>().SpriteName = "icon_lock";
        // No word is registered for "frame", so this sprite adds nothing to the caption.
        new GameObject("Frame", slot).AddComponent<UISprite>().SpriteName = "frame";
        var hidden = new GameObject("Cost", root);
        hidden.AddComponent<UISprite>().SpriteName = "icon_lock";
        hidden.SetActive(false);

        var screen = UIDriver.Screen();

        Assert.Equal("技能 锁", screen.ByNumber(1)?.Text);
        // The inactive sprite has a registered word but must not read; an empty label list also
        // shows that the slot's words went into the button's caption only.
        Assert.Empty(screen.Labels);
    }

    // A sliver left reads as one tenth and a bar short of full as nine: only an empty bar reads empty, only a full one full.
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-0.5f, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(0.001f, 1)]
    [InlineData(0.19f, 1)]
    [InlineData(0.2f, 2)]
    [InlineData(0.55f, 5)]
    [InlineData(0.999f, 9)]
    [InlineData(1f, 10)]
    [InlineData(1.5f, 10)]
    public void BarFill_ReadsInTenths(float fill, int step)
    {
        // The fill is cut down to whole tenths, then kept off the ends unless it is truly empty or
        // full. So 0.55 gives 5, 0.001 would cut to 0 but gives 1, and 0.999 gives 9. Values
        // outside 0 to 1 are clamped, and NaN counts as empty.
        Assert.Equal(step, BarWords.StepOf(fill));
        Assert.Equal(new string('■', step) + new string('□', 10 - step), BarWords.Cells.For(fill));
    }

    [Fact]
    public void Bar_ReadsAsItsWord_TheSameStringWithinAStep_AndAScrollBarOrAnUnseenBarReadsNothing()
    {
        var root = new GameObject("UIRoot");
        var bar = new GameObject("Gauge", root).AddComponent<UIProgressBar>();
        var quiet = new GameObject("Charge", root).AddComponent<UIProgressBar>();
        // An empty word means the bar reads nothing, so this one stays silent at step 0 and
        // appears as 蓄力3 once its value is 0.3.
        quiet.Words = new BarWords(step => step == 0 ? "" : "蓄力" + step);
        quiet.Value = 0f;
        var faded = new GameObject("Faded", root).AddComponent<UIProgressBar>();
        faded.Alpha = 0f;
        var drawn = new GameObject("Drawn", root).AddComponent<UIProgressBar>();
        // A bar whose fill sprite is transparent counts as unseen even though the bar itself is
        // visible.
        drawn.Foreground = new GameObject("Fill", drawn.GameObject).AddComponent<UISprite>();
        drawn.Foreground.Alpha = 0f;
        new GameObject("Scroll", root).AddComponent<UIScrollBar>();

        bar.Value = 0.42f;
        // Single throws unless exactly one label reads, so it also checks that the quiet, faded,
        // drawn and scroll bars read nothing.
        string first = UIDriver.Screen().Labels.Single();
        bar.Value = 0.47f;
        string second = UIDriver.Screen().Labels.Single();
        quiet.Value = 0.3f;
        bar.Value = 0.5f;

        Assert.Equal("■■■■□□□□□□", first);
        // 0.42 and 0.47 both fall in step 4. Same requires one shared string, so a bar moving
        // within a step creates no new text.
        Assert.Same(first, second);
        Assert.Equal(["■■■■■□□□□□", "蓄力3"], UIDriver.Screen().Labels);
    }

    /// <summary>
    /// The cases mark the bounds: thousands commas, a K suffix and a leading caption still count as
    /// a figure, while spaces round the slash, words without digits or a missing side do not.
    /// </summary>
    [Theory]
    [InlineData("600/1,000", true)]
    [InlineData("1,310K/1,310K", true)]
    [InlineData("经验: 5/50", true)]
    [InlineData("12 / 200", false)]
    [InlineData("用户协议/隐私政策", false)]
    [InlineData("/50", false)]
    [InlineData("5/", false)]
    public void AFigureOverAnother_IsToldFromOtherSlashes(string text, bool states) =>
        Assert.Equal(states, ScreenReader.StatesFigures(text));

    [Fact]
    public void ABarBesideTheLabelThatStatesItsFigure_ReadsOnThatLabel_AndOneBesideAnotherLabelOnThatOne()
    {
        var root = new GameObject("UIRoot");
        var life = new GameObject("Life", root);
        UiObjects.Label(life, "Value", "600/1,000");
        new GameObject("Bar", life).AddComponent<UIProgressBar>().Value = 0.6f;
        var charge = new GameObject("Charge", root);
        UiObjects.Label(charge, "Name", "撕裂");
        new GameObject("Bar", charge).AddComponent<UIProgressBar>().Value = 0.3f;

        // The cells join the label on the same parent whether it states a figure or only a name:
        // 0.6 adds six full cells to the first line and 0.3 three to the second.
        Assert.Equal(["600/1,000 ■■■■■■□□□□", "撕裂 ■■■□□□□□□□"], UIDriver.Screen().Labels);
    }

    [Fact]
    public void ASecondBarBesideAnotherBarsFigureLabel_ReadsWithTheNameOfWhatItFills()
    {
        var altar = new GameObject("Altar", new GameObject("UIRoot"));
        var level = new GameObject("LevelBar", altar);
        level.AddComponent<UIProgressBar>().Value = 0.3f;
        UiObjects.Label(level, "Progress", "3/10");
        // The only figure label belongs to LevelBar, as its child, so this bar may not join it. It
        // reads on a line of its own, with the word 进度 for its object's name Progress.
        new GameObject("Progress", altar).AddComponent<UIProgressBar>().Value = 0.5f;

        Assert.Equal(["3/10 ■■■□□□□□□□", "进度 ■■■■■□□□□□"], UIDriver.Screen().Labels);
    }

    /// <summary>The bars of the screens as their layouts lay them, each where it reads.</summary>
    public static TheoryData<string, string[]> BarLayouts() => new()
    {
        // A stamina bar under its caption and a figure spaced round its slash: on the figure's line.
        { "own caption", ["体力", "60 / 200 ■■■□□□□□□□"] },
        // A donation bar before a caption and its value among its siblings (the guild altar).
        { "sibling caption", ["公会金币", "0", "进度", "0 ■■■□□□□□□□"] },
        // An experience bar beside the caption pair named as it is (the relic palace).
        { "named sibling", ["力量圣像", "经验", "0 ■■■□□□□□□□"] },
        // The stage's bar on the object of the stage's name (the battle's account bar).
        { "own name", ["【普通】幽暗森林 1 ■■■□□□□□□□"] },
        // A dodge's countdown with no label near: the name its object gives.
        { "no label", ["倒计时 ■■■□□□□□□□"] },
        // A preview bar after the bar its figure states: both on the figure's line (the alchemy screen).
        { "second bar", ["资质", "84/168 ■■■□□□□□□□ ■■■■■■□□□□"] },
        // The same before the figure shows: on the caption's line.
        { "second bar, no figure", ["资质 ■■■□□□□□□□ ■■■■■■□□□□"] },
    };

    /// <summary>
    /// Compares the full label list in order, so a bar on the wrong line, a repeated bar or a lost
    /// caption fails. Bars have a fill of 0.3, three cells, except the preview bar's 0.6.
    /// </summary>
    [Theory]
    [MemberData(nameof(BarLayouts))]
    public void EveryBar_ReadsOnTheLineOfTheLabelItStandsBeside_OrWithTheNameOfWhatItFills(string layout, string[] labels)
    {
        var screen = new GameObject("Screen", new GameObject("UIRoot"));
        switch (layout)
        {
            case "own caption":
                var stamina = new GameObject("Stamina", screen);
                stamina.AddComponent<UIProgressBar>().Value = 0.3f;
                UiObjects.Label(stamina, "Caption", "体力");
                UiObjects.Label(stamina, "Text", "60 / 200");
                break;
            case "sibling caption":
                UiObjects.Label(screen, "GuildGoldCaption", "公会金币");
                UiObjects.Label(screen, "GuildGold", "0");
                // Stands between two captioned values that both read 0. The expected list puts its
                // cells on the later one, whose name ProgressNum begins with the bar's own name,
                // and not on GuildGold just before it.
                new GameObject("Progress", screen).AddComponent<UIProgressBar>().Value = 0.3f;
                UiObjects.Label(screen, "ProgressNumCaption", "进度");
                UiObjects.Label(screen, "ProgressNum", "0");
                break;
            case "named sibling":
                UiObjects.Label(screen, "StatueName", "力量圣像");
                // The label it joins is not a sibling but sits inside the sibling Exp, whose name
                // matches ExpBar. StatueName, though nearer, is left alone.
                new GameObject("ExpBar", screen).AddComponent<UIProgressBar>().Value = 0.3f;
                var exp = new GameObject("Exp", screen);
                UiObjects.Label(exp, "Caption", "经验");
                UiObjects.Label(exp, "Value", "0");
                break;
            case "own name":
                var area = new GameObject("Area", screen);
                area.AddComponent<UIProgressBar>().Value = 0.3f;
                UiObjects.Label(area, "Name", "【普通】幽暗森林 1");
                break;
            case "no label":
                new GameObject("CountDown", screen).AddComponent<UIProgressBar>().Value = 0.3f;
                // A button's caption is no label to stand beside, so the countdown falls back on
                // its own name. The button is tappable and so is absent from Labels.
                UiObjects.Button(screen, "Grid1", "躲避点 1");
                break;
            // Serves both "second bar" layouts. They differ only in the Value text: with 84/168
            // both bars join the figure, and with an empty one they move to the caption.
            default:
                new GameObject("AptitudeBar", screen).AddComponent<UIProgressBar>().Value = 0.3f;
                new GameObject("PreviewBar", screen).AddComponent<UIProgressBar>().Value = 0.6f;
                var aptitude = new GameObject("Aptitude", screen);
                UiObjects.Label(aptitude, "Caption", "资质");
                UiObjects.Label(aptitude, "Value", layout == "second bar" ? "84/168" : "");
                break;
        }

        Assert.Equal(labels, UIDriver.Screen().Labels);
    }

    [Fact]
    public void ABarWithinAButton_StaysInItsCaption_AndANamedBarReadsOnItsOwn()
    {
        var root = new GameObject("UIRoot");
        var slot = UiObjects.Button(root, "Slot1", "2号位").GameObject;
        // Inside a button the bar becomes part of the caption, so a full bar adds ten cells after
        // 2号位 and makes no label of its own.
        new GameObject("HPBar", slot).AddComponent<UIProgressBar>().Value = 1f;
        var boss = new GameObject("Boss", root);
        UiObjects.Label(boss, "Name", "撕裂");
        var charge = new GameObject("Cooldown", boss).AddComponent<UIProgressBar>();
        // These words carry a name with the cells, so the bar needs no label and stays off the
        // boss's line beside it.
        charge.Words = new BarWords(step => "蓄力 " + BarWords.Row(step));
        charge.Value = 0.3f;

        var screen = UIDriver.Screen();

        Assert.Equal("2号位 ■■■■■■■■■■", screen.ByNumber(1)?.Text);
        Assert.Equal(["撕裂", "蓄力 ■■■□□□□□□□"], screen.Labels);
    }

    /// <summary>
    /// A single row is tested as well as three, because the row must be recognised without a
    /// sibling to compare it with.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheItemsOfAScrollListsRows_CarryTheirRow_AndThoseOutsideIt_None(int count)
    {
        var root = new GameObject("UIRoot");
        var rows = new GameObject("Rows", new GameObject("List", root).AddComponent<UIScrollView>().GameObject);
        for (var i = 0; i < count; i++)
        {
            var row = UiObjects.Button(rows, "Prop" + i, "宝箱钥匙 x2").GameObject;
            UiObjects.Label(row, "IdCaption", "编号");
        }
        UiObjects.Button(root, "Close", "返回");

        var screen = UIDriver.Screen();

        // The row value is the path of the row's own object, here the button itself. The filter on
        // Prop leaves out other tappables, such as the list.
        Assert.Equal([.. Enumerable.Range(0, count).Select(i => "UIRoot/List/Rows/Prop" + i)], screen.Tappables.Where(i => i.Path.Contains("Prop", StringComparison.Ordinal)).Select(i => i.Row));
        Assert.Null(screen.Tappables.Single(i => i.Path == "UIRoot/Close").Row);
    }

    [Fact]
    public void ServerTextWithEscapeSequences_ReadsEscaped_ItsLineBreaksLaidOut()
    {
        var box = UiObjects.Panel(new GameObject("UIRoot"), "Box");
        // Holds escape and bell characters, which a terminal would act on, and a line break. The
        // button's text below holds a control character above the ASCII range.
        UiObjects.Label(box.GameObject, "Text", "失败\u001b]0;owned\u0007\u001b[2J\nretry");
        UiObjects.Button(box.GameObject, "OkBtn", "OK\u009b1m");

        string shown = UIDriver.Screen().ToString();

        Assert.Equal("== (no scene)\n   失败\\x1B]0;owned\\x07\\x1B[2J / retry\n[1] OK\\u009B1m  <UIRoot/Box/OkBtn>\n", shown);
        Assert.DoesNotContain(shown, c => char.IsControl(c) && c != '\n');
    }

    [Fact]
    public void PressOnlySurface_IsTappable_AndGetsTheFingerDownAndUp()
    {
        // Has no button component; implementing IPressHandler is enough to be listed and tapped.
        var area = new GameObject("TapArea").AddComponent<PressRecorder>();

        Assert.Equal(["TapArea"], UIDriver.Screen().ButtonPaths);
        Assert.Equal(TapResult.Tapped, UIDriver.Tap("TapArea"));
        Assert.Equal([true, false], area.Presses);
    }

    /// <summary>
    /// Records the presses in order, so a tap must leave exactly one down followed by one up.
    /// </summary>
    private sealed class PressRecorder : Component, IPressHandler
    {
        public List<bool> Presses { get; } = [];

        public void OnPress(bool pressed) => Presses.Add(pressed);
    }

    [Fact]
    public void Screen_NumbersNestedTappables_AndNamesSameNamedSiblingsApart()
    {
        var list = new GameObject("List");
        for (var i = 0; i < 2; i++)
        {
            var row = new GameObject("Row", list);
            // The click listener makes the row itself tappable, which puts a tappable Use button
            // inside another one.
            UIEventListener.Get(row).OnClick = _ => { };
            UiObjects.Label(row, "Name", "Item " + i);
            UiObjects.Button(row, "Use", "Use");
        }
        var toggle = new GameObject("Sound", list).AddComponent<UIToggle>();
        UiObjects.Label(toggle.GameObject, "Label", "Sound");
        toggle.Value = true;

        var screen = UIDriver.Screen();

        Assert.Equal(
            ["List/Row", "List/Row/Use", "List/Row[1]", "List/Row[1]/Use", "List/Sound"],
            screen.Tappables.Select(t => t.Path));
        // The row's caption stops at the nested button: Item 0 does not include Use, which reads
        // as its own entry.
        Assert.Equal(["Item 0", "Use", "Item 1", "Use", "Sound"], screen.Tappables.Select(t => t.Text));
        Assert.Empty(screen.Labels);
        Assert.Contains("[5] (x) Sound  <List/Sound>", screen.ToString(), StringComparison.Ordinal);
        // The index in a path counts from zero among siblings of the same name and is left off the
        // first, so Row[1] is the second row.
        Assert.Same(list.GetChild(1), UIDriver.Find("List/Row[1]"));
    }

    [Fact]
    public void EqualScreens_CompareEqual_AndAChangeShows()
    {
        var label = UiObjects.Label(null, "Status", "waiting");
        var before = UIDriver.Screen();

        // Screens compare by content, so a caller can tell whether anything changed between two
        // snapshots.
        Assert.Equal(before, UIDriver.Screen());
        label.Text = "ready";
        Assert.NotEqual(before, UIDriver.Screen());
    }
}
