/*
 * Runs the printer over the client's main scene and checks how buttons are numbered, covered,
 * greyed and printed again when message boxes open and close. The tests drive the scene through
 * the shell, taps and host frames, then hand UIDriver.Screen() to the printer with a game time.
 * Numbers live in the printer and outlast a single print, so several tests note a number first and
 * look it up again after the screen has changed.
 */
using Engine.UI;
using Testing;
using Testing.Screens;

namespace HeadlessClient.Tests;

/// <summary>The printer's rules for buttons and boxes, on the main scene the client builds.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ScreenPrinterButtonTests : StaticStateTest
{
    private readonly ScreenFixture scene;
    private readonly StringWriter output = new();
    private readonly ScreenPrinter printer;

    // Built after the base has reset the statics, which a field initialiser would precede.
    public ScreenPrinterButtonTests()
    {
        scene = ScreenFixture.MainScene();
        printer = new ScreenPrinter(output);
    }

    public override void Dispose()
    {
        scene.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Buttons_AreNumberedInScreenOrder_AndADisabledOneIsMarkedAndSkipped()
    {
        UIDriver.Find("UIMain/NavBar/HeroBtn")!.GetComponent<UIButton>()!.IsEnabled = false;

        string screen = ScreenPrinter.Render(UIDriver.Screen());

        // The disabled button keeps its line but shows a dash in place of a number, so the one
        // after it takes 8 and not 9.
        Assert.Contains("[7] 主页  <UIMain/NavBar/HomeBtn>\n[\u2013] 主角  <UIMain/NavBar/HeroBtn>\n[8] 随从详情  <UIMain/NavBar/RetinueBtn>\n", screen, StringComparison.Ordinal);
    }

    [Fact]
    public void AMessageBox_PrintsAFullScreen_NamesTheCoveredLayersOnce_TakesTheNextFreeNumber_AndBlocksTapsBeneathIt()
    {
        printer.AfterFrame(UIDriver.Screen(), 0);
        // Read before the box opens, since the box's button must get the number just above the
        // highest one live on the screen beneath.
        int screenHighest = printer.Numbers.Live.Max(e => e.Number);
        output.GetStringBuilder().Clear();

        scene.Shell.PopUpSingelBtnMessageBox("提示", "确定购买?");
        scene.Host.RunFrame();
        printer.AfterFrame(UIDriver.Screen(), 0.1);

        // A number read on the screen beneath never names the box's button.
        Assert.Equal(
            "== (no scene)\n" +
            "   (遮住: UIMain/Screens, UIMain/AccountPanel, UIMain/NavBar, UIMain/TopButtons)\n" +
            "   提示: 确定购买?\n" +
            $"[{screenHighest + 1}] 确定  <UIMain/PopUpPanel/OneButton/CloseBtn>\n",
            output.ToString());
        // The button still exists under the box, so the tap is answered with Covered.
        Assert.Equal(TapResult.Covered, UIDriver.Tap("UIMain/NavBar/HeroBtn"));
        Assert.Equal("UIMain/PopUpPanel/OneButton/CloseBtn", printer.Numbers[screenHighest + 1]?.Path);

        // What changes under the box is not printed.
        output.GetStringBuilder().Clear();
        UIDriver.Find("UIMain/NavBar/HomeBtn")!.GetComponentInChildren<UILabel>()!.Text = "首页";
        // Five seconds on, the limit of one line a second can no longer hold the change back, so
        // the empty output shows that the box itself keeps it unsaid.
        printer.AfterFrame(UIDriver.Screen(), 5);
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public void AMessageBoxSayingWhatTheLastOneSaid_AfterAWait_PrintsItsMessageAgain()
    {
        // The same title and text are used for both boxes. A printer that only compared texts with
        // what it had already shown would leave the second message out.
        scene.Shell.PopUpSingelBtnMessageBox("提示", "体力不足");
        scene.Host.RunFrame();
        printer.AfterFrame(UIDriver.Screen(), 0);

        // Its button sends a request: the box goes, the wait overlay stands, then the same box comes.
        UIDriver.Tap("UIMain/PopUpPanel/OneButton/CloseBtn");
        scene.Shell.EnterWaitServerPanel();
        scene.Host.RunFrame();
        printer.AfterFrame(UIDriver.Screen(), 0.5);
        scene.Shell.LeaveWaitServerPanel();
        scene.Shell.PopUpSingelBtnMessageBox("提示", "体力不足");
        scene.Host.RunFrame();
        // Cleared only now, so whatever the wait at 0.5 printed is dropped and the check sees the
        // returning box alone.
        output.GetStringBuilder().Clear();
        printer.AfterFrame(UIDriver.Screen(), 1);

        Assert.Contains("   提示: 体力不足\n[1] 确定  <UIMain/PopUpPanel/OneButton/CloseBtn>\n", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void AScreenThatOpensBeneathAnOpenBox_IsAnnounced_AndTheBoxKeepsItsNumbers()
    {
        // The box is the first thing printed here, so its button holds number 1. The screen
        // opening beneath must not take that number over.
        scene.Shell.PopUpSingelBtnMessageBox("提示", "确定购买?");
        scene.Host.RunFrame();
        printer.AfterFrame(UIDriver.Screen(), 0);
        output.GetStringBuilder().Clear();

        // The hang-up reward opens after its time in the main state, under the box; a marquee line
        // running by beneath it is no screen.
        scene.Open<OnHooKPanel>(UIState.OnHookState);
        var marquee = new Engine.GameObject("Speed_90", new Engine.GameObject("Lines", UIDriver.Find("UIMain")!));
        new Engine.GameObject("Text", marquee).AddComponent<UILabel>().Text = "Ingrid：欢迎加入！";
        scene.Host.RunFrame();
        printer.AfterFrame(UIDriver.Screen(), 1);

        Assert.Contains("~ 遮罩下打开了: UIMain/Screens/OnHookPanel (挂机)\n", output.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("Lines/Speed_90", output.ToString(), StringComparison.Ordinal);
        Assert.Equal("UIMain/PopUpPanel/OneButton/CloseBtn", printer.Numbers[1]?.Path);
    }
    [Fact]
    public void AScreenThatOpenedBeneathABox_PrintsWholeWhenTheBoxCloses_TheBarsAsAboveUnderTheNumbersTheyKept()
    {
        printer.AfterFrame(UIDriver.Screen(), 0);
        // Noted before the box covers the bar, to be compared once the box has gone.
        int stages = printer.Numbers.Of("UIMain/NavBar/StagesBtn");
        scene.Shell.PopUpSingelBtnMessageBox("提示", "确定购买?");
        scene.Host.RunFrame();
        printer.AfterFrame(UIDriver.Screen(), 1);
        scene.Open<OnHooKPanel>(UIState.OnHookState);
        printer.AfterFrame(UIDriver.Screen(), 2);
        output.GetStringBuilder().Clear();

        scene.Tap("UIMain/PopUpPanel/OneButton/CloseBtn");
        // The pop-up may stay active for some frames after the tap, so frames run until it is
        // inactive. The limit of 30 ends the loop if it never closes, and the checks below then
        // decide the test.
        for (var frame = 0; frame < 30 && UIDriver.Find("UIMain/PopUpPanel")!.ActiveSelf; frame++)
        {
            scene.Host.RunFrame();
        }
        printer.AfterFrame(UIDriver.Screen(), 3);

        // The hang-up screen, new to the person, prints whole; the navigation kept its numbers under
        // the box and reads as printed.
        string text = output.ToString();
        Assert.Equal(stages, printer.Numbers.Of("UIMain/NavBar/StagesBtn"));
        // The folded navigation bar gives only its first and last number, so the test reads both
        // from the line and checks that the noted number lies between them.
        var navigation = System.Text.RegularExpressions.Regex.Match(text, @"\n   = 同上: [^\n]*导航栏 \[(\d+)\]–\[(\d+)\]");
        Assert.True(navigation.Success, text);
        Assert.InRange(stages, int.Parse(navigation.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), int.Parse(navigation.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Contains("  <UIMain/Screens/OnHookPanel/TakeAllBtn>\n", text, StringComparison.Ordinal);
    }

    [Fact]
    public void AButtonThatGoesGreyOrComesBackUnderItsNumber_IsToldOnOneLine_AndANewButtonPrintsTheScreenWhole()
    {
        printer.AfterFrame(UIDriver.Screen(), 0);
        int hero = printer.Numbers.Of("UIMain/NavBar/HeroBtn");
        output.GetStringBuilder().Clear();
        Engine.GameObject heroBtn = UIDriver.Find("UIMain/NavBar/HeroBtn")!;

        heroBtn.SetActive(false);
        printer.AfterFrame(UIDriver.Screen(), 1);
        heroBtn.SetActive(true);
        // Shown again and disabled before the next print, the button makes one step for the
        // printer, from gone to grey.
        heroBtn.GetComponent<UIButton>()!.IsEnabled = false;
        printer.AfterFrame(UIDriver.Screen(), 2);
        heroBtn.GetComponent<UIButton>()!.IsEnabled = true;
        printer.AfterFrame(UIDriver.Screen(), 3);

        // Three states of one known button give three single lines. The grey one shows a dash, and
        // the number from before is back once the button can be tapped.
        Assert.Equal(
            $"== (no scene): 不见 [{hero}] 主角\n== (no scene): 置灰 [–] 主角\n== (no scene): 可点 [{hero}] 主角\n",
            output.ToString());
        Assert.Equal("UIMain/NavBar/HeroBtn", printer.Numbers[hero]?.Path);

        var extra = new Engine.GameObject("ExtraBtn", UIDriver.Find("UIMain/NavBar")!);
        extra.AddComponent<UILabel>().Text = "新";
        extra.AddComponent<UIButton>();
        printer.AfterFrame(UIDriver.Screen(), 4);
        // A whole print has the header alone on its line, while the one-line reports go on with a
        // colon. The added line break lets the header match even at the very start of the output.
        Assert.Contains("\n== (no scene)\n", "\n" + output.ToString(), StringComparison.Ordinal);
    }
}
