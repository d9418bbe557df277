using System.Globalization;
using System.Text.RegularExpressions;
using Engine;
using Testing;
using Testing.Screens;

namespace HeadlessClient.Tests;

/// <summary>
/// The client program against the local server, a new player going from screen to screen with the
/// function menu open: the bars and the menu stay on the screen all along, so each of their buttons
/// bears one number whatever opens beneath or over them.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed partial class SessionNumbersTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-sessionnumbers-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void HomeAndSettings_BearOneNumberEach_AcrossTheScreensOfASession()
    {
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        string[] script =
        [
            .. NewPlayerOpening.Lines,
            "tap UIMain/NavBar/HomeBtn",
            "waitfor UIMain/Screens/MainScreen/Buttons/OnHookBtn",
            "tap UIMain/NavBar/MoreBtn",
            "waitfor UIMain/FunctionMenu/OptionBtn",
            // The difficulty screen, the hero, the challenges and the shop open beneath the menu.
            "tap UIMain/NavBar/StagesBtn",
            "wait 1",
            "tap UIMain/NavBar/HeroBtn",
            "wait 1",
            "tap UIMain/NavBar/ChallengeBtn",
            "wait 1",
            "tap UIMain/NavBar/ShopBtn",
            "wait 1",
            "tap UIMain/NavBar/HomeBtn",
            "waitfor UIMain/Screens/MainScreen/Buttons/OnHookBtn",
            // A box of its own over everything, and back.
            "tap UIMain/FunctionMenu/MailBtn",
            "waitfor UIMain/Screens/MailBoxPanel/ReturnBtn",
            "tap UIMain/Screens/MailBoxPanel/ReturnBtn",
            "waitfor UIMain/Screens/MainScreen/Buttons/OnHookBtn",
            // The hang-up reward opens by itself on the main screen after its time.
            "waitfor UIMain/Screens/OnHookPanel/ReturnBtn 40",
            "tap UIMain/Screens/OnHookPanel/ReturnBtn",
            "tap UIMain/FunctionMenu/OptionBtn",
            "waitfor UIMain/Screens/OptionPanel/MusicBtn",
            "tap UIMain/NavBar/HomeBtn",
            "waitfor UIMain/Screens/MainScreen/Buttons/OnHookBtn",
            "show",
        ];
        var output = new StringWriter();

        int code = SampleScripts.RunProgram(["--speed", "20"], TextReader.Null, output, TextWriter.Null, CommandSource.FromLines(script));

        string text = output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal);
        Assert.True(code == 0, text);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        string session = text[text.IndexOf("\n== MainScene", StringComparison.Ordinal)..];
        foreach ((string part, string name, string button) in (ReadOnlySpan<(string, string, string)>)[("UIMain/NavBar", "导航栏", "HomeBtn"), ("UIMain/FunctionMenu", "功能菜单", "OptionBtn")])
        {
            List<int> printed = NumbersPrinted(session, part, button);
            Assert.Single(printed.Distinct());
            // Every print of its part "as above" holds that number.
            List<List<int>> folded = [.. SampleSteps.Folds(session).Where(fold => fold.Name == name).Select(fold => fold.Numbers)];
            Assert.All(folded, numbers => Assert.Contains(printed[0], numbers));
            Assert.True(printed.Count + folded.Count >= 3, button + " printed " + printed.Count + " times, its part folded " + folded.Count + "\n" + text);
        }
    }

    [Fact]
    public void AScreenLeftForLongerThanTheHold_ComesBackUnderItsOldNumbers_WhileAnotherNeverBesideItSharesThem()
    {
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        // The hero screen, then the shop and the challenges for longer than a number is held each,
        // then the hero screen again, shown whole; the same for the main screen.
        string[] away = ["tap UIMain/NavBar/ShopBtn", "wait 8", "tap UIMain/NavBar/ChallengeBtn", "wait 8"];
        string[] script =
        [
            .. NewPlayerOpening.Lines,
            "tap UIMain/NavBar/HomeBtn",
            "waitfor UIMain/Screens/MainScreen/Buttons/OnHookBtn",
            "wait 8",
            "tap UIMain/NavBar/HeroBtn",
            "waitfor UIMain/Screens/LeadingPanel/Slots/Slot10",
            .. away,
            "tap UIMain/NavBar/HeroBtn",
            "waitfor UIMain/Screens/LeadingPanel/Slots/Slot10",
            "show",
            "tap UIMain/NavBar/HomeBtn",
            "waitfor UIMain/Screens/MainScreen/Buttons/OnHookBtn",
            .. away,
            "tap UIMain/NavBar/HomeBtn",
            "waitfor UIMain/Screens/MainScreen/Buttons/OnHookBtn",
            "show",
        ];
        var output = new StringWriter();

        int code = SampleScripts.RunProgram(["--speed", "20"], TextReader.Null, output, TextWriter.Null, CommandSource.FromLines(script));

        string text = output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal);
        Assert.True(code == 0, text);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        foreach ((string part, string button) in (ReadOnlySpan<(string, string)>)[("UIMain/Screens/LeadingPanel/Slots", "Slot10"), ("UIMain/Screens/LeadingPanel/Slots", "Slot1"), ("UIMain/Screens/MainScreen/Buttons", "OnHookBtn")])
        {
            List<int> printed = NumbersPrinted(text, part, button);
            Assert.True(printed.Count >= 2, button + " printed " + printed.Count + " times\n" + text);
            Assert.Single(printed.Distinct());
        }
        // The challenges, never on the screen with the hero screen, took numbers it owns: they stay small.
        List<int> hero = SampleSteps.NumbersOf(text, "UIMain/Screens/LeadingPanel/");
        List<int> challenges = SampleSteps.NumbersOf(text, "UIMain/Screens/ChallengePanel/");
        Assert.NotEmpty(challenges.Intersect(hero));
    }

    /// <summary>Every number the button was printed under on its own line.</summary>
    internal static List<int> NumbersPrinted(string text, string part, string button)
    {
        var numbers = new List<int>();
        foreach (string line in text.Split('\n'))
        {
            if (line.EndsWith("  <" + part + "/" + button + ">", StringComparison.Ordinal) && OwnLine().Match(line) is { Success: true } own)
            {
                numbers.Add(int.Parse(own.Groups[1].Value, CultureInfo.InvariantCulture));
            }
        }
        return numbers;
    }

    [GeneratedRegex(@"^(?:~ )?\[(\d+)\] ")]
    private static partial Regex OwnLine();
}
