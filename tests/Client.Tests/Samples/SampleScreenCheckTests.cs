/*
 * Feeds SampleScreenCheck small hand-made outputs, logs and rendered screens, and expects either
 * silence or the TrueException that its closing Assert.True throws. Most tests pass a
 * RenderedScreens themselves, which skips the lookup by output text. The last two use the overload
 * without one, which asks SampleScripts what the run rendered, and the final test starts a real
 * client process to prove that path from end to end.
 */
using SampleLauncher;
using Xunit.Sdk;

namespace HeadlessClient.Tests;

/// <summary>
/// The samples' readability check catches each kind of unreadable line, printed or only rendered,
/// passes a readable run, and sees what a run in a process of its own rendered behind <c>screen off</c>.
/// </summary>
public sealed class SampleScreenCheckTests
{
    /// <summary>
    /// Each row is bad in either the output or the log and leaves the other empty, so a failure
    /// points to one side alone.
    /// </summary>
    [Theory]
    [InlineData("   第_层\n", "")]
    [InlineData("[3] 扫_次  <UIMain/Screens/X/SweepBtn>\n", "")]
    [InlineData("   第{0}层\n", "")]
    [InlineData("[2] k50002 2  <UIMain/Screens/X/Item>\n", "")]
    [InlineData("   未找到语言替换文本\n", "")]
    [InlineData("[4] (无标题)  <UIMain/Screens/X/Slot1>\n", "")]
    [InlineData("[–] (无标题)  <UIMain/Screens/X/Slot2>\n", "")]
    [InlineData("~ 5,686  <UIMain/Screens/X/Power>\n", "")]
    [InlineData("~ 23:59:58  <UIMain/Screens/X/Time>\n", "")]
    [InlineData("", "[Info] fx_3 is not existed!\n")]
    [InlineData("", "[Error] GetStageRankConfig failed inputRAnkID = 2\n")]
    [InlineData("", "[Error] GetLS failed ID = 9000\n")]
    public void UnreadableLine_Fails(string output, string log)
    {
        Assert.Throws<TrueException>(() => SampleScreenCheck.AssertReadable(output, log, new RenderedScreens()));
    }

