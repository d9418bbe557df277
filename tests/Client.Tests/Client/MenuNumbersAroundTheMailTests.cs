using System.Globalization;
using System.Text.RegularExpressions;
using Engine;
using Testing;
using Testing.Screens;

namespace HeadlessClient.Tests;

/// <summary>
/// The client program against the local server, with the function menu open over the hero's weapon
/// detail: the mail it opens closes onto the main screen under the menu, and a person types the
/// number they read for the menu's activity button before the mail.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed partial class MenuNumbersAroundTheMailTests : StaticStateTest
{
    private const string ActivityBtn = "UIMain/FunctionMenu/ActivityBtn";
    private const string MailReturn = "> 点击 返回  <UIMain/Screens/MailBoxPanel/ReturnBtn>";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-menumail-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ClosingTheMail_KeepsTheNumbersOfTheMenuAndBars_SoTheNumberReadBeforeOpensTheActivities()
    {
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        var output = new StringWriter();
        var person = new ScriptThenTyped(output,
        [
            .. NewPlayerOpening.Lines,
            "tap UIMain/NavBar/HeroBtn",
            "tap UIMain/Screens/LeadingPanel/Slots/Slot1",
            "waitfor UIMain/Screens/EquipmentDetailPanel/ReturnBtn",
            "tap UIMain/NavBar/MoreBtn",
            "waitfor " + ActivityBtn,
            "tap UIMain/FunctionMenu/MailBtn",
            "waitfor UIMain/Screens/MailBoxPanel/ReturnBtn",
            "tap UIMain/Screens/MailBoxPanel/ReturnBtn",
            "waitfor UIMain/Screens/MainScreen/Buttons/StageBtn",
        ],
        typed: shown => "tap " + NumbersOf(shown[..shown.IndexOf(MailReturn, StringComparison.Ordinal)], ActivityBtn).Last().ToString(CultureInfo.InvariantCulture));

        int code = SampleScripts.RunProgram(["--speed", "20"], TextReader.Null, output, TextWriter.Null, person);

        string text = output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal);
        Assert.True(code == 0, text);
        int closed = text.IndexOf(MailReturn, StringComparison.Ordinal);
        Assert.True(closed > 0, text);
        string after = text[closed..];
        Assert.Contains("> 点击 活动 ●  <" + ActivityBtn + ">", after, StringComparison.Ordinal);
        // Every part printed "as above" bears the numbers it bore when it last printed.
        string back = after[..after.IndexOf("\n> ", StringComparison.Ordinal)];
        foreach (Match same in SameLine().Matches(back))
        {
            string part = same.Groups[1].Value;
            Assert.Equal(LastNumbersOf(text[..closed], part), Bracketed().Matches(same.Groups[2].Value).Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)));
        }
        // The main screen, new under the menu, takes numbers none of the prints before it used.
        List<int> main = NumbersOf(back, "UIMain/Screens/MainScreen/");
        Assert.NotEmpty(main);
        Assert.True(main.Min() > NumbersOf(text[..closed], "UIMain/").Max(), back);
    }

    /// <summary>The numbers <paramref name="part"/>'s buttons bore in the last print that showed them.</summary>
    private static List<int> LastNumbersOf(string text, string part)
    {
        foreach (string print in text.Split("\n== ").Reverse())
        {
            Match same = Regex.Match(print, @"(?:\n   = |  \|  )" + Regex.Escape(part) + @" 同上: ((?:(?!  \|  )[^\n])*)");
            List<int> numbers = same.Success
                ? [.. Bracketed().Matches(same.Groups[1].Value).Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture))]
                : NumbersOf(print, part + "/");
            if (numbers.Count > 0)
            {
                return numbers;
            }
        }
        return [];
    }

    private static List<int> NumbersOf(string text, string path) => SampleSteps.NumbersOf(text, path);

    // A part's "as above" line, or its share of a line that several such parts share.
    [GeneratedRegex(@"(?:\n   = |  \|  )(\S+) 同上: ((?:(?!  \|  )[^\n])*)")]
    private static partial Regex SameLine();

    [GeneratedRegex(@"\[(\d+)\]")]
    private static partial Regex Bracketed();
}