    [Theory]
    [InlineData("   第{0}名", null)]
    [InlineData("[5] (无标题)  <UIMain/Screens/X/Cost2>", null)]
    [InlineData(null, "UIMain/Screens/X/Rank/Value")]
    [InlineData(null, "UIBattle/ClickDamageEffectManager/Numbers/ClickDamageEffect/Value")]
    [InlineData(null, "UI_PVP/Labels/Label7/LabelTemplate/Value")]
    public void UnreadableScreenRenderedButNotPrinted_Fails(string? line, string? barePath)
    {
        var rendered = new RenderedScreens();
        if (line is not null)
        {
            rendered.Lines.Add(line);
        }
        if (barePath is not null)
        {
            rendered.Uncaptioned.Add(new UncaptionedLabel(barePath, "12"));
        }

        // The check skips lines starting with "== ", so this output adds no problem and the
        // failure must come from the rendered screens.
        var failed = Assert.Throws<TrueException>(() => SampleScreenCheck.AssertReadable("== MainScene\n", "", rendered));
        Assert.Contains(line ?? barePath!, failed.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The expected screen runs up to the panel just after "Screens"; a path without that step
    /// keeps its first two, so UIMain/PopUpPanel/Pages/Page2 gives UIMain/PopUpPanel. The toggle
    /// mark "(x)" and the "~ " of a changed line are not part of the caption.
    /// </summary>
    [Theory]
    [InlineData("[3] 12  <UIMain/Screens/BagPanel/Tabs/Count>", "UIMain/Screens/BagPanel")]
    [InlineData("[3] -1,250  <UIMain/Screens/BagPanel/Sell>", "UIMain/Screens/BagPanel")]
    [InlineData("[\u2013] 35%  <UIMain/Screens/BagPanel/Rate>", "UIMain/Screens/BagPanel")]
    [InlineData("[2] (x) 2  <UIMain/PopUpPanel/Pages/Page2>", "UIMain/PopUpPanel")]
    [InlineData("~ [7] 00:12  <UIMain/Screens/GiftPanel/Free>", "UIMain/Screens/GiftPanel")]
    public void ButtonCaptionedOnlyByANumber_FailsNamingItsScreenAndItself(string line, string screen)
    {
        // The same line is judged twice, once as printed and once as only rendered, and both must
        // name the screen.
        foreach (var (output, rendered) in new[] { ("== MainScene\n" + line + "\n", new RenderedScreens()), ("== MainScene\n", Rendering(line)) })
        {
            var failed = Assert.Throws<TrueException>(() => SampleScreenCheck.AssertReadable(output, "", rendered));
            Assert.Contains("on " + screen + ": " + line, failed.Message, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData("+")]
    [InlineData("...")]
    [InlineData("×1")]
    [InlineData("×10")]
    [InlineData("天赋页 1")]
    [InlineData("领取 2/3")]
    public void ButtonCaptionThatIsNoBareNumber_Passes(string caption)
    {
        // Passing means that nothing is thrown. "+" has no digit, and "×10" starts with a mark
        // that the bare number pattern does not accept as a sign.
        SampleScreenCheck.AssertReadable("== MainScene\n[1] " + caption + "  <UIMain/Screens/X/Btn>\n", "", new RenderedScreens());
    }

    [Fact]
    public void ReadableRun_Passes()
    {
        var rendered = new RenderedScreens();
        rendered.Uncaptioned.Add(new UncaptionedLabel("UIMain/Screens/X/Name", "勇者"));
        // "+1,234" is a bare value and passes only because its path is in the check's list of
        // labels not captioned yet.
        rendered.Uncaptioned.Add(new UncaptionedLabel("UIMain/Screens/AlchemyPanel/Attributes/HP/Shining", "+1,234"));
        // These lines come close to failing: "k9" looks like an item key but lies in the path,
        // which is cut off first, and "1天00:00" holds a character that no bare value may have.
        SampleScreenCheck.AssertReadable(
            "== MainScene\n   第3层\n[1] 转生石 2  <UIMain/Screens/Stock/k9>\n[2] (滚动列表)  <UIMain/Screens/Stock/List>\n~ 战斗力: 30,554  <UIMain/Screens/X/Power/Value>\n~ 1天00:00  <UIMain/Screens/X/Time>\n",
            "[Info] Scene loaded: MainScene\n[Error] playerInfo.bossBattleChallengeInfo == null\n",
            rendered);
    }

    private static RenderedScreens Rendering(string line)
    {
        var rendered = new RenderedScreens();
        rendered.Lines.Add(line);
        return rendered;
    }

    [Fact]
    public void OutputOfNoKnownRun_Fails()
    {
        // The text itself is readable, so the failure comes from the lookup, which knows no run
        // that returned it.
        Assert.Throws<TrueException>(() => SampleScreenCheck.AssertReadable("== MainScene\n   第3层\n", ""));
    }

    [Fact]
    public async Task OwnProcessRun_IsJudgedOnWhatItRenderedBehindScreenOff()
    {
        string folder = Directory.CreateTempSubdirectory("morvik-check-").FullName;
        try
        {
            // The friend search's input shows the typed text with a hole, on a screen never printed.
            string script = Path.Combine(folder, "hidden.txt");
            // The login steps run first with the screen on; after "screen off" the friend panel is
            // still rendered but no longer printed.
            File.WriteAllLines(script, [.. File.ReadAllLines(SampleScripts.Find("login.txt")),
                "screen off", "tap UIMain/NavBar/MoreBtn", "tap UIMain/FunctionMenu/FriendBtn", "tap UIMain/Screens/FriendPanel/Tabs/item3",
                "type UIMain/Screens/FriendPanel/ApplyPage/Input 第{0}名", "wait 0.5"]);

            var (code, text, errors) = await SampleScripts.RunInOwnProcess(Path.Combine(folder, "data"), script, 20);

            Assert.True(code == 0, text + errors);
            const string Shown = "输入框: \"第{0}名\"  <UIMain/Screens/FriendPanel/ApplyPage/Input>";
            Assert.DoesNotContain(Shown, text, StringComparison.Ordinal);
            // Pass the returned string itself, not a trimmed or rebuilt copy: the rendered screens
            // are found by that string object. The error output serves as the log because the
            // launcher sends the client's log there.
            var failed = Assert.Throws<TrueException>(() => SampleScreenCheck.AssertReadable(text, errors));
            Assert.Contains(Shown, failed.Message, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
